/*
 * Turns the surveyed floor into numbered rectangles and answers which point of them lies nearest
 * to a given one. The constructor does all the building in a fixed order: survey, then rectangles
 * claimed cell by cell, then the links between them. The queries afterwards only read that result.
 * Rectangles are flat outlines in x and z, and heights are looked up in the grid, so one region
 * may slope or climb steps.
 */
namespace Quorvane.Engine;

/// <summary>A surface's floor in its own space, as a few large rectangles, the regions, and the portals between them.</summary>
internal sealed class NavigationMesh
{
    private const int NoRegion = -1;

    /// <summary>Keeps sampled points off their region's edges, where left and right of a portal lose their meaning.</summary>
    private const float Inset = 0.002f;

    private readonly FloorGrid floor;
    private readonly CellRange rim;
    private readonly int[] regionOfCell;
    private readonly List<Area> regions = [];

    /// <summary>Touches no scene object, so it may run on any thread.</summary>
    public NavigationMesh(List<Shape> solids)
    {
        floor = FloorSurvey.Of(solids, out rim);
        regionOfCell = new int[floor.Range.Count];
        // Zero is a valid region number, so unclaimed cells need a mark of their own.
        Array.Fill(regionOfCell, NoRegion);

        List<CellRange> rectangles = [];
        for (int z = rim.MinZ; z <= rim.MaxZ; z++)
        {
            for (int x = rim.MinX; x <= rim.MaxX; x++)
            {
                if (IsUnclaimed(x, z))
                    rectangles.Add(Claim(GrowFrom(x, z)));
            }
        }
        // Waits until each rectangle is claimed, since a border is found by reading the region
        // numbers on its far side.
        for (int region = 0; region < rectangles.Count; region++)
            FindPortals(region, rectangles[region]);
    }

    public int RegionCount => regions.Count;

    public List<Portal> Portals { get; } = [];

    /// <summary>The edges at which the floor runs out over the rim, leading <see cref="Portal.Outside"/>.</summary>
    public List<Portal> Openings { get; } = [];

    /// <summary>Finds the floor straight above or below a point, else the nearest floor, within a radius.</summary>
    public bool TrySample(Vector3 point, float radius, out Vector3 nearest, out int region)
    {
        int x = CellOf(point.X), z = CellOf(point.Z);
        region = rim.Contains(x, z) ? RegionAt(x, z) : NoRegion;
        nearest = region == NoRegion ? default : NearestIn(region, point);
        if (region != NoRegion && Vector3.Distance(nearest, point) <= radius)
            return true;

        // Reached also when the floor straight above or below is beyond the radius; floor to the
        // side may still be closer.
        region = NoRegion;
        // Squared, and lowered to each better candidate, so later regions must beat the best so
        // far.
        float least = radius * radius;
        var spot = new Vector2(point.X, point.Z);
        if (Vector2.DistanceSquared(AreaOf(rim).Nearest(spot), spot) > least)
            return false;
        for (int i = 0; i < regions.Count; i++)
        {
            // Distance on the plane never exceeds distance in space, so this skips no region that
            // could win.
            if (Vector2.DistanceSquared(regions[i].Nearest(spot), spot) > least)
                continue;
            Vector3 candidate = NearestIn(i, point);
            if (Vector3.DistanceSquared(candidate, point) is var distance && distance <= least)
                (nearest, region, least) = (candidate, i, distance);
        }
        return region != NoRegion;
    }

    public Vector3 NearestIn(int region, Vector3 point)
    {
        Vector2 spot = regions[region].Nearest(new Vector2(point.X, point.Z));
        // The height is that of the cell under the spot, not blended with its neighbours.
        return new Vector3(spot.X, floor[CellOf(spot.X), CellOf(spot.Y)], spot.Y);
    }

