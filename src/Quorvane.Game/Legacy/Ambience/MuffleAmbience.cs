/*
 * Lowers the ambience volume and the filter cutoff when the player enters, and raises both when
 * the player leaves. Both directions run through Fade, which sets fadingOut while it works;
 * OnPlayerLeft starts nothing while that flag is set. Unmuffle opens the sound first and then
 * checks whether the player has come back.
 */
namespace Quorvane.Game;

/// <summary>Dulls the outdoor ambience while the player is inside the volume.</summary>
public sealed class MuffleAmbience : PlayerTrigger
{
    private const float MuffledVolume = 0.2f;
    private const float MuffledCutoff = 4000f;
    private const float OpenCutoff = 22000f;

    public SoundSource? forestAmbience;
    public LowPassFilter? lowPassFilter;

    /// <summary>Game seconds that a fade takes.</summary>
    public float fadeSpeed = 10f;

    private bool fadingOut;
    private bool playerInsideMuffleZone;

    protected override void OnPlayerEntered()
    {
        playerInsideMuffleZone = true;
        Run(Fade(MuffledVolume, MuffledCutoff));
    }

    protected override void OnPlayerLeft()
    {
        if (fadingOut)
            return;
        playerInsideMuffleZone = false;
        Run(Unmuffle());
    }

    private IEnumerable<Wait> Unmuffle()
    {
        yield return Wait.For(Fade(1f, OpenCutoff));
        if (playerInsideMuffleZone)
            Run(Fade(MuffledVolume, MuffledCutoff));
    }

    private IEnumerable<Wait> Fade(float volume, float cutoff)
    {
        fadingOut = true;
        float startVolume = Wired(forestAmbience)?.Volume ?? 0f;
        yield return Wait.Over(fadeSpeed, t =>
        {
            Wired(forestAmbience)?.Volume = Maths.Blend(startVolume, volume, t);
            // Only the volume is blended; the cutoff takes its final value from the first step.
            Wired(lowPassFilter)?.Cutoff = cutoff;
        });
        fadingOut = false;
    }
}
