namespace Quorvane.Content;

// From tiles to the few large rectangles and faces that are built.
internal sealed partial class FloorPlan
{
    /// <summary>Covers the tiles that have a key with rectangles of one key each.</summary>
    public IEnumerable<(Area Area, T Key)> Areas<T>(Func<Tile, T?> keyOf) where T : struct =>
        WithAreas(Ranges<T>((x, z) => keyOf(tiles[x, z])));

    /// <summary>The solid that borders on open space. What lies deeper can never be touched.</summary>
    public IEnumerable<Area> Shell() =>
        WithAreas(Ranges<bool>((x, z) => tiles[x, z].Kind == CellKind.Solid && BordersOnSpace(x / 3, z / 3) ? true : null))
            .Select(found => found.Area);

    /// <summary>Strips across the plan, each as wide as the cells in its rows that are not solid.</summary>
    public IEnumerable<Area> Bands()
    {
        (int Left, int Right)[] spans = [.. Enumerable.Range(0, Rows).Select(SpanOf)];
        return WithAreas(Ranges((x, z) => Within(spans[z / 3], x / 3))).Select(found => found.Area);

        (int, int) SpanOf(int row)
        {
            int[] open = [.. Enumerable.Range(0, Columns).Where(column => cells[column, row].Kind != CellKind.Solid)];
            return open.Length > 0 ? (open[0], open[^1]) : (0, -1);
        }

        static (int, int)? Within((int Left, int Right) span, int column) =>
            column >= span.Left && column <= span.Right ? span : null;
    }

    public IEnumerable<WallFace> Faces()
    {
        foreach ((int dx, int dz) in Sides)
        {
            foreach (bool upper in (bool[])[false, true])
            {
                foreach ((TileRange range, var face) in Ranges((x, z) => FaceOf(x, z, dx, dz, upper)))
                {
                    Vector2 from = TileCorner(dx > 0 ? range.Right : range.Left, dz > 0 ? range.Far : range.Near);
                    Vector2 to = TileCorner(dx < 0 ? range.Left : range.Right, dz < 0 ? range.Near : range.Far);
                    if (from != to)
                        yield return new WallFace(from, to, new(-dx, -dz), face.Bottom, face.Top, face.Before, face.IsRiser);
                }
            }
        }
    }

    /// <summary>What a tile sees on one side. The line keeps faces from merging with those behind them.</summary>
    private (int Line, float Bottom, float Top, Tile Before, bool IsRiser)? FaceOf(int x, int z, int dx, int dz, bool upper)
    {
        Tile here = tiles[x, z], next = TileAt(x + dx, z + dz);
        if (!here.IsOpen || next.Kind == CellKind.Outside)
            return null;
        (float bottom, float top) = (next.IsOpen, upper) switch
        {
            (false, false) => (here.Floor, here.Ceiling),
            (true, false) => (here.Floor, MathF.Min(next.Floor, here.Ceiling)),
            (true, true) when !next.IsUnderSky => (MathF.Max(next.Ceiling, here.Floor), here.Ceiling),
            _ => (0f, 0f),
        };
        return top > bottom ? (dx != 0 ? x : z, bottom, top, here, next.IsOpen && !upper && !next.IsSill) : null;
    }

    private bool BordersOnSpace(int column, int row) => Places(3, 3)
        .Any(step => CellAt(column + step.X - 1, row + step.Z - 1).Kind is not (CellKind.Solid or CellKind.Outside));

    private IEnumerable<(Area Area, T Key)> WithAreas<T>(IEnumerable<(TileRange Range, T Key)> ranges) =>
        ranges.Select(found => (Area: AreaOf(found.Range), found.Key)).Where(found => !found.Area.IsEmpty);

    private Area AreaOf(TileRange range) => new(TileCorner(range.Left, range.Near), TileCorner(range.Right, range.Far));

    /// <summary>Grows each rectangle as far as it will go along x, and then along z.</summary>
    private IEnumerable<(TileRange Range, T Key)> Ranges<T>(Func<int, int, T?> keyAt) where T : struct
    {
        int across = Columns * 3, along = Rows * 3;
        var left = new T?[across * along];
        for (int index = 0; index < left.Length; index++)
            left[index] = keyAt(index % across, index / across);

        for (int index = 0; index < left.Length; index++)
        {
            if (left[index] is not { } key)
                continue;
            int x = index % across, z = index / across, right = x + 1, far = z + 1;
            while (right < across && Matches(z, right, right + 1, key))
                right++;
            while (far < along && Matches(far, x, right, key))
                far++;
            for (int row = z; row < far; row++)
                Array.Clear(left, row * across + x, right - x);
            yield return (new TileRange(x, z, right, far), key);
        }

        bool Matches(int row, int from, int to, T key)
        {
            for (int x = from; x < to; x++)
            {
                if (left[row * across + x] is not { } other || !EqualityComparer<T>.Default.Equals(other, key))
                    return false;
            }
            return true;
        }
    }

    /// <summary>Tiles from Left and Near up to, but without, Right and Far.</summary>
    private readonly record struct TileRange(int Left, int Near, int Right, int Far);
}
