namespace Quorvane.Game;

/// <summary>Draws a run's rooms and shares its keys among them. The same stream always gives the same layout.</summary>
internal static class RunLayout
{
    /// <summary>Ends the top-up when the rooms cannot take the keys that were asked for.</summary>
    private const int TopUpTries = 1000;

    /// <summary>The forced rooms first, in their order, then rooms at random; fewer than asked for from a small pool.</summary>
    public static (List<QuorvaneRoomDefinition> Rooms, List<string> ForcedIdsUsed) PickRooms(
        IEnumerable<QuorvaneRoomDefinition> pool, int count, IEnumerable<string> forcedIds, SeededRandom random)
    {
        List<QuorvaneRoomDefinition> remaining = [.. pool], chosen = [];
        foreach (string id in forcedIds)
        {
            if (chosen.Count < count && remaining.Find(room => room.RoomId == id) is { } forced)
            {
                chosen.Add(forced);
                remaining.Remove(forced);
            }
        }
        List<string> forcedIdsUsed = chosen.ConvertAll(room => room.RoomId);

        random.Shuffle(remaining);
        chosen.AddRange(remaining.Take(count - chosen.Count));
        return (chosen, forcedIdsUsed);
    }

    /// <summary>Each room's minimum, one more for the bonus rooms, then more at random until the total is reached.</summary>
    public static List<QuorvaneRoomRunState> BuildRoomStates(
        IReadOnlyList<QuorvaneRoomDefinition> rooms, int totalKeysToEscape, int bonusRoomCount, SeededRandom random)
    {
        int[] keys = [.. rooms.Select(room => Math.Max(1, room.MinimumKeys))];
        bool HasSpace(int slot) => rooms[slot].CanAllocateAnotherKey(keys[slot]);

        int[] slots = [.. Enumerable.Range(0, rooms.Count)];
        random.Shuffle(slots);
        foreach (int slot in slots.Where(HasSpace).Take(bonusRoomCount))
            keys[slot]++;

        for (int tries = 0; tries < TopUpTries && keys.Sum() < totalKeysToEscape; tries++)
        {
            int slot = random.Next(rooms.Count);
            if (HasSpace(slot))
                keys[slot]++;
        }
        return [.. rooms.Select((room, slot) => new QuorvaneRoomRunState(room, keys[slot]))];
    }
}
