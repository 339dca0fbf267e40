namespace Quorvane.Game;

/// <summary>A battery that lies on one spawn point of one side room.</summary>
public sealed class QuorvaneBatteryPickup : QuorvanePickup
{
    public QuorvaneRoomBatteryManager? roomBatteryManager;

    /// <summary>The seconds of light that it gives; 0 leaves that to the flashlight's profile.</summary>
    public float chargeSecondsOverride = 0f;

    public int RoomSlotIndex { get; private set; } = -1;

    public string PointKey { get; private set; } = "";

    public float ChargeSecondsOverride => MathF.Max(chargeSecondsOverride, 0f);

    public bool HasChargeOverride => chargeSecondsOverride > 0f;

    public void Configure(QuorvaneRoomBatteryManager manager, int slotIndex, string spawnPointKey) =>
        (roomBatteryManager, RoomSlotIndex, PointKey) = (manager, Math.Max(slotIndex, -1), spawnPointKey);

    protected override bool TryHandOver(SceneObject? interactor) =>
        Resolve(ref roomBatteryManager, Lookup.SkipOwnObject) && roomBatteryManager.TryCollectBatteryPickup(this, interactor);
}
