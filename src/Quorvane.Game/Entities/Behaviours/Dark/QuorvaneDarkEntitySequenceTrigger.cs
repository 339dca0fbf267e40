/*
 * Starts the target sequence when the player enters; the result of TryStartSequence goes unused.
 */
namespace Quorvane.Game;

/// <summary>Where a dark-entity sequence begins.</summary>
public sealed class QuorvaneDarkEntitySequenceTrigger : DarkSequenceVolume
{
    protected override void OnPlayerEntered(QuorvaneDarkEntityTeleportSequence target, SceneObject player) =>
        target.TryStartSequence(player);
}
