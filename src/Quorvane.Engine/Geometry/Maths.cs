namespace Quorvane.Engine;

/// <summary>The small sums that gameplay code is made of. Angles are in degrees.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180f;
    public const float DegreesPerRadian = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends from one value to another, with <paramref name="t"/> held to 0..1.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, held to 0..1; 0 when they are equal.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases in and out over 0..1: 3t² − 2t³.</summary>
    public static float Ease(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Steps towards a target and lands on it when it is closer than the step.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>Equal to within a millionth of the larger value.</summary>
    public static bool NearlyEqual(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);

    /// <summary>The nearest integer, halves going to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>The same angle within [0, 360).</summary>
    internal static float WrapAngle(float degrees)
    {
        float wrapped = degrees - 360f * MathF.Floor(degrees / 360f);
        return wrapped < 360f ? wrapped : 0f;
    }

    /// <summary>The same angle within (−180, 180]. Of a difference, this is the shorter way round.</summary>
    public static float SignedAngle(float degrees)
    {
        float wrapped = WrapAngle(degrees);
        return wrapped > 180f ? wrapped - 360f : wrapped;
    }
}
