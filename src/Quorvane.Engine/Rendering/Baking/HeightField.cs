using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>A <see cref="LightPlan"/> as a fine grid of columns, through which light and sight are traced.</summary>
public sealed class HeightField
{
    /// <summary>Cells to a metre.</summary>
    public const int Resolution = 8;

    /// <summary>Metres from <see cref="Lowest"/> to the height that a byte of 255 stands for.</summary>
    public const float Rise = 16f;

    private readonly List<Column> kinds = [new Column(0f, 0f)];
    private readonly Dictionary<Column, ushort> kindNumbers = [];
    private readonly ushort[] cells;

    /// <summary>Cells to the nearest change of column, which is how far a ray may leap.</summary>
    private readonly byte[] clearance;

    private readonly ConcurrentDictionary<(Vector3 Position, float Range), LampPatch> patches = [];

    internal HeightField(LightPlan plan)
    {
        Extent = plan.Extent;
        (Width, Height) = (CellsFor(Extent.Size.X), CellsFor(Extent.Size.Y));
        cells = new ushort[Width * Height];

        foreach (LightPlan.Space space in plan.Spaces)
            Paint(space);
        foreach (LightPlan.Obstacle obstacle in plan.Obstacles)
            Paint(obstacle);
        clearance = MeasureClearance();

        Lowest = kinds.Where(kind => !kind.IsSolid).DefaultIfEmpty().Min(kind => kind.Floor);
        Shade = new CornerShade(this);
    }

    public Area Extent { get; }

    /// <summary>Where the corner of the first cell lies.</summary>
    public Vector2 Origin => Extent.Min;

    public int Width { get; }

    public int Height { get; }

    /// <summary>The height that a byte of 0 stands for in the pictures made from this field.</summary>
    public float Lowest { get; }

    public CornerShade Shade { get; }

    internal Column this[int x, int y] => Holds(x, y) ? kinds[cells[y * Width + x]] : default;

    /// <summary>The column over a point of the room; solid outside the plan.</summary>
    public Column At(Vector3 point)
    {
        Vector2 cell = ToCells(point);
        return this[(int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y)];
    }

    /// <summary>Metres that one can see along a level direction; infinite through an opening to the outside or the sky.</summary>
    public float SightDistance(Vector3 from, Vector3 direction, float limit)
    {
        // A ray that only clips a corner goes on, so that a slit between two rays hides nothing.
        const int SolidSamplesToStop = 2;
        const float ShortestStep = 0.95f;
        Vector2 start = ToCells(from), heading = new(direction.X, direction.Z);
        Area inside = new(Vector2.Zero, Extent.Size * Resolution - new Vector2(0.01f));
        int solidSamples = 0;
        for (float travelled = 0f; travelled < limit * Resolution;)
        {
            Vector2 at = start + heading * travelled;
            if (!inside.Contains(at))
                break;
            int index = (int)at.Y * Width + (int)at.X;
            Column column = kinds[cells[index]];
            if (column.Ceiling >= LightPlan.Sky)
                break;
            solidSamples = column.IsSolid ? solidSamples + 1 : 0;
            if (solidSamples == SolidSamplesToStop)
                return travelled / Resolution;
            travelled += column.IsSolid ? ShortestStep : MathF.Max(clearance[index], ShortestStep);
        }
        return float.PositiveInfinity;
    }

    /// <summary>Whether a lamp's light reaches the floor (x) and chest height (y) over a point: 1 or 0 each.</summary>
    internal Vector2 Reaches(Vector3 lamp, Vector3 point, Column standing)
    {
        // What stands this near to a lamp is its own post or housing.
        const float HousingCells = 0.4f * Resolution;
        Vector2 start = ToCells(point), way = ToCells(lamp) - start;
        float length = MathF.Max(way.Length(), 0.01f);
        var heights = new Vector2(standing.Floor + 0.05f, standing.ChestHeight);
        Vector2 climb = (new Vector2(lamp.Y) - heights) / length, before = heights, lit = Vector2.One;
        way /= length;
        for (float travelled = 0f; travelled < length && lit != Vector2.Zero;)
        {
            Vector2 at = start + way * travelled, now = heights + climb * travelled;
            if (!Holds((int)at.X, (int)at.Y))
                break;
            int index = (int)at.Y * Width + (int)at.X;
            Column column = kinds[cells[index]];
            bool housing = length - travelled < HousingCells;
            lit *= new Vector2(Passes(column, before.X, now.X, housing), Passes(column, before.Y, now.Y, housing));
            before = now;
            travelled += MathF.Max(clearance[index], 0.8f);
        }
        return lit;
    }

