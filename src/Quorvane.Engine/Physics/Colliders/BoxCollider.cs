namespace Quorvane.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale * 0.5f, 0f);
}
