/*
 * Models the furnishings of the lobby and ballroom as static meshes, drawn by lambdas that issue
 * calls in order. Use sets the material for the calls after it, At moves the origin until its
 * scope is disposed, and Around and Mirrored repeat an action about the vertical axis or across x
 * = 0, so the order of calls decides how a part looks and where it lands. Solid and Barrier add
 * plain boxes apart from the drawn shape. Boxes are given by full size, ellipsoids by half.
 */
using static Quorvane.Content.GuestProps;

namespace Quorvane.Content;

/// <summary>The furnishings of the lobby and the ballroom. Wall fittings have their back at z = 0.</summary>
internal static class GrandProps
{
    /// <summary>Radius and depth below the ceiling of each of a chandelier's rings, and its number of candles.</summary>
    private static readonly (float Radius, float Y, int Candles)[] Tiers = [(1f, -2.1f, 11), (0.58f, -1.55f, 6)];

    /// <summary>
    /// Here y = 0 is the ceiling, hence the negative heights. Both models loop over Tiers, so
    /// flames and drops stay with their candles when a ring changes. The light sits at -2.1, the
    /// height of the wider ring, and has to be moved by hand.
    /// </summary>
    public static readonly Fixture Chandelier = new(
        new Model("Chandelier", mesh =>
        {
            mesh.Use(Materials.Brass).Lathe(Vector3.Zero,
            [
                new(0f, -2.65f), new(0.14f, -2.45f), new(0.05f, -2.25f), new(0.11f, -1.8f), new(0.02f, -1.3f), new(0.02f, -0.15f),
                new(0.25f, 0f),
            ], 8);
            foreach ((float radius, float y, int candles) in Tiers)
            {
                mesh.Around(candles, () => mesh.Use(Materials.Brass)
                    .Tube([new(0.05f, y - 0.1f, 0f), new(radius * 0.6f, y - 0.27f, 0f), new(radius * 0.92f, y - 0.18f, 0f),
                        new(radius, y, 0f)], 0.014f, 3)
                    .Use(Materials.Plastic, 0xE8DCC0).Rod(new(radius, y, 0f), new(radius, y + 0.16f, 0f), 0.018f, 3));
            }
        }),
        new Model("Candles and drops", mesh =>
        {
            foreach ((float radius, float y, int candles) in Tiers)
            {
                mesh.Around(candles, () =>
                {
                    // The flame spans y + 0.15 to y + 0.29, so its base sinks 0.01 into the
                    // candle, which ends at y + 0.16.
                    mesh.Use(Materials.Glow).Ellipsoid(new(radius, y + 0.22f, 0f), new(0.035f, 0.07f, 0.035f), 4)
                        .Use(Materials.Backlit);
                    // The share sets both distance and height: 1 hangs a drop below the candle,
                    // centred 0.27 under y, and 0.62 hangs one below the arm, 0.45 under y.
                    foreach (float share in (float[])[1f, 0.62f])
                        mesh.Lathe(new(radius * share, y - 0.75f + share * 0.48f, 0f),
                            [new(0f, -0.07f), new(0.024f, -0.03f), new(0f, 0.08f)], 3);
                });
            }
        }))
    {
        Mount = spot => spot.OnCeiling(),
        LightOffset = new(0f, -2.1f, 0f),
        Colour = Colour.Hex(0xFFD8A4),
        Intensity = 1.1f,
        Range = 10f,
    };

    /// <summary>Polished plaster that passes for pink marble, veined twice over and duller where hands have rested.</summary>
    private static readonly Material Scagliola = Materials.PaintedMetal with
    {
        Gloss = 0.6f,
        Texture = Painter.Tiling("Scagliola", 256, paint => paint
            .Fill(0xE4C8B0).Mottle(3, 0.1f).Mottle(12, 0.05f, 1)
            .Wash(Colour.Hex(0x7A4C3C, 0.6f),
                (u, v) => Painter.Ramp(0.014f, 0f, MathF.Abs(Painter.Clouds(u, v, 3, 21, 4) - 0.5f)))
            .Wash(Colour.Hex(0x5A3C30, 0.45f),
                (u, v) => Painter.Ramp(0.007f, 0f, MathF.Abs(Painter.Clouds(u, v, 5, 22, 4) - 0.5f)))
            .Blotch(Colour.Hex(0x8A6C58, 0.25f), 4, 0.2f, 23).Grain(0.02f)),
    };

