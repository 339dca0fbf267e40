namespace Quorvane.Engine;

/// <summary>One finger on the screen, in pixels with y up.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
