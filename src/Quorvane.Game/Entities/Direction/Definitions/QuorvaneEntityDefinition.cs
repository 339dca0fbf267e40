using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>Describes an entity that the director can spawn: where, how far from the player, and for how long.</summary>
public abstract class QuorvaneEntityDefinition(string name) : Asset(name)
{
    /// <summary>Available in a fresh save.</summary>
    public bool defaultUnlocked;

    public bool DefaultUnlocked => defaultUnlocked;

    public abstract string EntityId { get; }

    public abstract Template? EntityPrefab { get; }

    public abstract QuorvaneEntitySpawnPointKind SpawnPointKind { get; }

    /// <summary>The shortest way, in metres, from the player to a point at which the entity may appear.</summary>
    public abstract float MinPlayerDistance { get; }

    /// <summary>The longest such way.</summary>
    public abstract float MaxPlayerDistance { get; }

    /// <summary>Metres within which both ends of that way are moved onto walkable ground.</summary>
    public abstract float NavMeshSampleDistance { get; }

    public abstract float EncounterLeaseSeconds { get; }

    /// <summary>A live entity whose way to the player is longer than this is removed.</summary>
    public abstract float ActiveDespawnDistance { get; }

    public abstract bool DespawnActiveWhenNoNavMeshPath { get; }

    public abstract bool LogEvents { get; }

    public virtual QuorvaneEntityConcurrencyMode ConcurrencyMode => QuorvaneEntityConcurrencyMode.ExclusiveEncounter;

    public virtual int MaxConcurrentLocalEntities => 1;

    public virtual float LocalSpawnAttemptIntervalSeconds => 2f;

    public virtual bool CanUseCurrentArea(QuorvaneRoomFlowManager? roomFlowManager) =>
        roomFlowManager.IsAlive() && roomFlowManager.IsInsideSideRoom;

    public virtual bool CanUseSpawnPoint(QuorvaneEntitySpawnPointRef? point) =>
        point is not null && (SpawnPointKind == QuorvaneEntitySpawnPointKind.Any || point.Kind == SpawnPointKind);

    /// <summary>The last word on a point that has passed all of the director's own tests.</summary>
    public virtual bool CanUseSpawnCandidate(
        QuorvaneEntityDirector director,
        QuorvaneEntityDefinitionRuntimeState state,
        QuorvaneEntitySpawnPointRef point,
        float playableDistance) => true;

    public virtual void ResetRuntimeState(QuorvaneEntityDefinitionRuntimeState state) => state.Clear();

    /// <summary>May come many times for one slot.</summary>
    public virtual void HandleRoomBuilt(
        QuorvaneEntityDirector director, QuorvaneEntityDefinitionRuntimeState state, int slotIndex, SceneObject roomInstance)
    {
    }

    public virtual bool TryResolveSpawnTransform(
        QuorvaneEntityDirector director,
        QuorvaneEntityDefinitionRuntimeState state,
        QuorvaneEntitySpawnPointRef point,
        [NotNullWhen(true)] out SceneObject? spawnTransform)
    {
        spawnTransform = point.SpawnTransform;
        return spawnTransform.IsAlive();
    }

    public virtual void HandleEntitySpawned(
        QuorvaneEntityDirector director,
        QuorvaneEntityDefinitionRuntimeState state,
        QuorvaneEntityBehaviour entity,
        QuorvaneEntitySpawnPointRef point)
    {
    }

    public virtual void HandleEntityReleased(
        QuorvaneEntityDirector director,
        QuorvaneEntityDefinitionRuntimeState state,
        QuorvaneEntityBehaviour entity,
        QuorvaneEntitySpawnPointRef point,
        bool consumed)
    {
        if (consumed)
            state.ConsumedPointKeys.Add(point.RuntimeKey);
    }
}
