namespace Quorvane.Engine;

/// <summary>Remembers who is in which trigger volume, and reports the differences from one physics step to the next.</summary>
internal sealed class TriggerTracker
{
    private readonly List<Overlap> reported = [];
    private readonly List<Overlap> current = [];

    /// <summary>Notes the volumes that a visitor is in, and those that it passed right through on its way here.</summary>
    public void Survey(Collider visitor, Vector3 travel)
    {
        if (!visitor.IsRunning)
            return;
        Capsule now = visitor.CurrentShape().AsCapsule(), before = now.Shifted(-travel);
        foreach (Collider volume in PhysicsWorld.Grid.Near(now.Bounds.Union(before.Bounds)))
        {
            if (!volume.IsTrigger || volume == visitor || visitor.Body is { } body && volume.Owner.IsWithin(body.Owner))
                continue;
            if (volume.Entry.Shape.SeparationFrom(now).Gap < 0f || Crosses(volume.Entry.Shape, before, travel))
                current.Add(new Overlap(volume, volume.Life, visitor, visitor.Life));
        }
    }

    public void Report()
    {
        for (int i = 0; i < reported.Count; i++)
        {
            Overlap overlap = reported[i];
            if (current.Contains(overlap))
                continue;
            reported.RemoveAt(i--);
            overlap.Tell(PhysicsCallback.TriggerExited);
        }

        foreach (Overlap overlap in current)
        {
            // An earlier callback may have teleported the visitor or removed the volume.
            if (!overlap.StillHolds)
                continue;
            bool known = reported.Contains(overlap);
            if (!known)
                reported.Add(overlap);
            overlap.Tell(known ? PhysicsCallback.TriggerStayed : PhysicsCallback.TriggerEntered);
        }
        current.Clear();
    }

    private static bool Crosses(in Shape volume, in Capsule from, Vector3 travel) =>
        travel != Vector3.Zero
        && volume.SeparationFrom(from).Gap >= 0f
        && from.RunsInto(volume, travel.Normalized(), travel.Length(), out _, out _);

    private readonly record struct Overlap(Collider Volume, int VolumeLife, Collider Visitor, int VisitorLife)
    {
        public bool StillHolds =>
            Volume.IsRunning && Volume.Life == VolumeLife && Visitor.IsRunning && Visitor.Life == VisitorLife;

        public void Tell(PhysicsCallback callback)
        {
            PhysicsWorld.Tell(Volume.Owner, callback, new Contact(Visitor, Vector3.Zero));
            PhysicsWorld.Tell(Visitor.Body?.Owner ?? Visitor.Owner, callback, new Contact(Volume, Vector3.Zero));
        }
    }
}
