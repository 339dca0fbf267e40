namespace Quorvane.Engine;

/// <summary>Where text sits in its widget, row by row from the top.</summary>
public enum TextAlignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
