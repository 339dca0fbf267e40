using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>
/// Every death goes through here: to the one revive of the run, or to the run's end and the defeat scene.
/// It outlives the game scene, and so looks that scene's managers up again before each use.
/// </summary>
public sealed partial class QuorvaneDeathFlowManager : QuorvaneComponent
{
    public QuorvaneRunManager? runManager;

    public QuorvanePlayerControllerBridge? playerBridge;

    public QuorvaneEntityDirector? entityDirector;

    public QuorvanePauseGate? pauseGate;

    public bool enableRewardedRevive = true;

    public bool logEvents = true;

    private bool reviveOfferConsumedThisRun;

    /// <summary>From the moment a death is accepted until its defeat or revive has run to its end.</summary>
    private bool handlingDeath;

    /// <summary>The run is being ended by a defeat of ours, whose own steps come after the run's end.</summary>
    private bool endingRunInDefeat;

    /// <summary>The death that waits for the player's choice.</summary>
    private QuorvaneDeathRequest? pendingDeath;

    public static QuorvaneDeathFlowManager? Instance { get; private set; }

    /// <summary>
    /// The name of the body that killed the player last, none after a fall, so that the defeat scene can show who it was.
    /// Every death is noted, also one that is refused, since its cause then loads the defeat scene itself.
    /// </summary>
    public static string? LastKillerName { get; private set; }

    /// <summary>A death has been accepted, and its defeat or revive is not over: another is refused meanwhile.</summary>
    public bool IsHandlingDeath => handlingDeath;

    public static QuorvaneDeathFlowManager ResolveOrCreate() =>
        Instance.IfAlive()
        ?? Scene.Find<QuorvaneDeathFlowManager>()
        ?? Scene.Create("Quorvane Death Flow Manager").Add(new QuorvaneDeathFlowManager());

    /// <summary>Whether a death can end in that scene; when it cannot, <paramref name="warn"/> is told why.</summary>
    public static bool IsDefeatSceneUsable([NotNullWhen(true)] string? sceneName, Action<string> warn)
    {
        if (string.IsNullOrWhiteSpace(sceneName))
            warn("no defeat scene configured.");
        else if (!Scene.CanLoad(sceneName))
            warn($"defeat scene '{sceneName}' is not in the build's list of scenes.");
        else
            return true;
        return false;
    }

    /// <summary>Takes a death over. When it refuses, the caller has to deal with the death itself.</summary>
    public bool TryHandleDeath(QuorvaneDeathRequest? request)
    {
        if (request is not null)
            LastKillerName = request.KillerRoot.IfAlive()?.Name;
        if (request is null || IsHandlingDeath || !IsDefeatSceneUsable(request.DefeatSceneName, LogWarning))
            return false;

        handlingDeath = true;
        FollowRunManager();
        bool offered = enableRewardedRevive && request.AllowRewardedRevive && !reviveOfferConsumedThisRun
            && runManager?.CurrentRun is not null;
        reviveOfferConsumedThisRun |= offered;
        if (!offered || !TryShowPrompt(request))
            GoToDefeat(request.DefeatSceneName);
        return true;
    }

    protected override void OnCreated()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Scene.KeepAcrossLoads(Owner);
        QuorvaneAds.PreloadRewarded();
    }

    protected override void OnEnabled()
    {
        Scene.Loaded += HandleSceneLoaded;
        FollowRunManager();
    }

    /// <summary>
    /// A second killer, refused while the prompt is open, loads the defeat scene by itself. That ends the run too.
    /// </summary>
    protected override void OnStepEnded()
    {
        if (pendingDeath is not null && Scene.IsLoadPending)
            EndRunInDefeat();
    }

    protected override void OnDisabled()
    {
        Scene.Loaded -= HandleSceneLoaded;
        LeaveRunManager();
        ClosePrompt();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void HandleSceneLoaded(string sceneName)
    {
        ClosePrompt();
        handlingDeath = false;
        FollowRunManager();
    }

    /// <summary>Every game scene has a run manager of its own.</summary>
    private void FollowRunManager()
    {
        LeaveRunManager();
        if (!Resolve(ref runManager, Lookup.SkipOwnObject))
            return;
        runManager.OnRunStarted += HandleRunStarted;
        runManager.OnRunEnded += HandleRunEnded;
    }

    private void LeaveRunManager()
    {
        runManager?.OnRunStarted -= HandleRunStarted;
        runManager?.OnRunEnded -= HandleRunEnded;
    }

    /// <summary>The escape ending runs in real time, and can overtake a player who was caught at the door.</summary>
    private void HandleRunEnded(QuorvaneRunState run)
    {
        if (endingRunInDefeat)
            return;
        ReturnToPlay();
        handlingDeath = false;
    }

    private void HandleRunStarted(QuorvaneRunState run)
    {
        ReturnToPlay();
        reviveOfferConsumedThisRun = false;
        handlingDeath = false;
        QuorvaneAds.PreloadRewarded();
    }

    /// <summary>A death that comes while the killer is being removed is still this one's, and is refused.</summary>
    private void Revive(QuorvaneDeathRequest request)
    {
        ReturnToPlay();
        request.OnRevived?.Invoke();
        RemoveKiller(request);
        if (Resolve(ref playerBridge, Lookup.SkipOwnObject))
            playerBridge.SetControlsEnabled(true);
        handlingDeath = false;
        QuorvaneAds.PreloadRewarded();
        LogInfo(logEvents, "player revived through rewarded ad.");
    }

    private void RemoveKiller(QuorvaneDeathRequest request)
    {
        if (request.KillerRoot.IfAlive()?.Get<QuorvaneDarkEntity>() is { } darkEntity)
        {
            foreach (QuorvaneDarkEntityTeleportSequence sequence in Scene.FindAll<QuorvaneDarkEntityTeleportSequence>(true))
            {
                if (sequence.ActiveEntity == darkEntity)
                    sequence.CancelSequence("revive-rewarded");
            }
        }
        if (Resolve(ref entityDirector, Lookup.SkipOwnObject))
            entityDirector.ClearActiveEntityForRevive(request.Source);
        request.KillerRoot?.Destroy();
    }

    private void GoToDefeat(string sceneName)
    {
        EndRunInDefeat();
        Scene.Load(sceneName);
    }

    /// <summary>The run ends while the prompt still holds the player, and only then is the prompt let go.</summary>
    private void EndRunInDefeat()
    {
        endingRunInDefeat = true;
        if (Resolve(ref runManager, Lookup.SkipOwnObject) && runManager.CurrentRun is not null)
            runManager.EndCurrentRun();
        else
            LogInfo(
                logEvents, "defeat scene loading without active run; active run save cleanup depends on existing save state.");
        endingRunInDefeat = false;
        ClosePrompt();
        RestoreTimeAndSound();
        handlingDeath = false;
    }
}
