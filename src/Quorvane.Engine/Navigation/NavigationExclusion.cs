namespace Quorvane.Engine;

/// <summary>Keeps the colliders on and below its object out of a <see cref="NavigationSurface"/>, as for a door's leaf.</summary>
public sealed class NavigationExclusion : Component;
