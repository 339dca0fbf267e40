namespace Quorvane.Game;

/// <summary>
/// Describes the stalker. Distances are metres, times are game seconds and pressures run from 0 to 1;
/// the properties hold the authored values within their limits.
/// </summary>
public sealed partial class QuorvaneStalkerEntityProfile(string name = nameof(QuorvaneStalkerEntityProfile))
    : QuorvaneEntityDefinition(name)
{
    /// <summary>The asset's name when blank.</summary>
    public string entityId = "stalker";

    /// <summary>Must carry a <see cref="QuorvaneStalkerEntity"/> on its root.</summary>
    public Template? entityPrefab;

    /// <summary>The shortest way from the player to a point at which it appears.</summary>
    public float minPlayerDistance = 3f;

    /// <summary>The longest such way. Beyond the despawn distance it would be removed at once.</summary>
    public float maxPlayerDistance = 60f;

    /// <summary>How far a position may lie from walkable ground.</summary>
    public float navMeshSampleDistance = 2f;

    /// <summary>How long one visit lasts.</summary>
    public float encounterLeaseSeconds = 14f;

    /// <summary>The way to the player at which it is left behind.</summary>
    public float activeDespawnDistance = 35f;

    public bool despawnActiveWhenNoNavMeshPath = true;

    /// <summary>Turns to the player whenever it appears.</summary>
    public bool facesPlayerOnSpawn = true;

    /// <summary>Refuses points that the player can see.</summary>
    public bool requireSpawnOutsideCameraView;

    /// <summary>The height above a point at which that is tested.</summary>
    public float cameraVisibilityProbeHeight = 1.3f;

    public QuorvaneStalkerBehaviorProfile behaviorProfile = QuorvaneStalkerBehaviorProfile.Classic;

    /// <summary>How long the cinematic stalker stays.</summary>
    public float visibleDurationSeconds = 8f;

    /// <summary>The unbroken look that kills.</summary>
    public float lookKillExposureSeconds = 1f;

    /// <summary>The whole cone of the view within which it counts as looked at.</summary>
    public float lookKillFovDegrees = 65f;

    /// <summary>What can hide it.</summary>
    public LayerMask visibilityMask = LayerMask.All;

    public bool logEvents = true;

    public override string EntityId => entityId.OrIfBlank(Name);

    public override Template? EntityPrefab => entityPrefab;

    public override float MinPlayerDistance => MathF.Max(0.5f, minPlayerDistance);

    public override float MaxPlayerDistance => MathF.Max(MinPlayerDistance, maxPlayerDistance);

    public override float NavMeshSampleDistance => MathF.Max(0.05f, navMeshSampleDistance);

    public override float EncounterLeaseSeconds => MathF.Max(0.5f, encounterLeaseSeconds);

    public override float ActiveDespawnDistance => MathF.Max(0.5f, activeDespawnDistance);

    public override bool DespawnActiveWhenNoNavMeshPath => despawnActiveWhenNoNavMeshPath;

    public bool FacesPlayerOnSpawn => facesPlayerOnSpawn;

    public QuorvaneStalkerBehaviorProfile BehaviorProfile => behaviorProfile;

    public float VisibleDurationSeconds => MathF.Max(0.5f, visibleDurationSeconds);

    public float LookKillExposureSeconds => MathF.Max(0.1f, lookKillExposureSeconds);

    public float LookKillFovDegrees => Math.Clamp(lookKillFovDegrees, 5f, 170f);

    public LayerMask VisibilityMask => visibilityMask;

    public override bool LogEvents => logEvents;

    public override QuorvaneEntitySpawnPointKind SpawnPointKind => QuorvaneEntitySpawnPointKind.Stalker;

    /// <summary>Not even the central room is safe from it.</summary>
    public override bool CanUseCurrentArea(QuorvaneRoomFlowManager? roomFlowManager) => true;

    public override bool CanUseSpawnCandidate(
        QuorvaneEntityDirector director,
        QuorvaneEntityDefinitionRuntimeState state,
        QuorvaneEntitySpawnPointRef point,
        float playableDistance)
    {
        Vector3 probe = point.Position + Vectors.Up * MathF.Max(0f, cameraVisibilityProbeHeight);
        return !requireSpawnOutsideCameraView || !director.IsWorldPointVisibleToCamera(probe, visibilityMask, ignoreRoot: null);
    }

    protected override void Validate()
    {
        maxPlayerDistance = MathF.Max(maxPlayerDistance, minPlayerDistance);
        teleportTickBaseSeconds = MathF.Max(teleportTickBaseSeconds, teleportTickMinSeconds);
    }
}
