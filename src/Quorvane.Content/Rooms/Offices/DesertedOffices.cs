/*
 * Lays out a floor of empty offices as a plan drawn in characters. Define says what floor, walls
 * and ceiling a ground character stands for and how high the window and glass openings reach,
 * while Dress goes by the marks and sets lamps, doors, furniture, sounds and views on them. At
 * takes a column and a row of that same plan, counted from 0, so a row or column put into Plan
 * moves the marks but leaves the numbers in AddSounds and AddViews behind.
 */
namespace Quorvane.Content;

/// <summary>
/// A floor that everyone has left, one leaving party at a time. One steers by the grey windows in the west, the chair that
/// turns among the cubicles, the projector behind its glass, the candles in the kitchenette and the cold of the server room.
/// </summary>
internal sealed partial class DesertedOffices() : SideRoom("Quorvan-Side-Offices")
{
    /// <summary>
    /// Stands above Office, and Office above Kitchen, because static fields are set in the order
    /// they are written and each of these reads the one before it.
    /// </summary>
    private static readonly Finish Rubber = new Finish(Materials.PaintedMetal).Tinted(0x34383E);

    private static readonly Zone Office = new()
    {
        Floor = OfficeSurfaces.CarpetTiles,
        Wall = OfficeSurfaces.WallBoards,
        Ceiling = Surfaces.CeilingTiles.Tinted(0xD8E0EC),
        Trims = [Trim.Skirting(Rubber, 0.1f), Trim.Cornice(Rubber.Tinted(0x9AA0A4))],
    };

    /// <summary>
    /// Copies Office and replaces only what is named here, so the ceiling, skirting and cornice of
    /// Office carry over, and a change to them reaches the kitchen too.
    /// </summary>
    private static readonly Zone Kitchen = Office with
    {
        Floor = OfficeSurfaces.Lino,
        FloorTag = Tags.Tiles,
        Wall = Surfaces.Plaster.Tinted(0xD0C8A4),
    };

    private static readonly Fixture Panel = Fixtures.Troffer with { Colour = Colour.Hex(0xDCECFF), Intensity = 0.9f };

    public override Model Trophy { get; } = new("Hot desk", mesh =>
    {
        using (mesh.At(-0.3f, 0f, -0.25f, 10f))
            mesh.Add(Furniture.Carton);
        // Monitor and Pictures are modelled around the same origin, so one place and turn serves
        // both.
        using (mesh.At(-0.3f, 0.42f, -0.25f, 15f))
            mesh.Add(OfficeProps.Monitor).Add(OfficeProps.Pictures[0]);
        using (mesh.At(0.32f, 0f, 0.15f, -25f))
            mesh.Add(OfficeProps.SwivelChair);
        // The chair's cushion ends at 0.47 + 0.045 = 0.515 m, so things set at 0.51 m start 5 mm
        // inside it and leave no gap.
        using (mesh.At(0.32f, 0.51f, 0.15f))
            mesh.Add(PartyProps.Hat, Colour.Hex(PartyProps.Colours[1])).Add(PartyProps.Balloon(PartyProps.Colours[0], 0.9f));
    });

    /// <summary>
    /// The eight Q and the T form a grid of three by three, at columns 5, 10 and 15 and rows 13, 18
    /// and 23, with the T in the middle. T, L, B, M, C and P stand here once each, as Dress looks
    /// each of them up with The.
    /// </summary>
    protected override string Plan => """
        #####################################
        #k~~~~~~~~~~|##xxx###k______________#
        #~ffff~fff~~|##xxx###_rrrrr__rrrrr__#
        #~~~o~~~~~~b|#+-R-+##____u_______u__#
        #fff~ffff~ff|...:..s|_rrrrrr_rrrrrr_#
        #k~~~~~~o~~~|.......D______________k#
        #~fffff~fff~|..*....|_rrr__u_rrrr___#
        #~~~~~~~~~~~D.......|b______________#
        +---D-------+..+----+GGGGG----D-----+
        |.....w...:....*...w....s.:...*....k#
        W..s.........s......................#
        W......:............+GGDG---+..+-D--+
        |............*......G.......|..|...k#
        W....Q....Q....Q....G.......|.:|....#
        W.:...............*.G...M...|..|.%..#
        |...........h.......G.......|..|..C.#
        W.s....*....s.......G......k|s.D....#
        W........''''.......+GGDG---+..|...b#
        |....Q...'T''..Q..%............+----+
        W........''''...........:..s..*..w..#
        W......s............+-===--+--+..h..#
        |..h....*....:....s.|,,,,,,,,k|..b.k#
        W...................|,,,,,,,,,+######
        W....Q....Q....Q....D,,,,P,,,,#######
        |......%..........*.|,,,,,,s,,#######
        W...................|b,,,,,,,w#######
        |.....s.....*....w..+---D-----#######
        +---+-D-+-===--------+...k###########
        ####W...|````````````|.:..###########
        ####W.B.|````````````D.s..###########
        ####Wk..|``````L`````|...w###########
        ########+````````````+###############
        #########b````````w``################
        ##############...####################
        ##############.*.####################
        ##############...####################
                     +-E-+
        """;

