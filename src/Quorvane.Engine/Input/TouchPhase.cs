namespace Quorvane.Engine;

/// <summary>Every touch is seen to begin in one frame and to end, or be cancelled, in a later one.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
    Cancelled,
}
