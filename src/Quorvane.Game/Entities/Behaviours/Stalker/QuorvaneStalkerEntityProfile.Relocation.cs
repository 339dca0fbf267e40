namespace Quorvane.Game;

// When the stalker holds its point, and where it goes when it does not.
public sealed partial class QuorvaneStalkerEntityProfile
{
    /// <summary>Prefers points that the player cannot see.</summary>
    public bool avoidCameraFrustumOnTeleport = true;

    /// <summary>Kept with the settings; nothing reads it.</summary>
    public bool preferSpawnWithoutLineOfSight = true;

    /// <summary>How much points in front of the view are favoured, 0 to 1.</summary>
    public float forwardPathBias = 0.65f;

    /// <summary>The interval between decisions to move.</summary>
    public float teleportTickBaseSeconds = 2.6f;

    /// <summary>The least that threat and flashlight can make of that interval.</summary>
    public float teleportTickMinSeconds = 0.65f;

    /// <summary>Taken off the interval for each level of threat.</summary>
    public float teleportTickThreatReductionSeconds = 0.1f;

    /// <summary>The next decision comes at most this long after the player has looked away.</summary>
    public float teleportAfterSeenLookAwaySeconds = 0.45f;

    /// <summary>How long a committed appearance lasts; 0 never commits.</summary>
    public float committedLockSeconds = 5f;

    /// <summary>The pressure at which the appearance commits.</summary>
    public float strongStaticCommitThreshold = 0.6f;

    /// <summary>The way within which the player is near, and it holds its point.</summary>
    public float approachHoldDistance = 10f;

    /// <summary>The way gained in one frame that counts as approaching.</summary>
    public float approachDistanceDelta = 0.75f;

    /// <summary>Unseen for so long, it moves ahead of the player.</summary>
    public float ignoredRelocateSeconds = 8f;

    /// <summary>When ignored, it uses only points ahead of the player, if there are any.</summary>
    public bool preferForwardRelocation = true;

    /// <summary>The least cosine between the player's heading and a point that is ahead.</summary>
    public float behindCandidateDotLimit = -0.15f;

    /// <summary>The heading is where the player walks, not where they look.</summary>
    public bool relocationUsesMovementDirection = true;

    /// <summary>The flashlight scales the interval and the pressure.</summary>
    public bool enableFlashlightGameplayCoupling = true;

    /// <summary>Scales the interval while the flashlight is lit.</summary>
    public float teleportTickMultiplierFlashlightOn = 0.92f;

    /// <summary>Scales the interval while it is dark.</summary>
    public float teleportTickMultiplierFlashlightOff = 1.06f;

    public bool AvoidCameraFrustumOnTeleport => avoidCameraFrustumOnTeleport;

    public bool PreferSpawnWithoutLineOfSight => preferSpawnWithoutLineOfSight;

    public float ForwardPathBias => Maths.Clamp01(forwardPathBias);

    public float TeleportTickBaseSeconds => MathF.Max(0.25f, teleportTickBaseSeconds);

    public float TeleportTickMinSeconds => MathF.Max(0.2f, teleportTickMinSeconds);

    public float TeleportTickThreatReductionSeconds => MathF.Max(0f, teleportTickThreatReductionSeconds);

    public float TeleportAfterSeenLookAwaySeconds => MathF.Max(0f, teleportAfterSeenLookAwaySeconds);

    public float CommittedLockSeconds => MathF.Max(0f, committedLockSeconds);

    public float StrongStaticCommitThreshold => Maths.Clamp01(strongStaticCommitThreshold);

    public float ApproachHoldDistance => MathF.Max(0.1f, approachHoldDistance);

    public float ApproachDistanceDelta => MathF.Max(0f, approachDistanceDelta);

    public float IgnoredRelocateSeconds => MathF.Max(0.1f, ignoredRelocateSeconds);

    public bool PreferForwardRelocation => preferForwardRelocation;

    public float BehindCandidateDotLimit => Math.Clamp(behindCandidateDotLimit, -1f, 1f);

    public bool RelocationUsesMovementDirection => relocationUsesMovementDirection;

    public bool EnableFlashlightGameplayCoupling => enableFlashlightGameplayCoupling;

    public float TeleportTickMultiplierFlashlightOn => MathF.Max(0.05f, teleportTickMultiplierFlashlightOn);

    public float TeleportTickMultiplierFlashlightOff => MathF.Max(0.05f, teleportTickMultiplierFlashlightOff);
}
