namespace Quorvane.Desktop;

/// <summary>The soft dark ground that is drawn under a letter, so that it reads over a lamp as well as over the dark.</summary>
internal static class GlyphHalo
{
    /// <summary>How far the halo reaches beyond the strokes, in heights of the letter's cell.</summary>
    private const float Reach = 0.2f;

    /// <summary>How much darker than a plain blur it is, so that the ground right by the strokes is solid.</summary>
    private const float Gain = 2.2f;

    /// <summary>A letter's strokes, thickened and blurred, with room on every side for the blur.</summary>
    public static Typeface.Letter Around(Typeface.Letter letter, int cellHeight)
    {
        if (letter.Pixels.Length == 0)
            return letter;
        int reach = Math.Max(2, Maths.RoundToInt(cellHeight * Reach));
        int thicken = Math.Max(1, reach / 3), blur = Math.Max(1, (reach - thicken + 1) / 2), pad = thicken + 2 * blur;
        int width = letter.Width + 2 * pad, height = letter.Height + 2 * pad;

        var alpha = new float[width * height];
        for (int y = 0; y < letter.Height; y++)
        {
            for (int x = 0; x < letter.Width; x++)
                alpha[(y + pad) * width + x + pad] = letter.Pixels[y * letter.Width + x].A / 255f;
        }
        var spare = new float[alpha.Length];
        Spread(alpha, spare, width, height, thicken, Math.Max);
        for (int pass = 0; pass < 2; pass++)
            Spread(alpha, spare, width, height, blur, static (sum, value) => sum + value);

        float scale = Gain / MathF.Pow(2 * blur + 1, 4);
        var pixels = new Pixel[alpha.Length];
        for (int index = 0; index < pixels.Length; index++)
            pixels[index] = new Pixel(255, 255, 255, (byte)(255f * Maths.Clamp01(alpha[index] * scale)));
        return new Typeface.Letter(pixels, width, height, letter.Left - pad, letter.Top - pad);
    }

    /// <summary>
    /// Gathers each pixel's neighbours within a radius, across and then down, with a maximum or a sum. A sum is not
    /// divided, so two passes of it scale the picture by the fourth power of the window's width.
    /// </summary>
    private static void Spread(float[] values, float[] spare, int width, int height, int radius, Func<float, float, float> gather)
    {
        foreach (bool across in (bool[])[true, false])
        {
            Array.Copy(values, spare, values.Length);
            (int count, int step, int lines, int lineStep) = across ? (width, 1, height, width) : (height, width, width, 1);
            for (int line = 0; line < lines; line++)
            {
                for (int i = 0; i < count; i++)
                {
                    float gathered = 0f;
                    for (int j = Math.Max(0, i - radius); j <= Math.Min(count - 1, i + radius); j++)
                        gathered = gather(gathered, spare[line * lineStep + j * step]);
                    values[line * lineStep + i * step] = gathered;
                }
            }
        }
    }
}
