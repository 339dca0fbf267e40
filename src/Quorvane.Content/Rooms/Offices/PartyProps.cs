/*
 * Builds the shapes for an office kitchenette and a party as static Models, each made of a name
 * and a callback that draws into a mesh builder. Balloon is a method because its colour and string
 * length vary, while AddBunting draws straight into the caller's mesh, since its length follows
 * from its words and end points. Calls are chained, and a material stays in use until the next
 * Use. Colours serves both the confetti and the bunting, and stands first because static fields
 * are initialised from top to bottom.
 */
namespace Quorvane.Content;

/// <summary>The kitchenette, and what is left of the leaving party in it.</summary>
internal static class PartyProps
{
    public static readonly int[] Colours = [0xD83830, 0xE8C030, 0x3878D0, 0x48A850, 0xE070A8];

    /// <summary>Cupboards, a sink, a microwave and a kettle, 3.6 m long, with a refrigerator at one end.</summary>
    public static readonly Model Kitchenette = new("Kitchenette", mesh =>
    {
        // The heights stack without gaps: the base ends at 0.86, the worktop fills 0.86 to 0.90,
        // the splashback 0.90 to 1.54, and the wall cupboards begin at 1.54. Moving one means
        // moving the others.
        mesh.Use(Materials.Plastic, 0x4A463C).SolidBox(new(0f, 0.43f, -0.02f), new(3.6f, 0.86f, 0.54f))
            .Box(new(0f, 1.85f, -0.15f), new(3.6f, 0.62f, 0.3f))
            .Use(Materials.Wood, 0xB09878).Box(new(0f, 0.88f, 0.01f), new(3.64f, 0.04f, 0.62f), 0.012f)
            .Use(OfficeSurfaces.Lino with { Repeat = 1f }).Box(new(0f, 1.22f, -0.29f), new(3.6f, 0.64f, 0.02f));
        // Hinges stand 0.6 apart from x = -1.8, so six doors cover the 3.6 m front. Lower handles
        // sit near the door's top and upper ones near its bottom, within reach.
        for (int door = 0; door < 6; door++)
        {
            AddDoor(mesh, new(door * 0.6f - 1.8f, 0.48f, 0.26f), 0.72f, 0.26f, door == 4 ? -25f : 0f);
            AddDoor(mesh, new(door * 0.6f - 1.8f, 1.85f, 0.01f), 0.6f, -0.2f, door == 1 ? -70f : 0f);
        }
        // Thin layers are kept a few millimetres apart so that they do not flicker: the dark basin
        // tops out at 0.909 over steel at 0.907, and the microwave's front at z = 0.15 has its
        // window at 0.152 and its digits at 0.153.
        mesh.Use(Materials.Steel).Box(new(0.3f, 0.9f, 0.02f), new(0.9f, 0.014f, 0.46f))
            .Tube(Curves.Through([new(0.45f, 0.9f, -0.2f), new(0.45f, 1.17f, -0.17f), new(0.45f, 1.2f, -0.05f),
                new(0.45f, 1.1f, 0f)], 2),
                0.012f, 5)
            .Lathe(new(1.3f, 0.9f, 0f), [new(0.09f, 0f), new(0.085f, 0.12f), new(0.05f, 0.2f), new(0f, 0.22f)], 9)
            .Use(Materials.Steel, 0x303030).Box(new(0.47f, 0.903f, 0.04f), new(0.44f, 0.012f, 0.34f))
            .Use(Materials.Plastic, 0xD0CCBC).Box(new(-1.2f, 1.05f, -0.04f), new(0.52f, 0.3f, 0.38f), 0.015f)
            .SolidBox(new(2.2f, 0.86f, 0.02f), new(0.68f, 1.72f, 0.64f), 0.04f)
            .Use(Materials.Plastic, 0x16181A).Panel(new(-1.14f, 1.05f, 0.152f), 0.34f, 0.22f)
            .Panel(new(2.2f, 1.2f, 0.342f), 0.66f, 0.014f)
            .Box(new(1.95f, 1.2f, 0.36f), new(0.025f, 0.5f, 0.03f))
            .Use(Materials.Backlit, 0x60FFA0).Text("0:00", new(-1.385f, 1.13f, 0.153f), 0.028f, 0.2f);
    });

