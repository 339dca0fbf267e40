using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// An opaque rectangle in its object's xy-plane, centred on its origin, such as a door's leaf. What lies wholly behind it
/// need not be drawn.
/// </summary>
public sealed class Occluder : Component
{
    private static readonly List<Occluder> Running = [];

    /// <summary>The occluders that are running, in no particular order.</summary>
    public static ReadOnlySpan<Occluder> All => CollectionsMarshal.AsSpan(Running);

    /// <summary>Width and height in metres, in the object's own units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The corners in the world, in order around the rectangle.</summary>
    public void FindCorners(Span<Vector3> corners)
    {
        Vector2 half = Size * 0.5f;
        corners[0] = Owner.ToWorldPoint(new Vector3(-half.X, -half.Y, 0f));
        corners[1] = Owner.ToWorldPoint(new Vector3(half.X, -half.Y, 0f));
        corners[2] = Owner.ToWorldPoint(new Vector3(half.X, half.Y, 0f));
        corners[3] = Owner.ToWorldPoint(new Vector3(-half.X, half.Y, 0f));
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
