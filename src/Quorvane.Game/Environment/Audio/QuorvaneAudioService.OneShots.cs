/*
 * Plays short sounds that give no handle back, only whether they were started. The pooled requests
 * differ in where position, volume and pitch come from, then meet in StartOneShot, which takes a
 * source, prepares it and plays it. TakeOneShotSource prefers an idle source, then a new one, then
 * a busy one. Finished sources stay in the list, and Tick shelves them until they are used again.
 * PlayOneShotOn bypasses the pool and plays on the source it is handed.
 */
namespace Quorvane.Game;

// One-shots are fired and forgotten. When every source is busy, they cut one another off in rotation.
public sealed partial class QuorvaneAudioService
{
    private readonly List<SoundSource> oneShotSources = [];
    private int maxOneShotSources = 32;
    private int nextOneShotStealIndex;

    public bool PlayOneShot(SoundClip? clip, QuorvaneAudioBus bus = QuorvaneAudioBus.Sfx, float volume = 1f, float pitch = 1f) =>
        HasClip(clip, "one-shot") && StartOneShot(clip, bus, volume, pitch, new(Vector3.Zero, 0f, NearDistance, FarDistance));

    public bool PlayOneShotAt(
        SoundClip? clip, Vector3 position, QuorvaneAudioBus bus = QuorvaneAudioBus.Sfx, float volume = 1f, float pitch = 1f,
        float minDistance = NearDistance, float maxDistance = FarDistance) =>
        HasClip(clip, "one-shot") && StartOneShot(clip, bus, volume, pitch, new(position, 1f, minDistance, maxDistance));

    public bool PlayOneShotFromSource(
        SoundSource? source, QuorvaneAudioBus bus = QuorvaneAudioBus.Sfx, SceneObject? positionOverride = null)
    {
        SoundClip? clip = source.IfAlive()?.Clip;
        if (!HasClip(clip, "from-source one-shot"))
            return false;

        // A clip was found, so the source is alive from here on. It only lends its settings and is
        // not played itself.
        SceneObject place = positionOverride.IfAlive() ?? source!.Owner;
        var settings = AudioSourcePlaybackSettings.FromSource(source!, place.Position);
        return StartOneShot(clip, bus, source!.Volume, source.Pitch, settings);
    }

    /// <summary>
    /// Plays, heard from everywhere, on a source of the caller's: one that is to outlive its scene, as a click on a control
    /// that leaves the scene must. The source is given what a pooled one would be given, and is left where it is.
    /// </summary>
    public bool PlayOneShotOn(
        SoundSource? source, SoundClip? clip, QuorvaneAudioBus bus = QuorvaneAudioBus.Sfx, float volume = 1f, float pitch = 1f)
    {
        if (!HasClip(clip, "one-shot") || !source.IsAlive())
            return false;

        // The source is not added to the pool list, so Tick and StopAll do not shelve it.
        source.Clip = clip;
        source.Loops = false;
        source.SpatialBlend = 0f;
        source.Pitch = ClampPitch(pitch);
        source.Volume = Maths.Clamp01(volume) * globalVolumeMultiplier;
        Route(source, bus);
        source.Play();
        return true;
    }

    private bool StartOneShot(
        SoundClip clip, QuorvaneAudioBus bus, float volume, float pitch, in AudioSourcePlaybackSettings settings)
    {
        EnsureRoots();
        SoundSource? source = TakeOneShotSource();
        if (!source.IsAlive())
            return false;

        Prepare(source, $"OneShot_{bus}_{clip.Name}", clip, bus, pitch, settings);
        // A looping source would not finish by itself, and so would not count as idle again.
        source.Loops = false;
        source.Volume = Maths.Clamp01(volume) * globalVolumeMultiplier;
        source.Play();
        return true;
    }

    private SoundSource? TakeOneShotSource()
    {
        foreach (SoundSource source in oneShotSources)
        {
            if (source.IsAlive() && !source.IsPlaying)
                return source;
        }
        if (oneShotSources.Count < maxOneShotSources)
            return CreateOneShotSource();

        // The list is not empty here, as Configure keeps the maximum at 1 or more. With 32 busy
        // sources, index 31 is cut off and the next turn goes to 0.
        int index = nextOneShotStealIndex % oneShotSources.Count;
        nextOneShotStealIndex = (index + 1) % oneShotSources.Count;
        oneShotSources[index].Stop();
        return oneShotSources[index];
    }

    private SoundSource? CreateOneShotSource()
    {
        if (!oneShotRoot.IsAlive())
            return null;
        oneShotSources.Add(CreateSource(oneShotRoot, $"OneShot_{oneShotSources.Count:00}"));
        return oneShotSources[^1];
    }
}
