/*
 * Free-standing props, each a static model whose delegate draws it in metres with the floor at y =
 * 0. Use holds for what follows it, and At for as long as its scope lasts. Box, Rod, Tube and the
 * like only draw, while Solid adds a collision box without drawing and SolidBox does both. A model
 * without either has no collider, and Chair shows how to add one by reusing a drawn model inside
 * another.
 */
namespace Quorvane.Content;

/// <summary>Things that stand about in more than one room.</summary>
public static partial class Furniture
{
    /// <summary>A stacking chair with no collider, for heaps and for ceilings.</summary>
    public static readonly Model LooseChair = new("Chair", mesh =>
    {
        // One bent tube makes the front leg, the seat rail and the back upright, and the rod makes
        // the back leg. Mirroring supplies the other side.
        mesh.Use(Materials.PaintedMetal, 0x3A3632).Mirrored(() => mesh
            .Tube(
                [new(0.21f, 0f, 0.23f), new(0.2f, 0.42f, 0.19f), new(0.2f, 0.43f, -0.18f), new(0.19f, 0.84f, -0.26f)], 0.012f, 4)
            .Rod(new(0.2f, 0.43f, -0.15f), new(0.21f, 0f, -0.26f), 0.012f, 4));
        mesh.Use(Materials.PaintedMetal, 0xA0623A).Box(new(0f, 0.455f, 0.01f), new(0.42f, 0.035f, 0.42f), 0.015f);
        // The uprights lean back 0.08 over a rise of 0.41, which is about 11 degrees, so the back
        // rest is tilted to match.
        using (mesh.At(0f, 0.73f, -0.22f, pitch: -11f))
            mesh.Box(Vector3.Zero, new(0.42f, 0.24f, 0.03f), 0.014f);
    });

    /// <summary>
    /// The collider stops at 0.48, just above the seat's top at 0.4725, so the back rest is not
    /// solid.
    /// </summary>
    public static readonly Model Chair =
        new("Chair", mesh => mesh.Add(LooseChair).Solid(new(0f, 0.24f, 0f), new(0.44f, 0.48f, 0.46f)));

    public static readonly Model Armchair = new("Armchair", mesh =>
    {
        // Only the base and the back are solid. The cushion starts at 0.36, sunk 0.02 into the
        // base, and the rods round off the tops of the arms at 0.6.
        mesh.Use(new Finish(Materials.Cloth, 0.5f), 0x6E3B2E).SolidBox(new(0f, 0.25f, 0f), new(0.8f, 0.26f, 0.76f), 0.04f)
            .Box(new(0f, 0.43f, 0.07f), new(0.56f, 0.14f, 0.66f), 0.055f)
            .Mirrored(() => mesh.Box(new(0.35f, 0.45f, 0.02f), new(0.14f, 0.3f, 0.72f), 0.04f)
                .Rod(new(0.36f, 0.6f, -0.3f), new(0.36f, 0.6f, 0.39f), 0.09f, 10));
        using (mesh.At(0f, 0.7f, -0.33f, pitch: -10f))
            mesh.SolidBox(Vector3.Zero, new(0.72f, 0.72f, 0.2f), 0.08f);
        // The two radii taper a leg from 0.03 at the top to 0.018 at the floor. It ends at 0.14,
        // inside the base that starts at 0.12, so no gap shows.
        mesh.Use(Materials.Wood, 0x5A4030).Mirrored(() => mesh
            .Tube([new(0.33f, 0f, 0.31f), new(0.32f, 0.14f, 0.3f)], [0.018f, 0.03f], 6)
            .Tube([new(0.33f, 0f, -0.31f), new(0.32f, 0.14f, -0.3f)], [0.018f, 0.03f], 6));
    });

    /// <summary>Its top is 0.62 m high and 0.5 m square.</summary>
    public static readonly Model SideTable = new("Side table", mesh => mesh
        .Use(Materials.Wood, 0x8A6448).Box(new(0f, 0.605f, 0f), new(0.52f, 0.03f, 0.52f), 0.01f)
        .Box(new(0f, 0.54f, 0f), new(0.42f, 0.1f, 0.42f))
        .Around(4, () => mesh.Tube([new(0.22f, 0f, 0.22f), new(0.19f, 0.5f, 0.19f)], [0.012f, 0.025f], 6))
        .Solid(new(0f, 0.31f, 0f), new(0.5f, 0.62f, 0.5f)));

    /// <summary>A taped cardboard box, 0.42 m high.</summary>
    public static readonly Model Carton = new("Carton", mesh => mesh
        .Use(Materials.Paper, 0xA27E50).SolidBox(new(0f, 0.21f, 0f), new(0.6f, 0.42f, 0.45f), 0.012f)
        .Use(Materials.Paper, 0xC4A872).Box(new(0f, 0.37f, 0f), new(0.604f, 0.104f, 0.06f))
        .Use(Materials.Paper, 0x3A2C1C).Text("^^", new(0.17f, 0.12f, 0.227f), 0.07f)
        .Use(Materials.Paper, 0xE0DACA).Panel(new(-0.12f, 0.27f, 0.227f), 0.18f, 0.11f));

