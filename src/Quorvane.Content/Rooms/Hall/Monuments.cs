/*
 * Draws the hall's oversized stonework and its few strange figures as meshes, in metres round each
 * piece's origin. Column, Stump and Drum share one radius, so broken pieces match the standing
 * columns, and the first two also share DrawBase. Lathe profiles are pairs of radius and height.
 * Whatever is built lying down or facing sideways is drawn upright inside a turned frame, which
 * lasts until its using ends.
 */
namespace Quorvane.Content;

/// <summary>What is larger than life in the pillared hall.</summary>
internal static class Monuments
{
    private const float Radius = Stonework.ColumnRadius;

    /// <summary>An ordinary kitchen chair, but of stone and eleven metres high.</summary>
    public static readonly Model GreatChair = new("Great chair", mesh =>
    {
        Vector2[] leg =
        [
            new(0.36f, 0f), new(0.46f, 0.25f), new(0.32f, 0.6f), new(0.4f, 1.7f), new(0.5f, 1.9f), new(0.38f, 2.1f),
            new(0.54f, 3.5f), new(0.38f, 3.9f), new(0.52f, 4.1f), new(0.5f, 4.5f),
        ];
        // Everything inside Mirrored is drawn at positive x and repeated at negative x, so two
        // legs become four. The legs end at 4.5 m, 5 cm inside the seat, which hides the joint.
        mesh.Use(Stonework.Dressed, 0x8C9094).Box(new(0f, 4.75f, 0f), new(5.4f, 0.6f, 5.1f), 0.16f).Mirrored(() =>
        {
            foreach (float z in (float[])[-1.9f, 1.9f])
                mesh.Lathe(new(2f, 0f, z), leg, 10).Solid(new(2f, 2.2f, z), new(0.75f, 4.4f, 0.75f));
            mesh.Rod(new(2f, 2.9f, -1.9f), new(2f, 2.9f, 1.9f), 0.18f)
                .Tube([new(2.1f, 5f, -2f), new(2.15f, 7.5f, -2.15f), new(2.25f, 10.8f, -2.6f)], [0.4f, 0.34f, 0.27f], 10)
                .Sphere(new(2.25f, 11.05f, -2.62f), 0.42f, 10);
            foreach (float x in (float[])[0.42f, 1.25f])
                mesh.Tube([new(x, 5f, -2.1f), new(x, 7f, -2.2f), new(x * 1.08f, 9.6f, -2.45f)], [0.13f, 0.22f, 0.12f], 7);
        });
        // These two cross the middle, so they stay outside Mirrored and are drawn once. The top
        // rail starts at 9.45 m and swallows the ends of the spindles at 9.6 m.
        mesh.Rod(new(-2f, 3.3f, 1.9f), new(2f, 3.3f, 1.9f), 0.18f).Box(new(0f, 9.95f, -2.48f), new(4.4f, 1f, 0.36f), 0.14f);
    });

    /// <summary>Hangs from its origin, and clears a tall man's head in the court.</summary>
    public static readonly Model Pendulum = new("Pendulum", mesh => mesh
        .Use(Materials.PaintedMetal, 0x303234).Rod(Vector3.Zero, new(0f, -14f, 0f), 0.05f, 6)
        .Use(Materials.PaintedMetal with { Gloss = 0.9f, Grime = 0.8f }, 0x7C6444).Sphere(new(0f, -14.7f, 0f), 0.85f, 16)
        .Cylinder(new(0f, -14.75f, 0f), 0.9f, 0.1f, 16)
        .Lathe(new(0f, -16.1f, 0f), [new(0f, 0f), new(0.07f, 0.4f), new(0.26f, 0.62f)])
        .Lathe(new(0f, -13.9f, 0f), [new(0.3f, 0f), new(0.12f, 0.2f), new(0.16f, 0.4f), new(0.05f, 0.7f)]));

    /// <summary>Something tall under a dust sheet, with its head bowed. In the fog it passes for the stalker.</summary>
    public static readonly Model Shrouded = new("Shrouded figure", mesh => mesh
        .Use(new Finish(Materials.Cloth, 0.3f), 0x8A8A86).Solid(new(0f, 1.1f, 0f), new(0.55f, 2.2f, 0.5f))
        .Shade(point => Colour.White * (0.75f + 0.25f * MathF.Sin(MathF.Atan2(point.X, -point.Z) * 7f + point.Y)))
        .Sheet(21, 12, (u, v) =>
        {
            // The fifth power keeps the body upright and bends only the head: the shift is 5 mm at
            // half height and 16 cm at the top.
            float angle = u * MathF.Tau, stoop = MathF.Pow(v, 5f) * 0.16f;
            // This list and the one for girth have 13 entries each, one for each edge of the
            // sheet's 12 rows. They describe the same outline, so an entry added to one needs its
            // partner in the other.
            float height = Curves.Sample([0f, 0.25f, 0.7f, 1.1f, 1.5f, 1.8f, 1.94f, 2.02f, 2.12f, 2.26f, 2.38f, 2.46f, 2.48f], v);
            float girth =
                Curves.Sample([0.5f, 0.39f, 0.34f, 0.32f, 0.33f, 0.36f, 0.33f, 0.21f, 0.15f, 0.17f, 0.16f, 0.1f, 0f], v);
            // Seven folds run round the cloth, 22% deep at the hem and gone at the top. The
            // sheet's 21 steps give each fold three, and Shade above uses the same angle times 7
            // plus height, so light and dark follow the folds.
            girth *= 1f + 0.22f * (1f - v) * (1f - v) * MathF.Sin(angle * 7f + height);
            return new(MathF.Sin(angle) * girth, height, stoop - MathF.Cos(angle) * girth * 0.78f);
        }));

