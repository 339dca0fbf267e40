/*
 * Keeps the stalker's state and takes it through each step. Initialize sets the profile and
 * director, and both it and UpdateSpawnPoint start a new appearance, which clears the timers of
 * the last. OnStep then finds the player, measures sight and distance, and hands them to
 * commitment, static pressure and the behaviour mode in that order. Looking for long enough starts
 * the kill, after which the step only holds the pressure at full. Without a player, a profile or a
 * camera, the pressure just fades.
 */
namespace Quorvane.Game;

/// <summary>
/// The stalker. It never walks: it stands at spawn points, moves to another when it is ignored, and kills a player who
/// looks at it for too long.
/// </summary>
public sealed partial class QuorvaneStalkerEntity : QuorvaneEntityBehaviour, IQuorvaneStaticPressureSource
{
    public const string FocusPointName = "FocusPoint";

    /// <summary>One that is authored serves only until the director has initialised the entity.</summary>
    public QuorvaneStalkerEntityProfile? profile;

    public Animator? animator;

    /// <summary>What has to be in view for it to be seen: the descendant named <see cref="FocusPointName"/> when unset.</summary>
    public SceneObject? focusPoint;

    private readonly List<Renderer> renderers = [];
    private QuorvaneEntityDirector? director;
    private MouseLook? mouseLook;
    private PlayerMovement? playerMovement;
    private float spawnTime;
    private float lookExposureTimer;
    /// <summary>
    /// Only ever moved later, and left alone by a new appearance. Until then SteadyPressure keeps
    /// to the committed floor; DecideAndRelocate does not consult it.
    /// </summary>
    private float committedUntilTime;

    /// <summary>
    /// Set near the start of OnStep, so whatever runs later in that step reads the present frame's
    /// result.
    /// </summary>
    public bool WasVisibleLastFrame { get; private set; }

    public bool HadLineOfSightLastFrame { get; private set; }

    public Vector3 FocusPosition =>
        focusPoint.IsAlive() ? focusPoint.Position : RenderedCentre() ?? ColliderCentre() ?? Owner.Position;

    protected override float FallbackEyeHeight => 1.6f;

    private QuorvaneStalkerEntityProfile Profile =>
        profile ?? throw new InvalidOperationException($"'{Name}' must be spawned from a stalker profile.");

    private bool IsCommitted => Clock.Now < committedUntilTime;

    public override void Initialize(QuorvaneEntityRuntimeContext runtimeContext)
    {
        base.Initialize(runtimeContext);
        profile = runtimeContext.Definition as QuorvaneStalkerEntityProfile;
        director = runtimeContext.Director;
        ResolveReferences();

        // Needs the profile and the run manager, so it follows ResolveReferences; a definition
        // that is no stalker profile throws here. Half an interval makes the first decision come
        // sooner.
        ScheduleNextTeleportTick(initialMultiplier: 0.5f);
        if (Profile.FacesPlayerOnSpawn)
            Owner.Rotation = FacingPlayerFrom(Owner.Position, Owner.Rotation);
        BeginAppearance(Profile.SpawnStaticPulse, "spawn");
        ApplySpawnCameraJerk();
    }

    public override void UpdateSpawnPoint(QuorvaneEntitySpawnPointRef spawnPoint)
    {
        base.UpdateSpawnPoint(spawnPoint);
        BeginAppearance(Profile.TeleportStaticPulse, "teleport");
    }

    public override void ReleaseWithoutConsuming()
    {
        cameraJerkRoutine?.Stop();
        DampenPressure();
    }

    protected override void OnCreated()
    {
        animator ??= Owner.FindBelow<Animator>();
        focusPoint ??= Owner.Children.FirstOrDefault(child => child.Name == FocusPointName)
            ?? Owner.FindDescendant(FocusPointName);
    }

    protected override void OnStep()
    {
        if (!ResolveReferences() || profile is null || !viewCamera.IsAlive())
        {
            DampenPressure();
            return;
        }
        if (HasKillStarted)
        {
            currentStaticPressure = 1f;
            return;
        }

        WasVisibleLastFrame = IsVisible();
        HadLineOfSightLastFrame = HasLineOfSightFrom(FocusPosition);
        float? distance = PlayableDistance();
        // Commitment comes before pressure, so that its floor counts in the same frame.
        UpdateCommitment(distance);
        UpdateStaticPressureTracking(distance);

        if (profile.BehaviorProfile == QuorvaneStalkerBehaviorProfile.Classic)
            UpdateClassicMode(distance);
        else
            UpdateCinematicMode();
    }

    private void UpdateCinematicMode()
    {
        if (Clock.Now - spawnTime >= Profile.VisibleDurationSeconds)
            Owner.Destroy();
        else
            UpdateExposure();
    }

