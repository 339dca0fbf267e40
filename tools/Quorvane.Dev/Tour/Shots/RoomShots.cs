/*
 * Saves the viewpoints of the central room, the shop and the side rooms, then a close picture of
 * each side room's trophy. A room is shown only if the tour wants its name, which spares building
 * the others. The central room is set up with trophies first, while TakeTrophies puts up one at a
 * time.
 */
using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>The viewpoints of every room, and every room's trophy on its plinth.</summary>
internal sealed class RoomShots : IShots
{
    private const string Trophies = "trophy";

    public void Take(Tour tour)
    {
        if (tour.Wants(nameof(CentralRoom)))
            tour.SaveViewpoints(nameof(CentralRoom), ShowLateInARun(tour));
        Take(tour, "Shop", Market.Shop.Template);
        foreach (SideRoom room in Rooms.Sides)
            Take(tour, room.GetType().Name, room.Template);
        if (tour.Wants(Trophies))
            TakeTrophies(tour);
    }

    private static void Take(Tour tour, string name, Template room)
    {
        if (tour.Wants(name))
            tour.SaveViewpoints(name, tour.Show(room));
    }

    /// <summary>The central room with a trophy beside each door.</summary>
    private static SceneObject ShowLateInARun(Tour tour)
    {
        SceneObject room = tour.Show(CentralRoom.WithDoors);
        // An anchor's slot index is used directly as the index of a side room, so there must be a
        // side room for each anchor's slot.
        foreach (QuorvaneCentralProgressAnchor anchor in room.FindAllBelow<QuorvaneCentralProgressAnchor>())
            Rooms.Sides[anchor.RoomSlotIndex].Trophy.AddTo(anchor.Owner);
        tour.Host.Step();
        return room;
    }

    private static void TakeTrophies(Tour tour)
    {
        SceneObject central = tour.Show(CentralRoom.WithDoors);
        List<QuorvaneCentralProgressAnchor> anchors = central.FindAllBelow<QuorvaneCentralProgressAnchor>();
        foreach ((int index, SideRoom room) in Rooms.Sides.Index())
        {
            // With more rooms than plinths the plinths are used again: with six of them, room 7
            // goes on plinth 1.
            SceneObject plinth = anchors[index % anchors.Count].Owner, trophy = room.Trophy.AddTo(plinth);
            tour.Host.Step();
            // The offset follows the way the plinth faces, but the eye is set to the player's
            // height above the floor, however high the plinth is.
            Vector3 eye = plinth.ToWorldPoint(new Vector3(0.7f, 0f, 2.3f)) with { Y = Player.EyeHeight };
            tour.Look(eye, plinth.Position + Vectors.Up * 0.8f);
            tour.Save($"{Trophies} {room.GetType().Name}");
            // Cleared away so that a later trophy on this plinth stands alone.
            trophy.Destroy();
        }
    }
}
