namespace Quorvane.Content;

/// <summary>A failing tube: it burns steadily for a few seconds, then stutters.</summary>
public sealed class LampFlicker : Component
{
    /// <summary>Times a second that a stuttering lamp may change.</summary>
    private const float StutterRate = 11f;

    public required Light lamp;

    /// <summary>Lamps with different seeds fail at different times.</summary>
    public int seed;

    private float fullIntensity;

    protected override void OnStarted() => fullIntensity = lamp.Intensity;

    protected override void OnStep()
    {
        bool failing = Noise.Smooth(Clock.Now * 0.55f, 0.5f, seed) > 0.57f;
        bool dark = failing && Noise.White((int)(Clock.Now * StutterRate), 0, seed) > 0.4f;
        lamp.Intensity = dark ? fullIntensity * 0.12f : fullIntensity;
    }
}
