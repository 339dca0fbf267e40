/*
 * Feeds raw input between the frames of a windowless host and checks what Mouse, Keyboard and
 * Touches then show. Fed events are read only after host.Step(), so the order is feed, step, read.
 */
namespace Quorvane.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(5f)]
    [InlineData(30f)]
    [InlineData(240f)]
    public void A_hand_movement_is_the_same_turn_at_any_frame_rate_and_locking_the_cursor_is_none(float framesPerSecond)
    {
        host.FramesPerSecond = framesPerSecond;
        Mouse.CaptureCursor(true);
        // This movement falls in the frame that captures the cursor, and must not turn anything.
        InputFeed.MoveMouse(new Vector2(640f, 0f));
        host.Step();
        Assert.Equal(Vector2.Zero, Mouse.Axes);

        float turn = 0f;
        for (int frame = 0; frame < framesPerSecond; frame++)
        {
            InputFeed.MoveMouse(new Vector2(600f / framesPerSecond, 0f));
            host.Step();
            // Axes is a rate, so Delta turns it into the frame's share: at 5 frames a second, five
            // moves of 120 pixels make 600.
            turn += Mouse.Axes.X * Clock.Delta;
        }
        Assert.Equal(600f / Mouse.PixelsPerAxisUnit, turn, 1e-3f);
    }

    [Fact]
    public void A_press_or_a_tap_between_two_frames_is_not_lost()
    {
        InputFeed.SetKey(Key.E, true);
        InputFeed.SetKey(Key.E, false);
        InputFeed.SetFinger(3, Vector2.One);
        InputFeed.LiftFinger(3, Vector2.One);

        host.Step();
        Assert.Equal((true, TouchPhase.Began), (Keyboard.WentDown(Key.E), Touches.All[0].Phase));
        host.Step();
        Assert.Equal((false, TouchPhase.Ended), (Keyboard.WentDown(Key.E), Touches.All[0].Phase));
        host.Step();
        Assert.True(Touches.All.IsEmpty);
    }
}
