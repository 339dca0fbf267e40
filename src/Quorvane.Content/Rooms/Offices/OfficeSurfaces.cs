/*
 * Paints the carpets, boards, screens, signs and papers that the rooms and props are covered with.
 * A material is a few settings and a texture made by a function that puts layers on a Painter,
 * where a later layer covers or shades the earlier ones. Materials with words on them are built by
 * a PerLanguage field and read through a property that asks for its Current. In the patterns, u
 * and v run from 0 to 1, with v upwards, and Ramp goes from 0 at its first bound to 1 at its
 * second, even where the first is the larger.
 */
using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>What the offices and their furniture are covered with.</summary>
internal static class OfficeSurfaces
{
    /// <summary>The machines in one server rack.</summary>

    /// <summary>The machines in one rack.</summary>
    public const int RackUnits = 14;

    /// <summary>Squares of 0.6 m with the pile laid crosswise, a few of them replaced from another batch.</summary>
    public static readonly Finish CarpetTiles = new(new Material
    {
        Grime = 0.7f,
        Texture = Tiling("Carpet tiles", 512, paint => paint
            .Fill((u, v) => Colour.Hex(Noise.White((int)(u * 6f), (int)(v * 6f), 3) > 0.9f ? 0x5C6878 : 0x74849A))
            .Shade((u, v) => ((int)(u * 6f) + (int)(v * 6f)) % 2 == 0
                ? 0.86f + 0.34f * Streaks(u, v, 190, 14, 1)
                : 0.72f + 0.34f * Streaks(u, v, 14, 190, 2))
            .Shade((u, v) => 0.72f + 0.28f * Ramp(0f, 0.003f, ToGrid(u, v, 6)))
            .Blotch(Colour.Hex(0x4A4A44, 0.3f), 8, 0.14f, 5).Mottle(30, 0.06f).Grain(0.09f)),
    }, 3.6f);

    /// <summary>Vinyl-faced boards, with a cover strip every 1.2 m and scuffs at the height of a chair's back.</summary>
    public static readonly Finish WallBoards = new(new Material
    {
        Grime = 0.6f,
        Gloss = 0.12f,
        Texture = Tiling("Wall boards", 512, paint => paint
            .Fill(0xC6C8C2).Shade((u, v) => 0.94f + 0.05f * Streaks(u, v, 220, 30) + 0.05f * Noise.White((int)(u * 3f), 0))
            .Wash(Colour.Hex(0x3E3E3C, 0.4f), (u, v) =>
                Ramp(0.7f, 0.9f, Streaks(u, v, 12, 150, 2)) * Ramp(0.06f, 0f, MathF.Abs(v - 0.22f)))
            .Wash(Colour.Hex(0x3A3E42, 0.8f), (u, _) => Ramp(0.0065f, 0.004f, ToLine(u, 3)))
            .Wash(Colour.Hex(0x9AA0A4), (u, _) => Ramp(0.004f, 0.003f, ToLine(u, 3)))
            .Mottle(5, 0.05f).Grain(0.02f)),
    }, 3.6f);

    public static readonly Finish Lino = Surfaces.Tiles("Office lino", 8, 0xC4BEA6, 0x8A9486, 0x4A4638, 0.45f);

    /// <summary>
    /// Laid as it is in the '_' room, and tinted darker for the '`' hall.
    /// </summary>
    public static readonly Finish RaisedFloor = Surfaces.Tiles("Raised floor", 4, 0xA8AEB2, 0x9EA4AA, 0x1C2024, 0.6f);

    /// <summary>
    /// Shared by the chair seats and the cubicle screens, which each give it their own colour
    /// through Use.
    /// </summary>
    public static readonly Finish Fabric = new(Materials.Cloth, 0.6f);

    /// <summary>What is outside the windows: an even grey that is neither day nor night.</summary>
    public static readonly Material Nothing = new()
    {
        Glow = 1.5f,
        Fog = 0.7f,
        Texture = Picture("Nothing", 32, 64, paint => paint.Fill((_, v) => Colour.Hex(0x7E98BC) * (0.45f + 0.55f * v))),
    };

