namespace Quorvane.Content;

// What is done to a sound once it is there.
internal sealed partial class Track
{
    /// <summary>The three resonances, in hertz, of a mouth saying oo, oh, ah, eh and ee.</summary>
    private static readonly Vector3[] Mouths =
        [new(320, 800, 2400), new(500, 900, 2500), new(780, 1200, 2650), new(540, 1850, 2550), new(300, 2250, 3000)];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public Track LowPass(float hertz, float sharpness = ResonantFilter.Flat) => Filter(Band.Low, _ => hertz, sharpness);

    public Track LowPass(Contour hertz, float sharpness = ResonantFilter.Flat) => Filter(Band.Low, hertz, sharpness);

    public Track HighPass(float hertz) => Filter(Band.High, _ => hertz, ResonantFilter.Flat);

    public Track BandPass(float hertz, float sharpness = 1f) => Filter(Band.Middle, _ => hertz, sharpness);

    public Track BandPass(Contour hertz, float sharpness = 1f) => Filter(Band.Middle, hertz, sharpness);

    /// <summary>Plays the sound through a body that rings at the given frequencies: a door, a pipe, a duct.</summary>
    public Track Body(float sharpness, params float[] hertz) =>
        SumOf(hertz.Length, (copy, i) => copy.BandPass(hertz[i], sharpness).Shape(_ => 1f / MathF.Sqrt(1 + i)));

    /// <summary>
    /// Plays the sound through a mouth: 0 is oo, 1 oh, 2 ah, 3 eh, 4 ee. A size above 1 is a throat longer than ours.
    /// </summary>
    public Track Mouth(Contour vowel, float size = 1f) => SumOf(3, (copy, resonance) => copy.BandPass(
        seconds =>
        {
            float at = Math.Clamp(vowel(seconds), 0f, Mouths.Length - 1.001f);
            return Vector3.Lerp(Mouths[(int)at], Mouths[(int)at + 1], at % 1f)[resonance] / size;
        },
        6f + 3f * resonance));

    /// <summary>Multiplies by a level that changes.</summary>
    public Track Shape(Contour level)
    {
        float from = level(0f);
        for (int start = 0; start < samples.Length; start += ControlStride)
        {
            float to = level(TimeOf(start + ControlStride));
            for (int i = start; i < Math.Min(start + ControlStride, samples.Length); i++)
                samples[i] *= float.Lerp(from, to, (float)(i - start) / ControlStride);
            from = to;
        }
        return this;
    }

    /// <summary>Rises over the attack, then dies away so as to be all but gone at the end of the track.</summary>
    public Track Die(float attack = 0.001f) =>
        Shape(seconds => seconds < attack ? seconds / attack : MathF.Exp(-6f * (seconds - attack) / (Seconds - attack)));

    /// <summary>Overdrives: 1 warms, 10 tears.</summary>
    public Track Drive(float amount)
    {
        float gain = amount / Peak;
        foreach (ref float sample in samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    public Track Reverse()
    {
        Array.Reverse(samples);
        return this;
    }

    /// <summary>
    /// Plays the track up to so many seconds late, and so bends its pitch as the lag changes, like a stretched tape.
    /// </summary>
    public Track Warp(Contour lag)
    {
        float[] straight = [.. samples];
        for (int i = 0; i < samples.Length; i++)
        {
            double at = i - (double)lag(TimeOf(i)) * rate + (loops ? samples.Length : 0);
            int index = (int)Math.Max(at, 0);
            samples[i] = float.Lerp(straight[index % samples.Length], straight[(index + 1) % samples.Length], (float)(at % 1));
        }
        return this;
    }

    /// <summary>
    /// Puts the sound in a space that rings for so many seconds. <paramref name="wet"/> is the echo's share, 0 to 1.
    /// </summary>
    public Track Echo(float seconds, float wet, float brightness = 4000f)
    {
        var space = new Reverb(rate, seconds, size: 0.45f + 0.45f * MathF.Min(seconds, 5f), brightness);
        var echo = new float[samples.Length];
        double dryEnergy = 0, echoEnergy = 1e-12;
        for (int i = -LeadIn(seconds); i < samples.Length; i++)
        {
            float dry = samples[i < 0 ? i + samples.Length : i], late = space.Next(dry).X;
            if (i < 0)
                continue;
            echo[i] = late;
            dryEnergy += dry * dry;
            echoEnergy += late * late;
        }

        float gain = wet * (float)Math.Sqrt(dryEnergy / echoEnergy);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = samples[i] * (1f - wet) + echo[i] * gain;
        return this;
    }

    /// <summary>Heard from rooms away: dull, and nearly all echo.</summary>
    public Track Far(float echoSeconds, float cutoff) => LowPass(cutoff).Echo(echoSeconds, 0.8f, 1.5f * cutoff);

    /// <summary>
    /// A loop's end is run through a filter first, so that the filter meets the start as it will on every later turn.
    /// </summary>
    private int LeadIn(float seconds) => loops ? Math.Min(samples.Length, IndexAt(seconds)) : 0;

    private Track Filter(Band band, Contour hertz, float sharpness)
    {
        var filter = default(ResonantFilter);
        int first = -LeadIn(0.6f);
        for (int i = first; i < samples.Length; i++)
        {
            int index = i < 0 ? i + samples.Length : i;
            if ((i - first) % ControlStride == 0)
                filter.Tune(hertz(TimeOf(index)), sharpness, rate);
            float sample = band switch
            {
                Band.Low => filter.LowPass(samples[index]),
                Band.Middle => filter.BandPass(samples[index]),
                _ => filter.HighPass(samples[index]),
            };
            if (i >= 0)
                samples[i] = sample;
        }
        return this;
    }

    /// <summary>Replaces the sound with the sum of so many copies of it, each treated in its own way.</summary>
    private Track SumOf(int count, Action<Track, int> treat)
    {
        Track copy = Layer();
        var sum = new float[samples.Length];
        for (int part = 0; part < count; part++)
        {
            samples.CopyTo(copy.samples, 0);
            treat(copy, part);
            for (int i = 0; i < sum.Length; i++)
                sum[i] += copy.samples[i];
        }
        sum.CopyTo(samples, 0);
        return this;
    }
}
