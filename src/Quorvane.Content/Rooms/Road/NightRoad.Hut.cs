namespace Quorvane.Content;

internal sealed partial class NightRoad
{
    private static readonly Material Sign = new()
    {
        Glow = 1.6f,
        Fog = 0.5f,
        Texture = Painter.Picture("Coffee sign", 256, 128, paint => paint
            .Fill(0x8A1C12).Rect(0.03f, 0.07f, 0.97f, 0.93f, Colour.Hex(0xE8D8A8), 0.03f)
            .Text("COFFEE", 0.5f, 0.62f, 0.3f, Colour.Hex(0x8A1C12), 0.2f)
            .Text("ALL NIGHT", 0.5f, 0.25f, 0.14f, Colour.Hex(0x241A10), 0.2f)
            .Blotch(Colour.Hex(0x3A3018, 0.6f), 6, 0.25f)),
    };

    private void DressHutOutside()
    {
        Draw(At(24f, 21.5f).Up(EavesHeight), mesh =>
        {
            using (mesh.At(0f, 0.01f, 0f, 90f))
                mesh.Use(Woods.Planks).Extrude([new(-3.15f, 0f), new(3.15f, 0f), new(0f, 1.5f)], 7.5f);
            mesh.Around(2, () =>
            {
                using var _ = mesh.At(0f, 0.74f, 1.8f, pitch: 25.5f);
                mesh.Use(Materials.PaintedMetal, 0x4A4642).Box(Vector3.Zero, new(8.5f, 0.08f, 4.05f));
                for (float x = -4.2f; x < 4.3f; x += 0.6f)
                    mesh.Box(new(x, 0.05f, 0f), new(0.05f, 0.05f, 4.05f));
            });
            mesh.Use(Materials.PaintedMetal, 0x2A2826).Cylinder(new(2.4f, 0.8f, 1f), 0.09f, 1.4f, 7);
        });
        Draw(At(16.4f, 26.2f, 205f), mesh => mesh
            .Use(Materials.Wood, 0x5A4A3C).Mirrored(() => mesh.SolidBox(new(0.7f, 1.3f, -0.1f), new(0.1f, 2.6f, 0.1f), 0.01f))
            .Use(Materials.PaintedMetal, 0x30302C).Box(new(0f, 2.2f, 0f), new(1.8f, 0.95f, 0.14f), 0.02f)
            .Use(Sign).Panel(new(0f, 2.2f, 0.072f), 1.7f, 0.85f));
        Glow(At(16.1f, 26.9f).Up(2f), 0xFFD8A0, 0.2f, 5f);
        Lamp(Fixtures.Emergency with { Colour = Colour.Hex(0xFFD090), Intensity = 0.5f, Range = 8f }, At(20f, 22.9f, 270f));
        On('W', window => Draw(window, mesh => mesh
            .Use(Materials.Glass).Panel(new(0f, 0.5f, 0f), 1.2f, 1f).Solid(new(0f, 0.5f, 0f), new(1.2f, 1f, 0.04f))
            .Use(Materials.Wood, 0xB0A898).Box(new(0f, 0.5f, 0f), new(0.04f, 1f, 0.06f))
            .Box(new(0f, 0.5f, 0f), new(1.2f, 0.04f, 0.05f))
            .Box(new(0f, 0f, 0f), new(1.36f, 0.06f, 0.42f), 0.01f).Box(new(0f, 1f, 0f), new(1.36f, 0.08f, 0.35f), 0.01f)
            .Mirrored(() => mesh.Box(new(0.6f, 0.5f, 0f), new(0.08f, 1f, 0.34f), 0.01f))));
        Trail(Decals.WornPath, 1.6f, At(14.5f, 24.5f), At(17f, 23.6f), At(19f, 22.3f), At(20.8f, 22f));
        Put(Furniture.Chair, At(20.2f, 23.8f, 250f));
        Put(Furniture.Bucket, At(20.4f, 21f));
    }

