/*
 * Keeps the lasting counters and grants awards as play goes on. OnEnabled subscribes the Handle
 * methods to the run and flashlight managers, while the Notify methods take entity events by
 * direct call. A handler changes the progression record in memory first, then tests its awards,
 * applying unlock rules on a first completion. Unlocks made here pass save: false and leave the
 * write to the closing Save or Conclude.
 */
namespace Quorvane.Game;

// Turns what happens in play into statistics, unlocks and achievements. Each event ends in exactly one write.
public sealed partial class QuorvaneUnlockManager
{
    /// <summary>
    /// Room and entity ids are matched with ==, so case, hyphens and underscores must agree exactly
    /// with the definitions.
    /// </summary>
    public const string RoomNormal = "Quorvan_Side-Normal";
    public const string RoomMarket = "Quorvan-Side-Market";
    public const string RoomPool = "Quorvan-Side-Pool";
    public const string RoomHotel = "labyrinthHotel";
    public const string EntityStalker = "stalker";
    public const string EntityDrawll = "camu";
    public const string FlagFlashlightBatteryDepleted = "flashlight_battery_depleted";

    /// <summary>
    /// These strings are stored in unlockedAchievementIds; changing one leaves existing saves
    /// holding the old id.
    /// </summary>
    public const string AchievementYellowWallsOnce = "ach.yellow_walls_once";
    public const string AchievementOldAcquaintance = "ach.old_acquaintance";
    public const string AchievementAsAboveSoBelow = "ach.as_above_so_below";
    public const string AchievementSplashZone = "ach.splash_zone";
    public const string AchievementBeyondHotel = "ach.beyond_hotel";
    public const string AchievementBackToWork = "ach.back_to_work";
    public const string AchievementBeyondExperiment = "ach.beyond_experiment";
    public const string AchievementWatchmanSurvivor10 = "ach.watchman_survivor_10";
    public const string AchievementDrawllDissolved = "ach.drawll_dissolved";
    public const string AchievementLightsOut = "ach.lights_out";
    public const string AchievementVersion10Complete = "ach.version_1_0_complete";

    private const int StartsForBackToWork = 10;
    private const int EscapesForBeyondExperiment = 20;
    private const int SurvivalsForWatchmanSurvivor = 10;

    public void NotifyEntitySpawned(QuorvaneEntityDefinition? definition)
    {
        if (RecordOf(definition) is not { } record)
            return;
        record.encounteredAtLeastOnce = true;
        record.timesSpawned++;
        Save();
    }

    public void NotifyEntitySurvived(QuorvaneEntityDefinition? definition)
    {
        if (RecordOf(definition) is not { } record)
            return;
        record.timesSurvived++;
        // Tested after the increment, so a count of 9 becomes 10 and awards at once. Later
        // survivals pass the test too, but Unlock ignores an id it already holds.
        bool outlasted = record is { entityId: EntityStalker, timesSurvived: >= SurvivalsForWatchmanSurvivor };
        AwardIf(outlasted, AchievementWatchmanSurvivor10);
        Conclude();
    }

    public void NotifyEntityConsumed(QuorvaneEntityDefinition? definition)
    {
        if (definition is null)
            return;
        AwardIf(definition.EntityId == EntityDrawll, AchievementDrawllDissolved);
        Conclude();
    }

    /// <summary>
    /// Yields null for a missing definition, a blank id or no progression, so callers need just one
    /// test before counting.
    /// </summary>
    private QuorvaneEntityProgressRecord? RecordOf(QuorvaneEntityDefinition? definition) =>
        string.IsNullOrWhiteSpace(definition?.EntityId) ? null : Progress?.RecordOfEntity(definition.EntityId);

    private void HandleRunStarted(QuorvaneRunState run)
    {
        if (Progress is not { } progress)
            return;
        // A resumed run returns before the counters, so loading it adds nothing to
        // totalRunsStarted or timesSelected.
        if (run.RestoredFromSave)
        {
            RestoreCurrentRunAvailabilitySnapshot(run.RunSeed, run.AvailableEntityIdsForRun);
            return;
        }

        // A snapshot already in force for this seed is kept, since capturing again could let in
        // entities unlocked since it was taken.
        if (currentRunAvailabilitySeed != run.RunSeed)
            CaptureCurrentRunAvailabilitySnapshot(run.RunSeed);
        progress.totalRunsStarted++;
        AwardIf(progress.totalRunsStarted >= StartsForBackToWork, AchievementBackToWork);
        foreach (QuorvaneRoomRunState room in run.Rooms)
            progress.RecordOfRoom(room.RoomId).timesSelected++;
        Conclude();
    }

    private void HandleKeyCollected(QuorvaneRunState run, QuorvaneRoomRunState room)
    {
        if (Progress is not { } progress)
            return;
        progress.RecordOfRoom(room.RoomId).totalKeysCollected++;
        Save();
    }

