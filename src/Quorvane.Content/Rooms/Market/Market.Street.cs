namespace Quorvane.Content;

public sealed partial class Market
{
    private static readonly Model Shutter = new("Shutter", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0x3A4046).Box(new(0f, 2.75f, 0.1f), new(3.9f, 0.5f, 0.24f), 0.02f).Use(Materials.PaintedMetal, 0x7C8286);
        for (int slat = 0; slat < 14; slat++)
        {
            using (mesh.At(0f, 0.09f + slat * 0.178f, 0.04f, pitch: -12f))
                mesh.Box(Vector3.Zero, new(3.6f, 0.16f, 0.03f));
        }
    });

    private static readonly Model ShutDoor = new("Shut door", mesh => mesh
        .Use(Materials.PaintedMetal, 0x22262A).Box(new(0f, 1.1f, 0.02f), new(1.16f, 2.2f, 0.06f))
        .Use(Materials.PaintedMetal, 0x3C5648).SolidBox(new(0f, 1.06f, 0.06f), new(1f, 2.08f, 0.06f), 0.008f)
        .Use(Materials.Steel).Rod(new(0.4f, 1.02f, 0.12f), new(0.26f, 1.02f, 0.12f), 0.012f, 6)
        .Use(Materials.Paper).Text("DELIVERIES", new(0f, 1.6f, 0.093f), 0.07f, 0.2f));

    private void DressStreet()
    {
        foreach (Spot post in (Spot[])[At(11f, 18.2f, 180f), At(29.5f, 18.2f, 180f), At(21f, 24.8f)])
        {
            Put(StreetFurniture.LampPost, post);
            Glow(post.Shift(0f, StreetFurniture.LampHead.Z).Up(StreetFurniture.LampHead.Y), 0xFFB468, 1.9f, 14f);
        }
        foreach (float column in (float[])[16.5f, 18.5f, 23f, 25f])
            Put(StreetFurniture.Bollard, At(column, 18.25f));
        for (float column = 2f; column < 41f; column += 4f)
            Trail(Decals.PaintedLine, 0.16f, At(column, 21.5f), At(column + 1f, 21.5f), At(column + 2f, 21.5f));

        Put(StreetFurniture.Car, At(25f, 19.45f, 92f));
        Describe("market.car", At(25f, 19.45f).Up(0.5f), new(2.4f, 1f, 1.9f));
        DressFronts();
        DressAlley();
        CloseRoad(At(8f, 21.5f, 90f));
        CloseRoad(At(34f, 21.5f, 270f));
    }

    /// <summary>Shuttered shops with flats above them, in which hardly anyone is awake.</summary>
    private void DressFronts()
    {
        for (float column = 3f; column < 41f; column += 2.5f)
        {
            Window(At(column, 26f).ToWall().Up(4.6f));
            if (MathF.Abs(column - 31.5f) > 2f && MathF.Abs(column - 21f) > 6f)
                Window(At(column, 17f, 180f).ToWall().Up(4.6f));
        }
        foreach (float column in (float[])[17f, 19.7f, 22.3f, 25f])
            Window(At(column, 16.6f, 180f).ToWall().Up(5.2f));
        foreach (Spot spot in (Spot[])[At(12f, 26f), At(17.5f, 26f), At(24f, 26f), At(30f, 26f), At(11.5f, 17f, 180f)])
            Put(Shutter, spot.ToWall());
        WallDecal(Decals.Scrawl("WHO CLOSED UP", 0xD8D8D0), At(21f, 26f), 1.5f, 2.6f, 1.3f);

        void Window(Spot spot) => Draw(spot, mesh => mesh
            .Use(Surfaces.Concrete).Box(new(0f, -0.78f, 0.05f), new(1.3f, 0.1f, 0.16f)).Box(new(0f, 0.8f, 0.01f), new(1.3f, 0.18f, 0.05f))
            .Use(spot.Chance() < 0.14f ? Materials.Backlit : Materials.Steel, spot.Chance() < 0.14f ? 0x8A6230 : 0x10141A)
            .Panel(new(0f, 0f, 0.01f), 1.05f, 1.45f)
            .Use(Materials.PaintedMetal, 0x8A877C).Box(new(0f, 0f, 0.02f), new(0.05f, 1.45f, 0.04f)).Box(new(0f, 0.2f, 0.02f), new(1.05f, 0.05f, 0.04f)));
    }

    private void DressAlley()
    {
        Put(StreetFurniture.Skip, At(28.6f, 17.05f, 180f));
        Put(ShopFittings.Deliveries, At(32.15f, 11f, 270f));
        Lamp(Fixtures.Emergency, At(31.5f, 8f, 180f));
        Live("Delivery door", At(31.5f, 8f, 180f).ToWall(), door => ShutDoor.AttachTo(door).Tag = Tags.DoorBlock);
        Live(StoryBlockName, At(31.5f, 14.5f), block =>
        {
            AddTrigger(block, Vectors.Up, new Vector3(2.4f, 2f, 1f));
            block.Add(new StoryBlock());
        });
    }

    private void CloseRoad(Spot end)
    {
        foreach (float across in (float[])[-4.9f, -2.4f, 0.1f, 2.5f, 4.9f])
            Put(StreetFurniture.Barrier, end.Shift(across, -0.3f).Askew(6f).OnFloor());
        Glow(end.Shift(0f, 0.6f).Up(1.4f), 0xFF8A1E, 0.15f, 7f);
        Live("Road block", end.Shift(0f, 1.2f), block =>
        {
            AddTrigger(block, Vectors.Up, new Vector3(12f, 2f, 1.6f));
            block.Add(new RoadBlock());
        });
    }
}
