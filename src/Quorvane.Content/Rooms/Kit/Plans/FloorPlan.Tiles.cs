/*
 * Cuts cells into tiles in three steps whose order matters. Marks get their zones first, because
 * Cut reads the zones of neighbouring cells. Cut then makes every tile, with HasArm shaping the
 * thin walls and Hole the openings. FindSlopes comes last, since it looks for landings among
 * finished tiles and then changes the floors of the slopes.
 */
namespace Quorvane.Content;

// From cells to tiles.
internal sealed partial class FloorPlan
{
    /// <summary>A mark takes the zone that most of its neighbours have, and so on inwards where marks stand in a crowd.</summary>
    private void SpreadZonesUnderMarks()
    {
        List<(int X, int Z)> marks =
            [.. Places(Columns, Rows).Where(place => cells[place.X, place.Z] is { Kind: CellKind.Ground, Zone: null })];
        while (marks.Count > 0)
        {
            // The whole round is worked out before any cell is written, so the order of the marks
            // within it has no effect.
            var found = marks.Select(mark => (mark, Zone: ZoneAround(mark.X, mark.Z))).Where(pair => pair.Zone is not null)
                .ToList();
            // Without this, marks shut in by walls or stairs would keep the loop running for ever.
            if (found.Count == 0)
                throw new InvalidOperationException($"The mark '{SymbolAt(marks[0].X, marks[0].Z)}' touches no ground.");
            foreach (((int x, int z), Zone? zone) in found)
                cells[x, z] = new Cell(CellKind.Ground, zone);
            marks.RemoveAll(mark => cells[mark.X, mark.Z].Zone is not null);
        }
    }

    /// <summary>
    /// On a tie the side that comes first in Sides wins. Stairs and ramps do not count, and null
    /// means that no neighbour has a zone yet.
    /// </summary>
    private Zone? ZoneAround(int column, int row) => Sides.Select(side => CellAt(column + side.X, row + side.Z))
        .Where(cell => cell is { Kind: CellKind.Ground, Zone: not null })
        .GroupBy(cell => cell.Zone).MaxBy(group => group.Count())?.Key;

    /// <summary>The tile that lies (dx, dz) from a cell's middle one.</summary>
    private Tile Cut(int column, int row, int dx, int dz)
    {
        Cell cell = cells[column, row];
        if (!cell.IsThin)
            return Whole(cell);
        // The middle tile is always wall or hole, an edge tile only where an arm reaches it, and a
        // corner never.
        if ((dx == 0 && dz == 0) || ((dx == 0 || dz == 0) && HasArm(column, row, dx, dz)))
            return cell.Kind == CellKind.Partition ? new Tile(CellKind.Solid) : Hole(column, row, cell);

        // What is left of the cell belongs to the ground on that side of the wall.
        (int X, int Z)[] nearest = dx != 0 && dz != 0 ? [(dx, 0), (0, dz), (dx, dz)]
            : dx != 0 ? [(dx, 0), (dx, -1), (dx, 1)]
            : [(0, dz), (-1, dz), (1, dz)];
        // A corner asks its two sides before the diagonal. An edge asks the cell straight ahead
        // before the two beside that one.
        Cell[] around = [.. nearest.Select(side => CellAt(column + side.X, row + side.Z))];
        // The neighbour's kind comes along too, so stairs next to a thin wall run right up to its
        // face.
        if (around.FirstOrDefault(other => other.Zone is not null) is { Zone: not null } ground)
            return Whole(ground);
        return new Tile(around.Any(other => other.Kind == CellKind.Outside) ? CellKind.Outside : CellKind.Solid);
    }

    private static Tile Whole(Cell cell) => new(cell.Kind, cell.Zone, cell.Zone?.FloorY ?? 0f, cell.Zone?.CeilingY ?? 0f);

    /// <summary>Whether a thin wall reaches from the middle of its cell to the edge on one side.</summary>
    private bool HasArm(int column, int row, int dx, int dz)
    {
        Cell next = CellAt(column + dx, row + dz);
        bool isJoint = SymbolAt(column, row) == '+';
        // A straight wall always fills its cell from end to end, whatever lies there.
        if (!isJoint && RunsAlongX(column, row) == (dx != 0))
            return true;
        if (!next.IsThin)
            return isJoint && next.Kind == CellKind.Solid;
        // A '-' grows an arm towards a '|' below it, but not towards another '-', so parallel
        // walls stay apart.
        return SymbolAt(column + dx, row + dz) == '+' ? isJoint : RunsAlongX(column + dx, row + dz) == (dx != 0);
    }

    private Tile Hole(int column, int row, Cell cell)
    {
        Zone[] zones = [.. Sides.Select(side => CellAt(column + side.X, row + side.Z).Zone).OfType<Zone>()];
        // The highest floor wins, and among equal floors the lowest ceiling. With no zone on any
        // side the hole is walled up.
        if (zones.MaxBy(zone => (zone.FloorY, -zone.CeilingY)) is not { } higher)
            return new Tile(CellKind.Solid);
        // With floors at 0 and 0.5, ceilings at 3 and 2.6 and a head of 2.2, the hole ends at
        // min(2.7, 2.6) = 2.6. The infinite head of a half wall always ends at the lowest ceiling.
        float ceiling = MathF.Min(higher.FloorY + cell.Head, zones.Min(zone => zone.CeilingY));
        return new Tile(CellKind.Opening, higher, higher.FloorY + cell.Sill, ceiling);
    }

    private void FindSlopes()
    {
        // Only equal tiles merge, so an L of stairs becomes two slopes, each in need of its own
        // landings.
        foreach ((TileRange range, Tile tile) in Ranges<Tile>((x, z) => tiles[x, z].IsSlope ? tiles[x, z] : null).ToList())
        {
            int x = (range.Left + range.Right) / 2, z = (range.Near + range.Far) / 2;
            (Vector2 Axis, Tile From, Tile To)[] ways =
            [
                (new(1f, 0f), TileAt(range.Left - 1, z), TileAt(range.Right, z)),
                (new(0f, 1f), TileAt(x, range.Near - 1), TileAt(x, range.Far)),
            ];
            // With no pair of landings this yields default tiles, whose floors are both 0, so the
            // check below catches that case as well.
            var (axis, from, to) = ways.Where(way => IsLanding(way.From) && IsLanding(way.To))
                .OrderByDescending(way => MathF.Abs(way.To.Floor - way.From.Floor)).FirstOrDefault();
            if (from.Floor == to.Floor)
                throw new InvalidOperationException($"The slope at column {x / 3}, line {Rows - 1 - z / 3} joins no two levels.");

            float low = MathF.Min(from.Floor, to.Floor), high = MathF.Max(from.Floor, to.Floor);
            // The direction points uphill: from 1.2 down to 0 along +x gives -x.
            slopes.Add(new Slope(AreaOf(range), axis * MathF.Sign(to.Floor - from.Floor), low, high, tile.Zone!,
                tile.Kind == CellKind.Stairs));
            // Lowered to the foot of the slope, so that the walls beside it reach all the way
            // down. FloorAt takes the height from the Slope instead.
            foreach ((int dx, int dz) in Places(range.Right - range.Left, range.Far - range.Near))
                tiles[range.Left + dx, range.Near + dz] = tile with { Floor = low };
        }

        static bool IsLanding(Tile tile) => tile is { IsOpen: true, IsSlope: false, IsSill: false };
    }
}
