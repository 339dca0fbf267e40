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

    /// <summary>
    /// Each copy is halved from the one before it on the sheet, so that painting leaves no garbage but the texture's own.
    /// </summary>
    public static PixelBlock Of(Texture texture) => Of(texture, texture.Lend());

    /// <summary>The sheet of other pixels of the texture's size, such as a picture just taken for it.</summary>
    public static PixelBlock Of(Texture texture, ReadOnlySpan<Pixel> pixels)
    {
        (int sheetWidth, int sheetHeight) = SizeOf(texture);
        var sheet = new PixelBlock(sheetWidth * sheetHeight);
        Span<Pixel> all = sheet.Pixels;
        (int left, int bottom) = CornerOf(texture, 0);
        for (int y = 0; y < texture.Height; y++)
            pixels.Slice(y * texture.Width, texture.Width).CopyTo(all[((bottom + y + 1) * sheetWidth + left + 1)..]);
        AddRim(texture, all, sheetWidth, 0);

        for (int level = 1; level <= LastLevel(texture); level++)
        {
            int width = texture.Width >> level, height = texture.Height >> level;
            (int fromLeft, int fromBottom) = CornerOf(texture, level - 1);
            (left, bottom) = CornerOf(texture, level);
            for (int y = 0; y < height; y++)
            {
                int from = (fromBottom + 2 * y + 1) * sheetWidth + fromLeft + 1;
                int to = (bottom + y + 1) * sheetWidth + left + 1;
                for (int x = 0; x < width; x++, from += 2)
                    all[to + x] = Mean(all[from], all[from + 1], all[from + sheetWidth], all[from + sheetWidth + 1]);
            }
            AddRim(texture, all, sheetWidth, level);
        }
        return sheet;
    }

    /// <summary>Copies the edges of a level that is in place into the pixels around it.</summary>
    private static void AddRim(Texture texture, Span<Pixel> sheet, int sheetWidth, int level)
    {
        int width = texture.Width >> level, height = texture.Height >> level;
        (int left, int bottom) = CornerOf(texture, level);
        for (int y = 0; y < height; y++)
        {
            Span<Pixel> place = sheet.Slice((bottom + y + 1) * sheetWidth + left, width + 2);
            (place[0], place[^1]) = (place[1 + Inside(-1, width)], place[1 + Inside(width, width)]);
        }
        ReadOnlySpan<(int Rim, int Inside)> rims = [(-1, Inside(-1, height)), (height, Inside(height, height))];
        foreach ((int rim, int inside) in rims)
        {
            Span<Pixel> row = sheet.Slice((bottom + inside + 1) * sheetWidth + left, width + 2);
            row.CopyTo(sheet.Slice((bottom + rim + 1) * sheetWidth + left, width + 2));
        }

        int Inside(int index, int count) => texture.Repeats ? (index + count) % count : Math.Clamp(index, 0, count - 1);
    }

    /// <summary>Where a level's rim begins. The shaders work this out in the same way.</summary>
    private static (int Left, int Bottom) CornerOf(Texture texture, int level) =>
        level == 0 ? (0, 0) : (texture.Width + 2, texture.Height - (texture.Height >> level - 1) + 2 * (level - 1));

    private static Pixel Mean(Pixel a, Pixel b, Pixel c, Pixel d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) / 4), (byte)((a.G + b.G + c.G + d.G + 2) / 4),
        (byte)((a.B + b.B + c.B + d.B + 2) / 4), (byte)((a.A + b.A + c.A + d.A + 2) / 4));
}
