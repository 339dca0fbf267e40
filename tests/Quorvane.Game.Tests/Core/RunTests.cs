/*
 * Plays runs through a launched game and checks how they are built from a seed, refused on a bad
 * setup, scored, saved and taken up again. RunScene holds the config, catalog, save folder and
 * current game; launching again stands for a restart over the same folder. Config changes
 * therefore come before the launch or run they should affect. Host.Problems collects what the game
 * reported, and the tests compare it exactly, so an unexpected message fails them as well.
 */
namespace Quorvane.Game.Tests;

public sealed class RunTests : IDisposable
{
    private readonly RunScene game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_seed_derives_the_same_streams_in_every_version()
    {
        game.Launch().Start(123456);
        QuorvaneRngManager rng = game.Runs.RngManager!;

        // These numbers are fixed on purpose: a change to the derivation would give an existing
        // seed a different run.
        Assert.Equal(
            (759164216, 656873578, 1614357636, 292167997), (rng.LayoutSeed, rng.EntitySeed, rng.EnemySeed, rng.NarrativeSeed));
        Assert.Equal(-5, game.Start(-5).RunSeed);
        // The run keeps the seed as given, while the generator works with a non-negative one: -5
        // with its sign bit cleared is 2147483643.
        Assert.Equal(2147483643, rng.CurrentRunSeed);
    }

    [Fact]
    public void Each_seed_repeats_its_own_layout_of_four_unlocked_rooms_and_six_keys()
    {
        game.Launch();
        HashSet<string> layouts = [];
        for (int seed = 1; seed <= 30; seed++)
        {
            string layout = Layout(game.Start(seed));
            Assert.Equal(layout, Layout(game.Start(seed)));
            // Six keys over four rooms: each gets one, and two rooms get a second.
            Assert.Equal([1, 1, 2, 2], game.Run.Rooms.Select(room => room.AllocatedKeys).Order());
            // Intersect drops duplicates, so a count of 4 proves four different rooms, all from
            // the five listed.
            Assert.Equal(4, game.Run.Rooms.Select(room => room.RoomId).Intersect(["a", "b", "c", "d", "e"]).Count());
            layouts.Add(layout);
        }
        // Guards against a generator that repeats perfectly because it ignores the seed.
        Assert.True(layouts.Count > 20);
        Assert.Empty(game.Host.Problems);
    }

    [Theory]
    [InlineData(6, 0, 6)]
    [InlineData(10, 2, 8)]
    [InlineData(4, 3, 7)]
    public void A_run_needs_the_keys_that_its_rooms_really_hold(int requested, int bonusRooms, int allocated)
    {
        (game.Config.totalKeysToEscape, game.Config.bonusKeyRoomsPerRun) = (requested, bonusRooms);
        // The bounds come from the rooms. Asking for 10 gives 8, as four rooms hold at most two
        // each; asking for 4 with three bonus rooms gives 4 + 3 = 7. The run then requires the
        // allocated number, so it can be won, and the difference is reported.
        QuorvaneRunState run = game.Launch().Start();

        Assert.Equal((allocated, allocated), (run.TotalKeysToEscape, run.Rooms.Sum(room => room.AllocatedKeys)));
        Assert.Equal(
            requested == allocated ? [] : [$"QuorvaneRunManager: requested {requested} keys but allocated {allocated}."],
            game.Host.Problems);
    }

    [Fact]
    public void Forced_rooms_take_the_first_doors_and_those_that_cannot_stay_pending()
    {
        game.Launch();
        foreach (string id in (string[])["e", "unknown", QuorvaneUnlockManager.RoomPool, "a"])
            game.Unlocks.ForceRoomNextRun(id, save: false);

        // Rooms are placed in the order they were forced, and the ids that could not be placed are
        // skipped without using up a door. Those stay pending in the progress, also in order.
        Assert.Equal(["e", "a"], game.Start().Rooms.Take(2).Select(room => room.RoomId));
        Assert.Equal(["unknown", QuorvaneUnlockManager.RoomPool], game.Progress.pendingForcedRoomIds);
    }

