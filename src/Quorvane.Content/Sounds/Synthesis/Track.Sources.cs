namespace Quorvane.Content;

// The raw materials. Each adds itself, at about full level, to what the track already holds.
internal sealed partial class Track
{
    /// <summary>White noise.</summary>
    public Track Hiss(float level = 1f)
    {
        foreach (ref float sample in samples.AsSpan())
            sample += level * ((float)random.NextDouble() * 2f - 1f);
        return this;
    }

    public Track Sine(float hertz, float level = 1f) => Sine(_ => hertz, level);

    public Track Sine(Contour hertz, float level = 1f) => Oscillate(hertz, (phase, _) => level * MathF.Sin(MathF.Tau * phase));

    public Track Saw(float hertz, float level = 1f) => Saw(_ => hertz, level);

    /// <summary>Every harmonic, like a reed or a throat. Its edge is rounded over two samples, or it would whistle.</summary>
    public Track Saw(Contour hertz, float level = 1f) => Oscillate(hertz, (phase, step) =>
    {
        float after = MathF.Max(0f, 1f - phase / step), before = MathF.Max(0f, 1f - (1f - phase) / step);
        return level * (2f * phase - 1f + after * after - before * before);
    });

    /// <summary>Sharp ticks at a rate. Nearly regular, they are a hinge or a ratchet; wholly irregular, a crackle.</summary>
    public Track Ticks(Contour perSecond, float irregularity)
    {
        float due = Any(0f, 0.5f), current = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStride == 0)
                current = perSecond(TimeOf(i)) / rate;
            due -= current;
            if (due > 0f)
                continue;
            due += 1f + Any(-irregularity, irregularity);
            float strength = 1f - irregularity * Any(0f, 1f);
            bool inverted = irregularity >= 1f && random.Next(2) == 0;
            samples[i] += strength * strength * strength * (inverted ? -1f : 1f);
        }
        return this;
    }

    public Track Crackle(float perSecond) => Ticks(_ => perSecond, 1f);

    /// <summary>
    /// Something struck: overtones at the given ratios to the pitch, of which the higher are weaker and die sooner.
    /// </summary>
    public Track Ring(float hertz, float decaySeconds, params ReadOnlySpan<float> ratios)
    {
        foreach (float ratio in ratios)
        {
            if (hertz * ratio > 0.45f * rate)
                continue;
            // A damped sine by recurrence, which needs no sine or power for each sample.
            double angle = Math.Tau * hertz * ratio / rate, keep = Math.Pow(0.001, Math.Sqrt(ratio) / (decaySeconds * rate));
            double push = 2 * keep * Math.Cos(angle), now = 0, before = -Math.Sin(angle) * Any(0.6f, 1f) / Math.Pow(ratio, 0.7);
            for (int i = 0; i < Math.Min(samples.Length, IndexAt(2f * decaySeconds)); i++)
            {
                samples[i] += (float)now;
                (now, before) = (push * now - keep * keep * before, now);
            }
        }
        return this;
    }

    /// <summary>Runs a wave, given its phase (0 to 1) and the phase of one sample, at a changing pitch.</summary>
    private Track Oscillate(Contour hertz, Func<float, float, float> wave)
    {
        double fit = loops ? FitToLoop(hertz) : 1, phase = 0, step = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStride == 0)
                step = hertz(TimeOf(i)) * fit / rate;
            samples[i] += wave((float)phase, (float)step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return this;
    }

    /// <summary>The slight retuning that makes a tone end in the phase in which it began.</summary>
    private double FitToLoop(Contour hertz)
    {
        double cycles = 0;
        for (int i = 0; i < samples.Length; i += ControlStride)
            cycles += (double)hertz(TimeOf(i)) * Math.Min(ControlStride, samples.Length - i) / rate;
        return Math.Max(1, Math.Round(cycles)) / cycles;
    }
}
