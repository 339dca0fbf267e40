/*
 * Models the things found on the night road as static meshes, each described by a lambda that
 * draws into a mesh builder. Use picks a finish and the shapes after it take that finish, so the
 * order of calls within a chain matters. At and Scaled push a pose that lasts until it is
 * disposed, and the shapes drawn meanwhile are in that pose's own coordinates. Bark and planks are
 * borrowed from Woods and the mug from OfficeProps. The one part that depends on language is the
 * coffee sign, whose material comes through a PerLanguage holder.
 */
namespace Quorvane.Content;

/// <summary>What people have left on the night road: the hut and its yard, a body, and the car as seen from within.</summary>
internal static class RoadProps
{
    /// <summary>
    /// Asks for Current again on each read; a copy kept in a static field would stay as it was when
    /// first taken.
    /// </summary>
    public static Material Sign => SignInEachLanguage.Current;

    private static readonly PerLanguage<Material> SignInEachLanguage = new(() =>
    {
        // Both lines are looked up before the paint lambda is made, so they belong to the same
        // moment as the material, whenever the picture itself is painted.
        Words[] words = [Words.Of("sign.road.coffee"), Words.Of("sign.road.all_night")];
        return new Material()
        {
            Glow = 1.6f,
            Fog = 0.5f,
            Texture = Painter.Picture("Coffee sign", 256, 128, paint => paint
                .Fill(0x8A1C12).Rect(0.03f, 0.07f, 0.97f, 0.93f, Colour.Hex(0xE8D8A8), 0.03f)
                .Text(words[0], 0.5f, 0.62f, 0.3f, Colour.Hex(0x8A1C12), 0.2f)
                .Text(words[1], 0.5f, 0.25f, 0.14f, Colour.Hex(0x241A10), 0.2f)
                .Blotch(Colour.Hex(0x3A3018, 0.6f), 6, 0.25f)),
        };
    });

    /// <summary>Its origin is at the height of the eaves.</summary>
    public static readonly Model Roof = new("Roof", mesh =>
    {
        // The yaw of 90 degrees turns the triangle's 6.3 m width along z and its 7.5 m length
        // along x, which is the way the slabs below expect it.
        using (mesh.At(0f, 0.01f, 0f, 90f))
            mesh.Use(Woods.Planks).Extrude([new(-3.15f, 0f), new(3.15f, 0f), new(0f, 1.5f)], 7.5f);
        // The pitch follows from the gable: 1.5 m of rise over 3.15 m is a slope of about 25.5
        // degrees. A slab 4.05 m long centred at z 1.8 then reaches from just past the ridge to
        // about z 3.63, which overhangs the eaves by nearly half a metre. Change the triangle and
        // the pitch, height and length here must follow.
        mesh.Around(2, () =>
        {
            using var _ = mesh.At(0f, 0.74f, 1.8f, pitch: 25.5f);
            mesh.Use(Materials.PaintedMetal, 0x4A4642).Box(Vector3.Zero, new(8.5f, 0.08f, 4.05f));
            // Fifteen ribs, from -4.2 to 4.2. The bound of 4.3 leaves room for rounding in the
            // repeated additions, so that the last rib is not lost.
            for (float x = -4.2f; x < 4.3f; x += 0.6f)
                mesh.Box(new(x, 0.05f, 0f), new(0.05f, 0.05f, 4.05f));
        });
        // The flue starts at 0.8, below the slab's height of about 1.12 at z 1, so that its foot
        // is hidden in the roof.
        mesh.Use(Materials.PaintedMetal, 0x2A2826).Cylinder(new(2.4f, 0.8f, 1f), 0.09f, 1.4f, 7);
    });

    /// <summary>
    /// The lettering stands at z 0.072, 2 mm in front of the box's face at 0.07, because two
    /// surfaces in one plane would flicker. Its 1.7 by 0.85 keeps the two-to-one shape of the
    /// picture.
    /// </summary>
    public static readonly Model Signboard = new("Signboard", mesh => mesh
        .Use(Materials.Wood, 0x5A4A3C).Mirrored(() => mesh.SolidBox(new(0.7f, 1.3f, -0.1f), new(0.1f, 2.6f, 0.1f), 0.01f))
        .Use(Materials.PaintedMetal, 0x30302C).Box(new(0f, 2.2f, 0f), new(1.8f, 0.95f, 0.14f), 0.02f)
        .Use(Sign).Panel(new(0f, 2.2f, 0.072f), 1.7f, 0.85f));

