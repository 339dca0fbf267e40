namespace Quorvane.Engine;

/// <summary>A touch between a rigid body and a solid.</summary>
/// <param name="Collider">The other party.</param>
/// <param name="NormalSum">The sum of the normals of all the points of contact, pointing away from the other party.</param>
public readonly record struct Contact(Collider Collider, Vector3 NormalSum);
