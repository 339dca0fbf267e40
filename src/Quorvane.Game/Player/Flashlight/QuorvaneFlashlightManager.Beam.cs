/*
 * Connects the flashlight's state to the scene: it finds the player, camera and lights, switches
 * the lights, and answers whether the beam reaches a point. ResolveReferences has to run before
 * ResolveFlashlightTarget, which searches below playerRoot. The beam test goes from cheap to
 * costly: state, distance, angle, and last the ray.
 */
namespace Quorvane.Game;

// The flashlight in the scene: which lights it is, and what its beam reaches.
public sealed partial class QuorvaneFlashlightManager
{
    /// <summary>The ray stops this short of the target, so that the surface under the point does not block it.</summary>
    private const float SurfaceClearance = 0.03f;

    /// <summary>Whether the lit flashlight reaches a point. The beam is taken to point where the player looks.</summary>
    public bool IsPointIlluminated(QuorvaneFlashlightQuery query)
    {
        ResolveReferences();
        if (!IsFlashlightVisuallyOn || viewCamera is null)
            return false;

        SceneObject eye = viewCamera.Owner;
        Vector3 towards = query.TargetPosition - eye.Position;
        float distance = towards.Length();
        // At almost no distance there is no usable direction, so the point counts as unlit. The
        // range is at least 0.1.
        if (distance <= Sight.Touching || distance > MathF.Max(query.MaxDistance, 0.1f))
            return false;
        // The field of view is the full cone, hence the half: 60 degrees allows 30 to either side
        // of the view direction.
        if (towards.AngleTo(eye.Forward) > Math.Clamp(query.FovDegrees, 1f, 179f) * 0.5f)
            return false;
        if (!query.RequireLineOfSight)
            return true;

        SceneObject? struck = Sight.FirstObstacle(
            eye.Position, query.TargetPosition, -SurfaceClearance, query.LineOfSightMask, playerRoot, query.IgnoredRoot);
        // Hitting the target itself, or something under the extra allowed root, still counts as
        // reaching it.
        return struck is null || struck.IsWithin(query.TargetRoot) || struck.IsWithin(query.ExtraAllowedRoot);
    }

    private void ResolveReferences()
    {
        Resolve(ref runManager);
        // The bridge goes first because the look, player and camera lookups below read from it.
        if (Resolve(ref playerBridge))
            playerBridge.ResolveReferences();
        MouseLook? look = playerBridge?.MouseLook.IfAlive();

        playerRoot = playerRoot.IfAlive() ?? playerBridge?.PlayerRoot.IfAlive() ?? Scene.FindTagged(Tags.Player);
        viewCamera = viewCamera.IfAlive() ?? look?.Owner.Get<Camera>() ?? playerRoot?.FindBelow<Camera>() ?? Camera.Main;
        if (autoResolveMessageSource)
            messageSource = messageSource.IfAlive() ?? look ?? playerRoot?.FindBelow<MouseLook>() ?? Scene.Find<MouseLook>();
    }

    private void ResolveFlashlightTarget()
    {
        // Dropping destroyed lights can empty the list, which makes the search below run again,
        // for instance after the player was replaced.
        flashlightLights.RemoveAll(static light => !light.IsAlive());
        if (flashlightLights.Count == 0 && playerRoot?.FindBelow<Light>() is { } first)
        {
            playerRoot.CollectBelow(flashlightLights);
            flashlightLights.RemoveAll(static light => !light.Name.Contains("flash", StringComparison.OrdinalIgnoreCase));
            // With no "flash" in any name, the first light found is used alone.
            if (flashlightLights.Count == 0)
                flashlightLights.Add(first);
        }
        if (!flashlightRootOverride.IsAlive() && flashlightLights.Count > 0)
            flashlightRootOverride = flashlightLights[0].Owner;
    }

    private void ApplyVisualState()
    {
        // The holder stays active even when the flashlight is off; darkness comes from disabling
        // the lights.
        flashlightRootOverride.IfAlive()?.Active = true;
        bool lit = IsFlashlightVisuallyOn;
        foreach (Light light in flashlightLights)
            light.IfAlive()?.Enabled = lit;
    }
}
