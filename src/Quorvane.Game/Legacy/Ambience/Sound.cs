namespace Quorvane.Game;

/// <summary>A named clip with the settings to play it by.</summary>
public sealed class Sound
{
    public string? name;
    public SoundClip? clip;
    public float volume;
    public float pitch;
    public bool loop;
    public SoundSource? source;
}
