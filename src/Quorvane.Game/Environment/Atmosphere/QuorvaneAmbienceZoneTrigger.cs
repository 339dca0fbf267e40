/*
 * Asks the environment manager for an ambience override when the player enters and withdraws it on
 * exit or when disabled. The playerInside flag joins the handlers: it is raised once a push has
 * been accepted and lowered in Leave, so an exit pops just what an entry pushed. The trigger
 * itself is the owner under which the manager files the request.
 */
namespace Quorvane.Game;

/// <summary>Puts its own bed of sound in place of the room's while the player is inside its volume.</summary>
public sealed class QuorvaneAmbienceZoneTrigger : QuorvaneTriggerVolume
{
    public QuorvaneEnvironmentManager? environmentManager;
    public SoundClip? ambienceClip;

    /// <summary>0 to 1.</summary>
    public float ambienceVolume = 0.35f;

    public bool loopAmbience = true;

    /// <summary>Game seconds of the cross-fade, going in and coming out.</summary>
    public float fadeSeconds = 0.75f;
    public bool logEvents = false;

    private bool playerInside;

    protected override void Validate()
    {
        // Only the fade is corrected here; the manager clamps the volume when the request is
        // pushed, so 1.5 is kept as 1.
        fadeSeconds = MathF.Max(0f, fadeSeconds);
        base.Validate();
    }

    protected override void OnCreated() => Resolve(ref environmentManager, Lookup.SkipOwnObject);

    protected override void OnTriggerEntered(Collider other)
    {
        if (playerInside || !IsPlayer(other))
            return;

        if (!Resolve(ref environmentManager, Lookup.SkipOwnObject))
        {
            LogError("missing QuorvaneEnvironmentManager reference.");
        }
        else if (ambienceClip is null)
        {
            LogError("missing ambience clip.");
        }
        else if (environmentManager.PushAmbienceOverride(this, ambienceClip, ambienceVolume, loopAmbience, fadeSeconds))
        {
            // Set after a successful push, so a refused entry can be tried again on the next one.
            playerInside = true;
            LogInfo(logEvents, $"entered '{Name}', clip='{ambienceClip.Name}'.");
        }
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (!playerInside || !IsPlayer(other))
            return;
        Leave(fadeSeconds);
        LogInfo(logEvents, $"exited '{Name}'.");
    }

    protected override void OnDisabled()
    {
        if (playerInside)
            Leave(0f);
    }

    private void Leave(float seconds)
    {
        // Lowered even if the manager can no longer be found, so that a later entry is not
        // ignored.
        playerInside = false;
        if (Resolve(ref environmentManager, Lookup.SkipOwnObject))
            environmentManager.PopAmbienceOverride(this, seconds);
    }
}
