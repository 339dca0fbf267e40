namespace Quorvane.Content;

/// <summary>A ninth of a cell: wholly solid, or open between two heights. The tiles of a slope have its lowest floor.</summary>
internal readonly record struct Tile(CellKind Kind, Zone? Zone = null, float Floor = 0f, float Ceiling = 0f)
{
    public bool IsOpen => Zone is not null;

    public bool IsSlope => Kind is CellKind.Stairs or CellKind.Ramp;

    /// <summary>The top of a half wall, or the bottom of a window.</summary>
    public bool IsSill => Kind == CellKind.Opening && Floor > Zone!.FloorY;

    public bool HasLintel => Kind == CellKind.Opening && Ceiling < Zone!.CeilingY;

    public bool IsUnderSky => Zone is { Ceiling: null } && !HasLintel;
}
