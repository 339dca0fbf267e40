namespace Quorvane.Engine;

/// <summary>A window on taller content, moved by the wheel or by dragging. Nothing below it shows outside its area.</summary>
public sealed class ScrollList : Component
{
    /// <summary>Canvas units that one notch of the wheel scrolls.</summary>
    private const float UnitsPerNotch = 70f;

    private bool draggedByBar;

    /// <summary>Hangs from the list's top edge: its upper anchors and its pivot are at the top.</summary>
    public required WidgetRect Content { get; init; }

    /// <summary>The mark of the visible part within its parent, the bar, which is shown only when there is more to see.</summary>
    public WidgetRect? Thumb { get; init; }

    /// <summary>Canvas units of the content that are hidden above the window.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = Content.Position with { Y = Math.Clamp(value, 0f, Overflow) };
    }

    /// <summary>After the layouts, which size the content.</summary>
    public override int ExecutionOrder => 1;

    private float Overflow => MathF.Max(0f, Content.Size.Y - WidgetFrame.Of(Owner).Area.Size.Y);

    internal void Turn(float notches) => Offset -= notches * UnitsPerNotch;

    internal void BeginDrag(Vector2 position) =>
        draggedByBar = Thumb?.Owner.Parent is { Active: true } bar && WidgetFrame.Of(bar).ScreenArea.Contains(position);

    internal void Drag(float pixelsUp)
    {
        WidgetFrame frame = WidgetFrame.Of(Owner);
        Offset += pixelsUp / frame.Scale.Y * (draggedByBar ? -Content.Size.Y / frame.Area.Size.Y : 1f);
    }

    protected override void OnStepEnded()
    {
        // The window or the content may have changed size.
        Offset = MathF.Min(Offset, Overflow);
        if (Thumb is null)
            return;
        float overflow = Overflow, height = MathF.Max(Content.Size.Y, 1f);
        Thumb.Owner.Parent?.Active = overflow > 0f;
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = (overflow - Offset) / height };
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = 1f - Offset / height };
    }
}
