/*
 * Turns a goal into a stride and a turn of the hands. Use aims and presses when its target can be
 * used from where the eye is, and otherwise walks to a stand that it keeps between frames. WalkTo,
 * which WalkInto also ends in, asks the legs for a heading, looks along it and bends only the
 * stride round entities.
 */
namespace Quorvane.Dev;

// Walking, aiming and using things.
internal sealed partial class Pilot
{
    /// <summary>Metres of reach left unused, for the bobbing of the head.</summary>
    private const float ReachMargin = 0.15f;

    private (Collider Target, Vector3 Spot, float Until)? stand;

    /// <summary>
    /// Reach is measured to the owner's position, but the ray must meet this very collider first,
    /// so anything else in the mask before it prevents the use.
    /// </summary>
    private static bool CanUseFrom(Vector3 eye, Collider target, Vector3 direction) =>
        Vector3.Distance(eye, target.Owner.Position) < Look.distanceToDetectObjects - ReachMargin
        && Rays.Cast(eye, direction, float.PositiveInfinity, Look.mask, out RayHit hit) && hit.Collider == target;

    /// <summary>The nearest place on the floor, by walking, from which the target is in view and within reach.</summary>
    private static Vector3 FindStand(Collider target)
    {
        Vector3 center = target.Bounds.Center, toEye = Eye - Body.Position;
        IEnumerable<Vector3> ring =
            from radius in new[] { 0.6f, 1.1f, 1.6f }
            from yaw in Enumerable.Range(0, 12)
            select center + Rotations.FromYaw(30f * yaw).Rotate(Vectors.Forward) * radius;
        // Spots without floor become null, and OfType drops them. A metre from the target costs as
        // much as two of walking: a 4 m walk to a stand 1.5 m off scores 7 and loses to 5 m and
        // 0.6 m, which score 6.2.
        return ring.Select(spot => Navigator.TrySample(spot, 2f, out Vector3 floor) ? floor : (Vector3?)null)
            .OfType<Vector3>()
            .Where(floor => CanUseFrom(floor + toEye, target, center - floor - toEye))
            .DefaultIfEmpty(center)
            .MinBy(floor => Legs.WalkingDistance(Body.Position, floor) + 2f * Vector3.Distance(floor, center));
    }

    private void Use(Component thing, string purpose)
    {
        Collider target = thing.Owner.FindAllBelow<Collider>().First(collider => Look.mask.Contains(collider.Owner.Layer));
        Vector3 center = target.Bounds.Center;
        if (CanUseFrom(Eye, target, center - Eye))
        {
            intent = purpose;
            LookAlong(center - Eye);
            // LookAlong only asks for a turn, so the press waits until the eye really faces the
            // target.
            if (CanUseFrom(Eye, target, Look.Owner.Forward))
                hands.Interact();
            return;
        }

        // A door may have swung since, so a stand is not kept for long.
        if (stand?.Target != target || Clock.Now > stand.Value.Until)
            stand = (target, FindStand(target), Clock.Now + 5f);
        // At a stand from which the target still cannot be used, the bot makes for the target
        // itself.
        bool arrived = (stand.Value.Spot - Body.Position).Flat().Length() < 0.2f;
        WalkTo(arrived ? center : stand.Value.Spot, purpose);
    }

    private void WalkInto(QuorvaneTriggerVolume? volume, string purpose)
    {
        intent = $"finding no way of {purpose}";
        // A volume from 0 to 4 m is aimed for at height 1 rather than 2.
        if (volume?.Owner.Get<Collider>()?.Bounds is { } bounds)
            WalkTo(bounds.Center with { Y = MathF.Min(bounds.Center.Y, bounds.Min.Y + 1f) }, purpose);
    }

    private void WalkTo(Vector3 goal, string purpose)
    {
        intent = purpose;
        Vector3 heading = legs.HeadingFor(goal, Body.Position);
        LookAlong(heading);
        Vector3 stride = Body.ToLocalDirection(KeptClearOfEntities(heading));
        hands.Stride = new Vector2(stride.X, stride.Z);
    }

    private void LookAlong(Vector3 direction)
    {
        if (direction == Vector3.Zero)
            return;
        Vector3 wanted = Rotations.Facing(direction).Angles(), now = Look.Owner.Rotation.Angles();
        // Yaw is measured from the body, but pitch from the eye.
        hands.Turn = new Vector2(Maths.SignedAngle(wanted.Y - Body.Rotation.Yaw()), now.X - wanted.X);
    }
}
