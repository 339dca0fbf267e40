/*
 * Supplies the models for the hotel's corridors and guest rooms, from doors and shoes to bedroom
 * furniture and a table lamp. Smaller models are added into larger ones, the shoe into the pair
 * and the suitcase onto the cart, which sets their place and tint. Those parts are declared first,
 * so they are set even if a mesh is built during static initialisation. Furniture has y = 0 at its
 * foot, whereas the portrait is centred on its origin.
 */
namespace Quorvane.Content;

/// <summary>What lines the hotel's corridors and furnishes its rooms. Wall fittings have their back at z = 0.</summary>
internal static class GuestProps
{
    public const int Mahogany = 0x94644C;
    public const int Velvet = 0x7A1C22;

    /// <summary>Tints for the <see cref="Suitcase"/>.</summary>
    public static readonly int[] Hides = [0xFFFFFF, 0x708890, 0xC07060, 0x807060];

    /// <summary>A locked door. Its number goes on at <see cref="NumberPlace"/>.</summary>
    public static readonly Model Door = new("Guest door", mesh =>
    {
        mesh.Use(Materials.Wood, 0x54342A).Box(new(0f, 2.19f, 0.05f), new(1.26f, 0.14f, 0.1f))
            .Mirrored(() => mesh.Box(new(0.54f, 1.06f, 0.04f), new(0.11f, 2.12f, 0.08f)))
            .Use(Materials.Wood, 0x9A6448).Box(new(0f, 1.065f, 0.02f), new(0.97f, 2.11f, 0.04f));
        // Each panel is two layers, the lighter one 0.06 smaller both ways, which leaves a dark
        // border of 0.03. They lie at 0.042 and 0.045, ahead of the leaf's face at 0.04, so that
        // no two surfaces share a plane.
        foreach ((float y, float tall) in ((float, float)[])[(0.52f, 0.66f), (1.5f, 0.94f)])
        {
            mesh.Use(Materials.Wood, 0x3C241C).Panel(new(0f, y, 0.042f), 0.7f, tall)
                .Use(Materials.Wood, 0x84523C).Panel(new(0f, y, 0.045f), 0.64f, tall - 0.06f);
        }
        mesh.Use(Materials.Brass).Panel(new(-0.41f, 0.97f, 0.043f), 0.06f, 0.2f).Sphere(new(-0.41f, 1.01f, 0.08f), 0.032f, 6);
    });

    /// <summary>
    /// The place is on the upper panel, which spans 1.03 to 1.97, and 0.004 ahead of its face at
    /// 0.045; if the panels move, so must this.
    /// </summary>
    public static readonly Vector3 NumberPlace = new(0f, 1.66f, 0.049f);

    /// <summary>
    /// The toe points to +z. The last lathe dips from the heel's rim at 0.09 to 0.07 in the middle,
    /// which hollows the opening.
    /// </summary>
    public static readonly Model Shoe = new("Shoe", mesh => mesh
        .Use(Materials.Plastic, 0x1C1412).Ellipsoid(new(0f, 0.035f, 0.04f), new(0.048f, 0.038f, 0.11f), 5)
        .Lathe(new(0f, 0f, -0.07f), [new(0.046f, 0f), new(0.04f, 0.09f)], 6)
        .Use(Materials.Plastic, 0x8A6844).Lathe(new(0f, 0f, -0.07f), [new(0.04f, 0.09f), new(0f, 0.07f)], 6));

    public static readonly Model Shoes = new("Shoes", mesh => mesh.Mirrored(() =>
    {
        using (mesh.At(0.065f, 0f, 0f, 7f))
            mesh.Add(Shoe);
    }));

    public static readonly Model Portrait = new("Portrait", mesh => mesh
        .Use(Materials.Brass, 0xB0A090).Box(new(0f, 0f, 0.02f), new(0.74f, 0.92f, 0.04f), 0.018f)
        .Use(HotelSurfaces.Portrait).Panel(new(0f, 0f, 0.043f), 0.6f, 0.78f));

