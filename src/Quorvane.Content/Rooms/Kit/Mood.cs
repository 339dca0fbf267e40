namespace Quorvane.Content;

/// <summary>A room's air: its bed of sound, its fog, the light in its darkest corner and the finish of its picture.</summary>
public sealed record Mood
{
    public required SoundClip Ambience { get; init; }

    public float AmbienceVolume { get; init; } = 0.5f;

    public required Colour Fog { get; init; }

    /// <summary>Little is seen beyond 1.7 divided by this, in metres.</summary>
    public float FogDensity { get; init; } = 0.045f;

    /// <summary>Enough for a player with a flat battery to find the way, and no more.</summary>
    public required Colour Ambient { get; init; }

    /// <summary>The colour that lamplight takes on from the floor and walls.</summary>
    public Colour Bounce { get; init; } = Colour.Hex(0xB8B4A8);

    public Grade Grade { get; init; } = new();

    /// <summary>A picture of something as it looks in this air.</summary>
    public Photo Photograph(Template subject) =>
        new(subject) { FogColour = Fog, FogDensity = FogDensity, Ambient = Ambient, Grade = Grade };

    public QuorvaneEnvironmentProfile ToProfile(string name) => new QuorvaneEnvironmentProfile(name)
    {
        profileId = name,
        cameraVolumeProfile = new PostProfile(name) { Grade = Grade },
        ambienceClip = Ambience,
        ambienceVolume = AmbienceVolume,
        overrideRenderSettingsFog = true,
        renderSettingsFogColor = Fog,
        renderSettingsFogDensity = FogDensity,
        overrideAmbientLight = true,
        ambientLightColor = Ambient,
    }.Validated();
}
