namespace Quorvane.Game;

/// <summary>The batteries of one side room, from its first visit to the end of the run. Never saved.</summary>
internal sealed class QuorvaneRoomBatteryRuntimeState(IEnumerable<string> chosenPointKeys)
{
    public HashSet<string> SpawnedPointKeys { get; } = [.. chosenPointKeys];

    public HashSet<string> CollectedPointKeys { get; } = [];

    public bool IsPending(string pointKey) => SpawnedPointKeys.Contains(pointKey) && !CollectedPointKeys.Contains(pointKey);
}
