/*
 * Holds the string tables of the six languages against each other and against the keys used in
 * code and tuning. The first test compares each language's outline with that of English, the first
 * in the list, and formats each text once. The second gathers keys by reflection and therefore
 * needs to look only in the English tables, as the first test ties the others to them.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Content.Tests;

public sealed partial class StringTableTests
{
    [Fact]
    public void Every_entry_is_in_all_six_languages_with_the_same_placeholders()
    {
        Assert.Equal(["en", "es", "fr", "it", "de", "pt-BR"], Languages.All.Select(locale => locale.Code));
        foreach (Locale locale in Languages.All)
        {
            Assert.Equal(Outline(Languages.All[0]), Outline(locale));
            // Formatting with three arguments throws for a placeholder above {2} or a stray brace.
            Assert.All(locale.Tables.Values.SelectMany(table => table.Values),
                text => Assert.False(string.IsNullOrWhiteSpace(string.Format(text, 1, 2, 3))));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_key_that_the_code_and_the_tuning_name_has_an_entry(bool onPhone)
    {
        using var host = new WindowlessHost(platform: new Platform { IsMobile = onPhone });
        QuorvaneDialogueCatalog catalog = Tuning.Dialogues;
        // Reflection takes in a dialogue field added later without a change here, and a field left
        // null fails the next line.
        object?[] authored = [.. typeof(QuorvaneDialogueCatalog).GetFields().Select(field => field.GetValue(catalog))];
        Assert.DoesNotContain(null, authored);

        string[] contentKeys =
        [
            .. authored.OfType<QuorvaneDialogueGroupDefinition>().SelectMany(group => group.Dialogues)
                .Concat(authored.OfType<QuorvaneDialogueDefinition>()).SelectMany(dialogue => dialogue.localizationLineKeys),
            .. Tuning.Progression.Achievements.SelectMany(entry => new[] { entry.DisplayName!.Key, entry.Description!.Key }),
        ];
        IEnumerable<string> constants =
            typeof(QuorvaneLocalizationKeys).GetFields().Select(field => (string)field.GetValue(null)!);

        var tables = Languages.All[0].Tables;
        Assert.Empty(contentKeys.Except(tables[QuorvaneLocalizationKeys.ContentTable].Keys));
        // A constant may name a table or an entry, so both are taken away before the remainder
        // must be empty.
        Assert.Empty(constants.Except(tables.Keys).Except(tables.Values.SelectMany(table => table.Keys)));
    }

    private static IEnumerable<string> Outline(Locale locale) => locale.Tables
        .SelectMany(table => table.Value.Select(entry => $"{table.Key}/{entry.Key} {Placeholders(entry.Value)}")).Order();

    /// <summary>
    /// Sorting lets a translation change the word order: "{1} of {0}" and "{0}: {1}" both give
    /// "{0}{1}". A placeholder used twice counts twice.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
