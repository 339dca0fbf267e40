namespace Quorvane.Engine;

/// <summary>All the canvases, in the order in which they are drawn over the picture.</summary>
public static class Overlay
{
    private static readonly List<Canvas> Canvases = [];

    /// <summary>Fills the list, back to front, with what the host is to draw.</summary>
    public static void Collect(List<OverlayQuad> quads)
    {
        quads.Clear();
        Visit(quads, static (quads, visual, in frame) =>
        {
            if (frame.Alpha > 0f && !frame.ScreenArea.Intersection(frame.Clip).IsEmpty)
                visual.Draw(frame, quads);
        });
    }

    internal delegate void Visitor<in T>(T state, Visual visual, in WidgetFrame frame);

    /// <summary>Meets every running visual, back to front.</summary>
    internal static void Visit<T>(T state, Visitor<T> visitor)
    {
        foreach (Canvas canvas in Canvases)
            Visit(canvas.Owner, WidgetFrame.Of(canvas.Owner), state, visitor);
    }

    internal static void Add(Canvas canvas) =>
        Canvases.Insert(Canvases.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);

    internal static void Remove(Canvas canvas) => Canvases.Remove(canvas);

    private static void Visit<T>(SceneObject widget, in WidgetFrame frame, T state, Visitor<T> visitor)
    {
        for (int i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is Visual { IsRunning: true } visual)
                visitor(state, visual, frame);
        }
        for (int i = 0; i < widget.Children.Count; i++)
        {
            SceneObject child = widget.Children[i];
            if (child.Active && child.Get<Canvas>() is null)
                Visit(child, frame.Enter(child), state, visitor);
        }
    }
}
