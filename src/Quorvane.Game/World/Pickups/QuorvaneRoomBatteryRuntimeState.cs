namespace Quorvane.Game;

/// <summary>The batteries of one side room, from its first visit to the end of the run. Never saved.</summary>
internal sealed class QuorvaneRoomBatteryRuntimeState
{
    /// <summary>The points have been chosen, and stay so for the run.</summary>
    public bool InitializedForRun { get; set; }

    public HashSet<string> SpawnedPointKeys { get; } = [];

    public HashSet<string> CollectedPointKeys { get; } = [];

    public bool IsPending(string pointKey) => SpawnedPointKeys.Contains(pointKey) && !CollectedPointKeys.Contains(pointKey);
}
