/*
 * Turns what the bot asks for in a frame into key states, a mouse position and button, and mouse
 * movement. Presses are only noted when asked for; Feed, which Commit runs, writes them out and
 * forgets them, so each lasts one frame.
 */
namespace Quorvane.Dev;

/// <summary>Plays with keyboard and mouse.</summary>
internal sealed class DesktopHands(float frameSeconds) : Hands(frameSeconds)
{
    private const float DegreesPerSecond = 540f;

    /// <summary>The sine of 22.5°, at which a direction is nearer to a diagonal than to an axis.</summary>
    private const float KeyThreshold = 0.383f;

    private static readonly Key[] TappedKeys = [Key.E, Key.F, Key.Space, Key.Escape];

    private Key? tapped;
    private Vector2? clicked;

    public override void Interact() => Tap(Key.E);

    public override void SwitchFlashlight() => Tap(Key.F);

    public override void AdvanceDialogue() => Tap(Key.Space);

    /// <summary>
    /// Skips the press interval that Tap keeps, and replaces a key noted earlier in the frame.
    /// </summary>
    public override void Pause() => tapped = Key.Escape;

    public override void Poke(Vector2 position) => clicked = position;

    protected override void Feed()
    {
        Vector2 direction = Stride.Normalized();
        // A stride of (0.6, 0.8) holds W and D, while (0.3, 0.95) holds W alone.
        InputFeed.SetKey(Key.W, direction.Y > KeyThreshold);
        InputFeed.SetKey(Key.S, direction.Y < -KeyThreshold);
        InputFeed.SetKey(Key.D, direction.X > KeyThreshold);
        InputFeed.SetKey(Key.A, direction.X < -KeyThreshold);
        InputFeed.SetKey(Key.LeftShift, Sprints);
        foreach (Key key in TappedKeys)
            InputFeed.SetKey(key, key == tapped);

        if (clicked is { } position)
            InputFeed.SetMousePosition(position);
        InputFeed.SetMouseButton(clicked is not null);
        (tapped, clicked) = (null, null);

        if (Game?.PlayerBridge?.MouseLook is not { } look)
            return;
        // With frames of 0.02 s, a turn of 30° is cut to 540 × 0.02 = 10.8°.
        Vector2 degrees = Turn.Normalized() * MathF.Min(Turn.Length(), DegreesPerSecond * FrameSeconds);
        InputFeed.MoveMouse(degrees * Mouse.PixelsPerAxisUnit / (look.mouseSensitivity * Sensitivity));
    }

    private void Tap(Key key)
    {
        if (TakeTurnToPress())
            tapped = key;
    }
}
