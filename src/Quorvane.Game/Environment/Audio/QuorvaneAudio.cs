namespace Quorvane.Game;

/// <summary>The game's one way to make a sound. Without an audio manager every request is refused with a warning.</summary>
public static class QuorvaneAudio
{
    public static bool TryPlayOneShot(SoundClip? clip, QuorvaneAudioBus bus, float volume, float pitch = 1f) =>
        ResolveService()?.PlayOneShot(clip, bus, volume, pitch) ?? false;

    public static bool TryPlayOneShotAt(
        SoundClip? clip, Vector3 position, QuorvaneAudioBus bus, float volume, float pitch = 1f) =>
        ResolveService()?.PlayOneShotAt(clip, position, bus, volume, pitch) ?? false;

    /// <summary>Plays a copy of a source in the scene, which itself stays silent.</summary>
    public static bool TryPlayOneShotFromSource(
        SoundSource? source, QuorvaneAudioBus bus, SceneObject? positionOverride = null) =>
        ResolveService()?.PlayOneShotFromSource(source, bus, positionOverride) ?? false;

    /// <summary>Plays on a source of the caller's, which may outlive the scene, as the facade would play one of its own.</summary>
    public static bool TryPlayOneShotOn(SoundSource? source, SoundClip? clip, QuorvaneAudioBus bus, float volume) =>
        ResolveService()?.PlayOneShotOn(source, clip, bus, volume) ?? false;

    public static QuorvaneAudioLoopHandle? TryPlayLoop(
        SoundClip? clip, QuorvaneAudioBus bus, float volume, float pitch = 1f, bool spatial = false, Vector3 position = default,
        SceneObject? followTarget = null, float fadeInSeconds = 0f, string? sourceName = null, bool loop = true) =>
        ResolveService()?.PlayLoop(
            clip, bus, volume, pitch, spatial, position, followTarget, fadeInSeconds, sourceName, loop: loop);

    public static QuorvaneAudioLoopHandle? TryPlayLoopFromSource(
        SoundSource? source, QuorvaneAudioBus bus, SceneObject? positionOverride = null, float volumeMultiplier = 1f,
        string? sourceName = null) =>
        ResolveService()?.PlayLoopFromSource(source, bus, positionOverride, volumeMultiplier, sourceName);

    public static void StopLoop(QuorvaneAudioLoopHandle? handle, float fadeSeconds = 0f) => handle?.Stop(fadeSeconds);

    public static QuorvaneAudioService? ResolveService()
    {
        QuorvaneAudioService? service =
            QuorvaneContext.ActiveContext.IfAlive()?.AudioService ?? Scene.Find<QuorvaneAudioManager>()?.Service;
        if (service is null)
            Log.Warning("QuorvaneAudio: missing QuorvaneAudioManager in scene.");
        return service;
    }
}
