namespace Quorvane.Game;

/// <summary>The walk-in volume behind a return door.</summary>
public sealed class QuorvaneSideRoomPortalTrigger : QuorvaneTriggerVolume
{
    /// <summary>When there is none, the nearest on this object or above it.</summary>
    public QuorvaneSideRoomPortalDoor? portalDoor;

    protected override void Validate()
    {
        base.Validate();
        ResolveDoor();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        ResolveDoor();
        if (IsPlayer(other) && portalDoor is { IsOpen: true })
            portalDoor.TryUsePortal(other.Owner);
    }

    private void ResolveDoor() => portalDoor = portalDoor.IfAlive() ?? Owner.FindAbove<QuorvaneSideRoomPortalDoor>();
}
