using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>Letters drawn at the very size at which they are shown, packed in rows into one texture.</summary>
internal sealed class GlyphAtlas
{
    private const int Size = 1024;
    private const int TallestCell = 400;

    private readonly Typeface typeface = new();
    private readonly Dictionary<(char, int, bool), Glyph> glyphs = [];
    private int left;
    private int top;
    private int rowHeight;

    public uint Texture { get; } = Gl.CreateTexture([], Size, Size, smooth: false);

    /// <summary>The place on the screen and in the texture of the letter that fills a cell, or of its halo.</summary>
    public (Area Place, Area Uv) Find(char letter, Area cell, bool halo)
    {
        int height = Math.Clamp(Maths.RoundToInt(cell.Size.Y), 1, TallestCell);
        if (!glyphs.TryGetValue((letter, height, halo), out Glyph glyph))
        {
            Typeface.Letter drawn = typeface.Draw(letter, height);
            glyph = Add(halo ? GlyphHalo.Around(drawn, height) : drawn);
            glyphs[(letter, height, halo)] = glyph;
        }
        Vector2 corner = Vector2.Round(new Vector2(cell.Min.X, cell.Max.Y));
        return (new Area(corner + glyph.Offset.Min, corner + glyph.Offset.Max), glyph.Uv);
    }

    private Glyph Add(Typeface.Letter letter)
    {
        if (letter.Pixels.Length == 0)
            return default;
        if (left + letter.Width > Size)
            (left, top, rowHeight) = (0, top + rowHeight, 0);
        if (top + letter.Height > Size)
        {
            // Full: draw what still needs the old letters, and start again.
            Rlgl.DrawRenderBatchActive();
            glyphs.Clear();
            (left, top, rowHeight) = (0, 0, 0);
        }

        Gl.UpdateTexture(Texture, left, top, letter.Width, letter.Height, letter.Pixels);
        var glyph = new Glyph(
            new Area(new Vector2(letter.Left, -letter.Top - letter.Height), new Vector2(letter.Left + letter.Width, -letter.Top)),
            new Area(new Vector2(left, top + letter.Height) / Size, new Vector2(left + letter.Width, top) / Size));
        left += letter.Width + 1;
        rowHeight = Math.Max(rowHeight, letter.Height + 1);
        return glyph;
    }

    private readonly record struct Glyph(Area Offset, Area Uv);
}
