namespace Quorvane.Content;

/// <summary>
/// Gives the camouflage entity the picture of the drawing that it replaces, and puts its eyes where that has them.
/// </summary>
public sealed class DrawllDisguise : Component
{
    public required SpriteRenderer picture;

    /// <summary>The two places, under the picture, at which eyes of radius 1 open.</summary>
    public required SceneObject[] sockets;

    protected override void OnStarted()
    {
        Sprite? replaced = Owner.Get<QuorvaneCamouflageEntity>()?.DrawingDecoy?.mainSpriteRenderer?.Sprite;
        WallDrawing drawing = WallDrawings.All.FirstOrDefault(each => each.Sprite == replaced) ?? WallDrawings.All[0];
        picture.Sprite = drawing.Sprite;
        for (int index = 0; index < sockets.Length; index++)
        {
            // Seen from the room, the picture's right is the wall's −x.
            Vector2 eye = drawing.Eyes[index];
            sockets[index].LocalPosition = new Vector3(-eye.X, eye.Y - Sketch.Size.Y * 0.5f, 0f);
            sockets[index].LocalScale = new Vector3(drawing.EyeRadius);
        }
    }
}
