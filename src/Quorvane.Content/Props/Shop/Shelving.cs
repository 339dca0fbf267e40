/*
 * Builds wall shelves, double-sided gondolas and drinks fridges as models, each filled with goods
 * from a Stock. Wall and Gondola share Side, which draws one face of shelving, while Fridge has
 * its own case; both move the pen to each level and let Stock.Row fill it. One random sequence per
 * model runs through the levels in order, so the same seed and arguments give the same goods, and
 * an extra draw anywhere changes what follows it.
 */
namespace Quorvane.Content;

/// <summary>The shop's shelves and fridges, each one bay of <see cref="Bay"/> metres that is filled from a seed.</summary>
public static class Shelving
{
    public const float Bay = 1.2f;

    /// <summary>From the back of a wall shelf to its front edge.</summary>
    public const float Depth = 0.42f;

    /// <summary>
    /// From one shelf to the next. The tallest product is 0.3 and a board 0.03 thick, which leaves
    /// 0.06 clear above it.
    /// </summary>
    private const float Spacing = 0.39f;
    private const int Enamel = 0xA8A59A;
    private const int Trim = 0x9E2A20;

    private static readonly Material Prices = new()
    {
        Texture = Painter.Picture("Prices", 512, 32, paint =>
        {
            paint.Fill(Trim);
            for (int tag = 0; tag < 4; tag++)
            {
                // The tags are centred at 0.12, 0.37, 0.62 and 0.87 of the strip and read 1.39,
                // 3.59, 5.79 and 2.99.
                float u = 0.12f + tag * 0.25f;
                paint.Rect(u - 0.05f, 0.1f, u + 0.05f, 0.9f, Colour.Hex(tag == 2 ? 0xF2D230 : 0xEDEBE0))
                    .Text($"{1 + tag * 7 % 5}.{tag * 2 + 3}9", u, 0.5f, 0.36f, Colour.Black, 0.2f);
            }
        }),
    };

    /// <summary>Shelves with their back at z = 0.</summary>
    public static Model Wall(Stock stock, int seed, int levels = 5, float gaps = 0.12f) =>
        new("Wall shelves", mesh => Side(mesh, stock, new SeededRandom(seed), levels, gaps));

    /// <summary>Shelves on both sides of z = 0, for the middle of the floor.</summary>
    public static Model Gondola(Stock stock, int seed, int levels = 4, float gaps = 0.12f) => new("Gondola", mesh =>
    {
        // Made outside the callback, so that a second run of Side carries on the sequence instead
        // of repeating the first side's goods.
        var random = new SeededRandom(seed);
        mesh.Around(2, () => Side(mesh, stock, random, levels, gaps));
    });

    /// <summary>A lit drinks fridge with a glass door, its back at z = 0.</summary>
    public static Model Fridge(Stock stock, int seed, float gaps = 0.1f) => new("Fridge", mesh =>
    {
        const float Deep = 0.66f, High = 2.15f;
        var random = new SeededRandom(seed);
        mesh.Solid(new(0f, High * 0.5f, Deep * 0.5f), new(Bay, High, Deep))
            .Use(Materials.PaintedMetal, 0x23272C)
            .Box(new(0f, 0.13f, Deep * 0.5f), new(Bay, 0.26f, Deep))
            .Box(new(0f, High - 0.14f, Deep * 0.5f), new(Bay, 0.28f, Deep))
            .Mirrored(() => mesh.Box(new(Bay * 0.5f - 0.03f, High * 0.5f, Deep * 0.5f), new(0.06f, High - 0.54f, Deep)))
            .Use(Materials.Backlit, 0x9DBFCB).Panel(new(0f, High * 0.5f, 0.2f), Bay - 0.1f, High - 0.5f)
            .Use(Materials.Backlit, 0x2C6FB0).Panel(new(0f, High - 0.14f, Deep + 0.004f), Bay - 0.12f, 0.18f)
            .Use(Materials.Backlit, 0xF2F8FF)
            .Text(Words.Of("sign.shop.ice_cold"), new(0f, High - 0.14f, Deep + 0.008f), 0.09f, 0.2f)
            .Use(Materials.Glow, 0xD5F0FF).Box(new(0f, High - 0.3f, Deep - 0.1f), new(Bay - 0.2f, 0.025f, 0.025f))
            .Use(Materials.Steel).Rod(new(0.48f, 0.8f, Deep + 0.04f), new(0.48f, 1.4f, Deep + 0.04f), 0.012f, 6)
            .Use(Materials.Glass).Panel(new(0f, High * 0.5f, Deep - 0.01f), Bay - 0.1f, High - 0.54f);
        for (int level = 0; level < 4; level++)
        {
            // The pen stands on top of the board, near its front edge, as Row expects. The lowest
            // board fills 0.26 to 0.28, directly on the base.
            using (mesh.At(0f, 0.28f + level * Spacing, Deep - 0.08f))
            {
                mesh.Use(Materials.PaintedMetal, Enamel).Box(new(0f, -0.01f, -0.19f), new(Bay - 0.12f, 0.02f, 0.38f));
                stock.Row(mesh, Bay - 0.16f, Packing.Bottle, random, gaps);
            }
        }
    });

    private static void Side(MeshBuilder mesh, Stock stock, SeededRandom random, int levels, float gaps)
    {
        // A plinth of 0.12 and one Spacing for each level: five levels give 2.07, four give 1.68.
        float height = 0.12f + levels * Spacing;
        mesh.Solid(new(0f, height * 0.5f, Depth * 0.5f), new(Bay, height, Depth))
            .Use(Materials.PaintedMetal, 0x5E5C55).Box(new(0f, height * 0.5f, 0.015f), new(Bay - 0.02f, height, 0.03f))
            .Use(Materials.PaintedMetal, 0x34322E).Box(new(0f, 0.06f, Depth * 0.5f - 0.02f), new(Bay - 0.004f, 0.12f, Depth - 0.04f))
            .Use(Materials.PaintedMetal, Enamel)
            .Mirrored(() => mesh.Box(new(Bay * 0.5f - 0.012f, height * 0.5f + 0.01f, 0.04f), new(0.024f, height + 0.02f, 0.08f)));
        for (int level = 0; level < levels; level++)
        {
            using (mesh.At(0f, 0.15f + level * Spacing, Depth))
            {
                // The shelf above keeps the light off the back of this one.
                mesh.Use(Materials.PaintedMetal, Enamel).Shade(point => Colour.White * (0.4f + 0.6f * MathF.Abs(point.Z) / Depth))
                    .Box(new(0f, -0.015f, -Depth * 0.5f), new(Bay - 0.01f, 0.03f, Depth))
                    .Use(Prices).Panel(new(0f, -0.018f, 0.003f), Bay - 0.01f, 0.055f);
                // The shelf's packing is drawn before Row draws its products. The 4 must match the
                // number of Packing values, or some kind would never appear or the cast would give
                // a value without a name.
                stock.Row(mesh, Bay - 0.06f, (Packing)random.Next(4), random, gaps);
            }
        }
    }
}
