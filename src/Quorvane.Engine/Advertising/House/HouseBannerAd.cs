/*
 * Keeps one canvas for a banner that ships with the game. Load spawns it, pins its strip and
 * reports the outcome, while Show and Hide switch that same canvas on and off.
 */
namespace Quorvane.Engine;

internal sealed class HouseBannerAd(Template template, BannerPosition position) : IBannerAd
{
    /// <summary>The standard banner, on a screen 720 units high.</summary>
    private static readonly Vector2 Size = new(320f, 50f);

    private SceneObject? canvas;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public void Load()
    {
        canvas ??= HouseAdProvider.SpawnKept(template);
        // Even a repeated Load hides the banner, so Show has to follow each one.
        Hide();
        if (canvas.Children is not [var strip, ..])
        {
            HouseAdProvider.Notify(() => FailedToLoad?.Invoke($"'{template.Name}' is empty."));
            return;
        }

        strip.Pin(position == BannerPosition.Top ? Anchors.Top : Anchors.Bottom, 0f, 0f, Size.X, Size.Y);
        HouseAdProvider.Notify(Loaded);
    }

    public void Show() => canvas.IfAlive()?.Active = true;

    public void Hide() => canvas.IfAlive()?.Active = false;

    public void Dispose() => canvas?.Destroy();
}
