namespace Quorvane.Engine;

/// <summary>A key or button as one frame sees it. A press that is over before the next frame is still seen.</summary>
public struct ButtonState
{
    private bool pressedSinceFrame;

    internal bool IsDown { get; private set; }

    /// <summary>Went down in this frame.</summary>
    public bool WentDown { get; private set; }

    internal void Report(bool down)
    {
        pressedSinceFrame |= down && !IsDown;
        IsDown = down;
    }

    internal void BeginFrame()
    {
        WentDown = pressedSinceFrame;
        pressedSinceFrame = false;
    }
}
