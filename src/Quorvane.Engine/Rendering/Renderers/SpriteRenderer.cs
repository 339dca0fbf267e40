namespace Quorvane.Engine;

/// <summary>Draws a lit, see-through picture, centred on its object. It reads properly from the side that +z points to.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Width and height in metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    protected override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(Size, 0f));
}
