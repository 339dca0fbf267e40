namespace Quorvane.Game;

/// <summary>Records which environment profile the post-processing volume on its object shows.</summary>
public sealed class QuorvaneRuntimeVolumeState : Component
{
    public QuorvaneEnvironmentProfile? Profile { get; set; }
}
