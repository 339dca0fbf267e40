using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>
/// What props are made of. All but brass and wood are nearly white and take their colour from the vertices,
/// so that things of many colours are drawn together.
/// </summary>
public static class Materials
{
    public static readonly Material PaintedMetal = new()
    {
        Gloss = 0.45f,
        Grime = 0.3f,
        Texture = Tiling("Painted metal", 256, paint => paint
            .Fill(0xEDEDED).Mottle(4, 0.06f).Grain(0.02f)
            .Blotch(Colour.Hex(0x8A7560, 0.35f), 6, 0.12f, 3)
            .Wash(Colour.Hex(0x4A3426, 0.85f), (u, v) => Ramp(0.52f, 0.58f, Clouds(u, v, 32, 5, 2) * Clouds(u, v, 5, 9, 2)))
            .Mask((u, v) => 0.4f + Clouds(u, v, 6, 7))),
    };

    public static readonly Material Steel = new()
    {
        Gloss = 0.9f,
        Texture = Tiling("Steel", 128, paint => paint
            .Fill(0xD8DADC).Shade((u, v) => 0.9f + 0.14f * Streaks(u, v, 3, 128)).Mottle(4, 0.1f, 2)),
    };

    public static readonly Material Brass = new()
    {
        Gloss = 1f,
        Texture = Tiling("Brass", 128, paint => paint
            .Fill(0xD9AE52).Mottle(12, 0.14f).Blotch(Colour.Hex(0x5E4F26, 0.55f), 16, 0.25f, 4).Grain(0.03f)),
    };

    /// <summary>A pale varnished wood with its grain along v; tint it darker for walnut or mahogany.</summary>
    public static readonly Material Wood = new()
    {
        Gloss = 0.3f,
        Grime = 0.2f,
        Texture = Tiling("Wood", 256, paint => paint
            .Fill((u, v) => Colour.Blend(Colour.Hex(0xC99E68), Colour.Hex(0x9A6D40), WoodGrain(u, v)))
            .Shade((u, v) => 0.9f + 0.16f * Streaks(u, v, 200, 10, 3)).Mottle(3, 0.08f)),
    };

    public static readonly Material Plastic = new()
    {
        Gloss = 0.5f,
        Texture = Tiling("Plastic", 128, paint => paint.Fill(0xF4F4F4).Mottle(5, 0.05f).Grain(0.015f)),
    };

    /// <summary>Also card, plaster and anything else that is dry and dull.</summary>
    public static readonly Material Paper = new()
    {
        Grime = 0.25f,
        Texture = Tiling("Paper", 128, paint => paint
            .Fill(0xF2F0EA).Mottle(6, 0.06f).Grain(0.03f).Relief(0.35f, (u, v) => MathF.Abs(Clouds(u, v, 5, 8) - 0.5f))),
    };

    public static readonly Material Cloth = new()
    {
        Grime = 0.4f,
        Texture = Tiling("Cloth", 256, paint => paint
            .Fill(0xE6E6E6).Mottle(6, 0.1f).Grain(0.06f)
            .Shade((u, v) => 0.86f + 0.12f * (Streaks(u, v, 128, 24) + Streaks(u, v, 24, 128, 1)))),
    };

    public static readonly Material Glass = new()
    {
        Gloss = 1f,
        Blend = BlendMode.Alpha,
        DoubleSided = true,
        Texture = Tiling("Glass", 128, paint => paint
            .Fill((u, v) => Colour.Hex(0xC4D8D6, 0.1f + 0.16f * Clouds(u, v, 3) * Streaks(u, v, 30, 2)))),
    };

    /// <summary>Shines in its tint, brightly enough to bloom.</summary>
    public static readonly Material Glow = new() { Glow = 2.5f };

    /// <summary>Shows its tint in the dark without blooming: screens, dials, lit signs.</summary>
    public static readonly Material Backlit = new() { Glow = 0.8f };

    private static float WoodGrain(float u, float v)
    {
        float rings = u * 14f + Streaks(u, v, 5, 2) * 3.5f + Streaks(u, v, 17, 4, 1) * 0.6f;
        return MathF.Pow(rings - MathF.Floor(rings), 2f) * 0.6f + Streaks(u, v, 40, 2, 2) * 0.4f;
    }
}
