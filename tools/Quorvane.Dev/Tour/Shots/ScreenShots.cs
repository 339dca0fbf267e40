/*
 * Drives the game through its menus, endings and overlays and saves a picture of each. The steps
 * build on one another: the menu is taken locked before it is unlocked, and each overlay is hidden
 * before the next. EnterMaze brings a newly opened game to the same state each time, and Restart
 * before it changes the platform or the language. Get finds a component or throws, so a screen
 * that has gone missing stops the tour instead of giving a wrong picture.
 */
using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>Every menu, prompt and overlay, reached by clicking where a player would.</summary>
internal sealed class ScreenShots : IShots
{
    public void Take(Tour tour)
    {
        if (!tour.Wants("screen"))
            return;
        TakeMenu(tour);
        TakeEndings(tour);
        TakeGame(tour);

        // A restart leaves no game scene open, so EnterMaze is run anew after each one.
        tour.Restart(new Platform { IsMobile = true, DeviceLanguage = "de" });
        EnterMaze(tour);
        tour.Save("screen hud touch");

        tour.Restart(new Platform { DeviceLanguage = "es" });
        EnterMaze(tour);
        tour.Save("screen hud spanish");

        tour.Restart(new Platform { IsDevelopmentBuild = true });
        EnterMaze(tour);
        tour.Save("screen hud development");
    }

    private static void TakeMenu(Tour tour)
    {
        tour.Host.Open(SceneNames.Menu);
        QuorvaneMainMenuController menu = Get<QuorvaneMainMenuController>();
        tour.Host.Run(2f);
        // The pointer rests on the new run button, and the step lets the menu react, so the
        // picture shows it hovered.
        InputFeed.SetMousePosition(menu.newRunButton!.ScreenArea.Center);
        tour.Host.Step();
        tour.Save("screen menu");

        Visit(tour, "screen settings", menu.settingsButton, menu.closeSettingsButton);
        Visit(tour, "screen gallery locked", menu.unlocksButton, menu.closeUnlocksButton);
        // One achievement is unlocked after the locked gallery has been taken, so that the list
        // shows both kinds. It is not written to the save.
        Get<QuorvaneUnlockManager>().UnlockAchievement(QuorvaneUnlockManager.AchievementYellowWallsOnce, save: false);
        Visit(tour, "screen achievements", menu.achievementsButton, menu.closeAchievementsButton);

        // From here on the gallery is unlocked, so nothing that needs it locked may follow. It is
        // opened and left open while it is scrolled.
        Get<QuorvaneUnlockManager>().DebugUnlockAllConfiguredContent();
        Click(tour, menu.unlocksButton);
        ScrollList list = Get<ScrollList>();
        foreach ((string name, float offset) in new[] { ("top", 0f), ("middle", 420f), ("end", float.MaxValue) })
        {
            list.Offset = offset;
            tour.Host.Step();
            tour.Save($"screen gallery {name}");
        }
    }

    private static void TakeEndings(Tour tour)
    {
        tour.Host.Open(SceneNames.Victory);
        tour.Host.Run(2f);
        tour.Save($"screen {SceneNames.Victory}");

        // The defeat shows who killed, so it is reached as a death is: through the death flow, once for each killer.
        foreach (string? killer in (string?[])[null, Watchman.Template.Name, Drawll.Template.Name, DarkOne.Template.Name])
        {
            // Leaves the defeat scene of the pass before, so that each death starts from the same
            // place.
            tour.Host.Open(SceneNames.Victory);
            // The killer is an empty object that carries just the template's name, and null stands
            // for a fall.
            QuorvaneDeathFlowManager.ResolveOrCreate().TryHandleDeath(new QuorvaneDeathRequest
            {
                DefeatSceneName = SceneNames.Defeat,
                KillerRoot = killer is null ? null : Scene.Create(killer),
            });
            tour.Host.Run(2f);
            tour.Save($"screen {SceneNames.Defeat}{(killer is null ? " fall" : $" {killer}")}");
        }
    }

