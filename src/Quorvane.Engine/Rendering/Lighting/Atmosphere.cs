namespace Quorvane.Engine;

/// <summary>The fog, ambient light and sun of the whole world. Every scene starts from the defaults.</summary>
public static class Atmosphere
{
    public static bool FogEnabled { get; set; }

    public static FogMode FogMode { get; set; }

    /// <summary>Also what is seen where nothing is drawn.</summary>
    public static Colour FogColour { get; set; }

    /// <summary>Per metre, in the exponential modes.</summary>
    public static float FogDensity { get; set; }

    /// <summary>Metres at which linear fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>Metres at which linear fog hides everything.</summary>
    public static float FogEnd { get; set; }

    public static AmbientMode AmbientMode { get; set; }

    public static Colour AmbientColour { get; set; }

    public static Colour AmbientSky { get; set; }

    public static Colour AmbientEquator { get; set; }

    public static Colour AmbientGround { get; set; }

    public static float AmbientIntensity { get; set; }

    /// <summary>The first sun to be enabled, unless another is set.</summary>
    public static Light? Sun { get; set; }

    internal static void Reset()
    {
        (FogEnabled, FogMode, FogColour) = (true, FogMode.ExponentialSquared, Colour.Hex(0x0B0B09));
        (FogDensity, FogStart, FogEnd) = (0.03f, 0f, 60f);
        (AmbientMode, AmbientIntensity) = (AmbientMode.Flat, 1f);
        AmbientColour = AmbientSky = AmbientEquator = AmbientGround = Colour.Hex(0x26272A);
        Sun = null;
    }
}
