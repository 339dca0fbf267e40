namespace Quorvane.Desktop;

/// <summary>
/// A texture and its ever smaller copies on one sheet: the full size on the left and the rest stacked beside it, each with
/// a rim of one pixel to blend into. The shaders choose the level themselves, which under software GL takes a fifth of the
/// time that the driver's own mip-mapping does.
/// </summary>
internal static class MipSheet
{
    /// <summary>The number of the smallest copy.</summary>
    public static int LastLevel(Texture texture) => int.Log2(Math.Min(texture.Width, texture.Height));

    /// <summary>Never a power of two, for which a software driver would stop to compile every shader again.</summary>
    public static (int Width, int Height) SizeOf(Texture texture) =>
        (texture.Width + texture.Width / 2 + 4 | 1, texture.Height + 2 * LastLevel(texture) + 2 | 1);

    /// <summary>The part of the sheet that shows one level, in texture coordinates.</summary>
    public static Area AreaOf(Texture texture, int level)
    {
        ((int left, int bottom), (int width, int height)) = (CornerOf(texture, level), SizeOf(texture));
        Vector2 corner = new(left + 1, bottom + 1), sheet = new(width, height);
        return new Area(corner / sheet, (corner + new Vector2(texture.Width >> level, texture.Height >> level)) / sheet);
    }

    public static PixelBlock Of(Texture texture)
    {
        (int sheetWidth, int sheetHeight) = SizeOf(texture);
        Pixel[] pixels = texture.Lend();
        var sheet = new PixelBlock(sheetWidth * sheetHeight);
        for (int level = 0; level <= LastLevel(texture); level++)
        {
            int width = texture.Width >> level, height = texture.Height >> level;
            if (level > 0)
                pixels = Halved(pixels, texture.Width >> level - 1, width, height);

            (int left, int bottom) = CornerOf(texture, level);
            for (int y = -1; y <= height; y++)
            {
                Span<Pixel> row = pixels.AsSpan(Inside(y, height) * width, width);
                Span<Pixel> place = sheet.Pixels.Slice((bottom + y + 1) * sheetWidth + left, width + 2);
                row.CopyTo(place[1..]);
                (place[0], place[^1]) = (row[Inside(-1, width)], row[Inside(width, width)]);
            }
        }
        return sheet;

        int Inside(int index, int count) => texture.Repeats ? (index + count) % count : Math.Clamp(index, 0, count - 1);
    }

    /// <summary>Where a level's rim begins. The shaders work this out in the same way.</summary>
    private static (int Left, int Bottom) CornerOf(Texture texture, int level) =>
        level == 0 ? (0, 0) : (texture.Width + 2, texture.Height - (texture.Height >> level - 1) + 2 * (level - 1));

    private static Pixel[] Halved(Pixel[] pixels, int stride, int width, int height)
    {
        var halved = new Pixel[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0, from = 2 * y * stride; x < width; x++, from += 2)
                halved[y * width + x] = Mean(pixels[from], pixels[from + 1], pixels[from + stride], pixels[from + stride + 1]);
        }
        return halved;
    }

    private static Pixel Mean(Pixel a, Pixel b, Pixel c, Pixel d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) / 4), (byte)((a.G + b.G + c.G + d.G + 2) / 4),
        (byte)((a.B + b.B + c.B + d.B + 2) / 4), (byte)((a.A + b.A + c.A + d.A + 2) / 4));
}
