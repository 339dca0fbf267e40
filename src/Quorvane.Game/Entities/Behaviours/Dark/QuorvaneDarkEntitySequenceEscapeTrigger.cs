namespace Quorvane.Game;

/// <summary>Where the player is safe from a dark-entity sequence.</summary>
public sealed class QuorvaneDarkEntitySequenceEscapeTrigger : DarkSequenceVolume
{
    protected override void OnPlayerEntered(QuorvaneDarkEntityTeleportSequence target, SceneObject player) =>
        target.NotifyPlayerEscaped(player);
}
