/*
 * Keeps the authored light intensities and source volumes, and derives from them what the room
 * shows and plays. SetRoomVisible switches everything local, while SetPlayerInside, which the
 * environment manager calls, touches the sounds alone. Both cache the base values first, since the
 * later steps look them up. Sounds run as loops of the audio service, with one handle kept for
 * each source until it is silenced or the component is disabled.
 */
namespace Quorvane.Game;

/// <summary>Names a room's environment profile, and switches the room's own volumes, lights, fog and local sounds.</summary>
public sealed class QuorvaneRoomEnvironment : QuorvaneComponent
{
    public QuorvaneEnvironmentProfile? profile;
    public List<PostVolume> localVolumes = [];
    public List<Light> localLights = [];

    /// <summary>Scales the intensity that each light was authored with.</summary>
    public float localLightMultiplier = 1f;
    public List<SceneObject> localFogObjects = [];

    /// <summary>These never sound by themselves: the audio service plays a copy of each.</summary>
    public List<SoundSource> localAmbienceSources = [];

    /// <summary>Scales the volume that each source was authored with.</summary>
    public float localAmbienceVolumeMultiplier = 1f;

    /// <summary>Has validation list every volume, light and sound source below, a door's sounds included.</summary>
    public bool autoCollectChildren = true;

    /// <summary>
    /// Scaling starts from these values and not from the live ones, so repeated calls do not
    /// compound: an intensity of 2 with a multiplier of 0.5 gives 1 each time.
    /// </summary>
    private readonly Dictionary<Light, float> baseLightIntensityByLight = [];
    private readonly Dictionary<SoundSource, float> baseVolumeByAudioSource = [];
    private readonly Dictionary<SoundSource, QuorvaneAudioLoopHandle> localAmbienceLoopsBySource = [];

    public QuorvaneEnvironmentProfile? Profile => profile;

    /// <summary>Records the intensity of each light and the volume of each source, once and for good.</summary>
    public void CacheBaseValues()
    {
        foreach (Light light in localLights)
        {
            if (light.IsAlive())
                baseLightIntensityByLight.TryAdd(light, light.Intensity);
        }
        foreach (SoundSource source in localAmbienceSources)
        {
            // TryAdd succeeds only the first time, so the first volume seen stands and the source
            // is silenced once here.
            if (source.IsAlive() && baseVolumeByAudioSource.TryAdd(source, source.Volume))
                Silence(source);
        }
    }

    public void SetRoomVisible(bool visible)
    {
        // Picks up lights added to the list since the last call; the lookup below would throw for
        // one without a base value.
        CacheBaseValues();
        foreach (PostVolume volume in localVolumes)
            volume.IfAlive()?.Enabled = visible;
        foreach (Light light in localLights)
        {
            if (!light.IsAlive())
                continue;
            light.Enabled = visible;
            light.Intensity = baseLightIntensityByLight[light] * localLightMultiplier;
        }
        foreach (SceneObject fog in localFogObjects)
            fog.IfAlive()?.Active = visible;
        SetLocalAudioEnabled(visible);
    }

    public void SetLocalAudioEnabled(bool audible)
    {
        foreach (SoundSource source in localAmbienceSources)
        {
            // A source that has not been cached has no base volume to scale, and is passed over.
            if (!source.IsAlive() || !baseVolumeByAudioSource.TryGetValue(source, out float baseVolume))
                continue;
            if (audible)
                PlayOrUpdateLoop(source, baseVolume * localAmbienceVolumeMultiplier);
            else
                StopLoop(source);
        }
    }

    public void SetPlayerInside(bool inside)
    {
        CacheBaseValues();
        SetLocalAudioEnabled(inside);
    }

    protected override void Validate()
    {
        localLightMultiplier = MathF.Max(0f, localLightMultiplier);
        if (!autoCollectChildren)
            return;
        // Fog objects are not gathered, so their list holds just what was put there.
        Collect(localVolumes);
        Collect(localLights);
        Collect(localAmbienceSources);
    }

    protected override void OnCreated() => CacheBaseValues();

    protected override void OnDisabled()
    {
        foreach (QuorvaneAudioLoopHandle handle in localAmbienceLoopsBySource.Values)
            handle.Stop();
        localAmbienceLoopsBySource.Clear();
    }

    private static void Silence(SoundSource source)
    {
        source.PlaysWhenEnabled = false;
        source.Stop();
    }

    /// <summary>
    /// Except leaves out what is listed already, so repeated validation adds no duplicates. The
    /// result is gathered before it is added, as the query reads the same list.
    /// </summary>
    private void Collect<T>(List<T> listed) where T : Component => listed.AddRange([.. Owner.FindAllBelow<T>().Except(listed)]);

    private void PlayOrUpdateLoop(SoundSource source, float volume)
    {
        // Without a clip there is nothing to start, and a loop already running for this source is
        // left as it is.
        if (source.Clip is null)
            return;
        Silence(source);

        // A handle that is missing or whose loop has ended leads to a new start; a valid one is
        // reused, so a second call only updates volume and pitch.
        if (localAmbienceLoopsBySource.GetValueOrDefault(source) is not { IsValid: true } handle)
        {
            QuorvaneAudioLoopHandle? started = QuorvaneAudio.TryPlayLoopFromSource(
                source, QuorvaneAudioBus.Ambience, sourceName: $"QuorvaneRoomAmbience_{Name}_{source.Name}");
            // After a refusal nothing is stored, so the next call tries again.
            if (started is null)
                return;
            handle = localAmbienceLoopsBySource[source] = started;
        }
        // Applies to new and reused loops alike, so a changed multiplier is heard at the next
        // call: a base of 0.8 and a multiplier of 0.5 give 0.4.
        handle.SetVolume(volume);
        handle.SetPitch(source.Pitch);
    }

    private void StopLoop(SoundSource source)
    {
        source.Stop();
        // Taking the entry out together with the stop means the next start asks for a new loop.
        if (localAmbienceLoopsBySource.Remove(source, out QuorvaneAudioLoopHandle? handle))
            handle.Stop();
    }
}
