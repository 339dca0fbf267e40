namespace Quorvane.Game;

/// <summary>One run: its side rooms in door-slot order, its keys, and what has happened in it.</summary>
public sealed class QuorvaneRunState
{
    private readonly List<string> playedNarrativeDialogueIds = [];

    /// <summary>A new run.</summary>
    public QuorvaneRunState(
        int seed, int totalKeys, int threatLevelStart,
        IReadOnlyList<QuorvaneRoomRunState>? roomStates, IEnumerable<string>? availableEntityIds)
    {
        RunSeed = seed;
        TotalKeysToEscape = Math.Max(0, totalKeys);
        ThreatLevel = Math.Max(0, threatLevelStart);
        Rooms = roomStates ?? [];
        AvailableEntityIdsForRun = IdLists.Copy(availableEntityIds);
    }

    /// <summary>A run restored from the save file.</summary>
    public QuorvaneRunState(
        int seed, int totalKeys, int collectedKeyCount, int restoredThreatLevel, bool restoredEscapeDoorInteracted,
        IReadOnlyList<QuorvaneRoomRunState>? roomStates, IEnumerable<string>? restoredPlayedNarrativeDialogueIds,
        IEnumerable<string>? restoredAvailableEntityIds)
        : this(seed, totalKeys, restoredThreatLevel, roomStates, restoredAvailableEntityIds)
    {
        CollectedKeys = Math.Clamp(collectedKeyCount, 0, TotalKeysToEscape);
        EscapeDoorInteracted = restoredEscapeDoorInteracted;
        playedNarrativeDialogueIds = IdLists.Copy(restoredPlayedNarrativeDialogueIds);
        RestoredFromSave = true;
    }

    public int RunSeed { get; }

    /// <summary>As many as the rooms were really given.</summary>
    public int TotalKeysToEscape { get; }

    public int CollectedKeys { get; private set; }

    /// <summary>Rises with each key, and with it the entities' zeal and the flashlight's thirst.</summary>
    public int ThreatLevel { get; private set; }

    public bool EscapeDoorInteracted { get; private set; }

    public bool RestoredFromSave { get; }

    /// <summary>Room i stands behind door slot i.</summary>
    public IReadOnlyList<QuorvaneRoomRunState> Rooms { get; }

    public IReadOnlyList<string> PlayedNarrativeDialogueIds => playedNarrativeDialogueIds;

    /// <summary>The entities that were unlocked when the run began; no others appear in it.</summary>
    public IReadOnlyList<string> AvailableEntityIdsForRun { get; }

    public bool IsEscapeReady => CollectedKeys >= TotalKeysToEscape;

    public QuorvaneRoomRunState? FindRoomState(string? roomId) => FindSlotIndex(roomId) is >= 0 and int slot ? Rooms[slot] : null;

    /// <summary>The door slot of a room, or −1 when the run has no such room.</summary>
    public int FindSlotIndex(string? roomId)
    {
        for (int slot = 0; slot < Rooms.Count; slot++)
        {
            if (Rooms[slot].RoomId == roomId)
                return slot;
        }
        return -1;
    }

    /// <summary>Takes the room's lowest free key.</summary>
    public bool TryCollectKey(string? roomId, int threatPerKey) => Count(FindRoomState(roomId)?.TryCollectAnyKey(), threatPerKey);

    public bool TryCollectKey(string? roomId, int keySlotIndex, int threatPerKey) =>
        Count(FindRoomState(roomId)?.TryCollectKeySlot(keySlotIndex), threatPerKey);

    public void MarkEscapeDoorInteracted() => EscapeDoorInteracted = true;

    public bool ShouldShowKeysHud(QuorvaneHudVisibilityMode mode) => mode switch
    {
        QuorvaneHudVisibilityMode.Always => true,
        QuorvaneHudVisibilityMode.Never => false,
        _ => CollectedKeys >= 1 || EscapeDoorInteracted,
    };

    /// <summary>False for a blank id and for one that has been played already.</summary>
    public bool MarkNarrativeDialoguePlayed(string? dialogueId) => playedNarrativeDialogueIds.AddId(dialogueId);

    public bool HasPlayedNarrativeDialogue(string? dialogueId) => playedNarrativeDialogueIds.HasId(dialogueId);

    private bool Count(bool? keyWasTaken, int threatPerKey)
    {
        if (keyWasTaken != true)
            return false;
        CollectedKeys++;
        ThreatLevel += Math.Max(0, threatPerKey);
        return true;
    }
}