    public static readonly Model Stump = new("Stump", mesh =>
    {
        DrawBase(mesh).Solid(new(0f, 1.5f, 0f), new(1.3f, 3f, 1.3f))
            .Use(Stonework.Fluted).Lathe(Vector3.Zero, [new(Radius, 0.9f), new(Radius, 2.9f)], 14);
        mesh.Use(new Finish(Stonework.Fluted.Material, 0.5f)).Sheet(14, 2, (u, v) =>
        {
            (float sin, float cos) = MathF.SinCos(u * MathF.Tau);
            // The break is highest towards +x, where the cosine adds 0.55, and lowest opposite.
            // The remainder by 14 gives the last edge, at u = 1, the noise of the first, so the
            // ring closes without a step.
            float broken = 0.8f + 0.55f * cos + 0.5f * Noise.White(Maths.RoundToInt(u * 14f) % 14, 0);
            float radius = Curves.Sample([Radius, Radius, 0f], v);
            return new(cos * radius, 2.9f + Curves.Sample([0f, broken, 0.7f], v), sin * radius);
        });
    });

    /// <summary>One stone of a column's shaft, lying along z.</summary>
    public static readonly Model Drum = new("Drum", mesh =>
    {
        mesh.Solid(new(0f, 0.75f, 0f), new(1.4f, 1.5f, 2.2f));
        // Lays the upright profile along z, from -1.1 to 1.1. The axis is raised by 4 cm less than
        // the radius, so the stone sinks slightly into the floor.
        using (mesh.At(0f, Radius - 0.04f, -1.1f, pitch: 90f))
        {
            mesh.Use(Stonework.Fluted).Lathe(Vector3.Zero, [new(Radius, 0f), new(Radius, 2.2f)], 14).Use(Stonework.Dressed)
                .Lathe(Vector3.Zero, [new(0f, 0.2f), new(0.14f, 0.2f), new(0.15f, -0.03f), new(Radius, 0f)], 14)
                .Lathe(Vector3.Zero, [new(Radius, 2.2f), new(0.4f, 2.32f), new(0f, 2.25f)], 14);
        }
    });

    public static readonly Model Shard = new("Shard", mesh => mesh.Use(Stonework.Dressed)
        .Extrude([new(-0.25f, -0.1f), new(0.28f, -0.1f), new(0.2f, 0.1f), new(-0.04f, 0.2f), new(-0.22f, 0.07f)], 0.3f));

    /// <summary>A blind arch for high on a wall, with a slit of grey daylight in it. Its back is at the origin.</summary>
    public static readonly Model Lancet = new("Lancet", mesh => mesh
        .Use(Stonework.Dressed, 0xB8BCC0).Arch(new(3.4f, 7.6f, 0.7f), 2.4f, 5.8f, 1.2f)
        .Use(Stonework.Panes).Panel(new(0f, 3.5f, 0.04f), 0.7f, 5.6f));

    /// <summary>
    /// The shaft runs from 0.9 m to 1.4 m below the top, so the height must be well over 2.3 m. At
    /// 10 m the shaft ends at 8.6, inside a capital that begins at 8.5, and the slab fills 9.6 to
    /// 10.
    /// </summary>
    public static Model Column(float height) => new("Column", mesh => DrawBase(mesh)
        .Solid(new(0f, height * 0.5f, 0f), new(1.3f, height, 1.3f))
        .Lathe(new(0f, height, 0f), [new(0.66f, -1.5f), new(0.8f, -0.8f), new(1.1f, -0.4f)], 7)
        .Box(new(0f, height - 0.2f, 0f), new(2.2f, 0.4f, 2.2f))
        .Use(Stonework.Fluted).Lathe(Vector3.Zero, [new(Radius, 0.9f), new(0.68f, height - 1.4f)], 14));

    /// <summary>A round window with nothing behind it but more fog, facing +z.</summary>
    public static void DrawWindow(MeshBuilder mesh)
    {
        // Turns the profiles' height into distance along +z, so the pane lies at 2 cm with the
        // bars and inner ring ahead of it. The caller's frame is restored on return.
        using var upright = mesh.At(Vector3.Zero, pitch: 90f);
        mesh.Use(Stonework.Beacon with { Fog = 0.8f }, 0x8C9CA8).Lathe(Vector3.Zero, [new(4.3f, 0.02f), new(0f, 0.02f)], 36)
            .Use(Stonework.Dressed, 0x606468).Torus(Vector3.Zero, 4.4f, 0.32f, 24)
            .Lathe(Vector3.Zero, [new(3.3f, 0.1f), new(3.1f, 0.1f)], 28)
            .Around(18, () => mesh.Box(new(0f, 0.05f, 3.75f), new(0.12f, 0.12f, 1.1f)));
    }

    /// <summary>
    /// Returns the builder with the dressed stone still in use, which Column relies on for its
    /// capital and top slab.
    /// </summary>
    private static MeshBuilder DrawBase(MeshBuilder mesh) => mesh.Use(Stonework.Dressed)
        .SolidBox(new(0f, 0.25f, 0f), new(2f, 0.5f, 2f))
        .Lathe(Vector3.Zero, [new(0.98f, 0.5f), new(0.97f, 0.66f), new(0.85f, 0.78f), new(0.79f, 0.98f)], 14);
}
