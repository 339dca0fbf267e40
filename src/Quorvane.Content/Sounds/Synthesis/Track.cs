namespace Quorvane.Content;

/// <summary>
/// A stretch of sound being made. Sources add to it and treatments change it in place, so that calls chain. On a track that
/// loops, everything wraps round: tones fit a whole number of cycles and echoes run on into the start, so there is no seam.
/// </summary>
internal sealed partial class Track(float[] samples, int rate, SeededRandom random, bool loops)
{
    /// <summary>Contours are read once in so many samples.</summary>
    private const int ControlStride = 16;

    private readonly float[] samples = samples;

    public float Seconds => (float)samples.Length / rate;

    private float Peak
    {
        get
        {
            float peak = 1e-9f;
            foreach (float sample in samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    /// <summary>An empty track as long as this one, which loops if this one does.</summary>
    public Track Layer() => new(new float[samples.Length], rate, random, loops);

    /// <summary>An empty track for a single event.</summary>
    public Track New(float seconds) => new(new float[Math.Max(1, IndexAt(seconds))], rate, random, loops: false);

    /// <summary>The next of this sound's own random values.</summary>
    public float Any(float low, float high) => random.Range(low, high);

    /// <summary>Wanders between two values, turning about so many times a second, and ends where it began.</summary>
    public Contour Drift(float turnsPerSecond, float low, float high)
    {
        int turns = Math.Max(2, Maths.RoundToInt(turnsPerSecond * Seconds)), seed = random.Next(int.MaxValue);
        return seconds =>
        {
            float at = seconds / Seconds * turns;
            int turn = (int)at;
            float from = Noise.White(turn % turns, 0, seed), to = Noise.White((turn + 1) % turns, 0, seed);
            return float.Lerp(low, high, float.Lerp(from, to, Maths.Ease(at - turn)));
        };
    }

    /// <summary>Mixes another track in from a given second, scaled so that its peak is at <paramref name="level"/>.</summary>
    public Track Add(Track other, float level = 1f, float at = 0f)
    {
        float gain = level / other.Peak;

        // An event is let down over its last milliseconds. A whole layer is not, or a loop would dip at its seam.
        float release = other.samples.Length == samples.Length ? 1f : 0.004f * rate;
        int start = IndexAt(at);
        for (int i = 0; i < other.samples.Length && (loops || start + i < samples.Length); i++)
        {
            float fade = MathF.Min(1f, (other.samples.Length - i) / release);
            samples[(start + i) % samples.Length] += other.samples[i] * gain * fade;
        }
        return this;
    }

    /// <summary>Adds a freshly made event at each of the given seconds, no two of them quite as loud.</summary>
    public Track Each(ReadOnlySpan<float> times, Func<Track> make, float level = 1f)
    {
        foreach (float time in times)
            Add(make(), level * Any(0.7f, 1f), time);
        return this;
    }

    /// <summary>Adds events at a steady beat, each up to <paramref name="slack"/> of a beat late.</summary>
    public Track Every(
        float beat, Func<Track> make, float level = 1f, float slack = 0f, float from = 0f, float until = float.MaxValue)
    {
        for (float time = from; time < MathF.Min(until, Seconds) - 0.001f; time += beat)
            Add(make(), level * Any(0.9f - 0.6f * MathF.Min(slack, 1f), 1f), time + Any(0f, slack * beat));
        return this;
    }

    /// <summary>Brings a one-shot to its peak level, and lets it end in silence.</summary>
    public void FinishOneShot(float peak)
    {
        float fade = MathF.Min(0.15f * Seconds, 0.6f);
        HighPass(24f).Shape(Contours.Through((Seconds - fade, 1f), (Seconds - 0.002f, 0f)));
        Scale(peak / Peak);
    }

    /// <summary>Brings a loop to a mean level, in which the deepest bass does not count, as far as its peaks allow.</summary>
    public void FinishLoop(float meanLevel)
    {
        HighPass(24f);
        TurnToSteadySeam();
        var ear = default(ResonantFilter);
        ear.Tune(140f, ResonantFilter.Flat, rate);
        double energy = 0;
        foreach (float sample in samples)
        {
            float heard = ear.HighPass(sample);
            energy += heard * heard;
        }
        Scale(MathF.Min(meanLevel / (float)Math.Sqrt(energy / samples.Length), 0.89f / Peak));
    }

    /// <summary>
    /// Turns a loop round so that it begins where its level runs on smoothly: a seam at a change of level is heard every
    /// time round, while one within the loop is continuous in the wave and in the level alike.
    /// </summary>
    private void TurnToSteadySeam()
    {
        const float WindowSeconds = 0.25f, StepSeconds = 0.01f, HeardDecibels = 1.5f;
        int length = samples.Length, span = Math.Min(IndexAt(WindowSeconds), length / 4), step = Math.Max(1, IndexAt(StepSeconds));
        if (span < 1)
            return;
        var energy = new double[length + 1];
        for (int i = 0; i < length; i++)
            energy[i + 1] = energy[i] + samples[i] * samples[i];
        double Level(int from)
        {
            from = (from % length + length) % length;
            return from + span <= length
                ? energy[from + span] - energy[from]
                : energy[length] - energy[from] + energy[from + span - length];
        }
        double Jump(int seam) => Math.Abs(Math.Log10((Level(seam - span) + 1e-9) / (Level(seam) + 1e-9)) * 10.0);

        if (Jump(0) <= HeardDecibels)
            return;
        int best = 0;
        for (int seam = step; seam < length; seam += step)
            best = Jump(seam) < Jump(best) ? seam : best;
        float[] turned = [.. samples[best..], .. samples[..best]];
        turned.CopyTo(samples, 0);
    }

    private int IndexAt(float seconds) => (int)(seconds * rate);

    private float TimeOf(int index) => (float)index / rate;

    private void Scale(float gain)
    {
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }
}
