/*
 * Furnishes the room: the copy of the first shop with its forecourt, the shop that hangs upside
 * down, the aisles, the checkouts, the giant carton, the trolley heap and the stores. Dress calls
 * these methods one by one. Each reads its places from letters in Plan, from fixed column and row
 * numbers, or from both. A letter changed in Plan therefore has to be changed here too, and fixed
 * numbers have to be moved by hand when the walls around them move.
 */
namespace Quorvane.Content;

internal sealed partial class WrongMarket
{
    private static readonly Colour SickWhite = Colour.Hex(0xDDFFD8);

    /// <summary>The shop that the player has just left, shelf for shelf.</summary>
    private void DressFirstShop()
    {
        // The mark A anchors the shop. The coffee machine, till and counter are read from the shop
        // and so move along with the mark, whereas the forecourt further down is laid by fixed
        // columns and rows.
        var shop = new ShopFloor(this, The('A'), Stock.Spoiled) { Gaps = 0.35f };
        shop.BuildFront(Words.Of("sign.wrong_market.shop_name"), LampState.Flickering);
        shop.Furnish(Words.Of("sign.wrong_market.aisle_regrets"), Words.Of("sign.wrong_market.aisle_leftovers"));
        shop.BuildStaffDoor(Words.Of("sign.wrong_market.you_only"));
        Fixture lamp = Fixtures.Troffer with { Colour = SickWhite, Intensity = 0.7f };
        // Which two lamps burn depends on the order in which the shop lists its lamp places.
        foreach ((int index, Spot spot) in shop.LampPlaces.Index())
            Lamp(lamp, spot, index is 2 or 3 ? LampState.Lit : LampState.Dead);

        // The machine has not stopped since.
        Put(CoffeeMachine.Body, shop.CoffeeMachine);
        Describe("wrong_market.coffee", shop.CoffeeMachine, new(0.6f, 0.9f, 0.6f));
        FloorDecal(Decals.Puddle, shop.CoffeeBar.Shift(0f, 1.1f), 3.4f, 2.6f);
        // The remainder keeps the 69 cups within 85 degrees to either side. The square root
        // shortens the steps outward, from 0.8 m for cup 1 to about 2.3 m for cup 69, so that the
        // cups do not thin out with distance.
        for (int cup = 1; cup < 70; cup++)
            Put(ShopFittings.Cup, shop.CoffeeBar.Turn(cup * GoldenAngle % 170f - 85f).Shift(0f, 0.6f + MathF.Sqrt(cup) * 0.2f));
        Note("wrong_market.note", shop.Till.Shift(-1.25f, 0.12f).Turn(170f));
        KeyPoint(shop.Counter.Shift(-1f, -1.1f));

        // The forecourt was once marked out for cars, and the roof above it leaks.
        Finish bayLine = Decals.PaintedLine.Tinted(0xC8C0A0);
        // The lines run from the forecourt's first row, 35, to 37.2, where the line drawn after
        // the loop joins their ends.
        for (float column = 9.4f; column < 25f; column += 2.6f)
            Trail(bayLine, 0.12f, At(column, 35f), At(column, 36.1f), At(column, 37.2f));
        Trail(bayLine, 0.12f, At(9.4f, 37.2f), At(17f, 37.2f), At(24.6f, 37.2f));
        FloorDecal(Decals.Puddle, At(16.6f, 37.9f, 20f), 3.2f, 2f);
        FloorDecal(Decals.Puddle, At(21.8f, 35.8f, 80f), 2.2f, 1.6f);
        FloorDecal(Decals.Stain, At(12.2f, 36.2f), 1.6f, 2.2f);

        // Sunk 1.9 m into the ground, since the ceiling of this zone is only 4.2 m up.
        Spot post = At(13.6f, 37f, 100f).Up(-1.9f);
        this.StreetLamp(post, 0xFF9A50, intensity: 0.9f, range: 10f);
        Put(StreetFurniture.Car, At(22.4f, 36.9f, 62f).Up(-0.5f).Tilt(13f, 5f));
    }

