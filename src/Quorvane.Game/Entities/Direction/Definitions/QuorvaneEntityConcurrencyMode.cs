namespace Quorvane.Game;

/// <summary>How an entity shares the maze with the others.</summary>
public enum QuorvaneEntityConcurrencyMode
{
    /// <summary>Holds the one encounter while it lives.</summary>
    ExclusiveEncounter = 0,

    /// <summary>Lives beside the encounter, and is spawned on an interval of its own.</summary>
    ConcurrentLocal = 1,

    /// <summary>Never spawned by the director.</summary>
    ScriptedSequence = 2,
}
