/*
 * Produces the current run in one of two ways. StartNewRun draws a seed, picks rooms and hands out
 * keys; TryResumeSavedRun rebuilds the rooms from the save and restarts the random streams from
 * its seed. Both call ValidateSetup first and end in Begin, which publishes the run and raises
 * OnRunStarted. StartRunFromLaunchIntent chooses between them from the menu's choice, and falls
 * back to a new run when resuming fails.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

// Generates a new run from a seed, or rebuilds the one in the save file.
public sealed partial class QuorvaneRunManager
{
    /// <summary>Replaces a current run without ending it. A refusal is logged and leaves that run as it is.</summary>
    public bool StartNewRun()
    {
        if (!ValidateSetup())
            return false;

        // The streams must start before the layout is drawn. Room picking and key allocation then
        // share LayoutRng in that order, so swapping them or adding a draw between them changes
        // the layout that a seed gives.
        int seed = rngManager.BeginRun();
        List<string> entityIds = unlockManager?.CaptureCurrentRunAvailabilitySnapshot(seed) ?? [];
        if (PickRoomsForRun(roomCatalog, runtimeConfig.sideRoomsPerRun, rngManager.LayoutRng) is not { } picked)
            return false;

        List<QuorvaneRoomRunState> rooms = RunLayout.BuildRoomStates(
            picked, runtimeConfig.totalKeysToEscape, runtimeConfig.bonusKeyRoomsPerRun, rngManager.LayoutRng);
        // The allocation may miss the requested total, for instance when the rooms' limits get in
        // the way. The run then asks for the keys that really exist, so it can still be won.
        int totalKeys = rooms.Sum(room => room.AllocatedKeys);
        if (totalKeys != runtimeConfig.totalKeysToEscape)
            LogWarning($"requested {runtimeConfig.totalKeysToEscape} keys but allocated {totalKeys}.");

        Begin(new QuorvaneRunState(seed, totalKeys, runtimeConfig.threatLevelStart, rooms, entityIds));
        return true;
    }

    /// <summary>False without a word when the save holds no run.</summary>
    public bool TryResumeSavedRun()
    {
        // ValidateSetup goes first because it resolves the managers before saveManager is read.
        if (!ValidateSetup() || saveManager is not { HasActiveRun: true })
            return false;

        QuorvaneActiveRunSave saved = saveManager.CurrentSave.activeRun;
        // Only the seed is restored, so all streams begin again from their start. No layout is
        // drawn here, since rooms and keys come from the save.
        rngManager.BeginRunFromSeed(saved.runSeed);
        if (RestoreRooms(roomCatalog, saved) is not { } rooms)
        {
            saveManager.SetAsideActiveRun();
            return false;
        }

        // A room left out in repair takes its keys with it, and the run must still be one that can be won.
        int totalKeys = rooms.Sum(room => room.AllocatedKeys);
        if (totalKeys != saved.totalKeysToEscape)
            LogInfo(true, $"saved run needs {saved.totalKeysToEscape} keys, but its rooms hold {totalKeys}; it needs {totalKeys} now.");

        // Without an unlock manager, the saved list of entity ids is used as it stands.
        List<string> entityIds =
            unlockManager?.RestoreCurrentRunAvailabilitySnapshot(saved.runSeed, saved.availableEntityIdsForRun)
            ?? saved.availableEntityIdsForRun;
        Begin(new QuorvaneRunState(
            saved.runSeed, totalKeys, saved.collectedKeys, saved.threatLevel, saved.escapeDoorInteracted,
            rooms, saved.playedNarrativeDialogueIds, entityIds));
        return true;
    }

    private void StartRunFromLaunchIntent()
    {
        if (QuorvaneGameLaunchIntent.LaunchMode == QuorvaneGameLaunchMode.ContinueRun)
        {
            if (TryResumeSavedRun())
                return;
            LogWarning("ContinueRun requested but no valid active run was found. Starting a new run.");
        }
        StartNewRun();
    }

    /// <summary>
    /// The attribute tells the compiler that these three fields are set once this returns true, so
    /// callers can use them without null checks.
    /// </summary>
    [MemberNotNullWhen(true, nameof(runtimeConfig), nameof(roomCatalog), nameof(rngManager))]
    private bool ValidateSetup()
    {
        ResolveManagers();
        string error;
        // Each check relies on the one before: the catalog is tested against sideRoomsPerRun only
        // after the configuration has passed. The first failure is the one logged.
        if (runtimeConfig is null)
            error = "QuorvaneRunManager: missing QuorvaneRuntimeConfig reference.";
        else if (runtimeConfig.IsValid(out error))
        {
            if (roomCatalog is null)
                error = "QuorvaneRunManager: missing QuorvaneRoomCatalog reference.";
            else if (roomCatalog.ValidateForRun(runtimeConfig.sideRoomsPerRun, out error))
                return true;
        }
        Log.Error(error);
        return false;
    }

    private List<QuorvaneRoomDefinition>? PickRoomsForRun(QuorvaneRoomCatalog catalog, int count, SeededRandom random)
    {
        // Without an unlock manager, every living room in the catalog may be drawn.
        List<QuorvaneRoomDefinition> pool = unlockManager?.FilterUnlockedRooms(catalog.Rooms) ?? catalog.GetValidRoomsCopy();
        var (rooms, forcedIdsUsed) = RunLayout.PickRooms(pool, count, unlockManager?.GetPendingForcedRoomIdsCopy() ?? [], random);
        if (rooms.Count < count)
        {
            LogError($"unlocked room pool has {pool.Count} valid rooms, requires {count}.");
            return null;
        }
        // Forced ids are used up only once enough rooms were found, so a failed start leaves them
        // pending for the next one.
        unlockManager?.ConsumeForcedRoomIds(forcedIdsUsed);
        return rooms;
    }

    /// <summary>A saved room comes back whether or not it is unlocked, and with the keys that it had.</summary>
    private List<QuorvaneRoomRunState>? RestoreRooms(QuorvaneRoomCatalog catalog, QuorvaneActiveRunSave saved)
    {
        List<QuorvaneRoomDefinition> known = catalog.GetValidRoomsCopy();
        List<QuorvaneRoomRunState> rooms = [];
        // A blank id only drops that entry, whereas an id the catalog does not know fails the
        // whole restore.
        foreach (QuorvaneActiveRunRoomSave room in saved.rooms.Where(room => !string.IsNullOrWhiteSpace(room.roomId)))
        {
            if (known.Find(candidate => candidate.RoomId == room.roomId) is not { } definition)
            {
                LogError($"saved run references missing roomId '{room.roomId}'.");
                return null;
            }
            rooms.Add(new QuorvaneRoomRunState(definition, room.allocatedKeys, room.collectedKeySlots));
        }

        if (rooms.Count > 0)
            return rooms;
        LogError("saved run has no valid rooms to restore.");
        return null;
    }

    private void Begin(QuorvaneRunState run)
    {
        // Set before the summary and the event, because BuildRunSummary reads CurrentRun and
        // handlers may do so too.
        CurrentRun = run;
        if (logRunSummary)
            Log.Info(run.RestoredFromSave ? $"QuorvaneRunManager: resumed saved run.\n{BuildRunSummary()}" : BuildRunSummary());
        OnRunStarted?.Invoke(run);
    }
}
