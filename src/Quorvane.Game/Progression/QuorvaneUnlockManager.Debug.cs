/*
 * Goes through the same unlock and queue methods as play, so unlocks made here also raise
 * OnContentUnlocked and change the real progression record.
 */
namespace Quorvane.Game;

// Shortcuts for developers, to be called from a debugger or a tool. Nothing in play uses them.
public sealed partial class QuorvaneUnlockManager
{
    public string? debugRoomId;
    public string? debugEntityId;

    public void DebugRefreshSaveView() => saveManager.IfAlive()?.RefreshDebugView();

    public void DebugResetProgress()
    {
        saveManager.IfAlive()?.ResetProgress();
        // Default unlocks are put back when the progression now differs from the one remembered in
        // initializedFor.
        EnsureInitialized();
    }

    public void DebugUnlockAllConfiguredContent()
    {
        // Resolves the catalogue and config first, without which the lists below could be empty.
        EnsureInitialized();
        foreach (QuorvaneRoomDefinition room in Rooms)
            UnlockRoom(room.RoomId, save: false);
        foreach (QuorvaneEntityDefinition entity in Entities)
            UnlockEntity(entity.EntityId, save: false);
        foreach (QuorvaneAchievementDefinition achievement in Achievements)
            UnlockAchievement(achievement.AchievementId, save: false);
        Save();
    }

    public void DebugUnlockRoomId() => UnlockRoom(debugRoomId, save: true);

    public void DebugUnlockEntityId() => UnlockEntity(debugEntityId, save: true);

    public void DebugForceRoomNextRun() => ForceRoomNextRun(debugRoomId, save: true);
}
