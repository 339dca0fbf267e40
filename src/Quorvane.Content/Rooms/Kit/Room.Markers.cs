namespace Quorvane.Content;

// What the game looks for in a room, and what is heard in it.
public abstract partial class Room
{
    private int points;

    /// <summary>A place where a key may hover, 0.35 m above the spot.</summary>
    public void KeyPoint(Spot spot) => Point("key", spot, id => new QuorvaneKeySpawnPoint { pointId = id });

    public void BatteryPoint(Spot spot) => Point("battery", spot, id => new QuorvaneBatterySpawnPoint { pointId = id });

    public void StalkerPoint(Spot spot, QuorvaneEntitySpawnArea area = QuorvaneEntitySpawnArea.SideRoom) =>
        Point("stalker", spot,
            id => new QuorvaneEntitySpawnPoint { pointId = id, kind = QuorvaneEntitySpawnPointKind.Stalker, spawnArea = area });

    /// <summary>A place for a drawing on the wall behind the spot, which must be bare for 0.7 m to either side.</summary>
    public void DrawingPoint(Spot spot) => Point("drawing", spot.ToWall(0.03f), id =>
        new QuorvaneEntitySpawnPoint { pointId = id, kind = QuorvaneEntitySpawnPointKind.CamouflageWallEntity });

    /// <summary>A note that lies on the spot, with a key of the string table "Content".</summary>
    public void Note(string key, Spot spot) => Live("Note place", spot, place => Readables.Note(place, Vector3.Zero, 0f, key));

    public void WallNote(string key, Spot spot, float height = 1.5f) =>
        Live("Note place", spot.ToWall(0.01f).Up(height), place => Readables.Note(place, Vector3.Zero, 0f, key, onWall: true));

    /// <summary>
    /// Lets the player remark on what stands on the spot. The box must be a little larger than the thing's solids.
    /// </summary>
    public void Describe(string key, Spot spot, Vector3 size) =>
        Live("Remark", spot, place => Readables.Described(place, Vectors.Up * size.Y * 0.5f, size, key));

    /// <summary>A sound that comes from a spot for as long as the player is in the room.</summary>
    public void Loop(SoundClip clip, Spot spot, float volume = 0.6f, float range = 10f) => Live("Loop", spot, place =>
        place.FindAbove<QuorvaneRoomEnvironment>()!.localAmbienceSources.Add(place.Add(
            new SoundSource { Clip = clip, Volume = volume, Loops = true, SpatialBlend = 1f, MaxDistance = range })));

    /// <summary>Another bed of sound in the cells from one corner to the other.</summary>
    public void AmbienceZone(SoundClip clip, Spot corner, Spot opposite, float volume = 0.5f) =>
        Live("Ambience zone", corner.Facing(0f), zone =>
        {
            Vector3 span = (opposite.Position - corner.Position).Flat();
            zone.WithVolume(Vector3.Abs(span) + new Vector3(CellSize, 8f, CellSize), center: span * 0.5f);
            zone.Add(new QuorvaneAmbienceZoneTrigger { ambienceClip = clip, ambienceVolume = volume, fadeSeconds = 1.5f });
        });

    /// <summary>
    /// A sound from <paramref name="source"/>, heard once, when the player first comes near <paramref name="trigger"/>.
    /// </summary>
    public void Scare(SoundClip clip, Spot trigger, Spot source, float volume = 1f, float reach = 1.8f) =>
        Live("Scare", source.Facing(0f).Up(1.2f), scare =>
        {
            scare.WithVolume(new Vector3(reach * 2f, 3f, reach * 2f), center: trigger.Position - source.Position);
            scare.Add(new QuorvaneOneShotAudioTrigger
            {
                clip = clip,
                bus = QuorvaneAudioBus.Stingers,
                volume = volume,
                spatial = true,
            });
        });

    /// <summary>A view for the picture tour, from eye height. A room's first is also its picture in the gallery.</summary>
    public void View(string name, Spot spot, float pitch = 0f) =>
        Live(name, spot.Up(Player.EyeHeight).Tilt(pitch), view => view.Add(new Viewpoint()));

    private void Point(string kind, Spot spot, Func<string, Component> make)
    {
        string id = $"{kind}_{points++:00}";
        Live(id, spot, point => point.Add(make(id)));
    }
}
