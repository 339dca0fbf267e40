namespace Quorvane.Game;

/// <summary>Plays a footstep at a slightly different pitch each time the walk animation asks for one.</summary>
public sealed class PlayFootstepsFunction : QuorvaneComponent
{
    public SoundSource? footsteps;

    /// <summary>The slowest playback of a footstep; 1 is the clip as it was made.</summary>
    public float minPitch = 0.9f;

    /// <summary>The fastest.</summary>
    public float maxPitch = 1.05f;

    public bool logMissingClip = false;

    public void PlayFootstepSound() => PlayFootstep();

    public void PlayFootstep()
    {
        if (!footsteps.IsAlive())
        {
            LogWarning("assign the footsteps audio source.");
        }
        else if (footsteps.Clip is not null)
        {
            footsteps.Pitch = SeededRandom.Shared.Range(minPitch, maxPitch);
            footsteps.Play();
        }
        else if (logMissingClip)
        {
            LogWarning("the footsteps audio source has no clip assigned.");
        }
    }

    protected override void Validate()
    {
        if (minPitch > maxPitch)
            (minPitch, maxPitch) = (maxPitch, minPitch);
    }
}
