using System.Globalization;

namespace Quorvane.Engine;

/// <summary>
/// One running game, as its host sees it: report input, step a frame, draw and play what it left. The engine's services
/// are static, so a process runs one loop at a time and each new loop starts them afresh.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private readonly DataFolderLock? folderLock;
    private bool paused;
    private bool focused = true;
    private bool ended;

    /// <exception cref="DataFolderInUseException">Another game runs on the data folder; nothing has been touched.</exception>
    public GameLoop(GameSetup setup, Platform platform, Action<LogLine> log)
    {
        if (platform.DataDirectory.Length > 0)
            folderLock = DataFolderLock.Take(platform.DataDirectory);

        // Numbers in the log, on screen and in the save must not depend on the machine.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        Scene.Reset(setup.Scenes);
        Log.Sink = log;
        App.Reset(platform);
        Translations.Reset(setup.Locales);
        Ads.Provider = setup.AdProvider;
        Clock.Reset();
        PhysicsWorld.Reset();
        SeededRandom.Shared = new SeededRandom(platform.RandomSeed);
        Keyboard.Reset();
        Mouse.Reset();
        Touches.Reset();
        Pointer.Reset();
        Acoustics.Reset();
        Notices.Reset();
    }

    /// <summary>Loads a scene now, between two frames.</summary>
    public void Open(string sceneName)
    {
        ObjectDisposedException.ThrowIf(ended, this);
        Scene.Load(sceneName);
        Scene.EndFrame();
    }

    /// <summary>Runs one frame that covers so many real seconds.</summary>
    public void Step(float seconds)
    {
        ObjectDisposedException.ThrowIf(ended, this);
        Clock.Advance(seconds);
        Keyboard.BeginFrame();
        Touches.BeginFrame();
        Mouse.BeginFrame();
        Pointer.Step();

        while (Clock.TryTakePhysicsStep())
        {
            Scene.StepPhysics();
            PhysicsWorld.Step();
        }

        Scene.Step();
        Scene.EndFrame();
        Acoustics.Step();
    }

    /// <summary>The application went to the background, or came back.</summary>
    public void SetPaused(bool value) => AnnounceChange(ref paused, value, Callback.AppPaused);

    public void SetFocused(bool value) => AnnounceChange(ref focused, value, Callback.AppFocused);

    public void ReportLowMemory()
    {
        if (!ended)
            App.RaiseLowMemory();
    }

    /// <summary>Quits: tells the components, then destroys them all.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        Scene.Announce(Callback.AppQuitting);
        Scene.Reset([]);
        Log.Sink = null;
        folderLock?.Dispose();
    }

    private static void AnnounceChange(ref bool state, bool value, Callback callback)
    {
        if (state == value)
            return;
        state = value;
        Scene.Announce(callback, value);
    }
}
