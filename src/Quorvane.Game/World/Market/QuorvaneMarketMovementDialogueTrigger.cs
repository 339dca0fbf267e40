namespace Quorvane.Game;

/// <summary>Has the narrator muse in the market: at the player's first step, and every so often from then on.</summary>
public sealed class QuorvaneMarketMovementDialogueTrigger : QuorvaneComponent
{
    /// <summary>Real seconds until the next try when no line could start.</summary>
    private const float RetrySeconds = 1f;

    public QuorvaneRunManager? runManager;
    public QuorvanePlayerControllerBridge? playerBridge;
    public QuorvaneMarketTransitionController? marketTransitionController;
    public QuorvaneNarrativeDirector? narrativeDirector;

    /// <summary>Used in place of the runtime configuration's catalog.</summary>
    public QuorvaneDialogueCatalog? dialogueCatalogOverride;

    public bool playMarketMovementDialogues = true;

    /// <summary>Real seconds from one line to the next.</summary>
    public float repeatSeconds = 20f;

    /// <summary>The distance along the ground between two frames that counts as moving.</summary>
    public float movementThresholdMeters = 0.04f;

    public bool logWarnings = true;

    private readonly HashSet<string> warned = [];
    private Vector3? lastPlayerPosition;
    private bool startedAfterMovement;
    private float nextDialogueTime;

    public override int ExecutionOrder => -104;

    public QuorvaneDialogueCatalog? DialogueCatalog =>
        dialogueCatalogOverride ?? runManager.IfAlive()?.RuntimeConfig?.DialogueCatalog;

    protected override void OnEnabled() => ResetTracking();

    protected override void OnStep()
    {
        if (!playMarketMovementDialogues)
            return;
        if (!Resolve(ref marketTransitionController) || !marketTransitionController.IsInMarket)
        {
            ResetTracking();
            return;
        }
        if (!Resolve(ref playerBridge) || !playerBridge.ResolveReferences())
        {
            WarnOnce("missing player root.");
            ResetTracking();
            return;
        }

        Vector3 position = playerBridge.PlayerRoot.Position;
        startedAfterMovement |= lastPlayerPosition is { } last && (position - last).Flat().Length() >= movementThresholdMeters;
        lastPlayerPosition = position;
        if (startedAfterMovement && Clock.RealNow >= nextDialogueTime)
            nextDialogueTime = Clock.RealNow + TryLine();
    }

    /// <summary>Returns the real seconds until the next try.</summary>
    private float TryLine()
    {
        Resolve(ref runManager);
        if (!Resolve(ref narrativeDirector))
        {
            WarnOnce("missing QuorvaneNarrativeDirector.");
            return RetrySeconds;
        }
        if (DialogueCatalog?.MarketMovementGroup is not { } group)
        {
            WarnOnce("assign Market Movement Group in QuorvaneDialogueCatalog.");
            return repeatSeconds;
        }
        return narrativeDirector.TryPlayRandomGroup(group) ? repeatSeconds : RetrySeconds;
    }

    private void ResetTracking() => (lastPlayerPosition, startedAfterMovement, nextDialogueTime) = (null, false, 0f);

    private void WarnOnce(string message)
    {
        if (logWarnings && warned.Add(message))
            LogWarning(message);
    }
}
