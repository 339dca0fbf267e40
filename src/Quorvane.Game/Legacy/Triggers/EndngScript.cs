namespace Quorvane.Game;

/// <summary>The player reaches the car and drives away.</summary>
public sealed class EndngScript : PlayerTrigger
{
    public SoundSource? audio;

    protected override void OnPlayerEntered() => Run(Leave());

    private IEnumerable<Wait> Leave()
    {
        Wired(audio)?.Play();
        yield return Wait.Seconds(4.5f);
        Scene.Load(SceneNames.Victory);
    }
}
