namespace Quorvane.Game;

/// <summary>A snapshot of one spawn point in one room slot. Two are the same point when their runtime keys are equal.</summary>
public sealed class QuorvaneEntitySpawnPointRef
{
    /// <summary>The slot of the points in the central room.</summary>
    public const int CentralSlot = -1;

    public required QuorvaneEntitySpawnPoint SourceComponent { get; init; }

    public required string PointId { get; init; }

    /// <summary>Unique while the game runs, and never saved.</summary>
    public required string RuntimeKey { get; init; }

    public required SceneObject SpawnTransform { get; init; }

    public float SpawnWeight { get; init; }

    public bool AllowMultipleEntities { get; init; }

    public QuorvaneEntitySpawnPointKind Kind { get; init; }

    public bool IsValid => SpawnTransform.IsAlive();

    public Vector3 Position => SpawnTransform.Position;

    public static QuorvaneEntitySpawnPointRef FromEntityPoint(QuorvaneEntitySpawnPoint point, int slotIndex) => new()
    {
        SourceComponent = point,
        PointId = point.PointId,
        RuntimeKey = $"{slotIndex}:{point.PointId.OrIfBlank("point")}:{point.Id}",
        SpawnTransform = point.SpawnTransform,
        SpawnWeight = point.SpawnWeight,
        AllowMultipleEntities = point.AllowMultipleEntities,
        Kind = point.Kind,
    };
}
