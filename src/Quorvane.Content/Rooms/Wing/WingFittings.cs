/*
 * Builds the wing's fixed equipment: models for doors, counters, shelves and machines, and two
 * fixtures that join a model, a shining part, a mounting rule and a light. Fronts face +z, and
 * thin panels float a few millimetres before the face behind them so that the two do not flicker.
 * Loops turn an index into a place, and shifts opened with At last until their scope ends, so the
 * order within a lambda matters. Sign is a method because its text varies; it shrinks long
 * lettering so that it stays within the plate.
 */
namespace Quorvane.Content;

/// <summary>What is screwed to the wing's walls and floors. Wall fittings have their back at z = 0.</summary>
internal static class WingFittings
{
    private const int Rust = 0x5C4030;

    /// <summary>
    /// Stands above Shelves, whose lambda reads it, so that it is set before that model is created.
    /// </summary>
    private static readonly int[] JarColours = [0x5A3412, 0x24402C, 0xC8C4B0];

    /// <summary>A locked door with a porthole.</summary>
    public static readonly Model Door = new("Ward door", mesh =>
    {
        // The frame's inner edges are at 0.52 m and the leaf ends at 0.51 m, which leaves a narrow
        // gap. The leaf spans 0.02 to 2.1 m, from just off the floor to the underside of the
        // lintel.
        mesh.Use(Materials.PaintedMetal, 0x2A3C32).Box(new(0f, 2.15f, 0.035f), new(1.24f, 0.1f, 0.07f))
            .Mirrored(() => mesh.Box(new(0.57f, 1.05f, 0.035f), new(0.1f, 2.1f, 0.07f)))
            .Use(Materials.PaintedMetal, 0x9AA48C).Box(new(0f, 1.06f, 0.015f), new(1.02f, 2.08f, 0.03f))
            .Use(Materials.Steel, 0x8A8C84).Panel(new(0f, 0.2f, 0.032f), 0.96f, 0.3f)
            .Panel(new(-0.4f, 1.12f, 0.032f), 0.1f, 0.34f).Rod(new(-0.4f, 1.08f, 0.07f), new(-0.27f, 1.08f, 0.07f), 0.011f, 4);
        // The pitch turns the lathe's upright axis towards +z, so heights in the profiles become
        // depth out from the leaf. The dark disc starts where the ring ends, at radius 0.15, and
        // closes it.
        using var _ = mesh.At(0f, 1.58f, 0.03f, pitch: 90f);
        mesh.Lathe(Vector3.Zero, [new(0.19f, 0f), new(0.17f, 0.02f), new(0.15f, 0.004f)], 14)
            .Use(Materials.Steel, 0x080C0A).Lathe(Vector3.Zero, [new(0.15f, 0.004f), new(0f, 0.004f)], 14);
    });

    public static readonly Model Radiator = new("Radiator", mesh =>
    {
        // The lower rod runs through the ribs. The upper pipe goes on to x = 0.56, past the last
        // rib's edge at 0.45, and only there drops to the floor.
        mesh.Use(Materials.PaintedMetal, 0xA8A48C).Rod(new(-0.5f, 0.2f, 0.09f), new(0.5f, 0.2f, 0.09f), 0.025f, 4)
            .Tube([new(-0.45f, 0.74f, 0.09f), new(0.54f, 0.74f, 0.09f), new(0.56f, 0f, 0.09f)], 0.018f, 4);
        // Eleven ribs, 0.085 m apart, from -0.425 to 0.425. They begin 2 cm from the wall.
        for (int rib = -5; rib <= 5; rib++)
            mesh.Box(new(rib * 0.085f, 0.47f, 0.09f), new(0.05f, 0.68f, 0.14f));
    });

