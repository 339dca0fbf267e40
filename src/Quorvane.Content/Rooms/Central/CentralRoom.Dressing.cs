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

    private static readonly Material Haze = new()
    {
        Glow = 0.35f,
        Blend = BlendMode.Additive,
        Texture = Painter.Tiling("Haze", 64, paint => paint.Fill((u, v) =>
            Colour.White with { A = v * v * Painter.Ramp(1f, 0.93f, v) * (0.15f + 0.3f * Painter.Streaks(u, v, 17, 1)) })),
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

    /// <summary>One door's share of the room, seen from the middle: its line, its plinth, and the seats to its right.</summary>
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

        Put(Bench, outwards.Shift(2.3f, 4.3f).Turn(180f).Askew(4f));
        Put(Bench, outwards.Shift(-2.3f, 4.3f).Turn(180f).Askew(4f));
        Put(Bench, outwards.Shift(slot % 2 == 0 ? -2.4f : 2.4f, 5.95f).Turn(180f).Askew(7f));
        if (slot % 2 == 0)
            Put(Bench, outwards.Shift(2.4f, 5.95f).Turn(180f).Askew(7f));
        StalkerPoint(outwards.Shift(8f, 8f), QuorvaneEntitySpawnArea.Central);

        // Ropes guard each corner of the dais, and leave the middle of each side open.
        Spot corner = outwards.Shift(2.75f, 2.75f).Up(Dais.FloorY);
        Draw(corner, mesh =>
        {
            mesh.Add(Post);
            foreach (Vector3 end in (Vector3[])[new(-1.5f, 0f, 0f), new(0f, 0f, -1.5f)])
            {
                using (mesh.At(end))
                    mesh.Add(Post);
                mesh.Use(Materials.Cloth, 0x8A1C18)
                    .Tube(Curves.Hanging(new(0f, 0.85f, 0f), end with { Y = 0.85f }, 0.25f, 6), 0.018f, 5);
            }
        });
    }

    private void DressShaft(Spot middle)
    {
        Spot stage = middle.Shift(0f, -1.5f);
        Lamp(EnamelLamp, stage.Up(4.6f));
        Lamp(EnamelLamp with { Intensity = 0.7f }, middle.Shift(0.2f, 1.9f).Up(5.2f));
        this.Dust(stage.Up(2.5f), new(3.5f, 4f, 3.5f));

        for (int index = 0; index < 14; index++)
        {
            Spot hook = middle.Facing(20f + index * 137.5f).Shift(0f, 2.3f + index * 0.24f);
            float drop = 1.2f + 2.3f * hook.Chance(), sway = 12f + 25f * hook.Chance(1), seconds = 14f + index;
            Animate(HangedDoor(drop, hook.Pick(0xB8AE90, 0x4E6454, 0x6E4A2C, 0x988450, 0x6A3028)), hook.OnCeiling()
                .Askew(), seconds, (loop, door) =>
                loop.Turn(door, time => new(0f, sway * MathF.Sin(time / seconds * MathF.Tau), 0f)));
        }

        Draw(middle.Shift(0f, 6.6f).Up(3.9f).Turn(180f), mesh => mesh
            .Use(Materials.PaintedMetal, 0x1C1A18).Box(new(0f, 0f, 0.08f), new(6.6f, 0.8f, 0.16f), 0.03f)
            .Use(Materials.Glow, 0xFF3018).Text("NOW SERVING: NO ONE", new(0f, 0f, 0.17f), 0.36f, 0.12f));
        Put(Furniture.Clock, middle.Shift(0f, -6.6f).Up(4.6f), 4.5f);
        Loop(Sounds.TickingClock, middle.Shift(0f, -6.4f).Up(4f), 0.5f, 14f);
    }

    private static Model HangedDoor(float drop, int rgb) => new("Hanged door", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0x181614).Rod(Vector3.Zero, new(0f, -drop, 0f), 0.012f, 4);
        using var _ = mesh.At(0f, -drop, 0f, roll: drop * 37f % 24f - 12f);
        mesh.Use(Materials.PaintedMetal, rgb).Box(new(0f, -1.03f, 0f), new(0.92f, 2.06f, 0.045f), 0.008f)
            .Use(Materials.PaintedMetal, Colour.Hex(rgb) * 0.82f).Mirrored(() => mesh
                .Box(new(0.2f, -0.62f, 0f), new(0.26f, 0.9f, 0.06f), 0.012f)
                .Box(new(0.2f, -1.58f, 0f), new(0.26f, 0.6f, 0.06f), 0.012f))
            .Use(Materials.PaintedMetal, 0xC8A040).Rod(new(0.38f, -1.15f, -0.08f), new(0.38f, -1.15f, 0.08f), 0.03f, 6);
    });

    private void DressCorners()
    {
        Put(Furniture.Stepladder, At(14.4f, 1.2f, 210f));
        this.MissingTile(At(13, 1));
        Put(Furniture.Bucket, At(1.3f, 11f));
        Put(Furniture.WetFloorSign, At(2.1f, 11.6f, 30f));
        Put(Furniture.Carton, At(1, 1, 10f));
        Put(Furniture.Carton, At(1, 1, 40f).Up(0.42f), 0.85f);
        Put(Furniture.SideTable, At(6.4f, 15.2f));
        Note("central.note", At(6.4f, 15.2f, 15f).Up(0.62f));
        WallDecal(Decals.Tally, At(5, 1, 180f), 1.8f, 2.4f, 1.2f);
        WallDecal(Decals.Scrawl("BRING THE KEYS\nBACK HERE"), At(15, 5.2f, 270f), 1.9f, 2.6f, 1.3f);
        WallDecal(Decals.Handprints, At(1, 11, 90f), 1.7f, 1.2f, 1.2f);
        foreach (Spot spot in Scatter(7, 0.7f, seed: 30))
            Put(Furniture.Litter, spot);
    }
}
