namespace Quorvane.Engine;

/// <summary>A strip of the standard size at an edge of the screen.</summary>
public interface IBannerAd : IDisposable
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    void Load();

    void Show();

    void Hide();
}