    /// <summary>A barred window, 1.7 m tall, and the glass that goes with it.</summary>
    public static readonly Fixture Window = new(
        new Model("Window bars", mesh =>
        {
            // Measured from the window's middle, unlike the standing models, because Mount lifts
            // the whole fixture into place.
            mesh.Use(Materials.PaintedMetal, 0x565C50).Box(new(0f, -0.88f, 0.07f), new(1.2f, 0.07f, 0.14f))
                .Box(new(0f, 0.87f, 0.04f), new(1.1f, 0.06f, 0.08f)).Box(new(0f, 0.3f, 0.03f), new(1f, 0.05f, 0.04f))
                .Mirrored(() => mesh.Box(new(0.52f, 0f, 0.04f), new(0.06f, 1.7f, 0.08f)));
            for (int bar = -2; bar <= 2; bar++)
                mesh.Rod(new(bar * 0.17f, -0.85f, 0.07f), new(bar * 0.17f, 0.85f, 0.07f), 0.012f, 4);
        }),
        new Model("Window glass", mesh => mesh.Use(WingSurfaces.Pane).Panel(new(0f, 0f, 0.012f), 1f, 1.7f)))
    {
        // The middle hangs 2.75 m up, so the 1.7 m of glass reaches from 1.9 to 3.6 m above the
        // floor. That fits the 4.2 m zones of FailingWing but not the 3 m ones. The light sits 0.7
        // m out in the room, clear of the bars.
        Mount = spot => spot.ToWall(0.03f).Up(2.75f),
        LightOffset = new(0f, 0f, 0.7f),
        Colour = Colour.Hex(0xA8C8E8),
        Intensity = 0.4f,
        Range = 8f,
    };

    /// <summary>2.4 m of the nurses' counter. Its ledge, 1.1 m up, is towards +z.</summary>
    public static readonly Model Counter = new("Counter", mesh =>
    {
        // The ledge ends at 1.08 + 0.02 = 1.1 m. The desk behind it runs to z = 0.1, where the
        // front panel begins. The dark base is 1 cm wider and deeper than the panel, so it stands
        // 5 mm proud and covers it.
        mesh.Use(Materials.PaintedMetal, 0x6C8C78).SolidBox(new(0f, 0.54f, 0.2f), new(2.4f, 1.08f, 0.2f), 0.02f)
            .Use(Materials.Wood, 0xA08C70).Box(new(0f, 1.08f, 0.22f), new(2.46f, 0.04f, 0.4f), 0.015f)
            .SolidBox(new(0f, 0.74f, -0.18f), new(2.4f, 0.04f, 0.56f), 0.01f)
            .Use(Materials.PaintedMetal, 0x1E2A22).Box(new(0f, 0.07f, 0.2f), new(2.41f, 0.14f, 0.21f));
        // Battens take the base's dark colour, the last material set. The outermost end at 1.18 m,
        // just short of the counter's 1.2.
        for (int batten = -3; batten <= 3; batten++)
            mesh.Box(new(batten * 0.39f, 0.6f, 0.3f), new(0.02f, 0.92f, 0.012f));
    });

    /// <summary>A lamp for every bed, and every bed is calling.</summary>
    public static readonly Model CallBoard = new("Call board", mesh =>
    {
        mesh.Use(Materials.Wood, 0x4A3A2C).Box(new(0f, 0f, 0.04f), new(1.3f, 0.7f, 0.08f), 0.015f);
        for (int bed = 0; bed < 12; bed++)
        {
            // Six lamps to a row, running from +x to -x: bed 0 is at (0.5, 0.2), bed 5 at (-0.5,
            // 0.2) and bed 6 at (0.5, -0.1). The divisions are whole-number ones. Labels count
            // from 1 and sit 0.1 m below their lamp.
            Vector3 place = new(0.5f - bed % 6 * 0.2f, 0.2f - bed / 6 * 0.3f, 0.082f);
            mesh.Use(Materials.Glow, 0xFF4424).Sphere(place, 0.042f, 6)
                .Use(Materials.Paper, 0xD8D0B4).Text($"{bed + 1}", place - Vectors.Up * 0.1f, 0.06f);
        }
    });

