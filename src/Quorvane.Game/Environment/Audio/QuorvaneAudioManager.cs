/*
 * Passes its public values to a private audio service and forwards play requests to it. Reading
 * Service configures it first, so a value changed at run time counts from the next sound on.
 * ConfigureService hands over the pool sizes and then routes each bus, to its own group if one is
 * set, else to one found by name in the mixer. Those searches are remembered, which keeps the
 * repeated configuring cheap. The component's life cycle drives the service: configured on
 * creation and enabling, ticked each step, disposed of on destruction.
 */
using static Quorvane.Game.QuorvaneAudioService;

namespace Quorvane.Game;

/// <summary>Holds the scene's audio service, with its routing and pool sizes, and ticks it.</summary>
public sealed class QuorvaneAudioManager : QuorvaneComponent
{
    /// <summary>Searched by name for each bus that has no group of its own below.</summary>
    public Mixer? audioMixer;
    /// <summary>
    /// These names matter only for a bus whose group below is unset, and only while there is a
    /// mixer to search.
    /// </summary>
    public string masterGroupName = "Master";
    public string ambienceGroupName = "Ambience";
    public string sfxGroupName = "SFX";
    public string uiGroupName = "UI";
    public string entitiesGroupName = "Entities";
    public string stingersGroupName = "Stingers";

    /// <summary>
    /// A group set here wins over whatever the search by name finds.
    /// </summary>
    public MixerGroup? masterMixerGroup;
    public MixerGroup? ambienceMixerGroup;
    public MixerGroup? sfxMixerGroup;
    public MixerGroup? uiMixerGroup;
    public MixerGroup? entitiesMixerGroup;
    public MixerGroup? stingersMixerGroup;

    public int initialOneShotPoolSize = 12;

    /// <summary>With so many playing, a new one-shot cuts another off.</summary>
    public int maxOneShotSources = 32;

    public int initialLoopPoolSize = 4;

    /// <summary>With so many playing, a new loop is refused.</summary>
    public int maxLoopSources = 8;

    /// <summary>Scales every volume, 0 to 1.</summary>
    public float globalVolumeMultiplier = 1f;
    public bool logMissingClips = true;

    private readonly QuorvaneAudioService service = new();

    /// <summary>The last search for each bus, since the service is configured anew for every sound.</summary>
    private readonly (Mixer? Mixer, string? Name, MixerGroup? Found)[] searches = new (Mixer?, string?, MixerGroup?)[BusCount];

    public override int ExecutionOrder => -325;

    /// <summary>The service, brought up to date with the values above.</summary>
    public QuorvaneAudioService Service
    {
        // Reading this has an effect: it pushes all settings and routes to the service before
        // returning it. Code that plays a sound should come through here and not through the
        // field.
        get
        {
            ConfigureService();
            return service;
        }
    }

    public void ConfigureService()
    {
        // The pools hang from this component's own object, which is passed as their owner.
        service.Configure(
            Owner, initialOneShotPoolSize, maxOneShotSources, initialLoopPoolSize, maxLoopSources, logMissingClips,
            globalVolumeMultiplier);
        Route(QuorvaneAudioBus.Master, masterMixerGroup, masterGroupName);
        Route(QuorvaneAudioBus.Ambience, ambienceMixerGroup, ambienceGroupName);
        Route(QuorvaneAudioBus.Sfx, sfxMixerGroup, sfxGroupName);
        Route(QuorvaneAudioBus.Ui, uiMixerGroup, uiGroupName);
        Route(QuorvaneAudioBus.Entities, entitiesMixerGroup, entitiesGroupName);
        Route(QuorvaneAudioBus.Stingers, stingersMixerGroup, stingersGroupName);
    }

    /// <summary>
    /// The play methods differ from the service's own mainly in their defaults, such as the bus,
    /// and go through the property so that the settings are current.
    /// </summary>
    public bool PlayOneShot(SoundClip? clip, QuorvaneAudioBus bus = QuorvaneAudioBus.Sfx, float volume = 1f, float pitch = 1f) =>
        Service.PlayOneShot(clip, bus, volume, pitch);

    public bool PlayOneShotAt(
        SoundClip? clip, Vector3 position, QuorvaneAudioBus bus = QuorvaneAudioBus.Sfx, float volume = 1f, float pitch = 1f,
        float minDistance = NearDistance, float maxDistance = FarDistance) =>
        Service.PlayOneShotAt(clip, position, bus, volume, pitch, minDistance, maxDistance);

