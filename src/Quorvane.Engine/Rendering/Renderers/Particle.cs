namespace Quorvane.Engine;

/// <summary>One speck of a <see cref="ParticleEmitter"/> at this moment, in the world.</summary>
public readonly record struct Particle(Vector3 Position, float Size, float Opacity);
