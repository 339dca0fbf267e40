/*
 * Guards a single slot that holds one encounter type, its owner and the time at which its lease
 * ends. TryBeginEncounter fills the slot or renews it; EndEncounter or a lapsed lease empties it
 * and starts the cooldown that holds back the next encounter. A lapse is found on reading:
 * ResolveActiveEncounter compares the clock, and OnStep calls it too, so a lease that nobody asks
 * about still ends. The start or end of a run, or disabling the component, wipes slot and cooldown
 * without raising an event.
 */
namespace Quorvane.Game;

/// <summary>
/// Lends the one exclusive encounter to one owner at a time, and lets a cooldown pass after each. All times are game time.
/// </summary>
public sealed partial class QuorvaneEncounterDirector : QuorvaneComponent
{
    public const float DefaultLeaseSeconds = 18f;

    public QuorvaneRunManager? runManager;

    public QuorvaneEntityDirector? entityDirector;

    public QuorvaneRoomFlowManager? roomFlowManager;

    public bool logEncounterEvents = true;

    /// <summary>
    /// Can still name a lapsed encounter until ResolveActiveEncounter runs, so decisions that
    /// depend on the lease must resolve it first.
    /// </summary>
    private QuorvaneEncounterType activeEncounter;
    private string activeOwner = "";
    private float activeUntilTime;
    private float nextAllowedEncounterTime;

    /// <summary>A lease was granted, for the given reason.</summary>
    public event Action<QuorvaneEncounterType, string>? OnEncounterStarted;

    /// <summary>
    /// The string is the reason: "lease-expired", or the caller's own, with "ended" in place of a
    /// blank one. ResetEncounterState does not raise this.
    /// </summary>
    public event Action<QuorvaneEncounterType, string>? OnEncounterEnded;

    public override int ExecutionOrder => -180;

    public QuorvaneEncounterType ActiveEncounter => ResolveActiveEncounter();

    /// <summary>
    /// Reading this can itself end a lapsed encounter, and so raise OnEncounterEnded in the middle
    /// of the caller's work.
    /// </summary>
    public bool HasActiveEncounter => ResolveActiveEncounter() != QuorvaneEncounterType.None;

    public float ActiveSecondsRemaining => MathF.Max(0f, activeUntilTime - Clock.Now);

    public float CooldownSecondsRemaining => MathF.Max(0f, nextAllowedEncounterTime - Clock.Now);

    private QuorvaneRuntimeConfig? Config => runManager.IfAlive()?.RuntimeConfig;

    private int Threat => runManager.IfAlive()?.CurrentRun?.ThreatLevel ?? 0;

    /// <summary>While it is not, every request is granted and nothing is recorded.</summary>
    public bool IsDirectorEnabled() => Config is { enableEncounterDirector: true };

    /// <summary>The type of the running encounter. One whose lease has lapsed ends here.</summary>
    public QuorvaneEncounterType ResolveActiveEncounter()
    {
        // The comparison is strict: a lease that ends at 30 s still holds at exactly 30 s and
        // lapses on the first call after that.
        if (activeEncounter != QuorvaneEncounterType.None && Clock.Now > activeUntilTime && IsDirectorEnabled())
            EndActiveEncounter("lease-expired");
        return activeEncounter;
    }

    /// <summary>
    /// Takes the encounter or, for its owner, extends the lease. An override of 0 or less means the usual lease.
    /// </summary>
    public bool TryBeginEncounter(QuorvaneEncounterType requestedType, string? owner, string? reason, float leaseSecondsOverride)
    {
        if (requestedType == QuorvaneEncounterType.None)
            return false;
        ResolveReferences();
        if (!IsDirectorEnabled())
            return true;

        float leaseEnd = Clock.Now + LeaseSeconds(leaseSecondsOverride);
        // Resolving first turns a lapsed lease into a cooldown, so an owner who renews too late
        // has to wait it out like anyone else. Blank owners all count as "unknown" and can renew
        // one another's lease.
        if (ResolveActiveEncounter() == requestedType && activeOwner == owner.OrIfBlank("unknown"))
        {
            // A renewal never shortens the lease. With an end at 30 s, asking for 10 s at 15 s
            // gives 25 and leaves 30; asking for 18 s moves the end to 33.
            activeUntilTime = MathF.Max(activeUntilTime, leaseEnd);
            return true;
        }
        if (ObstacleTo(requestedType) is { } obstacle)
        {
            LogInfo(logEncounterEvents, $"blocked {requestedType} owner={owner}, reason={reason}, blockedBy={obstacle}.");
            return false;
        }

        Begin(requestedType, owner.OrIfBlank("unknown"), reason.OrIfBlank("unknown"), leaseEnd);
        return true;
    }

    public bool CanContinueEncounter(QuorvaneEncounterType requestedType) =>
        requestedType != QuorvaneEncounterType.None && (!IsDirectorEnabled() || ResolveActiveEncounter() == requestedType);

    /// <summary>
    /// Takes no account of the cooldown, so true does not promise that TryBeginEncounter will grant
    /// the request. HasActiveEncounter has cleared a lapsed lease by the time the raw field is
    /// read.
    /// </summary>
    public bool IsEncounterAvailable(QuorvaneEncounterType requestedType) =>
        !IsDirectorEnabled() || !HasActiveEncounter || activeEncounter == requestedType;

