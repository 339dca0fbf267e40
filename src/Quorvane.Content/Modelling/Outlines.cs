namespace Quorvane.Content;

/// <summary>Flat shapes, as lists of points round their edge.</summary>
public static class Outlines
{
    /// <summary>A point on a circle, anticlockwise in degrees from +x.</summary>
    public static Vector2 OnCircle(Vector2 center, float radius, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.RadiansPerDegree);
        return center + new Vector2(cos, sin) * radius;
    }

    /// <summary>Points on a circle from one angle to another, both ends included.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int pieces = 8) =>
        Enumerable.Range(0, pieces + 1).Select(index => OnCircle(center, radius, float.Lerp(from, to, (float)index / pieces)));

    /// <summary>A rectangle about the origin with round corners.</summary>
    public static Vector2[] Rounded(float width, float height, float radius)
    {
        float x = width * 0.5f - radius, y = height * 0.5f - radius;
        return
        [
            .. Arc(new(x, y), radius, 0f, 90f, 3), .. Arc(new(-x, y), radius, 90f, 180f, 3),
            .. Arc(new(-x, -y), radius, 180f, 270f, 3), .. Arc(new(x, -y), radius, 270f, 360f, 3),
        ];
    }

    /// <summary>Positive when the outline runs anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0f;
        for (int index = 0; index < outline.Length; index++)
            twice += Cross(outline[index], outline[(index + 1) % outline.Length]);
        return twice * 0.5f;
    }

    /// <summary>Three indices for each triangle, found by clipping off corners that hold no other point.</summary>
    public static List<int> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        Vector2[] points = outline.ToArray();
        List<int> left = [.. Enumerable.Range(0, points.Length)], triangles = [];
        if (SignedArea(outline) < 0f)
            left.Reverse();
        while (left.Count > 2)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange([Corner(ear - 1), Corner(ear), Corner(ear + 1)]);
            left.RemoveAt(ear);
        }
        return triangles;

        int Corner(int place) => left[(place + left.Count) % left.Count];

        bool IsEar(int place)
        {
            Vector2 a = points[Corner(place - 1)], b = points[Corner(place)], c = points[Corner(place + 1)];
            return Cross(b - a, c - b) >= 0f && !left.Select(index => points[index]).Any(point =>
                point != a && point != b && point != c
                && Cross(b - a, point - a) >= 0f && Cross(c - b, point - b) >= 0f && Cross(a - c, point - c) >= 0f);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
