/*
 * Drives deaths through QuorvaneDeathFlowManager and checks whether they end in a revive, a defeat
 * or a refusal. A test brings a death about with Die, a request of its own or a real killer,
 * answers the prompt by clicks or TakeRevive, and then reads the scene, clock, cursor and player.
 * The world must exist before the constructor subscribes to OnRunEnded, which field initialisers
 * guarantee. AssertDefeated shares the runsEnded counter with that handler and wants exactly one
 * ended run.
 */
using static Quorvane.Game.Tests.HauntedWorld;
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class DeathFlowTests : IDisposable
{
    private readonly HauntedWorld game = new();
    private int runsEnded;

    public DeathFlowTests() => Runs.OnRunEnded += _ => runsEnded++;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_revive_is_offered_once_a_run_and_again_in_a_later_game_scene()
    {
        // The first death in a pass must open the prompt and the second must not. Nothing resets
        // runsEnded, yet AssertDefeated wants 1 in both passes, so the handler from the
        // constructor must not hear the run that ends in the reopened scene.
        for (int run = 0; run < 2; run++)
        {
            Mouse.CaptureCursor(true);
            Assert.True(Die());
            Assert.Equal((0f, false, false), (Clock.Scale, Mouse.CursorLocked, Get<QuorvanePauseGate>().CanPause));
            game.TakeRevive();
            Assert.True(PlayerIsFree && Mouse.CursorLocked);
            Assert.NotNull(Runs.CurrentRun);

            // The offer is used up, but the death still counts as handled: Die returns true and
            // leads straight to the defeat scene.
            Assert.True(Die());
            AssertDefeated();
            game.Host.Open(SceneNames.Game);
            game.World.EnterMaze();
        }
    }

    [Fact]
    public void Giving_up_during_the_advertisement_is_final()
    {
        Die();
        game.Host.Run(1f);
        game.Host.Click(Prompt.rewardedReviveButton!.ScreenArea.Center);
        game.Host.Run(0.5f);
        // Giving up comes half a second after the revive click, while the reward is still pending.
        // The 8 s that follow let the late callback arrive; the log must show that it reported
        // success and that no revive came of it.
        game.Host.Click(Prompt.continueButton!.ScreenArea.Center);
        game.Host.Run(8f);

        AssertDefeated();
        Assert.True(game.Logged("rewarded revive callback revived=True"));
        Assert.False(game.Logged("player revived"));
    }

    [Fact]
    public void A_result_that_comes_after_the_time_out_is_ignored_and_the_prompt_stays_usable()
    {
        // Set to 1 s so that the wait lapses before the advertisement answers; the 8 s run below
        // covers both moments.
        QuorvaneDeathFlowManager.ResolveOrCreate().rewardedCallbackTimeoutSeconds = 1f;
        Die();
        game.Host.Run(1f);
        game.Host.Click(Prompt.rewardedReviveButton!.ScreenArea.Center);
        game.Host.Run(8f);
        Assert.True(IsPromptOpen && Prompt.rewardedReviveButton.IsUsable);

        game.Host.Click(Prompt.continueButton!.ScreenArea.Center);
        AssertDefeated();
    }

    [Fact]
    public void A_second_killer_under_the_prompt_ends_the_run_once_and_leaves_nothing_behind()
    {
        QuorvaneDeathFlowManager.ResolveOrCreate();
        for (int killer = 0; killer < 2; killer++)
            Scene.Create("Killer").Add(new QuorvaneDarkEntity());

        // Nobody clicks here, so it is the second kill under the open prompt that has to bring the
        // defeat scene.
        Assert.True(game.Host.RunUntil(() => Scene.Name == SceneNames.Defeat, 3f));

        Assert.True(game.Logged("show revive prompt"));
        AssertDefeated();
        Assert.False(Prompt.continueButton!.IsUsable);
    }

    [Fact]
    public void A_run_that_ends_under_the_prompt_takes_it_along()
    {
        Mouse.CaptureCursor(true);
        Die();

        // The run ends with the prompt unanswered, so closing it must also hand back the controls
        // and the captured cursor.
        Runs.EndCurrentRun();

        Assert.True(PlayerIsFree && Mouse.CursorLocked);
        Assert.False(Prompt.continueButton!.IsUsable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_death_that_comes_while_the_last_one_is_still_being_dealt_with_is_refused(bool revived)
    {
        bool? second = null;
        // Keeps the first answer only. Assert.False fails on null as well, so the check below also
        // proves that this callback ran.
        void DieAgain() => second ??= Die();
        var request = new QuorvaneDeathRequest { DefeatSceneName = SceneNames.Defeat, OnRevived = DieAgain };
        if (!revived)
        {
            // Without an offer the defeat follows at once, and OnRunEnded has to fire inside
            // TryHandleDeath: no frame is run before second is checked.
            request.AllowRewardedRevive = false;
            Runs.OnRunEnded += _ => DieAgain();
        }

        Assert.True(QuorvaneDeathFlowManager.ResolveOrCreate().TryHandleDeath(request));
        if (revived)
            game.TakeRevive();

        Assert.False(second);
        if (revived)
            Assert.True(PlayerIsFree && Scene.Name == SceneNames.Game && Runs.CurrentRun is not null);
        else
            AssertDefeated();
        Assert.False(game.Logged("without active run"));
    }

    [Fact]
    public void A_killer_that_goes_under_the_prompt_leaves_the_player_to_the_death_flow()
    {
        // With the manager's own lock off, the killer is what holds the controls at first. Once it
        // is disabled, the death flow must keep them off until the revive.
        QuorvaneDeathFlowManager.ResolveOrCreate().lockPlayerControlsWhileRevivePromptIsOpen = false;
        AddPoint("ahead", 0f, 6f);
        QuorvaneStalkerEntity stalker = game.WaitFor<QuorvaneStalkerEntity>();
        Assert.True(game.Host.RunUntil(() => IsPromptOpen, 4f));

        stalker.Enabled = false;
        game.Host.Step();
        Assert.False(Bridge.PlayerMovement!.Enabled || Bridge.MouseLook!.Enabled);

        game.TakeRevive();
        Assert.True(PlayerIsFree);
        Assert.False(stalker.IsAlive());
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("Nowhere")]
    public void A_death_without_a_defeat_scene_is_refused_and_does_not_use_the_offer_up(string scene)
    {
        Assert.False(Die(scene));
        Assert.Contains(game.Host.Problems, problem => problem.Contains("defeat scene", StringComparison.Ordinal));
        // The prompt opens for this valid death, which shows that the refused one did not spend
        // the run's single offer.
        Assert.True(Die());
        Assert.True(IsPromptOpen);
    }

    private static bool Die(string scene = SceneNames.Defeat) =>
        QuorvaneDeathFlowManager.ResolveOrCreate().TryHandleDeath(new QuorvaneDeathRequest { DefeatSceneName = scene });

    private void AssertDefeated()
    {
        // One frame lets a scene change requested just before take effect.
        game.Host.Step();
        Assert.Equal((SceneNames.Defeat, 1f, false, 1), (Scene.Name, Clock.Scale, IsPromptOpen, runsEnded));
    }
}
