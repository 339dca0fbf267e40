namespace Quorvane.Content;

/// <summary>The languages that the game speaks, each from the JSON file named after its code.</summary>
public static class Languages
{
    public static IReadOnlyList<Locale> All { get; } =
    [
        Read("en", "English"),
        Read("es", "Español"),
        Read("fr", "Français"),
        Read("it", "Italiano"),
        Read("de", "Deutsch"),
        Read("pt-BR", "Português (BR)"),
    ];

    private static Locale Read(string code, string name)
    {
        using Stream json = typeof(Languages).Assembly.GetManifestResourceStream($"Strings/{code}.json")
            ?? throw new InvalidOperationException($"The strings of '{code}' were not built in.");
        return Locale.Read(code, name, json);
    }
}
