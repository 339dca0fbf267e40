namespace Quorvane.Engine;

/// <summary>A widget that can be seen, and that the pointer can meet.</summary>
public abstract class Visual : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether the pointer stops here, seen or not.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Multiplies the colour according to the state of the nearest control on or above the widget.</summary>
    public StateTints? Tints { get; set; }

    /// <summary>The pixels that the widget covers now.</summary>
    public Area ScreenArea => WidgetFrame.Of(Owner).ScreenArea;

    internal abstract void Draw(in WidgetFrame frame, List<OverlayQuad> quads);

    private protected Colour ShownColour(in WidgetFrame frame)
    {
        Colour colour = Colour with { A = Colour.A * frame.Alpha };
        if (frame.Control is not { } control)
            return colour;
        StateTints? tints = Tints ?? (control is Button && control.Owner == Owner ? StateTints.Plain : null);
        return tints is null ? colour : colour * tints.For(control.State);
    }
}
