namespace Quorvane.Engine;

/// <summary>The languages that the game offers, and the one in which its texts are looked up.</summary>
public static class Translations
{
    /// <summary>Raised with the new language, at once, when another one is selected.</summary>
    public static event Action<Locale>? SelectedChanged;

    /// <summary>False for a game that was set up without any language.</summary>
    public static bool HasSettings => Locales.Count > 0;

    /// <summary>The first is selected at the start, and supplies the entries that another lacks.</summary>
    public static IReadOnlyList<Locale> Locales { get; private set; } = [];

    public static Locale? Selected
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value is not null)
                SelectedChanged?.Invoke(value);
        }
    }

    /// <summary>The entry as it was authored, braces and all, or null when there is none.</summary>
    public static string? Find(string table, string key) =>
        HasSettings ? Selected?.Find(table, key) ?? Locales[0].Find(table, key) : null;

    internal static void Reset(IReadOnlyList<Locale> locales)
    {
        SelectedChanged = null;
        Locales = locales;
        Selected = HasSettings ? locales[0] : null;
    }
}