    /// <summary>
    /// Asks for Current at each reading. A copy kept in a static field would hold on to the words
    /// of one language.
    /// </summary>
    public static Material Drawers => DrawersInEachLanguage.Current;

    private static readonly PerLanguage<Material> DrawersInEachLanguage = new(() =>
    {
        Words[] words = [Words.Of("sign.offices.left")];
        // The margin of 0.03 stays dark as the gap between drawers. The white sheet shows above
        // the grey one only from 0.94 to 0.97, as a lit upper edge. The front is pale because Desk
        // tints it, while Cabinet uses it as it is.
        return new()
        {
            Gloss = 0.4f,
            Grime = 0.5f,
            Texture = Picture("Drawer", 256, 128, paint => paint
                .Fill(0x2A2A28).Rect(0.03f, 0.03f, 0.97f, 0.97f, Colour.White, 0.02f)
                .Rect(0.035f, 0.03f, 0.97f, 0.94f, Colour.Hex(0xDADADA), 0.02f).Mottle(4, 0.08f)
                .Blotch(Colour.Hex(0x6A4A2E, 0.4f), 9, 0.12f, 2)
                .Rect(0.38f, 0.62f, 0.62f, 0.84f, Colour.Hex(0x6A6A66)).Rect(0.395f, 0.65f, 0.605f, 0.81f, Colour.Hex(0xFFF8DC))
                .Text(words[0], 0.5f, 0.73f, 0.085f, Colour.Hex(0x2A2A40), 0.16f, 0.3f)
                .Rect(0.33f, 0.26f, 0.67f, 0.47f, Colour.Hex(0x222222), 0.04f)
                .Rect(0.33f, 0.39f, 0.67f, 0.48f, Colour.White, 0.02f)),
        };
    });

    /// <summary>
    /// Dark lines are washed over the pale case to part the keys, and where the conditions fail the
    /// wash is 0 and the case stays bare: around the rim and between u = 0.74 and 0.78, before the
    /// number pad. Each of the rows is shifted by 0.017 against the next, about a third of a key.
    /// The factors 20 and 6 turn both distances into shares of a key, so that one Ramp serves for
    /// both directions.
    /// </summary>
    public static readonly Material Keys = new()
    {
        Texture = Picture("Keyboard", 128, 64, paint => paint.Fill(0xC4BCA4)
            .Wash(Colour.Hex(0x3A362C), (u, v) => u is > 0.03f and < 0.97f and (< 0.74f or > 0.78f) && v is > 0.08f and < 0.84f
                ? Ramp(0.25f, 0.1f, MathF.Min(ToLine(u + (int)(v * 6f) * 0.017f, 20) * 20f, ToLine(v, 6) * 6f))
                : 0f)),
    };

    /// <summary>
    /// Shows RackUnits machines, lowest first. Their slots end at u = 0.6, which leaves the rest of
    /// the width plain.
    /// </summary>
    public static readonly Material RackFront = new()
    {
        Gloss = 0.5f,
        Texture = Picture("Rack front", 128, 512, paint =>
        {
            paint.Fill(0x0C0D0F);
            for (int unit = 0; unit < RackUnits; unit++)
            {
                // The cast keeps the division from being done in whole numbers, which would give 0
                // for each unit. The small margins let the dark ground show as a gap between
                // machines.
                float low = (float)unit / RackUnits + 0.004f, high = (unit + 1f) / RackUnits - 0.002f;
                paint.Rect(0.05f, low, 0.95f, high, Colour.Hex(Noise.White(unit, 0) > 0.6f ? 0xA8A490 : 0x4A4E56));
                // Units 0, 3, 6, 9 and 12 get three wide slots, and the others eleven narrow ones.
                int slots = unit % 3 == 0 ? 3 : 11;
                for (int slot = 0; slot < slots; slot++)
                {
                    // A slot fills 0.7 of its step, and the steps share a width of 0.5. With three
                    // slots the first goes from 0.1 to 0.1 + 0.5 * 0.7 / 3 = 0.217.
                    paint.Rect(0.1f + 0.5f * slot / slots, low + 0.012f, 0.1f + 0.5f * (slot + 0.7f) / slots, high - 0.012f,
                        Colour.Hex(0x121316));
                }
            }
            // Comes last, so that the stains run over machines and slots alike.
            paint.Mottle(6, 0.12f);
        }),
    };

