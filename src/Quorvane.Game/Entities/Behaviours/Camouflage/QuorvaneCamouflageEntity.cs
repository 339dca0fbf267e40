/*
 * Runs one camouflage entity from its spawn until it is dispelled or catches the player. Each step
 * either adds to the time spent in the flashlight or lets that time drain away, and enough of it
 * starts Disappear. Trigger contacts go separately through TryAttackFromTrigger, which may start
 * Attack. Once either ending has begun, HasAttackStarted or IsDisappearing stops both the steps
 * and further contacts. Without a profile of the right type the entity only idles.
 */
namespace Quorvane.Game;

/// <summary>
/// Passes for a wall drawing. It moves its eyes now and then, flinches in the flashlight and is dispelled by enough of it,
/// and attacks a player who touches it from the front.
/// </summary>
public sealed class QuorvaneCamouflageEntity : QuorvaneEntityBehaviour
{
    /// <summary>One that is authored serves only until the director has initialised the entity.</summary>
    public QuorvaneCamouflageEntityProfile? profile;

    public Animator? animator;

    private float dispelProgressSeconds;
    /// <summary>
    /// Far enough in the past that an entity which was never lit does not count as dazzled: at time
    /// 0 the difference is already 999 seconds.
    /// </summary>
    private float lastLitTime = -999f;
    private float nextEyesMoveTime;
    private float nextFlashlightReactionTime;

    /// <summary>The drawing whose place it has taken, if there was one.</summary>
    public QuorvaneWallDrawingDecoy? DrawingDecoy { get; private set; }

    public bool HasAttackStarted => HasKillStarted;

    public bool IsDisappearing { get; private set; }

    /// <summary>
    /// The collider comes first, then an active renderer; null when it has neither, and callers
    /// then fall back on the object's position.
    /// </summary>
    private Vector3? BodyCentre => ColliderCentre() ?? Owner.FindBelow<Renderer>(includeInactive: false)?.Bounds.Center;

    public override void Initialize(QuorvaneEntityRuntimeContext runtimeContext)
    {
        base.Initialize(runtimeContext);
        // Replaces an authored profile, with null if the definition is of another type.
        profile = runtimeContext.Definition as QuorvaneCamouflageEntityProfile;
        DrawingDecoy = runtimeContext.DefinitionState.DecoyAt(runtimeContext.SpawnPoint);
        // Idling may have begun in OnEnabled without this profile, so the pauses and the idle
        // state are set again from its values.
        BeginIdling();
    }

    /// <summary>
    /// Leaves the drawing as it was found, with its picture showing again, so that the place can be
    /// used once more.
    /// </summary>
    public override void ReleaseWithoutConsuming() => DrawingDecoy.IfAlive()?.ClearActiveEntity(Owner, restoreMainSprite: true);

    protected override void OnEnabled() => BeginIdling();

    protected override void OnStep()
    {
        ResolvePlayer();
        if (profile is null || HasAttackStarted || IsDisappearing)
            return;
        if (IsLitByFlashlight(profile))
            SufferLight(profile);
        else
            Lurk(profile);
    }

    protected override void OnTriggerEntered(Collider other) => TryAttackFromTrigger(other);

    protected override void OnTriggerStayed(Collider other) => TryAttackFromTrigger(other);

    private void BeginIdling()
    {
        ResolvePlayer();
        animator ??= Owner.FindBelow<Animator>();
        ScheduleEyesMove();
        ScheduleFlashlightReaction();
        if (!string.IsNullOrWhiteSpace(profile?.IdleStateName))
            animator?.Play(profile.IdleStateName);
    }

    private void ScheduleEyesMove() => nextEyesMoveTime = Clock.Now
        + (profile is null ? 3f : Rng.Range(profile.EyesMoveIntervalMinSeconds, profile.EyesMoveIntervalMaxSeconds));

    private void ScheduleFlashlightReaction() => nextFlashlightReactionTime = Clock.Now
        + (profile is null
            ? 0.5f
            : Rng.Range(profile.FlashlightReactionIntervalMinSeconds, profile.FlashlightReactionIntervalMaxSeconds));

    private bool IsLitByFlashlight(QuorvaneCamouflageEntityProfile tuning) => tuning.FlashlightCanDispel && IsLitAt(
        BodyCentre ?? Owner.Position,
        tuning.FlashlightDistance,
        tuning.FlashlightFovDegrees,
        tuning.RequireLineOfSightForFlashlight,
        tuning.FlashlightLineOfSightMask,
        DrawingDecoy.IfAlive()?.Owner);

