/*
 * Draws the fittings of a bathing hall, from ladders and lockers to boilers and columns. Fittings
 * of fixed size are static Models that the Baths class places by their origin, so moving an origin
 * shifts every placement. Column builds a Model for a given height, and the Draw methods add to
 * the caller's mesh at its pen, because their size depends on the place. Lockers is assembled from
 * LockerDoor, and LifeguardChair uses ChippedPaint, so both of those are declared before their
 * users, in the order in which static fields are initialised.
 */
namespace Quorvane.Content;

/// <summary>The plumbing and furniture of the baths.</summary>
internal static class BathFittings
{
    private const int Enamel = 0x6CA8A4;

    /// <summary>Stands on the edge of a basin that lies towards +z.</summary>
    public static readonly Model Ladder = new("Pool ladder", mesh =>
    {
        // One rail is drawn at x = 0.28 and mirrored. It rises from the deck behind the edge,
        // arches over it and runs down to 1.1 below the origin.
        mesh.Use(Materials.Steel).Mirrored(() => mesh.Tube(Curves.Through(
        [
            new(0.28f, 0f, -0.5f), new(0.28f, 0.6f, -0.46f), new(0.28f, 0.85f, -0.18f), new(0.28f, 0.55f, 0.14f),
            new(0.28f, -1.1f, 0.18f),
        ], 3), 0.024f, 6));
        // Rungs lie at -0.12, -0.39, -0.66 and -0.93, above the rails' lower ends, and their width
        // of 0.56 reaches from rail to rail.
        for (int rung = 0; rung < 4; rung++)
            mesh.Box(new(0f, -0.12f - rung * 0.27f, 0.17f), new(0.56f, 0.03f, 0.09f));
    });

    /// <summary>Red gloss over slats, worn through to the grey undercoat where hands and heels have been.</summary>
    private static readonly Material ChippedPaint = Materials.PaintedMetal with
    {
        Texture = Painter.Tiling("Chipped red paint", 128, paint => paint
            .Fill(0xC02C1E).Mottle(3, 0.1f).Shade((u, v) => 0.9f + 0.15f * Painter.Streaks(u, v, 30, 3, 1))
            .Blotch(Colour.Hex(0xB8B4A8, 0.95f), 6, 0.22f, 4).Blotch(Colour.Hex(0x5A3A28, 0.8f), 9, 0.08f, 5).Grain(0.03f)),
    };

    public static readonly Model LifeguardChair = new("Lifeguard's chair", mesh =>
    {
        mesh.Solid(new(0f, 0.9f, 0f), new(1f, 1.8f, 1f)).Use(Materials.PaintedMetal, 0xE8E8E0).Mirrored(() => mesh
            .Tube([new(0.55f, 0f, 0.6f), new(0.3f, 1.9f, 0.26f), new(0.3f, 2.15f, 0.22f), new(0.3f, 2.17f, -0.27f)], 0.028f, 6)
            .Tube([new(0.55f, 0f, -0.6f), new(0.3f, 1.9f, -0.25f), new(0.3f, 2.55f, -0.33f)], 0.028f, 6)
            .Rod(new(0.48f, 0.5f, 0.5f), new(0.36f, 1.45f, -0.33f), 0.018f, 5));
        // Steps come at 0.35, 0.69, 1.03, 1.37 and 1.71. The factors 0.18 and 0.26 follow the
        // front legs, which lean back 0.34 and close in by 0.5 over 1.9 m: at 1.71 the step is
        // 0.655 wide and the legs are 0.65 apart.
        for (float y = 0.35f; y < 1.8f; y += 0.34f)
            mesh.Box(new(0f, y, 0.6f - y * 0.18f), new(1.1f - y * 0.26f, 0.03f, 0.09f));
        mesh.Use(new Finish(ChippedPaint, 0.6f));
        // One loop lays the seat from back to front and the backrest from bottom to top, leaving
        // gaps of 2 cm and 4 cm.
        for (int slat = 0; slat < 3; slat++)
        {
            mesh.Box(new(0f, 1.92f, slat * 0.18f - 0.18f), new(0.58f, 0.05f, 0.16f), 0.015f)
                .Box(new(0f, 2.16f + slat * 0.15f, -0.29f), new(0.58f, 0.11f, 0.04f), 0.012f);
        }
    });

    /// <summary>Hinged at its origin, and reaching towards −x.</summary>
    public static readonly Model LockerDoor = new("Locker door", mesh =>
    {
        // The door spans x = -0.3875 to -0.0125, so that neighbours on a 0.4 pitch do not touch.
        // The handle is at the free edge, and the label and vents lie 2 mm before the face to stay
        // visible.
        mesh.Use(Materials.PaintedMetal, Enamel).Box(new(-0.2f, 1f, 0f), new(0.375f, 1.7f, 0.02f))
            .Use(Materials.Steel).Box(new(-0.34f, 1f, 0.02f), new(0.025f, 0.13f, 0.025f))
            .Panel(new(-0.2f, 1.42f, 0.012f), 0.08f, 0.05f)
            .Use(Materials.PaintedMetal, 0x101C1C);
        foreach (float y in (float[])[0.3f, 0.35f, 0.4f, 1.6f, 1.65f, 1.7f])
            mesh.Panel(new(-0.2f, y, 0.012f), 0.22f, 0.018f);
    });

