namespace Quorvane.Engine;

/// <summary>A source of light. Its switch, colour and intensity may change at any time.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>At 1, a surface shows its full colour 3 m below a lamp, 4 m ahead of a spot, or facing the sun.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres at which a lamp or a spot has faded to nothing.</summary>
    public float Range { get; init; } = 9f;

    /// <summary>The full angle of a spot's cone in degrees.</summary>
    public float SpotAngle { get; init; } = 55f;

    /// <summary>Switched on, on an object that would be active if its tree were.</summary>
    public bool IsShining => Enabled && Owner.Active && !Destroyed && (IsRunning || !Owner.IsInScene);

    /// <summary>How bright the light is against how it was authored, which is how much its fixture glows.</summary>
    public float Level => !IsShining ? 0f : AuthoredIntensity > 0f ? Intensity / AuthoredIntensity : 1f;

    private float AuthoredIntensity { get; set; }

    /// <summary>The linear light that it gives while it shines.</summary>
    public Vector3 Output() => Colour.ToLinear() * MathF.Max(Intensity, 0f);

    protected override void OnCreated() => AuthoredIntensity = Intensity;

    protected override void OnEnabled()
    {
        if (Kind == LightKind.Sun && !Atmosphere.Sun.IsAlive())
            Atmosphere.Sun = this;
    }
}
