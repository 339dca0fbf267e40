using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>
/// The one way in which the rest of the game acts on the player's body: teleports, control locks and forced looks.
/// </summary>
public sealed class QuorvanePlayerControllerBridge : QuorvaneComponent
{
    /// <summary>The tag searched for when no player root is known.</summary>
    public string playerTag = Tags.Player;

    public SceneObject? playerRoot;
    public CharacterController? characterController;
    public Camera? viewCamera;
    public PlayerMovement? playerMovement;
    public MouseLook? mouseLook;

    private int movementLockCount;
    private int lookLockCount;
    private bool movementRequestedEnabled = true;
    private bool lookRequestedEnabled = true;
    private Routine? smoothLookRoutine;

    public override int ExecutionOrder => -260;

    public SceneObject? PlayerRoot => playerRoot;

    public CharacterController? CharacterController => characterController;

    public Camera? ViewCamera => viewCamera;

    public PlayerMovement? PlayerMovement => playerMovement;

    public MouseLook? MouseLook => mouseLook;

    /// <summary>The point at the player's feet.</summary>
    public SceneObject? GroundCheck => playerMovement.IfAlive()?.groundCheck.IfAlive();

    /// <summary>Fills in what is missing; true when the player's root is known.</summary>
    [MemberNotNullWhen(true, nameof(playerRoot), nameof(PlayerRoot))]
    public bool ResolveReferences()
    {
        playerRoot = playerMovement.IfAlive()?.Owner ?? playerRoot.IfAlive() ?? Scene.FindTagged(playerTag);
        if (playerRoot is null || PlayerRoot is null)
            return false;

        characterController = characterController.IfAlive() ?? playerRoot.Get<CharacterController>();
        viewCamera = viewCamera.IfAlive() ?? playerRoot.FindBelow<Camera>() ?? Camera.Main;
        playerMovement = playerMovement.IfAlive() ?? playerRoot.Get<PlayerMovement>();
        mouseLook = mouseLook.IfAlive() ?? playerRoot.FindBelow<MouseLook>();
        return true;
    }

    /// <summary>Stands the player upright on the target, facing its way. The view keeps its pitch.</summary>
    public bool TeleportTo(SceneObject? target)
    {
        if (!target.IsAlive() || !ResolveReferences())
            return false;

        CharacterController? suspended = characterController is { Enabled: true } ? characterController : null;
        suspended?.Enabled = false;
        playerRoot.Place(target.Position, Rotations.FromYaw(target.Rotation.Yaw()));
        mouseLook?.ForceHorizontalLookRotation(target.Rotation);
        suspended?.Enabled = true;
        return true;
    }

    public void SetControlsEnabled(bool enabled) => Request(movement: enabled, look: enabled);

    public void SetMovementEnabled(bool enabled) => Request(enabled, lookRequestedEnabled);

    public void SetLookEnabled(bool enabled) => Request(movementRequestedEnabled, enabled);

    /// <summary>Holds movement, look or both off until the handle is disposed, whatever the setters ask for.</summary>
    public IDisposable AcquireControlLock(bool lockMovement, bool lockLook)
    {
        ResolveReferences();
        ChangeLocks(lockMovement, lockLook, +1);
        return new ControlLockHandle(this, lockMovement, lockLook);
    }

    public void ReleaseControlLock(bool releaseMovement, bool releaseLook) => ChangeLocks(releaseMovement, releaseLook, -1);

    public void ApplyControlState()
    {
        ApplyMovementState();
        ApplyLookState();
    }

    /// <summary>Turns the view onto a point over so many game seconds. The latest call wins; null when refused.</summary>
    public Routine? SmoothLookAt(Vector3 worldPoint, float durationSeconds)
    {
        if (!ResolveReferences() || viewCamera is null || mouseLook is null)
        {
            LogError("SmoothLookAt requires playerRoot, viewCamera and mouseLook.");
            return null;
        }

        smoothLookRoutine?.Stop();
        return smoothLookRoutine = Run(Turn(playerRoot, viewCamera.Owner, mouseLook, worldPoint, durationSeconds));
    }

    protected override void Validate() => ResolveReferences();

    protected override void OnCreated() => ResolveReferences();

    private static IEnumerable<Wait> Turn(SceneObject body, SceneObject eye, MouseLook look, Vector3 worldPoint, float seconds)
    {
        Vector3 towards = worldPoint - eye.Position;
        if (!Sight.HasDirection(towards))
            yield break;

        // A point straight above or below has no heading of its own, so the body keeps the one it has.
        Vector3 heading = Sight.HasDirection(towards.Flat()) ? towards.Flat() : body.Forward.Flat();
        float startYaw = body.Rotation.Yaw();
        float turn = Maths.SignedAngle(Rotations.Facing(heading).Yaw() - startYaw);
        float startPitch = eye.LocalRotation.Angles().X;
        float targetPitch = -MathF.Asin(Math.Clamp(towards.Normalized().Y, -1f, 1f)) * Maths.DegreesPerRadian;

        yield return Wait.Over(seconds, progress =>
        {
            float eased = Maths.Ease(progress);
            look.ForceLookRotation(startYaw + turn * eased, Maths.Blend(startPitch, targetPitch, eased));
        });
    }

    private void ApplyMovementState() => playerMovement.IfAlive()?.Enabled = movementRequestedEnabled && movementLockCount == 0;

    private void ApplyLookState() => mouseLook.IfAlive()?.Enabled = lookRequestedEnabled && lookLockCount == 0;

    private void Request(bool movement, bool look)
    {
        ResolveReferences();
        (movementRequestedEnabled, lookRequestedEnabled) = (movement, look);
        ApplyControlState();
    }

    private void ChangeLocks(bool movement, bool look, int change)
    {
        if (movement)
            movementLockCount = Math.Max(movementLockCount + change, 0);
        if (look)
            lookLockCount = Math.Max(lookLockCount + change, 0);
        ApplyControlState();
    }

    private sealed class ControlLockHandle(QuorvanePlayerControllerBridge bridge, bool lockMovement, bool lockLook) : IDisposable
    {
        private QuorvanePlayerControllerBridge? owner = bridge;

        public void Dispose()
        {
            owner.IfAlive()?.ReleaseControlLock(lockMovement, lockLook);
            owner = null;
        }
    }
}
