namespace Quorvane.Content;

/// <summary>
/// A waiting room for the way out. Every seat faces the escape door, which stands on a dais under a shaft hung with other
/// people's doors, and a coloured line runs from it to each of the four numbered ones.
/// </summary>
public sealed partial class CentralRoom() : Room("Central room")
{
    /// <summary>Metres from the middle to the outer face of each wall, where the side rooms begin.</summary>
    public const float HalfWidth = 10f;

    public static readonly Vector3 EscapeDoorPosition = new(0f, 0.3f, 0f);

    /// <summary>Where the player comes in, facing +z and the escape door.</summary>
    public static readonly Vector3 Arrival = new(0f, 0f, -7.6f);

    /// <summary>The room with its doors in it, for showing outside a run.</summary>
    public static readonly Template WithDoors = new("Central room with its doors", root =>
    {
        SceneObject room = Rooms.Central.Build(root);
        Doors.AddCentralDoors(room, room);
    });

    private const float ShaftHeight = 9f;
    private const float ShaftHalfWidth = 6.6f;

    private static readonly Finish DarkWood = new Finish(Materials.Wood).Tinted(0x625446);

    private static readonly Finish Panelling = new(new Material
    {
        Gloss = 0.3f,
        Grime = 0.5f,
        Texture = Painter.Tiling("Panelling", 256, paint => paint
            .Fill(0x6A4C30).Shade((u, v) => 0.7f + 0.3f * Painter.Streaks(u, v, 60, 2) + 0.2f * Painter.Streaks(u, v, 180, 8, 1))
            .Relief(1.1f, (u, v) => Painter.Ramp(0.02f, 0f, InsidePanel(u, v)) + Painter.Ramp(0.03f, 0.06f, InsidePanel(u, v)))
            .Shade((u, v) => 1f - 0.4f * Painter.Ramp(0.03f, 0f, MathF.Abs(InsidePanel(u, v) - 0.025f)))),
    }, 1.2f);

    /// <summary>Sooty boards at the top of the shaft, far enough up that the lamps below barely reach them.</summary>
    private static readonly Finish Boarding = new(new Material
    {
        Grime = 0.9f,
        Texture = Painter.Tiling("Shaft boarding", 256, paint => paint
            .Fill(0x5A4A3A).Shade((u, _) => 0.7f + 0.45f * Noise.White((int)(u * 8f), 0, 3))
            .Shade((u, v) => 0.8f + 0.3f * Painter.Streaks(u, v, 48, 3, 1) + 0.1f * Painter.Streaks(u, v, 200, 12, 2))
            .Wash(Colour.Hex(0x0C0906, 0.9f), (u, _) => Painter.Ramp(0.005f, 0.0015f, Painter.ToLine(u, 8)))
            .Blotch(Colour.Hex(0x16120C, 0.6f), 4, 0.3f, 5).Mottle(3, 0.12f).Grain(0.05f)),
    }, 2.4f);

    private static readonly Zone Aisle = new()
    {
        Floor = Surfaces.Carpet.Tinted(0x8E8466),
        Wall = Surfaces.Wallpaper,
        Ceiling = Surfaces.CeilingTiles,
        CeilingY = 3.1f,
        Trims =
        [
            new(Panelling, 0f, 0.95f, 0.015f), new(DarkWood, 0.95f, 0.06f, 0.04f), new(DarkWood, 0f, 0.16f, 0.035f),
            Trim.Cornice(DarkWood, 0.08f),
        ],
    };

    private static readonly Zone Shaft = Aisle with
    {
        Floor = Surfaces.Tiles("Waiting room floor", 6, 0xC2BB9C, 0x39443A, 0x2A261C, 0.7f),
        FloorTag = Tags.Tiles,
        CeilingY = ShaftHeight,
        Ceiling = Boarding,
        Riser = new Finish(Materials.Steel).Tinted(0x8A7038),
        Trims = [.. Aisle.Trims, new(DarkWood, 3.1f, 0.22f, 0.05f), new(DarkWood, 6f, 0.12f, 0.05f)],
    };

    private static readonly Zone Dais =
        Shaft with { Floor = Surfaces.Carpet.Tinted(0x7E2C24), FloorTag = Tags.Street, FloorY = 0.15f };

    protected override string Plan => """
        +-------D-------+
        |...............|
        |.%.....*.....:.|
        |..#,,,,,,,,,#..|
        |..,,,,,,,,,,,..|
        |..,,,,,,,,,,,..|
        |..,,,11111,,,..|
        |..,,,12221,,,..|
        D*.,,,12@21,,,.*D
        |..,,,12221,,,..|
        |..,,,11111,,,..|
        |..,,,,,,,,,,,..|
        |..,,,,,,,,,,,..|
        |..#,,,,,,,,,#..|
        |.:.....*.....%.|
        |...............|
        +-------D-------+
        """;

    protected override Mood Mood => new()
    {
        Ambience = Sounds.CentralBed,

        // The one safe place is the quietest: the rest of the maze is heard to be louder than the room one waits in.
        AmbienceVolume = 0.14f,
        Fog = Colour.Hex(0x12130E),
        FogDensity = 0.04f,
        Ambient = Colour.Hex(0x302E24),
        Bounce = Colour.Hex(0xB0A47C),
        Grade = new() { Contrast = 1.12f, Saturation = 0.95f, Vignette = 0.5f },
    };

    /// <summary>The outer wall moves out from the middle of its cells, to end exactly where the side rooms begin.</summary>
    protected override Vector2 Fit(Vector2 corner)
    {
        return new(Outwards(corner.X), Outwards(corner.Y));

        // The wall runs through the eighth cell from the middle, with its inner face just short of that cell's centre.
        float Outwards(float place) => (MathF.Abs(place) / CellSize) switch
        {
            < 7.6f => place,
            < 8f => MathF.CopySign(HalfWidth - FloorPlan.WallThickness, place),
            _ => MathF.CopySign(HalfWidth, place),
        };
    }

    protected override void Define(Legend legend) =>
        legend.Ground('.', Aisle).Ground(',', Shaft).Ground('1', Dais).Ground('2', Dais with { FloorY = EscapeDoorPosition.Y });

    protected override void Dress()
    {
        Spot middle = The('@') with { Position = Vector3.Zero };
        View("arrival", middle.Shift(Arrival.X, Arrival.Z), -6f);
        View("corner", At(11.6f, 12.2f).Facing(middle), -14f);
        View("numbered-door", At(6.9f, 4.6f, 18f), 2f);
        View("aisle", At(1.7f, 12.6f, 32f));

        Lamps(Fixtures.Troffer with { Intensity = 0.75f, Range = 7.5f }, lit: '*', flickering: '%', dead: ':');
        for (int slot = 0; slot < LineColours.Length; slot++)
            DressQuarter(middle.Facing(90f * slot), slot);
        DressShaft(middle);
        DressCorners();
        this.Weather(0.3f);

        Live("Area", middle, area =>
        {
            AddAreaVolume(area, new Area(new Vector2(0.6f - HalfWidth), new Vector2(HalfWidth - 0.6f)));
            area.Add(new QuorvanePlayerRoomAreaTrigger { areaType = QuorvanePlayerAreaType.MainRoom });
        });
    }

    /// <summary>How far inside one of the panelling's two raised panels a place of its texture lies.</summary>
    private static float InsidePanel(float u, float v) => MathF.Min(Painter.ToLine(u, 2) - 0.05f, 0.25f - MathF.Abs(v - 0.46f));
}
