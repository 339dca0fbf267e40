/*
 * Describes the maze as a plan of letters and tells what the letters mean. Define gives the floor
 * letters their zones, and Dress fills the room from the rest: Lamps and On act on every cell with
 * a letter, while The looks up a landmark by its single letter. Dress then adds strays, wear,
 * sounds and named views, many of which stand at fixed columns and rows. Changing the plan
 * therefore means checking those coordinates as well.
 */
namespace Quorvane.Content;

/// <summary>
/// Damp carpet and humming tubes. One steers by the flooded lounge in the west, the shaft of chairs in the east, the red
/// telephone between them, and the dead corner where a television still plays.
/// </summary>
internal sealed partial class YellowMaze() : SideRoom(QuorvaneUnlockManager.RoomNormal)
{
    /// <summary>
    /// Carpet and Woodwork must stay above Ordinary, which reads them while the static fields are
    /// being set in written order.
    /// </summary>
    private static readonly Finish Carpet = Surfaces.Carpet.Tinted(0xA29270);
    private static readonly Finish Woodwork = new Finish(Materials.PaintedMetal).Tinted(0x6E5C3A);

    /// <summary>Also the passage behind the market's staff door, where the maze begins.</summary>
    internal static readonly Zone Ordinary = new()
    {
        Floor = Carpet,
        Wall = Surfaces.Wallpaper,
        Ceiling = Surfaces.CeilingTiles,
        Trims = [Trim.Skirting(Woodwork, 0.14f), Trim.Cornice(Woodwork.Tinted(0xB8B094))],
    };

    /// <summary>
    /// Each using block places one piece and ends its placement before the next, so the three
    /// positions do not add up. The telephone is raised by 0.5 to rest on the armchair's seat.
    /// </summary>
    public override Model Trophy { get; } = new("Lounge corner", mesh =>
    {
        using (mesh.At(0.25f, 0f, -0.1f, -15f))
            mesh.Add(Furniture.Armchair);
        using (mesh.At(0.25f, 0.5f, 0f, 20f))
            mesh.Add(Furniture.Telephone);
        using (mesh.At(-0.48f, 0f, 0.3f, 25f))
            mesh.Add(Furniture.WetFloorSign);
    });

    /// <summary>
    /// Columns and rows count from 0 at the top left and are what At(x, y) takes: the 'T' stands at
    /// At(3, 6). Keep every row's indentation, or what follows shifts sideways. 'P', 'L', 'C' and
    /// 'T' must each appear once, since Dress asks for one spot of each.
    /// </summary>
    protected override string Plan => """
        ###################################
        #k...:..|..w.....##xxx##..w:..|..k#
        #.......|.*...*..##xxx##......|.:.#
        #..##...D........+--R--+..##..D...#
        #..##...|...#.............##.s|..w#
        #w......+--.#..:....:...%.....+---#
        #..T........#.s..................b#
        #-----+..b..#...##----+--===--+.*.#
        #w....|.......*.##.sw.|,,,,,,,|...#
        #.%...|.:.......##....|,,,,,,,|.h.#
        #.....+---+..-----+.*.=,,,,,,,+-D-#
        #..s......|....w..|...=,,,C,,,|...#
        #.........|k..:...|.h.|,,,,,,,=.%.#
        #.~~~~~~~.+-----..|...|,,,,,,,|...#
        #.~~~~~~~.....:...+-..|k,s,,,w|.s.#
        #.~#~~~#~..h..........+---D---+...#
        #.~~~~~~~...#...#..:..#.......:..w#
        #.~~L~~~~.............#...*.......#
        #.~~~~~~~.:...P.....s....###^^#####
        #.~#k~~~~..........#..*..###^^#####
        #.~~~~~~~..........#.....#______k_#
        #bw......+---D---+...+-..#_o______#
        ####..*..|.......|...|...#__####__#
        ####.....|.s..H.b|.*.|w..#__####__#
        ####--+..|k....h.|...|.s.#b___o___#
        ####k.|..+---+...........###^^#####
        ####.:.....*.|...#...#.*.###^^#####
        ######.s.............+--......k####
        ##########....*....:.....%...######
        ###########..w..h.....b############
        ################...################
        ################.:.################
        ################...################
        ################.*.################
        ################...################
                       +-E-+
        """;

