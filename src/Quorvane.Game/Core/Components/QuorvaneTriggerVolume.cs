namespace Quorvane.Game;

/// <summary>A trigger volume that waits for the player.</summary>
public abstract class QuorvaneTriggerVolume : QuorvaneComponent
{
    /// <summary>The tag of the player's collider.</summary>
    public string playerTag = Tags.Player;

    protected bool IsPlayer(Collider other) => other.HasTag(playerTag);

    protected override void Validate() => Owner.Get<Collider>()?.IsTrigger = true;
}
