/*
 * Works out the static pressure that the stalker gives off, from 0 to 1. OnStep calls
 * UpdateStaticPressureTracking once the sight flags are set; the target comes from the strongest
 * present cause, and the pressure moves towards it at a limited speed. A spawn or teleport can add
 * a pulse that takes effect at once and then fades by itself.
 */
namespace Quorvane.Game;

// The static that gives the stalker away.
public sealed partial class QuorvaneStalkerEntity
{
    /// <summary>What full proximity adds to the pressure while it can see the player.</summary>
    private const float ProximityPressureInSight = 0.24f;

    private float currentStaticPressure;
    private float staticPressurePulse;

    public float CurrentStaticPressure => Maths.Clamp01(MathF.Max(currentStaticPressure, staticPressurePulse));

    /// <summary>
    /// A weaker pulse never lowers a stronger one that is still fading.
    /// </summary>
    private void TriggerStaticPressurePulse(float amount, string reason)
    {
        if (amount <= 0f)
            return;
        staticPressurePulse = MathF.Max(staticPressurePulse, amount);
        currentStaticPressure = MathF.Max(currentStaticPressure, staticPressurePulse);
        LogInfo(Profile.LogEvents, $"static pulse amount={amount:0.00}, reason={reason}.");
    }

    private void UpdateStaticPressureTracking(float? distance)
    {
        float factor =
            FlashlightFactor(Profile.StaticPressureMultiplierFlashlightOn, Profile.StaticPressureMultiplierFlashlightOff);
        // The flashlight factor scales the target only; CurrentStaticPressure still takes the
        // pulse unscaled.
        MovePressureTowards(Maths.Clamp01(factor * MathF.Max(SteadyPressure(distance), staticPressurePulse)));
    }

    /// <summary>
    /// The causes compete and do not add up. At half proximity, line of sight offers
    /// NonVisibleLineOfSightPressure plus 0.12, and a look halfway to the kill offers 0.5; the
    /// greatest wins.
    /// </summary>
    private float SteadyPressure(float? distance)
    {
        float proximity = Proximity();
        float pressure = proximity * Profile.NonVisibleMaxProximityPressure;
        if (HadLineOfSightLastFrame)
            pressure = MathF.Max(pressure, Profile.NonVisibleLineOfSightPressure + ProximityPressureInSight * proximity);
        if (WasVisibleLastFrame)
        {
            float exposure = Maths.Clamp01(lookExposureTimer / Profile.LookKillExposureSeconds);
            pressure = MathF.Max(pressure, MathF.Max(Profile.VisiblePressureFloor, exposure));
        }
        if (IsCommitted)
            pressure = MathF.Max(pressure, Profile.CommittedStaticPressureFloor);
        if (IsPlayerApproachingCurrentPoint(distance))
            pressure = MathF.Max(pressure, Profile.ApproachStaticPressureFloor);
        return pressure;
    }

    /// <summary>As the crow flies: 1 at the least spawn distance or nearer, 0 at the greatest or farther.</summary>
    private float Proximity()
    {
        float near = Profile.MinPlayerDistance;
        // Keeps the band at least half a metre wide, so that near and far never coincide.
        float far = MathF.Max(Profile.MaxPlayerDistance, near + 0.5f);
        return Maths.Fraction(far, near, Vector3.Distance(FocusPosition, PlayerTargetPosition));
    }

    /// <summary>
    /// A target of zero is never above the pressure, so the rising branch, whose Profile throws
    /// when unset, is not reached.
    /// </summary>
    private void DampenPressure()
    {
        MovePressureTowards(0f);
        WasVisibleLastFrame = HadLineOfSightLastFrame = false;
    }

    private void MovePressureTowards(float target)
    {
        // Pressure also has to die away on a stalker that was never given a profile.
        float speed = target > currentStaticPressure ? Profile.PressureRiseSpeed : profile?.PressureFallSpeed ?? 1.35f;
        currentStaticPressure = Maths.Approach(currentStaticPressure, target, speed * Clock.Delta);
        staticPressurePulse =
            Maths.Approach(staticPressurePulse, 0f, (profile?.StaticPressurePulseFallSpeed ?? 1.75f) * Clock.Delta);
    }
}
