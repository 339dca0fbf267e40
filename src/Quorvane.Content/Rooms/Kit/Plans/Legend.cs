namespace Quorvane.Content;

/// <summary>
/// Says what a plan's characters are built of. Always known are '#' and ' ' (solid), '-', '|' and '+' (thin walls), 'D' (a
/// doorway in one) and '=' (a wide opening under a beam). Any other character is a mark that stands on the ground around it.
/// </summary>
public sealed class Legend
{
    public const float DoorHeight = 2.2f;

    private readonly Dictionary<char, Cell> cells = new()
    {
        ['#'] = new(CellKind.Solid),
        [' '] = new(CellKind.Solid),
        ['-'] = new(CellKind.Partition),
        ['|'] = new(CellKind.Partition),
        ['+'] = new(CellKind.Partition),
        ['D'] = new(CellKind.Opening, Head: DoorHeight),
        ['='] = new(CellKind.Opening, Head: 2.4f),
    };

    internal Cell this[char symbol] => cells.GetValueOrDefault(symbol, new Cell(CellKind.Ground));

    /// <summary>Open floor.</summary>
    public Legend Ground(char symbol, Zone zone) => Set(symbol, new(CellKind.Ground, zone));

    /// <summary>A rectangle of these climbs from the floor at one end to the floor at the other, at 35° or less.</summary>
    public Legend Stairs(char symbol, Zone zone) => Set(symbol, new(CellKind.Stairs, zone));

    /// <summary>Like <see cref="Stairs"/>, but smooth.</summary>
    public Legend Ramp(char symbol, Zone zone) => Set(symbol, new(CellKind.Ramp, zone));

    /// <summary>A thin wall that is open between two heights above the floor: a doorway, a hatch, a window.</summary>
    public Legend Opening(char symbol, float sill, float head) => Set(symbol, new(CellKind.Opening, null, sill, head));

    /// <summary>A thin wall that stops short of the ceiling.</summary>
    public Legend HalfWall(char symbol, float height) => Opening(symbol, height, float.PositiveInfinity);

    internal bool Knows(char symbol) => cells.ContainsKey(symbol);

    private Legend Set(char symbol, Cell cell)
    {
        cells[symbol] = cell;
        return this;
    }
}
