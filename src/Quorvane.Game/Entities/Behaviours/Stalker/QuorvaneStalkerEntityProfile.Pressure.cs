namespace Quorvane.Game;

// How much static the stalker causes.
public sealed partial class QuorvaneStalkerEntityProfile
{
    /// <summary>The least pressure while the appearance is committed.</summary>
    public float committedStaticPressureFloor = 0.4f;

    /// <summary>The least pressure while the player is near or approaching.</summary>
    public float approachStaticPressureFloor = 0.55f;

    /// <summary>The burst with which it appears.</summary>
    public float spawnStaticPulse = 0.45f;

    /// <summary>The burst with which it moves.</summary>
    public float teleportStaticPulse = 0.55f;

    /// <summary>Pressure a second by which a burst dies away.</summary>
    public float staticPressurePulseFallSpeed = 1.75f;

    /// <summary>Scales the pressure while the flashlight is lit.</summary>
    public float staticPressureMultiplierFlashlightOn = 1.15f;

    /// <summary>Scales the pressure while it is dark.</summary>
    public float staticPressureMultiplierFlashlightOff = 0.9f;

    /// <summary>Pressure a second, while it rises.</summary>
    public float pressureRiseSpeed = 3.2f;

    /// <summary>Pressure a second, while it falls.</summary>
    public float pressureFallSpeed = 1.35f;

    /// <summary>The least pressure while it can see the player.</summary>
    public float nonVisibleLineOfSightPressure = 0.22f;

    /// <summary>The pressure at its nearest, through a wall.</summary>
    public float nonVisibleMaxProximityPressure = 0.3f;

    /// <summary>The least pressure while it is looked at.</summary>
    public float visiblePressureFloor = 0.58f;

    public float CommittedStaticPressureFloor => Maths.Clamp01(committedStaticPressureFloor);

    public float ApproachStaticPressureFloor => Maths.Clamp01(approachStaticPressureFloor);

    public float SpawnStaticPulse => Maths.Clamp01(spawnStaticPulse);

    public float TeleportStaticPulse => Maths.Clamp01(teleportStaticPulse);

    public float StaticPressurePulseFallSpeed => MathF.Max(0.1f, staticPressurePulseFallSpeed);

    public float StaticPressureMultiplierFlashlightOn => MathF.Max(0.05f, staticPressureMultiplierFlashlightOn);

    public float StaticPressureMultiplierFlashlightOff => MathF.Max(0.05f, staticPressureMultiplierFlashlightOff);

    public float PressureRiseSpeed => MathF.Max(0.1f, pressureRiseSpeed);

    public float PressureFallSpeed => MathF.Max(0.1f, pressureFallSpeed);

    public float NonVisibleLineOfSightPressure => Maths.Clamp01(nonVisibleLineOfSightPressure);

    public float NonVisibleMaxProximityPressure => Maths.Clamp01(nonVisibleMaxProximityPressure);

    public float VisiblePressureFloor => Maths.Clamp01(visiblePressureFloor);
}
