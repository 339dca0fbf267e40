namespace Quorvane.Game;

/// <summary>The player's settings.</summary>
public sealed class QuorvaneSettingsSave
{
    public const string DefaultLanguageCode = EnglishLanguageCode;
    public const string EnglishLanguageCode = "en";
    public const string SpanishLanguageCode = "es";
    public const string FrenchLanguageCode = "fr";
    public const string ItalianLanguageCode = "it";
    public const string GermanLanguageCode = "de";
    public const string PortugueseBrazilLanguageCode = "pt-BR";

    public const float MinSensitivity = 0.1f;
    public const float MaxSensitivity = 5f;

    /// <summary>Empty until a language has been chosen.</summary>
    public string languageCode = "";

    /// <summary>Multiplies the speed of turning.</summary>
    public float cameraLookSensitivity = 1f;

    // Part of the file's format, though nothing sets or applies them.
    public float masterVolume = 1f;
    public float musicVolume = 1f;
    public float sfxVolume = 1f;
    public int targetFpsMode;
    public bool vibrationEnabled = true;

    /// <summary>The stored sensitivity within its range; 1 when it is about zero, negative or not a number.</summary>
    internal float UsableSensitivity => cameraLookSensitivity > 0.001f ? ClampSensitivity(cameraLookSensitivity) : 1f;

    internal static float ClampSensitivity(float value) =>
        float.IsNaN(value) ? 1f : Math.Clamp(value, MinSensitivity, MaxSensitivity);

    internal void Repair()
    {
        cameraLookSensitivity = UsableSensitivity;
        languageCode = LanguageCodes.Normalize(languageCode);
    }
}
