using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>
/// Describes the camouflage entity, which hides among the wall drawings that this profile hangs in the side rooms.
/// Distances are metres and times are game seconds; the properties hold the authored values within their limits.
/// </summary>
public sealed partial class QuorvaneCamouflageEntityProfile(string name = nameof(QuorvaneCamouflageEntityProfile))
    : QuorvaneEntityDefinition(name)
{
    /// <summary>The asset's name when blank.</summary>
    public string entityId = "camouflage_entity";

    /// <summary>Must carry a <see cref="QuorvaneCamouflageEntity"/> on its root.</summary>
    public Template? entityPrefab;

    /// <summary>Each must carry a <see cref="QuorvaneWallDrawingDecoy"/> with its picture.</summary>
    public Template?[] drawingPrefabs = [];

    /// <summary>The least fraction of a room's points that get a drawing.</summary>
    public float minDrawingCoverage = 0.3f;

    /// <summary>The largest such fraction.</summary>
    public float maxDrawingCoverage = 0.6f;

    /// <summary>The shortest way from the player to a point at which it appears.</summary>
    public float minPlayerDistance = 1.5f;

    /// <summary>The longest such way.</summary>
    public float maxPlayerDistance = 18f;

    /// <summary>How far a position may lie from walkable ground.</summary>
    public float navMeshSampleDistance = 2f;

    /// <summary>Of no effect while the entity is a local one.</summary>
    public float encounterLeaseSeconds = 18f;

    /// <summary>The way to the player at which it is left behind.</summary>
    public float activeDespawnDistance = 28f;

    public bool despawnActiveWhenNoNavMeshPath = true;

    /// <summary>Points at which it may appear whether or not they have a drawing.</summary>
    public int minArmedPointsPerSideRoom = 2;

    /// <summary>The least straight distance between those points.</summary>
    public float minArmedPointSeparation = 30f;

    /// <summary>How many of it may be alive at once.</summary>
    public int maxConcurrentLocalEntities = 1;

    public float localSpawnAttemptIntervalSeconds = 2f;

    public bool logEvents = true;

    public override string EntityId => entityId.OrIfBlank(Name);

    public override Template? EntityPrefab => entityPrefab;

    public Template?[] DrawingPrefabs => drawingPrefabs;

    public float MinDrawingCoverage => Maths.Clamp01(minDrawingCoverage);

    public float MaxDrawingCoverage => Maths.Clamp01(MathF.Max(minDrawingCoverage, maxDrawingCoverage));

    public override float MinPlayerDistance => MathF.Max(0.1f, minPlayerDistance);

    public override float MaxPlayerDistance => MathF.Max(MinPlayerDistance, maxPlayerDistance);

    public override float NavMeshSampleDistance => MathF.Max(0.05f, navMeshSampleDistance);

    public override float EncounterLeaseSeconds => MathF.Max(0.5f, encounterLeaseSeconds);

    public override float ActiveDespawnDistance => MathF.Max(0.5f, activeDespawnDistance);

    public override bool DespawnActiveWhenNoNavMeshPath => despawnActiveWhenNoNavMeshPath;

    public int MinArmedPointsPerSideRoom => Math.Max(1, minArmedPointsPerSideRoom);

    public float MinArmedPointSeparation => MathF.Max(0f, minArmedPointSeparation);

    public override int MaxConcurrentLocalEntities => Math.Max(1, maxConcurrentLocalEntities);

    public override float LocalSpawnAttemptIntervalSeconds => MathF.Max(0.25f, localSpawnAttemptIntervalSeconds);

    public override bool LogEvents => logEvents;

    public override QuorvaneEntitySpawnPointKind SpawnPointKind => QuorvaneEntitySpawnPointKind.CamouflageWallEntity;

    public override QuorvaneEntityConcurrencyMode ConcurrencyMode => QuorvaneEntityConcurrencyMode.ConcurrentLocal;

    public override bool CanUseSpawnCandidate(
        QuorvaneEntityDirector director,
        QuorvaneEntityDefinitionRuntimeState state,
        QuorvaneEntitySpawnPointRef point,
        float playableDistance) => state.ArmedPointKeys.Contains(point.RuntimeKey);

    public override bool TryResolveSpawnTransform(
        QuorvaneEntityDirector director,
        QuorvaneEntityDefinitionRuntimeState state,
        QuorvaneEntitySpawnPointRef point,
        [NotNullWhen(true)] out SceneObject? spawnTransform)
    {
        spawnTransform = state.DecoyAt(point)?.EntitySocket ?? point.SpawnTransform;
        return spawnTransform.IsAlive();
    }

    public override void HandleEntitySpawned(
        QuorvaneEntityDirector director,
        QuorvaneEntityDefinitionRuntimeState state,
        QuorvaneEntityBehaviour entity,
        QuorvaneEntitySpawnPointRef point) => state.DecoyAt(point)?.BindActiveEntity(entity.Owner);

    public override void HandleEntityReleased(
        QuorvaneEntityDirector director,
        QuorvaneEntityDefinitionRuntimeState state,
        QuorvaneEntityBehaviour entity,
        QuorvaneEntitySpawnPointRef point,
        bool consumed)
    {
        base.HandleEntityReleased(director, state, entity, point, consumed);
        if (consumed)
            state.DecoyAt(point)?.MarkConsumed();
        else
            state.DecoyAt(point)?.ClearActiveEntity(entity.Owner, restoreMainSprite: true);
    }
}
