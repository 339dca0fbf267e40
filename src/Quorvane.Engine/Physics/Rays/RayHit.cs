namespace Quorvane.Engine;

/// <summary>Where a ray or a sweep met a collider. After a miss it is the default, whose collider is null.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
