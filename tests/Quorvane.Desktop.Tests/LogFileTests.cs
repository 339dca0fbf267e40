/*
 * Writes through LogFile into a temporary folder of the test's own and reads the file back, to
 * check three rules: repeated lines are counted rather than written, the files stay within a size
 * limit across restarts, and a named pipe in the log's place is refused. A StringWriter takes what
 * would go to the terminal.
 */
using System.Diagnostics;

namespace Quorvane.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvane-log-");
    private readonly StringWriter terminal = new();

    public void Dispose() => folder.Delete(recursive: true);

    private string[] Lines()
    {
        string path = Path.Combine(folder.FullName, LogFile.FileName);
        // The log may still be open for writing here, so the reader has to share the file for both
        // reading and writing.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void Lines_that_take_turns_are_written_at_once_then_counted_and_only_problems_reach_the_terminal()
    {
        using (var log = new LogFile(folder.FullName, terminal))
        {
            for (int frame = 0; frame < 100; frame++)
            {
                log.Write(new LogLine(LogLevel.Info, "looking"));
                log.Write(new LogLine(LogLevel.Warning, "no door"));
            }
            Assert.Equal(2, Lines().Length);
        }

        // Of the 100 writes of each line one went out at once; the other 99 are told as a count
        // when the log is disposed.
        Assert.Equal(2, Lines().Count(line => line.EndsWith("(repeated 99 times)", StringComparison.Ordinal)));
        Assert.Equal("Warning: no door", terminal.ToString().Trim());
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_limit_over_several_starts()
    {
        for (int start = 0; start < 3; start++)
        {
            using var log = new LogFile(folder.FullName, terminal, limitBytes: 2000);
            for (int line = 0; line < 300; line++)
                log.Write(new LogLine(LogLevel.Info, $"start {start} line {line}"));
        }

        Assert.EndsWith("start 2 line 299", Lines()[^1], StringComparison.Ordinal);
        // The 900 lines come to many times the limit of 2000 bytes, so old text has to go; the
        // total over the files in the folder may reach twice the limit.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 2000, 4000);
    }

    [Fact]
    public async Task A_pipe_where_the_log_goes_is_refused_at_once()
    {
        if (OperatingSystem.IsWindows())
            return;
        string path = Path.Combine(folder.FullName, LogFile.FileName);
        using (Process made = Process.Start("mkfifo", path))
            await made.WaitForExitAsync();

        // Opening a pipe to append waits for a reader that never comes, so a hang is what would fail here.
        Task<LaunchException> refusal = Task.Run(() => Assert.Throws<LaunchException>(() => new LogFile(folder.FullName, terminal)));
        Assert.Same(refusal, await Task.WhenAny(refusal, Task.Delay(TimeSpan.FromSeconds(30))));
        Assert.Contains("is a pipe, where the game writes its log", (await refusal).Message, StringComparison.Ordinal);
    }
}
