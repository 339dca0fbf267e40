/*
 * Defines the market as a text plan, a legend for its marks and the steps that dress it. Dress
 * makes one ShopFloor from the '@' cell and passes it to the steps for the shop, the staff passage
 * and the sounds, while the street is placed by plan columns and lines. Author builds the room's
 * template under a root, then picks out by name the four objects that the game scene needs.
 */
namespace Quorvane.Content;

/// <summary>
/// The all-night shop in which a run begins and ends, the street outside it, and the passage behind its staff door.
/// </summary>
public sealed partial class Market() : Room("Market")
{
    /// <summary>
    /// These names tie the objects made while dressing to the lookups in Author, so both sides must
    /// go on using the same constants.
    /// </summary>
    private const string StartName = "Start";
    private const string ReturnName = "Return";
    private const string CounterName = "Counter remark";
    private const string StoryBlockName = "Story block";

    /// <summary>
    /// The road and both kinds of scenery are derived from this zone, so a change here reaches
    /// everything out of doors unless they override it.
    /// </summary>
    private static readonly Zone Pavement = new()
    {
        Floor = ShopSurfaces.Paving,
        Wall = ShopSurfaces.Brick,
        Ceiling = null,
        CeilingY = 7f,
    };

    public static Market Shop { get; } = new();

    protected override string Plan => """
        ###########################################
        #################yyyyyyyy##################
        #################yyZyyyyy##################
        ######################yyy##################
        ######################yYy##################
        ######################yyy##################
        ######################-D-##################
        ################...........################
        ################...........####,,##########
        ################...........####,,##########
        ################...........####,,##########
        ################...........####,,##########
        ################...........####,,##########
        ################...........####,,##########
        ################...........####,,##########
        ################@..........####,,##########
        ################WWWWSSWWWWW####,,##########
        #:::::::,,,,,,,,,,,,,,,,,,,,,,,,,,,:::::::#
        #:::::::,,,,,,,,,,,,,,,,,,,,,,,,,,,:::::::#
        #;;;;;;;___________________________;;;;;;;#
        #;;;;;;;___________________________;;;;;;;#
        #;;;;;;;___________________________;;;;;;;#
        #;;;;;;;___________________________;;;;;;;#
        #;;;;;;;___________________________;;;;;;;#
        #;;;;;;;___________________________;;;;;;;#
        #:::::::,,,,,,,,,,,,,,,,,,,,,,,,,,,:::::::#
        #:::::::,,,,,,,,,,,,,,,,,,,,,,,,,,,:::::::#
        ###########################################
        """;

    protected override Mood Mood => new()
    {
        Ambience = Sounds.MarketBed,
        AmbienceVolume = 0.3f,
        Fog = Colour.Hex(0x0C1018),
        FogDensity = 0.045f,
        Ambient = Colour.Hex(0x262C38),
        Grade = new() { Contrast = 1.08f, Filter = Colour.Hex(0xF4FAFF), Vignette = 0.4f },
    };

    /// <summary>Builds the market below the root.</summary>
    public static MarketPoints Author(SceneObject root)
    {
        SceneObject shop = Shop.Template.Build(root);
        // The order matches the parameters of MarketPoints, which are all of one type, so the
        // compiler would not notice a swap.
        return new MarketPoints(Named(StartName), Named(ReturnName), Named(CounterName), Named(StoryBlockName));

        // The search result may be null and the mark only silences the compiler, so a name that
        // was not built would surface later, where the point is used.
        SceneObject Named(string name) => shop.FindDescendant(name)!;
    }

    /// <summary>
    /// The marks ':' and ';' look like pavement and road, but being scenery they are filled with a
    /// barrier from bottom to top: the street is seen to run on and cannot be walked. The 'W'
    /// openings start 0.7 m up, which Spot.Clearance counts as a wall, since it stops at a rise of
    /// 0.5 m.
    /// </summary>
    protected override void Define(Legend legend)
    {
        Zone road = Pavement with { Floor = ShopSurfaces.Asphalt, FloorY = -0.12f, Riser = Surfaces.Concrete };
        legend.Ground('.', ShopSurfaces.Interior)
            .Ground('y', YellowMaze.Ordinary)
            .Ground(',', Pavement)
            .Ground('_', road)
            .Ground(':', Pavement with { IsScenery = true })
            .Ground(';', road with { IsScenery = true })
            .Opening('W', 0.7f, 2.3f)
            .Opening('S', 0f, 2.3f);
    }

