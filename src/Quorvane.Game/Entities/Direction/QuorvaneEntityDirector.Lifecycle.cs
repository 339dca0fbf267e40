/*
 * Runs the per-step upkeep of live entities and carries out their removal. OnStep first drops
 * records whose entity is gone, then lets the exclusive one go if its encounter is over, clears
 * everything if the game cannot run, and only then checks distances and spawns local entities. A
 * removal takes the record out, lets Release inform the entity, its definition and the unlock
 * manager, and destroys the object. The Fate passed along decides what is counted and whether a
 * kill in progress may hold the removal off.
 */
namespace Quorvane.Game;

// Watching over the live entities, and the ways in which they go.
public sealed partial class QuorvaneEntityDirector
{
    private readonly List<LiveEntity> activeLocalEntities = [];
    /// <summary>
    /// The exclusive entity's record. It can outlast the entity itself until ForgetDestroyed runs,
    /// which is why ActiveEntity checks again.
    /// </summary>
    private LiveEntity? active;
    private float nextActiveDistanceCheckTime;
    private float nextLocalDistanceCheckTime;

    /// <summary>What an entity's removal counts as in the player's statistics.</summary>
    private enum Fate
    {
        /// <summary>
        /// It left without being dispelled, for instance when it was too far away or its encounter
        /// was over. This is the one fate that a kill in progress resists.
        /// </summary>
        Survived,
        Consumed,

        /// <summary>Nothing: the game took it away, not the player.</summary>
        Withdrawn,
    }

    /// <summary>The player has dispelled the entity. An exclusive one is left to destroy its own object.</summary>
    public void NotifyEntityConsumed(QuorvaneEntityBehaviour entity)
    {
        if (!entity.IsAlive())
            return;
        if (FindLocal(entity) is { } local)
        {
            RemoveLocal(local, "local-entity-consumed", Fate.Consumed);
        }
        else if (active?.Entity == entity)
        {
            Release(active, Fate.Consumed);
            active = null;
            EndEncounter("entity-consumed");
        }
    }

    /// <summary>Removes the local entity that <paramref name="source"/> is, or else the exclusive one.</summary>
    public void ClearActiveEntityForRevive(EngineObject? source)
    {
        // Either way the fate is Withdrawn, which a killing entity does not resist, so a revive
        // also takes away the entity that is in the middle of its kill.
        string reason = source.IsAlive() ? "revive-rewarded" : "revive";
        if (FindLocal(source) is { } local)
            RemoveLocal(local, reason, Fate.Withdrawn);
        else
            RemoveExclusive(reason, Fate.Withdrawn);
    }

    protected override void OnStep()
    {
        ResolveReferences();
        // Has to come first, as the distance checks below read members of the recorded entities.
        ForgetDestroyed();
        // This is how a lapsed lease removes the entity: CanContinueEncounter turns false and the
        // player is credited with surviving. An entity that is killing stays, and is asked again
        // in the next step.
        if (active is not null && !CanEncounterContinue())
            RemoveExclusive("encounter-ended", Fate.Survived);

        if (!CanRun(out QuorvaneRuntimeConfig? config))
        {
            RemoveAll("cannot-run", Fate.Withdrawn);
            return;
        }
        float nextCheckTime = Clock.Now + MathF.Max(0.1f, config.activeEntityDistanceCheckIntervalSeconds);
        DespawnExclusiveIfLost(nextCheckTime);
        DespawnLocalsIfLost(nextCheckTime);
        SpawnLocalEntitiesWhenDue();
    }

    private void ForgetDestroyed()
    {
        if (active is not null && !active.Entity.IsAlive())
        {
            // Nothing is released here: an entity destroyed elsewhere reaches neither its
            // definition's release handler nor the statistics, but its encounter must still be
            // freed.
            active = null;
            EndEncounter("entity-destroyed");
        }
        activeLocalEntities.RemoveAll(static local => !local.Entity.IsAlive());
    }

    private bool CanEncounterContinue() =>
        !encounterDirector.IsAlive() || encounterDirector.CanContinueEncounter(QuorvaneEncounterType.Entity);

    private void DespawnExclusiveIfLost(float nextCheckTime)
    {
        if (active is null || Clock.Now < nextActiveDistanceCheckTime)
            return;
        nextActiveDistanceCheckTime = nextCheckTime;
        if (ReasonToDespawn(active) is not { } reason)
            return;
        LogAbout(active.Definition, $"despawning active entity ({reason}).");
        RemoveExclusive(reason, Fate.Survived);
    }

