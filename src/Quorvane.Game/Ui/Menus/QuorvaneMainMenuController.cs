/*
 * Runs the main menu: its buttons start or continue a run, or swap the main panel for the gallery,
 * the achievements or the settings. OnCreated finds the references and hides the side panels,
 * OnEnabled binds the buttons and refreshes the menu from the save, and OnStep handles notices and
 * the back key. A launch records whether the run is new or continued and then loads the game
 * scene. Going back from a side panel passes through ReturnFrom, which brings back the main panel
 * and the banner.
 */
namespace Quorvane.Game;

/// <summary>Starts or continues a run, and opens the gallery, the achievement list and the settings.</summary>
public sealed partial class QuorvaneMainMenuController : QuorvaneMenuController
{
    public QuorvaneUnlockManager? unlockManager;

    /// <summary>The source of the achievement list; the unlock manager's when there is none.</summary>
    public QuorvaneProgressionConfig? progressionConfig;

    /// <summary>The source of the gallery's tiles.</summary>
    public QuorvaneUnlockPresentationCatalog? unlockPresentationCatalog;
    public string gameSceneName = SceneNames.Game;

    public QuorvaneAnimatedMenuPanel? mainMenuPanel;
    public Button? newRunButton;
    public Button? continueRunButton;
    public Button? unlocksButton;
    public Button? achievementsButton;
    public Button? settingsButton;
    public Button? quitButton;

    public QuorvaneAnimatedMenuPanel? unlocksPanel;
    public Button? closeUnlocksButton;
    public QuorvaneAnimatedMenuPanel? achievementsPanel;
    public Button? closeAchievementsButton;
    public QuorvaneAnimatedMenuPanel? settingsPanel;
    public Button? closeSettingsButton;
    public QuorvaneSettingsPanelController? settingsController;

    /// <summary>The line on which the game tells the player of trouble with the save, and the strip that holds it.</summary>
    public TextWidget? noticeText;
    public SceneObject? noticePanel;

    /// <summary>Real seconds for which a notice stays before the next one that waits takes its place.</summary>
    public float noticeSeconds = 6f;

    public bool hideProgressPanelsOnAwake = true;

    /// <summary>New Run discards the saved run.</summary>
    public bool resetActiveRunOnNewRun = true;
    public bool logEvents = true;

    /// <summary>Forces normal time, unpaused sound and a free cursor.</summary>
    public bool forceCursorVisible = true;

    /// <summary>Closes the open panel, as its back button does. On the main panel it does nothing.</summary>
    public Key backKey = Key.Escape;

    /// <summary>
    /// Minus infinity lets the first notice appear at once, as no time lies before it.
    /// </summary>
    private float noticeShownAt = float.NegativeInfinity;

    /// <summary>
    /// The intent is set before the load, so that it is in place when the game scene starts.
    /// </summary>
    public void StartNewRun()
    {
        ResolveReferences();
        if (resetActiveRunOnNewRun)
            saveManager?.ClearActiveRun();
        QuorvaneGameLaunchIntent.SetNewRun();
        LoadGame();
    }

    public void ContinueRun()
    {
        ResolveReferences();
        // Checked again at the click, since the button may have been shown for a run that is gone
        // by now. In that case the refresh below hides the button.
        if (saveManager is { HasActiveRun: true })
        {
            QuorvaneGameLaunchIntent.SetContinueRun();
            LoadGame();
            return;
        }

        LogWarning("ContinueRun requested without a valid active run.");
        RefreshMenuState();
    }

    public void ShowUnlocksPanel() => ShowProgress(unlocksPanel, insteadOf: achievementsPanel);

    public void HideUnlocksPanel() => ReturnFrom(unlocksPanel);

    public void ShowAchievementsPanel() => ShowProgress(achievementsPanel, insteadOf: unlocksPanel);

    public void HideAchievementsPanel() => ReturnFrom(achievementsPanel);

    /// <summary>
    /// Keeps the banner, unlike the gallery and the achievements. The controls are refreshed on
    /// each opening, so they show the current settings.
    /// </summary>
    public void ShowSettingsPanel()
    {
        mainMenuPanel?.Hide();
        unlocksPanel?.Hide();
        achievementsPanel?.Hide();
        settingsPanel?.Show();
        ShowBanner();
        settingsController?.RefreshSettings();
    }

