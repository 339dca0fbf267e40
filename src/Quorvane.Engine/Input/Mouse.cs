namespace Quorvane.Engine;

/// <summary>The mouse as this frame sees it, and its cursor. Positions are screen pixels with y up.</summary>
public static class Mouse
{
    /// <summary>One unit of <see cref="Axes"/> is this many pixels a second.</summary>
    public const float PixelsPerAxisUnit = 1000f;

    private static ButtonState left;
    private static Vector2 movedSinceFrame;
    private static float scrolledSinceFrame;
    private static bool wasLocked;

    internal static Vector2 Position { get; set; }

    /// <summary>The speed of the hand, so that multiplied by the frame time it is the same turn at any frame rate.</summary>
    public static Vector2 Axes { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the hand.</summary>
    internal static float Wheel { get; private set; }

    public static ButtonState Left => left;

    /// <summary>A locked cursor points at nothing and only turns the view.</summary>
    public static bool CursorLocked { get; set; }

    public static bool CursorVisible { get; set; }

    /// <summary>Whether the named input button went down in this frame. There is one: "Fire1", the left button.</summary>
    public static bool ButtonWentDown(string name) => name == "Fire1" && left.WentDown;

    /// <summary>Locks and hides the cursor, or frees and shows it.</summary>
    public static void CaptureCursor(bool captured) => (CursorLocked, CursorVisible) = (captured, !captured);

    internal static void ReportButton(bool down) => left.Report(down);

    internal static void ReportMovement(Vector2 pixels) => movedSinceFrame += pixels;

    internal static void ReportWheel(float notches) => scrolledSinceFrame += notches;

    internal static void BeginFrame()
    {
        // Locking or freeing the cursor moves it, which is no movement of the hand.
        bool steady = wasLocked == CursorLocked && Clock.RealDelta > 0f;
        Axes = steady ? movedSinceFrame / (PixelsPerAxisUnit * Clock.RealDelta) : Vector2.Zero;
        Wheel = scrolledSinceFrame;
        movedSinceFrame = Vector2.Zero;
        scrolledSinceFrame = 0f;
        wasLocked = CursorLocked;
        left.BeginFrame();
    }

    internal static void Reset()
    {
        left = default;
        Position = Axes = movedSinceFrame = Vector2.Zero;
        Wheel = scrolledSinceFrame = 0f;
        wasLocked = false;
        CaptureCursor(false);
    }
}
