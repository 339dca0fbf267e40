namespace Quorvane.Game;

/// <summary>What a first completion opens. Rooms and entities can be named by reference, by id, or both.</summary>
public sealed class QuorvaneUnlockRuleDefinition(string name = "QuorvaneUnlockRule") : Asset(name)
{
    /// <summary>Part of the flag that records the rule as applied. Blank stands for the asset's name.</summary>
    public string ruleId = "unlock_rule";

    public bool ruleEnabled = true;
    public QuorvaneUnlockTriggerType triggerType = QuorvaneUnlockTriggerType.FirstRunCompleted;

    /// <summary>The room whose first completion is the trigger; wins over <see cref="triggerRoomId"/>.</summary>
    public QuorvaneRoomDefinition? triggerRoom;

    public string? triggerRoomId;
    public List<QuorvaneRoomDefinition> unlockRooms = [];
    public List<string> unlockRoomIds = [];
    public List<QuorvaneEntityDefinition> unlockEntities = [];
    public List<string> unlockEntityIds = [];
    public List<QuorvaneAchievementDefinition> unlockAchievements = [];

    /// <summary>Rooms that the next run is sure to hold.</summary>
    public List<QuorvaneRoomDefinition> forceRoomsNextRun = [];

    public List<string> forceRoomNextRunIds = [];

    /// <summary>Skips the rule when its flag is in the save already.</summary>
    public bool applyOnlyOnce = true;

    public string RuleId => IdLists.OrName(ruleId, this);

    public string? TriggerRoomId => triggerRoom?.RoomId ?? triggerRoomId;

    public List<string> ResolvedUnlockRoomIds => IdLists.Copy(unlockRooms.Select(room => room.RoomId).Concat(unlockRoomIds));

    public List<string> ResolvedUnlockEntityIds =>
        IdLists.Copy(unlockEntities.Select(entity => entity.EntityId).Concat(unlockEntityIds));

    public List<string> ResolvedUnlockAchievementIds => IdLists.Copy(unlockAchievements.Select(entry => entry.AchievementId));

    public List<string> ResolvedForceRoomNextRunIds =>
        IdLists.Copy(forceRoomsNextRun.Select(room => room.RoomId).Concat(forceRoomNextRunIds));

    /// <summary>Whether this occasion is the rule's. The room counts only for a room's completion.</summary>
    public bool IsTriggeredBy(QuorvaneUnlockTriggerType trigger, string? roomId) =>
        ruleEnabled && !string.IsNullOrWhiteSpace(RuleId) && triggerType == trigger
        && (trigger != QuorvaneUnlockTriggerType.FirstRoomCompleted || TriggerRoomId == roomId);
}
