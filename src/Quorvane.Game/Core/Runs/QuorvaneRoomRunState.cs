namespace Quorvane.Game;

/// <summary>One side room of a run: how many keys it holds, and which of them have been taken.</summary>
public sealed class QuorvaneRoomRunState
{
    private readonly List<int> collectedKeySlots = [];

    /// <summary>Of <paramref name="collectedSlots"/>, repeats and slots that the room does not have are dropped.</summary>
    public QuorvaneRoomRunState(QuorvaneRoomDefinition definition, int keysAllocated, IEnumerable<int>? collectedSlots = null)
    {
        RoomDefinition = definition;
        AllocatedKeys = Math.Max(0, keysAllocated);
        foreach (int slot in collectedSlots ?? [])
            TryCollectKeySlot(slot);
    }

    public QuorvaneRoomDefinition RoomDefinition { get; }

    public string RoomId => RoomDefinition.RoomId;

    public int AllocatedKeys { get; }

    /// <summary>The indices of the keys taken, in the order in which they were.</summary>
    public IReadOnlyList<int> CollectedKeySlots => collectedKeySlots;

    public int CollectedKeys => collectedKeySlots.Count;

    public bool IsCompleted => CollectedKeys >= AllocatedKeys;

    public bool IsKeySlotCollected(int keySlotIndex) => collectedKeySlots.Contains(keySlotIndex);

    public bool TryCollectKeySlot(int keySlotIndex)
    {
        if (keySlotIndex < 0 || keySlotIndex >= AllocatedKeys || IsKeySlotCollected(keySlotIndex))
            return false;
        collectedKeySlots.Add(keySlotIndex);
        return true;
    }

    /// <summary>Takes the lowest slot that is still free.</summary>
    public bool TryCollectAnyKey() => Enumerable.Range(0, AllocatedKeys).Any(TryCollectKeySlot);

    /// <summary>Another name for <see cref="TryCollectAnyKey"/>.</summary>
    public bool TryCollectKey() => TryCollectAnyKey();
}
