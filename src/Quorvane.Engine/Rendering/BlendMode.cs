namespace Quorvane.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Solid where the alpha is above a half, absent elsewhere.</summary>
    Cutout,

    /// <summary>See-through by its alpha: glass, stains, drawings.</summary>
    Alpha,

    /// <summary>Only adds light: halos, beams, sparks.</summary>
    Additive,
}
