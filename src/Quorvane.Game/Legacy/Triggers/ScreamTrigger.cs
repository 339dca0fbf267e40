namespace Quorvane.Game;

/// <summary>A scream from somewhere ahead, and what the player makes of it.</summary>
public sealed class ScreamTrigger : PlayerTrigger
{
    public SoundSource? audio;
    public MouseLook? script;

    private bool isPlay;

    protected override void OnPlayerEntered() => isPlay = true;

    protected override void OnPlayerLeft() => isPlay = false;

    protected override void OnStep()
    {
        // A source that has been switched off never plays again, and would start a routine in every frame.
        if (isPlay && Wired(audio) is { Enabled: true, IsPlaying: false } scream)
            Run(Scream(scream));
    }

    private IEnumerable<Wait> Scream(SoundSource scream)
    {
        scream.Play();
        yield return Wait.Seconds(5f);
        scream.Enabled = false;
        Remark(Wired(script), "What the fuck...");
        yield return Wait.Seconds(4f);
        Owner.Destroy();
    }
}
