/*
 * Connects the overlay to the run, flashlight and room flow managers, and carries taps on the
 * touch buttons to whoever polls for them. OnEnabled finds the managers, subscribes to them and
 * puts the overlay in its starting state; OnDisabled takes the subscriptions and button actions
 * back. The manager events lead to RefreshKeys, RefreshBattery or both, which read the managers
 * afresh instead of using the event's arguments. Input runs the other way: a tap sets a flag,
 * which stays set until it is consumed or cleared.
 */
namespace Quorvane.Game;

/// <summary>The overlay of a run: keys, battery, crosshair, description panel and touch buttons. It only displays.</summary>
public sealed partial class QuorvaneHudManager : QuorvaneComponent
{
    public QuorvaneRunManager? runManager;
    public QuorvaneRoomFlowManager? roomFlowManager;
    public QuorvaneFlashlightManager? flashlightManager;

    public ImageWidget? crosshairDot;
    public Colour crosshairDefaultColor = Colour.White;

    /// <summary>The crosshair over something that can be used.</summary>
    public Colour crosshairInteractColor = new(0.7176471f, 0f, 0f);

    public bool showTouchButtonsInEditor = false;
    public Button? mobileInteractButton;
    public Button? mobileFlashlightButton;

    private readonly ButtonBindings buttons = new();
    /// <summary>
    /// A flag and not a count: two taps before the next poll are taken as one.
    /// </summary>
    private bool mobileInteractQueued;
    private bool mobileFlashlightQueued;

    public override int ExecutionOrder => -120;

    /// <summary>
    /// In the editor the touch buttons appear only on request; on other platforms that are not
    /// mobile they stay hidden.
    /// </summary>
    private bool UsesTouchButtons => App.IsMobile || (App.IsEditor && showTouchButtonsInEditor);

    public void SetCrosshairDefault() => crosshairDot?.Colour = crosshairDefaultColor;

    public void SetCrosshairInteractable() => crosshairDot?.Colour = crosshairInteractColor;

    /// <summary>Whether the interact button was tapped since this was last asked.</summary>
    public bool ConsumeMobileInteract() => Consume(ref mobileInteractQueued);

    /// <summary>Whether the flashlight button was tapped since this was last asked.</summary>
    public bool ConsumeMobileFlashlight() => Consume(ref mobileFlashlightQueued);

    /// <summary>
    /// Drops a tap that has not been consumed, so that it cannot take effect later.
    /// </summary>
    public void ClearMobileFlashlightInput() => mobileFlashlightQueued = false;

    /// <summary>
    /// Callers may ask for the button on any platform; the request only takes effect where touch
    /// buttons are in use.
    /// </summary>
    public void SetMobileInteractVisible(bool visible) => mobileInteractButton?.Owner.Active = visible && UsesTouchButtons;

    public void SetMobileFlashlightVisible(bool visible) => mobileFlashlightButton?.Owner.Active = visible && UsesTouchButtons;

    /// <summary>
    /// The managers must be resolved before Subscribe, which passes over a missing one without a
    /// word. RefreshLanguage also draws both readouts, so they are current without waiting for an
    /// event.
    /// </summary>
    protected override void OnEnabled()
    {
        Resolve(ref runManager);
        Resolve(ref flashlightManager);
        Resolve(ref roomFlowManager);
        buttons.Bind(mobileInteractButton, () => mobileInteractQueued = true);
        buttons.Bind(mobileFlashlightButton, () => mobileFlashlightQueued = true);
        Subscribe();

        RefreshLanguage();
        SetCrosshairDefault();
        HideDescription();
        HideTouchButtons();
    }

    /// <summary>
    /// Reads the managers once more, for what may have changed since OnEnabled without an event
    /// reaching the HUD.
    /// </summary>
    protected override void OnStarted() => RefreshReadouts();

    protected override void OnDisabled()
    {
        Unsubscribe();
        buttons.Clear();
        HideTouchButtons();
    }

    /// <summary>
    /// Reads and resets in one step, so one tap is reported to one caller only.
    /// </summary>
    private static bool Consume(ref bool queued)
    {
        bool wasQueued = queued;
        queued = false;
        return wasQueued;
    }

