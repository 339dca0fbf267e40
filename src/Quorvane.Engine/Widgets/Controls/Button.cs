namespace Quorvane.Engine;

/// <summary>Clicked when the pointer goes down on it and comes up on it again.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    private protected override void OnUsed() => Clicked?.Invoke();
}
