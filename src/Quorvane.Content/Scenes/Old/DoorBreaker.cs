namespace Quorvane.Content;

/// <summary>Throws open the doors that its object runs at, for navigation knows nothing of their leaves.</summary>
public sealed class DoorBreaker : Component
{
    /// <summary>Metres from a door at which it gives way.</summary>
    private const float Reach = 2.4f;

    public required Door[] doors;

    protected override void OnStep()
    {
        foreach (Door door in doors)
        {
            if (door.animator is not { } hinge || hinge.GetBool(QuorvaneDoor.OpenState)
                || Vector3.Distance(door.Owner.Position, Owner.Position) > Reach)
                continue;
            hinge.SetBool(QuorvaneDoor.OpenState, true);
            Voice.Utter(Sounds.DoorOpen, door.Owner);
        }
    }
}
