namespace Quorvane.Engine;

/// <summary>
/// Moves its object by a velocity in every physics step, until the solid colliders on and below it meet something.
/// It never turns or rebounds by itself, and it is drawn smoothly between steps.
/// </summary>
public sealed class RigidBody : Component
{
    private const float Gravity = 9.81f;

    /// <summary>The share of the speed with which it presses on a surface that it loses along that surface.</summary>
    private const float Friction = 0.6f;

    /// <summary>Solids this near count as touching.</summary>
    private const float ContactGap = 0.005f;

    private readonly List<Collider> solids = [];
    private readonly List<Contact> contacts = [];
    private readonly List<Collider> touchedBefore = [];
    private Vector3 position;
    private Vector3 previousPosition;
    private Vector3? drawnPosition;

    /// <summary>In metres a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>A kinematic body stays wherever its object is put.</summary>
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Where the simulation has the body; its object is up to one step behind.</summary>
    public Vector3 Position
    {
        get
        {
            FollowObject();
            return position;
        }
        set
        {
            FollowObject();
            position = value;
            if (!IsKinematic)
                return;
            previousPosition = value;
            Draw(value);
        }
    }

    public override int ExecutionOrder => -19000;

    internal List<Collider> Solids => solids;

    /// <summary>Finds the first solid that the body would meet on a straight way, without moving it.</summary>
    public bool Sweep(Vector3 direction, float distance, out RayHit hit)
    {
        hit = default;
        FindSolids();
        foreach (Collider solid in solids)
        {
            if (MoverFor(solid).Sweep(direction.Normalized() * distance, out RayHit next)
                && (hit.Collider is null || next.Distance < hit.Distance))
                hit = next;
        }
        return hit.Collider is not null;
    }

    internal void Simulate()
    {
        FindSolids();
        previousPosition = Position;
        if (IsKinematic)
            return;
        if (UsesGravity)
            Velocity -= Vectors.Up * (Gravity * Clock.PhysicsDelta);
        PushClear();
        Travel();
        FindContacts();
        ReportContacts();
    }

    protected override void OnEnabled()
    {
        PhysicsWorld.Bodies.Add(this);
        FindSolids();
    }

    protected override void OnStep()
    {
        FollowObject();
        Draw(Vector3.Lerp(previousPosition, position, Clock.PhysicsFraction));
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Bodies.Remove(this);
        foreach (Collider solid in solids)
            solid.Body = null;
        touchedBefore.Clear();
    }

    /// <summary>An object that is not where the body last drew it was put there by someone else.</summary>
    private void FollowObject()
    {
        if (drawnPosition != Owner.Position)
            drawnPosition = previousPosition = position = Owner.Position;
    }

    private void Draw(Vector3 place)
    {
        if (drawnPosition == place)
            return;
        Owner.Position = place;
        drawnPosition = Owner.Position;
    }

    private void FindSolids()
    {
        solids.Clear();
        Owner.CollectBelow(solids, includeInactive: false);
        solids.RemoveAll(static collider => collider.IsTrigger || !collider.IsRunning);
        foreach (Collider solid in solids)
            solid.Body = this;
    }

    private Mover MoverFor(Collider solid) =>
        new(solid.CurrentShape().AsCapsule().Shifted(Position - Owner.Position), Owner, meetsLooseBodies: true);

    private void PushClear()
    {
        foreach (Collider solid in solids)
        {
            Mover mover = MoverFor(solid);
            mover.PushClear();
            position += mover.Offset;
        }
    }

    private void Travel()
    {
        const int MostSlides = 3;
        float seconds = Clock.PhysicsDelta;
        for (int i = 0; i < MostSlides; i++)
        {
            float speed = Velocity.Length();
            if (!Sweep(Velocity, speed * seconds, out RayHit hit))
            {
                position += Velocity * seconds;
                return;
            }
            position += Velocity * (hit.Distance / speed);
            seconds -= hit.Distance / speed;

            float pressing = -Vector3.Dot(Velocity, hit.Normal);
            Vector3 along = Velocity + hit.Normal * pressing;
            Velocity = along.Normalized() * MathF.Max(0f, along.Length() - Friction * pressing);
        }
    }

    private void FindContacts()
    {
        contacts.Clear();
        foreach (Collider solid in solids)
        {
            Mover mover = MoverFor(solid);
            foreach (Collider other in PhysicsWorld.Grid.Near(mover.Capsule.Bounds.Grown(ContactGap)))
            {
                if (mover.IsStoppedBy(other) && other.Entry.Shape.SeparationFrom(mover.Capsule) is { Gap: < ContactGap } touch)
                    AddContact(other, touch.Normal);
            }
        }
    }

    private void AddContact(Collider other, Vector3 normal)
    {
        for (int i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].Collider != other)
                continue;
            contacts[i] = new Contact(other, contacts[i].NormalSum + normal);
            return;
        }
        contacts.Add(new Contact(other, normal));
    }

    private void ReportContacts()
    {
        if (solids is not [Collider own, ..])
            return;
        foreach ((Collider other, Vector3 normalSum) in contacts)
        {
            bool known = touchedBefore.Contains(other);
            PhysicsCallback callback = known ? PhysicsCallback.ContactStayed : PhysicsCallback.ContactBegan;
            PhysicsWorld.Tell(Owner, callback, new Contact(other, normalSum));

            // Another loose body reports its own side.
            if (!other.IsLoose)
                PhysicsWorld.Tell(other.Owner, callback, new Contact(own, -normalSum));
        }

        touchedBefore.Clear();
        foreach (Contact contact in contacts)
            touchedBefore.Add(contact.Collider);
    }
}
