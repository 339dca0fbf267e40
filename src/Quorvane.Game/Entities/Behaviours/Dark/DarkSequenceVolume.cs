namespace Quorvane.Game;

/// <summary>A volume that tells a dark-entity sequence when the player walks into it.</summary>
public abstract class DarkSequenceVolume : QuorvaneTriggerVolume
{
    /// <summary>The sequence above this object when unset.</summary>
    public QuorvaneDarkEntityTeleportSequence? sequence;

    protected abstract void OnPlayerEntered(QuorvaneDarkEntityTeleportSequence target, SceneObject player);

    protected override void OnCreated() => sequence ??= Owner.FindAbove<QuorvaneDarkEntityTeleportSequence>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsPlayer(other) && sequence.IsAlive())
            OnPlayerEntered(sequence, other.Owner);
    }
}