    private void DressHangingShop()
    {
        var shop = new ShopFloor(this, The('U'), Stock.Spoiled) { Gaps = 0.3f, IsUpsideDown = true };
        shop.Furnish();
        // Put through the shop and not through the room, because the shop knows that it is upside
        // down.
        shop.Put(CoffeeMachine.Body, shop.CoffeeMachine);
        // The half turn lays the lamp on its back. Its own down then points up, which is why the
        // light's offset is negative.
        Fixture underfoot = Fixtures.Troffer with
        {
            Mount = spot => spot.Facing(0f).Tilt(0f, 180f),
            LightOffset = new(0f, -1.3f, 0f),
            Colour = Colour.Hex(0xD0E4FF),
            Intensity = 0.55f,
        };
        foreach ((int index, Spot spot) in shop.LampPlaces.Index())
            Lamp(underfoot, spot, index == 0 ? LampState.Dead : LampState.Lit);
        Describe("wrong_market.above", shop.At(7f, 2f), new(1.2f, 0.2f, 0.6f));
    }

    /// <summary>Every aisle has its twin overhead, from which nothing falls.</summary>
    private void DressAisles()
    {
        // Five variants of each kind are built once and shared by the bays, instead of one model
        // for each bay.
        Model[] standing = Gondolas(levels: 5, gaps: 0.62f), hanging = Gondolas(levels: 4, gaps: 0.8f);
        // The G marks run down the plan and the H marks across it, so the two need headings a
        // quarter turn apart to form unbroken rows.
        foreach (Spot spot in All('G').Select(bay => bay.Facing(90f)).Concat(All('H').Select(bay => bay.Facing(0f))))
        {
            Put(spot.Pick(standing), spot);
            if (spot.Chance(1) < 0.55f)
                Put(spot.Pick(hanging), spot.OnCeiling().Tilt(0f, 180f));
        }

        Lamps(Fixtures.Pendant(2.6f) with { Colour = SickWhite, Intensity = 1.1f, Range = 10f }, lit: 'p', flickering: 'q');
        foreach (Spot spot in (Spot[])[At(13.6f, 13f), At(21f, 17f), At(25f, 14f)])
            HangAisleSign(Words.Of("sign.wrong_market.aisle"), spot);
        HangAisleSign(Words.Of("sign.wrong_market.almost_there"), At(5f, 9f, 90f));
        // The fixed seed belongs to this spread of goods. The remainder goes round the products
        // again when there are more spots than products, and the tilt lays each one on its back.
        foreach ((int index, Spot spot) in Scatter(60, 0.4f, seed: 31).Index())
            Draw(spot.Up(0.055f).Tilt(-90f), mesh => Stock.Spoiled.Draw(mesh, Product.All[index % Product.All.Length]));
    }

    /// <summary>
    /// Under the aisles' ceiling of 6.4 m, a drop of 3.3 m leaves a sign about 3.1 m above the
    /// floor.
    /// </summary>
    private void HangAisleSign(Words words, Spot spot) =>
        Swing(ShopFittings.AisleSign(words, drop: 3.3f), spot.OnCeiling(), seconds: 5f, degrees: new(2f, 0f, 0f));

    private static Model[] Gondolas(int levels, float gaps) =>
        [.. Enumerable.Range(0, 5).Select(seed => Shelving.Gondola(Stock.Spoiled, seed, levels, gaps))];

    private void DressCheckouts()
    {
        foreach ((int lane, Spot mark) in All('C').Index())
        {
            // The first two lanes face the other two. Shift follows the heading, so the opposite
            // signs move all the counters 0.9 m to the same side of the room.
            Spot spot = mark.Facing(lane < 2 ? 90f : 270f).Shift(lane < 2 ? 0.9f : -0.9f, 0f);
            Put(ShopFittings.Counter, spot);
            Put(ShopFittings.Till, spot.Shift(0.6f, 0f).Up(ShopFittings.Worktop));
            Lamp(WrongMarketProps.LaneLamp, spot);
            // The pole ends at 2.25 m, just inside the lamp, whose box reaches down to 2.23 m.
            Draw(spot, mesh => mesh.Use(Materials.Steel, 0x505050).Rod(new(0f, 0.9f, 0f), new(0f, 2.25f, 0f), 0.02f, 6));
        }
    }

