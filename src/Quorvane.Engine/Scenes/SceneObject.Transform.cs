/*
 * Keeps an object's placement relative to its parent as the source of truth, and derives the world
 * matrix and rotation from it on demand. A changed local value marks the object and its
 * descendants stale and calls OnMoved on their components; the next read of ToWorld or Rotation
 * recomputes, ancestors first. World setters convert to local values through the parent.
 */
namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return worldRotation;
        }
        // Recompute makes world = parent * local, so local is the parent's inverse times world.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverse() * value);
    }

    public Vector3 Right => Rotation.Rotate(Vectors.Right);

    public Vector3 Up => Rotation.Rotate(Vectors.Up);

    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Recompute();
            return ref toWorld;
        }
    }

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>
    /// A matrix without an inverse, such as one with a zero scale, gives the zero vector.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out Matrix4x4 toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    /// <summary>
    /// Undoes rotation only, so unlike ToLocalPoint it ignores position and scale.
    /// </summary>
    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverse().Rotate(world);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    /// <summary>Below a stale object everything is stale already, so a burst of changes walks the tree once.</summary>
    private void MarkMoved()
    {
        // Holds because recomputing an object also refreshes its ancestors. It also means that
        // OnMoved comes again only after the placement has been read.
        if (stale)
            return;
        stale = true;
        foreach (Component component in components)
            component.OnMoved();
        foreach (SceneObject child in children)
            child.MarkMoved();
    }

    private void Recompute()
    {
        if (!stale)
            return;
        stale = false;
        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is null)
            return;
        // The local matrix applies first: a child at x = 1 under a parent at x = 5 with scale 2
        // lands at 2 * 1 + 5 = 7.
        toWorld *= Parent.ToWorld;
        // The parent's field is current only because reading its ToWorld just above recomputed it.
        worldRotation = Parent.worldRotation * localRotation;
    }
}
