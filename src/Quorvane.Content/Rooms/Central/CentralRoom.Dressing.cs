namespace Quorvane.Content;

public sealed partial class CentralRoom
{
    private const float PlinthHeight = 0.36f;

    private static readonly int[] LineColours = [0xD8B030, 0x3C78B4, 0xB43C30, 0x4C9A58];

    private static readonly Model Bench = new("Bench", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0x2A2A28).Box(new(0f, 0.37f, -0.03f), new(2.1f, 0.05f, 0.08f))
            .Mirrored(() =>
                mesh.Box(new(0.8f, 0.19f, -0.03f), new(0.05f, 0.36f, 0.05f)).Box(new(0.8f, 0.02f, 0f), new(0.06f, 0.04f, 0.5f)))
            .Solid(new(0f, 0.4f, -0.03f), new(2.15f, 0.8f, 0.5f));
        for (int seat = 0; seat < 4; seat++)
        {
            using var _ = mesh.At(0.54f * seat - 0.81f, 0f, 0f);
            mesh.Use(Materials.PaintedMetal, 0x2A2A28).Beam(new(0f, 0.38f, -0.2f), new(0f, 0.7f, -0.28f), 0.06f, 0.015f);
            mesh.Use(Materials.PaintedMetal, Colour.Hex(0x4E7A6C) * (0.85f + 0.25f * Noise.White(seat, 0)))
                .Box(new(0f, 0.42f, 0.02f), new(0.47f, 0.045f, 0.44f), 0.02f);
            using (mesh.At(0f, 0.7f, -0.245f, pitch: -12f))
                mesh.Extrude(Outlines.Rounded(0.47f, 0.34f, 0.08f), 0.03f);
        }
    });

    private static readonly Model Post = new("Queue post", mesh => mesh.Use(Materials.Brass).Lathe(Vector3.Zero,
    [
        new(0.16f, 0f), new(0.15f, 0.025f), new(0.022f, 0.06f), new(0.022f, 0.86f), new(0.042f, 0.9f), new(0.04f, 0.94f),
        new(0f, 0.97f),
    ], 8));

    private static readonly Material DullPaint = Materials.PaintedMetal with { Gloss = 0.08f };

    private static readonly Material QueueDisplay = Materials.Glow with
    {
        Texture = Painter.Picture("Queue display", 512, 64, paint => paint
            .Fill(0x140403).Text("NOW SERVING: NO ONE", 0.5f, 0.5f, 0.44f, Colour.Hex(0xFF3018), 0.17f)),
    };

    private static readonly Material TicketNotice = new()
    {
        Texture = Painter.Picture("Ticket notice", 128, 64, paint => paint
            .Fill(0xD8D2BC).Mottle(3, 0.1f).Text("TAKE A\nNUMBER", 0.5f, 0.5f, 0.28f, Colour.Hex(0x201814), 0.17f)),
    };

    private static readonly Model QueueSign = new("Queue sign", mesh => mesh
        .Use(DullPaint, 0x1C1A18).Box(new(0f, 0f, 0.08f), new(6.6f, 0.8f, 0.16f), 0.03f)
        .Use(QueueDisplay).Panel(new(0f, 0f, 0.17f), 6.4f, 0.7f));

    private static readonly Model Suitcase = new("Suitcase", mesh => mesh
        .Use(DullPaint, 0x7A5636).Box(new(0f, 0.24f, 0f), new(0.66f, 0.48f, 0.2f), 0.035f)
        .Use(DullPaint, 0x34241A).Mirrored(() => mesh.Box(new(0.18f, 0.24f, 0f), new(0.04f, 0.486f, 0.206f), 0.015f))
        .Tube([new(-0.07f, 0.48f, 0f), new(-0.05f, 0.53f, 0f), new(0.05f, 0.53f, 0f), new(0.07f, 0.48f, 0f)], 0.011f, 5));

    /// <summary>It has gone on issuing tickets, which lie in coils at its foot.</summary>
    private static readonly Model TicketMachine = new("Ticket machine", mesh =>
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
        for (int piece = 1; piece < tape.Length; piece++)
            mesh.Use(Materials.Paper, 0xE0B8A8).Beam(tape[piece - 1], tape[piece], 0.05f, 0.002f);
    });

    private static readonly Material Haze = new()
    {
        Glow = 0.35f,
        Blend = BlendMode.Additive,
        Texture = Painter.Tiling("Haze", 64, paint => paint.Fill((u, v) =>
            Colour.White with { A = v * v * v * Painter.Ramp(1f, 0.93f, v) * 0.3f * Painter.Streaks(u, v, 23, 1) })),
    };

    /// <summary>A factory lamp on a long rod, with its beam showing in the dust.</summary>
    private static readonly Fixture EnamelLamp = new(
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

    /// <summary>One door's share of the room, seen from the middle: its line, its plinth and the seats on the way.</summary>
    private void DressQuarter(Spot outwards, int slot)
    {
        Finish paint = Decals.PaintedLine.Tinted(LineColours[slot]);
        Trail(paint, 0.2f, outwards.Shift(0f, 2.7f), outwards.Shift(0f, 6.3f), outwards.Shift(0f, 9.9f));

        Spot plinth = outwards.Shift(2.5f, 8.85f).Turn(180f);
        Draw(plinth, mesh => mesh
            .Use(DarkWood).SolidBox(new(0f, PlinthHeight * 0.5f, 0f), new(1.6f, PlinthHeight, 1.6f), 0.02f)
            .Box(new(0f, 0.04f, 0f), new(1.7f, 0.08f, 1.7f), 0.015f)
            .Use(Materials.PaintedMetal, 0xB8B4A4).Box(new(0f, PlinthHeight - 0.024f, 0f), new(1.7f, 0.05f, 1.7f), 0.015f)
            .Use(Materials.PaintedMetal, LineColours[slot]).Box(new(0f, 0.19f, 0.8f), new(0.3f, 0.18f, 0.02f), 0.005f)
            .Use(Materials.PaintedMetal, 0x1C1810).Text($"{slot + 1}", new(0f, 0.19f, 0.812f), 0.11f, 0.18f));
        Lamp(Fixtures.Sconce with { Mount = spot => spot.ToWall().Up(2.35f) }, plinth);
        Live($"Progress anchor {slot}", plinth.Up(PlinthHeight), anchor =>
            anchor.Add(new QuorvaneCentralProgressAnchor { roomSlotIndex = slot }));

        foreach (float side in (float[])[-1f, 1f])
        {
            Put(Bench, outwards.Shift(2.3f * side, 4.3f).Turn(180f).Askew(4f));
            if (side < 0f || slot % 2 == 0)
                Put(Bench, outwards.Shift(2.4f * side, 5.95f).Turn(180f).Askew(7f));
        }
        StalkerPoint(outwards.Shift(8f, 8f), QuorvaneEntitySpawnArea.Central);
        RopeOff(outwards.Shift(2.75f, 2.75f).Up(Dais.FloorY));

        // Water comes down the shaft's walls from wherever they end.
        for (float along = -4f; along < 4.5f; along += 2.6f)
        {
            Spot wall = outwards.Shift(along, ShaftHalfWidth - 0.06f).Turn(180f);
            float length = 3f + 2.6f * wall.Chance();
            Draw(wall, mesh =>
                mesh.Use(Decals.Leak).Panel(new(0f, ShaftHeight - length * 0.5f, 0f), wall.Pick(2.6f, -2.6f), length));
        }
    }

    /// <summary>Ropes guard a corner of the dais, and leave the middle of each side open.</summary>
    private void RopeOff(Spot corner)
    {
        Put(Post, corner);
        foreach (Spot way in (Spot[])[corner.Turn(180f), corner.Turn(270f)])
        {
            Put(Post, way.Shift(0f, 1.5f));
            Draw(way, mesh => mesh.Use(Materials.Cloth, 0x8A1C18)
                .Tube(Curves.Hanging(new(0f, 0.85f, 0f), new(0f, 0.85f, 1.5f), 0.25f, 6), 0.018f, 5));
            Barrier(way.Shift(0f, 0.75f), new(0.06f, 0.9f, 1.56f));
        }
    }

    private void DressShaft(Spot middle)
    {
        Spot stage = middle.Shift(0f, -1.5f);
        Lamp(EnamelLamp, stage.Up(4.6f));
        Lamp(EnamelLamp with { Intensity = 0.7f }, middle.Shift(1.6f, 2.2f).Up(5.2f));
        this.Dust(stage.Up(2.5f), new(3.5f, 4f, 3.5f));

        for (int index = 0; index < 16; index++)
        {
            Spot hook = middle.Facing(62f + index * 137.5f).Shift(0f, 3.3f + index * 0.16f).OnCeiling().Askew();
            Model door = HangedDoor(1.3f + 2.4f * hook.Chance(), hook.Pick(0xB8AE90, 0x566C5A, 0x7A5634, 0x988450, 0x8C8C80));
            Swing(door, hook, seconds: 14f + index, degrees: new(0f, 12f + 25f * hook.Chance(1), 0f));
        }

        Put(QueueSign, middle.Facing(90f).Shift(-2.2f, -ShaftHalfWidth).Up(3.75f), 0.6f);
        Put(QueueSign, middle.Facing(270f).Shift(2.2f, -ShaftHalfWidth).Up(3.75f), 0.6f);
        Spot clock = middle.Shift(0f, 0.06f - ShaftHalfWidth).Up(4.7f);
        Put(Furniture.Clock, clock, 4.5f);
        Loop(Sounds.TickingClock, clock, 0.5f, 14f);
    }

    private static Model HangedDoor(float drop, int rgb) => new("Hanged door", mesh =>
    {
        mesh.Use(DullPaint, 0x181614).Rod(Vector3.Zero, new(0f, -drop, 0f), 0.014f, 4);
        using var _ = mesh.At(0f, -drop, 0f, roll: drop * 37f % 24f - 12f);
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

    private void DressCorners()
    {
        Put(Furniture.Stepladder, At(14.4f, 1.2f, 210f));
        this.MissingTile(At(13, 1));
        Put(Furniture.Bucket, At(1.3f, 11f));
        Put(Furniture.WetFloorSign, At(2.1f, 11.6f, 30f));
        Put(Furniture.Carton, At(1, 1, 10f));
        Put(Furniture.Carton, At(1, 1, 40f).Up(0.42f), 0.85f);
        Put(Suitcase, At(4.8f, 11.5f, 70f));
        Put(Suitcase, At(11.7f, 4.8f, 20f), 0.85f, 0x8898B0);
        Put(Suitcase, At(12.7f, 9.5f, 130f).Up(0.1f).Tilt(90f));

        Spot machine = At(9.05f, 10.85f, 195f);
        Put(TicketMachine, machine);
        Describe("central.tickets", machine.Up(0.9f), new(0.4f, 0.6f, 0.4f));
        Put(Furniture.SideTable, At(6.3f, 14.2f, 10f));
        Note("central.note", At(6.3f, 14.2f, 160f).Up(0.62f));
        WallDecal(Decals.Tally, At(5, 1, 180f), 1.8f, 2.4f, 1.2f);
        WallDecal(Decals.Scrawl("BRING THE KEYS\nBACK HERE"), At(15, 5.2f, 270f), 1.9f, 2.6f, 1.3f);
        WallDecal(Decals.Handprints, At(1, 11, 90f), 1.7f, 1.2f, 1.2f);
        foreach (Spot spot in Scatter(7, 0.7f, seed: 30))
            Put(Furniture.Litter, spot);
    }
}
