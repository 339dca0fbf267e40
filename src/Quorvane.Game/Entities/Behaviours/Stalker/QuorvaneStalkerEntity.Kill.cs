/*
 * Turns the player's view towards a stalker that appears in sight, and carries out the kill.
 * Initialize and TryTeleport ask for the jerk once the stalker stands at its point; UpdateExposure
 * runs ExecuteKillSequence when the look has lasted too long. Both work through the player
 * references that ResolveReferences looks for, and they allow for missing ones.
 */
namespace Quorvane.Game;

// What the stalker does to the player: it draws the eye, and it kills.
public sealed partial class QuorvaneStalkerEntity
{
    private Routine? cameraJerkRoutine;

    /// <summary>
    /// Without a living bridge the switch goes straight to the player's own component, or nowhere
    /// if that is missing.
    /// </summary>
    protected override void SetMovementEnabled(bool enabled)
    {
        if (playerBridge.IsAlive())
            base.SetMovementEnabled(enabled);
        else
            playerMovement?.Enabled = enabled;
    }

    protected override void SetLookEnabled(bool enabled)
    {
        if (playerBridge.IsAlive())
            base.SetLookEnabled(enabled);
        else
            mouseLook?.Enabled = enabled;
    }

    private static IEnumerable<Wait> JerkView(MouseLook look, Vector2 degrees, int steps, float seconds)
    {
        for (int step = 0; step < steps; step++)
        {
            look.ApplyForcedLookDelta(degrees / steps);
            yield return Wait.Seconds(seconds / steps);
        }
    }

    /// <summary>A stalker that appears in view pulls the view part of the way towards itself.</summary>
    private void ApplySpawnCameraJerk()
    {
        if (HasKillStarted || !viewCamera.IsAlive() || !mouseLook.IsAlive() || !IsVisible())
            return;

        (float strength, float most, int steps, float seconds) = Profile.UseAggressiveCameraJerk
            ? (Profile.AggressiveJerkStrength, Profile.AggressiveJerkMaxDegrees, 2, Profile.AggressiveJerkDurationSeconds)
            : (Profile.SmoothJerkStrength, Profile.SmoothJerkMaxDegrees, 6, Profile.SmoothJerkDurationSeconds);
        Vector3 direction = viewCamera.Owner.ToLocalDirection(FocusPosition - viewCamera.Owner.Position).Normalized();
        float depth = MathF.Max(0.01f, direction.Z);

        // A look delta is like the hand on the mouse: positive y raises the view.
        Vector2 degrees = new Vector2(MathF.Atan2(direction.X, depth), MathF.Atan2(direction.Y, depth))
            * Maths.DegreesPerRadian * strength;
        // The cap shortens the pull but keeps its direction: a pull of 30 degrees sideways and 40
        // up is 50 long, and a cap of 25 makes it 15 and 20.
        if (degrees.Length() > most)
            degrees = degrees.Normalized() * most;

        // Two jerks running together would add up their turns.
        cameraJerkRoutine?.Stop();
        cameraJerkRoutine = Run(JerkView(mouseLook, degrees, steps, seconds));
    }

    private IEnumerable<Wait> ExecuteKillSequence()
    {
        BeginKill("StalkerKillSequence", Profile.DisablePlayerMovementOnKill, Profile.DisablePlayerLookOnKill);
        currentStaticPressure = 1f;
        LogInfo(Profile.LogEvents, "player killed by stalker look exposure.");
        StandInFrontOfPlayer();
        if (!string.IsNullOrWhiteSpace(Profile.KillTriggerName))
            animator.IfAlive()?.Fire(Profile.KillTriggerName);

        yield return Wait.Seconds(Profile.KillAnimationDurationSeconds);
        yield return Wait.For(
            ConcludeKill(Profile.LoadDefeatSceneOnKill, Profile.DefeatSceneName, Profile.DefeatSceneDelaySeconds));
    }

    /// <summary>
    /// Puts the stalker ahead of the player at ground height, turned back to face them. With the
    /// ground at the origin, a forward of (0, 0, 1) and a distance of 1, it stands at (0, 0, 1) and
    /// faces (0, 0, -1). Without groundCheck an error is logged and the player root's position
    /// serves instead; with a distance of zero it keeps its own rotation.
    /// </summary>
    private void StandInFrontOfPlayer()
    {
        if (!playerRoot.IsAlive())
            return;
        SceneObject? ground = playerMovement?.groundCheck.IfAlive();
        if (ground is null)
        {
            LogError("PlayerMovement.groundCheck is required for kill teleport ground alignment. "
                + "Assign the groundCheck transform on the player root.");
        }

        Vector3 ahead = playerRoot.Forward.Flat();
        Vector3 offset =
            (Sight.HasDirection(ahead) ? ahead.Normalized() : Vectors.Forward) * Profile.KillTeleportDistanceFromPlayer;
        Owner.Place(
            (ground ?? playerRoot).Position + offset, Sight.HasDirection(offset) ? Rotations.Facing(-offset) : Owner.Rotation);
    }
}
