/*
 * Paints the materials and finishes that the baths are covered with, all of them in code. Patterns
 * are functions of u and v from 0 to 1: multiplying by a count and cutting to a whole number gives
 * the tile a point is in, and ToGrid gives its distance from the joints. Glazed makes the plain
 * tile on which White, Teal, Floor and Sunken rest, while the decals and water surfaces are
 * painted one by one. The static fields are filled in written order, so a finish derived from
 * another must stand below it.
 */
using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>The glazed tile of the baths.</summary>
internal static class Tilework
{
    /// <summary>
    /// Shared by the glazed tiles and the frieze, so that the joints match where they meet on a
    /// wall.
    /// </summary>
    private const int Grout = 0x76807A;

    /// <summary>Tiles 0.15 m square.</summary>
    public static readonly Finish White = new(Glazed("Bath tile", 12, 0xE8ECE8, spread: 0.06f), 1.8f);

    /// <summary>
    /// Only the tint differs from White, so the joints of both fall at the same 0.15 m spacing. It
    /// reads White and must stay after it.
    /// </summary>
    public static readonly Finish Teal = White.Tinted(0x3C9098);

    /// <summary>Too dull to mirror: the skylights would show in it through the low ceilings.</summary>
    public static readonly Finish Floor = new(Glazed("Deck tile", 8, 0xCCD2CE, spread: 0.1f) with { Gloss = 0.28f }, 2.4f);

    /// <summary>What lies under water. It is dull, because the water above it does the shining.</summary>
    public static readonly Finish Sunken = new(White.Material with { Gloss = 0.1f }, 2.4f) { Tint = Colour.Hex(0xB4E4E4) };

    /// <summary>A band of running waves.</summary>
    public static readonly Finish Frieze = new(new Material
    {
        Gloss = 0.7f,
        Grime = 0.4f,
        Texture = Tiling("Frieze", 128, paint => paint
            .Fill((u, v) => Colour.Hex(IsWave((int)(u * 8f), (int)(v * 8f)) ? 0x1C5470 : 0xD4E4E0))
            .Wash(Colour.Hex(Grout, 0.7f), (u, v) => Ramp(0.012f, 0.004f, ToGrid(u, v, 8)))),
    }, 0.3f);

    /// <summary>A patch of bare mortar where tiles have come away.</summary>
    public static readonly Material Fallen = Decals.Of("Fallen tiles", 128, 128, paint => paint
        .Fill(0x94907F).Grain(0.1f)
        .Shade((u, v) => (0.85f + 0.15f * MathF.Sin(v * 190f)) * (0.6f + 0.4f * Ramp(0f, 0.03f, ToGrid(u, v, 6))))
        .Mask((u, v) => HasFallen((int)(u * 6f), (int)(v * 6f)) ? 1f : 0f));

    /// <summary>Clean water standing on the deck.</summary>
    public static readonly Material Wet = Decals.Of("Wet tile", 128, 128, paint => paint.Fill((u, v) =>
        Colour.Hex(0x244848, 0.45f * Ramp(0.42f, 0.38f, ToMiddle(u, v) + 0.3f * Clouds(u, v, 4))))) with
    {
        Gloss = 1f,
    };

    /// <summary>A left and a right, far too long, that walk along v.</summary>
    public static readonly Material Footprints = Decals.Of("Footprints", 128, 256, paint =>
    {
        Colour wet = Colour.Hex(0x1C3434, 0.7f);
        // The steps are half a picture apart in v, so when the decal repeats the next left foot
        // comes at 1.1 and the stride stays even.
        foreach ((float u, float v) in ((float, float)[])[(0.3f, 0.1f), (0.7f, 0.6f)])
        {
            // Heel first, then the sole up to v + 0.17. The toes begin at v + 0.2, which leaves a
            // gap as in a real print.
            paint.Disc(u, v, 0.032f, wet, 0.01f)
                .Stroke([new(u, v), new(u + 0.02f, v + 0.1f), new(u, v + 0.17f)], 0.05f, wet, 0.3f);
            // The toes fan out from 0.02 apart to 0.045. The square bows their tips: the middle
            // one ends at v + 0.26, the outer ones at v + 0.26 - 0.04 = v + 0.22.
            for (int toe = -2; toe <= 2; toe++)
                paint.Line(u + toe * 0.02f, v + 0.2f, u + toe * 0.045f, v + 0.26f - 0.01f * toe * toe, 0.013f, wet);
        }
    });

