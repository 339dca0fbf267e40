/*
 * Opening a door shows the room behind it, while closing one just marks the room, which stays
 * visible as the door swings. Hiding is left to NotifyMainRoomDoorFullyClosed, which the door has
 * to call at the end of its swing. Both tries pass through CanUseDoor and start the cooldown that
 * the escape door and the portals share.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

// The central room's numbered doors.
public sealed partial class QuorvaneRoomFlowManager
{
    public bool TryOpenMainRoomDoor(QuorvaneMainRoomDoorSlot doorSlot)
    {
        if (!CanUseDoor(doorSlot, out PhysicalRoomInstance? room))
            return false;

        // The player is inside this very room and the central room is hidden, so it must be back
        // before the door reveals it.
        if (mainRoomDisabledForSideRoom && room == ActiveRoom)
            SetMainRoomActive(true);
        SetPhysicalRoomActive(room, true);
        doorSlot.PlayOpenFeedback();
        StartDoorUseCooldown();
        LogInfo(logTransitions, $"opened physical room slot {room.SlotIndex} -> {room.RoomId}.");
        return true;
    }

    public bool TryCloseMainRoomDoor(QuorvaneMainRoomDoorSlot doorSlot)
    {
        if (!CanUseDoor(doorSlot, out PhysicalRoomInstance? room))
            return false;

        doorSlot.PlayCloseFeedback();
        room.PendingDeactivateWhenPlayerReturns = true;
        StartDoorUseCooldown();
        return true;
    }

    /// <summary>The door has finished swinging shut, so whichever side the player is not on can be hidden.</summary>
    public void NotifyMainRoomDoorFullyClosed(QuorvaneMainRoomDoorSlot doorSlot)
    {
        // CanUseDoor is not asked here: a cooldown still running would swallow the notice, and
        // nothing would be hidden.
        if (!doorSlot.IsAlive() || !TryGetPhysicalRoom(doorSlot.SlotIndex, out PhysicalRoomInstance? room))
            return;
        TryDeactivateClosedRoom(room);
        TryDeactivateMainRoomBehindClosedDoor(room);
    }

    private bool CanUseDoor(QuorvaneMainRoomDoorSlot doorSlot, [NotNullWhen(true)] out PhysicalRoomInstance? room)
    {
        room = null;
        // The cooldown is tested before the run, so that a repeated press is refused without
        // another warning in the log.
        if (!doorSlot.IsAlive() || IsDoorUseCoolingDown || !CheckRunStarted())
            return false;
        if (TryGetPhysicalRoom(doorSlot.SlotIndex, out room))
            return true;
        LogWarning($"no room assigned to door slot {doorSlot.SlotIndex}.");
        return false;
    }
}