    /// <summary>Its origin is on the sill.</summary>
    public static readonly Model Window = new("Window", mesh => mesh
        .Use(Materials.Glass).Panel(new(0f, 0.5f, 0f), 1.2f, 1f).Solid(new(0f, 0.5f, 0f), new(1.2f, 1f, 0.04f))
        .Use(Materials.Wood, 0xB0A898).Box(new(0f, 0.5f, 0f), new(0.04f, 1f, 0.06f))
        .Box(new(0f, 0.5f, 0f), new(1.2f, 0.04f, 0.05f))
        .Box(new(0f, 0f, 0f), new(1.36f, 0.06f, 0.42f), 0.01f).Box(new(0f, 1f, 0f), new(1.36f, 0.08f, 0.35f), 0.01f)
        .Mirrored(() => mesh.Box(new(0.6f, 0.5f, 0f), new(0.08f, 1f, 0.34f), 0.01f)));

    /// <summary>With the urn on it, and a shelf of mugs above.</summary>
    public static readonly Model Counter = new("Counter", mesh =>
    {
        // The top is centred at 0.9 and 0.05 thick, so its surface is at 0.925, which is where the
        // urn begins. The urn's height has to change with the counter's.
        mesh.Use(Woods.Planks.Tinted(0x90A090)).SolidBox(new(0f, 0.44f, 0f), new(2.8f, 0.88f, 0.66f))
            .Use(Materials.Wood, 0x9A7A5C).Box(new(0f, 0.9f, 0.02f), new(2.9f, 0.05f, 0.74f), 0.015f)
            .Box(new(0f, 1.7f, -0.23f), new(2.4f, 0.035f, 0.24f), 0.01f)
            .Use(Materials.Steel).Lathe(new(-0.9f, 0.925f, -0.05f),
                [new(0.15f, 0f), new(0.18f, 0.06f), new(0.18f, 0.46f), new(0.1f, 0.54f), new(0.02f, 0.55f), new(0f, 0.6f)])
            .Tube([new(-0.9f, 1.06f, 0.1f), new(-0.9f, 1.07f, 0.2f), new(-0.9f, 1.01f, 0.21f)], 0.014f, 5);
        for (int mug = 0; mug < 7; mug++)
        {
            // The shelf's upper face is at about 1.718, so 1.72 sets the mugs on it. Turning each
            // by another 70 degrees keeps the handles from lining up.
            using (mesh.At(mug * 0.3f - 0.95f, 1.72f, -0.22f, mug * 70f))
                mesh.Add(OfficeProps.Mug);
        }
    });

    public static readonly Model Woodpile = new("Woodpile", mesh =>
    {
        mesh.Solid(new(0f, 0.4f, 0f), new(2f, 0.8f, 1.2f));
        (int Row, float Across)[] logs = [.. Row(0, count: 5), .. Row(1, count: 4), .. Row(2, count: 3)];
        foreach ((int log, (int row, float across)) in logs.Index())
        {
            // The running number of the log seeds the noise, not its place in the row, so logs in
            // different rows get lengths of their own. Only the +z end varies.
            Vector3 end = new(across * 0.36f, 0.18f + row * 0.31f, 0.6f + Noise.White(log, 0) * 0.2f);
            // The sawn face is a disc of bare wood 4 mm beyond the bark and a little narrower,
            // which leaves a ring of bark showing round it.
            mesh.Use(Woods.Bark).Rod(end with { Z = -0.6f }, end, 0.18f, 7)
                .Use(Materials.Wood).Rod(end, end + Vectors.Forward * 0.004f, 0.15f, 7);
        }

        // Centres a row on zero: five logs give -2 to 2, four give -1.5 to 1.5. Rows that differ
        // by one log are thus shifted by half a step and lie in each other's gaps.
        static IEnumerable<(int, float)> Row(int row, int count) =>
            Enumerable.Range(0, count).Select(place => (row, place - (count - 1) * 0.5f));
    });

