namespace Quorvane.Game;

// The layer of noise over the view.
public sealed partial class QuorvaneStaticFeedbackController
{
    /// <summary>Must stay below the keys display (8500), which the static is not to cover.</summary>
    public int staticSortingOrder = 8300;

    public Vector2 staticReferenceResolution = new(1920f, 1080f);

    /// <summary>Pixels of noise across and down; at least 32 by 18.</summary>
    public (int X, int Y) noiseResolution = (160, 90);

    /// <summary>New pictures of noise a second.</summary>
    public float noiseFrameRate = 20f;

    /// <summary>The layer's alpha at full intensity.</summary>
    public float maxOverlayOpacity = 0.76f;

    public bool allowLowPerformanceOverrides = true;

    /// <summary>Scales the rate of new pictures while the low frame rate is in force.</summary>
    public float lowPerformanceNoiseFrameRateMultiplier = 0.55f;

    /// <summary>Scales the layer's alpha then.</summary>
    public float lowPerformanceOverlayOpacityMultiplier = 0.85f;

    /// <summary>How much every other row is darkened at full intensity, 0 to 1.</summary>
    public float scanlineStrength = 0.22f;

    /// <summary>Its alpha is not used.</summary>
    public Colour staticTint = Colour.White;

    private SceneObject? staticCanvasObject;
    private ImageWidget? staticRawImage;
    private Texture? noiseTexture;
    private readonly StaticPattern pattern = new();
    private float nextNoiseRefreshTime;
    private bool lowPerformanceMode;

    public void SetLowPerformanceMode(bool enabled) => lowPerformanceMode = enabled;

    private void BuildVisuals()
    {
        if (staticRawImage.IsAlive())
            return;
        if (!staticCanvasObject.IsAlive())
        {
            staticCanvasObject = Owner.AddWidget("QuorvaneStaticCanvas");
            staticCanvasObject.Add(
                new Canvas { SortingOrder = staticSortingOrder, ReferenceSize = staticReferenceResolution, Match = 0.5f });
        }

        staticRawImage = staticCanvasObject.AddWidget("QuorvaneStaticOverlay").Add(new ImageWidget { CatchesPointer = false });
        FitNoiseToWindow();
        SetOverlayAlpha(0f);
    }

    /// <summary>Makes the noise anew when the window has changed its shape since, so that its grain stays square.</summary>
    private void FitNoiseToWindow()
    {
        (int width, int height) = NoiseSize();
        if (noiseTexture is { } current && current.Width == width && current.Height == height)
            return;
        noiseTexture = new Texture(
            "QuorvaneStaticNoiseRuntime", width, height, static pixels => Array.Fill(pixels, Colour.Black.ToPixel()))
        { Smooth = false, HasMipLevels = false };
        staticRawImage.IfAlive()?.Sprite = new Sprite(noiseTexture);
    }

    /// <summary>The authored rows; the authored columns, widened or narrowed as the window is against the layout's shape.</summary>
    private (int Width, int Height) NoiseSize()
    {
        float stretch = AspectOf(App.ScreenSize) / AspectOf(staticReferenceResolution);
        return (Math.Max(32, Maths.RoundToInt(noiseResolution.X * stretch)), Math.Max(18, noiseResolution.Y));
    }

    private static float AspectOf(Vector2 size) => size.X > 0f && size.Y > 0f ? size.X / size.Y : 1f;

    private void SetOverlayAlpha(float alpha) => staticRawImage.IfAlive()?.Colour = staticTint with { A = Maths.Clamp01(alpha) };

    private void ShowStatic()
    {
        bool reduced = lowPerformanceMode && allowLowPerformanceOverrides;
        float alpha = CurrentIntensity * maxOverlayOpacity * (reduced ? lowPerformanceOverlayOpacityMultiplier : 1f);
        SetOverlayAlpha(alpha);
        if (alpha <= 0.001f || noiseTexture is null || Clock.Now < nextNoiseRefreshTime)
            return;

        float rate = noiseFrameRate * (reduced ? lowPerformanceNoiseFrameRateMultiplier : 1f);
        nextNoiseRefreshTime = Clock.Now + 1f / MathF.Max(1f, rate);
        FitNoiseToWindow();
        PaintNoise(noiseTexture);
    }

    private void PaintNoise(Texture texture)
    {
        SeededRandom random = Random;
        Pixel[] pixels = texture.Pixels;
        float contrast = 0.42f + 0.58f * CurrentIntensity;
        float sparkleChance = 0.006f + 0.03f * CurrentIntensity;
        float scanline = Maths.Clamp01(1f - scanlineStrength * CurrentIntensity);
        pattern.Prepare(texture.Width, texture.Height, CurrentIntensity, Clock.Now);
        for (int row = 0; row < texture.Height; row++)
        {
            float gain = row % 2 == 0 ? scanline * contrast : contrast;
            int streak = pattern.StreakLength(row);
            byte held = 0;
            for (int column = 0; column < texture.Width; column++)
            {
                int level = random.Next(256);
                bool sparkles = random.NextDouble() < sparkleChance;
                byte value = sparkles
                    ? byte.MaxValue
                    : (byte)Math.Clamp(Maths.RoundToInt(gain * level * pattern.Gain(column, row)), 0, byte.MaxValue);

                // A torn row holds each value for a stretch, as a tape does that has lost its grip.
                held = column % streak == 0 ? value : held;
                byte shown = streak > 1 ? held : value;
                byte alpha = (byte)Maths.RoundToInt(byte.MaxValue * pattern.Opacity(column, row));
                pixels[row * texture.Width + column] = new Pixel(shown, shown, shown, alpha);
            }
        }
        texture.Upload();
    }
}
