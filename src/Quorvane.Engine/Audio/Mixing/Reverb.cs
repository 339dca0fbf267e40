namespace Quorvane.Engine;

/// <summary>The echo of a room: eight delays of unrelated lengths that feed one another and lose their treble.</summary>
public sealed class Reverb
{
    private static readonly float[] DelayMs = [23.3f, 29.9f, 37.1f, 41.9f, 47.3f, 56.3f, 67.1f, 79.7f];
    private static readonly float[] ScatterMs = [3.1f, 4.7f, 8.3f, 11.9f];

    private readonly Delay[] delays;
    private readonly Delay[] scatterers;
    private readonly float[] losses;
    private readonly float[] dulled = new float[DelayMs.Length];
    private readonly float treble;

    /// <param name="sampleRate">Samples a second.</param>
    /// <param name="decaySeconds">The time in which the echo falls by 60 decibels.</param>
    /// <param name="size">1 is a room; 3 is a hall.</param>
    /// <param name="brightness">Hertz above which the echo dies early.</param>
    public Reverb(int sampleRate, float decaySeconds, float size, float brightness)
    {
        delays = Array.ConvertAll(DelayMs, ms => new Delay(ms * size, sampleRate));
        scatterers = Array.ConvertAll(ScatterMs, ms => new Delay(ms * size, sampleRate));
        losses = Array.ConvertAll(DelayMs, ms => MathF.Pow(0.001f, ms * size / 1000f / decaySeconds));
        treble = 1f - MathF.Exp(-MathF.Tau * brightness / sampleRate);
    }

    /// <summary>Takes one sample and gives the echo alone, for the left and the right ear.</summary>
    public Vector2 Next(float sample)
    {
        sample += ResonantFilter.Trickle;
        foreach (Delay scatterer in scatterers)
        {
            float late = scatterer.Oldest, fed = sample + 0.6f * late;
            scatterer.Push(fed);
            sample = late - 0.6f * fed;
        }

        float sum = 0f;
        for (int i = 0; i < dulled.Length; i++)
        {
            dulled[i] += (delays[i].Oldest * losses[i] - dulled[i]) * treble;
            sum += dulled[i];
        }

        // A reflection in the plane of equal sums passes every delay to every other and keeps the energy.
        float shared = sum * 2f / dulled.Length;
        for (int i = 0; i < dulled.Length; i++)
            delays[i].Push(dulled[(i + 3) % dulled.Length] - shared + (i % 3 == 0 ? -sample : sample));

        return 0.35f * new Vector2(dulled[0] - dulled[2] + dulled[5] - dulled[7], dulled[1] - dulled[3] + dulled[4] - dulled[6]);
    }

    private sealed class Delay(float milliseconds, int sampleRate)
    {
        private readonly float[] line = new float[Math.Max(1, (int)(milliseconds * sampleRate / 1000f))];
        private int next;

        public float Oldest => line[next];

        public void Push(float sample)
        {
            line[next] = sample;
            next = next + 1 < line.Length ? next + 1 : 0;
        }
    }
}
