namespace Quorvane.Engine;

/// <summary>A key or button as one frame sees it. A press and release between two frames shows as both.</summary>
public struct ButtonState
{
    private bool pressedSinceFrame;
    private bool releasedSinceFrame;

    public bool IsDown { get; private set; }

    /// <summary>Went down in this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>Came up in this frame.</summary>
    public bool WentUp { get; private set; }

    internal void Report(bool down)
    {
        pressedSinceFrame |= down && !IsDown;
        releasedSinceFrame |= !down && IsDown;
        IsDown = down;
    }

    internal void BeginFrame()
    {
        (WentDown, WentUp) = (pressedSinceFrame, releasedSinceFrame);
        pressedSinceFrame = releasedSinceFrame = false;
    }
}
