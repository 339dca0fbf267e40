namespace Quorvane.Game;

/// <summary>Dims the flashlight close to a wall, so that the beam does not blow out on near surfaces.</summary>
public sealed class QuorvaneFlashlightLightController : Component
{
    /// <summary>What counts as a wall.</summary>
    public LayerMask obstructionMask = LayerMask.AllBut(Layers.Volumes);

    /// <summary>Metres within which the light dims.</summary>
    public float dimDistance = 1.5f;

    /// <summary>The share of the intensity that is left at no distance.</summary>
    public float minimumIntensityMultiplier = 0.25f;

    /// <summary>The rate a second of the approach to the wanted intensity; 0 goes there at once.</summary>
    public float smoothSpeed = 12f;

    public Light? targetLight;
    public Camera? viewCamera;

    private float baseIntensity;

    protected override void Validate()
    {
        dimDistance = MathF.Max(dimDistance, 0.1f);
        minimumIntensityMultiplier = Math.Clamp(minimumIntensityMultiplier, 0.05f, 1f);
        smoothSpeed = MathF.Max(smoothSpeed, 0f);
    }

    protected override void OnEnabled()
    {
        targetLight = targetLight.IfAlive() ?? Owner.Get<Light>();
        baseIntensity = targetLight?.Intensity ?? 0f;
    }

    protected override void OnStep()
    {
        if (!targetLight.IsAlive() || !targetLight.Enabled)
            return;
        float approach = smoothSpeed > 0f ? 1f - MathF.Exp(-smoothSpeed * Clock.Delta) : 1f;
        targetLight.Intensity = Maths.Blend(targetLight.Intensity, baseIntensity * WallFactor(), approach);
    }

    protected override void OnDisabled() => targetLight.IfAlive()?.Intensity = baseIntensity;

    private float WallFactor()
    {
        viewCamera = viewCamera.IfAlive() ?? Camera.Main;
        if (viewCamera?.Owner is not { } eye)
            return 1f;
        return Rays.Cast(eye.Position, eye.Forward, dimDistance, obstructionMask, out RayHit hit, hitTriggers: false)
            ? Maths.Blend(minimumIntensityMultiplier, 1f, hit.Distance / dimDistance)
            : 1f;
    }
}