    /// <summary>The light of a lamp that every copy of the room has, baked once.</summary>
    internal LampPatch SharedPatch(Vector3 position, float range) => patches.GetOrAdd(
        (Vector3.Round(position * 64f) / 64f, range),
        static (lamp, field) => new LampPatch(field, lamp.Position, lamp.Range),
        this);

    internal byte EncodeHeight(float y) => (byte)(Maths.Clamp01((y - Lowest) / Rise) * 255f + 0.5f);

    /// <summary>Whole tiles, and never a power of two, for which a software driver would compile every shader again.</summary>
    private static int CellsFor(float metres)
    {
        const int TileCells = LightTile.Size * LightField.CellsPerTexel;
        int tiles = Math.Max(3, (int)MathF.Ceiling(metres * Resolution / TileCells));
        return (int.IsPow2(tiles) ? tiles + 1 : tiles) * TileCells;
    }

    private static float Passes(in Column column, float before, float now, bool ignoreObstacle)
    {
        bool struck = !ignoreObstacle && MathF.Max(before, now) > column.Bottom && MathF.Min(before, now) < column.Top;
        return now < column.Floor || now >= column.Ceiling || struck ? 0f : 1f;
    }

    private bool Holds(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    private Vector2 ToCells(Vector3 point) => (new Vector2(point.X, point.Z) - Origin) * Resolution;

    private ushort NumberOf(Column column)
    {
        if (column.IsSolid)
            return 0;
        if (!kindNumbers.TryGetValue(column, out ushort number))
        {
            kindNumbers[column] = number = checked((ushort)kinds.Count);
            kinds.Add(column);
        }
        return number;
    }

    /// <summary>The cells whose centres lie in an area, as a first corner and the corner beyond the last.</summary>
    private (int Left, int Bottom, int Right, int Top) CellsIn(Area area)
    {
        Vector2 size = new(Width, Height), half = new(0.501f);
        Vector2 min = Vector2.Clamp((area.Min - Origin) * Resolution + half, Vector2.Zero, size);
        Vector2 max = Vector2.Clamp((area.Max - Origin) * Resolution + half, min, size);
        return ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    private void Paint(LightPlan.Space space)
    {
        ushort number = NumberOf(new Column(space.Floor, space.Ceiling));
        (int left, int bottom, int right, int top) = CellsIn(space.Area);
        for (int y = bottom; y < top; y++)
            cells.AsSpan(y * Width + left, right - left).Fill(number);
    }

    private void Paint(LightPlan.Obstacle obstacle)
    {
        Vector3 half = obstacle.Size * 0.5f;
        Vector2 center = new(obstacle.Center.X, obstacle.Center.Z), reach = new(half.Flat().Length());
        Quaternion toBox = Rotations.FromYaw(-obstacle.Yaw);
        (int left, int bottom, int right, int top) = CellsIn(new Area(center - reach, center + reach));
        for (int y = bottom; y < top; y++)
        {
            for (int x = left; x < right; x++)
            {
                Vector2 offset = Origin + new Vector2(x + 0.5f, y + 0.5f) / Resolution - center;
                Vector3 inBox = Vector3.Abs(toBox.Rotate(new Vector3(offset.X, 0f, offset.Y)));
                if (inBox.X > half.X || inBox.Z > half.Z)
                    continue;
                Column column = this[x, y];
                cells[y * Width + x] = NumberOf(column with
                {
                    Bottom = MathF.Min(column.Bottom, obstacle.Center.Y - half.Y),
                    Top = MathF.Max(column.Top, obstacle.Center.Y + half.Y),
                });
            }
        }
    }

    /// <summary>One sweep each way carries the distance from the edges between columns over the whole grid.</summary>
    private byte[] MeasureClearance()
    {
        var distances = new byte[cells.Length];
        for (int y = 1; y < Height - 1; y++)
        {
            for (int index = y * Width + 1; index < (y + 1) * Width - 1; index++)
            {
                ushort kind = cells[index];
                bool edge = cells[index - 1] != kind || cells[index + 1] != kind
                    || cells[index - Width] != kind || cells[index + Width] != kind;
                distances[index] = edge ? (byte)0 : Nearest(index, -1, byte.MaxValue);
            }
        }
        for (int index = cells.Length - Width - 2; index > Width; index--)
            distances[index] = Nearest(index, 1, distances[index]);
        return distances;

        byte Nearest(int index, int side, byte known)
        {
            int row = index + side * Width;
            int nearest =
                Math.Min(Math.Min(distances[index + side], distances[row]), Math.Min(distances[row - 1], distances[row + 1]));
            return (byte)Math.Min(known, nearest + 1);
        }
    }
}
