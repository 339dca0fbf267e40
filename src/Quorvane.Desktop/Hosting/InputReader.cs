using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>Reports the keyboard and the mouse to the engine, and keeps the cursor as the game wants it.</summary>
internal sealed class InputReader(bool mouseIsFinger)
{
    /// <summary>Locking or freeing the cursor moves it, and the movement takes a frame or two to be reported.</summary>
    private const int FramesToSettle = 3;

    private static readonly (Key Key, KeyboardKey Physical)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private readonly QueuedClicks clicks = new();
    private bool locked;
    private bool hidden;
    private bool fingerDown;
    private int unsettledFrames;

    public void Read()
    {
        (bool leftPressed, bool rightPressed) = clicks.Peek();
        Raylib.PollInputEvents();

        // The right button stands in for Escape, so that a mouse alone can pause.
        ReadKeys(alsoEscape: !mouseIsFinger && (rightPressed || Raylib.IsMouseButtonDown(MouseButton.Right)));
        Vector2 position = Raylib.GetMousePosition();
        position.Y = GameWindow.Size.Y - position.Y;
        bool down = leftPressed || Raylib.IsMouseButtonDown(MouseButton.Left);
        if (mouseIsFinger)
            ReadFinger(position, down);
        else
            ReadMouse(position, down);
    }

    private static void ReadKeys(bool alsoEscape)
    {
        // A key that went down and up again since the last frame is only in this queue.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach ((Key key, KeyboardKey physical) in Keys)
            {
                if ((int)physical == pressed)
                    InputFeed.SetKey(key, true);
            }
        }
        foreach ((Key key, KeyboardKey physical) in Keys)
            InputFeed.SetKey(key, Raylib.IsKeyDown(physical) || (alsoEscape && key == Key.Escape));
    }

    private void ReadFinger(Vector2 position, bool down)
    {
        if (down)
            InputFeed.SetFinger(0, position);
        else if (fingerDown)
            InputFeed.LiftFinger(0, position);
        fingerDown = down;
    }

    private void ReadMouse(Vector2 position, bool down)
    {
        InputFeed.SetMouseButton(down);
        InputFeed.TurnWheel(Raylib.GetMouseWheelMove());
        if (!locked)
            InputFeed.SetMousePosition(position);
        if (unsettledFrames > 0)
            unsettledFrames--;
        else
            InputFeed.MoveMouse(Raylib.GetMouseDelta() * new Vector2(1f, -1f));
        FollowCursor();
    }

    private void FollowCursor()
    {
        if (Raylib.IsWindowResized())
            unsettledFrames = FramesToSettle;
        if (locked == Mouse.CursorLocked && hidden != Mouse.CursorVisible)
            return;

        if (Mouse.CursorLocked)
            Raylib.DisableCursor();
        else if (locked)
            Raylib.EnableCursor();
        (locked, hidden, unsettledFrames) = (Mouse.CursorLocked, !Mouse.CursorVisible, FramesToSettle);
        if (!locked && hidden)
            Raylib.HideCursor();
        else if (!locked)
            Raylib.ShowCursor();
    }
}
