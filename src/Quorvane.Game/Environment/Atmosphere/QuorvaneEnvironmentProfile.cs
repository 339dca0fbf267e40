namespace Quorvane.Game;

/// <summary>A room's atmosphere: its grade, its bed of sound, and what it changes of fog, ambient light and sun.</summary>
public sealed class QuorvaneEnvironmentProfile(string name = "QuorvaneEnvironmentProfile") : Asset(name)
{
    public string profileId = "environment";

    /// <summary>Game seconds over which the profile takes over from the one before.</summary>
    public float transitionSeconds = 0.75f;

    public PostProfile? cameraVolumeProfile;

    /// <summary>How much of the grade is applied, 0 to 1.</summary>
    public float cameraVolumeWeight = 1f;

    /// <summary>The grade is applied over those of a lower priority.</summary>
    public float cameraVolumePriority = 500f;

    public SoundClip? ambienceClip;

    /// <summary>0 to 1.</summary>
    public float ambienceVolume = 0.35f;

    public bool loopAmbience = true;

    /// <summary>Off, the fog stays as the last room left it.</summary>
    public bool overrideRenderSettingsFog = false;
    public bool renderSettingsFogEnabled = true;
    public FogMode renderSettingsFogMode = FogMode.ExponentialSquared;
    public Colour renderSettingsFogColor = Colour.Black;

    /// <summary>The density; for linear fog, the metres at which it is complete.</summary>
    public float renderSettingsFogDensity = 0.015f;

    /// <summary>Metres at which linear fog begins.</summary>
    public float renderSettingsFogStartDistance = 0f;

    public bool overrideAmbientLight = false;
    public Colour ambientLightColor = new(0.5f, 0.5f, 0.5f);

    public bool overrideDirectionalLight = false;
    public float directionalLightIntensity = 0.1f;
    public Colour directionalLightColor = Colour.White;

    public string ProfileId => profileId.OrIfBlank(Name);

    public float TransitionSeconds => MathF.Max(0f, transitionSeconds);

    public PostProfile? CameraVolumeProfile => cameraVolumeProfile;

    public float CameraVolumeWeight => Maths.Clamp01(cameraVolumeWeight);

    public float CameraVolumePriority => cameraVolumePriority;

    public SoundClip? AmbienceClip => ambienceClip;

    public float AmbienceVolume => Maths.Clamp01(ambienceVolume);

    public bool LoopAmbience => loopAmbience;

    public bool OverrideRenderSettingsFog => overrideRenderSettingsFog;

    public bool RenderSettingsFogEnabled => renderSettingsFogEnabled;

    public FogMode RenderSettingsFogMode => renderSettingsFogMode;

    public Colour RenderSettingsFogColor => renderSettingsFogColor;

    public float RenderSettingsFogDensity => MathF.Max(0f, renderSettingsFogDensity);

    public float RenderSettingsFogStartDistance => MathF.Max(0f, renderSettingsFogStartDistance);

    public float RenderSettingsFogEndDistance => MathF.Max(RenderSettingsFogStartDistance, renderSettingsFogDensity);

    public bool OverrideAmbientLight => overrideAmbientLight;

    public Colour AmbientLightColor => ambientLightColor;

    public bool OverrideDirectionalLight => overrideDirectionalLight;

    public float DirectionalLightIntensity => MathF.Max(0f, directionalLightIntensity);

    public Colour DirectionalLightColor => directionalLightColor;

    protected override void Validate()
    {
        profileId = ProfileId;
        transitionSeconds = TransitionSeconds;
        renderSettingsFogDensity = RenderSettingsFogDensity;
        renderSettingsFogStartDistance = RenderSettingsFogStartDistance;
        directionalLightIntensity = DirectionalLightIntensity;
    }
}
