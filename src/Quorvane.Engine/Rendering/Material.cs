namespace Quorvane.Engine;

/// <summary>How a surface takes the light.</summary>
public sealed record Material
{
    /// <summary>The surface's colour. On an opaque material the alpha channel scales <see cref="Gloss"/>.</summary>
    public Texture? Texture { get; init; }

    public Colour Tint { get; init; } = Colour.White;

    /// <summary>How much of its own colour the surface gives off in the dark; above 1 it blooms.</summary>
    public float Glow { get; init; }

    /// <summary>Strength of the highlight, 0 for cloth and 1 for wet tile.</summary>
    public float Gloss { get; init; }

    /// <summary>Strength of the large stains, fixed in space, that hide the texture's repeat: 0 to 1.</summary>
    public float Grime { get; init; }

    /// <summary>How much of the fog lies over the surface: less for what shines through it, 0 for the sky.</summary>
    public float Fog { get; init; } = 1f;

    public BlendMode Blend { get; init; }

    public bool DoubleSided { get; init; }
}
