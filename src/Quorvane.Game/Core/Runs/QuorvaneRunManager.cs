/*
 * Holds the one live run and turns changes to it into events that other components subscribe to. A
 * collecting call passes through the run state, which counts the key and raises the threat, and
 * only then are listeners told, so they see the new totals. Queries read the same current run and
 * fall back to false, zero or −1 between runs. The first live instance claims the static reference
 * on creation and resolves its managers before the start step may begin a run.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>Owns the current run, and tells the scene of everything that happens to it.</summary>
public sealed partial class QuorvaneRunManager : QuorvaneComponent
{
    public QuorvaneRuntimeConfig? runtimeConfig;
    public QuorvaneRoomCatalog? roomCatalog;
    public QuorvaneRngManager? rngManager;
    public QuorvaneUnlockManager? unlockManager;
    public QuorvaneSaveManager? saveManager;
    public QuorvaneMobilePerformanceManager? mobilePerformanceManager;

    /// <summary>Starts or resumes a run, as the launch intent says, when the scene starts.</summary>
    public bool autoStartRun = true;

    public bool logRunSummary = true;

    /// <summary>A new run started, or a saved one was resumed.</summary>
    public event Action<QuorvaneRunState>? OnRunStarted;

    /// <summary>Raised with the run that ended, when <see cref="CurrentRun"/> is already null.</summary>
    public event Action<QuorvaneRunState>? OnRunEnded;

    public event Action<QuorvaneRunState, QuorvaneRoomRunState>? OnKeyCollected;

    /// <summary>Raised with the room's door slot, after <see cref="OnKeyCollected"/> for its last key.</summary>
    public event Action<QuorvaneRunState, QuorvaneRoomRunState, int>? OnRoomCompleted;

    public event Action<QuorvaneRunState>? OnEscapeDoorInteracted;

    public static QuorvaneRunManager? Instance { get; private set; }

    public override int ExecutionOrder => -200;

    public QuorvaneRuntimeConfig? RuntimeConfig => runtimeConfig;

    public QuorvaneRoomCatalog? RoomCatalog => roomCatalog;

    public QuorvaneRngManager? RngManager => rngManager.IfAlive();

    /// <summary>Null between runs.</summary>
    public QuorvaneRunState? CurrentRun { get; private set; }

    public void SetAutoStartRun(bool enabled) => autoStartRun = enabled;

    /// <summary>Collects the room's lowest free key.</summary>
    public bool TryCollectKey(string? roomId) =>
        runtimeConfig is not null && CurrentRun is { } run
        && run.TryCollectKey(roomId, runtimeConfig.threatPerCollectedKey) && AnnounceKey(run, roomId);

    /// <summary>
    /// Takes one given key slot instead of the lowest free one. A missing config, no run or a
    /// refused slot gives false and raises nothing.
    /// </summary>
    public bool TryCollectKey(string? roomId, int keySlotIndex) =>
        runtimeConfig is not null && CurrentRun is { } run
        && run.TryCollectKey(roomId, keySlotIndex, runtimeConfig.threatPerCollectedKey) && AnnounceKey(run, roomId);

    public bool TryGetRoomStateBySlot(int slotIndex, [NotNullWhen(true)] out QuorvaneRoomRunState? roomState)
    {
        roomState = CurrentRun is { } run && slotIndex >= 0 && slotIndex < run.Rooms.Count ? run.Rooms[slotIndex] : null;
        return roomState is not null;
    }

    public bool TryGetRoomSlotIndex(string? roomId, out int slotIndex)
    {
        slotIndex = CurrentRun?.FindSlotIndex(roomId) ?? -1;
        return slotIndex >= 0;
    }

    public void RegisterEscapeDoorInteraction()
    {
        if (CurrentRun is not { } run)
            return;
        run.MarkEscapeDoorInteracted();
        OnEscapeDoorInteracted?.Invoke(run);
    }

    /// <summary>
    /// False without a run, yet true at once for a run whose total is 0, as the test is collected
    /// &gt;= total.
    /// </summary>
    public bool IsEscapeReady() => CurrentRun is { IsEscapeReady: true };

    /// <summary>
    /// Without a config or a run this is false, even when the mode is Always.
    /// </summary>
    public bool ShouldShowKeysHud() =>
        runtimeConfig is not null && CurrentRun is { } run && run.ShouldShowKeysHud(runtimeConfig.keysHudVisibility);

    public int GetCollectedKeys() => CurrentRun?.CollectedKeys ?? 0;

    public int GetTotalKeysToEscape() => CurrentRun?.TotalKeysToEscape ?? 0;

    /// <summary>
    /// With 5 keys to find and 2 collected this gives 3. Between runs it gives 0 too, so 0 alone
    /// does not mean that the escape is ready.
    /// </summary>
    public int GetRemainingKeysToEscape() => Math.Max(0, GetTotalKeysToEscape() - GetCollectedKeys());

    public void EndCurrentRun()
    {
        if (CurrentRun is not { } ended)
            return;
        // Cleared before the event, so a listener that calls back in finds no run, and a nested or
        // second call cannot announce the same end twice.
        CurrentRun = null;
        OnRunEnded?.Invoke(ended);
    }

    protected override void OnCreated()
    {
        if (Instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        ResolveManagers();
    }

    protected override void OnStarted()
    {
        if (autoStartRun)
            StartRunFromLaunchIntent();
    }

    protected override void OnDestroyed()
    {
        // A duplicate that is being destroyed must leave the surviving instance registered.
        if (Instance == this)
            Instance = null;
    }

    [MemberNotNull(nameof(rngManager))]
    private void ResolveManagers()
    {
        rngManager = rngManager.IfAlive() ?? Owner.GetOrAdd<QuorvaneRngManager>();
        Resolve(ref unlockManager, Lookup.OwnObjectFirst);
        Resolve(ref saveManager, Lookup.OwnObjectFirst);
        mobilePerformanceManager = mobilePerformanceManager.IfAlive() ?? Owner.Get<QuorvaneMobilePerformanceManager>();
    }

    private bool AnnounceKey(QuorvaneRunState run, string? roomId)
    {
        // Never −1 here: the key was just taken through the same lookup by the same id.
        int slot = run.FindSlotIndex(roomId);
        QuorvaneRoomRunState room = run.Rooms[slot];
        // Read before the event, because a listener may take another key. If it takes the last
        // one, the nested call announces completion, and this call must not repeat it.
        bool wasLastKey = room.IsCompleted;
        OnKeyCollected?.Invoke(run, room);
        if (wasLastKey)
            OnRoomCompleted?.Invoke(run, room, slot);
        return true;
    }
}
