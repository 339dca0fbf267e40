namespace Quorvane.Game;

/// <summary>Tells the room flow when the player enters and leaves the central room or a side room.</summary>
public sealed class QuorvanePlayerRoomAreaTrigger : QuorvaneTriggerVolume
{
    public QuorvanePlayerAreaType areaType = QuorvanePlayerAreaType.SideRoom;

    /// <summary>Set when the room is built.</summary>
    public int sideRoomSlotIndex = -1;

    public QuorvaneRoomFlowManager? roomFlowManager;

    /// <summary>An area may be made of several boxes; the flow hears only of the first entered and the last left.</summary>
    private int touchedBoxes;

    public QuorvanePlayerAreaType AreaType => areaType;

    public int SideRoomSlotIndex => sideRoomSlotIndex;

    public void Configure(QuorvaneRoomFlowManager flowManager, QuorvanePlayerAreaType type, int slotIndex) =>
        (roomFlowManager, areaType, sideRoomSlotIndex) = (flowManager, type, slotIndex);

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsPlayer(other) && ++touchedBoxes == 1 && Resolve(ref roomFlowManager, Lookup.ContextOnly))
            roomFlowManager.NotifyPlayerAreaEntered(this);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (IsPlayer(other) && touchedBoxes > 0 && --touchedBoxes == 0 && Resolve(ref roomFlowManager, Lookup.ContextOnly))
            roomFlowManager.NotifyPlayerAreaExited(this);
    }

    protected override void OnDisabled() => touchedBoxes = 0;
}
