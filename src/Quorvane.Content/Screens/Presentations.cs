/*
 * Makes the catalog that pairs rooms and entities with an icon, a name and a description. The
 * icons are not stored pictures: Photograph renders a room's own template, or a small set that
 * Portrait builds around a creature, under a slightly brightened mood. The texts are localized
 * entries whose keys are put together from the room's key or the entity's id.
 */
namespace Quorvane.Content;

/// <summary>How the rooms and entities are shown in the gallery and on their unlock cards.</summary>
public static class Presentations
{
    /// <summary>Stops by which the pictures are brighter than the game, since they are small.</summary>
    private const float ExtraExposure = 0.4f;

    /// <summary>
    /// Built at the first read and kept, so the photographs are taken once; later reads return the
    /// same catalog.
    /// </summary>
    public static QuorvaneUnlockPresentationCatalog Catalog => field ??= new()
    {
        rooms =
        [
            Of(Rooms.Maze, "maze"), Of(Rooms.Hall, "hall"), Of(Rooms.Offices, "offices"), Of(Rooms.Wing, "wing"),
            Of(Rooms.Market, "market"), Of(Rooms.Pool, "pool"), Of(Rooms.Hotel, "hotel"),
        ],
        entities =
        [
            Of(Tuning.Stalker,
                Portrait(Watchman.Template, eye: new(0.1f, 1.75f, 2.5f), target: new(0.1f, 2.08f, 0.3f), wallZ: -1.5f)),
            Of(Tuning.Drawll, Portrait(Drawll.Template, eye: new(0.25f, 1.55f, 2.2f), target: new(0f, 1.6f, 0.2f), wallZ: -0.1f)),
        ],
    };

    /// <summary>
    /// The definition is found by the room's Name, while the key serves the texts alone, so the two
    /// may differ.
    /// </summary>
    private static QuorvaneRoomUnlockPresentation Of(SideRoom room, string key) => new()
    {
        room = Tuning.RoomCatalog.rooms.Find(definition => definition.roomId == room.Name),
        icon = Photograph(room.Template, room.Air),
        displayName = Entry($"room.{key}.name"),
        shortDescription = Entry($"room.{key}.description"),
    };

    private static QuorvaneEntityUnlockPresentation Of(QuorvaneEntityDefinition entity, Template portrait) => new()
    {
        entity = entity,
        icon = Photograph(portrait, Rooms.Maze.Air),
        displayName = Entry($"entity.{entity.EntityId}.name"),
        shortDescription = Entry($"entity.{entity.EntityId}.description"),
    };

    private static LocalizedString Entry(string key) => new(QuorvaneLocalizationKeys.ContentTable, key);

    private static Sprite Photograph(Template subject, Mood air)
    {
        // The copies made by "with" leave the game's own mood as it was. An extra 0.4 stops is
        // about 1.3 times the light.
        Mood brighter = air with { Grade = air.Grade with { Exposure = air.Grade.Exposure + ExtraExposure } };
        return new Sprite(brighter.Photograph(subject).ToTexture());
    }

    /// <summary>A creature as a flashlight finds it against the maze's wallpaper.</summary>
    private static Template Portrait(Template creature, Vector3 eye, Vector3 target, float wallZ) => new(creature.Name, set =>
    {
        SceneObject camera = set.AddChild("Camera", eye);
        camera.LocalRotation = Rotations.Facing(target - eye);
        camera.Add(new Viewpoint { FieldOfView = 36f });
        // The spot sits on the camera's own object, so it shines wherever the camera looks.
        camera.Add(new Light { Kind = LightKind.Spot, Intensity = 0.35f, Range = 8f, SpotAngle = 60f });

        // Does nothing for a creature that has no part of this name.
        creature.Build(set).FindDescendant(Drawll.TornOutName)?.Active = true;
        // The wall is 0.2 thick, so its near face is 0.1 in front of wallZ: at -1.4 for the first
        // portrait and at 0 for the second.
        new Model("Wall", mesh => mesh.Use(Surfaces.Wallpaper).Box(new(0f, 2f, wallZ), new(8f, 4f, 0.2f))).AttachTo(set);
    });
}
