/*
 * Paints small pictures in code and wraps each in a Sprite, held in a static field that is set
 * once and then shared. An icon hands its painting function to Draw, which asks Painter.Picture
 * for a square of 64 pixels; Battery and TouchRing call Painter.Picture themselves for other
 * sizes. Coordinates are fractions of the picture, with y growing upwards. Shapes are chained on
 * one Painter and a later one lies over an earlier one, so a dark ground has to come first.
 */
namespace Quorvane.Content;

/// <summary>The overlay's drawn icons. They are white, and take their colour from the widget.</summary>
internal static class Icons
{
    /// <summary>
    /// As a fraction of the picture, this comes to 0.075 × 64 = 4.8 pixels in an icon made by Draw.
    /// </summary>
    private const float Pen = 0.075f;

    /// <summary>
    /// Static fields are set from top to bottom, so this stands above the sprites: painting that
    /// ran at once would otherwise read a colour not yet set.
    /// </summary>
    private static readonly Colour White = Colour.White;

    public static readonly Sprite Dot = Draw("Dot", paint => paint.Disc(0.5f, 0.5f, 0.44f, White));

    /// <summary>Its dark rim keeps it in sight on a bright wall.</summary>
    public static readonly Sprite Crosshair = Draw("Crosshair", paint => paint
        .Disc(0.5f, 0.5f, 0.4f, Colour.Black with { A = 0.5f }, 0.15f).Disc(0.5f, 0.5f, 0.25f, White));

    public static readonly Sprite Play = Draw("Play", paint => paint
        .Polygon([new(0.22f, 0.14f), new(0.86f, 0.5f), new(0.22f, 0.86f)], White));

    public static readonly Sprite Down = Draw("Down", paint => paint
        .Polygon([new(0.14f, 0.74f), new(0.86f, 0.74f), new(0.5f, 0.2f)], White));

    public static readonly Sprite Stop = Draw("Stop", paint => paint.Rect(0.18f, 0.18f, 0.82f, 0.82f, White));

    public static readonly Sprite Pause = Draw("Pause", paint => paint
        .Rect(0.2f, 0.14f, 0.42f, 0.86f, White).Rect(0.58f, 0.14f, 0.8f, 0.86f, White));

    public static readonly Sprite Record = Draw("Record", paint => paint
        .Ring(0.5f, 0.5f, 0.38f, Pen, White).Disc(0.5f, 0.5f, 0.22f, White));

    /// <summary>
    /// Centre, radius and pen match the ring in Record, so the two line up when one replaces the
    /// other.
    /// </summary>
    public static readonly Sprite Ring = Draw("Ring", paint => paint.Ring(0.5f, 0.5f, 0.38f, Pen, White));

    public static readonly Sprite Rewind = Draw("Rewind", paint => paint
        .Polygon([new(0.5f, 0.2f), new(0.06f, 0.5f), new(0.5f, 0.8f)], White)
        .Polygon([new(0.92f, 0.2f), new(0.48f, 0.5f), new(0.92f, 0.8f)], White));

    public static readonly Sprite Eject = Draw("Eject", paint => paint
        .Polygon([new(0.12f, 0.42f), new(0.88f, 0.42f), new(0.5f, 0.86f)], White).Rect(0.12f, 0.16f, 0.88f, 0.3f, White));

    public static readonly Sprite Back = Draw("Back", paint => paint
        .Stroke([new(0.44f, 0.8f), new(0.14f, 0.5f), new(0.44f, 0.2f)], 0.11f, White)
        .Line(0.16f, 0.5f, 0.88f, 0.5f, 0.11f, White));

    /// <summary>
    /// The arc runs from 125 to 415 degrees, and 415 is 55 past a full turn. That leaves a gap of
    /// 70 degrees centred on 90, the top, where the upright line passes through.
    /// </summary>
    public static readonly Sprite Power = Draw("Power", paint => paint
        .Stroke([.. Outlines.Arc(new(0.5f, 0.46f), 0.35f, 125f, 415f, 24)], 0.1f, White)
.Line(0.5f, 0.52f, 0.5f, 0.92f, 0.1f, White));

    public static readonly Sprite Picture = Draw("Picture", paint => paint
        .Stroke([new(0.08f, 0.18f), new(0.92f, 0.18f), new(0.92f, 0.82f), new(0.08f, 0.82f), new(0.08f, 0.18f)], Pen, White)
        .Polygon([new(0.18f, 0.28f), new(0.4f, 0.62f), new(0.56f, 0.4f), new(0.66f, 0.5f), new(0.82f, 0.28f)], White)
        .Disc(0.72f, 0.66f, 0.065f, White));

