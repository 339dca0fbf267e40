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

    public string RuleId => ruleId.OrIfBlank(Name);

    public bool RuleEnabled => ruleEnabled;

    public QuorvaneUnlockTriggerType TriggerType => triggerType;

    public string? TriggerRoomId => triggerRoom?.RoomId ?? triggerRoomId;

    public bool ApplyOnlyOnce => applyOnlyOnce;

    // What the rule comes to, each id once, for a debugger to show. Nothing in play reads these.
    public string ResolvedRuleId => RuleId;

    public string? ResolvedTriggerRoomId => TriggerRoomId;

    public List<string> ResolvedUnlockRoomIds => IdLists.Copy(EnumerateUnlockRoomIds());

    public List<string> ResolvedUnlockEntityIds => IdLists.Copy(EnumerateUnlockEntityIds());

    public List<string> ResolvedUnlockAchievementIds => IdLists.Copy(EnumerateUnlockAchievementIds());

    public List<string> ResolvedForceRoomNextRunIds => IdLists.Copy(EnumerateForceRoomNextRunIds());

    public IEnumerable<string> EnumerateUnlockRoomIds() => Ids(unlockRooms, room => room.RoomId, unlockRoomIds);

    public IEnumerable<string> EnumerateUnlockEntityIds() =>
        Ids(unlockEntities, entity => entity.EntityId, unlockEntityIds);

    public IEnumerable<string> EnumerateUnlockAchievementIds() =>
        Ids(unlockAchievements, entry => entry.AchievementId, []);

    public IEnumerable<string> EnumerateForceRoomNextRunIds() =>
        Ids(forceRoomsNextRun, room => room.RoomId, forceRoomNextRunIds);

    /// <summary>Whether this occasion is the rule's. The room counts only for a room's completion.</summary>
    public bool IsTriggeredBy(QuorvaneUnlockTriggerType trigger, string? roomId) =>
        RuleEnabled && !string.IsNullOrWhiteSpace(RuleId) && TriggerType == trigger
        && (trigger != QuorvaneUnlockTriggerType.FirstRoomCompleted || TriggerRoomId == roomId);

    /// <summary>
    /// The ids of the referenced assets, then those given as text. An authored list may have holes, which name nothing.
    /// </summary>
    private static IEnumerable<string> Ids<T>(List<T> byReference, Func<T, string> idOf, IEnumerable<string> byId)
        where T : Asset =>
        byReference.Where(asset => asset.IsAlive()).Select(idOf).Concat(byId)
            .Where(id => !string.IsNullOrWhiteSpace(id));
}
