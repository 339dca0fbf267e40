/*
 * Describes a side room as a drawn plan plus the rules that turn it into space, light and sound.
 * Define ties the plan's ground characters to the zones in the static fields. Dress then looks up
 * the other marks to place lamps, doors and props, and ends with the sounds and views. Lookups by
 * character follow the plan when it is edited, but the numbers passed to At in AddSounds and
 * AddViews must be moved by hand.
 */
namespace Quorvane.Content;

/// <summary>
/// A hospital wing that was shut with its patients in it. The wards lie before the long corridor, and the day room, the theatre
/// and the boilers behind it. The stalker keeps to the far side, and the way to the corridor outlasts the calm that follows
/// an encounter, so that nothing keeps the dark entity from its turn.
/// </summary>
internal sealed partial class FailingWing() : SideRoom("Quorvan-Side-Wing")
{
    /// <summary>
    /// Must stay above the zones: static fields are set in the order they are written, so a zone
    /// placed earlier would put this trim in its list before it has a value.
    /// </summary>
    private static readonly Trim Skirting = Trim.Skirting(new Finish(Materials.PaintedMetal).Tinted(0x222C24), 0.16f);

    /// <summary>
    /// Base that Ward and Tiled copy through "with", so a change here reaches them wherever they do
    /// not override it. Tiled, for instance, keeps the 3 m ceiling, the floor tag and the skirting.
    /// </summary>
    private static readonly Zone Passage = new()
    {
        Floor = WingSurfaces.Linoleum,
        Wall = WingSurfaces.Wall,
        Ceiling = Surfaces.CeilingTiles.Tinted(0xB8C0B0),
        CeilingY = 3f,
        FloorTag = Tags.Tiles,
        Trims = [Skirting],
    };

    /// <summary>
    /// Setting Trims replaces the copied list and does not add to it, so the skirting has to be
    /// named again beside the cornice.
    /// </summary>
    private static readonly Zone Ward = Passage with
    {
        Ceiling = WingSurfaces.Plaster,
        CeilingY = 4.2f,
        Trims = [Skirting, Trim.Cornice(WingSurfaces.Plaster, 1.25f, 0.012f)],
    };

    private static readonly Zone Tiled = Passage with
    {
        Floor = WingSurfaces.WhiteTiles.Tinted(0x98A098),
        Wall = WingSurfaces.WhiteTiles,
        Ceiling = WingSurfaces.Plaster,
    };

    /// <summary>
    /// Written out in full, not copied from Passage, so it takes over neither the tile tag nor the
    /// skirting. From -1.8 to 3 it is 4.8 m high, which is where the flue of WingFittings.Boiler
    /// ends.
    /// </summary>
    private static readonly Zone Cellar = new()
    {
        Floor = Surfaces.Concrete.Tinted(0x78746C),
        Wall = WingSurfaces.Brick,
        Ceiling = Surfaces.Concrete.Tinted(0x686460),
        FloorY = -1.8f,
        CeilingY = 3f,
    };

    public override Model Trophy { get; } = new("Last patient", mesh =>
    {
        mesh.Add(WardProps.Wheelchair).Add(WardProps.Sitter);
        // The shift ends with this block. It carries the end of the drip's tube from (0.36, 0.7,
        // 0.2) to (-0.12, 0.7, -0.05), which lies inside the sitter's sheet.
        using (mesh.At(-0.48f, 0f, -0.25f))
            mesh.Add(WardProps.DripStand);
    });

    /// <summary>
    /// One character is one cell. At counts columns, then rows, from 0 at the top left; the
    /// indentation of the closing quotes is stripped and does not count.
    /// </summary>
    protected override string Plan => """
        ##########################################
        #k~~~~~~~~b#######k________b##############
        #~~~~~~~~~~#######____s_____####xxx#######
        #~~~~~~~~~~#######__________####xxx#######
        #~~~~~~~s~~#############-D-####+-R-+######
        #w~~~~~~~~~^^^^..*.d.:w.....sd...*...d..b#
        #~~~~~~~~~~^^^^!...s.....%.h.:....d.s....#
        #~~~###~~~~#########-D-######-D-######.:.#
        #~~~###~~~~######;;;;;;;;;#,,,,,,,,,k#...#
        #~~~~~~~~~~D~~~~#;;;;;;;s;#,s,,,,,,,,#.s.#
        #~s~~~~~~~~|~~~k#;;;;;;;;;|,,,,,,,,,,#!..#
        #~~~~~~~s~~######;;;;;;;;;D,,,,C,,,,,=...#
        #~~~~~~~~~~######;s;;T;;;;|,,,,,,,,,,=..w#
        #~~~~~~~~~~^^^..D;;;;;;;;;#,,,,,,,,,,#.*.#
        #k~~~~~~~~~^^^.!|;;;;;;;;;#,,,,,,,s,,#...#
        #################k;;;;;w;;#k,,,,,w,,,#...#
        #######################################==#
        #...d...d...d...d...d...d...d...d...d....#
        #!....o...oh..o...o...oh..o...oh..o......#
        #.......d.......d.......d.......d...d....#
        ##..######################################
        ##!.#k_____##########################___k#
        ##..#______##,B,B,B,B,B,B,B#........|____#
        ##..#---D--##,,,,,,,,,,,,,,#.:......D____#
        ##.*.h:..%..=,,,,,,,,,,,,,,=....N...|____#
        ##....w..d.b=,,,,,,,,,,,,,,=........+----#
        #############,,,,,,,,,,,,,,#...*...w|____#
        #############,B,,,,,B,B,B,,#.h......|____#
        #################==#########......:.D_:__#
        #################..#k__#__b#........|____#
        #################%.#_:_#_:_#####.!###___b#
        #################..#-D-#-D-#####..########
        #################....*....:..d..*.########
        #################..d..w.d..w..h...########
        ################################==########
        ########################b..d........######
        ########################............######
        ########################..:...*...:w######
        ########################!...........######
        ########################............######
        ###########################.h.############
        ###########################..d############
        ###########################.*.############
        ###########################w..############
        ###########################..!############
        ###########################.:.############
                                  +-E-+
        """;

