/*
 * Tests of the market: walking into the maze, continuing, the ending and the narrator's musings. A
 * test moves the player through TestWorld, lets the host run until a condition holds, and reads
 * the run, the flash image and the scene name. The ending is followed in order: the door's ready
 * line, the return to the market, the closing remark and the victory scene.
 */
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class MarketTests : IDisposable
{
    private readonly TestWorld world = new();

    private WindowlessHost Host => world.Host;

    private static float FlashAlpha => Scene.FindNamed("QuorvaneMarketFlashImage")!.Get<ImageWidget>()!.Colour.A;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_run_starts_behind_the_flash_when_the_player_walks_in()
    {
        Host.Run(2f);
        Assert.Null(Runs.CurrentRun);

        (float, bool, string) atStart = default;
        // The state is caught at the instant the run starts, when the flash must cover the view
        // and the player must be held. Checked after EnterMaze, both would already be over.
        Runs.OnRunStarted += _ =>
            atStart = (FlashAlpha, Bridge.PlayerMovement!.Enabled, Get<QuorvanePauseGate>().BlockReasonSummary);
        world.EnterMaze();
        Assert.Equal((1f, false, "QuorvaneEntryTransition"), atStart);
        Assert.Equal((0f, true), (FlashAlpha, Get<QuorvanePauseGate>().CanPause));
        Assert.Equal(0f, Body.Position.Length(), 0.05f);
        // A second entry is refused once the player is in the maze.
        Assert.False(Get<QuorvaneMarketTransitionController>().TryEnterQuorvane(Body));
    }

    [Fact]
    public void Continuing_without_a_saved_run_starts_a_new_one()
    {
        world.Continue();
        // A request to continue falls back to a new run when nothing is saved, and the launch mode
        // is set back to NewRun to match.
        Assert.False(Runs.CurrentRun!.RestoredFromSave);
        Assert.Equal(QuorvaneGameLaunchMode.NewRun, QuorvaneGameLaunchIntent.LaunchMode);
        Assert.Contains(Host.Problems, line => line.Contains("no valid active run was found"));
    }

    [Theory]
    [InlineData(false, 0f, 2.5f)]
    [InlineData(true, 5f, 0f)]
    public void A_whole_run_ends_in_the_market_and_then_in_the_victory_scene(bool continued, float x, float z)
    {
        world.EnterMaze();
        // The door is tried before any key is found. This is only noted on the run, and the run
        // goes on.
        world.Use(Get<QuorvaneDoorPortal>());
        Assert.True(Runs.CurrentRun!.EscapeDoorInteracted);
        for (int slot = 0; slot < 4; slot++)
        {
            world.EnterRoom(slot);
            world.TakeKeys(slot);
            world.Use(Room(slot).Instance.FindBelow<QuorvaneSideRoomPortalDoor>()!);
            world.WalkThroughPortal();
        }
        if (continued)
            world.Continue();

        int opened = 0;
        Flow.OnEscapeDoorOpened += () => opened++;
        world.Use(Get<QuorvaneDoorPortal>());
        // Using the door does not open it at once, so the count is still 0 here. The 1 at the end
        // shows that it opened once in the whole sequence.
        Assert.Equal(0, opened);
        Assert.True(Host.RunUntil(() => Runs.CurrentRun is null));
        // The player lands at a different offset from MarketStart depending on whether the run was
        // continued: 2.5 along z for a run played through, 5 along x for a continued one.
        Assert.Equal(0f, Vector3.Distance(MarketStart + new Vector3(x, 0f, z), Body.Position), 0.2f);

        Assert.True(Host.RunUntil(() => Remark == "escaped"));
        // During the closing remark the player may look around but not walk.
        Assert.Equal((true, false), (Bridge.MouseLook!.Enabled, Bridge.PlayerMovement!.Enabled));
        Assert.True(Host.RunUntil(() => Scene.Name == SceneNames.Victory));
        Assert.Equal(1, opened);
    }

    [Fact]
    public void Without_the_market_ending_the_flow_loads_the_victory_scene_itself()
    {
        QuorvaneMarketTransitionController transitions = Get<QuorvaneMarketTransitionController>();
        (transitions.Enabled, transitions.returnToMarketOnEscape, transitions.Enabled) = (false, false, true);
        world.EnterMaze();
        // The rooms are still hidden, so inactive pickups must be included. Taking the keys
        // directly saves walking through each room.
        foreach (QuorvaneKeyPickup key in Scene.FindAll<QuorvaneKeyPickup>(includeInactive: true))
            key.TryInteract(Body);
        world.Use(Get<QuorvaneDoorPortal>());
        Assert.True(Host.RunUntil(() => Scene.Name == SceneNames.Victory));
        Assert.DoesNotContain(Host.Lines, line => line.Text.Contains("could not"));
    }

    [Fact]
    public void The_narrator_muses_at_the_first_step_and_every_twenty_seconds_in_the_market()
    {
        world.Config.dialogueCatalog!.marketMovementGroup = new() { dialogues = [Line("musing")] };
        // Standing still for longer than the interval brings nothing. The first step starts the
        // musings.
        Assert.False(Host.RunUntil(() => Remark is not null, 25f));
        Host.Press(Key.S);
        Assert.True(Host.RunUntil(() => Remark == "musing", 0.1f));

        // The line has gone after 19 s and is back before 20.5 s, which puts the interval at about
        // twenty seconds.
        Host.Run(19f);
        Assert.Null(Remark);
        Assert.True(Host.RunUntil(() => Remark == "musing", 1.5f));

        world.EnterMaze();
        // Gives a line begun in the market time to go, so that it is not mistaken for one spoken
        // in the maze.
        Host.Run(10f);
        Assert.False(Host.RunUntil(() => Remark == "musing", 25f));
    }
}
