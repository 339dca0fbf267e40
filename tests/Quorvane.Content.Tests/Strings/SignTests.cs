namespace Quorvane.Content.Tests;

/// <summary>The words painted and printed in the world: signs, labels, scrawls.</summary>
public sealed class SignTests : IDisposable
{
    private readonly WindowlessHost host = new(QuorvaneGame.Create(manualSeed: 1));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A sign whose words are not in the strings throws as it is drawn (a key that English lacks, or words written into the
    /// code), and the string tables hold the same keys in every language, so building everything in each is the check.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("de")]
    [InlineData("pt-BR")]
    public void Every_room_prop_and_scene_is_lettered_in_the_language_selected_when_it_is_built(string code)
    {
        Translations.Selected = Translations.Locales.Single(locale => locale.Code == code);
        foreach (Template template in Rooms.Sides.Select(room => room.Template).Concat(QuorvaneGame.Create().Scenes))
            template.Build();

        SceneObject central = Rooms.Central.Build();
        string goal = Translations.Find(QuorvaneLocalizationKeys.ContentTable, "sign.central.bring_keys")!;
        Assert.Contains(central.FindAllBelow<MeshRenderer>(), renderer => renderer.Material?.Texture?.Name == goal);
        string english = Languages.All[0].Tables[QuorvaneLocalizationKeys.ContentTable]["sign.central.bring_keys"];
        Assert.Equal(code == "en", goal == english);
    }

    [Fact]
    public void A_model_with_words_on_it_is_built_again_in_another_language_and_one_without_is_not()
    {
        Mesh[] Exit() => [.. Doors.EscapeDoor.Build().FindBelow<MeshRenderer>()!.Owner.FindAllBelow<MeshRenderer>()
            .Select(renderer => renderer.Mesh!)];
        Mesh[] Key() => [.. Pickups.Key.Build().FindAllBelow<MeshRenderer>().Select(renderer => renderer.Mesh!)];

        (Mesh[] exit, Mesh[] key) = (Exit(), Key());
        Translations.Selected = Translations.Locales.Single(locale => locale.Code == "de");
        Assert.NotEqual(exit, Exit());
        Assert.Equal(key, Key());
    }

    [Fact]
    public void Words_are_drawn_with_their_accents_and_no_larger_than_the_English_that_the_sign_was_laid_out_for()
    {
        Assert.True(StrokeFont.Strokes("É").Count() > StrokeFont.Strokes("E").Count());
        Assert.Equal(StrokeFont.Strokes("ÇA").Count(), StrokeFont.Strokes("CA").Count() + 1);
        Assert.Equal(4, StrokeFont.Width("ÜBER\nDA"));
        Assert.Throws<ArgumentException>(() => new MeshBuilder().Text("EXIT", Vector3.Zero, 0.1f));
        new MeshBuilder().Text("12:30", Vector3.Zero, 0.1f);

        Translations.Selected = Translations.Locales.Single(locale => locale.Code == "de");
        Words wordy = Words.Of("sign.shop.pay_here"), terse = Words.Of("sign.door.exit");
        Assert.Equal("BITTE HIER ZAHLEN", wordy.Text);
        Assert.Equal(15f / 17f, wordy.Fit, 4);
        Assert.Equal(4f / 7f, terse.Fit, 4);
        Assert.Throws<KeyNotFoundException>(() => Words.Of("sign.nowhere"));
    }
}
