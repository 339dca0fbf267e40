using System.Text;

namespace Quorvane.Desktop;

/// <summary>
/// Writes the log line by line, and passes warnings and errors on to the terminal. A line that keeps coming is written once
/// and then counted. A full file becomes the previous one, so the two together never outgrow twice the limit.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "quorvane.log";

    /// <summary>So many different lines are remembered, because those that come every frame often take turns.</summary>
    private const int LinesRemembered = 16;

    /// <summary>A line that has not come for this long is news again.</summary>
    private static readonly TimeSpan Memory = TimeSpan.FromSeconds(2);

    private readonly string path;
    private readonly TextWriter terminal;
    private readonly long limitBytes;
    private readonly List<Recent> recent = [];
    private readonly Lock writing = new();
    private FileStream? file;

    public LogFile(string directory, TextWriter terminal, long limitBytes = 1 << 20)
    {
        (this.terminal, this.limitBytes) = (terminal, limitBytes);
        try
        {
            path = Path.Combine(Directory.CreateDirectory(directory).FullName, FileName);
            if (Directory.Exists(path))
                throw new LaunchException($"'{path}' is a folder, where the game writes its log. Move it, or give another --data-dir.");
            if (IsPipe(path))
                throw new LaunchException($"'{path}' is a pipe, where the game writes its log. Move it, or give another --data-dir.");
            file = Open(FileMode.Append);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"the data folder '{directory}' cannot be used: {failure.Message}");
        }
    }

    public void Write(LogLine line)
    {
        lock (writing)
        {
            DateTime now = DateTime.Now;
            Forget(keep: LinesRemembered, now - Memory);
            foreach (Recent earlier in recent)
            {
                if (earlier.Line.Level == line.Level && earlier.Line.Text == line.Text)
                {
                    (earlier.Repeats, earlier.LastCame) = (earlier.Repeats + 1, now);
                    return;
                }
            }

            recent.Add(new Recent(line) { LastCame = now });
            Append(line.Level, line.Text);
            if (line.Level != LogLevel.Info)
                terminal.WriteLine($"{line.Level}: {line.Text}");
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            Forget(keep: 0, DateTime.MaxValue);
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>
    /// Whether a pipe or a socket stands at the path. Opened to append, one would wait for a reader for ever; opened to read
    /// and write at once, it does not, and it cannot seek.
    /// </summary>
    private static bool IsPipe(string path)
    {
        if (!File.Exists(path))
            return false;
        try
        {
            using var probe = new FileStream(
                path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            return !probe.CanSeek;
        }
        catch (UnauthorizedAccessException)
        {
            // A log that may be written but not read is still a file.
            return false;
        }
    }

    private FileStream Open(FileMode mode) =>
        new(path, mode, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    private void Forget(int keep, DateTime before)
    {
        while (recent.Count > 0)
        {
            Recent oldest = recent[0];
            foreach (Recent other in recent)
                oldest = other.LastCame < oldest.LastCame ? other : oldest;
            if (recent.Count <= keep && oldest.LastCame >= before)
                return;
            recent.Remove(oldest);
            if (oldest.Repeats > 0)
                Append(oldest.Line.Level, $"{oldest.Line.Text.Split('\n')[0]} (repeated {oldest.Repeats} times)");
        }
    }

    private void Append(LogLevel level, string text)
    {
        if (file is null)
            return;
        byte[] bytes = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {text}\n");
        try
        {
            if (file.Length + bytes.Length > limitBytes)
            {
                file.Dispose();
                File.Move(path, path + ".previous", overwrite: true);
                file = Open(FileMode.Create);
            }
            file.Write(bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk must not end the game.
            file.Dispose();
            file = null;
            terminal.WriteLine($"{LogLevel.Warning}: the log cannot be written: {failure.Message}");
        }
    }

    private sealed class Recent(LogLine line)
    {
        public LogLine Line => line;

        public int Repeats { get; set; }

        public DateTime LastCame { get; set; }
    }
}
