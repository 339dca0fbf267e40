/*
 * Steers App.TargetFrameRate between two configured targets. Each step applies the high target as
 * a baseline if that is still due, updates the smoothed rate and the memory sample, and lets
 * Govern choose from them. Apply sets the target, records it in CurrentTargetFps and tells the
 * static feedback. A low-memory signal forces the low target until a set time, while a new run or
 * a return from the background makes the baseline due again. Stepping, pausing and low-memory
 * handling do nothing unless ConfigInForce yields a configuration.
 */
namespace Quorvane.Game;

/// <summary>
/// Keeps a phone at a frame rate that it can hold: a high or a low target, chosen from the measured rate and from the memory
/// in use. It works in real time, and so goes on while the game is paused.
/// </summary>
public sealed class QuorvaneMobilePerformanceManager : QuorvaneComponent
{
    private const int LowestTarget = 15;
    private const int HighestTarget = 120;
    private const float BytesPerMb = 1 << 20;

    public QuorvaneRunManager? runManager;
    public QuorvaneStaticFeedbackController? staticFeedbackController;

    /// <summary>The weight of each new frame in the smoothed rate, 0.01 to 0.5.</summary>
    public float fpsSmoothingFactor = 0.08f;

    public float memorySampleIntervalSeconds = 0.5f;
    public bool logPerformanceEvents = true;

    /// <summary>
    /// This and the next two fields are moments on Clock.RealNow; 0 lies in the past and so holds
    /// nothing back.
    /// </summary>
    private float nextSwitchAllowedTime;
    private float forceLowFpsUntilTime;
    private float nextMemorySampleTime;
    private bool baselineApplied;
    private Routine? memoryRecoveryRoutine;

    public override int ExecutionOrder => -320;

    /// <summary>The target last applied; −1 before the first.</summary>
    public int CurrentTargetFps { get; private set; } = -1;

    public float SmoothedFps { get; private set; }

    public float AllocatedMemoryMb { get; private set; }

    public bool IsMemoryPressureLastSample { get; private set; }

    /// <summary>
    /// A target of 30 still counts as low, while the −1 that stands before the first target does
    /// not.
    /// </summary>
    public bool IsLowPerformanceMode => CurrentTargetFps is >= 1 and <= 30;

    protected override void OnEnabled()
    {
        App.LowMemory += HandleLowMemory;
        if (Resolve(ref runManager))
            runManager.OnRunStarted += HandleRunStarted;
    }

    protected override void OnStep()
    {
        if (ConfigInForce() is not { } config)
            return;
        // The baseline goes first so that Govern compares against a real target, and both
        // measurements precede Govern so that it decides on this frame's figures.
        ApplyBaseline(config);
        MeasureFrameRate();
        SampleMemory(config);
        Govern(config);
    }

    protected override void OnAppPaused(bool paused)
    {
        if (ConfigInForce() is not { } config)
            return;
        // The background rate is written straight to App, leaving CurrentTargetFps as it was. On
        // return the baseline is forgotten, so the next step puts the high target back.
        if (paused)
            App.TargetFrameRate = Math.Clamp(config.backgroundTargetFps, 10, HighestTarget);
        else
            ForgetBaseline();
    }

    protected override void OnDisabled()
    {
        App.LowMemory -= HandleLowMemory;
        runManager?.OnRunStarted -= HandleRunStarted;
        memoryRecoveryRoutine?.Stop();
    }

    private static int LowTarget(QuorvaneRuntimeConfig config) =>
        Math.Clamp(config.mobileLowTargetFps, LowestTarget, HighestTarget);

    private static IEnumerable<Wait> RecoverMemory(bool collectAfterwards)
    {
        // The collection waits for the release to finish, so that it can also reclaim what the
        // release let go.
        yield return Wait.For(App.ReleaseUnusedAssets());
        if (collectAfterwards)
            GC.Collect();
    }

    /// <summary>The configuration, or null where the governor is to leave the frame rate alone.</summary>
    private QuorvaneRuntimeConfig? ConfigInForce() =>
        Resolve(ref runManager) && runManager.RuntimeConfig is { enableMobilePerformanceManager: true } config
        && (App.IsMobile || (App.IsEditor && config.enableMobilePerformanceInEditor)) ? config : null;

    private void ApplyBaseline(QuorvaneRuntimeConfig config)
    {
        if (baselineApplied)
            return;
        if (config.mobileDisableVSync)
            App.VerticalSync = false;
        Apply(config, config.mobileHighTargetFps, "bootstrap");
        baselineApplied = true;
    }

    private void MeasureFrameRate()
    {
        // A frame with no measured time is skipped, as it would divide by zero.
        if (Clock.RealDelta <= 0f)
            return;
        float instant = 1f / Clock.RealDelta;
        // The first frame after a reset is taken whole instead of climbing from 0. After that, a
        // 0.1 s frame (10 fps) against a smoothed 60 at weight 0.08 gives 60 − 50 × 0.08 = 56.
        SmoothedFps = SmoothedFps <= 0.001f ? instant : Maths.Blend(SmoothedFps, instant, fpsSmoothingFactor);
    }

