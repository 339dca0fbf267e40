/*
 * Launches the desktop program in a process of its own, watches its log until the first scene is
 * reported, and gives the median of the times this took.
 */
using System.Diagnostics;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>How long the real program takes to show its menu, room and all.</summary>
internal static class StartFigures
{
    private const int Starts = 3;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        var starts = new Samples(Starts);
        while (!starts.IsFull)
            starts.Add(TimeOneStart());
        return [("menu_ms", starts.Median)];
    }

    private static double TimeOneStart()
    {
        // A new directory for each start, so that the log cannot already hold the line from an
        // earlier one.
        DirectoryInfo data = Directory.CreateTempSubdirectory("quorvane-bench-");
        string log = Path.Combine(data.FullName, LogFile.FileName);
        var watch = Stopwatch.StartNew();
        using Process game =
            Process.Start(new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location, "--data-dir", data.FullName])
            {
                RedirectStandardError = true,
            })!;
        try
        {
            while (!File.Exists(log) || !ReadShared(log).Contains(DesktopHost.FirstSceneSeen, StringComparison.Ordinal))
            {
                // Serves as the pause between two looks at the log and as the check that the game
                // still lives, so a time can be some 5 ms late.
                if (game.WaitForExit(5))
                    throw new InvalidOperationException($"The game ended before its menu: {game.StandardError.ReadToEnd()}");
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            // Kill does not wait for the end, and the directory may not be deletable while the
            // game holds its log open.
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The game still has the log open for writing, so the reader must allow that in its share
    /// mode.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