    /// <summary>Ends the running encounter of that type, whoever owns it.</summary>
    public void EndEncounter(QuorvaneEncounterType requestedType, string? owner, string? reason)
    {
        if (IsDirectorEnabled() && activeEncounter == requestedType && requestedType != QuorvaneEncounterType.None)
            EndActiveEncounter(reason.OrIfBlank("ended"));
    }

    protected override void OnCreated() => ResolveReferences();

    protected override void OnEnabled()
    {
        ResolveReferences();
        // Removing handlers before adding them keeps a repeated enable from subscribing twice;
        // removing one that was never added does nothing.
        Unsubscribe();
        if (!runManager.IsAlive())
            return;
        runManager.OnRunStarted += HandleRunStarted;
        runManager.OnRunEnded += HandleRunEnded;
        if (!roomFlowManager.IsAlive())
            return;
        roomFlowManager.OnEnteredSideRoom += HandleEnteredSideRoom;
        roomFlowManager.OnExitedSideRoomViaPortal += HandleExitedSideRoom;
    }

    protected override void OnStep()
    {
        ResolveReferences();
        ResolveActiveEncounter();
        TrackSideRoom();
        SpawnWhenDue();
    }

    protected override void OnDisabled()
    {
        Unsubscribe();
        ResetEncounterState();
    }

    private void ResolveReferences()
    {
        Resolve(ref runManager);
        Resolve(ref entityDirector);
        Resolve(ref roomFlowManager);
    }

    private void Unsubscribe()
    {
        runManager?.OnRunStarted -= HandleRunStarted;
        runManager?.OnRunEnded -= HandleRunEnded;
        roomFlowManager?.OnEnteredSideRoom -= HandleEnteredSideRoom;
        roomFlowManager?.OnExitedSideRoomViaPortal -= HandleExitedSideRoom;
    }

    private void HandleRunStarted(QuorvaneRunState run)
    {
        // The reset also zeroes nextUnifiedEntityAttemptTime, so it has to come before the initial
        // delay is set.
        ResetEncounterState();
        nextUnifiedEntityAttemptTime = Clock.Now + MathF.Max(0f, Config?.unifiedEntityInitialDelaySeconds ?? 2f);
    }

    private void HandleRunEnded(QuorvaneRunState run) => ResetEncounterState();

    /// <summary>
    /// An override of 0.2 gives 0.5, the floor. An override of 0 takes the entity director's lease,
    /// or 18 s if there is no such director.
    /// </summary>
    private float LeaseSeconds(float leaseSecondsOverride) => MathF.Max(
        0.5f,
        leaseSecondsOverride > 0f
            ? leaseSecondsOverride
            : entityDirector.IfAlive()?.ActiveEntityLeaseSeconds ?? DefaultLeaseSeconds);

    /// <summary>
    /// Expects the lease to be resolved already. The owner's own renewal has been granted before
    /// this is asked, so the same type here means a different owner.
    /// </summary>
    private string? ObstacleTo(QuorvaneEncounterType requestedType)
    {
        if (activeEncounter == requestedType)
            return $"active={activeEncounter}, owner={activeOwner}";
        if (activeEncounter != QuorvaneEncounterType.None)
            return $"active={activeEncounter}";
        return Clock.Now < nextAllowedEncounterTime ? $"cooldown={CooldownSecondsRemaining:0.00}s" : null;
    }

    private void Begin(QuorvaneEncounterType type, string owner, string reason, float leaseEnd)
    {
        (activeEncounter, activeOwner, activeUntilTime) = (type, owner, leaseEnd);
        OnEncounterStarted?.Invoke(type, reason);
        LogInfo(logEncounterEvents, $"started {type} owner={owner}, reason={reason}, lease={ActiveSecondsRemaining:0.00}s.");
    }

    private void EndActiveEncounter(string reason)
    {
        // The type is kept because ClearLease wipes it. Slot and cooldown are both settled before
        // the event, so a handler that asks for a new encounter already meets the cooldown.
        QuorvaneEncounterType ended = activeEncounter;
        ClearLease();
        nextAllowedEncounterTime = Clock.Now + CooldownSeconds();
        OnEncounterEnded?.Invoke(ended, reason);
        LogInfo(logEncounterEvents, $"ended {ended}, reason={reason}, cooldown={CooldownSecondsRemaining:0.00}s.");
    }

    /// <summary>
    /// With a base of 10, a reduction of 1 and a minimum of 4, threat 3 gives 7 s, and threat 8
    /// gives 4 s rather than 2.
    /// </summary>
    private float CooldownSeconds() => Config is { } config
        ? MathF.Max(
            config.encounterCooldownMinSeconds,
            config.encounterCooldownBaseSeconds - Threat * config.encounterCooldownThreatReductionSeconds)
        : 4f;

    private void ClearLease() => (activeEncounter, activeOwner, activeUntilTime) = (QuorvaneEncounterType.None, "", 0f);

    private void ResetEncounterState()
    {
        ClearLease();
        nextAllowedEncounterTime = nextUnifiedEntityAttemptTime = 0f;
        StopTrackingSideRoom();
    }
}
