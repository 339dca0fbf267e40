namespace Quorvane.Game;

/// <summary>A door that the player opens and closes, and that does something once it has had time to swing shut.</summary>
public abstract class QuorvaneClosableDoor : QuorvaneDoor
{
    public string closeTriggerName = CloseTrigger;
    public bool setOpenStateBool = true;

    /// <summary>Game seconds from a close until the door counts as shut.</summary>
    public float closeCompleteDelaySeconds = 0.45f;

    public SoundSource? closeAudio;
    public bool logInteractions = true;

    private Routine? closeRoutine;

    public bool IsOpen { get; private set; }

    protected override bool DrivesOpenState => setOpenStateBool;

    /// <summary>Called by the room flow once it has allowed the door to open.</summary>
    public virtual void PlayOpenFeedback() => SetOpen(true, openTriggerName, openAudio);

    /// <summary>Called by the room flow once it has allowed the door to close.</summary>
    public void PlayCloseFeedback()
    {
        SetOpen(false, closeTriggerName, closeAudio);
        closeRoutine = Run(FinishClosing());
    }

    /// <summary>The close delay has passed without the door being opened again.</summary>
    public abstract void NotifyDoorFullyClosed();

    protected void SetOpen(bool open, string? trigger, SoundSource? sound)
    {
        IsOpen = open;
        closeRoutine?.Stop();
        PlayFeedback(open, trigger, sound);
    }

    private IEnumerable<Wait> FinishClosing()
    {
        if (closeCompleteDelaySeconds > 0f)
            yield return Wait.Seconds(closeCompleteDelaySeconds);
        NotifyDoorFullyClosed();
    }
}
