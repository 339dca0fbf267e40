namespace Quorvane.Engine;

/// <summary>Where the light that reaches everything comes from.</summary>
public enum AmbientMode
{
    /// <summary>One colour from all sides.</summary>
    Flat,

    /// <summary>A colour each from the sky, the horizon and the ground.</summary>
    Gradient,
}
