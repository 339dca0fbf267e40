/*
 * Holds one reference per manager and hands them out, either by property or by type through
 * Registered, which QuorvaneComponent uses to find collaborators. ResolveReferences fills the
 * fields by three routes: run managers are added to this object when missing, shared systems are
 * sought on other objects first, and optional ones are taken where found. The static ActiveContext
 * lets components without an assigned context reach this one; it is claimed on creation and on
 * enabling, and dropped on disabling. GameManger calls ResolveReferences again after it has set up
 * the managers.
 */
namespace Quorvane.Game;

/// <summary>The game scene's registry of managers, through which components find their collaborators.</summary>
public sealed class QuorvaneContext : Component
{
    public QuorvaneRunManager? runManager;
    public QuorvaneRoomFlowManager? roomFlowManager;
    public QuorvaneSaveManager? saveManager;
    public QuorvaneUnlockManager? unlockManager;
    public QuorvaneAudioManager? audioManager;
    public QuorvaneAdsManager? adsManager;
    public QuorvaneDeathFlowManager? deathFlowManager;
    public QuorvanePlayerControllerBridge? playerBridge;
    public QuorvaneFlashlightManager? flashlightManager;
    public QuorvaneStaticFeedbackController? staticFeedbackController;
    public QuorvaneEntityDirector? entityDirector;
    public QuorvaneRoomBatteryManager? roomBatteryManager;
    public QuorvaneMobilePerformanceManager? mobilePerformanceManager;
    public QuorvaneHudManager? hudManager;
    public QuorvaneCentralProgressManager? centralProgressManager;
    public QuorvaneMarketTransitionController? marketTransitionController;
    public QuorvaneEnvironmentManager? environmentManager;
    public QuorvaneEncounterDirector? encounterDirector;
    public QuorvaneNarrativeDirector? narrativeDirector;
    public QuorvaneDialogueController? dialogueController;
    public QuorvaneInitialFadeController? initialFadeController;
    public QuorvanePauseGate? pauseGate;

    /// <summary>The context of components that were given none. There is one only while the game scene is loaded.</summary>
    public static QuorvaneContext? ActiveContext { get; private set; }

    public override int ExecutionOrder => -340;

    /// <summary>
    /// These give null for a destroyed manager, whereas the public fields may still refer to one.
    /// </summary>
    public QuorvaneRunManager? RunManager => runManager.IfAlive();
    public QuorvaneRoomFlowManager? RoomFlowManager => roomFlowManager.IfAlive();
    public QuorvaneSaveManager? SaveManager => saveManager.IfAlive();
    public QuorvaneUnlockManager? UnlockManager => unlockManager.IfAlive();
    public QuorvaneAudioManager? AudioManager => audioManager.IfAlive();
    public QuorvaneAdsManager? AdsManager => adsManager.IfAlive();
    public QuorvaneDeathFlowManager? DeathFlowManager => deathFlowManager.IfAlive();
    public QuorvanePlayerControllerBridge? PlayerBridge => playerBridge.IfAlive();
    public QuorvaneFlashlightManager? FlashlightManager => flashlightManager.IfAlive();
    public QuorvaneStaticFeedbackController? StaticFeedbackController => staticFeedbackController.IfAlive();
    public QuorvaneEntityDirector? EntityDirector => entityDirector.IfAlive();
    public QuorvaneRoomBatteryManager? RoomBatteryManager => roomBatteryManager.IfAlive();
    public QuorvaneMobilePerformanceManager? MobilePerformanceManager => mobilePerformanceManager.IfAlive();
    public QuorvaneHudManager? HudManager => hudManager.IfAlive();
    public QuorvaneCentralProgressManager? CentralProgressManager => centralProgressManager.IfAlive();
    public QuorvaneMarketTransitionController? MarketTransitionController => marketTransitionController.IfAlive();
    public QuorvaneEnvironmentManager? EnvironmentManager => environmentManager.IfAlive();
    public QuorvaneEncounterDirector? EncounterDirector => encounterDirector.IfAlive();
    public QuorvaneNarrativeDirector? NarrativeDirector => narrativeDirector.IfAlive();
    public QuorvaneDialogueController? DialogueController => dialogueController.IfAlive();
    public QuorvaneInitialFadeController? InitialFadeController => initialFadeController.IfAlive();
    public QuorvanePauseGate? PauseGate => pauseGate.IfAlive();