    /// <summary>It lies flat and is 0.24 m thick.</summary>
    public static readonly Model Suitcase = new("Suitcase", mesh => mesh
        .Use(Materials.Paper, 0xB08458).Box(new(0f, 0.12f, 0f), new(0.76f, 0.24f, 0.5f), 0.04f)
        .Use(Materials.Paper, 0x40281C).Mirrored(() => mesh.Box(new(0.22f, 0.12f, 0f), new(0.045f, 0.25f, 0.51f), 0.04f))
        .Tube(
            [new(-0.08f, 0.13f, 0.25f), new(-0.06f, 0.11f, 0.3f), new(0.06f, 0.11f, 0.3f), new(0.08f, 0.13f, 0.25f)], 0.012f, 4));

    public static readonly Model LuggageCart = new("Luggage cart", mesh =>
    {
        // The frame drawn at z = 0.26 is repeated by a half turn at -0.26. Brass is set again
        // inside the action because the wheels leave plastic set, which the second pass would
        // otherwise pick up. The hoop peaks at 1.36 + 0.52 = 1.88, the height of the top rod.
        mesh.Use(Materials.Cloth, Velvet).Box(new(0f, 0.2f, 0f), new(1.16f, 0.08f, 0.64f), 0.03f)
            .Solid(new(0f, 0.5f, 0f), new(1.16f, 1f, 0.64f)).Use(Materials.Brass)
            .Rod(new(0f, 1.88f, -0.26f), new(0f, 1.88f, 0.26f), 0.016f, 5).Sphere(new(0f, 1.94f, 0f), 0.05f, 6)
            .Around(2, () => mesh.Use(Materials.Brass)
                .Tube([new(0.52f, 0.2f, 0.26f),
                    .. Outlines.Arc(new(0f, 1.36f), 0.52f, 0f, 180f).Select(point => new Vector3(point, 0.26f)),
                    new(-0.52f, 0.2f, 0.26f)], 0.02f, 6)
                .Rod(new(0.52f, 1f, -0.26f), new(0.52f, 1f, 0.26f), 0.014f, 5)
                .Use(Materials.Plastic, 0x181412)
                .Mirrored(() => mesh.Rod(new(0.46f, 0.08f, 0.22f), new(0.46f, 0.08f, 0.27f), 0.08f, 8)));
        for (int index = 0; index < 3; index++)
        {
            // Cases 0, 1 and 2 lie at x = 0.05, -0.07 and 0.05, turned by -6, 3 and 12 degrees, at
            // scales of 1, 0.9 and 0.8. The first rests at 0.24, the top of the base. Hides needs
            // an entry for each, or the index throws.
            using var _ = mesh.At(0.05f - index % 2 * 0.12f, 0.24f + index * 0.225f, 0f, index * 9f - 6f,
                scale: 1f - index * 0.1f);
            mesh.Add(Suitcase, Colour.Hex(Hides[index]));
        }
    });

    /// <summary>A double bed, turned down, with its head at z = 0.</summary>
    public static readonly Model Bed = new("Double bed", mesh =>
    {
        // Extrusions are centred on their depth, so the 0.1 headboard needs this shift of 0.05 to
        // have its back at 0. Its arc starts at 1.5 times the cosine of 55.5 degrees, or 0.85, and
        // so meets the straight sides without a step.
        using (mesh.At(0f, 0f, 0.05f))
            mesh.Use(Materials.Wood, Mahogany)
                .Extrude([new(0.85f, 0f), .. Outlines.Arc(new(0f, -0.1f), 1.5f, 55.5f, 124.5f), new(-0.85f, 0f)], 0.1f);
        mesh.Use(HotelSurfaces.Panelling with { Repeat = 0.66f }).SolidBox(new(0f, 0.33f, 2.12f), new(1.7f, 0.66f, 0.07f), 0.025f)
            .Use(new Finish(Materials.Cloth, 0.5f), 0x4C7C74).SolidBox(new(0f, 0.33f, 1.1f), new(1.62f, 0.56f, 2f), 0.09f)
            .Use(Materials.Cloth, 0xE8E0CC).Box(new(0f, 0.5f, 0.52f), new(1.65f, 0.25f, 0.84f), 0.08f)
            .Mirrored(() => mesh.Box(new(0.4f, 0.69f, 0.34f), new(0.66f, 0.16f, 0.42f), 0.08f));
    });