    private void DressHutInside()
    {
        Lamp(Fixtures.Pendant(0.45f) with { Intensity = 0.55f }, At(24f, 21.5f), LampState.Flickering);
        Loop(Sounds.LampFlicker, At(24f, 21.5f).Up(2.2f), 0.35f, 7f);
        Spot counter = At(25.4f, 20f, 180f).ToWall(0.36f);
        Draw(counter, mesh =>
        {
            mesh.Use(Woods.Planks.Tinted(0x90A090)).SolidBox(new(0f, 0.44f, 0f), new(2.8f, 0.88f, 0.66f))
                .Use(Materials.Wood, 0x9A7A5C).Box(new(0f, 0.9f, 0.02f), new(2.9f, 0.05f, 0.74f), 0.015f)
                .Box(new(0f, 1.7f, -0.23f), new(2.4f, 0.035f, 0.24f), 0.01f)
                .Use(Materials.Steel).Lathe(new(-0.9f, 0.925f, -0.05f),
                    [new(0.15f, 0f), new(0.18f, 0.06f), new(0.18f, 0.46f), new(0.1f, 0.54f), new(0.02f, 0.55f), new(0f, 0.6f)])
                .Tube([new(-0.9f, 1.06f, 0.1f), new(-0.9f, 1.07f, 0.2f), new(-0.9f, 1.01f, 0.21f)], 0.014f, 5);
            for (int mug = 0; mug < 7; mug++)
            {
                using (mesh.At(mug * 0.3f - 0.95f, 1.72f, -0.22f, mug * 70f))
                    mesh.Add(OfficeProps.Mug);
            }
        });
        Note("road.note", counter.Shift(0.7f, 0.12f).Up(0.93f));
        Describe("road.urn", counter.Shift(-0.9f, -0.05f).Up(0.92f), new(0.42f, 0.62f, 0.42f));
        Put(Furniture.SideTable, At(25.6f, 23f, 15f));
        Put(Furniture.Telephone, At(25.6f, 23f, 300f).Up(0.62f), tint: 0x606060);
        Put(Furniture.LooseChair, At(24.5f, 22.6f, 60f).Up(0.22f).Tilt(-84f));
        Put(Furniture.Carton, At(26.4f, 23.4f, 8f));
        Put(Furniture.Litter, At(24.4f, 21.2f, 40f));
        Put(Furniture.Armchair, At(22.8f, 23.4f, 10f), tint: 0x90A090);
        Draw(At(25f, 20f, 180f).ToWall().Up(2.2f), mesh => mesh.Use(Sign with { Glow = 0f })
            .Panel(Vectors.Forward * 0.01f, 1f, 0.5f));
        PutAtWall(Furniture.Clock, At(26f, 22.6f, 270f), 2f);
        WallDecal(Woods.Gouges, At(26f, 22.3f, 270f), 1.15f, 1.1f, 1.3f);
        Trail(Woods.Smear, 0.55f, At(24.6f, 22.2f), At(23.4f, 21f), At(23f, 19f), At(24.5f, 16f), At(28f, 13.8f), At(31f, 11.2f));
    }

    /// <summary>The fence leaves a gap for a gate at line 16, and is staggered where two lengths overlap.</summary>
    private void DressYard()
    {
        foreach (float line in (float[])[10.5f, 12.5f, 14f, 18f])
            Put(Woods.Fence, At(17f + line % 2f * 0.03f, line, 270f));
        foreach (float column in (float[])[18f, 20f])
            Put(Woods.Fence, At(column, 19f, 180f));
        Lamp(Fixtures.Emergency with { Colour = Colour.Hex(0xD8E8FF), Intensity = 0.5f, Range = 9f }, At(24.3f, 18f));
        Put(StreetFurniture.Skip, At(26.5f, 18.1f));
        Draw(At(28.5f, 10.2f), mesh =>
        {
            mesh.Solid(new(0f, 0.4f, 0f), new(2f, 0.8f, 1.2f));
            for (int log = 0; log < 12; log++)
            {
                int row = log < 5 ? 0 : log < 9 ? 1 : 2;
                Vector3 end = new((log - row * 4.5f - 2f + row / 2 * 1f) * 0.36f, 0.18f + row * 0.31f,
                    0.6f + Noise.White(log, 0) * 0.2f);
                mesh.Use(Woods.Bark).Rod(end with { Z = -0.6f }, end, 0.18f, 7)
                    .Use(Materials.Wood).Rod(end, end + Vectors.Forward * 0.004f, 0.15f, 7);
            }
        });

        // The keeper's lantern lies where he dropped it, and shows what is feeding there.
        Draw(At(30.2f, 13f), mesh => mesh
            .Use(Materials.PaintedMetal, 0x7A2018).Cylinder(Vector3.Zero, 0.08f, 0.06f, 8)
            .Lathe(new(0f, 0.21f, 0f), [new(0.07f, 0f), new(0.03f, 0.06f), new(0f, 0.06f)], 8)
            .Around(2, () => mesh.Rod(new(0.08f, 0.04f, 0f), new(0.07f, 0.23f, 0f), 0.008f, 4))
            .Use(Materials.Glow, 0xFFD090).Ellipsoid(new(0f, 0.135f, 0f), new(0.05f, 0.08f, 0.05f), 7));
        Glow(At(30.2f, 13f).Up(0.9f), 0xFFC888, 0.35f, 8f);
        Put(Woods.DeadMan, At(31.7f, 10.6f, 130f), tint: 0xD0A890);
        FloorDecal(Woods.Blood, At(31.5f, 10.8f), 2.6f, 2.6f);
    }
}
