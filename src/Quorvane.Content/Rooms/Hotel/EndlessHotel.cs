/*
 * Lays out the hotel side room from a character map. The static zones give floors, walls, ceilings
 * and heights; Define ties map symbols to them, and Dress then furnishes the room, ending with
 * sounds and named views. Furnishing by symbol follows the map, while sounds and views use
 * typed-in columns and rows, so a change to the layout means checking those numbers too. The zones
 * build on one another, so their order of declaration matters.
 */
namespace Quorvane.Content;

/// <summary>
/// A grand hotel that is full, though all that is seen of its guests is their shoes. One steers by the sunken lobby, the long
/// corridor and the ballroom, which is the only way to the back of the house. The stalker keeps to the back, and the way to the
/// ballroom outlasts the calm that follows an encounter, so that nothing keeps the dark entity from its turn.
/// </summary>
internal sealed partial class EndlessHotel() : SideRoom(QuorvaneUnlockManager.RoomHotel)
{
    private static readonly Finish Moulding = new Finish(Materials.Wood).Tinted(0x5C382C);
    private static readonly Finish Plaster = Surfaces.Plaster.Tinted(0xD0BCA0);
    /// <summary>
    /// The moulding starts at 1.03, just under the panelling's top at 1.05, so the two overlap and
    /// leave no bare strip. Static initialisers run from top to bottom: this array must stay below
    /// Moulding and above the zones that spread it, since spreading null throws.
    /// </summary>
    private static readonly Trim[] Dado = [new(HotelSurfaces.Panelling, 0f, 1.05f, 0.015f), new(Moulding, 1.03f, 0.06f, 0.028f)];

    private static readonly Zone Corridor = new()
    {
        Floor = HotelSurfaces.Carpet,
        Wall = HotelSurfaces.Wallpaper,
        Ceiling = Plaster,
        Trims = [.. Dado, Trim.Cornice(Plaster, 0.14f, 0.05f), Trim.Cornice(Plaster, 0.06f, 0.12f)],
    };

    /// <summary>
    /// Floor at -1.2 and ceiling at 5.4 give 6.6 of height, which is what GrandProps.Column fills;
    /// change either and the column no longer fits.
    /// </summary>
    private static readonly Zone Lobby = new()
    {
        Floor = HotelSurfaces.Marble,
        Wall = HotelSurfaces.Wallpaper.Tinted(0xD89888) with { Repeat = 1.2f },
        Ceiling = HotelSurfaces.Coffers,
        FloorY = -1.2f,
        CeilingY = 5.4f,
        FloorTag = Tags.Tiles,
        Trims = [.. Dado, new(Moulding, 4f, 0.22f, 0.1f), Trim.Cornice(Plaster, 0.45f, 0.12f), Trim.Cornice(Plaster, 0.2f, 0.3f)],
    };

    /// <summary>
    /// The copy keeps whatever it doesn't name, such as the coffered ceiling and the trims. FloorY
    /// is therefore set back to 0, or the ballroom would sink to the lobby's -1.2. The wall keeps
    /// the lobby's repeat of 1.2 and only has its tint replaced.
    /// </summary>
    private static readonly Zone Ballroom = Lobby with
    {
        Floor = HotelSurfaces.Parquet,
        Wall = Lobby.Wall! with { Tint = Colour.Hex(0xA8BCC0) },
        Riser = Moulding,
        FloorY = 0f,
        CeilingY = 6.2f,
    };

    public override Model Trophy => GuestProps.LuggageCart;

