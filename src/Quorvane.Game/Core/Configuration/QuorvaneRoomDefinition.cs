namespace Quorvane.Game;

/// <summary>One side room that a run can draw.</summary>
public sealed class QuorvaneRoomDefinition(string name = "QuorvaneRoomDefinition") : Asset(name)
{
    /// <summary>Stored in save files and compared exactly, so it can never change.</summary>
    public string roomId = "room_id";

    public Template? roomPrefab;

    /// <summary>Unlocked in a fresh save.</summary>
    public bool defaultUnlocked;

    /// <summary>The keys that the room always holds.</summary>
    public int minimumKeys = 1;

    /// <summary>The keys that it can be topped up to.</summary>
    public int maximumKeys = 2;

    /// <summary>The props that appear in the central room once this room is completed.</summary>
    public Template[]? completionProgressPrefabs;

    public string RoomId => roomId;

    public Template? RoomPrefab => roomPrefab;

    public bool DefaultUnlocked => defaultUnlocked;

    public int MinimumKeys => minimumKeys;

    public int MaximumKeys => Math.Max(maximumKeys, minimumKeys);

    public IReadOnlyList<Template> CompletionProgressPrefabs => completionProgressPrefabs ?? [];

    public bool CanAllocateAnotherKey(int currentlyAllocatedKeys) => currentlyAllocatedKeys < MaximumKeys;

    protected override void Validate()
    {
        roomId = roomId.OrIfBlank(Name);
        maximumKeys = MaximumKeys;
    }
}
