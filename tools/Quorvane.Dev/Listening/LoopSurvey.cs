namespace Quorvane.Dev;

/// <summary>What a player would hear of each loop over minutes: its weight below 200 Hz, its seam, and how soon it repeats.</summary>
internal static class LoopSurvey
{
    private const float LowHertz = 200f;

    /// <summary>Seconds at each side of the seam whose levels are compared.</summary>
    private const float SeamSeconds = 0.25f;

    /// <summary>A moment this many decibels above the loop's usual level is an event that an ear remembers.</summary>
    private const float EventDecibels = 8f;

    private const float EnvelopeSeconds = 0.02f;

    /// <summary>Hertz above which a small spark stands out of a loud hum.</summary>
    private const float TrebleHertz = 1500f;

    /// <summary>Decibels below full scale under which a seam is silence, whatever the jump.</summary>
    private const float SilentSeam = -50f;

    public static void Report(TextWriter output, IReadOnlyList<SoundClip> clips)
    {
        output.WriteLine($"clips: {clips.Count}, {clips.Sum(clip => (long)clip.Samples.Length * sizeof(short)) / 1048576f:0.0} MB");
        output.WriteLine("loops: below 200 Hz, level jump at the seam, sample step at the seam against the loop's own steps, "
            + "events that stand out, and the length after which they come again:");
        foreach (SoundClip clip in clips.Where(clip => clip.IsLoop).OrderBy(clip => clip.Name, StringComparer.Ordinal))
        {
            float[] samples = Array.ConvertAll(clip.Samples, sample => sample / (float)short.MaxValue);
            int rate = (int)Math.Round(samples.Length / clip.Seconds);
            int events = Events(samples, rate);
            string repeat = events == 0 ? "steady" : clip.Seconds < 60f ? "repeats within a minute" : "repeats after a minute";
            output.WriteLine($"  {clip.Name,-24} low {100f * LowShare(samples, rate),5:0.0} %  seam {SeamJump(samples, rate),5:0.0} dB"
                + $"  step {SeamStep(samples),5:0.0}x  {events,3} events in {clip.Seconds,4:0} s: {repeat}");
        }
    }

    private static float LowShare(float[] samples, int rate)
    {
        var low = default(ResonantFilter);
        var lower = default(ResonantFilter);
        low.Tune(LowHertz, ResonantFilter.Flat, rate);
        lower.Tune(LowHertz, ResonantFilter.Flat, rate);
        double all = 0, below = 0;

        // The second time round the filters are settled.
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (float sample in samples)
            {
                float bass = lower.LowPass(low.LowPass(sample));
                if (pass == 1)
                    (all, below) = (all + sample * sample, below + bass * bass);
            }
        }
        return (float)(below / Math.Max(all, 1e-12));
    }

    private static float SeamJump(float[] samples, int rate)
    {
        int span = Math.Min((int)(SeamSeconds * rate), samples.Length / 2);
        double Rms(int from) => Math.Sqrt(samples.AsSpan(from, span).ToArray().Sum(sample => (double)sample * sample) / span);
        float before = Decibels.Of(Rms(samples.Length - span)), after = Decibels.Of(Rms(0));
        return MathF.Max(before, after) < SilentSeam ? 0f : MathF.Abs(MathF.Max(before, SilentSeam) - MathF.Max(after, SilentSeam));
    }

    /// <summary>The step from the last sample to the first, against the largest step within the loop that one in a thousand exceed.</summary>
    private static float SeamStep(float[] samples)
    {
        var steps = new float[samples.Length - 1];
        for (int i = 1; i < samples.Length; i++)
            steps[i - 1] = MathF.Abs(samples[i] - samples[i - 1]);
        Array.Sort(steps);
        float usual = MathF.Max(steps[(int)(0.999 * (steps.Length - 1))], 1e-6f);
        return MathF.Abs(samples[0] - samples[^1]) / usual;
    }

    /// <summary>Onsets that rise well above the loop's median level, in the whole of it or in its treble alone.</summary>
    private static int Events(float[] samples, int rate)
    {
        var treble = default(ResonantFilter);
        treble.Tune(TrebleHertz, ResonantFilter.Flat, rate);
        float[] bright = Array.ConvertAll(samples, treble.HighPass);
        return Math.Max(Onsets(samples, rate), Onsets(bright, rate));
    }

    private static int Onsets(float[] samples, int rate)
    {
        int length = Math.Max(1, (int)(EnvelopeSeconds * rate));
        List<float> envelope = [];
        for (int start = 0; start + length <= samples.Length; start += length)
        {
            double energy = 0;
            for (int i = start; i < start + length; i++)
                energy += samples[i] * samples[i];
            envelope.Add(Decibels.Of(Math.Sqrt(energy / length)));
        }
        float median = (float)Decibels.Percentile([.. envelope.Order()], 0.5);
        int events = 0;
        bool above = false;
        foreach (float level in envelope)
        {
            bool loud = level > median + EventDecibels;
            events += loud && !above ? 1 : 0;
            above = level > median + EventDecibels / 2f && (loud || above);
        }
        return events;
    }
}
