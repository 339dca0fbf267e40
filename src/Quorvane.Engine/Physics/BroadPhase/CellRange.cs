/*
 * Turns bounds into whole grid cells, and counts, tests and widens such a rectangle.
 */
namespace Quorvane.Engine;

/// <summary>A rectangle of grid cells on the ground plane, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public long Count => (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L);

    public bool Contains(int x, int z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;

    public CellRange Including(int x, int z) => new(Math.Min(MinX, x), Math.Min(MinZ, z), Math.Max(MaxX, x), Math.Max(MaxZ, z));

    public static CellRange Covering(Bounds bounds, float cellSize)
    {
        Vector3 min = bounds.Min / cellSize, max = bounds.Max / cellSize;
        // Floor, unlike a plain cast, also rounds down below zero: with cells of 2, -1 to 3 covers
        // cells -1 to 1.
        return new CellRange((int)MathF.Floor(min.X), (int)MathF.Floor(min.Z), (int)MathF.Floor(max.X), (int)MathF.Floor(max.Z));
    }
}