    public static readonly Model Shelves = new("Dispensary shelves", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0xB0B4A0).Solid(new(0f, 1f, 0.18f), new(1.5f, 2f, 0.36f))
            .Mirrored(() => mesh.Box(new(0.74f, 1f, 0.18f), new(0.03f, 2f, 0.36f)));
        for (int shelf = 0; shelf < 5; shelf++)
        {
            // Boards at 0.2, 0.64, 1.08, 1.52 and 1.96 m, the last just under the top of the 2 m
            // sides.
            float y = 0.2f + shelf * 0.44f;
            mesh.Use(Materials.PaintedMetal, 0xB0B4A0).Box(new(0f, y, 0.18f), new(1.46f, 0.025f, 0.36f));
            // The top board stays bare, and on the others the noise leaves gaps. It depends on jar
            // and shelf alone, so the same places are empty at each build.
            foreach (int jar in Enumerable.Range(0, 7).Where(jar => shelf < 4 && Noise.White(jar, shelf) > 0.35f))
            {
                // The third noise argument gives a draw separate from the one that chose the jar;
                // reusing that one would rule out small jars, as it is above 0.35 here. With noise
                // from 0 to 1 a jar is at most 0.22 × 1.4 = 0.31 m tall and fits under the next
                // board, 0.44 m up.
                using var _ = mesh.At(jar * 0.2f - 0.6f, y, 0.22f, scale: 0.7f + 0.7f * Noise.White(jar, shelf, 1));
                // Moving on by two colours per shelf keeps a jar from standing straight above one
                // of its own colour: jar 0 takes colours 0, 2, 1, 0 on the four shelves.
                mesh.Use(Materials.Plastic, JarColours[(jar + shelf * 2) % JarColours.Length]).Lathe(
                    Vector3.Zero, [new(0.05f, 0f), new(0.05f, 0.14f), new(0.02f, 0.18f), new(0.022f, 0.22f), new(0f, 0.22f)], 6);
            }
        }
    });

    /// <summary>Six cold drawers, two abreast.</summary>
    public static readonly Model Drawers = new("Mortuary drawers", mesh =>
    {
        mesh.Use(Materials.Steel, 0x686E6A).SolidBox(new(0f, 1.1f, 0.15f), new(1.7f, 2.2f, 0.3f));
        for (int drawer = 0; drawer < 6; drawer++)
        {
            // Remainder picks the column, x = -0.41 or 0.41, and whole-number division the row, y
            // = 0.42, 1.1 or 1.78. Drawer 3 is thus at (0.41, 1.1). Fronts of 0.72 by 0.58 m leave
            // 0.1 m between neighbours both ways.
            Vector3 front = new(drawer % 2 * 0.82f - 0.41f, 0.42f + drawer / 2 * 0.68f, 0.32f);
            mesh.Use(Materials.Steel, 0xB0B6B0).Box(front, new(0.72f, 0.58f, 0.05f), 0.02f)
                .Use(Materials.Steel, 0x303430).Box(front + new Vector3(-0.26f, 0f, 0.04f), new(0.04f, 0.22f, 0.04f))
                .Use(Materials.Paper, 0xD8D0B4).Panel(front + new Vector3(0.05f, 0.14f, 0.027f), 0.16f, 0.08f);
        }
    });

    /// <summary>The straps are still done up.</summary>
    public static readonly Model OperatingTable = new("Operating table", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0xC8C6B0).Solid(new(0f, 0.48f, 0f), new(0.64f, 0.96f, 2f))
            .Lathe(Vector3.Zero, [new(0.42f, 0f), new(0.4f, 0.08f), new(0.14f, 0.2f), new(0.12f, 0.84f)])
            .Use(Materials.Steel).Box(new(0f, 0.86f, 0f), new(0.64f, 0.05f, 2f), 0.02f)
            .Mirrored(() => mesh.Beam(new(0.3f, 0.88f, -0.45f), new(0.95f, 0.88f, -0.3f), 0.16f, 0.04f, 0.015f))
            .Use(Materials.Plastic, 0x24302C).Box(new(0f, 0.92f, 0f), new(0.56f, 0.07f, 1.9f), 0.03f)
            .Use(Materials.Plastic, 0x5A3820);
        // Each strap is laid twice, the second time with u reversed, which turns its face the
        // other way. One sheet of this material would show from one side; Linen and Curtain avoid
        // that with DoubleSided.
        foreach (float z in (float[])[-0.4f, 0.15f, 0.7f])
            mesh.Sheet(8, 1, (u, v) => Strap(u, z + v * 0.07f)).Sheet(8, 1, (u, v) => Strap(1f - u, z + v * 0.07f));

        // Half an ellipse from one edge of the table to the other: x = -0.31, y = 0.9 at u = 0,
        // and y = 1.16 at the middle. That is 0.2 m above the pad, as if somebody lay under it.
        static Vector3 Strap(float u, float z) =>
            new(-0.31f * MathF.Cos(u * MathF.PI), 0.9f + 0.26f * MathF.Sin(u * MathF.PI), z);
    });

    /// <summary>
    /// Drawn downwards from y = 0, the point that Mount puts on the ceiling. The seven lenses lie
    /// between 0.25 and 0.51 m from the axis, inside the 0.62 m rim.
    /// </summary>
    public static readonly Fixture TheatreLamp = new(
        new Model("Theatre lamp", mesh => mesh.Use(Materials.PaintedMetal, 0xC8C6B0)
            .Tube([new(0.9f, 0f, 0f), new(0.9f, -0.6f, 0f), new(0.1f, -0.95f, 0f), new(0f, -1.4f, 0f)], 0.04f, 6)
            .Lathe(Vector3.Zero,
                [new(0f, -1.62f), new(0.6f, -1.66f), new(0.62f, -1.62f), new(0.42f, -1.44f), new(0f, -1.34f)], 18)),
        new Model("Theatre lenses", mesh => mesh.Use(Materials.Glow)
            .Around(7, () => mesh.Ellipsoid(new(0.38f, -1.65f, 0f), new(0.13f, 0.04f, 0.13f), 8))))
    {
        // The light hangs at -1.8, below the lenses, which end at -1.69, so the lamp's own shell
        // is not between it and the table.
        Mount = spot => spot.OnCeiling(),
        LightOffset = new(0f, -1.8f, 0f),
        Colour = Colour.Hex(0xE0F4FF),
        Intensity = 0.7f,
        Range = 9.5f,
    };

    /// <summary>A riveted drum, 3.4 m long, with its fire door towards +z and a flue that reaches 4.8 m.</summary>
    public static readonly Model Boiler = new("Boiler", mesh =>
    {
        // Drawn upright, before the pitch below. The flue starts at 2.3 m and is 2.5 m long, which
        // gives the 4.8 m from FailingWing's cellar floor to its ceiling.
        mesh.Use(WingSurfaces.Brick).Box(new(0f, 0.3f, 0f), new(1.9f, 0.6f, 3.2f)).Solid(new(0f, 1.2f, 0f), new(2.1f, 2.4f, 3.5f))
            .Use(Materials.PaintedMetal, Rust).Cylinder(new(0f, 2.3f, -0.9f), 0.32f, 2.5f)
            .Tube([new(0.4f, 2.3f, 0.9f), new(0.4f, 3.3f, 0.9f), new(0.4f, 3.5f, 0.7f), new(0.4f, 3.5f, -2.2f)], 0.09f)
            .Use(Materials.PaintedMetal, 0x1C1A18).Box(new(0f, 1.05f, 1.78f), new(0.86f, 0.6f, 0.2f), 0.04f);
        // Seven glowing slits, 5 mm before the fire door's face at z = 1.88.
        for (int slot = -3; slot <= 3; slot++)
            mesh.Use(Materials.Glow, 0xFF7A20).Panel(new(slot * 0.1f, 1.05f, 1.885f), 0.045f, 0.36f);
        // From here to the end, local y points along the room's z and local z points down, with
        // the origin on the drum's axis 1.45 m up. The gauge's z of -0.5 therefore means 1.95 m
        // above the floor. Upright parts must go above this line.
        using var _ = mesh.At(0f, 1.45f, 0f, pitch: 90f);
        // The drum's underside is at 1.45 - 1.05 = 0.4 m, sunk into the brick base, which is 0.6 m
        // high. The rivets at radius 0.94 follow the slope between the profile's points at 1.05
        // and 0.8.
        mesh.Use(Materials.PaintedMetal, 0x54504A)
            .Lathe(Vector3.Zero, [new(0f, -1.7f), new(1.05f, -1.6f), new(1.05f, 1.6f), new(0.8f, 1.72f), new(0f, 1.8f)], 20)
            .Use(Materials.PaintedMetal, Rust).Around(20, () => mesh.Sphere(new(0.94f, 1.655f, 0f), 0.035f, 4));
        // Bands 3 cm proud of the drum, in the rivets' colour. The last ends at 1.55, before the
        // drum's front begins to narrow at 1.6.
        foreach (float along in (float[])[-1.4f, -0.45f, 0.5f, 1.45f])
            mesh.Cylinder(new(0f, along, 0f), 1.08f, 0.1f, 20);
        // The paper disc is narrower than the brass one but 5 mm longer, so it shows as a dial
        // within a rim, with the needle just before it. The last pipe ends at local z = 1.45,
        // which is the floor.
        mesh.Use(Materials.Brass).Cylinder(new(0.52f, 1.68f, -0.5f), 0.12f, 0.14f)
            .Use(Materials.Paper).Cylinder(new(0.52f, 1.68f, -0.5f), 0.1f, 0.145f)
            .Use(Materials.Paper, 0x601410).Rod(new(0.52f, 1.83f, -0.5f), new(0.59f, 1.83f, -0.45f), 0.006f, 3)
            .Use(Materials.PaintedMetal, 0xA02818).Torus(new(-0.74f, 2f, 0.1f), 0.15f, 0.016f, 10)
            .Rod(new(-0.89f, 2f, 0.1f), new(-0.59f, 2f, 0.1f), 0.012f, 4)
            .Rod(new(-0.74f, 1.8f, 0.1f), new(-0.74f, 2f, 0.1f), 0.02f, 4)
            .Use(Materials.PaintedMetal, Rust)
            .Tube([new(-0.2f, 1.7f, -0.6f), new(-0.2f, 1.84f, -0.6f), new(-0.74f, 1.84f, -0.3f), new(-0.74f, 1.84f, 1.45f)],
                0.05f, 6);
    });

    /// <summary>An enamel plate with its middle at the origin.</summary>
    public static Model Sign(Words text, int rgb = 0x1C3C30) => new(text.Text, mesh => mesh
        .Use(Materials.PaintedMetal, rgb).Box(new(0f, 0f, 0.01f), new(1.2f, 0.3f, 0.02f))
        .Use(new Material
        {
            Gloss = 0.5f,
            Glow = 0.03f,
            Texture = Painter.Picture(text.Text, 256, 64, paint =>
                paint.Fill(rgb).Rect(0.015f, 0.06f, 0.985f, 0.94f, Colour.Hex(0xDCD8C0))
                .Text(Words.Name(text.Text), 0.5f, 0.5f,
                    MathF.Min(0.46f, 3.5f / (StrokeFont.Width(text.Text) * StrokeFont.Advance)), Colour.Hex(rgb), 0.2f)
                .Blotch(Colour.Hex(Rust, 0.6f), 8, 0.15f)),
        }).Panel(new(0f, 0f, 0.023f), 1.2f, 0.3f));
}