    /// <summary>A trestle under a paper cloth, 2.4 m long.</summary>
    public static readonly Model Table = new("Party table", mesh =>
    {
        mesh.Use(Materials.Paper, 0xE0D8D0).Box(new(0f, 0.725f, 0f), new(2.4f, 0.03f, 0.9f), 0.01f)
            .Solid(new(0f, 0.37f, 0f), new(2.4f, 0.74f, 0.9f));
        // The cloth's top edge (v = 1) is straight at 0.73, while the hem (v = 0) hangs 0.22 to
        // 0.26 lower and up to 0.04 further out. Mirroring and the half turn make four legs of one
        // rod.
        mesh.Around(2, () => mesh
            .Use(Materials.Paper, 0xD8B8C0).Sheet(24, 1, (u, v) =>
                new(1.2f - 2.4f * u, 0.73f - (1f - v) * (0.24f + 0.02f * MathF.Sin(u * 37f)),
                    0.452f + (1f - v) * 0.02f * (1f + MathF.Sin(u * 50f))))
            .Use(Materials.PaintedMetal, 0x3A3A3A)
            .Mirrored(() => mesh.Rod(new(1.05f, 0f, 0.38f), new(1f, 0.72f, 0.3f), 0.016f, 5)));
    });

    /// <summary>One slice is gone, and the candles are still alight.</summary>
    public static readonly Model Cake = new("Cake", mesh =>
    {
        mesh.Use(Materials.Steel).Cylinder(Vector3.Zero, 0.25f, 0.012f, 14);
        // The arc covers 425 - 115 = 310 degrees, and starting the outline at the centre turns the
        // missing 50 into a clean wedge.
        Vector2[] outline = [Vector2.Zero, .. Outlines.Arc(Vector2.Zero, 0.2f, 115f, 425f, 12)];
        int[] layers = [0xC89858, 0x701820, 0xC89858, 0xF0D0D8];
        for (int layer = 0; layer < layers.Length; layer++)
        {
            // The pitch lays the upright outline flat. Four layers of 0.032 on a plate 0.012 thick
            // end at y = 0.14, where the candles stand, so another layer means raising them.
            using (mesh.At(0f, 0.028f + layer * 0.032f, 0f, pitch: 90f))
                mesh.Use(Materials.Paper, layers[layer]).Extrude(outline, 0.032f);
        }
        mesh.Around(5, () => mesh.Use(Materials.Plastic, 0x80B0E0).Cylinder(new(0f, 0.14f, -0.12f), 0.006f, 0.07f, 4)
            .Use(Materials.Glow, 0xFFC060).Ellipsoid(new(0f, 0.228f, -0.12f), new(0.008f, 0.02f, 0.008f), 4));
    });

    public static readonly Model Cup = new("Paper cup", mesh => mesh.Use(Materials.Plastic)
        .Lathe(Vector3.Zero, [new(0f, 0f), new(0.028f, 0f), new(0.042f, 0.11f), new(0.026f, 0.01f)], 7));

    public static readonly Model Hat = new("Paper hat", mesh => mesh.Use(Materials.Plastic)
        .Lathe(Vector3.Zero, [new(0.075f, 0f), new(0.004f, 0.22f)], 8).Sphere(new(0f, 0.225f, 0f), 0.018f, 5));

