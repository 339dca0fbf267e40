namespace Quorvane.Content;

// The screens of the earlier scenes.
public static partial class Screens
{
    public static void OldMenu(SceneObject root, MENU menu, MouseLook look)
    {
        SceneObject canvas = root.AddCanvas("Old menu", CanvasOrder.Menu);
        AddSideShade(canvas);
        canvas.AddViewfinder("REW", Icons.Rewind, Palette.Paper);
        QuorvaneAnimatedMenuPanel main = canvas.AddPanel("Main panel");
        AddTitle(main.Owner);
        SceneObject buttons = main.Owner.AddBox("Buttons", Anchors.TopLeft, MenuIndent, -278f, 320f, 0f).MakeGrid(1, 6f);
        Sheet settings = AddOldSettings(canvas, look);
        settings.Panel.Owner.Active = false;

        buttons.AddButtonRow("Play", Icons.Play, "old.play").Clicked += menu.SwitchScene;
        buttons.AddButtonRow("Skip", Icons.Record, "old.skip_intro").Clicked += menu.LoadScene;
        buttons.AddButtonRow("Restart", Icons.Rewind, QuorvaneLocalizationKeys.PauseRestart).Clicked += menu.Restart;
        buttons.AddButtonRow("Settings", Icons.Sliders, "menu.settings").Clicked += () => Swap(main, settings.Panel);
        buttons.AddButtonRow("Quit", Icons.Power, "menu.quit").Clicked += menu.Quit;
        settings.Back.Clicked += () => Swap(settings.Panel, main);
        FadeFromBlack(canvas, 0.8f);

        static void Swap(QuorvaneAnimatedMenuPanel from, QuorvaneAnimatedMenuPanel to)
        {
            from.Hide();
            to.Show();
        }
    }

    /// <summary>Subtitles for the radio. Returns the animator whose "Fade" blacks the picture out and loads the game.</summary>
    public static Animator Intro(SceneObject root)
    {
        SceneObject canvas = root.AddCanvas("Intro", CanvasOrder.Menu);
        canvas.AddViewfinder("PLAY", Icons.Play, Palette.Paper);
        var playing = new AnimationState("Playing", Sounds.Intro.Seconds);
        (string Key, float From, float Until)[] subtitles =
            [("old.radio_1", 3.5f, 7f), ("old.radio_2", 7.1f, 9.5f), ("old.radio_3", 10f, 12.1f)];
        foreach ((string key, float from, float until) in subtitles)
        {
            TextWidget line = canvas.AddBox("Subtitle", Anchors.Top, 0f, -170f, 760f, 64f)
                .Write(22f, Palette.Paper, TextAlignment.Center).Saying(key);
            line.Enabled = false;
            playing.Apply(time => line.Enabled = time * playing.Seconds >= from && time * playing.Seconds < until);
        }
        FadeFromBlack(canvas, 1.2f);

        AnimationState fade = FadeToBlack(canvas.AddWidget("Fade out"), 1.5f).At(1f, intro.LoadScene);
        return canvas.Add(new Animator { States = [playing, fade], Transitions = [new(playing, fade) { Trigger = "Fade" }] });
    }

    /// <summary>The HUD with a fire button, a pause menu with the old settings, and an inactive blackout.</summary>
    public static (Button Fire, SceneObject Blackout) OldRoad(SceneObject root, MouseLook look)
    {
        SceneObject canvases = root.AddChild("CANVASES"), hud = AddHud(canvases);
        Button fire = AddTouchButton(hud, "Fire", Icons.Record, y: 72f, size: 108f);
        // The old settings act at once, so the controller that the pause menu asks for has no slider and nothing to save.
        AddPauseMenu(canvases, AddPauseButton(hud), "old.controls", canvas =>
            (AddOldSettings(canvas, look),
                canvas.Add(new QuorvaneSettingsPanelController { validateReferencesOnAwake = false })));
        FadeFromBlack(hud, 1.5f);

        SceneObject blackout = canvases.AddCanvas("Blackout", CanvasOrder.Note);
        blackout.Add(new Animator { States = [FadeToBlack(blackout, 0.4f)] });
        blackout.Active = false;
        return (fire, blackout);
    }

    private static AnimationState FadeToBlack(SceneObject widget, float seconds)
    {
        ImageWidget black = widget.Paint(Colour.Black with { A = 0f });
        return new AnimationState("Fade", seconds).Apply(time => black.Colour = black.Colour with { A = time });
    }

    private static Sheet AddOldSettings(SceneObject canvas, MouseLook look)
    {
        TouchInputProvider touch = look.touchInput = look.playerbody!.Get<TouchInputProvider>()!;
        Sheet sheet = canvas.AddSheet("Old settings", Icons.Sliders, "menu.settings", 860f, 520f);
        SettingsMenu settings = canvas.Add(new SettingsMenu { audiomixer = Sounds.Mixer, sens = look });
        SceneObject grid = sheet.Body.AddBox("Controls", Anchors.Top, 0f, -4f, 804f, 0f);
        grid.Add(new GridLayout { Columns = 2, Spacing = new Vector2(40f, 10f) });

        settings.volumeSlider = AddSlider("old.volume", -60f, 0f, Sounds.Mixer.GetParameter("Volume"), settings.SetVolume);
        settings.sensSlider =
            AddSlider(QuorvaneLocalizationKeys.SettingsSensitivity, 20f, 300f, look.mouseSensitivity, settings.Sens);
        AddSlider("old.look_across", 50f, 600f, touch.lookSensitivityX, settings.TouchLookSensX);
        AddSlider("old.look_up", 50f, 600f, touch.lookSensitivityY, settings.TouchLookSensY);
        AddSlider("old.move_radius", 60f, 360f, touch.moveRadius, settings.TouchMoveRadius);
        AddSlider("old.look_radius", 60f, 360f, touch.lookRadius, settings.TouchLookRadius);
        AddSlider("old.move_deadzone", 0f, 50f, touch.moveDeadzone, settings.TouchMoveDeadzone);
        AddSlider("old.look_deadzone", 0f, 50f, touch.lookDeadzone, settings.TouchLookDeadzone);
        AddSwitch("old.full_screen", App.FullScreen, SettingsMenu.SetFull);
        AddSwitch("old.touch", touch.enableTouchInput, settings.TouchInputEnabled);
        return sheet;

        Slider AddSlider(string key, float min, float max, float value, Action<float> set)
        {
            SceneObject cell = grid.AddStrip(key, 0f, 76f);
            cell.AddStrip("Label", 0f, 26f).Caption(16f, Palette.Faint).Saying(key);
            Slider slider = cell.AddStrip("Slider", 26f, 44f, 6f).MakeSlider();
            (slider.Min, slider.Max) = (min, max);
            slider.SetSilently(value);
            slider.ValueChanged += set;
            return slider;
        }

        void AddSwitch(string key, bool isOn, Action<bool> set)
        {
            Toggle toggle = Controls.Choice.Build(grid).Get<Toggle>()!;
            toggle.Owner.FindBelow<TextWidget>()!.Saying(key);
            toggle.SetSilently(isOn);
            toggle.ValueChanged += set;
        }
    }
}