    public bool PlayOneShotFromSource(
        SoundSource? source, QuorvaneAudioBus bus = QuorvaneAudioBus.Sfx, SceneObject? positionOverride = null) =>
        Service.PlayOneShotFromSource(source, bus, positionOverride);

    public QuorvaneAudioLoopHandle? PlayLoop(
        SoundClip? clip, QuorvaneAudioBus bus = QuorvaneAudioBus.Ambience, float volume = 1f, float pitch = 1f,
        bool spatial = false, Vector3 position = default, SceneObject? followTarget = null, float fadeInSeconds = 0f,
        string? sourceName = null, float minDistance = NearDistance, float maxDistance = FarDistance, bool loop = true) =>
        Service.PlayLoop(
            clip, bus, volume, pitch, spatial, position, followTarget, fadeInSeconds, sourceName, minDistance, maxDistance, loop);

    public QuorvaneAudioLoopHandle? PlayLoopFromSource(
        SoundSource? source, QuorvaneAudioBus bus = QuorvaneAudioBus.Ambience, SceneObject? positionOverride = null,
        float volumeMultiplier = 1f, string? sourceName = null) =>
        Service.PlayLoopFromSource(source, bus, positionOverride, volumeMultiplier, sourceName);

    /// <summary>
    /// Stopping and pitch changes act on loops that already play and need no fresh settings, so
    /// these methods use the field directly.
    /// </summary>
    public void StopLoop(QuorvaneAudioLoopHandle? handle, float fadeSeconds = 0f) => service.StopLoop(handle, fadeSeconds);

    public void SetLoopPitch(QuorvaneAudioLoopHandle? handle, float pitch) => service.SetLoopPitch(handle, pitch);

    public void StopAll() => service.StopAll();

    protected override void Validate()
    {
        // The upper limits are raised to 1 before the initial sizes are cut to them. The other way
        // round, a limit of 0 would leave an initial size of 0; in this order an initial 12
        // becomes 1.
        maxOneShotSources = Math.Max(1, maxOneShotSources);
        maxLoopSources = Math.Max(1, maxLoopSources);
        initialOneShotPoolSize = Math.Min(initialOneShotPoolSize, maxOneShotSources);
        initialLoopPoolSize = Math.Min(initialLoopPoolSize, maxLoopSources);
    }

    protected override void OnCreated() => ConfigureService();

    /// <summary>
    /// Values may have changed while the component was disabled, so they are passed on again
    /// without waiting for a sound.
    /// </summary>
    protected override void OnEnabled() => ConfigureService();

    /// <summary>
    /// Game time is used, so a pause, with a delta of 0, does not advance the service.
    /// </summary>
    protected override void OnStep() => service.Tick(Clock.Delta);

    protected override void OnDestroyed() => service.Dispose();

    /// <summary>The group of exactly that name, else the first that the mixer finds for it.</summary>
    private static MixerGroup? Search(Mixer? mixer, string name)
    {
        // No mixer or a blank name means no group, and the route then rests on the chosen group
        // alone.
        if (mixer is null || string.IsNullOrWhiteSpace(name))
            return null;
        List<MixerGroup> matches = mixer.FindGroups(name);
        // If the mixer returns "UI Clicks" and "UI" for the name "UI", the second is taken; if it
        // returns only "UI Clicks", that one is.
        return matches.Find(group => group.Name == name) ?? matches.FirstOrDefault();
    }

    private void Route(QuorvaneAudioBus bus, MixerGroup? chosen, string name)
    {
        // Taken by reference, so the assignment below writes into the array and not to a copy. The
        // bus's enum value is the index, so BusCount must cover each value.
        ref var search = ref searches[(int)bus];
        // Searches again only when the mixer or the name differs from the last time. The first
        // call always searches, as the stored name is still null, and a search that found nothing
        // is remembered too.
        if (search.Mixer != audioMixer || search.Name != name)
            search = (audioMixer, name, Search(audioMixer, name));
        // Set on each call, even without a new search, because the chosen group may have changed
        // in the meantime.
        service.SetMixerGroup(bus, chosen ?? search.Found);
    }
}
