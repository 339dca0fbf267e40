/*
 * Return doors work on the active room: CanUseSideRoomPortalDoor turns away a door that lies
 * outside it. Opening may first be refused for missing keys, and walking through the opened door
 * then teleports the player to the return point of the room's main door.
 * nextIncompleteExitWarningTimeBySlot remembers per slot how long a second try is let through.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

// The return door that every side room holds.
public sealed partial class QuorvaneRoomFlowManager
{
    /// <summary>Game seconds after the missing-keys remark within which a second try at the return door opens it.</summary>
    public float incompleteSideRoomExitWarningCooldownSeconds = 15f;

    /// <summary>
    /// Holds the game time at which the window ends, not a duration.
    /// </summary>
    private readonly Dictionary<int, float> nextIncompleteExitWarningTimeBySlot = [];

    public bool TryOpenSideRoomPortalDoor(QuorvaneSideRoomPortalDoor portalDoor)
    {
        if (!CanUseSideRoomPortalDoor(portalDoor, out PhysicalRoomInstance? room))
            return false;
        // Started before the key check, so a refused try costs the cooldown too, and a press
        // repeated at once does not pass as the deliberate second try.
        StartDoorUseCooldown();
        if (ShouldBlockIncompleteSideRoomExit(room, showMessage: true))
            return false;

        portalDoor.PlayOpenFeedback();
        LogInfo(logTransitions, $"opened side room return portal for slot {room.SlotIndex}.");
        return true;
    }

    public bool TryCloseSideRoomPortalDoor(QuorvaneSideRoomPortalDoor portalDoor)
    {
        if (!CanUseSideRoomPortalDoor(portalDoor, out PhysicalRoomInstance? room))
            return false;

        portalDoor.PlayCloseFeedback();
        StartDoorUseCooldown();
        LogInfo(logTransitions, $"closed side room return portal for slot {room.SlotIndex}.");
        return true;
    }

    /// <summary>Takes a player who walked through the open door to the return point of the room's own door slot.</summary>
    public bool TryUseSideRoomPortalDoor(QuorvaneSideRoomPortalDoor portalDoor, SceneObject? interactor)
    {
        // The cooldown applies here as well, so walking through right after the door was opened is
        // refused until it has run out.
        if (!CanUseSideRoomPortalDoor(portalDoor, out PhysicalRoomInstance? room))
            return false;
        if (!Resolve(ref playerBridge))
        {
            LogWarning("missing player bridge for side room portal.");
            return false;
        }
        // Checked before anything changes, so a missing landing leaves the player and both rooms
        // as they were.
        if (room.DoorSlot.IfAlive()?.ReturnSpawnPoint is not { } landing)
        {
            LogWarning($"side room portal slot {room.SlotIndex} has no return spawn point.");
            return false;
        }

        // The central room must be present before the player lands in it.
        SetMainRoomActive(true);
        if (!playerBridge.TeleportTo(landing))
            return false;

        // Reached only after a successful teleport, so the door and the arrival code do not hear
        // of a move that failed.
        portalDoor.NotifyPortalUsed();
        ArriveByTeleport(room, viaPortal: true);
        LogInfo(logTransitions, $"used side room portal slot {room.SlotIndex}, "
            + $"returned to main room at '{landing.Name}', yaw={landing.Rotation.Yaw():0.0}.");
        return true;
    }

    /// <summary>Leaving keys behind is refused once; a player who tries again soon after means it.</summary>
    public bool ShouldBlockIncompleteSideRoomExit(PhysicalRoomInstance room, bool showMessage)
    {
        (int slot, QuorvaneRoomRunState state) = (room.SlotIndex, room.RoomState);
        if (state.IsCompleted)
        {
            nextIncompleteExitWarningTimeBySlot.Remove(slot);
            return false;
        }
        // With 15 seconds, a refusal at 100 lets tries through before 115, and letting one through
        // does not extend the window. From 115 on, a try is refused again and opens a new window.
        // With 0 seconds the window is empty and a second try is refused too.
        if (nextIncompleteExitWarningTimeBySlot.TryGetValue(slot, out float retryUntil) && Clock.Now < retryUntil)
        {
            LogInfo(logTransitions, $"allowing incomplete side room exit for slot {slot}; "
                + $"warning cooldown active for {retryUntil - Clock.Now:0.0}s.");
            return false;
        }

        // Without the message the exit is still refused and the window still starts.
        if (showMessage)
            ShowPlayerMessage(PlayerMessages.FormatSideRoomMissingKeysMessage());
        nextIncompleteExitWarningTimeBySlot[slot] = Clock.Now + incompleteSideRoomExitWarningCooldownSeconds;
        LogInfo(logTransitions,
            $"blocked incomplete side room exit for slot {slot}; keys {state.CollectedKeys}/{state.AllocatedKeys}.");
        return true;
    }

    private bool CanUseSideRoomPortalDoor(
        QuorvaneSideRoomPortalDoor portalDoor, [NotNullWhen(true)] out PhysicalRoomInstance? room)
    {
        // Assigned before the checks, so room can be set even when the method returns false; rely
        // on it only after true. ForgetRun resets the active slot, which leaves this null between
        // runs.
        room = ActiveRoom;
        if (!portalDoor.IsAlive() || IsDoorUseCoolingDown || room is null)
            return false;
        if (portalDoor.Owner.IsWithin(room.Instance))
            return true;
        LogWarning($"portal door '{portalDoor.Name}' does not belong to active side room slot {room.SlotIndex}.");
        return false;
    }
}
