namespace Quorvane.Game;

/// <summary>One room's statistics over all runs.</summary>
public sealed class QuorvaneRoomProgressRecord
{
    public string? roomId;
    public int timesSelected;
    public int timesCompleted;
    public int totalKeysCollected;
    public bool completedAtLeastOnce;
}