    [Fact]
    public void A_broken_setup_is_reported_and_leaves_the_current_run_alone()
    {
        QuorvaneRunState run = game.Launch().Start();

        // The faults pile up, and each new one is reported in place of the earlier ones. This
        // shows the order of the checks: config first, then catalog, then the pool of unlocked
        // rooms.
        game.Config.sideRoomsPerRun = 6;
        Assert.False(game.Runs.StartNewRun());
        game.Catalog.rooms[1].roomId = "a";
        Assert.False(game.Runs.StartNewRun());
        game.Config.totalKeysToEscape = 5;
        Assert.False(game.Runs.StartNewRun());

        Assert.Same(run, game.Run);
        Assert.Equal(
            [
                "QuorvaneRunManager: unlocked room pool has 5 valid rooms, requires 6.",
                "QuorvaneRoomCatalog: duplicated roomId 'a'.",
                "QuorvaneRuntimeConfig: totalKeysToEscape debe ser >= sideRoomsPerRun.",
            ],
            game.Host.Problems);
    }

    [Fact]
    public void Keys_count_once_raise_the_threat_and_complete_their_room()
    {
        QuorvaneRunState run = game.Launch().Start();
        string roomId = run.Rooms.Last(room => room.AllocatedKeys == 2).RoomId;
        List<string> events = [];
        game.Runs.OnKeyCollected += (_, room) => events.Add($"key {room.CollectedKeys}");
        game.Runs.OnRoomCompleted += (_, _, slot) => events.Add($"completed {run.Rooms[slot].RoomId}");
        // Listeners must receive the ended run as the argument, because CurrentRun is already null
        // when the event is raised.
        game.Runs.OnRunEnded += ended => events.Add($"ended {ended == run && game.Runs.CurrentRun is null}");
        Assert.False(game.Runs.ShouldShowKeysHud());

        // A room with two keys has slots 0 and 1. Slot 1 counts once, its repeat is refused, and 2
        // and -1 are out of range.
        Assert.Equal([true, false, false, false], new[] { 1, 1, 2, -1 }.Select(slot => game.Runs.TryCollectKey(roomId, slot)));
        // Without a slot the call takes whichever key is left, so the same room succeeds once more
        // and then has nothing to give.
        Assert.Equal([false, true, false], new[] { "unknown", roomId, roomId }.Select(id => game.Runs.TryCollectKey(id)));
        // Two keys collected make the threat 2 and leave 4 of the 6 to find.
        Assert.Equal((2, 4, true), (run.ThreatLevel, game.Runs.GetRemainingKeysToEscape(), game.Runs.ShouldShowKeysHud()));
        game.Runs.EndCurrentRun();

        Assert.Equal(["key 1", "key 2", $"completed {roomId}", "ended True"], events);
    }

