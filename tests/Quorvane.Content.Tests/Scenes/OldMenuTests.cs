/*
 * Works the old menu by clicks: Play has to lead through the intro into the game, and each slider
 * has to change its own value and be remembered. The constructor opens the menu and lets it
 * settle, so a test can click at once.
 */
using static Quorvane.Content.Tests.MenuPlayer;

namespace Quorvane.Content.Tests;

public sealed class OldMenuTests : IDisposable
{
    private readonly MenuPlayer player = new();

    public OldMenuTests()
    {
        player.Host.Open(SceneNames.OldMenu);
        player.Settle();
    }

    /// <summary>
    /// Allows less than 0.5 of difference in each number, because a click lands on a pixel and not
    /// on an exact value. It was given no hash function, so it serves comparisons but not hashed
    /// collections.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Close = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.5f && MathF.Abs(a.Item2 - b.Item2) < 0.5f);

    public void Dispose() => player.Dispose();

    [Fact]
    public void Play_leads_through_the_whole_intro_to_the_game()
    {
        Assert.False(Mouse.CursorLocked);
        player.Click(Labelled("Play"));
        player.Host.Run(11f);
        // Still in the intro after 11 seconds and in the game within 4 more, so the intro's length
        // is held between the two.
        Assert.Equal((SceneNames.Intro, true), (Scene.Name, Mouse.CursorLocked));
        Assert.True(player.Host.RunUntil(() => Scene.Name == SceneNames.Game, 4f));
        Assert.Empty(player.Host.Problems);
    }

    [Fact]
    public void Each_setting_reaches_its_own_value()
    {
        player.Click(Labelled("Settings"));
        MouseLook look = Get<SettingsMenu>().sens!;
        TouchInputProvider touch = look.TouchInput!;
        (string Slider, Func<float> Read)[] settings =
        [
            ("old.volume", () => Sounds.Mixer.GetParameter("Volume")),
            ("settings.sensitivity", () => look.mouseSensitivity),
            ("old.look_across", () => touch.lookSensitivityX), ("old.look_up", () => touch.lookSensitivityY),
            ("old.move_radius", () => touch.moveRadius), ("old.look_radius", () => touch.lookRadius),
            ("old.move_deadzone", () => touch.moveDeadzone), ("old.look_deadzone", () => touch.lookDeadzone),
        ];
        foreach ((string name, Func<float> read) in settings)
        {
            // The parent's name tells the sliders apart, and Single fails if a name is missing or
            // used twice.
            Slider slider = Scene.FindAll<Slider>().Single(each => each.Owner.Parent!.Name == name);
            (Area track, float inset) = (slider.ScreenArea, slider.Handle!.ScreenArea.Size.X / 2f);
            // The handle's centre stops half a handle short of either end. On a track from 0 to
            // 200 with a handle 20 wide it moves from 10 to 190, and three quarters is 145.
            player.Click(new Vector2(float.Lerp(track.Min.X + inset, track.Max.X - inset, 0.75f), track.Center.Y));
            // Reads the value from the object that uses it, so a slider wired to a neighbour's
            // field is caught.
            Assert.Equal(float.Lerp(slider.Min, slider.Max, 0.75f), read(), tolerance: 0.5f);
        }
        string stored = File.ReadAllText(Path.Combine(App.Platform.DataDirectory, Preferences.FileName));
        Assert.Matches(@"""Volume"":\s*-15", stored);
        Assert.Matches(@"""Sens"":\s*230", stored);

        // As a new start would have them, before the old menu opens again.
        Sounds.Mixer.SetParameter("Volume", 0f);
        // The mixer outlives the scene, so only the stored file can bring -15 back after the
        // reset.
        player.Host.Open(SceneNames.OldMenu);
        player.Settle();
        SettingsMenu reopened = Get<SettingsMenu>();
        Assert.Equal((-15f, 230f), (Sounds.Mixer.GetParameter("Volume"), reopened.sens!.mouseSensitivity), Close);
        Assert.Equal((-15f, 230f), (reopened.volumeSlider!.Value, reopened.sensSlider!.Value), Close);
        player.Click(Labelled("Settings"));
        // The reopened scene has a touch provider of its own, so the earlier reference would show
        // stale values.
        touch = reopened.sens.TouchInput!;

        player.Click(Labelled("Full screen"));
        player.Click(Labelled("Touch controls"));
        Assert.Equal((true, false), (App.FullScreen, touch.enableTouchInput));
        Assert.Empty(player.Host.Problems);
    }
}
