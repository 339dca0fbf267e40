using System.Text.Json.Serialization;
using static Quorvane.Game.QuorvaneSaveData;

namespace Quorvane.Game;

/// <summary>The copy of an unfinished run. A new one stands for no run.</summary>
public sealed class QuorvaneActiveRunSave
{
    // Far above any real run. A resume builds every room and key that the file names, so the file must not name millions.
    private const int MostRooms = 32;
    private const int MostKeysInRoom = 32;
    private const int HighestThreatLevel = 10_000;

    public bool hasActiveRun;
    public int runSeed;
    public int totalKeysToEscape;
    public int collectedKeys;
    public int threatLevel;
    public bool escapeDoorInteracted;
    public long savedUtcTicks;

    /// <summary>In door-slot order.</summary>
    public List<QuorvaneActiveRunRoomSave> rooms = [];

    public List<string> playedNarrativeDialogueIds = [];
    public List<string> availableEntityIdsForRun = [];

    /// <summary>Holds a run that can be continued.</summary>
    [JsonIgnore]
    public bool IsValid => hasActiveRun && runSeed != 0 && rooms.Count is > 0 and <= MostRooms;

    public static QuorvaneActiveRunSave CopyOf(QuorvaneRunState run) => new()
    {
        hasActiveRun = true,
        runSeed = run.RunSeed,
        totalKeysToEscape = run.TotalKeysToEscape,
        collectedKeys = run.CollectedKeys,
        threatLevel = run.ThreatLevel,
        escapeDoorInteracted = run.EscapeDoorInteracted,
        savedUtcTicks = DateTime.UtcNow.Ticks,
        rooms = [.. run.Rooms.Select(CopyOf)],
        playedNarrativeDialogueIds = [.. run.PlayedNarrativeDialogueIds],
        availableEntityIdsForRun = [.. run.AvailableEntityIdsForRun],
    };

    internal void Repair()
    {
        threatLevel = Math.Min(threatLevel, HighestThreatLevel);
        playedNarrativeDialogueIds = WithoutNulls(playedNarrativeDialogueIds);
        availableEntityIdsForRun = WithoutNulls(availableEntityIdsForRun);
        rooms = WithoutNulls(rooms);
        foreach (QuorvaneActiveRunRoomSave room in rooms)
        {
            room.allocatedKeys = Math.Min(room.allocatedKeys, MostKeysInRoom);
            room.collectedKeySlots ??= [];
        }
    }

    private static QuorvaneActiveRunRoomSave CopyOf(QuorvaneRoomRunState room) =>
        new() { roomId = room.RoomId, allocatedKeys = room.AllocatedKeys, collectedKeySlots = [.. room.CollectedKeySlots] };
}