    protected override Mood Mood => new()
    {
        Ambience = Sounds.WingBed,
        Fog = Colour.Hex(0x080E0C),
        FogDensity = 0.036f,
        Ambient = Colour.Hex(0x1E2826),
        Bounce = Colour.Hex(0x8CA894),
        Grade = new() { Contrast = 1.15f, Saturation = 0.92f, Filter = Colour.Hex(0xF0FFF6), Vignette = 0.55f, Grain = 0.38f },
    };

    /// <summary>
    /// The theatre's ';' is derived on the spot from Tiled, with greener walls and the ward's
    /// height. '^' shares Cellar with '~', so the ramps wear the same surfaces as the floor they
    /// lead down to.
    /// </summary>
    protected override void Define(Legend legend) => legend
        .Ground('.', Passage)
        .Ground(',', Ward)
        .Ground('_', Tiled)
        .Ground(';', Tiled with { Wall = WingSurfaces.WhiteTiles.Tinted(0x8CC0B0), CeilingY = 4.2f })
        .Ground('~', Cellar)
        .Ramp('^', Cellar);

    protected override void Dress()
    {
        // A lamp's state is chosen by its mark alone. Turning a '*' into '%' also gives that lamp
        // a sound, because AddSounds loops over the same mark.
        Lamps(Fixtures.Tube with { Colour = Colour.Hex(0xD8F4DC), Intensity = 0.65f }, lit: '*', flickering: '%', dead: ':');
        Lamps(Fixtures.Emergency with { Intensity = 0.45f }, '!');
        On('d', spot => PutAtWall(WingFittings.Door, spot));
        On('h', this.MissingTile);
        Put(Furniture.DoorCasing, 'D');
        DressWaitingRoom();
        DressStation(The('N'));
        DressWard();
        DressSideRooms();
        DressLongCorridor();
        DressDayRoom(The('C'));
        DressTheatre(The('T'));
        DressMortuary();
        DressBoilerRoom();
        this.Weather(amount: 1.1f);
        AddSounds();
        AddViews();
    }

    private void AddSounds()
    {
        foreach (Spot lamp in All('%'))
            Loop(Sounds.LampFlicker, lamp.OnCeiling(), 0.5f, 7f);
        // The corners are floor cells just inside the walls: columns 1 to 40 of rows 17 to 19 are
        // the long corridor.
        AmbienceZone(Sounds.DreadBed, At(1, 17), At(40, 19));
        AmbienceZone(Sounds.MachineBed, At(1, 1), At(10, 14));
        AmbienceZone(Sounds.DeadAirBed, At(18, 1), At(27, 3));
        // A half lies between two cells. The double door of row 34 fills columns 32 and 33, so
        // 32.5 is its middle.
        Scare(Sounds.DistantCry, At(32.5f, 34), At(21, 30));
        Scare(Sounds.Breath, At(19, 24.5f), At(18, 22.5f));
        Scare(Sounds.Splash, At(6, 24.5f), At(7, 21.5f));
        Scare(Sounds.Knocks, At(21, 2), At(20, 1));
        Scare(Sounds.Drag, At(21, 9), At(31, 11));
        Scare(Sounds.MetalGroan, At(9, 5.5f), At(3, 3));
    }

    private void AddViews()
    {
        // Views stand at fractions of a cell: 26.4 is in column 26, the ward's last before the
        // doors in column 27.
        View("ward", At(26.4f, 24.9f, -84f), 1f);
        View("corridor", At(11.6f, 18.3f, 88f));
        View("station", At(34.2f, 27.4f, -38f), 5f);
        View("day room", At(35.6f, 13.2f, -62f), 5f);
        View("theatre", At(24.2f, 14.2f, -52f), 2f);
        View("boilers", At(8.8f, 6.6f, -48f), -4f);
        View("mortuary", At(26f, 2.6f, -80f), 5f);
        View("waiting room", At(27.6f, 39.8f, 38f), 3f);
    }
}
