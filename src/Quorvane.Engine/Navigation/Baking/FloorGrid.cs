namespace Quorvane.Engine;

/// <summary>Square cells on the ground plane, each with the height at which a walker stands there, if one can.</summary>
internal sealed class FloorGrid
{
    public const float CellSize = 0.25f;

    /// <summary>The greatest rise that is walked up, in metres.</summary>
    public const float StepHeight = 0.31f;

    private readonly float[] heights;
    private readonly int width;

    /// <summary>Has a rim of cells without floor, so that every cell with floor has neighbours.</summary>
    public FloorGrid(Bounds bounds)
    {
        Range = CellRange.Covering(bounds.Grown(4f * CellSize), CellSize);
        width = Range.MaxX - Range.MinX + 1;
        heights = new float[Range.Count];
        Array.Fill(heights, float.NaN);
    }

    public CellRange Range { get; }

    /// <summary>Not a number where there is no floor.</summary>
    public ref float this[int x, int z] => ref heights[IndexOf(x, z)];

    public static Vector3 CenterOf(int x, int z, float height = 0f) => new((x + 0.5f) * CellSize, height, (z + 0.5f) * CellSize);

    public static bool IsWithinStep(float height, float other) => MathF.Abs(height - other) <= StepHeight;

    public int IndexOf(int x, int z) => (z - Range.MinZ) * width + x - Range.MinX;

    public bool HasFloor(int x, int z) => !float.IsNaN(this[x, z]);
}
