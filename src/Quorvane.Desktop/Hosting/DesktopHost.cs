using System.Globalization;
using System.Runtime.InteropServices;
using Quorvane.Content;
using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>Runs the game in a window, on the real clock, until it is told to quit.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Logged once the first scene can be seen.</summary>
    public const string FirstSceneSeen = "DesktopHost: the first scene can be seen.";

    /// <summary>Scenes fade in from black, and can be made out after so long.</summary>
    private const float SecondsToBeSeen = 0.2f;

    private const int MinimisedFrameRate = 10;

    /// <summary>Seconds between two looks at how full the machine's memory is.</summary>
    private const float MemoryCheckSeconds = 10f;

    private readonly LogFile log;
    private readonly GameLoop loop;
    private readonly GameWindow window;
    private readonly InputReader input;
    private readonly Speakers? speakers;
    private readonly PosixSignalRegistration[] signals;
    private volatile bool interrupted;
    private float nextMemoryCheck;
    private bool shortOfMemory;

    public DesktopHost(LaunchOptions options)
    {
        signals = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];
        GameSetup content = QuorvaneGame.Create(options.Seed);
        Platform platform = PlatformFor(options);
        log = new LogFile(options.DataDirectory, Console.Error);
        try
        {
            loop = new GameLoop(content, platform, log.Write);
        }
        catch (DataFolderInUseException)
        {
            // The other copy's log is left as it was.
            log.Dispose();
            throw new LaunchException(
                $"the game is already running on the data folder '{options.DataDirectory}'. Use that window, or close it first.");
        }
        if (!Scene.CanLoad(options.Scene))
        {
            string known = string.Join(", ", content.Scenes.Select(scene => $"'{scene.Name}'"));
            throw new LaunchException($"there is no scene named '{options.Scene}'. The scenes are {known}.");
        }

        Log.Info($"DesktopHost: Quorvane {App.Version} starts.");
        App.ScreenSize = new Vector2(options.Size.Width, options.Size.Height);

        // Both take a good part of a second, and opening the window touches nothing of the engine's but the log.
        Task opening = Task.Run(() => loop.Open(options.Scene));
        window = new GameWindow(options.Size.Width, options.Size.Height);
        input = new InputReader(options.Touch);
        opening.GetAwaiter().GetResult();
        speakers = Speakers.Open();
    }

    /// <summary>What the game asks for, else the screen's own rate.</summary>
    private static int FrameRate =>
        Raylib.IsWindowMinimized() ? MinimisedFrameRate
        : App.TargetFrameRate > 0 ? App.TargetFrameRate
        : Math.Clamp(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), 60, 240);

    public void Run()
    {
        var pacer = new FramePacer();
        while (!interrupted && !App.QuitRequested && !Raylib.WindowShouldClose())
        {
            bool wasDark = Clock.RealNow < SecondsToBeSeen;
            RunFrame(pacer.Wait(FrameRate));
            if (wasDark && Clock.RealNow >= SecondsToBeSeen)
                OnFirstSceneSeen();
        }
    }

    private void OnFirstSceneSeen()
    {
        Log.Info(FirstSceneSeen);

        // Until now, only the sounds that were played have been made.
        if (speakers is not null)
            _ = Sounds.WarmAll();
    }

    /// <summary>Reads the input, steps the game by so many real seconds and draws it.</summary>
    private void RunFrame(float seconds)
    {
        input.Read();
        bool minimised = Raylib.IsWindowMinimized();
        loop.SetFocused(Raylib.IsWindowFocused());
        loop.SetPaused(minimised);
        speakers?.SetMuted(minimised);
        if (minimised)
            return;

        App.ScreenSize = GameWindow.Size;
        WatchMemory();
        loop.Step(seconds);
        window.Present();
    }

    public void Dispose()
    {
        Log.Info("DesktopHost: quitting.");
        loop.Dispose();
        speakers?.Dispose();
        window.Dispose();
        log.Dispose();
        foreach (PosixSignalRegistration signal in signals)
            signal.Dispose();
    }

    private static Platform PlatformFor(LaunchOptions options) => new()
    {
        DataDirectory = options.DataDirectory,
        IsMobile = options.Touch,
        IsDevelopmentBuild = options.Development,
        DeviceLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        RandomSeed = Random.Shared.Next(),
    };

    /// <summary>The signal ends the game after the frame, as closing the window does, so that it is saved.</summary>
    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = interrupted = true);

    /// <summary>A desktop sends no notice when memory runs short, but the runtime measures it at every collection.</summary>
    private void WatchMemory()
    {
        if (Clock.RealNow < nextMemoryCheck)
            return;
        nextMemoryCheck = Clock.RealNow + MemoryCheckSeconds;
        GCMemoryInfo memory = GC.GetGCMemoryInfo();
        bool wasShort = shortOfMemory;
        shortOfMemory = memory.MemoryLoadBytes > memory.HighMemoryLoadThresholdBytes;
        if (shortOfMemory && !wasShort)
            loop.ReportLowMemory();
    }
}
