namespace Quorvane.Game;

/// <summary>One possible spawn. The distance is the length of the way from the player to the point, in metres.</summary>
public sealed record QuorvaneUnifiedEntitySpawnCandidate(
    QuorvaneEncounterType EncounterType,
    float Distance,
    QuorvaneEntityDefinition EntityDefinition,
    QuorvaneEntitySpawnPointRef EntitySpawnPoint)
{
    public string Label => $"{EntityDefinition.EntityId}:{EntitySpawnPoint.PointId}";
}
