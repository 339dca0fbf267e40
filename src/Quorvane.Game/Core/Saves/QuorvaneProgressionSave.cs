using static Quorvane.Game.QuorvaneSaveData;

namespace Quorvane.Game;

/// <summary>The unlocks, statistics and one-time flags of all runs so far.</summary>
public sealed class QuorvaneProgressionSave
{
    public int totalRunsStarted;
    public int totalRunsCompleted;
    public int totalRunsFailed;
    public bool hasCompletedAnyRun;
    public List<string> unlockedRoomIds = [];
    public List<string> unlockedEntityIds = [];
    public List<string> unlockedAchievementIds = [];
    public List<string> completedRoomIds = [];
    public List<QuorvaneRoomProgressRecord> roomProgress = [];
    public List<QuorvaneEntityProgressRecord> entityProgress = [];

    /// <summary>The rooms that the next run must hold, oldest first.</summary>
    public List<string> pendingForcedRoomIds = [];

    public List<string> seenUnlockNotificationIds = [];
    public List<string> flags = [];

    /// <summary>The room's statistics, which are begun on first use.</summary>
    public QuorvaneRoomProgressRecord RecordOfRoom(string roomId) =>
        roomProgress.Find(record => record.roomId == roomId) ?? Append(roomProgress, new() { roomId = roomId });

    /// <summary>The entity's statistics, which are begun on first use.</summary>
    public QuorvaneEntityProgressRecord RecordOfEntity(string entityId) =>
        entityProgress.Find(record => record.entityId == entityId) ?? Append(entityProgress, new() { entityId = entityId });

    internal void Repair()
    {
        unlockedRoomIds = WithoutNulls(unlockedRoomIds);
        unlockedEntityIds = WithoutNulls(unlockedEntityIds);
        unlockedAchievementIds = WithoutNulls(unlockedAchievementIds);
        completedRoomIds = WithoutNulls(completedRoomIds);
        roomProgress = WithoutNulls(roomProgress);
        entityProgress = WithoutNulls(entityProgress);
        pendingForcedRoomIds = WithoutNulls(pendingForcedRoomIds);
        seenUnlockNotificationIds = WithoutNulls(seenUnlockNotificationIds);
        flags = WithoutNulls(flags);
    }

    private static T Append<T>(List<T> records, T record)
    {
        records.Add(record);
        return record;
    }
}