    private void HandleRoomCompleted(QuorvaneRunState run, QuorvaneRoomRunState room, int slotIndex)
    {
        if (Progress is not { } progress)
            return;
        QuorvaneRoomProgressRecord record = progress.RecordOfRoom(room.RoomId);
        record.completedAtLeastOnce = true;
        record.timesCompleted++;
        // AddId is true only when the id is new, so replaying a room raises timesCompleted without
        // firing the first-completion rules again.
        if (progress.completedRoomIds.AddId(room.RoomId))
            ApplyRules(progress, QuorvaneUnlockTriggerType.FirstRoomCompleted, room.RoomId);

        AwardIf(room.RoomId == RoomNormal, AchievementYellowWallsOnce);
        AwardIf(room.RoomId == RoomMarket, AchievementOldAcquaintance);
        AwardIf(room.RoomId == RoomMarket, AchievementAsAboveSoBelow);
        AwardIf(room.RoomId == RoomPool, AchievementSplashZone);
        AwardIf(room.RoomId == RoomHotel, AchievementBeyondHotel);
        Conclude();
    }

    /// <summary>A run with all its keys counts as completed, whatever ended it.</summary>
    private void HandleRunEnded(QuorvaneRunState run)
    {
        // Comes before the progression check so that the snapshot goes even without a save;
        // CanUseEntity then reads the live unlocks.
        DropAvailabilitySnapshot();
        if (Progress is not { } progress)
            return;
        if (run.IsEscapeReady)
            CountCompletedRun(progress);
        else
            progress.totalRunsFailed++;
        Conclude();
    }

    private void CountCompletedRun(QuorvaneProgressionSave progress)
    {
        // Read before the flag is set; afterwards it would be false and the first-run rules would
        // not apply.
        bool isFirst = !progress.hasCompletedAnyRun;
        progress.hasCompletedAnyRun = true;
        progress.totalRunsCompleted++;
        if (isFirst)
            ApplyRules(progress, QuorvaneUnlockTriggerType.FirstRunCompleted, roomId: null);
        AwardIf(progress.totalRunsCompleted >= EscapesForBeyondExperiment, AchievementBeyondExperiment);
    }

    private void HandleBatteryDepleted()
    {
        Progress?.flags.AddId(FlagFlashlightBatteryDepleted);
        UnlockAchievement(AchievementLightsOut, save: false);
        Conclude();
    }

    private void ApplyRules(QuorvaneProgressionSave progress, QuorvaneUnlockTriggerType trigger, string? roomId)
    {
        foreach (QuorvaneUnlockRuleDefinition rule in (progressionConfig?.UnlockRules ?? []).Where(rule => rule.IsAlive()))
        {
            // A RuleId of r1 gives the flag unlock_rule_applied:r1, so renaming a once-only rule
            // makes existing saves treat it as new. Rules that may repeat store the flag too, but
            // are not stopped by it.
            string appliedFlag = $"unlock_rule_applied:{rule.RuleId}";
            if (!rule.IsTriggeredBy(trigger, roomId) || (rule.ApplyOnlyOnce && progress.flags.HasId(appliedFlag)))
                continue;

            ApplyRule(rule);
            progress.flags.AddId(appliedFlag);
        }
    }

    private void ApplyRule(QuorvaneUnlockRuleDefinition rule)
    {
        foreach (string id in rule.EnumerateUnlockRoomIds())
            UnlockRoom(id, save: false);
        foreach (string id in rule.EnumerateUnlockEntityIds())
            UnlockEntity(id, save: false);
        foreach (string id in rule.EnumerateUnlockAchievementIds())
            UnlockAchievement(id, save: false);
        foreach (string id in rule.EnumerateForceRoomNextRunIds())
            ForceRoomNextRun(id, save: false);
    }

    private void AwardIf(bool earned, string achievementId)
    {
        if (earned)
            UnlockAchievement(achievementId, save: false);
    }

    private void AwardAllContentIfDue()
    {
        // Without a room catalogue the room list would be empty, and All is true for an empty
        // list.
        if (Progress is not { } progress || roomCatalog is null || progressionConfig is null)
            return;
        // The award is left out of its own condition, which it could otherwise never meet.
        // Granting it re-enters this method through UnlockAchievement; the second attempt finds
        // the id stored and ends the recursion.
        bool hasEverything = Rooms.All(room => progress.unlockedRoomIds.HasId(room.RoomId))
            && Entities.All(entity => progress.unlockedEntityIds.HasId(entity.EntityId))
            && Achievements.Select(entry => entry.AchievementId)
                .All(id => id == AchievementVersion10Complete || progress.unlockedAchievementIds.HasId(id));
        AwardIf(hasEverything, AchievementVersion10Complete);
    }

    /// <summary>
    /// UnlockRoom and UnlockEntity do not test for the all-content award, so it is tested here,
    /// before the save that must include it.
    /// </summary>
    private void Conclude()
    {
        AwardAllContentIfDue();
        Save();
    }
}
