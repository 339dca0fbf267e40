/*
 * Plays the body and key sounds and starts FixAfterSettling when the body touches something tagged
 * Forest, ignoring further contacts while the thud still plays.
 */
namespace Quorvane.Game;

/// <summary>The thud of a falling body on the forest floor.</summary>
public sealed class BodySFX : LegacyComponent
{
    public SoundSource? bodyHit;
    public SoundSource? keysHit;
    public RigidBody? rb;

    protected override void OnContactBegan(Contact contact)
    {
        if (!contact.Collider.HasTag(Tags.Forest) || Wired(bodyHit) is { IsPlaying: true })
            return;

        Wired(bodyHit)?.Play();
        Wired(keysHit)?.Play();
        Run(FixAfterSettling(Wired(rb)));
        Log.Info("HIT");
    }
}
