namespace Quorvane.Game;

/// <summary>A twig snaps under the player, and the creature turns round.</summary>
public sealed class RakeTrigger : PlayerTrigger
{
    /// <summary>The object that carries the creature's animator.</summary>
    public SceneObject? rake;

    public SoundSource? step;

    protected override void OnPlayerEntered()
    {
        Wired(step)?.Play();
        Wired(step)?.DestroyAfter(0.5f);
        Wired(rake)?.Get<Animator>()?.Fire("Turn");
        Owner.DestroyAfter(1f);
    }
}
