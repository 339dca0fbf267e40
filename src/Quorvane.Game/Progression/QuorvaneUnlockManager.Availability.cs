namespace Quorvane.Game;

// Fixes the entities of a run when it starts, so that one unlocked along the way waits for the next run.
public sealed partial class QuorvaneUnlockManager
{
    private List<string> currentRunAvailableEntityIds = [];

    /// <summary>The seed of the run for which the list is in force; null between runs.</summary>
    private int? currentRunAvailabilitySeed;

    public bool CanUseEntity(QuorvaneEntityDefinition? definition) => definition is not null
        && (currentRunAvailabilitySeed is null
            ? IsEntityUnlocked(definition.EntityId)
            : currentRunAvailableEntityIds.HasId(definition.EntityId));

    /// <summary>Fixes the entities unlocked now as the run's, and returns a copy of their ids.</summary>
    public List<string> CaptureCurrentRunAvailabilitySnapshot(int runSeed)
    {
        EnsureInitialized();
        return PutInForce(runSeed, IdLists.Copy(Progress?.unlockedEntityIds), "Captured");
    }

    /// <summary>Fixes the entities that a saved run had, or the ones unlocked now if it names none.</summary>
    public List<string> RestoreCurrentRunAvailabilitySnapshot(int runSeed, IEnumerable<string>? entityIds)
    {
        EnsureInitialized();
        if (IdLists.Copy(entityIds) is { Count: > 0 } saved)
            return PutInForce(runSeed, saved, "Restored");
        LogInfo(logEvents, "Saved run did not contain entity availability snapshot. Falling back to current unlocked entities.");
        return CaptureCurrentRunAvailabilitySnapshot(runSeed);
    }

    public List<string> GetCurrentRunAvailableEntityIdsCopy() => [.. currentRunAvailableEntityIds];

    private List<string> PutInForce(int runSeed, List<string> entityIds, string verb)
    {
        (currentRunAvailabilitySeed, currentRunAvailableEntityIds) = (runSeed, entityIds);
        LogInfo(logEvents, $"{verb} run availability snapshot seed={runSeed}, entities={entityIds.Count}.");
        return GetCurrentRunAvailableEntityIdsCopy();
    }

    private void DropAvailabilitySnapshot() => (currentRunAvailabilitySeed, currentRunAvailableEntityIds) = (null, []);
}
