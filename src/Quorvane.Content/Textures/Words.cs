namespace Quorvane.Content;

/// <summary>
/// Words that a player reads in the world: a sign, a label, a scrawl on a wall. They come from the content strings, in the
/// language that is selected when they are drawn, and keep their English, for which the sign was laid out, so that a
/// longer translation can be drawn smaller and still fit.
/// </summary>
public readonly record struct Words
{
    /// <summary>How many words this thread has looked up: a model that looks any up is built again for each language.</summary>
    [ThreadStatic]
    private static int lookups;

    /// <summary>The language of what this thread is building, which stays in it while the player picks another.</summary>
    [ThreadStatic]
    private static string? building;

    private Words(string text, string english) => (Text, English) = (text, english);

    /// <summary>The code of the language in which words are drawn now.</summary>
    public static string Language => building ?? Translations.Selected?.Code ?? "";

    internal static int Lookups => lookups;

    public string Text { get; }

    /// <summary>The words that the sign was laid out for.</summary>
    public string English { get; }

    /// <summary>
    /// How much smaller than laid out the letters are drawn, so that the words take no more room than the English ones.
    /// </summary>
    public float Fit => MathF.Min(1f, MathF.Min(
        (float)StrokeFont.Width(English) / Math.Max(StrokeFont.Width(Text), 1),
        (float)Lines(English) / Lines(Text)));

    /// <summary>The words of a key of the content strings, which every language has.</summary>
    public static Words Of(string key)
    {
        string english = Languages.All[0].Tables[QuorvaneLocalizationKeys.ContentTable].GetValueOrDefault(key)
            ?? throw new KeyNotFoundException($"The strings have no words for '{key}'.");
        NoteLookup();
        string? text = Languages.All.FirstOrDefault(locale => locale.Code == Language)?.Tables
            .GetValueOrDefault(QuorvaneLocalizationKeys.ContentTable)?.GetValueOrDefault(key);
        return new Words(string.IsNullOrWhiteSpace(text) ? english : text, english);
    }

    internal static void BuildIn(string language, Action build) => BuildIn(language, () =>
    {
        build();
        return true;
    });

    /// <summary>Builds something with every word in one language, whichever is selected meanwhile.</summary>
    internal static T BuildIn<T>(string language, Func<T> build)
    {
        string? outer = building;
        building = language;
        try
        {
            return build();
        }
        finally
        {
            building = outer;
        }
    }

    /// <summary>A name or a code that reads the same in every language: a brand, a number plate, a wavelength.</summary>
    public static Words Name(string name) => new(name, name);

    /// <summary>Tells a model that is being built that it has words in it, though they were looked up before.</summary>
    internal static void NoteLookup() => lookups++;

    public override string ToString() => Text;

    private static int Lines(string text) => text.Count(letter => letter == '\n') + 1;
}