    /// <summary>A mosaic of a sun asleep, or pretending to be: one eye is a little open.</summary>
    public static readonly Material Sleeper = Decals.Of("Sleeper", 512, 512, paint =>
    {
        Colour ink = Colour.Hex(0x3C2414);
        // Later shapes cover earlier ones, so the order runs from the ground through the rays to
        // the face.
        paint.Disc(0.5f, 0.5f, 0.49f, Colour.Hex(0x17506C)).Ring(0.5f, 0.5f, 0.475f, 0.03f, Colour.Hex(0x0E2C40));
        // Each ray's foot is at radius 0.27, just inside the face of 0.28 that is painted next, so
        // no gap shows between them. The tip is 0.15 of a step off the middle, 3 degrees, which
        // makes the rays lean.
        for (int ray = 0; ray < 18; ray++)
            paint.Polygon([Round(ray - 0.5f, 0.27f), Round(ray + 0.15f, 0.45f), Round(ray + 0.5f, 0.27f)], Colour.Hex(0xD08428));
        // The open eye is built up as white, pupil and then lid, so that the lid cuts across both.
        // The closing Shade lays the grid of 64 by 64 small stones over everything painted before
        // it.
        paint.Disc(0.5f, 0.5f, 0.28f, Colour.Hex(0xE8C060)).Ring(0.5f, 0.5f, 0.28f, 0.012f, ink)
            .Ellipse(0.61f, 0.55f, 0.062f, 0.024f, Colour.White).Disc(0.6f, 0.545f, 0.021f, Colour.Black)
            .Stroke([new(0.54f, 0.555f), new(0.61f, 0.572f), new(0.68f, 0.555f)], 0.016f, ink)
            .Stroke([new(0.32f, 0.56f), new(0.36f, 0.535f), new(0.42f, 0.535f), new(0.46f, 0.56f)], 0.016f, ink)
            .Stroke([new(0.31f, 0.62f), new(0.39f, 0.65f), new(0.47f, 0.62f), new(0.47f, 0.45f), new(0.53f, 0.44f)], 0.01f, ink)
            .Stroke([new(0.54f, 0.63f), new(0.62f, 0.67f), new(0.69f, 0.63f)], 0.01f, ink)
            .Stroke([new(0.36f, 0.39f), new(0.43f, 0.345f), new(0.57f, 0.345f), new(0.66f, 0.41f)], 0.018f, Colour.Hex(0x7C2818))
            .Shade((u, v) => (0.78f + 0.3f * Noise.White((int)(u * 64f), (int)(v * 64f)))
                * (0.6f + 0.4f * Ramp(0f, 0.002f, ToGrid(u, v, 64))));

        // Eighteen rays at 20 degrees make the full 360, so the last ray ends at 17.5 steps, or
        // 350 degrees, where the first begins at -10.
        static Vector2 Round(float ray, float radius) =>
            Outlines.OnCircle(new(0.5f), radius, ray * 20f);
    });

    /// <summary>
    /// The streaks move the alpha between 0.2 and 0.8, so the sheet is nowhere wholly clear or
    /// solid.
    /// </summary>
    public static readonly Material Falling = new()
    {
        Blend = BlendMode.Alpha,
        Gloss = 1f,
        Glow = 0.25f,
        Texture = Tiling("Falling water", 128, paint => paint
            .Fill((u, v) => Colour.Hex(0xC8F0F0, 0.2f + 0.6f * Ramp(0.35f, 0.8f, Streaks(u, v, 30, 3))))),
    };

    /// <summary>A net of bright threads that fades towards its rim.</summary>
    public static readonly Material Shimmer = new()
    {
        Blend = BlendMode.Additive,
        Glow = 0.3f,
        Texture = Picture("Shimmer", 256, 256, paint => paint.Fill((u, v) => Colour.Hex(0x9CF8F0,
            0.42f * MathF.Pow(1f - MathF.Abs(Clouds(u, v, 11, 4, 1) * 2f - 1f), 9f)
            * Ramp(0.5f, 0.05f, ToMiddle(u, v))))),
    };

    /// <summary>An enamel plate, to be laid on twice as wide as high.</summary>
    public static Material Sign(Words text) => Decals.Of(text.Text, 256, 128, paint => paint
        .Rect(0.02f, 0.04f, 0.98f, 0.96f, Colour.Hex(0x17485C), 0.03f).Text(text, 0.5f, 0.5f, 0.19f, Colour.Hex(0xE4E8DC))
        .Mottle(6, 0.15f));

    /// <summary>
    /// The count is tiles per repeat, and the Finish sets how wide a repeat is: Floor's 8 over 2.4
    /// m are 0.3 m each, and White's 12 laid over 2.4 m by Sunken are 0.2 m. Noise is read per tile
    /// and not per point, so each tile has one even shade, darker by up to the spread. The mask
    /// uses another seed, so that it varies apart from the shade.
    /// </summary>
    private static Material Glazed(string name, int count, int rgb, float spread) => new()
    {
        Gloss = 0.8f,
        Grime = 0.36f,
        Texture = Tiling(name, 512, paint => paint
            .Fill((u, v) => Colour.Hex(rgb) * (1f - spread * Noise.White((int)(u * count), (int)(v * count))))
            .Relief(0.12f, (u, v) => Ramp(0f, 0.008f, ToGrid(u, v, count)))
            .Wash(Colour.Hex(Grout, 0.5f), (u, v) => Surfaces.Crack(u, v, 7))
            .Wash(Colour.Hex(Grout), (u, v) => Ramp(0.0036f, 0.0012f, ToGrid(u, v, count)) * (0.5f + 0.7f * Clouds(u, v, 4, 2)))
            .Mask((u, v) => Ramp(0.001f, 0.005f, ToGrid(u, v, count))
                * (0.6f + 0.4f * Noise.White((int)(u * count), (int)(v * count), 1)))),
    };

    /// <summary>
    /// The threshold rises with the distance from the middle of the six by six tiles, which gives a
    /// ragged patch. A tile next to the middle falls above 0.1 + 0.27 * 0.71 = 0.29, while a corner
    /// would need 0.1 + 0.27 * 3.54 = 1.05, more than the noise reaches, so the corners stay clear.
    /// </summary>
    private static bool HasFallen(int column, int row) =>
        Noise.White(column, row, 3) > 0.1f + 0.27f * float.Hypot(column - 2.5f, row - 2.5f);

    /// <summary>
    /// Rows 0 and 7 are solid borders. Between them the columns reach up to rows 1, 2, 3, 4, 5, 4,
    /// 3 and 2, and the next repeat goes on with 1, so the wave runs through without a break.
    /// </summary>
    private static bool IsWave(int column, int row) => row is 0 or 7 || row <= 5 - Math.Abs(column - 4);
}
