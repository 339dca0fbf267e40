/*
 * Plays the game scene through MazeWalker, which has already tapped away the opening lines when a
 * test begins. The tests cover the first step, the footsteps, the side room doors, the waiting
 * room's narration, the escape door and the HUD at the end of a run. Those about side rooms go in
 * through EnterSideRoom, which itself relies on the walker's EnterMaze and OpenDoor. The two
 * directors are disabled, so that they play no part in what is measured.
 */
namespace Quorvane.Content.Tests;

/// <summary>The shipped player against the shipped doors, where the traps lie in the authoring and not in the rules.</summary>
public sealed class GameSceneTests : IDisposable
{
    private readonly MazeWalker walker = new(prepare: () =>
    {
        Scene.Find<QuorvaneEncounterDirector>()!.Enabled = false;
        Scene.Find<QuorvaneEntityDirector>()!.Enabled = false;
    });

    public void Dispose() => walker.Dispose();

    [Fact]
    public void The_first_step_is_noticed_even_at_240_frames_a_second()
    {
        // At this rate 0.05 seconds is only 12 frames, so the distance covered in each is tiny.
        walker.Host.FramesPerSecond = 240f;
        QuorvaneDialogueController dialogue = Scene.Find<QuorvaneDialogueController>()!;
        // A silent second comes first, or the last check could pass on dialogue that the step did
        // not start.
        Assert.False(walker.Host.RunUntil(() => dialogue.IsPlaying, 1f));
        walker.Host.Hold(Key.W, 0.05f);
        Assert.True(dialogue.IsPlaying);
    }

    [Fact]
    public void Walking_is_heard_and_standing_is_not()
    {
        SoundSource feet = walker.Bridge.PlayerMovement!.footsteps!;
        Assert.False(walker.Host.RunUntil(() => feet.IsPlaying, 1f));
        // The key stays down while RunUntil watches for the sound, where Hold would have released
        // it first.
        InputFeed.SetKey(Key.W, true);
        Assert.True(walker.Host.RunUntil(() => feet.IsPlaying, 0.4f));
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
        walker.Host.Run(1f);
        // The door must stay active although the main room's root is not, or the player would see
        // a hole behind him.
        Assert.True(!walker.Flow.mainRoomRoot!.Active && door.IsActiveInScene);

        // Opened from right behind it, the leaf swings into the player, who must neither be pushed out of the level nor stuck.
        walker.WalkTo(door.ToWorldPoint(new Vector3(0f, 0f, -0.7f)));
        // In the door's own space negative Z is the side room and positive Z the central room, so
        // he stands 0.7 metres behind the leaf here.
        walker.Use(door);
        walker.Host.Run(1f);
        walker.WalkTo(door.ToWorldPoint(new Vector3(-0.1f, 0f, -0.9f)));
        walker.WalkTo(door.ToWorldPoint(new Vector3(0f, 0f, 3f)));
        Assert.False(walker.Flow.IsInsideSideRoom);
        // The height shows that the swinging leaf has not forced him through the floor or up onto
        // something.
        Assert.Equal(0f, walker.Body.Position.Y, 0.05f);
    }

    [Fact]
    public void The_return_door_works_at_a_sprint_and_is_shut_on_the_next_visit()
    {
        QuorvaneRoomFlowManager.PhysicalRoomInstance room = EnterSideRoom(0);
        QuorvaneSideRoomPortalDoor door = room.Instance.FindBelow<QuorvaneSideRoomPortalDoor>()!;
        // Taken before the door is first used, as the measure for the second visit.
        Quaternion shut = door.doorAnimator!.Owner.LocalRotation;
        foreach (QuorvaneKeyPickup key in room.Instance.FindAllBelow<QuorvaneKeyPickup>())
            key.TryInteract(walker.Body);

        // The spot is 0.8 metres from the door and turned by 180 degrees, so that W leads towards
        // it.
        walker.Bridge.TeleportTo(door.Owner.AddChild("Before", new Vector3(0f, 0f, 0.8f), yaw: 180f));
        InputFeed.SetKey(Key.LeftShift, true);
        walker.Host.Hold(Key.W, 0.5f);
        walker.Use(door.Owner);
        InputFeed.SetKey(Key.W, true);
        Assert.True(walker.Host.RunUntil(() => !walker.Flow.IsInsideSideRoom, 1.5f));
        InputFeed.SetKey(Key.W, false);
        walker.Host.Run(1f);

        EnterSideRoom(0);
        Assert.Equal(0f, door.doorAnimator.Owner.LocalRotation.AngleTo(shut));
    }