    protected override Mood Mood => new()
    {
        Ambience = Sounds.OfficeBed,
        Fog = Colour.Hex(0x0B1016),
        FogDensity = 0.05f,
        Ambient = Colour.Hex(0x262C36),
        Bounce = Colour.Hex(0x9CA8B8),
        Grade = new()
        {
            Contrast = 1.13f,
            Saturation = 0.92f,
            Filter = Colour.Hex(0xF0FAFF),
            Shadows = Colour.Hex(0x020407),
            Vignette = 0.5f,
        },
    };

    /// <summary>
    /// The heights belong to the models: W leaves 2.4 - 0.9 = 1.5 m for Window, and G leaves the
    /// 2.4 m that GlassWall is high. The '_' floor lies 0.24 m up, so things set there must start
    /// from that height.
    /// </summary>
    protected override void Define(Legend legend) => legend
        .Ground('.', Office)
        .Ground('\'', Office with { CeilingY = 5.5f, Ceiling = Surfaces.Concrete, Wall = Surfaces.Concrete.Tinted(0x707880) })
        .Ground(',', Kitchen)
        .Ground('~', Kitchen with { CeilingY = 2.35f, Wall = Surfaces.Concrete.Tinted(0xB0B8A0), Ceiling = Surfaces.Concrete })
        .Ground('_', Office with { FloorY = 0.24f, CeilingY = 3.1f, Floor = OfficeSurfaces.RaisedFloor, FloorTag = Tags.Tiles })
        .Ground('`', Office with
        {
            CeilingY = 4f,
            Floor = OfficeSurfaces.RaisedFloor.Tinted(0x70747C),
            FloorTag = Tags.Tiles,
            Trims = [new Trim(new Finish(Materials.Wood, 1.6f).Tinted(0x8A7468), 0f, 1.1f), new Trim(Rubber, 1.1f, 0.04f, 0.03f)],
        })
        .Opening('W', 0.9f, 2.4f)
        .Opening('G', 0f, 2.4f);

    protected override void Dress()
    {
        Lamps(Panel, lit: '*', flickering: '%', dead: ':');
        On('h', this.MissingTile);
        On('W', DressWindow);
        On('G', DressGlass);
        On('D', door => Draw(door, DrawDoorFrame));
        On('Q', DressCubicles);
        // The patch of high ceiling is four cells wide, columns 9 to 12, and T is in column 10.
        // Half a cell of 1.2 m further brings the chair to the middle of the patch.
        DressTurningChair(The('T').Shift(0.6f, 0f));
        DressReception(The('L'));
        DressCornerOffice(The('B'));
        DressMeetingRoom(The('M'));
        DressCopyRoom(The('C'));
        DressKitchen(The('P'));
        DressArchive();
        DressServerRoom();
        DressCorridors();
        AddSounds();
        AddViews();
    }

    private void AddSounds()
    {
        // Column 18, row 18 holds a '%' in the plan, so the buzzing comes from a lamp that
        // flickers. Move the two together.
        Loop(Sounds.LampFlicker, At(18, 18).OnCeiling(), 0.4f, 7f);
        Loop(Sounds.DistantPhone, At(5, 29).Up(1f), 0.45f, 13f);
        // Two opposite corner cells bound a zone: (21, 1) to (35, 7) covers the '_' room, and the
        // next line covers the '~' room in the same way.
        AmbienceZone(Sounds.MachineBed, At(21, 1), At(35, 7));
        AmbienceZone(Sounds.DeadAirBed, At(1, 1), At(11, 7));
        // The second place is often a thing in the plan: here the Q at column 5, row 18, further
        // down the P, and for the knocks the window at column 0, row 16.
        Scare(Sounds.PhoneRing, At(7.5f, 20.5f), At(5, 18));
        Scare(Sounds.Giggle, At(29.5f, 18), The('P'), 0.7f);
        Scare(Sounds.DistantSlam, At(4, 4), At(10, 2));
        Scare(Sounds.CeilingScuttle, At(28, 5), At(24, 3));
        Scare(Sounds.Knocks, At(1.5f, 13), At(0, 16));
        Scare(Sounds.StepsBehind, At(34, 20), At(30, 17));
    }

    private void AddViews()
    {
        View("cubicles", At(12.4f, 20.2f, -48f), 7f);
        View("reception", At(14.2f, 32.4f, 12f));
        View("windows", At(7.7f, 15.9f, -62f), 6f);
        View("meeting", At(20.9f, 15.9f, 70f), 4f);
        View("party", At(23.4f, 21f, 138f), 5f);
        View("copier", At(32.2f, 12.6f, 152f), 17f);
        // Stands just inside the door at column 20, row 5. The archive view below keeps to column
        // 11, the last one before that room's east wall.
        View("servers", At(21.4f, 5.1f, 84f), 2f);
        View("archive", At(11f, 5.1f, -95f), 5f);
    }
}