    /// <summary>6.6 m high.</summary>
    public static readonly Model Column = new("Column", mesh => mesh
        .Use(Materials.Plastic, 0x2C2422).SolidBox(new(0f, 0.2f, 0f), new(0.9f, 0.4f, 0.9f), 0.03f)
        .Solid(new(0f, 3.3f, 0f), new(0.6f, 6.6f, 0.6f))
        .Use(new Finish(Scagliola, 2f), 0xD8C4B4)
        .Lathe(Vector3.Zero, [new(0.34f, 0.4f), new(0.34f, 2.4f), new(0.27f, 6f)], 16)
        .Use(Materials.Brass).Torus(new(0f, 0.46f, 0f), 0.36f, 0.06f)
        .Lathe(Vector3.Zero, [new(0.31f, 5.9f), new(0.29f, 6.05f), new(0.36f, 6.3f), new(0.55f, 6.6f)], 16));

    /// <summary>Shut brass doors under a dial. The <see cref="Needle"/> turns about a point 2.6 m up.</summary>
    public static readonly Model Lift = new("Lift", mesh =>
    {
        // The leaves start 0.008 either side of the middle, leaving a slit of 0.016. The glowing
        // strip, 0.012 wide, stands just ahead of the backing's face at 0.08 and shows through it.
        // The small lamp is drawn before Mirrored, so there is only one.
        mesh.Use(Materials.Plastic, 0x201A18).Box(new(0f, 1.25f, 0.04f), new(1.9f, 2.5f, 0.08f), 0.02f)
            .Use(Materials.Glow, 0xFF9040).Panel(new(0f, 1.12f, 0.082f), 0.012f, 2.2f).Sphere(new(-0.85f, 1.2f, 0.08f), 0.02f, 6)
            .Mirrored(() =>
            {
                mesh.Use(new Finish(Materials.Brass, 2f)).Box(new(0.378f, 1.13f, 0.085f), new(0.74f, 2.26f, 0.03f))
                    .Use(Materials.Plastic, 0x30241C);
                // The beams fan out: ray 0 runs from a height of 0.3 to x = 0.7, ray 4 from 1.5 to
                // x = 0.18, and all end at 2.15, under the leaf's top at 2.26.
                for (int ray = 0; ray < 5; ray++)
                    mesh.Beam(new(0.04f, 0.3f + ray * 0.3f, 0.1f), new(0.7f - ray * 0.13f, 2.15f, 0.1f), 0.006f, 0.018f);
            });
        using var _ = mesh.At(0f, 2.6f, 0.04f);
        mesh.Use(Materials.Brass).Extrude([.. Outlines.Arc(new(0f, -0.03f), 0.52f, 0f, 180f, 12)], 0.06f)
            .Use(Materials.Backlit, 0xD8B070).Extrude([.. Outlines.Arc(Vector2.Zero, 0.45f, 0f, 180f, 12)], 0.07f)
            .Use(Materials.Plastic, 0x201410);
        // Index counts from 0, so floor 0 is at the 15 degree end. Extrusions are centred on their
        // depth: the 0.07 plate has its face at 0.035, and the figures lie at 0.038 to clear it.
        foreach ((int floor, Vector2 place) in Outlines.Arc(Vector2.Zero, 0.36f, 15f, 165f, 6).Index())
            mesh.Text($"{floor}", new(place, 0.038f), 0.08f, 0.2f);
    });

    /// <summary>
    /// Its origin is the pivot, and its length of 0.3 keeps the tip within the figures' circle of
    /// 0.36.
    /// </summary>
    public static readonly Model Needle =
        new("Needle", mesh => mesh.Use(Materials.Plastic, 0x181008).Tube([Vector3.Zero, new(0f, 0.3f, 0f)], [0.02f, 0.004f], 4));

    /// <summary>4 m long, with a top 1.1 m high and a bell on it.</summary>
    public static readonly Model Desk = new("Reception desk", mesh => mesh
        .Use(HotelSurfaces.Panelling).SolidBox(new(0f, 0.525f, 0f), new(4.2f, 1.05f, 0.6f))
        .Use(Materials.Plastic, 0x24302C).Box(new(0f, 1.075f, 0f), new(4.36f, 0.05f, 0.76f), 0.02f)
        .Use(Materials.Brass).Rod(new(-2.1f, 0.18f, 0.42f), new(2.1f, 0.18f, 0.42f), 0.022f, 6)
        .Lathe(new(0.7f, 1.1f, 0.15f),
            [new(0.06f, 0f), new(0.055f, 0.04f), new(0.008f, 0.07f), new(0.012f, 0.1f), new(0f, 0.1f)], 8));