    /// <summary>
    /// True means only that the player was found. The managers are optional, and look and movement
    /// may still be null; each of those two is kept while alive, then sought on the bridge, then on
    /// the player.
    /// </summary>
    private bool ResolveReferences()
    {
        Resolve(ref director, Lookup.SkipOwnObject);
        Resolve(ref runManager, Lookup.SkipOwnObject);
        Resolve(ref flashlightManager, Lookup.SkipOwnObject);
        if (!ResolvePlayer())
            return false;
        mouseLook = mouseLook.IfAlive() ?? playerBridge?.MouseLook.IfAlive() ?? playerRoot.FindBelow<MouseLook>();
        playerMovement = playerMovement.IfAlive() ?? playerBridge?.PlayerMovement.IfAlive() ?? playerRoot.Get<PlayerMovement>();
        return true;
    }

    private void BeginAppearance(float staticPulse, string reason)
    {
        spawnTime = Clock.Now;
        lookExposureTimer = ignoredSeconds = 0f;
        wasSeenThisAppearance = lookAwayTeleportScheduled = false;
        // With no distance to compare, only the hold distance can tell an approach in the first
        // step.
        lastPlayableDistance = null;
        lastPlayerPosition = playerRoot.IfAlive()?.Position;

        if (PlayableDistance() is { } distance && distance <= Profile.ApproachHoldDistance)
            CommitAppearance("spawn-near-player distance", distance);
        TriggerStaticPressurePulse(staticPulse, reason);
    }

    private void UpdateExposure()
    {
        // A single unseen frame starts the count again: after 1.9 of 2 seconds, a glance away
        // costs the whole 1.9.
        lookExposureTimer = WasVisibleLastFrame ? lookExposureTimer + Clock.Delta : 0f;
        if (lookExposureTimer >= Profile.LookKillExposureSeconds)
            Run(ExecuteKillSequence());
    }

    private void UpdateCommitment(float? distance)
    {
        // The causes share one lock time, so their order decides only the logged reason. The
        // pressure tested is the one left by the step before, or by a pulse since.
        if (WasVisibleLastFrame)
            CommitAppearance("visible");
        else if (currentStaticPressure >= Profile.StrongStaticCommitThreshold)
            CommitAppearance("strong-static pressure", currentStaticPressure);
        else if (distance <= Profile.ApproachHoldDistance)
            CommitAppearance("near-player distance", distance);
    }

    /// <summary>Comes in every frame while its reason holds, so the reason is only put into words when it is logged.</summary>
    private void CommitAppearance(string reason, float? measure = null)
    {
        float seconds = Profile.CommittedLockSeconds;
        if (seconds <= 0f)
            return;
        // Logged only as a commitment begins. The format puts an equals sign before the number, so
        // 3.2 reads "=3.20" and a missing measure leaves nothing.
        if (!IsCommitted && Profile.LogEvents)
            LogInfo(true, $"committed appearance locked for {seconds:0.00}s, reason={reason}{measure:=0.00}.");
        committedUntilTime = MathF.Max(committedUntilTime, Clock.Now + seconds);
    }

    private bool IsVisible()
    {
        if (!viewCamera.IsAlive())
            return false;
        (Vector3 eye, Vector3 focus) = (viewCamera.Owner.Position, FocusPosition);
        // The field of view is a full cone: 60 degrees allow 30 to either side. Two positions that
        // touch have no direction to measure, so they are ruled out first.
        return Vector3.Distance(eye, focus) > Sight.Touching
            && viewCamera.Owner.Forward.AngleTo(focus - eye) <= Profile.LookKillFovDegrees * 0.5f
            && Sight.Reaches(eye, focus, Owner, Profile.VisibilityMask, playerRoot);
    }

    private bool HasLineOfSightFrom(Vector3 position) =>
        director.IsAlive() && director.HasLineOfSightToPlayerFromPosition(position, Profile.VisibilityMask, Owner);

    private float? PlayableDistance() => PlayableDistanceTo(Owner.Position, SpawnPoint?.PointId ?? Name);

    /// <summary>
    /// Null means that no playable distance is known; comparisons with it are false, so an unknown
    /// distance is neither near nor too far.
    /// </summary>
    private float? PlayableDistanceTo(Vector3 position, string pointName) =>
        director.IsAlive()
        && director.TryResolvePlayableDistanceForPosition(position, Profile.NavMeshSampleDistance, out float distance, pointName)
            ? distance
            : null;

    private float FlashlightFactor(float whenLit, float whenDark) =>
        !Profile.EnableFlashlightGameplayCoupling || !flashlightManager.IsAlive() ? 1f
        : flashlightManager.IsFlashlightVisuallyOn ? whenLit
        : whenDark;

    private Vector3? RenderedCentre()
    {
        // Collected anew at each call, so that renderers added or removed since are taken into
        // account. With none enabled the result is null and FocusPosition tries the collider.
        renderers.Clear();
        Owner.CollectBelow(renderers);
        Bounds all = Bounds.Empty;
        foreach (Renderer renderer in renderers)
        {
            if (renderer.Enabled)
                all = all.Union(renderer.Bounds);
        }
        return all == Bounds.Empty ? null : all.Center;
    }
}