    protected override void Dress()
    {
        var shop = new ShopFloor(this, The('@'), Stock.Fresh);
        DressShop(shop);
        DressWayOn(shop);
        DressStreet();
        AddSounds(shop);

        // Only the name, place and heading are wanted here, so nothing is added to the object. The
        // "start" view repeats these numbers and should move with them.
        Live(StartName, shop.At(6.5f, 0.8f, 4f), _ => { });
        Live(ReturnName, shop.At(7f, 6.5f, 150f), _ => { });
        View("start", shop.At(6.5f, 0.8f, 4f), 2f);
        View("aisle", shop.At(3.5f, 0.9f, -8f), 4f);
        View("counter", shop.At(6.4f, 6.6f, 128f), 8f);
        View("coffee", shop.At(8.8f, 5.4f, 78f), 12f);
        View("street", At(15f, 25f, 32f), -5f);
        View("road", At(20f, 19f, 105f));
        View("passage", shop.At(7.1f, 10.1f, -14f));
    }

    private void DressShop(ShopFloor shop)
    {
        shop.BuildFront(Words.Of("sign.market.shop_name"), LampState.Lit);
        shop.Furnish(Words.Of("sign.market.aisle_snacks"), Words.Of("sign.market.aisle_pantry"));
        foreach ((int index, Spot spot) in shop.LampPlaces.Index())
        {
            Fixture lamp = Fixtures.Troffer with { Colour = Colour.Hex(0xEAF4FF), Intensity = 0.8f };
            // Index 3 is the lamp at the left near the back, At(1, 6). Reordering LampPlaces would
            // move the flicker, and also change which lamps hum.
            Lamp(lamp, spot, index == 3 ? LampState.Flickering : LampState.Lit);
        }
        Glow(shop.At(2f, 7.3f).Up(1.3f), 0xA8D8FF, 0.25f, 5f);

        Live("Coffee machine", shop.CoffeeMachine, CoffeeMachine.Author);
        Put(ShopFittings.Poster(Product.Coffee, Words.Of("sign.market.poster_coffee")),
            shop.At(10f, 4.3f, 270f).ToWall().Up(1.7f));
        Put(ShopFittings.Poster(Product.Batteries, Words.Of("sign.market.poster_batteries")),
            shop.At(9.2f, 8f, 180f).ToWall().Up(1.65f));
        Put(Furniture.WetFloorSign, shop.At(5.9f, 6.9f, 200f));
        Put(Furniture.Bucket, shop.At(5.45f, 8f));
        FloorDecal(Decals.Puddle, shop.At(6.2f, 7.3f), 1.8f, 1.4f);
        CeilingDecal(Decals.Stain, shop.At(7f, 7.3f), 3f, 2.6f);
        Trail(Decals.WornPath, 1.2f, shop.At(4.5f, 0f), shop.At(6.6f, 1.6f), shop.At(7f, 4f), shop.At(9f, 5.7f));

        // Shift keeps the till's height, so the note lies on the worktop. It is moved along the
        // till's own axes first and turned afterwards.
        Note("market.note", shop.Till.Shift(-1.25f, 0.12f).Turn(170f));
        Live(CounterName, shop.Till, till =>
        {
            Readables.Described(till, Vectors.Up * 0.22f, new Vector3(0.5f, 0.46f, 0.5f), "market.till");
            // Starts switched off; its object is handed out as CounterDescription so that the game
            // can activate it.
            till.Active = false;
        });
        Describe("market.fridge", shop.At(3.2f, 7.95f).Up(0.9f), new(1.1f, 0.9f, 0.15f));
    }

