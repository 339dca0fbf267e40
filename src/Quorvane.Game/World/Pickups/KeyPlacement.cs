namespace Quorvane.Game;

/// <summary>Which spawn point each key of a room lies on. It depends on seeds alone, so a resumed run finds them again.</summary>
public static class KeyPlacement
{
    public static int DeriveRoomSeed(int runSeed, int roomSlotIndex, string? roomId) =>
        Seeds.OfRoom(runSeed, roomSlotIndex, roomId);

    /// <summary>The point of each key slot. With more keys than points, the points are used again in the same order.</summary>
    public static int[] BuildDeterministicSpawnAssignment(int roomSeed, int allocatedKeys, int pointCount)
    {
        int[] order = [.. Enumerable.Range(0, Math.Max(pointCount, 1))];
        new SeededRandom(roomSeed).Shuffle(order);
        return [.. Enumerable.Range(0, Math.Max(allocatedKeys, 0)).Select(keySlot => order[keySlot % order.Length])];
    }
}
