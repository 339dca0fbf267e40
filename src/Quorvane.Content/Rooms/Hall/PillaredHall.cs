/*
 * Describes the hall as data and sets the order in which it is dressed. Plan draws the rooms in
 * characters, Define gives the ground characters their zones, and Dress finds the remaining
 * markers with On, All and The, or goes by coordinates. At(column, line) counts from zero at the
 * plan's upper left corner, so adding a row or column shifts every coordinate written in the
 * dressing, sounds and views. Entry, court, chair and return door share column 21, the axis of the
 * hall.
 */
namespace Quorvane.Content;

/// <summary>
/// A waiting hall built for something much larger, and lost in fog. One steers by the great chair at the far end, the pendulum
/// over the sunken court, the fallen column in the west and the red number in the east.
/// </summary>
internal sealed partial class PillaredHall() : SideRoom("Quorvan-Side-Hall")
{
    /// <summary>
    /// Read by the dais ground and by ReturnDoorY, because the return door opens on to the dais and
    /// its sill must match the floor there.
    /// </summary>
    private const float DaisY = 0.9f;

    /// <summary>
    /// Base for the hall's other levels, which copy it and change only the floor, so its ceiling
    /// height holds for them too. The arches and the window sills are worked out against that
    /// height.
    /// </summary>
    private static readonly Zone Nave = new()
    {
        Floor = Stonework.Flags,
        Wall = Stonework.Ashlar,
        Ceiling = Stonework.Ashlar,
        Riser = Stonework.Ashlar.Tinted(0xA8ACAC),
        CeilingY = 17f,
        FloorTag = Tags.Tiles,
        Trims =
        [
            new(Stonework.Dressed.Tinted(0x8C9092), 0f, 0.3f, 0.06f),
            new(Stonework.Dressed, 9.4f, 0.6f, 0.4f, Hangs: true),
        ],
    };

    /// <summary>
    /// Low side passages. The raised gallery and its stairs copy this zone but need a higher
    /// ceiling.
    /// </summary>
    private static readonly Zone Crypt = new()
    {
        Floor = Stonework.Setts,
        Wall = Stonework.Rubble,
        Ceiling = Stonework.Rubble.Tinted(0xB0B0B0),
        CeilingY = 3f,
    };

    /// <summary>
    /// Built once for each room object, out of the same models as the hall. The scales bring them
    /// to a common size: the column of 13 m comes out at about 2.1 m, the ten metre chair at 1.2 m.
    /// </summary>
    public override Model Trophy { get; } = new("Chair and column", mesh =>
    {
        // Ending the using block takes the transform off again, so the next piece starts from the
        // model's own origin.
        using (mesh.At(0.2f, 0f, 0.15f, -12f, scale: 0.12f))
            mesh.Add(Monuments.GreatChair);
        using (mesh.At(-0.45f, 0f, -0.35f, scale: 0.16f))
            mesh.Add(Monuments.Column(13f));
        using (mesh.At(-0.4f, 0f, 0.4f, 20f, scale: 0.25f))
            mesh.Add(Monuments.Shrouded);
    });

    protected override float ReturnDoorY => DaisY;

    /// <summary>
    /// Rows are lines and characters are columns. In a raw string a backslash stands for itself, so
    /// the pairs here are two cells of stairs side by side. The O markers must keep their spacing
    /// of four cells, eight across the middle aisle, or the arches miss them. P, T and F stand once
    /// each and are fetched with The.
    /// </summary>
    protected override string Plan => """
        ###############################################
        #,,,a,w,,a,,s*a,k###xxx####k,a,,,,w,a,,,####,k#
        #,,,,,,:,,,,,,,,,###xxx####,,,,,*,,,,,,,####,,#
        #,*,,######a,######+-R-+######a,######,,####,,#
        #,,,,##.......w.b~~~~~~~~~~.w......b##,,,a,,%,#
        ###\\##.k.......~~~~~~~~~~k.........##,,,,,,,,#
        ###\\##..O...O..~O~~~~~~~O~..O...O..##a,####,,#
        ###\\##.........~~~~~T~~~~~....L....a,,,####,S#
        ###\\##....s...j~~~~~~~~~~~.........,,,,#######
        ##;;;bp.........~~~~~~s~~~~.........##s*#######
        ##S;;;#..O...O...O///////O...O...O..##a,#,,,,,#
        ##;;;;p...........///////..........w##,,a,,,,,#
        ##;*;;p...S................L...s....##,,,,,,,w#
        ##;;;;p.............................##a,#,,#,,#
        ##;;;;#..O...F...O...s...O...O...O..##,,#,,#,,#
        #k#;;;p................L...s........##,,#,*,k,#
        #;#;s;p.............................##,,#,,#,,#
        #;;;;;p........____/////____........##a,#,,#,,#
        ##;;;;#..O...O.k_O_/////_O__.O...O..##:,a,,,,,#
        ##;;;;p........_____________........##,,,,,,,,#
        ##w;;;p....s..._____________S.....s.##,,#b,,,,#
        ##;*;;p........____s________........##,w#######
        ##;;;;#..O...O.__O___P___O__.O...Ol.##a,#######
        ##;;;;p........_____________........##,,,a%,,##
        ###\\##....L...___________S_...s...w##,,,,,,k##
        ###\\##........_____________........##*,#######
        ###\\##..O...O.__O_/////_O__.O...O..##a,#######
        ###\\##.s......____/////___b........a,,,#######
        ###,*,a........................L....,,,,#######
        ###,,,,........S....................###########
        #######..O...O...O...s...O...O...O..###########
        #######w..........................k.###########
        #######...l....s...L.......s........###########
        ##########......................S##############
        ##########...O...O.......O.j.O...##############
        ##########.......................##############
        ##########b....w...........w.....##############
        ####################,a,######a,################
        #############k,#####,,,######,,################
        #############,,,,a,,,*,,,,,%,,,################
        #############,,*,,,,,,,,,a,,b##################
        ####################,a,########################
        ####################,,,########################
                           +-E-+
        """;

