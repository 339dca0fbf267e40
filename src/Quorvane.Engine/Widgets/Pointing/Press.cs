namespace Quorvane.Engine;

/// <summary>One finger or the mouse button, from going down on a widget to coming up again.</summary>
internal sealed class Press
{
    /// <summary>The share of the screen's height that a pointer travels before it scrolls a list.</summary>
    private const float DragThreshold = 0.012f;

    private readonly ScrollList? list;
    private Component? clickable;
    private Vector2 last;
    private bool scrolling;

    public Press(int pointerId, SceneObject hit, Vector2 position)
    {
        PointerId = pointerId;
        Hit = hit;
        last = position;
        clickable = ClickableAt(hit);
        if (clickable is Control { IsUsable: false })
            clickable = null;
        list = clickable is Control { FollowsPointer: true } ? null : hit.FindAbove<ScrollList>();
        list?.BeginDrag(position);
    }

    public int PointerId { get; }

    /// <summary>The widget on which the pointer went down.</summary>
    public SceneObject Hit { get; }

    public Control? Control => clickable as Control;

    /// <summary>The nearest control or clickable component on or above a widget.</summary>
    public static Component? ClickableAt(SceneObject? widget) =>
        widget is null ? null : widget.Get<Control>() ?? widget.Get<IClickable>() as Component ?? ClickableAt(widget.Parent);

    public void Move(Vector2 position)
    {
        if (Control is { IsUsable: true } control)
            control.Drag(position);
        if (list is not { IsRunning: true })
            return;
        scrolling |= MathF.Abs(position.Y - last.Y) > DragThreshold * App.ScreenSize.Y;
        if (!scrolling)
            return;
        clickable = null;
        list.Drag(position.Y - last.Y);
        last = position;
    }

    public void Release(SceneObject? hit)
    {
        if (clickable is not { IsRunning: true } || (ClickableAt(hit) != clickable && Control is not { FollowsPointer: true }))
            return;
        if (clickable is IClickable panel)
            panel.OnClicked();
        else if (Control is { IsUsable: true } control)
            control.Use();
    }
}
