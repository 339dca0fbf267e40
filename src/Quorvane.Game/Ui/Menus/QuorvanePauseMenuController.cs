/*
 * Pausing stops Clock.Scale and, where the flags allow, the sound, and frees the cursor; the pause
 * and settings panels then take turns over the halted scene. PauseGame stores the sound and cursor
 * state that ResumeGame puts back, and IsPaused keeps the two in pairs. The pause gate has a say
 * twice: MayPause asks it before a pause, and OnCanPauseChanged ends a running pause when
 * permission is lost. Restarting and returning to the menu settle the save first, then go through
 * LeaveFor, which lets time run again before the scene is loaded.
 */
namespace Quorvane.Game;

/// <summary>Stops the game on the pause key or button, when the pause gate allows it, and offers the ways on.</summary>
public sealed class QuorvanePauseMenuController : QuorvaneMenuController
{
    public QuorvaneRunManager? runManager;
    public QuorvanePauseGate? pauseGate;

    public QuorvaneAnimatedMenuPanel? pausePanel;
    public QuorvaneAnimatedMenuPanel? settingsPanel;
    public QuorvaneSettingsPanelController? settingsController;

    public Button? pauseButton;
    public Button? resumeButton;
    public Button? restartButton;
    public Button? mainMenuButton;
    public Button? settingsButton;
    public Button? closeSettingsButton;

    public string mainMenuSceneName = SceneNames.Menu;
    public Key pauseKey = Key.Escape;
    public bool pauseAudioListener = true;
    public bool unlockCursorOnPause = true;
    public bool validateReferencesOnAwake = true;

    /// <summary>
    /// Taken when a pause begins, so sound that was already paused before the menu opened stays
    /// paused after it.
    /// </summary>
    private bool previousAudioListenerPause;
    private (bool Locked, bool Visible) previousCursor;

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Without a living gate, pausing is allowed.
    /// </summary>
    private bool GateIsOpen => pauseGate.IfAlive()?.CanPause ?? true;

    public void TogglePause()
    {
        if (IsPaused)
            ResumeGame();
        else
            PauseGame();
    }

    public void PauseGame()
    {
        // A second call during a pause must stop here, or the stored sound and cursor state would
        // be overwritten with the paused one.
        if (IsPaused || !MayPause())
            return;
        IsPaused = true;
        previousAudioListenerPause = SoundListener.Paused;
        previousCursor = (Mouse.CursorLocked, Mouse.CursorVisible);

        Clock.Scale = 0f;
        if (pauseAudioListener)
            SoundListener.Paused = true;
        if (unlockCursorOnPause)
            Mouse.CaptureCursor(false);
        settingsPanel?.HideImmediate();
        pausePanel?.Show();
    }

    public void ResumeGame()
    {
        if (!IsPaused)
            return;
        // Saving comes before the panels are hidden, because SaveOpenSettings writes only while
        // the settings panel is visible.
        SaveOpenSettings();
        pausePanel?.Hide();
        settingsPanel?.HideImmediate();
        Unpause();
        // In the editor the cursor is set free and visible, whatever was stored.
        if (unlockCursorOnPause)
            (Mouse.CursorLocked, Mouse.CursorVisible) = App.IsEditor ? (false, true) : previousCursor;
    }

    public void ShowSettings()
    {
        // Does nothing when the game is paused already, and may be refused by the gate, hence the
        // check of IsPaused after it.
        PauseGame();
        if (!IsPaused)
            return;
        pausePanel?.Hide();
        settingsPanel?.Show();
        settingsController?.RefreshSettings();
    }

    public void HideSettings()
    {
        settingsController?.SaveSettings();
        settingsPanel?.Hide();
        pausePanel?.Show();
    }

    public void RestartRun()
    {
        ResolveReferences();
        // The stored run is cleared and the intent set before the current scene is loaded again.
        saveManager?.ClearActiveRun();
        QuorvaneGameLaunchIntent.SetNewRun();
        LeaveFor(Scene.Name);
    }

