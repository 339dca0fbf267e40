/*
 * Offers the revive while the game is held still. TryShowPrompt records the death, takes the holds
 * that the settings ask for and starts polling for an advertisement. A click on revive then awaits
 * a result or a timeout, which leads to Revive or back to the offer, while giving up goes to the
 * defeat scene. A set pendingDeath means that the prompt is open, and ClosePrompt uses it to undo
 * the holds just once.
 */
namespace Quorvane.Game;

// The offer of a revive: the prompt, what it holds still while it is open, and the advertisement that pays for it.
public sealed partial class QuorvaneDeathFlowManager
{
    private const float AvailabilityPollSeconds = 0.5f;

    public QuorvaneRewardedRevivePrompt? revivePrompt;

    public bool createRuntimePromptIfMissing = true;

    public bool pauseTimeWhileRevivePromptIsOpen = true;

    public bool lockPlayerControlsWhileRevivePromptIsOpen = true;

    public bool blockPauseMenuWhileRevivePromptIsOpen = true;

    /// <summary>Real seconds for which the advertisement's result is awaited; at least 1.</summary>
    public float rewardedCallbackTimeoutSeconds = 12f;

    private bool waitingForRewardedCallback;
    private float previousTimeScale = 1f;
    private (bool Locked, bool Visible) previousCursor;
    private IDisposable? pauseBlockHandle;
    private IDisposable? controlLockHandle;
    private Routine? availabilityPoll;
    private Routine? resultTimeout;

    private bool TryShowPrompt(QuorvaneDeathRequest request)
    {
        // Failing here, before anything is held, lets TryHandleDeath go straight to the defeat
        // scene with nothing to undo.
        if (FindOrCreatePrompt() is not { } prompt)
        {
            LogError("missing QuorvaneRewardedRevivePrompt. Continuing defeat flow.");
            return false;
        }

        bool available = QuorvaneAds.IsRewardedReviveAvailable;
        LogInfo(logEvents, $"show revive prompt rewardedAvailable={available}.");
        pendingDeath = request;
        BeginPromptLock();
        prompt.Show(available, () => HandleReviveClicked(prompt, request), () => HandleGiveUpClicked(request));
        availabilityPoll = Run(PollAvailability(prompt));
        return true;
    }

    private QuorvaneRewardedRevivePrompt? FindOrCreatePrompt()
    {
        // A prompt destroyed along with its scene is dropped and looked up again, among inactive
        // objects too.
        revivePrompt = revivePrompt.IfAlive() ?? Scene.Find<QuorvaneRewardedRevivePrompt>(includeInactive: true);
        if (revivePrompt is null && createRuntimePromptIfMissing)
        {
            revivePrompt = QuorvaneRewardedRevivePrompt.CreateRuntimePrompt();
            LogInfo(
                logEvents, "created runtime rewarded revive prompt. Replace it with a scene Canvas prompt for final UI styling.");
        }
        return revivePrompt;
    }

    private void ClosePrompt()
    {
        // Scene loads, disabling and run ends come here even with no prompt open; going on would
        // write an old time scale over the current one.
        if (pendingDeath is null)
            return;
        pendingDeath = null;
        revivePrompt.IfAlive()?.Hide();
        availabilityPoll?.Stop();
        StopAwaitingResult();
        EndPromptLock();
    }

    /// <summary>Closes the prompt for a player who goes on in this scene, and so needs the cursor as it was.</summary>
    private void ReturnToPlay()
    {
        // This must come before ClosePrompt, which clears pendingDeath. The ways to defeat call
        // ClosePrompt directly and leave the cursor as it is.
        if (pendingDeath is not null)
            (Mouse.CursorLocked, Mouse.CursorVisible) = previousCursor;
        ClosePrompt();
    }

    private void BeginPromptLock()
    {
        // Time scale and cursor are saved before they are changed below; read later, the scale
        // would be 0.
        previousTimeScale = Clock.Scale;
        previousCursor = (Mouse.CursorLocked, Mouse.CursorVisible);
        if (pauseTimeWhileRevivePromptIsOpen)
            Clock.Scale = 0f;
        if (lockPlayerControlsWhileRevivePromptIsOpen && Resolve(ref playerBridge, Lookup.SkipOwnObject))
            controlLockHandle = playerBridge.AcquireControlLock(lockMovement: true, lockLook: true);
        if (blockPauseMenuWhileRevivePromptIsOpen && Resolve(ref pauseGate, Lookup.SkipOwnObject))
            pauseBlockHandle = pauseGate.AcquirePauseBlock("RewardedRevivePrompt");
        Mouse.CaptureCursor(false);
    }

