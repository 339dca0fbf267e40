namespace Quorvane.Game;

/// <summary>A shop door that opens by itself, and rings.</summary>
public sealed class DoorOpening : PlayerTrigger
{
    public Animator? anim;

    /// <summary>The sound of opening.</summary>
    public SoundSource? audioS;

    /// <summary>The sound of closing.</summary>
    public SoundSource? audioS2;

    public SoundSource? ring;

    protected override void OnPlayerEntered()
    {
        ring.IfAlive()?.Play();
        audioS.IfAlive()?.Play();
        anim.IfAlive()?.Fire("Open");
    }

    protected override void OnPlayerLeft()
    {
        audioS2.IfAlive()?.Play();
        anim.IfAlive()?.Fire("Close");
    }
}
