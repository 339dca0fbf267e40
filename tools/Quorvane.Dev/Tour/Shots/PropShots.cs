/*
 * Photographs the doors of the central room, then the maze's return door and the pickups laid
 * before it. Save places the camera relative to the thing shown, so the offsets hold wherever the
 * room puts it. The states of a door are taken in order, shut before open, because its feedback is
 * played on the same object.
 */
using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>The doors, shut and open, and the things that are picked up.</summary>
internal sealed class PropShots : IShots
{
    public void Take(Tour tour)
    {
        if (!tour.Wants("props"))
            return;
        TakeCentralDoors(tour);
        TakeSideRoomProps(tour);
    }

    private static void TakeCentralDoors(Tour tour)
    {
        SceneObject room = tour.Show(CentralRoom.WithDoors);
        Save(tour, "numbered door", room.FindBelow<QuorvaneMainRoomDoorSlot>()!.Owner, new Vector3(0.9f, 0f, 2.8f), 1.4f);

        QuorvaneDoorPortal escape = room.FindBelow<QuorvaneDoorPortal>()!;
        QuorvaneEscapeDoorLocks locks = escape.Owner.Get<QuorvaneEscapeDoorLocks>()!;
        // The lock display is set to none, one and all of six keys. The empty label leaves the
        // first pair named "escape door" and "escape door close".
        foreach ((int keys, string label) in new[] { (0, ""), (1, " one key"), (6, " every key") })
        {
            locks.Show(keys, 6);
            Save(tour, $"escape door{label}", escape.Owner, new Vector3(-0.8f, 0f, -2.9f), 1.7f);
            Save(tour, $"escape door{label} close", escape.Owner, new Vector3(-0.25f, -0.45f, -1.1f), 0.95f);
        }
        escape.PlayUnlockedFeedback();
        tour.Host.Run(0.7f);
        // Taken 0.7 seconds into the feedback, while the door is still moving.
        Save(tour, "escape door opening", escape.Owner, new Vector3(-0.8f, 0f, -2.9f), 1.7f);
    }

    private static void TakeSideRoomProps(Tour tour)
    {
        SceneObject room = tour.Show(Rooms.Maze.Template);
        QuorvaneSideRoomPortalDoor door = room.FindBelow<QuorvaneSideRoomPortalDoor>()!;
        Save(tour, "return door", door.Owner, new Vector3(0.5f, 0f, 2.8f), 1.4f);

        // Key and battery are placed in the door's own space, 0.8 m apart and 1.2 m in front of
        // it.
        SceneObject key = Pickups.Key.Spawn(door.Owner.ToWorldPoint(new Vector3(0.4f, 0.35f, 1.2f)), Quaternion.Identity, room);
        SceneObject battery =
            Pickups.Battery.Spawn(door.Owner.ToWorldPoint(new Vector3(-0.4f, 0.25f, 1.2f)), Quaternion.Identity, room);
        tour.Host.Run(0.3f);
        Save(tour, "pickups", door.Owner, new Vector3(0f, -0.6f, 2.5f), -0.4f);
        // Removed so that they do not lie in the picture of the open door.
        key.Destroy();
        battery.Destroy();

        door.PlayOpenFeedback();
        tour.Host.Run(1f);
        Save(tour, "return door open", door.Owner, new Vector3(0.2f, 0f, 1.9f), 1.4f);
    }

    /// <summary>
    /// The standing offset is in the thing's own space and counts from the player's feet, so a Y of
    /// -0.45 means crouching. The aim height is measured straight up from the thing, and a negative
    /// one looks below its position.
    /// </summary>
    private static void Save(Tour tour, string name, SceneObject thing, Vector3 standing, float aimHeight)
    {
        tour.Look(thing.ToWorldPoint(standing + Vectors.Up * Player.EyeHeight), thing.Position + Vectors.Up * aimHeight);
        tour.Save($"props {name}");
    }
}
