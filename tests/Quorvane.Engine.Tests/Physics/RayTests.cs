/*
 * Checks ray casts and capsule gaps against Solids.DistanceTo, the plain distance from a point to
 * a shape. Random scenes are compared by marching along the ray, while fixed scenes pin down
 * filters, transforms and distances. Tests that cast rays open their own host first, because
 * colliders are placed in the scene that Rays searches.
 */
using CsCheck;

namespace Quorvane.Engine.Tests;

public sealed class RayTests
{
    [Fact]
    public void Rays_find_what_marching_through_every_collider_finds() => Gen.Int.Sample(seed =>
    {
        using var host = new WindowlessHost();
        var random = new Random(seed);
        List<Collider> colliders = [.. Enumerable.Range(0, 60).Select(_ => random.AnyAt(random.Within(8f), 5f))];
        List<RayHit> hits = [];
        for (int round = 0; round < 20; round++)
        {
            // Moving one collider and toggling another before each cast shows up any stale record
            // of where they were.
            colliders[random.Next(60)].Owner.Position = random.Within(8f);
            colliders[random.Next(60)].Enabled ^= true;
            Vector3 origin = random.Within(12f);
            // Every fourth ray runs exactly along an axis, with two components zero. The others
            // aim near the middle of the crowd.
            Vector3 direction = round % 4 == 0 ? -Vectors.Right : (random.Within(4f) - origin).Normalized();

            // The direction is passed three units long, yet distances must come back in world
            // units, as the marching uses the unit direction.
            Rays.CastAll(origin, direction * 3f, float.PositiveInfinity, LayerMask.All, hits);

            // Find gives a default hit, with a null Collider, for a collider that the ray missed.
            foreach (Collider collider in colliders)
                AssertAgreesWithMarching(collider, origin, direction, hits.Find(hit => hit.Collider == collider));
            Assert.Equal(hits.OrderBy(hit => hit.Distance), hits);
            Rays.Cast(origin, direction * 3f, 10f, LayerMask.All, out RayHit first);
            Assert.Equal(hits.Find(hit => hit.Distance <= 10f), first);
        }
    }, iter: 30, threads: 1);

    [Fact]
    public void A_ray_heeds_masks_triggers_and_activity_and_ignores_what_it_starts_in()
    {
        using var host = new WindowlessHost();
        Solids.Block(-Vector3.One, Vector3.One);
        BoxCollider trigger = Solids.Block(new(-1, -1, 2), new(1, 1, 3), isTrigger: true);
        BoxCollider near = Solids.Block(new(-1, -1, 4), new(1, 1, 5));
        BoxCollider vast = Solids.Block(new(-900, -1, 600), new(900, 1, 700));
        near.Owner.Layer = 5;
        static Collider? Hit(LayerMask mask, bool triggers, float reach = float.PositiveInfinity) =>
            Rays.Cast(Vector3.Zero, Vectors.Forward, reach, mask, out RayHit hit, triggers) ? hit.Collider : null;

        // The origin lies inside the first block, which must not be reported in any of these
        // casts.
        Assert.Same(trigger, Hit(LayerMask.All, true));
        Assert.Same(near, Hit(LayerMask.All, false));
        Assert.Null(Hit(LayerMask.All, false, 3.9f));
        // Without layer 5 the ray passes the near block and reaches the vast one at 600.
        Assert.Same(vast, Hit(LayerMask.AllBut(5), false));
        near.Owner.Active = false;
        vast.Owner.Destroy();
        Assert.Null(Hit(LayerMask.All, false));
        Assert.False(Rays.Cast(Vector3.Zero, Vector3.Zero, 10f, LayerMask.All, out _));
    }

    [Fact]
    public void A_box_follows_its_ancestors_turns_and_scales()
    {
        using var host = new WindowlessHost();
        SceneObject hinge = Solids.At(new(400, 0, 0));
        Solids.Block(new(0, 0, -0.1f), new(2, 2, 0.1f), hinge);
        var eye = new Vector3(390, 1, -3);
        Assert.False(Rays.Cast(eye, Vectors.Right, 20f, LayerMask.All, out _));

        hinge.LocalRotation = Rotations.FromYaw(90f);
        hinge.LocalScale = new Vector3(2f);

        // The turn points the box's +x along -z and the scale makes it 4 long, so it now covers z
        // = -3. Its half thickness of 0.2 puts the face at x = 399.8, 9.8 from the eye.
        Assert.True(Rays.Cast(eye, Vectors.Right, 20f, LayerMask.All, out RayHit hit));
        Assert.Equal(9.8f, hit.Distance, 0.001f);
        Assert.Equal(-1f, hit.Normal.X, 0.001f);
    }

    [Fact]
    public void The_gap_to_a_capsule_is_the_least_over_its_whole_length() => Gen.Int.Sample(seed =>
    {
        var random = new Random(seed);
        Quaternion rotation = Rotations.FromAngles(random.Within(180f));
        var shape = new Shape(random.Within(1f), rotation, Vector3.Abs(random.Within(2f)), 0.01f);
        var capsule = new Capsule(random.Within(4f), random.Within(4f), 0.3f);

        float least = Enumerable.Range(0, 2001).Min(i => shape.DistanceTo(Vector3.Lerp(capsule.Start, capsule.End, i / 2000f)));

        float gap = shape.SeparationFrom(capsule).Gap + capsule.Radius;
        // Samples can only overstate the least distance. The axis is at most 13.9 long, so samples
        // lie 0.007 apart and miss the nearest point by under 0.004. Once the axis enters the
        // shape, DistanceTo no longer measures depth, so the lower limit is loose.
        Assert.InRange(gap, least > 0f ? least - 0.004f : -10f, least + 0.0001f);
    }, iter: 1000);

    private static void AssertAgreesWithMarching(Collider collider, Vector3 origin, Vector3 direction, RayHit hit)
    {
        Shape shape = collider.CurrentShape();
        if (!collider.Enabled || shape.DistanceTo(origin) <= 0f)
        {
            Assert.Null(hit.Collider);
            return;
        }

        // For a miss, 45 goes beyond the crowd: the origin is at most 20.8 from the centre and a
        // collider's middle 13.9.
        float clearUpTo = hit.Collider is null ? 45f : hit.Distance - 0.01f;
        // The free distance can be stepped without crossing the surface. The least step of 0.01
        // keeps the march from stalling beside it.
        for (float along = 0f; along < clearUpTo; along += MathF.Max(0.01f, shape.DistanceTo(origin + direction * along)))
            Assert.True(shape.DistanceTo(origin + direction * along) > 0f);
        if (hit.Collider is null)
            return;
        Assert.Equal(0f, shape.DistanceTo(hit.Point), 0.001f);
        // Half a unit along the normal must add half a unit of distance, which holds only for a
        // unit normal that points straight out.
        Assert.Equal(0.5f, shape.DistanceTo(hit.Point + hit.Normal * 0.5f), 0.002f);
    }
}
