using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>The viewpoints of every room.</summary>
internal sealed class RoomShots : IShots
{
    public void Take(Tour tour)
    {
        Take(tour, nameof(CentralRoom), new Template("Furnished central room", Furnish));
        Take(tour, "Shop", Market.Shop.Template);
        foreach (SideRoom room in Rooms.Sides)
            Take(tour, room.GetType().Name, room.Template);
    }

    /// <summary>The central room as it stands late in a run: with its doors, and a trophy beside each.</summary>
    private static void Furnish(SceneObject root)
    {
        SceneObject room = Rooms.Central.Build(root);
        Doors.AddCentralDoors(room, room);
        foreach (QuorvaneCentralProgressAnchor anchor in room.FindAllBelow<QuorvaneCentralProgressAnchor>())
            Rooms.Sides[anchor.RoomSlotIndex].Trophy.AddTo(anchor.Owner);
    }

    private static void Take(Tour tour, string name, Template room)
    {
        if (tour.Wants(name))
            tour.SaveViewpoints(name, tour.Show(room));
    }
}