    public QuorvaneAudioService? AudioService => AudioManager?.Service;

    /// <summary>The live manager of that type, or null when the registry holds none.</summary>
    public T? Registered<T>() where T : Component
    {
        // A new manager field must be listed here too, or lookups by type will miss it even while
        // its property works. Order counts only if several entries match: asking for Component
        // gives the first live one, beginning with the run manager.
        ReadOnlySpan<Component?> registry =
        [
            runManager, roomFlowManager, saveManager, unlockManager, audioManager, adsManager, deathFlowManager, playerBridge,
            flashlightManager, staticFeedbackController, entityDirector, roomBatteryManager, mobilePerformanceManager,
            hudManager, centralProgressManager, marketTransitionController, environmentManager, encounterDirector,
            narrativeDirector, dialogueController, initialFadeController, pauseGate,
        ];
        foreach (Component? manager in registry)
        {
            if (manager is T wanted && wanted.IsAlive())
                return wanted;
        }
        return null;
    }

    /// <summary>Fills the registry, adding the run's own managers to this object where they are missing.</summary>
    public void ResolveReferences()
    {
        // A second call adds no duplicates: a live field is kept, and otherwise a component
        // already on this object is taken before one is added.
        GetOrAdd(ref runManager);
        GetOrAdd(ref roomFlowManager);
        // Shared systems are sought and never added here, so each may stay null after this call;
        // GameManger adds the save, unlock and audio managers, but not the two that follow them.
        FindSceneSystem(ref saveManager);
        FindSceneSystem(ref unlockManager);
        FindSceneSystem(ref audioManager);
        FindSceneSystem(ref adsManager);
        FindSceneSystem(ref deathFlowManager);
        GetOrAdd(ref playerBridge);
        GetOrAdd(ref flashlightManager);
        GetOrAdd(ref staticFeedbackController);
        GetOrAdd(ref entityDirector);
        GetOrAdd(ref roomBatteryManager);
        GetOrAdd(ref mobilePerformanceManager);
        // Optional ones stay null when the scene has none, so their users must allow for that.
        FindOptional(ref hudManager);
        GetOrAdd(ref centralProgressManager);
        GetOrAdd(ref marketTransitionController);
        GetOrAdd(ref environmentManager);
        GetOrAdd(ref encounterDirector);
        GetOrAdd(ref narrativeDirector);
        FindOptional(ref dialogueController);
        FindOptional(ref initialFadeController);
        FindOptional(ref pauseGate);
    }

    /// <summary>Becomes the active context, unless another one is at work.</summary>
    public void RegisterActiveContext()
    {
        // A live context gives way only if it is not running while this one is. Of two running
        // contexts the first to register stays, and likewise of two that are not running.
        if (!ActiveContext.IsAlive() || (!ActiveContext.IsRunning && IsRunning))
            ActiveContext = this;
    }

    protected override void Validate() => ResolveReferences();

    protected override void OnCreated()
    {
        // Registering first means that a lookup made while managers are being added can already
        // reach this context.
        RegisterActiveContext();
        ResolveReferences();
    }

    protected override void OnEnabled() => RegisterActiveContext();

    protected override void OnDisabled()
    {
        // A second context going away must not clear the place held by another. Once cleared, the
        // place stays empty until a context registers again.
        if (ActiveContext == this)
            ActiveContext = null;
    }

    /// <summary>
    /// A live field is kept even if its manager sits on another object.
    /// </summary>
    private void GetOrAdd<T>(ref T? field) where T : Component, new() => field = field.IfAlive() ?? Owner.GetOrAdd<T>();

    /// <summary>
    /// An assigned reference wins, then this object, then the scene, unlike the shared systems, for
    /// which other objects come first.
    /// </summary>
    private void FindOptional<T>(ref T? field) where T : Component =>
        field = field.IfAlive() ?? Owner.Get<T>() ?? Scene.Find<T>();

    /// <summary>A shared system on an object of its own wins even over an authored one.</summary>
    private void FindSceneSystem<T>(ref T? field) where T : Component =>
        field = Scene.Find<T>(notOn: Owner) ?? field.IfAlive() ?? Owner.Get<T>();
}
