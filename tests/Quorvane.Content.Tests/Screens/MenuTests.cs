/*
 * Checks the menus, the endings and the unlock card by clicking through them, then reading the
 * scene, the clock, the cursor and the save. Each test works through its own MenuPlayer, whose
 * static lookups are imported here and follow the scene that is open. Player.Click lets the screen
 * settle; tests call Host.Click or Host.Press where the moment right after the input matters, and
 * settle later themselves. SetLevel and Heard serve the sound test, one setting the level and the
 * other reading what a playing source was given.
 */
using static Quorvane.Content.Tests.MenuPlayer;

namespace Quorvane.Content.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// Two players share one data directory, and the first must be disposed before the second
    /// starts, so whatever the second shows can only have come from disk.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Settings_chosen_in_the_menu_are_there_at_the_next_start(bool touch)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory();
        using (var player = new MenuPlayer(touch, data.FullName))
        {
            player.Click(Menu.settingsButton);
            player.Click(Get<Slider>());
            player.Click(Labelled("Deutsch"));
            // The click on "Deutsch" relabels the open menu at once, so from here on the controls
            // are found by their German words.
            player.Click(Labelled("Zurück"));
            player.Click(Labelled("Beenden"));
            Assert.True(App.QuitRequested);
            Assert.Empty(player.Host.Problems);
        }

        using (var player = new MenuPlayer(touch, data.FullName))
        {
            player.Click(Labelled("Einstellungen"));
            Assert.Equal("1.25x", Menu.settingsController!.cameraSensitivityValueText!.Text);
            // Assert.Single also proves that choosing German switched the other language toggles
            // off.
            Assert.Equal(Labelled("Deutsch"), Assert.Single(Scene.FindAll<Toggle>(), toggle => toggle.IsOn));
        }
        data.Delete(recursive: true);
    }

    [Fact]
    public void Escape_closes_the_open_panel_as_its_back_button_does_and_leaves_the_main_panel_alone()
    {
        using var player = new MenuPlayer();
        QuorvaneAnimatedMenuPanel?[] panels = [Menu.settingsPanel, Menu.unlocksPanel, Menu.achievementsPanel];
        foreach (Button? open in new[] { Menu.settingsButton, Menu.unlocksButton, Menu.achievementsButton })
        {
            player.Click(open);
            // Moves the camera slider to 1.25, so that the check after the loop shows that Escape
            // keeps a changed setting as the back button would.
            if (open == Menu.settingsButton)
                player.Click(Get<Slider>());
            player.Host.Press(Key.Escape);
            player.Settle();
            Assert.True(Menu.mainMenuPanel!.IsVisible);
            Assert.DoesNotContain(panels, panel => panel!.IsVisible);
        }
        Assert.Equal(1.25f, Save.CameraLookSensitivity);

        // With no panel left to close, Escape must neither hide the main panel nor quit the game.
        player.Host.Press(Key.Escape);
        player.Settle();
        Assert.Equal((true, false), (Menu.mainMenuPanel!.IsVisible, App.QuitRequested));
    }

    [Fact]
    public void The_gallery_masks_what_is_locked_and_the_list_keeps_its_secrets()
    {
        using var player = new MenuPlayer();
        player.Click(Menu.unlocksButton);
        // The tile is found by position: the gallery lays out its tiles in the order of the
        // catalog's rooms, so the index of the entry is also the index of the tile.
        QuorvaneUnlockProgressItem pool = Menu.roomUnlocksContent!.FindAllBelow<QuorvaneUnlockProgressItem>()[
            Presentations.Catalog.rooms.FindIndex(entry => entry.ContentId == QuorvaneUnlockManager.RoomPool)];
        Assert.Equal(("4/7", "1/2"), (Menu.roomUnlocksCounterText!.Text, Menu.entityUnlocksCounterText!.Text));
        Assert.Equal(("????", true), (pool.nameText!.Text, pool.questionOverlay!.Active));

        player.Click(Menu.closeUnlocksButton);
        // The unlock happens while the gallery is closed, so opening it again has to refresh it: 4
        // of 7 becomes 5 of 7. The tile held in pool is read again below, which means that tiles
        // are updated in place and not rebuilt.
        Get<QuorvaneUnlockManager>().UnlockRoom(QuorvaneUnlockManager.RoomPool, save: true);
        player.Click(Menu.unlocksButton);
        Assert.Equal("5/7", Menu.roomUnlocksCounterText.Text);
        Assert.Equal((Translations.Find("Content", "room.pool.name"), false), (pool.nameText.Text, pool.questionOverlay.Active));

        player.Click(Menu.closeUnlocksButton);
        player.Click(Menu.achievementsButton);
        // Compares two lists of booleans row by row, so it also requires the rows to stand in the
        // order of the tuning. No achievement is unlocked here, hence "????" must appear for
        // exactly those marked secret.
        Assert.Equal(
            Tuning.Progression.Achievements.Select(achievement => achievement.SecretUntilUnlocked),
            Scene.FindAll<QuorvaneAchievementProgressItem>().Select(row => row.descriptionText!.Text == "????"));
    }

    [Fact]
    public void Holes_in_the_presentation_catalog_cost_the_gallery_one_warning_and_no_tile()
    {
        using var player = new MenuPlayer();
        QuorvaneUnlockPresentationCatalog shipped = Presentations.Catalog;
        // One hole comes first and the other last, so a tile matched to its entry by a careless
        // index would show up at either end.
        Menu.unlockPresentationCatalog = new() { rooms = [null!, .. shipped.rooms], entities = [.. shipped.entities, null!] };

        // The second visit shows that the warning is not given again and that tiles do not pile
        // up.
        for (int visit = 0; visit < 2; visit++)
        {
            player.Click(Menu.unlocksButton);
            Assert.Equal(("4/7", "1/2"), (Menu.roomUnlocksCounterText!.Text, Menu.entityUnlocksCounterText!.Text));
            player.Click(Menu.closeUnlocksButton);
        }
        // Seven rooms and two entities make nine tiles; the two null entries add none.
        Assert.Equal(9, Menu.roomUnlocksContent!.Children.Count + Menu.entityUnlocksContent!.Children.Count);
        Assert.Equal("QuorvaneUnlockPresentationCatalog: 'QuorvaneUnlockPresentationCatalog' has an empty entry; it is passed over.",
            Assert.Single(player.Host.Problems));
    }

    [Fact]
    public void The_menus_the_endings_and_the_unlock_card_are_heard_at_the_level_that_the_audio_sets_and_a_click_outlasts_its_scene()
    {
        using var player = new MenuPlayer();
        SetLevel(0.5f);
        // Host.Click skips the settling time, so the click sound is still playing when Heard looks
        // for it. At a level of 0.5 the click is heard at 0.5 and the bed at half of that, 0.25.
        player.Host.Click(Menu.settingsButton!.ScreenArea.Center);
        Assert.Equal((0.25f, 0.5f), (Heard(Sounds.MenuBed), Heard(Sounds.MenuClick)));

        player.Settle();
        player.Click(Menu.closeSettingsButton);
        // The click starts a scene change, and its sound must still be playing once the game scene
        // is open.
        player.Host.Click(Menu.newRunButton!.ScreenArea.Center);
        Assert.Equal((SceneNames.Game, 0.5f), (Scene.Name, Heard(Sounds.MenuClick)));
        player.WaitForControl();
        // Set again because SetLevel works on the audio manager found in the current scene, which
        // is now the game.
        SetLevel(0.5f);
        Get<QuorvaneUnlockManager>().UnlockRoom(QuorvaneUnlockManager.RoomPool, save: false);
        player.Host.Step();
        Assert.Equal(0.5f, Heard(Sounds.UnlockChime));

        player.Host.Open(SceneNames.Defeat);
        // Heard accepts only a source that is playing, so at level zero the bed must go on playing
        // at volume 0, not stop.
        SetLevel(0f);
        Assert.Equal(0f, Heard(Sounds.DefeatBed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_left_through_the_pause_menu_is_continued_and_a_restart_discards_it(bool touch)
    {
        using var player = new MenuPlayer(touch);
        Assert.False(Menu.continueRunButton!.Owner.Active);
        player.StartGame();
        player.StartRun();

        player.OpenPause();
        player.Click(Pause.mainMenuButton);
        // Leaving a paused game must undo the whole pause: time runs, sound is no longer held and
        // the cursor is free for the menu.
        Assert.Equal((SceneNames.Menu, 1f, false, false), (Scene.Name, Clock.Scale, SoundListener.Paused, Mouse.CursorLocked));

        player.Click(Menu.continueRunButton);
        player.WaitForControl();
        Assert.True(Get<QuorvaneRunManager>().CurrentRun?.RestoredFromSave);

        player.OpenPause();
        // Escape follows the restart with no settling between them, so it arrives while the
        // restart is under way and must not disturb it.
        player.Host.Click(Pause.restartButton!.ScreenArea.Center);
        player.Host.Press(Key.Escape);
        player.WaitForControl();
        // The cursor is captured again with a mouse, but stays free on touch.
        Assert.Equal((1f, false, !touch), (Clock.Scale, SoundListener.Paused, Mouse.CursorLocked));
        Assert.Null(Get<QuorvaneRunManager>().CurrentRun);
        Assert.False(Save.HasActiveRun);
    }

    [Fact]
    public void Pausing_waits_for_the_gate_and_Escape_leaves_the_settings_saved_and_the_game_running()
    {
        using var player = new MenuPlayer();
        player.Click(Menu.newRunButton);
        // Click settles for only 0.35 seconds, so this attempt falls within the initial fade and
        // the gate refuses it. The logged line names the block that was in the way.
        player.OpenPause();
        Assert.Contains(player.Host.Lines, line => line.Text == "QuorvanePauseMenuController: pause blocked by InitialFade.");
        player.WaitForControl();

        player.OpenPause();
        Assert.Equal((0f, true, false), (Clock.Scale, SoundListener.Paused, Mouse.CursorLocked));
        player.Click(Pause.settingsButton);
        player.Click(Pause.settingsController!.cameraSensitivitySlider);
        player.Click(Get<Dropdown>());
        player.Click(Labelled("Italiano"));
        // Opens the list a second time, so that Escape is pressed with a dropdown open inside the
        // settings inside the pause menu. That single press must lead all the way back to the
        // running game.
        player.Click(Get<Dropdown>());
        player.Host.Press(Key.Escape);
        player.Settle();

        Assert.Equal((1f, false, true), (Clock.Scale, SoundListener.Paused, Mouse.CursorLocked));
        Assert.Equal((1.25f, "it"), (Save.CameraLookSensitivity, Save.CurrentSave.settings.languageCode));
        // No running text may remain below the pause menu, which also covers the list that was
        // open.
        Assert.Empty(Texts(Pause.Owner));

        player.OpenPause();
        using IDisposable block = Get<QuorvanePauseGate>().AcquirePauseBlock("Test");
        // Taking a block while the game is paused must resume it at once, and the pause button
        // stays disabled while the block is held, here until the test ends.
        Assert.Equal((1f, false), (Clock.Scale, Pause.pauseButton!.Interactable));
    }

    [Theory]
    [InlineData(SceneNames.Victory)]
    [InlineData(SceneNames.Defeat)]
    public void An_ending_frees_the_cursor_and_leads_to_the_menu(string ending)
    {
        using var player = new MenuPlayer();
        // Captures the cursor and stops time before the ending opens, the state a game may leave
        // behind. The menu must be reached from there with time running again.
        Mouse.CaptureCursor(true);
        Clock.Scale = 0f;
        player.Host.Open(ending);

        player.Click(Labelled("Main menu"));

        Assert.Equal((SceneNames.Menu, 1f), (Scene.Name, Clock.Scale));
        Assert.Empty(player.Host.Problems);
    }

    [Fact]
    public void Unlocks_are_announced_in_turn_also_while_paused_and_achievements_not_at_all()
    {
        using var player = new MenuPlayer();
        player.StartGame();
        player.OpenPause();
        (QuorvaneUnlockManager unlocks, var card) = (Get<QuorvaneUnlockManager>(), Get<QuorvaneUnlockPopupPresenter>());

        // Three unlocks arrive in the same frame. The achievement stands between the other two, so
        // a card shown for it would push the entity's card out of its turn in the loop below.
        unlocks.UnlockRoom(QuorvaneUnlockManager.RoomPool, save: false);
        unlocks.UnlockAchievement(QuorvaneUnlockManager.AchievementLightsOut, save: false);
        unlocks.UnlockEntity(QuorvaneUnlockManager.EntityDrawll, save: false);

        foreach (string key in (string[])["room.pool.name", "entity.camu.name"])
        {
            // Each card gets 7.7 seconds, so the looks fall at 4 and 11.7 seconds and the card
            // must be gone by 15.4. The game is paused with its clock scale at 0, so the card has
            // to keep time without it.
            player.Host.Run(4f);
            Assert.Equal(1f, card.popupCanvasGroup!.Alpha);
            Assert.EndsWith(Translations.Find("Content", key), card.messageText!.Text, StringComparison.Ordinal);
            player.Host.Run(3.7f);
        }
        Assert.False(card.popupRoot!.Owner.Active);
    }

    private static void SetLevel(float level)
    {
        QuorvaneAudioManager audio = Get<QuorvaneAudioManager>();
        // Setting the field is not enough by itself; ConfigureService then applies it to the
        // sounds.
        audio.globalVolumeMultiplier = level;
        audio.ConfigureService();
    }

    /// <summary>
    /// Fails unless exactly one source is playing the clip, so a sound started twice is caught too.
    /// The result is the source's own volume.
    /// </summary>
    private static float Heard(SoundClip clip) =>
        Assert.Single(Scene.FindAll<SoundSource>(), source => source.IsPlaying && source.Clip == clip).Volume;
}
