namespace Quorvane.Engine;

/// <summary>Why a file of the data folder cannot be read or written, in terms that a player can act on.</summary>
public enum StorageFault
{
    /// <summary>A folder stands where the file should be.</summary>
    FolderInTheWay,

    DiskFull,

    /// <summary>The system does not let the game write there.</summary>
    NotAllowed,

    /// <summary>Another program holds the file, or the disk reported an error.</summary>
    Unavailable,
}