    /// <summary>
    /// Rounds down rather than towards zero: -0.1 lies in cell -1, where a bare cast would give 0.
    /// </summary>
    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / FloorGrid.CellSize);

    /// <summary>
    /// Cells 0 to 3 span 0 to 1 m and give 0.002 to 0.998. At exactly 1 the height lookup would
    /// land in cell 4, outside the region.
    /// </summary>
    private static Area AreaOf(CellRange cells) => new(
        new Vector2(cells.MinX, cells.MinZ) * FloorGrid.CellSize + new Vector2(Inset),
        new Vector2(cells.MaxX + 1, cells.MaxZ + 1) * FloorGrid.CellSize - new Vector2(Inset));

    private int RegionAt(int x, int z) => regionOfCell[floor.IndexOf(x, z)];

    private bool IsUnclaimed(int x, int z) => floor.HasFloor(x, z) && RegionAt(x, z) == NoRegion;

    private bool IsUnclaimed(CellRange cells)
    {
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
            {
                if (!IsUnclaimed(x, z))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Grows both ways in turn, which gives plump regions with few neighbours.</summary>
    private CellRange GrowFrom(int x, int z)
    {
        var cells = new CellRange(x, z, x, z);
        for (bool widens = true, deepens = true; widens || deepens;)
        {
            // A direction that fails once stays closed, as its strip only gets longer. On open
            // floor 5 cells wide and 2 deep, growth goes 2×1, 2×2, 3×2, then on to 5×2.
            widens = widens && IsUnclaimed(cells with { MinX = cells.MaxX + 1, MaxX = cells.MaxX + 1 });
            if (widens)
                cells = cells with { MaxX = cells.MaxX + 1 };
            deepens = deepens && IsUnclaimed(cells with { MinZ = cells.MaxZ + 1, MaxZ = cells.MaxZ + 1 });
            if (deepens)
                cells = cells with { MaxZ = cells.MaxZ + 1 };
        }
        return cells;
    }

    private CellRange Claim(CellRange cells)
    {
        // The count before the addition below is the new region's number.
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
            Array.Fill(regionOfCell, regions.Count, floor.IndexOf(cells.MinX, z), cells.MaxX - cells.MinX + 1);
        regions.Add(AreaOf(cells));
        return cells;
    }

    private void FindPortals(int region, CellRange cells)
    {
        int width = cells.MaxX - cells.MinX + 1, depth = cells.MaxZ - cells.MinZ + 1;
        // Start cell and step belong together: the outward direction is the step turned a quarter,
        // so (1, 0) faces (0, 1).
        FindPortalsAlong(region, cells.MinX, cells.MaxZ, 1, 0, width);
        FindPortalsAlong(region, cells.MaxX, cells.MaxZ, 0, -1, depth);
        FindPortalsAlong(region, cells.MaxX, cells.MinZ, -1, 0, width);
        FindPortalsAlong(region, cells.MinX, cells.MinZ, 0, 1, depth);
    }

    /// <summary>Goes along one side of a region from left to right, as seen from inside, one neighbour at a time.</summary>
    private void FindPortalsAlong(int region, int startX, int startZ, int stepX, int stepZ, int length)
    {
        (int outX, int outZ) = (-stepZ, stepX);
        int NeighbourAt(int i) => RegionAt(startX + stepX * i + outX, startZ + stepZ * i + outZ);
        Vector3 CornerAt(int i, int end)
        {
            int x = startX + stepX * i, z = startZ + stepZ * i;
            // An end of -1 gives the left corner of a cell, 1 the right. For cell (3, 5) and step
            // (1, 0), -1 gives x 0.75, z 1.5.
            var toCorner = new Vector3(outX + stepX * end, 0f, outZ + stepZ * end);
            return FloorGrid.CenterOf(x, z, floor[x, z]) + toCorner * (0.5f * FloorGrid.CellSize);
        }

        // The cells beyond a straight side are all inside the rim or all outside, so testing the
        // first is enough.
        if (!rim.Contains(startX + outX, startZ + outZ))
        {
            Openings.Add(new Portal(CornerAt(0, -1), CornerAt(length - 1, 1), region, Portal.Outside));
            return;
        }
        for (int first = 0, last = 0; first < length; first = ++last)
        {
            int neighbour = NeighbourAt(first);
            while (last + 1 < length && NeighbourAt(last + 1) == neighbour)
                last++;
            // Records each border once, from the lower number, and drops cells without a region,
            // which are -1. For region 1 beside 2, 2, -1, 5, this makes two portals.
            if (neighbour > region)
                Portals.Add(new Portal(CornerAt(first, -1), CornerAt(last, 1), region, neighbour));
        }
    }
}
