namespace Quorvane.Game;

/// <summary>The lines that tell the player of trouble with the save. Each is told once while the game runs, and logged.</summary>
public static class QuorvaneNotices
{
    public const string Table = QuorvaneLocalizationKeys.GameplayTable;

    public const string FolderInTheWay = "save.unwritable_folder";
    public const string DiskFull = "save.unwritable_disk_full";
    public const string NotAllowed = "save.unwritable_not_allowed";
    public const string Unavailable = "save.unwritable_unavailable";
    public const string Restored = "save.restored";
    public const string Salvaged = "save.salvaged";
    public const string Lost = "save.lost";
    public const string RunSetAside = "save.run_set_aside";

    /// <summary>What a line says when its language lacks it, and what the log says.</summary>
    private static readonly Dictionary<string, string> Fallbacks = new()
    {
        [FolderInTheWay] = "Progress cannot be saved: a folder stands where the save file belongs.",
        [DiskFull] = "Progress cannot be saved: the disk is full.",
        [NotAllowed] = "Progress cannot be saved: the game may not write to its data folder.",
        [Unavailable] = "Progress cannot be saved: the save file cannot be reached.",
        [Restored] = "The save file was damaged. The copy from the save before it was used.",
        [Salvaged] = "The save file was damaged. Everything in it that could be read was kept.",
        [Lost] = "The save file was damaged beyond reading, so progress starts over. It was kept aside.",
        [RunSetAside] = "The saved run leads to a room that no longer exists, so a new run began. It was kept aside.",
    };

    public static IEnumerable<string> Keys => Fallbacks.Keys;

    /// <summary>The line in the chosen language.</summary>
    public static string Text(string key) => QuorvaneLocalizedText.Resolve(Table, key, Fallbacks.GetValueOrDefault(key, key));

    /// <summary>Posts the line for a screen to show, unless it has been told already.</summary>
    public static void Tell(string key, string teller)
    {
        if (Notices.Post(key))
            Log.Info($"{teller}: the player is told: {Fallbacks.GetValueOrDefault(key, key)}");
    }

    public static string Of(StorageFault fault) => fault switch
    {
        StorageFault.FolderInTheWay => FolderInTheWay,
        StorageFault.DiskFull => DiskFull,
        StorageFault.NotAllowed => NotAllowed,
        _ => Unavailable,
    };

    public static string? Of(SaveDamage damage) => damage switch
    {
        SaveDamage.Restored => Restored,
        SaveDamage.Salvaged => Salvaged,
        SaveDamage.Lost => Lost,
        _ => null,
    };
}
