namespace Quorvane.Content;

// Turned and swept shapes.
public sealed partial class MeshBuilder
{
    /// <summary>A profile that bends more sharply than this many degrees keeps a hard edge.</summary>
    private const float CreaseAngle = 50f;

    /// <summary>
    /// Turns a profile of (radius, height) points about y. Its outside is on the right, so list it from the bottom up.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, int sides = 12)
    {
        List<(Vector2 Point, Vector2 Normal, float Length)> rings = [];
        float length = 0f, widest = 0f;
        for (int index = 0; index < profile.Length; index++)
        {
            Vector2 point = profile[index];
            Vector2 before = point - profile[Math.Max(index - 1, 0)],
                after = profile[Math.Min(index + 1, profile.Length - 1)] - point;
            length += before.Length();
            widest = MathF.Max(widest, point.X);
            (before, after) = (before.Normalized(), after.Normalized());
            bool creased = new Vector3(before, 0f).AngleTo(new Vector3(after, 0f)) > CreaseAngle;
            foreach (Vector2 tangent in creased ? [before, after] : (ReadOnlySpan<Vector2>)[before + after])
                rings.Add((point, new Vector2(tangent.Y, -tangent.X), length));
        }

        return Grid(sides, rings.Count - 1, (side, ring) =>
        {
            (Vector2 point, Vector2 normal, float along) = rings[ring];
            (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
            return (foot + new Vector3(cos * point.X, point.Y, sin * point.X), new(cos * normal.X, normal.Y, sin * normal.X),
                new Vector2(MathF.Tau * widest * side / sides, along) / pen.Finish.Repeat);
        });
    }

    /// <summary>An upright, closed cylinder.</summary>
    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 12) =>
        Lathe(foot, [new(0f, 0f), new(radius, 0f), new(radius, height), new(0f, height)], sides);

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 12) => Ellipsoid(center, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 12)
    {
        int rings = Math.Max(3, sides * 2 / 3);
        return Grid(sides, rings, (side, ring) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
            (float level, float drop) = MathF.SinCos(MathF.PI * ring / rings);
            Vector3 unit = new(cos * level, -drop, sin * level);
            Vector2 metres = new(MathF.Tau * radii.X * side / sides, MathF.PI * radii.Y * ring / rings);
            return (center + unit * radii, unit / radii, metres / pen.Finish.Repeat);
        });
    }

    /// <summary>A ring that lies flat, about y.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, int sides = 16) =>
        Lathe(center, [.. Outlines.Arc(new(radius, 0f), thickness, -90f, 270f, 8)], sides);

    /// <summary>A straight round bar.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 8) => Tube([from, to], radius, sides);

    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 8) => Tube(path, [radius], sides);

    /// <summary>
    /// A closed tube whose radii are spread evenly along its path. <see cref="Curves.Through"/> makes smooth paths.
    /// </summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, int sides = 8)
    {
        var rings = new (Vector3 Center, Vector3 Along, Vector3 Aside, float Radius, float Length)[path.Length];
        Vector3 aside = Rotations.Facing(path[1] - path[0]).Rotate(Vectors.Right);
        float length = 0f;
        for (int index = 0; index < path.Length; index++)
        {
            Vector3 before = path[index] - path[Math.Max(index - 1, 0)],
                after = path[Math.Min(index + 1, path.Length - 1)] - path[index];
            Vector3 along = (before.Normalized() + after.Normalized()).Normalized();
            aside = (aside - along * Vector3.Dot(aside, along)).Normalized();
            length += before.Length();
            rings[index] = (path[index], along, aside, Curves.Sample(radii, index / (path.Length - 1f)), length);
        }

        float girth = MathF.Tau * rings.Max(ring => ring.Radius);
        Grid(sides, rings.Length - 1, (side, index) =>
        {
            var (before, after) = (rings[Math.Max(index - 1, 0)], rings[Math.Min(index + 1, rings.Length - 1)]);
            float flare = (after.Radius - before.Radius) / MathF.Max(after.Length - before.Length, 1e-5f);
            Vector3 outwards = Spoke(index, side);
            return (rings[index].Center + outwards * rings[index].Radius, outwards - rings[index].Along * flare,
                new Vector2(girth * side / sides, rings[index].Length) / pen.Finish.Repeat);
        });
        foreach (int end in (ReadOnlySpan<int>)[0, rings.Length - 1])
        {
            Vector3[] rim =
                [.. Enumerable.Range(0, sides).Select(side => rings[end].Center + Spoke(end, side) * rings[end].Radius)];
            Face(end == 0 ? -rings[end].Along : rings[end].Along, rim);
        }
        return this;

        Vector3 Spoke(int ring, int side) => Rotations.About(rings[ring].Along, 360f * side / sides).Rotate(rings[ring].Aside);
    }

    /// <summary>
    /// Any smooth sheet, given as a point for every (u, v) in 0..1, with the whole texture stretched over it.
    /// It is seen from the side on which u runs to the right and v upwards.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float Nudge = 0.002f;
        return Grid(columns, rows, (column, row) =>
        {
            float u = (float)column / columns, v = (float)row / rows;
            float innerU = Math.Clamp(u, Nudge, 1f - Nudge), innerV = Math.Clamp(v, Nudge, 1f - Nudge);
            Vector3 right = pointAt(innerU + Nudge, innerV) - pointAt(innerU - Nudge, innerV);
            Vector3 up = pointAt(innerU, innerV + Nudge) - pointAt(innerU, innerV - Nudge);
            return (pointAt(u, v), Vector3.Cross(up / Nudge, right / Nudge) * 1e4f, new Vector2(u, v) / pen.Finish.Repeat);
        });
    }

    /// <summary>
    /// A sheet of quads whose neighbours share their corners, so that the driver shades each corner once. The corner
    /// (column, row) is given in the pen's space.
    /// </summary>
    internal MeshBuilder Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Vector2 Uv)> cornerAt)
    {
        MeshBatch batch = Begin((columns + 1) * (rows + 1), out int first);
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                (Vector3 position, Vector3 normal, Vector2 uv) = cornerAt(column, row);
                Emit(batch, position, normal, uv, Colour.White);
                if (row == 0 || column == 0)
                    continue;
                int corner = first + row * (columns + 1) + column, below = corner - columns - 1;
                batch.Triangle(below - 1, below, corner);
                batch.Triangle(below - 1, corner, corner - 1);
            }
        }
        return this;
    }
}
