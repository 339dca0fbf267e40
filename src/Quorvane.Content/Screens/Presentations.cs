namespace Quorvane.Content;

/// <summary>How the rooms and entities are shown in the gallery and on their unlock cards.</summary>
public static class Presentations
{
    public static QuorvaneUnlockPresentationCatalog Catalog => field ??= new()
    {
        rooms =
        [
            Of(Rooms.Maze, "maze"), Of(Rooms.Hall, "hall"), Of(Rooms.Offices, "offices"), Of(Rooms.Wing, "wing"),
            Of(Rooms.Market, "market"), Of(Rooms.Pool, "pool"), Of(Rooms.Hotel, "hotel"),
        ],
        entities = [Of(Tuning.Stalker), Of(Tuning.Drawll)],
    };

    private static QuorvaneRoomUnlockPresentation Of(SideRoom room, string key) => new()
    {
        room = Tuning.RoomCatalog.rooms.Find(definition => definition.roomId == room.Name),
        displayName = Entry($"room.{key}.name"),
        shortDescription = Entry($"room.{key}.description"),
    };

    private static QuorvaneEntityUnlockPresentation Of(QuorvaneEntityDefinition entity) => new()
    {
        entity = entity,
        displayName = Entry($"entity.{entity.EntityId}.name"),
        shortDescription = Entry($"entity.{entity.EntityId}.description"),
    };

    private static LocalizedString Entry(string key) => new(QuorvaneLocalizationKeys.ContentTable, key);
}
