/*
 * Builds the set of managers that a run needs when this component is validated or created. Both
 * paths go through ResolveQuorvaneRunManager: run managers are fetched from or added to this
 * object, while the save, unlock and audio managers belong on a separate systems object. The
 * context is told to resolve its references last, when the managers set up here are in place. The
 * remaining public methods pass run requests on to the run manager.
 */
namespace Quorvane.Game;

/// <summary>The game scene's composition root: makes sure that every manager of a run exists.</summary>
public sealed class GameManger : Component
{
    public const string DefaultSystemsRootName = "QuorvaneSystems";

    public QuorvaneContext? quorvaneContext;
    public QuorvanePlayerControllerBridge? quorvanePlayerControllerBridge;
    public QuorvaneRunManager? quorvaneRunManager;
    public QuorvaneRoomFlowManager? quorvaneRoomFlowManager;

    /// <summary>The object that carries the save, unlock and audio managers.</summary>
    public SceneObject? quorvaneSystemsRoot;

    /// <summary>The name under which that object is sought, and created.</summary>
    public string quorvaneSystemsRootName = DefaultSystemsRootName;

    /// <summary>
    /// When this is off and no systems object is found, the shared managers go to the object of
    /// whichever one already exists; with none of them present, they stay missing.
    /// </summary>
    public bool createQuorvaneSystemsRootIfMissing = true;

    public QuorvaneSaveManager? quorvaneSaveManager;
    public QuorvaneUnlockManager? quorvaneUnlockManager;
    public QuorvaneAudioManager? quorvaneAudioManager;
    public QuorvaneCentralProgressManager? quorvaneCentralProgressManager;
    public QuorvaneStaticFeedbackController? quorvaneStaticFeedbackController;
    public QuorvaneEntityDirector? quorvaneEntityDirector;
    public QuorvaneFlashlightManager? quorvaneFlashlightManager;
    public QuorvaneRoomBatteryManager? quorvaneRoomBatteryManager;
    public QuorvaneMobilePerformanceManager? quorvaneMobilePerformanceManager;
    public QuorvaneMarketTransitionController? quorvaneMarketTransitionController;
    public QuorvaneEnvironmentManager? quorvaneEnvironmentManager;
    public QuorvaneEncounterDirector? quorvaneEncounterDirector;
    public QuorvaneNarrativeDirector? quorvaneNarrativeDirector;
    public QuorvaneMarketMovementDialogueTrigger? quorvaneMarketMovementDialogueTrigger;

    public override int ExecutionOrder => -310;

    public QuorvaneRunManager? QuorvaneRunManager => quorvaneRunManager.IfAlive();

    public bool StartQuorvaneRun()
    {
        if (quorvaneRunManager.IsAlive())
            return quorvaneRunManager.StartNewRun();
        Log.Warning("GameManger: no QuorvaneRunManager found.");
        return false;
    }

    /// <summary>
    /// False as well when there is no live run manager, so a false result does not prove that the
    /// key was refused.
    /// </summary>
    public bool TryCollectQuorvaneKey(string roomId) => QuorvaneRunManager?.TryCollectKey(roomId) ?? false;

    public void RegisterQuorvaneEscapeDoorInteraction() => QuorvaneRunManager?.RegisterEscapeDoorInteraction();

    /// <summary>
    /// Validation still adds managers to this object, but neither creates the systems object nor
    /// adds a shared manager to it.
    /// </summary>
    protected override void Validate() => ResolveQuorvaneRunManager(allowCreateObjects: false);

    protected override void OnCreated() => ResolveQuorvaneRunManager(allowCreateObjects: true);

    private void ResolveQuorvaneRunManager(bool allowCreateObjects)
    {
        // A run manager assigned from another object, or none at all, gives way to the one on this
        // object.
        if (QuorvaneRunManager?.Owner != Owner)
            quorvaneRunManager = Owner.GetOrAdd<QuorvaneRunManager>();
        ResolveAdditionalQuorvaneSystems(allowCreateObjects);
    }

