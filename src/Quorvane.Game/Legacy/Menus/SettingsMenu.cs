namespace Quorvane.Game;

/// <summary>What the old settings' controls do.</summary>
public sealed class SettingsMenu : LegacyComponent
{
    public Mixer? audiomixer;
    public MouseLook? sens;

    private TouchInputProvider? TouchInput => sens.IfAlive()?.TouchInput.IfAlive();

    public static void SetFull(bool isFull) => App.FullScreen = isFull;

    /// <summary>For a control that is to do nothing.</summary>
    public static void IDK()
    {
    }

    public void SetVolume(float volume)
    {
        Wired(audiomixer)?.SetParameter("Volume", volume);
        Preferences.Set("Volume", volume);
    }

    public void Sens(float sensitivity)
    {
        Wired(sens)?.mouseSensitivity = sensitivity;
        Preferences.Set("Sens", sensitivity);
        Log.Info($"{sensitivity}");
    }

    public void TouchLookSensX(float value) => TouchInput?.SetLookSensitivityX(value);

    public void TouchLookSensY(float value) => TouchInput?.SetLookSensitivityY(value);

    public void TouchMoveRadius(float value) => TouchInput?.SetMoveRadius(value);

    public void TouchLookRadius(float value) => TouchInput?.SetLookRadius(value);

    public void TouchMoveDeadzone(float value) => TouchInput?.SetMoveDeadzone(value);

    public void TouchLookDeadzone(float value) => TouchInput?.SetLookDeadzone(value);

    public void TouchInputEnabled(bool value) => TouchInput?.SetTouchEnabled(value);
}
