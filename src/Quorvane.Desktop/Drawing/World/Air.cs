namespace Quorvane.Desktop;

/// <summary>Fog and ambient light as the shaders take them, in linear light.</summary>
/// <param name="FogColour">The light of the fog.</param>
/// <param name="FogCurve">What shows at distance d is 2^(x·d + y·d²), times z·d + w held to 0..1.</param>
/// <param name="Sky">The ambient light from above.</param>
/// <param name="Level">The ambient light from the side.</param>
/// <param name="Ground">The ambient light from below.</param>
internal readonly record struct Air(Vector3 FogColour, Vector4 FogCurve, Vector3 Sky, Vector3 Level, Vector3 Ground)
{
    private const float Log2E = 1.442695f;

    public static Air Current
    {
        get
        {
            Vector4 curve = Atmosphere.FogEnabled
                ? Curve(Atmosphere.FogMode, Atmosphere.FogDensity, Atmosphere.FogStart, Atmosphere.FogEnd)
                : Vector4.UnitW;
            if (Atmosphere.AmbientMode == AmbientMode.Flat)
                return Flat(Atmosphere.FogColour, curve, Atmosphere.AmbientColour.ToLinear() * Atmosphere.AmbientIntensity);
            return new Air(
                Atmosphere.FogColour.ToLinear(), curve, Atmosphere.AmbientSky.ToLinear() * Atmosphere.AmbientIntensity,
                Atmosphere.AmbientEquator.ToLinear() * Atmosphere.AmbientIntensity,
                Atmosphere.AmbientGround.ToLinear() * Atmosphere.AmbientIntensity);
        }
    }

    /// <summary>Metres at which less than a five-hundredth of a surface shows.</summary>
    public float Visibility =>
        FogCurve.X < 0f ? -9f / FogCurve.X
        : FogCurve.Y < 0f ? MathF.Sqrt(-9f / FogCurve.Y)
        : FogCurve.Z < 0f ? -FogCurve.W / FogCurve.Z
        : float.PositiveInfinity;

    public static Air Of(Photo photo) =>
        Flat(photo.FogColour, Curve(FogMode.ExponentialSquared, photo.FogDensity, 0f, 0f), photo.Ambient.ToLinear());

    /// <summary>Even flat light is a little stronger from above, or shapes in the dark would have no edges.</summary>
    private static Air Flat(Colour fog, Vector4 curve, Vector3 ambient) =>
        new(fog.ToLinear(), curve, ambient * 1.2f, ambient, ambient * 0.7f);

    private static Vector4 Curve(FogMode mode, float density, float start, float end)
    {
        float depth = MathF.Max(end - start, 0.01f);
        return mode switch
        {
            FogMode.Linear => new Vector4(0f, 0f, -1f / depth, 1f + start / depth),
            FogMode.Exponential => new Vector4(-density * Log2E, 0f, 0f, 1f),
            _ => new Vector4(0f, -density * density * Log2E, 0f, 1f),
        };
    }
}
