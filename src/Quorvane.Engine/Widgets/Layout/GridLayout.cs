namespace Quorvane.Engine;

/// <summary>
/// Sets its active children out in rows from the top, sharing the width evenly, and makes its own widget as tall as they
/// are. Each child keeps its own height, and a row is as tall as its tallest.
/// </summary>
public sealed class GridLayout : Component
{
    public int Columns { get; init; } = 1;

    /// <summary>The gaps between columns and between rows, in canvas units.</summary>
    public Vector2 Spacing { get; init; }

    protected override void OnEnabled() => Arrange();

    protected override void OnStepEnded() => Arrange();

    private void Arrange()
    {
        int placed = 0;
        float top = 0f, bottom = 0f;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            SceneObject child = Owner.Children[i];
            if (!child.Active || child.Get<WidgetRect>() is not { } cell)
                continue;
            child.Get<GridLayout>()?.Arrange();
            if (placed > 0 && placed % Columns == 0)
                top = bottom + Spacing.Y;
            Place(cell, placed++ % Columns, top);
            bottom = MathF.Max(bottom, top + cell.Size.Y);
        }

        if (Owner.Get<WidgetRect>() is { } own)
            own.Size = own.Size with { Y = bottom };
    }

    private void Place(WidgetRect cell, int column, float top)
    {
        float left = (float)column / Columns, right = (column + 1f) / Columns;
        (cell.AnchorMin, cell.AnchorMax, cell.Pivot) = (new Vector2(left, 1f), new Vector2(right, 1f), Anchors.TopLeft);
        cell.Position = new Vector2(Spacing.X * left, -top);
        cell.Size = cell.Size with { X = -Spacing.X * (Columns - 1) / Columns };
    }
}
