using static Quorvane.Game.QuorvaneSettingsSave;

namespace Quorvane.Game;

/// <summary>Comparing language codes, whatever their case and region.</summary>
public static class LanguageCodes
{
    private static readonly string[] Known =
    [
        EnglishLanguageCode, SpanishLanguageCode, FrenchLanguageCode, ItalianLanguageCode, GermanLanguageCode,
        PortugueseBrazilLanguageCode,
    ];

    /// <summary>Equal, or one a region of the other: "pt" matches "pt-BR", but "pt-PT" does not.</summary>
    public static bool Match(string? first, string? second)
    {
        if (string.IsNullOrWhiteSpace(first) || string.IsNullOrWhiteSpace(second))
            return false;
        string a = first.Trim() + "-", b = second.Trim() + "-";
        return a.StartsWith(b, StringComparison.OrdinalIgnoreCase) || b.StartsWith(a, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The game's own code for the language, in whichever region; empty for one that the game does not know.</summary>
    public static string Normalize(string? code)
    {
        string? language = code?.Split('-')[0];
        return Array.Find(Known, known => Match(known, language)) ?? "";
    }
}
