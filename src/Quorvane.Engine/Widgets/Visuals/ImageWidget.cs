namespace Quorvane.Engine;

/// <summary>Fills its area with a sprite, or with its flat colour when it has none.</summary>
public sealed class ImageWidget : Visual
{
    public ImageWidget() => CatchesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>The part of the sprite that is shown. Beyond 0..1, a repeating texture tiles.</summary>
    public Area Uv { get; set; } = Area.Unit;

    internal override void Draw(in WidgetFrame frame, List<OverlayQuad> quads)
    {
        Colour colour = ShownColour(frame);
        if (colour.A <= 0f)
            return;
        Area place = Sprite is null ? OnWholePixels(frame.ScreenArea) : frame.ScreenArea;
        quads.Add(new OverlayQuad(place, frame.Clip, colour, Sprite?.Texture, Uv, '\0'));
    }

    /// <summary>Thin lines of one width then look alike wherever they fall, and never vanish.</summary>
    private static Area OnWholePixels(Area area)
    {
        Vector2 min = Vector2.Round(area.Min), size = Vector2.Max(Vector2.Round(area.Size), Vector2.One);
        Vector2 max = Vector2.Round(area.Max);
        const float Thin = 4f;
        return new Area(min, new Vector2(size.X <= Thin ? min.X + size.X : max.X, size.Y <= Thin ? min.Y + size.Y : max.Y));
    }
}
