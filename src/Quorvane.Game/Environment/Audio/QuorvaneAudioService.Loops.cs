/*
 * Plays and steers long-running sounds on a pool of reusable slots. A play request checks its
 * clip, takes a free slot or makes one, prepares the source and passes it to StartLoop, which
 * returns a handle holding the source and the slot's version. Later calls turn that handle back
 * into a slot through StateOf and do nothing when it no longer matches. Tick moves live slots on
 * through TickLoop, which follows targets, advances fades and releases slots that are done.
 * Configure must have supplied a living root before a slot can be made.
 */
namespace Quorvane.Game;

// Loops are reached through handles and never cut off: when every slot is taken, a request is refused.
public sealed partial class QuorvaneAudioService
{
    /// <summary>
    /// Smallest length that StopLoop and SetLoopVolume give to a fade: 0.0002 seconds becomes
    /// 0.001, while zero or less skips the fade.
    /// </summary>
    private const float ShortestFade = 0.001f;

    private readonly List<LoopState> loopStates = [];
    private int maxLoopSources = 8;

    public QuorvaneAudioLoopHandle? PlayLoop(
        SoundClip? clip, QuorvaneAudioBus bus = QuorvaneAudioBus.Ambience, float volume = 1f, float pitch = 1f,
        bool spatial = false, Vector3 position = default, SceneObject? followTarget = null, float fadeInSeconds = 0f,
        string? sourceName = null, float minDistance = NearDistance, float maxDistance = FarDistance, bool loop = true)
    {
        if (!HasClip(clip, "loop") || TakeLoopState() is not { } state)
            return null;

        var settings = new AudioSourcePlaybackSettings(position, spatial ? 1f : 0f, minDistance, maxDistance);
        Prepare(state.Source, LoopName(sourceName, bus, clip), clip, bus, pitch, settings);
        return StartLoop(state, volume, followTarget, fadeInSeconds, loop);
    }

    public QuorvaneAudioLoopHandle? PlayLoopFromSource(
        SoundSource? source, QuorvaneAudioBus bus = QuorvaneAudioBus.Ambience, SceneObject? positionOverride = null,
        float volumeMultiplier = 1f, string? sourceName = null)
    {
        SoundClip? clip = source.IfAlive()?.Clip;
        if (!HasClip(clip, "from-source loop") || TakeLoopState() is not { } state)
            return null;

        SceneObject place = positionOverride.IfAlive() ?? source!.Owner;
        var settings = AudioSourcePlaybackSettings.FromSource(source!, place.Position);
        Prepare(state.Source, LoopName(sourceName, bus, clip), clip, bus, source!.Pitch, settings);
        // The multiplier can only lower the source's own volume: 1.5 counts as 1, so a source at
        // 0.6 still asks for 0.6.
        float volume = Maths.Clamp01(volumeMultiplier) * source.Volume;
        return StartLoop(state, volume, settings.IsSpatial ? place : null, 0f, source.Loops);
    }

    public bool IsLoopHandleValid(QuorvaneAudioLoopHandle? handle) => StateOf(handle) is not null;

    public void StopLoop(QuorvaneAudioLoopHandle? handle, float fadeSeconds = 0f)
    {
        if (StateOf(handle) is not { } state)
            return;
        if (fadeSeconds <= 0f)
            Release(state);
        else
            state.FadeTo(0f, MathF.Max(ShortestFade, fadeSeconds), releaseAfter: true);
    }

    /// <summary>Also rescues a loop that was fading out in order to stop.</summary>
    public void SetLoopVolume(QuorvaneAudioLoopHandle? handle, float volume, float fadeSeconds = 0f)
    {
        if (StateOf(handle) is not { } state)
            return;
        // releaseAfter is left false here, which cancels a release that StopLoop had set.
        state.FadeTo(volume, fadeSeconds <= 0f ? 0f : MathF.Max(ShortestFade, fadeSeconds));
        ApplyVolume(state);
    }

    public void SetLoopPitch(QuorvaneAudioLoopHandle? handle, float pitch) => StateOf(handle)?.Source.Pitch = ClampPitch(pitch);

    private static string LoopName(string? wanted, QuorvaneAudioBus bus, SoundClip clip) =>
        wanted.OrIfBlank($"Loop_{bus}_{clip.Name}");

    /// <summary>
    /// Returns a slot to the pool by changing the slot and not the list, so Tick and StopAll can
    /// call it while they walk loopStates.
    /// </summary>
    private static void Release(LoopState state)
    {
        if (!state.Source.IsAlive())
            return;
        Shelve(state.Source);
        state.Source.Volume = 0f;
        state.Source.Owner.Name = "Loop_Available";
        state.FollowTarget = null;
        state.InUse = false;
        state.FadeTo(0f, 0f);
        state.Version++;
    }