    /// <summary>
    /// The buttons stay hidden until other code asks for them through the two setters.
    /// </summary>
    private void HideTouchButtons()
    {
        SetMobileInteractVisible(false);
        SetMobileFlashlightVisible(false);
    }

    /// <summary>
    /// Each line here needs its counterpart in Unsubscribe. Otherwise a HUD that is disabled and
    /// enabled again would handle the same event twice.
    /// </summary>
    private void Subscribe()
    {
        runManager?.OnRunStarted += OnRunChanged;
        runManager?.OnRunEnded += OnRunChanged;
        runManager?.OnEscapeDoorInteracted += OnRunChanged;
        runManager?.OnKeyCollected += OnKeyCollected;
        flashlightManager?.OnBatteryChanged += OnBatteryChanged;
        flashlightManager?.OnFlashlightStateChanged += OnFlashlightChanged;
        flashlightManager?.OnFlashlightVisualStateChanged += OnFlashlightChanged;
        roomFlowManager?.OnEnteredSideRoom += OnEnteredSideRoom;
        roomFlowManager?.OnReturnedToCentral += RefreshKeys;
        Translations.SelectedChanged += OnLanguageChanged;
    }

    /// <summary>
    /// Works on the manager fields as they are now, so they must still hold the objects that
    /// Subscribe used. The language event is static and would keep a destroyed HUD reachable if it
    /// were left subscribed.
    /// </summary>
    private void Unsubscribe()
    {
        runManager?.OnRunStarted -= OnRunChanged;
        runManager?.OnRunEnded -= OnRunChanged;
        runManager?.OnEscapeDoorInteracted -= OnRunChanged;
        runManager?.OnKeyCollected -= OnKeyCollected;
        flashlightManager?.OnBatteryChanged -= OnBatteryChanged;
        flashlightManager?.OnFlashlightStateChanged -= OnFlashlightChanged;
        flashlightManager?.OnFlashlightVisualStateChanged -= OnFlashlightChanged;
        roomFlowManager?.OnEnteredSideRoom -= OnEnteredSideRoom;
        roomFlowManager?.OnReturnedToCentral -= RefreshKeys;
        Translations.SelectedChanged -= OnLanguageChanged;
    }

    private void OnRunChanged(QuorvaneRunState run) => RefreshReadouts();

    /// <summary>
    /// A key found in a side room changes the room's count and the run's, and RefreshKeys picks the
    /// one to show.
    /// </summary>
    private void OnKeyCollected(QuorvaneRunState run, QuorvaneRoomRunState room) => RefreshKeys();

    private void OnEnteredSideRoom(int slot, QuorvaneRoomRunState? room) => RefreshKeys();

    private void OnBatteryChanged(float remainingSeconds, float maxSeconds) => RefreshBattery();

    private void OnFlashlightChanged(bool on) => RefreshBattery();

    private void OnLanguageChanged(Locale locale) => RefreshLanguage();

    /// <summary>
    /// The words are fetched first and the readouts drawn after, since the battery line is
    /// rewritten only when its word, prefix or percent differs. "ON" and "OFF" are the fallbacks.
    /// </summary>
    private void RefreshLanguage()
    {
        const string Table = QuorvaneLocalizationKeys.GameplayTable;
        localizedFlashlightOn = QuorvaneLocalizedText.Resolve(Table, QuorvaneLocalizationKeys.FlashlightOn, "ON");
        localizedFlashlightOff = QuorvaneLocalizedText.Resolve(Table, QuorvaneLocalizationKeys.FlashlightOff, "OFF");
        RefreshReadouts();
    }

    private void RefreshReadouts()
    {
        RefreshKeys();
        RefreshBattery();
    }

    /// <summary>
    /// The caller owns the flag, one for each label. The refreshes run on frequent events and would
    /// otherwise repeat the warning each time.
    /// </summary>
    private void WarnOnce(ref bool warned, string label)
    {
        if (!warned)
            LogWarning(AssignFromCanvas(label));
        warned = true;
    }

    private static string AssignFromCanvas(string label) => $"assign {label} from the HUD canvas.";
}
