namespace Quorvane.Engine;

/// <summary>Pulls a path taut through a chain of portals.</summary>
internal static class Funnel
{
    /// <summary>Points of different surfaces and portals that should coincide do so only to within rounding.</summary>
    private const float Tolerance = 2e-4f;

    /// <summary>
    /// Narrows the view from the last corner portal by portal. When one edge of the view crosses the other,
    /// the path bends round that other edge's end.
    /// </summary>
    public static void Pull(Vector3 start, List<Portal> chain, Vector3 end, NavigationPath path)
    {
        path.Add(start);
        Vector3 corner = start, left = start, right = start;
        int leftIndex = 0, rightIndex = 0;
        for (int i = 0; i <= chain.Count; i++)
        {
            (Vector3 nextLeft, Vector3 nextRight) = i < chain.Count ? (chain[i].Left, chain[i].Right) : (end, end);
            bool bendsLeft = Rightness(corner, left, nextRight) < -Tolerance && Rightness(corner, right, nextRight) <= Tolerance;
            bool bendsRight = Rightness(corner, right, nextLeft) > Tolerance && Rightness(corner, left, nextLeft) >= -Tolerance;
            if (bendsLeft || bendsRight)
            {
                (corner, i) = bendsLeft ? (left, leftIndex) : (right, rightIndex);
                left = right = corner;
                path.Add(corner);
                continue;
            }

            if (Rightness(corner, right, nextRight) <= Tolerance)
                (right, rightIndex) = (nextRight, i);
            if (Rightness(corner, left, nextLeft) >= -Tolerance)
                (left, leftIndex) = (nextLeft, i);
        }
        path.Add(end);
    }

    /// <summary>How far a point lies to the right of the line of sight to another; 0 when there is no such line.</summary>
    private static float Rightness(Vector3 eye, Vector3 sighted, Vector3 point)
    {
        Vector3 sight = (sighted - eye).Flat(), offset = point - eye;
        float length = sight.Length();
        return length > Tolerance ? (sight.Z * offset.X - sight.X * offset.Z) / length : 0f;
    }
}
