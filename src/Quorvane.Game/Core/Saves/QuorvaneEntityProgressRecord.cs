namespace Quorvane.Game;

/// <summary>One entity's statistics over all runs.</summary>
public sealed class QuorvaneEntityProgressRecord
{
    public string? entityId;
    public int timesSpawned;
    public int timesSurvived;
    public int timesKilledPlayer;
    public bool encounteredAtLeastOnce;
}
