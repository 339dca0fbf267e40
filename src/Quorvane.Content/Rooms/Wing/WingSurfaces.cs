/*
 * Paints the wing's finishes and materials in code, as textures computed from u and v, with v
 * rising from the floor. A texture is a chain of steps in which later ones lie over earlier ones.
 * The private functions return masks or distances that several steps share: Wall uses Paint for
 * colour, relief and mask alike, so that flakes, joints and shine agree on where the paint has
 * gone. FailingWing puts the finishes in its zones, and the prop classes use the materials.
 */
using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>What the failing wing is built of.</summary>
internal static class WingSurfaces
{
    /// <summary>The share of a wall's 3 m up to which it is tiled.</summary>
    private const float Dado = 0.5f;

    /// <summary>Tiles that were painted over in green gloss, and distemper above them. Both are coming off.</summary>
    public static readonly Finish Wall = new(new Material
    {
        Grime = 0.75f,
        Gloss = 0.65f,
        Texture = Tiling("Wing wall", 512, paint => paint
            .Fill((u, v) => v < Dado
                ? Colour.Hex(0xB8BCA8) * (0.85f + 0.2f * Noise.White((int)(u * 20f), (int)(v * 20f)))
                : Colour.Hex(0x8E8874))
            .Wash(Colour.Hex(0x4C7C62), (u, v) => v < Dado ? Paint(u, v) : 0f)
            .Wash(Colour.Hex(0xC2CAB4), (u, v) => v < Dado ? 0f : Paint(u, v))
            .Wash(Colour.Hex(0x1E3A2E), (u, v) => Ramp(0.012f, 0.009f, MathF.Abs(v - Dado)) * (0.4f + 0.6f * Paint(u, v)))
            .Wash(Colour.Hex(0x1C221A), (u, v) => Joint(u, v) * (0.75f - 0.4f * Paint(u, v)))
            .Relief(0.3f, (u, v) => Paint(u, v) - 0.4f * Joint(u, v))
            .Wash(Colour.Hex(0x38362A, 0.5f), (u, v) => Surfaces.Crack(u, v, 6))
            .Shade((u, v) => 0.86f + 0.16f * Streaks(u, v, 48, 2, 1)).Mottle(5, 0.07f).Grain(0.025f)
            .Mask((u, v) => v < Dado ? 0.35f + 0.65f * Paint(u, v) : 0.1f)),
    }, 3f);

    /// <summary>
    /// The qualifier is needed: a bare Plaster would mean this very field, which is still unset
    /// here.
    /// </summary>
    public static readonly Finish Plaster = Surfaces.Plaster.Tinted(0xC0C8B4);

    public static readonly Finish Linoleum = Surfaces.Tiles("Linoleum", 6, 0x9C9E88, 0x5C6C5E, 0x34362C, 0.55f);

    /// <summary>
    /// FailingWing tints this for the floor of its tiled rooms and for the theatre's walls, so a
    /// change shows there as well as on the plain walls.
    /// </summary>
    public static readonly Finish WhiteTiles = Surfaces.Tiles("Wing tiles", 12, 0xC8D2C8, 0xC0CCC4, 0x40463C, 0.8f);

    /// <summary>
    /// Five bricks by fourteen courses to a repeat of 1.2 m, about 24 by 8.6 cm each. InCourse can
    /// reach 1.1, which gives index 5; the % 5 turns it back into 0, so the brick cut by the
    /// texture's edge has one tone on both sides. An even number of courses keeps the bond whole
    /// from repeat to repeat.
    /// </summary>
    public static readonly Finish Brick = new(new Material
    {
        Grime = 0.9f,
        Gloss = 0.15f,
        Texture = Tiling("Sooty brick", 256, paint => paint
            .Fill((u, v) => Colour.Blend(Colour.Hex(0x8C5A42), Colour.Hex(0x5C463C),
                Noise.White((int)(InCourse(u, v) * 5f) % 5, (int)(v * 14f))))
            .Wash(Colour.Hex(0x6A655A), Mortar).Relief(0.4f, (u, v) => Clouds(u, v, 30) * 0.6f - Mortar(u, v))
            .Blotch(Colour.Hex(0x1C1814, 0.22f), 12, 0.3f, 2).Grain(0.06f)),
    }, 1.2f);

