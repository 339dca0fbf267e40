namespace Quorvane.Game;

/// <summary>Keeps the cursor captured, except in the editor.</summary>
public sealed class MouseHide : Component
{
    protected override void OnStarted() => OnStep();

    protected override void OnStep() => Mouse.CaptureCursor(!App.IsEditor);
}
