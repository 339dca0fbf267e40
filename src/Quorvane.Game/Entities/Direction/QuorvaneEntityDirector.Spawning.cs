/*
 * Spawns entities by two routes that meet in TrySpawn. For an exclusive one,
 * AppendUnifiedSpawnCandidates lists the possibilities and TrySpawnUnifiedEntity checks the chosen
 * one again, takes the encounter and spawns it. Local ones come from SpawnLocalEntitiesWhenDue in
 * each step, need no encounter and are drawn by weight. TrySpawn creates the body, records it,
 * initializes it and then informs the definition and the unlock manager.
 */
namespace Quorvane.Game;

// Bringing entities into the maze: the exclusive one when the encounter director asks, the local ones on their own interval.
public sealed partial class QuorvaneEntityDirector
{
    private readonly List<QuorvaneUnifiedEntitySpawnCandidate> localEntityCandidates = [];
    private float nextLocalEntityAttemptTime;

    /// <summary>Appends every exclusive spawn that is possible now, and says how many there are.</summary>
    public int AppendUnifiedSpawnCandidates(List<QuorvaneUnifiedEntitySpawnCandidate> candidates)
    {
        if (!PrepareToRun())
            return 0;
        RefreshArea();

        // The list may already hold other candidates: with 2 before and 5 after, the answer is 3.
        int before = candidates.Count;
        foreach (QuorvaneEntityDefinition definition in entityDefinitions)
        {
            if (ActiveEntity is null && IsEligible(definition, QuorvaneEntityConcurrencyMode.ExclusiveEncounter))
                AppendCandidates(definition, candidates);
        }
        return candidates.Count - before;
    }

    /// <summary>Takes the encounter and spawns the candidate, if it is still valid.</summary>
    public bool TrySpawnUnifiedEntity(QuorvaneUnifiedEntitySpawnCandidate candidate, string reason)
    {
        (QuorvaneEncounterType type, _, QuorvaneEntityDefinition definition, QuorvaneEntitySpawnPointRef point) = candidate;
        // The candidate may be older than this call, so its point is tested and measured again.
        // TryBeginEncounter has to stay last: a condition that failed after it would leave the
        // encounter taken with no entity to hold it.
        if (!PrepareToRun() || type != QuorvaneEncounterType.Entity || ActiveEntity is not null
            || definition.ConcurrencyMode != QuorvaneEntityConcurrencyMode.ExclusiveEncounter
            || !IsValidSpawnPoint(definition, point, out float distance)
            || !TryBeginEncounter(definition, reason))
        {
            return false;
        }

        if (TrySpawn(definition, point, distance, reason, exclusive: true))
            return true;
        // Gives the encounter back when no body could be made. With the encounter director
        // enabled, this starts the cooldown as after any other encounter.
        EndEncounter("entity-spawn-failed");
        return false;
    }

    /// <summary>Moves the exclusive entity to another point that is valid for it.</summary>
    public bool TryTeleportActiveEntity(QuorvaneEntityBehaviour entity, QuorvaneEntitySpawnPointRef targetPoint, bool facePlayer)
    {
        // The target has to pass the same test as a spawn, including the definition's limits on
        // distance from the player.
        if (active is not { Definition: var definition } || entity != ActiveEntity
            || !IsValidSpawnPoint(definition, targetPoint, out _)
            || !definition.TryResolveSpawnTransform(this, StateOf(definition), targetPoint, out SceneObject? place))
        {
            return false;
        }

        entity.Owner.Place(place.Position, facePlayer ? FacingPlayerFrom(place.Position, place.Rotation) : place.Rotation);
        // Without the new point in the record, distance checks and occupancy would go on using the
        // old one.
        active = active with { Point = targetPoint };
        entity.UpdateSpawnPoint(targetPoint);
        return true;
    }

    /// <summary>
    /// Without an encounter director the spawn goes ahead unguarded. A definition's lease of 0 or
    /// less makes the encounter director use its usual one.
    /// </summary>
    private bool TryBeginEncounter(QuorvaneEntityDefinition definition, string reason) =>
        !Resolve(ref encounterDirector) || encounterDirector.TryBeginEncounter(
            QuorvaneEncounterType.Entity,
            nameof(QuorvaneEntityDirector),
            reason.OrIfBlank("unified-entity-spawn"),
            definition.EncounterLeaseSeconds);

