namespace Quorvane.Game;

/// <summary>A boat or a ball on a pool: it rides the water, wanders slowly and bounces off the walls.</summary>
public sealed partial class QuorvanePoolFloatingObject : Component
{
    /// <summary>The acceleration towards the resting height, for each metre away from it.</summary>
    private const float BuoyancyStrength = 18f;

    /// <summary>The rate a second at which rising and sinking die away.</summary>
    private const float VerticalDamping = 5f;

    /// <summary>The share of its speed along the water that it loses in a second.</summary>
    private const float HorizontalDrag = 0.08f;

    /// <summary>Metres.</summary>
    private const float BobAmplitude = 0.03f;

    /// <summary>Radians a second.</summary>
    private const float BobFrequency = 0.7f;

    /// <summary>The share of its speed that a bounce leaves it.</summary>
    private const float BounceMultiplier = 0.88f;

    /// <summary>Metres a second.</summary>
    private const float MinimumBounceSpeed = 0.28f;

    /// <summary>Degrees by which a bounce may stray to either side.</summary>
    private const float BounceRandomAngle = 7f;

    private const float BounceIntervalSeconds = 0.12f;

    /// <summary>Metres ahead at which a wall turns it back.</summary>
    private const float WallProbeDistance = 0.2f;

    /// <summary>Metres by which it is then set off from the wall.</summary>
    private const float WallSeparation = 0.04f;

    /// <summary>Its height is the flat water level. It and its children are never bounced from.</summary>
    public SceneObject? waterSurface;

    /// <summary>The flat water level when there is no <see cref="waterSurface"/>.</summary>
    public float waterLevelY = 0f;

    /// <summary>Metres from the water up to the object's origin.</summary>
    public float floatOffset = 0.05f;

    /// <summary>Moving water, which is ridden in place of the flat level.</summary>
    public WaterSurface? complexWaveSource;

    public bool sampleComplexWave = true;

    /// <summary>Metres a second along the water.</summary>
    public float startSpeed = 0.35f, maxSpeed = 0.75f;

    /// <summary>The acceleration along the wandering direction.</summary>
    public float driftForce = 0.08f;

    public LayerMask wallLayers = LayerMask.All;

    private RigidBody body = null!;
    private float bobSeed;
    private Vector3 driftDirection;
    private float nextBounceTime;

    private WaterSurface? Waves => sampleComplexWave ? complexWaveSource.IfAlive() : null;

    /// <summary>Game time, shifted so that no two floaters move in step.</summary>
    private float Phase => Clock.Now + bobSeed;

    protected override void Validate()
    {
        startSpeed = MathF.Max(startSpeed, 0f);
        driftForce = MathF.Max(driftForce, 0f);
        boatMaxTilt = MathF.Max(boatMaxTilt, 0f);
        maxSpeed = MathF.Max(maxSpeed, 0.01f);
        ballRadius = MathF.Max(ballRadius, 0.001f);
    }

    protected override void OnCreated()
    {
        body = Owner.GetOrAdd<RigidBody>();
        (body.IsKinematic, body.UsesGravity) = (false, false);
        if (Owner.FindBelow<Collider>() is null)
            Log.Error($"QuorvanePoolFloatingObject on '{Name}' needs at least one Collider on this object or on a child object.");
        PrepareVisual();

        bobSeed = SeededRandom.Shared.Range(0f, 100f);
        driftDirection = Rotations.FromYaw(SeededRandom.Shared.Range(0f, 360f)).Rotate(Vectors.Forward);
        lastHorizontalVelocity = driftDirection * startSpeed;
        SetHorizontalVelocity(lastHorizontalVelocity);
    }

    protected override void OnPhysicsStep()
    {
        const float Step = Clock.PhysicsDelta;
        if (waterSurface.IsAlive())
            waterLevelY = waterSurface.Position.Y;

        float restingHeight = WaterHeightAt(Owner.Position) + floatOffset + MathF.Sin(Phase * BobFrequency) * BobAmplitude;
        float rise = body.Velocity.Y;
        rise += Step * ((restingHeight - body.Position.Y) * BuoyancyStrength - rise * VerticalDamping);

        Wander();
        Vector3 glide = (body.Velocity.Flat() + driftDirection * (driftForce * Step)) * (1f - Step * HorizontalDrag);
        glide = BounceOffWallAhead(Limited(glide, maxSpeed));
        body.Velocity = glide with { Y = rise };
        TurnVisual(glide);
    }

    protected override void OnContactBegan(Contact contact) => BounceOff(contact);

    protected override void OnContactStayed(Contact contact) => BounceOff(contact);

    private static Vector3 Limited(Vector3 vector, float length) =>
        vector.Length() > length ? vector.Normalized() * length : vector;

    private float WaterHeightAt(Vector3 point)
    {
        if (Waves is not { } waves)
            return waterLevelY;
        Vector3 local = waves.Owner.ToLocalPoint(point);
        return waves.Owner.ToWorldPoint(local with { Y = waves.LocalHeightAt(local.X, local.Z) }).Y;
    }

    private void Wander()
    {
        (float sin, float cos) = MathF.SinCos(Noise.Smooth(bobSeed, Clock.Now * 0.06f) * MathF.Tau);
        driftDirection = Vector3.Lerp(driftDirection, new Vector3(cos, 0f, sin), Clock.PhysicsDelta * 0.18f).Normalized();
    }

    private Vector3 BounceOffWallAhead(Vector3 glide)
    {
        if (glide.LengthSquared() < 0.0001f)
            return glide;
        float lookAhead = glide.Length() * Clock.PhysicsDelta + WallProbeDistance;
        if (!body.Sweep(glide.Normalized(), lookAhead, out RayHit hit) || !CanBounce(hit.Collider, hit.Normal))
            return glide;

        Vector3 away = hit.Normal.Flat().Normalized();
        body.Position += away * WallSeparation;
        return Bounce(glide, away);
    }

    private void BounceOff(Contact contact)
    {
        if (CanBounce(contact.Collider, contact.NormalSum))
            SetHorizontalVelocity(Bounce(body.Velocity.Flat(), contact.NormalSum.Flat().Normalized()));
    }

    private bool CanBounce(Collider obstacle, Vector3 normal) =>
        Clock.Now >= nextBounceTime && normal.Flat().LengthSquared() >= 0.001f
        && wallLayers.Contains(obstacle.Owner.Layer) && !obstacle.Owner.IsWithin(waterSurface);

    private Vector3 Bounce(Vector3 glide, Vector3 normal)
    {
        Vector3 incoming = glide.LengthSquared() < 0.001f ? -normal * MinimumBounceSpeed : glide;
        Quaternion scatter = Rotations.FromYaw(SeededRandom.Shared.Range(-BounceRandomAngle, BounceRandomAngle));
        driftDirection = scatter.Rotate(Vector3.Reflect(incoming, normal).Normalized());
        nextBounceTime = Clock.Now + BounceIntervalSeconds;
        return driftDirection * MathF.Max(MathF.Min(incoming.Length() * BounceMultiplier, maxSpeed), MinimumBounceSpeed);
    }

    private void SetHorizontalVelocity(Vector3 glide) => body.Velocity = glide with { Y = body.Velocity.Y };
}
