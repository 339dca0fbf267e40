namespace Quorvane.Engine;

/// <summary>
/// A mono sound of a declared length. Its samples (−1 to 1) are made by <paramref name="synthesise"/> when they are first
/// needed, so a game without speakers never pays for them.
/// </summary>
public sealed class SoundClip(string name, float seconds, Action<float[]>? synthesise = null, int sampleRate = 44100)
    : Asset(name)
{
    private readonly Lazy<short[]> samples = new(() => Make(Math.Max(1, Maths.RoundToInt(seconds * sampleRate)), synthesise));
    private int requested;

    public float Seconds => seconds;

    internal int SampleRate => sampleRate;

    /// <summary>Made to be played round and round: its end leads into its start.</summary>
    public bool IsLoop { get; init; }

    /// <summary>While it loops, the right ear hears it half a turn after the left, which spreads it round the head.</summary>
    public bool IsWide { get; init; }

    /// <summary>The samples, made on this thread if nothing has made them yet.</summary>
    public short[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Has the samples made, once, on a thread of their own: the shared ones may be busy with a whole scene.</summary>
    internal void Warm()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            Task.Factory.StartNew(() => Samples, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private static short[] Make(int count, Action<float[]>? synthesise)
    {
        var exact = new float[count];
        synthesise?.Invoke(exact);
        return Array.ConvertAll(exact, static sample => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