    private void SpawnLocalEntitiesWhenDue()
    {
        if (Clock.Now < nextLocalEntityAttemptTime)
            return;

        // Stays null while no eligible definition has been met, and then no next attempt is
        // scheduled.
        float? interval = null;
        foreach (QuorvaneEntityDefinition definition in entityDefinitions)
        {
            if (!IsEligible(definition, QuorvaneEntityConcurrencyMode.ConcurrentLocal))
                continue;

            // With nothing eligible this pass comes again in every frame, so the points are only collected once they are needed.
            if (interval is null)
                RefreshArea();
            // The shortest interval among the definitions reached sets the next attempt, even if
            // one of them is at its limit. With intervals of 8 and 3 the wait is 3 s, but if the
            // first one spawns, the loop ends there and the wait is 8 s.
            interval = MathF.Min(interval ?? float.MaxValue, definition.LocalSpawnAttemptIntervalSeconds);
            // At most one local entity appears in a pass, and definitions earlier in the array get
            // the first chance.
            if (CountLocal(definition) < definition.MaxConcurrentLocalEntities && TrySpawnLocal(definition))
                break;
        }
        if (interval is { } seconds)
            nextLocalEntityAttemptTime = Clock.Now + MathF.Max(0.25f, seconds);
    }

    private int CountLocal(QuorvaneEntityDefinition definition) =>
        activeLocalEntities.Count(local => local.Definition == definition && local.Entity.IsAlive());

    private bool TrySpawnLocal(QuorvaneEntityDefinition definition)
    {
        localEntityCandidates.Clear();
        AppendCandidates(definition, localEntityCandidates);
        // Returning before the draw leaves the run's random stream untouched when there is nothing
        // to choose from.
        if (localEntityCandidates.Count == 0)
            return false;

        QuorvaneUnifiedEntitySpawnCandidate chosen = WeightedDraw.Pick(
            localEntityCandidates, static candidate => candidate.EntitySpawnPoint.SpawnWeight, ResolveEntityRng().NextDouble());
        return TrySpawn(
            definition, chosen.EntitySpawnPoint, chosen.Distance, $"concurrent-local point={chosen.Label}", exclusive: false);
    }

    private bool TrySpawn(
        QuorvaneEntityDefinition definition, QuorvaneEntitySpawnPointRef point, float distance, string reason, bool exclusive)
    {
        if (SpawnBody(definition, point) is not { } entity)
            return false;

        var live = new LiveEntity(entity, definition, point);
        // Recorded before Initialize and the handlers run, so that code called from them already
        // finds the entity, through ActiveEntity if it is exclusive.
        if (exclusive)
            active = live;
        else
            activeLocalEntities.Add(live);

        entity.Initialize(CreateRuntimeContext(definition, point));
        definition.HandleEntitySpawned(this, StateOf(definition), entity, point);
        unlockManager.IfAlive()?.NotifyEntitySpawned(definition);
        LogAbout(definition, $"spawned {(exclusive ? "exclusive" : "local")} entity '{definition.EntityId}' "
            + $"at '{point.PointId}', distance={distance:0.00} ({reason}).");
        return true;
    }

    private QuorvaneEntityBehaviour? SpawnBody(QuorvaneEntityDefinition definition, QuorvaneEntitySpawnPointRef point)
    {
        if (definition.EntityPrefab is not { } template
            || !definition.TryResolveSpawnTransform(this, StateOf(definition), point, out SceneObject? place))
        {
            return null;
        }

        SceneObject spawned = template.Spawn(place.Position, place.Rotation, ActiveRoom);
        // An object without the behaviour could not be tracked or removed later, so it is
        // destroyed at once and the spawn counts as failed.
        if (spawned.Get<QuorvaneEntityBehaviour>() is { } entity)
            return entity;
        LogError($"entity prefab '{template.Name}' necesita un componente QuorvaneEntityBehaviour.");
        spawned.Destroy();
        return null;
    }

    private QuorvaneEntityRuntimeContext CreateRuntimeContext(
        QuorvaneEntityDefinition definition, QuorvaneEntitySpawnPointRef point) => new()
        {
            Director = this,
            Definition = definition,
            DefinitionState = StateOf(definition),
            SpawnPoint = point,
            SharedContext = ResolveContext(),
            RunManager = runManager,
            RoomFlowManager = roomFlowManager,
            PlayerBridge = playerBridge,
            FlashlightManager = flashlightManager,
            PlayerRoot = playerRoot,
            ViewCamera = viewCamera,
            EntityRng = CreateEntityRng(definition, point),
        };

    /// <summary>The clock is mixed in, so that an entity does not behave alike each time it stands on the same point.</summary>
    private SeededRandom CreateEntityRng(QuorvaneEntityDefinition definition, QuorvaneEntitySpawnPointRef point)
    {
        // The last part is the time in milliseconds: 12.3456 s becomes 12346. Without a run, the
        // frame number takes the place of the run's seed.
        int seed = Seeds.Combine(
            CurrentRun?.RunSeed ?? Clock.Frame,
            Seeds.StableHash(definition.EntityId, whenEmpty: 23),
            Seeds.StableHash(point.RuntimeKey, whenEmpty: 23),
            Maths.RoundToInt(Clock.Now * 1000f));
        // A combined seed of 0 is replaced by 1, so SeededRandom is not given 0 here.
        return new SeededRandom(seed == 0 ? 1 : seed);
    }
}
