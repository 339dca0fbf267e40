namespace Quorvane.Game;

/// <summary>Starts an animation somewhere in its cycle, so that props of one kind do not move in step.</summary>
public sealed class RandomAnimatorStartFrame : QuorvaneComponent
{
    /// <summary>The animator on the same object when unset.</summary>
    public Animator? animatorTarget;

    /// <summary>The animator's current state when blank.</summary>
    public string? stateName;

    /// <summary>The layer of that state. Nothing reads it, since an animator has only one.</summary>
    public int layerIndex = 0;
    public bool randomizeOnEnable = true;

    public void Randomize()
    {
        if (!animatorTarget.IsAlive())
        {
            LogError("missing Animator reference.");
            return;
        }

        string state = stateName.OrIfBlank(animatorTarget.CurrentState);
        animatorTarget.Play(state, (float)SeededRandom.Shared.NextDouble());
        animatorTarget.Evaluate();
    }

    protected override void OnCreated() => animatorTarget ??= Owner.Get<Animator>();

    protected override void OnEnabled()
    {
        if (randomizeOnEnable)
            Randomize();
    }
}
