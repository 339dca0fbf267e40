namespace Quorvane.Game;

// How the entity takes the light, attacks and moves.
public sealed partial class QuorvaneCamouflageEntityProfile
{
    public bool flashlightCanDispel = true;

    /// <summary>The whole cone within which the flashlight counts as on it.</summary>
    public float flashlightFovDegrees = 34f;

    /// <summary>How far the flashlight reaches it.</summary>
    public float flashlightDistance = 18f;

    public bool requireLineOfSightForFlashlight = true;

    /// <summary>What can shade it.</summary>
    public LayerMask flashlightLineOfSightMask = LayerMask.All;

    /// <summary>The time in the light that dispels it.</summary>
    public float flashlightDispelSeconds = 5f;

    /// <summary>Lit seconds that it forgets in each unlit second.</summary>
    public float flashlightDispelRecoveryPerSecond = 1f;

    /// <summary>It cannot attack for so long after it was lit.</summary>
    public float attackReactivationGraceSeconds = 0.5f;

    public bool requirePlayerInFrontForAttack = true;

    /// <summary>The whole cone that counts as in front.</summary>
    public float playerFrontAngleDegrees = 120f;

    /// <summary>The wait after the view has been turned.</summary>
    public float attackDelaySeconds = 0.15f;

    /// <summary>Turns the player's view to it.</summary>
    public bool forcePlayerLookOnAttack = true;

    public float attackLookTurnDurationSeconds = 0.15f;

    /// <summary>The height looked at when it has neither collider nor renderer.</summary>
    public float attackLookHeightOffset = 1.2f;

    public bool disablePlayerMovementOnAttack = true;

    public bool disablePlayerLookOnAttack = true;

    /// <summary>Off, the attack only holds the player for a moment.</summary>
    public bool loadDefeatSceneOnAttack = true;

    /// <summary>Blank uses the runtime configuration's defeat scene.</summary>
    public string? defeatSceneNameOverride;

    /// <summary>The wait before the death.</summary>
    public float defeatSceneDelaySeconds = 1f;

    public string idleStateName = "idle";

    public string eyesMoveTriggerName = "idle_eyesmove";

    public string flashlightReactionTriggerName = "flashlight_react";

    public string attackTriggerName = "attack";

    public string disappearTriggerName = "disappear";

    /// <summary>The shortest pause between two movements of its eyes.</summary>
    public float eyesMoveIntervalMinSeconds = 2.5f;

    public float eyesMoveIntervalMaxSeconds = 7f;

    /// <summary>The shortest pause between two flinches in the light.</summary>
    public float flashlightReactionIntervalMinSeconds = 0.4f;

    public float flashlightReactionIntervalMaxSeconds = 1.4f;

    /// <summary>The wait between being dispelled and being gone.</summary>
    public float disappearAnimationDurationSeconds = 0.35f;

    public bool FlashlightCanDispel => flashlightCanDispel;

    public float FlashlightFovDegrees => Math.Clamp(flashlightFovDegrees, 1f, 120f);

    public float FlashlightDistance => MathF.Max(0.1f, flashlightDistance);

    public bool RequireLineOfSightForFlashlight => requireLineOfSightForFlashlight;

    public LayerMask FlashlightLineOfSightMask => flashlightLineOfSightMask;

    public float FlashlightDispelSeconds => MathF.Max(0.1f, flashlightDispelSeconds);

    public float FlashlightDispelRecoveryPerSecond => MathF.Max(0f, flashlightDispelRecoveryPerSecond);

    public float AttackReactivationGraceSeconds => MathF.Max(0f, attackReactivationGraceSeconds);

    public bool RequirePlayerInFrontForAttack => requirePlayerInFrontForAttack;

    public float PlayerFrontAngleDegrees => Math.Clamp(playerFrontAngleDegrees, 1f, 180f);

    public float AttackDelaySeconds => MathF.Max(0f, attackDelaySeconds);

    public bool ForcePlayerLookOnAttack => forcePlayerLookOnAttack;

    public float AttackLookTurnDurationSeconds => MathF.Max(0f, attackLookTurnDurationSeconds);

    public float AttackLookHeightOffset => attackLookHeightOffset;

    public bool DisablePlayerMovementOnAttack => disablePlayerMovementOnAttack;

    public bool DisablePlayerLookOnAttack => disablePlayerLookOnAttack;

    public bool LoadDefeatSceneOnAttack => loadDefeatSceneOnAttack;

    public string? DefeatSceneNameOverride => defeatSceneNameOverride;

    public float DefeatSceneDelaySeconds => MathF.Max(0f, defeatSceneDelaySeconds);

    public string IdleStateName => idleStateName;

    public string EyesMoveTriggerName => eyesMoveTriggerName;

    public string FlashlightReactionTriggerName => flashlightReactionTriggerName;

    public string AttackTriggerName => attackTriggerName;

    public string DisappearTriggerName => disappearTriggerName;

    public float EyesMoveIntervalMinSeconds => MathF.Max(0.05f, eyesMoveIntervalMinSeconds);

    public float EyesMoveIntervalMaxSeconds => MathF.Max(EyesMoveIntervalMinSeconds, eyesMoveIntervalMaxSeconds);

    public float FlashlightReactionIntervalMinSeconds => MathF.Max(0.05f, flashlightReactionIntervalMinSeconds);

    public float FlashlightReactionIntervalMaxSeconds =>
        MathF.Max(FlashlightReactionIntervalMinSeconds, flashlightReactionIntervalMaxSeconds);

    public float DisappearAnimationDurationSeconds => MathF.Max(0f, disappearAnimationDurationSeconds);
}