    /// <summary>
    /// The label's radius is 1 mm more than the bottle's, and both have 8 sides, so it wraps the
    /// glass without cutting into it.
    /// </summary>
    public static readonly Model Bottle = new("Bottle", mesh => mesh.Use(Materials.Plastic, 0x1E4424)
        .Lathe(Vector3.Zero, [new(0f, 0f), new(0.04f, 0f), new(0.04f, 0.18f), new(0.014f, 0.25f), new(0.014f, 0.32f)], 8)
        .Use(Materials.Paper, 0xD8C890).Lathe(Vector3.Zero, [new(0.041f, 0.05f), new(0.041f, 0.14f)], 8));

    public static readonly Material Confetti = Decals.Of("Confetti", 256, 256, paint =>
    {
        // A turn of 2.4 radians is close to the golden angle, which keeps successive specks from
        // lining up in spokes.
        for (int speck = 0; speck < 260; speck++)
        {
            (float sin, float cos) = MathF.SinCos(speck * 2.4f);
            // Noise from 0 to 1 keeps the reach within 0.48, so a speck of radius 0.006 stays
            // inside the image, whose edge is 0.5 away.
            float reach = 0.48f * Noise.White(speck, 0);
            paint.Disc(0.5f + cos * reach, 0.5f + sin * reach, 0.006f, Colour.Hex(Colours[speck % Colours.Length]));
        }
    });

    /// <summary>A balloon whose string starts at the origin.</summary>
    public static Model Balloon(int rgb, float height) => new("Balloon", mesh => mesh
        .Use(Materials.Paper).Tube([Vector3.Zero, new(0.02f, height * 0.5f, 0f), new(0f, height, 0f)], 0.003f, 3)
        .Use(Materials.Plastic, rgb).Lathe(new(0f, height, 0f),
        [
            new(0.015f, 0f), new(0.008f, 0.02f), new(0.08f, 0.09f), new(0.13f, 0.19f), new(0.135f, 0.26f), new(0.1f, 0.33f),
            new(0.05f, 0.365f), new(0f, 0.372f),
        ]));

    /// <summary>A pennant for each letter, on a string that sags between two points and reads from +z.</summary>
    public static void AddBunting(MeshBuilder mesh, Words words, Vector3 from, Vector3 to)
    {
        string letters = words.Text;
        // The last letter reads cord[letters.Length], so the cord needs at least one more point
        // than there are letters. Point 0 carries no pennant.
        Vector3[] cord = Curves.Hanging(from, to, 0.28f, letters.Length + 1);
        mesh.Use(Materials.Paper).Tube(cord, 0.004f, 3);
        for (int index = 0; index < letters.Length; index++)
        {
            // A space still uses up its point and its colour, which leaves a gap between words.
            if (letters[index] == ' ')
                continue;
            // The tilt runs from -7 to 7 degrees and depends only on the index, so it is the same
            // on every build. The pen goes back at the end of each pass, before the next pennant
            // is placed.
            using var _ = mesh.At(cord[index + 1], roll: Noise.White(index, 0) * 14f - 7f);
            mesh.Use(Materials.Paper, Colours[index % Colours.Length])
                .Extrude([new(-0.115f, 0f), new(-0.115f, -0.24f), new(0f, -0.34f), new(0.115f, -0.24f), new(0.115f, 0f)], 0.004f)
                .Use(Materials.Paper, 0x181414).Text(Words.Name(letters[index].ToString()), new(0f, -0.13f, 0.004f), 0.16f, 0.2f);
        }
    }

    private static void AddDoor(MeshBuilder mesh, Vector3 hinge, float height, float handleY, float ajar)
    {
        // The pen moves to the hinge before the door is drawn off to one side, so the angle swings
        // the door about its edge. At 0.585 wide on a 0.6 pitch, closed doors keep 15 mm between
        // them.
        using var _ = mesh.At(hinge, ajar);
        mesh.Use(Materials.PaintedMetal, 0xB8C0A0).Box(new(0.3f, 0f, 0f), new(0.585f, height, 0.022f))
            .Use(Materials.Steel).Box(new(0.5f, handleY, 0.024f), new(0.11f, 0.014f, 0.024f));
    }
}
