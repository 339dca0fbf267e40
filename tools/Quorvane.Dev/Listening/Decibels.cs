namespace Quorvane.Dev;

internal static class Decibels
{
    /// <summary>Decibels of a level against full scale; very quiet is -120.</summary>
    public static float Of(double level) => level <= 1e-6 ? -120f : (float)(20.0 * Math.Log10(level));

    public static double Percentile(List<float> sorted, double share) =>
        sorted.Count == 0 ? 0.0 : sorted[Math.Clamp((int)(share * (sorted.Count - 1)), 0, sorted.Count - 1)];
}
