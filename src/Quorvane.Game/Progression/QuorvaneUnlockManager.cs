namespace Quorvane.Game;

/// <summary>
/// Decides everything that outlives a run, apart from the settings: what is unlocked, which rooms the next run must hold,
/// and the statistics. All of it lives in the save's progression record.
/// </summary>
public sealed partial class QuorvaneUnlockManager : QuorvaneComponent
{
    public QuorvaneSaveManager? saveManager;
    public QuorvaneRunManager? runManager;
    public QuorvaneRoomCatalog? roomCatalog;

    /// <summary>Supplies the entity definitions when the progression config has none.</summary>
    public QuorvaneEntityDirector? entityDirector;

    public QuorvaneFlashlightManager? flashlightManager;
    public QuorvaneProgressionConfig? progressionConfig;
    public bool logEvents = true;

    /// <summary>The record that was last given the default unlocks, and their sources, so that asking again is free.</summary>
    private (QuorvaneProgressionSave?, QuorvaneRoomCatalog?, QuorvaneProgressionConfig?, QuorvaneEntityDirector?) initializedFor;

    /// <summary>Raised once for each item, at the moment it is unlocked. Default unlocks raise nothing.</summary>
    public event Action<QuorvaneUnlockNotification>? OnContentUnlocked;

    public override int ExecutionOrder => -330;

    public QuorvaneSaveData? SaveData => saveManager.IfAlive()?.CurrentSave;

    public QuorvaneProgressionConfig? ProgressionConfig => progressionConfig;

    private QuorvaneProgressionSave? Progress => SaveData?.progression;

    private IReadOnlyList<QuorvaneRoomDefinition> Rooms => roomCatalog?.GetValidRoomsCopy() ?? [];

    /// <summary>Only the definitions that are there: an authored list may have holes in it.</summary>
    private IEnumerable<QuorvaneEntityDefinition> Entities =>
        (progressionConfig?.EntityDefinitions is { Count: > 0 } own ? own : entityDirector.IfAlive()?.EntityDefinitions ?? [])
        .Where(entity => entity.IsAlive());

    private IEnumerable<QuorvaneAchievementDefinition> Achievements =>
        (progressionConfig?.Achievements ?? []).Where(entry => entry.IsAlive());

    /// <summary>Loads the save if need be, and sees that it holds whatever is unlocked by default.</summary>
    public void EnsureInitialized()
    {
        ResolveReferences();
        var current = (Progress, roomCatalog, progressionConfig, entityDirector);
        if (current != initializedFor && Progress is { } progress)
        {
            initializedFor = current;
            ApplyDefaultUnlocks(progress);
        }
    }

    public bool IsRoomUnlocked(string? roomId)
    {
        EnsureInitialized();
        return Progress?.unlockedRoomIds.HasId(roomId) ?? false;
    }

    public bool IsEntityUnlocked(string? entityId)
    {
        EnsureInitialized();
        return Progress?.unlockedEntityIds.HasId(entityId) ?? false;
    }

    public List<QuorvaneRoomDefinition> FilterUnlockedRooms(IEnumerable<QuorvaneRoomDefinition>? rooms) =>
        [.. (rooms ?? []).Where(room => room.IsAlive() && IsRoomUnlocked(room.RoomId))];

    /// <summary>False, and without effect, for a blank id or one that is unlocked already.</summary>
    public bool UnlockRoom(string? roomId, bool save) =>
        Unlock(QuorvaneUnlockContentType.Room, Progress?.unlockedRoomIds, roomId, save);

    public bool UnlockEntity(string? entityId, bool save) =>
        Unlock(QuorvaneUnlockContentType.Entity, Progress?.unlockedEntityIds, entityId, save);

    public bool UnlockAchievement(string? achievementId, bool save)
    {
        if (!Unlock(QuorvaneUnlockContentType.Achievement, Progress?.unlockedAchievementIds, achievementId, save: false))
            return false;
        AwardAllContentIfDue();
        SaveIf(save);
        return true;
    }

    /// <summary>Queues a room for the next run; false when it is queued already.</summary>
    public bool ForceRoomNextRun(string? roomId, bool save)
    {
        if (Progress?.pendingForcedRoomIds.AddId(roomId) != true)
            return false;
        LogInfo(logEvents, $"Forced room queued for next run '{roomId}'.");
        SaveIf(save);
        return true;
    }

    public List<string> GetPendingForcedRoomIdsCopy()
    {
        EnsureInitialized();
        return [.. Progress?.pendingForcedRoomIds ?? []];
    }

    /// <summary>Takes the rooms that a run has placed off the queue.</summary>
    public void ConsumeForcedRoomIds(IEnumerable<string> roomIds)
    {
        bool anyRemoved = false;
        foreach (string roomId in roomIds)
        {
            bool removed = Progress?.pendingForcedRoomIds.Remove(roomId) ?? false;
            LogInfo(removed && logEvents, $"Consumed forced room '{roomId}'.");
            anyRemoved |= removed;
        }
        SaveIf(anyRemoved);
    }

    protected override void OnCreated() => EnsureInitialized();

    protected override void OnEnabled()
    {
        EnsureInitialized();
        runManager?.OnRunStarted += HandleRunStarted;
        runManager?.OnKeyCollected += HandleKeyCollected;
        runManager?.OnRoomCompleted += HandleRoomCompleted;
        runManager?.OnRunEnded += HandleRunEnded;
        flashlightManager?.OnBatteryDepleted += HandleBatteryDepleted;
    }

    protected override void OnDisabled()
    {
        runManager?.OnRunStarted -= HandleRunStarted;
        runManager?.OnKeyCollected -= HandleKeyCollected;
        runManager?.OnRoomCompleted -= HandleRoomCompleted;
        runManager?.OnRunEnded -= HandleRunEnded;
        flashlightManager?.OnBatteryDepleted -= HandleBatteryDepleted;
    }

    private void ResolveReferences()
    {
        Resolve(ref saveManager);
        Resolve(ref runManager);
        Resolve(ref entityDirector);
        Resolve(ref flashlightManager);
        progressionConfig ??= runManager?.RuntimeConfig?.progressionConfig;
        roomCatalog ??= runManager?.RoomCatalog ?? progressionConfig?.RoomCatalog;
    }

    private void ApplyDefaultUnlocks(QuorvaneProgressionSave progress)
    {
        int added = Rooms.Count(room => room.DefaultUnlocked && progress.unlockedRoomIds.AddId(room.RoomId))
            + Entities.Count(entity => entity.DefaultUnlocked && progress.unlockedEntityIds.AddId(entity.EntityId))
            + Achievements.Count(entry => entry.DefaultUnlocked && progress.unlockedAchievementIds.AddId(entry.AchievementId));
        SaveIf(added > 0);
    }

    private bool Unlock(QuorvaneUnlockContentType type, List<string>? unlockedIds, string? id, bool save)
    {
        if (unlockedIds is null || !unlockedIds.AddId(id))
            return false;
        LogInfo(logEvents, $"Unlocked {type.ToString().ToLowerInvariant()} '{id}'.");
        OnContentUnlocked?.Invoke(new QuorvaneUnlockNotification(type, id));
        SaveIf(save);
        return true;
    }

    private void SaveIf(bool wanted)
    {
        if (wanted)
            Save();
    }

    private void Save() => saveManager.IfAlive()?.Save();
}
