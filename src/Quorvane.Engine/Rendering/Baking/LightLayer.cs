namespace Quorvane.Engine;

/// <summary>
/// The pictures of a <see cref="LightField"/>. Light is stored as the root of its share of <see cref="LightField.Brightest"/>.
/// For walls and things, all the lamps that reach a texel are merged into one, so that they can be shaded at any height.
/// </summary>
public enum LightLayer
{
    /// <summary>The light on the floor; the alpha is how hemmed in it is.</summary>
    Floor,

    /// <summary>The light on the ceiling; the alpha is how hemmed in it is.</summary>
    Ceiling,

    /// <summary>The merged lamp's strength plus the bounce; the alpha is the root of the bounce's share.</summary>
    Lamp,

    /// <summary>
    /// With d the merged lamp's level distance: its offset (RG, signed) and d (B), each over d + 2; its height (A).
    /// </summary>
    Bearing,
}
