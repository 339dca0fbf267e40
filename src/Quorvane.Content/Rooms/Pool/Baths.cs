/*
 * Builds a flooded, tiled side room out of a character map. Plan draws the room, Define gives each
 * ground mark its floor, ceiling and finish, and Dress fills it, partly at marks and partly at
 * spots named with At. Those spots are columns and lines of Plan counted from zero, so a row or
 * column put into the map shifts the room away from the numbers in Dress, AddSounds and AddViews.
 * Floors lie at several heights, and Level brings what belongs to the water to the one height
 * WaterY.
 */
namespace Quorvane.Content;

/// <summary>
/// White tile and warm water. One steers by the great bath with its slide, the flooded colonnade in the west, the well of
/// daylight in the north and the long vaulted channel in the east.
/// </summary>
internal sealed partial class Baths() : SideRoom(QuorvaneUnlockManager.RoomPool)
{
    /// <summary>All the water stands at one level, so that one reflection serves for all of it.</summary>
    private const float WaterY = -0.25f;

    /// <summary>
    /// Every ground in Define is a copy of this zone, directly or by way of Changing and Wading, so
    /// a value changed here spreads wherever a copy does not set its own. Static fields are filled
    /// in written order, so it must stay above those two.
    /// </summary>
    private static readonly Zone Deck = new()
    {
        Floor = Tilework.Floor,
        Wall = Tilework.White,
        Ceiling = Tilework.White,
        CeilingY = 8.4f,
        FloorTag = Tags.Tiles,
        Trims = [Trim.Skirting(Tilework.Teal, 0.15f), new(Tilework.Frieze, 2.4f, 0.3f, 0.01f)],
    };

    private static readonly Zone Changing = Deck with { CeilingY = 3f };

    /// <summary>
    /// The floor lies 0.5 m under WaterY, from -0.75 to -0.25, which is the depth one wades in. The
    /// teal band is as high as the floor is deep, so the two values of 0.75 belong together.
    /// </summary>
    private static readonly Zone Wading = Deck with
    {
        FloorY = -0.75f,
        CeilingY = 2.7f,
        Floor = Tilework.Sunken,
        Riser = Tilework.Sunken,
        Trims = [new(Tilework.Teal, 0f, 0.75f, 0.01f)],
    };

    public override Model Trophy { get; } = new("Lifeguard's corner", mesh =>
    {
        // Each using block ends the placement it opened, so the turn and scale of one piece do not
        // carry over to the next.
        using (mesh.At(-0.15f, 0f, -0.15f, 10f, scale: 0.7f))
            mesh.Add(BathFittings.LifeguardChair);
        using (mesh.At(0.42f, 0.27f, 0.42f, 30f, 25f, scale: 0.9f))
            mesh.Add(BathToys.Ball);
        using (mesh.At(-0.35f, 0.1f, 0.45f, 70f))
            mesh.Add(BathToys.Yacht);
    });

    protected override string Plan => """
        ####################################
        ###xxx##K~~u#############k,,,,,,,,b#
        ###xxx##~~~~#;;;;;;;K####,,,,,,,,,,#
        ##+-R-+##a~##;;;;;;;;####,,,,w,,,,,#
        ##b,*,,##~~##w;;;;;;;###########\\##
        ##,,,,,##a~##;;;;;;;;a~~a~a~a~~~~~##
        ####\\###~~##;;;;;;;;~u~~s~u~~~~~~##
        ####~~~a~~~~a;;s;;;;;#########a~####
        ####u~~~s~~u~;;;;;;;;#########~u#K##
        ####~~#######;;;;;;;;#ttwttk##a~#~##
        ####a~#######\\#######tttttt##~~~~##
        ##K~~~~~#####\\#######tstttt##~s~~##
        ##~o~~ou#b.....///////tttttt##~~####
        ##~~~~~~#......///////tttttt##a~####
        ##~~s~~w#..................b#~~~~~##
        ##~o~~o~#..O..s..........O..#~~~~u##
        ##u~~~~~#w.................w#~~o~~##
        ##~~~~~~#...___u____u____...#~~~~~##
        ##~o~~o~#..O_____________O..#~~~~K##
        ##w~~~~~\...//___________.s.##a~####
        ##~~~~~~\...//__________u...##~u####
        ##~o~~o~#..O_____________O..##a~####
        ##~~~~~u#...u____________...\\~s####
        ##~~~~~~#..._____________...\\~~####
        ##~o~~o~#..O___s_________O..##a~####
        ##~~~s~~#.s.____________u...##~u####
        ##u~~~~~#...u___/////____..w##a~####
        ##~o~~o~#..O____/////____O..##~~####
        ##~~~~~~#w..................##\\####
        ##K~~~~~#.............s.....##\\####
        #####a~##....w.........w...#,,,,,###
        #####~u##########,a,########c,*,c###
        #####\\##########,,,########b,s,k###
        #####,,,,,#######,a,########,,,,c###
        #####,%,,,,,,s,,,,,,,,w,,,,,,,,,,###
        ##########,*,,,,,,*,,,,,,:,#########
        ##########,,M,,M,,,,,M,,M,,#########
        ##########,,,,:,,,,,,,,%,,,#########
        ##########k,,,,,,,,,,,,,,,b#########
        #################,a,################
        #################,,,################
        #################,*,################
        #################,,,################
                        +-E-+
        """;