    /// <summary>
    /// Only finds the slot. StartLoop marks it as in use, so a caller must go on to StartLoop
    /// before another request looks for one.
    /// </summary>
    private LoopState? TakeLoopState()
    {
        EnsureRoots();
        foreach (LoopState state in loopStates)
        {
            if (!state.InUse && state.Source.IsAlive())
                return state;
        }
        return loopStates.Count < maxLoopSources ? CreateLoopState() : null;
    }

    private LoopState? CreateLoopState()
    {
        if (!loopRoot.IsAlive())
            return null;
        loopStates.Add(new LoopState(CreateSource(loopRoot, $"Loop_{loopStates.Count:00}")));
        return loopStates[^1];
    }

    private QuorvaneAudioLoopHandle StartLoop(
        LoopState state, float volume, SceneObject? followTarget, float fadeInSeconds, bool loop)
    {
        state.InUse = true;
        state.Version++;
        state.FollowTarget = followTarget;
        // With a fade-in, CurrentVolume is still 0 after this, so ApplyVolume starts the sound
        // silent; without one it is already the clamped target.
        state.FadeTo(volume, MathF.Max(0f, fadeInSeconds));
        ApplyVolume(state);
        state.Source.Loops = loop;
        state.Source.Play();
        return new QuorvaneAudioLoopHandle(this, state.Source, state.Version);
    }

    private LoopState? StateOf(QuorvaneAudioLoopHandle? handle)
    {
        foreach (LoopState state in loopStates)
        {
            // The version tells apart the uses of one source: first taken at 1, released at 2 and
            // taken again at 3, so a handle holding 1 no longer matches.
            if (state.Source == handle?.Source && state.Version == handle.Version && state.IsLive)
                return state;
        }
        return null;
    }

    private void TickLoop(LoopState state, float deltaTime)
    {
        // When the target is gone, the loop plays on at its last position.
        if (state.FollowTarget.IsAlive())
            state.Source.Owner.Position = state.FollowTarget.Position;

        // A sound that does not repeat is released once it has ended, but only on a tick with no
        // fade running.
        if (state.IsFading)
        {
            state.AdvanceFade(deltaTime);
            ApplyVolume(state);
            if (!state.IsFading && state.ReleaseAfterFade)
                Release(state);
        }
        else if (!state.Source.Loops && !state.Source.IsPlaying)
        {
            Release(state);
        }
    }

    /// <summary>
    /// CurrentVolume is kept without the multiplier, so Configure can apply a new one to running
    /// loops: 0.5 with a multiplier of 0.8 gives 0.4.
    /// </summary>
    private void ApplyVolume(LoopState state) => state.Source.Volume = state.CurrentVolume * globalVolumeMultiplier;

    /// <summary>One pooled slot. It is silent while it is free, so a new loop fades in from nothing.</summary>
    private sealed class LoopState(SoundSource source)
    {
        public SoundSource Source => source;

        public SceneObject? FollowTarget { get; set; }

        public bool InUse { get; set; }

        /// <summary>Rises whenever the slot is taken or released, which is what makes older handles stale.</summary>
        public int Version { get; set; }

        public float CurrentVolume { get; private set; }

        public float FadeStartVolume { get; private set; }

        public float FadeTargetVolume { get; private set; }

        /// <summary>
        /// Zero means that no fade is running; AdvanceFade sets it back to zero to end one.
        /// </summary>
        public float FadeDuration { get; private set; }

        public float FadeElapsed { get; private set; }

        public bool ReleaseAfterFade { get; private set; }

        public bool IsLive => InUse && source.IsAlive();

        public bool IsFading => FadeDuration > 0f;

        /// <summary>With no seconds, the volume is there at once.</summary>
        public void FadeTo(float volume, float seconds, bool releaseAfter = false)
        {
            FadeStartVolume = CurrentVolume;
            FadeTargetVolume = Maths.Clamp01(volume);
            FadeDuration = seconds;
            FadeElapsed = 0f;
            ReleaseAfterFade = releaseAfter;
            if (!IsFading)
                CurrentVolume = FadeTargetVolume;
        }

        public void AdvanceFade(float deltaTime)
        {
            // TickLoop calls this only while IsFading holds, so the division does not meet a zero
            // duration. Half a second into a two-second fade the ratio is 0.25.
            FadeElapsed += deltaTime;
            CurrentVolume = Maths.Blend(FadeStartVolume, FadeTargetVolume, FadeElapsed / FadeDuration);
            if (FadeElapsed >= FadeDuration)
                FadeDuration = 0f;
        }
    }
}
