using System.Buffers;

namespace Quorvane.Content;

/// <summary>
/// Paints a texture, which starts out clear. Places are (u, v) from 0 to 1 with v upwards; widths and radii are fractions
/// of the height. On a repeating texture everything wraps round the edges.
/// The strokes are only noted at first, and then carried out on a few rows at a time, so what they capture must not change.
/// </summary>
public sealed partial class Painter
{
    private const int RowsPerBand = 16;

    private readonly List<Action<Band>> strokes = [];
    private readonly int width;
    private readonly int height;
    private readonly bool wraps;

    private Painter(int width, int height, bool wraps) => (this.width, this.height, this.wraps) = (width, height, wraps);

    /// <summary>A square texture that repeats without a seam.</summary>
    public static Texture Tiling(string name, int size, Action<Painter> paint) =>
        new(name, size, size, pixels => new Painter(size, size, wraps: true).Paint(paint, pixels));

    /// <summary>A texture that is shown once: a sign, a label, a stain, an icon.</summary>
    public static Texture Picture(string name, int width, int height, Action<Painter> paint) =>
        new(name, width, height, pixels => new Painter(width, height, wraps: false).Paint(paint, pixels)) { Repeats = false };

    /// <summary>
    /// Cloudy noise about 0.5 that repeats over 0..1, with <paramref name="cells"/> blobs across at its coarsest.
    /// </summary>
    public static float Clouds(float u, float v, int cells, int seed = 0, int octaves = 3)
    {
        float sum = 0f, weight = 1f, total = 0f;
        for (int octave = 0; octave < octaves; octave++, cells *= 2, weight *= 0.55f)
        {
            sum += (Noise.Smooth(u * cells + 0.37f * octave, v * cells + 0.61f * octave, seed + octave * 101, cells) - 0.5f)
                * weight;
            total += weight * weight;
        }
        return Maths.Clamp01(0.5f + sum / MathF.Sqrt(total));
    }

    /// <summary>Repeating noise in 0..1 with its own count of blobs each way: wood grain, brush marks, runs of damp.</summary>
    public static float Streaks(float u, float v, int across, int up, int seed = 0)
    {
        float x = (u - MathF.Floor(u)) * across, y = (v - MathF.Floor(v)) * up;
        int left = (int)x, bottom = (int)y;
        float blend = Maths.Ease(x - left);
        return float.Lerp(Row(bottom), Row(bottom + 1), Maths.Ease(y - bottom));

        float Row(int row) =>
            float.Lerp(Noise.White(left % across, row % up, seed), Noise.White((left + 1) % across, row % up, seed), blend);
    }

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one bound to the other, either way round.</summary>
    public static float Ramp(float from, float to, float value) => Maths.Ease(Maths.Fraction(from, to, value));

    /// <summary>How far a place is from the nearest of <paramref name="count"/> evenly spaced lines, the first at 0.</summary>
    public static float ToLine(float place, int count) => MathF.Abs(place * count - MathF.Round(place * count)) / count;

    /// <summary>How far a place is from the nearest joint between <paramref name="count"/> squares each way.</summary>
    public static float ToGrid(float u, float v, int count) => MathF.Min(ToLine(u, count), ToLine(v, count));

    /// <summary>How far a place is from the middle of the picture.</summary>
    public static float ToMiddle(float u, float v) => float.Hypot(u - 0.5f, v - 0.5f);

    public Painter Fill(int rgb) => Fill(Colour.Hex(rgb));

    public Painter Fill(Colour colour) => Note(band => band.Colours.Fill(colour));

    public Painter Fill(Func<float, float, Colour> colourAt) => Map((u, v, _) => colourAt(u, v));

    /// <summary>Lays a colour over the picture, as thickly as <paramref name="cover"/> says.</summary>
    public Painter Wash(Colour colour, Func<float, float, float> cover) => Map((u, v, under) => Over(under, colour, cover(u, v)));

    /// <summary>Multiplies the brightness.</summary>
    public Painter Shade(Func<float, float, float> gain) => Map((u, v, colour) => colour * gain(u, v));

    /// <summary>Multiplies the alpha, which on an opaque material is its gloss.</summary>
    public Painter Mask(Func<float, float, float> keep) => Map((u, v, colour) => colour with { A = colour.A * keep(u, v) });

