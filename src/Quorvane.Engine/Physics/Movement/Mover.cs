namespace Quorvane.Engine;

/// <summary>
/// A capsule feeling its way among the solids, apart from those under its own object. It is a value: to try a move out,
/// make it on a copy. Characters pass through loose rigid bodies, which then give way to them.
/// </summary>
internal struct Mover(Capsule start, SceneObject self, bool meetsLooseBodies)
{
    private const int MostSlides = 4;

    /// <summary>How far it has come.</summary>
    public Vector3 Offset;

    public readonly Capsule Capsule => start.Shifted(Offset);

    public readonly bool IsStoppedBy(Collider collider) =>
        !collider.IsTrigger && (meetsLooseBodies || !collider.IsLoose) && !collider.Owner.IsWithin(self);

    /// <summary>Finds the first solid along a motion, without moving.</summary>
    public readonly bool Sweep(Vector3 motion, out RayHit hit)
    {
        hit = default;
        float length = motion.Length();
        if (float.IsNaN(length) || length <= 1e-7f)
            return false;
        Vector3 direction = motion / length;
        Capsule capsule = Capsule;
        foreach (Collider collider in PhysicsWorld.Grid.Near(capsule.Bounds.Union(capsule.Shifted(motion).Bounds)))
        {
            if (!IsStoppedBy(collider)
                || !capsule.RunsInto(collider.Entry.Shape, direction, length, out float distance, out Separation contact))
                continue;

            // Of two solids met at once, the one met more squarely is the one to slide along.
            if (hit.Collider is null || distance < hit.Distance
                || distance == hit.Distance && Vector3.Dot(contact.Normal - hit.Normal, direction) < 0f)
                hit = new RayHit(collider, contact.Point, contact.Normal, distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Moves until something is in the way, and leaves in <paramref name="motion"/> what remains of it.</summary>
    public bool Advance(ref Vector3 motion, out RayHit hit)
    {
        bool stopped = Sweep(motion, out hit);
        Vector3 covered = stopped ? motion * (hit.Distance / motion.Length()) : motion;
        Offset += covered;
        motion -= covered;
        return stopped;
    }

    /// <summary>Moves, and goes on along whatever it meets.</summary>
    public void Slide(Vector3 motion)
    {
        Vector3 wanted = motion, earlier = Vector3.Zero;
        for (int i = 0; i < MostSlides && Vector3.Dot(motion, wanted) > 0f && Advance(ref motion, out RayHit hit); i++)
        {
            motion = Deflect(motion, hit.Normal, earlier);
            earlier = hit.Normal;
        }
    }

    /// <summary>Gets out of the solids that have moved into it, but never through another one.</summary>
    public void PushClear()
    {
        for (int i = 0; i < MostSlides && DeepestOverlap() is { Gap: < -0.5f * Capsule.Slop } overlap; i++)
            Slide(overlap.Normal * -overlap.Gap);
    }

    /// <summary>The part of a motion along a surface, or along its crease with the surface met before.</summary>
    public static Vector3 Deflect(Vector3 motion, Vector3 normal, Vector3 earlierNormal)
    {
        Vector3 along = motion - normal * Vector3.Dot(motion, normal);
        if (Vector3.Dot(along, earlierNormal) >= 0f)
            return along;
        Vector3 crease = Vector3.Cross(normal, earlierNormal).Normalized();
        return crease == Vector3.Zero ? along : crease * Vector3.Dot(motion, crease);
    }

    private readonly Separation DeepestOverlap()
    {
        Separation deepest = default;
        Capsule capsule = Capsule;
        foreach (Collider collider in PhysicsWorld.Grid.Near(capsule.Bounds))
        {
            if (IsStoppedBy(collider) && collider.Entry.Shape.SeparationFrom(capsule) is var next && next.Gap < deepest.Gap)
                deepest = next;
        }
        return deepest;
    }
}
