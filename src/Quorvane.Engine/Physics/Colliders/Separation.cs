namespace Quorvane.Engine;

/// <summary>The gap between a capsule and a shape, negative where they overlap.</summary>
/// <param name="Gap">In metres.</param>
/// <param name="Normal">Points from the shape towards the capsule.</param>
/// <param name="Point">The nearest point of the shape.</param>
internal readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point);
