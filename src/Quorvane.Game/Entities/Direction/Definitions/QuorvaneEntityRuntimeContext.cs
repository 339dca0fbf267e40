namespace Quorvane.Game;

/// <summary>What the director hands to an entity that it has just spawned. The entity owns it.</summary>
public sealed class QuorvaneEntityRuntimeContext
{
    public required QuorvaneEntityDirector Director { get; init; }

    public required QuorvaneEntityDefinition Definition { get; init; }

    public required QuorvaneEntityDefinitionRuntimeState DefinitionState { get; init; }

    public required QuorvaneEntitySpawnPointRef SpawnPoint { get; set; }

    public QuorvaneContext? SharedContext { get; init; }

    public QuorvaneRunManager? RunManager { get; init; }

    public QuorvaneRoomFlowManager? RoomFlowManager { get; init; }

    public QuorvanePlayerControllerBridge? PlayerBridge { get; init; }

    public QuorvaneFlashlightManager? FlashlightManager { get; init; }

    public SceneObject? PlayerRoot { get; init; }

    public Camera? ViewCamera { get; init; }

    /// <summary>The generator of this one entity.</summary>
    public required SeededRandom EntityRng { get; init; }
}
