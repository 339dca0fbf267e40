/*
 * Paints the materials of the woodland and models its trees, plants and fences. Textures are drawn
 * by code, with noise looked up from fixed numbers in place of a random generator, so a given leaf
 * or board comes out alike on each build. Frond paints one flat bough on a see-through ground and
 * AddFrond bends a sheet to carry it; firs, sapling and fern are those two steps repeated at
 * different heights and angles. StrewLeaves serves the forest floor and the drifts alike.
 */
using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>What grows, stands and lies beside the night road.</summary>
internal static class Woods
{
    /// <summary>
    /// The leaves are strewn after the grain, so the grain roughens the soil alone and the leaves
    /// stay clean-edged.
    /// </summary>
    public static readonly Finish Floor = new(new Material
    {
        Grime = 0.8f,
        Texture = Tiling("Forest floor", 512, paint =>
            StrewLeaves(paint.Fill(0x4A3E2C).Mottle(8, 0.25f).Blotch(Colour.Hex(0x46562C, 0.8f), 5, 0.3f)
                .Grain(0.25f), 2600, 0.5f)),
    }, 3f);

    /// <summary>Leaves that have blown over the edge of the road.</summary>
    public static readonly Finish Drift = new(new Material
    {
        Blend = BlendMode.Alpha,
        Texture = Tiling("Leaf drift", 256, paint => StrewLeaves(
            paint.Fill((u, v) => Colour.Hex(0x40362A, Ramp(0.42f, 0.3f, MathF.Abs(u - 0.5f) + 0.3f * Clouds(u, v, 6)))),
                260, 0.42f)),
    }, 1.3f);

    /// <summary>
    /// The fine streaks multiply the coarse ones, so they show on the ridges and vanish in the
    /// grooves, where only the base brightness of 0.4 is left.
    /// </summary>
    public static readonly Finish Bark = new(new Material
    {
        Texture = Tiling("Bark", 256, paint => paint
            .Fill(0x74665A).Shade((u, v) => 0.4f + 0.9f * Streaks(u, v, 22, 5) * (0.6f + 0.6f * Streaks(u, v, 60, 24, 1)))
            .Blotch(Colour.Hex(0x66785A, 0.5f), 5, 0.25f).Grain(0.1f)),
    }, 1.2f);

    /// <summary>
    /// (int)(v * 12f) is the number of the board: v 0.3 gives 3.6, so board 3. The same number
    /// picks the board's tone and the place of its one end joint, and the joints are therefore
    /// staggered. The ramps run backwards, dark within 0.001 of a line and clear from 0.005.
    /// </summary>
    public static readonly Finish Planks = new(new Material
    {
        Grime = 0.8f,
        Texture = Tiling("Planks", 512, paint => paint
            .Fill(0x9A8468).Shade((u, v) => 0.68f + 0.3f * Noise.White(0, (int)(v * 12f)) + 0.3f * Streaks(u, v, 5, 170))
            .Blotch(Colour.Hex(0x4A4A3A, 0.4f), 4, 0.25f)
            .Wash(Colour.Hex(0x16100A), (u, v) => Ramp(0.005f, 0.001f, ToLine(v, 12))
                + Ramp(0.003f, 0.001f, ToLine(u + Noise.White(1, (int)(v * 12f)), 1)))
            .Grain(0.04f)),
    }, 2.4f);

    /// <summary>
    /// The clouds are added to the distance before the ramp, which makes the rim ragged and leaves
    /// the middle evenly dark. The with expression sets the gloss on a copy of the decal's
    /// material.
    /// </summary>
    public static readonly Material Blood = Decals.Of("Blood", 128, 128, paint => paint.Fill((u, v) =>
        Colour.Hex(0x4A0606, 0.92f * Ramp(0.48f, 0.45f, ToMiddle(u, v) + 0.3f * Clouds(u, v, 5))))) with
    { Gloss = 0.8f };

    /// <summary>
    /// The first ramp is full up to 0.2 from the centre line and reaches nothing at the side edges,
    /// so a strip laid with this shows no hard border. The streaks then break it up lengthwise.
    /// </summary>
    public static readonly Finish Smear = new(new Material
    {
        Blend = BlendMode.Alpha,
        Texture = Tiling("Smear", 128, paint => paint.Fill((u, v) => Colour.Hex(0x4A0806,
            0.9f * Ramp(0.5f, 0.2f, MathF.Abs(u - 0.5f)) * Ramp(0.3f, 0.6f, Streaks(u, v, 12, 3))))),
    }, 2f);

