namespace Quorvane.Game;

/// <summary>One side room of the unfinished run.</summary>
public sealed class QuorvaneActiveRunRoomSave
{
    public string? roomId;
    public int allocatedKeys;
    public List<int> collectedKeySlots = [];
}
