namespace Quorvane.Game;

/// <summary>Plays a clip when the player enters its volume: once, or again after a cooldown.</summary>
public sealed class QuorvaneOneShotAudioTrigger : QuorvaneTriggerVolume
{
    public SoundClip? clip;
    public QuorvaneAudioBus bus = QuorvaneAudioBus.Sfx;

    /// <summary>0 to 1.</summary>
    public float volume = 1f;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float pitch = 1f;

    /// <summary>Heard from the trigger's own position.</summary>
    public bool spatial = false;
    public bool playOnce = true;

    /// <summary>Game seconds before it may play again.</summary>
    public float cooldownSeconds = 0f;
    public bool logEvents = false;

    private bool hasPlayed;
    private float nextAllowedPlayTime;

    public bool TryPlay()
    {
        if ((playOnce && hasPlayed) || (cooldownSeconds > 0f && Clock.Now < nextAllowedPlayTime))
            return false;
        if (clip is null)
            return Refuse("missing clip.");

        bool accepted = spatial
            ? QuorvaneAudio.TryPlayOneShotAt(clip, Owner.Position, bus, volume, pitch)
            : QuorvaneAudio.TryPlayOneShot(clip, bus, volume, pitch);
        if (!accepted)
            return false;

        hasPlayed = true;
        nextAllowedPlayTime = Clock.Now + cooldownSeconds;
        LogInfo(logEvents, $"played '{clip.Name}' on bus '{bus}'.");
        return true;
    }

    protected override void Validate()
    {
        cooldownSeconds = MathF.Max(0f, cooldownSeconds);
        base.Validate();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsPlayer(other))
            TryPlay();
    }
}
