using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>The viewpoints of every room.</summary>
internal sealed class RoomShots : IShots
{
    public void Take(Tour tour)
    {
        Take(tour, nameof(CentralRoom), new Template("Furnished central room", Furnish));
        foreach (SideRoom room in Rooms.Sides)
            Take(tour, room.GetType().Name, room.Template);
    }

    /// <summary>The central room as it stands late in a run: with its doors, and a trophy beside each.</summary>
    private static void Furnish(SceneObject root)
    {
        SceneObject room = Rooms.Central.Build(root);
        Doors.EscapeDoor.Build(room.AddChild("Dais", CentralRoom.EscapeDoorPosition, 180f));
        foreach (QuorvaneCentralProgressAnchor anchor in room.FindAllBelow<QuorvaneCentralProgressAnchor>())
        {
            float yaw = 90f * anchor.RoomSlotIndex;
            Vector3 doorway = Rotations.FromYaw(yaw).Rotate(Vectors.Forward) * (CentralRoom.HalfWidth - 0.15f);
            Doors.AddSlot(room, anchor.RoomSlotIndex, doorway, yaw + 180f);
            Rooms.Sides[anchor.RoomSlotIndex].Trophy.AddTo(anchor.Owner);
        }
    }

    private static void Take(Tour tour, string name, Template room)
    {
        if (tour.Wants(name))
            tour.SaveViewpoints(name, tour.Show(room));
    }
}