    public void ReturnToMainMenu()
    {
        ResolveReferences();
        SaveOpenSettings();
        // A run in progress is stored with the save; without one only the save itself is written.
        if (runManager?.CurrentRun is { } run)
            saveManager?.SaveActiveRun(run);
        else
            saveManager?.Save();
        LeaveFor(mainMenuSceneName);
    }

    protected override void OnCreated()
    {
        ResolveReferences();
        if (validateReferencesOnAwake)
            CheckReferences();
        pausePanel?.HideImmediate();
        settingsPanel?.HideImmediate();
    }

    protected override void OnEnabled()
    {
        ResolveReferences();
        Buttons.Bind(pauseButton, PauseGame);
        Buttons.Bind(resumeButton, ResumeGame);
        Buttons.Bind(restartButton, RestartRun);
        Buttons.Bind(mainMenuButton, ReturnToMainMenu);
        Buttons.Bind(settingsButton, ShowSettings);
        Buttons.Bind(closeSettingsButton, HideSettings);
        pauseGate?.OnCanPauseChanged += OnCanPauseChanged;
        RefreshPauseButton();
    }

    protected override void OnStep()
    {
        // A key in the frame of a click on Restart must not stop time for the scene that follows.
        if (Keyboard.WentDown(pauseKey) && !Scene.IsLoadPending)
            TogglePause();
        // Read at each step as well as on the gate's event, so the button is also released when
        // the gate is destroyed.
        RefreshPauseButton();
    }

    protected override void OnDisabled()
    {
        pauseGate?.OnCanPauseChanged -= OnCanPauseChanged;
        Buttons.Clear();
        // Disabling the menu during a pause would otherwise leave the clock at 0.
        ResumeGame();
    }

    private void OnCanPauseChanged(bool canPause)
    {
        RefreshPauseButton();
        // Permission that returns does not pause the game again.
        if (!canPause)
            ResumeGame();
    }

    private void RefreshPauseButton() => pauseButton?.Interactable = GateIsOpen;

    private bool MayPause()
    {
        ResolveReferences();
        if (!GateIsOpen)
            LogInfo(true, $"pause blocked by {pauseGate?.BlockReasonSummary}.");
        return GateIsOpen;
    }

    private void SaveOpenSettings()
    {
        if (settingsPanel is { IsVisible: true })
            settingsController?.SaveSettings();
    }

    private void LeaveFor(string sceneName)
    {
        // A blank name returns before Unpause, so the game stays paused with its menu open.
        if (!CheckSceneName(sceneName, "target scene name"))
            return;
        // Clears IsPaused too, so a ResumeGame that follows from OnDisabled returns at once and
        // leaves the cursor alone.
        Unpause();
        Scene.Load(sceneName);
    }

    private void Unpause()
    {
        IsPaused = false;
        // Goes to 1, not to the scale that was in force before the pause.
        Clock.Scale = 1f;
        if (pauseAudioListener)
            SoundListener.Paused = previousAudioListenerPause;
    }

    private void ResolveReferences()
    {
        Resolve(ref saveManager, Lookup.SkipOwnObject);
        Resolve(ref runManager, Lookup.SkipOwnObject);
        Resolve(ref pauseGate, Lookup.SkipOwnObject);
    }

    private void CheckReferences()
    {
        CheckAssigned(pauseGate, "Pause Gate");
        CheckAssigned(pausePanel, "Pause Panel");
        CheckAssigned(settingsPanel, "Settings Panel");
        CheckAssigned(settingsController, "Settings Controller");
        CheckAssigned(resumeButton, "Resume Button");
        CheckAssigned(restartButton, "Restart Button");
        CheckAssigned(mainMenuButton, "Main Menu Button");
        CheckAssigned(settingsButton, "Settings Button");
        CheckAssigned(closeSettingsButton, "Close Settings Button");
    }
}
