namespace Quorvane.Engine;

/// <summary>Blurring that goes round walls and not through them.</summary>
internal static class Diffusion
{
    /// <summary>Blurs along the rows and then the columns; each cell keeps <paramref name="carry"/> of the one before.</summary>
    public static void Spread(float[] values, int width, bool[]? blocked, float carry)
    {
        int height = values.Length / width;
        for (int y = 0; y < height; y++)
            SmearBothWays(y * width, 1, width);
        for (int x = 0; x < width; x++)
            SmearBothWays(x, width, height);

        void SmearBothWays(int first, int stride, int count)
        {
            Smear(first, stride, count);
            Smear(first + stride * (count - 1), -stride, count);
        }

        void Smear(int first, int stride, int count)
        {
            for (int i = 1, index = first + stride; i < count; i++, index += stride)
            {
                if (blocked is null || !(blocked[index] || blocked[index - stride]))
                    values[index] += (values[index - stride] - values[index]) * carry;
            }
        }
    }

    /// <summary>
    /// Gives a wall's rim the values beside it. A wall with air on both sides takes the darker, so nothing leaks.
    /// </summary>
    public static void FillRim(float[] values, int width, bool[] blocked)
    {
        int height = values.Length / width;
        for (int index = 0; index < values.Length; index++)
        {
            if (!blocked[index])
                continue;
            float least = float.MaxValue;
            (int y, int x) = Math.DivRem(index, width);
            for (int row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, height - 1); row++)
            {
                for (int near = row * width + Math.Max(x - 1, 0); near <= row * width + Math.Min(x + 1, width - 1); near++)
                    least = blocked[near] ? least : MathF.Min(least, values[near]);
            }
            values[index] = least == float.MaxValue ? 0f : least;
        }
    }
}