    /// <summary>The yellow of the maze has already reached the passage, and its light falls out into the shop.</summary>
    private void DressWayOn(ShopFloor shop)
    {
        shop.BuildStaffDoor(Words.Of("sign.market.staff_only"));
        // The lamp by the door is steady, so that the way on is plain from the shop; the far one is failing.
        Lamps(Fixtures.Troffer with { Colour = Colour.Hex(0xFFE9A0), Intensity = 1.1f, Range = 7f }, lit: 'Y', flickering: 'Z');
        this.MissingTile(At(21f, 1f));
        CeilingDecal(Decals.Stain, At(23f, 3f), 2.2f, 1.8f);
        FloorDecal(Decals.Stain, At(19.6f, 1.4f), 1.6f, 1.2f);
        // Leads from the shop through the staff door at column 23, then turns left along the
        // passage to about column 18.
        Trail(Decals.WornPath, 1.3f, shop.At(7f, 8.4f), shop.At(7f, 11f), shop.At(6.4f, 13.2f), shop.At(2f, 13.6f));
        WallDecal(Decals.RisingDamp, At(23f, 1f, 180f), 0.6f, 2.6f, 1.2f);
        WallDecal(Decals.Leak, At(24f, 3f, 270f), 1.9f, 1.2f, 1.8f);
        Put(Furniture.Chair, At(23.7f, 1.3f, 10f));
        // The trigger lies across the passage just behind the door. Its 3.6 m match three cells of
        // 1.2 m, the full width there, so the player cannot walk round it.
        Live("Entry", shop.At(7f, 10.4f), entry =>
        {
            entry.WithVolume(new Vector3(3.6f, 2f, 1f), center: Vectors.Up);
            entry.Add(new QuorvaneMarketEntryTrigger());
        });
    }

    private void AddSounds(ShopFloor shop)
    {
        Loop(Sounds.Fridge, shop.At(2f, 8f).Up(0.5f), 0.5f);
        Loop(Sounds.DreadBed, shop.At(7f, 12f).Up(1.5f), 0.9f, 9f);
        // The centre lies well behind the middle of the shop because the volume also takes in the
        // passage. Its 17 m run from about 0.8 cells in front of '@' to 13.4 behind it, ending
        // short of the street.
        Live("Indoors", shop.At(5f, 6.3f), indoors => MuffleAtTheDoor(indoors, shop));
    }

    /// <summary>Indoors the street is muffled, and out of doors the lamps are.</summary>
    private static void MuffleAtTheDoor(SceneObject indoors, ShopFloor shop)
    {
        indoors.WithVolume(new Vector3(14f, 4f, 17f), center: Vectors.Up);
        SceneObject night = indoors.AddChild("Night air", new Vector3(0f, 9f, -14f));
        indoors.Add(new MuffleAmbience
        {
            forestAmbience = night.Add(Drone(Sounds.StreetBed, 0.2f, near: 5f, far: 60f)),
            lowPassFilter = night.Add(new LowPassFilter()),
            fadeSpeed = 0.6f,
        });
        // Only the first four lamp places get a hum, and the flickering one is among them.
        indoors.Add(new MuffleLampHum { lampSource = [.. shop.LampPlaces.Take(4).Select(AddHum)] });

        // AddChild takes an offset from its parent. Plain subtraction gives it only while
        // "Indoors" has a yaw of 0; a turned parent would swing the hums away from their lamps.
        SoundSource AddHum(Spot lamp) => indoors.AddChild("Hum", lamp.OnCeiling().Position - indoors.LocalPosition)
            .Add(Drone(Sounds.LampHum, 0.2f, near: 1.5f, far: 8f));
    }

    /// <summary>
    /// Makes a new source on each call, so each object owns its own. The full spatial blend is what
    /// lets near and far take effect.
    /// </summary>
    private static SoundSource Drone(SoundClip clip, float volume, float near, float far) => new()
    {
        Clip = clip,
        Volume = volume,
        Group = Sounds.AmbienceGroup,
        Loops = true,
        PlaysWhenEnabled = true,
        SpatialBlend = 1f,
        MinDistance = near,
        MaxDistance = far,
    };
}
