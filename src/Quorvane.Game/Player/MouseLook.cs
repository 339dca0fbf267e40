namespace Quorvane.Game;

/// <summary>
/// Sits on the first-person camera. Turns the view from the mouse or the right stick, and casts the ray by which the player
/// takes, opens and reads things.
/// </summary>
public sealed partial class MouseLook : QuorvaneComponent
{
    /// <summary>Degrees a second for one unit of the mouse's axes.</summary>
    public float mouseSensitivity = 100f;

    /// <summary>The body, which carries the yaw.</summary>
    public SceneObject? playerbody;

    public TouchInputProvider? touchInput;
    public QuorvaneFlashlightManager? quorvaneFlashlightManager;
    public QuorvaneHudManager? quorvaneHudManager;
    public QuorvaneSaveManager? quorvaneSaveManager;
    public QuorvanePauseGate? quorvanePauseGate;

    /// <summary>The camera's pitch in degrees; positive looks down.</summary>
    private float xRotation;

    public TouchInputProvider? TouchInput => touchInput;

    private QuorvaneHudManager? Hud => quorvaneHudManager.IfAlive();

    private SceneObject? Body => playerbody.IfAlive() ?? Owner.Parent;

    private bool CanRunFlashlight => quorvaneFlashlightManager.IfAlive()?.CanRunFlashlight ?? false;

    public static void ForceEditorCursorVisible() => Mouse.CaptureCursor(false);

    /// <summary>Turns the view as if the player had looked so many degrees to the right (x) and up (y).</summary>
    public void ApplyForcedLookDelta(Vector2 deltaDegrees)
    {
        SetPitch(xRotation - deltaDegrees.Y);
        if (playerbody.IsAlive() && deltaDegrees.X != 0f)
            playerbody.Rotation *= Rotations.FromYaw(deltaDegrees.X);
    }

    public void ForceLookRotation(float yawDegrees, float pitchDegrees)
    {
        SetPitch(pitchDegrees);
        Body?.Rotation = Rotations.FromYaw(yawDegrees);
    }

    public void ForceHorizontalLookRotation(Quaternion worldRotation) => Body?.Rotation = Rotations.FromYaw(worldRotation.Yaw());

    protected override void OnStarted()
    {
        ResolveCollaborators();
        if (App.IsEditor || !App.IsMobile)
            Mouse.CaptureCursor(!App.IsEditor);
        Hud?.HideDescription();
        isNoteActive = false;
        ShowTouchButtons(interact: false, flashlight: false);
    }

    protected override void OnStep()
    {
        if (App.IsEditor)
            ForceEditorCursorVisible();
        ResolveCollaborators();

        // A menu or prompt that stops game time keeps the keys from the world behind it.
        bool behindMenu = Clock.Scale <= 0f && !isNoteActive;
        bool interact = (Keyboard.WentDown(Key.E) || (Hud?.ConsumeMobileInteract() ?? false)) && !behindMenu;
        if (TakeFlashlightPress() && !behindMenu)
            quorvaneFlashlightManager?.ToggleFlashlight();

        ApplyForcedLookDelta(ReadLookDelta() * (quorvaneSaveManager?.CameraLookSensitivity ?? 1f));
        if (isNoteActive)
            StepOpenNote(interact);
        else
            CastInteractionRay(interact);
    }

    protected override void OnDisabled()
    {
        ShowTouchButtons(interact: false, flashlight: false);

        // Nothing else could close the note now, and a kill that took the controls would wait for game time for ever.
        if (isNoteActive)
            NoteReadOff();
    }

    private void ResolveCollaborators()
    {
        touchInput = touchInput.IfAlive() ?? Owner.FindAbove<TouchInputProvider>()
            ?? playerbody.IfAlive()?.GetOrAdd<TouchInputProvider>();
        Resolve(ref quorvaneFlashlightManager, Lookup.SkipOwnObject);
        Resolve(ref quorvaneHudManager, Lookup.SkipOwnObject);
        Resolve(ref quorvaneSaveManager, Lookup.SkipOwnObject);
        Resolve(ref quorvanePauseGate, Lookup.SkipOwnObject);
    }

    private bool TakeFlashlightPress()
    {
        if (quorvaneFlashlightManager is not { CanRunFlashlight: true, Profile: { } profile })
        {
            Hud?.ClearMobileFlashlightInput();
            return false;
        }

        bool tapped = Hud?.ConsumeMobileFlashlight() ?? false;
        return tapped || (profile.allowKeyboardToggle && Keyboard.WentDown(profile.toggleKey));
    }

    private Vector2 ReadLookDelta()
    {
        if (touchInput is { ShouldUseTouch: true })
            return touchInput.LookVelocity;
        return App.IsMobile ? Vector2.Zero : Mouse.Axes * (mouseSensitivity * Clock.Delta);
    }

    private void SetPitch(float degrees)
    {
        xRotation = Math.Clamp(degrees, -90f, 90f);
        Owner.LocalRotation = Rotations.FromAngles(xRotation, 0f, 0f);
    }

    private void ShowTouchButtons(bool interact, bool flashlight)
    {
        Hud?.SetMobileInteractVisible(interact);
        Hud?.SetMobileFlashlightVisible(flashlight);
    }
}
