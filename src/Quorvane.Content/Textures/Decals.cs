using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>What has happened to walls, floors and ceilings.</summary>
public static class Decals
{
    /// <summary>Brown runs from the top edge: hang it from the ceiling.</summary>
    public static readonly Material Leak = Of("Leak", 256, 256, paint => paint.Fill((u, v) =>
    {
        float reach = Ramp(0.5f, 0.1f, MathF.Abs(u - 0.5f))
            * (0.3f + 0.45f * Streaks(u, v, 22, 1) + 0.25f * Streaks(u, v, 70, 2, 1));
        float depth = reach - (1f - v) + (Clouds(u, v, 6, 2) - 0.5f) * 0.12f - 0.03f;
        Colour water = Colour.Blend(Colour.Hex(0x6A4C1C), Colour.Hex(0x2A2410), depth * 1.3f);
        return water with
        { A = Soaked(depth) * (0.7f + 0.3f * Streaks(u, v, 50, 3, 3)) };
    }));

    /// <summary>Damp and black mould that climb from the bottom edge: stand it on the floor.</summary>
    public static readonly Material RisingDamp = Of("Rising damp", 256, 128, paint => paint
        .Fill((u, v) => Colour.Hex(0x54421A, Soaked(Climb(u, v))))
        .Wash(Colour.Hex(0x161A0E, 0.85f), (u, v) =>
            Ramp(0.62f, 0.95f, Clouds(u, v * 0.5f, 48, 4, 2) + Climb(u, v) * 0.45f - 0.05f)
            * Ramp(0f, 0.15f, Climb(u, v))));

    /// <summary>A dried stain with tide marks, for ceilings and floors.</summary>
    public static readonly Material Stain = Of("Stain", 256, 256, paint => paint.Fill((u, v) =>
        Colour.Hex(0x57401A, Soaked(Blob(u, v, 1)) * 0.75f + 0.25f * Soaked(Blob(u, v, 1) - 0.13f))));

    /// <summary>A patch that is still wet.</summary>
    public static readonly Material Puddle = Of("Puddle", 256, 256, paint => paint.Fill((u, v) =>
    {
        float depth = Blob(u, v, 7) + 0.07f * (Clouds(u, v, 14, 2) - 0.5f);
        return Colour.Hex(0x34260C, Soaked(depth) * 0.9f + 0.4f * Ramp(0.09f, 0.14f, depth));
    }));

    /// <summary>Paper torn away to the plaster.</summary>
    public static readonly Material Peeled = Of("Peeled paper", 256, 256, paint => paint
        .Wash(Colour.Hex(0xD8C88E), (u, v) => Ramp(0f, 0.006f, Tear(u, v)))
        .Wash(Colour.Hex(0x4E4024), (u, v) => Ramp(0.02f, 0.026f, Tear(u, v) * (0.5f + Clouds(u, v, 9, 5))))
        .Wash(Colour.Hex(0xA39468), (u, v) => Ramp(0.022f, 0.05f, Tear(u, v) * (0.5f + Clouds(u, v, 9, 5))))
        .Mottle(10, 0.16f).Grain(0.05f));

    /// <summary>Grease and flattened pile; lay it with <see cref="Room.Trail"/>.</summary>
    public static readonly Finish WornPath = new(new Material
    {
        Blend = BlendMode.Alpha,
        Texture = Tiling("Worn path", 128, paint => paint.Fill((u, v) =>
            Colour.Hex(0x2C2412, Ramp(0.5f, 0.05f, MathF.Abs(u - 0.5f)) * (0.1f + 0.5f * Clouds(u, v, 5, 2, 4))))),
    }, 3f);

    /// <summary>A white line, much scuffed; tint it and lay it with <see cref="Room.Trail"/>.</summary>
    public static readonly Finish PaintedLine = new(new Material
    {
        Blend = BlendMode.Alpha,
        Texture = Tiling("Painted line", 128, paint => paint.Fill((u, v) => Colour.Hex(0xFFFFFF,
            0.9f * Ramp(0.5f, 0.42f, MathF.Abs(u - 0.5f))
                * Ramp(0.15f, 0.4f, 0.5f * (Streaks(u, v, 3, 26) + Streaks(u, v, 9, 90, 1)))))),
    }, 2.5f);

    /// <summary>The dark above a ceiling, with a pipe crossing it.</summary>
    public static readonly Material Cavity = new()
    {
        Texture = Picture("Cavity", 128, 64, paint => paint
            .Fill((_, v) => Colour.Hex(0x16130C) * (0.25f + Ramp(0.25f, 0f, v)))
            .Line(0.3f, 0f, 0.34f, 1f, 0.2f, Colour.Hex(0x1E1C18)).Line(0.29f, 0f, 0.33f, 1f, 0.04f, Colour.Hex(0x35322A))
            .Line(0.75f, 0f, 0.7f, 1f, 0.03f, Colour.Hex(0x241A10))),
    };

