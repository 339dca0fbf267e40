namespace Quorvane.Dev;

/// <summary>
/// Measurements of one thing, up to a number that is set aside beforehand so that taking one allocates nothing.
/// </summary>
internal sealed class Samples(int most)
{
    private readonly List<float> values = new(most);

    public bool IsFull => values.Count == most;

    public double Median => Percentile(50);

    public double Worst => Percentile(100);

    public void Add(double value)
    {
        if (!IsFull)
            values.Add((float)value);
    }

    /// <summary>Not a number when nothing was measured.</summary>
    public double Percentile(int percent)
    {
        values.Sort();
        return values.Count == 0 ? double.NaN : values[(values.Count - 1) * percent / 100];
    }
}
