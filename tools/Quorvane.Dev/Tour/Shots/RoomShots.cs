using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>The viewpoints of every room.</summary>
internal sealed class RoomShots : IShots
{
    public void Take(Tour tour)
    {
        Take(tour, nameof(CentralRoom), Rooms.Central);
        foreach (SideRoom room in Rooms.Sides)
            Take(tour, room.GetType().Name, room.Template);
    }

    private static void Take(Tour tour, string name, Template room)
    {
        if (tour.Wants(name))
            tour.SaveViewpoints(name, tour.Show(room));
    }
}
