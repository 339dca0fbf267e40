namespace Quorvane.Game;

/// <summary>
/// The shape given to the static's noise, so that it is a picture and not a grey film: it gathers at the edges of the view
/// and closes in as it grows, but always leaves the middle clear enough to see the way; it clumps, a bright bar rolls down
/// through it, and now and then a row tears into streaks. It takes nothing from the static's own random stream.
/// </summary>
internal sealed class StaticPattern
{
    /// <summary>How much of the layer's strength the middle of the view gets: at the least, and at the most.</summary>
    private const float ClearestMiddle = 0.12f, ThickestMiddle = 0.42f;

    /// <summary>Seconds for the bright bar to roll once down the view.</summary>
    private const float RollSeconds = 4.3f;

    /// <summary>Rows of noise that the bright bar is high.</summary>
    private const float BarRows = 5f;

    /// <summary>The share of rows that tear, at no intensity and at full.</summary>
    private const float LeastTearing = 0.02f, MostTearing = 0.09f;

    /// <summary>Pixels of noise across which a clump reaches.</summary>
    private const float ClumpPixels = 9f;

    private float[] edges = [];
    private float[] corners = [];
    private float[] bars = [];
    private int width;
    private int height;
    private int frame;
    private float barRow;
    private float middle;
    private float inner;
    private float outer;
    private float tearing;

    /// <summary>Sets the pattern for the next picture of noise.</summary>
    public void Prepare(int width, int height, float intensity, float now)
    {
        if (width != this.width || height != this.height)
        {
            (this.width, this.height, edges, bars) = (width, height, MeasureEdges(width, height), new float[height]);
            corners = Array.ConvertAll(edges, DarkenCorner);
        }
        frame++;
        intensity = Maths.Clamp01(intensity);
        barRow = (now / RollSeconds % 1f) * (height + 4f * BarRows) - 2f * BarRows;

        // A picture is tens of thousands of pixels, so what a whole row or a whole size shares is worked out once.
        for (int row = 0; row < height; row++)
            bars[row] = Bar(row);
        middle = Maths.Blend(ClearestMiddle, ThickestMiddle, Maths.Ease((intensity - 0.55f) / 0.45f));
        (inner, outer) = (0.78f - 0.4f * intensity, 1.2f - 0.25f * intensity);
        tearing = Maths.Blend(LeastTearing, MostTearing, intensity);
    }

    /// <summary>How far from the middle a pixel is: 0 there, 1 halfway up an edge, and more in the corners.</summary>
    public float Edge(int column, int row) => edges[row * width + column];

    /// <summary>The factor by which a pixel's noise is brightened or dimmed.</summary>
    public float Gain(int column, int row)
    {
        float clump = Noise.Smooth(column / ClumpPixels, row / (0.6f * ClumpPixels), frame);
        return (0.35f + 1.3f * clump) * (1f + 0.9f * bars[row]) * corners[row * width + column];
    }

    /// <summary>The share of the layer's strength that a pixel gets.</summary>
    public float Opacity(int column, int row)
    {
        float gathered = Maths.Blend(middle, 1f, Maths.Ease(Maths.Fraction(inner, outer, Edge(column, row))));
        return Maths.Clamp01(gathered + 0.3f * bars[row]);
    }

    /// <summary>Whether a row tears into streaks in this picture, and how long its streaks are.</summary>
    public int StreakLength(int row) =>
        Noise.White(row, frame, 5) < tearing ? 3 + (int)(14f * Noise.White(row, frame, 7)) : 1;

    /// <summary>The corners darken, so that the edges read as a dark snow closing in rather than as a grey film.</summary>
    private static float DarkenCorner(float edge) => 1f - 0.45f * Maths.Ease((edge - 0.7f) / 0.6f);

    private float Bar(int row)
    {
        float distance = (row - barRow) / BarRows;
        return MathF.Exp(-distance * distance);
    }

    /// <summary>A rounded square, so that the corners are the thickest and the sides part evenly.</summary>
    private static float[] MeasureEdges(int width, int height)
    {
        const float Roundness = 2.6f;
        var edges = new float[width * height];
        for (int row = 0; row < height; row++)
        {
            float v = MathF.Abs((row + 0.5f) / height * 2f - 1f);
            for (int column = 0; column < width; column++)
            {
                float u = MathF.Abs((column + 0.5f) / width * 2f - 1f);
                edges[row * width + column] = MathF.Pow(MathF.Pow(u, Roundness) + MathF.Pow(v, Roundness), 1f / Roundness);
            }
        }
        return edges;
    }
}
