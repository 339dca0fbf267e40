/*
 * Builds the furniture of the wards and the covered figures as static models, in metres with y
 * upwards. A model is a chain of mesh calls in which Use sets the material for the shapes that
 * follow, so the order of calls decides what is coloured how. Pieces are made to fit one another:
 * Bed is laid on Bedstead, Shroud is as wide as the mattress before it drops, and Sitter is shaped
 * around Wheelchair at the same origin. Hoop and Lump supply the curves for the bed ends and the
 * shroud.
 */
namespace Quorvane.Content;

/// <summary>What the patients lay and sat on.</summary>
internal static class WardProps
{
    private const int Enamel = 0xC8C6B0;
    private const int Rubber = 0x1A1A18;

    /// <summary>A bare iron bedstead, 2 m long, with its head towards −z.</summary>
    public static readonly Model Bedstead = new("Bedstead", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, Enamel).Solid(new(0f, 0.32f, 0f), new(0.92f, 0.64f, 2f));
        // The end at -z is the head and the higher of the two. The bars stand at most 2 × 0.145 =
        // 0.29 m from the middle, within the flat top of the hoop, which runs to 0.44 - 0.12 =
        // 0.32 m; further out they would poke through its rounded corners.
        foreach ((float z, float top) in ((float, float)[])[(-0.98f, 1.2f), (0.98f, 0.92f)])
        {
            mesh.Tube(Hoop(0.44f, top, z), 0.02f, 5).Rod(new(-0.44f, 0.46f, z), new(0.44f, 0.46f, z), 0.016f, 4);
            for (int bar = -2; bar <= 2; bar++)
                mesh.Rod(new(bar * 0.145f, 0.46f, z), new(bar * 0.145f, top, z), 0.009f, 3);
        }
        // The chained Use takes effect after both rails are drawn, so the darker colour goes to
        // the slats below.
        mesh.Mirrored(() => mesh.Rod(new(0.44f, 0.46f, -0.98f), new(0.44f, 0.46f, 0.98f), 0.022f, 4))
            .Use(Materials.PaintedMetal, 0x4A3626);
        for (int slat = -3; slat <= 3; slat++)
            mesh.Rod(new(-0.44f, 0.46f, slat * 0.26f), new(0.44f, 0.46f, slat * 0.26f), 0.012f, 3);
    });

    /// <summary>
    /// The mattress spans 0.475 to 0.625 m and so rests just above the slats, whose tops are at
    /// 0.472 m. The paper at z = 1.01 clears the foot hoop, which ends at 0.98 + 0.02 = 1 m.
    /// </summary>
    public static readonly Model Bed = new("Bed", mesh => mesh.Add(Bedstead)
        .Use(WingSurfaces.Linen, 0xD0C8B0).Box(new(0f, 0.55f, 0f), new(0.84f, 0.15f, 1.9f), 0.05f)
        .Use(WingSurfaces.Linen).Box(new(0f, 0.66f, -0.72f), new(0.58f, 0.12f, 0.36f), 0.06f)
        .Use(Materials.Paper, 0xD8D0B4).Box(new(0.1f, 0.74f, 1.01f), new(0.22f, 0.3f, 0.01f)));

    /// <summary>A sheet over somebody who lies on y = 0.</summary>
    public static readonly Model Shroud = new("Shroud", mesh => mesh.Use(WingSurfaces.Linen).Sheet(12, 18, (u, v) =>
    {
        // The grid's u and v, 0 to 1, become a sheet 1.3 m by 1.9 m around the middle. The
        // variable over is how far a point lies beyond 0.42 m, half the width of Bed's mattress,
        // and is 0 on top of it.
        float x = (u - 0.5f) * 1.3f, z = (v - 0.5f) * 1.9f, over = MathF.Max(MathF.Abs(x) - 0.42f, 0f);
        // The larger lump wins, where a sum would pile up a ridge between head and trunk. The head
        // lies at z = -0.7, towards the bedstead's head.
        float body = MathF.Max(Lump(x, z + 0.7f, 0.13f, 0.15f, 0.27f), Lump(x, z + 0.22f, 0.27f, 0.42f, 0.24f));
        float legs = MathF.Max(Lump(x, z - 0.35f, 0.22f, 0.5f, 0.15f), Lump(x, z - 0.76f, 0.2f, 0.15f, 0.2f));
        // Waves along z that grow with the overhang, so the part lying on the bed stays smooth.
        float fold = over * 0.16f * MathF.Sin(z * 13f);
        // Beyond the edge the sheet is drawn inwards and down. At x = 0.65 over is 0.23, so the
        // hem ends near x = 0.48, give or take 0.04 of fold, and at y = 0.015 - 0.345 = -0.33. The
        // sheet therefore needs something raised beneath it; the 0.015 keeps it off the surface it
        // lies on.
        return new(x - MathF.Sign(x) * (over * 0.72f + fold), 0.015f + MathF.Max(body, legs) - over * 1.5f, z);
    }));

    /// <summary>A sheet over somebody who sits in the <see cref="Wheelchair"/>, with bowed head.</summary>
    public static readonly Model Sitter = new("Sitter", mesh => mesh.Use(WingSurfaces.Linen).Sheet(28, 12, (u, v) =>
    {
        // Seven whole waves go round, so the cloth meets itself at u = 0 and u = 1, and the 28
        // steps give each wave four points. The folds are deepest at the hem, v = 0, and gone at
        // the crown.
        float angle = u * MathF.Tau, fold = 1f + 0.09f * MathF.Sin(angle * 7f) * (1f - v);
        // The four tables are read at the same v: entries with the same index describe one ring by
        // its half width, half depth, forward shift and height. Keep them at 13 entries, one for
        // each edge of the 12 steps. The last radii are 0, which closes the crown, and the shift
        // there of 0.11 m bows the head forward.
        float across = Curves.Sample([0.26f, 0.24f, 0.24f, 0.26f, 0.27f, 0.24f, 0.24f, 0.25f, 0.22f, 0.11f, 0.11f, 0.09f, 0f], v);
        float deep = Curves.Sample([0.2f, 0.18f, 0.22f, 0.34f, 0.34f, 0.2f, 0.16f, 0.15f, 0.14f, 0.13f, 0.125f, 0.1f, 0f], v);
        float lean = Curves.Sample([0.34f, 0.33f, 0.28f, 0.15f, 0.13f, 0f, -0.05f, -0.04f, -0.01f, 0.05f, 0.08f, 0.1f, 0.11f], v);
        float y = Curves.Sample([0.1f, 0.26f, 0.42f, 0.54f, 0.65f, 0.74f, 0.88f, 1.02f, 1.12f, 1.2f, 1.3f, 1.39f, 1.43f], v);
        return new(MathF.Cos(angle) * across * fold, y, lean + MathF.Sin(angle) * deep * fold);
    }));

    /// <summary>Its top is 0.86 m high.</summary>
    public static readonly Model Gurney = new("Gurney", mesh =>
    {
        mesh.Use(Materials.Steel, 0xA0A49C).Solid(new(0f, 0.43f, 0f), new(0.68f, 0.86f, 1.95f))
            .Box(new(0f, 0.76f, 0f), new(0.68f, 0.04f, 1.95f), 0.015f).Box(new(0f, 0.28f, 0f), new(0.56f, 0.02f, 1.4f))
            .Use(Materials.Plastic, 0x2C443C).Box(new(0f, 0.82f, 0f), new(0.62f, 0.08f, 1.86f), 0.03f);
        // One leg and its wheel become four, by mirroring and a half turn. Steel is set again
        // inside because the pass before leaves rubber in use. The wheel's middle is as high as
        // its radius, 0.075 m, so it touches the floor.
        mesh.Around(2, () => mesh.Mirrored(() => mesh
            .Use(Materials.Steel, 0xA0A49C).Rod(new(0.28f, 0.1f, 0.7f), new(0.28f, 0.76f, 0.7f), 0.018f, 5)
            .Use(Materials.Plastic, Rubber).Rod(new(0.26f, 0.075f, 0.73f), new(0.3f, 0.075f, 0.73f), 0.075f, 10)));
        mesh.Use(Materials.Steel, 0xA0A49C).Tube(
            [new(-0.3f, 0.76f, -0.96f), new(-0.3f, 1.02f, -1.04f), new(0.3f, 1.02f, -1.04f), new(0.3f, 0.76f, -0.96f)],
            0.014f, 5);
    });

    public static readonly Model Wheelchair = new("Wheelchair", mesh => mesh
        .Use(Materials.Plastic, 0x4A2C22).Box(new(0f, 0.5f, 0.03f), new(0.46f, 0.04f, 0.44f), 0.015f)
        .Box(new(0f, 0.76f, -0.22f), new(0.46f, 0.36f, 0.025f), 0.01f).Solid(new(0f, 0.4f, 0f), new(0.64f, 0.8f, 0.7f))
        .Mirrored(() =>
        {
            // The material is set inside the mirrored part so that both sides start with steel,
            // whatever the pass before left in use.
            mesh.Use(Materials.Steel, 0x9A9C94)
                .Tube([new(0.24f, 0.3f, -0.18f), new(0.24f, 0.98f, -0.24f), new(0.24f, 1f, -0.38f)], 0.013f, 4)
                .Tube([new(0.25f, 0.7f, -0.2f), new(0.25f, 0.7f, 0.22f), new(0.24f, 0.14f, 0.32f), new(0.06f, 0.12f, 0.44f)],
                    0.013f, 4)
                .Use(Materials.Plastic, Rubber).Rod(new(0.23f, 0.07f, 0.28f), new(0.26f, 0.07f, 0.28f), 0.07f, 8);
            // The shift holds until the lambda ends, so the big wheel has to come last. The roll
            // lays the lathe's upright axis along x, and a middle 0.31 m up puts the 0.31 m tyre
            // on the floor.
            using var _ = mesh.At(0.3f, 0.31f, -0.12f, roll: 90f);
            // The tyre still wears the castor's rubber; steel comes in for the spokes, whose 0.29
            // m ends are buried in the tyre.
            mesh.Lathe(Vector3.Zero, [new(0.28f, 0f), new(0.3f, -0.016f), new(0.31f, 0f), new(0.3f, 0.016f), new(0.28f, 0f)], 14)
                .Use(Materials.Steel, 0x9A9C94).Around(6, () => mesh.Rod(Vector3.Zero, new(0.29f, 0f, 0f), 0.004f, 3));
        }));

    /// <summary>
    /// The barrier reaches 0.3 m to each side and so covers the feet, which end at 0.26 m. The
    /// tube's free end at x = 0.36 hangs out beyond it.
    /// </summary>
    public static readonly Model DripStand = new("Drip stand", mesh => mesh
        .Use(Materials.Steel, 0xA0A49C).Rod(new(0f, 0.1f, 0f), new(0f, 1.9f, 0f), 0.011f, 4)
        .Rod(new(-0.16f, 1.88f, 0f), new(0.16f, 1.88f, 0f), 0.007f, 3)
        .Around(4, () => mesh.Rod(new(0f, 0.14f, 0f), new(0.26f, 0.01f, 0f), 0.01f, 3))
        .Use(Materials.Plastic, 0x4A1410).Ellipsoid(new(0.14f, 1.73f, 0f), new(0.06f, 0.13f, 0.03f), 6)
        .Tube(Curves.Through([new(0.14f, 1.62f, 0f), new(0.17f, 1f, 0.04f), new(0.3f, 0.55f, 0.1f), new(0.36f, 0.7f, 0.2f)], 2),
            0.004f, 3)
        .Barrier(new(0f, 1f, 0f), new(0.6f, 2f, 0.6f)));

    /// <summary>
    /// The front is towards +z. The panels sit 2 mm before the box's face at 0.2 so that the
    /// surfaces do not coincide, and the lathe stands on the top at 0.8 m.
    /// </summary>
    public static readonly Model Locker = new("Locker", mesh => mesh
        .Use(Materials.PaintedMetal, Enamel).SolidBox(new(0f, 0.4f, 0f), new(0.42f, 0.8f, 0.4f), 0.015f)
        .Use(Materials.PaintedMetal, 0x14140E).Panel(new(0f, 0.66f, 0.202f), 0.34f, 0.14f)
        .Panel(new(0.13f, 0.42f, 0.202f), 0.02f, 0.08f)
        .Use(Materials.PaintedMetal, 0xE0E0D0)
        .Lathe(new(0.06f, 0.8f, 0f), [new(0.05f, 0f), new(0.07f, 0.08f), new(0.04f, 0.17f), new(0.055f, 0.22f)], 7));

    /// <summary>A metre of curtain along x, under a rail 2.35 m up. Stretch it to draw it.</summary>
    public static readonly Model Curtain = new("Curtain", mesh => mesh.Use(WingSurfaces.Curtain).Sheet(28, 1, (u, v) =>
        new(u, 0.3f + 2.02f * v, MathF.Sin(u * 44f + MathF.Sin(u * 9f) * 1.5f) * (0.075f - 0.045f * v))));

    /// <summary>Four seats bolted to a beam.</summary>
    public static readonly Model Bench = new("Bench", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0x2C2C28).Box(new(0f, 0.38f, 0f), new(2.1f, 0.05f, 0.06f))
            .Solid(new(0f, 0.4f, 0f), new(2.15f, 0.8f, 0.5f)).Mirrored(() => mesh
                .Tube([new(0.8f, 0f, 0.24f), new(0.8f, 0.38f, 0f), new(0.8f, 0f, -0.24f)], 0.02f, 4));
        for (int seat = 0; seat < 4; seat++)
        {
            // Seats 0.54 m apart, centred by the 0.81: x = -0.81, -0.27, 0.27 and 0.81. The shift
            // is undone at the end of each pass, so the offsets do not add up.
            using var _ = mesh.At(seat * 0.54f - 0.81f, 0.43f, 0f, pitch: -6f);
            mesh.Use(Materials.PaintedMetal, 0x8A6A34).Box(new(0f, 0f, 0.02f), new(0.47f, 0.04f, 0.44f), 0.02f)
                .Box(new(0f, 0.27f, -0.21f), new(0.47f, 0.36f, 0.035f), 0.017f)
                .Use(Materials.PaintedMetal, 0x2C2C28).Rod(new(0f, -0.02f, -0.23f), new(0f, 0.2f, -0.24f), 0.018f, 4);
        }
    });

    /// <summary>A roll-top bath, left full of something black.</summary>
    public static readonly Model Bath = new("Bath", mesh =>
    {
        mesh.Solid(new(0f, 0.33f, 0f), new(0.8f, 0.66f, 1.7f));
        // Stretches the round lathes into an oval: the rim's 0.42 m radius becomes 0.88 m along z.
        // The feet and the pipe are drawn after the block so that they keep their proportions.
        using (mesh.Scaled(1f, 1f, 2.1f))
        {
            // The profile climbs the outside, turns over the rim and stops inside at 0.48 m. The
            // dark disc at 0.52 m hides that open end, and its 0.34 m radius runs slightly into
            // the wall, so no gap shows.
            mesh.Use(Materials.PaintedMetal, 0xDCDCCC).Lathe(Vector3.Zero,
                [
                    new(0f, 0.12f), new(0.27f, 0.14f), new(0.35f, 0.3f), new(0.38f, 0.6f), new(0.42f, 0.63f), new(0.39f, 0.67f),
                    new(0.35f, 0.63f), new(0.33f, 0.48f),
                ], 16)
                .Use(Materials.Steel, 0x0C0A06).Lathe(Vector3.Zero, [new(0.34f, 0.52f), new(0f, 0.52f)], 16);
        }
        mesh.Use(Materials.PaintedMetal, 0x4A3626).Around(2, () => mesh.Mirrored(() =>
            mesh.Tube([new(0.27f, 0f, 0.48f), new(0.22f, 0.2f, 0.42f)], [0.03f, 0.055f], 5)))
            .Tube([new(0f, 0f, -0.93f), new(0f, 0.85f, -0.93f), new(0f, 0.88f, -0.75f), new(0f, 0.8f, -0.7f)], 0.018f, 5);
    });

    /// <summary>
    /// An upside-down U from floor to floor. Its corners follow a 0.12 m arc with one point in
    /// between: halfway round, an arc is 0.12 × (1 - 0.707) = 0.035 m from either side. Both half
    /// and top must exceed 0.12, or the path folds back on itself.
    /// </summary>
    private static Vector3[] Hoop(float half, float top, float z) =>
    [
        new(-half, 0f, z), new(-half, top - 0.12f, z), new(0.035f - half, top - 0.035f, z), new(0.12f - half, top, z),
        new(half - 0.12f, top, z), new(half - 0.035f, top - 0.035f, z), new(half, top - 0.12f, z), new(half, 0f, z),
    ];

    /// <summary>
    /// A smooth bump, equal to height in the middle. At a distance of across or along it has
    /// dropped to exp(-0.7), about half, and at twice that to under 1 %. Neither radius may be 0,
    /// as both are divisors.
    /// </summary>
    private static float Lump(float x, float z, float across, float along, float height) =>
        height * MathF.Exp(-MathF.Pow(x * x / (across * across) + z * z / (along * along), 1.4f) * 0.7f);
}
