namespace Quorvane.Engine;

public sealed partial class HeightField
{
    /// <summary>Metres over which the shade of a corner fades to about a third.</summary>
    private const float ShadeReach = 0.42f;

    private static readonly (int X, int Y)[] Compass = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];

    /// <summary>A pixel a cell: how hemmed in the floor (R) and the ceiling (G) are, and their heights (B and A).</summary>
    public Pixel[] PaintShade()
    {
        float[] floor = Enclosure(static (from, here) => from.IsSolid || from.Floor > here.Floor + 0.14f ? 1f
            : from.Bottom < from.Floor + 1f ? Maths.Blend(0.3f, 0.9f, from.Top - from.Floor) : 0f);
        float[] ceiling = Enclosure(static (from, here) => from.IsFilled || from.Ceiling < here.Ceiling - 0.14f ? 1f : 0f);

        var shade = new Pixel[cells.Length];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int index = y * Width + x;
                Column column = OpenColumnNear(x, y);
                shade[index] = new Pixel(
                    (byte)(floor[index] * 255f), (byte)(ceiling[index] * 255f), EncodeHeight(column.Floor), EncodeHeight(column.Ceiling));
            }
        }
        return shade;
    }

    /// <summary>A wall's own cells take the heights beside them, so that blending across its face changes nothing.</summary>
    private Column OpenColumnNear(int x, int y)
    {
        Column column = this[x, y];
        for (int i = 0; column.IsSolid && i < Compass.Length; i++)
            column = this[x + Compass[i].X, y + Compass[i].Y];
        return column;
    }

    /// <summary>Drags the shade of whatever blocks across the grid in eight directions, and takes the mean.</summary>
    private float[] Enclosure(Func<Column, Column, float> blocks)
    {
        float[] total = new float[cells.Length], carried = new float[cells.Length];
        float[] own = [.. kinds.Select(kind => blocks(kind, kind))];
        foreach ((int stepX, int stepY) in Compass)
        {
            float decay = MathF.Exp(-MathF.Sqrt(stepX * stepX + stepY * stepY) / (ShadeReach * Resolution));
            for (int row = 0; row < Height; row++)
            {
                int y = stepY < 0 ? Height - 1 - row : row;
                for (int across = 0; across < Width; across++)
                {
                    int x = stepX < 0 ? Width - 1 - across : across;
                    int index = y * Width + x, behind = index - stepY * Width - stepX;
                    float shade = 0f;
                    if (Holds(x - stepX, y - stepY))
                    {
                        ushort from = cells[behind], here = cells[index];
                        shade = MathF.Max(carried[behind] * decay, from == here ? own[here] : blocks(kinds[from], kinds[here]));
                    }
                    carried[index] = shade;
                    total[index] += shade / Compass.Length;
                }
            }
        }
        Diffusion.Spread(total, Width, null, 0.4f);
        return total;
    }
}
