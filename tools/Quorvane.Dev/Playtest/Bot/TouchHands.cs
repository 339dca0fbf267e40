namespace Quorvane.Dev;

/// <summary>Plays with two thumbs on the sticks and a finger for the buttons.</summary>
internal sealed class TouchHands(float frameSeconds) : Hands(frameSeconds)
{
    /// <summary>A thumb that came down on a button, or on a stick that was taken, does nothing until it is lifted.</summary>
    private const int FramesBetweenGrips = 150;

    private readonly Finger left = new(0);
    private readonly Finger right = new(1);
    private readonly Finger tapping = new(2);
    private Vector2? tapped;

    public override void Interact() => TryClick(Game?.HudManager?.mobileInteractButton);

    public override void SwitchFlashlight() => TryClick(Game?.HudManager?.mobileFlashlightButton);

    public override void AdvanceDialogue()
    {
        if (Scene.Find<QuorvaneDialoguePanelInput>()?.Owner.Get<WidgetRect>() is { } panel && TakeTurnToPress())
            Poke(panel.ScreenArea.Center);
    }

    public override void Pause() => TryClick(Scene.Find<QuorvanePauseMenuController>()?.pauseButton);

    public override void Poke(Vector2 position) => tapped = position;

    protected override void Feed()
    {
        tapping.Drag(tapped ?? default, tapped is null ? null : Vector2.Zero);
        tapped = null;

        TouchInputProvider? sticks = Game?.PlayerBridge?.MouseLook?.TouchInput;
        Vector2? move = null, look = null;
        if (sticks is not null && Clock.Scale > 0f && Clock.Frame % FramesBetweenGrips != 0)
        {
            move = Stride == Vector2.Zero ? null : Stride.Normalized() * sticks.moveRadius;
            Vector2 fullTurn = new Vector2(sticks.lookSensitivityX, sticks.lookSensitivityY) * Sensitivity * FrameSeconds;
            Vector2 axis = Turn / fullTurn;
            look = Turn == Vector2.Zero ? null : axis / MathF.Max(1f, axis.Length()) * sticks.lookRadius;
        }
        left.Drag(App.ScreenSize * new Vector2(0.2f, 0.5f), move);
        right.Drag(App.ScreenSize * new Vector2(0.7f, 0.55f), look);
    }

    private sealed class Finger(int id)
    {
        private Vector2? position;

        /// <summary>Comes down on a spot, from the next frame on holds an offset from it, and lifts without one.</summary>
        public void Drag(Vector2 spot, Vector2? offset)
        {
            if (offset is { } held)
            {
                position = position is null ? spot : spot + held;
                InputFeed.SetFinger(id, position.Value);
            }
            else if (position is { } last)
            {
                InputFeed.LiftFinger(id, last);
                position = null;
            }
        }
    }
}
