/*
 * Lays out a night scene outdoors from a character map and fills it by rule and by hand. Plan
 * draws the ground, Define turns each mark into a zone derived from Clearing, and Dress lights the
 * moon and then dresses the road, the woods, the hut and the yard. The zones also steer the
 * planting: PlantWoods reads their Wall, FloorTag and IsScenery to find where trees may stand and
 * how near a walker can come. Coordinates are columns and lines of Plan counted from zero, with
 * whole numbers in the middle of a cell, so the map and the numbers must change together.
 */
namespace Quorvane.Content;

/// <summary>A road through firs that ends at a barrier, a coffee hut beside it, and the fenced yard behind the hut.</summary>
internal sealed partial class NightRoad() : Room("Night road")
{
    /// <summary>
    /// Serves both as the ceiling height of the zones and as the height at which the hut's roof is
    /// set, so the two cannot drift apart.
    /// </summary>
    private const float EavesHeight = 2.7f;

    /// <summary>
    /// The base of every zone in Define. PlantWoods also compares against it to find plain open
    /// ground, so a mark that uses it unchanged gets ferns.
    /// </summary>
    private static readonly Zone Clearing = new()
    {
        Floor = Woods.Floor,
        FloorTag = Tags.Forest,
        Wall = Woods.Planks,
        Ceiling = null,
        CeilingY = EavesHeight,
    };

    /// <summary>
    /// The one shared instance, made when the type is first set up. It stands below Clearing
    /// because static members are filled in written order.
    /// </summary>
    public static NightRoad Place { get; } = new();

    protected override string Plan => """
        #########################################
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::,,_____,,,,,,,,,,,,,,,,,,:::::::#
        #:::::::,,_____,,,,,,,,,,,,,,,,,,:::::::#
        #:::::::,,_____,,,,,,,,,,,,,,,,,,:::::::#
        #:::::::,,_____,,,,,,,,,,,,,,,,,,:::::::#
        #:::::::,,_____,,,,,,,,,,,,,,,,,,:::::::#
        #:::::::,,_____,,,,,,,,,,,,,,,,,,:::::::#
        #:::::::,,_____,,,,,,,,,,,,,,,,,,:::::::#
        #:::::::,,_____,,,,,,,,,,,,,,,,,,:::::::#
        #:::::::,,_____,,,,,,,,,,,,,,,,,,:::::::#
        #:::::::,,_____,,,,,,+-D---+':::::::::::#
        #:::::::,,_____,,,,,,W.....|':::::::::::#
        #:::::::,,_____,,,,,,|.....D':::::::::::#
        #:::::::,,_____,,,,,,D.....|':::::::::::#
        #:::::::,,_____,,,,,,|.....|':::::::::::#
        #:::::::,,_____,,,,,,+--W--+':::::::::::#
        #:::::::,,_____,,,,,,,''''''':::::::::::#
        #:::::::,,_____,,,,,,:::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,__@__,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::,,_____,,:::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #:::::::::;;;;;:::::::::::::::::::::::::#
        #########################################
        """;

    protected override Mood Mood => new()
    {
        Ambience = Sounds.ForestNight,
        Fog = Colour.Hex(0x242E3A),
        FogDensity = 0.055f,
        Ambient = Colour.Hex(0x38424E),
        Bounce = Colour.Hex(0x787468),
        Grade = new() { Contrast = 1.12f, Saturation = 0.9f, Vignette = 0.55f, Grain = 0.4f },
    };

    /// <summary>
    /// IsScenery marks ground that FromClearing does not count as walkable. The woods ':' and the
    /// far road ';' have no wall either, and the forest floor tag then tells them apart, so that
    /// trees grow on the first and not on the second. The strip '\'' by the hut is scenery that
    /// keeps its wall, and so stays free of trees.
    /// </summary>
    protected override void Define(Legend legend)
    {
        Zone road = Clearing with { Floor = ShopSurfaces.Asphalt, FloorTag = Tags.Street };
        legend.Ground(',', Clearing)
            .Ground('_', road)
            .Ground(':', Clearing with { Wall = null, IsScenery = true })
            .Ground(';', road with { Wall = null, IsScenery = true })
            .Ground('\'', Clearing with { IsScenery = true })
            .Ground('.', Clearing with
            {
                Floor = Woods.Planks.Tinted(0xB0A090),
                FloorTag = Tags.Tiles,
                Wall = Woods.Planks.Tinted(0xE8E0C8),
                Ceiling = Woods.Planks.Tinted(0x908478),
            })
            .Opening('W', 1f, 2f);
    }

    protected override void Dress()
    {
        Live("Moon", At(12f, 36f, 140f).Tilt(42f), moon =>
            moon.Add(new Light { Kind = LightKind.Sun, Colour = Colour.Hex(0x8CA8D8), Intensity = 0.09f }));
        DressRoad();
        PlantWoods();
        DressHutOutside();
        DressHutInside();
        DressYard();
        View("road", At(11.4f, 42f, 14f), -3f);
        View("hut", At(13f, 26.5f, 62f), -2f);
        View("inside", At(21.8f, 22.3f, 62f), 8f);
        View("barrier", At(12.6f, 17f, -4f));
    }

