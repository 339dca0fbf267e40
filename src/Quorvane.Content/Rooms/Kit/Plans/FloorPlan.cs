namespace Quorvane.Content;

/// <summary>
/// A plan's text, read. Each character is a cell, and each cell is cut into three by three tiles, of which the middle row and
/// column are as wide as a thin wall. Columns run along +x, and rows along +z, from the text's last line upwards.
/// </summary>
internal sealed partial class FloorPlan
{
    public const float WallThickness = 0.3f;

    private static readonly (int X, int Z)[] Sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly string[] lines;
    private readonly Cell[,] cells;
    private readonly Tile[,] tiles;
    private readonly List<Slope> slopes = [];

    /// <param name="text">The plan.</param>
    /// <param name="legend">What its characters mean.</param>
    /// <param name="cellSize">Metres to a character.</param>
    /// <param name="anchor">The character whose middle lies at <paramref name="anchorAt"/>.</param>
    /// <param name="anchorAt">A place in the room's x and z.</param>
    /// <param name="fit">Moves the lines between tiles, for a room that must meet given measures.</param>
    public FloorPlan(string text, Legend legend, float cellSize, char anchor, Vector2 anchorAt, Func<Vector2, Vector2> fit)
    {
        lines = [.. text.ReplaceLineEndings("\n").Split('\n').Reverse()];
        (Columns, Rows, CellSize) = (lines.Max(line => line.Length), lines.Length, cellSize);
        if (Find(anchor).ToList() is not [var (column, row)])
            throw new InvalidOperationException($"The plan needs exactly one '{anchor}'.");
        Corner = anchorAt - new Vector2(column + 0.5f, row + 0.5f) * cellSize;
        Fit = fit;

        cells = new Cell[Columns, Rows];
        foreach ((int x, int z) in Places(Columns, Rows))
            cells[x, z] = legend[SymbolAt(x, z)];
        SpreadZonesUnderMarks();

        tiles = new Tile[Columns * 3, Rows * 3];
        foreach ((int x, int z) in Places(Columns * 3, Rows * 3))
            tiles[x, z] = Cut(x / 3, z / 3, x % 3 - 1, z % 3 - 1);
        FindSlopes();

        Tile[] open = [.. tiles.Cast<Tile>().Where(tile => tile.IsOpen)];
        (Lowest, Highest) = (open.Min(tile => tile.Floor), open.Max(tile => tile.Ceiling));
    }

    public int Columns { get; }

    public int Rows { get; }

    public float CellSize { get; }

    /// <summary>
    /// Where the first cell begins, in x and z. Textures are laid from here, so that they line up with the cells.
    /// </summary>
    public Vector2 Corner { get; }

    public float Lowest { get; }

    public float Highest { get; }

    public Area Extent => new(TileCorner(0, 0), TileCorner(Columns * 3, Rows * 3));

    public IReadOnlyList<Slope> Slopes => slopes;

    public IEnumerable<char> Symbols => lines.SelectMany(line => line).Distinct();

    private Func<Vector2, Vector2> Fit { get; }

    /// <summary>The cells that hold a character, in reading order.</summary>
    public IEnumerable<(int Column, int Row)> Find(char symbol) => Places(Columns, Rows)
        .Select(place => (Column: place.X, Row: Rows - 1 - place.Z)).Where(cell => SymbolAt(cell.Column, cell.Row) == symbol);

    public Vector2 CellCenter(float column, float row) => Corner + new Vector2(column + 0.5f, row + 0.5f) * CellSize;

    public Tile TileAt(Vector2 point)
    {
        Vector2 place = (point - Corner) / CellSize;
        return TileAt(Third(place.X), Third(place.Y));

        int Third(float cellsAlong)
        {
            int cell = (int)MathF.Floor(cellsAlong);
            float fromMiddle = (cellsAlong - cell - 0.5f) * CellSize;
            return cell * 3 + 1 + (MathF.Abs(fromMiddle) <= WallThickness * 0.5f ? 0 : MathF.Sign(fromMiddle));
        }
    }

    public float FloorAt(Vector2 point) => TileAt(point) is { IsSlope: false } tile
        ? tile.Floor
        : slopes.Find(slope => slope.Area.Contains(point))?.HeightAt(point) ?? 0f;

    /// <summary>Whether the same plain ground lies all round a point.</summary>
    public bool IsLevelAround(Vector2 point, float radius)
    {
        Tile middle = TileAt(point);
        int steps = (int)MathF.Ceiling(radius / WallThickness);
        return middle.Kind == CellKind.Ground && Places(steps * 2 + 1, steps * 2 + 1)
            .All(step => TileAt(point + new Vector2(step.X - steps, step.Z - steps) * radius / Math.Max(steps, 1)) == middle);
    }

    /// <summary>Whether a thin wall's cell runs along x rather than z.</summary>
    public bool RunsAlongX(int column, int row)
    {
        return SymbolAt(column, row) switch
        {
            '-' => true,
            '|' => false,
            _ => Walls(1, 0) + Walls(-1, 0) >= Walls(0, 1) + Walls(0, -1),
        };

        int Walls(int dx, int dz) => CellAt(column + dx, row + dz).IsWall ? 1 : 0;
    }

    private static IEnumerable<(int X, int Z)> Places(int across, int along) =>
        Enumerable.Range(0, across * along).Select(index => (index % across, index / across));

    private char SymbolAt(int column, int row) =>
        row >= 0 && row < Rows && column >= 0 && column < lines[row].Length ? lines[row][column] : ' ';

    private Cell CellAt(int column, int row) =>
        column >= 0 && row >= 0 && column < Columns && row < Rows ? cells[column, row] : default;

    private Tile TileAt(int x, int z) => x >= 0 && z >= 0 && x < Columns * 3 && z < Rows * 3 ? tiles[x, z] : default;

    private Vector2 TileCorner(int x, int z) => Fit(Corner + new Vector2(Line(x), Line(z)));

    /// <summary>
    /// Metres from the plan's corner to where a tile begins: at its cell's edge, or at a face of the thin wall.
    /// </summary>
    private float Line(int tile) => tile / 3 * CellSize + (tile % 3) switch
    {
        0 => 0f,
        1 => (CellSize - WallThickness) * 0.5f,
        _ => (CellSize + WallThickness) * 0.5f,
    };
}
