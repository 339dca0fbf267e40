/*
 * Keeps a record for each room slot of which spawn points were given a battery and which of those
 * were taken. HandleEnteredSideRoom fills the record once through BatteryPlacement, then spawns
 * what is still pending. The pickup later calls TryCollectBatteryPickup, which marks its point and
 * adds light to the flashlight. Both depend on IsUsable, and ForgetRun drops the records whenever
 * a run starts or ends.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>
/// Chooses a side room's batteries on its first visit, lays out those not yet taken on every visit, and credits them.
/// </summary>
public sealed class QuorvaneRoomBatteryManager : QuorvaneComponent
{
    public QuorvaneRunManager? runManager;
    public QuorvaneRoomFlowManager? roomFlowManager;
    public QuorvaneFlashlightManager? flashlightManager;
    public bool spawnBatteriesOnRoomEnter = true;
    public bool destroyActivePickupsOnReturnToCentral = true;
    public bool logBatteryEvents = true;

    /// <summary>
    /// Outlives the spawned objects: leaving a room may destroy its pickups, but this still tells
    /// which points to fill on the next visit.
    /// </summary>
    private readonly Dictionary<int, QuorvaneRoomBatteryRuntimeState> roomStateBySlot = [];
    /// <summary>
    /// A collected battery keeps its entry here until the next DestroyPickups.
    /// </summary>
    private readonly List<SceneObject> activeBatteryInstances = [];
    private bool warnedMissingBatteryPrefab;

    public override int ExecutionOrder => -108;

    public bool TryCollectBatteryPickup(QuorvaneBatteryPickup? pickup, SceneObject? collector)
    {
        if (!pickup.IsAlive() || !collector.IsAlive() || !IsUsable(out QuorvaneFlashlightProfile? profile))
            return false;
        // A slot without a record, as after ForgetRun, is refused.
        if (!roomStateBySlot.TryGetValue(pickup.RoomSlotIndex, out QuorvaneRoomBatteryRuntimeState? state))
            return false;
        // Add returns false for a point already in the set, so testing and marking are one step
        // and a point is credited at most once. It follows the other checks, so a refused pickup
        // is not marked as taken.
        if (string.IsNullOrWhiteSpace(pickup.PointKey) || !state.CollectedPointKeys.Add(pickup.PointKey))
            return false;

        // An override of 30 gives 30 seconds; one of 0 or less falls back to the profile's charge.
        float seconds = pickup.HasChargeOverride ? pickup.ChargeSecondsOverride : profile.BatteryPickupChargeSeconds;
        flashlightManager.AddBatterySeconds(seconds, showMessage: true);
        LogInfo(logBatteryEvents, $"collected battery at '{pickup.PointKey}' (slot {pickup.RoomSlotIndex}).");
        return true;
    }

    protected override void OnEnabled()
    {
        Resolve(ref runManager);
        Resolve(ref roomFlowManager);
        runManager?.OnRunStarted += ForgetRun;
        runManager?.OnRunEnded += ForgetRun;
        roomFlowManager?.OnEnteredSideRoom += HandleEnteredSideRoom;
        roomFlowManager?.OnReturnedToCentral += HandleReturnedToCentral;
    }

    protected override void OnDisabled()
    {
        runManager?.OnRunStarted -= ForgetRun;
        runManager?.OnRunEnded -= ForgetRun;
        roomFlowManager?.OnEnteredSideRoom -= HandleEnteredSideRoom;
        roomFlowManager?.OnReturnedToCentral -= HandleReturnedToCentral;
        DestroyPickups();
    }

    private void ForgetRun(QuorvaneRunState run)
    {
        roomStateBySlot.Clear();
        warnedMissingBatteryPrefab = false;
        DestroyPickups();
    }

    private void HandleEnteredSideRoom(int slot, QuorvaneRoomRunState roomState)
    {
        // Comes before the checks, so earlier batteries go even when nothing new may spawn, and
        // entering again does not stack a second set.
        DestroyPickups();
        if (!spawnBatteriesOnRoomEnter || !IsUsable(out QuorvaneFlashlightProfile? profile))
            return;
        if (roomFlowManager.ActiveRoomInstance is not { } room || runManager.CurrentRun is not { } run)
            return;

        List<QuorvaneBatterySpawnPoint> points = QuorvanePickupSpawnPoint.SortedBelow<QuorvaneBatterySpawnPoint>(room);
        if (!roomStateBySlot.TryGetValue(slot, out QuorvaneRoomBatteryRuntimeState? state))
            roomStateBySlot[slot] = state = new QuorvaneRoomBatteryRuntimeState();
        // Later visits skip this, so a change in threat or profile during the run does not alter
        // the room's choice.
        if (!state.InitializedForRun)
        {
            int roomSeed = BatteryPlacement.DeriveRoomSeed(run.RunSeed, slot, roomState.RoomId);
            IEnumerable<string> keys = points.Select(point => point.PointKey);
            state.SpawnedPointKeys.UnionWith(BatteryPlacement.Choose(roomSeed, keys, profile, run.ThreatLevel));
            state.InitializedForRun = true;
        }

        // Points are matched by key, not by object, so the record also fits a new instance of the
        // room. With A and B chosen and A taken, only B is spawned.
        foreach (QuorvaneBatterySpawnPoint point in points.Where(point => state.IsPending(point.PointKey)))
            Spawn(profile, point, room, slot);
    }

    private void HandleReturnedToCentral()
    {
        if (destroyActivePickupsOnReturnToCentral)
            DestroyPickups();
    }

    private void Spawn(QuorvaneFlashlightProfile profile, QuorvaneBatterySpawnPoint point, SceneObject room, int slot)
    {
        SceneObject spot = point.SpawnTransform;
        // The prefab cannot be null here, because the caller has passed IsUsable.
        SceneObject battery = profile.batteryPickupPrefab!.Spawn(spot.Position + profile.batterySpawnOffset, spot.Rotation, room);
        battery.GetOrAdd<QuorvaneBatteryPickup>().Configure(this, slot, point.PointKey);
        activeBatteryInstances.Add(battery);
        LogInfo(logBatteryEvents, $"spawned battery pickup at '{point.PointKey}' (slot {slot}).");
    }

    private void DestroyPickups()
    {
        foreach (SceneObject battery in activeBatteryInstances)
            battery.Destroy();
        activeBatteryInstances.Clear();
    }

    [MemberNotNullWhen(true, nameof(runManager), nameof(roomFlowManager), nameof(flashlightManager))]
    private bool IsUsable([NotNullWhen(true)] out QuorvaneFlashlightProfile? profile)
    {
        profile = null;
        if (!Resolve(ref runManager) || !Resolve(ref roomFlowManager) || !Resolve(ref flashlightManager))
            return false;
        profile = flashlightManager.Profile;
        // A null profile fails the pattern as well, so it needs no check of its own.
        if (runManager.CurrentRun is null || profile is not { enabled: true, UsesBatteryPickups: true })
            return false;

        bool missing = profile.batteryPickupPrefab is null;
        if (missing && !warnedMissingBatteryPrefab)
            LogWarning("BatteryPickupPrefab is not configured in QuorvaneFlashlightProfile.");
        // Remembers the last result, so a missing prefab is reported once and again only after it
        // was present in between or ForgetRun cleared the flag.
        warnedMissingBatteryPrefab = missing;
        return !missing;
    }
}
