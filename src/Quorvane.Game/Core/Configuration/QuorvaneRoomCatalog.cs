/*
 * Holds the side rooms a run can draw from and vets them before a run starts. ValidateForRun drops
 * entries that are no longer alive, then reports the first problem among the rest as text, or an
 * empty error on success.
 */
namespace Quorvane.Game;

/// <summary>The side rooms that exist.</summary>
public sealed class QuorvaneRoomCatalog(string name = "QuorvaneRoomCatalog") : Asset(name)
{
    public List<QuorvaneRoomDefinition> rooms = [];

    public IReadOnlyList<QuorvaneRoomDefinition> Rooms => rooms;

    public List<QuorvaneRoomDefinition> GetValidRoomsCopy() => rooms.FindAll(room => room.IsAlive());

    /// <summary>Whether there are enough rooms for a run, each with a template and an id of its own.</summary>
    public bool ValidateForRun(int requiredCount, out string error)
    {
        string? problem = FindProblem(GetValidRoomsCopy(), requiredCount);
        error = problem is null ? "" : $"QuorvaneRoomCatalog: {problem}";
        return problem is null;
    }

    /// <summary>
    /// The count is tested before any room is looked at, so 3 living rooms against 4 required gives
    /// the count message even if one also lacks a prefab.
    /// </summary>
    private static string? FindProblem(List<QuorvaneRoomDefinition> valid, int requiredCount)
    {
        if (valid.Count < requiredCount)
            return $"requires at least {requiredCount} valid rooms but has {valid.Count}.";

        HashSet<string> seen = [];
        foreach (QuorvaneRoomDefinition room in valid)
        {
            if (room.RoomPrefab is null)
                return $"room '{room.RoomId}' has no prefab.";
            if (string.IsNullOrWhiteSpace(room.RoomId))
                return "one or more rooms have an empty roomId.";
            // Add returns false for an id already in the set. The match is exact, so ids differing
            // only in case are distinct.
            if (!seen.Add(room.RoomId))
                return $"duplicated roomId '{room.RoomId}'.";
        }
        return null;
    }
}