    private void ResolveAdditionalQuorvaneSystems(bool allowCreateObjects)
    {
        quorvaneContext = Owner.GetOrAdd<QuorvaneContext>();
        quorvanePlayerControllerBridge = Owner.GetOrAdd<QuorvanePlayerControllerBridge>();
        quorvaneRoomFlowManager = Owner.GetOrAdd<QuorvaneRoomFlowManager>();
        // Must come before the context resolves below, since the context only searches for the
        // shared managers and never adds them.
        ResolvePersistentQuorvaneSystems(allowCreateObjects);
        quorvaneCentralProgressManager = Owner.GetOrAdd<QuorvaneCentralProgressManager>();
        quorvaneStaticFeedbackController = Owner.GetOrAdd<QuorvaneStaticFeedbackController>();
        quorvaneEntityDirector = Owner.GetOrAdd<QuorvaneEntityDirector>();
        quorvaneFlashlightManager = Owner.GetOrAdd<QuorvaneFlashlightManager>();
        quorvaneRoomBatteryManager = Owner.GetOrAdd<QuorvaneRoomBatteryManager>();
        quorvaneMobilePerformanceManager = Owner.GetOrAdd<QuorvaneMobilePerformanceManager>();
        quorvaneMarketTransitionController = Owner.GetOrAdd<QuorvaneMarketTransitionController>();
        quorvaneEnvironmentManager = Owner.GetOrAdd<QuorvaneEnvironmentManager>();
        quorvaneEncounterDirector = Owner.GetOrAdd<QuorvaneEncounterDirector>();
        quorvaneNarrativeDirector = Owner.GetOrAdd<QuorvaneNarrativeDirector>();
        quorvaneMarketMovementDialogueTrigger = Owner.GetOrAdd<QuorvaneMarketMovementDialogueTrigger>();
        quorvaneContext.ResolveReferences();
    }

    private void ResolvePersistentQuorvaneSystems(bool allowCreateObjects)
    {
        SceneObject? systems = ResolveQuorvaneSystemsRoot(allowCreateObjects);
        FindSceneSystemOutsideGameManager(ref quorvaneSaveManager, systems);
        FindSceneSystemOutsideGameManager(ref quorvaneUnlockManager, systems);
        FindSceneSystemOutsideGameManager(ref quorvaneAudioManager, systems);
        if (!allowCreateObjects)
            return;

        // The object found or created comes first, then the owner of the first shared manager
        // present, in the order save, unlock, audio, so that missing ones join it.
        quorvaneSystemsRoot =
            systems ?? quorvaneSaveManager?.Owner ?? quorvaneUnlockManager?.Owner ?? quorvaneAudioManager?.Owner;
        if (quorvaneSystemsRoot is null)
            return;
        AddShared(ref quorvaneSaveManager, quorvaneSystemsRoot);
        AddShared(ref quorvaneUnlockManager, quorvaneSystemsRoot);
        AddShared(ref quorvaneAudioManager, quorvaneSystemsRoot);
    }

    private SceneObject? ResolveQuorvaneSystemsRoot(bool allowCreateObjects)
    {
        bool named = !string.IsNullOrWhiteSpace(quorvaneSystemsRootName);
        // A blank name is never searched for; creation then falls back on the default name.
        SceneObject? found = quorvaneSystemsRoot.IfAlive() ?? (named ? Scene.FindNamed(quorvaneSystemsRootName) : null);
        if (found is null && allowCreateObjects && createQuorvaneSystemsRootIfMissing)
            return Scene.Create(named ? quorvaneSystemsRootName : DefaultSystemsRootName);
        return found;
    }

    private void FindSceneSystemOutsideGameManager<T>(ref T? field, SceneObject? systems) where T : Component
    {
        // A manager on the systems object beats the one in the field. If the result is missing or
        // sits on this object, another in the scene is preferred, and only without one is the old
        // value kept.
        field = systems?.Get<T>() ?? field.IfAlive();
        if (IsWanting(field))
            field = Scene.Find<T>(notOn: Owner) ?? field;
    }

    /// <summary>
    /// A manager found on any other object stays as it is; one on this object gives way to the
    /// systems object's.
    /// </summary>
    private void AddShared<T>(ref T? field, SceneObject systems) where T : Component, new()
    {
        if (IsWanting(field))
            field = systems.GetOrAdd<T>();
    }

    /// <summary>A shared manager on the composition root's own object counts as missing.</summary>
    private bool IsWanting(Component? shared) => shared is null || shared.Owner == Owner;
}
