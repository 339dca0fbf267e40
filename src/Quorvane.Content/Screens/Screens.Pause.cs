namespace Quorvane.Content;

// The pause menu.
public static partial class Screens
{
    private static void AddPauseMenu(
        SceneObject canvases,
        Button pauseButton,
        string keysEntry,
        Func<SceneObject, (Sheet, QuorvaneSettingsPanelController)> addSettings)
    {
        SceneObject canvas = canvases.AddCanvas("Pause menu", CanvasOrder.Pause);
        QuorvaneAnimatedMenuPanel panel = canvas.AddPanel("Pause panel");
        AddVeil(panel.Owner);
        SceneObject card = panel.Owner.AddBox("Card", Anchors.Center, 0f, 24f, 400f, 376f).MakeCard();
        card.AddBox("Mark", Anchors.Top, 0f, -26f, 32f, 32f).Paint(Palette.Accent, Icons.Pause).Blink(1.4f);
        card.AddStrip("Title", 66f, 44f, 28f).Caption(32f, Palette.Paper, TextAlignment.Center).Saying("pause.title");
        SceneObject buttons = card.AddBox("Buttons", Anchors.Top, 0f, -130f, 344f, 0f).MakeGrid(1, 8f);
        // Between the card and the panel that narration is shown on.
        AddControlsLine(panel.Owner.AddBox("Controls", Anchors.Bottom, 0f, 164f, 720f, 24f), TextAlignment.Center, keysEntry);

        (Sheet settings, QuorvaneSettingsPanelController controller) = addSettings(canvas);
        AddVeil(settings.Panel.Owner);

        canvas.Add(new QuorvanePauseMenuController
        {
            pauseGate = canvases.Add(new QuorvanePauseGate()),
            pausePanel = panel,
            settingsPanel = settings.Panel,
            settingsController = controller,
            pauseButton = pauseButton,
            resumeButton = buttons.AddButtonRow("Resume", Icons.Play, QuorvaneLocalizationKeys.PauseResume),
            settingsButton = buttons.AddButtonRow("Settings", Icons.Sliders, "menu.settings"),
            restartButton = buttons.AddButtonRow("Restart", Icons.Rewind, QuorvaneLocalizationKeys.PauseRestart),
            mainMenuButton = buttons.AddButtonRow("Main menu", Icons.Eject, QuorvaneLocalizationKeys.PauseMainMenu),
            closeSettingsButton = settings.Back,
        });
    }

    private static (Sheet, QuorvaneSettingsPanelController) AddPauseSettings(SceneObject canvas)
    {
        (Sheet settings, QuorvaneSettingsPanelController controller) = AddSettings(canvas, 304f);
        // Above the middle, to leave room below for the list of languages.
        settings.Panel.Owner.Inset(0f, 70f, 0f, -70f);
        SceneObject languages = settings.Body.AddStrip("Languages", LanguageTop, Controls.ButtonHeight);
        Dropdown dropdown = languages.MakeDropdown();
        languages.Add(new QuorvaneLanguageSelector { languageDropdown = dropdown });

        // The sheet reaches down around the open list, keeping its top where it was.
        WidgetRect sheet = settings.Header.Parent!.Get<WidgetRect>()!;
        (Vector2 position, Vector2 size) = (sheet.Position, sheet.Size);
        dropdown.ListShown += open =>
        {
            float reach = open ? dropdown.Options.Count * dropdown.OptionHeight : 0f;
            (sheet.Position, sheet.Size) = (position - new Vector2(0f, reach / 2f), size + new Vector2(0f, reach));
        };
        return (settings, controller);
    }

    /// <summary>Darkens all that lies behind a panel and keeps the pointer from it, however the panel is scaled.</summary>
    private static void AddVeil(SceneObject panel)
    {
        const float Reach = 4000f;
        SceneObject veil = panel.AddWidget("Veil").Inset(-Reach, -Reach, -Reach, -Reach);
        veil.Add(new ImageWidget { Colour = Palette.Ink with { A = 0.62f } });
        veil.SiblingIndex = 0;
    }

    private static void AddControlsLine(SceneObject line, TextAlignment alignment, string keysEntry = "menu.controls_keys") =>
        line.Write(16f, Palette.Paper, alignment).Saying(App.IsMobile ? "menu.controls_touch" : keysEntry);
}
