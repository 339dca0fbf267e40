namespace Quorvane.Engine;

/// <summary>
/// Throws soft specks along its object's +z: a burst of sparks or blood, or a lasting drift of dust or steam.
/// Each speck's place follows from its number and its age, so there is nothing to step.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private float startedAt = float.NegativeInfinity;
    private int bursts;

    public int Count { get; set; } = 24;

    /// <summary>Game seconds for which a speck lives.</summary>
    public float Lifetime { get; set; } = 0.6f;

    /// <summary>Metres a second of the fastest speck.</summary>
    public float Speed { get; set; } = 3f;

    /// <summary>Full angle of the cone in degrees; 360 throws every way.</summary>
    public float SpreadAngle { get; set; } = 60f;

    /// <summary>Metres a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>Width of the largest speck in metres.</summary>
    public float Size { get; set; } = 0.08f;

    /// <summary>Size of the box in which specks are born.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>Specks give off light, where otherwise they only catch it.</summary>
    public bool Glows { get; set; }

    /// <summary>Specks are born again for ever, spread evenly in time.</summary>
    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying => IsRunning && float.IsFinite(startedAt) && (Loops || Clock.Now - startedAt < Lifetime);

    protected override Bounds LocalBounds =>
        Bounds.Around(Vector3.Zero, Volume).Grown(Size + Lifetime * (Speed + 0.5f * MathF.Abs(Gravity) * Lifetime));

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        startedAt = Clock.Now;
        bursts++;
    }

    /// <summary>The speck of that number, below <see cref="Count"/>, while the emitter is playing.</summary>
    public Particle ParticleAt(int index)
    {
        float lives = (Clock.Now - startedAt) / Lifetime + (Loops ? (float)index / Count : 0f);
        int seed = bursts + (int)lives;
        float spent = lives % 1f, age = spent * Lifetime;
        float Draw(int what) => Noise.White(index, what, seed);

        float along = float.Lerp(1f, MathF.Cos(0.5f * SpreadAngle * Maths.RadiansPerDegree), Draw(0));
        (float sin, float cos) = MathF.SinCos(Draw(1) * MathF.Tau);
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1f - along * along), along);
        Vector3 birthplace = Volume * (new Vector3(Draw(2), Draw(3), Draw(4)) - new Vector3(0.5f));
        Vector3 position = Owner.ToWorldPoint(birthplace + direction * (Speed * float.Lerp(0.3f, 1f, Draw(5)) * age));
        position.Y -= 0.5f * Gravity * age * age;
        float opacity = Loops ? MathF.Sin(spent * MathF.PI) : 1f - spent * spent;
        return new Particle(position, Size * float.Lerp(0.4f, 1f, Draw(6)), opacity);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }
}
