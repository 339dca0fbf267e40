namespace Quorvane.Game;

/// <summary>Everything that outlives the process. The names of the records' fields are the file's format.</summary>
public sealed class QuorvaneSaveData
{
    public int schemaVersion = 1;
    public string saveGuid = NewGuid();
    public long createdUtcTicks = DateTime.UtcNow.Ticks;
    public long updatedUtcTicks = DateTime.UtcNow.Ticks;
    public QuorvaneProgressionSave progression = new();
    public QuorvaneActiveRunSave activeRun = new();
    public QuorvaneSettingsSave settings = new();

    /// <summary>A file can hold null anywhere; after this, nothing is null that is not declared so.</summary>
    internal void Repair()
    {
        if (string.IsNullOrWhiteSpace(saveGuid))
            saveGuid = NewGuid();
        if (createdUtcTicks < 1)
            createdUtcTicks = DateTime.UtcNow.Ticks;
        (progression ??= new()).Repair();
        (activeRun ??= new()).Repair();
        (settings ??= new()).Repair();
    }

    /// <summary>The same list without its null entries, or an empty one in place of none.</summary>
    internal static List<T> WithoutNulls<T>(List<T>? list)
    {
        list?.RemoveAll(entry => entry is null);
        return list ?? [];
    }

    private static string NewGuid() => Guid.NewGuid().ToString("N");
}
