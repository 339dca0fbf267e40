/*
 * Keeps a box as two corner values; every operation builds a new box, and a point is tested as a
 * box of no size.
 */
namespace Quorvane.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that its union with anything is that thing.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Union(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    /// <summary>
    /// Inclusive on each axis, so boxes that only share a face overlap, and a point on the surface
    /// is contained.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 size = Size;
        // Each matrix row is where one axis goes; absolute values add up their reach whatever the
        // sign, and only the centre takes the translation. A size of (2, 4, 6) turned 90° about z
        // becomes (4, 2, 6).
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * size.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * size.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * size.Z);
    }
}
