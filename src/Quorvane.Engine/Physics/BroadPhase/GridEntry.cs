namespace Quorvane.Engine;

/// <summary>What the <see cref="ColliderGrid"/> knows of one collider, as of its last query.</summary>
internal struct GridEntry
{
    public Shape Shape;
    public Bounds Bounds;

    /// <summary>The cells that list the collider; none while it is not in the grid.</summary>
    public CellRange? Cells;

    public bool IsChanged;

    /// <summary>The last query that met the collider, which may lie in many of its cells.</summary>
    public long Query;
}
