namespace Quorvane.Content;

internal enum CellKind
{
    /// <summary>Beyond the plan, where nothing is built.</summary>
    Outside,
    Solid,
    Ground,
    Stairs,
    Ramp,

    /// <summary>A thin wall through the middle of the cell.</summary>
    Partition,

    /// <summary>A thin wall with a hole in it.</summary>
    Opening,
}
