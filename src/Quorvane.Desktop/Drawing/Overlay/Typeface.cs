/*
 * Turns single letters into white pixels whose alpha is the letter's coverage, with offsets that
 * place them in a text cell. The first font file found is read once and kept in memory, and the
 * constructor measures it to learn which size fits the cell. Draw then rasterises at that size, or
 * enlarges the library's built-in glyphs when no file was found.
 */
using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>The system's monospaced font, or without one the window library's own.</summary>
internal sealed unsafe class Typeface
{
    /// <summary>
    /// In order of preference, as the first that exists is taken.
    /// </summary>
    private static readonly string[] Files =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSansMono.ttf",
        "/usr/share/fonts/dejavu-sans-mono-fonts/DejaVuSansMono.ttf",
        "/usr/share/fonts/dejavu/DejaVuSansMono.ttf",
        "/usr/share/fonts/TTF/DejaVuSansMono.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationMono-Regular.ttf",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "consola.ttf"),
        "/System/Library/Fonts/Monaco.ttf",
    ];

    private readonly byte[]? file = Files.FirstOrDefault(File.Exists) is { } path ? File.ReadAllBytes(path) : null;

    /// <summary>The font's own size that fills a cell one pixel high without running into the next letter.</summary>
    private readonly float sizePerCellPixel;

    public Typeface()
    {
        const int TrialSize = 200;
        if (file is null)
            return;
        GlyphInfo* wide = Load('M', TrialSize);
        // One letter's advance speaks for all in a monospaced font. With cells half as wide as
        // high and an advance of 120 at size 200, this is 100 / 120, so a cell of 24 gets size 20
        // and an advance of 12. The cap of 1 keeps the size within the cell's height.
        sizePerCellPixel = MathF.Min(1f, TrialSize * OverlayQuad.CellWidth / OverlayQuad.CellHeight / wide->AdvanceX);
        Raylib.UnloadFontData(wide, 1);
    }

    /// <summary>A letter as white pixels, top row first, for a cell so many pixels high.</summary>
    public Letter Draw(char letter, int cellHeight)
    {
        if (file is null)
            return DrawBuiltIn(letter, cellHeight);

        int size = Math.Max(Maths.RoundToInt(cellHeight * sizePerCellPixel), 1);
        GlyphInfo* glyph = Load(letter, size);
        Image image = glyph->Image;
        // A glyph without an image gives an empty array, which the atlas and the halo take as
        // nothing to draw.
        var pixels = new Pixel[image.Data is null ? 0 : image.Width * image.Height];
        for (int index = 0; index < pixels.Length; index++)
            pixels[index] = new Pixel(255, 255, 255, ((byte*)image.Data)[index]);
        // Half the spare height goes above the letter: 2 pixels for size 20 in a cell of 24. The
        // glyph is read in full before it is unloaded, which frees its image.
        var drawn = new Letter(pixels, image.Width, image.Height, glyph->OffsetX, glyph->OffsetY + (cellHeight - size + 1) / 2);
        Raylib.UnloadFontData(glyph, 1);
        return drawn;
    }

    private static Letter DrawBuiltIn(char letter, int cellHeight)
    {
        // This image belongs to the default font, so it is not unloaded here.
        Image image = Raylib.GetGlyphInfo(Raylib.GetFontDefault(), letter).Image;
        float zoom = cellHeight / 12f;
        int width = (int)(image.Width * zoom), height = (int)(image.Height * zoom);
        var pixels = new Pixel[width * height];
        // Each pixel is traced back to its nearest source. In a cell of 24 the zoom is 2, so a 5
        // by 10 image becomes 10 by 20 and is centred at 1, 2 in a cell taken as 12 wide.
        for (int index = 0; index < pixels.Length; index++)
            pixels[index] =
                new Pixel(255, 255, 255, Raylib.GetImageColor(image, (int)(index % width / zoom), (int)(index / width / zoom)).A);
        return new Letter(pixels, width, height, (cellHeight / 2 - width) / 2, (cellHeight - height) / 2);
    }

    /// <summary>
    /// Needs a font file, so callers check for one first, and they must release the single glyph
    /// with UnloadFontData.
    /// </summary>
    private GlyphInfo* Load(int codePoint, int size)
    {
        fixed (byte* data = file)
            return Raylib.LoadFontData(data, file!.Length, size, &codePoint, 1, FontType.Default);
    }

    /// <summary><paramref name="Left"/> and <paramref name="Top"/> are pixels from the cell's top left corner.</summary>
    public readonly record struct Letter(Pixel[] Pixels, int Width, int Height, int Left, int Top);
}