    /// <summary>
    /// The glowing body spans 0.055 to 0.215, so it dips 5 mm into both the base and the cap and
    /// leaves no gap.
    /// </summary>
    public static readonly Model Lantern = new("Lantern", mesh => mesh
        .Use(Materials.PaintedMetal, 0x7A2018).Cylinder(Vector3.Zero, 0.08f, 0.06f, 8)
        .Lathe(new(0f, 0.21f, 0f), [new(0.07f, 0f), new(0.03f, 0.06f), new(0f, 0.06f)], 8)
        .Around(2, () => mesh.Rod(new(0.08f, 0.04f, 0f), new(0.07f, 0.23f, 0f), 0.008f, 4))
        .Use(Materials.Glow, 0xFFD090).Ellipsoid(new(0f, 0.135f, 0f), new(0.05f, 0.08f, 0.05f), 7));

    /// <summary>A man in a road worker's jacket, face down, with his head towards +z.</summary>
    public static readonly Model DeadMan = new("Dead man", mesh =>
    {
        Finish cloth = new(Materials.Cloth, 0.5f);
        // Each limb is listed from the body outwards, and the loops below rely on that: index 2 is
        // the wrist or ankle, and index 1 to 2 gives the direction of the forearm.
        Vector3[][] arms =
        [
            [new(0.2f, 0.14f, 0.5f), new(0.46f, 0.08f, 0.56f), new(0.44f, 0.05f, 0.86f)],
            [new(-0.2f, 0.14f, 0.5f), new(-0.38f, 0.08f, 0.26f), new(-0.52f, 0.05f, 0f)],
        ];
        Vector3[][] legs =
        [
            [new(0.09f, 0.12f, 0f), new(0.34f, 0.08f, -0.38f), new(0.2f, 0.08f, -0.8f)],
            [new(-0.09f, 0.12f, 0f), new(-0.13f, 0.08f, -0.46f), new(-0.24f, 0.08f, -0.9f)],
        ];
        foreach (Vector3[] arm in arms)
        {
            Vector3 along = (arm[2] - arm[1]).Normalized();
            mesh.Use(cloth, 0xB8581C).Tube(Curves.Through(arm, 3), [0.075f, 0.06f, 0.048f], 7)
                .Use(Materials.Paper, 0xB8A090).Ellipsoid(arm[2] + along * 0.05f, new(0.045f, 0.022f, 0.06f), 6);
            // Four fingers, at -0.03, -0.01, 0.01 and 0.03. The factor of 1.8 splays the tips, and
            // the drop of 0.03 together with the forearm's slope brings them to about 2 mm above
            // the ground.
            for (float finger = -0.03f; finger < 0.04f; finger += 0.02f)
                mesh.Rod(arm[2] + along * 0.07f + Vectors.Right * finger,
                    arm[2] + along * 0.18f + new Vector3(finger * 1.8f, -0.03f, 0f), 0.009f, 4);
        }
        foreach (Vector3[] leg in legs)
        {
            // The toes are turned out by the sign of the hip's x: 0.09 times 2.4 moves one foot's
            // end 0.216 to the right, and -0.09 moves the other as far to the left.
            mesh.Use(cloth, 0x2E3A52).Tube(Curves.Through(leg, 3), [0.11f, 0.078f, 0.06f], 7)
                .Use(Materials.Plastic, 0x241C16).Beam(leg[2] + new Vector3(0f, 0.02f, -0.03f),
                    leg[2] + new Vector3(leg[0].X * 2.4f, -0.02f, -0.1f), 0.13f, 0.1f, 0.035f);
        }
        // Heights in this block are flattened afterwards: a spine at 0.2 ends up at 0.124. With a
        // radius of 0.2 the trunk still just touches the ground.
        using (mesh.Scaled(1f, 0.62f, 1f))
        {
            Vector3 wound = new(0.08f, 0.26f, 0.28f);
            Vector3[] spine = [new(0f, 0.2f, -0.08f), new(0.01f, 0.2f, 0.2f), new(0f, 0.23f, 0.45f), new(0f, 0.21f, 0.62f)];
            // The stain is full within 0.08 of the wound and gone at 0.24, where white leaves the
            // cloth's colour as it is. The radii need not match the spine in number: there are six
            // for four points.
            mesh.Use(cloth, 0xB8581C)
                .Shade(point =>
                    Colour.Blend(Colour.Hex(0x500808), Colour.White, Painter.Ramp(0.08f, 0.24f, (point - wound).Length())))
                .Tube(Curves.Through(spine, 3), [0.19f, 0.2f, 0.2f, 0.23f, 0.235f, 0.1f], 10)
                .Use(Materials.Steel).Rod(new(0f, 0.2f, 0.04f), new(0f, 0.2f, 0.09f), 0.208f, 10);
        }
        // The hair is nearly as large as the head but set higher, further back and to one side, so
        // that skin shows only low on the other side. The brass ring lies just beyond the
        // fingertips of the first arm.
        mesh.Use(Materials.Paper, 0xB8A090).Ellipsoid(new(0.04f, 0.09f, 0.73f), new(0.1f, 0.085f, 0.115f), 9)
            .Use(cloth, 0x2A2018).Ellipsoid(new(0.015f, 0.11f, 0.755f), new(0.1f, 0.085f, 0.11f), 9)
            .Use(Materials.Brass).Torus(new(0.5f, 0.02f, 1.12f), 0.03f, 0.004f, 8)
            .Beam(new(0.52f, 0.02f, 1.14f), new(0.58f, 0.02f, 1.19f), 0.016f, 0.004f);
    });