    protected override Mood Mood => new()
    {
        Ambience = Sounds.PoolBed,
        Fog = Colour.Hex(0x0C2226),
        FogDensity = 0.04f,
        Ambient = Colour.Hex(0x203234),
        Bounce = Colour.Hex(0xB0D0CE),
        Grade = new() { Contrast = 1.12f, Shadows = Colour.Hex(0x020607), Vignette = 0.5f, Bloom = 1.2f },
    };

    /// <summary>
    /// The great bath '_' goes down to -1.2, which makes its water 0.95 m deep, and takes Deck's
    /// ceiling again because Wading's 2.7 m would hang low over it. The raised floor 't' keeps
    /// Deck's ceiling, so 8.4 - 3.6 = 4.8 m remain above it.
    /// </summary>
    protected override void Define(Legend legend) => legend
        .Ground('.', Deck)
        .Ground(',', Changing)
        .Ground('t', Deck with { FloorY = 3.6f, Rim = Rim.Wall })
        .Ground('~', Wading)
        .Ground(';', Wading with { CeilingY = 12f })
        .Ground('_', Wading with { FloorY = -1.2f, CeilingY = Deck.CeilingY, Trims = [], Rim = Rim.Ledge })
        .Stairs('/', Deck with { Floor = Tilework.White, Riser = Tilework.Teal })
        .Stairs('\\', Changing with { Floor = Tilework.White, Riser = Tilework.Teal })
        .HalfWall('c', 2f);

    protected override void Dress()
    {
        Lamps(BathLamps.Dome, lit: '*', flickering: '%', dead: ':');
        // Level comes after ToWall and sets an absolute height of -0.47, so these lamps stay under
        // the surface whatever the floor. Above Wading's floor that is 0.28 m.
        Lamps(BathLamps.Porthole with { Mount = spot => Level(spot.ToWall(), WaterY - 0.22f) }, 'u');
        On('a', spot => this.Vault(Tilework.White, spot, 0.6f));
        // A column is made to the height of its own spot: on Wading ground that is 2.7 + 0.75 =
        // 3.45 m.
        On('o', spot => Put(BathFittings.Column(spot.CeilingY - spot.Position.Y), spot));
        On('u', AddShimmer);
        On('K', spot => KeyPoint(Level(spot, WaterY)));
        Flood();
        RaiseArcades();
        DressGreatBath();
        DressSlide();
        DressWell(At(16.5f, 5.5f));
        DressChangingRooms();
        DressShowers();
        DressBoilerRoom();
        AddWear();
        AddSounds();
        AddViews();
    }

    /// <summary>
    /// Keeps the place and changes only the height: from a floor at -0.75 to a y of -0.25 it lifts
    /// by 0.5.
    /// </summary>
    private static Spot Level(Spot spot, float y) => spot.Up(y - spot.Position.Y);

    private void AddSounds()
    {
        // The first spot is over the deep bath and the others over shallower floors, so each is
        // brought to the surface.
        foreach (Spot spot in (Spot[])[At(18, 22), At(4.5f, 16), At(4.5f, 26), At(31, 16)])
            Loop(Sounds.Water, Level(spot, WaterY), 0.55f, 13f);
        AmbienceZone(Sounds.TunnelBed, At(30, 7), At(33, 27));
        AmbienceZone(Sounds.MachineBed, At(25, 1), At(34, 3));
        Scare(Sounds.Splash, At(18, 32), At(15, 24));
        Scare(Sounds.Giggle, At(4.5f, 22), At(3, 14), 0.8f, reach: 3f);
        Scare(Sounds.RunningSteps, At(24, 11), At(26, 18));
        Scare(Sounds.Knocks, At(25, 37), At(24, 36));
        Scare(Sounds.Splash, At(30.5f, 12), At(30.5f, 21));
    }

    private void AddViews()
    {
        View("bath", At(13.6f, 28.7f, 27f), -3f);
        View("lockers", At(19f, 38f, -52f), 3f);
        View("slide", At(23f, 12.7f, 200f), 22f);
        View("colonnade", At(4.7f, 28.6f, -7f), 3f);
        View("well", At(19.6f, 8.8f, -36f), -8f);
        View("channel", At(30.7f, 27f, -3f), 3f);
        View("wading", At(13.2f, 22.6f, 72f), 2f);
    }
}
