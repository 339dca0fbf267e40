namespace Quorvane.Game;

/// <summary>What holds the exclusive encounter.</summary>
public enum QuorvaneEncounterType
{
    None = 0,
    Entity = 1,
}
