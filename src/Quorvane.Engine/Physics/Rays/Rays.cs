namespace Quorvane.Engine;

/// <summary>
/// Ray casts against the running colliders. A direction may have any length and a distance may be infinite.
/// A ray ignores a collider that it starts inside.
/// </summary>
public static class Rays
{
    /// <summary>Finds the nearest hit.</summary>
    public static bool Cast(
        Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, out RayHit hit, bool hitTriggers = true)
    {
        hit = Trace(new RayQuery(origin, direction.Normalized(), maxDistance, mask, hitTriggers, null));
        return hit.Collider is not null;
    }

    /// <summary>Refills a list with one hit for each collider on the way, nearest first.</summary>
    public static void CastAll(
        Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, List<RayHit> hits, bool hitTriggers = true)
    {
        hits.Clear();
        Trace(new RayQuery(origin, direction.Normalized(), maxDistance, mask, hitTriggers, hits));
    }

    private static RayHit Trace(RayQuery ray)
    {
        if (ray.Direction != Vector3.Zero)
            PhysicsWorld.Grid.Trace(ref ray);
        return ray.Nearest;
    }
}
