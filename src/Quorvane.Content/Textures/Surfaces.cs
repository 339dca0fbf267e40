/*
 * Builds the shared finishes as static fields, plus one method that makes a new finish on each
 * call. Each but the black one pairs a material with the metres that one repeat of its texture
 * covers. The texture is painted by a callback that works in fractions u and v of that repeat.
 * Painting steps are chained, and each lies over those before it, so their order is part of the
 * look. The small helpers at the end turn a point into a distance or a strength for those steps.
 */
using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>Floors, walls and ceilings that several rooms share. All but the wallpaper are pale, to be tinted.</summary>
public static class Surfaces
{
    /// <summary>Gives no light back.</summary>
    public static readonly Finish Void = new Material { Tint = Colour.Black };

    /// <summary>Three drops of a yellow paper with stripes and small keyholes, none quite the shade of the next.</summary>
    public static readonly Finish Wallpaper = new(new Material
    {
        Grime = 0.65f,
        Gloss = 0.12f,
        Texture = Tiling("Wallpaper", 512, paint =>
        {
            // The broad stripe is full within 0.0125 of each of 12 evenly spaced lines, and the
            // thin one runs 0.0175 from them. A keyhole midway between two lines is 0.0417 from
            // both and only 0.0062 wide to each side, so it stays clear of the stripes.
            paint.Fill(0xCDBB6C)
                .Wash(Colour.Hex(0xB5A052, 0.55f), (u, _) => Ramp(0.0150f, 0.0125f, ToLine(u, 12)))
                .Wash(Colour.Hex(0x8F7E3C, 0.6f), (u, _) => Ramp(0.0022f, 0.0005f, MathF.Abs(ToLine(u, 12) - 0.0175f)));
            // There have to be as many columns as stripes, since the added half puts each column
            // between two of them. The count is even, so the stagger carries on where the texture
            // repeats: column 11 is shifted and column 0 is not.
            for (int column = 0; column < 12; column++)
            {
                // Odd columns sit half a row off: row 0 is at v 0 in column 0 and at 0.5 / 14,
                // about 0.036, in column 1.
                for (int row = 0; row < 14; row++)
                    Keyhole(paint, (column + 0.5f) / 12f, (row + column % 2 * 0.5f) / 14f);
            }
            // These follow the print so that they tone stripes and keyholes along with the paper.
            // (int)(u * 3) numbers the drops: u 0.4 gives 1, the second drop, which keeps one tone
            // over its whole height. The dark seams lie at the same thirds, and so in the middle
            // of a stripe, since 1/3 is 4/12.
            paint.Shade((u, _) => 0.97f + 0.06f * Noise.White((int)(u * 3f), 0, 5))
                .Shade((u, v) => 0.94f + 0.08f * Streaks(u, v, 40, 2, 1) + 0.04f * Streaks(u, v, 256, 40, 2))
                .Wash(Colour.Hex(0x4E4020), (u, v) => Ramp(0.003f, 0f, ToLine(u, 3)) * (0.25f + 0.75f * Streaks(u, v, 3, 7, 3)))
                .Blotch(Colour.Hex(0x94793A, 0.22f), 5, 0.2f, 6).Mottle(4, 0.04f).Grain(0.025f);
        }),
    }, 1.8f);

    /// <summary>
    /// In the shading, streaks of 0 leave 0.84 of the grey and streaks of 1 in both layers give
    /// 1.14, the first layer weighing four times the second.
    /// </summary>
    public static readonly Finish Carpet = new(new Material
    {
        Grime = 0.8f,
        Texture = Tiling("Carpet", 512, paint => paint
            .Fill(0xDCDCDC).Mottle(5, 0.06f, 1).Mottle(28, 0.07f, 2)
            .Shade((u, v) => 0.84f + 0.24f * Streaks(u, v, 256, 170, 3) + 0.06f * Streaks(u, v, 4, 100, 4))
            .Blotch(Colour.Hex(0x84796A, 0.25f), 7, 0.12f, 5).Grain(0.08f)),
    }, 2.4f);

    /// <summary>Fissured tiles of 1.2 by 0.6 m in a metal grid, laid so that one lies over the middle of every cell.</summary>
    public static readonly Finish CeilingTiles = new(new Material
    {
        Grime = 0.55f,
        Texture = Tiling("Ceiling tiles", 512, paint => paint
            .Fill(0xE2DFD2)
            .Shade((u, v) => 0.91f + 0.11f * Noise.White((int)(u * 2f), (int)(v * 4f + 0.5f) % 4, 4))
            .Wash(Colour.Hex(0x6E695A, 0.5f), (u, v) => Ramp(0.74f, 0.9f, Streaks(u, v, 130, 230, 1)))
            .Blotch(Colour.Hex(0xAD9660, 0.25f), 4, 0.15f, 2).Grain(0.04f)
            .Shade((u, v) => 0.86f + 0.14f * Ramp(0f, 0.03f, ToCeilingGrid(u, v)))
            .Wash(Colour.Hex(0x39352A, 0.85f), (u, v) => Ramp(0.0095f, 0.006f, ToCeilingGrid(u, v)))
            .Wash(Colour.Hex(0xCBC7B8), (u, v) => Ramp(0.006f, 0.004f, ToCeilingGrid(u, v)))),
    }, 2.4f);

