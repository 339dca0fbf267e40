namespace Quorvane.Engine;

/// <summary>What one white lamp of intensity 1 adds to the texels around it.</summary>
internal sealed class LampPatch
{
    /// <summary>Metres from the middle of a lamp to its rim, which is what softens its shadows.</summary>
    private const float Radius = 0.3f;

    private const int ShadowSamples = 4;

    /// <summary>The greatest value of each part of a texel.</summary>
    private static readonly Vector4 Scale = new(1f, 6f, 6f, 1.5f);

    private readonly Pixel[] texels;

    public LampPatch(HeightField field, Vector3 position, float range)
    {
        Position = InOpenAir(field, position);
        Vector2 center = (new Vector2(Position.X, Position.Z) - field.Origin) * LightField.Resolution;
        Vector2 reach = new(range * LightField.Resolution);
        Vector2 size = new Vector2(field.Width, field.Height) / LightField.CellsPerTexel;
        Vector2 min = Vector2.Clamp(center - reach, Vector2.Zero, size);
        Vector2 max = Vector2.Clamp(center + reach + Vector2.One, min, size);
        (Left, Bottom, Right, Top) = ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
        texels = new Pixel[(Right - Left) * (Top - Bottom)];
        if (texels.Length > 0)
            Bake(field, range);
    }

    public Vector3 Position { get; }

    public int Left { get; }

    public int Bottom { get; }

    /// <summary>The column after the last.</summary>
    public int Right { get; }

    /// <summary>The row after the last.</summary>
    public int Top { get; }

    /// <summary>
    /// The share that arrives at chest height (x), and the light on the floor (y), on the ceiling (z) and bounced (w).
    /// </summary>
    public Vector4 this[int x, int y]
    {
        get
        {
            Pixel texel = texels[(y - Bottom) * (Right - Left) + x - Left];
            Vector4 root = new Vector4(texel.R, texel.G, texel.B, texel.A) * (1f / 255f);
            return root * root * Scale;
        }
    }

    /// <summary>The light at so many metres to the side of a lamp and below it. The surface shader has the same curve.</summary>
    public static float Falloff(float aside, float below)
    {
        float squared = aside * aside + below * below + 1e-4f;
        return (3f + 7f * MathF.Abs(below) / MathF.Sqrt(squared)) / (squared + 1f);
    }

    private static float OnLevelSurface(float aside, float gap) =>
        gap <= 0f ? 0f : Falloff(aside, gap) * gap / MathF.Sqrt(aside * aside + gap * gap);

    /// <summary>A lamp that is sunk into a wall or a ceiling shines from just outside it.</summary>
    private static Vector3 InOpenAir(HeightField field, Vector3 position)
    {
        for (int attempt = 0; attempt <= 12; attempt++)
        {
            Vector3 tried = position + Rotations.FromYaw(90f * attempt).Rotate(Vectors.Forward) * (0.13f * ((attempt + 3) / 4));
            if (field.At(tried) is { IsSolid: false } column)
                return tried with { Y = MathF.Min(tried.Y, column.Ceiling - 0.06f) };
        }
        return position;
    }

    private void Bake(HeightField field, float range)
    {
        int width = Right - Left;
        float[] chest = new float[texels.Length], floor = new float[texels.Length], ceiling = new float[texels.Length];
        float[] fade = new float[texels.Length];
        bool[] blocked = new bool[texels.Length];
        Vector3[] rim = [.. Enumerable.Range(0, ShadowSamples).Select(sample => RimPoint(field, sample))];

        for (int index = 0; index < texels.Length; index++)
        {
            int x = Left + index % width, y = Bottom + index / width;
            Vector3 point = LightField.CenterOf(field, x, y);
            float aside = (point - Position).Flat().Length();
            fade[index] = MathF.Max(0f, 1f - aside * aside / (range * range));
            blocked[index] = LightField.IsBlocked(field, x, y);
            if (blocked[index] || fade[index] == 0f)
                continue;

            Column column = field.At(point);
            Vector2 lit = Vector2.Zero;
            foreach (Vector3 from in rim)
                lit += field.Reaches(from, point, column) * (fade[index] * fade[index] / ShadowSamples);
            chest[index] = lit.Y;
            floor[index] = lit.X * OnLevelSurface(aside, Position.Y - column.Floor);
            ceiling[index] = lit.Y * Halo(aside, column.Ceiling - Position.Y);
        }

        float[] bounce = Bounced(floor, ceiling, blocked, fade);
        foreach (float[] values in (float[][])[chest, floor, ceiling, bounce])
        {
            Diffusion.Spread(values, width, blocked, 0.3f);
            Diffusion.FillRim(values, width, blocked);
        }
        for (int index = 0; index < texels.Length; index++)
            texels[index] = LightField.Encode(new Vector4(chest[index], floor[index], ceiling[index], bounce[index]) / Scale);
    }

    /// <summary>A lamp set into the ceiling only grazes it; one that hangs lower lights it properly.</summary>
    private static float Halo(float aside, float gap) =>
        gap <= 0f ? 0f : OnLevelSurface(aside, MathF.Max(gap, 0.35f)) * Maths.Blend(0.14f, 0.7f, gap - 0.2f);

    private float[] Bounced(float[] floor, float[] ceiling, bool[] blocked, float[] fade)
    {
        float[] bounce = [.. floor.Zip(ceiling, (below, above) => below + 0.5f * above)];
        foreach (float carry in (ReadOnlySpan<float>)[0.8f, 0.76f, 0.68f])
            Diffusion.Spread(bounce, Right - Left, blocked, carry);
        for (int index = 0; index < bounce.Length; index++)
            bounce[index] *= Maths.Ease(fade[index] * 1.5f);
        return bounce;
    }

    private Vector3 RimPoint(HeightField field, int sample)
    {
        Vector3 point = Position + Rotations.FromYaw(25f + 360f * sample / ShadowSamples).Rotate(Vectors.Forward) * Radius;
        return field.Reaches(point, Position, field.At(Position)).Y > 0f && !field.At(point).IsSolid ? point : Position;
    }
}
