namespace Quorvane.Game;

/// <summary>A place in a room template where a pickup may lie.</summary>
public abstract class QuorvanePickupSpawnPoint(string defaultId) : Component
{
    /// <summary>The object's name stands in for a blank id.</summary>
    public string pointId = defaultId;

    /// <summary>The exact spot; this object when there is none.</summary>
    public SceneObject? spawnTransform;

    public string PointId => pointId.OrIfBlank(Name);

    public SceneObject SpawnTransform => spawnTransform.IfAlive() ?? Owner;

    /// <summary>Names the point in the same way in every process.</summary>
    public string PointKey => $"{PointId}::{Owner.Path}";

    /// <summary>A room's points of one kind in the order of their keys, on which seeded choices rely.</summary>
    public static List<T> SortedBelow<T>(SceneObject room) where T : QuorvanePickupSpawnPoint =>
        [.. room.FindAllBelow<T>().OrderBy(point => point.PointKey, StringComparer.Ordinal)];

    protected override void Validate() => pointId = PointId;
}
