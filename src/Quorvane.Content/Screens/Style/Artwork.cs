namespace Quorvane.Content;

/// <summary>The larger pictures of the screens.</summary>
internal static class Artwork
{
    /// <summary>The game's name as a worn tape would show it, with its colours slipped. Four times as wide as high.</summary>
    public static readonly Sprite Title = new(Painter.Picture("Title", 1024, 256, paint =>
    {
        Words name = Words.Name("QUORVANE");
        const float Height = 0.52f, Weight = 0.15f;
        paint.Text(name, 0.495f, 0.5f, Height, Palette.Recording with { A = 0.55f }, Weight)
            .Text(name, 0.505f, 0.5f, Height, Colour.Hex(0x3FB7C9, 0.45f), Weight)
            .Text(name, 0.5f, 0.5f, Height, Palette.Paper, Weight)
            .Mask((u, v) => 0.8f + 0.2f * MathF.Cos(v * 32f * MathF.Tau))
            .Mask((u, v) => 1f - 0.85f * Painter.Ramp(0.8f, 0.92f, Painter.Streaks(u, v, 7, 90, seed: 3)));
    }));

    /// <summary>Opaque at its left edge and clear at its right.</summary>
    public static readonly Sprite SideShade = new(Painter.Picture("Side shade", 256, 4, paint => paint
        .Fill((u, _) => Colour.White with { A = Painter.Ramp(1f, 0.1f, u) })));

    /// <summary>The dropouts of a tape that has run out; it repeats.</summary>
    public static readonly Sprite Snow = new(Painter.Tiling("Snow", 256, paint => paint
        .Fill((u, v) => Colour.White with { A = Painter.Ramp(0.55f, 1f, Painter.Streaks(u, v, 64, 256)) })
        .Mask((u, v) => 0.25f + 0.75f * Painter.Ramp(0.6f, 0.95f, Painter.Streaks(u, v, 1, 24, seed: 5)))));

    /// <summary>A sheet that has been folded in four and got damp.</summary>
    public static readonly Sprite NotePaper = new(Painter.Picture("Note paper", 512, 512, paint => paint
        .Fill(0xD8CFB2).Mottle(5, 0.05f).Blotch(Colour.Hex(0x9C8348, 0.3f), 3, 0.22f, seed: 4)
        .Ellipse(0.8f, 0.15f, 0.125f, 0.1f, Colour.Hex(0x7A5526, 0.16f), 0.02f)
        .Relief(14f, (u, v) => MathF.Abs(u - 0.5f) * 1.2f + MathF.Abs(v - 0.5f) * 0.8f + Painter.Clouds(u, v, 6) * 0.07f)
        .Grain(0.025f)
        .Shade((u, v) => 0.74f + 0.26f * Painter.Ramp(0f, 0.09f, ToEdge(u, v)))
        .Mask((u, v) => Painter.Ramp(0f, 0.004f, ToEdge(u, v) - 0.016f * Painter.Clouds(u, v, 14, seed: 9)))));

    private static float ToEdge(float u, float v) => 0.5f - MathF.Max(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f));
}
