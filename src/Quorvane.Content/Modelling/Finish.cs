namespace Quorvane.Content;

/// <summary>A material as it is laid on a surface: one repeat of its texture covers <paramref name="Repeat"/> metres.</summary>
public sealed record Finish(Material Material, float Repeat = 1f)
{
    /// <summary>Carried by the vertices, so that finishes which differ only in tint are drawn together.</summary>
    public Colour Tint { get; init; } = Colour.White;

    public static implicit operator Finish(Material material) => new(material);

    /// <summary>The same finish in the colour 0xRRGGBB.</summary>
    public Finish Tinted(int rgb) => this with { Tint = Colour.Hex(rgb) };
}