    protected override Mood Mood => new()
    {
        Ambience = Sounds.MazeBed,
        Fog = Colour.Hex(0x17140A),
        FogDensity = 0.05f,
        Ambient = Colour.Hex(0x2E2A1C),
        Bounce = Colour.Hex(0xBCB28A),
        Grade = new()
        {
            Contrast = 1.12f,
            Saturation = 0.94f,
            Filter = Colour.Hex(0xFBFFEE),
            Shadows = Colour.Hex(0x040503),
            Vignette = 0.5f,
        },
    };

    /// <summary>
    /// Each variant is a copy made by with, so Ordinary itself, which is also used outside the
    /// maze, stays unchanged. The '^' cells join the ordinary floor to the '_' passage, 0.6 higher,
    /// at both of its ends.
    /// </summary>
    protected override void Define(Legend legend) => legend
        .Ground('.', Ordinary)
        .Ground(',', Ordinary with { CeilingY = 8.4f })
        .Ground('~', Ordinary with { FloorY = -0.25f, Floor = Carpet.Tinted(0x7A6C44), Riser = Woodwork })
        .Ground('_', Ordinary with { FloorY = 0.6f, CeilingY = 2.65f })
        .Ramp('^', Ordinary);

    protected override void Dress()
    {
        // The letter decides the state of a ceiling lamp, so a lamp is switched on, off or to
        // flickering by editing the plan alone.
        Lamps(Fixtures.Troffer, lit: '*', flickering: '%', dead: ':');
        Lamps(Fixtures.Tube with { Colour = Colour.Hex(0xD0F0DC), Intensity = 0.4f }, 'o');
        On('h', this.MissingTile);
        On('H', DressFallenLamp);
        DressTelephone(The('P'));
        DressLounge(The('L'));
        DressShaft(The('C'));
        DressTelevision(The('T'));
        DressStrays();
        AddWear();
        AddSounds();
        AddViews();
    }

    private void AddSounds()
    {
        // The plan has four '%' lamps, but only the first three found get the sound. Take accepts
        // fewer without complaint.
        foreach (Spot lamp in All('%').Take(3))
            Loop(Sounds.LampFlicker, lamp.OnCeiling(), 0.5f, 7f);
        // Each zone is given by two opposite corners: first the television's corner, then the low
        // passage. Neither follows the plan if those rooms move.
        AmbienceZone(Sounds.DeadAirBed, At(1, 1), At(7, 6));
        AmbienceZone(Sounds.TunnelBed, At(26, 20), At(33, 24));
        Scare(Sounds.RunningSteps, At(19, 24), At(17, 17));
        // The telephone is looked up by its letter, so the ringing stays with it when the 'P' is
        // moved.
        Scare(Sounds.PhoneRing, At(14, 14), The('P'));
        Scare(Sounds.CeilingScuttle, At(32, 22), At(30, 24));
        Scare(Sounds.Knocks, At(32, 3), At(32, 7));
        Scare(Sounds.Whisper, At(5, 25), At(7, 26), 0.8f);
    }

    private void AddViews()
    {
        // Yaw 0 looks up the plan and negative angles turn to the left. From (16.7, 19.3) the
        // telephone at (14, 18) lies 2.7 to the left and 1.3 up, hence about -66. A landmark that
        // moves needs its view aimed again.
        View("telephone", At(16.7f, 19.3f, -66f), 6f);
        View("entry", At(17.4f, 30.2f, -8f));
        View("lounge", At(7.9f, 20.2f, -42f), 4f);
        View("shaft", At(22.9f, 8.2f, 128f), -14f);
        View("television", At(6.6f, 5.9f, -78f), 9f);
        View("fallen-lamp", At(10.3f, 22.1f, 108f), -3f);
        View("low-passage", At(29.6f, 20.4f, 88f), 4f);
        View("return", At(25.4f, 6.4f, -68f));
    }
}
