namespace Quorvane.Engine;

/// <summary>
/// Covers the screen and shows the widgets below its object. One that lies inside another canvas keeps its place and
/// scale there, and only takes its own turn in the drawing order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders are drawn later and meet the pointer first.</summary>
    public int SortingOrder { get; init; }

    /// <summary>The screen size at which a canvas unit is one pixel.</summary>
    public Vector2 ReferenceSize { get; init; } = new(1280f, 720f);

    /// <summary>What the scale follows: 0 is the screen's width, 1 its height.</summary>
    public float Match { get; init; } = 1f;

    /// <summary>In place of <see cref="Match"/>, takes the largest scale that shows all of the reference size.</summary>
    public bool FitsOnScreen { get; init; }

    internal float PixelsPerUnit
    {
        get
        {
            Vector2 ratio = Vector2.Max(App.ScreenSize, Vector2.One) / ReferenceSize;
            return FitsOnScreen ? MathF.Min(ratio.X, ratio.Y) : MathF.Pow(ratio.X, 1f - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    protected override void OnEnabled() => Overlay.Add(this);

    protected override void OnDisabled() => Overlay.Remove(this);
}
