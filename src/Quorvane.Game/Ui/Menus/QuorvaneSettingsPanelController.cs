/*
 * Slider changes pass through SetCameraSensitivity into a clamped pending value, which the label
 * shows at once. SaveSettings hands that value to the save manager, and RefreshSettings reads the
 * manager's value back into the slider and label. The pause menu calls RefreshSettings when it
 * opens the panel and SaveSettings when it closes it.
 */
namespace Quorvane.Game;

/// <summary>The look sensitivity, which is edited as a pending value and written to the save when the panel closes.</summary>
public sealed class QuorvaneSettingsPanelController : QuorvaneComponent
{
    public QuorvaneSaveManager? saveManager;
    public Slider? cameraSensitivitySlider;
    public TextWidget? cameraSensitivityValueText;

    /// <summary>The slider's left end, as a multiple of the usual speed of turning.</summary>
    public float cameraSensitivityMin = 0.5f;

    /// <summary>Its right end.</summary>
    public float cameraSensitivityMax = 2f;

    public bool validateReferencesOnAwake = true;
    public bool logSettingsEvents = false;

    /// <summary>
    /// The slider actually subscribed to, so OnDisabled lets go of the same one even if the public
    /// field has changed since.
    /// </summary>
    private Slider? boundSlider;
    private float pendingCameraSensitivity = 1f;
    private bool hasPendingChanges;

    /// <summary>
    /// Math.Clamp throws when its minimum exceeds its maximum; with limits of 0.5 and 0.3 this
    /// gives 0.5 for both.
    /// </summary>
    private float UpperLimit => MathF.Max(cameraSensitivityMin, cameraSensitivityMax);

    /// <summary>Shows the saved value again, and drops a pending one.</summary>
    public void RefreshSettings()
    {
        Resolve(ref saveManager, Lookup.SkipOwnObject);
        // Without a manager the pending value is kept, but no longer counts as changed.
        SetPending(saveManager?.CameraLookSensitivity ?? pendingCameraSensitivity, changed: false);
        if (cameraSensitivitySlider is not { } slider)
            return;
        (slider.Min, slider.Max) = (cameraSensitivityMin, UpperLimit);
        // Set silently, so showing a saved value is not taken for an edit by the player.
        slider.SetSilently(pendingCameraSensitivity);
    }

    public void SetCameraSensitivity(float value)
    {
        SetPending(value, changed: true);
        LogInfo(logSettingsEvents, $"pending camera sensitivity={pendingCameraSensitivity:0.00}x.");
    }

    /// <summary>Writes the pending value, if there is one.</summary>
    public void SaveSettings()
    {
        // A missing manager is reported even when nothing is pending.
        if (!Resolve(ref saveManager, Lookup.SkipOwnObject))
        {
            LogError("missing QuorvaneSaveManager reference.");
            return;
        }
        if (!hasPendingChanges)
            return;

        saveManager.SetCameraLookSensitivity(pendingCameraSensitivity);
        saveManager.SaveSettings();
        // Reads back what the manager now holds and clears hasPendingChanges, so a second save
        // writes nothing.
        RefreshSettings();
        LogInfo(logSettingsEvents, $"settings saved. camera sensitivity={pendingCameraSensitivity:0.00}x.");
    }

    protected override void OnCreated()
    {
        Resolve(ref saveManager, Lookup.SkipOwnObject);
        if (!validateReferencesOnAwake)
            return;
        CheckAssigned(saveManager, nameof(QuorvaneSaveManager));
        CheckAssigned(cameraSensitivitySlider, "Camera Sensitivity Slider");
    }

    protected override void OnEnabled()
    {
        // Comes before the subscription, so that setting the slider's range cannot reach
        // SetCameraSensitivity.
        RefreshSettings();
        boundSlider = cameraSensitivitySlider;
        boundSlider?.ValueChanged += SetCameraSensitivity;
    }

    protected override void OnDisabled() => boundSlider?.ValueChanged -= SetCameraSensitivity;

    private void SetPending(float value, bool changed)
    {
        // With the default limits, 3 becomes 2 and is shown as "2.00x".
        pendingCameraSensitivity = Math.Clamp(value, cameraSensitivityMin, UpperLimit);
        hasPendingChanges = changed;
        cameraSensitivityValueText?.Text = $"{pendingCameraSensitivity:0.00}x";
    }
}
