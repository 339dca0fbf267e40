/*
 * Builds one array holding a texture and its halved copies, each level averaged from the one
 * before it, until both sides are a single pixel.
 */
namespace Quorvane.Desktop;

/// <summary>Halves a texture again and again. The driver could, but only on the thread that draws.</summary>
internal static class MipLevels
{
    /// <summary>
    /// The longer side sets the count: 8 by 2 gives 4 levels (8x2, 4x1, 2x1, 1x1), 23 pixels in
    /// all.
    /// </summary>
    public static int Count(Texture texture) => texture.HasMipLevels ? 1 + int.Log2(Math.Max(texture.Width, texture.Height)) : 1;

    /// <summary>The pixels of all levels, one after another.</summary>
    public static Pixel[] Of(Texture texture)
    {
        Pixel[] largest = texture.Lend();
        // Without levels the caller gets the lent array itself, not a copy.
        if (!texture.HasMipLevels)
            return largest;

        int Width(int level) => Math.Max(texture.Width >> level, 1);
        int Height(int level) => Math.Max(texture.Height >> level, 1);
        var all = new Pixel[Enumerable.Range(0, Count(texture)).Sum(level => Width(level) * Height(level))];
        largest.CopyTo(all, 0);
        for (int level = 1, from = 0; level < Count(texture); level++)
        {
            int width = Width(level - 1), height = Height(level - 1), to = from + width * height;
            for (int y = 0; y < Height(level); y++)
            {
                // At a height of 1, row 2y + 1 would reach into the next level, so the only row
                // counts twice.
                int low = from + 2 * y * width, high = from + Math.Min(2 * y + 1, height - 1) * width;
                for (int x = 0; x < Width(level); x++)
                {
                    int left = 2 * x, right = Math.Min(left + 1, width - 1);
                    all[to + y * Width(level) + x] = Mean(all[low + left], all[low + right], all[high + left], all[high + right]);
                }
            }
            from = to;
        }
        return all;
    }

    /// <summary>
    /// Adding 2 rounds to the nearest: 1, 2, 2, 2 gives 2, not 1.
    /// </summary>
    private static Pixel Mean(Pixel a, Pixel b, Pixel c, Pixel d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) / 4), (byte)((a.G + b.G + c.G + d.G + 2) / 4),
        (byte)((a.B + b.B + c.B + d.B + 2) / 4), (byte)((a.A + b.A + c.A + d.A + 2) / 4));
}
