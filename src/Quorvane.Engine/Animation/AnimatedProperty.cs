namespace Quorvane.Engine;

/// <summary>The part of an object's placement that a track changes.</summary>
internal readonly record struct AnimatedProperty(SceneObject Target, PropertyKind Kind);
