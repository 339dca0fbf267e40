namespace Quorvane.Content;

// The settings that the main menu and the pause menu share.
public static partial class Screens
{
    private const float SettingsWidth = 620f;

    /// <summary>How far below the top of the settings the language control lies.</summary>
    private const float LanguageTop = 134f;

    /// <summary>The language control is left to the caller.</summary>
    private static (Sheet Sheet, QuorvaneSettingsPanelController Controller) AddSettings(SceneObject canvas, float height)
    {
        Sheet sheet = canvas.AddSheet("Settings panel", Icons.Sliders, "menu.settings", SettingsWidth, height);
        SceneObject body = sheet.Body;
        body.AddBox("Sensitivity", Anchors.TopLeft, 0f, -6f, 420f, 28f).Caption(18f, Palette.Faint)
            .Saying(QuorvaneLocalizationKeys.SettingsSensitivity);
        body.AddStrip("Language", LanguageTop - 34f, 28f).Caption(18f, Palette.Faint).Saying("settings.language");
        return (sheet, sheet.Panel.Owner.Add(new QuorvaneSettingsPanelController
        {
            cameraSensitivityValueText =
                body.AddBox("Value", Anchors.TopRight, 0f, -4f, 120f, 32f).Write(22f, Palette.Accent, TextAlignment.Right),
            cameraSensitivitySlider = body.AddStrip("Slider", 38f, 44f, 6f).MakeSlider(),
        }));
    }
}
