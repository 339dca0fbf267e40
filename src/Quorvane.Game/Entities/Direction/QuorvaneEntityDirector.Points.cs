/*
 * Keeps roomSpawnPoints, the list of points in the player's current area, and filters it for one
 * definition at a time. CollectSpawnPoints rebuilds the list from the active side room or from the
 * whole scene; RefreshArea does the same and also lets the definitions work on the room.
 * AppendCandidates only reads the list, so it must have been collected beforehand.
 * IsValidSpawnPoint is the one test behind listing, spawning and teleporting.
 */
namespace Quorvane.Game;

// The spawn points of the area that the player is in, and which of them an entity may use.
public sealed partial class QuorvaneEntityDirector
{
    private readonly List<QuorvaneEntitySpawnPointRef> roomSpawnPoints = [];
    private readonly List<QuorvaneEntitySpawnPoint> foundPoints = [];

    /// <summary>Appends every point at which the definition's entity could stand now.</summary>
    public void AppendValidSpawnPointsForDefinition(
        QuorvaneEntityDefinition definition, List<QuorvaneEntitySpawnPointRef> results)
    {
        if (!PrepareToRun() || !definition.CanUseCurrentArea(roomFlowManager))
            return;
        CollectSpawnPoints();
        foreach (QuorvaneEntitySpawnPointRef point in roomSpawnPoints)
        {
            if (IsValidSpawnPoint(definition, point, out _))
                results.Add(point);
        }
    }

    private void RefreshArea()
    {
        CollectSpawnPoints();
        // The same room comes through here on entry and again on later refreshes, besides the call
        // when it is built, so HandleRoomBuilt must bear being repeated for one room.
        if (roomFlowManager.IsAlive() && roomFlowManager.IsInsideSideRoom && ActiveRoom is { } room)
            DecorateRoom(roomFlowManager.ActiveRoomSlotIndex, room);
    }

    private void CollectSpawnPoints()
    {
        roomSpawnPoints.Clear();
        if (roomFlowManager.IsAlive() && roomFlowManager.IsInsideSideRoom)
        {
            ActiveRoom?.CollectBelow(foundPoints);
            KeepFoundPoints(QuorvaneEntitySpawnArea.SideRoom, roomFlowManager.ActiveRoomSlotIndex);
        }
        else
        {
            // This search covers the whole scene, so the area test in KeepFoundPoints is what
            // keeps side room points out of the central list.
            Scene.Collect(foundPoints, includeInactive: true);
            KeepFoundPoints(QuorvaneEntitySpawnArea.Central, QuorvaneEntitySpawnPointRef.CentralSlot);
        }
    }

    private void KeepFoundPoints(QuorvaneEntitySpawnArea area, int slotIndex)
    {
        foreach (QuorvaneEntitySpawnPoint point in foundPoints)
        {
            if (point.SpawnArea == area)
                roomSpawnPoints.Add(QuorvaneEntitySpawnPointRef.FromEntityPoint(point, slotIndex));
        }
        // If there is no active room, CollectBelow is skipped; points left in this buffer would
        // then be taken for that room's.
        foundPoints.Clear();
    }

    private void DecorateRoom(int slotIndex, SceneObject roomInstance)
    {
        foreach (QuorvaneEntityDefinition definition in entityDefinitions)
        {
            if (IsUsable(definition))
                definition.HandleRoomBuilt(this, StateOf(definition), slotIndex, roomInstance);
        }
    }

    private void AppendCandidates(QuorvaneEntityDefinition definition, List<QuorvaneUnifiedEntitySpawnCandidate> candidates)
    {
        foreach (QuorvaneEntitySpawnPointRef point in roomSpawnPoints)
        {
            if (IsValidSpawnPoint(definition, point, out float distance))
                candidates.Add(new(QuorvaneEncounterType.Entity, distance, definition, point));
        }
    }

    private bool IsValidSpawnPoint(QuorvaneEntityDefinition definition, QuorvaneEntitySpawnPointRef point, out float distance)
    {
        distance = 0f;
        QuorvaneEntityDefinitionRuntimeState state = StateOf(definition);
        // The order matters: the path search comes after the cheaper tests, and
        // CanUseSpawnCandidate last because it needs the measured distance. Both limits are
        // inclusive, so with 6 and 25 a way of exactly 6 passes. The distance means something only
        // when the result is true.
        return point.IsValid
            && definition.CanUseSpawnPoint(point)
            && !state.ConsumedPointKeys.Contains(point.RuntimeKey)
            && (point.AllowMultipleEntities || !IsOccupied(point))
            && TryMeasureWayTo(point.Position, definition.NavMeshSampleDistance, out distance, point.PointId)
            && distance >= definition.MinPlayerDistance
            && distance <= definition.MaxPlayerDistance
            && definition.CanUseSpawnCandidate(this, state, point, distance);
    }

    private bool IsOccupied(QuorvaneEntitySpawnPointRef point)
    {
        foreach (LiveEntity local in activeLocalEntities)
        {
            if (local.Occupies(point))
                return true;
        }
        // The exclusive entity blocks its own point too, so it cannot teleport to where it already
        // is unless the point allows several.
        return active is not null && active.Occupies(point);
    }
}
