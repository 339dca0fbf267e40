namespace Quorvane.Content;

/// <summary>How the creatures are heard.</summary>
public static class Voice
{
    /// <summary>A source that carries for <paramref name="reach"/> metres.</summary>
    public static SoundSource Source(SoundClip clip, float reach) =>
        new() { Clip = clip, Group = Sounds.EntitiesGroup, SpatialBlend = 1f, MinDistance = 4f, MaxDistance = reach };

    /// <summary>A sound that goes on for as long as the object is active.</summary>
    public static SoundSource Loop(SceneObject throat, SoundClip clip, float reach, float volume = 0.3f)
    {
        SoundSource source = Source(clip, reach);
        (source.Volume, source.Loops, source.PlaysWhenEnabled) = (volume, true, true);
        return throat.Add(source);
    }

    public static void Utter(SoundClip clip, SceneObject throat) => QuorvaneAudio.TryPlayOneShotAt(
        clip, throat.Position + Vectors.Up * 1.5f, QuorvaneAudioBus.Entities, volume: 1f, SeededRandom.Shared.Range(0.9f, 1.15f));

    /// <summary>Right in the player's ears.</summary>
    public static void Cry(SoundClip clip) => QuorvaneAudio.TryPlayOneShot(clip, QuorvaneAudioBus.Entities, volume: 1f);
}