    private void DressRoad()
    {
        // Dashes of two lines with gaps of two: 1 to 3, 5 to 7 and so on, the last from 45 to 47.
        // Column 12 is the middle of the road, which covers columns 10 to 14.
        for (float line = 1f; line < 47f; line += 4f)
            Trail(Decals.PaintedLine.Tinted(0xD8C070), 0.14f, At(12f, line), At(12f, line + 1f), At(12f, line + 2f));
        foreach (float side in (float[])[-1f, 1f])
        {
            Spot[] Along(float offset) => [.. Enumerable.Range(0, 9).Select(index => At(12f + side * offset, 0.6f + index * 6f))];
            Trail(Decals.PaintedLine, 0.11f, Along(2.1f));
            Trail(Woods.Drift, 1.3f, Along(2.55f));
        }
        foreach (Spot post in (Spot[])[At(8.6f, 36f, 90f), At(8.6f, 24f, 90f), At(15.4f, 12f, 270f)])
            this.StreetLamp(post, 0xFFB468, intensity: 2.6f, range: 15f);
        foreach (float column in (float[])[9.9f, 12f, 14.1f])
            Put(StreetFurniture.Barrier, At(column, 10f, 180f).Askew(7f));
        Put(StreetFurniture.Car, At(14.3f, 38f, 6f));
        for (float line = 14f; line < 48f; line += 7f)
        {
            Put(Woods.MarkerPost, At(9.1f, line, 180f).Askew(10f));
            Put(Woods.MarkerPost, At(15.6f, line + 6f, 180f).Askew(10f));
        }
    }

    /// <summary>
    /// Trees wherever nobody can walk, with undergrowth thick along the edge so that the edge needs no excuse. No bough
    /// reaches over the edge at the height of an eye: the firs beside it are bare to well above a head, and the saplings low.
    /// </summary>
    private void PlantWoods()
    {
        // Most firs' lowest boughs droop to eye height about so far out, for each of its metres of scale; a sapling's reach.
        const float FirReach = 3f, SaplingReach = 1.8f, LowSapling = 0.55f;
        // Plan is 41 by 50, and its last column and line are solid border, so they are left out.
        const int Columns = 40, Lines = 49;
        for (int cell = 0; cell < Columns * Lines; cell++)
        {
            (int column, int line) = (cell % Columns, cell / Columns);
            // The spot is skewed before its zone is read, so a tree is judged by where it will
            // stand. Columns and lines below are still those of the bare cell.
            Spot spot = At(column, line).Askew(180f, 0.45f);
            // The pattern also fails for a spot that has no zone, so border cells are passed over.
            // Columns 9 to 15 keep the road and its verges open, even where they are scenery.
            if (spot.Zone is not { Wall: null, FloorTag: Tags.Forest } || column is > 8 and < 16 || IsByTheHut(column, line))
                continue;
            // Infinite when no walkable ground is near. Such a spot passes both reach tests below
            // and is never at the edge, so it may have any fir but no ferns.
            float clear = FromClearing(spot);
            bool atEdge = clear <= 1.4f;
            float scale = 0.8f + spot.Chance(3) * 0.5f;
            // A fir of scale 1 may be of any kind only beyond 3 m, and one of the largest, 1.3,
            // only beyond 3.9 m. Nearer than that it is always Firs[2]. Saplings at the edge are
            // always low, since 1.4 is under their reach of 1.8.
            if (spot.Chance(1) < 0.2f)
                Put(clear > FirReach * scale ? spot.Pick(Woods.Firs) : Woods.Firs[2], spot.Tilt(spot.Chance(2) * 4f), scale);
            else if (spot.Chance(4) < (atEdge ? 0.4f : 0.05f))
                Put(Woods.Sapling, spot, clear > SaplingReach ? 0.6f + spot.Chance(3) * 0.8f : LowSapling);
            else if (atEdge)
                Put(Woods.Fern, spot, 1f + spot.Chance(3) * 0.6f);
        }
        // Zones compare by value, so only the unchanged ',' ground passes. Of 900 tries at most 70
        // ferns are kept.
        foreach (Spot spot in Scatter(900, 0.4f, seed: 3).Where(spot => spot.Zone == Clearing).Take(70))
            Put(Woods.Fern, spot, 0.35f + spot.Chance(3) * 0.35f);
        // These four stand on open ground, which the loop over the cells leaves bare.
        foreach (Spot spot in (Spot[])[At(17.3f, 20.4f), At(26f, 11.5f), At(20.5f, 11f), At(31f, 17.4f)])
            Put(Woods.Firs[0], spot.Askew(), 1.25f);

        // Boughs would reach through its walls.
        static bool IsByTheHut(int column, int line) => column is > 18 and < 31 && line is > 18 and < 28;

        // Metres to the nearest ground that can be walked, as far as the longest bough.
        static float FromClearing(Spot spot)
        {
            // The search widens in rings from 0.7 m to 3.85 m. The limit of 3 * 1.3 = 3.9 follows
            // from the largest scale given above, so a greater scale needs a wider search.
            for (float metres = 0.7f; metres < FirReach * 1.3f; metres += 0.35f)
            {
                // Eight directions, 45 degrees apart, are tried on each ring. A place without a
                // zone does not match, so the border never counts as walkable.
                if (Enumerable.Range(0, 8).Any(side => spot.Facing(side * 45f).Shift(0f, metres).Zone is { IsScenery: false }))
                    return metres;
            }
            return float.PositiveInfinity;
        }
    }
}
