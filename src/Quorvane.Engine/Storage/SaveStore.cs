using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Engine;

/// <summary>
/// Records under string keys in one readable JSON file of the data folder. Whenever the process dies, the file is the old
/// one or the new one; the one before it is kept beside it; and what cannot be understood is moved aside, never overwritten.
/// Trouble is logged and never thrown.
/// </summary>
public sealed class SaveStore(string fileName)
{
    /// <summary>Set while the file holds something that the caller has not seen, and so must not replace.</summary>
    private bool loadFailed;

    public string FileName => fileName;

    internal string FilePath { get; } = Path.Combine(App.Platform.DataDirectory, fileName);

    /// <summary>The good file that the last write replaced.</summary>
    internal string PreviousPath => FilePath + ".previous";

    private string DraftPath => FilePath + ".draft";

    /// <summary>The record under a key, or the default when there is none to be had.</summary>
    public T? Load<T>(string key, JsonTypeInfo<T> shape)
    {
        loadFailed = false;
        try
        {
            return Open(key, shape).Record;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            loadFailed = true;
            Log.Error($"SaveStore: cannot open '{FilePath}', which is left as it is. {exception.Message}");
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
            Install(Open(key, shape).Write(key, record, shape), keepOldAs: PreviousPath);
            return true;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            Log.Error($"SaveStore: could not write '{FilePath}'. {exception.Message}");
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

    private SaveDocument<T> Open<T>(string key, JsonTypeInfo<T> shape) =>
        SaveDocument<T>.Read(FilePath, key, shape) ?? Recover(key, shape);

    private SaveDocument<T> Recover<T>(string key, JsonTypeInfo<T> shape)
    {
        string aside = AsidePath(FilePath);
        SaveDocument<T>? previous = SaveDocument<T>.Read(PreviousPath, key, shape);
        if (previous is null)
            File.Move(PreviousPath, AsidePath(PreviousPath));

        bool restoring = File.Exists(PreviousPath);
        if (restoring)
            Install(File.ReadAllBytes(PreviousPath), keepOldAs: aside);
        else
            File.Move(FilePath, aside);

        string outcome = restoring ? "The previous good file takes its place" : "There is no earlier one to take its place";
        Log.Warning($"SaveStore: '{FilePath}' is damaged and was moved to '{Path.GetFileName(aside)}'. {outcome}.");
        return previous ?? new SaveDocument<T>();
    }

    /// <summary>The content is on the disk in full before one rename makes it the file.</summary>
    private void Install(byte[] content, string keepOldAs)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
        using (var draft = new FileStream(DraftPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            draft.Write(content);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(FilePath))
            File.Replace(DraftPath, FilePath, keepOldAs);
        else
            File.Move(DraftPath, FilePath);
    }
}
