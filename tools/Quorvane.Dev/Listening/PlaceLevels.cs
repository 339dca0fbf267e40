/*
 * Measures stereo sound frame by frame. Add keeps running sums and the peak and closes each full
 * window into one RMS value, and Describe ranks those values for the percentiles it prints beside
 * the overall RMS.
 */
namespace Quorvane.Dev;

/// <summary>The levels of the mix while the player was in one place.</summary>
internal sealed class PlaceLevels
{
    /// <summary>Seconds over which one level is taken for the floor.</summary>
    public const float WindowSeconds = 0.4f;

    private readonly List<float> windows = [];
    private double energy;
    private double windowEnergy;
    private int windowSamples;

    public long Samples { get; private set; }

    public float Peak { get; private set; }

    public void Add(float left, float right, int windowLength)
    {
        // The mean of both channels' power, so a sound on one side only reads 3 dB below the same
        // on both.
        float power = 0.5f * (left * left + right * right);
        Peak = MathF.Max(Peak, MathF.Max(MathF.Abs(left), MathF.Abs(right)));
        energy += power;
        windowEnergy += power;
        Samples++;
        if (++windowSamples < windowLength)
            return;
        // A last window that is never filled counts in the peak and the overall RMS, but not in
        // the percentiles.
        windows.Add((float)Math.Sqrt(windowEnergy / windowSamples));
        (windowEnergy, windowSamples) = (0, 0);
    }

    public string Describe(int rate)
    {
        List<float> sorted = [.. windows.Order()];
        return $"{Samples / (float)rate,6:0} s  peak {Decibels.Of(Peak),6:0.0}  rms {Decibels.Of(Math.Sqrt(energy / Math.Max(1, Samples))),6:0.0}"
            + $"  floor {Decibels.Of(Decibels.Percentile(sorted, 0.1)),6:0.0}  median {Decibels.Of(Decibels.Percentile(sorted, 0.5)),6:0.0}"
            + $"  loud {Decibels.Of(Decibels.Percentile(sorted, 0.95)),6:0.0} dBFS";
    }
}
