namespace Quorvane.Engine;

/// <summary>A rectangle on the screen or in a texture, with y pointing up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Center => (Min + Max) * 0.5f;

    public Vector2 Size => Max - Min;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    internal Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Area Intersection(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
