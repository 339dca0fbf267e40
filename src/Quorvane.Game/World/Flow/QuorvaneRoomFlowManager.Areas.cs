/*
 * Turns area enter and exit reports into the active room, each room's player-inside flag and a
 * count of central contacts, and from these decides what may be hidden. Areas can overlap at a
 * doorway, so either report may come first and both handlers can complete a change of room. A
 * teleport sets the same state by hand in ArriveByTeleport. Hiding is only attempted when such an
 * event arrives and is refused while its conditions fail, whereas ReactivateMainRoomNearItsDoor
 * can bring the central room back by distance alone.
 */
namespace Quorvane.Game;

// Follows the player between the central room and the side rooms, and hides whichever of them cannot be seen.
public sealed partial class QuorvaneRoomFlowManager
{
    /// <summary>The central room's geometry, which is hidden while the player is behind a closed door.</summary>
    public SceneObject? mainRoomRoot;

    public bool deactivateMainRoomBehindClosedDoor = true;

    /// <summary>Metres from the active room's connection point within which the hidden central room comes back.</summary>
    public float reactivateMainRoomDistance = 1.5f;

    /// <summary>When there is none, the first one under <see cref="mainRoomRoot"/>.</summary>
    public QuorvaneRoomEnvironment? mainRoomEnvironment;

    /// <summary>
    /// Central areas the player is in by the reports so far. Teleports and the hiding of the
    /// central room reset it to 0, because the matching exit may never arrive.
    /// </summary>
    private int mainRoomPlayerContacts;
    /// <summary>
    /// True after SetMainRoomActive has hidden the root; it stops a second hiding and lets the
    /// distance check run.
    /// </summary>
    private bool mainRoomDisabledForSideRoom;

    public void NotifyPlayerAreaEntered(QuorvanePlayerRoomAreaTrigger? areaTrigger)
    {
        if (!areaTrigger.IsAlive())
            return;
        if (areaTrigger.AreaType == QuorvanePlayerAreaType.MainRoom)
            EnterCentralArea();
        else if (TryGetPhysicalRoom(areaTrigger.SideRoomSlotIndex, out PhysicalRoomInstance? room))
            EnterSideRoom(room);
    }

    public void NotifyPlayerAreaExited(QuorvanePlayerRoomAreaTrigger? areaTrigger)
    {
        if (!areaTrigger.IsAlive())
            return;
        if (areaTrigger.AreaType == QuorvanePlayerAreaType.MainRoom)
            LeaveCentralArea();
        else if (TryGetPhysicalRoom(areaTrigger.SideRoomSlotIndex, out PhysicalRoomInstance? room))
            LeaveSideRoom(room);
    }

    /// <summary>Puts a player who fell out of the level back into the central room.</summary>
    public bool TryRecoverPlayerToMainRoom(SceneObject? targetPoint, string? reason)
    {
        ResolveReferences();
        if (!targetPoint.IsAlive())
            return Refuse("fall recovery needs a target point in the main quorvan.");
        if (playerBridge is null)
            return Refuse("missing player bridge for fall recovery.");

        // Remembered now, because ArriveByTeleport clears the active slot. The central room is
        // shown before the teleport so that the player does not land in hidden geometry.
        PhysicalRoomInstance? left = ActiveRoom;
        SetMainRoomActive(true);
        if (!playerBridge.TeleportTo(targetPoint))
            return Refuse("player bridge failed to teleport during fall recovery.");

        ArriveByTeleport(left, viaPortal: false);
        reason = reason.OrIfBlank("unknown");
        LogInfo(logTransitions, $"recovered player to main room at '{targetPoint.Name}', reason={reason}.");
        return true;
    }

    private void EnterCentralArea()
    {
        SetMainRoomActive(true);
        ApplyEnvironment(mainRoomEnvironment);
        // Raised before the loop below, since TryDeactivateClosedRoom hides nothing while the
        // count is 0.
        mainRoomPlayerContacts++;
        // Walking back, the player may touch the central area before leaving the side room. The
        // return is then announced here, and LeaveSideRoom, finding its room no longer active,
        // does not announce it again.
        if (IsInsideSideRoom)
        {
            ActiveRoom?.SilenceAmbience();
            ActiveRoomSlotIndex = NoRoom;
            OnReturnedToCentral?.Invoke();
        }
        foreach (PhysicalRoomInstance room in roomInstancesBySlot.Values)
            TryDeactivateClosedRoom(room);
    }

    private void LeaveCentralArea()
    {
        // The floor of 0 absorbs an exit that arrives after a reset, which would otherwise leave
        // -1 and make the next entry count as 0.
        mainRoomPlayerContacts = Math.Max(mainRoomPlayerContacts - 1, 0);
        if (ActiveRoom is { } room)
            TryDeactivateMainRoomBehindClosedDoor(room);
    }

    private void EnterSideRoom(PhysicalRoomInstance room)
    {
        room.PlayerInsideSideRoom = true;
        // Entering the room that is already active changes neither environment nor listeners, but
        // the attempt to hide the central room below is still made.
        if (room != ActiveRoom)
        {
            ActiveRoom?.SilenceAmbience();
            ActiveRoomSlotIndex = room.SlotIndex;
            ApplyEnvironment(room.Environment);
            OnEnteredSideRoom?.Invoke(room.SlotIndex, room.RoomState);
        }
        TryDeactivateMainRoomBehindClosedDoor(room);
    }

