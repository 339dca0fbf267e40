/*
 * BuildRoom calls SpawnRoomKeysIfNeeded for a new room, which spreads the allocated keys over the
 * room's spawn points by a seed made from run seed, slot and room id. A pickup carries its room id
 * and key slot, and TryCollectKeyPickup uses that pair to claim the key from the run manager. The
 * run state, not the scene, records what has been collected.
 */
namespace Quorvane.Game;

// Hides the keys in a room as it is built, and hands them to the run as they are found.
public sealed partial class QuorvaneRoomFlowManager
{
    public bool spawnRoomKeys = true;

    /// <summary>Used in place of the runtime configuration's key template.</summary>
    public Template? keyPickupPrefabOverride;

    public bool showRoomCompletedMessage = true;

    public bool TryCollectKeyPickup(QuorvaneKeyPickup? keyPickup, SceneObject? collector)
    {
        // The run manager has the last word: if it refuses the key, no message appears and the
        // caller gets false.
        if (!keyPickup.IsAlive() || !runManager.IsAlive() || !runManager.TryCollectKey(keyPickup.RoomId, keyPickup.KeySlotIndex))
            return false;

        (int collected, int total) = (runManager.GetCollectedKeys(), runManager.GetTotalKeysToEscape());
        ShowPlayerMessage(PlayerMessages.FormatKeyCollectedMessage(collected, total));
        if (showRoomCompletedMessage && runManager.CurrentRun?.FindRoomState(keyPickup.RoomId) is { IsCompleted: true })
            ShowPlayerMessage(PlayerMessages.FormatRoomCompletedMessage(keyPickup.RoomId));
        return true;
    }

    private void SpawnRoomKeysIfNeeded(PhysicalRoomInstance room, int runSeed)
    {
        if (!spawnRoomKeys)
            return;
        QuorvaneRuntimeConfig? config = runManager?.RuntimeConfig;
        if ((keyPickupPrefabOverride ?? config?.keyPickupPrefab) is not { } template)
        {
            LogWarning("no keyPickupPrefab configured.");
            return;
        }
        if (room.RoomState.IsCompleted)
            return;

        List<SceneObject> anchors = CollectSortedKeySpawnPoints(room);
        int roomSeed = KeyPlacement.DeriveRoomSeed(runSeed, room.SlotIndex, room.RoomId);
        Vector3 offset = config?.keySpawnOffset ?? new Vector3(0f, 0.35f, 0f);
        // A negative setting becomes 0, so that shared points never stack keys downwards.
        Vector3 stackStep = Vectors.Up * MathF.Max(config?.duplicateKeyVerticalOffset ?? 0.12f, 0f);
        int[] stacked = new int[anchors.Count];

        // The position in the result is the key slot and the value is an index into anchors. For
        // [1, 0, 1] with a step of 0.12, keys 0 and 2 share point 1, and key 2 sits 0.12 higher.
        int[] assignment = KeyPlacement.BuildDeterministicSpawnAssignment(roomSeed, room.RoomState.AllocatedKeys, anchors.Count);
        foreach ((int keySlot, int point) in assignment.Index())
        {
            // Skipped before the stack is counted, so a key whose lower neighbour is already
            // collected takes the bottom place instead of floating.
            if (room.RoomState.IsKeySlotCollected(keySlot))
                continue;
            Vector3 position = anchors[point].Position + offset + stackStep * stacked[point]++;
            SceneObject key = template.Spawn(position, anchors[point].Rotation, room.Instance);
            key.GetOrAdd<QuorvaneKeyPickup>().Configure(this, room.RoomId, keySlot);
        }
    }

    /// <summary>
    /// The order matters, since the assignment picks points by index. The list is never empty:
    /// without spawn points, the keys gather at the connection point.
    /// </summary>
    private List<SceneObject> CollectSortedKeySpawnPoints(PhysicalRoomInstance room)
    {
        List<QuorvaneKeySpawnPoint> points = QuorvanePickupSpawnPoint.SortedBelow<QuorvaneKeySpawnPoint>(room.Instance);
        if (points.Count > 0)
            return points.ConvertAll(point => point.SpawnTransform);
        LogWarning($"room '{room.RoomId}' has no QuorvaneKeySpawnPoint. Using connection fallback.");
        return [room.ConnectionPoint];
    }
}