    /// <summary>About the driver's eye.</summary>
    public static readonly Model Dashboard = new("Dashboard", mesh =>
    {
        // The eye is at x 0, but the bodywork is centred on x 0.3, which puts the driver left of
        // the middle. The two pillars are mirror images about that same 0.3, so they have to be
        // moved as a pair.
        mesh.Use(Materials.Plastic, 0x54524E).Box(new(0.3f, -0.47f, 0.72f), new(2f, 0.36f, 0.42f), 0.06f)
            .Box(new(0f, -0.31f, 0.6f), new(0.5f, 0.15f, 0.2f), 0.04f).Box(new(0.3f, 0.4f, 0.45f), new(2f, 0.14f, 0.3f), 0.04f)
            .Beam(new(-0.62f, -0.35f, 0.85f), new(-0.45f, 0.4f, 0.42f), 0.07f, 0.07f, 0.02f)
            .Beam(new(1.22f, -0.35f, 0.85f), new(1.05f, 0.4f, 0.42f), 0.07f, 0.07f, 0.02f)
            .Box(new(0.36f, 0.23f, 0.55f), new(0.24f, 0.07f, 0.03f), 0.012f)
            .Rod(new(0.36f, 0.25f, 0.56f), new(0.36f, 0.36f, 0.54f), 0.008f);
        using (mesh.At(0f, -0.37f, 0.43f, pitch: -68f))
            mesh.Torus(Vector3.Zero, 0.19f, 0.015f, 24).Box(Vector3.Zero, new(0.37f, 0.02f, 0.05f), 0.008f);
        // The half turn makes the lettering and dials face back towards the eye. It also reverses
        // x, so the radio text at -0.35 appears to the driver's right.
        using var _ = mesh.At(0f, -0.295f, 0.497f, 180f);
        mesh.Use(Materials.Backlit, 0xFFA040).Text(Words.Name("FM 88.0"), new(-0.35f, -0.005f, 0.02f), 0.014f).Mirrored(() =>
        {
            // Eleven ticks, 24 degrees apart, from -120 to 120. Each has its own pose, disposed
            // before the next, or the angles would add up.
            for (int tick = -5; tick <= 5; tick++)
            {
                using (mesh.At(0.085f, 0f, 0f, roll: tick * 24f))
                    mesh.Use(Materials.Backlit, 0x60E0A0).Panel(Vectors.Up * 0.04f, 0.003f, 0.011f);
            }
            using (mesh.At(0.085f, 0f, 0f, roll: 50f))
                mesh.Use(Materials.Backlit, 0xFF5020).Panel(Vectors.Up * 0.016f, 0.003f, 0.04f);
        });
    });
}
