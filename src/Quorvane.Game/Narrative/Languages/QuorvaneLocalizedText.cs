using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>The one lookup of displayed text. Whatever is missing or malformed, it has something to show.</summary>
public static class QuorvaneLocalizedText
{
    /// <summary>The entry, or the fallback when it is missing or blank. Without arguments its braces stay as they are.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? Resolve(string? tableName, string? entryKey, string? fallback, params object[]? arguments)
    {
        string? entry = tableName is null || entryKey is null ? null : Translations.Find(tableName, entryKey);
        return FormatFallback(entry.OrIfBlank(fallback), arguments);
    }

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? Resolve(LocalizedString? localizedString, string? fallback, params object[]? arguments) =>
        Resolve(localizedString?.Table, localizedString?.Key, fallback, arguments);

    /// <summary>Fills in {0}, {1} and so on. A malformed text is reported and comes back unformatted.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? FormatFallback(string? fallback, params object[]? arguments)
    {
        if (fallback is null)
            return null;
        string text = Format(fallback, arguments, out string? problem);
        if (problem is not null)
            Log.Error($"QuorvaneLocalizedText: invalid format in '{fallback}': {problem}");
        return text;
    }

    internal static string Format(string text, object[]? arguments, out string? problem)
    {
        problem = null;
        try
        {
            return arguments is { Length: > 0 } ? string.Format(text, arguments) : text;
        }
        catch (FormatException exception)
        {
            problem = exception.Message;
            return text;
        }
    }
}
