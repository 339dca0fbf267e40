/*
 * OnStarted either runs the Fade routine or, when there is nothing to play, goes straight to
 * Complete. Fade takes the control lock and the pause block, restarts the animation and waits for
 * its end or the timeout. Complete then hides the overlay, tells the listeners and gives both
 * holds back, in that order.
 */
namespace Quorvane.Game;

/// <summary>Plays the game scene's opening fade, and holds the player still and pausing off until it is over.</summary>
public sealed class QuorvaneInitialFadeController : QuorvaneComponent
{
    /// <summary>The overlay that carries the fade's animation.</summary>
    public SceneObject? fadeRoot;
    public Animator? fadeAnimator;
    public QuorvanePlayerControllerBridge? playerBridge;
    public QuorvanePauseGate? pauseGate;

    public bool playOnStart = true;
    public bool blockPlayerControls = true;
    public bool deactivateFadeRootWhenComplete = true;

    /// <summary>The longest wait for the animation, in real seconds.</summary>
    public float safetyTimeoutSeconds = 6f;

    private Routine? fade;
    private IDisposable? controlLock;
    private IDisposable? pauseBlock;

    /// <summary>Raised once, also for a fade that could not play, and while the fade's own locks are still held.</summary>
    public event Action? OnFadeCompleted;

    public bool IsComplete { get; private set; }

    public override int ExecutionOrder => -305;

    protected override void OnCreated()
    {
        Resolve(ref playerBridge, Lookup.SkipOwnObject);
        Resolve(ref pauseGate, Lookup.SkipOwnObject);
        fadeAnimator ??= fadeRoot?.Get<Animator>();
    }

    protected override void OnStarted()
    {
        // A fade that is switched off or lacks a reference still completes, so whoever waits for
        // OnFadeCompleted is not left waiting.
        if (playOnStart && CheckReferences())
            fade = Run(Fade(fadeRoot!, fadeAnimator!));
        else
            Complete();
    }

    protected override void OnDisabled()
    {
        // A stopped routine never reaches Complete, so the holds are given back here; IsComplete
        // stays false and no event is raised.
        fade?.Stop();
        ReleaseHolds();
    }

    private bool CheckReferences()
    {
        // Each check runs before the results are combined, so all missing references are reported
        // in one go. The player bridge counts only when controls are to be blocked.
        bool hasOverlay = CheckAssigned(fadeRoot, "the existing 'Fade in' overlay object");
        bool hasAnimator = CheckAssigned(fadeAnimator, "the animator of the 'Fade in' object");
        bool lacksPlayer = blockPlayerControls && !playerBridge.IsAlive();
        if (lacksPlayer)
            LogError("missing QuorvanePlayerControllerBridge.");
        return hasOverlay && hasAnimator && !lacksPlayer;
    }

    private IEnumerable<Wait> Fade(SceneObject overlay, Animator animator)
    {
        if (blockPlayerControls)
            controlLock = playerBridge?.AcquireControlLock(lockMovement: true, lockLook: true);
        pauseBlock = pauseGate?.AcquirePauseBlock("InitialFade");
        overlay.Active = true;
        animator.Rewind();
        animator.Evaluate();
        yield return Wait.NextFrame;

        float elapsed = 0f;
        // A normalized time of 1 means the animation has played through once. The wait is counted
        // in real time, so it also ends while Clock.Scale is 0.
        while (elapsed < safetyTimeoutSeconds && (animator.IsInTransition || animator.NormalizedTime < 1f))
        {
            elapsed += Clock.RealDelta;
            yield return Wait.NextFrame;
        }
        // Running out of time is reported, but the fade still completes, so the player is not held
        // for good.
        if (elapsed >= safetyTimeoutSeconds)
            LogError($"fade did not complete within {safetyTimeoutSeconds:0.0}s.");
        Complete();
    }

    private void Complete()
    {
        IsComplete = true;
        if (deactivateFadeRootWhenComplete)
            fadeRoot?.Active = false;
        // A listener that throws must not keep the player locked, hence the finally.
        try
        {
            OnFadeCompleted?.Invoke();
        }
        finally
        {
            ReleaseHolds();
        }
    }

    private void ReleaseHolds()
    {
        // Can run with nothing held, after a fade that was not played or once Complete has already
        // given both back.
        GiveBack(ref controlLock);
        GiveBack(ref pauseBlock);
    }
}
