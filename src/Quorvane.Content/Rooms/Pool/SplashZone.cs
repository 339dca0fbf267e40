namespace Quorvane.Content;

/// <summary>The water at the foot of a slide. It splashes for a rider, and not for somebody who wades by.</summary>
internal sealed class SplashZone : Component
{
    /// <summary>What the splash sounds like, and from where; the game's audio plays a copy of it.</summary>
    public required SoundSource sound;

    public required ParticleEmitter spray;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.FindAbove<PlayerMovement>() is not { IsSliding: true })
            return;
        QuorvaneAudio.TryPlayOneShotFromSource(sound, QuorvaneAudioBus.Sfx);
        spray.Play();
    }
}