    /// <summary>
    /// The closing quotes set the margin stripped from the rows, so the last row keeps 14 leading
    /// spaces, which put E in column 16, under the middle of the three-wide passage. Coordinates
    /// below count columns and rows from 0.
    /// </summary>
    protected override string Plan => """
        ###########################################
        #######k____##########b____k#######.k######
        #######_____##########______##xxx##o.######
        #######_____##########______##xxx##..######
        ########-D-###########-D-####+-R-+#..######
        ###..d..s..o.d..w.d.o.....ds.....o...######
        ###s..:..d....s.d......d.%..w..d..s..######
        ###..#######..#####...#####################
        ###od#######.d#####-D-#####################
        ###..#k____#s.#k;;;;;;;;;;;;;;;;;;;;;b#####
        ###ds#_____#..#;;;;;;;;;;;;;;;;;;;;;;;#####
        ###..|__s__#.o#''';;;;;;;;;;;;;;;;;;;;#####
        ###..D_____|..#''';;;;;;;;;;;;;;;;;;;;#..b#
        ###w.|_____D..#''';;;;;;;;;;;;;;;;;;;;=...#
        ###..#____k|.s#k'';;;;C;;;C;;;C;;;C;;;=..o#
        ###s.#######..#''';;;;;;;;;;;;;;;;;;;;=...#
        ###.d#######dd#''';;;;;;;;;;;;;;;;;;;;#...#
        ###o.#######..#''';;;;;;;;;;;;;;;;;;;;#:..#
        ###...:.sd....|;;;;;;;;;;;;;;;;;;;;;;;#..w#
        ###b..d..w.o..D;;;;;;;;;;;;;;;;;;;;;;;#...#
        #######################################..o#
        #######################################...#
        #k.d..d..o..d..:.d.w...o..d..:..d..o......#
        #.%....d...d..d.....d......d.....d...w....#
        ####.d##########..####-D-##################
        ####o.##____k###.d###_____###o.#____k######
        ####..##_____###%.###_____###..|_____######
        ####.d##_____###..###_____###..D_____######
        ####w.##_____###dd###b____###d.|_____######
        ####..###-D-####..###########..############
        ####...d....:.d.....d.:.d..d...############
        ####d...o.d...w..o..d..d..o....############
        ####..#######################..############
        ####od#######################d...:..#######
        ####..###,,,,,,,,,,,,,,,#####...d..b#######
        ####...//,,,,,,,,,,,,,,,#####..############
        ####...//,,,I,,,,,,,I,,w#####do############
        #########,,,,,,,,,,,,,,,#####.w############
        #########,,,,,,,L,,,,,,,//..o..############
        #########,,,,,,,,,,,,,,,//..d..############
        #########,,,,,,,,,,,,,,,###################
        #########,,,I,,,,,,,I,,,###################
        #########,,,,,,,,,,,,,,,###################
        #########b,,,,,,,,,,,,,,###################
        ###############///#########################
        ###############///#########################
        ###############...#########################
        ###############o.:#########################
        ###############...#########################
                      +-E-+
        """;

    protected override Mood Mood => new()
    {
        Ambience = Sounds.HotelBed,
        Fog = Colour.Hex(0x120A08),
        FogDensity = 0.04f,
        Ambient = Colour.Hex(0x302622),
        Bounce = Colour.Hex(0xB08C70),
        Grade = new() { Contrast = 1.1f, Shadows = Colour.Hex(0x050304), Vignette = 0.55f, Bloom = 1.2f },
    };

    /// <summary>
    /// Variants name only what differs from their zone: the stage (') raises the floor to 0.28 but
    /// keeps the ballroom's ceiling at 6.2, which leaves 5.92 of clear height.
    /// </summary>
    protected override void Define(Legend legend) => legend
        .Ground('.', Corridor)
        .Ground('_', Corridor with { Floor = Surfaces.Carpet.Tinted(0x5C6C64), Wall = HotelSurfaces.Wallpaper.Tinted(0xC8D0B8) })
        .Ground(',', Lobby)
        .Ground(';', Ballroom)
        .Ground('\'', Ballroom with { FloorY = 0.28f })
        .Stairs('/', Corridor with { Riser = Materials.Brass, Trims = [] });

    protected override void Dress()
    {
        Lamps(Fixtures.Sconce with { Colour = Colour.Hex(0xFFD0A0), Intensity = 0.6f, Range = 8.5f }, 'o', '%', ':');
        Put(Furniture.DoorCasing, 'D');
        DressCorridors();
        DressGuestRooms();
        DressLuggageRoom();
        DressLobby(The('L'));
        DressBallroom();
        AddSounds();
        AddViews();
    }

    private void AddSounds()
    {
        // Whole numbers fall on cell centres, so these corners take in columns 39 to 41 and rows
        // 12 to 20, the passage behind the ballroom. The next zone covers one guest room.
        AmbienceZone(Sounds.DreadBed, At(39, 12), At(41, 20));
        AmbienceZone(Sounds.DeadAirBed, At(6, 9), At(10, 14));
        Loop(Sounds.DistantPhone, At(1, 24).Up(1f), 0.5f, 14f);
        Scare(Sounds.LiftBell, At(16, 40.5f), At(16, 34));
        Scare(Sounds.Knocks, At(21, 30.5f), At(20, 29));
        Scare(Sounds.Giggle, At(16.5f, 27), At(10, 26));
        Scare(Sounds.StepsBehind, At(10, 22.5f), At(14, 22.5f));
        Scare(Sounds.DistantSlam, At(3.5f, 9), At(12, 18));
        Scare(Sounds.Whisper, At(35.5f, 3), At(35.5f, 0.6f), 0.8f);
    }

    private void AddViews()
    {
        // The third number is a heading in degrees: near 0 looks towards lower rows, and near -90
        // towards lower columns, as here, from column 28.6 down the corridor.
        View("corridor", At(28.6f, 30.6f, -88f), 2f);
        View("lobby", At(16.4f, 44.2f, -8f), -4f);
        View("reception", At(14.2f, 39.8f, -80f), -3f);
        View("ballroom", At(37f, 14.6f, -86f), -5f);
        View("stage", At(23f, 16.6f, -70f), 0f);
        View("guest room", At(11.2f, 28.2f, -42f), 8f);
        View("shoes", At(35.5f, 6.2f), 12f);
    }
}
