/*
 * Furniture for the pillared hall, each piece a model drawn by code in metres round its own
 * origin. Most stand on the floor at y = 0, while the number board is centred on its origin with
 * its back at z = 0, ready for a wall. Material and tint stay in force from one Use to the next,
 * so the order of the calls decides what each part is made of.
 */
namespace Quorvane.Content;

/// <summary>What was brought into the pillared hall for those who wait there.</summary>
internal static class HallFurniture
{
    /// <summary>
    /// Moves the globe, the cap on it and the light together. The post's own profile ends at a
    /// fixed 3.54 m, just inside the globe's underside, so a higher globe needs a taller post.
    /// </summary>
    public const float GlobeY = 3.75f;

    private const int Iron = 0x2A2E30;

    public static readonly Fixture LampPost = new(
        new Model("Lamp post", mesh => mesh.Use(Materials.PaintedMetal, Iron).Solid(new(0f, 0.5f, 0f), new(0.26f, 1f, 0.26f))
            .Lathe(Vector3.Zero,
            [
                new(0.24f, 0f), new(0.22f, 0.12f), new(0.13f, 0.22f), new(0.11f, 0.85f), new(0.14f, 0.92f), new(0.06f, 1.1f),
                new(0.04f, 3.3f), new(0.08f, 3.38f), new(0.15f, 3.54f),
            ], 6)
            .Rod(new(-0.3f, 3.15f, 0f), new(0.3f, 3.15f, 0f), 0.018f, 5)
            .Lathe(new(0f, GlobeY + 0.22f, 0f), [new(0.14f, 0f), new(0.04f, 0.08f), new(0f, 0.24f)], 6)),
        new Model("Globe", mesh => mesh.Use(Stonework.Beacon with { Glow = 5f }).Sphere(new(0f, GlobeY, 0f), 0.26f)))
    {
        LightOffset = new(0f, GlobeY, 0f),
        Colour = Colour.Hex(0xE0EEF4),
        Intensity = 1.5f,
        Range = 11f,
    };

    /// <summary>Its seat is 0.46 m high.</summary>
    public static readonly Model Bench = new("Bench", mesh =>
    {
        mesh.Solid(new(0f, 0.22f, 0f), new(2.4f, 0.44f, 0.55f)).Use(Materials.Wood, 0x6A5848);
        for (int slat = 0; slat < 3; slat++)
        {
            // The seat slats step back by 15 cm and are 12.5 cm deep, which leaves gaps of 2.5 cm.
            // Each back slat sits 14 cm higher and 2.5 cm further back, following the lean of the
            // iron legs.
            mesh.Box(new(0f, 0.44f, 0.17f - slat * 0.15f), new(2.4f, 0.035f, 0.125f))
                .Box(new(0f, 0.6f + slat * 0.14f, -0.24f - slat * 0.025f), new(2.4f, 0.11f, 0.03f));
        }
        mesh.Use(Materials.PaintedMetal, Iron).Mirrored(() => mesh
            .Tube([new(1.1f, 0f, -0.33f), new(1.1f, 0.42f, -0.24f), new(1.1f, 0.95f, -0.33f)], 0.028f, 5)
            .Tube([new(1.1f, 0f, 0.26f), new(1.1f, 0.55f, 0.23f), new(1.1f, 0.66f, 0.14f), new(1.1f, 0.66f, -0.27f)], 0.028f, 5));
    });

    /// <summary>
    /// One shoe, mirrored into a pair. The ankle's profile turns back down inside itself, so the
    /// opening looks hollow.
    /// </summary>
    public static readonly Model Shoes = new("Shoes", mesh => mesh.Use(Materials.Plastic).Mirrored(() => mesh
        .Ellipsoid(new(0.07f, 0.025f, 0.04f), new(0.055f, 0.05f, 0.13f), 5)
        .Lathe(new(0.065f, 0f, -0.06f), [new(0.045f, 0f), new(0.042f, 0.095f), new(0.03f, 0.02f)], 5)));

    /// <summary>A counter window with its shutter down. Its ledge is 1.1 m high.</summary>
    public static readonly Model Wicket = new("Wicket", mesh =>
    {
        mesh.Use(Stonework.Dressed).SolidBox(new(0f, 1.04f, 0.25f), new(2f, 0.12f, 0.5f), 0.03f)
            .SolidBox(new(0f, 0.5f, 0.15f), new(1.8f, 1f, 0.3f));
        using (mesh.At(0f, 1.1f, 0.1f))
            mesh.Arch(new(1.8f, 2f, 0.2f), 1.3f, 1f, 0.65f);
        mesh.Use(Materials.PaintedMetal, 0x5C6460);
        // Each slat starts at the height where the last one ended but 4 cm further forward, like a
        // louvre. The first starts at 1.24 m, and the lit panel fills the gap from the ledge at
        // 1.1 m up to there.
        for (int slat = 0; slat < 14; slat++)
            mesh.Beam(new(0f, 1.24f + slat * 0.11f, 0.07f), new(0f, 1.35f + slat * 0.11f, 0.03f), 1.4f, 0.01f);
        mesh.Use(Materials.Backlit, 0xFFC880).Panel(new(0f, 1.17f, 0.02f), 1.3f, 0.14f);
    });

    public static readonly Model NumberBoard = new("Number board", mesh => mesh
        .Use(Materials.PaintedMetal, 0x1C1E20).Box(new(0f, 0f, 0.2f), new(5.4f, 2.9f, 0.4f), 0.08f)
        .Use(Stonework.Number).Panel(new(0f, 0f, 0.42f), 5f, 2.5f));

    public static readonly Model TicketMachine = new("Ticket machine", mesh => mesh
        .Use(Materials.PaintedMetal, Iron).Solid(new(0f, 0.5f, 0f), new(0.2f, 1f, 0.2f))
        .Lathe(Vector3.Zero, [new(0.2f, 0f), new(0.18f, 0.04f), new(0.025f, 0.08f), new(0.025f, 1.1f)], 8)
        .Use(Materials.Plastic, 0xA82018).Ellipsoid(new(0f, 1.22f, 0f), new(0.08f, 0.17f, 0.17f), 10)
        .Box(new(0f, 1.12f, 0.14f), new(0.1f, 0.05f, 0.16f), 0.015f)
        .Use(Materials.Paper).Beam(new(0f, 1.11f, 0.22f), new(0f, 0f, 0.32f), 0.06f, 0.003f));
}
