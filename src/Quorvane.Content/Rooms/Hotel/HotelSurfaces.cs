/*
 * Paints the hotel's surfaces from formulas over u and v, which run from 0 to 1 across a picture.
 * Layers go on in order, so later ones cover earlier ones. Patterns come from distances to lines
 * or grids passed through Ramp, which gives 0 at its first bound and 1 at its second, whichever is
 * larger; ToLattice and InPanel supply two such distances. A finish's last number is its repeat,
 * so it has to suit what it covers: Panelling's 1.05 is the height of the dado.
 */
using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>What the hotel is lined with.</summary>
internal static class HotelSurfaces
{
    /// <summary>Oxblood, with a gold lattice. In each lozenge is a flower that could be taken for an eye.</summary>
    public static readonly Finish Carpet = new(new Material
    {
        Grime = 0.6f,
        Texture = Tiling("Hotel carpet", 512, paint =>
        {
            Colour gold = Colour.Hex(0xC09448), night = Colour.Hex(0x1C2C34);
            // The dark wash fills a band within 0.032 of the lattice lines, and the gold one then
            // traces both of its edges at 0.034.
            paint.Fill(0x7A2426)
                .Wash(night, (u, v) => Ramp(0.036f, 0.032f, ToLattice(u, v)))
                .Wash(gold, (u, v) => Ramp(0.007f, 0.003f, MathF.Abs(ToLattice(u, v) - 0.034f)));
            for (int index = 0; index < 8; index++)
            {
                // Gives the middle of each of the tile's eight lozenges: index 0 goes to (0,
                // 0.25), 1 to (0.25, 0) and 5 to (0.25, 0.5). The gold dot 0.25 further up lands
                // where lattice lines cross.
                float u = index % 4 * 0.25f, v = index / 4 * 0.5f + (index + 1) % 2 * 0.25f;
                for (int lash = 0; lash < 12; lash++)
                {
                    (float sin, float cos) = MathF.SinCos(lash * MathF.Tau / 12f);
                    paint.Line(u, v, u + cos * 0.115f, v + sin * 0.085f, 0.008f, gold with { A = 0.7f });
                }
                // Painted after the lashes, so that the ellipse hides their inner ends and only
                // the tips show.
                paint.Ellipse(u, v, 0.09f, 0.046f, night).Ellipse(u, v, 0.078f, 0.036f, gold).Disc(u, v, 0.031f, night)
                    .Disc(u, v + 0.25f, 0.016f, gold);
            }
            paint.Shade((u, v) => 0.82f + 0.28f * Streaks(u, v, 256, 200, 3)).Mottle(5, 0.08f).Grain(0.08f);
        }),
    }, 1.2f);

    /// <summary>Stripes, and a sprig between them.</summary>
    public static readonly Finish Wallpaper = new(new Material
    {
        Grime = 0.55f,
        Gloss = 0.15f,
        Texture = Tiling("Hotel paper", 256, paint =>
        {
            Colour ink = Colour.Hex(0x86604A, 0.65f);
            paint.Fill(0xCCB294).Wash(Colour.Hex(0xA8846A, 0.7f), (u, _) => Ramp(0.05f, 0.045f, ToLine(u, 2)))
                .Wash(ink, (u, _) => Ramp(0.007f, 0.002f, MathF.Abs(ToLine(u, 2) - 0.07f)));
            for (int sprig = 0; sprig < 4; sprig++)
            {
                // Stripes are centred on u = 0 and 0.5, so the sprigs stand midway between them,
                // staggered at (0.25, 0), (0.75, 0.25), (0.25, 0.5) and (0.75, 0.75).
                Vector2 root = new(0.25f + sprig % 2 * 0.5f, sprig * 0.25f);
                paint.Ellipse(root.X, root.Y + 0.12f, 0.022f, 0.07f, ink).Disc(root.X, root.Y - 0.05f, 0.016f, ink);
                foreach (float side in (float[])[-1f, 1f])
                {
                    paint.Stroke([.. Outlines.Arc(new(0.055f, 0.04f), 0.05f, 215f, -20f)
                        .Select(point => root + point * new Vector2(side, 1f))], 0.016f, ink);
                }
            }
            paint.Shade((u, v) => 0.93f + 0.1f * Streaks(u, v, 100, 3)).Grain(0.03f);
        }),
    }, 0.6f);

    /// <summary>Two raised mahogany panels, as high as a dado.</summary>
    public static readonly Finish Panelling = new(new Material
    {
        Grime = 0.3f,
        Gloss = 0.5f,
        Texture = Tiling("Panelling", 256, paint => paint
            .Fill((u, v) => Colour.Blend(Colour.Hex(0x74452C), Colour.Hex(0x48281A),
                0.6f * Streaks(u, v, 60, 2) + 0.4f * Streaks(u, v, 170, 6, 1)))
            .Shade((u, v) => 1f - 0.45f * Ramp(0.022f, 0f, MathF.Abs(InPanel(u, v) - 0.01f)))
            .Relief(1.1f, (u, v) => Ramp(0.01f, -0.005f, InPanel(u, v)) + Ramp(0.025f, 0.06f, InPanel(u, v))).Mottle(3, 0.1f)),
    }, 1.05f);

