/*
 * Builds the central room's props from code: each model is a delegate that draws simple shapes
 * into a mesh, in metres round its own origin. The materials come first and the models draw with
 * them; the two that carry words are fetched per language. Standing pieces have their origin on
 * the floor and the queue sign at its back. A hanged door is measured down from the top of its
 * cord, but the lamp from its shade, with the rod going up.
 */
namespace Quorvane.Content;

/// <summary>What furnishes the central room, and hangs in its shaft.</summary>
internal static class WaitingRoomProps
{
    private static readonly Material DullPaint = Materials.PaintedMetal with { Gloss = 0.08f };

    /// <summary>
    /// A property, so that every read asks the holder for its current material instead of keeping
    /// the first one.
    /// </summary>
    private static Material QueueDisplay => QueueDisplayInEachLanguage.Current;

    private static readonly PerLanguage<Material> QueueDisplayInEachLanguage = new(() =>
    {
        Words[] words = [Words.Of("sign.central.now_serving")];
        return Materials.Glow with
        {
            Texture = Painter.Picture("Queue display", 512, 64, paint => paint
                .Fill(0x140403).Text(words[0], 0.5f, 0.5f, 0.44f, Colour.Hex(0xFF3018), 0.17f)),
        };
    });

    private static Material TicketNotice => TicketNoticeInEachLanguage.Current;

    private static readonly PerLanguage<Material> TicketNoticeInEachLanguage = new(() =>
    {
        Words[] words = [Words.Of("sign.central.take_number")];
        return new Material()
        {
            Texture = Painter.Picture("Ticket notice", 128, 64, paint => paint
                .Fill(0xD8D2BC).Mottle(3, 0.1f).Text(words[0], 0.5f, 0.5f, 0.28f, Colour.Hex(0x201814), 0.17f)),
        };
    });

    /// <summary>
    /// Opacity grows with the cube of v, so the beam fades to nothing at its wide foot, and the
    /// ramp from 1 to 0.93 fades it again just under the shade. Halfway up, v cubed is 0.125, which
    /// leaves about 0.04 before the streaks.
    /// </summary>
    private static readonly Material Haze = new()
    {
        Glow = 0.35f,
        Blend = BlendMode.Additive,
        Texture = Painter.Tiling("Haze", 64, paint => paint.Fill((u, v) =>
            Colour.White with { A = v * v * v * Painter.Ramp(1f, 0.93f, v) * 0.3f * Painter.Streaks(u, v, 23, 1) })),
    };

    /// <summary>The dark patch on top of a plinth, which is also the shadow under its trophy.</summary>
    public static readonly Model PlinthShadow = new("Plinth shadow", mesh =>
    {
        Material soot = Decals.Of("Plinth shadow", 64, 64, paint => paint.Fill((u, v) =>
            Colour.Hex(0x0C0A06, 0.8f * Painter.Ramp(0.5f, 0.15f, Painter.ToMiddle(u, v)))));
        // The pitch lays the panel face up and turns its 6 mm forward offset into height. That
        // clears the plinth's rim, which stands 1 mm above the spot the shadow is put at.
        using (mesh.At(Vector3.Zero, pitch: -90f))
            mesh.Use(soot).Panel(Vectors.Forward * 0.006f, 1.65f, 1.65f);
    });

