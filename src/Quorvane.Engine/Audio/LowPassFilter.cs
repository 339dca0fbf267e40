namespace Quorvane.Engine;

/// <summary>Muffles the sound sources on its object.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>The cutoff that lets everything through.</summary>
    internal const float Open = 22000f;

    /// <summary>The frequency in hertz above which the sound falls away.</summary>
    public float Cutoff { get; set; } = Open;
}