    /// <summary>It stands upright, and is 0.2 m thick.</summary>
    public static readonly Model Suitcase = new("Suitcase", mesh => mesh
        .Use(Materials.Paper, 0x8A7458).Box(new(0f, 0.24f, 0f), new(0.7f, 0.48f, 0.2f), 0.03f)
        .Use(Materials.Paper, 0x3A2C20).Mirrored(() => mesh.Box(new(0.2f, 0.24f, 0f), new(0.04f, 0.49f, 0.21f)))
        .Tube([new(-0.08f, 0.47f, 0f), new(-0.06f, 0.54f, 0f), new(0.06f, 0.54f, 0f), new(0.08f, 0.47f, 0f)], 0.012f, 4));

    /// <summary>
    /// The profile climbs the outside, turns over the rim and comes a little way down the inside.
    /// No bottom is drawn: a dark disc at 0.21 closes the hollow, and its radius of 0.134 just
    /// meets the inner wall there, about 0.133.
    /// </summary>
    public static readonly Model Bucket = new("Bucket", mesh => mesh
        .Use(Materials.PaintedMetal, 0x8E9492)
        .Lathe(Vector3.Zero, [new(0.11f, 0f), new(0.15f, 0.28f), new(0.16f, 0.29f), new(0.145f, 0.29f), new(0.132f, 0.2f)])
        .Tube(Curves.Through([new(-0.155f, 0.26f, 0f), new(-0.11f, 0.2f, 0.14f), new(0.11f, 0.2f, 0.14f), new(0.155f, 0.26f, 0f)],
            2), 0.004f, 4)
        .Use(Materials.PaintedMetal, 0x1C180C).Lathe(Vector3.Zero, [new(0.134f, 0.21f), new(0f, 0.21f)]));

    public static readonly Model WetFloorSign = new("Wet floor sign", mesh => mesh.Around(2, () =>
    {
        // Leans the board towards the middle. Its 0.63 of height moves the top in by 0.63 × sin
        // 15° = 0.163, nearly the whole 0.17 offset, so the two boards meet at the top.
        using var _ = mesh.At(0f, 0f, 0.17f, pitch: -15f);
        // The bottom edge rises to 0.05 between the corners, which leaves two feet.
        mesh.Use(Materials.PaintedMetal, 0xE8C020).Extrude(
        [
            new(-0.16f, 0f), new(-0.11f, 0f), new(-0.1f, 0.05f), new(0.1f, 0.05f), new(0.11f, 0f), new(0.16f, 0f),
            new(0.13f, 0.58f), new(0.09f, 0.63f), new(-0.09f, 0.63f), new(-0.13f, 0.58f),
        ], 0.016f);
        // The words, the mark and the triangle lie at z = 0.01, just proud of the board. A thicker
        // board would hide them.
        mesh.Use(Materials.PaintedMetal, 0x201C14).Text(Words.Of("sign.wet_floor"), new(0f, 0.18f, 0.01f), 0.05f, 0.2f)
            .Text("!", new(0f, 0.41f, 0.01f), 0.09f, 0.2f);
        Vector3[] warning = [new(-0.1f, 0.33f, 0.01f), new(0f, 0.53f, 0.01f), new(0.1f, 0.33f, 0.01f)];
        // The remainder closes the triangle: side 2 joins point 2 to point 0.
        for (int side = 0; side < 3; side++)
            mesh.Beam(warning[side], warning[(side + 1) % 3], 0.008f, 0.012f);
    }));

    public static readonly Model Stepladder = new("Stepladder", mesh =>
    {
        // One beam, mirrored and then repeated half a turn round, gives four legs. The collider is
        // a simpler box, 1.2 high and 0.3 deep to either side, while the feet reach 0.45.
        mesh.Use(Materials.PaintedMetal, 0xA8A8A0).Box(new(0f, 1.7f, 0f), new(0.42f, 0.04f, 0.22f), 0.01f)
            .Around(2, () => mesh.Mirrored(() => mesh.Beam(new(0.27f, 0f, 0.45f), new(0.18f, 1.7f, 0.06f), 0.025f, 0.06f)))
            .Solid(new(0f, 0.6f, 0f), new(0.45f, 1.2f, 0.6f));
        // Steps at t = 0.17, 0.34, 0.51, 0.68 and 0.85, on the +z side only. Depth and width
        // follow the legs' end points: at t = 0.51 the step is 0.867 high, at z = 0.251 and 0.448
        // wide. If the legs move, these numbers must too.
        for (float t = 0.17f; t < 0.9f; t += 0.17f)
            mesh.Box(new(0f, 1.7f * t, 0.45f - 0.39f * t), new(0.54f - 0.18f * t, 0.025f, 0.08f));
    });

