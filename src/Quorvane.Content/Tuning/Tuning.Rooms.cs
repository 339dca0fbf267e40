/*
 * Lists the side rooms, with whether each is open from the start and how many keys it may hold;
 * the progression config takes this catalog in.
 */
namespace Quorvane.Content;

public static partial class Tuning
{
    /// <summary>
    /// What is kept is the validated catalog, so the checks run on the first read only.
    /// </summary>
    public static QuorvaneRoomCatalog RoomCatalog => field ??= new QuorvaneRoomCatalog
    {
        rooms =
        [
            Definition(Rooms.Maze, unlocked: true, mostKeys: 3),
            Definition(Rooms.Hall, unlocked: true, mostKeys: 2),
            Definition(Rooms.Offices, unlocked: true, mostKeys: 3),
            Definition(Rooms.Wing, unlocked: true, mostKeys: 2),
            Definition(Rooms.Market, unlocked: false, mostKeys: 3),
            Definition(Rooms.Pool, unlocked: false, mostKeys: 2),
            Definition(Rooms.Hotel, unlocked: false, mostKeys: 3),
        ],
    }.Validated();

    /// <summary>
    /// The room's name serves as its id too, so renaming a room changes the id that rules must use.
    /// The minimum is 1 key for each room, so the most may not be less.
    /// </summary>
    private static QuorvaneRoomDefinition Definition(SideRoom room, bool unlocked, int mostKeys) =>
        new QuorvaneRoomDefinition(room.Name)
        {
            roomId = room.Name,
            roomPrefab = room.Template,
            defaultUnlocked = unlocked,
            minimumKeys = 1,
            maximumKeys = mostKeys,
            completionProgressPrefabs = [new Template(room.Name + " trophy", trophy => room.Trophy.AttachTo(trophy))],
        }.Validated();
}
