namespace Quorvane.Engine;

/// <summary>Shows one choice, and on a click lists them all beneath itself, over everything else.</summary>
public sealed class Dropdown : Control
{
    private const int ListSortingOrder = 30000;

    /// <summary>Canvas units by which the sheet that closes the list reaches out on every side.</summary>
    private const float SheetReach = 10000f;

    private int chosen;
    private SceneObject? list;

    public event Action<int>? ValueChanged;

    /// <summary>The list of options has opened (true) or closed (false).</summary>
    public event Action<bool>? ListShown;

    /// <summary>Shows the chosen option.</summary>
    public required TextWidget Caption { get; init; }

    /// <summary>One row of the list: a <see cref="Button"/> with a <see cref="TextWidget"/> below it.</summary>
    public required Template OptionTemplate { get; init; }

    /// <summary>In canvas units.</summary>
    public float OptionHeight { get; init; } = 40f;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            SetSilently(chosen);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            int before = chosen;
            SetSilently(value);
            if (chosen != before)
                ValueChanged?.Invoke(chosen);
        }
    }

    /// <summary>Chooses without raising <see cref="ValueChanged"/>.</summary>
    public void SetSilently(int index)
    {
        chosen = Math.Max(0, Math.Min(index, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Options[chosen] : "";
    }

    protected override void OnDisabled() => Close();

    private protected override void OnUsed()
    {
        Close();
        list = Owner.AddWidget("Options");
        list.Add(new Canvas { SortingOrder = ListSortingOrder });

        SceneObject sheet = list.AddWidget("Outside").Inset(-SheetReach, -SheetReach, -SheetReach, -SheetReach);
        sheet.Add(new ImageWidget { Colour = Colour.Clear });
        sheet.Add(new Button()).Clicked += Close;

        for (int i = 0; i < Options.Count; i++)
            AddOption(list, i);

        // Moved up by as much as would hang below the screen.
        WidgetFrame frame = WidgetFrame.Of(Owner);
        float overhang = Options.Count * OptionHeight - frame.ScreenArea.Min.Y / frame.Scale.Y;
        list.GetOrAdd<WidgetRect>().Position = new Vector2(0f, MathF.Max(0f, overhang));
        ListShown?.Invoke(true);
    }

    private void AddOption(SceneObject parent, int index)
    {
        SceneObject row = OptionTemplate.Spawn(parent).Stretch(0f, 0f, 1f, 0f);
        row.Inset(0f, -(index + 1) * OptionHeight, 0f, index * OptionHeight);
        row.FindBelow<TextWidget>()?.Text = Options[index];
        row.Get<Button>()?.Clicked += () =>
        {
            Close();
            Value = index;
        };
    }

    private void Close()
    {
        if (list is null)
            return;
        list.Destroy();
        list = null;
        ListShown?.Invoke(false);
    }
}