    private void DespawnLocalsIfLost(float nextCheckTime)
    {
        if (activeLocalEntities.Count == 0 || Clock.Now < nextLocalDistanceCheckTime)
            return;
        nextLocalDistanceCheckTime = nextCheckTime;
        // Runs backwards because RemoveLocal takes the entry out of this same list.
        for (int i = activeLocalEntities.Count - 1; i >= 0; i--)
        {
            LiveEntity local = activeLocalEntities[i];
            if (ReasonToDespawn(local) is not { } reason)
                continue;
            LogAbout(local.Definition, $"despawning local entity ({reason}).");
            RemoveLocal(local, reason, Fate.Survived);
        }
    }

    /// <summary>
    /// Measures the player's walk to the entity's spawn point, not to where the entity itself
    /// stands. The limit is inclusive: with a maximum of 30, a way of 30 stays and 30.5 goes. A way
    /// that cannot be measured counts only if the definition says so.
    /// </summary>
    private string? ReasonToDespawn(LiveEntity live)
    {
        (QuorvaneEntityBehaviour entity, QuorvaneEntityDefinition definition, QuorvaneEntitySpawnPointRef point) = live;
        if (entity.IsKilling)
            return null;
        if (!point.IsValid || !TryMeasureWayTo(point.Position, definition.NavMeshSampleDistance, out float way, point.PointId))
            return definition.DespawnActiveWhenNoNavMeshPath ? $"no-navmesh-path entity={live.Label}" : null;
        return way > definition.ActiveDespawnDistance
            ? $"too-far entity={live.Label} distance={way:0.00} max={definition.ActiveDespawnDistance:0.00}"
            : null;
    }

    private LiveEntity? FindLocal(EngineObject? entity) => activeLocalEntities.FindLast(local => local.Entity == entity);

    private void RemoveAll(string reason, Fate fate)
    {
        RemoveExclusive(reason, fate);
        for (int i = activeLocalEntities.Count - 1; i >= 0; i--)
            RemoveLocal(activeLocalEntities[i], reason, fate);
    }

    private void RemoveExclusive(string reason, Fate fate)
    {
        if (active is not { } leaving || leaving.Resists(fate))
            return;
        // Cleared before the callbacks run, so a handler that asks for another removal finds no
        // exclusive entity and cannot release this one twice.
        active = null;
        if (!leaving.Entity.IsAlive())
            return;
        Release(leaving, fate);
        leaving.Entity.Owner.Destroy();
        EndEncounter(reason);
    }

    private void RemoveLocal(LiveEntity leaving, string reason, Fate fate)
    {
        if (leaving.Resists(fate))
            return;
        activeLocalEntities.Remove(leaving);
        if (!leaving.Entity.IsAlive())
            return;
        // Release comes before Destroy, so that its handlers still receive a living entity.
        Release(leaving, fate);
        leaving.Entity.Owner.Destroy();
        LogAbout(leaving.Definition,
            $"cleared local entity '{leaving.Definition.EntityId}', reason={reason}, consumed={fate == Fate.Consumed}.");
    }

    private void Release(LiveEntity leaving, Fate fate)
    {
        (QuorvaneEntityBehaviour entity, QuorvaneEntityDefinition definition, QuorvaneEntitySpawnPointRef point) = leaving;
        if (fate != Fate.Consumed)
            entity.ReleaseWithoutConsuming();
        // The definition only learns whether the entity was consumed; Survived and Withdrawn look
        // the same to it.
        definition.HandleEntityReleased(this, StateOf(definition), entity, point, fate == Fate.Consumed);

        if (fate == Fate.Consumed)
            unlockManager.IfAlive()?.NotifyEntityConsumed(definition);
        else if (fate == Fate.Survived)
            unlockManager.IfAlive()?.NotifyEntitySurvived(definition);
    }

    private void EndEncounter(string reason) =>
        encounterDirector.IfAlive()?.EndEncounter(QuorvaneEncounterType.Entity, owner: null, reason);

    /// <summary>
    /// Immutable: a teleport replaces the record with a copy that has the new point.
    /// </summary>
    private sealed record LiveEntity(
        QuorvaneEntityBehaviour Entity, QuorvaneEntityDefinition Definition, QuorvaneEntitySpawnPointRef Point)
    {
        public string Label => $"{Definition.EntityId}:{Point.PointId}";

        /// <summary>
        /// Compared by key, since each collection asks FromEntityPoint for the point refs anew. A
        /// destroyed entity no longer blocks its point.
        /// </summary>
        public bool Occupies(QuorvaneEntitySpawnPointRef point) => Entity.IsAlive() && Point.RuntimeKey == point.RuntimeKey;

        /// <summary>Nobody survives a kill that has begun.</summary>
        public bool Resists(Fate fate) => fate == Fate.Survived && Entity.IsKilling;
    }
}
