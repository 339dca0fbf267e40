namespace Quorvane.Engine;

/// <summary>
/// What a room's shape alone decides, a texel of its light at a time: where it is hemmed in, and how high it is.
/// </summary>
public sealed class CornerShade
{
    /// <summary>Metres over which the shade of a corner fades to about a third.</summary>
    private const float Reach = 0.42f;

    /// <summary>A rise of the floor or a drop of the ceiling of less than this casts no shade.</summary>
    private const float LeastStep = 0.14f;

    private static readonly (int X, int Y)[] Compass = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];

    private readonly int width;
    private readonly int height;
    private readonly Pixel[] shades;

    internal CornerShade(HeightField field)
    {
        (width, height) = (field.Width / LightField.CellsPerTexel, field.Height / LightField.CellsPerTexel);
        var columns = new Column[width * height];
        bool[] blocked = new bool[columns.Length];
        for (int index = 0; index < columns.Length; index++)
        {
            (int y, int x) = Math.DivRem(index, width);
            blocked[index] = LightField.IsBlocked(field, x, y);
            columns[index] = blocked[index] ? default : field.At(LightField.CenterOf(field, x, y));
        }

        float[] floor = Enclosure(columns, static (from, here) =>
            from.IsSolid || from.Floor > here.Floor + LeastStep ? 1f
            : from.Bottom < from.Floor + 1f ? Maths.Blend(0.35f, 0.9f, from.Top - from.Floor)
            : 0f);
        float[] ceiling =
            Enclosure(columns, static (from, here) => from.IsSolid || from.Ceiling < here.Ceiling - LeastStep ? 1f : 0f);
        float[] corner = [.. Enclosure(columns, static (from, _) => from.IsSolid ? 1f : 0f)
            .Select(hemmed => Maths.Ease(Maths.Fraction(0.26f, 0.62f, hemmed)))];
        Diffusion.FillRim(corner, width, blocked);

        shades = [.. Enumerable.Range(0, columns.Length).Select(at => new Colour(floor[at], ceiling[at], corner[at]).ToPixel())];
        Heights = [.. Enumerable.Range(0, columns.Length).Select(at => OpenColumnNear(columns, at))
            .Select(column => new Pixel(field.EncodeHeight(column.Floor), field.EncodeHeight(column.Ceiling), 0, 0))];
    }

    /// <summary>The height of the floor (R) and of the ceiling (G), row by row.</summary>
    public Pixel[] Heights { get; }

    /// <summary>How hemmed in the floor (R) and the ceiling (G) are, and how deep in a corner a wall is (B).</summary>
    internal Colour this[int x, int y] => shades[y * width + x].ToColour();

    private bool Holds(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;

    /// <summary>A wall's own texels take the heights beside them, since its face may lie anywhere within them.</summary>
    private Column OpenColumnNear(Column[] columns, int index)
    {
        (int y, int x) = Math.DivRem(index, width);
        Column column = columns[index];
        foreach ((int stepX, int stepY) in Compass)
        {
            if (column.IsSolid && Holds(x + stepX, y + stepY))
                column = columns[index + stepY * width + stepX];
        }
        return column;
    }

    /// <summary>Drags the shade of whatever blocks across the grid in eight directions, and takes the mean.</summary>
    private float[] Enclosure(Column[] columns, Func<Column, Column, float> blocks)
    {
        float[] total = new float[columns.Length], carried = new float[columns.Length];
        foreach ((int stepX, int stepY) in Compass)
        {
            float halfDecay = MathF.Exp(-0.5f * MathF.Sqrt(stepX * stepX + stepY * stepY) / (Reach * LightField.Resolution));
            for (int row = 0; row < height; row++)
            {
                int y = stepY < 0 ? height - 1 - row : row;
                for (int across = 0; across < width; across++)
                {
                    int x = stepX < 0 ? width - 1 - across : across;
                    int index = y * width + x, behind = index - stepY * width - stepX;
                    carried[index] = !Holds(x - stepX, y - stepY) ? 0f
                        : halfDecay * MathF.Max(carried[behind] * halfDecay, blocks(columns[behind], columns[index]));
                    total[index] += carried[index] / Compass.Length;
                }
            }
        }
        Diffusion.Spread(total, width, null, 0.12f);
        return total;
    }
}
