/*
 * Plays the old road through RoadWalker, from the first remark to either ending, and checks what
 * holds the player back on the way. Other tests cover the gun's behaviour around the pause menu
 * and the touch button, the sensitivity slider, and the reporting of unset references. Each test
 * makes its own walker and disposes of it, since the scene, the clock and the input are reached
 * through statics. WalkThroughTheHutIntoTheYard is the common start of both encounters with the
 * creature.
 */
using static Quorvane.Content.Tests.RoadWalker;

namespace Quorvane.Content.Tests;

public sealed class OldRoadTests
{
    [Fact]
    public void Two_bullets_kill_the_creature_and_the_car_then_leads_to_the_ending()
    {
        using var walker = new RoadWalker();
        // Has to be read now, because the block is gone by the time the player walks out this way.
        Vector3 gate = Scene.Find<StoryBlock>()!.Owner.Position;
        WalkThroughTheHutIntoTheYard(walker);
        Assert.False(walker.Fires(), "The gun is frozen while the creature turns.");
        Assert.True(walker.Host.RunUntil(() => walker.Gun.canShoot, 4f));

        // The health expected after each shot, so the second bullet takes exactly 50.
        foreach (int health in (int[])[50, 0])
        {
            // Outlasts the gun's cooldown, for which 0.3 seconds is too short. The aim is taken
            // only afterwards, as the creature may have moved meanwhile.
            walker.Host.Run(0.6f);
            walker.Face(walker.Creature.collider!.Bounds.Center);
            Assert.True(walker.Fires());
            Assert.Equal(health, walker.Creature.health);
        }
        Assert.True(walker.Host.RunUntil(() => Remark == "(...)", 4f));
        Assert.True(walker.Host.RunUntil(() => Remark?.EndsWith("radio in my car.)", StringComparison.Ordinal) == true, 5f));
        Assert.True(walker.Creature.rb!.IsKinematic);
        // The blood has to lie near the ground and not hang where the creature was hit.
        Assert.InRange(walker.Creature.bloodPos!.Position.Y, 0f, 0.4f);
        Assert.Empty(Scene.FindAll<Fleeting>());

        // Right over the carcass, which no longer kills, and out by the gate that opening the hut has removed.
        walker.WalkTo(walker.Creature.Owner.Position, within: 0.6f);
        walker.WalkTo(gate);
        // Stops short of the trigger and covers the rest with the bare key, since WalkTo insists
        // on arriving and the ending may take over first.
        walker.WalkTo(walker.Creature.endingTrigger!.Position, within: 2.8f);
        walker.Host.Hold(Key.W, 0.5f);
        Assert.True(walker.Host.RunUntil(() => Scene.Name == SceneNames.Victory, 6f));
        Assert.Empty(walker.Host.Problems);
    }

    [Fact]
    public void Whoever_does_not_shoot_is_caught_even_behind_a_shut_door()
    {
        using var walker = new RoadWalker();
        WalkThroughTheHutIntoTheYard(walker);
        Door back = Door(Tags.Door2);
        walker.WalkTo(back.animator!.Owner.Position + new Vector3(0.5f, 0f, -1.2f));
        walker.Use(back.Owner);
        // He has shut the door himself, so when it opens below, it was not by his hand.
        Assert.False(back.animator.GetBool("isOpen"));

        Assert.True(walker.Host.RunUntil(() => back.animator.GetBool("isOpen"), 8f));
        Assert.True(walker.Host.RunUntil(() => Scene.Name == SceneNames.Defeat, 3f));
        Assert.Empty(walker.Host.Problems);
    }

    [Fact]
    public void The_road_the_gate_and_the_locked_door_turn_the_player_back_and_the_car_is_no_way_out_yet()
    {
        using var walker = new RoadWalker();
        Assert.Equal("(I need to get coffee)", Remark);
        walker.Host.Run(6f);
        Assert.Null(Remark);
        // This is nearer than the 2.8 metres from which the winning test steps into the ending,
        // and the road scene has to go on regardless.
        walker.WalkTo(walker.Creature.endingTrigger!.Position, within: 1.6f);
        walker.WalkTo(Scene.FindAll<RoadBlock>().MinBy(block => block.Owner.Position.Z)!.Owner.Position);
        // The remark had faded above, so hearing it again shows that the road block has spoken.
        Assert.Equal("(I need to get coffee)", Remark);

        walker.WalkTo(Scene.Find<StoryBlock>()!.Owner.Position);
        Assert.True(walker.Logged("Block"));
        Assert.StartsWith("(Why would I go there?", Remark);
        walker.Face(walker.Creature.Owner.Position);
        walker.Host.Hold(Key.W, 2f);
        // Entering the yard freezes the gun, so a gun that can shoot proves that the gate held.
        Assert.True(walker.Gun.canShoot, "He has got into the yard.");

        walker.Use(Door(Tags.Door).Owner);
        walker.Use(Door(Tags.DoorBlock).Owner);
        Assert.True(walker.Logged("Play sound"));
        // The locked door answers with a sound alone and must not change its state.
        Assert.False(Door(Tags.DoorBlock).animator!.GetBool("isOpen"));
        Assert.Null(Remark);
    }

