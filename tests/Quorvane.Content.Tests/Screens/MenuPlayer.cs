/*
 * Opens the menu scene in a windowless host and turns a test's steps into clicks, key presses and
 * stretches of game time. The static lookups search the current scene at each use, so a controller
 * kept from one scene says nothing about the next. Click and OpenPause end in Settle, whereas
 * going through Host directly leaves the screen in the middle of its reaction.
 */
namespace Quorvane.Content.Tests;

/// <summary>Works the shipped game's screens by real clicks or taps.</summary>
internal sealed class MenuPlayer : IDisposable
{
    public MenuPlayer(bool touch = false, string dataDirectory = "")
    {
        Host = new WindowlessHost(QuorvaneGame.Create(7), new Platform { IsMobile = touch, DataDirectory = dataDirectory });
        Host.Open(SceneNames.Menu);
        Settle();
    }

    public WindowlessHost Host { get; }

    public static QuorvaneMainMenuController Menu => Get<QuorvaneMainMenuController>();

    public static QuorvanePauseMenuController Pause => Get<QuorvanePauseMenuController>();

    public static QuorvaneSaveManager Save => Get<QuorvaneSaveManager>();

    public static T Get<T>() where T : Component => Scene.Find<T>()!;

    public static List<TextWidget> Texts(SceneObject? within = null) =>
        [.. Scene.FindAll<TextWidget>().Where(text => text.IsRunning && (within is null || text.Owner.IsWithin(within)))];

    /// <summary>
    /// Single throws when no running text, or more than one, bears the label, so it must be written
    /// in the language then shown.
    /// </summary>
    public static Control Labelled(string label) => Texts().Single(text => text.Text == label).Owner.FindAbove<Control>()!;

    public void Click(Control? control) => Click(control!.ScreenArea.Center);

    public void Click(Vector2 position)
    {
        Host.Click(position);
        Settle();
    }

    public void Settle() => Host.Run(0.35f);

    /// <summary>Starts a game from the menu, and taps through whatever is said at its start.</summary>
    public void StartGame()
    {
        Click(Menu.newRunButton);
        WaitForControl();
    }

    /// <summary>Starts a run where the player stands, and taps away what is said on the first arrival.</summary>
    public void StartRun()
    {
        Get<QuorvaneRunManager>().StartNewRun();
        Settle();
        WaitForControl();
    }

    /// <summary>
    /// Each tap also settles, so 40 taps give the scene at least 14 seconds (40 × 0.35) to open the
    /// gate before the assertion fails.
    /// </summary>
    public void WaitForControl()
    {
        for (int taps = 0; taps < 40 && !Get<QuorvanePauseGate>().CanPause; taps++)
            Click(Get<QuorvaneHudManager>().descriptionText!.ScreenArea.Center);
        Assert.True(Get<QuorvanePauseGate>().CanPause);
    }

    /// <summary>
    /// Does not check that the game paused: with the gate closed the call changes nothing, and a
    /// test may rely on that.
    /// </summary>
    public void OpenPause()
    {
        if (App.IsMobile)
            Host.Click(Pause.pauseButton!.ScreenArea.Center);
        else
            Host.Press(Key.Escape);
        Settle();
    }

    public void Dispose()
    {
        QuorvaneGameLaunchIntent.SetNewRun();
        Host.Dispose();
    }
}
