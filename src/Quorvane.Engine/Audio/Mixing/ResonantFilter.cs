namespace Quorvane.Engine;

/// <summary>A two-pole filter that may be retuned while it runs. Feed each sample to one of its three outputs.</summary>
public struct ResonantFilter
{
    /// <summary>The sharpness at which nothing is lifted near the cutoff.</summary>
    public const float Flat = 0.707f;

    /// <summary>Keeps a filter fed with silence away from the tiny numbers on which processors are slow.</summary>
    internal const float Trickle = 1e-18f;

    private float slope;
    private float damping;
    private float scale;
    private float bandMemory;
    private float lowMemory;

    public void Tune(float frequency, float sharpness, int sampleRate)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(frequency / sampleRate, 0.0001f, 0.47f));
        damping = 1f / sharpness;
        scale = 1f / (1f + slope * (slope + damping));
    }

    public float LowPass(float sample) => Next(sample).Low;

    /// <summary>Passes its own frequency at the level at which it came in.</summary>
    public float BandPass(float sample) => Next(sample).Band * damping;

    public float HighPass(float sample)
    {
        (float low, float band) = Next(sample);
        return sample - damping * band - low;
    }

    private (float Low, float Band) Next(float sample)
    {
        float band = scale * (bandMemory + slope * (sample + Trickle - lowMemory));
        float low = lowMemory + slope * band;
        bandMemory = 2f * band - bandMemory;
        lowMemory = 2f * low - lowMemory;
        return (low, band);
    }
}