    [Fact]
    public void A_saved_run_is_continued_after_a_restart_and_gone_once_it_has_ended()
    {
        QuorvaneRunState run = game.Launch().Start();
        // Slot 1 is taken rather than 0, so the save has to remember which key is gone and not
        // only how many.
        game.Runs.TryCollectKey(run.Rooms.First(room => room.AllocatedKeys == 2).RoomId, 1);
        game.Runs.RegisterEscapeDoorInteraction();
        run.MarkNarrativeDialoguePlayed("said");
        game.Unlocks.UnlockEntity(game.Drawll.EntityId, save: false);
        game.Saves.SaveActiveRun(run);
        string summary = game.Runs.BuildRunSummary();

        ContinueAfterRestart();
        Assert.Equal((summary, Layout(run)), (game.Runs.BuildRunSummary(), Layout(game.Run)));
        Assert.True(game.Run is { RestoredFromSave: true, EscapeDoorInteracted: true, PlayedNarrativeDialogueIds: ["said"] });
        // The entity was unlocked while the run was under way, and that does not make it usable in
        // the continued run.
        Assert.False(game.Unlocks.CanUseEntity(game.Drawll));
        // Continuing a run does not count as starting one.
        Assert.Equal(1, game.Progress.totalRunsStarted);

        game.Runs.EndCurrentRun();
        ContinueAfterRestart();
        // With nothing left to continue, a new run starts and the reason is reported.
        Assert.False(game.Run.RestoredFromSave);
        Assert.Contains("no valid active run", Assert.Single(game.Host.Problems));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_or_minimising_the_window_loses_no_key(bool minimised)
    {
        QuorvaneRunState run = game.Launch().Start();
        // No save is requested after this progress, so it survives only if closing or pausing
        // writes it.
        game.Complete(run.Rooms[2].RoomId);
        if (minimised)
        {
            // Killed in the background, the game hears of no quit.
            game.Host.Loop.SetPaused(true);
            // Keeps the next launch from saving this game on its way out, leaving only what the
            // pause wrote.
            game.Saves.Enabled = false;
        }

        // A process sent to the background before it takes the run up leaves the run where it is.
        game.Launch().Host.Loop.SetPaused(true);

        ContinueAfterRestart();
        Assert.Equal((Layout(run), run.CollectedKeys), (Layout(game.Run), game.Run.CollectedKeys));
    }

    [Fact]
    public void A_saved_run_with_a_room_that_no_longer_exists_is_kept_aside_and_the_player_told()
    {
        game.Launch().Saves.SaveActiveRun(game.Start());
        QuorvaneRoomDefinition gone = game.Run.Rooms[2].RoomDefinition;
        // The catalog loses the room after the run was saved, as when a later version of the game
        // drops it.
        game.Catalog.rooms.Remove(gone);

        Assert.False(game.Launch().Runs.TryResumeSavedRun());
        Assert.Equal($"QuorvaneRunManager: saved run references missing roomId '{gone.RoomId}'.", game.Host.Problems.First());
        Assert.True(Notices.TryTake(out string? told));
        Assert.Equal(QuorvaneNotices.RunSetAside, told);
        // The copy set aside still names the missing room, so the player's run is not destroyed.
        Assert.Contains($"\"{gone.RoomId}\"", File.ReadAllText(Assert.Single(Directory.GetFiles(game.Folder, "*.damaged-1"))));
        // The refused run is also cleared from the live save, so the next launch does not meet it
        // again.
        Assert.False(game.Launch().Saves.HasActiveRun);
    }

    [Fact]
    public void A_saved_run_that_lost_a_room_in_repair_can_still_be_won()
    {
        game.Launch().Saves.SaveActiveRun(game.Start());
        string saved = File.ReadAllText(game.SavePath);
        string firstRoom = $"\"roomId\": \"{game.Run.Rooms[0].RoomId}\"";
        // The game must quit before the file is edited, or its own save could replace the edit.
        game.Quit();
        File.WriteAllText(game.SavePath, saved.Replace(firstRoom, "\"roomId\": null"));

        Assert.True(game.Launch().Runs.TryResumeSavedRun());
        foreach (QuorvaneRoomRunState room in game.Run.Rooms)
            game.Complete(room.RoomId);
        Assert.Equal(3, game.Run.Rooms.Count);
        // The keys needed must shrink with the lost room; otherwise the three remaining rooms
        // could never open the exit.
        Assert.True(game.Runs.IsEscapeReady());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_development_build_shows_the_overlay(bool development)
    {
        game.Platform = new Platform { IsDevelopmentBuild = development };
        game.Launch().Start(42);
        game.Host.Step();

        Assert.Equal(development ? "Seed: 42" : null, Scene.Find<TextWidget>()?.Text.Split('\n')[0]);
    }

    /// <summary>
    /// Writes each room as id, keys held and slots taken, so "a:2:1" is room a with two keys of
    /// which slot 1 is collected. Comparing these strings compares room order, allocation and
    /// progress at once.
    /// </summary>
    private static string Layout(QuorvaneRunState run) => string.Join(' ',
        run.Rooms.Select(room => $"{room.RoomId}:{room.AllocatedKeys}:{string.Join(',', room.CollectedKeySlots)}"));

    private void ContinueAfterRestart()
    {
        // The intent is set before the launch, and the run is taken up in the first frame after
        // automatic starting is switched on.
        QuorvaneGameLaunchIntent.SetContinueRun();
        game.Launch().Runs.SetAutoStartRun(true);
        game.Host.Step();
    }
}
