namespace Quorvane.Engine;

/// <summary>
/// Runs the whole game without a window, on a hand-stepped clock and as fast as the machine allows.
/// An exception that the engine caught in a callback is thrown again here, so that it cannot go unnoticed.
/// </summary>
public sealed class WindowlessHost : IDisposable
{
    private readonly DirectoryInfo? scratch;
    private LogLine? failure;

    /// <summary>Without a data directory in <paramref name="platform"/>, a fresh one is made and removed again.</summary>
    public WindowlessHost(GameSetup? setup = null, Platform? platform = null)
    {
        platform ??= new Platform();
        if (platform.DataDirectory.Length == 0)
        {
            scratch = Directory.CreateTempSubdirectory("quorvane-");
            platform = platform with { DataDirectory = scratch.FullName };
        }
        Loop = new GameLoop(setup ?? new GameSetup(), platform, Record);
    }

    public GameLoop Loop { get; }

    public float FramesPerSecond { get; set; } = 60f;

    /// <summary>Everything logged so far.</summary>
    public List<LogLine> Lines { get; } = [];

    /// <summary>The texts of the warnings and errors so far.</summary>
    public IEnumerable<string> Problems => Lines.Where(line => line.Level != LogLevel.Info).Select(line => line.Text);

    /// <summary>Loads a scene now.</summary>
    public void Open(string sceneName)
    {
        Loop.Open(sceneName);
        ThrowIfFailed();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Loop.Step(1f / FramesPerSecond);
            App.AssetReleaseRequested = false;
            ThrowIfFailed();
        }
    }

    /// <summary>Steps through so many real seconds.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds; false when it still does not after so many real seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30f)
    {
        for (int frames = Maths.RoundToInt(seconds * FramesPerSecond); frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Press(Key key)
    {
        InputFeed.SetKey(key, true);
        Step();
        InputFeed.SetKey(key, false);
    }

    /// <summary>Holds a key for so many real seconds.</summary>
    public void Hold(Key key, float seconds)
    {
        InputFeed.SetKey(key, true);
        Run(seconds);
        InputFeed.SetKey(key, false);
    }

    /// <summary>Clicks at a pixel, or on a phone taps it, over two frames.</summary>
    public void Click(Vector2 position)
    {
        if (App.IsMobile)
        {
            const int SpareFinger = 9;
            InputFeed.SetFinger(SpareFinger, position);
            InputFeed.LiftFinger(SpareFinger, position);
            Step(2);
            return;
        }

        InputFeed.SetMousePosition(position);
        InputFeed.SetMouseButton(true);
        Step();
        InputFeed.SetMouseButton(false);
        Step();
    }

    public void Dispose()
    {
        Loop.Dispose();
        if (scratch is not null && Directory.Exists(scratch.FullName))
            scratch.Delete(recursive: true);
        ThrowIfFailed();
    }

    private void Record(LogLine line)
    {
        Lines.Add(line);
        if (line.Exception is not null)
            failure ??= line;
    }

    private void ThrowIfFailed()
    {
        if (failure is not { } line)
            return;
        failure = null;
        throw new InvalidOperationException(line.Text, line.Exception);
    }
}
