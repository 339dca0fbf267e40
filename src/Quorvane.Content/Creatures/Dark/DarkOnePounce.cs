namespace Quorvane.Content;

/// <summary>Shows the dark entity's whole body when it kills, lit or not, and throws it at the player.</summary>
public sealed class DarkOnePounce : Component
{
    public const string State = "Kill";

    public required QuorvaneDarkEntity entity;

    /// <summary>The animator of the revealed body.</summary>
    public required Animator animator;

    protected override void OnStep()
    {
        if (!entity.IsKilling || animator.CurrentState == State)
            return;
        entity.SetVisualRoots(camouflagedVisible: false, revealedVisible: true);
        animator.Play(State);
    }
}
