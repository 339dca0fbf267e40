namespace Quorvane.Game;

/// <summary>One of the places that the dark entity comes to, with the lamps that fail before it does.</summary>
public sealed class QuorvaneDarkEntitySequencePoint : Component
{
    /// <summary>The object's name when blank.</summary>
    public string? pointId;

    /// <summary>Where the entity stands; the point's own object when unset.</summary>
    public SceneObject? teleportTransform;

    public List<Light> lightsToBlackout = [];

    /// <summary>Game seconds for which the lamps flicker before they stay dark.</summary>
    public float lightFlickerSeconds = 0.45f;

    public int flickerCount = 2;

    /// <summary>Game seconds that the entity must then spend unlit before it comes.</summary>
    public float teleportDelaySeconds = 1.1f;

    /// <summary>Played when the point's turn begins.</summary>
    public SoundSource? warningAudio;

    public string PointId => pointId.OrIfBlank(Name);

    public SceneObject TeleportTransform => teleportTransform.IfAlive() ?? Owner;

    public IReadOnlyList<Light> LightsToBlackout => lightsToBlackout;

    public float LightFlickerSeconds => MathF.Max(0f, lightFlickerSeconds);

    public int FlickerCount => Math.Max(0, flickerCount);

    public float TeleportDelaySeconds => MathF.Max(0f, teleportDelaySeconds);

    public SoundSource? WarningAudio => warningAudio;

    public void SwitchLights(bool on)
    {
        foreach (Light light in lightsToBlackout)
            light.IfAlive()?.Enabled = on;
    }

    protected override void Validate()
    {
        teleportTransform ??= Owner;
        lightsToBlackout.RemoveAll(light => !light.IsAlive());
    }
}