    /// <summary>
    /// The cracks are washed on after the relief, so they lie over its bumps. They use the same
    /// seed as those of the tiles and so run along the same paths.
    /// </summary>
    public static readonly Finish Plaster = new(new Material
    {
        Grime = 0.7f,
        Gloss = 0.1f,
        Texture = Tiling("Plaster", 512, paint => paint
            .Fill(0xE6E4DE).Mottle(4, 0.06f).Relief(0.35f, (u, v) => Clouds(u, v, 40, 1))
            .Wash(Colour.Hex(0x4A463E, 0.6f), (u, v) => Crack(u, v, 2)).Grain(0.02f)),
    }, 2.4f);

    /// <summary>Cast in panels of 2.4 by 1.2 m, with the holes of the ties.</summary>
    public static readonly Finish Concrete = new(new Material
    {
        Grime = 0.8f,
        Gloss = 0.15f,
        Texture = Tiling("Concrete", 512, paint => paint
            .Fill(0xC4C3BE).Mottle(3, 0.1f).Mottle(24, 0.06f, 1).Shade((u, v) => 0.93f + 0.1f * Streaks(u, v, 36, 2, 2))
            .Wash(Colour.Hex(0x45443F, 0.6f), (u, v) => Ramp(0.88f, 0.97f, Streaks(u, v, 170, 170, 3)) + Crack(u, v, 4))
            .Wash(Colour.Hex(0x3C3B38, 0.7f), (u, v) => Ramp(0.004f, 0.001f, MathF.Min(ToLine(u, 1), ToLine(v, 2)))
                + Ramp(0.009f, 0.006f, float.Hypot(ToLine(u + 0.125f, 4), ToLine(v + 0.125f, 4))))
            .Grain(0.04f)),
    }, 2.4f);

    /// <summary>Glazed or vinyl squares, <paramref name="count"/> to 2.4 m, in two colours laid like a chessboard.</summary>
    public static Finish Tiles(string name, int count, int light, int dark, int grout, float gloss) => new(new Material
    {
        Grime = 0.6f,
        Gloss = gloss,
        Texture = Tiling(name, 512, paint => paint
            .Fill((u, v) => Colour.Hex(((int)(u * count) + (int)(v * count)) % 2 == 0 ? light : dark)
                * (0.92f + 0.12f * Noise.White((int)(u * count), (int)(v * count))))
            .Mottle(32, 0.06f).Blotch(Colour.Hex(grout, 0.3f), 5, 0.2f, 1)
            .Wash(Colour.Hex(grout, 0.7f), (u, v) => Crack(u, v, 2))
            .Wash(Colour.Hex(grout), (u, v) => Ramp(0.0035f, 0.001f, ToGrid(u, v, count)))
            .Mask((u, v) => Ramp(0.001f, 0.005f, ToGrid(u, v, count)) * (0.35f + Clouds(u, v, 6, 3)))
            .Grain(0.02f)),
    }, 2.4f);

    /// <summary>Hairline cracks, here and there: 1 on a crack and 0 off it.</summary>
    public static float Crack(float u, float v, int seed) =>
        Ramp(0.008f, 0f, MathF.Abs(Clouds(u, v, 3, seed, 5) - 0.5f)) * Ramp(0.56f, 0.7f, Clouds(u, v, 3, seed + 1, 1));

    /// <summary>
    /// Distance to the nearest bar. Adding 0.125, half a row, puts the cross bars at v 0.125,
    /// 0.375, 0.625 and 0.875. The row number in the ceiling's first shading has the same shift, so
    /// that each tile has one tone: v 0.95 gives 4, wrapped to 0, as v 0.05 does. Change both
    /// together.
    /// </summary>
    private static float ToCeilingGrid(float u, float v) => MathF.Min(ToLine(u, 2), ToLine(v + 0.125f, 4));

    /// <summary>
    /// The point given is where the round head meets the skirt, which widens from 0.002 to 0.0055
    /// on either side.
    /// </summary>
    private static void Keyhole(Painter paint, float u, float v)
    {
        Colour ink = Colour.Hex(0x857636, 0.5f);
        // The head ends at v - 0.0002, so it barely overlaps the skirt; a deeper overlap would
        // show, as the ink is half transparent.
        paint.Disc(u, v + 0.006f, 0.0062f, ink)
            .Polygon([new(u - 0.002f, v), new(u + 0.002f, v), new(u + 0.0055f, v - 0.015f), new(u - 0.0055f, v - 0.015f)], ink);
    }
}
