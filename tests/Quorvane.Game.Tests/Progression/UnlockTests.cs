/*
 * Tests of the unlock rules, achievements and progression statistics, driven through a RunScene
 * that can be launched, started, completed and escaped without a player. The constructor writes
 * the achievements and five rules first, then launches and listens, so every test begins with a
 * running game and an empty list of announced ids. Tests that change the authored data afterwards
 * either edit a rule in place or launch again. Saved results are read through a second save
 * manager, so they show what was written and not what is held in memory.
 */
using static Quorvane.Game.QuorvaneUnlockManager;

namespace Quorvane.Game.Tests;

public sealed class UnlockTests : IDisposable
{
    private readonly RunScene game = new();
    private readonly List<string> announced = [];

    public UnlockTests()
    {
        game.Progression.achievements =
            [new() { achievementId = AchievementOldAcquaintance }, new() { achievementId = AchievementVersion10Complete }];
        // The list holds near misses beside the rules that should work. "off" is disabled, and the
        // second "escape" repeats an id, so after one escape neither may have opened RoomPool.
        game.Progression.unlockRules =
        [
            new() { ruleId = "off", ruleEnabled = false, unlockRoomIds = [RoomPool] },
            new() { ruleId = "escape", unlockRoomIds = [RoomMarket], forceRoomNextRunIds = [RoomMarket] },
            new() { ruleId = "escape", unlockRoomIds = [RoomPool] },
            new() { ruleId = "no room", triggerType = QuorvaneUnlockTriggerType.FirstRoomCompleted, unlockRoomIds = [RoomPool] },
            new()
            {
                ruleId = "market",
                triggerType = QuorvaneUnlockTriggerType.FirstRoomCompleted,
                triggerRoomId = RoomMarket,
                unlockEntities = [game.Drawll],
                unlockRoomIds = [RoomPool],
            },
        ];
        // Listening comes after Launch because the handler belongs to the manager of that launch.
        // A later launch needs a new subscription, as the tests below show by adding one and still
        // seeing each id once.
        game.Launch().Unlocks.OnContentUnlocked += unlock => announced.Add(unlock.ContentId);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rules_open_content_once_in_order_and_a_new_entity_waits_for_the_next_run()
    {
        // Two rules share the id "escape". Applying the first records the id, which stops the
        // second, so RoomMarket is announced and RoomPool is not.
        game.Escape();
        Assert.Equal([RoomMarket], announced);

        // The escape also put RoomMarket in forceRoomNextRunIds, and a forced room takes the first
        // place of the next run.
        Assert.Equal(RoomMarket, game.Start().Rooms[0].RoomId);
        game.Complete(RoomMarket);
        // The order counts here: the room is announced before the entity, although the rule names
        // the entity first, and achievements follow. The last achievement is announced even though
        // the authored list holds only the other two.
        Assert.Equal(
            [
                RoomMarket, RoomPool, EntityDrawll,
                AchievementOldAcquaintance, AchievementVersion10Complete, AchievementAsAboveSoBelow,
            ],
            announced);
        // EntityDrawll has just been announced as unlocked, yet the current run still refuses it.
        // It joins the entities of the run started further down.
        Assert.Equal((true, false), (game.Unlocks.CanUseEntity(game.Stalker), game.Unlocks.CanUseEntity(game.Drawll)));

        // The second escape after a new launch must not force the room again, since the rule has
        // been applied and that outlives the launch. The pending list therefore stays empty.
        game.Launch().Escape();
        Assert.Empty(game.Progress.pendingForcedRoomIds);
        Assert.Equal([EntityStalker, EntityDrawll], game.Start().AvailableEntityIdsForRun);
    }

    [Fact]
    public void A_rule_that_may_apply_again_does_so_also_under_an_id_that_has_been_applied()
    {
        // Last picks the second "escape" rule, the one that opens RoomPool. With applyOnlyOnce
        // off, the recorded id no longer blocks it, so one escape announces both rooms.
        game.Progression.unlockRules.Last(rule => rule.ruleId == "escape").applyOnlyOnce = false;
        game.Escape();
        Assert.Equal([RoomMarket, RoomPool], announced);
    }

    [Fact]
    public void Holes_in_the_authored_lists_are_passed_over()
    {
        game.Progression.entityDefinitions = [null!, .. game.Progression.entityDefinitions!];
        game.Progression.achievements = [null!, .. game.Progression.achievements!];
        game.Progression.unlockRules.Insert(0, null!);
        // The null put in front makes rule?.ruleId necessary. This is the first "escape" rule,
        // whose id lists stay filled while its object lists now hold only a null, so RoomMarket
        // must still come through by id.
        QuorvaneUnlockRuleDefinition escape = game.Progression.unlockRules.First(rule => rule?.ruleId == "escape");
        (escape.unlockRooms, escape.forceRoomsNextRun) = ([null!], [null!]);
        game.Launch().Unlocks.OnContentUnlocked += unlock => announced.Add(unlock.ContentId);

        game.Escape();
        Assert.Equal([RoomMarket], announced);
        Assert.True(game.Unlocks.IsEntityUnlocked(EntityStalker));
    }

    [Fact]
    public void A_hole_in_the_presentation_catalog_costs_a_completed_room_none_of_its_unlocks()
    {
        // Each list starts with a null ahead of the entry that is needed, so a lookup that stops
        // at or fails on the hole would lose the popup.
        var catalog = new QuorvaneUnlockPresentationCatalog
        {
            rooms = [null!, new() { room = game.Catalog.rooms.Find(room => room.roomId == RoomPool) }],
            entities = [null!, new() { entity = game.Drawll }],
        };
        TextWidget? message = null;
        // The callback builds the popup during a launch, so message stays null until the Launch
        // below has run.
        game.Extras = extras =>
        {
            SceneObject card = extras.AddWidget("Card");
            message = card.AddWidget("Message").Add(new TextWidget());
            extras.Add(new QuorvaneUnlockPopupPresenter
            {
                unlockPresentationCatalog = catalog,
                popupRoot = card.Get<WidgetRect>(),
                popupCanvasGroup = card.Add(new CanvasGroup()),
                iconImage = card.AddWidget("Icon").Add(new ImageWidget()),
                messageText = message,
            });
        };
        game.Launch().Escape();
        game.Start();

        game.Complete(RoomMarket);
        game.Host.Run(1f);

        Assert.Equal($"Room {RoomPool}", message!.Text);
        QuorvaneProgressionSave saved = Scene.Create("Reader").Add(new QuorvaneSaveManager()).CurrentSave.progression;
        Assert.Equal((true, true, 1), (saved.unlockedRoomIds.Contains(RoomPool), saved.unlockedEntityIds.Contains(EntityDrawll),
            saved.RecordOfRoom(RoomMarket).timesCompleted));
        // Both lists have a hole, but only a single problem about an empty entry may be reported.
        Assert.Single(game.Host.Problems, problem => problem.Contains("empty entry", StringComparison.Ordinal));
    }

    [Fact]
    public void A_catalog_that_becomes_known_late_still_gives_its_default_unlocks()
    {
        // The catalog is replaced after the launch has already handled default unlocks, so the
        // answer must take the new rooms into account when asked.
        game.Unlocks.roomCatalog = new() { rooms = [new() { roomId = "late", defaultUnlocked = true }] };
        Assert.True(game.Unlocks.IsRoomUnlocked("late"));
    }

    [Fact]
    public void Statistics_are_written_as_they_happen_with_one_write_for_each_event()
    {
        // Counting from here leaves out the writes made by the launch. The five that follow add up
        // as one for the start, two for the keys, one for the completed room and one for the
        // spawn.
        int writes = game.Writes;
        string roomId = game.Start().Rooms.First(room => room.AllocatedKeys == 2).RoomId;
        game.Complete(roomId);
        game.Unlocks.NotifyEntitySpawned(game.Stalker);
        Assert.Equal(5, game.Writes - writes);
        // Ending a run without an escape counts as a failed run, so totalRunsFailed becomes 1 and
        // totalRunsCompleted stays 0.
        game.Runs.EndCurrentRun();

        // Read by a second manager, as after a crash: quitting would write once more.
        QuorvaneProgressionSave saved = Scene.Create("Reader").Add(new QuorvaneSaveManager()).CurrentSave.progression;
        Assert.True(saved is { totalRunsStarted: 1, totalRunsFailed: 1, totalRunsCompleted: 0, hasCompletedAnyRun: false });
        Assert.True(saved.RecordOfRoom(roomId) is { timesSelected: 1, totalKeysCollected: 2, timesCompleted: 1 });
        Assert.True(saved.RecordOfEntity(EntityStalker) is { timesSpawned: 1, encounteredAtLeastOnce: true });
    }

    [Theory]
    [InlineData(AchievementBackToWork, 10)]
    [InlineData(AchievementBeyondExperiment, 20)]
    [InlineData(AchievementWatchmanSurvivor10, 10)]
    [InlineData(AchievementDrawllDissolved, 1)]
    public void An_achievement_comes_with_exactly_the_deed_that_earns_it(string achievement, int deeds)
    {
        Action deed = achievement switch
        {
            AchievementBackToWork => () => game.Start(),
            AchievementBeyondExperiment => game.Escape,
            AchievementWatchmanSurvivor10 => () => game.Unlocks.NotifyEntitySurvived(game.Stalker),
            _ => () => game.Unlocks.NotifyEntityConsumed(game.Drawll),
        };
        // The right deeds with the wrong entities: a survived Drawll and a consumed Stalker must
        // not count. If they did, the achievement would come one deed early and the first checks
        // would fail.
        game.Unlocks.NotifyEntitySurvived(game.Drawll);
        game.Unlocks.NotifyEntityConsumed(game.Stalker);

        // The check comes before the deed, so done is the number of deeds so far. For 10 deeds,
        // the count is 0 at 0 to 9 and 1 at 10 and 11, which also shows that a further deed does
        // not announce it again.
        for (int done = 0; done <= deeds + 1; done++)
        {
            Assert.Equal(done >= deeds ? 1 : 0, announced.Count(id => id == achievement));
            deed();
        }
    }
}