    public static readonly Model Bench = new("Bench", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0x2A2A28).Box(new(0f, 0.37f, -0.03f), new(2.1f, 0.05f, 0.08f))
            .Mirrored(() =>
                mesh.Box(new(0.8f, 0.19f, -0.03f), new(0.05f, 0.36f, 0.05f)).Box(new(0.8f, 0.02f, 0f), new(0.06f, 0.04f, 0.5f)))
            .Solid(new(0f, 0.4f, -0.03f), new(2.15f, 0.8f, 0.5f));
        for (int seat = 0; seat < 4; seat++)
        {
            // Centres the four seats at -0.81, -0.27, 0.27 and 0.81, with 7 cm between neighbours.
            // The frame is undone at the end of each pass, so the offsets don't add up.
            using var _ = mesh.At(0.54f * seat - 0.81f, 0f, 0f);
            mesh.Use(Materials.PaintedMetal, 0x2A2A28).Beam(new(0f, 0.38f, -0.2f), new(0f, 0.7f, -0.28f), 0.06f, 0.015f);
            // The shade depends only on the seat's index, so every bench has the same pattern. The
            // backrest keeps this tint because no other Use comes before it.
            mesh.Use(Materials.PaintedMetal, Colour.Hex(0x4E7A6C) * (0.85f + 0.25f * Noise.White(seat, 0)))
                .Box(new(0f, 0.42f, 0.02f), new(0.47f, 0.045f, 0.44f), 0.02f);
            using (mesh.At(0f, 0.7f, -0.245f, pitch: -12f))
                mesh.Extrude(Outlines.Rounded(0.47f, 0.34f, 0.08f), 0.03f);
        }
    });

    public static readonly Model Post = new("Queue post", mesh => mesh.Use(Materials.Brass).Lathe(Vector3.Zero,
    [
        new(0.16f, 0f), new(0.15f, 0.025f), new(0.022f, 0.06f), new(0.022f, 0.86f), new(0.042f, 0.9f), new(0.04f, 0.94f),
        new(0f, 0.97f),
    ], 8));

    /// <summary>
    /// The casing runs from 0 to 0.16 m in z, which puts its back flat on a wall, and the display
    /// floats 1 cm ahead of its front.
    /// </summary>
    public static readonly Model QueueSign = new("Queue sign", mesh => mesh
        .Use(DullPaint, 0x1C1A18).Box(new(0f, 0f, 0.08f), new(6.6f, 0.8f, 0.16f), 0.03f)
        .Use(QueueDisplay).Panel(new(0f, 0f, 0.17f), 6.4f, 0.7f));

    /// <summary>It has gone on issuing tickets, which lie in coils at its foot.</summary>
    public static readonly Model TicketMachine = new("Ticket machine", mesh =>
    {
        mesh.Add(Post).Solid(new(0f, 0.5f, 0f), new(0.2f, 1f, 0.2f))
            .Use(DullPaint, 0xA82018).Rod(new(-0.05f, 1.08f, 0f), new(0.05f, 1.08f, 0f), 0.14f, 14)
            .Box(new(0f, 0.99f, 0.12f), new(0.1f, 0.07f, 0.14f), 0.015f)
            .Use(DullPaint, 0xD8D2BC).Box(new(0f, 1.38f, 0f), new(0.36f, 0.24f, 0.015f))
            .Use(TicketNotice).Panel(new(0f, 1.38f, 0.01f), 0.34f, 0.22f)
            .Use(DullPaint, 0x201814).Rod(new(0f, 1.2f, -0.015f), new(0f, 1.4f, -0.015f), 0.008f, 4);
        Vector3[] tape = Curves.Through(
        [
            new(0f, 0.98f, 0.19f), new(0f, 0.85f, 0.27f), new(0.02f, 0.3f, 0.25f), new(0f, 0.02f, 0.36f), new(0.2f, 0.08f, 0.6f),
            new(-0.1f, 0.02f, 0.8f), new(-0.35f, 0.1f, 0.55f), new(-0.5f, 0.02f, 0.9f), new(-0.2f, 0.02f, 1.4f),
        ], 3);
        // Each beam joins a point of the tape to the one before it, hence the start at 1. The
        // first point lies on the front face of the small box under the drum, where the paper
        // comes out.
        for (int piece = 1; piece < tape.Length; piece++)
            mesh.Use(Materials.Paper, 0xE0B8A8).Beam(tape[piece - 1], tape[piece], 0.05f, 0.002f);
    });

    /// <summary>A factory lamp on a long rod, with its beam showing in the dust.</summary>
    public static readonly Fixture EnamelLamp = new(
        new Model("Enamel shade", mesh =>
            mesh.Use(Materials.PaintedMetal, 0x24302A).Rod(Vector3.Zero, new(0f, 4.5f, 0f), 0.012f, 4)
            .Lathe(Vector3.Zero, [new(0.42f, -0.26f), new(0.3f, -0.08f), new(0.08f, 0.02f), new(0.06f, 0.16f)], 16)),
        new Model("Enamel shade's light", mesh => mesh
            .Use(Materials.Glow).Lathe(Vector3.Zero, [new(0f, -0.3f), new(0.1f, -0.25f), new(0.41f, -0.255f)], 16)
            .Use(Haze).Sheet(16, 1, (u, v) =>
                Rotations.FromYaw(-360f * u).Rotate(Vector3.Lerp(new(0f, -3.2f, 1.7f), new(0f, -0.2f, 0.36f), v)))))
    {
        Colour = Colour.Hex(0xDCECFF),
        LightOffset = new(0f, -0.4f, 0f),
        Intensity = 1.7f,
        Range = 9f,
    };

    /// <summary>Somebody's door, hanging crooked on a cord of this length.</summary>
    public static Model HangedDoor(float drop, int rgb) => new("Hanged door", mesh =>
    {
        mesh.Use(DullPaint, 0x181614).Rod(Vector3.Zero, new(0f, -drop, 0f), 0.014f, 4);
        // The tilt follows from the cord's length alone and stays from -12 to just under 12
        // degrees, so equal drops hang alike. For 2 m, 74 % 24 is 2 and the tilt is -10.
        float crooked = drop * 37f % 24f - 12f;
        // Rolls about the cord's lower end. The cord is drawn before this, so it stays plumb and
        // still meets the door.
        using var _ = mesh.At(0f, -drop, 0f, roll: crooked);
        // A thin slab in a darker shade backs the whole door. The parts laid over it are 5, 4.6
        // and 3.5 cm thick, so their faces don't coincide, and the slab shows in the grooves
        // between them.
        mesh.Use(DullPaint, Colour.Hex(rgb) * 0.62f).Box(new(0f, -1.03f, 0f), new(0.9f, 2.04f, 0.02f))
            .Use(DullPaint, 0xC8A040).Rod(new(0.39f, -1.15f, -0.09f), new(0.39f, -1.15f, 0.09f), 0.03f, 6)
            .Use(DullPaint, rgb);
        foreach (float x in (float[])[-0.4f, 0f, 0.4f])
            mesh.Box(new(x, -1.03f, 0f), new(0.12f, 2.06f, 0.05f));
        foreach (float y in (float[])[-0.08f, -1.17f, -1.97f])
            mesh.Box(new(0f, y, 0f), new(0.8f, 0.16f, 0.046f));
        mesh.Mirrored(() => mesh
            .Box(new(0.2f, -0.625f, 0f), new(0.2f, 0.84f, 0.035f)).Box(new(0.2f, -1.57f, 0f), new(0.2f, 0.55f, 0.035f)));
    });
}
