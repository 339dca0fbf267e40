/*
 * Shapes and draws a head in two pieces, skull and jaw, so that the jaw can turn on a joint of its
 * own. Both methods draw in the head's space and fit the Head and Jaw hooks of Figure. Smile gives
 * the curve that the gum ridges and both rows of teeth share, so changing it moves them together.
 * The two sculptures are made with the object and reused by each draw.
 */
namespace Quorvane.Content;

/// <summary>
/// A skull split by a mouth from ear to ear, with a jaw that opens. The skin makes it one creature's or another's.
/// </summary>
public sealed class GrinningHead(string name, Skin skin)
{
    /// <summary>
    /// Stained multiplies cover by this alpha, so at most 95% of the skin's colour is replaced.
    /// </summary>
    private static readonly Colour Gum = Colour.Hex(0x3C0808, 0.95f);

    private static readonly Material Sinew = new() { Tint = Colour.Hex(0x4C1412), Glow = 0.3f, Gloss = 0.8f };

    /// <summary>
    /// Each axis must run inside its clay, as the surface is sought outwards from it; the jaw's is
    /// only 0.01 long because its main lump is flat.
    /// </summary>
    private readonly Sculpture skull = new($"{name} skull", Skull(), skin, new(0f, -0.02f, 0f), new(0f, 0.09f, -0.01f), 512);
    private readonly Sculpture jaw = new($"{name} jaw", Jawbone(), skin, new(0f, -0.135f, 0.04f), new(0f, -0.125f, 0.04f), 128);

    /// <summary>The radius of the eyes at the bottom of their sockets, in metres.</summary>
    public float EyeRadius { get; init; } = 0.011f;

    public void DrawSkull(MeshBuilder mesh)
    {
        skull.Draw(mesh, 36, 28);
        mesh.Mirrored(() => mesh.Eyeball(new(0.049f, 0.028f, 0.066f), EyeRadius))
            .Teeth(27, along => Smile(along, -0.055f), new(0f, -0.046f, 0.003f), 0.005f)
            .Use(Features.Blackness).Ellipsoid(new(0f, -0.085f, 0.01f), new(0.088f, 0.075f, 0.075f), 8);
    }

    public void DrawJaw(MeshBuilder mesh)
    {
        jaw.Draw(mesh, 22, 12);
        // Backs the lower teeth with darkness that moves with the jaw, while the skull's own
        // ellipsoid stays behind the upper ones.
        mesh.Use(Features.Blackness).Ellipsoid(new(0f, -0.06f, 0.01f), new(0.092f, 0.09f, 0.075f), 10);
        // Starts at 0.9 along the gum, where the lower teeth end: the last of 19 lies at 0.947 ×
        // 0.95 = 0.9.
        mesh.Mirrored(() => mesh.Use(Sinew).Tube(
            [Smile(0.9f, -0.128f), new(0.088f, -0.02f, 0.03f), new(0.085f, 0.07f, 0f)], [0.008f, 0.003f, 0.006f], 4));
        // Set 0.004 back and on a slightly shorter arc than the upper row; another seed keeps the
        // two from being crooked alike.
        mesh.Teeth(
            19, along => Smile(along * 0.95f, -0.128f) - Vectors.Forward * 0.004f, new(0f, 0.05f, 0.006f), 0.0052f, seed: 1);
    }

    /// <summary>The line of a gum, which climbs towards the ears.</summary>
    private static Vector3 Smile(float along, float height) =>
        new(0.104f * MathF.Sin(along * 1.35f), height + (0.012f - height * 0.5f) * along * along,
            0.015f + 0.102f * MathF.Cos(along * 1.35f));

    /// <summary>
    /// Runs from the middle to one ear, along = 0 to 1, as Clay mirrors the rest. At height −0.046
    /// it climbs to −0.011.
    /// </summary>
    private static Vector3[] GumLine(float height) => [.. Enumerable.Range(0, 5).Select(step => Smile(step / 4f, height))];

    /// <summary>
    /// Hollows and grooves come after the lumps and ridges they cut, since a later lump would fill
    /// them again.
    /// </summary>
    private static Clay Skull() => new Clay()
        .Lump(new(0f, 0.065f, -0.025f), new(0.108f, 0.115f, 0.13f))
        .Lump(new(0f, -0.012f, 0.025f), new(0.095f, 0.045f, 0.085f))
        .Ridge(GumLine(-0.046f), 0.009f, 0.02f)
        .Ridge([new(0.012f, 0.05f, 0.098f), new(0.05f, 0.072f, 0.088f), new(0.088f, 0.07f, 0.05f)], 0.011f, 0.02f)
        .Lump(new(0.078f, 0f, 0.06f), new(0.03f, 0.017f, 0.03f), 0.015f)
        .Hollow(new(0.052f, 0.03f, 0.092f), new(0.034f, 0.027f, 0.036f), 0.012f)
        .Hollow(new(0.125f, 0.06f, 0.02f), new(0.025f, 0.035f, 0.04f), 0.02f)
        .Groove([new(0.005f, 0.008f, 0.11f), new(0.012f, -0.018f, 0.113f)], 0.008f)
        .Groove([new(0.007f, 0.062f, 0.11f), new(0.012f, 0.12f, 0.091f)], 0.003f)
        .Stain(new(0.05f, 0.03f, 0.07f), new(0.04f, 0.033f, 0.05f), Colour.Black)
        .Stain(new(0.008f, -0.006f, 0.104f), new(0.013f, 0.028f, 0.02f), Colour.Black)
        .Stain(new(0f, -0.062f, 0.05f), new(0.17f, 0.03f, 0.14f), Gum);

    /// <summary>
    /// Stains blend in order: black goes over the gum but reaches only z = 0.135 against 0.18, so
    /// the front keeps more red.
    /// </summary>
    private static Clay Jawbone() => new Clay()
        .Lump(new(0f, -0.135f, 0.04f), new(0.07f, 0.026f, 0.072f))
        .Ridge(GumLine(-0.136f), 0.011f, 0.03f)
        .Lump(new(0f, -0.165f, 0.08f), new(0.028f, 0.035f, 0.028f))
        .Stain(new(0f, -0.105f, 0.05f), new(0.12f, 0.04f, 0.13f), Gum)
        .Stain(new(0f, -0.11f, 0.03f), new(0.135f, 0.042f, 0.105f), Colour.Black);
}
