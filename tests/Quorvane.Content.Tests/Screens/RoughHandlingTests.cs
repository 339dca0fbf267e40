/*
 * Presses the menus faster than their animations can finish, then checks that they come to rest in
 * a consistent state. One test puts two fingers down in the same frame; the other plays 150 bouts
 * of random input, each followed by Settle and AssertInOrder. The random numbers come from a fixed
 * seed, so a failing sequence can be repeated. DoAnything picks the input and TapTogether is
 * shared by both tests.
 */
using static Quorvane.Content.Tests.MenuPlayer;

namespace Quorvane.Content.Tests;

/// <summary>The shipped menus under hands that wait for nothing.</summary>
public sealed class RoughHandlingTests
{
    [Fact]
    public void A_second_finger_on_Restart_does_not_discard_the_run_that_the_first_has_just_saved()
    {
        using var player = new MenuPlayer(touch: true);
        player.StartGame();
        player.StartRun();
        player.OpenPause();

        TapTogether(player, Pause.mainMenuButton!, Pause.restartButton!);

        Assert.Equal((SceneNames.Menu, true), (Scene.Name, Save.HasActiveRun));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hasty_clicks_Escape_and_resizing_strand_no_panel_and_leave_time_and_the_cursor_right(bool touch)
    {
        using var player = new MenuPlayer(touch);
        var whims = new SeededRandom(5);
        for (int fit = 0; fit < 150; fit++)
        {
            // A bout may have started a new game, whose opening dialogue must be tapped away
            // before pausing is possible.
            if (Scene.Name == SceneNames.Game)
                player.WaitForControl();
            // Counting down to zero inclusive gives one to eight deeds in a bout. The 0 to 7
            // frames stepped after each let the next one land in the middle of an animation.
            for (int deeds = whims.Next(8); deeds >= 0; deeds--)
            {
                DoAnything(player, whims);
                player.Host.Step(whims.Next(8));
            }
            player.Settle();
            AssertInOrder(touch);
        }
        Assert.Empty(player.Host.Problems);
    }

    private static void DoAnything(MenuPlayer player, SeededRandom whims)
    {
        List<Control> controls = Scene.FindAll<Control>();
        Control first = controls[whims.Next(controls.Count)], second = controls[whims.Next(controls.Count)];
        // The place is read before anything is pressed, because the first click of a pair may move
        // the control or change the scene.
        Vector2 place = first.ScreenArea.Center;
        switch (whims.Next(6))
        {
            case 0:
                player.Host.Press(Key.Escape);
                break;
            case 1:
                App.ScreenSize = new Vector2(800f + whims.Next(1760), 600f + whims.Next(480));
                break;
            // Without touch the guard fails and a 2 falls through to the single click in the
            // default case.
            case 2 when App.IsMobile:
                TapTogether(player, first, second);
                break;
            case 3:
                player.Host.Click(place);
                player.Host.Click(place);
                break;
            default:
                player.Host.Click(place);
                break;
        }
    }

    private static void TapTogether(MenuPlayer player, Control first, Control second)
    {
        (Vector2 one, Vector2 other) = (first.ScreenArea.Center, second.ScreenArea.Center);
        // Both fingers go down before the one step, so the game sees the two presses in the same
        // frame; both are lifted likewise.
        InputFeed.SetFinger(0, one);
        InputFeed.SetFinger(1, other);
        player.Host.Step();
        InputFeed.LiftFinger(0, one);
        InputFeed.LiftFinger(1, other);
        player.Host.Step();
    }

    private static void AssertInOrder(bool touch)
    {
        bool inGame = Scene.Name == SceneNames.Game, paused = inGame && Pause.IsPaused;
        List<QuorvaneAnimatedMenuPanel> shown = Scene.FindAll<QuorvaneAnimatedMenuPanel>();

        // A running game shows no menu panel; the main menu and a paused game show exactly one,
        // fully faded in and usable.
        Assert.Equal(inGame && !paused ? 0 : 1, shown.Count);
        Assert.All(shown, panel => Assert.True(panel.Owner.Get<CanvasGroup>() is { Alpha: 1f, Interactable: true }));
        Assert.Equal((paused ? 0f : 1f, paused), (Clock.Scale, SoundListener.Paused));
        // While the gate is closed in the game the cursor is not judged. Otherwise it is captured
        // only in a running game without touch.
        if (!inGame || Get<QuorvanePauseGate>().CanPause)
            Assert.Equal(inGame && !paused && !touch, Mouse.CursorLocked);
    }
}
