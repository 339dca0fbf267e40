namespace Quorvane.Game;

/// <summary>One death, as its cause hands it to the death flow.</summary>
public sealed class QuorvaneDeathRequest
{
    /// <summary>Who reports the death.</summary>
    public EngineObject? Source { get; set; }

    /// <summary>The scene that is loaded when the death is final.</summary>
    public string? DefeatSceneName { get; set; }

    /// <summary>Destroyed after a revive; none for a fall.</summary>
    public SceneObject? KillerRoot { get; set; }

    /// <summary>Called after a revive, before the killer is removed.</summary>
    public Action? OnRevived { get; set; }

    public bool AllowRewardedRevive { get; set; } = true;
}
