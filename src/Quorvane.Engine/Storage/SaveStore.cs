using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Engine;

/// <summary>
/// Records under string keys in one readable JSON file of the data folder. Whenever the process dies, the file is the old
/// one or the new one, and the one before it is whole beside it; what cannot be understood is moved aside, never
/// overwritten, after what can be read of it has been kept. Trouble is logged and never thrown.
/// </summary>
public sealed class SaveStore(string fileName)
{
    /// <summary>Set while the file holds something that the caller has not seen, and so must not replace.</summary>
    private bool loadFailed;

    public string FileName => fileName;

    /// <summary>What the last load found wrong with the file.</summary>
    public SaveDamage Damage { get; private set; }

    /// <summary>Why the file could not be read or written the last time that was tried; null when it could.</summary>
    public StorageFault? Fault { get; private set; }

    internal string FilePath { get; } = Path.Combine(App.Platform.DataDirectory, fileName);

    /// <summary>The good file that the last write replaced.</summary>
    internal string PreviousPath => FilePath + ".previous";

    private string DraftPath => FilePath + ".draft";

    private string PreviousDraftPath => PreviousPath + ".draft";

    /// <summary>The record under a key, or the default when there is none to be had.</summary>
    public T? Load<T>(string key, JsonTypeInfo<T> shape)
    {
        (loadFailed, Damage, Fault) = (false, SaveDamage.None, null);
        try
        {
            return Open(key, shape).Record;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            (loadFailed, Fault) = (true, FaultOf(exception));
            Log.Error($"SaveStore: cannot open '{FilePath}', which is left as it is. {Plainly(exception)}");
            return default;
        }
    }

    /// <summary>Writes the record through to the disk. False, with the old file whole, when that could not be done.</summary>
    public bool TrySave<T>(string key, T record, JsonTypeInfo<T> shape)
    {
        if (loadFailed)
        {
            Log.Error($"SaveStore: did not write '{FilePath}', because what it holds could not be read.");
            return false;
        }

        try
        {
            return TryInstall(Open(key, shape).Write(key, record, shape));
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            return Failed(exception);
        }
    }

    /// <summary>Writes the record, alone, beside the file under the name that a damaged file would get.</summary>
    public bool TrySetAside<T>(string key, T record, JsonTypeInfo<T> shape)
    {
        string aside = AsidePath(FilePath);
        try
        {
            WriteThrough(aside, new SaveDocument<T>().Write(key, record, shape));
            Log.Warning($"SaveStore: a copy of what '{FilePath}' held was kept as '{Path.GetFileName(aside)}'.");
            return true;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            Log.Error($"SaveStore: could not keep a copy as '{aside}'. {exception.Message}");
            return false;
        }
    }

    private static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A name beside the file that nothing has yet.</summary>
    private static string AsidePath(string path)
    {
        int number = 1;
        while (Path.Exists($"{path}.damaged-{number}"))
            number++;
        return $"{path}.damaged-{number}";
    }

    /// <summary>A draft that could not be finished would only take up room on a full disk.</summary>
    private static void ForgetDraft(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
        }
    }

    private static bool IsDiskFull(IOException exception) =>
        (exception.HResult & 0xFFFF) is var code && (OperatingSystem.IsWindows() ? code is 0x27 or 0x70 : code is 28 or 122);

    /// <summary>The system's own words for a folder in the way are that access is denied.</summary>
    private string Plainly(Exception exception) =>
        FolderInTheWay() is { } folder ? $"'{folder}' is a folder, where a file should be." : exception.Message;

    private string? FolderInTheWay() => new[] { FilePath, DraftPath, PreviousDraftPath }.FirstOrDefault(Directory.Exists);

    private StorageFault FaultOf(Exception exception) =>
        FolderInTheWay() is not null
            ? StorageFault.FolderInTheWay
            : exception switch
            {
                UnauthorizedAccessException => StorageFault.NotAllowed,
                IOException io when IsDiskFull(io) => StorageFault.DiskFull,
                _ => StorageFault.Unavailable,
            };

    private SaveDocument<T> Open<T>(string key, JsonTypeInfo<T> shape) =>
        SaveDocument<T>.Read(FilePath, key, shape, out byte[] damaged) ?? Recover(key, shape, damaged);

    private SaveDocument<T> Recover<T>(string key, JsonTypeInfo<T> shape, byte[] damaged)
    {
        MoveFolderAside(PreviousPath);
        SaveDocument<T>? previous = SaveDocument<T>.Read(PreviousPath, key, shape, out _);
        if (previous is null)
            File.Move(PreviousPath, AsidePath(PreviousPath));

        string aside = AsidePath(FilePath);
        string outcome;
        if (File.Exists(PreviousPath))
        {
            WriteThrough(DraftPath, File.ReadAllBytes(PreviousPath));
            File.Move(FilePath, aside);
            File.Move(DraftPath, FilePath);
            (Damage, outcome) = (SaveDamage.Restored, "The previous good file takes its place");
        }
        else
        {
            File.Move(FilePath, aside);
            previous = SaveDocument<T>.Salvage(damaged, key, shape);
            bool kept = previous.Record is not null;

            // Written at once, so that what was saved from the damage is not left behind in the file set aside. When that
            // fails, it is still there for the next write.
            if (previous.Record is { } salvaged)
                TryInstall(previous.Write(key, salvaged, shape));
            Damage = kept ? SaveDamage.Salvaged : SaveDamage.Lost;
            outcome = kept ? "What could be read of it is kept" : "There is no earlier one, and nothing of it could be read";
        }

        Log.Warning($"SaveStore: '{FilePath}' is damaged and was moved to '{Path.GetFileName(aside)}'. {outcome}.");
        return previous ?? new SaveDocument<T>();
    }

    private bool TryInstall(byte[] content)
    {
        try
        {
            Install(content);
            Fault = null;
            return true;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            return Failed(exception);
        }
    }

    private bool Failed(Exception exception)
    {
        Fault = FaultOf(exception);
        Log.Error($"SaveStore: could not write '{FilePath}'. {Plainly(exception)}");
        ForgetDraft(DraftPath);
        ForgetDraft(PreviousDraftPath);
        return false;
    }

    /// <summary>
    /// The content is on the disk in full before one rename makes it the file, and the file is copied to the previous one's
    /// place first, by another rename: at every moment both names hold a whole file.
    /// </summary>
    private void Install(byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
        WriteThrough(DraftPath, content);
        if (File.Exists(FilePath))
        {
            MoveFolderAside(PreviousPath);
            WriteThrough(PreviousDraftPath, File.ReadAllBytes(FilePath));
            File.Move(PreviousDraftPath, PreviousPath, overwrite: true);
        }
        File.Move(DraftPath, FilePath, overwrite: true);
    }

    private static void WriteThrough(string path, byte[] content)
    {
        using var draft = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        draft.Write(content);
        draft.Flush(flushToDisk: true);
    }

    /// <summary>A folder where the previous file belongs holds nothing of the game's, and is only in the way.</summary>
    private static void MoveFolderAside(string path)
    {
        if (!Directory.Exists(path))
            return;
        string aside = AsidePath(path);
        Directory.Move(path, aside);
        Log.Warning($"SaveStore: '{path}' was a folder, and was moved to '{Path.GetFileName(aside)}'.");
    }
}
