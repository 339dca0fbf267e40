/*
 * Paints the stone, light and sign surfaces of the hall as shared materials, most of them textures
 * computed from noise. Jointed stone comes from Coursed, which works out block, course and
 * distance to the nearest joint for a point; carved stone starts from a plain fill. Both go
 * through Aged for their weathering. A Finish pairs a material with the metres that one repeat
 * covers. Static fields are set in the order they are written, so Dressed has to stay above
 * Fluted, and Beacon above Panes.
 */
using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>The cold grey stone of the pillared hall.</summary>
internal static class Stonework
{
    /// <summary>
    /// Also sets the repeat of Fluted: half the circumference, about 2.51 m, so that the pattern
    /// closes without a seam after two turns.
    /// </summary>
    public const float ColumnRadius = 0.8f;

    /// <summary>
    /// Two by two in 4.8 m makes slabs of 2.4 m. The joint is a share of the repeat, here about 8
    /// mm, so changing the repeat widens or narrows it too.
    /// </summary>
    public static readonly Finish Flags = new(Coursed("Flags", 2, 2, 0x9A9C9C, 0.0016f, staggered: false), 4.8f);

    /// <summary>
    /// Blocks of 0.6 by 0.4 m.
    /// </summary>
    public static readonly Finish Setts = new(Coursed("Setts", 4, 6, 0x94948E, 0.004f), 2.4f);

    /// <summary>
    /// Blocks of 1.6 by 0.8 m. The repeat equals one bay of the hall.
    /// </summary>
    public static readonly Finish Ashlar = new(Coursed("Ashlar", 3, 6, 0xA8AAA8, 0.0018f), 4.8f);

    /// <summary>
    /// Ten courses of 0.28 m, holding four, five or six stones each, because irregular lets the
    /// count vary around 5.
    /// </summary>
    public static readonly Finish Rubble = new(Coursed("Rubble", 5, 10, 0xA6A298, 0.004f, irregular: true), 2.8f);

    /// <summary>Without joints, for what is carved from one block.</summary>
    public static readonly Finish Dressed = new(new Material
    {
        Grime = 0.85f,
        Gloss = 0.1f,
        Texture = Tiling("Dressed stone", 256, paint => Aged(paint.Fill(0xB0B2B0))),
    }, 2f);

    /// <summary>Goes twice round a column.</summary>
    public static readonly Finish Fluted = new(Dressed.Material with
    {
        Texture = Tiling("Fluted stone", 512, paint => Aged(paint.Fill(0xB4B6B4))
            .Shade((u, _) => 0.6f + 0.3f * (u * 10f % 1f) + 0.24f * Ramp(0.012f, 0.005f, ToLine(u, 10)))
            .Shade((u, v) => 0.88f + 0.2f * Streaks(u, v, 24, 1, 8))
            .Wash(Colour.Hex(0x2C2E2E, 0.8f), (u, v) => Ramp(0.002f + 0.008f * Clouds(u, v, 14, 2), 0f, ToLine(v, 1)))),
    }, MathF.PI * ColumnRadius);

    /// <summary>The brass rings and hour marks let into the floor under the pendulum.</summary>
    public static readonly Material Dial = Decals.Of("Dial", 512, 512, paint =>
    {
        Colour brass = Colour.Hex(0xB89C58, 0.9f);
        paint.Disc(0.5f, 0.5f, 0.4f, Colour.Hex(0x14181A, 0.7f)).Ring(0.5f, 0.5f, 0.4f, 0.01f, brass)
            .Ring(0.5f, 0.5f, 0.31f, 0.004f, brass).Ring(0.5f, 0.5f, 0.07f, 0.006f, brass);
        // Every fifth of the 65 marks is long, which gives 13 long ones. They start at 0.2 from
        // the centre, the short ones at 0.36, and both end on the outer ring at 0.4.
        for (int mark = 0; mark < 65; mark++)
        {
            (float sin, float cos) = MathF.SinCos(mark * MathF.Tau / 65f);
            float inner = mark % 5 == 0 ? 0.2f : 0.36f;
            paint.Line(0.5f + sin * inner, 0.5f + cos * inner, 0.5f + sin * 0.4f, 0.5f + cos * 0.4f, 0.004f, brass);
        }
        paint.Mask((u, v) => 0.4f + Clouds(u, v, 12));
    });

    /// <summary>Light that falls through the fog, brightest at the top.</summary>
    public static readonly Material Ray = new()
    {
        Blend = BlendMode.Additive,
        DoubleSided = true,
        Glow = 0.5f,
        Fog = 0.6f,
        Texture = Picture("Ray", 128, 128, paint => paint.Fill((u, v) => Colour.Hex(0xDCE8F0,
            0.3f * Ramp(0.5f - 0.25f * v, 0f, MathF.Abs(u - 0.5f)) * Ramp(0f, 0.6f, v) * (0.6f + 0.4f * Streaks(u, v, 18, 1))))),
    };

    /// <summary>Shines in its tint from far off through the fog.</summary>
    public static readonly Material Beacon = new() { Glow = 3f, Fog = 0.7f };

