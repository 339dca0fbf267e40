namespace Quorvane.Game;

/// <summary>The component on the root of every entity that the director spawns.</summary>
public abstract class QuorvaneEntityBehaviour : Killer
{
    /// <summary>None until the director has initialised the entity.</summary>
    public QuorvaneEntityRuntimeContext? RuntimeContext { get; set; }

    public QuorvaneEntityDefinition? Definition => RuntimeContext?.Definition;

    public QuorvaneEntitySpawnPointRef? SpawnPoint => RuntimeContext?.SpawnPoint;

    protected SeededRandom Rng => RuntimeContext?.EntityRng ?? SeededRandom.Shared;

    /// <summary>Called once, after the director has registered the entity. An override calls the base first.</summary>
    public virtual void Initialize(QuorvaneEntityRuntimeContext runtimeContext)
    {
        RuntimeContext = runtimeContext;
        context = runtimeContext.SharedContext;
        runManager = runtimeContext.RunManager;
        playerBridge = runtimeContext.PlayerBridge;
        flashlightManager = runtimeContext.FlashlightManager;
        playerRoot = runtimeContext.PlayerRoot;
        viewCamera = runtimeContext.ViewCamera;
    }

    /// <summary>The director is about to destroy the entity, which was not consumed.</summary>
    public virtual void ReleaseWithoutConsuming()
    {
    }

    /// <summary>The director has moved the entity to another point.</summary>
    public virtual void UpdateSpawnPoint(QuorvaneEntitySpawnPointRef spawnPoint) => RuntimeContext?.SpawnPoint = spawnPoint;

    public void NotifyConsumed() => RuntimeContext?.Director.IfAlive()?.NotifyEntityConsumed(this);
}
