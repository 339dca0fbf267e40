namespace Quorvane.Engine;

/// <summary>A sphere, which grows by the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