    public static readonly Material Gouges = Decals.Of("Gouges", 128, 128, paint =>
    {
        // The middle claw, number 2, runs from 0.92 down to 0.08, and the outer ones from 0.80 to
        // 0.20. The furthest stroke ends at u 0.785, well inside the picture.
        for (int claw = 0; claw < 5; claw++)
        {
            float u = 0.2f + claw * 0.11f, top = 0.92f - MathF.Abs(claw - 2) * 0.06f;
            // The pale line goes on second and 0.015 to the side, so it lies over one flank of the
            // dark groove like a torn edge.
            paint.Stroke([new(u, top), new(u + 0.1f, 0.55f), new(u + 0.13f, 1f - top)], 0.028f, Colour.Hex(0x1C120A), 0.6f)
                .Stroke([new(u + 0.015f, top), new(u + 0.115f, 0.55f), new(u + 0.145f, 1f - top)], 0.01f,
                    Colour.Hex(0xE8D0A0), 0.5f);
        }
    });

    /// <summary>
    /// Static fields are set in the order they are written, so these two stay above the models that
    /// use them; a lambda run during start-up would otherwise find them null.
    /// </summary>
    private static readonly Material Needles = Frond("Fir bough", 0x34482E, twigs: 15, thickness: 0.034f);
    private static readonly Material Bracken = Frond("Bracken", 0x66703A, twigs: 13, thickness: 0.04f);

    public static readonly Model[] Firs = [Fir(seed: 0, lowestBough: 4.2f), Fir(seed: 1, lowestBough: 2.4f),
        Fir(seed: 2, lowestBough: 5.5f)];

    /// <summary>
    /// Sixteen boughs climb from 0.55 to 2.575, just under the tip at 2.6, and shorten from 1.25 to
    /// 0.35. The turn of 137 degrees is close to the golden angle, which keeps boughs from standing
    /// above one another.
    /// </summary>
    public static readonly Model Sapling = new("Sapling", mesh =>
    {
        mesh.Use(Bark).Tube([Vector3.Zero, new(0f, 2.6f, 0f)], [0.04f, 0.008f], 4).Use(Needles);
        for (int bough = 0; bough < 16; bough++)
            AddFrond(mesh, 0.55f + bough * 0.135f, bough * 137f, 1.25f - bough * 0.06f, rise: -0.15f);
    });

    /// <summary>
    /// Length goes by threes and rise by twos, so the six fronds have six different pairings of the
    /// two.
    /// </summary>
    public static readonly Model Fern = new("Fern", mesh =>
    {
        mesh.Use(Bracken);
        for (int frond = 0; frond < 6; frond++)
            AddFrond(mesh, 0f, frond * 62f, 0.7f + frond % 3 * 0.1f, rise: 1f + frond % 2 * 0.5f);
    });

    /// <summary>
    /// Each band is a few millimetres larger than the post it wraps, so that no two faces share a
    /// plane.
    /// </summary>
    public static readonly Model MarkerPost = new("Marker post", mesh => mesh
        .Use(Materials.PaintedMetal, 0xC8C8C0).Box(new(0f, 0.45f, 0f), new(0.1f, 0.9f, 0.06f), 0.015f)
        .Use(Materials.PaintedMetal, 0x181818).Box(new(0f, 0.72f, 0f), new(0.104f, 0.2f, 0.064f))
        .Use(Materials.Backlit, 0xE04020).Box(new(0f, 0.72f, 0f), new(0.04f, 0.12f, 0.07f)));

    /// <summary>2.4 m of boards, too high to see over.</summary>
    public static readonly Model Fence = new("Fence", mesh =>
    {
        mesh.Solid(new(0f, 1f, 0f), new(2.4f, 2f, 0.12f)).Use(Materials.Wood, 0x5A5650)
            .Box(new(0f, 0.5f, -0.04f), new(2.4f, 0.09f, 0.05f)).Box(new(0f, 1.55f, -0.04f), new(2.4f, 0.09f, 0.05f));
        // Twelve boards 0.2 apart fill the 2.4 m exactly, which lets sections stand end to end.
        // Each board is 0.18 wide and leaves a 2 cm gap.
        for (int board = 0; board < 12; board++)
        {
            // Height, lean and shade use noise channels 0, 1 and 2, so that a tall board is not
            // also a pale one. The lean stays within one degree either way.
            float height = 1.9f + 0.2f * Noise.White(board, 0);
            using var _ = mesh.At(board * 0.2f - 1.1f, 0f, 0f, roll: Noise.White(board, 1) * 2f - 1f);
            mesh.Use(Materials.Wood, Colour.Hex(0x8A9098) * (0.7f + 0.3f * Noise.White(board, 2)))
                .Extrude([new(-0.09f, 0f), new(0.09f, 0f), new(0.09f, height), new(0f, height + 0.1f),
                    new(-0.09f, height)], 0.025f);
        }
    });

