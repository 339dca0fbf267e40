/*
 * Tests of the way between the central room and its four side rooms: doors, portals, falls and the
 * escape door. The constructor enters the maze before it subscribes, so the shared events list
 * holds only what a test itself causes. Tests move the player or press keys, let the host run,
 * then compare that list with which rooms are shown. Returning by the same door or by a fall gives
 * just "central", while the return portal gives "portal" first.
 */
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class RoomFlowTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> events = [];

    public RoomFlowTests()
    {
        world.EnterMaze();
        Flow.OnEnteredSideRoom += (slot, _) => events.Add($"entered {slot}");
        Flow.OnExitedSideRoomViaPortal += (slot, _) => events.Add($"portal {slot}");
        Flow.OnReturnedToCentral += () => events.Add("central");
    }

    private WindowlessHost Host => world.Host;

    private static bool CentralShown => Flow.mainRoomRoot!.Active;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_run_builds_its_rooms_hidden_and_aligned_to_their_own_doors()
    {
        SceneObject earlier = Room(0).Instance;
        List<(int, bool, int)> built = [];
        // Notes each room as the event sees it: still active, and with as many keys as its state
        // allocates, hence a difference of 0. The rooms are hidden only after that.
        Flow.OnPhysicalRoomBuilt += (slot, room, state) =>
            built.Add((slot, room.Active, room.FindAllBelow<QuorvaneKeyPickup>().Count - state.AllocatedKeys));
        Runs.StartNewRun();

        // The rooms of the run before must be destroyed, or they would stay in the scene beside
        // the new ones.
        Assert.False(earlier.IsAlive());
        Assert.Equal([(0, true, 0), (1, true, 0), (2, true, 0), (3, true, 0)], built);
        for (int slot = 0; slot < 4; slot++)
        {
            SceneObject room = Room(slot).Instance, point = room.FindDescendant("Connection")!, door =
                Scene.FindNamed($"Door {slot}")!;
            Assert.Equal(($"{Room(slot).RoomState.RoomDefinition.RoomId}_Slot{slot}_Runtime", false), (room.Name, room.Active));
            // A room is placed by its connection point and not by its origin: position and
            // rotation of that point have to match its own door.
            Assert.Equal(0f, Vector3.Distance(point.Position, door.Position), 0.001f);
            Assert.Equal(0f, point.Rotation.AngleTo(door.Rotation));
        }
    }

    [Fact]
    public void Only_the_side_of_a_closed_door_that_the_player_is_on_stays_shown()
    {
        SceneObject door = Room(1).DoorSlot.Owner;
        world.EnterRoom(1);
        // Just inside, the central room is still shown, because the door has not shut yet. Half a
        // second later it has, and the central room is hidden.
        Assert.True(CentralShown);
        Host.Run(0.5f);
        Assert.False(Room(1).DoorSlot.IsOpen || CentralShown);

        // Walking up to the door from inside must not show the central room. Opening it must,
        // since one can then see through.
        world.WalkTo(door.ToWorldPoint(new Vector3(0f, 0f, 1.9f)));
        Assert.False(CentralShown);
        world.Use(Room(1).DoorSlot);
        Assert.True(CentralShown);

        world.WalkTo(Vector3.Zero);
        Assert.False(Room(1).Instance.Active);
        Assert.Equal(["entered 1", "central"], events);
    }

    [Fact]
    public void A_door_opened_again_before_it_is_shut_keeps_its_room()
    {
        QuorvaneMainRoomDoorSlot door = Room(0).DoorSlot;
        world.Use(door);
        // The two presses are one step apart and leave the door shut. If each counted, it would be
        // open again.
        Host.Press(Key.E);
        Host.Step();
        Host.Press(Key.E);
        Assert.False(door.IsOpen);

        // The door is still on its way to being shut. Opening it now has to cancel the hiding of
        // the room that the closing had set off, which the 2 s wait would reveal.
        Host.Run(0.25f);
        Host.Press(Key.E);
        Host.Run(2f);
        Assert.True(door.IsOpen && Room(0).Instance.Active);
    }

    [Fact]
    public void The_return_door_refuses_a_player_with_keys_missing_once_in_fifteen_seconds()
    {
        world.EnterRoom(2);
        QuorvaneSideRoomPortalDoor door = Room(2).Instance.FindBelow<QuorvaneSideRoomPortalDoor>()!;
        world.Use(door);
        Assert.Equal((false, "(Aun no he encontrado todas las llaves de este lugar.)"), (door.IsOpen, Remark));

        // After 15 s the refusal is due again, so this attempt fails too. The next one follows at
        // once, within the pause, and opens the door although keys are still missing.
        Host.Run(15f);
        world.Use(door);
        Assert.False(door.IsOpen || door.mainRoomProxyRoot!.Active);
        world.Use(door);
        Assert.True(door.IsOpen && door.mainRoomProxyRoot.Active);

        world.WalkThroughPortal();
        Assert.Equal(["entered 2", "portal 2", "central"], events);
        Assert.Equal(0f, Vector3.Distance(Room(2).DoorSlot.ReturnSpawnPoint.Position, Body.Position), 0.2f);
        Assert.True(CentralShown);
        Assert.False(door.IsOpen || door.mainRoomProxyRoot.Active || Room(2).Instance.Active);
    }

    [Fact]
    public void A_closed_return_door_leads_nowhere_and_a_fall_leads_to_the_central_room()
    {
        world.EnterRoom(0);
        // W is held so that the player walks on through the closed door's place and off the edge.
        // It has to be released after the fall, or he would walk away from the centre before his
        // position is checked.
        InputFeed.SetKey(Key.W, true);
        Assert.True(Host.RunUntil(() => Body.Position.Y < -5f));
        InputFeed.SetKey(Key.W, false);
        Host.Run(1f);
        // No "portal" is noted, since the door was never opened.
        Assert.Equal(["entered 0", "central"], events);
        Assert.Equal(0f, Body.Position.Length(), 0.05f);
        Assert.Equal((true, false), (CentralShown, Room(0).Instance.Active));
    }

    [Fact]
    public void A_door_opened_from_afar_stays_open_a_moment_before_it_shuts_itself()
    {
        QuorvaneMainRoomDoorSlot door = Room(0).DoorSlot;
        // Interacts without the player being near, as he still stands in the centre. The door
        // would shut at once for want of anyone close, were it not for a short delay that ends
        // between 0.3 and 0.4 s.
        Assert.True(door.TryInteract());
        Host.Run(0.3f);
        Assert.True(door.IsOpen);
        Host.Run(0.1f);
        Assert.False(door.IsOpen);
    }

    [Fact]
    public void The_fall_volume_puts_a_player_back_once_a_second_however_often_he_falls()
    {
        SceneObject pit = Scene.Create("Pit");
        pit.Position = new Vector3(30f, -10f, 30f);
        for (int frame = 0; frame < 150; frame++)
        {
            // Back into the volume, and kept there: he falls without end.
            if (Body.Position.Y is > -5f or < -10.5f)
                Bridge.TeleportTo(pit);
            Host.Step();
        }
        // At 60 steps a second, 150 steps are 2.5 s, which leaves room for recoveries at about 0,
        // 1 and 2 s.
        Assert.Equal(3, Host.Lines.Count(line => line.Text.StartsWith("QuorvaneFallRecoveryTrigger: player recovered", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_escape_door_stays_shut_for_a_run_that_is_no_longer_ready_when_its_ready_line_ends()
    {
        foreach (QuorvaneRoomRunState room in Runs.CurrentRun!.Rooms)
        {
            // Keys are counted directly on the run, without walking, until each room is complete
            // and the run is ready for escape.
            while (!room.IsCompleted)
                Assert.True(Runs.TryCollectKey(room.RoomId));
        }
        bool opened = false;
        Flow.OnEscapeDoorOpened += () => opened = true;
        world.Use(Get<QuorvaneDoorPortal>());
        Assert.Equal("ready", Remark);

        // Replaces the run while the ready line is still being spoken. When the line ends, the
        // readiness has to be checked again on the new run, which has no keys yet.
        Assert.True(Runs.StartNewRun());
        Host.Run(5f);
        Assert.False(opened);
        Assert.Contains("QuorvaneRoomFlowManager: run is no longer escape-ready after the ready dialogue.", Host.Problems);
    }

    [Fact]
    public void A_shared_collider_stays_with_the_door_that_had_it_first()
    {
        QuorvaneMainRoomDoorSlot first = Room(0).DoorSlot, second = Room(1).DoorSlot;
        Collider shared = first.interactionColliders[0];
        // The second door is already enabled when it is given the collider, so its first switching
        // off happens with a collider in its list that belongs to the other door. That must not
        // remove the first door's claim.
        second.interactionColliders.Add(shared);
        for (int time = 0; time < 2; time++)
        {
            second.Enabled = false;
            second.Enabled = true;
        }

        Assert.True(QuorvaneMainRoomDoorSlot.TryResolveFromCollider(shared, out QuorvaneMainRoomDoorSlot? found));
        Assert.Same(first, found);
        // The second door tries to register twice, but the conflict is reported once.
        Assert.Single(Host.Problems, line => line.Contains("is already registered to slot 0. Slot 1 will not"));
    }
}
