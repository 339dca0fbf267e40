/*
 * Building starts from a QuorvaneRunState: BuildPhysicalRoomsForRun first puts the door slots in
 * order, then pairs a room's position in run.Rooms with the slot of that index. BuildRoom aligns
 * the new instance to its door, files it in roomInstancesBySlot, hides keys in it, announces it
 * and switches it off until a door shows it. That map is what the doors, portals and keys look
 * rooms up in. ClearPhysicalRooms has to run before a new build, as HandleRunStarted does through
 * ForgetRun, or old instances would lose their entries and stay in the scene.
 */
namespace Quorvane.Game;

// Turns a run's list of rooms into scene objects behind the door slots.
public sealed partial class QuorvaneRoomFlowManager
{
    /// <summary>The parent of the room instances; this object when there is none.</summary>
    public SceneObject? physicalRoomsParent;

    public List<QuorvaneMainRoomDoorSlot> mainRoomDoorSlots = [];
    public bool discoverDoorSlotsInSceneIfListEmpty = true;

    private void ConfigureDoorSlots()
    {
        // Destroyed slots go first, so that a list holding nothing else counts as empty and the
        // scene is searched again. A partly filled list is not added to.
        mainRoomDoorSlots.RemoveAll(slot => !slot.IsAlive());
        if (mainRoomDoorSlots.Count == 0 && discoverDoorSlotsInSceneIfListEmpty)
            Scene.Collect(mainRoomDoorSlots, includeInactive: true);
        mainRoomDoorSlots.Sort((a, b) => a.SlotIndex.CompareTo(b.SlotIndex));

        HashSet<int> seen = [];
        foreach (QuorvaneMainRoomDoorSlot slot in mainRoomDoorSlots)
        {
            // The index is what links door and room: with slots 0, 1 and 1, both doors numbered 1
            // lead to the same room, which is aligned to whichever of them the sort puts first.
            if (!seen.Add(slot.SlotIndex))
                LogWarning($"duplicate main room door slot index {slot.SlotIndex}. This can connect/open the wrong room.");
            slot.ConfigureRuntime(this, slot.SlotIndex);
        }
    }

    private void ClearPhysicalRooms()
    {
        // Out of the map first: a room that is being destroyed must not be found by what its leaving sets off.
        PhysicalRoomInstance[] rooms = [.. roomInstancesBySlot.Values];
        roomInstancesBySlot.Clear();
        // These times are kept by slot number, which the next run uses again. Left in place, a new
        // room could let the player out without the remark.
        nextIncompleteExitWarningTimeBySlot.Clear();
        foreach (PhysicalRoomInstance room in rooms)
            room.Instance.Destroy();
    }

    private void BuildPhysicalRoomsForRun(QuorvaneRunState run)
    {
        ConfigureDoorSlots();
        // The position in the list is the slot number, so the third room needs a slot with index
        // 2. A room without a door or prefab is skipped, and the later ones keep their numbers.
        foreach ((int slotIndex, QuorvaneRoomRunState state) in run.Rooms.Index())
        {
            if (mainRoomDoorSlots.Find(slot => slot.SlotIndex == slotIndex) is not { } door)
                LogWarning($"missing main room door slot {slotIndex}.");
            else if (state.RoomDefinition.RoomPrefab is not { } template)
                LogWarning($"room '{state.RoomId}' has no prefab.");
            else
                BuildRoom(run, new PhysicalRoomInstance(slotIndex, state, door, template.Build()));
        }
    }

    private void BuildRoom(QuorvaneRunState run, PhysicalRoomInstance room)
    {
        SceneObject instance = room.Instance;
        instance.Name = $"{room.RoomId}_Slot{room.SlotIndex}_Runtime";

        // It joins the scene switched off and is aligned first, so that nothing in it is created in the wrong place.
        instance.Active = false;
        Scene.Add(instance, physicalRoomsParent.IfAlive() ?? Owner);
        AlignRoomInstance(room);
        room.RuntimePoints?.SideRoomAreaTrigger?.Configure(this, QuorvanePlayerAreaType.SideRoom, room.SlotIndex);
        instance.Active = true;

        // Filed before the keys and the event, so that a listener of OnPhysicalRoomBuilt can
        // already find the room by its slot.
        roomInstancesBySlot[room.SlotIndex] = room;
        SpawnRoomKeysIfNeeded(room, run.RunSeed);
        OnPhysicalRoomBuilt?.Invoke(room.SlotIndex, instance, room.RoomState);
        // Hidden last, because listeners are promised an instance that is still shown.
        SetPhysicalRoomActive(room, false);
        LogInfo(logTransitions, $"connected slot {room.SlotIndex}, door='{room.DoorSlot.Name}', room='{room.RoomId}', "
            + $"doorPoint='{room.DoorSlot.ConnectionPoint.Name}', roomPoint='{room.ConnectionPoint.Name}'.");
    }

    /// <summary>Turns and moves the room until its connection point coincides with that of its door.</summary>
    private void AlignRoomInstance(PhysicalRoomInstance room)
    {
        (SceneObject root, SceneObject point, SceneObject door) =
            (room.Instance, room.ConnectionPoint, room.DoorSlot.ConnectionPoint);
        // The point's rotation relative to the root stays the same however the root turns, so the
        // root needs the door's rotation with that part taken off. With yaws of 0 for the root, 90
        // for the point and 180 for the door, the root turns to 90 and the point then faces 180.
        Quaternion pointInRoot = root.Rotation.Inverse() * point.Rotation;
        root.Rotation = door.Rotation * pointInRoot.Inverse();
        // Moved after turning, since the turn swings the point about the root. If the point then
        // lies at x = 7 and the door at x = 10, the whole room shifts by 3.
        root.Position += door.Position - point.Position;

        float positionError = Vector3.Distance(point.Position, door.Position);
        float angleError = point.Rotation.AngleTo(door.Rotation);
        LogInfo(logTransitions,
            $"aligned slot {room.SlotIndex}, positionError={positionError:0.0000}, angleError={angleError:0.00}.");
    }

    private void SetPhysicalRoomActive(PhysicalRoomInstance room, bool active)
    {
        if (!room.Instance.IsAlive())
        {
            if (logTransitions)
                LogWarning("cannot change room active state, instance is missing.");
            return;
        }

        room.Instance.Active = active;
        room.Environment.IfAlive()?.SetRoomVisible(active);
        // Hiding also silences the room's ambience; showing it again does not go through
        // SilenceAmbience.
        if (!active)
            room.SilenceAmbience();
        LogInfo(logTransitions, $"room slot {room.SlotIndex} active={room.Instance.Active}.");
    }
}
