namespace Quorvane.Engine;

/// <summary>The application around the scenes: what it runs on, and what the game asks of its host.</summary>
public static class App
{
    /// <summary>The operating system is short of memory.</summary>
    public static event Action? LowMemory;

    public static Platform Platform { get; private set; } = new();

    public static bool IsMobile => Platform.IsMobile;

    public static bool IsEditor => Platform.IsEditor;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The picture's size in pixels. The host keeps it up to date.</summary>
    public static Vector2 ScreenSize { get; set; }

    /// <summary>Frames a second to aim for; below 1 leaves the choice to the host.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VerticalSync { get; set; }

    public static bool FullScreen { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Set until the host has let go of the textures and meshes that nothing draws; the host clears it.</summary>
    public static bool AssetReleaseRequested { get; set; }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Asks the host to let go of what nothing uses, and waits until it has.</summary>
    public static IEnumerable<Wait> ReleaseUnusedAssets()
    {
        AssetReleaseRequested = true;
        while (AssetReleaseRequested)
            yield return Wait.NextFrame;
    }

    internal static void RaiseLowMemory() => Log.Guard(LowMemory, nameof(LowMemory));

    internal static void Reset(Platform platform)
    {
        Platform = platform;
        LowMemory = null;
        ScreenSize = new Vector2(1280f, 720f);
        TargetFrameRate = -1;
        VerticalSync = true;
        FullScreen = QuitRequested = AssetReleaseRequested = false;
    }
}