    /// <summary>
    /// Closing is what saves the settings here. The back key takes this path as well, so both ways
    /// out keep the changes.
    /// </summary>
    public void HideSettingsPanel()
    {
        settingsController?.SaveSettings();
        ReturnFrom(settingsPanel);
    }

    public static void QuitGame() => App.Quit();

    /// <summary>
    /// LoadProgress comes first, because whether there is a run to continue can only be told from a
    /// loaded save.
    /// </summary>
    public void RefreshMenuState()
    {
        LoadProgress();
        bool canContinue = saveManager is { HasActiveRun: true };
        // The button is hidden altogether when there is nothing to continue, not just greyed out.
        continueRunButton?.Owner.Active = canContinue;
        continueRunButton?.Interactable = canContinue;

        RefreshOpenProgressPanel();
        if (settingsPanel is { IsVisible: true })
            settingsController?.RefreshSettings();
    }

    /// <summary>
    /// References are resolved before they are checked, so one that can be found in the scene is
    /// not reported as missing. The panels are hidden without a transition, so they do not fade out
    /// as the menu opens.
    /// </summary>
    protected override void OnCreated()
    {
        ResolveReferences();
        CheckReferences();
        if (!hideProgressPanelsOnAwake)
            return;
        unlocksPanel?.HideImmediate();
        achievementsPanel?.HideImmediate();
        settingsPanel?.HideImmediate();
    }

    /// <summary>
    /// Pairs with OnDisabled, which takes back the button actions and the language subscription.
    /// Bind skips a missing button, so a menu without one still works.
    /// </summary>
    protected override void OnEnabled()
    {
        ApplyMenuCursorState();
        Buttons.Bind(newRunButton, StartNewRun);
        Buttons.Bind(continueRunButton, ContinueRun);
        Buttons.Bind(unlocksButton, ShowUnlocksPanel);
        Buttons.Bind(achievementsButton, ShowAchievementsPanel);
        Buttons.Bind(settingsButton, ShowSettingsPanel);
        Buttons.Bind(closeUnlocksButton, HideUnlocksPanel);
        Buttons.Bind(closeAchievementsButton, HideAchievementsPanel);
        Buttons.Bind(closeSettingsButton, HideSettingsPanel);
        Buttons.Bind(quitButton, QuitGame);
        Translations.SelectedChanged += OnLanguageChanged;
        RefreshMenuState();
        ShowBanner();
    }

    /// <summary>
    /// Notices come before the early return, so they advance in steps without a key press. The back
    /// key is ignored once a scene load is pending, and one press closes one panel at most.
    /// </summary>
    protected override void OnStep()
    {
        ShowNotice();
        if (!Keyboard.WentDown(backKey) || Scene.IsLoadPending)
            return;
        if (settingsPanel is { IsVisible: true })
            HideSettingsPanel();
        else if (unlocksPanel is { IsVisible: true })
            HideUnlocksPanel();
        else if (achievementsPanel is { IsVisible: true })
            HideAchievementsPanel();
    }

    /// <summary>The last notice stays until there is other news.</summary>
    private void ShowNotice()
    {
        // TryTake stands last so that a notice is taken only when it can be shown. With 6 seconds
        // each, a notice shown at 10 keeps the next one waiting until 16.
        if (noticeText is null || Clock.RealNow < noticeShownAt + noticeSeconds || !Notices.TryTake(out string? key))
            return;
        noticeText.Text = QuorvaneNotices.Text(key);
        noticePanel?.Active = true;
        noticeShownAt = Clock.RealNow;
    }

    /// <summary>
    /// Applies the state again on return to the app, as the cursor may have changed while it was in
    /// the background.
    /// </summary>
    protected override void OnAppFocused(bool focused)
    {
        if (focused)
            ApplyMenuCursorState();
    }

    protected override void OnDisabled()
    {
        Translations.SelectedChanged -= OnLanguageChanged;
        Buttons.Clear();
    }

    private static void ShowBanner() => QuorvaneAds.ShowBanner(QuorvaneAdBannerPlacement.MainMenu);

    /// <summary>
    /// Only an open panel needs new texts now; a closed one is configured again when it opens.
    /// </summary>
    private void OnLanguageChanged(Locale locale) => RefreshOpenProgressPanel();

