namespace Quorvane.Engine;

/// <summary>How the picture is finished. <c>new Grade()</c> is the look without any volume.</summary>
public readonly record struct Grade()
{
    /// <summary>Stops brighter; 1 doubles the light.</summary>
    public float Exposure { get; init; } = 0f;

    /// <summary>1 leaves the picture as it is; useful from 0.9 to 1.3.</summary>
    public float Contrast { get; init; } = 1f;

    /// <summary>0 is grey and 1 leaves the colours as they are.</summary>
    public float Saturation { get; init; } = 1f;

    /// <summary>Multiplies the whole picture.</summary>
    public Colour Filter { get; init; } = Colour.White;

    /// <summary>What black is lifted to.</summary>
    public Colour Shadows { get; init; } = Colour.Hex(0x030405);

    /// <summary>How dark the corners are, 0 to 1.</summary>
    public float Vignette { get; init; } = 0.45f;

    /// <summary>Tape noise, 0 to 1.</summary>
    public float Grain { get; init; } = 0.3f;

    /// <summary>How far bright things bleed, 0 to about 2.</summary>
    public float Bloom { get; init; } = 1f;

    public static Grade Blend(in Grade from, in Grade to, float t) => new()
    {
        Exposure = Maths.Blend(from.Exposure, to.Exposure, t),
        Contrast = Maths.Blend(from.Contrast, to.Contrast, t),
        Saturation = Maths.Blend(from.Saturation, to.Saturation, t),
        Filter = Colour.Blend(from.Filter, to.Filter, t),
        Shadows = Colour.Blend(from.Shadows, to.Shadows, t),
        Vignette = Maths.Blend(from.Vignette, to.Vignette, t),
        Grain = Maths.Blend(from.Grain, to.Grain, t),
        Bloom = Maths.Blend(from.Bloom, to.Bloom, t),
    };
}