    public static readonly Material Handprints = Of("Handprints", 256, 256, paint =>
    {
        for (int hand = 0; hand < 5; hand++)
            Hand(paint, new(0.18f + hand * 0.16f, 0.72f - hand * 0.07f - hand % 2 * 0.18f), Noise.White(hand, 0) - 0.5f);
        paint.Mask((u, v) => 0.2f + 1.1f * Clouds(u, v, 20));
    });

    /// <summary>Days counted in fives, ever more wildly.</summary>
    public static readonly Material Tally = Of("Tally", 512, 256, paint =>
    {
        for (int group = 0; group < 31; group++)
        {
            float u = 0.05f + group % 8 * 0.115f, v = 0.86f - group / 8 * 0.23f, wild = 0.006f + group * 0.0012f;
            for (int mark = 0; mark < 5; mark++)
            {
                Vector2 slip = new(Noise.White(group, mark) - 0.5f, Noise.White(group, mark, 1) * 2f - 1f);
                Vector2 from = mark < 4 ? new(u + mark * 0.02f, v - 0.07f) : new(u - 0.01f, v - 0.04f);
                Vector2 to = mark < 4 ? new(u + mark * 0.02f, v + 0.07f) : new(u + 0.075f, v + 0.04f);
                paint.Stroke([from + slip * wild * 0.5f, to - slip * wild], 0.011f, Colour.Hex(0x1C1810, 0.85f), 0.6f);
            }
        }
    });

    /// <summary>Words in a shaking hand, to be laid on twice as wide as high.</summary>
    public static Material Scrawl(Words words, int rgb = 0x1E1810)
    {
        string text = words.Text;
        float lines = text.Count(letter => letter == '\n') + 1;
        float height = MathF.Min(0.52f / lines, 1.8f / (StrokeFont.Width(text) * StrokeFont.Advance));
        return Of(text, 512, 256, paint => paint
            .Text(Words.Name(text), 0.5f, 0.5f, height, Colour.Hex(rgb, 0.92f), 0.13f, 0.8f)
            .Mask((u, v) => 0.55f + 0.8f * Clouds(u, v, 16)));
    }

    /// <summary>A see-through picture of one's own.</summary>
    public static Material Of(string name, int width, int height, Action<Painter> paint) =>
        new() { Blend = BlendMode.Alpha, Texture = Picture(name, width, height, paint) };

    /// <summary>How dark water leaves a surface at a depth inside its edge: darkest at the tide mark, and again far in.</summary>
    private static float Soaked(float depth) =>
        Ramp(0f, 0.012f, depth) * (0.26f + 0.26f * Ramp(0.05f, 0.01f, depth) + 0.5f * Ramp(0.05f, 0.6f, depth));

    private static float Blob(float u, float v, int seed) =>
        0.48f - ToMiddle(u, v) - 0.27f * Clouds(u, v, 3, seed, 5);

    private static float Climb(float u, float v) =>
        Ramp(0.52f, 0.05f, MathF.Abs(u - 0.5f)) * (0.35f + 0.65f * Clouds(u, v * 0.5f, 5, 3, 5)) - v - 0.03f;

    private static float Tear(float u, float v) =>
        MathF.Min(0.46f - MathF.Abs(v - 0.5f) - 0.35f * Streaks(u, v, 7, 1, 2), 0.2f + 0.25f * v - MathF.Abs(u - 0.5f))
        - 0.09f * Clouds(u, v, 7, 4, 4);

    private static void Hand(Painter paint, Vector2 palm, float lean)
    {
        Colour grime = Colour.Hex(0x24160C, 0.8f);
        paint.Ellipse(palm.X, palm.Y, 0.036f, 0.042f, grime, 0.01f);
        (float Angle, float Length)[] fingers =
            [(-1.1f, 0.085f), (-0.36f, 0.12f), (-0.08f, 0.13f), (0.2f, 0.122f), (0.52f, 0.1f)];
        foreach ((float angle, float length) in fingers)
        {
            Vector2 along = new(MathF.Sin(angle + lean), MathF.Cos(angle + lean));
            paint.Stroke([palm + along * 0.05f, palm + along * length], 0.017f, grime, 0.3f);
            paint.Stroke([palm + along * 0.03f, palm + along * 0.03f - new Vector2(0f, length * 1.4f)], 0.01f,
                grime with { A = 0.22f }, 0.6f);
        }
    }
}
