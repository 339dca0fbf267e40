namespace Quorvane.Game;

// The sound of the static. Its loop exists only while it can be heard.
public sealed partial class QuorvaneStaticFeedbackController
{
    /// <summary>None means no hiss.</summary>
    public SoundClip? hissClip;

    /// <summary>The volume just above no intensity.</summary>
    public float hissMinVolume = 0.02f;

    /// <summary>The volume at full intensity.</summary>
    public float hissMaxVolume = 0.35f;

    /// <summary>How far the pitch wobbles at full intensity.</summary>
    public float hissPitchJitter = 0.035f;

    /// <summary>Volume a second by which the hiss follows the intensity.</summary>
    public float hissVolumeResponse = 5f;

    private QuorvaneAudioLoopHandle? hissLoop;
    private float currentHissVolume;

    private void PlayHiss()
    {
        float target = CurrentIntensity <= 0.005f ? 0f : Maths.Blend(hissMinVolume, hissMaxVolume, CurrentIntensity);
        currentHissVolume = Maths.Approach(currentHissVolume, target, Clock.Delta * MathF.Max(0.001f, hissVolumeResponse));
        if (hissClip is null || currentHissVolume <= 0.001f)
        {
            StopHiss();
            return;
        }

        if (hissLoop is not { IsValid: true })
        {
            hissLoop = QuorvaneAudio.TryPlayLoop(
                hissClip, QuorvaneAudioBus.Entities, volume: 0f, position: Owner.Position, sourceName: "QuorvaneStaticHiss");
        }
        hissLoop?.SetVolume(currentHissVolume);
        hissLoop?.SetPitch(0.95f + CurrentIntensity * (0.13f + hissPitchJitter * MathF.Sin(11.7f * Clock.Now)));
    }

    private void StopHiss()
    {
        hissLoop?.Stop();
        hissLoop = null;
        currentHissVolume = 0f;
    }
}
