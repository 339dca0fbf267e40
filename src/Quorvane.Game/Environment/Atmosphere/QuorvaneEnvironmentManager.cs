/*
 * Holds the active room and profile and runs one transition at a time. ApplyEnvironment and
 * ClearEnvironment both go through ChangeTo, which drops the zone overrides, tells the old and new
 * rooms where the player is and starts BlendTo. That routine moves the outgoing grade to a second
 * volume, swaps the ambience layers, and then drives the volumes, sounds and surroundings from one
 * t. OnCreated must record the original surroundings before any profile is applied, since clearing
 * returns to them.
 */
namespace Quorvane.Game;

/// <summary>The one component that changes the global atmosphere: it cross-fades from each room's profile to the next.</summary>
public sealed partial class QuorvaneEnvironmentManager : QuorvaneComponent
{
    /// <summary>The sun; the scene's own when unset.</summary>
    public Light? globalDirectionalLight;
    public QuorvaneRoomEnvironment? initialEnvironment;
    public bool applyInitialEnvironmentOnAwake = true;
    public bool logTransitions = true;

    private PostVolume? currentVolume;
    private PostVolume? previousVolume;
    private Routine? transitionRoutine;
    private Surroundings original;

    public override int ExecutionOrder => -220;

    public QuorvaneRoomEnvironment? ActiveEnvironment { get; private set; }

    public QuorvaneEnvironmentProfile? ActiveProfile { get; private set; }

    public void ApplyEnvironment(QuorvaneRoomEnvironment? environment, bool instant = false)
    {
        // A room that is gone or has no profile is ignored, and the present atmosphere stays.
        if (!environment.IsAlive() || environment.Profile is not { } profile)
            return;
        // Entering the active room again neither restarts the fade nor drops its zones. If the
        // room has been given another profile, it counts as a change.
        if (environment == ActiveEnvironment && profile == ActiveProfile)
        {
            environment.SetPlayerInside(true);
            return;
        }

        ChangeTo(environment, instant);
        LogInfo(logTransitions, $"applying environment '{profile.ProfileId}'.");
    }

    /// <summary>Returns to the atmosphere that the scene began with: always at once, as no profile gives it a time.</summary>
    public void ClearEnvironment(bool instant = false) => ChangeTo(null, instant);

    protected override void Validate() => context ??= Owner.Get<QuorvaneContext>();

    protected override void OnCreated()
    {
        ResolveContext();
        // The sun must be settled before the capture below, which reads its intensity and colour.
        globalDirectionalLight = globalDirectionalLight.IfAlive() ?? Atmosphere.Sun;
        EnsureVolumes();
        original = CaptureSurroundings();
        if (applyInitialEnvironmentOnAwake)
            ApplyEnvironment(initialEnvironment, instant: true);
    }

    protected override void OnDisabled()
    {
        // The routines end before the layers are stopped, since a later step would set their
        // volumes again.
        transitionRoutine?.Stop();
        ClearAmbienceOverrides();
        currentAmbienceLoop.Stop();
        previousAmbienceLoop.Stop();
    }

    private static void Assign(PostVolume volume, QuorvaneEnvironmentProfile? profile, float weight)
    {
        // Remembers the profile beside the volume, so that the next transition can hand it to the
        // outgoing volume.
        volume.Owner.GetOrAdd<QuorvaneRuntimeVolumeState>().Profile = profile;
        volume.Profile = profile?.CameraVolumeProfile;
        volume.Weight = weight;
        volume.Priority = profile?.CameraVolumePriority ?? 0f;
        volume.Enabled = volume.Profile is not null;
    }

    private void ChangeTo(QuorvaneRoomEnvironment? environment, bool instant)
    {
        ClearAmbienceOverrides();
        // A room that only changes its profile is not told that the player left, so its local
        // sounds play on.
        if (ActiveEnvironment != environment)
            ActiveEnvironment.IfAlive()?.SetPlayerInside(false);
        ActiveEnvironment = environment;
        // Set before the routine runs, because the room's clip and volume are read from
        // ActiveProfile.
        ActiveProfile = environment?.Profile;
        environment?.SetPlayerInside(true);

        transitionRoutine?.Stop();
        transitionRoutine = Run(BlendTo(ActiveProfile, instant ? 0f : ActiveProfile?.TransitionSeconds ?? 0f));
    }

    private (PostVolume Current, PostVolume Previous) EnsureVolumes() => (
        currentVolume = currentVolume.IfAlive() ?? CreateVolume("QuorvaneEnvironmentCurrentVolume"),
        previousVolume = previousVolume.IfAlive() ?? CreateVolume("QuorvaneEnvironmentPreviousVolume"));

    private PostVolume CreateVolume(string name)
    {
        SceneObject holder = Owner.AddChild(name);
        holder.Add(new QuorvaneRuntimeVolumeState());
        return holder.Add(new PostVolume { Weight = 0f, Priority = 500f, Enabled = false });
    }

    private IEnumerable<Wait> BlendTo(QuorvaneEnvironmentProfile? target, float seconds)
    {
        (PostVolume current, PostVolume previous) = EnsureVolumes();
        // The outgoing volume must copy the current one before that is reassigned. Interrupted at
        // a weight of 0.4, the old grade fades out from 0.4, and whatever was still fading before
        // it is dropped.
        Assign(previous, current.Owner.Get<QuorvaneRuntimeVolumeState>()?.Profile, current.Weight);
        Assign(current, target, 0f);
        HandOverAmbience();
        float outgoingVolume = previousAmbienceLoop.Volume;
        Surroundings start = CaptureSurroundings();

        // The incoming weight follows t directly, but the outgoing one is multiplied at each step:
        // steps at 0.25 and 0.5 leave 0.75 × 0.5 = 0.375 of it.
        yield return Wait.Over(seconds, t =>
        {
            current.Weight = t * (target?.CameraVolumeWeight ?? 0f);

            // This decay goes by frames, and must not run on under a pause.
            if (Clock.Delta > 0f)
                previous.Weight *= 1f - t;
            currentAmbienceLoop.Volume = t * RoomAmbienceVolume;
            previousAmbienceLoop.Volume = outgoingVolume * (1f - t);
            BlendSurroundings(start, target, t);
        });

        Assign(previous, null, 0f);
        previousAmbienceLoop.Stop();
        // A zone may have been entered during the transition, which went on raising the room's
        // volume. This puts the top request, if there is one, back in charge at once.
        ApplyTopAmbienceOverride(0f);
    }
}