    public static readonly Finish Parquet = new(new Material
    {
        Grime = 0.45f,
        Gloss = 0.7f,
        Texture = Tiling("Parquet", 512, paint => paint.Fill((u, v) =>
        {
            (float across, float along) = ((int)(u * 4f) + (int)(v * 4f)) % 2 == 0 ? (u, v) : (v, u);
            // There are 20 strips across and 4 blocks along, so five strips to a block, each with
            // one noise value. At (0.3, 0.1) the block numbers 1 and 0 have an odd sum, the axes
            // swap, and the lookup is strip 2, block 1.
            float tone = 0.6f * Noise.White((int)(across * 20f), (int)(along * 4f)) + 0.4f * Streaks(across, along, 240, 10);
            return Colour.Blend(Colour.Hex(0xA87848), Colour.Hex(0x66422A), tone)
                * (0.5f + 0.5f * Ramp(0f, 0.003f, MathF.Min(ToLine(across, 20), ToLine(along, 4))));
        }).Mask((u, v) => 0.4f + Clouds(u, v, 4))),
    }, 2.4f);

    public static readonly Finish Marble = Surfaces.Tiles("Lobby marble", 4, 0xC8BCA4, 0x3C3230, 0x2C2620, 0.9f);

    /// <summary>Plaster, in square coffers with a gilt bead.</summary>
    public static readonly Finish Coffers = new(new Material
    {
        Grime = 0.5f,
        Texture = Tiling("Coffers", 256, paint => paint
            .Fill(0xC8B8A0).Shade((u, v) => 1f - 0.45f * Ramp(0.09f, 0.1f, ToGrid(u, v, 1)) * Ramp(0.26f, 0.1f, ToGrid(u, v, 1)))
            .Wash(Colour.Hex(0x94702C), (u, v) => Ramp(0.012f, 0.006f, MathF.Abs(ToGrid(u, v, 1) - 0.08f)))
            .Ring(0.5f, 0.5f, 0.12f, 0.015f, Colour.Hex(0x94702C)).Disc(0.5f, 0.5f, 0.05f, Colour.Hex(0x94702C))
            .Mottle(5, 0.06f).Grain(0.02f)),
    }, 2.4f);

    /// <summary>A guest in evening dress, painted from behind.</summary>
    public static readonly Material Portrait = new()
    {
        Gloss = 0.4f,
        Texture = Picture("Portrait", 128, 128, paint => paint
            .Fill((u, v) => Colour.Blend(Colour.Hex(0x8A8458), Colour.Hex(0x242618), float.Hypot(u - 0.5f, v - 0.6f) * 1.7f))
            .Ellipse(0.5f, 0f, 0.42f, 0.38f, Colour.Hex(0x141214), 0.02f).Rect(0.42f, 0.36f, 0.58f, 0.55f, Colour.Hex(0xB89474))
            .Rect(0.39f, 0.35f, 0.61f, 0.41f, Colour.Hex(0xD8D0B8), 0.02f)
            .Ellipse(0.5f, 0.6f, 0.19f, 0.04f, Colour.Hex(0xB08868))
            .Ellipse(0.5f, 0.65f, 0.165f, 0.17f, Colour.Hex(0x2C1C12), 0.02f)
            .Shade((u, v) => 0.8f + 0.35f * Streaks(u, v, 50, 8)).Mottle(8, 0.12f)),
    };

    /// <summary>Amber letters lit from behind, to be laid on eight times as wide as high.</summary>
    public static Material Sign(Words text) => Materials.Backlit with
    {
        Texture = Picture(text.Text, 512, 64, paint => paint.Fill(0x180C08).Text(text, 0.5f, 0.5f, 0.6f, Colour.Hex(0xE8B060))),
    };

    /// <summary>
    /// Sum and difference turn the square grid by 45 degrees into lozenges. A step of 1 in u or v
    /// moves both by a whole number, so the pattern meets itself at the tile's edges.
    /// </summary>
    private static float ToLattice(float u, float v) => ToGrid(u + v, u - v, 2);

    /// <summary>
    /// Positive inside a panel and negative outside. Panels span v from 0.19 to 0.89, and u from
    /// 0.05 to 0.45 and from 0.55 to 0.95: (0.25, 0.54) gives 0.2 and (0.02, 0.54) gives -0.03.
    /// Panelling's relief is lowest between 0.01 and 0.025, which makes a groove just inside the
    /// edge.
    /// </summary>
    private static float InPanel(float u, float v) => MathF.Min(ToLine(u, 2) - 0.05f, 0.35f - MathF.Abs(v - 0.54f));
}
