/*
 * Measures a capsule as half a core segment along its y axis and a radius around it.
 */
namespace Quorvane.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;

    private protected sealed override (Vector3 HalfSize, float Radius) Measure(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 leave 0.5; a height below two radii leaves 0, a sphere.
        return (Vectors.Up * MathF.Max(Height * scale.Y * 0.5f - radius, 0f), radius);
    }
}
