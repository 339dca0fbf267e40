namespace Quorvane.Content;

/// <summary>A picture on a wall. Every one has a pair of eyes, since the camouflage entity has to look out of it.</summary>
public sealed class WallDrawing
{
    /// <summary>The eyes are drawn last, at places in metres from the middle of the picture's lower edge.</summary>
    public WallDrawing(string name, Vector2 leftEye, Vector2 rightEye, float eyeRadius, Action<Sketch> draw)
    {
        (Eyes, EyeRadius) = ([leftEye, rightEye], eyeRadius);
        Sprite = new Sprite(Painter.Picture(name, 256, 512, paint =>
        {
            var sketch = new Sketch(paint, Seeds.StableHash(name, whenEmpty: 0));
            draw(sketch);
            sketch.Eye(leftEye, eyeRadius).Eye(rightEye, eyeRadius).RubIntoWall();
        }));
    }

    public Sprite Sprite { get; }

    public Vector2[] Eyes { get; }

    public float EyeRadius { get; }
}