    /// <summary>
    /// The seed turns only the dead stubs; otherwise firs differ by the lowest bough, from which
    /// the same 26 are spread to the top. From 4.2, bough 13 is halfway: 8.6 up and 1.95 long. The
    /// last stops just short of the tip.
    /// </summary>
    private static Model Fir(int seed, float lowestBough) => new("Fir", mesh =>
    {
        const float Height = 13f;
        const int Boughs = 26;
        // The trunk starts 0.1 below the ground so that no gap opens on a slope, while the solid
        // part is a plain box up to 2 m.
        mesh.Solid(new(0f, 1f, 0f), new(0.36f, 2f, 0.36f)).Use(Bark)
            .Tube([new(0f, -0.1f, 0f), new(0f, 0.5f, 0f), new(0.06f, 5f, 0f), new(0f, Height, 0.1f)],
                [0.33f, 0.2f, 0.15f, 0.02f], 6);
        for (int stub = 0; stub < 4; stub++)
        {
            using (mesh.At(0f, 1.9f + stub * 0.55f, 0f, stub * 137f + seed * 50f))
                mesh.Tube([Vector3.Zero, new(0f, 0.05f, 0.6f), new(0.15f, -0.15f, 1f + stub * 0.15f)], [0.035f, 0.005f], 3);
        }
        mesh.Use(Needles);
        for (int bough = 0; bough < Boughs; bough++)
        {
            float up = (float)bough / Boughs;
            AddFrond(mesh, float.Lerp(lowestBough, Height, up), bough * 137f, float.Lerp(3f, 0.9f, up), rise: -0.2f);
        }
    });

    /// <summary>A bough or a leaf that sets off at a slope and droops.</summary>
    private static void AddFrond(MeshBuilder mesh, float height, float yaw, float length, float rise)
    {
        // The curve is drawn for a length of one and scaled, so longer fronds droop further. With
        // a rise of -0.2 the tip is at -0.5, or 1.5 m down on a 3 m bough; with a rise of 1 it
        // climbs to about 0.36 and ends at 0.3. The roll is seeded by the yaw, so equal yaws give
        // equal rolls.
        using (mesh.At(0f, height, 0f, yaw, roll: Noise.White((int)yaw, 0) * 50f - 25f, scale: length))
            mesh.Sheet(1, 2, (u, v) => new((u - 0.5f) * 0.75f, v * rise - v * v * (0.3f + MathF.Max(rise, 0f) * 0.4f), v));
    }

    private static Material Frond(string name, int rgb, int twigs, float thickness) => new()
    {
        Blend = BlendMode.Cutout,
        DoubleSided = true,
        Texture = Picture(name, 256, 256, paint =>
        {
            // The clear ground has the frond's own colour at zero opacity, so that smoothing at
            // the cut edges does not bring in a foreign tint.
            paint.Fill(Colour.Hex(rgb, 0f)).Line(0.5f, 0f, 0.5f, 0.97f, 0.022f, Colour.Hex(rgb) * 0.8f);
            for (int twig = 0; twig < twigs * 2; twig++)
            {
                // Even twigs go left and odd ones right, each a little further up the stem than
                // the last.
                float v = 0.12f + 0.8f * twig / (twigs * 2f), side = twig % 2 * 2f - 1f;
                // The sine makes the outline widest at about v 0.39 and narrow at the tip. The
                // reach is at most 0.46 from a stem at 0.5, so twigs stay inside the picture.
                float reach = 0.46f * MathF.Sin(0.6f + v * 2.5f) * (0.75f + 0.25f * Noise.White(twig, 0));
                Colour green = Colour.Hex(rgb) * (0.7f + 0.6f * Noise.White(twig, 1));
                paint.Polygon([new(0.5f, v - thickness * 0.6f),
                    new(0.5f + side * reach * 0.6f, v + reach * 0.15f - thickness * 0.7f),
                    new(0.5f + side * reach, v + reach * 0.36f), new(0.5f, v + thickness)], green);
            }
            paint.Grain(0.25f);
        }),
    };

    /// <summary>
    /// Spread is the half-width of the strewn band: 0.5 covers the full width, while 0.42 keeps
    /// leaf centres between u 0.08 and 0.92. Lengthwise the leaves cover the whole picture.
    /// </summary>
    private static Painter StrewLeaves(Painter paint, int count, float spread)
    {
        for (int leaf = 0; leaf < count; leaf++)
        {
            float Chance(int which) => Noise.White(leaf, which, count);
            Vector2 middle = new(0.5f + (Chance(0) * 2f - 1f) * spread, Chance(1));
            // Dividing by the root of the count keeps the summed leaf area the same however many
            // there are. With 2600 leaves the half-length is about 0.014, varied from half to one
            // and a half times that.
            Vector2 along = new Vector2(Chance(2) - 0.5f, Chance(3) - 0.5f)
                .Normalized() * 0.7f / MathF.Sqrt(count) * (0.5f + Chance(4));
            Vector2 aside = new Vector2(-along.Y, along.X) * 0.45f;
            // Multiplying the chance by itself favours the dark colour: an even 0.5 becomes 0.25
            // of the way to the pale one.
            paint.Polygon([middle - along, middle + aside, middle + along, middle - aside],
                Colour.Blend(Colour.Hex(0x382A1A), Colour.Hex(0x8E7442), Chance(5) * Chance(5)));
        }
        return paint;
    }
}
