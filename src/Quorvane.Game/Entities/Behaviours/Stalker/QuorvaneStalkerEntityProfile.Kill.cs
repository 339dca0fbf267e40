namespace Quorvane.Game;

// What the stalker does to the player: the jerk of the view, and the kill.
public sealed partial class QuorvaneStalkerEntityProfile
{
    /// <summary>Jerks the view in two steps instead of six.</summary>
    public bool useAggressiveCameraJerk;

    public float smoothJerkDurationSeconds = 0.2f;

    public float aggressiveJerkDurationSeconds = 0.08f;

    /// <summary>The fraction of the angle to the stalker that the view is turned.</summary>
    public float smoothJerkStrength = 0.2f;

    public float aggressiveJerkStrength = 0.45f;

    /// <summary>The largest turn of one jerk.</summary>
    public float smoothJerkMaxDegrees = 5f;

    public float aggressiveJerkMaxDegrees = 12f;

    /// <summary>The animator's trigger; blank fires none.</summary>
    public string killTriggerName = "Kill";

    public float killAnimationDurationSeconds = 0.75f;

    /// <summary>How far in front of the player it stands to kill.</summary>
    public float killTeleportDistanceFromPlayer = 0.75f;

    public bool disablePlayerMovementOnKill = true;

    public bool disablePlayerLookOnKill = true;

    /// <summary>Off, the kill only holds the player for a moment.</summary>
    public bool loadDefeatSceneOnKill = true;

    public string defeatSceneName = SceneNames.Defeat;

    /// <summary>The wait between the kill animation and the death.</summary>
    public float defeatSceneDelaySeconds = 1f;

    public bool UseAggressiveCameraJerk => useAggressiveCameraJerk;

    public float SmoothJerkDurationSeconds => MathF.Max(0.01f, smoothJerkDurationSeconds);

    public float AggressiveJerkDurationSeconds => MathF.Max(0.01f, aggressiveJerkDurationSeconds);

    public float SmoothJerkStrength => MathF.Max(0f, smoothJerkStrength);

    public float AggressiveJerkStrength => MathF.Max(0f, aggressiveJerkStrength);

    public float SmoothJerkMaxDegrees => MathF.Max(0f, smoothJerkMaxDegrees);

    public float AggressiveJerkMaxDegrees => MathF.Max(0f, aggressiveJerkMaxDegrees);

    public string KillTriggerName => killTriggerName;

    public float KillAnimationDurationSeconds => MathF.Max(0.05f, killAnimationDurationSeconds);

    public float KillTeleportDistanceFromPlayer => MathF.Max(0f, killTeleportDistanceFromPlayer);

    public bool DisablePlayerMovementOnKill => disablePlayerMovementOnKill;

    public bool DisablePlayerLookOnKill => disablePlayerLookOnKill;

    public bool LoadDefeatSceneOnKill => loadDefeatSceneOnKill;

    public string DefeatSceneName => defeatSceneName;

    public float DefeatSceneDelaySeconds => MathF.Max(0f, defeatSceneDelaySeconds);
}
