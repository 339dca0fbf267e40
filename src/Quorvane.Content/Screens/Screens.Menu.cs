/*
 * Builds the main menu on one canvas: shade, viewfinder and version, then the main panel with its
 * title and buttons, and the settings sheet. The QuorvaneMainMenuController is created once those
 * exist, since it takes them as fields; the notice, gallery and achievements follow because they
 * need the controller. The fade from black comes last so that it covers the rest. AddSideShade,
 * FadeFromBlack and MenuIndent are shared with the ending screens.
 */
namespace Quorvane.Content;

// The main menu. The bottom 60 units of the screen are left to the banner.
public static partial class Screens
{
    private const float MenuIndent = 72f;

    public static void MainMenu(SceneObject root)
    {
        SceneObject canvas = root.AddCanvas("Menu", CanvasOrder.Menu);
        AddSideShade(canvas);
        canvas.AddViewfinder("STBY", Icons.Ring, Palette.Paper);
        SceneObject version = canvas.AddBox("Version", Anchors.BottomRight, -46f, 40f, 160f, 28f);
        version.Add(new QuorvaneVersionText { text = version.Write(18f, Palette.Paper, TextAlignment.Right) });

        QuorvaneAnimatedMenuPanel main = canvas.AddPanel("Main panel");
        AddTitle(main.Owner);
        AddControlsLine(main.Owner.AddBox("Controls", Anchors.BottomLeft, MenuIndent, 72f, 820f, 24f), TextAlignment.Left);
        SceneObject buttons = main.Owner.AddBox("Buttons", Anchors.TopLeft, MenuIndent, -278f, 320f, 0f).MakeGrid(1, 6f);

        (Sheet settings, QuorvaneSettingsPanelController controller) = AddSettings(canvas, 412f);
        // The choices are added to the sheet's body, so AddSettings must have returned it first.
        AddLanguageChoices(settings);

        // The initializers run in the order written, and each AddButtonRow adds a row to the grid,
        // so moving these lines also reorders the buttons on the screen.
        QuorvaneMainMenuController menu = canvas.Add(new QuorvaneMainMenuController
        {
            mainMenuPanel = main,
            continueRunButton = buttons.AddButtonRow("Continue", Icons.Play, "menu.continue"),
            newRunButton = buttons.AddButtonRow("New run", Icons.Record, "menu.new_run"),
            unlocksButton = buttons.AddButtonRow("Gallery", Icons.Picture, "menu.gallery"),
            achievementsButton = buttons.AddButtonRow("Achievements", Icons.Star, "menu.achievements"),
            settingsButton = buttons.AddButtonRow("Settings", Icons.Sliders, "menu.settings"),
            quitButton = buttons.AddButtonRow("Quit", Icons.Power, "menu.quit"),
            settingsPanel = settings.Panel,
            closeSettingsButton = settings.Back,
            settingsController = controller,
        });
        AddNotice(canvas, menu);
        AddGallery(menu);
        AddAchievements(menu);
        FadeFromBlack(canvas, 0.8f);
    }

    /// <summary>Trouble with the save is told on a strip at the top, and stays until there is other news.</summary>
    private static void AddNotice(SceneObject canvas, QuorvaneMainMenuController menu)
    {
        SceneObject strip = menu.noticePanel = canvas.AddBox("Notice", Anchors.Top, 0f, -38f, 1000f, 38f);
        strip.Add(new ImageWidget { Colour = Palette.Ink with { A = 0.8f } });
        strip.AddBrackets(8f, Palette.Accent with { A = 0.6f });
        menu.noticeText = strip.AddWidget("Text").Inset(24f, 4f, 24f, 4f).Write(17f, Palette.Accent, TextAlignment.Center);
        // Hidden until there is something to tell; the menu keeps both the strip and its text for
        // that moment.
        strip.Active = false;
    }

    private static void AddLanguageChoices(Sheet settings)
    {
        SceneObject languages =
            settings.Body.AddBox("Languages", Anchors.Top, 0f, -LanguageTop, SettingsWidth - 56f, 0f).MakeGrid(2, 6f);
        // The selector gets a prefab and a group instead of finished toggles, so no language is
        // named here.
        languages.Add(new QuorvaneLanguageToggleSelector
        {
            toggleGroup = languages.Add(new ToggleGroup()),
            languageTogglePrefab = Controls.Choice,
        });
    }

    private static void AddSideShade(SceneObject canvas) =>
        canvas.AddWidget("Shade").Stretch(0f, 0f, 0.78f, 1f).Paint(Palette.Ink with { A = 0.86f }, Artwork.SideShade);

    /// <summary>Now and then the tape loses its tracking, and the name jumps sideways.</summary>
    private static void AddTitle(SceneObject panel)
    {
        // The title's picture starts 24 units left of the menu's text, at 48. The loop below also
        // uses this as the place to return to.
        const float Left = MenuIndent - 24f;
        SceneObject title = panel.AddBox("Title", Anchors.TopLeft, Left, -92f, 600f, 150f);
        title.Paint(Colour.White, Artwork.Title);
        WidgetRect rect = title.GetOrAdd<WidgetRect>();
        // The jump takes the last 4% of each 5.5 seconds, about 0.22. In that time the title
        // shifts up to 7 units either way, with a new place about every 0.04 seconds; otherwise it
        // is set back to Left, so no shift remains.
        title.Loop(5.5f, time =>
            rect.Position =
                rect.Position with { X = time > 0.96f ? Left + 14f * (Noise.White((int)(time * 130f), 0) - 0.5f) : Left });
        panel.AddBox("Tagline", Anchors.TopLeft, MenuIndent, -224f, 560f, 28f).Write(19f, Palette.Accent).Saying("menu.tagline");
    }

    /// <summary>
    /// Call this after the other widgets are added, or they lie above the black. It runs on real
    /// time, so a stopped game clock does not hold the screen dark.
    /// </summary>
    private static void FadeFromBlack(SceneObject canvas, float seconds)
    {
        ImageWidget black = canvas.AddWidget("Fade").Paint(Colour.Black);
        AnimationState fade = new AnimationState("Fade", seconds)
            .Apply(t => black.Colour = black.Colour with { A = 1f - Maths.Ease(t) });
        black.Owner.Add(new Animator { States = [fade], UsesRealTime = true });
    }
}
