namespace Quorvane.Content;

/// <summary>The sound under a scene that has no rooms of its own, played through the game's audio for as long as it runs.</summary>
internal sealed class SceneBed : Component
{
    public required SoundClip clip;

    /// <summary>0 to 1.</summary>
    public float volume = 1f;

    private QuorvaneAudioLoopHandle? loop;

    protected override void OnEnabled() =>
        loop = QuorvaneAudio.TryPlayLoop(clip, QuorvaneAudioBus.Ambience, volume, sourceName: $"Bed_{clip.Name}");

    protected override void OnDisabled()
    {
        QuorvaneAudio.StopLoop(loop);
        loop = null;
    }
}
