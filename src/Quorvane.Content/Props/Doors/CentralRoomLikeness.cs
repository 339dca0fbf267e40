namespace Quorvane.Content;

/// <summary>
/// What is seen through an open return door: a photograph of the central room, thrown onto the inside of a box from where
/// a player stands before the door. From there it has the real room's depth, and it only bends as he walks into it.
/// </summary>
internal static class CentralRoomLikeness
{
    private const float HalfWidth = 1.3f, Floor = 0.012f, Ceiling = 2.6f, Near = -0.15f, Far = -2.6f;
    private const float FieldOfView = 96f;

    /// <summary>
    /// Texture places are blended evenly across a quad, so the faces are cut small for the picture to lie straight.
    /// </summary>
    private const int Cuts = 10;

    private static readonly Vector3 Projector = new(0f, Player.EyeHeight, 1.5f);

    private static readonly Template Subject = new("Central room likeness", root =>
    {
        root.AddChild("From the door", new Vector3(0f, Player.EyeHeight, 0.5f - CentralRoom.HalfWidth))
            .Add(new Viewpoint { FieldOfView = FieldOfView });
        CentralRoom.WithDoors.Build(root);
    });

    public static Model Model { get; } = new("Central room likeness", mesh =>
    {
        Photo photo = Rooms.CentralAir.Photograph(Subject) with { Grade = new() { Vignette = 0f } };
        mesh.Use(new Material { Texture = photo.ToTexture(1024, 1024), Glow = 1.25f, Fog = 0.5f });

        Vector3 across = Vectors.Right * (2f * HalfWidth), up = Vectors.Up * (Ceiling - Floor), back =
            Vectors.Forward * (Near - Far);
        Vector3 corner = new(-HalfWidth, Floor, Far);
        DrawFace(mesh, corner, across, up);
        DrawFace(mesh, corner, back, across);
        DrawFace(mesh, corner + up, across, back);
        DrawFace(mesh, corner, up, back);
        DrawFace(mesh, corner + across, back, up);
    });

    private static void DrawFace(MeshBuilder mesh, Vector3 corner, Vector3 along, Vector3 over)
    {
        Vector3 inwards = Vector3.Cross(along, over).Normalized();
        for (int row = 0; row < Cuts; row++)
        {
            for (int column = 0; column < Cuts; column++)
                mesh.Quad(At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1));
        }

        Vertex At(int column, int row)
        {
            Vector3 point = corner + (along * column + over * row) / Cuts, seen = point - Projector;
            float pictureSize = -seen.Z * 2f * MathF.Tan(FieldOfView * 0.5f * Maths.RadiansPerDegree);
            return new Vertex(
                point, inwards, new Vector2(0.5f) + new Vector2(-seen.X, seen.Y) / pictureSize, Colour.White.ToPixel());
        }
    }
}
