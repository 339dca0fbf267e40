namespace Quorvane.Game;

// Notes, which stop the world while they are read, and lines in the HUD's description panel, which do not.
public sealed partial class MouseLook
{
    private const float DescriptionSeconds = 4f;

    /// <summary>Sources that play on while an open note has paused the listener.</summary>
    public List<SoundSource> audiosToNotIgnore = [];

    /// <summary>The gun, which cannot be fired while a note is open.</summary>
    public GunScript? gunScript;

    /// <summary>The sound of a note being opened.</summary>
    public SoundSource? paper;

    public SoundClip? noteCloseSfx;

    /// <summary>0 to 1.</summary>
    public float noteCloseSfxVolume = 0.4f;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float noteCloseSfxPitch = 0.8f;

    private readonly List<SoundSource> exemptedFromPause = [];
    private bool isNoteActive;
    private SceneObject? openedNoteObject;
    private IDisposable? notePauseBlockHandle;

    public bool IsNoteActive => isNoteActive;

    /// <summary>Shows a line in the description panel for so many game seconds. Callers run it on their own component.</summary>
    public IEnumerable<Wait> DescribeSelf(string descpt, float seconds = DescriptionSeconds)
    {
        if (Resolve(ref quorvaneHudManager, Lookup.SkipOwnObject))
            yield return Wait.For(quorvaneHudManager.ShowDescription(descpt, seconds));
    }

    private void Describe(SceneObject described)
    {
        Log.Info("Describe");
        TextWidget? text =
            described.FindBelow<Canvas>(includeInactive: false)?.Owner.FindBelow<TextWidget>(includeInactive: false);
        if (text is not null && Hud is { } hud)
            Run(hud.ShowDescriptionFrom(text, DescriptionSeconds));
    }

    private void NoteReadOn(SceneObject note)
    {
        isNoteActive = true;
        notePauseBlockHandle = quorvanePauseGate?.AcquirePauseBlock("NoteRead");
        Play(paper, QuorvaneAudioBus.Ui);
        openedNoteObject = note;
        ShowCloseUp(true);
        Clock.Scale = 0f;
        SoundListener.Paused = true;
        gunScript.IfAlive()?.canShoot = false;

        exemptedFromPause.AddRange(audiosToNotIgnore.Where(source => source.IsAlive() && !source.IgnoresListenerPause));
        foreach (SoundSource source in exemptedFromPause)
            source.IgnoresListenerPause = true;
        Log.Info("Read");
    }

    private void StepOpenNote(bool interact)
    {
        ShowTouchButtons(interact: true, CanRunFlashlight);
        if (!interact && !Keyboard.WentDown(Key.Space))
            return;
        Log.Info("Close note");
        NoteReadOff();
        if (noteCloseSfx is not null)
            QuorvaneAudio.TryPlayOneShot(noteCloseSfx, QuorvaneAudioBus.Ui, noteCloseSfxVolume, noteCloseSfxPitch);
    }

    private void NoteReadOff()
    {
        isNoteActive = false;
        ShowCloseUp(false);
        openedNoteObject = null;
        RestoreTimeAndSound();
        if (gunScript.IsAlive())
            (gunScript.canShoot, gunScript.mobileFireQueued) = (true, false);

        foreach (SoundSource source in exemptedFromPause)
            source.IgnoresListenerPause = false;
        exemptedFromPause.Clear();
        GiveBack(ref notePauseBlockHandle);
    }

    /// <summary>A note's close-up is its first child.</summary>
    private void ShowCloseUp(bool shown)
    {
        if (openedNoteObject.IsAlive() && openedNoteObject.Children is [var closeUp, ..])
            closeUp.Active = shown;
    }
}
