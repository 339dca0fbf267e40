namespace Quorvane.Game;

/// <summary>Two floating sticks, each centred where its finger came down: the left half moves, the right half looks.</summary>
public sealed class TouchInputProvider : Component
{
    /// <summary>A part of the look stick below this is the tremor of a thumb.</summary>
    private const float SmallestLook = 0.03f;

    public bool enableTouchInput = true;

    /// <summary>Treats the editor as a touch platform.</summary>
    public bool forceTouchInEditor = false;

    /// <summary>Real seconds after the last touch during which touch still counts as in use.</summary>
    public float releaseGraceTime = 0.15f;

    /// <summary>The drag in pixels that gives a full stick.</summary>
    public float moveRadius = 200f, lookRadius = 220f;

    /// <summary>The drag in pixels up to which a stick reads zero.</summary>
    public float moveDeadzone = 25f, lookDeadzone = 20f;

    /// <summary>Degrees a second at full deflection.</summary>
    public float lookSensitivityX = 320f, lookSensitivityY = 320f;

    public bool invertY = false;

    private readonly Stick move = new();
    private readonly Stick look = new();
    private readonly List<SceneObject> uiRaycastResults = new(8);
    private float lastTouchTime = -999f;
    private Vector2 lookAxis;

    public bool TouchEnabled => enableTouchInput;

    public bool IsTouchPlatform => App.IsMobile || forceTouchInEditor;

    public bool HasTouchInput => !Touches.All.IsEmpty || move.FingerId is not null || look.FingerId is not null;

    public bool HasRecentTouch => releaseGraceTime >= Clock.RealNow - lastTouchTime;

    public bool ShouldUseTouch => enableTouchInput && (IsTouchPlatform || HasTouchInput || HasRecentTouch);

    /// <summary>x to the right and y forward, no longer than 1.</summary>
    public Vector2 MoveAxis { get; private set; }

    /// <summary>The degrees that the look stick turns the view in this frame.</summary>
    public Vector2 LookVelocity =>
        lookAxis * new Vector2(lookSensitivityX, invertY ? -lookSensitivityY : lookSensitivityY) * Clock.Delta;

    public void SetMoveRadius(float value) => moveRadius = MathF.Max(value, 1f);

    public void SetLookRadius(float value) => lookRadius = MathF.Max(value, 1f);

    public void SetMoveDeadzone(float value) => moveDeadzone = MathF.Max(value, 0f);

    public void SetLookDeadzone(float value) => lookDeadzone = MathF.Max(value, 0f);

    public void SetLookSensitivityX(float value) => lookSensitivityX = value;

    public void SetLookSensitivityY(float value) => lookSensitivityY = value;

    public void SetTouchEnabled(bool value) => enableTouchInput = value;

    protected override void OnStep()
    {
        if (IsTouchPlatform)
            Touches.EmulateMouse = false;

        ReadOnlySpan<Touch> touches = enableTouchInput ? Touches.All : [];
        if (!touches.IsEmpty)
            lastTouchTime = Clock.RealNow;
        foreach (Touch touch in touches)
            Track(touch);

        MoveAxis = move.Read(touches, moveDeadzone, moveRadius);
        Vector2 raw = look.Read(touches, lookDeadzone, lookRadius);
        lookAxis = new Vector2(Steadied(raw.X), Steadied(raw.Y));
    }

    /// <summary>The dead zone is a cut and not an offset, so the value jumps at its edge.</summary>
    private static Vector2 EvaluateFloatingJoystick(Vector2 delta, float deadzone, float radius)
    {
        float length = delta.Length();
        return length <= deadzone ? Vector2.Zero : delta / MathF.Max(MathF.Max(radius, 1f), length);
    }

    private static float Steadied(float part) => MathF.Abs(part) < SmallestLook ? 0f : part;

    private void Track(Touch touch)
    {
        if (touch.IsOver)
        {
            move.Release(touch.FingerId);
            look.Release(touch.FingerId);
        }
        else if (touch.Phase == TouchPhase.Began && !IsTouchBlockedByInteractiveUI(touch.Position))
        {
            (touch.Position.X < App.ScreenSize.X * 0.5f ? move : look).Grab(touch);
        }
    }

    private bool IsTouchBlockedByInteractiveUI(Vector2 position)
    {
        uiRaycastResults.Clear();
        Pointer.Cast(position, uiRaycastResults);
        return uiRaycastResults.Exists(static widget => widget.IsActiveInScene && widget.FindAbove<Control>() is not null);
    }

    private sealed class Stick
    {
        private Vector2 centre;

        public int? FingerId { get; private set; }

        public void Grab(Touch touch)
        {
            if (FingerId is null)
                (FingerId, centre) = (touch.FingerId, touch.Position);
        }

        public void Release(int fingerId)
        {
            if (FingerId == fingerId)
                FingerId = null;
        }

        /// <summary>The stick's value. A finger that is no longer reported is let go.</summary>
        public Vector2 Read(ReadOnlySpan<Touch> touches, float deadzone, float radius)
        {
            foreach (Touch touch in touches)
            {
                if (touch.FingerId == FingerId)
                    return EvaluateFloatingJoystick(touch.Position - centre, deadzone, radius);
            }

            FingerId = null;
            return Vector2.Zero;
        }
    }
}
