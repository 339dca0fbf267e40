namespace Quorvane.Content;

/// <summary>Round arches. They have no colliders: their legs are too shallow for the eye to get into.</summary>
public static class Arches
{
    private const float LegWidth = 0.14f;

    /// <summary>
    /// A piece of wall across x that stands on y = 0, with an opening whose curve starts at <paramref name="spring"/> and climbs
    /// by <paramref name="rise"/>. <paramref name="size"/> is that of the whole piece.
    /// </summary>
    public static MeshBuilder Arch(this MeshBuilder mesh, Vector3 size, float span, float spring, float rise)
    {
        float outer = size.X * 0.5f, inner = span * 0.5f;
        IEnumerable<Vector2> curve = Outlines.Arc(Vector2.Zero, 1f, 180f, 0f, span > 6f ? 28 : 18)
            .Select(point => new Vector2(point.X * inner, spring + point.Y * rise));
        return mesh.Extrude(
            [new(-outer, 0f), new(-inner, 0f), .. curve, new(inner, 0f), new(outer, 0f), new(outer, size.Y), new(-outer, size.Y)],
            size.Z);
    }

    /// <summary>Throws an arch across the passage in which the spot lies, from wall to wall and up to the ceiling.</summary>
    public static void Vault(this Room room, Finish finish, Spot spot, float depth)
    {
        spot = spot.Facing(WidthAcross(spot, 0f) <= WidthAcross(spot, 90f) ? 0f : 90f);
        float width = WidthAcross(spot, spot.Yaw), height = spot.CeilingY - spot.Position.Y;
        float span = width - 2f * LegWidth, rise = MathF.Min(span * 0.5f, 1.15f);
        room.Draw(spot.Shift(spot.Clearance(spot.Yaw + 90f) - width * 0.5f, 0f),
            mesh => mesh.Use(finish).Arch(new(width, height, depth), span, height - rise - 0.15f, rise));
    }

    private static float WidthAcross(Spot spot, float yaw) => spot.Clearance(yaw + 90f) + spot.Clearance(yaw - 90f);
}
