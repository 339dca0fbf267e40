namespace Quorvane.Dev;

// Staying in a room without getting on, as a player does who is lost or afraid of the next door.
internal sealed partial class Pilot
{
    /// <summary>Seconds after which a stroll that has not arrived gives way to another.</summary>
    private const float StrollSeconds = 12f;

    private (Vector3 Goal, float Until)? stroll;

    /// <summary>While on, the bot strolls about the side room it is in instead of taking keys.</summary>
    public bool Dawdles { get; set; }

    private bool TryDawdle()
    {
        QuorvaneRoomFlowManager flow = Game.RoomFlowManager!;
        if (!Dawdles || !flow.TryGetPhysicalRoom(flow.ActiveRoomSlotIndex, out QuorvaneRoomFlowManager.PhysicalRoomInstance? room))
            return false;
        if (stroll is not { } now || (now.Goal - Body.Position).Flat().Length() < 0.5f || Clock.Now > now.Until)
            stroll = (ChooseStroll(room.Instance), Clock.Now + StrollSeconds);
        WalkTo(stroll.Value.Goal, $"dawdling in {room.RoomState.RoomId}");
        return true;
    }

    /// <summary>One of the places in the room where something may stand, which are all on its floor.</summary>
    private Vector3 ChooseStroll(SceneObject room)
    {
        List<Vector3> places =
        [
            .. room.FindAllBelow<QuorvaneEntitySpawnPoint>(includeInactive: true).Select(point => point.Owner.Position),
            .. room.FindAllBelow<QuorvanePickup>(includeInactive: false).Select(pickup => pickup.Owner.Position),
        ];
        return places.Count == 0 ? Body.Position : places[whims.Next(places.Count)];
    }
}
