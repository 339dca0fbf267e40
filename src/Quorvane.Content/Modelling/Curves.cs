namespace Quorvane.Content;

/// <summary>Smooth paths for tubes.</summary>
public static class Curves
{
    /// <summary>A smooth path through the points, with <paramref name="pieces"/> pieces from each to the next.</summary>
    public static Vector3[] Through(ReadOnlySpan<Vector3> points, int pieces = 4)
    {
        int last = points.Length - 1;
        var path = new Vector3[last * pieces + 1];
        for (int index = 0; index < path.Length; index++)
        {
            int span = Math.Min(index / pieces, last - 1);
            float t = (float)index / pieces - span;
            Vector3 a = points[Math.Max(span - 1, 0)], b = points[span], c = points[span + 1],
                d = points[Math.Min(span + 2, last)];
            path[index] = b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
        }
        return path;
    }

    /// <summary>The path of a slack cable whose middle hangs <paramref name="sag"/> below the straight line.</summary>
    public static Vector3[] Hanging(Vector3 from, Vector3 to, float sag, int pieces = 8) =>
    [
        .. Enumerable.Range(0, pieces + 1).Select(index => (float)index / pieces)
            .Select(t => Vector3.Lerp(from, to, t) - Vectors.Up * (4f * sag * t * (1f - t))),
    ];

    /// <summary>Reads values that are spread evenly over 0..1, blending between them.</summary>
    public static float Sample(ReadOnlySpan<float> values, float t)
    {
        float place = Maths.Clamp01(t) * (values.Length - 1);
        int index = (int)place;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    }
}
