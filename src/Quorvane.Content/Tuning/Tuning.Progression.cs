/*
 * Describes what can be earned: the rooms and creatures there are, the achievements, and the rules
 * that open more of them. The rules form a chain in which the first completed run opens the
 * market, the market opens the pool and a creature, and the pool opens the hotel. These are the
 * rooms that the room catalog leaves locked, so a new locked room needs a rule here as well as its
 * entry there.
 */
using static Quorvane.Game.QuorvaneUnlockManager;

namespace Quorvane.Content;

// What there is to earn. Each new room is forced into the next run, and completing it opens the one after.
public static partial class Tuning
{
    /// <summary>
    /// Built on the first read and kept, so later reads share one object, and a change made to it
    /// is seen by all who hold it.
    /// </summary>
    public static QuorvaneProgressionConfig Progression => field ??= new()
    {
        roomCatalog = RoomCatalog,
        entityDefinitions = Entities,
        achievements =
        [
            Achievement(AchievementYellowWallsOnce),
            Achievement(AchievementLightsOut),
            Achievement(AchievementWatchmanSurvivor10),
            Achievement(AchievementOldAcquaintance),
            Achievement(AchievementAsAboveSoBelow, secret: true),
            Achievement(AchievementDrawllDissolved, secret: true),
            Achievement(AchievementSplashZone),
            Achievement(AchievementBeyondHotel),
            Achievement(AchievementBackToWork),
            Achievement(AchievementBeyondExperiment),
            Achievement(AchievementVersion10Complete),
        ],
        unlockRules =
        [
            Rule("first_escape", afterRoom: null, opens: RoomMarket),
            Rule("market_completed", afterRoom: RoomMarket, opens: RoomPool, EntityDrawll),
            Rule("pool_completed", afterRoom: RoomPool, opens: RoomHotel),
        ],
    };

    /// <summary>
    /// The id is also the stem of two keys in the content strings, "&lt;id&gt;.name" and
    /// "&lt;id&gt;.description", so a new achievement needs both texts there.
    /// </summary>
    private static QuorvaneAchievementDefinition Achievement(string id, bool secret = false) => new(id)
    {
        achievementId = id,
        secretUntilUnlocked = secret,
        displayName = new LocalizedString(QuorvaneLocalizationKeys.ContentTable, $"{id}.name"),
        description = new LocalizedString(QuorvaneLocalizationKeys.ContentTable, $"{id}.description"),
    };

    /// <summary>Opens a room on the first completion of another, or without one on the first completed run.</summary>
    private static QuorvaneUnlockRuleDefinition Rule(string id, string? afterRoom, string opens, params List<string> entityIds) =>
        new(id)
        {
            ruleId = id,
            triggerType =
                afterRoom is null ? QuorvaneUnlockTriggerType.FirstRunCompleted : QuorvaneUnlockTriggerType.FirstRoomCompleted,
            triggerRoomId = afterRoom,
            unlockRoomIds = [opens],
            forceRoomNextRunIds = [opens],
            unlockEntityIds = entityIds,
        };
}
