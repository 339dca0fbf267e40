/*
 * Surfaces and a ready-made zone for a shop and the street outside it. The two tiled floors come
 * from the shared tile builder, while asphalt and brick are painted step by step into tiling
 * textures. Brick colour and mortar both take their layout from Along, so the two stay in
 * register, and Interior joins the vinyl to shared wall and ceiling surfaces.
 */
using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>What the shop and its street are made of.</summary>
internal static class ShopSurfaces
{
    public static readonly Finish Vinyl = Surfaces.Tiles("Shop vinyl", 6, 0xD9D5C6, 0xA9B0A4, 0x6A675C, 0.6f);

    public static readonly Finish Paving = Surfaces.Tiles("Paving", 4, 0x9A9892, 0x8C8B86, 0x3A3936, 0.3f);

    /// <summary>Wet where the alpha is high.</summary>
    public static readonly Finish Asphalt = new(new Material
    {
        Grime = 0.8f,
        Gloss = 0.7f,
        Texture = Tiling("Asphalt", 512, paint => paint
            .Fill(0x5A5A5E).Mottle(4, 0.14f).Mottle(40, 0.08f, 1).Grain(0.2f)
            .Wash(Colour.Hex(0x18181A, 0.8f), (u, v) => Surfaces.Crack(u, v, 7))
            .Mask((u, v) => 0.25f + 0.75f * Ramp(0.45f, 0.62f, Clouds(u, v, 3, 4)))),
    }, 4.8f);

    /// <summary>
    /// A texture holds 24 courses of 8 bricks. The % 8 gives a brick cut by the tile's edge one
    /// colour: on a shifted course u = 0.99 counts 8.42, which wraps to brick 0, the same as at u =
    /// 0.
    /// </summary>
    public static readonly Finish Brick = new(new Material
    {
        Grime = 0.9f,
        Texture = Tiling("Brick", 512, paint => paint
            .Fill((u, v) =>
                Colour.Blend(Colour.Hex(0x94553E), Colour.Hex(0x5E3C32), Noise.White((int)Along(u, v) % 8, (int)(v * 24f), 3)))
            .Mottle(30, 0.1f).Grain(0.07f)
            .Wash(Colour.Hex(0x77726A), (u, v) => Ramp(0.005f, 0.002f, MathF.Min(ToLine(v, 24), ToLine(Along(u, v), 1) / 8f)))
            .Shade((u, v) => 0.85f + 0.2f * Streaks(u, v, 14, 2, 2))),
    }, 1.8f);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Vinyl.
    /// </summary>
    public static readonly Zone Interior = new()
    {
        Floor = Vinyl,
        Wall = Surfaces.Plaster.Tinted(0xE4E0D0),
        Ceiling = Surfaces.CeilingTiles,
        CeilingY = 3f,
        FloorTag = Tags.Tiles,
        Trims =
        [
            Trim.Skirting(new Finish(Materials.Plastic).Tinted(0x34322E)),
            new(new Finish(Materials.PaintedMetal).Tinted(0x9E2A20), 0.34f, 0.2f, 0.008f, Hangs: true),
            new(new Finish(Materials.PaintedMetal).Tinted(0xD8A028), 0.57f, 0.05f, 0.008f, Hangs: true),
        ],
    };

    /// <summary>Counts bricks along their course, every other course shifted by half of one.</summary>
    private static float Along(float u, float v) => u * 8f + (int)(v * 24f) % 2 * 0.5f;
}
