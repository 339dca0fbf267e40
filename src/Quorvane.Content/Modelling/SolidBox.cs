namespace Quorvane.Content;

/// <summary>A box that stops bodies and rays.</summary>
public readonly record struct SolidBox(Vector3 Center, Vector3 Size, Quaternion Rotation)
{
    public bool IsTurned => !Rotation.IsIdentity;

    public Bounds Bounds => Bounds.Around(Vector3.Zero, Size)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center));

    /// <summary>The box between two heights over an area of x and z.</summary>
    public static SolidBox Over(Area area, float bottom, float top) => new(
        new(area.Center.X, (bottom + top) * 0.5f, area.Center.Y), new(area.Size.X, top - bottom, area.Size.Y),
            Quaternion.Identity);

    /// <summary>The box after a move; one that ends up square to the axes loses its rotation.</summary>
    public SolidBox Transformed(in Matrix4x4 matrix)
    {
        Matrix4x4 whole = Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center) * matrix;
        Vector3 right = Vector3.TransformNormal(Vectors.Right, whole);
        Vector3 up = Vector3.TransformNormal(Vectors.Up, whole);
        Vector3 forward = Vector3.TransformNormal(Vectors.Forward, whole);
        if (IsAxis(right) && IsAxis(up))
            return new(whole.Translation, Bounds.Around(Vector3.Zero, Size).Transformed(whole).Size, Quaternion.Identity);

        Matrix4x4 turn = Matrix4x4.CreateWorld(Vector3.Zero, -forward, up);
        Vector3 scale = new(right.Length(), up.Length(), forward.Length());
        return new(whole.Translation, Size * scale, Quaternion.CreateFromRotationMatrix(turn));
    }

    /// <summary>
    /// Gives the object this box as a collider: its own, or a child's with the same tag when the box is turned.
    /// </summary>
    public void AttachTo(SceneObject target)
    {
        if (!IsTurned)
        {
            target.Add(new BoxCollider { Center = Center, Size = Size });
            return;
        }

        SceneObject child = target.AddChild("Solid", Center);
        child.LocalRotation = Rotation;
        child.Tag = target.Tag;
        child.Layer = target.Layer;
        child.Add(new BoxCollider { Size = Size });
    }

    private static bool IsAxis(Vector3 direction)
    {
        Vector3 parts = Vector3.Abs(direction.Normalized());
        return MathF.Max(parts.X, MathF.Max(parts.Y, parts.Z)) > 0.99999f;
    }
}
