/*
 * Checks how the localization manager picks, changes, announces and stores the language, and how
 * text lookups fall back when an entry is unusable. The shared RunScene holds three locales with
 * deliberate gaps and adds the manager as an extra. A test launches the scene, acts on the
 * manager's static instance and often launches again to see what was kept.
 */
namespace Quorvane.Game.Tests;

public sealed class LanguageTests : IDisposable
{
    /// <summary>
    /// The order fixes the indices: en 0, es 1, pt-BR 2. The Spanish table has a blank entry, a
    /// broken placeholder and no "english" entry, one for each kind of fallback tested below.
    /// </summary>
    private readonly RunScene game = new()
    {
        Locales =
        [
            Language("en", new() { ["keys"] = "{0} keys", ["blank"] = "Word", ["english"] = "Only here" }),
            Language("es", new() { ["keys"] = "{0} llaves", ["blank"] = " ", ["malformed"] = "{0 llaves" }),
            Language("pt-BR", []),
        ],
        Extras = extras => extras.Add(new QuorvaneLocalizationManager()),
    };

    private static QuorvaneLocalizationManager Manager => QuorvaneLocalizationManager.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// "pt" finds "pt-BR" by its language part, while languages without a locale end at "en".
    /// </summary>
    [Theory]
    [InlineData("pt", "pt-BR")]
    [InlineData("es", "es")]
    [InlineData("de", "en")]
    [InlineData("ja", "en")]
    public void The_first_start_takes_the_devices_language_and_later_ones_the_saved(string device, string chosen)
    {
        game.Platform = new Platform { DeviceLanguage = device };
        game.Launch();
        Assert.Equal(chosen, Translations.Selected!.Code);

        // The device now reports a language that would lead to another choice, so keeping the
        // first one proves that the saved value wins.
        game.Platform = new Platform { DeviceLanguage = chosen == "es" ? "pt" : "es" };
        game.Launch().Host.Step();
        Assert.Equal((chosen, 0, true), (Manager.CurrentLanguageCode, game.Writes, Manager.IsInitialized));
    }

    [Fact]
    public void A_change_is_announced_a_frame_later_and_saved_through_the_scene_that_is_loaded_now()
    {
        game.Launch().Host.Step();
        game.Host.Open(SceneNames.Game);
        Assert.Single(Scene.FindAll<QuorvaneLocalizationManager>());
        List<string> changes = [], texts = [];
        Manager.OnLanguageChanged += changes.Add;
        new LocalizedString("Table", "keys").Changed += texts.Add;

        Manager.SetLanguage(" ES-mx ");
        Assert.Empty(changes);
        Manager.SetLanguage("es");
        // Neither of the last two requests takes effect: "pt-PT" does not settle for "pt-BR", and
        // index 3 lies past the last locale. Spanish therefore remains, with a single announcement
        // for all four calls.
        Manager.SetLanguage("pt-PT");
        Manager.SetLanguageByIndex(3);
        game.Host.Step(2);

        Assert.Equal(["es"], changes);
        // The English text comes first because a new subscriber is also given the current text,
        // not just later changes.
        Assert.Equal(["{0} keys", "{0} llaves"], texts);
        Assert.Equal(2, game.Host.Problems.Count());
        game.Launch();
        Assert.Equal(1, Manager.GetCurrentLanguageIndex());
    }

    /// <summary>
    /// A key absent from Spanish is taken from English, but a blank Spanish entry goes straight to
    /// the caller's fallback, although English has "Word". Fallbacks are formatted like any other
    /// text.
    /// </summary>
    [Theory]
    [InlineData("keys", "2 llaves", "{0} llaves")]
    [InlineData("english", "Only here", "Only here")]
    [InlineData("blank", "fallback 2", "fallback {0}")]
    [InlineData("missing", "fallback 2", "fallback {0}")]
    [InlineData(null, "fallback 2", "fallback {0}")]
    [InlineData("malformed", "{0 llaves", "{0 llaves")]
    public void A_lookup_always_has_something_to_show(string? key, string withArgument, string without)
    {
        game.Launch();
        // No frame is stepped here, so lookups use the new language at once, even though the
        // announcement comes later.
        Manager.SetLanguage("es");

        Assert.Equal(without, QuorvaneLocalizedText.Resolve("Table", key, "fallback {0}"));
        Assert.Equal(withArgument, QuorvaneLocalizedText.Resolve("Table", key, "fallback {0}", 2));
        // The broken placeholder is reported once, by the call with an argument; without arguments
        // the text is not formatted at all.
        Assert.Equal(key == "malformed" ? 1 : 0, game.Host.Problems.Count());
    }

    private static Locale Language(string code, Dictionary<string, string> entries) =>
        new(code, code, new() { ["Table"] = entries });
}
