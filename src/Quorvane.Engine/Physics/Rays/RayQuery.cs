namespace Quorvane.Engine;

/// <summary>A ray on its way through the broad phase. Without a list for all hits it shortens to the nearest one.</summary>
internal struct RayQuery(Vector3 origin, Vector3 direction, float reach, LayerMask mask, bool hitTriggers, List<RayHit>? all)
{
    public readonly Vector3 Origin => origin;

    public readonly Vector3 Direction => direction;

    public readonly float Reach => reach;

    public RayHit Nearest { get; private set; }

    public void Test(Collider collider)
    {
        if (!collider.Entry.Shape.Intersects(origin, direction, out float distance, out Vector3 normal) || distance > reach)
            return;
        if (collider.IsTrigger && !hitTriggers || !mask.Contains(collider.Owner.Layer))
            return;

        var hit = new RayHit(collider, origin + direction * distance, normal, distance);
        if (all is null)
        {
            Nearest = hit;
            reach = distance;
            return;
        }
        int place = all.Count;
        while (place > 0 && all[place - 1].Distance > distance)
            place--;
        all.Insert(place, hit);
    }
}
