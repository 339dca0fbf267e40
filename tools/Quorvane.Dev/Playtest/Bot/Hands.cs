namespace Quorvane.Dev;

/// <summary>
/// The bot's only way of acting on the game. What it asks for holds for one frame, and <see cref="Commit"/> turns it into
/// keys, mouse movements or touches.
/// </summary>
internal abstract class Hands(float frameSeconds)
{
    /// <summary>Real seconds between two presses: longer than the doors' cooldown, and about as fast as a person.</summary>
    private const float PressInterval = 0.3f;

    private readonly List<SceneObject> underPointer = [];
    private float nextPress;

    /// <summary>x to the right and y ahead; only the direction counts.</summary>
    public Vector2 Stride { get; set; }

    public bool Sprints { get; set; }

    /// <summary>Degrees to the right and up. As much of it is done as one frame allows.</summary>
    public Vector2 Turn { get; set; }

    protected float FrameSeconds => frameSeconds;

    protected static QuorvaneContext? Game => QuorvaneContext.ActiveContext.IfAlive();

    protected static float Sensitivity => Game?.SaveManager?.CameraLookSensitivity ?? 1f;

    public abstract void Interact();

    public abstract void SwitchFlashlight();

    public abstract void AdvanceDialogue();

    public abstract void Pause();

    /// <summary>Clicks or taps a pixel, however soon after the last time.</summary>
    public abstract void Poke(Vector2 position);

    /// <summary>Clicks a control if it is usable and nothing covers it; true when it is or soon will be clicked.</summary>
    public bool TryClick(Control? control)
    {
        if (control is not { IsUsable: true })
            return false;
        underPointer.Clear();
        Pointer.Cast(control.ScreenArea.Center, underPointer);
        if (underPointer is not [SceneObject topmost, ..] || !topmost.IsWithin(control.Owner))
            return false;
        if (TakeTurnToPress())
            Poke(control.ScreenArea.Center);
        return true;
    }

    public void Commit()
    {
        Feed();
        (Stride, Sprints, Turn) = (Vector2.Zero, false, Vector2.Zero);
    }

    protected abstract void Feed();

    protected bool TakeTurnToPress()
    {
        if (Clock.RealNow < nextPress)
            return false;
        nextPress = Clock.RealNow + PressInterval;
        return true;
    }
}
