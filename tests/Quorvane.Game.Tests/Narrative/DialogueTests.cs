/*
 * Drives the dialogue controller and the narrative director inside a simulated game and checks
 * what is on screen, whether the player may move and which callbacks ran. Each test builds its own
 * TestWorld, starts a dialogue through the controller, the director or a scene load, and then
 * moves time and input on through the world's host. The controller and director are looked up
 * again at each use, because some tests load another scene halfway through. Disposing the world
 * ends the test.
 */
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

/// <summary>There are no string tables here, so every line is shown as its own key.</summary>
public sealed class DialogueTests
{
    private static QuorvaneDialogueController Controller => Get<QuorvaneDialogueController>();

    private static QuorvaneNarrativeDirector Director => Get<QuorvaneNarrativeDirector>();

    /// <summary>
    /// True when neither hold is in place: the pause gate allows a pause and the movement component
    /// is enabled. A blocking dialogue has to affect both.
    /// </summary>
    private static bool IsPlayerFree => Get<QuorvanePauseGate>().CanPause && Bridge.PlayerMovement!.Enabled;

    [Fact]
    public void A_blocking_dialogue_holds_the_player_until_each_line_is_completed_and_advanced()
    {
        using var world = new TestWorld();
        Hud.dialogueWaitingMark = Hud.Owner.AddWidget("Mark");
        Hud.dialogueWaitingMark.Active = false;
        int completions = 0;
        Assert.True(Controller.TryPlay(Blocking(new string('a', 70), "second"), onCompleted: () => completions++));
        // A blocking dialogue refuses a newcomer, whereas an ambient one gives way to it, as the
        // next test shows.
        Assert.False(Controller.TryPlay(Line("interruption")));

        // One second reveals about 35 of the 70 characters, so the line is still being typed and
        // the waiting mark has to stay off.
        world.Host.Run(1f);
        Assert.InRange(Hud.descriptionText!.VisibleCharacters, 34, 36);
        Assert.False(IsPlayerFree || Hud.dialogueWaitingMark.Active);

        // This click may finish the typing but must not advance. Thirty seconds later the first
        // line, recognised by its leading 'a', is still up, so a blocking line has no time limit.
        world.Host.Click(Vector2.Zero);
        world.Host.Run(30f);
        Assert.True(Hud.descriptionText.VisibleCharacters >= 70 && Hud.dialogueWaitingMark.Active && Remark![0] == 'a');

        world.Host.Press(Key.Space);
        world.Host.Run(1f);
        Assert.Equal(("second", 0), (Remark, completions));

        // The panel press is a third way to advance, after the click and the key. No line follows
        // "second", so it ends the dialogue, runs the callback once and frees the player.
        Hud.NotifyDescriptionPanelPressed();
        world.Host.Step();
        Assert.Equal((null, 1, true, false), (Remark, completions, IsPlayerFree, Hud.dialogueWaitingMark.Active));
    }

    [Fact]
    public void An_ambient_dialogue_times_out_in_real_time_unless_the_next_one_cuts_it_short()
    {
        using var world = new TestWorld();
        // With game time stopped, the timeout below can come about only if the dialogue counts
        // unscaled time.
        Clock.Scale = 0f;
        List<string> completed = [];
        Controller.TryPlay(Line("first"), onCompleted: () => completed.Add("first"));
        Controller.TryPlay(Line("second"), onCompleted: () => completed.Add("second"));

        // The second line is still up after 4 seconds and gone by 4.4. The first one's callback
        // never runs, because being replaced does not count as completion.
        world.Host.Run(4f);
        Assert.Equal(("second", true), (Remark, IsPlayerFree));
        world.Host.Run(0.4f);
        Assert.Null(Remark);
        Assert.Equal(["second"], completed);
    }

    [Fact]
    public void A_controller_that_is_switched_off_lets_the_player_go_and_takes_on_nothing()
    {
        using var world = new TestWorld();
        // The callback fails the test if it runs, so switching the controller off has to drop the
        // dialogue without completing it.
        Controller.TryPlay(Blocking("line"), onCompleted: () => Assert.Fail("A cancelled dialogue does not complete."));
        Controller.Enabled = false;

        Assert.False(Controller.TryPlay(Blocking("line")));
        Assert.Equal((null, true), (Remark, IsPlayerFree));
    }