    /// <summary>Pigeonholes without a key among them, and a letter in some.</summary>
    public static readonly Model KeyRack = new("Key rack", mesh =>
    {
        mesh.Use(Materials.Wood, 0x281810).Box(new(0f, 0.6f, 0.02f), new(3f, 1.2f, 0.04f))
            .Barrier(new(0f, 0.6f, 0.1f), new(3.04f, 1.2f, 0.2f)).Use(Materials.Wood, Mahogany);
        // Thirteen uprights 0.25 apart and six shelves 0.24 apart enclose 12 by 5 holes, the 60
        // counted below; these numbers must change together.
        for (int upright = 0; upright <= 12; upright++)
            mesh.Box(new(upright * 0.25f - 1.5f, 0.6f, 0.1f), new(0.025f, 1.2f, 0.2f));
        for (int shelf = 0; shelf <= 5; shelf++)
            mesh.Box(new(0f, shelf * 0.24f, 0.1f), new(3.04f, 0.025f, 0.21f));
        // Hole 14 is column 2, row 1: its letter is centred at x = -0.875, midway between two
        // uprights, and y = 0.31, so that its lower edge is just above the shelf at 0.24. Noise is
        // looked up by hole number, not by drawing order.
        foreach (int hole in Enumerable.Range(0, 60).Where(hole => Noise.White(hole, 0) > 0.7f))
            mesh.Use(Materials.Paper).Panel(new(hole % 12 * 0.25f - 1.375f, hole / 12 * 0.24f + 0.07f, 0.15f), 0.16f, 0.11f);
        // A panel of 2.8 by 0.35 keeps the eight to one shape of the sign's 512 by 64 picture;
        // other proportions would stretch the letters.
        mesh.Use(HotelSurfaces.Sign(Words.Of("sign.hotel.no_vacancies"))).Panel(new(0f, 1.45f, 0.04f), 2.8f, 0.35f);
    });

    /// <summary>A round, fluted seat with a post in its middle, 1.1 m high.</summary>
    public static readonly Model Ottoman = new("Ottoman", mesh => mesh
        .Use(Materials.Wood, Mahogany).Solid(new(0f, 0.5f, 0f), new(1.7f, 1f, 1.7f)).Lathe(Vector3.Zero,
            [new(0.96f, 0f), new(1f, 0.28f), new(0.36f, 0.3f), new(0.32f, 1.04f), new(0.42f, 1.1f), new(0f, 1.1f)], 20)
        .Use(new Finish(Materials.Cloth, 0.5f), 0x345048).Around(12, () => mesh
            .Ellipsoid(new(0.72f, 0.36f, 0f), new(0.32f, 0.1f, 0.23f), 8)
            .Ellipsoid(new(0.36f, 0.74f, 0f), new(0.11f, 0.34f, 0.11f), 8)));

    /// <summary>A palm that nobody has watered. Its fronds keep a body, and so the eye, out of their reach.</summary>
    public static readonly Model Palm = new("Palm", mesh =>
    {
        mesh.Use(Materials.Brass).Solid(new(0f, 0.3f, 0f), new(0.5f, 0.6f, 0.5f))
            .Barrier(new(0f, 1.1f, 0f), new(1.7f, 2.2f, 1.7f))
            .Lathe(Vector3.Zero, [new(0.2f, 0f), new(0.15f, 0.08f), new(0.3f, 0.4f), new(0.25f, 0.58f), new(0f, 0.52f)]);
        // Turning by 137 degrees a time scatters the eight fronds so that no two are closer than
        // 35 degrees, while their scale grows from 0.75 to 1.17.
        for (int frond = 0; frond < 8; frond++)
        {
            using var _ = mesh.At(0f, 0.5f, 0f, frond * 137f, scale: 0.75f + 0.06f * frond);
            Vector3[] stem = Curves.Through([Vector3.Zero, new(0f, 0.8f, 0.12f), new(0f, 1.25f, 0.45f), new(0f, 1f, 0.85f)]);
            mesh.Use(Materials.Paper, frond % 3 == 0 ? 0x6A5428 : 0x3C4824).Tube(stem, 0.008f, 3);
            foreach (Vector3 node in stem[4..])
            {
                // Two faces with opposite normals let a leaflet be seen from above and below, and
                // Mirrored adds its partner across the stem.
                foreach (Vector3 normal in (Vector3[])[Vectors.Up, -Vectors.Up])
                    mesh.Mirrored(() =>
                        mesh.Face(normal, node, node + new Vector3(0f, 0.03f, 0.07f), node + new Vector3(0.2f, -0.26f, 0.08f)));
            }
        }
    });

    public static readonly Model Chair = new("Gilt chair", mesh => mesh
        .Use(Materials.Cloth, Velvet).Box(new(0f, 0.45f, 0f), new(0.42f, 0.07f, 0.42f), 0.03f)
        .Ellipsoid(new(0f, 0.8f, -0.22f), new(0.19f, 0.21f, 0.03f), 8)
        .Use(Materials.Brass).Mirrored(() => mesh.Rod(new(0.18f, 0f, 0.18f), new(0.18f, 0.43f, 0.18f), 0.016f, 3)
            .Tube([new(0.18f, 0f, -0.24f), new(0.18f, 0.45f, -0.19f), new(0.17f, 0.78f, -0.22f)], 0.016f, 3)));

