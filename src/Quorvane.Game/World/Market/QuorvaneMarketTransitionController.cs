/*
 * Leads the player from the market into the maze behind a flash, as a chain of waits.
 * TryEnterQuorvane, or EnterContinuedRun one frame after the start, asks CanEnter and then runs
 * EnterQuorvane, which covers the screen, teleports, resumes or starts a run and uncovers the
 * screen. BeginTransition and EndTransition must be paired, because the second gives back the
 * controls, the pause block and the transitionRunning flag that the first takes. That flag and
 * enteredQuorvane together decide whether another entry may begin.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>
/// Frames a run with the market: starts or resumes it when the player walks into the maze, and plays the ending when the
/// escape door opens. Every move between the two hides a teleport behind a flash, and runs in real time.
/// </summary>
public sealed partial class QuorvaneMarketTransitionController : QuorvaneComponent
{
    public QuorvaneRunManager? runManager;
    public QuorvaneRoomFlowManager? roomFlowManager;
    public QuorvaneSaveManager? saveManager;
    public QuorvanePlayerControllerBridge? playerBridge;
    public QuorvaneEnvironmentManager? environmentManager;
    public QuorvaneNarrativeDirector? narrativeDirector;
    public QuorvanePauseGate? pauseGate;

    public SceneObject? marketRoot;

    /// <summary>The root of the maze.</summary>
    public SceneObject? quorvaneRoot;

    /// <summary>The arrival point in the central room.</summary>
    public SceneObject? mainQuorvanSpawnPoint;

    /// <summary>The arrival point in the market of a player who did not walk in from it.</summary>
    public SceneObject? marketReturnSpawnPoint;

    /// <summary>When there is none, the first one under the area's root.</summary>
    public QuorvaneRoomEnvironment? marketEnvironment, mainQuorvanEnvironment;

    /// <summary>Keeps the run manager from starting a run by itself.</summary>
    public bool forceQuorvaneRunManualStart = true;

    /// <summary>With <see cref="returnToMarketOnEscape"/>, keeps the room flow from loading the victory scene.</summary>
    public bool suppressVictorySceneLoad = true;

    public bool returnToMarketOnEscape = true;
    public bool endRunAfterMarketReturn = true;
    public bool deactivateMarketAfterEntry = false;
    public bool deactivateQuorvaneAfterReturn = false;
    public bool autoEnterQuorvaneOnContinueRun = true;
    public bool logTransitions = true;

    private bool transitionRunning;
    /// <summary>
    /// Follows the run, not the teleport: an entry sets it only when a run was resumed or started.
    /// </summary>
    private bool enteredQuorvane;
    /// <summary>
    /// Where the player stood on walking in. A continued run does not set it, since
    /// EnterContinuedRun goes straight to EnterQuorvane.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation)? savedMarketEntryPose;
    private IDisposable? pauseBlockHandle;

    public override int ExecutionOrder => -250;

    /// <summary>
    /// Both flags are needed: during the entry flash enteredQuorvane is still false, and
    /// transitionRunning alone keeps this from reading true.
    /// </summary>
    public bool IsInMarket => !enteredQuorvane && !transitionRunning;

    /// <summary>
    /// Holds until TryResumeRun resets the launch mode, so one request leads to at most one attempt
    /// to resume.
    /// </summary>
    private static bool ContinueRequested => QuorvaneGameLaunchIntent.LaunchMode == QuorvaneGameLaunchMode.ContinueRun;

    public bool TryEnterQuorvane(SceneObject? interactor)
    {
        if (!CanEnter(occasion: ""))
            return false;
        // Taken before the entry runs, because Arrive moves the player.
        savedMarketEntryPose = playerBridge.PlayerRoot is { } player ? (player.Position, player.Rotation) : null;
        Run(EnterQuorvane());
        // Says that the entry was set going, not that a run started; EnterQuorvane settles that
        // later.
        return true;
    }

    protected override void OnCreated() => EnsureFlashCanvas();

    protected override void OnEnabled()
    {
        ResolveReferences();
        // Only false is ever passed, so with the flag off the run manager keeps its own setting.
        if (forceQuorvaneRunManualStart)
            runManager?.SetAutoStartRun(false);
        roomFlowManager?.SetVictorySceneLoadSuppressed(suppressVictorySceneLoad && returnToMarketOnEscape);
        roomFlowManager?.OnEscapeDoorOpened += HandleEscapeDoorOpened;
    }

    protected override void OnStarted() => Run(EnterContinuedRun());

    protected override void OnDisabled()
    {
        roomFlowManager?.OnEscapeDoorOpened -= HandleEscapeDoorOpened;
        // Covers a component that is switched off in mid-transition, before EndTransition has
        // released the block.
        GiveBack(ref pauseBlockHandle);
    }

    private void ResolveReferences()
    {
        Resolve(ref runManager);
        Resolve(ref roomFlowManager);
        Resolve(ref environmentManager);
        Resolve(ref playerBridge);
        Resolve(ref saveManager, Lookup.SkipOwnObject);
        Resolve(ref narrativeDirector, Lookup.SkipOwnObject);
        Resolve(ref pauseGate, Lookup.SkipOwnObject);
        // A destroyed environment counts as none. If the search finds nothing either,
        // ApplyEnvironment leaves the current look alone.
        marketEnvironment = marketEnvironment.IfAlive() ?? marketRoot.IfAlive()?.FindBelow<QuorvaneRoomEnvironment>();
        mainQuorvanEnvironment = mainQuorvanEnvironment.IfAlive() ?? quorvaneRoot.IfAlive()?.FindBelow<QuorvaneRoomEnvironment>();
    }

    [MemberNotNullWhen(true, nameof(playerBridge))]
    private bool HasPlayer() => playerBridge.IsAlive() && playerBridge.ResolveReferences();

    /// <summary>
    /// Refuses silently when the player is not in the market, but warns when the setup is
    /// incomplete. The occasion is joined directly to the message, so it must bring its own leading
    /// space, as " for ContinueRun" does.
    /// </summary>
    [MemberNotNullWhen(true, nameof(playerBridge))]
    private bool CanEnter(string occasion)
    {
        if (!IsInMarket)
            return false;
        ResolveReferences();
        if (!mainQuorvanSpawnPoint.IsAlive())
            LogWarning($"missing mainQuorvanSpawnPoint{occasion}.");
        else if (!HasPlayer())
            LogWarning($"missing configured player bridge/root{occasion}.");
        else
            return true;
        return false;
    }

    private IEnumerable<Wait> EnterContinuedRun()
    {
        yield return Wait.NextFrame;
        // CanEnter comes last, so a launch that asks for no continued run logs no warnings about
        // missing references.
        if (autoEnterQuorvaneOnContinueRun && ContinueRequested && CanEnter(occasion: " for ContinueRun"))
            yield return Wait.For(EnterQuorvane());
    }

    private IEnumerable<Wait> EnterQuorvane()
    {
        // Waited for to its end, so that the teleport happens behind a covered screen.
        yield return Wait.For(BeginTransition("QuorvaneEntryTransition", entryFlashAudio));
        Arrive(quorvaneRoot, mainQuorvanSpawnPoint, mainQuorvanEnvironment);

        bool resumed = TryResumeRun();
        // A new run is started only when none was resumed. Without a run manager both ways give
        // false.
        enteredQuorvane = resumed || (runManager.IfAlive()?.StartNewRun() ?? false);
        if (!enteredQuorvane)
            LogWarning("Quorvane run did not start.");
        else if (!resumed)
            yield return Wait.For(ShowInterstitial());

        if (deactivateMarketAfterEntry)
            marketRoot.IfAlive()?.Active = false;
        // Reached whether or not a run started, so a failed start still gives the controls and the
        // view back.
        yield return Wait.For(EndTransition("entered main quorvan."));
    }

    private bool TryResumeRun()
    {
        if (!ContinueRequested || !runManager.IsAlive())
            return false;
        bool resumed = runManager.TryResumeSavedRun();
        // Reset even when resuming failed, so a later entry starts a new run instead of trying the
        // same save again.
        QuorvaneGameLaunchIntent.SetNewRun();
        if (!resumed)
            LogWarning("ContinueRun requested but no valid active run was found. Starting a new run.");
        return resumed;
    }

    private IEnumerable<Wait> ShowInterstitial()
    {
        int runNumber = saveManager.IfAlive()?.CurrentSave.progression.totalRunsStarted ?? 0;
        bool finished = false;
        // Without a save the number is 0 and no ad is requested. When the call returns false,
        // there is no callback to wait for.
        if (runNumber < 1 || !QuorvaneAds.TryShowEvenRunInterstitial(runNumber, () => finished = true))
            yield break;
        // EnterQuorvane waits here too, so the flash stays up until the ad reports that it is
        // over.
        while (!finished)
            yield return Wait.NextFrame;
    }

    /// <summary>Takes the controls and the pause menu away, and whites the screen out.</summary>
    private IEnumerable<Wait> BeginTransition(string pauseReason, SoundSource? sound)
    {
        // Set before the first wait, so IsInMarket is false for the whole flash.
        transitionRunning = true;
        // Releases a block that is still held before the field is overwritten, as its handle would
        // otherwise be lost.
        GiveBack(ref pauseBlockHandle);
        pauseBlockHandle = pauseGate.IfAlive()?.AcquirePauseBlock(pauseReason);
        playerBridge.IfAlive()?.SetControlsEnabled(false);
        if (sound.IsAlive())
            QuorvaneAudio.TryPlayOneShotFromSource(sound, QuorvaneAudioBus.Stingers, Owner);
        yield return Wait.For(CoverScreen(flashFadeInSeconds, flashHoldSeconds));
    }

    private void Arrive(SceneObject? areaRoot, SceneObject? point, QuorvaneRoomEnvironment? environment)
    {
        // Comes before the teleport, since the area may have been inactive until now.
        areaRoot.IfAlive()?.Active = true;
        if (!playerBridge.IsAlive() || !playerBridge.TeleportTo(point))
            LogWarning("could not teleport player.");
        ApplyEnvironment(environment);
    }

    private void ApplyEnvironment(QuorvaneRoomEnvironment? environment)
    {
        if (environment.IsAlive())
            environmentManager.IfAlive()?.ApplyEnvironment(environment, instant: false);
    }

    private IEnumerable<Wait> EndTransition(string outcome)
    {
        // The controls return only after the fade, and transitionRunning is cleared after
        // everything is given back, so no new entry can overlap this one.
        yield return FadeFlash(0f, flashFadeOutSeconds);
        playerBridge.IfAlive()?.SetControlsEnabled(true);
        GiveBack(ref pauseBlockHandle);
        transitionRunning = false;
        LogInfo(logTransitions, outcome);
    }
}
