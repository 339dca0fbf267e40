using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>For ids, names and reasons that may be left blank.</summary>
public static class Texts
{
    [return: NotNullIfNotNull(nameof(otherwise))]
    public static string? OrIfBlank(this string? text, string? otherwise) => string.IsNullOrWhiteSpace(text) ? otherwise : text;
}