    /// <summary>Laid for four. Its top is 0.76 m high.</summary>
    public static readonly Model Table = new("Banquet table", mesh => mesh
        .Use(Materials.Cloth, 0xE0D8C4).Solid(new(0f, 0.38f, 0f), new(1.4f, 0.76f, 1.4f))
        .Lathe(Vector3.Zero, [new(0.75f, 0.76f), new(0f, 0.76f)], 16).Sheet(36, 1, (u, v) =>
        {
            // The hem is at v = 0, where the radius swings between 0.745 and 0.845 in nine folds;
            // at the top it settles to 0.745, just inside the 0.75 tabletop. The sheet's 36 steps
            // give four to a fold and so hit crest and trough. With 18, the samples would land
            // where the sine is 0 and the folds would vanish.
            float radius = 0.745f + (1f - v) * (0.05f + 0.05f * MathF.Sin(u * MathF.Tau * 9f));
            return new(MathF.Cos(u * MathF.Tau) * radius, 0.08f + 0.68f * v, MathF.Sin(u * MathF.Tau) * radius);
        })
        .Use(Materials.Plastic).Around(4, () => mesh.Lathe(new(0.54f, 0.765f, 0f), [new(0.13f, 0.02f), new(0f, 0f)], 8))
        .Rod(new(0f, 0.98f, 0f), new(0f, 1.16f, 0f), 0.012f, 4)
        .Use(Materials.Brass)
        .Lathe(new(0f, 0.76f, 0f), [new(0.07f, 0f), new(0.012f, 0.04f), new(0.012f, 0.2f), new(0.035f, 0.23f)], 6));

    /// <summary>A grand piano with its keys towards +z and its lid up.</summary>
    public static readonly Model Piano = new("Piano", mesh =>
    {
        // The outline seen from above; its y becomes depth once pitched by 90 degrees. The long
        // straight side is at x = 0, where the lid is hinged.
        Vector2[] shape =
        [
            new(0f, 0.7f), new(0f, -0.9f), .. Outlines.Arc(new(0.4f, -0.9f), 0.4f, 200f, 350f, 5), new(0.95f, -0.3f),
            new(1.4f, 0.1f), new(1.4f, 0.7f),
        ];
        using var _ = mesh.At(-0.7f, 0f, 0f);
        mesh.Use(Materials.Steel, 0x141212).Solid(new(0.7f, 0.5f, -0.1f), new(1.4f, 1f, 2f))
            .Box(new(0.7f, 0.68f, 0.8f), new(1.4f, 0.08f, 0.24f), 0.02f)
            .Rod(new(1.3f, 0.95f, 0.2f), new(1.1f, 1.66f, 0.2f), 0.012f, 4);
        using (mesh.At(0f, 0.8f, 0f, pitch: 90f))
            mesh.Extrude(shape, 0.3f);
        // The inner turn lays the lid flat before the outer one lifts it by 32 degrees about x =
        // 0. At x = 1.1 this brings it to 0.97 plus 1.1 times the tangent of 32 degrees, about
        // 1.66, where the prop ends, so angle and prop must change together.
        using (mesh.At(0f, 0.97f, 0f, roll: 32f))
        using (mesh.At(Vector3.Zero, pitch: 90f))
            mesh.Extrude(shape, 0.03f);
        foreach (Vector3 foot in (Vector3[])[new(0.1f, 0f, 0.6f), new(1.3f, 0f, 0.6f), new(0.4f, 0f, -1f)])
            mesh.Tube([foot, foot + Vectors.Up * 0.66f], [0.03f, 0.07f], 6);
        mesh.Use(Materials.Plastic, 0xE0D8C0).Box(new(0.7f, 0.725f, 0.8f), new(1.26f, 0.02f, 0.17f));
    });

    public static readonly Model Gramophone = new("Gramophone", mesh =>
    {
        mesh.Use(Materials.Wood, Mahogany).Box(new(0f, 0.08f, 0f), new(0.38f, 0.16f, 0.38f), 0.015f)
            .Use(Materials.Plastic, 0x101010).Cylinder(new(0f, 0.16f, 0f), 0.15f, 0.012f)
            .Use(Materials.Brass).Tube([new(0f, 0.16f, -0.17f), new(0f, 0.34f, -0.21f), new(0f, 0.44f, -0.15f)], 0.022f, 6);
        using var _ = mesh.At(0f, 0.43f, -0.16f, -35f, 55f);
        // The second pass runs from the rim back down, slightly inside the first, and lines the
        // horn in a darker brass.
        mesh.Lathe(Vector3.Zero, [new(0.022f, 0f), new(0.06f, 0.22f), new(0.14f, 0.38f), new(0.28f, 0.47f)], 10)
            .Use(Materials.Brass, 0x907860).Lathe(Vector3.Zero, [new(0.28f, 0.47f), new(0.13f, 0.385f), new(0f, 0.15f)], 10);
    });
}
