namespace Quorvane.Content;

/// <summary>What one character of a plan stands for.</summary>
internal readonly record struct Cell(CellKind Kind, Zone? Zone = null, float Sill = 0f, float Head = 0f)
{
    public bool IsThin => Kind is CellKind.Partition or CellKind.Opening;

    public bool IsWall => IsThin || Kind == CellKind.Solid;
}
