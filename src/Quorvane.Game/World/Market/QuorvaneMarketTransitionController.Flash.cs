/*
 * CoverScreen fades a full-screen image in and holds it, and FadeFlash with a target of 0 clears
 * it again. Both work on one image, which EnsureFlashCanvas makes when first needed. Times are
 * real seconds, so the flash runs on while game time stands still.
 */
namespace Quorvane.Game;

// The full-screen flash that hides a teleport.
public sealed partial class QuorvaneMarketTransitionController
{
    /// <summary>Real seconds in which the flash rises, holds and clears.</summary>
    public float flashFadeInSeconds = 0.08f, flashHoldSeconds = 0.12f, flashFadeOutSeconds = 0.35f;

    /// <summary>
    /// Read when the canvas is made; a later change has no effect on a canvas that already exists.
    /// </summary>
    public int flashSortingOrder = 12000;

    /// <summary>Its alpha is not used.</summary>
    public Colour flashColor = Colour.White;

    public SoundSource? entryFlashAudio;
    public SoundSource? returnFlashAudio;

    private ImageWidget? flashImage;

    private ImageWidget EnsureFlashCanvas()
    {
        // Tests for a living image rather than null, so one that was destroyed is built anew.
        if (flashImage.IsAlive())
            return flashImage;

        SceneObject canvas = Owner.AddWidget("QuorvaneMarketFlashCanvas");
        canvas.Add(new Canvas { SortingOrder = flashSortingOrder, ReferenceSize = new Vector2(1920f, 1080f), Match = 0.5f });
        return flashImage = canvas.AddWidget("QuorvaneMarketFlashImage")
            .Add(new ImageWidget { Colour = flashColor with { A = 0f }, CatchesPointer = false, Enabled = false });
    }

    private IEnumerable<Wait> CoverScreen(float fadeSeconds, float holdSeconds)
    {
        yield return FadeFlash(1f, fadeSeconds);
        if (holdSeconds > 0f)
            yield return Wait.RealSeconds(holdSeconds);
    }

    private Wait FadeFlash(float targetAlpha, float seconds)
    {
        ImageWidget image = EnsureFlashCanvas();
        // Starts from the alpha the image has at the call, so a fade that follows another goes on
        // without a jump.
        float startAlpha = image.Colour.A;
        return Wait.Over(seconds, Apply, realTime: true);

        void Apply(float progress)
        {
            // flashColor is read at each step, so changing it while the image is visible changes
            // the picture at once.
            image.Colour = flashColor with { A = Maths.Blend(startAlpha, targetAlpha, progress) };
            // At an alpha of 0.001 or less the image is disabled, so a cleared flash is not left
            // enabled over the screen.
            image.Enabled = image.Colour.A > 0.001f;
        }
    }
}
