namespace Quorvane.Engine;

/// <summary>
/// One thing that the widgets draw over the picture, in screen pixels with y up: a letter when <paramref name="Glyph"/>
/// is set, else part of a texture, else a flat colour. Nothing shows outside <paramref name="Clip"/>.
/// </summary>
public readonly record struct OverlayQuad(Area Place, Area Clip, Colour Colour, Texture? Texture, Area Uv, char Glyph)
{
    /// <summary>A letter's place is its whole cell: this many font sizes wide.</summary>
    public const float CellWidth = 0.6f;

    /// <summary>A letter's place is its whole cell: this many font sizes high.</summary>
    public const float CellHeight = 1.2f;

    /// <summary>For a letter: draw the soft blur around its strokes in its place, and not the letter itself.</summary>
    public bool IsHalo { get; init; }
}
