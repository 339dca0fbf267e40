/*
 * Lays out the room as a drawn map and says what its characters mean. Plan holds the map, Define
 * gives its ground characters their zones and openings, and Dress furnishes it from the remaining
 * letters, with the help of the methods in the other half of the class. Views and sounds come last
 * and are placed mostly by column and row. Plan, Define and the dressing methods share one
 * alphabet, so a character must be changed in all of them together.
 */
namespace Quorvane.Content;

/// <summary>
/// The shop again, as the maze remembers it: the street has a ceiling, the labels speak, and behind the staff door the aisles
/// go on and on. One steers by the giant carton, the shop that hangs upside down, the heap of trolleys and the cold store.
/// </summary>
internal sealed partial class WrongMarket() : SideRoom(QuorvaneUnlockManager.RoomMarket)
{
    /// <summary>
    /// Takes over everything else from the ordinary shop interior. Define derives the tall aisles
    /// and the upside-down shop from this zone, so a change here reaches them too.
    /// </summary>
    private static readonly Zone Shop = ShopSurfaces.Interior with
    {
        Floor = ShopSurfaces.Vinyl.Tinted(0xC8C4A0),
        Wall = Surfaces.Plaster.Tinted(0xB8BC98),
    };

    /// <summary>
    /// Static fields are set in the order in which they are written. This one and Frost must stay
    /// above the zones that read them, or those would be built from unset finishes.
    /// </summary>
    private static readonly Finish Concrete = Surfaces.Concrete.Tinted(0xA8A49A);
    private static readonly Finish Frost = new Finish(Materials.PaintedMetal, 2f).Tinted(0xC0D4DC);

    private static readonly Zone Stockroom = new() { Floor = Concrete, Wall = Concrete, Ceiling = Concrete };

    /// <summary>
    /// The floor lies 0.6 m below zero, which is why Plan leads into this zone by a ramp and by
    /// stairs.
    /// </summary>
    private static readonly Zone ColdStore = new()
    {
        Floor = Surfaces.Concrete.Tinted(0x9AB0BC),
        Wall = Frost,
        Ceiling = Frost,
        FloorY = -0.6f,
        CeilingY = 2.5f,
    };

    private static readonly Zone Forecourt = new()
    {
        Floor = ShopSurfaces.Asphalt,
        Wall = ShopSurfaces.Brick,
        Ceiling = Surfaces.CeilingTiles,
        CeilingY = 4.2f,
    };

    /// <summary>
    /// Built once for each room object and then kept, unlike Mood, which is made anew whenever it
    /// is read.
    /// </summary>
    public override Model Trophy { get; } = new("Loaded trolley", mesh =>
    {
        // The turn holds for everything drawn inside the block, the trolley and its load alike,
        // and ends with it.
        using (mesh.At(0f, 0f, 0f, yaw: 60f))
        {
            mesh.Add(ShopFittings.Trolley);
            foreach ((int index, Product product) in Product.All.Index())
            {
                // Three abreast and two deep, layer upon layer.
                (int across, int deep, int layer) = (index % 3, index / 3 % 2, index / 6);
                // Product 7, for example, has across 1, deep 0 and layer 1, and so lies at (0,
                // 0.67, -0.15).
                Vector3 place = new(across * 0.12f - 0.12f, 0.47f + layer * 0.2f, deep * 0.3f - 0.15f);
                // The multiples give neighbours different angles without chance, so the load looks
                // the same each time. Product 7 is turned by 490 degrees, which is 130, and
                // pitched by 63 % 40 = 23.
                using (mesh.At(place, yaw: index * 70f, pitch: index * 9 % 40))
                    Stock.Spoiled.Draw(mesh, product);
            }
        }
    });

    /// <summary>
    /// At takes a column and then a row, both counted from zero: M stands at column 17, row 9. A,
    /// U, M and T occur once each, for they are fetched singly with The. The indent of the closing
    /// quotes is cut from every row, so moving them to the left would shift all the columns.
    /// </summary>
    protected override string Plan => """
        ###################################
        #k~~w~~~~#######xxx#######~~w~~~~k#
        #~~Z~~o~~#######xxx#######~Z~~~o~~#
        #~o~~~Z~~#,,w,,+-R-+,,w,,#~~~~Z~~b#
        #b~~Z~~s~~,,,,,,,,,,,,,,,~~s~~Z~~~#
        #~~~Z~~~~#,C,,C,,p,,C,,C,#~~~~~~Z~#
        ####~~####,,,,,,,,,,,,,,,####~~####
        #,,,,,,,w,,,,s,,,,,,,,,,,,w,,,,,,,#
        #,HHHHH,,,p,,,,,,,,,,,,,,,,G,,G,,k#
        #,,,q,,,,,,,,,,,,M,,,,,,,,,G,,G,,,#
        #kHHHHHH,,,G,,,,,,,,,,,G,,,G,qG,,,#
        #,,,,,,s,,,G,,,,,p,,,s,G,,,G,,G,s,#
        ######uu#####,,G,,,G,,,G,,,,,,,,,,#
        #uuuuuuuuuuu#,,G,,,G,,,G,,,G,,,,,w#
        #kuuuuuuuuuu#,,G,,,G,q,G,,,G,,T,,,#
        #uuuuuuuuuuu#b,G,,,G,,,,,,,G,,,,,,#
        #wuuuuuuuuuuu,,,,s,G,,,G,,,Gk,,,,b#
        #uuuuuuuuuuuu,,G,p,,,,,G,,,########
        #uuuuusuuuuu#,,G,,,G,,,G,,,^^_____#
        #uuuuuuuuuuu#,,G,,,G,,,Gk,,^^__c__#
        #wuuuuuuuuuu#,,G,,,G,,,HHH,##_____#
        #Uuuuuuuuuub#,,,,,,,,s,,,,,##_s__w#
        ###..########,,,,,,,,p,,,,,#______#
        ###..########,w,,,,,,,,,,w,#____c_#
        ###.:#############-D-#######______#
        ###..#######...........#####_c__k_#
        ###.s...w.##...........#####______#
        ###k..%...##...........#####//#####
        ########..##...........#####//#####
        ########..##...........##.w...#####
        ########.*##.......s...##.%..b#####
        ########..##...........##..########
        ########..##...........##..########
        ########.:##A..........##.*########
        ########..##WWWWSSWWWWW##..########
        ########;;;;;;;;;;;;;;;;;;;########
        ########;;;;;;;;;;;;;;;;s;;########
        ##########;;;;;;;;;;;;;;;##########
        ###########;;;;;;;;;;;;;###########
        ############;;;;;;;;;;;############
                       +-E-+
        """;

