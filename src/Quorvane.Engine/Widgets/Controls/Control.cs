namespace Quorvane.Engine;

/// <summary>A widget that the player works with the pointer. It is met through the visuals on and below its object.</summary>
public abstract class Control : Component
{
    /// <summary>The player clicked the control or let go of it, after it has acted on that.</summary>
    public event Action? Used;

    /// <summary>The mouse has just come over the control.</summary>
    public event Action? Reached;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control takes input now, its canvas groups considered.</summary>
    public bool IsUsable => IsRunning && Interactable && WidgetFrame.Of(Owner).Interactable;

    /// <summary>The pixels that the control covers now.</summary>
    public Area ScreenArea => WidgetFrame.Of(Owner).ScreenArea;

    internal ControlState State =>
        !Interactable ? ControlState.Disabled
        : Pointer.IsPressing(this) ? ControlState.Pressed
        : Pointer.Hovered == this ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>A control that follows the pointer keeps it when it strays, and is never scrolled away under it.</summary>
    internal virtual bool FollowsPointer => false;

    /// <summary>In every frame in which the pointer is held after going down on the control.</summary>
    internal virtual void Drag(Vector2 position) { }

    internal void Reach() => Log.Guard(Reached, this);

    internal void Use()
    {
        OnUsed();
        Used?.Invoke();
    }

    private protected virtual void OnUsed() { }
}
