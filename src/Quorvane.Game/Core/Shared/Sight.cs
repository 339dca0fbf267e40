namespace Quorvane.Game;

/// <summary>The geometry of who can see whom.</summary>
public static class Sight
{
    /// <summary>Two points nearer than this, in metres, are one, and nothing can lie between them.</summary>
    public const float Touching = 0.001f;

    private static readonly List<RayHit> Hits = [];

    /// <summary>Whether an offset is long enough, a centimetre, to be taken as a direction.</summary>
    public static bool HasDirection(Vector3 offset) => offset.LengthSquared() > 1e-4f;

    /// <summary>Whether an offset lies within a cone of so many degrees in all; it does when either has no direction.</summary>
    public static bool IsInFront(Vector3 forward, Vector3 offset, float coneDegrees) =>
        !HasDirection(forward) || !HasDirection(offset) || forward.AngleTo(offset) <= coneDegrees * 0.5f;

    /// <summary>
    /// The first solid thing on the line between two points, which is lengthened by <paramref name="overshoot"/> metres
    /// (or shortened, when that is negative). What lies within a skipped root does not count.
    /// </summary>
    public static SceneObject? FirstObstacle(
        Vector3 from, Vector3 to, float overshoot, LayerMask mask, SceneObject? skipped, SceneObject? alsoSkipped = null)
    {
        float distance = Vector3.Distance(from, to);
        if (distance <= Touching)
            return null;

        Rays.CastAll(from, (to - from) / distance, MathF.Max(0f, distance + overshoot), mask, Hits, hitTriggers: false);
        foreach (RayHit hit in Hits)
        {
            SceneObject obstacle = hit.Collider.Owner;
            if (!obstacle.IsWithin(skipped) && !obstacle.IsWithin(alsoSkipped))
                return obstacle;
        }
        return null;
    }

    /// <summary>Whether a look at a point of <paramref name="target"/> meets nothing else first.</summary>
    public static bool Reaches(Vector3 from, Vector3 to, SceneObject target, LayerMask mask, SceneObject? skipped) =>
        FirstObstacle(from, to, overshoot: 0.05f, mask, skipped)?.IsWithin(target) ?? true;
}
