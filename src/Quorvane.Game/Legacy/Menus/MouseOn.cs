namespace Quorvane.Game;

/// <summary>Frees the cursor for a menu.</summary>
public sealed class MouseOn : Component
{
    protected override void OnStarted() => Mouse.CaptureCursor(false);
}
