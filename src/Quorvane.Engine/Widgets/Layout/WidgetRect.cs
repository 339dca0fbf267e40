namespace Quorvane.Engine;

/// <summary>
/// Where a widget lies within its parent, in canvas units with y up. A new one covers its parent exactly.
/// The object's local scale is applied about the pivot.
/// </summary>
public sealed class WidgetRect : Component
{
    /// <summary>The fraction of the parent's area to which the lower left corner is tied.</summary>
    public Vector2 AnchorMin { get; set; }

    /// <summary>The fraction of the parent's area to which the upper right corner is tied.</summary>
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The fraction of the widget's own area that <see cref="Position"/> places and that scaling leaves still.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How far the pivot is moved from its place between the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>What is added to the span of the anchors; the whole size when they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the lower left anchor to that corner.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to that corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pixels that the widget covers now.</summary>
    public Area ScreenArea => WidgetFrame.Of(Owner).ScreenArea;

    internal Area Within(Area parent) =>
        new(parent.Min + parent.Size * AnchorMin + OffsetMin, parent.Min + parent.Size * AnchorMax + OffsetMax);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }
}
