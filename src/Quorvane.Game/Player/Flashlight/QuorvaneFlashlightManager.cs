/*
 * Runs the flashlight's switch, battery, low-battery flicker and messages for the current run.
 * OnStep prepares the run, changes the charge, steps the flicker and last sets the lights.
 * TryPrepare also stands at the start of the toggle and battery methods, so they work before the
 * first step of a run. Setup happens once per run, tracked by initializedRunSeed. Being switched
 * on and giving light are separate states with separate events, because a flicker darkens a
 * flashlight that stays on.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>
/// The flashlight of the current run: its switch, its battery and its flicker. Without a run it is off and empty.
/// </summary>
public sealed partial class QuorvaneFlashlightManager : QuorvaneComponent
{
    /// <summary>A charge of so many seconds counts as none.</summary>
    private const float Negligible = 0.001f;

    /// <summary>
    /// Combined with the run seed to seed the flicker's own generator, and used alone until a run
    /// is set up.
    /// </summary>
    private const int FlickerSalt = 281113;

    public QuorvanePlayerControllerBridge? playerBridge;
    public QuorvaneRunManager? runManager;
    public SceneObject? playerRoot;
    public Camera? viewCamera;

    /// <summary>The lights that are switched; when empty, those under the player with "flash" in their name.</summary>
    public List<Light> flashlightLights = [];

    /// <summary>The object that holds the flashlight, which is kept active.</summary>
    public SceneObject? flashlightRootOverride;

    public MouseLook? messageSource;
    public bool autoResolveMessageSource = true;

    /// <summary>Used in place of the runtime configuration's profile.</summary>
    public QuorvaneFlashlightProfile? profileOverride;

    /// <summary>
    /// Hides the light without switching it off. The flicker sets it, and callers can through
    /// SetVisualSuppressed.
    /// </summary>
    private bool visualSuppressed;
    private bool lowBatteryFlickerOff;
    /// <summary>
    /// Cleared by a reported gain in charge, by a new run and by the loss of the run, so the
    /// message can then appear again.
    /// </summary>
    private bool emptyMessageShown;
    private float nextFlickerEventTime;
    /// <summary>
    /// The seed of the run already set up; null means that setup is still to do.
    /// </summary>
    private int? initializedRunSeed;
    private SeededRandom localRng = new(FlickerSalt);

    /// <summary>The seconds that remain and the seconds of a full battery.</summary>
    public event Action<float, float>? OnBatteryChanged;

    /// <summary>Whether it is switched on. Always followed by <see cref="OnFlashlightVisualStateChanged"/>.</summary>
    public event Action<bool>? OnFlashlightStateChanged;

    /// <summary>Whether it gives light.</summary>
    public event Action<bool>? OnFlashlightVisualStateChanged;

    public event Action? OnBatteryDepleted;

    public override int ExecutionOrder => -96;

    public QuorvaneFlashlightProfile? Profile => profileOverride ?? runManager.IfAlive()?.RuntimeConfig?.FlashlightProfile;

    public float BatterySecondsRemaining { get; private set; }

    /// <summary>
    /// Falls back to 1 without a profile, so BatteryNormalized does not divide by zero in that
    /// case.
    /// </summary>
    public float BatterySecondsMax => Profile?.BatteryMaxSeconds ?? 1f;

    public float BatteryNormalized => Maths.Clamp01(BatterySecondsRemaining / BatterySecondsMax);

    /// <summary>Whether it is switched on.</summary>
    public bool IsFlashlightEnabled { get; private set; }

    public bool CanRunFlashlight => CurrentRun is not null && Profile is { enabled: true };

    /// <summary>Whether it gives light at this moment: switched on, charged and not in the dark of a flicker.</summary>
    public bool IsFlashlightVisuallyOn => CanRunFlashlight && IsFlashlightEnabled && HasCharge && !visualSuppressed;

    public SceneObject? PlayerRoot => playerRoot;

    public Camera? ViewCamera => viewCamera;

    private QuorvaneRunState? CurrentRun => runManager.IfAlive()?.CurrentRun;

    private bool HasCharge => BatterySecondsRemaining > Negligible;

    private int BatteryPercent => Maths.RoundToInt(BatteryNormalized * 100f);

    public static int DeriveSeed(int baseSeed, int salt) => Seeds.Derive(baseSeed, salt);

    public void ToggleFlashlight()
    {
        if (!TryPrepare(out QuorvaneFlashlightProfile? profile))
            return;
        // An empty battery blocks switching on, but switching off still goes through.
        if (!HasCharge && !IsFlashlightEnabled)
        {
            ShowEmptyMessageOnce();
            return;
        }

        IsFlashlightEnabled = !IsFlashlightEnabled;
        // Ends a dark flicker phase, so the flashlight does not come back on still hidden.
        if (!IsFlashlightEnabled)
            SetVisualSuppressed(false);
        LogInfo(profile.logEvents, $"flashlight {(IsFlashlightEnabled ? "ON" : "OFF")} ({BatteryPercent}%).");
        if (profile.toggleSfx is not null)
            QuorvaneAudio.TryPlayOneShot(profile.toggleSfx, QuorvaneAudioBus.Sfx, profile.ToggleSfxVolume);
        RaiseStateChanged();
    }

    /// <summary>Adds charge; false when that changed nothing.</summary>
    public bool AddBatterySeconds(float amountSeconds, bool showMessage)
    {
        if (!TryPrepare(out QuorvaneFlashlightProfile? profile))
            return false;

        float before = BatterySecondsRemaining;
        // Negative amounts become 0, so this method cannot drain the battery.
        bool changed = Charge(MathF.Max(amountSeconds, 0f));
        if (showMessage)
        {
            // An unchanged battery also gets the full message, as does one that has just reached
            // the top.
            bool full = !changed || BatterySecondsRemaining >= BatterySecondsMax - Negligible;
            // Uses the charge really gained, after the limit. On a 120 second battery, going from
            // 60 to 90 shows 25%; a gain that rounds to 0 shows 1%.
            int gained = Math.Max(Maths.RoundToInt((BatterySecondsRemaining - before) / BatterySecondsMax * 100f), 1);
            ShowMessage(full ? PlayerMessages.FlashlightFull() : PlayerMessages.BatteryGained(gained));
        }
        LogInfo(changed && profile.logEvents, $"battery increased to {BatteryPercent}%.");
        return changed;
    }

    public void SetVisualSuppressed(bool suppressed)
    {
        // Repeating the same value raises no event, which lets OnStep call this freely.
        if (visualSuppressed == suppressed)
            return;
        visualSuppressed = suppressed;
        RaiseVisualChanged();
    }

    protected override void OnEnabled()
    {
        // The references come first: the light search needs playerRoot, and the subscription needs
        // runManager.
        ResolveReferences();
        ResolveFlashlightTarget();
        runManager?.OnRunStarted += HandleRunStarted;
    }

    protected override void OnStep()
    {
        bool available = TryPrepare(out QuorvaneFlashlightProfile? profile);
        ResolveFlashlightTarget();
        if (available)
        {
            // Charge goes before flicker, so a battery that empties in this step is already off
            // when the flicker is judged.
            StepCharge(profile!);
            StepFlicker(profile!);
        }
        else
        {
            ClearRunState();
        }
        // Comes last so that the lights show the outcome of this whole step. The setters above
        // change state and raise events but mostly leave the lights to this call.
        ApplyVisualState();
    }

    protected override void OnDisabled()
    {
        runManager?.OnRunStarted -= HandleRunStarted;
        // No step will end a dark phase while the component is disabled, so it is ended here
        // before the lights are set.
        SetVisualSuppressed(false);
        ApplyVisualState();
    }

    private void HandleRunStarted(QuorvaneRunState run)
    {
        // Forces a new setup even when the new run has the same seed as the last one.
        initializedRunSeed = null;
        TryPrepare(out _);
    }

    /// <summary>Sets the flashlight up for the current run if that is still to do; false while it cannot run.</summary>
    private bool TryPrepare([NotNullWhen(true)] out QuorvaneFlashlightProfile? profile)
    {
        ResolveReferences();
        profile = Profile;
        // The profile may be set although the result is false, for example without a run; callers
        // use it only after true.
        if (CurrentRun is not { } run || profile is not { enabled: true })
            return false;
        EnsureInitializedForRun(run.RunSeed, profile);
        return true;
    }

    private void EnsureInitializedForRun(int runSeed, QuorvaneFlashlightProfile profile)
    {
        if (runSeed == initializedRunSeed)
            return;

        initializedRunSeed = runSeed;
        localRng = new SeededRandom(DeriveSeed(runSeed, FlickerSalt));
        // Without a configured starting charge the battery begins full.
        float initial = runManager?.RuntimeConfig?.InitialFlashlightBatterySeconds ?? BatterySecondsMax;
        BatterySecondsRemaining = Math.Clamp(initial, 0f, BatterySecondsMax);
        IsFlashlightEnabled = profile.startsEnabled && BatterySecondsRemaining > 0f;
        visualSuppressed = lowBatteryFlickerOff = emptyMessageShown = false;
        // Zero lets the first flicker begin as soon as the battery is low, without waiting for a
        // time left from an earlier run.
        nextFlickerEventTime = 0f;

        // The events come after all fields are set, so listeners that read the properties see the
        // new run's values.
        OnBatteryChanged?.Invoke(BatterySecondsRemaining, BatterySecondsMax);
        RaiseStateChanged();
        RaiseVisualChanged();
        ApplyVisualState();
    }

    private void ClearRunState()
    {
        // Remembered before the reset. This method runs on every step without a run, and the state
        // event should be raised only when something was switched off.
        bool wasOn = IsFlashlightEnabled;
        IsFlashlightEnabled = lowBatteryFlickerOff = emptyMessageShown = false;
        BatterySecondsRemaining = 0f;
        initializedRunSeed = null;
        SetVisualSuppressed(false);
        if (wasOn)
            RaiseStateChanged();
    }

    private void StepCharge(QuorvaneFlashlightProfile profile)
    {
        // Recharging happens only while the flashlight is switched off; a dark flicker phase still
        // drains.
        if (!IsFlashlightEnabled)
        {
            bool belowFull = BatterySecondsRemaining < BatterySecondsMax - Negligible;
            if (profile.autoRechargeEnabled && belowFull && profile.RechargePerSecond > Negligible)
                Charge(profile.RechargePerSecond * Clock.Delta);
            return;
        }

        // Each threat level adds its share to the drain: with a multiplier of 0.25, level 2 drains
        // 1.5 times as fast. Negative levels count as 0.
        float threat = 1f + profile.DrainThreatMultiplierPerLevel * Math.Max(CurrentRun?.ThreatLevel ?? 0, 0);
        Charge(-profile.DrainPerSecond * threat * Clock.Delta);
        if (HasCharge)
            return;

        // Switched off before the events, so listeners already find it off. The order is visual
        // change if it was hidden, depletion, message, then state.
        IsFlashlightEnabled = false;
        SetVisualSuppressed(false);
        OnBatteryDepleted?.Invoke();
        ShowEmptyMessageOnce();
        RaiseStateChanged();
    }

    /// <summary>Adds seconds to the battery, or takes them; true when the change is large enough to report.</summary>
    private bool Charge(float seconds)
    {
        float before = BatterySecondsRemaining;
        BatterySecondsRemaining = Math.Clamp(before + seconds, 0f, BatterySecondsMax);
        // A change too small to report is still stored; only the event and the true result are
        // left out.
        if (Maths.NearlyEqual(before, BatterySecondsRemaining))
            return false;
        // A real gain allows the empty message again. Draining must not, or it could repeat.
        if (seconds > 0f)
            emptyMessageShown = false;
        OnBatteryChanged?.Invoke(BatterySecondsRemaining, BatterySecondsMax);
        return true;
    }

    private void StepFlicker(QuorvaneFlashlightProfile profile)
    {
        bool low = HasCharge && BatteryNormalized <= profile.LowBatteryThresholdNormalized;
        // Leaving the low range, switching off or disabling the flicker brings the light back at
        // once instead of waiting for the phase to end.
        if (!IsFlashlightEnabled || !profile.lowBatteryFlickerEnabled || !low)
        {
            lowBatteryFlickerOff = false;
            SetVisualSuppressed(false);
            return;
        }
        if (Clock.Now < nextFlickerEventTime)
            return;

        lowBatteryFlickerOff = !lowBatteryFlickerOff;
        // The phase just begun decides the range: dark phases use the off durations, lit ones the
        // intervals. A dark phase of 0.1 seconds begun at 20.0 ends on the first step at or after
        // 20.1.
        nextFlickerEventTime = Clock.Now + (lowBatteryFlickerOff
            ? localRng.Range(profile.FlickerOffDurationMinSeconds, profile.FlickerOffDurationMaxSeconds)
            : localRng.Range(profile.FlickerIntervalMinSeconds, profile.FlickerIntervalMaxSeconds));
        SetVisualSuppressed(lowBatteryFlickerOff);
    }

    private void RaiseStateChanged()
    {
        OnFlashlightStateChanged?.Invoke(IsFlashlightEnabled);
        RaiseVisualChanged();
    }

    /// <summary>
    /// Sends the computed state, which may equal the last one sent; listeners should not take each
    /// call as a change.
    /// </summary>
    private void RaiseVisualChanged() => OnFlashlightVisualStateChanged?.Invoke(IsFlashlightVisuallyOn);

    private void ShowEmptyMessageOnce()
    {
        if (emptyMessageShown)
            return;
        emptyMessageShown = true;
        ShowMessage(PlayerMessages.FlashlightEmpty());
    }

    private void ShowMessage(string text)
    {
        // Texts need the profile's consent and a living message source; otherwise nothing is shown
        // and the battery logic goes on.
        if (Profile is { showBatteryMessages: true } && !string.IsNullOrWhiteSpace(text) && messageSource.IsAlive())
            Run(messageSource.DescribeSelf(text));
    }
}
