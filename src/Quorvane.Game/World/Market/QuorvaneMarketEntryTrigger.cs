namespace Quorvane.Game;

/// <summary>The place in the market from which the player slips into the maze.</summary>
public sealed class QuorvaneMarketEntryTrigger : QuorvaneTriggerVolume
{
    public QuorvaneMarketTransitionController? transitionController;
    public bool triggerOnce = true;

    private bool hasTriggered;

    protected override void OnTriggerEntered(Collider other)
    {
        if ((hasTriggered && triggerOnce) || !IsPlayer(other))
            return;
        if (Resolve(ref transitionController, Lookup.SkipOwnObject))
            hasTriggered |= transitionController.TryEnterQuorvane(other.Owner);
        else
            LogWarning("missing transition controller.");
    }
}
