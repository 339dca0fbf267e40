namespace Quorvane.Engine;

/// <summary>How a host reports the player's hands; the next frame sees it. Positions are screen pixels with y up.</summary>
public static class InputFeed
{
    public static void SetKey(Key key, bool down) => Keyboard.Report(key, down);

    public static void SetMouseButton(bool down) => Mouse.ReportButton(down);

    public static void SetMousePosition(Vector2 position) => Mouse.Position = position;

    /// <summary>Movement of the hand, which is reported under a locked cursor too.</summary>
    public static void MoveMouse(Vector2 pixels) => Mouse.ReportMovement(pixels);

    public static void TurnWheel(float notches) => Mouse.ReportWheel(notches);

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    public static void SetFinger(int fingerId, Vector2 position) =>
        Touches.Report(new Touch(fingerId, position, TouchPhase.Held));

    public static void LiftFinger(int fingerId, Vector2 position, bool cancelled = false) =>
        Touches.Report(new Touch(fingerId, position, cancelled ? TouchPhase.Cancelled : TouchPhase.Ended));
}
