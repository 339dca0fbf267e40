namespace Quorvane.Game;

/// <summary>How much of its behaviour a stalker has.</summary>
public enum QuorvaneStalkerBehaviorProfile
{
    /// <summary>Kills when stared at, and moves when ignored.</summary>
    Classic = 0,

    /// <summary>Kills when stared at, never moves, and goes after a while.</summary>
    Cinematic = 1,
}
