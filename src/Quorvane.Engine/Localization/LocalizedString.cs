namespace Quorvane.Engine;

/// <summary>A reference to one entry of a string table.</summary>
public sealed class LocalizedString(string table = "", string key = "")
{
    private Action<string>? listeners;

    /// <summary>Calls a new handler at once with the text, and again after every change of language.</summary>
    public event Action<string> Changed
    {
        add
        {
            listeners += value;
            Translations.SelectedChanged -= Announce;
            Translations.SelectedChanged += Announce;
            value(Text);
        }
        remove
        {
            listeners -= value;
            if (listeners is null)
                Translations.SelectedChanged -= Announce;
        }
    }

    public string Table => table;

    public string Key => key;

    /// <summary>Refers to nothing.</summary>
    public bool IsEmpty => string.IsNullOrWhiteSpace(table) || string.IsNullOrWhiteSpace(key);

    /// <summary>The entry in the selected language; empty when there is none.</summary>
    public string Text => Translations.Find(table, key) ?? "";

    private void Announce(Locale locale) => listeners?.Invoke(Text);
}
