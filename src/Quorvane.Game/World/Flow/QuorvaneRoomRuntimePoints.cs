namespace Quorvane.Game;

/// <summary>What the room flow needs to know of a side-room template.</summary>
public sealed class QuorvaneRoomRuntimePoints : Component
{
    /// <summary>The point that is laid onto the door slot's connection point; this object when there is none.</summary>
    public SceneObject? mainRoomConnectionPoint;

    public QuorvanePlayerRoomAreaTrigger? sideRoomAreaTrigger;

    public SceneObject MainRoomConnectionPoint => mainRoomConnectionPoint.IfAlive() ?? Owner;

    public QuorvanePlayerRoomAreaTrigger? SideRoomAreaTrigger => sideRoomAreaTrigger;

    protected override void Validate()
    {
        mainRoomConnectionPoint ??= Owner.FindBelow<QuorvaneRoomConnectionPoint>()?.ConnectionTransform;
        sideRoomAreaTrigger ??= Owner.FindAllBelow<QuorvanePlayerRoomAreaTrigger>()
            .Find(area => area.AreaType == QuorvanePlayerAreaType.SideRoom);
    }
}