    [Fact]
    public void The_first_arrival_in_the_waiting_room_says_what_the_keys_are_for_and_later_runs_do_not()
    {
        QuorvaneHudManager hud = Scene.Find<QuorvaneHudManager>()!;
        Scene.Find<QuorvaneMarketTransitionController>()!.TryEnterQuorvane(walker.Body);
        Assert.True(walker.Host.RunUntil(() => Scene.Find<QuorvaneDialogueController>()!.IsBlockingDialogue));
        Assert.Equal(("BlockingDialogue", false), (Scene.Find<QuorvanePauseGate>()!.BlockReasonSummary, walker.CanMove));
        Assert.Equal(Translations.Find("Content", "mc.central.arrival"), hud.descriptionText!.Text);
        walker.TapUntil(() => walker.CanMove);

        // Opening the scene again on the same host keeps what the host remembers from the first
        // arrival, which is what silences the narrator now.
        walker.Host.Open(SceneNames.Game);
        walker.TapUntil(() => walker.CanMove);
        Scene.Find<QuorvaneMarketTransitionController>()!.TryEnterQuorvane(walker.Body);
        Assert.True(walker.Host.RunUntil(() => walker.CanMove && Scene.Find<QuorvanePauseGate>()!.CanPause));
        Assert.False(walker.Host.RunUntil(() => Scene.Find<QuorvaneDialogueController>()!.IsPlaying, 2f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    public void The_escape_door_answers_from_either_side_and_ends_the_game(float side)
    {
        walker.EnterMaze();
        // Keys in rooms that are not active yet would be missed without includeInactive.
        foreach (QuorvaneKeyPickup key in Scene.FindAll<QuorvaneKeyPickup>(includeInactive: true))
            key.TryInteract(walker.Body);
        SceneObject door = Scene.Find<QuorvaneDoorPortal>()!.Owner;
        // The outer child turns about the door and the inner one stands 2.2 metres out, so 0 and
        // 180 degrees give opposite sides at the same distance.
        walker.Bridge.TeleportTo(door.AddChild("Side", yaw: side).AddChild("Before", new Vector3(0f, 0f, 2.2f)));
        walker.Use(door);
        walker.TapUntil(() => Scene.Name == SceneNames.Victory);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_keys_and_the_battery_leave_the_screen_with_the_run(bool flashlightOn)
    {
        QuorvaneHudManager hud = Scene.Find<QuorvaneHudManager>()!;
        (bool Keys, bool Battery) Shown() => (hud.keysText!.Owner.IsActiveInScene, hud.flashlightText!.Owner.IsActiveInScene);
        walker.EnterMaze();
        Scene.Find<QuorvaneKeyPickup>(includeInactive: true)!.TryInteract(walker.Body);
        if (flashlightOn)
            walker.Host.Press(Key.F);
        // Both must be on the screen first, or their absence at the end would prove nothing.
        Assert.Equal((true, true), Shown());

        Scene.Find<QuorvaneMarketTransitionController>()!.TryStartEscapeEndingSequence();
        Assert.True(walker.Host.RunUntil(() => walker.Bridge.MouseLook!.Enabled));
        Assert.Equal((false, false), Shown());
    }

    /// <summary>
    /// Leaves the player inside the side room behind the given door. The two seconds let the leaf
    /// swing clear, since WalkTo goes straight and fails when blocked: from 2.35 metres before the
    /// door to 2.2 behind it, 4.55 in all.
    /// </summary>
    private QuorvaneRoomFlowManager.PhysicalRoomInstance EnterSideRoom(int slot)
    {
        walker.EnterMaze();
        QuorvaneRoomFlowManager.PhysicalRoomInstance room = walker.OpenDoor(slot);
        walker.Host.Run(2f);
        walker.WalkTo(room.DoorSlot.Owner.ToWorldPoint(new Vector3(0f, 0f, -2.2f)));
        Assert.Equal(slot, walker.Flow.ActiveRoomSlotIndex);
        return room;
    }
}
