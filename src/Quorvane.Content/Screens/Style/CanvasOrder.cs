namespace Quorvane.Content;

/// <summary>Which of the game's canvases is drawn over which. The screen static lies below them all.</summary>
internal static class CanvasOrder
{
    public const int Menu = 0;
    public const int Crosshair = 8350;

    /// <summary>Over the crosshair, and under the touch button that puts the note down.</summary>
    public const int Note = 8400;
    public const int Hud = 8500;
    public const int Pause = 9200;
    public const int UnlockCard = 9300;
    public const int StartFade = 9400;
    public const int Revive = 9500;
    public const int Advertisement = 32500;
}