    private void LeaveSideRoom(PhysicalRoomInstance room)
    {
        room.PlayerInsideSideRoom = false;
        SetMainRoomActive(true);
        // Covers a player who steps into the side room and back without ever leaving the central
        // area: the count stays at 1, no new central entry comes, and so the return is announced
        // here.
        if (room == ActiveRoom && mainRoomPlayerContacts > 0)
        {
            ActiveRoomSlotIndex = NoRoom;
            OnReturnedToCentral?.Invoke();
        }
        TryDeactivateClosedRoom(room);
    }

    /// <summary>What follows a teleport into the central room, by portal or after a fall.</summary>
    private void ArriveByTeleport(PhysicalRoomInstance? left, bool viaPortal)
    {
        // Null when no side room was active, as after a fall from the central room; the rest of
        // the arrival still runs.
        if (left is not null)
        {
            left.PlayerInsideSideRoom = false;
            left.PendingDeactivateWhenPlayerReturns = true;
            left.SilenceAmbience();
        }

        // The central area counts the player anew in the next physics step, and the room that was left is hidden then.
        ActiveRoomSlotIndex = NoRoom;
        mainRoomPlayerContacts = 0;
        ApplyEnvironment(mainRoomEnvironment);
        if (viaPortal && left is not null)
            OnExitedSideRoomViaPortal?.Invoke(left.SlotIndex, left.RoomState);
        OnReturnedToCentral?.Invoke();
        StartDoorUseCooldown();
    }

    private void ApplyEnvironment(QuorvaneRoomEnvironment? environment)
    {
        if (!environment.IsAlive())
            return;
        if (Resolve(ref environmentManager))
        {
            environmentManager.ApplyEnvironment(environment, instant: false);
            return;
        }
        // Without a manager the environment is left to cache its own values and switch on its own
        // audio.
        environment.CacheBaseValues();
        environment.SetLocalAudioEnabled(true);
    }

    private void TryDeactivateClosedRoom(PhysicalRoomInstance room)
    {
        // Being out of the side room is not enough: the player must also touch a central area. The
        // pending mark is cleared only when the room is hidden, so a refused attempt can succeed
        // at a later event.
        bool playerIsBack = !room.PlayerInsideSideRoom && mainRoomPlayerContacts > 0;
        if (!room.PendingDeactivateWhenPlayerReturns || room.IsDoorOpen || !playerIsBack)
            return;
        room.PendingDeactivateWhenPlayerReturns = false;
        SetPhysicalRoomActive(room, false);
    }

    private void TryDeactivateMainRoomBehindClosedDoor(PhysicalRoomInstance room)
    {
        if (WhyMainRoomStays(room) is { } reason)
        {
            LogInfo(logTransitions, $"main room deactivate blocked, slot={room.SlotIndex}, reason={reason}.");
            return;
        }

        // Behind a closed door the player touches no central area, even if its exit was never reported.
        mainRoomPlayerContacts = 0;
        SetMainRoomActive(false);
    }

    /// <summary>
    /// Returns null when the central room may be hidden, else the first reason against it. A closed
    /// door suffices once the player is known to be inside; the contact count only chooses the
    /// wording for an open door, which blocks either way.
    /// </summary>
    private string? WhyMainRoomStays(PhysicalRoomInstance room)
    {
        if (!deactivateMainRoomBehindClosedDoor || mainRoomDisabledForSideRoom)
            return "disabled by config or already disabled";
        if (room != ActiveRoom)
            return "no active matching side room";
        if (!room.PlayerInsideSideRoom)
            return "player is not inside side room";
        if (!room.IsDoorOpen)
            return null;
        return mainRoomPlayerContacts > 0
            ? $"player still touching main room trigger contacts={mainRoomPlayerContacts}"
            : "door is still open";
    }

    private void SetMainRoomActive(bool active)
    {
        // Showing needs no check. A missing root or a refused hiding clears the flag, so that it
        // does not claim a hidden room.
        if (!mainRoomRoot.IsAlive() || (!active && !CanDeactivateMainRoomRoot(mainRoomRoot)))
        {
            mainRoomDisabledForSideRoom = false;
            return;
        }

        mainRoomRoot.Active = active;
        mainRoomEnvironment.IfAlive()?.SetRoomVisible(active);
        mainRoomDisabledForSideRoom = !active;
        LogInfo(logTransitions, $"main room active={active}.");
    }

    /// <summary>
    /// Hiding the root would take along whatever lies under it, so the manager, the player and the
    /// active room must be outside. A missing player root or active room does not block.
    /// </summary>
    private bool CanDeactivateMainRoomRoot(SceneObject root)
    {
        if (Owner.IsWithin(root))
        {
            LogWarning("mainRoomRoot contains the flow manager. It cannot be deactivated safely.");
        }
        else if (playerBridge?.PlayerRoot?.IsWithin(root) ?? false)
        {
            LogWarning("mainRoomRoot contains the player root. It cannot be deactivated safely.");
        }
        else if (ActiveRoomInstance?.IsWithin(root) ?? false)
        {
            LogWarning("active side room is inside mainRoomRoot. "
                + "Move physicalRoomsParent outside mainRoomRoot before enabling main room deactivation.");
        }
        else
        {
            return true;
        }
        return false;
    }

    private void ReactivateMainRoomNearItsDoor()
    {
        if (!mainRoomDisabledForSideRoom)
            return;
        // A missing active room or player counts as near, so the central room comes back rather
        // than staying hidden. With 1.5 metres, a player at 2 keeps it hidden and one at exactly
        // 1.5 brings it back; moving off again does not hide it here.
        bool farFromDoor = ActiveRoom is { } room && playerBridge?.PlayerRoot.IfAlive() is { } player
            && Vector3.Distance(player.Position, room.ConnectionPoint.Position) > reactivateMainRoomDistance;
        if (!farFromDoor)
            SetMainRoomActive(true);
    }
}