    [Fact]
    public void Clicks_on_the_pause_menu_do_not_fire_and_the_first_one_after_it_does()
    {
        using var walker = new RoadWalker();
        walker.Host.Press(Key.Escape);
        walker.Host.Run(0.4f);
        // Fires clicks the resume button here and reports whether the muzzle flashed.
        Assert.False(walker.Fires(MenuPlayer.Pause.resumeButton!.ScreenArea.Center));
        walker.Host.Step(2);
        Assert.Equal(1f, Clock.Scale);
        // Checked again once time runs, in case the click was kept and fired late.
        Assert.False(walker.Gun.particle!.IsPlaying);

        Assert.True(walker.Fires());
        walker.Host.Run(0.3f);
        Assert.False(walker.Fires(), "It is still cooling down.");
    }

    [Fact]
    public void The_old_sensitivity_set_in_the_pause_menu_turns_the_view_faster()
    {
        using var walker = new RoadWalker();
        walker.Host.Press(Key.Escape);
        ClickOn(MenuPlayer.Pause.settingsButton!);
        // A click on the middle of the track sets the slider halfway.
        ClickOn(Scene.FindAll<Slider>().Single(slider => slider.Owner.Parent!.Name == "settings.sensitivity"));
        ClickOn(MenuPlayer.Pause.closeSettingsButton!);
        ClickOn(MenuPlayer.Pause.resumeButton!);

        InputFeed.MoveMouse(new Vector2(100f, 0f));
        walker.Host.Step();
        // The turn is pixels times sensitivity divided by PixelsPerAxisUnit, the reverse of
        // RoadWalker.Face, and here 0.16 degrees a pixel. The check takes the yaw itself and not a
        // difference, so nothing may turn the player beforehand.
        Assert.Equal(16f, walker.Look.playerbody!.Rotation.Yaw(), tolerance: 0.2f);
        Assert.Empty(walker.Host.Problems);

        void ClickOn(Control control)
        {
            // Gives the screen time to appear before the click, and two frames afterwards to act
            // on it.
            walker.Host.Run(0.4f);
            walker.Host.Click(control.ScreenArea.Center);
            walker.Host.Step(2);
        }
    }

    [Fact]
    public void The_touch_fire_button_works_again_after_the_gun_was_disabled()
    {
        using var walker = new RoadWalker(touch: true);
        Button button = walker.Gun.mobileFireButton!;
        Assert.False(walker.Fires(), "A tap beside the button only looks around.");
        // The second round is the real test: the button must fire again after the gun was switched
        // off and on.
        for (int round = 0; round < 2; round++)
        {
            walker.Host.Run(0.6f);
            Assert.True(walker.Fires(button.ScreenArea.Center));
            walker.Gun.Enabled = false;
            Assert.False(button.Owner.Active);
            walker.Gun.Enabled = true;
        }
    }

    [Fact]
    public void An_unset_reference_is_one_error_however_often_it_is_needed()
    {
        using var walker = new RoadWalker();
        RakeAI hunter = Scene.Find<RakeAI>()!;
        // Cleared only after the scene has started, so the error has to come from the use and not
        // from the start.
        hunter.player = null;
        hunter.ChaseBool();
        walker.Gun.shotSfx = null;
        for (int shot = 0; shot < 3; shot++)
        {
            // A missing sound must not stop the shot itself.
            Assert.True(walker.Fires());
            walker.Host.Run(0.6f);
        }

        // Exactly two problems are allowed, although the sound was needed three times. Sorting
        // makes their order independent of which came first.
        Assert.Collection(walker.Host.Problems.Order(),
            gun => Assert.Contains("assign shotSfx", gun), creature => Assert.Contains("assign player", creature));
    }

    /// <summary>
    /// Needs a fresh walker, and leaves the player 1.6 metres beyond the back door with the note
    /// read and the gun tried once. The order matters: the scream and its remark have to pass
    /// before the front door, the note and the back door are used.
    /// </summary>
    private static void WalkThroughTheHutIntoTheYard(RoadWalker walker)
    {
        walker.WalkTo(Scene.Find<ScreamTrigger>()!.Owner.Position);
        Assert.True(Scene.Find<ScreamTrigger>()!.audio!.IsPlaying);
        Assert.True(walker.Host.RunUntil(() => Remark == "What the fuck...", 6f));
        Assert.True(walker.Host.RunUntil(() => Remark is null, 4.5f));

        walker.Use(Door(Tags.Door).Owner);
        Assert.True(walker.Logged("HIT"));
        Assert.InRange(Scene.Find<BodySFX>()!.Owner.Position.Y, -0.05f, 0.05f);

        walker.Use(Scene.FindAll<Collider>().Single(thing => thing.HasTag(Tags.Note)).Owner);
        // Reading the note stops the clock and locks the gun, and Space has to undo both before
        // the shot below can succeed.
        Assert.Equal((0f, false), (Clock.Scale, walker.Gun.canShoot));
        walker.Host.Press(Key.Space);
        walker.Host.Step();
        Assert.True(walker.Fires());

        Door back = Door(Tags.Door2);
        Vector3 outside = back.Owner.Position + Vectors.Forward * 1.6f;
        walker.Use(back.Owner);
        walker.WalkTo(outside);
    }
}
