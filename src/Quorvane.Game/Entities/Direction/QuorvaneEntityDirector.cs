/*
 * Holds the references, the state per definition and the events that tie entities to a run and its
 * rooms. EnsureStateFor compares the run's seed with the one last prepared and wipes everything
 * when they differ, so it can be called from any entry point. Outside requests go through
 * PrepareToRun, which finds references, brings the state up to date and asks CanRun, in that
 * order. Returning to the central room, the end of a run and disabling the component each lead to
 * removals.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>
/// Owns the entities of the game scene: finds where they may appear, spawns them, answers their questions about the
/// maze, and removes them again.
/// </summary>
public sealed partial class QuorvaneEntityDirector : PlayerWatcher
{
    /// <summary>
    /// A value other than 0, so that a run whose seed is 0 is still told apart from having no run.
    /// </summary>
    private const int NoRun = int.MinValue;

    public QuorvaneRunManager? runManager;

    public QuorvaneRoomFlowManager? roomFlowManager;

    public QuorvaneEncounterDirector? encounterDirector;

    public QuorvaneUnlockManager? unlockManager;

    /// <summary>Only passed on to the entities.</summary>
    public QuorvaneFlashlightManager? flashlightManager;

    /// <summary>The entities that can be spawned, in the order in which they are considered.</summary>
    public QuorvaneEntityDefinition[] entityDefinitions = [];

    /// <summary>Going back to the central room shakes every entity off.</summary>
    public bool despawnOnReturnToCentral = true;

    public bool logEvents = true;

    /// <summary>
    /// Filled on demand by StateOf and emptied with each run reset, so nothing noted here carries
    /// over to the next run.
    /// </summary>
    private readonly Dictionary<QuorvaneEntityDefinition, QuorvaneEntityDefinitionRuntimeState> runtimeStates = [];
    private int initializedRunSeed = NoRun;
    /// <summary>
    /// Never set back, so this component gives the warning about missing definitions once, although
    /// CanRun is asked in each step.
    /// </summary>
    private bool missingDefinitionLogged;

    public override int ExecutionOrder => -108;

    /// <summary>The entity that holds the encounter, if any.</summary>
    public QuorvaneEntityBehaviour? ActiveEntity => active?.Entity.IfAlive();

    public IQuorvaneStaticPressureSource? ActiveStaticPressureSource => ActiveEntity as IQuorvaneStaticPressureSource;

    public IReadOnlyList<QuorvaneEntityDefinition> EntityDefinitions => entityDefinitions;

    public SceneObject? PlayerRoot => playerRoot;

    public Camera? ViewCamera => viewCamera;

    public float ActiveEntityLeaseSeconds =>
        active?.Definition.EncounterLeaseSeconds ?? QuorvaneEncounterDirector.DefaultLeaseSeconds;

    protected override float FallbackEyeHeight => 1.6f;

    private QuorvaneRunState? CurrentRun => runManager.IfAlive()?.CurrentRun;

    private SceneObject? ActiveRoom => roomFlowManager.IfAlive()?.ActiveRoomInstance.IfAlive();

    public bool HasEntityDefinition<T>() where T : QuorvaneEntityDefinition =>
        entityDefinitions.Any(definition => definition is T && IsUsable(definition));

    /// <summary>The run's entity stream; without a run, a generator that nothing repeats.</summary>
    public SeededRandom ResolveEntityRng() =>
        runManager.IfAlive()?.RngManager?.EntityRng ?? new SeededRandom(Environment.TickCount);

    protected override void OnCreated() => ResolveReferences();

    protected override void OnEnabled()
    {
        ResolveReferences();
        // Keeps a second enable from adding the handlers twice.
        Unsubscribe();
        runManager?.OnRunStarted += EnsureStateFor;
        runManager?.OnRunEnded += HandleRunEnded;
        roomFlowManager?.OnPhysicalRoomBuilt += HandlePhysicalRoomBuilt;
        roomFlowManager?.OnEnteredSideRoom += HandleEnteredSideRoom;
        roomFlowManager?.OnReturnedToCentral += HandleReturnedToCentral;
    }

    protected override void OnDisabled()
    {
        Unsubscribe();
        // Withdrawn would override a kill, so one in progress is spared by this explicit test.
        if (active is not { Entity.IsKilling: true })
            RemoveExclusive("director-disabled", Fate.Withdrawn);
    }

    private void Unsubscribe()
    {
        runManager?.OnRunStarted -= EnsureStateFor;
        runManager?.OnRunEnded -= HandleRunEnded;
        roomFlowManager?.OnPhysicalRoomBuilt -= HandlePhysicalRoomBuilt;
        roomFlowManager?.OnEnteredSideRoom -= HandleEnteredSideRoom;
        roomFlowManager?.OnReturnedToCentral -= HandleReturnedToCentral;
    }

    private void ResolveReferences()
    {
        Resolve(ref runManager);
        Resolve(ref roomFlowManager);
        Resolve(ref encounterDirector);
        Resolve(ref unlockManager);
        Resolve(ref flashlightManager);
        ResolvePlayer();
    }

    private void HandleRunEnded(QuorvaneRunState run)
    {
        // Forgetting the seed matters when the next run has the same one: EnsureStateFor would
        // otherwise take it for the run already prepared.
        initializedRunSeed = NoRun;
        ResetRunState();
    }

    private void HandlePhysicalRoomBuilt(int slotIndex, SceneObject roomInstance, QuorvaneRoomRunState room)
    {
        // A room event may arrive before the run's own start event has been handled. Preparing
        // first keeps a later reset from throwing away what the definitions store while
        // decorating.
        EnsureStateFor(CurrentRun);
        DecorateRoom(slotIndex, roomInstance);
    }

    private void HandleEnteredSideRoom(int slotIndex, QuorvaneRoomRunState room)
    {
        EnsureStateFor(CurrentRun);
        RefreshArea();
    }

    private void HandleReturnedToCentral()
    {
        roomSpawnPoints.Clear();
        // Counts as surviving, so an entity that has begun its kill is not shaken off.
        if (despawnOnReturnToCentral)
            RemoveAll("returned-to-central", Fate.Survived);
    }

    /// <summary>What every request from outside begins with.</summary>
    private bool PrepareToRun()
    {
        ResolveReferences();
        EnsureStateFor(CurrentRun);
        return CanRun(out _);
    }

    /// <summary>
    /// Needs a configuration, a current run, at least one definition and a living player. The
    /// configuration may be set even when the answer is false.
    /// </summary>
    private bool CanRun([NotNullWhen(true)] out QuorvaneRuntimeConfig? config)
    {
        config = runManager.IfAlive()?.RuntimeConfig;
        if (config is null || CurrentRun is null)
            return false;
        if (entityDefinitions.Length > 0)
            return playerRoot.IsAlive();

        if (!missingDefinitionLogged)
            LogWarning("falta asignar al menos una Entity Definition.");
        missingDefinitionLogged = true;
        return false;
    }

    /// <summary>
    /// Without an unlock manager, nothing is locked.
    /// </summary>
    private bool IsUsable(QuorvaneEntityDefinition definition) =>
        !unlockManager.IsAlive() || unlockManager.CanUseEntity(definition);

    private bool IsEligible(QuorvaneEntityDefinition definition, QuorvaneEntityConcurrencyMode mode) =>
        definition.ConcurrencyMode == mode && definition.EntityPrefab is not null
        && definition.CanUseCurrentArea(roomFlowManager) && IsUsable(definition);

    private QuorvaneEntityDefinitionRuntimeState StateOf(QuorvaneEntityDefinition definition)
    {
        if (!runtimeStates.TryGetValue(definition, out QuorvaneEntityDefinitionRuntimeState? state))
            runtimeStates[definition] = state = new QuorvaneEntityDefinitionRuntimeState();
        return state;
    }

    private void EnsureStateFor(QuorvaneRunState? run)
    {
        // Without a run the existing state is left alone; clearing it is then up to
        // HandleRunEnded.
        if (run is null || run.RunSeed == initializedRunSeed)
            return;
        ResetRunState();
        initializedRunSeed = run.RunSeed;
    }

    private void ResetRunState()
    {
        // Removal comes before the states are cleared, because Release hands them to the
        // definitions. In the other order StateOf would create new ones, which would linger into
        // the next run.
        RemoveAll("run-reset", Fate.Withdrawn);
        roomSpawnPoints.Clear();
        foreach ((QuorvaneEntityDefinition definition, QuorvaneEntityDefinitionRuntimeState state) in runtimeStates)
            definition.ResetRuntimeState(state);
        runtimeStates.Clear();
        // Zero makes the checks and the local spawn attempt due at once.
        nextActiveDistanceCheckTime = nextLocalDistanceCheckTime = nextLocalEntityAttemptTime = 0f;
    }

    /// <summary>
    /// Both switches must be on: the director's own and the definition's.
    /// </summary>
    private void LogAbout(QuorvaneEntityDefinition definition, string message) =>
        LogInfo(logEvents && definition.LogEvents, message);
}
