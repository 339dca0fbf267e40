using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>Owns the pooled sound sources, and routes every sound to the mixer group of its bus.</summary>
public sealed partial class QuorvaneAudioService : IDisposable
{
    public const int BusCount = 6;

    /// <summary>Metres within which a sound is at its loudest, unless its request says otherwise.</summary>
    public const float NearDistance = 1f;

    /// <summary>Metres beyond which a sound is not heard, unless its request says otherwise.</summary>
    public const float FarDistance = 25f;

    private readonly MixerGroup?[] mixerGroups = new MixerGroup?[BusCount];
    private SceneObject? root;
    private SceneObject? oneShotRoot;
    private SceneObject? loopRoot;
    private bool logMissingClips = true;
    private float globalVolumeMultiplier = 1f;

    /// <summary>Safe to repeat, and next to free once the pools are filled. Pools grow and never shrink.</summary>
    public void Configure(
        SceneObject? ownerRoot, int initialOneShotPoolSize, int maximumOneShotSources, int initialLoopPoolSize,
        int maximumLoopSources, bool shouldLogMissingClips, float volumeMultiplier)
    {
        if (!ownerRoot.IsAlive())
            return;

        root = ownerRoot;
        logMissingClips = shouldLogMissingClips;
        maxOneShotSources = Math.Max(1, maximumOneShotSources);
        maxLoopSources = Math.Max(1, maximumLoopSources);
        globalVolumeMultiplier = Maths.Clamp01(volumeMultiplier);
        EnsureRoots();

        for (int count = oneShotSources.Count; count < Math.Min(initialOneShotPoolSize, maxOneShotSources); count++)
            CreateOneShotSource();
        for (int count = loopStates.Count; count < Math.Min(initialLoopPoolSize, maxLoopSources); count++)
            CreateLoopState();
        foreach (LoopState state in loopStates)
        {
            if (state.IsLive)
                ApplyVolume(state);
        }
    }

    public void SetMixerGroup(QuorvaneAudioBus bus, MixerGroup? mixerGroup)
    {
        if (IsKnown(bus))
            mixerGroups[(int)bus] = mixerGroup;
    }

    /// <summary>Returns finished sources to their pools and moves the loops' fades on by so many game seconds.</summary>
    public void Tick(float deltaTime)
    {
        foreach (SoundSource source in oneShotSources)
        {
            if (source.IsAlive() && !source.IsPlaying && source.Owner.Active)
                Shelve(source);
        }
        foreach (LoopState state in loopStates)
        {
            if (state.IsLive)
                TickLoop(state, MathF.Max(0f, deltaTime));
        }
    }

    public void StopAll()
    {
        foreach (SoundSource source in oneShotSources)
        {
            if (source.IsAlive())
                Shelve(source);
        }
        foreach (LoopState state in loopStates)
            Release(state);
    }

    public void Dispose()
    {
        StopAll();
        oneShotSources.Clear();
        loopStates.Clear();
        root = oneShotRoot = loopRoot = null;
    }

    private static bool IsKnown(QuorvaneAudioBus bus) => (uint)bus < BusCount;

    private static int PriorityOf(QuorvaneAudioBus bus) => bus switch
    {
        QuorvaneAudioBus.Ambience => 160,
        QuorvaneAudioBus.Ui => 64,
        QuorvaneAudioBus.Entities or QuorvaneAudioBus.Stingers => 96,
        _ => 128,
    };

    private static float ClampPitch(float pitch) => Math.Clamp(pitch, 0.01f, 3f);

    private static SoundSource CreateSource(SceneObject parent, string name)
    {
        var holder = new SceneObject(name) { Active = false };
        SoundSource source = holder.Add(new SoundSource());
        holder.SetParent(parent);
        return source;
    }

    private static void Shelve(SoundSource source)
    {
        source.Stop();
        source.Clip = null;
        source.Owner.Active = false;
    }

    private void EnsureRoots()
    {
        if (!root.IsAlive())
            return;
        oneShotRoot = oneShotRoot.IfAlive() ?? root.AddChild("QuorvaneAudioOneShots");
        loopRoot = loopRoot.IfAlive() ?? root.AddChild("QuorvaneAudioLoops");
    }

    private bool HasClip([NotNullWhen(true)] SoundClip? clip, string playback)
    {
        if (clip is null && logMissingClips)
            Log.Warning($"QuorvaneAudioService: missing clip for {playback} playback.");
        return clip is not null;
    }

    /// <summary>Wakes a pooled source and gives it everything but its volume.</summary>
    private void Prepare(
        SoundSource source, string name, SoundClip clip, QuorvaneAudioBus bus, float pitch,
        in AudioSourcePlaybackSettings settings)
    {
        source.Owner.Name = name;
        source.Owner.Active = true;
        settings.ApplyTo(source);
        source.Clip = clip;
        source.Pitch = ClampPitch(pitch);
        Route(source, bus);
    }

    /// <summary>What a sound takes from its bus: the mixer group, the priority and whether the listener's pause holds it.</summary>
    private void Route(SoundSource source, QuorvaneAudioBus bus)
    {
        source.Group = (IsKnown(bus) ? mixerGroups[(int)bus] : null) ?? mixerGroups[(int)QuorvaneAudioBus.Master];
        source.Priority = PriorityOf(bus);

        // Notes and menus pause the listener in the very frame in which they make their own sound.
        source.IgnoresListenerPause = bus == QuorvaneAudioBus.Ui;
    }

    /// <summary>Where a sound is, and how it carries from there.</summary>
    private readonly record struct AudioSourcePlaybackSettings(
        Vector3 Position, float SpatialBlend, float MinDistance, float MaxDistance, Rolloff RolloffMode = Rolloff.Logarithmic,
        float Spread = 0f, float DopplerLevel = 0f, float ReverbZoneMix = 1f, IReadOnlyList<Vector2>? CustomRolloffCurve = null)
    {
        public bool IsSpatial => SpatialBlend > 0.001f;

        public static AudioSourcePlaybackSettings FromSource(SoundSource source, Vector3 position) => new(
            position, Maths.Clamp01(source.SpatialBlend), source.MinDistance, source.MaxDistance, source.Rolloff,
            source.Spread, source.DopplerLevel, source.ReverbMix, source.Rolloff == Rolloff.Custom ? source.RolloffCurve : null);

        public void ApplyTo(SoundSource source)
        {
            source.Owner.Position = Position;
            source.SpatialBlend = SpatialBlend;
            source.MinDistance = MathF.Max(0.01f, MinDistance);
            source.MaxDistance = MathF.Max(source.MinDistance, MaxDistance);
            source.Rolloff = RolloffMode;
            source.RolloffCurve = CustomRolloffCurve;
            source.Spread = Spread;
            source.DopplerLevel = DopplerLevel;
            source.ReverbMix = ReverbZoneMix;
        }
    }
}