    private void SampleMemory(QuorvaneRuntimeConfig config)
    {
        if (!config.enableMemoryPressureFallback)
        {
            // Clears the flag so that an old sample cannot hold the low target once the check is
            // switched off.
            IsMemoryPressureLastSample = false;
            return;
        }
        if (Clock.RealNow < nextMemorySampleTime)
            return;

        nextMemorySampleTime = Clock.RealNow + MathF.Max(memorySampleIntervalSeconds, 0.1f);
        AllocatedMemoryMb = App.Platform.AllocatedBytes() / BytesPerMb;
        float shareOfDevice = Math.Max(App.Platform.SystemMemoryMb, 1) * Math.Clamp(config.memoryPressureRatio, 0.2f, 0.95f);
        int onAnyDevice = Math.Max(config.memoryPressureAbsoluteMb, 128);
        // The smaller limit wins. With the defaults, a 1000 MB device is under pressure from 720
        // MB, its share, while a 4000 MB device is from 1200 MB, as its share would be 2880.
        IsMemoryPressureLastSample = AllocatedMemoryMb >= MathF.Min(onAnyDevice, shareOfDevice);
    }

    private void Govern(QuorvaneRuntimeConfig config)
    {
        int low = LowTarget(config);
        bool forced = Clock.RealNow < forceLowFpsUntilTime;
        bool fallsBack = config.allowRuntimeFpsFallback && (forced || IsMemoryPressureLastSample || IsTooSlow(config));
        // The high target is held to at least the low one, so swapped settings cannot make falling
        // back raise the rate.
        int choice = fallsBack ? low : Math.Clamp(config.mobileHighTargetFps, low, HighestTarget);
        // A change refused during the cooldown is not queued; the choice is simply made again on
        // the next step.
        if (choice == CurrentTargetFps || Clock.RealNow < nextSwitchAllowedTime)
            return;

        // The causes can overlap, so the log names the strongest: a forced period before memory
        // pressure, and that before the frame rate.
        string reason = forced ? "forced-low-memory"
            : IsMemoryPressureLastSample ? "memory-pressure"
            : choice > low ? "fps-recovered"
            : "fps-drop";
        Apply(config, choice, reason);
        nextSwitchAllowedTime = Clock.RealNow + MathF.Max(config.fpsSwitchCooldownSeconds, 0.5f);
    }

    /// <summary>The bar for going back up is higher than the one for coming down, so the target does not flutter.</summary>
    private bool IsTooSlow(QuorvaneRuntimeConfig config) => CurrentTargetFps > LowTarget(config) + 1
        ? SmoothedFps > 0f && SmoothedFps < MathF.Max(config.fpsDowngradeThreshold, 10f)
        : SmoothedFps < MathF.Max(config.fpsUpgradeThreshold, 10f);

    private void Apply(QuorvaneRuntimeConfig config, int target, string reason)
    {
        target = Math.Clamp(target, LowestTarget, HighestTarget);
        // App's own value is compared too, because the background rate changes it without touching
        // CurrentTargetFps.
        bool changed = target != CurrentTargetFps || target != App.TargetFrameRate;
        App.TargetFrameRate = CurrentTargetFps = target;
        if (Resolve(ref staticFeedbackController))
            staticFeedbackController.SetLowPerformanceMode(target <= LowTarget(config));
        LogInfo(changed && logPerformanceEvents,
            $"targetFPS={target}, reason={reason}, smoothFPS={SmoothedFps:0.0}, allocMB={AllocatedMemoryMb:0}.");
    }

    /// <summary>
    /// Lifting the cooldown as well lets Govern move away from the renewed baseline at once if it
    /// has to.
    /// </summary>
    private void ForgetBaseline() => (baselineApplied, nextSwitchAllowedTime) = (false, 0f);

    private void HandleRunStarted(QuorvaneRunState run)
    {
        ForgetBaseline();
        // A smoothed rate of 0 makes MeasureFrameRate start over from the next frame, so the load
        // before the run does not weigh on it.
        forceLowFpsUntilTime = SmoothedFps = 0f;
        IsMemoryPressureLastSample = false;
        nextMemorySampleTime = Clock.RealNow;
    }

    private void HandleLowMemory()
    {
        if (ConfigInForce() is not { } config)
            return;
        // A later signal can extend the forced period but never shorten it: with 20 s, signals at
        // 100 and 110 end it at 130.
        forceLowFpsUntilTime = MathF.Max(forceLowFpsUntilTime, Clock.RealNow + MathF.Max(config.lowMemoryForceLowFpsSeconds, 1f));
        // Applied here directly, without waiting for the next step or for the switch cooldown.
        Apply(config, LowTarget(config), "low-memory-signal");

        if (!config.enableLowMemoryRecovery)
            return;
        if (config.lowMemoryRunGcCollect)
            GC.Collect();
        if (config.lowMemoryUnloadUnusedAssets)
        {
            // A new signal replaces a recovery still under way, so only one routine is tracked and
            // OnDisabled can stop it.
            memoryRecoveryRoutine?.Stop();
            memoryRecoveryRoutine = Run(RecoverMemory(config.lowMemoryRunGcCollectAfterUnload));
        }
    }
}