    /// <summary>What the copier has been copying: a face and a hand, pressed hard against its glass.</summary>
    public static readonly Material Copy = new()
    {
        DoubleSided = true,
        Texture = Picture("Copy", 128, 128, paint => paint
            .Fill(0xE4E4DE).Rect(0.09f, 0.07f, 0.91f, 0.93f, Colour.Hex(0x18181A))
            .Ellipse(0.42f, 0.56f, 0.27f, 0.32f, Colour.Hex(0x8C8C88), 0.12f)
            .Ellipse(0.3f, 0.48f, 0.14f, 0.12f, Colour.Hex(0xE0E0DC), 0.06f)
            .Ellipse(0.47f, 0.54f, 0.06f, 0.07f, Colour.Hex(0xE0E0DC), 0.03f)
            .Ellipse(0.31f, 0.66f, 0.09f, 0.05f, Colour.Black, 0.03f).Ellipse(0.58f, 0.68f, 0.09f, 0.06f, Colour.Black, 0.03f)
            .Ellipse(0.31f, 0.66f, 0.055f, 0.022f, Colour.White).Disc(0.32f, 0.66f, 0.024f, Colour.Black)
            .Stroke([new(0.31f, 0.35f), new(0.45f, 0.39f), new(0.58f, 0.37f)], 0.035f, Colour.Hex(0x202020))
            .Ellipse(0.75f, 0.2f, 0.11f, 0.08f, Colour.Hex(0xD0D0CC), 0.03f)
            .Line(0.68f, 0.3f, 0.66f, 0.43f, 0.045f, Colour.White).Line(0.75f, 0.31f, 0.76f, 0.47f, 0.045f, Colour.White)
            .Line(0.82f, 0.3f, 0.85f, 0.43f, 0.045f, Colour.White).Line(0.63f, 0.2f, 0.54f, 0.25f, 0.05f, Colour.White)
            .Shade((u, v) => 0.8f + 0.25f * Streaks(u, v, 40, 1)).Grain(0.08f)),
    };

    public static Material Slide => SlideInEachLanguage.Current;

    /// <summary>
    /// A chart of falling numbers whose last figure is written by hand. The material glows by
    /// itself, so it can be read in a dark room.
    /// </summary>
    private static readonly PerLanguage<Material> SlideInEachLanguage = new(() => new()
    {
        Glow = 1.1f,
        Texture = Picture("Slide", 512, 256, paint =>
        {
            Colour ink = Colour.Hex(0x182850), red = Colour.Hex(0xB01810);
            paint.Fill(0xD8E0E8).Rect(0f, 0.82f, 1f, 1f, ink)
                .Text(Words.Of("sign.offices.headcount"), 0.27f, 0.91f, 0.1f, Colour.White, 0.17f)
                .Stroke([new(0.07f, 0.75f), new(0.07f, 0.12f), new(0.93f, 0.12f)], 0.008f, ink);
            // The bars take their place and height from this list, but the red 1 that follows them
            // is painted apart. A sixth number would put its bar at u = 0.7 to 0.78, into the ring
            // around that 1.
            int[] heads = [64, 51, 33, 12, 3];
            for (int month = 0; month < heads.Length; month++)
            {
                // The axis lies at 0.12, and one head is worth 0.0085: 64 reaches 0.664 and 3 only
                // 0.146. The number stands 0.06 above its bar, so a count much over 70 would run
                // into the title band at 0.82.
                float u = 0.1f + month * 0.12f, top = 0.12f + heads[month] * 0.0085f;
                paint.Rect(u, 0.12f, u + 0.08f, top, Colour.Hex(0x3A62A8))
                    .Text($"{heads[month]}", u + 0.04f, top + 0.06f, 0.06f, ink);
            }
            // The shade comes after the rest and is 1 near the middle, falling towards the corners
            // as the light of a projector does.
            paint.Text("1", 0.8f, 0.21f, 0.09f, red, 0.2f).Ring(0.8f, 0.21f, 0.11f, 0.012f, red)
                .Text(Words.Of("sign.offices.welcome"), 0.78f, 0.56f, 0.085f, red, 0.16f, 0.6f)
                .Shade((u, v) => Ramp(1.05f, 0.15f, ToMiddle(u, v)));
        }),
    });

