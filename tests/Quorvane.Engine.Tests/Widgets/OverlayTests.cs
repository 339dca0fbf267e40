/*
 * Checks how canvases, widgets and text turn into the list of quads to be drawn. The tests build
 * widgets on the windowless host, call Overlay.Collect and look at the quads' order, place, colour
 * and glyph. Most text tests use a box measured to hold seven letters by three lines, so wrapping
 * can be counted by hand. DrawnLines turns the quads back into readable text.
 */
namespace Quorvane.Engine.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly WindowlessHost host = new();
    /// <summary>
    /// Collect refills this list rather than adding to it, so quads wanted from an earlier call
    /// have to be copied first.
    /// </summary>
    private readonly List<OverlayQuad> quads = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The screen is twice the canvas's reference width of 1280 and half its height of 720. Match
    /// blends the two ratios by their logarithms, so the middle gives 1, where a plain average
    /// would give 1.25. Fitting on the screen takes the smaller ratio.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 2f)]
    [InlineData(1f, false, 0.5f)]
    [InlineData(0.5f, false, 1f)]
    [InlineData(0f, true, 0.5f)]
    public void A_canvas_scales_with_the_screen_and_a_widget_keeps_to_its_corner(float match, bool fits, float scale)
    {
        App.ScreenSize = new Vector2(2560f, 360f);
        SceneObject box = AddCanvas(new Canvas { Match = match, FitsOnScreen = fits }).AddWidget("Box");
        box.Pin(Anchors.TopRight, -10f, -20f, 100f, 40f);

        // The offsets place the widget's top right corner 10 and 20 in from the screen's, so its
        // far corner is 110 and 60 in. All four are multiplied by the scale.
        Assert.Equal(
            new Area(App.ScreenSize - new Vector2(110f, 60f) * scale, App.ScreenSize - new Vector2(10f, 20f) * scale),
            box.Get<WidgetRect>()!.ScreenArea);
    }

    [Fact]
    public void Canvases_are_drawn_in_their_order_and_children_inherit_scale_and_alpha()
    {
        SceneObject panel = AddCanvas(new Canvas { SortingOrder = 5 }).AddWidget("Panel").Pin(Anchors.Center, 0f, 0f, 400f, 200f);
        panel.LocalScale = new Vector3(0.5f);
        panel.Add(new CanvasGroup { Alpha = 0.5f });
        panel.AddWidget("Left half").Stretch(0f, 0f, 0.5f, 1f).Add(new ImageWidget());
        panel.AddWidget("Switched off").Add(new ImageWidget()).Owner.Active = false;
        AddCanvas(new Canvas { SortingOrder = 1 }).Add(new ImageWidget { Colour = Colour.Black });

        Overlay.Collect(quads);

        Assert.Equal([Colour.Black, Colour.White with { A = 0.5f }], quads.Select(quad => quad.Colour));
        // At half scale the panel of 400 by 200 covers 200 by 100 around the centre (640, 360),
        // from 540 to 740 across. Its left half ends at 640.
        Assert.Equal(new Area(new Vector2(540f, 310f), new Vector2(640f, 410f)), quads[1].Place);
    }

    /// <summary>
    /// Blanks give no quad, so "one two" fills seven places but reads "onetwo". An unknown tag such
    /// as &lt;x&gt; is drawn as text. A word too long is broken after seven letters, and a fourth
    /// line is still drawn, but in both cases the text counts as not fitting.
    /// </summary>
    [Theory]
    [InlineData("one two three", "onetwo|three", true)]
    [InlineData("a\nb<br>c", "a|b|c", true)]
    [InlineData("<color=#FF0000>ação</color> été", "ação|été", true)]
    [InlineData("1 <x> 2", "1<x>2", true)]
    [InlineData("unbreakable", "unbreak|able", false)]
    [InlineData("a\nb\nc\nd", "a|b|c|d", false)]
    public void Text_wraps_at_blanks_and_hides_its_tags(string text, string lines, bool fits)
    {
        TextWidget widget = AddSevenByThree(new TextWidget { Text = text, FontSize = 10f });

        Assert.Equal(lines, DrawnLines());
        Assert.Equal(fits, widget.Fits);
    }

    [Fact]
    public void Typed_text_appears_in_the_places_where_it_will_stay()
    {
        TextWidget widget = AddSevenByThree(new TextWidget { Text = "one <color=#FF0000>three</color>", FontSize = 10f });
        Overlay.Collect(quads);
        OverlayQuad[] whole = [.. quads];

        // Five characters are "one t" with its blank, hence four quads. On its own that would fit
        // in one line, but the t must already stand on the second, where the whole word will be.
        widget.VisibleCharacters = 5;
        Overlay.Collect(quads);

        Assert.Equal(9, widget.CharacterCount);
        Assert.Equal(whole[..4], quads);
        Assert.Equal(new Colour(1f, 0f, 0f), quads[3].Colour);
    }

    [Fact]
    public void A_shadow_is_a_halo_under_each_letter_in_the_shadow_s_colour_laid_before_all_the_letters()
    {
        var shadow = new Colour(0f, 0f, 0f, 0.8f);
        AddSevenByThree(new TextWidget { Text = "ab <color=#FF0000>c</color>", FontSize = 10f, Shadow = shadow });

        // Halos lie slightly lower than their letters and so form a line of their own in
        // DrawnLines; the bar between the two is taken out.
        Assert.Equal("abcabc", DrawnLines().Replace("|", "", StringComparison.Ordinal));
        (List<OverlayQuad> halos, List<OverlayQuad> letters) = (quads[..3], quads[3..]);
        Assert.All(halos, halo => Assert.Equal((true, shadow), (halo.IsHalo, halo.Colour)));
        Assert.All(letters, letter => Assert.False(letter.IsHalo));
        Assert.All(halos.Zip(letters), pair =>
        {
            // Same left edge, but the halo sits up to one unit lower, as y grows upwards.
            Assert.Equal(pair.First.Place.Min.X, pair.Second.Place.Min.X);
            Assert.InRange(pair.Second.Place.Min.Y - pair.First.Place.Min.Y, 0.1f, 1f);
        });
    }

    [Fact]
    public void Text_shrinks_only_as_far_as_it_must()
    {
        TextWidget widget = AddSevenByThree(new TextWidget { Text = "tenletters", FontSize = 10f, MinFontSize = 4f });

        Assert.Equal("tenletters", DrawnLines());
        Assert.True(widget.Fits);
        // Ten letters in a width of 42 leave 4.2 for each. A letter takes 6 at size 10, so the
        // size must come down to 7, well above the minimum of 4.
        Assert.Equal(7f * OverlayQuad.CellWidth, quads[0].Place.Size.X, 0.01f);
    }

    [Fact]
    public void An_ordinary_frame_allocates_nothing()
    {
        SceneObject canvas = AddCanvas(new Canvas());
        SceneObject content = canvas.AddWidget("Content");
        content.Add(new GridLayout());
        canvas.Add(new ScrollList { Content = content.Get<WidgetRect>()! });
        SceneObject row = content.AddWidget("Row").Pin(Anchors.Top, 0f, 0f, 0f, 900f);
        row.Add(new TextWidget { Text = "Some <b>words</b>", CatchesPointer = true });
        row.Add(new Button());
        InputFeed.SetMousePosition(new Vector2(300f));
        InputFeed.SetMouseButton(true);

        // The first ten frames let buffers grow and layouts settle; only the second ten are
        // measured. The held mouse button keeps pointer handling part of the measured work.
        Frames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (int i = 0; i < 10; i++)
            {
                host.Step();
                Overlay.Collect(quads);
            }
        }
    }

    private static SceneObject AddCanvas(Canvas canvas) => Scene.Create("Canvas").Add(canvas).Owner;

    /// <summary>Room for three lines of seven letters at size 10.</summary>
    private static TextWidget AddSevenByThree(TextWidget text) =>
        AddCanvas(new Canvas()).AddWidget("Text").Pin(Anchors.Center, 0f, 0f, 42f, 36f).Add(text);

    /// <summary>
    /// GroupBy keeps the order in which lines first appear, so the result shows drawing order, not
    /// height on the screen.
    /// </summary>
    private string DrawnLines()
    {
        Overlay.Collect(quads);
        return string.Join('|',
            quads.GroupBy(quad => quad.Place.Min.Y).Select(line => string.Concat(line.Select(quad => quad.Glyph))));
    }
}