    /// <summary>
    /// The flag governs time and sound as well as the cursor: when it is off, all three stay as the
    /// last scene left them.
    /// </summary>
    private void ApplyMenuCursorState()
    {
        if (!forceCursorVisible)
            return;
        RestoreTimeAndSound();
        Mouse.CaptureCursor(false);
    }

    /// <summary>
    /// Used for new and continued runs alike, so the caller must have set the launch intent
    /// already.
    /// </summary>
    private void LoadGame()
    {
        if (!CheckSceneName(gameSceneName, nameof(gameSceneName)))
            return;
        LogInfo(logEvents, $"Loading scene '{gameSceneName}'.");
        Scene.Load(gameSceneName);
    }

    /// <summary>
    /// Hides the other progress panel too, so the two never stay open together. The items are
    /// refreshed on each opening and thus show what has been unlocked since.
    /// </summary>
    private void ShowProgress(QuorvaneAnimatedMenuPanel? panel, QuorvaneAnimatedMenuPanel? insteadOf)
    {
        mainMenuPanel?.Hide();
        insteadOf?.Hide();
        panel?.Show();
        QuorvaneAds.HideBanner();
        RefreshProgressPanels();
    }

    /// <summary>
    /// The main panel comes back even when the side panel is not assigned, so the player is not
    /// left without a menu.
    /// </summary>
    private void ReturnFrom(QuorvaneAnimatedMenuPanel? panel)
    {
        panel?.Hide();
        mainMenuPanel?.Show();
        ShowBanner();
    }

    /// <summary>
    /// The save is loaded before the unlock manager is initialized. It is called ahead of every
    /// refresh, so neither step may rely on having run only once.
    /// </summary>
    private void LoadProgress()
    {
        ResolveReferences();
        saveManager?.EnsureLoaded();
        unlockManager?.EnsureInitialized();
    }

    /// <summary>
    /// The config comes last because it falls back on the unlock manager found just above. A config
    /// that is assigned already is kept.
    /// </summary>
    private void ResolveReferences()
    {
        Resolve(ref saveManager, Lookup.SceneOnly);
        Resolve(ref unlockManager, Lookup.SceneOnly);
        progressionConfig ??= unlockManager?.ProgressionConfig;
    }

    /// <summary>
    /// The results are not used, so a missing reference does not stop the menu; the code elsewhere
    /// passes over what is null. The quit button and the notice widgets are not checked, as the
    /// menu can do without them.
    /// </summary>
    private void CheckReferences()
    {
        CheckAssigned(saveManager, nameof(QuorvaneSaveManager));
        CheckAssigned(unlockManager, nameof(QuorvaneUnlockManager));
        CheckAssigned(progressionConfig, "Progression Config");
        CheckAssigned(unlockPresentationCatalog, "Unlock Presentation Catalog");
        CheckAssigned(mainMenuPanel, "Main Menu Panel");
        CheckAssigned(newRunButton, "New Run Button");
        CheckAssigned(continueRunButton, "Continue Run Button");
        CheckAssigned(unlocksButton, "Unlocks Button");
        CheckAssigned(achievementsButton, "Achievements Button");
        CheckAssigned(settingsButton, "Settings Button");
        CheckAssigned(unlocksPanel, "Unlocks Panel");
        CheckAssigned(achievementsPanel, "Achievements Panel");
        CheckAssigned(settingsPanel, "Settings Panel");
        CheckAssigned(settingsController, "Settings Controller");
        CheckAssigned(closeUnlocksButton, "Close Unlocks Button");
        CheckAssigned(closeAchievementsButton, "Close Achievements Button");
        CheckAssigned(closeSettingsButton, "Close Settings Button");
        CheckAssigned(unlockItemPrefab, "Unlock Item Prefab");
        CheckAssigned(achievementItemPrefab, "Achievement Item Prefab");
        CheckAssigned(roomUnlocksContent, "Room Unlocks Content");
        CheckAssigned(entityUnlocksContent, "Entity Unlocks Content");
        CheckAssigned(achievementsContent, "Achievements Content");
        CheckAssigned(roomUnlocksCounterText, "Room Unlocks Counter Text");
        CheckAssigned(entityUnlocksCounterText, "Entity Unlocks Counter Text");
        CheckAssigned(achievementsCounterText, "Achievements Counter Text");
    }
}
