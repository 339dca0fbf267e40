/*
 * Dresses what lies outside the shop: the street, the fronts along it, the alley and the two
 * closed road ends. Dress calls DressStreet, which hands over to the other methods. Places are
 * given as columns and lines of the plan's text, so a change to the plan means going through these
 * numbers again.
 */
namespace Quorvane.Content;

public sealed partial class Market
{
    private void DressStreet()
    {
        foreach (Spot post in (Spot[])[At(11f, 18.2f, 180f), At(29.5f, 18.2f, 180f), At(21f, 24.8f)])
            this.StreetLamp(post, 0xFFB468, intensity: 1.9f, range: 14f);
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
            // On the shop's side this leaves out the alley, around column 31.5, and the shop
            // itself, around 21, whose upper windows follow below.
            if (MathF.Abs(column - 31.5f) > 2f && MathF.Abs(column - 21f) > 6f)
                Window(At(column, 17f, 180f).ToWall().Up(4.6f));
        }
        foreach (float column in (float[])[17f, 19.7f, 22.3f, 25f])
            Window(At(column, 16.6f, 180f).ToWall().Up(5.2f));
        foreach (Spot spot in (Spot[])[At(12f, 26f), At(17.5f, 26f), At(24f, 26f), At(30f, 26f), At(11.5f, 17f, 180f)])
            Put(Frontages.Shutter, spot.ToWall());
        WallDecal(Decals.Scrawl(Words.Of("sign.market.who_closed_up"), 0xD8D8D0), At(21f, 26f), 1.5f, 2.6f, 1.3f);

        // The chance comes from the window's position, so about one in seven is lit, and the same
        // ones each time.
        void Window(Spot spot) => Put(spot.Chance() < 0.14f ? Frontages.LitWindow : Frontages.DarkWindow, spot);
    }

    private void DressAlley()
    {
        Put(StreetFurniture.Skip, At(28.6f, 17.05f, 180f));
        Put(ShopFittings.Deliveries, At(32.15f, 11f, 270f));
        Lamp(Fixtures.Emergency, At(31.5f, 8f, 180f));
        Live("Delivery door", At(31.5f, 8f, 180f).ToWall(), door => Frontages.ShutDoor.AttachTo(door).Tag = Tags.DoorBlock);
        // Author finds this object by its name once the room is built.
        Live(StoryBlockName, At(31.5f, 14.5f), block =>
        {
            block.WithVolume(new Vector3(2.4f, 2f, 1f), center: Vectors.Up);
            block.Add(new StoryBlock());
        });
    }

    /// <summary>
    /// The end must face back along the street: forward is then towards the player, who meets the
    /// block at 1.2 m before the barriers at -0.3 m.
    /// </summary>
    private void CloseRoad(Spot end)
    {
        // Shift keeps the height of the road's middle, so OnFloor reads the floor again at each
        // barrier's own place.
        foreach (float across in (float[])[-4.9f, -2.4f, 0.1f, 2.5f, 4.9f])
            Put(StreetFurniture.Barrier, end.Shift(across, -0.3f).Askew(6f).OnFloor());
        Glow(end.Shift(0f, 0.6f).Up(1.4f), 0xFF8A1E, 0.15f, 7f);
        Live("Road block", end.Shift(0f, 1.2f), block =>
        {
            block.WithVolume(new Vector3(12f, 2f, 1.6f), center: Vectors.Up);
            block.Add(new RoadBlock());
        });
    }
}
