/*
 * Chooses when and where the exclusive entity spawns. SpawnWhenDue tests the clocks, AttemptSpawn
 * collects candidates from the entity director and spawns one, and any failure text it returns
 * goes to ScheduleRetry, which sets the next attempt. Ordinary attempts wait for the encounter
 * cooldown and the retry time; forced ones depend on how long the tracked side room has gone
 * without an entity. The enter and exit handlers maintain that tracking, and TrackSideRoom
 * reconciles it with the room flow manager.
 */
namespace Quorvane.Game;

// When the exclusive entity is spawned, and the encounter that is forced on a player who has had a side room to themselves.
public sealed partial class QuorvaneEncounterDirector
{
    /// <summary>A forced spawn is at one of the nearer half of the points, and of at most so many.</summary>
    private const int NearestForcedPoints = 8;

    private const float DiagnosticIntervalSeconds = 2f;

    private readonly List<QuorvaneUnifiedEntitySpawnCandidate> unifiedEntityCandidates = [];
    private SeededRandom? fallbackUnifiedEntityRng;
    private float nextUnifiedEntityAttemptTime;
    private float nextUnifiedEntityDiagnosticLogTime;
    private float nextForcedSideRoomEncounterRetryTime;
    /// <summary>
    /// Null while no side room is tracked, which rules out a forced encounter.
    /// </summary>
    private int? trackedSideRoomSlot;

    /// <summary>When the tracked side room was entered, or an entity last appeared in it.</summary>
    private float lastSideRoomEntityEncounterTime;

    private bool IsInsideSideRoom => roomFlowManager.IsAlive() && roomFlowManager.IsInsideSideRoom;

    /// <summary>
    /// Prefers the run's own generator. The fallback is created once and kept, so later draws
    /// continue its sequence instead of reseeding from the clock.
    /// </summary>
    private SeededRandom EnemyRng =>
        runManager.IfAlive()?.RngManager?.EnemyRng
        ?? (fallbackUnifiedEntityRng ??= new SeededRandom(Environment.TickCount));

    private void HandleEnteredSideRoom(int slotIndex, QuorvaneRoomRunState room) => StartTrackingSideRoom(slotIndex);

    private void HandleExitedSideRoom(int slotIndex, QuorvaneRoomRunState room) => StopTrackingSideRoom();

    private void TrackSideRoom()
    {
        // A slot that is already tracked matches neither branch, so its timer keeps running.
        if (runManager.IfAlive()?.CurrentRun is null || !roomFlowManager.IsAlive() || !roomFlowManager.IsInsideSideRoom)
            StopTrackingSideRoom();
        else if (trackedSideRoomSlot != roomFlowManager.ActiveRoomSlotIndex)
            StartTrackingSideRoom(roomFlowManager.ActiveRoomSlotIndex);
    }

    private void StartTrackingSideRoom(int slotIndex)
    {
        // The wait counts from entry, and a retry time left by another room is dropped.
        trackedSideRoomSlot = slotIndex;
        lastSideRoomEntityEncounterTime = Clock.Now;
        nextForcedSideRoomEncounterRetryTime = 0f;
        LogInfo(logEncounterEvents, $"side room pressure tracking started slot={slotIndex}.");
    }

    private void StopTrackingSideRoom() => (trackedSideRoomSlot, nextForcedSideRoomEncounterRetryTime) = (null, 0f);

    private void SpawnWhenDue()
    {
        if (Config is not { enableUnifiedEntitySpawnCooldown: true } config || HasActiveEncounter)
            return;

        bool forced = IsForcedEncounterDue(config);
        bool cooledDown = Clock.Now >= nextAllowedEncounterTime;
        // A forced attempt disregards the ordinary retry time, and the cooldown too if the config
        // says so.
        bool due = forced
            ? cooledDown || config.forcedSideRoomEncounterIgnoresCooldown
            : cooledDown && Clock.Now >= nextUnifiedEntityAttemptTime;
        if (due && AttemptSpawn(config, forced) is { } failure)
            ScheduleRetry(config, forced, failure);
    }

