namespace Quorvane.Game;

/// <summary>Something that the player takes through the interaction ray, and that then sounds and is gone.</summary>
public abstract class QuorvanePickup : QuorvaneComponent
{
    public SoundClip? collectSfx;

    /// <summary>0 to 1.</summary>
    public float collectSfxVolume = 1f;

    private bool collected;

    /// <summary>True when it was taken; a refused pickup stays where it is.</summary>
    public bool TryInteract(SceneObject? interactor)
    {
        if (collected || !TryHandOver(interactor))
            return false;

        collected = true;
        if (collectSfx is not null)
            QuorvaneAudio.TryPlayOneShotAt(collectSfx, Owner.Position, QuorvaneAudioBus.Sfx, collectSfxVolume);
        Owner.Destroy();
        return true;
    }

    /// <summary>Offers the pickup to the manager that counts its kind.</summary>
    protected abstract bool TryHandOver(SceneObject? interactor);
}
