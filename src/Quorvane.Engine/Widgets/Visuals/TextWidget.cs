namespace Quorvane.Engine;

/// <summary>Wrapped <see cref="RichText"/> on a fixed advance, so that laying it out needs no font.</summary>
public sealed class TextWidget : Visual
{
    /// <summary>Canvas units by which the font size is lowered until the text fits.</summary>
    private const float ShrinkStep = 0.5f;

    /// <summary>Keeps rounding from costing a line or a column that fits exactly.</summary>
    private const float Slack = 0.01f;

    private readonly List<RichText.Letter> letters = [];
    private readonly List<(int Start, int Length)> lines = [];
    private (Vector2 Size, float FontSize)? laidOutFor;
    private float fittedSize;
    private bool fits;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RichText.Parse(value, letters);
            laidOutFor = null;
        }
    } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 24f;

    /// <summary>The size down to which text that does not fit is shrunk; 0 never shrinks it.</summary>
    public float MinFontSize { get; init; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Extra room after each letter, in font sizes.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>Extra room between lines, in font sizes.</summary>
    public float LineSpacing { get; init; }

    /// <summary>Shows every letter as a capital.</summary>
    public bool Capitals { get; init; }

    /// <summary>A soft blur around the letters, a little below them, to keep them legible over a bright picture.</summary>
    public Colour Shadow { get; init; } = Colour.Clear;

    /// <summary>How many characters are shown from the start. The hidden ones keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => letters.Count;

    /// <summary>Whether all the text lies inside the widget with no word cut in two.</summary>
    public bool Fits
    {
        get
        {
            LayOut(WidgetFrame.Of(Owner).Area.Size);
            return fits;
        }
    }

    private float Advance => fittedSize * (OverlayQuad.CellWidth + LetterSpacing);

    private float LineHeight => fittedSize * (OverlayQuad.CellHeight + LineSpacing);

    private float BlockHeight => lines.Count * LineHeight - fittedSize * LineSpacing;

    internal override void Draw(in WidgetFrame frame, List<OverlayQuad> quads)
    {
        LayOut(frame.Area.Size);
        Colour colour = ShownColour(frame);
        if (Shadow.A > 0f)
            DrawLetters(frame, quads, Shadow with { A = Shadow.A * colour.A }, isShadow: true);
        DrawLetters(frame, quads, colour, isShadow: false);
    }

    private void DrawLetters(in WidgetFrame frame, List<OverlayQuad> quads, Colour colour, bool isShadow)
    {
        // The shares of the spare room that lie to the left of the text and above it: none, half or all.
        float across = (int)Alignment % 3 * 0.5f, down = (int)Alignment / 3 * 0.5f;
        Vector2 cell = new Vector2(OverlayQuad.CellWidth, OverlayQuad.CellHeight) * fittedSize;
        Vector2 shift = isShadow ? new Vector2(0f, -1f) * MathF.Max(1f, fittedSize * 0.04f) : Vector2.Zero;
        float y = frame.Area.Max.Y - (frame.Area.Size.Y - BlockHeight) * down - cell.Y;
        foreach ((int start, int length) in lines)
        {
            float x = frame.Area.Min.X + (frame.Area.Size.X - length * Advance + fittedSize * LetterSpacing) * across;
            for (int i = start; i < start + length && i < VisibleCharacters; i++, x += Advance)
            {
                RichText.Letter letter = letters[i];
                if (char.IsWhiteSpace(letter.Glyph))
                    continue;
                Vector2 corner = new Vector2(x, y) + shift;
                Colour ink = !isShadow && letter.Colour is { } own ? own with { A = own.A * colour.A } : colour;
                char glyph = Capitals ? char.ToUpperInvariant(letter.Glyph) : letter.Glyph;
                // Bold is the same letter struck twice, a little apart.
                for (int strike = 0; strike < (letter.Bold ? 2 : 1); strike++, corner.X += fittedSize * 0.04f)
                {
                    Area place = frame.ToScreen(new Area(corner, corner + cell));
                    quads.Add(new OverlayQuad(place, frame.Clip, ink, null, Area.Unit, glyph) { IsHalo = isShadow });
                }
            }
            y -= LineHeight;
        }
    }

    private void LayOut(Vector2 size)
    {
        if (laidOutFor == (size, FontSize))
            return;
        laidOutFor = (size, FontSize);
        for (fittedSize = FontSize; ; fittedSize -= ShrinkStep)
        {
            int columns = Math.Max(1, (int)((size.X + fittedSize * LetterSpacing + Slack) / Advance));
            fits = Wrap(columns) && BlockHeight <= size.Y + Slack;
            if (fits || MinFontSize <= 0f || fittedSize - ShrinkStep < MinFontSize)
                return;
        }
    }

    /// <summary>Breaks the text at line ends and blanks. False when a word had to be cut.</summary>
    private bool Wrap(int columns)
    {
        lines.Clear();
        bool whole = true;
        for (int start = 0; start < letters.Count;)
        {
            int end = start, lastBlank = -1;
            for (; end < letters.Count && letters[end].Glyph != '\n' && end - start <= columns; end++)
            {
                if (letters[end].Glyph == ' ')
                    lastBlank = end;
            }

            bool tooLong = end - start > columns, cut = tooLong && lastBlank < 0;
            if (tooLong)
                end = cut ? start + columns : lastBlank;
            lines.Add((start, end - start));
            start = cut ? end : end + 1;
            whole &= !cut;
        }
        return whole;
    }
}
