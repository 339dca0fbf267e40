/*
 * Anchors are gathered by slot when the component is enabled, and the run manager's events then
 * decide when props come and go. A completed room goes through PlaceProps, which finds the slot's
 * anchor and spawns the room's templates there in a row. Rooms completed earlier are caught up by
 * PlaceCompletedRooms, both on enabling and when a run starts. The set of placed room ids keeps
 * these paths from placing a room twice, and the list of props lets them be removed later.
 */
namespace Quorvane.Game;

/// <summary>Shows a run's progress: the props of every completed side room appear in the central room, by its door.</summary>
public sealed class QuorvaneCentralProgressManager : QuorvaneComponent
{
    public QuorvaneRunManager? runManager;

    /// <summary>Gathers the anchors under <see cref="anchorsRoot"/> in place of using <see cref="slotAnchors"/>.</summary>
    public bool autoCollectAnchorsFromChildren = true;

    /// <summary>This object when there is none.</summary>
    public SceneObject? anchorsRoot;

    public bool autoCollectAnchorsFromSceneWhenMissing = true;
    public List<QuorvaneCentralProgressAnchor> slotAnchors = [];

    /// <summary>Used for a slot without an anchor.</summary>
    public SceneObject? fallbackSpawnRoot;

    /// <summary>From one prop of a room to the next, in metres along the world's axes.</summary>
    public Vector3 perPrefabOffset = new(0.45f, 0f, 0f);

    public bool applyAnchorRotation = true;
    public bool parentSpawnedPropsToAnchor = true;
    public bool clearProgressOnRunStart = true;
    public bool logProgressSpawns = true;

    private readonly Dictionary<int, SceneObject> anchorBySlot = [];
    private readonly List<SceneObject> spawnedProps = [];
    /// <summary>
    /// Kept by room id and not by slot, so a room that stood in two slots would get its props once.
    /// </summary>
    private readonly HashSet<string> completedRoomsSpawned = [];

    public override int ExecutionOrder => -110;

    protected override void OnEnabled()
    {
        // Comes before any placing, which looks its anchors up in this cache.
        CacheAnchors();
        if (!Resolve(ref runManager))
            return;
        runManager.OnRunStarted += HandleRunStarted;
        runManager.OnRoomCompleted += HandleRoomCompleted;
        runManager.OnRunEnded += HandleRunEnded;
        // A run that is already going raised its start event before this subscription. After a
        // mere disabling and enabling, the ids still held keep the props from doubling.
        if (runManager.CurrentRun is { } run)
            PlaceCompletedRooms(run);
    }

    protected override void OnDisabled()
    {
        // Only the events are let go; props and ids stay for the next enabling.
        runManager?.OnRunStarted -= HandleRunStarted;
        runManager?.OnRoomCompleted -= HandleRoomCompleted;
        runManager?.OnRunEnded -= HandleRunEnded;
    }

    private void CacheAnchors()
    {
        if (autoCollectAnchorsFromChildren)
        {
            slotAnchors = (anchorsRoot.IfAlive() ?? Owner).FindAllBelow<QuorvaneCentralProgressAnchor>();
            // The search of the whole scene is a second resort, made only when nothing was found
            // below the root.
            if (slotAnchors.Count == 0 && autoCollectAnchorsFromSceneWhenMissing)
                Scene.Collect(slotAnchors, includeInactive: true);
        }

        anchorBySlot.Clear();
        foreach (QuorvaneCentralProgressAnchor anchor in slotAnchors.Where(anchor => anchor.IsAlive()))
        {
            int slot = anchor.RoomSlotIndex;
            // The first anchor for a slot wins. Negative indices count as 0, so an anchor set to
            // -1 competes with the one for slot 0.
            if (!anchorBySlot.TryAdd(slot, anchor.AnchorTransform) && logProgressSpawns)
            {
                LogWarning($"duplicate progress anchor for slot {slot}. "
                    + $"Keeping first anchor '{anchorBySlot[slot].Name}', ignoring '{anchor.Name}'.");
            }
        }
    }

    private void HandleRunStarted(QuorvaneRunState run)
    {
        // Forgotten even when the props are kept, so the new run can place the same rooms again
        // beside the old props.
        completedRoomsSpawned.Clear();
        if (clearProgressOnRunStart)
            DestroyProps();

        // A resumed run begins with rooms already completed.
        PlaceCompletedRooms(run);
    }

    private void HandleRoomCompleted(QuorvaneRunState run, QuorvaneRoomRunState room, int slot) =>
        PlaceProps(room.RoomDefinition, slot);

    private void HandleRunEnded(QuorvaneRunState run)
    {
        completedRoomsSpawned.Clear();
        // The end of a run removes the props whatever clearProgressOnRunStart says.
        DestroyProps();
    }

    private void PlaceCompletedRooms(QuorvaneRunState run)
    {
        // A room's position in the run's list, counted from 0, is its slot number.
        foreach ((int slot, QuorvaneRoomRunState room) in run.Rooms.Index())
        {
            if (room.IsCompleted)
                PlaceProps(room.RoomDefinition, slot);
        }
    }

    private void PlaceProps(QuorvaneRoomDefinition room, int slot)
    {
        if (completedRoomsSpawned.Contains(room.RoomId) || room.CompletionProgressPrefabs is not { Count: > 0 } templates)
            return;
        // Returns before the room is recorded, so a later call can try again.
        if (FindAnchor(slot, room.RoomId) is not { } anchor)
            return;

        Quaternion rotation = applyAnchorRotation ? anchor.Rotation : Quaternion.Identity;
        SceneObject? parent = parentSpawnedPropsToAnchor ? anchor : null;
        for (int i = 0; i < templates.Count; i++)
        {
            // An empty template is skipped but keeps its place in the row: by default the third
            // prop stands 0.9 m from the anchor even if the second is missing.
            if (templates[i] is { } template)
                spawnedProps.Add(template.Spawn(anchor.Position + perPrefabOffset * i, rotation, parent));
        }
        completedRoomsSpawned.Add(room.RoomId);
        LogInfo(logProgressSpawns, $"spawned progress props for room '{room.RoomId}' at slot {slot}.");
    }

    private SceneObject? FindAnchor(int slot, string roomId)
    {
        // An anchor destroyed since it was cached counts as missing.
        if (anchorBySlot.GetValueOrDefault(slot).IfAlive() is { } anchor)
            return anchor;

        // Reported even when logProgressSpawns is off, because the props are not shown at all.
        if (!fallbackSpawnRoot.IsAlive())
        {
            LogError($"missing QuorvaneCentralProgressAnchor for slot {slot}. "
                + $"Progress props for room '{roomId}' were not spawned. "
                + $"Add a QuorvaneCentralProgressAnchor with Room Slot Index {slot} or assign fallbackSpawnRoot.");
            return null;
        }
        if (logProgressSpawns)
            LogWarning($"missing progress anchor for slot {slot}. Using fallbackSpawnRoot for room '{roomId}'.");
        // Slots without an anchor share this one spot, so their rows begin at the same point.
        return fallbackSpawnRoot;
    }

    private void DestroyProps()
    {
        foreach (SceneObject prop in spawnedProps)
            prop.Destroy();
        // Emptied so that the next clearing deals only with props spawned after this one.
        spawnedProps.Clear();
    }
}
