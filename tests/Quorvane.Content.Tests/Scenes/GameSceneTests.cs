namespace Quorvane.Content.Tests;

/// <summary>The shipped player against the shipped doors, where the traps lie in the authoring and not in the rules.</summary>
public sealed class GameSceneTests : IDisposable
{
    private readonly WindowlessHost host = new(QuorvaneGame.Create(manualSeed: 3));
    private readonly QuorvanePlayerControllerBridge bridge;
    private readonly QuorvaneRoomFlowManager flow;
    private readonly SceneObject body;

    public GameSceneTests()
    {
        host.Open(SceneNames.Game);
        (bridge, flow) = (Scene.Find<QuorvanePlayerControllerBridge>()!, Scene.Find<QuorvaneRoomFlowManager>()!);
        body = bridge.PlayerRoot!;
        Scene.Find<QuorvaneEncounterDirector>()!.Enabled = false;
        Scene.Find<QuorvaneEntityDirector>()!.Enabled = false;
        TapUntil(() => Clock.RealNow > 3f && bridge.PlayerMovement!.Enabled);
    }

    public void Dispose()
    {
        host.Dispose();
        Assert.Empty(host.Problems);
    }

    [Fact]
    public void The_first_step_is_noticed_even_at_240_frames_a_second()
    {
        host.FramesPerSecond = 240f;
        QuorvaneDialogueController dialogue = Scene.Find<QuorvaneDialogueController>()!;
        Assert.False(host.RunUntil(() => dialogue.IsPlaying, 1f));
        host.Hold(Key.W, 0.05f);
        Assert.True(dialogue.IsPlaying);
    }

    [Fact]
    public void Walking_is_heard_and_standing_is_not()
    {
        SoundSource feet = bridge.PlayerMovement!.footsteps!;
        Assert.False(host.RunUntil(() => feet.IsPlaying, 1f));
        InputFeed.SetKey(Key.W, true);
        Assert.True(host.RunUntil(() => feet.IsPlaying, 0.4f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_door_opens_from_arms_length_stays_in_sight_from_behind_and_lets_the_player_back(int slot)
    {
        SceneObject door = EnterSideRoom(slot).DoorSlot.Owner;
        Assert.True(door.Get<QuorvaneMainRoomDoorSlot>()!.TryInteract());
        host.Run(1f);
        Assert.True(!flow.mainRoomRoot!.Active && door.IsActiveInScene);

        // Opened from right behind it, the leaf swings into the player, who must neither be pushed out of the level nor stuck.
        Walk(door.ToWorldPoint(new Vector3(0f, 0f, -0.7f)));
        Use(door);
        host.Run(1f);
        Walk(door.ToWorldPoint(new Vector3(-0.1f, 0f, -0.9f)));
        Walk(door.ToWorldPoint(new Vector3(0f, 0f, 3f)));
        Assert.False(flow.IsInsideSideRoom);
        Assert.Equal(0f, body.Position.Y, 0.05f);
    }

    [Fact]
    public void The_return_door_works_at_a_sprint_and_is_shut_on_the_next_visit()
    {
        QuorvaneRoomFlowManager.PhysicalRoomInstance room = EnterSideRoom(0);
        QuorvaneSideRoomPortalDoor door = room.Instance.FindBelow<QuorvaneSideRoomPortalDoor>()!;
        Quaternion shut = door.doorAnimator!.Owner.LocalRotation;
        foreach (QuorvaneKeyPickup key in room.Instance.FindAllBelow<QuorvaneKeyPickup>())
            key.TryInteract(body);

        bridge.TeleportTo(door.Owner.AddChild("Before", new Vector3(0f, 0f, 0.8f), yaw: 180f));
        InputFeed.SetKey(Key.LeftShift, true);
        host.Hold(Key.W, 0.5f);
        Use(door.Owner);
        InputFeed.SetKey(Key.W, true);
        Assert.True(host.RunUntil(() => !flow.IsInsideSideRoom, 1.5f));
        InputFeed.SetKey(Key.W, false);
        host.Run(1f);

        EnterSideRoom(0);
        Assert.Equal(0f, door.doorAnimator.Owner.LocalRotation.AngleTo(shut));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    public void The_escape_door_answers_from_either_side_and_ends_the_game(float side)
    {
        EnterMaze();
        foreach (QuorvaneKeyPickup key in Scene.FindAll<QuorvaneKeyPickup>(includeInactive: true))
            key.TryInteract(body);
        SceneObject door = Scene.Find<QuorvaneDoorPortal>()!.Owner;
        bridge.TeleportTo(door.AddChild("Side", yaw: side).AddChild("Before", new Vector3(0f, 0f, 2.2f)));
        Use(door);
        TapUntil(() => Scene.Name == SceneNames.Victory);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_keys_and_the_battery_leave_the_screen_with_the_run(bool flashlightOn)
    {
        QuorvaneHudManager hud = Scene.Find<QuorvaneHudManager>()!;
        (bool Keys, bool Battery) Shown() => (hud.keysText!.Owner.IsActiveInScene, hud.flashlightText!.Owner.IsActiveInScene);
        EnterMaze();
        Scene.Find<QuorvaneKeyPickup>(includeInactive: true)!.TryInteract(body);
        if (flashlightOn)
            host.Press(Key.F);
        Assert.Equal((true, true), Shown());

        Scene.Find<QuorvaneMarketTransitionController>()!.TryStartEscapeEndingSequence();
        Assert.True(host.RunUntil(() => bridge.MouseLook!.Enabled));
        Assert.Equal((false, false), Shown());
    }

    private void EnterMaze()
    {
        Scene.Find<QuorvaneMarketTransitionController>()!.TryEnterQuorvane(body);
        Assert.True(host.RunUntil(() => bridge.PlayerMovement!.Enabled));
    }

    private QuorvaneRoomFlowManager.PhysicalRoomInstance EnterSideRoom(int slot)
    {
        EnterMaze();
        Assert.True(flow.TryGetPhysicalRoom(slot, out QuorvaneRoomFlowManager.PhysicalRoomInstance? room));
        SceneObject door = room.DoorSlot.Owner;
        bridge.TeleportTo(door.AddChild("Before", new Vector3(0f, 0f, 2.35f)));
        Use(door);
        host.Run(2f);
        Walk(door.ToWorldPoint(new Vector3(0f, 0f, -2.2f)));
        Assert.Equal(slot, flow.ActiveRoomSlotIndex);
        return room;
    }

    private void Face(Vector3 point) => bridge.MouseLook!.ForceLookRotation(Rotations.Facing(point - body.Position).Yaw(), 0f);

    private void Use(SceneObject door)
    {
        Face(door.Position);
        host.Press(Key.E);
    }

    private void Walk(Vector3 point)
    {
        InputFeed.SetKey(Key.W, true);
        for (int frame = 0; frame < 300 && (point - body.Position).Flat().Length() > 0.1f; frame++)
        {
            Face(point);
            host.Step();
        }
        InputFeed.SetKey(Key.W, false);
        Assert.Equal(0f, (point - body.Position).Flat().Length(), 0.1f);
    }

    /// <summary>Taps through whatever the narrator has to say.</summary>
    private void TapUntil(Func<bool> done)
    {
        for (int taps = 0; taps < 100 && !host.RunUntil(done, 0.4f); taps++)
            host.Press(Key.Space);
        Assert.True(done());
    }
}
