/*
 * Each step turns the active source's pressure plus a decaying false pulse into a target, moves
 * CurrentIntensity towards it, and only then draws the noise and sets the hiss, which both read
 * that value. Without a current run, or with the feedback switched off, the target is zero and the
 * static fades out instead of cutting off. One random stream, seeded from the run, feeds the noise
 * pixels as well as the timing and strength of false alarms, so the number of pictures painted
 * shifts later alarms.
 */
namespace Quorvane.Game;

/// <summary>
/// Television static over the view, and its hiss. It follows the stalker's pressure, and now and then lies,
/// so that static alone never proves that anything is near.
/// </summary>
public sealed partial class QuorvaneStaticFeedbackController : QuorvaneComponent
{
    private const int RunSalt = 373107;
    private const int FallbackSalt = 246303;

    /// <summary>Above this pressure a false alarm would add nothing, and is left out.</summary>
    private const float LoudestPressureForFalsePositive = 0.62f;

    public QuorvaneRunManager? runManager;

    public QuorvaneEntityDirector? entityDirector;

    public bool enableStaticFeedback = true;

    /// <summary>Intensity a second, while it rises.</summary>
    public float intensityRiseSpeed = 4.5f;

    /// <summary>Intensity a second, while it falls.</summary>
    public float intensityFallSpeed = 2.4f;

    private float falsePositivePulse;
    private float nextFalsePositiveTime;
    private int randomSeedSource = int.MinValue;
    private SeededRandom? staticRandom;

    public override int ExecutionOrder => -90;

    /// <summary>The strength of the static and of the hiss, from 0 to 1.</summary>
    public float CurrentIntensity { get; private set; }

    /// <summary>
    /// Serves draws made before a run has seeded the stream; SeedFrom then replaces it.
    /// </summary>
    private SeededRandom Random =>
        staticRandom ??= new SeededRandom(Seeds.Derive(Environment.TickCount ^ (int)(Clock.RealNow * 1000f), FallbackSalt));

    protected override void OnEnabled()
    {
        Resolve(ref entityDirector);
        if (Resolve(ref runManager))
        {
            // Removing the handler first leaves a single subscription however often this is
            // enabled.
            runManager.OnRunStarted -= HandleRunStarted;
            runManager.OnRunStarted += HandleRunStarted;
        }
        BuildVisuals();
    }

    protected override void OnStep()
    {
        float target = 0f;
        if (enableStaticFeedback && Resolve(ref runManager) && runManager is { RuntimeConfig: { } config, CurrentRun: { } run })
        {
            BuildVisuals();
            SeedFrom(run);
            float pressure =
                Resolve(ref entityDirector) ? entityDirector.ActiveStaticPressureSource?.CurrentStaticPressure ?? 0f : 0f;
            UpdateFalsePositive(config, run.ThreatLevel, pressure);
            target = Maths.Clamp01(pressure + falsePositivePulse);
        }

        // The floor of 0.001 below keeps the intensity moving even when a speed is set to zero or
        // less.
        float speed = CurrentIntensity < target ? intensityRiseSpeed : intensityFallSpeed;
        CurrentIntensity = Maths.Approach(CurrentIntensity, target, Clock.Delta * MathF.Max(0.001f, speed));
        ShowStatic();
        PlayHiss();
    }

    protected override void OnDisabled()
    {
        runManager?.OnRunStarted -= HandleRunStarted;
        SetOverlayAlpha(0f);
        StopHiss();
    }

    private void HandleRunStarted(QuorvaneRunState run)
    {
        // Cleared here because SeedFrom returns early when the new run has the same seed as the
        // last.
        CurrentIntensity = falsePositivePulse = 0f;
        nextNoiseRefreshTime = Clock.Now;
        StopHiss();
        SeedFrom(run);
    }

    private void SeedFrom(QuorvaneRunState run)
    {
        // Runs every step, so an unchanged seed must not restart the stream or put off the next
        // alarm.
        if (run.RunSeed == randomSeedSource && staticRandom is not null)
            return;
        randomSeedSource = run.RunSeed;
        staticRandom = new SeededRandom(Seeds.Derive(run.RunSeed, RunSalt));
        falsePositivePulse = 0f;
        nextNoiseRefreshTime = Clock.Now;
        if (runManager?.RuntimeConfig is { } config)
            ScheduleFalsePositive(config, run.ThreatLevel);
    }

    private void UpdateFalsePositive(QuorvaneRuntimeConfig config, int threat, float pressure)
    {
        if (config.enableFalsePositiveStatic && Clock.Now >= nextFalsePositiveTime)
        {
            // A loud moment skips the alarm but still schedules the next, so none is waiting when
            // the pressure drops.
            if (pressure <= LoudestPressureForFalsePositive)
            {
                (float least, float most) = (config.falsePositiveMinAmplitude, config.falsePositiveMaxAmplitude);
                // Threat 4 adds 0.06, and from threat 12 the addition stays at 0.18.
                float amplitude = Random.Range(least, MathF.Max(least, most)) + MathF.Min(0.015f * threat, 0.18f);
                falsePositivePulse = Maths.Clamp01(MathF.Max(falsePositivePulse, amplitude));
            }
            ScheduleFalsePositive(config, threat);
        }
        // Outside the check, so a pulse already begun still fades after false alarms are disabled.
        falsePositivePulse = Maths.Approach(falsePositivePulse, 0f, config.falsePositivePulseDecayPerSecond * Clock.Delta);
    }

    private void ScheduleFalsePositive(QuorvaneRuntimeConfig config, int threat)
    {
        // With a base of 40, a reduction of 3 and threat 5, the interval is 25 seconds, spread to
        // between 18 and 32. The spread comes after the minimum, so a wait can be as short as 0.72
        // of it.
        float interval = MathF.Max(
            config.falsePositiveMinIntervalSeconds,
            config.falsePositiveBaseIntervalSeconds - threat * config.falsePositiveThreatIntervalReductionSeconds);
        nextFalsePositiveTime = Clock.Now + interval * Random.Range(0.72f, 1.28f);
    }
}