    /// <summary>
    /// Two panes across and twelve up. The same 2 and 12 choose the brightness of a pane and draw
    /// the dark bars between them, so they must be changed in both places.
    /// </summary>
    public static readonly Material Panes = Beacon with
    {
        Fog = 0.92f,
        Texture = Picture("Panes", 32, 256, paint => paint
            .Fill((u, v) => Colour.Hex(0x8896A4) * (0.25f + 0.6f * v + 0.3f * Noise.White((int)(u * 2f), (int)(v * 12f))))
            .Shade((u, v) => Ramp(0f, 0.08f, ToLine(u, 2)) * Ramp(0f, 0.008f, ToLine(v, 12)))),
    };

    /// <summary>
    /// Asks for the current language at each read, so code that stores the material keeps the
    /// language in which it was read.
    /// </summary>
    public static Material Number => NumberInEachLanguage.Current;

    private static readonly PerLanguage<Material> NumberInEachLanguage = new(() =>
    {
        // Looked up when the factory runs, so that the words belong to the language the picture is
        // made for.
        Words[] words = [Words.Of("sign.hall.now_serving")];
        return Beacon with
        {
            Glow = 6f,
            Texture = Picture("Number", 512, 256, paint => paint.Fill(0x0C0606)
                .Text(words[0], 0.5f, 0.83f, 0.14f, Colour.Hex(0x9C8468))
                .Text("000", 0.5f, 0.38f, 0.52f, Colour.Hex(0xFF3420), 0.17f)
                .Shade((u, v) => Ramp(0.008f, 0.003f, float.Hypot(ToLine(u, 96) * 2f, ToLine(v, 48))) * 0.7f + 0.3f)),
        };
    });

    /// <summary>
    /// Blocks in courses, each a shade and a warmth of its own, with joints that wander where the edges have chipped.
    /// Irregular courses differ in how many blocks they hold and where their first joint falls.
    /// </summary>
    private static Material Coursed(
        string name, int across, int up, int rgb, float joint, bool staggered = true, bool irregular = false)
    {
        Colour stone = Colour.Hex(rgb), warm = stone * Colour.Hex(0xF6E2C4);
        // ToJoint is 0 on a joint and grows away from it. Where the larger bound comes first in
        // Ramp, the result is strongest on the joint, which darkens it; the other way round it
        // sinks the relief and dulls the mask there. Aged comes first, so that the joints are
        // drawn over the weathering.
        return new Material
        {
            Grime = 0.85f,
            Gloss = 0.25f,
            Texture = Tiling(name, 512, paint => Aged(paint.Fill((u, v) => BlockColour(Course(v), Along(u, v))))
                .Relief(0.3f, (u, v) => Ramp(0f, joint * 3f, ToJoint(u, v)))
                .Wash(Colour.Hex(0x2A2C2A, 0.85f), (u, v) => Ramp(joint * (0.8f + 1.6f * Clouds(u, v, 30, 6)), 0f, ToJoint(u, v)))
                .Mask((u, v) => Ramp(0f, joint * 3f, ToJoint(u, v)) * (0.3f + Ramp(0.35f, 0.65f, Clouds(u, v, 3, 9))))),
        };

        Colour BlockColour(int course, float along)
        {
            int block = (int)(along * Count(course));
            // Multiplying two noises makes warm blocks rare, since both must be high: two halves
            // give a blend of only 0.15. Brightness varies on its own, from 0.8 to 1.12.
            return Colour.Blend(stone, warm, 0.6f * Noise.White(block, course, 2) * Noise.White(block, course, 3))
                * (0.8f + 0.32f * Noise.White(block, course));
        }

        // At v = 1 the product equals up, one course too many, so it is held at the last course.
        int Course(float v) => Math.Min((int)(v * up), up - 1);

        // For across = 5 and noise below 1 this gives 4, 5 or 6 blocks. BlockColour and ToJoint
        // both rely on it, which keeps the colours inside the joints.
        int Count(int course) => irregular ? across - 1 + (int)(Noise.White(course, 0, 12) * 3f) : across;

        float Along(float u, float v)
        {
            int course = Course(v);
            // Odd courses move by 0.45 of a block, so joints do not line up from one course to the
            // next. For three blocks across that is 0.15 of the repeat.
            float offset = !staggered ? 0f : irregular ? Noise.White(course, 1, 13) : course % 2 * 0.45f / across;
            // Wrapping keeps the shifted course inside the repeat, so the texture still tiles.
            return (u + offset) % 1f;
        }

        // Takes the nearer of the upright and the level joint, then moves it by up to half a joint
        // either way for a chipped edge.
        float ToJoint(float u, float v) =>
            MathF.Min(ToLine(Along(u, v), Count(Course(v))), ToLine(v, up)) + (Clouds(u, v, 24, 7, 2) - 0.5f) * joint;
    }

    /// <summary>
    /// Adds to the painter it is given and returns it, so callers can go on chaining. Coarse
    /// mottling comes before fine, then blotches, cracks and streaks, with grain over all of it.
    /// </summary>
    private static Painter Aged(Painter paint) => paint.Mottle(5, 0.1f).Mottle(40, 0.07f, 1)
        .Blotch(Colour.Hex(0x565E52, 0.3f), 7, 0.2f, 2)
        .Wash(Colour.Hex(0x383A38, 0.6f), (u, v) => Surfaces.Crack(u, v, 5) + Ramp(0.88f, 0.98f, Streaks(u, v, 120, 120, 3)))
        .Grain(0.05f);
}