    public static readonly Model Lockers = new("Lockers", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0x24403E).SolidBox(new(0f, 0.96f, 0f), new(2.86f, 1.92f, 0.47f), 0.01f);
        for (int door = 0; door < 7; door++)
        {
            // Hinges run from x = 1.4 down to -1.0, and the last door reaches -1.4, just inside
            // the 2.86 m case. The tint dims each door to between 80 and 100 per cent by its
            // index, so every bank shows the same pattern.
            using (mesh.At(1.4f - door * 0.4f, 0f, 0.24f))
                mesh.Add(LockerDoor, Colour.White * (0.8f + 0.2f * Noise.White(door, 0)));
        }
    });

    /// <summary>Its seat is 0.45 m high.</summary>
    public static readonly Model Bench = new("Slatted bench", mesh =>
    {
        mesh.Solid(new(0f, 0.21f, 0f), new(1.9f, 0.42f, 0.4f)).Use(Materials.Wood, 0xC0A888);
        foreach (float z in (float[])[-0.14f, 0f, 0.14f])
            mesh.Box(new(0f, 0.43f, z), new(1.9f, 0.04f, 0.115f), 0.01f);
        // A single tube forms front leg, crosspiece and back leg. The crosspiece's top, 0.39 +
        // 0.02, meets the underside of the slats at 0.41.
        mesh.Use(Materials.Steel).Mirrored(() => mesh.Tube(
            [new(0.75f, 0f, -0.17f), new(0.75f, 0.39f, -0.15f), new(0.75f, 0.39f, 0.15f), new(0.75f, 0f, 0.17f)], 0.02f, 5));
    });

    /// <summary>Lies across a bench, whose seat is at the origin, and hangs down its front.</summary>
    public static readonly Model Towel = new("Towel", mesh => mesh.Use(new Finish(Materials.Cloth, 2f)).Sheet(6, 6, (u, v) => new(
        (0.5f - u) * (0.36f + 0.12f * v),
        Curves.Sample([-0.34f, -0.18f, -0.02f, 0.012f, 0.02f, 0.012f, 0f], v) + 0.006f * MathF.Sin(u * 14f),
        Curves.Sample([0.23f, 0.22f, 0.22f, 0.19f, 0.05f, -0.08f, -0.19f], v) + 0.02f * (1f - v) * MathF.Sin(u * 11f))));

    /// <summary>
    /// The origin is at floor level against the wall. The pipe ends at y = 2.2, inside the neck of
    /// the rose, which hides its open end. The rose hangs 0.42 out, a distance that the running
    /// water in Baths relies on.
    /// </summary>
    public static readonly Model Shower = new("Shower", mesh => mesh.Use(Materials.Steel)
        .Tube(Curves.Through([new(0f, 1.1f, 0.05f), new(0f, 2.1f, 0.05f), new(0f, 2.34f, 0.22f), new(0f, 2.2f, 0.42f)], 3),
            0.016f, 5)
        .Lathe(new(0f, 2.12f, 0.42f), [new(0f, 0f), new(0.1f, 0f), new(0.02f, 0.09f)], 10)
        .Rod(new(-0.12f, 1.1f, 0.05f), new(0.12f, 1.1f, 0.05f), 0.024f, 6)
        .Mirrored(() => mesh.Sphere(new(0.14f, 1.1f, 0.06f), 0.04f, 6)));

    /// <summary>Water that leaves a spout at the origin along +z, and falls 4.6 m.</summary>
    public static readonly Model Stream = new("Stream", mesh => mesh.Use(new Finish(Tilework.Falling, 1.5f)).Tube(
        [.. Enumerable.Range(0, 11).Select(step => step / 10f).Select(time => new Vector3(0f, -4.6f * time * time, 1.1f * time))],
        [0.15f, 0.1f, 0.1f, 0.16f]));

    /// <summary>The light that ripples throw on a ceiling.</summary>
    public static readonly Model Shimmer = new("Shimmer", mesh =>
    {
        // Panels are drawn upright, so the pen is pitched to lay this one flat against a ceiling.
        using (mesh.At(Vector3.Zero, pitch: 90f))
            mesh.Use(Tilework.Shimmer).Panel(Vector3.Zero, 4.4f, 4.4f);
    });

    public static readonly Model Spout = new("Spout", mesh =>
    {
        // A lathe turns about the y axis, and the pitch points that axis out of the wall. The
        // profile runs to the lip at 0.55 and then back inside to 0.05, which makes the pipe
        // hollow.
        using (mesh.At(Vector3.Zero, pitch: 90f))
        {
            mesh.Use(Materials.Brass, 0x687C8C).Lathe(Vector3.Zero,
                [new(0.42f, 0f), new(0.4f, 0.06f), new(0.22f, 0.1f), new(0.25f, 0.55f), new(0.19f, 0.55f), new(0f, 0.05f)]);
        }
    });

    /// <summary>
    /// The brass bands at 0.6 and 1.7 fit only where the shell keeps its full radius of 0.58,
    /// between 0.2 and 1.9. The side pipe starts about 0.54 from the axis, inside the shell, so no
    /// open end shows.
    /// </summary>
    public static readonly Model Boiler = new("Boiler", mesh => mesh.Solid(new(0f, 1.1f, 0f), new(1.05f, 2.2f, 1.05f))
        .Use(Materials.PaintedMetal, 0x8C9488).Lathe(Vector3.Zero,
            [new(0.5f, 0f), new(0.58f, 0.2f), new(0.58f, 1.9f), new(0.42f, 2.2f), new(0.1f, 2.32f), new(0.1f, 3f)], 14)
        .Use(Materials.Brass).Torus(new(0f, 0.6f, 0f), 0.58f, 0.02f, 14).Torus(new(0f, 1.7f, 0f), 0.58f, 0.02f, 14)
        .Tube([new(0.2f, 1.2f, 0.5f), new(0.2f, 1.25f, 0.68f), new(0.2f, 3f, 0.68f)], 0.035f, 6)
        .Use(Materials.Glow, 0xFF7820).Box(new(0f, 0.35f, 0.57f), new(0.26f, 0.07f, 0.04f)));

    public static Model Column(float height) => new("Tiled column", mesh =>
    {
        // Eighteen tiles go round it exactly.
        const float Radius = 2.7f / MathF.Tau;
        // The shaft stops 0.5 below the top, where the capital takes over at the same radius. With
        // the teal band ending at 0.76, a column needs to be taller than 1.26 to keep the two
        // apart.
        mesh.Solid(new(0f, height * 0.5f, 0f), new(0.7f, height, 0.7f))
            .Use(Tilework.White).Lathe(Vector3.Zero, [new(Radius, 0f), new(Radius, height - 0.5f)], 14)
            .Lathe(new(0f, height, 0f), [new(Radius, -0.5f), new(0.5f, -0.2f), new(0.7f, 0f), new(0f, 0f)], 14)
            .Use(Tilework.Teal)
            .Lathe(Vector3.Zero, [new(Radius + 0.015f, 0f), new(Radius + 0.015f, 0.75f), new(Radius, 0.76f)], 14);
    });

    /// <summary>A railing from the pen to a point, which may lie higher.</summary>
    public static void DrawRailing(MeshBuilder mesh, Vector3 end)
    {
        // The solid is centred halfway along and turned to the line, so it follows a slope too.
        // The end must lie away from the pen: without length there is no direction, and the posts
        // below would divide by zero gaps.
        using (mesh.At(end * 0.5f + Vectors.Up * 0.5f, Rotations.Facing(end), Vector3.One))
            mesh.Solid(Vector3.Zero, new(0.06f, 0.9f, end.Length()));
        foreach (float y in (float[])[0.5f, 1f])
            mesh.Use(Materials.Steel).Rod(Vectors.Up * y, end + Vectors.Up * y, 0.024f, 6);
        // Rounding up keeps posts at most 1.3 apart: 3 m gives 3 gaps of 1 m, and the loop's <=
        // adds the fourth post at the far end.
        int gaps = (int)MathF.Ceiling(end.Length() / 1.3f);
        for (int post = 0; post <= gaps; post++)
            mesh.Rod(end * post / gaps, end * post / gaps + Vectors.Up * 1.02f, 0.024f, 6);
    }

    /// <summary>The rounded lip of a basin of this size, which is centred on the pen.</summary>
    public static void DrawCoping(MeshBuilder mesh, Vector2 size) => mesh.Use(Tilework.Teal).Around(2, () => mesh
        .Box(new(0f, -0.03f, size.Y * 0.5f + 0.11f), new(size.X + 0.5f, 0.1f, 0.3f), 0.03f)
        .Box(new(size.X * 0.5f + 0.11f, -0.031f, 0f), new(0.3f, 0.1f, size.Y), 0.03f));

    public static void DrawRungs(MeshBuilder mesh, float height)
    {
        mesh.Use(Materials.PaintedMetal, 0x586060)
            .Mirrored(() => mesh.Rod(new(0.25f, 0f, 0.15f), new(0.25f, height, 0.15f), 0.025f, 5));
        // Rungs start at 0.2 and stop short of the height: a height of 1 gives 0.2, 0.53 and 0.86,
        // and one of 0.2 or less gives none.
        for (float y = 0.2f; y < height; y += 0.33f)
            mesh.Box(new(0f, y, 0.15f), new(0.5f, 0.03f, 0.03f));
    }
}
