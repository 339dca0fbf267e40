namespace Quorvane.Engine;

/// <summary>
/// Finds where a walker can go among solids: on gentle upward faces with room above and around, and only as far as they
/// hang together with the floor nearest the origin. That leaves out roofs and the tops of furniture.
/// </summary>
internal sealed class FloorSurvey
{
    /// <summary>From a cell's centre to any solid. It lets a gap of one metre through however the cells fall.</summary>
    private const float Clearance = 0.37f;
    private const float WalkerHeight = 1.8f;

    /// <summary>The upward share of the normal of the steepest floor, 45°.</summary>
    private const float SteepestFloor = 0.7f;

    /// <summary>Ends a chain of faces. No face has this index, so a fresh array holds only empty chains.</summary>
    private const int End = 0;

    private static readonly (int X, int Z)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly FloorGrid grid;

    /// <summary>For each cell, the start of its chain of the upward faces that lie over one another there.</summary>
    private readonly int[] firstFaces;
    private Face[] faces;
    private int faceCount = End + 1;

    private FloorSurvey(Bounds bounds)
    {
        grid = new FloorGrid(bounds);
        firstFaces = new int[grid.Range.Count];
        faces = new Face[firstFaces.Length];
    }

    /// <param name="solids">In the surface's own space.</param>
    /// <param name="rim">The rectangle round the floor. Floor that runs up to it may go on in another surface.</param>
    public static FloorGrid Of(List<Shape> solids, out CellRange rim)
    {
        var survey = new FloorSurvey(solids.Aggregate(default(Bounds), (all, solid) => all.Union(solid.Bounds)));
        foreach (Shape solid in solids)
            survey.AddTopOf(solid);
        foreach (Shape solid in solids)
            survey.BlockAround(solid);
        rim = survey.Flood();
        survey.KeepFromLedges(rim);
        return survey.grid;
    }

    private void AddTopOf(Shape solid)
    {
        if (solid.Radius > 0f)
            return;

        // A hair wider, so that no cell centre falls into a seam.
        var column = new BoxColumn(solid, 0.001f);
        if (column.Levelness < SteepestFloor)
            return;

        CellRange cells = column.Cells;
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
            {
                if (column.Pierce(x, z, out _, out float top, out bool throughTop) && throughTop)
                    AddFace(grid.IndexOf(x, z), top);
            }
        }
    }

    private void AddFace(int cell, float height)
    {
        if (faceCount == faces.Length)
            Array.Resize(ref faces, faces.Length * 2);
        faces[faceCount] = new Face { Height = height, Next = firstFaces[cell] };
        firstFaces[cell] = faceCount++;
    }

    private void BlockAround(Shape solid)
    {
        var column = new BoxColumn(solid, Clearance);
        CellRange cells = column.Cells;

        // Stepping onto a ramp from the side, a round foot meets it a little uphill.
        float slope = MathF.Tan(MathF.Acos(Math.Clamp(column.Levelness, SteepestFloor, 1f)));
        float highestStep = FloorGrid.StepHeight - slope * FloorGrid.CellSize;
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
            {
                if (!column.Pierce(x, z, out float bottom, out float top, out _))
                    continue;
                for (int face = firstFaces[grid.IndexOf(x, z)]; face != End; face = faces[face].Next)
                {
                    float height = faces[face].Height;
                    faces[face].IsBlocked |= top > height + highestStep && bottom < height + WalkerHeight;
                }
            }
        }
    }

    /// <summary>The highest face of a cell within a step of a height; not a number when there is none.</summary>
    private float FaceNear(int x, int z, float height, bool blockedToo)
    {
        float best = float.NaN;
        for (int face = firstFaces[grid.IndexOf(x, z)]; face != End; face = faces[face].Next)
        {
            if ((blockedToo || !faces[face].IsBlocked) && FloorGrid.IsWithinStep(faces[face].Height, height))
                best = float.MaxNumber(best, faces[face].Height);
        }
        return best;
    }

    /// <summary>A metre of height counts for several sideways: the origin is at floor level, but may be inside a shelf.</summary>
    private (int X, int Z, float Height)? FindStart()
    {
        (int, int, float)? start = null;
        float least = float.PositiveInfinity;
        for (int z = grid.Range.MinZ; z <= grid.Range.MaxZ; z++)
        {
            for (int x = grid.Range.MinX; x <= grid.Range.MaxX; x++)
            {
                for (int face = firstFaces[grid.IndexOf(x, z)]; face != End; face = faces[face].Next)
                {
                    float distance = FloorGrid.CenterOf(x, z, 4f * faces[face].Height).LengthSquared();
                    if (!faces[face].IsBlocked && distance < least)
                        (start, least) = ((x, z, faces[face].Height), distance);
                }
            }
        }
        return start;
    }

    private CellRange Flood()
    {
        if (FindStart() is not var (startX, startZ, startHeight))
            return default;
        var rim = new CellRange(startX, startZ, startX, startZ);
        Queue<(int X, int Z)> reached = new([(startX, startZ)]);
        grid[startX, startZ] = FaceNear(startX, startZ, startHeight, blockedToo: false);
        while (reached.TryDequeue(out (int X, int Z) cell))
        {
            rim = rim.Including(cell.X, cell.Z);
            foreach ((int sideX, int sideZ) in Sides)
            {
                int x = cell.X + sideX, z = cell.Z + sideZ;
                if (grid.HasFloor(x, z))
                    continue;
                grid[x, z] = FaceNear(x, z, grid[cell.X, cell.Z], blockedToo: false);
                if (grid.HasFloor(x, z))
                    reached.Enqueue((x, z));
            }
        }
        return rim;
    }

    private void KeepFromLedges(CellRange rim)
    {
        List<(int X, int Z)> ledges = [];
        for (int z = rim.MinZ; z <= rim.MaxZ; z++)
        {
            for (int x = rim.MinX; x <= rim.MaxX; x++)
            {
                if (grid.HasFloor(x, z) && IsLedge(x, z, rim))
                    ledges.Add((x, z));
            }
        }
        foreach ((int x, int z) in ledges)
            grid[x, z] = float.NaN;
    }

    private bool IsLedge(int x, int z, CellRange rim)
    {
        float height = grid[x, z];
        foreach ((int sideX, int sideZ) in Sides)
        {
            int nextX = x + sideX, nextZ = z + sideZ;
            float beside = grid.HasFloor(nextX, nextZ) ? grid[nextX, nextZ] : FaceNear(nextX, nextZ, height, blockedToo: true);
            if (!FloorGrid.IsWithinStep(beside, height) && rim.Contains(nextX, nextZ))
                return true;
        }
        return false;
    }

    private struct Face
    {
        public float Height;
        public bool IsBlocked;
        public int Next;
    }
}
