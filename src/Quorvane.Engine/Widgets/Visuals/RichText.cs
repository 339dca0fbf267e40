/*
 * Turns tagged text into a flat list of letters, each holding its glyph and the style in force
 * where it stood. Parse walks the text once and offers each bracketed piece to TryApply, which
 * changes the running style or adds a line end; a refused piece goes in as ordinary letters.
 */
using System.Globalization;

namespace Quorvane.Engine;

/// <summary>
/// Reads the tags that text may carry: color=#RRGGBB or #RRGGBBAA and b, each in angle brackets and with its closing
/// form, and br. Anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    public readonly record struct Letter(char Glyph, Colour? Colour, bool Bold);

    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        Letter style = default;
        for (int i = 0; i < text.Length; i++)
        {
            // For a bold tag the offset from bracket to bracket is 2, so its name is 1 long and
            // adding 2 lands on the closing bracket.
            int tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && TryApply(text.Slice(i + 1, tagLength - 1), ref style, letters))
                i += tagLength;
            else if (text[i] != '\r')
                letters.Add(style with { Glyph = text[i] });
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, ref Letter style, List<Letter> letters)
    {
        if (tag is "b" or "/b")
            style = style with { Bold = tag is "b" };
        else if (tag is "br")
            letters.Add(style with { Glyph = '\n' });
        else if (tag is "/color")
            style = style with { Colour = null };
        else if (ColourOf(tag) is { } colour)
            style = style with { Colour = colour };
        else
            return false;
        return true;
    }

    private static Colour? ColourOf(ReadOnlySpan<char> tag)
    {
        const string Opening = "color=#";
        if (!tag.StartsWith(Opening) || !uint.TryParse(tag[Opening.Length..], NumberStyles.HexNumber, null, out uint value))
            return null;
        // Eight digits carry alpha last: FF000080 gives FF0000 and 128 / 255, about 0.5.
        return (tag.Length - Opening.Length) switch
        {
            6 => Colour.Hex((int)value),
            8 => Colour.Hex((int)(value >> 8), (value & 255) / 255f),
            _ => null,
        };
    }
}
