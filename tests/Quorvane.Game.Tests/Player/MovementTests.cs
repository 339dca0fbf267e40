/*
 * Tests walking, looking, falling, footsteps, control locks, teleports and slides, mostly through
 * the player bridge. Each test feeds raw keys or mouse movement or calls the bridge, runs the host
 * for a set time and measures the body and the eye from the market start. The body carries the
 * heading and the eye the pitch, so turns are checked on both.
 */
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class MovementTests : IDisposable
{
    private readonly TestWorld world = new();

    private WindowlessHost Host => world.Host;

    private static PlayerMovement Legs => Bridge.PlayerMovement!;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Walking covers 5 metres a second and running 8. Two keys at right angles share the walking
    /// speed, 5 / 1.414 = 3.54 on each axis, and opposite keys cancel even with the run key held.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f, -5f, Key.S)]
    [InlineData(240f, 0f, -5f, Key.S)]
    [InlineData(60f, 3.54f, -3.54f, Key.S, Key.D)]
    [InlineData(240f, -8f, 0f, Key.A, Key.LeftShift)]
    [InlineData(60f, 0f, 0f, Key.A, Key.D, Key.LeftShift)]
    public void A_second_of_keys_covers_the_same_ground_at_any_frame_rate(float fps, float x, float z, params Key[] keys)
    {
        Host.FramesPerSecond = fps;
        foreach (Key key in keys)
            InputFeed.SetKey(key, true);
        Host.Run(1f);
        Assert.Equal(0f, Vector3.Distance(MarketStart + new Vector3(x, 0f, z), Body.Position), 0.05f);
    }

    [Fact]
    public void The_mouse_turns_right_and_up_by_the_saved_sensitivity_and_stops_at_the_zenith()
    {
        InputFeed.MoveMouse(new Vector2(300f, 100f));
        Host.Step();
        // At the starting sensitivity a pixel is a tenth of a degree, so 300 pixels give 30.
        // Looking up is a negative pitch.
        Assert.Equal(30f, Body.Rotation.Yaw(), 0.01f);
        Assert.Equal(-10f, Eye.LocalRotation.Angles().X, 0.01f);

        Get<QuorvaneSaveManager>().SetCameraLookSensitivity(2f);
        InputFeed.MoveMouse(new Vector2(300f, 5000f));
        Host.Step();
        // Doubled sensitivity adds 300 x 0.2 = 60 degrees to the first 30. The 5000 pixels upwards
        // would be 1000 degrees, but the pitch stops at straight up.
        Assert.Equal(90f, Body.Rotation.Yaw(), 0.01f);
        Assert.Equal(1f, Eye.Forward.Y, 0.0001f);
    }

    [Fact]
    public void Standing_for_long_does_not_make_the_next_fall_a_plunge()
    {
        // If falling speed built up while standing, 20 seconds of it would drop the player to the
        // floor at once. From rest, a quarter of a second at 9.81 takes about 0.3 metres, well
        // within the range checked.
        Host.Run(20f);
        SceneObject ledge = Scene.Create("Ledge");
        ledge.Position = MarketStart + Vectors.Up * 5f;
        Bridge.TeleportTo(ledge);
        Host.Run(0.25f);
        Assert.InRange(Body.Position.Y, 4f, 4.8f);
    }

    [Fact]
    public void The_footstep_follows_the_floor_and_a_missing_clip_is_no_fault()
    {
        SoundClip tile = new("Tile", 0.1f), street = new("Street", 0.1f);
        (Legs.footstpsClips, Legs.footsteps) = ([tile, street], Body.Add(new SoundSource()));
        SceneObject floor = Scene.FindNamed("Market")!.FindDescendant("Floor")!;
        // An unknown tag uses the second clip. The forest tag finds no clip of its own in a list
        // of two, and the source must keep the street clip without throwing.
        foreach ((string tag, SoundClip expected) in new[] { (Tags.Tiles, tile), ("carpet", street), (Tags.Forest, street) })
        {
            floor.Tag = tag;
            Host.Step();
            Assert.Same(expected, Legs.footsteps.Clip);
        }
    }

    [Fact]
    public void Controls_come_back_only_when_every_lock_is_gone_and_they_are_wanted()
    {
        IDisposable first = Bridge.AcquireControlLock(lockMovement: true, lockLook: true);
        IDisposable second = Bridge.AcquireControlLock(lockMovement: true, lockLook: false);
        first.Dispose();
        // Disposing a lock twice must not release the other one, which still holds movement.
        first.Dispose();
        // Asking for movement does not override a lock, so the body stays put. The look is free
        // again, because only the first lock held it.
        Bridge.SetMovementEnabled(true);
        Host.Hold(Key.S, 0.5f);
        Assert.Equal((MarketStart.Z, true), (Body.Position.Z, Bridge.MouseLook!.Enabled));

        Bridge.SetControlsEnabled(false);
        // The last lock is gone, but the controls were switched off in the meantime, and that
        // request still stands.
        second.Dispose();
        Assert.False(Legs.Enabled || Bridge.MouseLook.Enabled);
        Bridge.SetControlsEnabled(true);
        Assert.True(Legs.Enabled && Bridge.MouseLook.Enabled);
    }

    [Fact]
    public void A_player_locked_in_mid_stride_stops_bobbing()
    {
        Legs.cameraAnimator = Eye.Add(new Animator { States = [new AnimationState("Standing")] });
        InputFeed.SetKey(Key.S, true);
        Host.Step();
        Assert.True(Legs.cameraAnimator.GetBool("isWalking"));
        // The key is still down and no frame follows, so switching movement off must itself clear
        // the walking flag.
        Bridge.SetMovementEnabled(false);
        Assert.False(Legs.cameraAnimator.GetBool("isWalking"));
    }

    [Fact]
    public void A_forced_look_takes_the_short_way_round_and_lands_on_its_point()
    {
        Bridge.MouseLook!.ForceLookRotation(350f, 0f);
        Vector3 direction = Rotations.FromAngles(-30f, 10f, 0f).Rotate(Vectors.Forward);
        Bridge.SmoothLookAt(Eye.Position - direction, 5f);
        // Setting the rotation outright has to cancel the five-second turn begun above, or it
        // would still pull the view away from the second point.
        Bridge.MouseLook.ForceLookRotation(350f, 0f);
        Bridge.SmoothLookAt(Eye.Position + direction * 4f, 1f);

        Host.Run(0.5f);
        // From 350 to 10 degrees the short way is 20 degrees through zero, so half the time brings
        // the heading to about 0. The long way round would be near 180.
        Assert.InRange(Maths.SignedAngle(Body.Rotation.Yaw()), -1f, 1f);
        Host.Run(1f);
        Assert.Equal(0f, Eye.Forward.AngleTo(direction), 0.1f);

        // Straight overhead there is no heading to take, so the body keeps its own; no time at all turns at once.
        float yaw = Body.Rotation.Yaw();
        Bridge.SmoothLookAt(Eye.Position + Vectors.Up * 3f, 0f);
        Assert.Equal(yaw, Body.Rotation.Yaw(), 0.01f);
        Assert.Equal(-90f, Eye.LocalRotation.Angles().X, 0.01f);
    }

    [Fact]
    public void A_teleport_onto_a_tilted_point_leaves_the_body_upright_and_the_pitch_alone()
    {
        Bridge.MouseLook!.ForceLookRotation(0f, 20f);
        SceneObject target = Scene.Create("Target");
        target.Place(new Vector3(1f, 0f, 2f), Rotations.FromAngles(40f, 120f, 15f));
        Assert.True(Bridge.TeleportTo(target));
        Assert.Equal(target.Position, Body.Position);
        // From the tilted target the body takes only the heading of 120; the pitch of 20 set
        // before stays with the eye, and the roll is dropped.
        Assert.Equal(0f, Eye.Rotation.AngleTo(Rotations.FromAngles(20f, 120f, 0f)));

        // A controller that somebody else switched off stays off.
        Bridge.CharacterController!.Enabled = false;
        Assert.True(Bridge.TeleportTo(target));
        Assert.False(Bridge.CharacterController.Enabled);

        target.Destroy();
        // A destroyed target is refused with false instead of an exception.
        Assert.False(Bridge.TeleportTo(target));
    }

    [Fact]
    public void A_slide_speeds_up_to_its_limit_and_only_its_owner_ends_it()
    {
        SceneObject first = Scene.Create("First"), second = Scene.Create("Second");
        Legs.BeginSlide(first, Vectors.Forward, 1f, 0f, 1f, 1f);
        // The second slide replaces the first and becomes the owner, so ending the first has no
        // effect. The direction is nine units long but counts only as a direction.
        Legs.BeginSlide(
            second, Vectors.Right * 9f, initialSpeed: 2f, acceleration: 4f, maxSpeed: 4f, inputControlMultiplier: 0.2f);
        Legs.EndSlide(first);
        Host.Hold(Key.S, 1f);
        // Speed climbs from 2 to 4 in half a second, covering 1.5 metres, and the other half
        // second adds 2, giving 3.5. The held key moves the player back at 5 x 0.2 = 1 metre a
        // second.
        Assert.Equal(0f, Vector3.Distance(MarketStart + new Vector3(3.5f, 0f, -1f), Body.Position), 0.05f);

        Legs.EndSlide(second);
        Assert.False(Legs.IsSliding);
    }
}