    /// <summary>Cloudy light and dark, by about <paramref name="amount"/> of the brightness.</summary>
    public Painter Mottle(int cells, float amount, int seed = 0) =>
        Shade((u, v) => 1f + (Clouds(u, v, cells, seed) - 0.5f) * 2f * amount);

    /// <summary>Patches of a colour over about <paramref name="share"/> of the picture.</summary>
    public Painter Blotch(Colour colour, int cells, float share, int seed = 0) =>
        Wash(colour, (u, v) => Ramp(0.7f - share * 0.5f, 0.9f - share * 0.5f, Clouds(u, v, cells, seed, 4)));

    /// <summary>Light and dark from pixel to pixel.</summary>
    public Painter Grain(float amount) =>
        Shade((u, v) => 1f + (Noise.White((int)(u * width), (int)(v * height)) - 0.5f) * 2f * amount);

    /// <summary>Shades the picture as if it had this height field, in 0..1, and were lit from the upper left.</summary>
    public Painter Relief(float strength, Func<float, float, float> heightAt) => Note(band =>
    {
        // The band's own rows, and one more on either side.
        Span<float> field = stackalloc float[(RowsPerBand + 2) * width];
        for (int y = band.Bottom - 1, index = 0; y <= band.Top; y++)
        {
            for (int x = 0; x < width; x++)
                field[index++] = heightAt((x + 0.5f) / width, (Inside(y, height) + 0.5f) / height);
        }
        for (int y = band.Bottom, start = width; y < band.Top; y++, start += width)
        {
            Span<Colour> row = band.Row(y);
            for (int x = 0; x < width; x++)
            {
                float facesUp = field[start - width + x] - field[start + width + x];
                float facesLeft = field[start + Inside(x + 1, width)] - field[start + Inside(x - 1, width)];
                row[x] *= Math.Clamp(1f + (facesUp + 0.5f * facesLeft) * strength, 0.3f, 1.6f);
            }
        }
    });

    private static Colour Over(Colour under, Colour colour, float cover)
    {
        float alpha = colour.A * Maths.Clamp01(cover), total = alpha + under.A * (1f - alpha);

        // A clear pixel takes the colour too, so that filtering leaves no dark fringe round a shape.
        return Colour.Blend(under, colour, total > 0f ? alpha / total : 1f) with { A = total };
    }

    /// <summary>Replaces each colour by a function of its place and itself.</summary>
    private Painter Map(Func<float, float, Colour, Colour> change) => Note(band =>
    {
        for (int y = band.Bottom; y < band.Top; y++)
        {
            Span<Colour> row = band.Row(y);
            for (int x = 0; x < row.Length; x++)
                row[x] = change((x + 0.5f) / width, (y + 0.5f) / height, row[x]);
        }
    });

    private Painter Note(Action<Band> stroke)
    {
        strokes.Add(stroke);
        return this;
    }

    /// <summary>The row or column that stands for one that may lie over the edge.</summary>
    private int Inside(int index, int count) =>
        index >= 0 && index < count ? index : wraps ? (index % count + count) % count : Math.Clamp(index, 0, count - 1);

    private void Paint(Action<Painter> paint, Pixel[] pixels)
    {
        paint(this);

        // Whoever asks for the picture decides how much of the processor it may have.
        var share = new ParallelOptions { TaskScheduler = TaskScheduler.Current };
        Parallel.For(0, (height + RowsPerBand - 1) / RowsPerBand, share, band => PaintBand(band * RowsPerBand, pixels));
    }

    private void PaintBand(int bottom, Pixel[] pixels)
    {
        int top = Math.Min(bottom + RowsPerBand, height), count = (top - bottom) * width;
        Colour[] borrowed = ArrayPool<Colour>.Shared.Rent(count);
        var band = new Band(borrowed.AsSpan(0, count), bottom, top, width);
        band.Colours.Clear();
        foreach (Action<Band> stroke in strokes)
            stroke(band);
        for (int index = 0; index < count; index++)
            pixels[bottom * width + index] = borrowed[index].ToPixel();
        ArrayPool<Colour>.Shared.Return(borrowed);
    }

    /// <summary>Some rows of the picture in exact colours. All of it at once would take megabytes.</summary>
    private readonly ref struct Band(Span<Colour> colours, int bottom, int top, int width)
    {
        public Span<Colour> Colours { get; } = colours;

        public int Bottom => bottom;

        /// <summary>The row after the last.</summary>
        public int Top => top;

        public Span<Colour> Row(int y) => Colours.Slice((y - bottom) * width, width);
    }
}