    /// <summary>Light caught in dust, brightest at v = 0.</summary>
    public static readonly Material Beam = new()
    {
        Blend = BlendMode.Additive,
        DoubleSided = true,
        Glow = 1f,
        Texture = Picture("Beam", 64, 64, paint => paint.Fill((u, v) => Colour.Hex(0xA8C0E8,
            (0.06f + 0.6f * MathF.Pow(1f - v, 3f)) * (0.5f + Streaks(u, v, 14, 1)) * Ramp(0.5f, 0.3f, MathF.Abs(u - 0.5f))))),
    };

    public static Material[] Screens => ScreensInEachLanguage.Current;

    /// <summary>
    /// The order counts: ScreenLights holds the matching glow at the same index, green, blue and
    /// amber, and Pictures in OfficeProps follows it as well. Add or move a screen in both lists.
    /// </summary>
    private static readonly PerLanguage<Material[]> ScreensInEachLanguage = new(() =>
    {
        Words[] words = [Words.Of("sign.offices.still_there"), Words.Of("sign.offices.goodbye")];
        // In the second and third entries the heading is painted first, as it is the argument to
        // Rows, which then fills the space below it.
        return
        [
            Screen("Prompt", 0x03140A, paint =>
                paint.Text(words[0], 0.5f, 0.5f, 0.12f, Colour.Hex(0x70FF9A), 0.17f)),
            Screen("Ledger", 0x1838B0, paint => Rows(paint.Rect(0f, 0.84f, 1f, 0.93f, Colour.Hex(0xB8C8D8)), 0xD0E4FF)),
            Screen("Log", 0x1C0E02, paint =>
                Rows(paint.Text(words[1], 0.5f, 0.87f, 0.09f, Colour.Hex(0xFFB040), 0.2f), 0xFFA030)),
        ];
    });

    /// <summary>The glow of each of the <see cref="Screens"/> on what is before it.</summary>
    public static readonly int[] ScreenLights = [0x70FFA0, 0x6890FF, 0xFFB060];

    public static Material Whiteboard => WhiteboardInEachLanguage.Current;

    private static readonly PerLanguage<Material> WhiteboardInEachLanguage = new(() =>
    {
        Words title = Words.Of("sign.offices.who_is_in");
        // The reader has to come last, because the loop below strikes out each name but the last
        // one. Words.Name is given the text itself, Words.Of the key of a text.
        Words[] names =
        [
            .. ((string[])["ILSE", "TOMAS", "PRIYA", "OWEN", "DARA", "KOFI", "MAREN"]).Select(Words.Name),
            Words.Of("sign.offices.you"),
        ];
        return new()
        {
            Gloss = 0.5f,
            Texture = Picture("Whiteboard", 512, 256, paint =>
            {
                paint.Fill(0xDCE0DC).Blotch(Colour.Hex(0x808890, 0.3f), 6, 0.3f)
                    .Text(title, 0.5f, 0.88f, 0.1f, Colour.Hex(0x203080), 0.15f, 0.3f);
                // Eight entries fill the board. A ninth would get index / 4 = 2 and land at u =
                // 1.19, beyond the edge.
                for (int index = 0; index < names.Length; index++)
                {
                    // Whole division picks the column and the remainder the line. Index 5 is in
                    // the second column, u = 0.73, on the second line, v = 0.49.
                    float u = 0.27f + index / 4 * 0.46f, v = 0.66f - index % 4 * 0.17f;
                    paint.Text(names[index], u, v, 0.09f, Colour.Hex(0x1C1C20), 0.14f, 0.5f);
                    // The stroke rises a little from left to right through the middle of the name,
                    // and is painted after it so that it lies on top.
                    if (index < names.Length - 1)
                        paint.Line(u - 0.13f, v - 0.02f, u + 0.13f, v + 0.02f, 0.016f, Colour.Hex(0xB02018));
                }
            }),
        };
    });

    public static Material Poster => PosterInEachLanguage.Current;