    protected override Mood Mood => new()
    {
        Ambience = Sounds.HallBed,
        Fog = Colour.Hex(0x707A80),
        FogDensity = 0.052f,
        Ambient = Colour.Hex(0x363C44),
        Bounce = Colour.Hex(0x9CA2A6),
        Grade = new() { Contrast = 1.15f, Saturation = 0.9f, Filter = Colour.Hex(0xF4FAFF), Vignette = 0.6f, Bloom = 1.3f },
    };

    /// <summary>
    /// Gives meaning only to characters that form ground or half walls. Letters such as O, L or a
    /// are markers for Dress. The court lies 1.5 m down and the gallery 2.4 m up, which leaves it
    /// 4.2 m under its 6.6 m ceiling. The gallery stairs repeat that 6.6 so that the ceiling runs
    /// on at one height, and the two have to change together.
    /// </summary>
    protected override void Define(Legend legend) => legend
        .Ground('.', Nave)
        .Ground(',', Crypt)
        .Ground('_', Nave with { FloorY = -1.5f, Floor = Stonework.Setts, Rim = Rim.Ledge })
        .Ground('~', Nave with { FloorY = DaisY, Floor = Stonework.Setts, Rim = Rim.Ledge })
        .Ground(';', Crypt with { FloorY = 2.4f, CeilingY = 6.6f, Wall = Stonework.Ashlar })
        .Stairs('/', Nave with { Floor = Stonework.Dressed.Tinted(0xA0A4A6), Riser = Stonework.Dressed })
        .Stairs('\\', Crypt with { CeilingY = 6.6f, Floor = Stonework.Dressed.Tinted(0xA0A4A6) })
        .HalfWall('p', 0.95f);

    protected override void Dress()
    {
        RaiseColumns();
        CarveWalls();
        LightLamps();
        On('a', spot => this.Vault(Stonework.Dressed, spot, 0.7f));
        // Every shrouded figure turns towards the chair, within the slack that Askew allows,
        // wherever its marker stands. That makes them a hint of the way in the fog.
        On('S', spot => Put(Monuments.Shrouded, spot.Facing(The('T')).Askew(25f), 0.9f + 0.25f * spot.Chance()));
        DressChair(The('T'));
        DressCourt(The('P'));
        DressFallenColumn(The('F'));
        DressCounter(At(35, 16, 270f).ToWall());
        DressLostProperty();
        AddWear();
        AddSounds();
        AddViews();
    }

    /// <summary>
    /// Clock and drip follow the markers of the pendulum and the fallen column. The counter's hum
    /// repeats the coordinates given in Dress and has to be moved along with them.
    /// </summary>
    private void AddSounds()
    {
        Loop(Sounds.TickingClock, The('P').Up(3f), 0.8f, 16f);
        Loop(Sounds.Drip, The('F').Up(1f), 0.6f, 13f);
        Loop(Sounds.LampHum, At(35, 16).Up(4f), 0.6f, 12f);
        // Only flickering lamp posts crackle; the flickering pendants, marked with a per cent
        // sign, get no loop.
        foreach (Spot lamp in All('l'))
            Loop(Sounds.LampFlicker, lamp.Up(3.6f), 0.5f, 8f);
        // The two spots are opposite corners of the area. This one covers the eastern passages,
        // the next one the dais around the chair.
        AmbienceZone(Sounds.TunnelBed, At(37, 1), At(45, 24));
        AmbienceZone(Sounds.DreadBed, At(17, 4), At(25, 9));
        Scare(Sounds.DistantSlam, At(21, 31), At(12, 26), reach: 4f);
        Scare(Sounds.LiftBell, At(32, 16), At(35, 16), reach: 3f);
        Scare(Sounds.MetalGroan, The('P'), At(21, 20).Up(6f), reach: 3f);
        Scare(Sounds.StepsBehind, At(3.5f, 16), At(3.5f, 21));
        Scare(Sounds.Drag, At(38.5f, 15), At(43, 19));
        Scare(Sounds.Breath, At(44.5f, 4.5f), At(45, 7));
    }

    /// <summary>
    /// Yaw 0 looks towards lower line numbers and 90 towards higher columns.
    /// </summary>
    private void AddViews()
    {
        View("court", At(23.4f, 28.8f, -22f), -2f);
        // Aimed by hand: the chair at 21, 7 lies 1.4 columns to the side and 13.4 lines ahead,
        // which is an angle of 6 degrees. If a landmark moves, its view has to be aimed again.
        View("chair", At(19.6f, 20.4f, 6f), -19f);
        View("entry", At(21.6f, 35.6f, -12f), -9f);
        View("fallen", At(10.6f, 22.6f, 10f), -7f);
        View("counter", At(28.6f, 16.5f, 84f), -13f);
        View("crypt", At(38.6f, 28.2f, -3f));
        View("property", At(41.6f, 18.9f, 62f), 8f);
    }
}
