/*
 * Picks one of the supported locales at start-up and lets the player change it later. OnCreated
 * claims the shared Instance and builds the supported list, which has to exist before OnEnabled
 * starts Initialize. Initialize works out the first language, and both it and the public setters
 * go through SetLanguageWhenReady to ApplyLanguage. That step selects the locale, saves it when
 * asked, waits a frame and then tells the listeners.
 */
namespace Quorvane.Game;

/// <summary>Chooses the language (the saved one, else the device's, else the fallback) and saves the choice.</summary>
public sealed class QuorvaneLocalizationManager : QuorvaneComponent
{
    public const string EnglishCode = QuorvaneSettingsSave.EnglishLanguageCode;

    public QuorvaneSaveManager? saveManager;

    /// <summary>Used when neither the save nor the device gives a supported language.</summary>
    public string fallbackLanguageCode = EnglishCode;

    /// <summary>
    /// When false, a save without a supported language leads straight to fallbackLanguageCode.
    /// </summary>
    public bool useSystemLanguageWhenSaveHasNoLanguage = true;
    public bool persistAcrossScenes = true;
    public bool logEvents = true;

    /// <summary>
    /// Its order defines the indexes used by SetLanguageByIndex and GetCurrentLanguageIndex; the
    /// code and name lists are built from it in the same order.
    /// </summary>
    private Locale[] supported = [];
    /// <summary>
    /// Limits the missing save manager error to one until the next scene load.
    /// </summary>
    private bool warnedMissingSaveManager;

    /// <summary>Raised with the new code, one frame after the language changed.</summary>
    public event Action<string>? OnLanguageChanged;

    public static QuorvaneLocalizationManager? Instance { get; private set; }

    public override int ExecutionOrder => -500;

    public IReadOnlyList<string> SupportedLanguageCodes { get; private set; } = [];

    /// <summary>Each supported language's name for itself.</summary>
    public IReadOnlyList<string> SupportedLanguageNames { get; private set; } = [];

    /// <summary>Null until a language has been applied.</summary>
    public string? CurrentLanguageCode { get; private set; }

    /// <summary>
    /// Set once the apply step has ended, even if that step refused the code, so
    /// CurrentLanguageCode can still be null.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public void SetLanguage(string? languageCode) => Run(SetLanguageWhenReady(languageCode, persist: true));

    /// <summary>
    /// An index outside the list, such as -1 or the list's length, is logged and leaves the
    /// language as it is.
    /// </summary>
    public void SetLanguageByIndex(int index)
    {
        if (index >= 0 && index < supported.Length)
            SetLanguage(supported[index].Code);
        else
            LogError($"invalid language index {index}.");
    }

    /// <summary>The current language's place among the supported ones; 0 when it has none.</summary>
    public int GetCurrentLanguageIndex() =>
        Math.Max(0, Array.IndexOf(supported, NormalizeSupportedLanguage(CurrentLanguageCode ?? Translations.Selected?.Code)));

    public IEnumerable<Wait> SetLanguageWhenReady(string? languageCode, bool persist)
    {
        // Leaving here keeps IsInitialized false, so the next OnEnabled tries again.
        if (!Translations.HasSettings)
        {
            LogError("cannot change the language without active localization settings.");
            yield break;
        }
        yield return Wait.For(ApplyLanguage(languageCode, persist));
        IsInitialized = true;
    }

    protected override void OnCreated()
    {
        // A second manager removes itself before it touches Instance, so the first keeps its role
        // and its chosen language.
        if (Instance.IsAlive())
        {
            Destroy();
            return;
        }
        Instance = this;
        if (persistAcrossScenes)
            Scene.KeepAcrossLoads(Owner);

        RebuildSupportedLanguages();
    }

    protected override void OnEnabled()
    {
        Scene.Loaded += HandleSceneLoaded;
        if (!IsInitialized)
            Run(Initialize());
    }

    protected override void OnDisabled() => Scene.Loaded -= HandleSceneLoaded;