    private static void TakeGame(Tour tour)
    {
        tour.Restart(new Platform());
        tour.Host.Open(SceneNames.Game);
        // Waits until the dialogue asks for a tap, so that the whole line is on show whatever its
        // length.
        tour.Host.RunUntil(() => Get<QuorvaneHudManager>().dialogueWaitingMark!.IsActiveInScene);
        tour.Save("screen dialogue");

        EnterMaze(tour);
        // Done after EnterMaze and just before the picture, so that what the HUD shows for an
        // unlocked room is still up. The unlock is not saved.
        Get<QuorvaneUnlockManager>().UnlockRoom(QuorvaneUnlockManager.RoomPool, save: false);
        tour.Host.Press(Key.F);
        tour.Host.Run(0.5f);
        tour.Save("screen hud");
        SaveOverGrounds(tour, "screen hud");
        tour.Host.Run(8f);

        SceneObject page = Screens.NoteCloseUp(
            Scene.Create("Note"),
            new LocalizedString(QuorvaneLocalizationKeys.ContentTable, QuorvaneLocalizationKeys.EscapeDoorReady));
        page.Active = true;
        tour.Save("screen note");
        // The note would otherwise cover the pictures that follow.
        page.Active = false;

        Get<QuorvaneRewardedRevivePrompt>().Show(rewardedAvailable: true, null, null);
        tour.Save("screen revive");
        Get<QuorvaneRewardedRevivePrompt>().Hide();

        QuorvaneHudManager hud = Get<QuorvaneHudManager>();
        // Started without waiting for it to end, so the remark is still running when the game is
        // paused 0.4 seconds in.
        hud.Run(hud.ShowDescription(Translations.Find(QuorvaneLocalizationKeys.ContentTable, "central.tickets")!, 4f));
        tour.Host.Press(Key.Escape);
        tour.Host.Run(0.4f);
        tour.Save("screen pause");
        Click(tour, Get<QuorvanePauseMenuController>().settingsButton);
        // Opens the first dropdown found, so that the settings are pictured with its list
        // unfolded.
        Click(tour, Get<Dropdown>());
        tour.Save("screen pause settings");
    }

    /// <summary>The overlay over the brightest and the darkest picture: one half white and the other black, then swapped.</summary>
    private static void SaveOverGrounds(Tour tour, string name)
    {
        foreach ((string sides, Colour left, Colour right) in new[]
        {
            ("white left", Colour.White, Colour.Black), ("black left", Colour.Black, Colour.White),
        })
        {
            SceneObject ground = Scene.Create("Ground");
            // The negative sorting order puts the ground behind the overlay.
            ground.Add(new Canvas { SortingOrder = -1 });
            ground.AddWidget("Left").Stretch(0f, 0f, 0.5f, 1f).Add(new ImageWidget { Colour = left, CatchesPointer = false });
            ground.AddWidget("Right").Stretch(0.5f, 0f, 1f, 1f).Add(new ImageWidget { Colour = right, CatchesPointer = false });
            tour.Host.Step();
            tour.Save($"{name} on {sides}");
            // Taken down before the swapped one goes up, and before any later picture.
            ground.Destroy();
        }
    }

    /// <summary>Leaves the player in the central room, with the keys on show and a remark on the panel.</summary>
    private static void EnterMaze(Tour tour)
    {
        tour.Host.Open(SceneNames.Game);
        QuorvaneHudManager hud = Get<QuorvaneHudManager>();
        // The first tap is given in any case, as pausing may still be allowed before the dialogue
        // has begun. After that it taps until the game can be paused, at most 40 times or about 16
        // seconds, and then goes on even if it still cannot.
        for (int taps = 0; taps < 40 && (taps == 0 || !Get<QuorvanePauseGate>().CanPause); taps++)
            Click(tour, hud.descriptionText!.ScreenArea);

        SceneObject entry = Get<QuorvaneMarketEntryTrigger>().Owner;
        Get<QuorvanePlayerControllerBridge>().TeleportTo(entry);
        tour.Host.Run(4f);
        // The way in may start another dialogue. Here no tap is needed if the game can already be
        // paused.
        for (int taps = 0; taps < 40 && !Get<QuorvanePauseGate>().CanPause; taps++)
            Click(tour, hud.descriptionText!.ScreenArea);
        Get<QuorvaneRunManager>().RegisterEscapeDoorInteraction();
        // The remark runs on its own while the method returns, so callers have to save soon to
        // catch it.
        hud.Run(hud.ShowDescription(
            Translations.Find(QuorvaneLocalizationKeys.GameplayTable, QuorvaneLocalizationKeys.RoomCompleted)!, 4f));
        tour.Host.Step();
        hud.SetMobileInteractVisible(true);
    }

    /// <summary>
    /// Closes the panel after its picture, so the next visit starts from the same screen.
    /// </summary>
    private static void Visit(Tour tour, string name, Button? open, Button? close)
    {
        Click(tour, open);
        tour.Save(name);
        Click(tour, close);
    }

    private static void Click(Tour tour, Control? control) => Click(tour, control!.ScreenArea);

    /// <summary>
    /// Runs on for 0.4 seconds, so that what the click opened is there for the next click or
    /// picture.
    /// </summary>
    private static void Click(Tour tour, Area area)
    {
        tour.Host.Click(area.Center);
        tour.Host.Run(0.4f);
    }

    private static T Get<T>() where T : Component =>
        Scene.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name}.");
}
