/*
 * Measures the texts and controls of the menus, the HUD, the prompts and the endings to find words
 * that do not fit, pieces off the screen and pieces that overlap. The first test drives the
 * screens through MenuPlayer and hands their roots to CheckScreen, by way of CheckMenuScreen for
 * the menu and the endings. The second sets spoken lines and notes into their widgets without
 * visiting the rooms. Both switch the selected language as they go, which is shared state.
 */
using static Quorvane.Content.Tests.MenuPlayer;

namespace Quorvane.Content.Tests;

/// <summary>Every screen, in every language, on the narrowest and the widest window.</summary>
public sealed class LayoutTests
{
    [Theory]
    [InlineData(800, 600, true)]
    [InlineData(800, 600, false)]
    [InlineData(2560, 1080, false)]
    public void Every_text_fits_and_nothing_overlaps(int width, int height, bool touch)
    {
        using var player = new MenuPlayer(touch);
        App.ScreenSize = new Vector2(width, height);
        Get<QuorvaneUnlockManager>().DebugUnlockAllConfiguredContent();
        // Forced on, so that the menu is measured with this button whatever the run's state.
        Menu.continueRunButton!.Owner.Active = true;
        CheckMenuScreen(player);
        foreach ((Button? open, Button? close) in new[]
        {
            (Menu.unlocksButton, Menu.closeUnlocksButton),
            (Menu.achievementsButton, Menu.closeAchievementsButton),
            (Menu.settingsButton, Menu.closeSettingsButton),
        })
        {
            player.Click(open);
            CheckMenuScreen(player);
            player.Click(close);
        }

        player.StartGame();
        ShowWholeHud(player);
        CheckScreen(player, Get<QuorvaneHudManager>().Owner, Get<QuorvaneUnlockPopupPresenter>().Owner);
        // The pause menu comes over a line of narration, which must stay clear of it.
        player.OpenPause();
        // Both roots go into one call, because pieces are compared only with others of the same
        // call.
        CheckScreen(player, Pause.Owner, Get<QuorvaneHudManager>().Owner);
        player.Click(Pause.settingsButton);
        CheckScreen(player, Pause.Owner, Get<QuorvaneHudManager>().Owner);
        // Only the layout counts here, so the prompt gets no callbacks. It is checked alone, as it
        // may cover what lies beneath.
        Get<QuorvaneRewardedRevivePrompt>().Show(true, null, null);
        CheckScreen(player, Get<QuorvaneRewardedRevivePrompt>().Owner);

        foreach (string ending in (string[])[SceneNames.Victory, SceneNames.Defeat])
        {
            player.Host.Open(ending);
            CheckMenuScreen(player);
        }

        player.Host.Open(SceneNames.OldMenu);
        SceneObject oldMenu = Get<SettingsMenu>().Owner;
        CheckScreen(player, oldMenu);
        player.Click(Labelled("Settings"));
        CheckScreen(player, oldMenu);
    }

    [Fact]
    public void Every_spoken_line_fits_the_panel_and_every_note_its_page()
    {
        using var player = new MenuPlayer();
        player.StartGame();
        TextWidget panel = Get<QuorvaneHudManager>().descriptionText!;
        // Building the templates gives their labels without opening a scene or waiting for a run
        // to choose the room.
        List<QuorvaneLocalizeTextLabel> labels =
        [
            .. Rooms.Sides.Select(room => room.Template).Concat(QuorvaneGame.Create().Scenes)
                .SelectMany(template => template.Build().FindAllBelow<QuorvaneLocalizeTextLabel>()),
        ];
        // A note is measured in its own widget, everything else in the HUD's panel. From the
        // tables come the keys whose first part is mc or game: mc.central.arrival is taken,
        // old.volume is not. The first locale supplies the keys for all languages.
        List<(TextWidget Widget, LocalizedString Entry)> texts =
        [
            .. labels.Where(label => label.Name == "Words").Select(label => (label.text!, label.stringReference!)),
            .. labels.Where(label => label.Name == "Description").Select(label => (panel, label.stringReference!)),
            .. Translations.Locales[0].Tables
                .SelectMany(table => table.Value.Keys.Select(key => new LocalizedString(table.Key, key)))
                .Where(entry => entry.Key.Split('.')[0] is "mc" or "game")
                .Select(entry => (panel, entry)),
        ];

        foreach (Locale locale in Translations.Locales)
        {
            // Has to come before the texts are read, since an entry's words follow the selected
            // locale.
            Translations.Selected = locale;
            foreach ((TextWidget widget, LocalizedString entry) in texts)
            {
                widget.Text = entry.Text;
                Assert.True(widget.Fits, $"{entry.Key} ({locale.Code}) is too long.");
            }
        }
    }

