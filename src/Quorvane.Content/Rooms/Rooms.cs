namespace Quorvane.Content;

/// <summary>The rooms of the maze.</summary>
public static class Rooms
{
    private static readonly CentralRoom Hub = new();

    public static Template Central => Hub.Template;

    public static Mood CentralAir => Hub.Air;

    public static SideRoom Maze { get; } = new YellowMaze();

    public static SideRoom Hall { get; } = new PillaredHall();

    public static SideRoom Offices { get; } = new DesertedOffices();

    public static SideRoom Wing { get; } = new FailingWing();

    public static SideRoom Market { get; } = new WrongMarket();

    public static SideRoom Pool { get; } = new Baths();

    public static SideRoom Hotel { get; } = new EndlessHotel();

    public static IReadOnlyList<SideRoom> Sides { get; } = [Maze, Hall, Offices, Wing, Market, Pool, Hotel];

    /// <summary>Every place that is built from a plan: these, the shop with its street, and the old road.</summary>
    internal static IReadOnlyList<Room> Everywhere { get; } = [Hub, Content.Market.Shop, NightRoad.Place, .. Sides];

    /// <summary>Builds the rooms' shared parts on another thread, so that a run's start does not have to.</summary>
    /// <param name="gameIsNext">Also has the host prepare the pictures of the two places that a game shows first.</param>
    public static void WarmInBackground(bool gameIsNext = false) => Task.Run(() =>
    {
        foreach (Room room in (Room[])[Hub, Content.Market.Shop])
        {
            room.Warm();
            if (gameIsNext)
                Forecast.Expect(room.Template);
        }
        foreach (SideRoom room in Sides)
            room.Warm();
    });
}