    private void EndPromptLock()
    {
        // A saved 0.5 comes back as 0.5, but a saved 0 becomes 1, or the game would stay frozen
        // after the prompt.
        if (pauseTimeWhileRevivePromptIsOpen)
            Clock.Scale = previousTimeScale > 0f ? previousTimeScale : 1f;
        GiveBack(ref controlLockHandle);
        GiveBack(ref pauseBlockHandle);
    }

    private IEnumerable<Wait> PollAvailability(QuorvaneRewardedRevivePrompt prompt)
    {
        while (prompt.IsAlive())
        {
            bool available = QuorvaneAds.IsRewardedReviveAvailable;
            // While a result is awaited the poll leaves the prompt alone, so as not to disturb the
            // buttons set by the click.
            if (!waitingForRewardedCallback)
                prompt.SetRewardedAvailable(available);
            // Showing empties the slot, so the next advertisement is already requested while this
            // one is on screen.
            if (!available)
                QuorvaneAds.PreloadRewarded();
            // Real time, because the prompt may have set the game's clock to 0.
            yield return Wait.RealSeconds(AvailabilityPollSeconds);
        }
    }

    private void HandleReviveClicked(QuorvaneRewardedRevivePrompt prompt, QuorvaneDeathRequest request)
    {
        bool available = QuorvaneAds.IsRewardedReviveAvailable;
        LogInfo(logEvents, $"revive clicked rewardedAvailable={available} waiting={waitingForRewardedCallback}.");
        if (waitingForRewardedCallback)
            return;
        if (!available)
        {
            prompt.SetRewardedAvailable(false);
            QuorvaneAds.PreloadRewarded();
            return;
        }

        // Set before the show is tried: a show that cannot start calls back inside the call, and
        // HandleRewardedResult ignores results that nobody awaits.
        waitingForRewardedCallback = true;
        prompt.SetReviveButtonInteractable(false);
        // Giving up stays possible, so the player does not depend on the provider's answer.
        prompt.SetContinueButtonInteractable(true);
        resultTimeout = Run(TimeOutResult(prompt));
        if (QuorvaneAds.TryShowRewardedRevive(revived => HandleRewardedResult(prompt, request, revived)))
            return;
        LogInfo(logEvents, "rewarded revive show did not start.");
        OfferAgain(prompt);
    }

    private void HandleRewardedResult(QuorvaneRewardedRevivePrompt prompt, QuorvaneDeathRequest request, bool revived)
    {
        LogInfo(logEvents, $"rewarded revive callback revived={revived}.");
        // A result that comes after the player gave up, or for another death, must not revive
        // anyone; ClosePrompt has cleared both by then.
        if (!waitingForRewardedCallback || request != pendingDeath)
            return;
        if (revived)
            Revive(request);
        else
            OfferAgain(prompt);
    }

    private IEnumerable<Wait> TimeOutResult(QuorvaneRewardedRevivePrompt prompt)
    {
        // A setting of 0 or less still waits one second.
        yield return Wait.RealSeconds(MathF.Max(1f, rewardedCallbackTimeoutSeconds));
        OfferAgain(prompt);
        LogInfo(logEvents, "rewarded revive callback timed out; prompt controls restored.");
    }

    private void OfferAgain(QuorvaneRewardedRevivePrompt prompt)
    {
        // Ending the wait first lets the next click through and keeps the old timeout from cutting
        // into a new attempt.
        StopAwaitingResult();
        prompt.IfAlive()?.SetButtonsInteractable(true);
        QuorvaneAds.PreloadRewarded();
    }

    private void StopAwaitingResult()
    {
        waitingForRewardedCallback = false;
        resultTimeout?.Stop();
    }

    private void HandleGiveUpClicked(QuorvaneDeathRequest request)
    {
        LogInfo(logEvents, "give up clicked; continuing defeat flow.");
        // The name cannot be null here, since TryHandleDeath refuses a request whose defeat scene
        // is blank or cannot be loaded.
        GoToDefeat(request.DefeatSceneName!);
    }
}
