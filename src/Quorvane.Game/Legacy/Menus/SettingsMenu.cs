/*
 * Passes values from the settings controls to the mixer, the player's look and the touch input.
 * Volume and sensitivity are also stored as preferences, and on creation the stored ones go
 * through Apply just as later changes do, before the sliders are set to match. The touch setters
 * only forward their value.
 */
namespace Quorvane.Game;

/// <summary>What the old settings' controls do.</summary>
public sealed class SettingsMenu : LegacyComponent
{
    public Mixer? audiomixer;
    public MouseLook? sens;

    /// <summary>The controls that show the stored values once they have been read.</summary>
    public Slider? volumeSlider;
    public Slider? sensSlider;

    /// <summary>
    /// Names both the preference and the mixer's parameter, so changing it for one changes it for
    /// the other.
    /// </summary>
    private const string VolumeKey = "Volume";
    private const string SensKey = "Sens";

    /// <summary>
    /// Null when the look or its touch input is unset or destroyed; the touch setters then do
    /// nothing.
    /// </summary>
    private TouchInputProvider? TouchInput => sens.IfAlive()?.TouchInput.IfAlive();

    public static void SetFull(bool isFull) => App.FullScreen = isFull;

    /// <summary>For a control that is to do nothing.</summary>
    public static void IDK()
    {
    }

    public void SetVolume(float volume)
    {
        Apply(volume, sensitivity: null);
        Preferences.Set(VolumeKey, volume);
    }

    public void Sens(float sensitivity)
    {
        Apply(volume: null, sensitivity);
        Preferences.Set(SensKey, sensitivity);
        Log.Info($"{sensitivity}");
    }

    /// <summary>The menu opens with the values that were chosen last time.</summary>
    protected override void OnCreated()
    {
        float? volume = Preferences.Get(VolumeKey), sensitivity = Preferences.Get(SensKey);
        Apply(volume, sensitivity);
        // A value that was never stored is null, and leaves the slider as the scene set it.
        if (volume is { } storedVolume)
            volumeSlider?.SetSilently(storedVolume);
        if (sensitivity is { } storedSensitivity)
            sensSlider?.SetSilently(storedSensitivity);
    }

    /// <summary>
    /// Null means leave alone, so moving one control neither changes the other's setting nor
    /// reports its missing reference.
    /// </summary>
    private void Apply(float? volume, float? sensitivity)
    {
        if (volume is { } level)
            Wired(audiomixer)?.SetParameter(VolumeKey, level);
        if (sensitivity is { } speed)
            Wired(sens)?.mouseSensitivity = speed;
    }

    public void TouchLookSensX(float value) => TouchInput?.SetLookSensitivityX(value);

    public void TouchLookSensY(float value) => TouchInput?.SetLookSensitivityY(value);

    public void TouchMoveRadius(float value) => TouchInput?.SetMoveRadius(value);

    public void TouchLookRadius(float value) => TouchInput?.SetLookRadius(value);

    public void TouchMoveDeadzone(float value) => TouchInput?.SetMoveDeadzone(value);

    public void TouchLookDeadzone(float value) => TouchInput?.SetLookDeadzone(value);

    public void TouchInputEnabled(bool value) => TouchInput?.SetTouchEnabled(value);
}
