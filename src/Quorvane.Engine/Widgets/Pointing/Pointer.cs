namespace Quorvane.Engine;

/// <summary>Brings the mouse and every finger to the widgets. A locked cursor points at nothing.</summary>
public static class Pointer
{
    private const int MouseId = -1;
    private const float DoubleClickSeconds = 0.3f;
    private const float DoubleClickPixels = 12f;

    private static readonly List<Press> Presses = [];
    private static readonly List<SceneObject> Hits = [];
    private static (Control Control, Vector2 Position, float Time)? lastClick;

    /// <summary>The usable control under the mouse.</summary>
    internal static Control? Hovered { get; private set; }

    /// <summary>Fills the list with the widgets that catch the pointer at a pixel, the topmost first.</summary>
    public static void Cast(Vector2 position, List<SceneObject> hits)
    {
        hits.Clear();
        Overlay.Visit((position, hits), static (ray, visual, in frame) =>
        {
            if (visual.CatchesPointer && frame.BlocksPointer && frame.ScreenArea.Intersection(frame.Clip).Contains(ray.position))
                ray.hits.Add(visual.Owner);
        });
        hits.Reverse();
    }

    internal static bool IsPressing(Control control)
    {
        foreach (Press press in Presses)
        {
            if (press.Control == control)
                return true;
        }
        return false;
    }

    internal static void Reset()
    {
        Presses.Clear();
        Hits.Clear();
        Hovered = null;
        lastClick = null;
    }

    internal static void Step()
    {
        Control? hoveredBefore = Hovered;
        Hovered = null;
        foreach (Touch touch in Touches.All)
            StepFinger(touch);

        // A finger may be working the mouse as well, and must not click twice.
        if (Touches.All.IsEmpty && !Mouse.CursorLocked && !App.IsMobile)
            StepMouse();
        else
            Drop(MouseId);

        if (Hovered != hoveredBefore)
            Hovered?.Reach();
    }

    private static void StepFinger(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Begin(touch.FingerId, touch.Position);
        if (touch.Phase == TouchPhase.Cancelled)
            Drop(touch.FingerId);
        else
            Continue(touch.FingerId, touch.Position, touch.IsOver);
    }

    private static void StepMouse()
    {
        if (Mouse.Left.WentDown)
            Begin(MouseId, Mouse.Position);
        Continue(MouseId, Mouse.Position, !Mouse.Left.IsDown);

        SceneObject? under = TopmostAt(Mouse.Position);
        Hovered = Press.ClickableAt(under) is Control { IsUsable: true } control ? control : null;
        if (Mouse.Wheel != 0f)
            under?.FindAbove<ScrollList>()?.Turn(Mouse.Wheel);
    }

    private static void Begin(int pointerId, Vector2 position)
    {
        Drop(pointerId);
        if (TopmostAt(position) is { } hit && !IsStrayRepeat(hit, position))
            Presses.Add(new Press(pointerId, hit, position));
    }

    /// <summary>The second half of a double click is not meant for whatever the first half brought under the pointer.</summary>
    private static bool IsStrayRepeat(SceneObject hit, Vector2 position) =>
        lastClick is { } last
        && Clock.RealNow - last.Time < DoubleClickSeconds
        && Vector2.Distance(last.Position, position) < DoubleClickPixels
        && Press.ClickableAt(hit) != last.Control;

    /// <summary>A handler's failure is logged and costs the frame nothing.</summary>
    private static void Continue(int pointerId, Vector2 position, bool released)
    {
        if (Find(pointerId) is not { } press)
            return;
        if (released)
        {
            Presses.Remove(press);
            lastClick = press.Control is { } control ? (control, position, Clock.RealNow) : null;
        }
        try
        {
            press.Move(position);

            // Once a click has chosen the next scene, another finger in the same frame must not undo what it prepared.
            if (released && !Scene.IsLoadPending)
                press.Release(TopmostAt(position));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, press.Hit);
        }
    }

    private static SceneObject? TopmostAt(Vector2 position)
    {
        Cast(position, Hits);
        return Hits is [var topmost, ..] ? topmost : null;
    }

    private static Press? Find(int pointerId)
    {
        foreach (Press press in Presses)
        {
            if (press.PointerId == pointerId)
                return press;
        }
        return null;
    }

    private static void Drop(int pointerId)
    {
        if (Find(pointerId) is { } press)
            Presses.Remove(press);
    }
}
