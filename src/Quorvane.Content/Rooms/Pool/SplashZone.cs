namespace Quorvane.Content;

/// <summary>The water at the foot of a slide. It splashes for a rider, and not for somebody who wades by.</summary>
internal sealed class SplashZone : Component
{
    public required SoundSource sound;

    public required ParticleEmitter spray;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.FindAbove<PlayerMovement>() is not { IsSliding: true })
            return;
        sound.Play();
        spray.Play();
    }
}