    /// <summary>The cereal's mascot, grown to the ceiling, with the trolleys drawn up before it.</summary>
    private void DressGiantCarton(Spot spot)
    {
        Spot idol = spot.Facing(180f);
        Put(WrongMarketProps.GiantCarton, idol);
        // Each trolley is turned away from the carton's front, moved 3.2 m out and turned back to
        // face it. The gap between -38 and 40 degrees leaves the middle open.
        foreach (float yaw in (float[])[-62f, -38f, 40f, 64f])
            Put(ShopFittings.Trolley, idol.Turn(yaw).Shift(0f, 3.2f).Turn(180f));
        // The carton is 1.4 m deep, so 0.7 m forward puts the described box on its printed face.
        Describe("wrong_market.carton", idol.Shift(0f, 0.7f).Up(0.8f), new(3f, 1.4f, 0.2f));
    }

    /// <summary>
    /// The loose trolleys have no colliders, so the solid block and the wider barrier drawn after
    /// the loop stand in for the whole heap.
    /// </summary>
    private void DressTrolleyHeap(Spot spot)
    {
        const int Trolleys = 16;
        for (int index = 0; index < Trolleys; index++)
        {
            // Runs from 0 towards 1 and narrows the heap as it rises: trolley 0 lies 0.9 m out at
            // 0.2 m, trolley 8 about 0.6 m out at 1.6 m. The power keeps more of them low. Without
            // the cast, whole-number division would give 0 for each.
            float up = MathF.Pow((float)index / Trolleys, 1.6f);
            Spot place = spot.Facing(index * GoldenAngle).Shift(0f, 0.9f * (1f - up)).Up(0.2f + up * 4.2f);
            // Two different chance numbers keep the two tilts, each within 60 degrees either way,
            // independent of each other.
            Put(WrongMarketProps.LooseTrolley, place.Askew().Tilt(place.Chance(1) * 120f - 60f, place.Chance(2) * 120f - 60f));
        }
        // The handles and wheels that stick out of the heap keep a body, and so the eye, at arm's length.
        Draw(spot, mesh => mesh.Solid(new(0f, 0.6f, 0f), new(2f, 1.2f, 2f)).Barrier(new(0f, 1.2f, 0f), new(2.8f, 2.4f, 2.8f)));
        Fixture redBulb = Fixtures.Pendant(0.6f) with { Colour = Colour.Hex(0xFF5038), Intensity = 2.2f, Range = 12f };
        Lamp(redBulb, spot.Facing(0f).Shift(0.8f, 0.8f));
    }

    private void DressStores()
    {
        Lamps(Fixtures.Bulb with { Intensity = 0.55f }, 'o');
        On('Z', spot =>
        {
            Put(ShopFittings.Deliveries, spot.Askew(25f));
            Put(ShopFittings.Deliveries, spot.Up(0.84f).Turn(180f).Askew(25f));
        });

        Lamps(Fixtures.Tube with { Colour = Colour.Hex(0x9CCBFF), Intensity = 0.5f }, 'c');
        // These places lie on the cold store's floor in Plan. A sack reaches 2.55 m down from a
        // ceiling at 2.5 m, and so ends about half a metre above the floor at -0.6 m.
        Spot[] hooks = [At(30f, 20f), At(32.2f, 20.3f), At(29f, 23f), At(31f, 22.4f), At(32.6f, 24.3f), At(30.4f, 24.6f)];
        foreach (Spot spot in hooks)
        {
            Animate(WrongMarketProps.Sack, spot.Askew().OnCeiling(), 6f,
                (loop, hung) => loop.Turn(hung, time => new(1.5f * Motions.Wave(time), 25f * Motions.CrestedWave(time), 0f)));
        }
        WallDecal(Decals.Scrawl(Words.Of("sign.wrong_market.best_before"), 0x5A140C), At(31.5f, 26f), 1.6f, 2.2f, 1.1f);
    }
}
