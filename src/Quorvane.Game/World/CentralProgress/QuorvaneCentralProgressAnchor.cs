namespace Quorvane.Game;

/// <summary>Where in the central room the props of the room behind one door slot gather.</summary>
public sealed class QuorvaneCentralProgressAnchor : Component
{
    public int roomSlotIndex;

    /// <summary>The exact spot; this object when there is none.</summary>
    public SceneObject? anchorTransform;

    public int RoomSlotIndex => Math.Max(roomSlotIndex, 0);

    public SceneObject AnchorTransform => anchorTransform.IfAlive() ?? Owner;

    protected override void Validate() => roomSlotIndex = RoomSlotIndex;
}