    private static readonly PerLanguage<Material> PosterInEachLanguage = new(() =>
    {
        Words[] words = [Words.Of("sign.offices.stay"), Words.Of("sign.offices.nowhere_else")];
        // Painted from far to near: sky, sun, far hills, near hills, then the black frame over
        // their edges. A hill fills what lies below its ridge, since Ramp stays at 1 once v is
        // under the line made by Clouds. The frame takes all below v = 0.3, where the two lines of
        // text go, so it has to come before them.
        return new()
        {
            Gloss = 0.4f,
            Texture = Picture("Poster", 256, 256, paint => paint
                .Fill((_, v) => Colour.Blend(Colour.Hex(0xE0A060), Colour.Hex(0x30487A), Ramp(0.4f, 0.9f, v)))
                .Disc(0.62f, 0.52f, 0.08f, Colour.Hex(0xFFF0C8), 0.02f)
                .Wash(Colour.Hex(0x4A5068), (u, v) => Ramp(0.004f, 0f, v - 0.36f - 0.24f * Clouds(u, 0f, 4, 1)))
                .Wash(Colour.Hex(0x1E2434), (u, v) => Ramp(0.004f, 0f, v - 0.28f - 0.2f * Clouds(u, 0f, 3, 6)))
                .Wash(Colour.Hex(0x101014), (u, v) => MathF.Abs(u - 0.5f) > 0.43f || v is < 0.3f or > 0.93f ? 1f : 0f)
                .Text(words[0], 0.5f, 0.2f, 0.1f, Colour.Hex(0xE8E0C8))
                .Text(words[1], 0.5f, 0.08f, 0.04f, Colour.Hex(0xC8C0A8), 0.18f)),
        };
    });

    public static Material FirmName => FirmNameInEachLanguage.Current;

    private static readonly PerLanguage<Material> FirmNameInEachLanguage = new(() =>
    {
        Words[] words = [Words.Of("sign.offices.staff_retention")];
        // It glows, so the sign can be read without a lamp near it. The second line is smaller and
        // dimmer than the name above it.
        return new()
        {
            Glow = 0.9f,
            Texture = Picture("Firm's name", 512, 128, paint => paint.Fill(0x14161C)
                .Text(Words.Name("TARRY + LINGER"), 0.5f, 0.63f, 0.28f, Colour.Hex(0xD8E8FF), 0.16f)
                .Text(words[0], 0.5f, 0.23f, 0.13f, Colour.Hex(0x6890C8), 0.18f)),
        };
    });

    /// <summary>
    /// Gives the three screens one look: the background, then what draw puts on it, then the
    /// shading. The name also labels the texture, and each caller passes its own.
    /// </summary>
    private static Material Screen(string name, int background, Action<Painter> draw) => new()
    {
        Glow = 1.9f,
        Fog = 0.7f,
        Texture = Picture(name, 128, 128, paint =>
        {
            draw(paint.Fill(background));
            // Has to follow draw, so that the letters are striped and dimmed along with the
            // ground. The sine makes about 200 / 6.28 = 32 bands between 0.7 and 1 of the
            // brightness, and the Ramp darkens the corners like those of a picture tube.
            paint.Shade((u, v) => (0.85f + 0.15f * MathF.Sin(v * 200f)) * Ramp(0.85f, 0.35f, ToMiddle(u, v)));
        }),
    };

    /// <summary>
    /// Suggests lines of text by bars. The colour also feeds the noise, so the two screens that use
    /// this have bars of different lengths.
    /// </summary>
    private static void Rows(Painter paint, int rgb)
    {
        for (int cell = 0; cell < 32; cell++)
        {
            // Four columns by eight lines: cell 5 is at u = 0.3, v = 0.65, and the last line at v
            // = 0.11.
            float u = 0.08f + cell % 4 * 0.22f, v = 0.74f - cell / 4 * 0.09f;
            // A bar is at least 0.04 wide and, with noise up to 1, at most 0.18. That is less than
            // the step of 0.22, so the columns stay apart.
            paint.Rect(u, v, u + 0.04f + 0.14f * Noise.White(cell, rgb), v + 0.035f, Colour.Hex(rgb));
        }
    }
}