    public static readonly Model Wardrobe = new("Wardrobe", mesh => mesh
        .Use(Materials.Wood, 0x7C5440).SolidBox(new(0f, 1.02f, 0.28f), new(1.2f, 2.04f, 0.56f), 0.015f)
        .Box(new(0f, 2.08f, 0.3f), new(1.3f, 0.1f, 0.6f), 0.03f)
        .Mirrored(() => mesh.Use(Materials.Wood, Mahogany).Box(new(0.295f, 1.08f, 0.565f), new(0.53f, 1.76f, 0.03f), 0.012f)
            .Use(Materials.Brass).Sphere(new(0.07f, 1.05f, 0.6f), 0.022f, 6)));

    /// <summary>A chest of drawers under a mirror that has gone black.</summary>
    public static readonly Model Dresser = new("Dresser", mesh =>
    {
        // The dark glass is a smaller ellipsoid reaching z = 0.06, ahead of the brass one's 0.05,
        // so the brass shows as a rim 0.05 wide.
        mesh.Use(Materials.Wood, 0x7C5440).SolidBox(new(0f, 0.42f, 0.25f), new(1.1f, 0.84f, 0.46f), 0.015f)
            .Box(new(0f, 0.855f, 0.26f), new(1.18f, 0.03f, 0.52f), 0.012f)
            .Use(Materials.Brass).Ellipsoid(new(0f, 1.55f, 0.03f), new(0.36f, 0.5f, 0.02f), 16)
            .Use(Materials.Steel, 0x1C2020).Ellipsoid(new(0f, 1.55f, 0.05f), new(0.31f, 0.45f, 0.01f), 16);
        foreach (float y in (float[])[0.2f, 0.44f, 0.68f])
        {
            mesh.Use(Materials.Wood, Mahogany).Box(new(0f, y, 0.48f), new(1f, 0.2f, 0.03f), 0.01f)
                .Use(Materials.Brass).Mirrored(() => mesh.Sphere(new(0.28f, y, 0.51f), 0.02f, 5));
        }
    });

    /// <summary>Drawn curtains, 2 m wide and 2.6 m high, under a pelmet.</summary>
    public static readonly Model Drapes = new("Drapes", mesh => mesh
        .Use(Materials.Cloth, Velvet).Sheet(36, 1, (u, v) =>
            new(1f - 2f * u, 2.5f * v, 0.11f + MathF.Sin(u * 56f + MathF.Sin(u * 11f)) * (0.07f - 0.03f * v)))
        .Box(new(0f, 2.5f, 0.11f), new(2.06f, 0.24f, 0.22f))
        .Use(Materials.Cloth, 0xB08838).Box(new(0f, 2.37f, 0.11f), new(2.07f, 0.04f, 0.23f))
        .Barrier(new(0f, 1.25f, 0.15f), new(2f, 2.5f, 0.3f)));

    /// <summary>A lamp for a side table.</summary>
    public static readonly Fixture TableLamp = new(
        new Model("Table lamp", mesh => mesh.Use(Materials.Brass).Lathe(Vector3.Zero,
            [new(0.08f, 0f), new(0.02f, 0.04f), new(0.06f, 0.14f), new(0.012f, 0.26f), new(0.012f, 0.36f)], 8)),
        new Model("Table lamp shade", mesh => mesh.Use(Fixtures.Lampshade)
            .Lathe(Vector3.Zero, [new(0.17f, 0.32f), new(0.09f, 0.54f)])))
    {
        // Counted from the lamp's foot, this puts the light 0.11 above the shade's upper edge at
        // 0.54.
        LightOffset = new(0f, 0.65f, 0f),
        Colour = Colour.Hex(0xFFC080),
        Intensity = 0.45f,
        Range = 7.5f,
    };
}