    /// <summary>
    /// Turns on parts of the HUD that seldom meet in play, so that they are measured against each
    /// other at their most crowded. Settling comes last, for the layout to take them all in.
    /// </summary>
    private static void ShowWholeHud(MenuPlayer player)
    {
        player.StartRun();
        Get<QuorvaneRunManager>().RegisterEscapeDoorInteraction();
        Get<QuorvanePlayerControllerBridge>().SetLookEnabled(false);
        Get<QuorvaneUnlockPopupPresenter>().ShowTestRoomUnlock("A room with a long name");
        QuorvaneHudManager hud = Get<QuorvaneHudManager>();
        hud.BeginDialoguePresentation();
        hud.ShowDialogueLine("A line", int.MaxValue);
        hud.SetDialogueWaitingMark(true);
        hud.SetMobileInteractVisible(true);
        hud.SetMobileFlashlightVisible(true);
        player.Settle();
    }

    /// <summary>
    /// Adds to CheckScreen that no button may reach into a centred strip at Y 0.
    /// </summary>
    private static void CheckMenuScreen(MenuPlayer player)
    {
        CheckScreen(player,
            [.. Scene.FindAll<Canvas>().Select(canvas => canvas.Owner).Where(each => each.Name is "Menu" or "Ending")]);
        // The strip grows with the window's height: at 800 by 600 it is about 267 by 42 and starts
        // at X 267, at 2560 by 1080 it is 480 by 75 and starts at X 1040.
        Vector2 size = new Vector2(320f, 50f) * App.ScreenSize.Y / 720f, corner = new((App.ScreenSize.X - size.X) / 2f, 0f);
        Assert.DoesNotContain(
            Scene.FindAll<Button>(), button => Overlap(button.ScreenArea, new Area(corner, corner + size)));
    }

    /// <summary>
    /// Checks the words in each language first, then the places of all pieces below the roots.
    /// </summary>
    private static void CheckScreen(MenuPlayer player, params SceneObject[] roots)
    {
        // Going backwards leaves the first locale selected, so the places below are measured in it
        // and the caller goes on in it.
        foreach (Locale locale in Translations.Locales.Reverse())
        {
            Translations.Selected = locale;
            // The widgets need a frame to take up the new language before they are measured.
            player.Host.Step();
            List<TextWidget> texts = [.. roots.SelectMany(Texts)];
            // Guards against a wrong or hidden root, with which the loops would pass without
            // checking anything.
            Assert.NotEmpty(texts);
            foreach (TextWidget text in texts)
                Assert.True(text.Fits && text.Text.Length > 0, $"'{text.Text}' ({locale.Code}) does not fit {text.Owner.Path}.");
        }

        List<(SceneObject Owner, Area Area)> pieces =
        [
            .. roots.SelectMany(Texts).Select(text => (text.Owner, Shown(text.Owner))),
            .. roots.SelectMany(root => root.FindAllBelow<Control>(includeInactive: false))
                .Select(each => (each.Owner, Shown(each.Owner))),
        ];
        // An empty area means that the piece is scrolled wholly out of sight, so it can neither
        // leave the screen nor cover anything.
        foreach ((SceneObject owner, Area area) in pieces.Where(piece => !piece.Area.IsEmpty))
        {
            Assert.True(area.Intersection(new Area(Vector2.Zero, App.ScreenSize)) == area, $"{owner.Path} is off the screen.");
            // Pieces nested in one another may overlap, as a label does with its button, so both
            // directions of nesting are left out.
            foreach ((SceneObject other, Area otherArea) in pieces.Where(piece => !piece.Owner.IsWithin(owner)))
                Assert.False(!owner.IsWithin(other) && Overlap(area, otherArea), $"{owner.Path} overlaps {other.Path}.");
        }
    }

    /// <summary>The part of a widget that is not scrolled out of sight.</summary>
    private static Area Shown(SceneObject widget)
    {
        Area area = widget.Get<WidgetRect>()!.ScreenArea;
        // A row half out of its list counts only with the visible half, or it would seem to cover
        // the buttons below the list.
        return widget.FindAbove<ScrollList>() is { } list ? area.Intersection(Shown(list)) : area;
    }

    private static Area Shown(ScrollList list) => list.Owner.Get<WidgetRect>()!.ScreenArea;

    /// <summary>
    /// Requires more than half a pixel both ways, so that neighbours which merely touch or are
    /// rounded do not count.
    /// </summary>
    private static bool Overlap(Area a, Area b) => a.Intersection(b).Size is { X: > 0.5f, Y: > 0.5f };
}
