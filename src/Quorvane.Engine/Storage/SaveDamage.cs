namespace Quorvane.Engine;

/// <summary>What the last load of a store found wrong with its file, which it has moved aside.</summary>
public enum SaveDamage
{
    None,

    /// <summary>The previous good file took its place; nothing newer than its last write was lost.</summary>
    Restored,

    /// <summary>What could be read of it was kept, and the rest starts from its defaults.</summary>
    Salvaged,

    /// <summary>Nothing could be read of it, and there was no earlier one: the record starts afresh.</summary>
    Lost,
}
