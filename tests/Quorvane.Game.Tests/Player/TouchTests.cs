/*
 * Tests the touch controls on a simulated mobile platform: the move and look sticks and the
 * flashlight and interact buttons. Fingers are fed in as screen positions and stay down until
 * lifted, while the host's frames turn them into stick values, button presses and movement. Where
 * a touch begins decides what it controls.
 */
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 LeftThumb = new(300f, 450f), RightThumb = new(640f, 200f);

    private readonly TestWorld world = new(platform: new Platform { IsMobile = true });

    private WindowlessHost Host => world.Host;

    private static TouchInputProvider Sticks => Get<TouchInputProvider>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Full deflection is 200 pixels: 26 / 200 = 0.13, not rescaled after the dead zone, and 400 is
    /// capped at 1. Any value beyond the dead zone walks at 5 metres a second, and the held run key
    /// does not raise that.
    /// </summary>
    [Theory]
    [InlineData(25f, 0f, 0f)]
    [InlineData(26f, 0.13f, 5f)]
    [InlineData(400f, 1f, 5f)]
    public void The_move_stick_is_cut_at_its_dead_zone_and_walks_at_full_speed_beyond(float drag, float value, float metres)
    {
        InputFeed.SetKey(Key.LeftShift, true);
        Drag(0, LeftThumb, new Vector2(0f, -drag));
        Host.Run(1f);
        Assert.Equal(value, Sticks.MoveAxis.Length(), 0.001f);
        Assert.Equal(-metres, Body.Position.Z, 0.02f);
    }

    [Fact]
    public void Both_sticks_work_at_once_and_a_third_finger_is_ignored_for_good()
    {
        Drag(0, LeftThumb, new Vector2(-200f, 0f));
        // The left stick already belongs to finger 0, so this opposite drag must not alter it.
        Drag(2, LeftThumb, new Vector2(200f, 0f));
        Drag(1, RightThumb, new Vector2(110f, 4f));
        Host.Run(0.5f);
        Assert.Equal(-1f, Sticks.MoveAxis.X);
        Assert.Equal(80f, Body.Rotation.Yaw(), 0.1f);
        Assert.Equal(0f, Eye.Forward.Y, 0.0001f);

        InputFeed.LiftFinger(0, LeftThumb);
        // Finger 2 is still down but must not inherit the stick when its owner lifts.
        Host.Step(3);
        Assert.Equal(Vector2.Zero, Sticks.MoveAxis);
    }

    [Fact]
    public void A_touch_that_begins_on_a_button_presses_it_and_never_turns_the_view()
    {
        Assert.False(Hud.mobileFlashlightButton!.Owner.Active);
        Runs.StartNewRun();
        Host.Step(2);
        Vector2 button = Hud.mobileFlashlightButton.ScreenArea.Center;
        Host.Click(button);
        Host.Step();
        Assert.True(Flashlight.IsFlashlightEnabled);

        // The finger travels far from the button, but its starting point keeps it from becoming a
        // look drag.
        Drag(0, button, new Vector2(300f, -200f));
        Host.Run(0.5f);
        Assert.Equal(0f, Eye.Forward.AngleTo(Vectors.Forward));
    }

    [Fact]
    public void The_interact_button_appears_for_a_note_and_both_opens_and_closes_it()
    {
        Assert.False(Hud.mobileInteractButton!.Owner.Active);
        AddBoxAhead(1f, Tags.Note);
        Host.Step(2);
        foreach (bool open in new[] { true, false })
        {
            Host.Click(Hud.mobileInteractButton.ScreenArea.Center);
            Host.Step();
            Assert.Equal(open, Bridge.MouseLook!.IsNoteActive);
        }
    }

    /// <summary>
    /// The step between the two positions makes the touch begin at the first one, so the second
    /// counts as a drag. No frame follows, so the caller has to run the host.
    /// </summary>
    private void Drag(int finger, Vector2 from, Vector2 by)
    {
        InputFeed.SetFinger(finger, from);
        Host.Step();
        InputFeed.SetFinger(finger, from + by);
    }
}
