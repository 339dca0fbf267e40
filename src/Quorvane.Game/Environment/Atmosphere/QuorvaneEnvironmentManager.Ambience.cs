/*
 * Keeps a list of override requests and plays the last one on a single zone layer, while two room
 * layers trade places at each change of room. Push and pop edit the list and then start
 * BlendAmbience, which moves the room and zone volumes together towards the new top. A room change
 * empties the list through ClearAmbienceOverrides, and its transition calls HandOverAmbience to
 * swap the room layers.
 */
namespace Quorvane.Game;

// The room's bed of sound, and the stack of zones that may take its place. The newest zone is the one heard.
public sealed partial class QuorvaneEnvironmentManager
{
    private readonly List<AmbienceOverrideRequest> ambienceOverrideRequests = [];
    private readonly AmbienceLayer zoneAmbienceLoop = new("QuorvaneZoneAmbience");
    private AmbienceLayer currentAmbienceLoop = new("QuorvaneEnvironmentAmbience");
    private AmbienceLayer previousAmbienceLoop = new("QuorvaneEnvironmentAmbience");
    private Routine? ambienceOverrideRoutine;

    private float RoomAmbienceVolume => ActiveProfile is { AmbienceClip: not null } ? ActiveProfile.AmbienceVolume : 0f;

    /// <summary>An owner holds one request at most; pushing again moves it to the top.</summary>
    public bool PushAmbienceOverride(EngineObject? owner, SoundClip? clip, float volume, bool loop, float fadeSeconds)
    {
        if (!owner.IsAlive())
            return Refuse("ambience override requires an owner.");
        if (clip is null)
            return Refuse($"ambience override '{owner.Name}' has no clip.");

        // Removal before adding keeps one request for each owner: with A, B in the list, a new
        // push by A leaves B, A.
        RemoveRequestOf(owner);
        ambienceOverrideRequests.Add(new AmbienceOverrideRequest(owner, clip, Maths.Clamp01(volume), loop));
        ApplyTopAmbienceOverride(fadeSeconds);
        return true;
    }

    public void PopAmbienceOverride(EngineObject? owner, float fadeSeconds)
    {
        // An owner whose request is already gone, as after a room change, alters nothing. Removing
        // one below the top blends again towards the same top.
        if (owner is not null && RemoveRequestOf(owner))
            ApplyTopAmbienceOverride(fadeSeconds);
    }

    private bool RemoveRequestOf(EngineObject owner) => ambienceOverrideRequests.RemoveAll(request => request.Owner == owner) > 0;

    private void ClearAmbienceOverrides()
    {
        ambienceOverrideRequests.Clear();
        ambienceOverrideRoutine?.Stop();
        zoneAmbienceLoop.Stop();
    }

    private void HandOverAmbience()
    {
        // Stopping the older layer also sets its volume to 0. After the swap it is the current one
        // and starts the new room's clip in silence, while the layer that was heard becomes the
        // previous one, ready to fade out.
        previousAmbienceLoop.Stop();
        (previousAmbienceLoop, currentAmbienceLoop) = (currentAmbienceLoop, previousAmbienceLoop);
        EnsureRoomAmbience();
    }

    private void EnsureRoomAmbience()
    {
        // A clip already playing is left to run on; a loop that was refused earlier gets another
        // chance here, at the volume its layer remembers.
        if (ActiveProfile is { AmbienceClip: { } clip } && !currentAmbienceLoop.IsPlaying(clip))
            currentAmbienceLoop.Start(clip, ActiveProfile.LoopAmbience, Owner.Position);
    }

    private void ApplyTopAmbienceOverride(float fadeSeconds)
    {
        // Two blends at once would both write the layer volumes, so the old one ends first.
        ambienceOverrideRoutine?.Stop();
        if (IsRunning)
            ambienceOverrideRoutine = Run(BlendAmbience(ambienceOverrideRequests.LastOrDefault(), fadeSeconds));
    }

    /// <summary>Cross-fades from the room's bed to a zone's, or back again without a request.</summary>
    private IEnumerable<Wait> BlendAmbience(AmbienceOverrideRequest? request, float seconds)
    {
        EnsureRoomAmbience();
        // Two zones that share a clip pass it on without a restart, and only the volume moves.
        if (request is not null && !zoneAmbienceLoop.IsPlaying(request.Clip))
        {
            zoneAmbienceLoop.Stop();
            zoneAmbienceLoop.Start(request.Clip, request.Loop, Owner.Position);
        }

        // Read after any restart, so a new clip rises from 0, while a fade cut short goes on from
        // where it stood: a room caught at 0.2 returns from 0.2, not from 0.
        float roomStart = currentAmbienceLoop.Volume, zoneStart = zoneAmbienceLoop.Volume;
        yield return Wait.Over(seconds, t =>
        {
            currentAmbienceLoop.Volume = Maths.Blend(roomStart, request is null ? RoomAmbienceVolume : 0f, t);
            zoneAmbienceLoop.Volume = Maths.Blend(zoneStart, request?.Volume ?? 0f, t);
        });

        // Stopped only after the fade, or the zone's sound would be cut off at the start of it.
        if (request is null)
            zoneAmbienceLoop.Stop();
    }

    private sealed record AmbienceOverrideRequest(EngineObject Owner, SoundClip Clip, float Volume, bool Loop);

    /// <summary>One bed of sound. Its volume is remembered even while the audio service has refused it a loop.</summary>
    private sealed class AmbienceLayer(string sourceName)
    {
        private QuorvaneAudioLoopHandle? handle;

        public float Volume
        {
            get;
            set
            {
                field = value;
                handle?.SetVolume(value);
            }
        }

        public bool IsPlaying(SoundClip clip) => handle is { IsValid: true } && handle.Source.Clip == clip;

        public void Start(SoundClip clip, bool loop, Vector3 position) => handle = QuorvaneAudio.TryPlayLoop(
            clip, QuorvaneAudioBus.Ambience, Volume, position: position, sourceName: sourceName, loop: loop);

        public void Stop()
        {
            handle?.Stop();
            handle = null;
            Volume = 0f;
        }
    }
}