    /// <summary>
    /// Double-sided because the curtain model is a single sheet. It is a picture and not a tiling,
    /// as its stain belongs at the hem: the mask is strongest near v = 0 and fades by about v =
    /// 0.42, with clouds making the edge uneven.
    /// </summary>
    public static readonly Material Curtain = new()
    {
        DoubleSided = true,
        Grime = 0.6f,
        Texture = Picture("Ward curtain", 128, 256, paint => paint
            .Fill(0xB4C8B8).Wash(Colour.Hex(0x6C9488, 0.6f), (u, _) => Ramp(0.014f, 0.008f, ToLine(u, 14)))
            .Wash(Colour.Hex(0x5A4622, 0.7f), (u, v) => Ramp(0.42f, 0f, v + 0.4f * (Clouds(u, v, 5, 2) - 0.5f)))
            .Blotch(Colour.Hex(0x6A5830, 0.35f), 4, 0.15f, 5).Grain(0.05f)),
    };

    /// <summary>
    /// Double-sided for Shroud and Sitter, which are single sheets. The relief is lowest where the
    /// clouds cross 0.5, and that draws thin creases through the cloth.
    /// </summary>
    public static readonly Material Linen = new()
    {
        DoubleSided = true,
        Grime = 0.5f,
        Texture = Tiling("Linen", 256, paint => paint
            .Fill(0xDCDCCE).Relief(1.6f, (u, v) => MathF.Abs(Clouds(u, v, 4, 3) - 0.5f) * 2f)
            .Blotch(Colour.Hex(0x8A6C38, 0.45f), 3, 0.15f, 7).Grain(0.04f)),
    };

    /// <summary>Wired glass with a cold light behind it, though there is no outside.</summary>
    public static readonly Material Pane = new()
    {
        Glow = 1.1f,
        Texture = Picture("Wired glass", 128, 256, paint => paint
            .Fill((u, v) => Colour.Hex(0x9CBCD0) * (0.35f + 0.45f * v + 0.3f * Clouds(u, v, 4, 1)))
            .Shade((u, v) => 0.75f + 0.25f * Ramp(0f, 0.01f, MathF.Min(ToLine(u, 12), ToLine(v, 24) * 2f)))
            .Wash(Colour.Hex(0x1C2414, 0.8f), (u, v) => Ramp(0.5f, 0.9f, Streaks(u, v, 24, 2, 4) * (1.2f - v))).Grain(0.06f)),
    };

    /// <summary>
    /// A heading bar with rows of marks below. Streaks break the rows into word-like pieces, and
    /// outside the given range the mask is 0, which leaves the margins blank.
    /// </summary>
    public static readonly Material Notice = new()
    {
        Texture = Picture("Notice", 64, 64, paint => paint.Fill(0xD8D0B0).Rect(0.2f, 0.8f, 0.8f, 0.88f, Colour.Hex(0x5A2018))
            .Wash(Colour.Hex(0x302C24, 0.7f), (u, v) => u is > 0.12f and < 0.88f && v is > 0.1f and < 0.72f
                ? Ramp(0.025f, 0.01f, ToLine(v, 12)) * Ramp(0.2f, 0.4f, Streaks(u, v, 14, 12)) : 0f)),
    };

    /// <summary>1 where the paint still holds.</summary>
    private static float Paint(float u, float v) =>
        Ramp(0.75f, 0.735f, 0.42f * Clouds(u, v, 7, 3, 2) + 0.7f * Clouds(u, v, 26, 8, 3));

    /// <summary>
    /// The 20 must match the tile count in Wall's first fill, or tones would change in mid-tile.
    /// Above the dado there are no joints.
    /// </summary>
    private static float Joint(float u, float v) =>
        v < Dado ? Ramp(0.0028f, 0.0008f, ToGrid(u, v, 20)) : 0f;

    /// <summary>
    /// Shifts odd courses by 0.1, half of a brick's 0.2. At v = 0.05 the course is 0 and u stays;
    /// at v = 0.1 it is 1 and u grows by 0.1.
    /// </summary>
    private static float InCourse(float u, float v) => u + (int)(v * 14f) % 2 * 0.1f;

    /// <summary>
    /// 1 in the joints and 0 on the brick, taken from the nearer of the upright joints, which move
    /// with the course, and the level ones. Brick colours by it and subtracts it from the relief,
    /// so the joints lie deeper.
    /// </summary>
    private static float Mortar(float u, float v) =>
        Ramp(0.008f, 0.003f, MathF.Min(ToLine(InCourse(u, v), 5), ToLine(v, 14)));
}
