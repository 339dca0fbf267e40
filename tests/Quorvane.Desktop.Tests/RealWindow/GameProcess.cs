using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Tests;

/// <summary>The real game, in a process of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Generous, because the machine may be drawing in software and running other tests beside this one.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Task<string> terminal;
    private readonly string logPath;

    public GameProcess(VirtualScreen? screen, string dataDirectory, params string[] options)
    {
        logPath = Path.Combine(dataDirectory, LogFile.FileName);
        if (File.Exists(logPath))
            File.Delete(logPath);
        process = Process.Start(new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location, "--data-dir", dataDirectory, .. options])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen?.Display, ["WAYLAND_DISPLAY"] = null, ["LC_ALL"] = "en_US.UTF-8" },
        })!;
        terminal = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    /// <summary>Waits for something, and does <paramref name="nudge"/> for as long as it has not happened.</summary>
    public void Await(string what, Func<bool> happened, Action? nudge = null)
    {
        for (var waited = Stopwatch.StartNew(); !happened(); Thread.Sleep(100))
        {
            if (HasExited || waited.Elapsed > Patience)
                Assert.Fail($"Never saw {what}. The log:\n{Log}");
            nudge?.Invoke();
        }
    }

    public void AwaitLog(string text, Action? nudge = null) => Await($"'{text}' in the log", () => Log.Contains(text), nudge);

    /// <summary>Sends SIGTERM.</summary>
    public void AskToQuit() => Assert.Equal(0, Signal(process.Id, 15));

    /// <summary>Sends SIGKILL.</summary>
    public void Kill() => process.Kill();

    /// <summary>The exit code, and what the game wrote to the terminal.</summary>
    public (int Code, string Terminal) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game did not end. The log:\n{Log}");
        return (process.ExitCode, terminal.Result);
    }

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int processId, int signal);
}
