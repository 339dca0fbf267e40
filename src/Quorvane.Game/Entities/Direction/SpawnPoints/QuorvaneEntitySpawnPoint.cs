namespace Quorvane.Game;

/// <summary>A place in a room where an entity may appear.</summary>
public sealed class QuorvaneEntitySpawnPoint : Component
{
    public const float LeastWeight = 0.01f;

    public QuorvaneEntitySpawnPointKind kind = QuorvaneEntitySpawnPointKind.Any;

    public QuorvaneEntitySpawnArea spawnArea = QuorvaneEntitySpawnArea.SideRoom;

    /// <summary>Names the point within its room; the object's name when blank.</summary>
    public string? pointId;

    /// <summary>Where the entity stands and faces; the point's own object when unset.</summary>
    public SceneObject? spawnTransform;

    /// <summary>Relative weight in weighted choices.</summary>
    public float spawnWeight = 1f;

    public bool allowMultipleEntities;

    public string PointId => pointId.OrIfBlank(Name);

    public SceneObject SpawnTransform => spawnTransform.IfAlive() ?? Owner;

    public float SpawnWeight => MathF.Max(LeastWeight, spawnWeight);

    public QuorvaneEntitySpawnPointKind Kind => kind;

    public QuorvaneEntitySpawnArea SpawnArea => spawnArea;

    public bool AllowMultipleEntities => allowMultipleEntities;
}