    /// <summary>
    /// Ten points 36 degrees apart take the outer and inner radius in turn, starting with a tip at
    /// the top. The centre is at 0.46 because the lowest tips, at 234 and 306 degrees, reach down
    /// only 0.39: the star then spans about 0.07 to 0.94.
    /// </summary>
    public static readonly Sprite Star = Draw("Star", paint => paint.Polygon(
        [.. Enumerable.Range(0, 10).Select(i => Outlines.OnCircle(new(0.5f, 0.46f), i % 2 == 0 ? 0.48f : 0.21f, 90f + 36f * i))],
        White));

    public static readonly Sprite Sliders = Draw("Sliders", paint =>
    {
        // Rows are 0.3 apart and a knob is 0.24 across, so knobs never touch, whatever their x.
        foreach ((float knob, float row) in new[] { (0.34f, 0.8f), (0.68f, 0.5f), (0.42f, 0.2f) })
            paint.Line(0.1f, row, 0.9f, row, Pen, White).Disc(knob, row, 0.12f, White);
    });

    public static readonly Sprite Key = Draw("Key", paint => paint
        .Ring(0.24f, 0.5f, 0.17f, 0.1f, White).Line(0.42f, 0.5f, 0.92f, 0.5f, 0.1f, White)
        .Line(0.72f, 0.5f, 0.72f, 0.34f, 0.09f, White).Line(0.88f, 0.5f, 0.88f, 0.3f, 0.09f, White));

    public static readonly Sprite FlashlightOff = Draw("Flashlight off", paint => DrawFlashlight(paint, 0.14f));

    public static readonly Sprite FlashlightOn = Draw("Flashlight on", paint => DrawFlashlight(paint, 0f)
        .Line(0.78f, 0.5f, 0.96f, 0.5f, 0.06f, White)
        .Line(0.77f, 0.66f, 0.92f, 0.78f, 0.06f, White).Line(0.77f, 0.34f, 0.92f, 0.22f, 0.06f, White));

    /// <summary>
    /// The fingers start below the palm's top edge at 0.5, so they join it without a seam.
    /// </summary>
    public static readonly Sprite Hand = Draw("Hand", paint => paint
        .Rect(0.28f, 0.06f, 0.82f, 0.5f, White, 0.18f).Line(0.36f, 0.22f, 0.14f, 0.5f, 0.12f, White)
        .Line(0.335f, 0.4f, 0.335f, 0.8f, 0.11f, White).Line(0.48f, 0.4f, 0.48f, 0.89f, 0.11f, White)
        .Line(0.625f, 0.4f, 0.625f, 0.84f, 0.11f, White).Line(0.765f, 0.35f, 0.765f, 0.7f, 0.11f, White));

    /// <summary>Twice as wide as it is high.</summary>
    public static readonly Sprite Battery = new(Painter.Picture("Battery", 128, 64, paint => paint
        .Stroke([new(0.04f, 0.1f), new(0.87f, 0.1f), new(0.87f, 0.9f), new(0.04f, 0.9f), new(0.04f, 0.1f)], 0.09f, White)
        .Rect(0.88f, 0.32f, 0.97f, 0.68f, White)));

    public static readonly Sprite TouchRing = new(Painter.Picture("Touch ring", 128, 128, paint => paint
        .Disc(0.5f, 0.5f, 0.47f, Colour.Black with { A = 0.4f }).Ring(0.5f, 0.5f, 0.47f, 0.022f, White with { A = 0.8f })));

    private static Sprite Draw(string name, Action<Painter> draw) => new(Painter.Picture(name, 64, 64, draw));

    /// <summary>
    /// The torch spans left + 0.03 to left + 0.68. With 0.14 that is 0.17 to 0.82, about the
    /// middle; with 0 it ends at 0.68 and leaves room for the beams, which start at 0.77. The
    /// Painter is returned so that the caller can go on drawing.
    /// </summary>
    private static Painter DrawFlashlight(Painter paint, float left) => paint
        .Rect(left + 0.03f, 0.4f, left + 0.42f, 0.6f, White, 0.04f).Rect(left + 0.2f, 0.58f, left + 0.31f, 0.65f, White)
        .Polygon([new(left + 0.4f, 0.4f), new(left + 0.56f, 0.3f), new(left + 0.56f, 0.7f), new(left + 0.4f, 0.6f)], White)
        .Rect(left + 0.6f, 0.3f, left + 0.68f, 0.7f, White);
}
