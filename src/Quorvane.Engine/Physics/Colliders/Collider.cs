namespace Quorvane.Engine;

/// <summary>A solid or a trigger volume. It takes part in the physics while it is running, and follows its object.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing; it reports the characters and rigid bodies that come into it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the object's local space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>In the world.</summary>
    public Bounds Bounds => CurrentShape().Bounds;

    /// <summary>Early, so that whatever is enabled together with a collider can already hit it.</summary>
    public override int ExecutionOrder => -20000;

    /// <summary>The collider's place in the broad phase.</summary>
    internal GridEntry Entry;

    /// <summary>Rises each time the collider is enabled, so that a touch never outlives a spell of being disabled.</summary>
    internal int Life { get; private set; }

    /// <summary>The rigid body that carries the collider, if any.</summary>
    internal RigidBody? Body { get; set; }

    internal bool IsLoose => Body is { IsKinematic: false };

    internal Shape CurrentShape()
    {
        ref readonly Matrix4x4 toWorld = ref Owner.ToWorld;
        var scale = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());
        (Vector3 halfSize, float radius) = Measure(scale);
        return new Shape(Vector3.Transform(Center, toWorld), Owner.Rotation, halfSize, radius);
    }

    internal override void OnMoved()
    {
        if (IsRunning)
            PhysicsWorld.Grid.NoteChange(this);
    }

    protected override void OnEnabled()
    {
        Life++;
        PhysicsWorld.Grid.NoteChange(this);
    }

    protected override void OnDisabled() => PhysicsWorld.Grid.NoteChange(this);

    /// <summary>The core and radius of the <see cref="Shape"/> under the object's scale in the world.</summary>
    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        OnMoved();
    }
}
