/*
 * Ties a key to a room and a slot through Configure, then leaves it to the room flow manager to
 * accept or refuse it when the player interacts.
 */
namespace Quorvane.Game;

/// <summary>One key of one side room.</summary>
public sealed class QuorvaneKeyPickup : QuorvanePickup
{
    public string roomId = "";

    /// <summary>Which of its room's keys this is.</summary>
    public int keySlotIndex = 0;

    public QuorvaneRoomFlowManager? roomFlowManager;

    public string RoomId => roomId;

    public int KeySlotIndex => keySlotIndex;

    /// <summary>
    /// A negative slot is stored as 0.
    /// </summary>
    public void Configure(QuorvaneRoomFlowManager flowManager, string targetRoomId, int slotIndex) =>
        (roomFlowManager, roomId, keySlotIndex) = (flowManager, targetRoomId, Math.Max(slotIndex, 0));

    /// <summary>
    /// Sets the object's own collider, if it has one, to be a trigger.
    /// </summary>
    protected override void Validate() => Owner.Get<Collider>()?.IsTrigger = true;

    protected override bool TryHandOver(SceneObject? interactor) =>
        Resolve(ref roomFlowManager, Lookup.SkipOwnObject) && roomFlowManager.TryCollectKeyPickup(this, interactor);
}
