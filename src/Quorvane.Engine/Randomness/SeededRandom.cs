namespace Quorvane.Engine;

/// <summary>
/// A generator whose sequence is ours (a 64-bit counter through a mixing function), because saved runs are rebuilt
/// from their seed and must outlive any update of the runtime.
/// </summary>
public sealed class SeededRandom(int seed)
{
    private ulong state = (uint)seed;

    /// <summary>The engine's own generator, for what no seed has to repeat.</summary>
    public static SeededRandom Shared { get; internal set; } = new(1);

    /// <summary>An integer from 0 up to, but not including, <paramref name="bound"/>.</summary>
    public int Next(int bound) => (int)((NextBits() >> 32) * (ulong)Math.Max(bound, 0) >> 32);

    /// <summary>A value in [0, 1).</summary>
    public double NextDouble() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    /// <summary>A value between two bounds, in either order. Bounds that are nearly equal draw nothing.</summary>
    public float Range(float a, float b)
    {
        float low = MathF.Min(a, b), high = MathF.Max(a, b);
        return Maths.NearlyEqual(low, high) ? low : Maths.Blend(low, high, (float)NextDouble());
    }

    /// <summary>Shuffles from the back; a list of fewer than two draws nothing.</summary>
    public void Shuffle<T>(IList<T> items)
    {
        for (int last = items.Count - 1; last > 0; last--)
        {
            int other = Next(last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    private ulong NextBits()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