    protected override void OnDestroyed()
    {
        // A duplicate is destroyed too, and must not clear the reference to the manager that
        // stays.
        if (Instance == this)
            Instance = null;
    }

    private void RebuildSupportedLanguages()
    {
        // Blank codes are dropped and the first locale of each code wins: "en", "", "en", "es"
        // gives "en", "es".
        supported = [.. Translations.Locales.Where(each => !string.IsNullOrWhiteSpace(each.Code)).DistinctBy(each => each.Code)];
        SupportedLanguageCodes = [.. supported.Select(locale => locale.Code)];
        SupportedLanguageNames = [.. supported.Select(locale => locale.Name.OrIfBlank(locale.Code))];
    }

    private IEnumerable<Wait> Initialize()
    {
        if (!Translations.HasSettings)
        {
            LogError("no active localization settings asset exists. "
                + "Run Quorvane > Localization > Create Or Update ES EN Localization.");
            yield break;
        }

        // With a save at hand even the first frame is in the right language. Else the composition root may yet add one.
        if (!Resolve(ref saveManager, Lookup.SceneOnly))
            yield return Wait.NextFrame;

        Resolve(ref saveManager, Lookup.SceneOnly);
        Locale? saved = NormalizeSupportedLanguage(saveManager?.CurrentSave.settings.languageCode);
        // The first supported answer wins. With "fr" saved but unsupported and a Spanish device,
        // Spanish is chosen if supported.
        Locale? chosen = saved ?? FindDeviceLanguage() ?? NormalizeSupportedLanguage(fallbackLanguageCode);
        // A supported saved language is not written back; a choice made without one is stored.
        yield return Wait.For(SetLanguageWhenReady(chosen?.Code ?? EnglishCode, persist: saved is null));
    }

    private Locale? FindDeviceLanguage()
    {
        // A device language that normalizes to nothing counts as English. A known but unsupported
        // one gives null, which leaves the choice to fallbackLanguageCode.
        string known = LanguageCodes.Normalize(App.Platform.DeviceLanguage);
        return useSystemLanguageWhenSaveHasNoLanguage ? NormalizeSupportedLanguage(known.Length > 0 ? known : EnglishCode) : null;
    }

    /// <summary>The first supported language that the code matches.</summary>
    private Locale? NormalizeSupportedLanguage(string? code) =>
        Array.Find(supported, locale => LanguageCodes.Match(locale.Code, code));

    private IEnumerable<Wait> ApplyLanguage(string? code, bool persist)
    {
        // A refused code changes nothing: the earlier language stays selected and nothing is
        // saved.
        if (NormalizeSupportedLanguage(code) is not { } locale)
        {
            LogError($"unsupported language code '{code}'.");
            yield break;
        }

        // Compared before the code is overwritten. Choosing the current language again still
        // selects and saves it, but raises no event.
        bool changed = CurrentLanguageCode != locale.Code;
        CurrentLanguageCode = locale.Code;
        Translations.Selected = locale;
        if (persist)
            PersistSelectedLanguage();

        yield return Wait.NextFrame;
        // The code is read after the wait, so if a second change came in during that frame,
        // listeners get the newer code.
        if (changed)
            OnLanguageChanged?.Invoke(CurrentLanguageCode);
        LogInfo(logEvents, $"selected locale '{code}'.");
    }

    private void PersistSelectedLanguage()
    {
        if (Resolve(ref saveManager, Lookup.SceneOnly))
        {
            saveManager.SetLanguageCode(CurrentLanguageCode);
            saveManager.Save();
        }
        else if (!warnedMissingSaveManager)
        {
            warnedMissingSaveManager = true;
            LogError("missing QuorvaneSaveManager. Language changed but could not be saved.");
        }
    }

    private void HandleSceneLoaded(string sceneName)
    {
        warnedMissingSaveManager = false;
        // The earlier scene's save manager may be gone, so the reference is replaced even when
        // nothing is found.
        saveManager = Scene.Find<QuorvaneSaveManager>();
    }
}
