namespace Quorvane.Game;

// How a floater looks as it moves: a boat turns and tilts, a ball rolls and wobbles.
public sealed partial class QuorvanePoolFloatingObject
{
    /// <summary>About the seconds in which a boat comes round to its course.</summary>
    private const float BoatYawSmoothTime = 1.35f;

    /// <summary>Degrees a second.</summary>
    private const float BoatMaxYawSpeed = 45f;

    /// <summary>About the seconds in which it takes up a tilt.</summary>
    private const float BoatTiltSmoothTime = 0.75f;

    /// <summary>Degrees a second.</summary>
    private const float BoatMaxTiltSpeed = 30f;

    /// <summary>Degrees of tilt for each metre a second squared of acceleration.</summary>
    private const float BoatImpactTiltInfluence = 0.12f;

    /// <summary>Metres a second squared beyond which a knock tilts it no further.</summary>
    private const float BoatMaxVisualAcceleration = 3f;

    /// <summary>Metres between the three heights from which the water's slope is taken.</summary>
    private const float SlopeSampleDistance = 0.35f;

    public bool simulateAsBall = false;

    /// <summary>The child that is turned for looks; this object when there is none.</summary>
    public SceneObject? visualRoot;

    /// <summary>Degrees.</summary>
    public float boatMaxTilt = 6f;

    /// <summary>Metres, for rolling.</summary>
    public float ballRadius = 0.25f;

    private Vector3 lastHorizontalVelocity;
    private Vector3 visualInitialLocalEuler;
    private DampedAngle boatYaw, boatPitch, boatRoll;
    private Quaternion ballSpinRotation = Quaternion.Identity;

    private SceneObject Visual => visualRoot.IfAlive() ?? Owner;

    private void PrepareVisual()
    {
        if (!visualRoot.IsAlive() && !simulateAsBall)
        {
            Log.Warning($"QuorvanePoolFloatingObject on '{Name}' is tilting the root object because Visual Root is not assigned. "
                + "For boats/floaters, assign a child mesh transform to Visual Root so the collider stays stable.");
        }
        visualInitialLocalEuler = Visual.LocalRotation.Angles();
        boatYaw = new DampedAngle(visualInitialLocalEuler.Y);
    }

    private void TurnVisual(Vector3 glide)
    {
        Visual.LocalRotation = simulateAsBall ? RollBall(glide) : RockBoat(glide);
        lastHorizontalVelocity = glide;
    }

    private Quaternion RollBall(Vector3 glide)
    {
        float travelled = glide.Length() * Clock.PhysicsDelta;
        if (travelled > 0.0001f && ballRadius > 0.001f)
        {
            Quaternion roll = Rotations.About(Vector3.Cross(Vectors.Up, glide), travelled / ballRadius * Maths.DegreesPerRadian);
            ballSpinRotation = Quaternion.Normalize(roll * ballSpinRotation);
        }
        float wobble = MathF.Sin(Phase * 2.3f);
        Quaternion sway = Rotations.FromAngles(2f * wobble, 0f, -1.2f * wobble);
        return Rotations.FromAngles(visualInitialLocalEuler) * ballSpinRotation * sway;
    }

    private Quaternion RockBoat(Vector3 glide)
    {
        const float Step = Clock.PhysicsDelta;
        if (glide.LengthSquared() > 0.0005f)
            boatYaw.Follow(Rotations.Facing(glide).Yaw(), BoatYawSmoothTime, BoatMaxYawSpeed, Step);

        Vector3 acceleration = Limited((glide - lastHorizontalVelocity) / Step, BoatMaxVisualAcceleration);
        Vector3 lean = Owner.ToLocalDirection(4f * WaterNormalAt(Owner.Position) + BoatImpactTiltInfluence * acceleration);
        boatPitch.Follow(Tilt(-lean.Z, swayRate: 1.1f), BoatTiltSmoothTime, BoatMaxTiltSpeed, Step);
        boatRoll.Follow(Tilt(lean.X, swayRate: 1.6f), BoatTiltSmoothTime, BoatMaxTiltSpeed, Step);
        return Rotations.FromAngles(
            visualInitialLocalEuler.X + boatPitch.Degrees, boatYaw.Degrees, visualInitialLocalEuler.Z + boatRoll.Degrees);
    }

    private float Tilt(float lean, float swayRate) =>
        Math.Clamp(lean, -boatMaxTilt, boatMaxTilt) + MathF.Sin(Phase * swayRate) * MathF.Min(boatMaxTilt, 1.4f);

    private Vector3 WaterNormalAt(Vector3 point)
    {
        if (Waves is not { } waves)
            return Vectors.Up;

        Vector3 local = waves.Owner.ToLocalPoint(point);
        float here = waves.LocalHeightAt(local.X, local.Z);
        var alongX = new Vector3(SlopeSampleDistance, waves.LocalHeightAt(local.X + SlopeSampleDistance, local.Z) - here, 0f);
        var alongZ = new Vector3(0f, waves.LocalHeightAt(local.X, local.Z + SlopeSampleDistance) - here, SlopeSampleDistance);
        Vector3 normal = waves.Owner.Rotation.Rotate(Vector3.Cross(alongZ, alongX)).Normalized();
        return normal.Y < 0f ? -normal : normal;
    }
}