    private bool IsForcedEncounterDue(QuorvaneRuntimeConfig config)
    {
        // Threat shortens the wait down to the minimum: with a delay of 30, a reduction of 4 and a
        // minimum of 20, threat 2 gives 22 and threat 3 gives 20, not 18.
        float delay = MathF.Max(
            config.forcedSideRoomEncounterMinDelaySeconds,
            config.forcedSideRoomEncounterDelaySeconds - Threat * config.forcedSideRoomEncounterThreatReductionSeconds);
        return config.enableForcedSideRoomEntityEncounters && trackedSideRoomSlot is not null
            && Clock.Now >= nextForcedSideRoomEncounterRetryTime && Clock.Now - lastSideRoomEntityEncounterTime >= delay;
    }

    /// <summary>Spawns one of the candidates, or says why it could not.</summary>
    private string? AttemptSpawn(QuorvaneRuntimeConfig config, bool forced)
    {
        unifiedEntityCandidates.Clear();
        if (!entityDirector.IsAlive() || entityDirector.AppendUnifiedSpawnCandidates(unifiedEntityCandidates) == 0)
            return forced ? "forced no valid candidates" : "no valid candidates";

        int count = unifiedEntityCandidates.Count;
        QuorvaneUnifiedEntitySpawnCandidate chosen =
            forced ? ChooseNear(EnemyRng) : unifiedEntityCandidates[EnemyRng.Next(count)];
        // Cleared before the spawn is tried, and not restored if it fails.
        if (forced && config.forcedSideRoomEncounterIgnoresCooldown)
            nextAllowedEncounterTime = 0f;
        string reason =
            $"{(forced ? "forced-side-room" : "unified-random")} distance={chosen.Distance:0.00} point={chosen.Label}";
        if (!entityDirector.TrySpawnUnifiedEntity(chosen, reason))
            return $"spawn failed selected={chosen.EncounterType}";

        // An ordinary spawn in a side room also restarts the forced wait.
        if (IsInsideSideRoom)
            lastSideRoomEntityEncounterTime = Clock.Now;
        LogInfo(logEncounterEvents, $"unified entity selected {chosen.EncounterType} point='{chosen.Label}' "
            + $"distance={chosen.Distance:0.00} candidates={count} forced={forced}.");
        return null;
    }

    /// <summary>Every definition is equally likely, however many points it has; then one of its nearest points.</summary>
    private QuorvaneUnifiedEntitySpawnCandidate ChooseNear(SeededRandom rng)
    {
        // Needs at least one candidate, which AttemptSpawn has checked.
        var byDefinition = unifiedEntityCandidates.GroupBy(candidate => candidate.EntityDefinition).ToList();
        var nearestFirst = byDefinition[rng.Next(byDefinition.Count)].OrderBy(candidate => candidate.Distance).ToList();
        // Half is rounded up, then capped: 1 point leaves 1 to choose from, 5 leave 3, and 20
        // leave 8.
        return nearestFirst[rng.Next(Math.Min(NearestForcedPoints, (nearestFirst.Count + 1) / 2))];
    }

    private void ScheduleRetry(QuorvaneRuntimeConfig config, bool forced, string failure)
    {
        // Only the message is throttled; the retry below is scheduled after every failure.
        if (logEncounterEvents && Clock.Now >= nextUnifiedEntityDiagnosticLogTime)
        {
            nextUnifiedEntityDiagnosticLogTime = Clock.Now + DiagnosticIntervalSeconds;
            LogInfo(logEncounterEvents, $"unified entity skipped, reason={failure}.");
        }

        float delay = forced ? config.forcedSideRoomEncounterRetrySeconds : config.unifiedEntityRetryDelaySeconds;
        nextUnifiedEntityAttemptTime = Clock.Now + MathF.Max(0.25f, delay);
        // A forced failure delays both kinds of attempt, an ordinary one only its own kind.
        if (forced)
            nextForcedSideRoomEncounterRetryTime = nextUnifiedEntityAttemptTime;
    }
}