    protected override Mood Mood => new()
    {
        Ambience = Sounds.WrongMarketBed,
        Fog = Colour.Hex(0x1A0E12),
        FogDensity = 0.06f,
        Ambient = Colour.Hex(0x30262C),
        Bounce = Colour.Hex(0xB0A898),
        Grade = new() { Contrast = 1.14f, Saturation = 0.92f, Shadows = Colour.Hex(0x070305), Vignette = 0.55f },
    };

    protected override void Define(Legend legend)
    {
        // The tall aisles keep the shop's first two trims and move the second to 3.3 m, so Shop
        // must have at least two. The zone of 'u' swaps the shop's floor covering with ceiling
        // tiles. 'W' is open only from 0.7 m upwards, as a window is, while 'S' is open from the
        // floor and can be walked through.
        legend.Ground('.', Shop)
            .Ground(',', Shop with { CeilingY = 6.4f, Trims = [Shop.Trims[0], Shop.Trims[1] with { Offset = 3.3f }] })
            .Ground('u', Shop with { Floor = Surfaces.CeilingTiles, Ceiling = Shop.Floor, CeilingY = 4.4f, Trims = [] })
            .Ground('~', Stockroom)
            .Ground(';', Forecourt)
            .Ground('_', ColdStore)
            .Ramp('^', ColdStore)
            .Stairs('/', ColdStore)
            .Opening('W', 0.7f, 2.3f)
            .Opening('S', 0f, 2.3f);
    }

    protected override void Dress()
    {
        // These three marks serve the ordinary shop lamps. The aisles and stores light their own
        // marks, p, q, o and c, with other fixtures.
        Lamps(Fixtures.Troffer with { Colour = SickWhite }, lit: '*', flickering: '%', dead: ':');
        DressFirstShop();
        DressHangingShop();
        DressAisles();
        DressCheckouts();
        DressGiantCarton(The('M'));
        DressTrolleyHeap(The('T'));
        DressStores();
        this.Weather(0.9f);
        AddSounds();
        AddViews();
    }

    /// <summary>
    /// The viewpoints stand at fixed columns and rows, so they do not follow when Plan is redrawn.
    /// </summary>
    private void AddViews()
    {
        View("aisles", At(17.2f, 20.6f, -2f), -9f);
        View("forecourt", At(19.5f, 39.2f, -22f), -4f);
        View("shop", At(18.5f, 32.2f, 4f), 2f);
        View("hanging-shop", At(11f, 20.5f, -58f), -12f);
        View("trolleys", At(33f, 11.5f, 222f), -4f);
        View("checkouts", At(22.5f, 7.6f, -62f));
        View("cold-store", At(29f, 18.4f, 160f), 5f);
    }

    private void AddSounds()
    {
        Loop(Sounds.Fridge, At(14f, 25f).Up(0.5f));
        Loop(Sounds.Fan, At(33f, 23f).Up(2f), 0.7f);
        // Tied to the carton's mark and raised to 3 m, a little above the middle of its 5.2 m.
        Loop(Sounds.Gramophone, The('M').Up(3f), 0.35f, 16f);
        // The corners span the cold store, from its top row in Plan down to the row before the
        // stairs.
        AmbienceZone(Sounds.MachineBed, At(29f, 18f), At(33f, 26f));
        // These corners are those of the upside-down shop, columns 1 to 11 and rows 13 to 21.
        AmbienceZone(Sounds.DeadAirBed, At(1f, 13f), At(11f, 21f));
        Scare(Sounds.FallingCan, At(17f, 18f), At(21f, 15f));
        Scare(Sounds.ShopBell, At(19f, 23f), At(16.5f, 30f));
        Scare(Sounds.Giggle, At(17f, 11f), The('M').Up(2f));
        Scare(Sounds.Drag, At(31f, 22f), At(33f, 26f));
        Scare(Sounds.StepsBehind, At(4f, 9f), At(9f, 9f));
        Scare(Sounds.CeilingScuttle, At(5f, 17f), At(4f, 15f).Up(2.5f));
    }
}
