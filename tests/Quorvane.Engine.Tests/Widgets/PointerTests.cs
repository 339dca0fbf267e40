/*
 * Checks how mouse, fingers and wheel reach the controls: buttons, sliders, toggles, dropdowns and
 * scroll lists. Tests put boxes of 100 by 50 along the bottom of one canvas, feed input and let
 * the host step, since controls react only during a step. Buttons made by AddButton write their
 * name into clicks, so that list tells who was clicked and in which order. Later siblings lie on
 * top of earlier ones, which several tests use by stacking two buttons in one place.
 */
namespace Quorvane.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// Clear of all boxes, and far to the right of the sliders, so dragging here also pulls a
    /// slider past its upper end.
    /// </summary>
    private static readonly Vector2 Nowhere = new(1200f, 700f);

    private readonly WindowlessHost host = new();
    private readonly SceneObject canvas = Scene.Create("Canvas").Add(new Canvas()).Owner;
    private readonly List<string> clicks = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_button_shows_its_state_and_clicks_only_when_released_over_it()
    {
        Button button = AddButton(canvas, "A", 0f);

        MoveMouse(button.ScreenArea.Center, down: false);
        Assert.Equal(ControlState.Hovered, button.State);
        MoveMouse(button.ScreenArea.Center, down: true);
        Assert.Equal(ControlState.Pressed, button.State);
        // Pointer and button change in the same frame: the release happens away from the button
        // that was pressed, so there is no click.
        MoveMouse(Nowhere, down: false);
        Assert.Equal(ControlState.Normal, button.State);
        Assert.Empty(clicks);

        host.Click(button.ScreenArea.Center);
        Assert.Equal(["A"], clicks);
    }

    /// <summary>
    /// A disabled front button still swallows the click, so the one behind gets nothing. Only a
    /// group that does not block the pointer lets it through, and a captured cursor clicks nothing
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("disabled", "")]
    [InlineData("group not interactable", "")]
    [InlineData("cursor locked", "")]
    [InlineData("group lets through", "Behind")]
    [InlineData("nothing", "Front")]
    public void What_keeps_a_click_from_the_topmost_button(string obstacle, string clicked)
    {
        AddButton(canvas, "Behind", 0f);
        Button front = AddButton(canvas, "Front", 0f);
        front.Interactable = obstacle != "disabled";
        front.Owner.Add(new CanvasGroup
        {
            Interactable = obstacle != "group not interactable",
            BlocksPointer = obstacle != "group lets through",
        });
        Mouse.CaptureCursor(obstacle == "cursor locked");

        host.Click(front.ScreenArea.Center);

        Assert.Equal(clicked, string.Concat(clicks));
    }

    [Fact]
    public void Each_finger_clicks_its_own_button_once_and_a_cancelled_one_none()
    {
        Vector2[] places = [.. Enumerable.Range(0, 3).Select(i => AddButton(canvas, $"{i}", 200f * i).ScreenArea.Center)];
        for (int finger = 0; finger < 3; finger++)
            InputFeed.SetFinger(finger, places[finger]);
        host.Step(2);

        // The fingers are lifted in another order than they came down, and the third is cancelled.
        // The second frame after each lift would reveal a click reported twice.
        foreach (int finger in (int[])[1, 2, 0])
        {
            InputFeed.LiftFinger(finger, places[finger], cancelled: finger == 2);
            host.Step(2);
        }

        Assert.Equal(["1", "0"], clicks);
    }

    [Fact]
    public void A_double_click_does_not_fall_through_to_what_its_first_half_uncovered()
    {
        AddButton(canvas, "Quit", 0f);
        Button back = AddButton(canvas, "Back", 0f);
        Vector2 place = back.ScreenArea.Center;
        // Added after the handler from AddButton, so the name is recorded before the button
        // destroys itself.
        back.Clicked += back.Owner.Destroy;

        host.Click(place);
        host.Click(place);
        Assert.Equal(["Back"], clicks);

        // The second click came at once and was ignored, although Quit was by then uncovered.
        // After this pause the same place takes clicks again.
        host.Run(0.4f);
        host.Click(place);
        Assert.Equal(["Back", "Quit"], clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_beyond_its_ends_and_is_silent_when_set()
    {
        Slider slider = AddBox(canvas, 100f).Add(new Slider { Min = 1f, Max = 3f });
        List<float> values = [];
        slider.ValueChanged += values.Add;

        // The slider spans 100 to 200, so 125 is a quarter of the way from 1 to 3, which is 1.5.
        // The pointer at 1200 is held to 3, letting go there reports nothing new, and the silent
        // -5 becomes 1 without an event.
        MoveMouse(new Vector2(125f, 10f), down: true);
        MoveMouse(Nowhere, down: true);
        MoveMouse(Nowhere, down: false);
        slider.SetSilently(-5f);

        Assert.Equal([1.5f, 3f], values);
        Assert.Equal(1f, slider.Value);
    }

    /// <summary>
    /// The handle is 10 wide, so its centre can travel only from 5 to 95. A press at 27.5 gives
    /// 22.5 / 90 = 0.25 and so 1.5, while 96 and 4 lie beyond the ends and give 3 and 1.
    /// </summary>
    [Theory]
    [InlineData(99.5f, 3f)]
    [InlineData(96f, 3f)]
    [InlineData(50f, 2f)]
    [InlineData(27.5f, 1.5f)]
    [InlineData(4f, 1f)]
    public void A_press_anywhere_on_a_slider_s_handle_keeps_its_value_and_the_handle_stays_on_the_track(float x, float value)
    {
        SceneObject box = AddBox(canvas, 0f);
        WidgetRect handle = box.AddWidget("Handle").Pin(Anchors.Center, 0f, 0f, 10f, 30f).Get<WidgetRect>()!;
        Slider slider = box.Add(new Slider { Min = 1f, Max = 3f, Handle = handle });

        host.Click(new Vector2(x, 25f));
        Assert.Equal(value, slider.Value, 0.001f);
        // The handle has moved under the first click, so pressing its centre must give the same
        // value again.
        host.Click(handle.ScreenArea.Center);
        Assert.Equal(value, slider.Value, 0.001f);

        foreach (float end in (float[])[1f, 3f])
        {
            slider.SetSilently(end);
            // The intersection equals the handle only if the handle lies wholly inside the slider.
            Assert.Equal(handle.ScreenArea, handle.ScreenArea.Intersection(slider.ScreenArea));
        }
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on()
    {
        ToggleGroup group = canvas.Add(new ToggleGroup());
        Toggle first = AddBox(canvas, 0f).Add(new Toggle { Group = group, IsOn = true });
        Toggle second = AddBox(canvas, 200f).Add(new Toggle { Group = group });

        host.Click(second.ScreenArea.Center);
        // The first click moved the group's choice to the second toggle. This one would switch it
        // off, but the group keeps it on.
        host.Click(second.ScreenArea.Center);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_dropdown_lists_on_the_screen_over_other_buttons_and_closes_on_a_click_outside()
    {
        SceneObject box = AddBox(canvas, 0f).Pin(Anchors.BottomLeft, 0f, 50f, 100f, 50f);
        Dropdown dropdown = box.Add(new Dropdown
        {
            Caption = box.Add(new TextWidget()),
            OptionTemplate = new Template("Option", row => row.Add(new ImageWidget()).Owner.Add(new Button())),
            Options = ["one", "two"],
        });
        dropdown.ValueChanged += index => clicks.Add($"option {index}");
        AddButton(canvas, "Beneath", 0f);
        Button beside = AddButton(canvas, "Beside", 200f);

        host.Click(dropdown.ScreenArea.Center);
        // With the list open, a click outside only closes it, so Beside is not clicked here. It
        // answers the same click further down, once the list is gone.
        host.Click(beside.ScreenArea.Center);
        host.Click(dropdown.ScreenArea.Center);
        // This point lies over the button Beneath, but the open list is on top and takes the click
        // for its second option, index 1.
        host.Click(new Vector2(50f, 30f));
        host.Click(beside.ScreenArea.Center);

        Assert.Equal(["option 1", "Beside"], clicks);
        Assert.Equal("two", dropdown.Caption.Text);
    }

    [Fact]
    public void A_list_clips_its_rows_and_scrolls_to_its_end_without_clicking_them()
    {
        SceneObject window = canvas.AddWidget("List").Pin(Anchors.BottomLeft, 0f, 300f, 100f, 100f);
        SceneObject content = window.AddWidget("Content").Pin(Anchors.Top, 0f, 0f, 100f, 0f);
        content.Add(new GridLayout { Spacing = new Vector2(10f) });
        ScrollList list = window.Add(new ScrollList { Content = content.Get<WidgetRect>()! });
        Button[] rows = [.. Enumerable.Range(0, 4).Select(i => AddButton(content, $"row {i}", 0f))];
        // The layout has to run once before the rows' places can be read below.
        host.Step();

        // Four rows of 50 with gaps of 10 make 230, so the last row starts 180 below the top of a
        // window only 100 high. It is clipped, and clicking its place does nothing.
        host.Click(rows[3].ScreenArea.Center);
        MoveMouse(new Vector2(50f, 355f), down: true);
        // Dragging up by 30 scrolls by 30. Pointer and content move together, so the release is
        // still over the first row, yet a drag must not count as a click.
        MoveMouse(new Vector2(50f, 385f), down: true);
        MoveMouse(new Vector2(50f, 385f), down: false);
        Assert.Equal(30f, list.Offset);
        Assert.Empty(clicks);

        InputFeed.TurnWheel(-20f);
        host.Step();
        host.Click(rows[3].ScreenArea.Center);
        // The wheel is turned much too far and the offset stops at 230 - 100 = 130, which brings
        // the last row fully into view.
        Assert.Equal(130f, list.Offset);
        Assert.Equal(["row 3"], clicks);
    }

    private static SceneObject AddBox(SceneObject parent, float x) =>
        parent.AddWidget("Box").Pin(Anchors.BottomLeft, x, 0f, 100f, 50f).Add(new ImageWidget()).Owner;

    private Button AddButton(SceneObject parent, string name, float x)
    {
        Button button = AddBox(parent, x).Add(new Button());
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    /// <summary>
    /// Sets position and button before the one step, so both reach the controls in the same frame.
    /// </summary>
    private void MoveMouse(Vector2 position, bool down)
    {
        InputFeed.SetMousePosition(position);
        InputFeed.SetMouseButton(down);
        host.Step();
    }
}