    [Fact]
    public void The_opening_plays_in_new_games_until_it_has_been_seen_to_its_end()
    {
        QuorvaneDialogueDefinition opening = Blocking("opening");
        opening.playOncePerSave = true;
        using var world = new TestWorld(config => config.dialogueCatalog!.firstSaveStartDialogue = opening);
        Assert.Equal("opening", Remark);

        // The market sets the intent back before the director looks at it.
        QuorvaneGameLaunchIntent.SetContinueRun();
        world.Host.Open(SceneNames.Game);
        // The intent is to continue while the scene opens and a new run again before the first
        // step. The opening stays silent, so what counts is the intent at loading, not the one
        // found a frame later.
        QuorvaneGameLaunchIntent.SetNewRun();
        world.Host.Step();
        Assert.False(Controller.IsPlaying);

        // The opening shown at construction was left unfinished by the scene change, so it has not
        // used up its one showing. In the first pass the line is fully typed after a second and
        // Space ends it, which marks it as seen; the second pass must then stay silent.
        foreach (bool plays in (bool[])[true, false])
        {
            world.Host.Open(SceneNames.Game);
            world.Host.Run(1f);
            Assert.Equal(plays, Controller.IsPlaying);
            world.Host.Press(Key.Space);
        }
    }

    /// <summary>
    /// With 4 keys required, a first run is told the count and the total ("1 of 4"), and a
    /// returning player what is missing, 4 - 1 = 3. No keys at all has a reply of its own, and 6
    /// shows that a surplus counts as enough.
    /// </summary>
    [Theory]
    [InlineData(0, false, "locked")]
    [InlineData(1, false, "1 of 4")]
    [InlineData(1, true, "3 more")]
    [InlineData(6, false, "ready")]
    public void The_escape_door_answers_by_the_keys_and_calls_back_only_with_all(int keys, bool escapedBefore, string reply)
    {
        using var world = new TestWorld();
        world.Config.dialogueCatalog!.escapeDoorFirstRunProgressDialogue = Line("{0} of {1}");
        world.Config.dialogueCatalog.escapeDoorReturningProgressDialogue = Line("{0} more");
        Get<QuorvaneSaveManager>().CurrentSave.progression.hasCompletedAnyRun = escapedBefore;
        bool opened = false;

        Assert.True(Director.TryPlayEscapeDoorInteraction(keys, 4, () => opened = true));
        Assert.Equal(reply, Remark);
        // Five seconds outlast an ambient line, so a callback that waits for the reply to end has
        // had its chance before the check.
        world.Host.Run(5f);
        Assert.Equal(reply == "ready", opened);
    }

    [Fact]
    public void A_director_that_has_not_met_the_run_manager_yet_looks_it_up_before_it_answers()
    {
        using var world = new TestWorld();
        Director.runManager = null;

        Assert.True(Director.TryPlayEscapeDoorInteraction(0, 4, null));
        Assert.Equal("locked", Remark);
    }

    [Fact]
    public void Side_room_remarks_are_not_repeated_in_a_run_even_when_it_is_continued()
    {
        using var world = new TestWorld(config =>
            config.dialogueCatalog!.sideRoomEntryGroup = new() { dialogues = [Line("one"), Line("two")] });
        world.EnterMaze();

        List<string?> said = [];
        for (int slot = 0; slot < 3; slot++)
        {
            world.EnterRoom(slot);
            said.Add(Controller.CurrentDialogue?.DialogueId);
            // Saving and continuing after each room means that the remarks already made must
            // survive in the saved run, not just in memory.
            Get<QuorvaneSaveManager>().SaveActiveRun(Runs.CurrentRun);
            world.Continue();
        }

        // The two remarks may come in either order, so they are sorted first. The third room finds
        // the group used up and stays silent instead of starting over.
        Assert.Equal(["one", "two"], said[..2].Order());
        Assert.Null(said[2]);
    }

    /// <summary>
    /// Builds a dialogue that waits for input and locks movement but not the view. Each argument
    /// becomes one line, advanced separately.
    /// </summary>
    private static QuorvaneDialogueDefinition Blocking(params List<string> lines) => new()
    {
        playbackMode = QuorvaneDialoguePlaybackMode.Blocking,
        controlLock = QuorvaneDialogueControlLock.MovementOnly,
        localizationLineKeys = lines,
    };
}
