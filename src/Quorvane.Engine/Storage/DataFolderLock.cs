namespace Quorvane.Engine;

/// <summary>
/// Held on the data folder for as long as a game runs on it, so that a second copy cannot write over the first one's save.
/// The operating system lets go of it however the process ends, so a killed game leaves nothing locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    private readonly FileStream held;

    private DataFolderLock(FileStream held) => this.held = held;

    /// <summary>Makes the folder when needed and takes its lock; throws <see cref="DataFolderInUseException"/> while another holds it.</summary>
    public static DataFolderLock Take(string directory)
    {
        string path = Path.Combine(Directory.CreateDirectory(directory).FullName, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0));
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DataFolderInUseException(directory);
        }
    }

    public void Dispose() => held.Dispose();
}
