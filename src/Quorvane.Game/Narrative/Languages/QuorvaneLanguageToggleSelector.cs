/*
 * Makes one toggle for each language the manager supports and keeps them in step with its choice.
 * Enabling starts Initialize, which waits for the manager to be ready, subscribes to its change
 * event and calls Rebuild. Rebuild replaces the toggles, and Refresh then sets their labels and
 * marks the current one, as it does again after each language change. Switching a toggle on passes
 * its code to the manager.
 */
namespace Quorvane.Game;

/// <summary>Lets the player choose the language from toggles, which it makes: one for each supported language.</summary>
public sealed class QuorvaneLanguageToggleSelector : QuorvaneComponent
{
    /// <summary>
    /// The codes carry no region, so that LanguageCodes.Match accepts a regional one: "pt" finds
    /// "pt-BR".
    /// </summary>
    private static readonly (string Language, string Key)[] NameKeys =
    [
        ("en", "settings.english"),
        ("es", "settings.spanish"),
        ("fr", "settings.french"),
        ("it", "settings.italian"),
        ("de", "settings.german"),
        ("pt", "settings.portuguese_brazil"),
    ];

    public QuorvaneLocalizationManager? localizationManager;
    public ToggleGroup? toggleGroup;

    /// <summary>A <see cref="Toggle"/> with a text widget below it.</summary>
    public Template? languageTogglePrefab;

    /// <summary>The parent of the toggles; the selector's own object when there is none.</summary>
    public SceneObject? contentRoot;

    /// <summary>Also removes the children of the content root that the selector did not make.</summary>
    public bool clearExistingChildren = true;

    /// <summary>
    /// Index is the language's position in the manager's lists of codes and names, which Refresh
    /// reads.
    /// </summary>
    private readonly List<(Toggle Toggle, int Index)> toggles = [];
    private Routine? initializeRoutine;

    protected override void OnEnabled() => initializeRoutine = Run(Initialize());

    protected override void OnDisabled()
    {
        // Without this, a routine still waiting for the manager would subscribe after the selector
        // was disabled.
        initializeRoutine?.Stop();
        localizationManager?.OnLanguageChanged -= OnLanguageChanged;
    }

    /// <summary>
    /// When nothing matches, Find returns a default tuple whose Key is null, and the fallback
    /// becomes the label.
    /// </summary>
    private static string LabelOf(string code, string fallback) =>
        Array.Find(NameKeys, each => LanguageCodes.Match(code, each.Language)).Key is { } key
            ? QuorvaneLocalizedText.Resolve(QuorvaneLocalizationKeys.MenuTable, key, fallback)
            : fallback;

    private IEnumerable<Wait> Initialize()
    {
        localizationManager = localizationManager.IfAlive() ?? QuorvaneLocalizationManager.Instance;
        toggleGroup ??= Owner.FindBelow<ToggleGroup>();
        contentRoot ??= Owner;
        // The wait also ends if the manager is missing or destroyed, which is why it is checked
        // again below.
        while (localizationManager.IfAlive() is { IsInitialized: false })
            yield return Wait.NextFrame;

        if (!localizationManager.IsAlive())
        {
            LogError("missing QuorvaneLocalizationManager.");
            yield break;
        }
        localizationManager.OnLanguageChanged += OnLanguageChanged;
        Rebuild(localizationManager, contentRoot);
    }

    private void Rebuild(QuorvaneLocalizationManager manager, SceneObject parent)
    {
        // Checked first and kept, so that a missing group is reported even when the prefab is
        // missing too.
        bool hasGroup = CheckAssigned(toggleGroup, "Toggle Group");
        if (!CheckAssigned(languageTogglePrefab, "Language Toggle Prefab") || !hasGroup)
            return;

        ClearToggles(parent);
        foreach ((int index, string code) in manager.SupportedLanguageCodes.Index())
        {
            Toggle toggle = languageTogglePrefab.Spawn(parent).GetOrAdd<Toggle>();
            toggle.Group = toggleGroup;
            toggle.ValueChanged += on =>
            {
                // A toggle that goes off because another was chosen must not ask for its own
                // language.
                if (on)
                    manager.SetLanguage(code);
            };
            toggle.Owner.Active = true;
            toggles.Add((toggle, index));
        }
        Refresh(manager);
    }

    private void ClearToggles(SceneObject parent)
    {
        // Copied to an array first, so that destroying children cannot disturb the list being
        // walked.
        SceneObject[] leaving = clearExistingChildren ? [.. parent.Children] : [.. toggles.Select(each => each.Toggle.Owner)];
        foreach (SceneObject child in leaving)
            child.Destroy();
        toggles.Clear();
    }

    private void OnLanguageChanged(string languageCode)
    {
        if (localizationManager is { } manager)
            Refresh(manager);
    }

    /// <summary>Silently, so that showing the choice never asks for it again.</summary>
    private void Refresh(QuorvaneLocalizationManager manager)
    {
        int current = manager.GetCurrentLanguageIndex();
        foreach ((Toggle toggle, int index) in toggles)
        {
            string label = LabelOf(manager.SupportedLanguageCodes[index], manager.SupportedLanguageNames[index]);
            toggle.Owner.FindBelow<TextWidget>()?.Text = label;
            toggle.SetSilently(index == current);
        }
    }
}
