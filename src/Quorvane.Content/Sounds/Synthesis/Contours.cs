namespace Quorvane.Content;

/// <summary>The usual shapes of a <see cref="Contour"/>.</summary>
internal static class Contours
{
    /// <summary>Straight lines through (seconds, value) points, held before the first and after the last.</summary>
    public static Contour Through(params (float Seconds, float Value)[] points) => seconds =>
    {
        for (int i = 1; i < points.Length; i++)
        {
            (var from, var to) = (points[i - 1], points[i]);
            if (seconds < to.Seconds)
                return Maths.Blend(from.Value, to.Value, Maths.Fraction(from.Seconds, to.Seconds, seconds));
        }
        return points[^1].Value;
    };

    /// <summary>From one value to another by equal ratios, as the ear hears a steady rise or fall.</summary>
    public static Contour Sweep(float from, float to, float over) =>
        seconds => from * MathF.Pow(to / from, Maths.Clamp01(seconds / over));

    /// <summary>Smoothly up from silence to a crest, and down again by the end.</summary>
    public static Contour Swell(float crest, float end) =>
        seconds => Maths.Ease(seconds < crest ? seconds / crest : (end - seconds) / (end - crest));

    /// <summary>Back and forth between two values, once in every period, starting from the first.</summary>
    public static Contour Sway(float period, float from, float to) =>
        seconds => float.Lerp(from, to, 0.5f - 0.5f * MathF.Cos(MathF.Tau * seconds / period));

    /// <summary>The hertz of a note, counted in semitones with 69 as the A of 440.</summary>
    public static float Hertz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);
}
