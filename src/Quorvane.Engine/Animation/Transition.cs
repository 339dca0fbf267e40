namespace Quorvane.Engine;

/// <summary>
/// A way from one state to another, or from any other state when <paramref name="From"/> is null. It is taken when all its
/// conditions hold, also in the middle of another transition; one without conditions is taken when the clip has ended.
/// </summary>
public sealed record Transition(AnimationState? From, AnimationState To)
{
    /// <summary>A trigger that must have been fired. Taking the transition uses it up.</summary>
    public string? Trigger { get; init; }

    /// <summary>A boolean that must be true.</summary>
    public string? If { get; init; }

    /// <summary>A boolean that must be false.</summary>
    public string? Unless { get; init; }

    /// <summary>How long the pose takes to blend from where it stands into the new state.</summary>
    public float Seconds { get; init; } = 0.15f;
}