    public static readonly Model Telephone = new("Telephone", mesh =>
    {
        mesh.Use(Materials.Plastic with { Gloss = 0.12f }, 0xA01812);
        // The outline is the side view, so it is turned to run from back to front and then
        // extruded across the width.
        using (mesh.At(Vector3.Zero, -90f))
            mesh.Extrude([new(-0.1f, 0f), new(0.12f, 0f), new(0.12f, 0.03f), new(0f, 0.1f), new(-0.08f, 0.1f)], 0.17f);
        mesh.Tube(Curves.Through([new(-0.11f, 0.12f, -0.04f), new(0f, 0.145f, -0.04f), new(0.11f, 0.12f, -0.04f)], 3), 0.016f, 6)
            .Mirrored(() =>
                mesh.Lathe(new(0.11f, 0.085f, -0.04f), [new(0f, 0f), new(0.036f, 0f), new(0.03f, 0.03f), new(0f, 0.05f)], 8));
        // The front slopes 0.07 over 0.12, about 30 degrees, and is about 0.065 high at z = 0.06,
        // so the dial lies on it. Change the outline and this placement together.
        using (mesh.At(0f, 0.066f, 0.06f, pitch: 30f))
        {
            mesh.Use(Materials.Plastic, 0xE0D8C0).Cylinder(Vector3.Zero, 0.048f, 0.008f)
                .Use(Materials.Plastic, 0x181410).Around(9, () => mesh.Cylinder(new(0.034f, 0f, 0f), 0.007f, 0.009f, 5));
        }
    });

    /// <summary>An old set, 0.5 m high. <see cref="TelevisionScreen"/> fits it.</summary>
    public static readonly Model Television = new("Television", mesh =>
    {
        mesh.Use(Materials.Wood, 0x6A4A34).SolidBox(new(0f, 0.25f, 0f), new(0.68f, 0.5f, 0.42f), 0.025f)
            .Use(Materials.Plastic, 0x1E1C1A).Box(new(0f, 0.25f, 0.205f), new(0.62f, 0.44f, 0.03f), 0.01f)
            .Use(Materials.Plastic, 0xA8A498).Rod(new(-0.25f, 0.39f, 0.2f), new(-0.25f, 0.39f, 0.245f), 0.028f)
            .Rod(new(-0.25f, 0.3f, 0.2f), new(-0.25f, 0.3f, 0.245f), 0.02f)
            .Rod(new(0f, 0.5f, -0.1f), new(0.26f, 0.98f, -0.14f), 0.004f, 4)
            .Rod(new(0f, 0.5f, -0.1f), new(-0.36f, 0.88f, -0.06f), 0.004f, 4);
        // The slats stay left of the screen, which ends at x = -0.185.
        for (int slot = 0; slot < 5; slot++)
            mesh.Box(new(-0.25f, 0.09f + slot * 0.028f, 0.22f), new(0.08f, 0.008f, 0.006f));
    });

    /// <summary>
    /// Drawn about the television's own origin, so give both the same placement. The edges lie at z
    /// = 0.222, just in front of the 0.22 surround, and the product term bulges the middle by 0.4 /
    /// 16 = 0.025. The shading dims the snow away from the middle.
    /// </summary>
    public static readonly Model TelevisionScreen = new("Screen", mesh => mesh
        .Use(new Material
        {
            Glow = 1.7f,
            Texture = Painter.Picture("Snow", 128, 128, paint => paint.Fill(0xB4B4B4).Grain(0.55f)
                .Shade((u, v) =>
                    (0.65f + 0.5f * Painter.Streaks(u, v, 1, 24)) * Painter.Ramp(0.75f, 0.3f, Painter.ToMiddle(u, v)))),
        })
        .Sheet(4, 4, (u, v) => new(0.285f - 0.47f * u, 0.06f + 0.38f * v, 0.222f + 0.4f * u * (1f - u) * v * (1f - v))));

    /// <summary>A few sheets of paper, dropped.</summary>
    public static readonly Model Litter = new("Litter", mesh =>
    {
        for (int sheet = 0; sheet < 4; sheet++)
        {
            // The value depends on the sheet and on which number is asked for, not on the order of
            // calls, so a new use should take a new number.
            float Chance(int which) => Noise.White(sheet, which, 3);
            // Each sheet lies 0.002 above the one before, so that overlapping sheets do not share
            // a plane. The placement ends with the loop pass and does not carry over to the next
            // sheet.
            using var _ = mesh.At(Chance(0) - 0.5f, 0.012f + sheet * 0.002f, Chance(1) - 0.5f, Chance(2) * 360f);
            // The u squared term keeps one edge down and curls the other by at most 0.04.
            mesh.Use(Materials.Paper, Colour.Hex(0xD8D0B4) * (0.75f + 0.25f * Chance(3)))
                .Sheet(2, 1, (u, v) => new(u * 0.21f, u * u * 0.04f * Chance(4), v * 0.3f));
        }
    });
}
