/*
 * Connects a dropdown and language buttons to the localization manager. Every choice goes to the
 * manager through FindManager, and the manager's change event sets the dropdown again. The
 * dropdown therefore follows the manager's language, whichever control chose it.
 */
using static Quorvane.Game.QuorvaneSettingsSave;

namespace Quorvane.Game;

/// <summary>Lets the player choose the language from a dropdown, or with one button for each language.</summary>
public sealed class QuorvaneLanguageSelector : QuorvaneComponent
{
    public Dropdown? languageDropdown;

    /// <summary>Replaces the dropdown's options with the names of the supported languages.</summary>
    public bool populateDropdownOptions = true;
    public QuorvaneLocalizationManager? localizationManager;

    private bool warnedMissingManager;

    public void SelectLanguageByIndex(int index) => FindManager()?.SetLanguageByIndex(index);

    public void SelectLanguage(string languageCode) => FindManager()?.SetLanguage(languageCode);

    public void SelectEnglish() => SelectLanguage(EnglishLanguageCode);

    public void SelectSpanish() => SelectLanguage(SpanishLanguageCode);

    public void SelectFrench() => SelectLanguage(FrenchLanguageCode);

    public void SelectItalian() => SelectLanguage(ItalianLanguageCode);

    public void SelectGerman() => SelectLanguage(GermanLanguageCode);

    public void SelectPortugueseBrazil() => SelectLanguage(PortugueseBrazilLanguageCode);

    protected override void OnEnabled()
    {
        if (FindManager() is not { } manager)
            return;
        manager.OnLanguageChanged += OnLanguageChanged;
        if (languageDropdown is null)
            return;
        // The options come before the selection, because the index shown is a position among them.
        if (populateDropdownOptions)
            languageDropdown.Options = manager.SupportedLanguageNames;
        ShowCurrentLanguage();
        languageDropdown.ValueChanged += SelectLanguageByIndex;
    }

    protected override void OnDisabled()
    {
        // Uses the stored reference, since FindManager could log an error or turn to a manager
        // that was never subscribed to.
        localizationManager?.OnLanguageChanged -= OnLanguageChanged;
        languageDropdown?.ValueChanged -= SelectLanguageByIndex;
    }

    private void OnLanguageChanged(string languageCode) => ShowCurrentLanguage();

    /// <summary>
    /// Set silently, so that showing the language does not select it again; without a manager the
    /// first option is shown.
    /// </summary>
    private void ShowCurrentLanguage() => languageDropdown?.SetSilently(localizationManager?.GetCurrentLanguageIndex() ?? 0);

    /// <summary>
    /// Searches again whenever the stored manager is gone, but logs the lack only once for each
    /// selector.
    /// </summary>
    private QuorvaneLocalizationManager? FindManager()
    {
        localizationManager = localizationManager.IfAlive() ?? QuorvaneLocalizationManager.Instance.IfAlive();
        if (localizationManager is null && !warnedMissingManager)
        {
            warnedMissingManager = true;
            LogError("missing QuorvaneLocalizationManager in the scene or persistent systems.");
        }
        return localizationManager;
    }
}
