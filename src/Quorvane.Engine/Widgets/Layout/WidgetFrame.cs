/*
 * Works out a widget's place on screen and what it inherits from the objects above it. Of climbs
 * to the root, then applies Enter to each object on the way back down. Enter changes a copy, so
 * siblings can start from the same parent frame, as Overlay does in its own descent.
 */
namespace Quorvane.Engine;

/// <summary>What a widget inherits on the way down from its canvas: place, clipping, groups and control.</summary>
internal struct WidgetFrame
{
    /// <summary>In canvas units, before any scaling.</summary>
    public Area Area;
    public Vector2 Scale;
    public Vector2 Offset;

    /// <summary>In pixels.</summary>
    public Area Clip;
    public float Alpha;
    public bool Interactable;
    public bool BlocksPointer;
    public Control? Control;
    private bool onCanvas;

    public readonly Area ScreenArea => ToScreen(Area);

    public static WidgetFrame Of(SceneObject widget) => (widget.Parent is { } parent ? Of(parent) : Screen(1f)).Enter(widget);

    public readonly Area ToScreen(Area area) => new(area.Min * Scale + Offset, area.Max * Scale + Offset);

    /// <summary>The frame of one of this frame's children.</summary>
    public readonly WidgetFrame Enter(SceneObject child)
    {
        Canvas? canvas = child.Get<Canvas>();
        WidgetFrame frame = this;
        // The outermost canvas starts afresh, dropping the groups and control gathered above it.
        if (canvas is not null && !onCanvas)
            frame = Screen(canvas.PixelsPerUnit) with { onCanvas = true };
        else if (child.Get<WidgetRect>() is { } rect)
            frame.MoveTo(rect);

        // Frees a nested canvas from the clip of a surrounding scroll list, so a dropdown's
        // options can show outside it.
        if (canvas is not null)
            frame.Clip = new Area(Vector2.Zero, App.ScreenSize);
        if (child.Get<ScrollList>() is not null)
            frame.Clip = frame.Clip.Intersection(frame.ScreenArea);
        if (child.Get<CanvasGroup>() is { Enabled: true } group)
        {
            frame.Alpha *= group.Alpha;
            frame.Interactable &= group.Interactable;
            frame.BlocksPointer &= group.BlocksPointer;
        }
        frame.Control = child.Get<Control>() ?? frame.Control;
        return frame;
    }

    private static WidgetFrame Screen(float pixelsPerUnit) => new()
    {
        Area = new Area(Vector2.Zero, App.ScreenSize / pixelsPerUnit),
        Scale = new Vector2(pixelsPerUnit),
        Clip = new Area(Vector2.Zero, App.ScreenSize),
        Alpha = 1f,
        Interactable = true,
        BlocksPointer = true,
    };

    private void MoveTo(WidgetRect rect)
    {
        Area = rect.Within(Area);
        Vector2 scale = rect.Owner.LocalScale.AsVector2();
        // Keeps the pivot's pixel still, so it needs the Scale from before the next line. With the
        // pivot at 200, Scale 2, Offset 0 and a local scale of 0.5, Offset becomes 200 and the
        // pivot stays at pixel 400.
        Offset += (Area.Min + Area.Size * rect.Pivot) * (Vector2.One - scale) * Scale;
        Scale *= scale;
    }
}
