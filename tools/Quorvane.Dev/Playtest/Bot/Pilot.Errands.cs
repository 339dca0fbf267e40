/*
 * Picks the bot's errand from the state of the run, anew in each frame that neither entities nor
 * dawdling claim. PursueEscape tests in order for the market, a missing run, the room the bot is
 * in, a ready escape and the next unfinished room, and the first that fits decides. Search, Leave
 * and PassThrough then act through Use, WalkTo and WalkInto. The wanted pickup is remembered
 * between frames, while the order of rooms and the exits follow from random values drawn once for
 * each pilot.
 */
namespace Quorvane.Dev;

// The way through a run: out of the market, into each room that still has keys, and back to the escape door.
internal sealed partial class Pilot
{
    /// <summary>The longest walk, in metres, that a battery is worth.</summary>
    private const float BatteryDetour = 25f;

    private readonly int firstSlot = whims.Next(4);

    /// <summary>One bit a slot: whether its room is left by the return door rather than by the way in.</summary>
    private readonly int portalChoices = whims.Next();

    private QuorvanePickup? wantedPickup;

    private void PursueEscape()
    {
        QuorvaneRoomFlowManager flow = Game.RoomFlowManager!;
        // The active room is tested before the escape, so a bot whose run is ready still walks out
        // of its side room first.
        if (Game.MarketTransitionController!.IsInMarket)
            WalkInto(Scene.Find<QuorvaneMarketEntryTrigger>(), "leaving the market");
        else if (Game.RunManager!.CurrentRun is not { } run)
            intent = "waiting for a run";
        else if (flow.TryGetPhysicalRoom(flow.ActiveRoomSlotIndex, out QuorvaneRoomFlowManager.PhysicalRoomInstance? room))
            Search(room);
        else if (run.IsEscapeReady)
            Use(Scene.Find<QuorvaneDoorPortal>()!, "opening the escape door");
        else if (flow.TryGetPhysicalRoom(NextSlot(run), out room))
            PassThrough(room.DoorSlot, outwards: true);
    }

    /// <summary>
    /// Counts round from firstSlot: with 2 and four rooms it tries 2, 3, 0, 1. At least one room
    /// must be unfinished, or First throws.
    /// </summary>
    private int NextSlot(QuorvaneRunState run) =>
        Enumerable.Range(firstSlot, run.Rooms.Count).Select(i => i % run.Rooms.Count).First(slot => !run.Rooms[slot].IsCompleted);

    private void Search(QuorvaneRoomFlowManager.PhysicalRoomInstance room)
    {
        if (room.RoomState.IsCompleted)
        {
            Leave(room);
            return;
        }
        // The choice stands until the pickup is gone or lies outside this room, so the bot does
        // not waver as distances change.
        if (!wantedPickup.IsAlive() || !wantedPickup.Owner.IsWithin(room.Instance))
            wantedPickup = ChoosePickup(room.Instance);
        if (wantedPickup is null)
            intent = $"finding no key in {room.RoomState.RoomId}";
        else
            Use(wantedPickup, $"taking '{wantedPickup.Name}' in {room.RoomState.RoomId}");
    }

    /// <summary>
    /// An unreachable pickup has an infinite distance, which rules out a battery but only puts a
    /// key last. With no find at all, the default tuple yields null.
    /// </summary>
    private static QuorvanePickup? ChoosePickup(SceneObject room)
    {
        bool wantsBattery = Game.FlashlightManager is { BatteryNormalized: < 0.5f };
        return room.FindAllBelow<QuorvanePickup>(includeInactive: false)
            .Select(pickup => (Pickup: pickup, Distance: Legs.WalkingDistance(Body.Position, pickup.Owner.Position)))
            .Where(find => find.Pickup is QuorvaneKeyPickup || (wantsBattery && find.Distance < BatteryDetour))
            .OrderBy(find => find.Distance)
            .FirstOrDefault().Pickup;
    }

    private void Leave(QuorvaneRoomFlowManager.PhysicalRoomInstance room)
    {
        // For slot 2 the mask is 4.
        bool byPortal = (portalChoices & (1 << room.SlotIndex)) != 0;
        if (!byPortal || Scene.Find<QuorvaneSideRoomPortalDoor>() is not { } door || !door.Owner.IsWithin(room.Instance))
            PassThrough(room.DoorSlot, outwards: false);
        else if (!door.IsOpen)
            Use(door, $"opening the return door of {room.RoomState.RoomId}");
        else
            WalkInto(door.Owner.FindBelow<QuorvaneSideRoomPortalTrigger>(), "walking through the return door");
    }

    private void PassThrough(QuorvaneMainRoomDoorSlot door, bool outwards)
    {
        string way = $"door {door.SlotIndex + 1} {(outwards ? "from" : "to")} the central room";
        if (door.IsOpen)
            WalkTo(door.ConnectionPoint.ToWorldPoint(Vectors.Forward * (outwards ? 3f : -3f)), $"walking through {way}");
        else
            Use(door, $"opening {way}");
    }
}
