namespace Quorvane.Engine;

/// <summary>The result of a search. Keep one and have it refilled: that allocates nothing.</summary>
public sealed class NavigationPath
{
    private readonly List<Vector3> corners = new(64);

    public PathStatus Status { get; internal set; }

    /// <summary>The start, the points at which the taut path bends, and the end.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>The sum of the straight distances from corner to corner.</summary>
    public float Length { get; private set; }

    internal void Clear()
    {
        corners.Clear();
        Length = 0f;
        Status = PathStatus.Invalid;
    }

    internal void Add(Vector3 corner)
    {
        if (corners is [.., Vector3 last])
            Length += Vector3.Distance(last, corner);
        corners.Add(corner);
    }
}
