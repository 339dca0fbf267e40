namespace Quorvane.Game;

/// <summary>
/// A scripted encounter: point after point the lamps fail and the dark entity comes nearer, unless the flashlight holds it.
/// </summary>
public sealed partial class QuorvaneDarkEntityTeleportSequence : QuorvaneComponent
{
    public QuorvaneRunManager? runManager;

    public QuorvaneEncounterDirector? encounterDirector;

    /// <summary>Spawned when there is no scene entity.</summary>
    public Template? entityPrefab;

    public QuorvaneDarkEntity? sceneEntity;

    /// <summary>The parent of a spawned entity; this object when unset.</summary>
    public SceneObject? entityParent;

    /// <summary>In order; the entity starts at the first.</summary>
    public List<QuorvaneDarkEntitySequencePoint> sequencePoints = [];

    /// <summary>An empty list is filled with the points below this object.</summary>
    public bool autoCollectPointsIfEmpty = true;

    public bool playOncePerRun = true;

    /// <summary>Off, the entity is hidden and deactivated at the end.</summary>
    public bool destroyEntityOnComplete = true;

    public bool restoreLightsOnComplete = true;

    public bool facePlayerOnTeleport = true;

    /// <summary>Game seconds between the start and the first point's turn.</summary>
    public float initialDelaySeconds = 0.35f;

    /// <summary>Game seconds that the entity needs to recover from the flashlight.</summary>
    public float resumeAfterUnlitSeconds = 0.65f;

    /// <summary>Game seconds for which it is nowhere, between two points.</summary>
    public float vanishSeconds = 0.08f;

    /// <summary>Game seconds after which it gives up.</summary>
    public float maxSequenceDurationSeconds = 28f;

    public bool logSequenceEvents = true;

    private readonly Dictionary<Light, LightState> originalLightStates = [];
    private Routine? sequenceRoutine;
    private bool hasPlayedThisRun;
    private string? ownerKey;

    public QuorvaneDarkEntity? ActiveEntity { get; private set; }

    /// <summary>Whether the sequence is playing, which says more here than whether the component is enabled.</summary>
    public new bool IsRunning { get; private set; }

    private string OwnerKey => ownerKey ??= $"{nameof(QuorvaneDarkEntityTeleportSequence)}:{Id}";

    private bool IsEntityKilling => ActiveEntity is { IsKilling: true };

    public bool TryStartSequence(SceneObject? instigator)
    {
        if (IsRunning || playOncePerRun && hasPlayedThisRun)
            return false;
        CollectPoints();
        if (sequencePoints.Count == 0)
        {
            LogWarning("sequence has no points.");
            return false;
        }
        if (!TryHoldEncounter("teleport-sequence-start"))
            return false;

        ActiveEntity = SpawnOrReuseEntity(sequencePoints[0].TeleportTransform);
        if (ActiveEntity is null)
        {
            EndEncounter("missing-entity");
            return false;
        }

        hasPlayedThisRun = IsRunning = true;
        CaptureLights();
        sequenceRoutine = Run(Play(ActiveEntity));
        return true;
    }

    /// <summary>Too late for a player who has been caught.</summary>
    public void NotifyPlayerEscaped(SceneObject? player)
    {
        if (IsRunning && !IsEntityKilling)
            FinishSequence("escaped");
    }

    public void CancelSequence(string? reason)
    {
        if (IsRunning || ActiveEntity.IsAlive())
            FinishSequence(reason.OrIfBlank("cancelled"));
    }

    protected override void Validate() => CollectPoints();

    protected override void OnEnabled()
    {
        if (!Resolve(ref runManager, Lookup.SkipOwnObject))
            return;
        runManager.OnRunStarted -= HandleRunStarted;
        runManager.OnRunEnded -= HandleRunEnded;
        runManager.OnRunStarted += HandleRunStarted;
        runManager.OnRunEnded += HandleRunEnded;
    }

    protected override void OnDisabled()
    {
        runManager?.OnRunStarted -= HandleRunStarted;
        runManager?.OnRunEnded -= HandleRunEnded;

        // A kill outlives the room: the revive or the defeat removes the killer.
        if (IsEntityKilling)
            ActiveEntity = null;
        CancelSequence("disabled");
    }

    private void HandleRunStarted(QuorvaneRunState run) => ResetForRun("run-started");

    private void HandleRunEnded(QuorvaneRunState run) => ResetForRun("run-ended");

    private void ResetForRun(string reason)
    {
        hasPlayedThisRun = false;
        CancelSequence(reason);
    }

    private void CollectPoints()
    {
        if (sequencePoints.Count == 0 && autoCollectPointsIfEmpty)
            Owner.CollectBelow(sequencePoints);
        sequencePoints.RemoveAll(point => !point.IsAlive());
    }

    private bool TryHoldEncounter(string reason) =>
        !Resolve(ref encounterDirector, Lookup.SkipOwnObject)
        || encounterDirector.TryBeginEncounter(QuorvaneEncounterType.Entity, OwnerKey, reason, leaseSecondsOverride: -1f);

    private void EndEncounter(string reason) =>
        encounterDirector.IfAlive()?.EndEncounter(QuorvaneEncounterType.Entity, OwnerKey, reason);

    private QuorvaneDarkEntity? SpawnOrReuseEntity(SceneObject start)
    {
        QuorvaneDarkEntity? entity = sceneEntity.IfAlive();
        if (entity is null && entityPrefab?.Spawn(start.Position, start.Rotation, entityParent.IfAlive() ?? Owner) is { } spawned)
            entity = spawned.FindBelow<QuorvaneDarkEntity>() ?? spawned.Add(new QuorvaneDarkEntity());
        if (entity is null)
            return null;

        entity.Owner.Active = true;
        entity.SetBehaviorMode(QuorvaneDarkEntityBehaviorMode.TeleportSequence);
        entity.TeleportTo(start, facePlayerOnTeleport);
        entity.SetPresenceVisible(true);
        return entity;
    }

    private void FinishSequence(string reason)
    {
        sequenceRoutine?.Stop();
        IsRunning = false;
        if (restoreLightsOnComplete)
            RestoreLights();
        RemoveEntity();
        EndEncounter(reason);
        LogInfo(logSequenceEvents, $"finished reason={reason}.");
    }

    private void RemoveEntity()
    {
        QuorvaneDarkEntity? entity = ActiveEntity.IfAlive();
        ActiveEntity = null;
        if (destroyEntityOnComplete)
        {
            entity?.Owner.Destroy();
            return;
        }
        entity?.SetPresenceVisible(false);
        entity?.Owner.Active = false;
    }

    private void CaptureLights()
    {
        originalLightStates.Clear();
        foreach (Light light in sequencePoints.SelectMany(point => point.LightsToBlackout).Where(light => light.IsAlive()))
            originalLightStates.TryAdd(light, new LightState(light.Enabled, light.Intensity));
    }

    private void RestoreLights()
    {
        foreach ((Light light, (bool enabled, float intensity)) in originalLightStates)
        {
            if (light.IsAlive())
                (light.Enabled, light.Intensity) = (enabled, intensity);
        }
        originalLightStates.Clear();
    }

    private readonly record struct LightState(bool Enabled, float Intensity);
}