    private void SufferLight(QuorvaneCamouflageEntityProfile tuning)
    {
        lastLitTime = Clock.Now;
        dispelProgressSeconds += Clock.Delta;
        if (Clock.Now >= nextFlashlightReactionTime)
        {
            TriggerAnimator(tuning.FlashlightReactionTriggerName);
            ScheduleFlashlightReaction();
        }
        // Disappear sets IsDisappearing, which keeps later steps from coming back here and
        // starting it twice.
        if (dispelProgressSeconds >= tuning.FlashlightDispelSeconds)
            Run(Disappear(tuning));
    }

    private void Lurk(QuorvaneCamouflageEntityProfile tuning)
    {
        // Darkness undoes progress gradually and never below zero. With the default 5 seconds and
        // a recovery of 1, 3 seconds of light followed by 1 of darkness leave 2, so 3 more are
        // needed.
        dispelProgressSeconds = MathF.Max(0f, dispelProgressSeconds - tuning.FlashlightDispelRecoveryPerSecond * Clock.Delta);
        if (Clock.Now < nextEyesMoveTime)
            return;
        TriggerAnimator(tuning.EyesMoveTriggerName);
        ScheduleEyesMove();
    }

    private IEnumerable<Wait> Disappear(QuorvaneCamouflageEntityProfile tuning)
    {
        // Set before the wait, so that the entity cannot attack while its disappearing animation
        // plays.
        IsDisappearing = true;
        TriggerAnimator(tuning.DisappearTriggerName);
        LogInfo(tuning.LogEvents, "dispelled by flashlight.");
        if (tuning.DisappearAnimationDurationSeconds > 0f)
            yield return Wait.Seconds(tuning.DisappearAnimationDurationSeconds);
        // Reported before the object is destroyed, while the entity can still be reached.
        NotifyConsumed();
        Owner.Destroy();
    }

    /// <summary>
    /// Called on entering and while staying, because a player who first touches it from behind, or
    /// while it is dazzled, may meet the conditions later without leaving the trigger.
    /// </summary>
    private void TryAttackFromTrigger(Collider other)
    {
        if (profile is null || HasAttackStarted || IsDisappearing)
            return;
        bool touchedByPlayer = other.Owner.IsWithin(playerRoot) || other.HasTag(Tags.Player);
        // Lit last at 10.0 with a grace of 0.5, it can attack again from 10.5.
        bool dazzled = Clock.Now - lastLitTime < profile.AttackReactivationGraceSeconds;
        if (touchedByPlayer && !dazzled && (!profile.RequirePlayerInFrontForAttack || IsPlayerInFront(profile)))
            Run(Attack(profile));
    }

    /// <summary>
    /// Without a living player root there is no direction to test, so the contact alone is enough.
    /// Otherwise height is ignored.
    /// </summary>
    private bool IsPlayerInFront(QuorvaneCamouflageEntityProfile tuning) =>
        !playerRoot.IsAlive()
        || Sight.IsInFront(Owner.Forward.Flat(), (PlayerTargetPosition - Owner.Position).Flat(), tuning.PlayerFrontAngleDegrees);

    private IEnumerable<Wait> Attack(QuorvaneCamouflageEntityProfile tuning)
    {
        BeginKill("CamouflageEntityAttackSequence", tuning.DisablePlayerMovementOnAttack, tuning.DisablePlayerLookOnAttack);
        TriggerAnimator(tuning.AttackTriggerName);
        LogInfo(tuning.LogEvents, "player caught by camouflage entity.");

        // The waits follow one another: with the default values 0.15 for the turn, 0.15 for the
        // delay and 1 before the defeat, about 1.3 seconds in all.
        if (tuning.ForcePlayerLookOnAttack)
            yield return Wait.For(TurnPlayerView(tuning));
        if (tuning.AttackDelaySeconds > 0f)
            yield return Wait.Seconds(tuning.AttackDelaySeconds);

        string? scene = tuning.DefeatSceneNameOverride.OrIfBlank(RuntimeConfig?.defeatSceneName);
        yield return Wait.For(ConcludeKill(tuning.LoadDefeatSceneOnAttack, scene, tuning.DefeatSceneDelaySeconds));
    }

    private Routine? TurnPlayerView(QuorvaneCamouflageEntityProfile tuning)
    {
        // The height offset belongs to the fallback only, since + binds tighter than ??; a known
        // body centre is used unchanged.
        Vector3 target = BodyCentre ?? Owner.Position + Vectors.Up * tuning.AttackLookHeightOffset;
        if (playerBridge.IsAlive())
            return playerBridge.SmoothLookAt(target, tuning.AttackLookTurnDurationSeconds);
        LogError("playerBridge is required to force player look on attack.");
        return null;
    }

    private void TriggerAnimator(string triggerName)
    {
        // A trigger that the animator lacks is skipped, so a profile may name one that a given
        // entity does not have.
        if (animator.IsAlive() && animator.HasTrigger(triggerName))
            animator.Fire(triggerName);
    }
}
