namespace Quorvane.Engine;

/// <summary>The lamplight in one copy of a room. Each lamp's patch is kept, so changing a lamp only re-sums its tiles.</summary>
public sealed class LightField
{
    /// <summary>The most light that a texel can hold.</summary>
    public const float Brightest = 8f;

    internal const int CellsPerTexel = 2;
    internal const int Resolution = HeightField.Resolution / CellsPerTexel;

    private static readonly Vector3 Luminance = new(0.3f, 0.55f, 0.15f);

    private readonly Vector3 bounce;

    public LightField(LightPlan plan)
    {
        Heights = plan.Heights;

        // Lamp, bounce and surface all tint the same light, so the bounce's full colour would be garish.
        Vector3 colour = plan.Bounce.ToLinear();
        bounce = Vector3.Lerp(colour, new Vector3(Vector3.Dot(colour, Luminance)), 0.5f);
        int across = Width / LightTile.Size;
        Tiles = [.. Enumerable.Range(0, across * (Height / LightTile.Size))
            .Select(index => MakeTile(index % across, index / across))];
    }

    public HeightField Heights { get; }

    public int Width => Heights.Width / CellsPerTexel;

    public int Height => Heights.Height / CellsPerTexel;

    public LightTile[] Tiles { get; }

    /// <summary>
    /// Bakes a lamp, on any thread; it starts dark. One that every copy of the room has is baked once for them all.
    /// </summary>
    public Lamp AddLamp(Vector3 position, float range, bool inEveryCopy)
    {
        var lamp = new Lamp(inEveryCopy ? Heights.SharedPatch(position, range) : new LampPatch(Heights, position, range));
        LampPatch patch = lamp.Patch;
        lamp.Tiles.AddRange(Tiles.Where(tile => tile.Left < patch.Right && tile.Left + LightTile.Size > patch.Left
            && tile.Bottom < patch.Top && tile.Bottom + LightTile.Size > patch.Bottom));
        lock (Tiles)
            lamp.Tiles.ForEach(tile => tile.Lamps.Add(lamp));
        return lamp;
    }

    /// <summary>Brings a tile's texels up to date.</summary>
    public void Sum(LightTile tile)
    {
        tile.IsStale = false;
        Span<Total> totals = stackalloc Total[LightTile.Size * LightTile.Size];
        for (int index = 0; index < totals.Length; index++)
        {
            int x = tile.Left + index % LightTile.Size, y = tile.Bottom + index / LightTile.Size;
            totals[index].Point = CenterOf(Heights, x, y) with { Y = ChestHeightAt(x, y) };
        }
        foreach (Lamp lamp in tile.Lamps)
        {
            if (lamp.Light != Vector3.Zero)
                Accumulate(lamp, tile, totals);
        }
        for (int index = 0; index < totals.Length; index++)
            Store(totals[index], tile, index);
    }

    internal static Vector3 CenterOf(HeightField field, int x, int y) =>
        new(field.Origin.X + (x + 0.5f) / Resolution, 0f, field.Origin.Y + (y + 0.5f) / Resolution);

    internal static bool IsBlocked(HeightField field, int x, int y) =>
        field[2 * x, 2 * y].IsFilled || field[2 * x + 1, 2 * y].IsFilled
        || field[2 * x, 2 * y + 1].IsFilled || field[2 * x + 1, 2 * y + 1].IsFilled;

    /// <summary>Stores the roots of shares, which spends a byte's steps where the eye sees them.</summary>
    internal static Pixel Encode(Vector4 shares) => ToPixel(Vector4.SquareRoot(shares));

    private static Pixel ToPixel(Vector4 parts)
    {
        Vector4 bytes = Vector4.Clamp(parts, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return new Pixel((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    private static void Accumulate(Lamp lamp, LightTile tile, Span<Total> totals)
    {
        LampPatch patch = lamp.Patch;
        float brightness = Vector3.Dot(lamp.Light, Luminance);
        int left = Math.Max(patch.Left, tile.Left), right = Math.Min(patch.Right, tile.Left + LightTile.Size);
        for (int y = Math.Max(patch.Bottom, tile.Bottom); y < Math.Min(patch.Top, tile.Bottom + LightTile.Size); y++)
        {
            for (int x = left; x < right; x++)
            {
                Vector4 share = patch[x, y];
                if (share == Vector4.Zero)
                    continue;
                ref Total total = ref totals[(y - tile.Bottom) * LightTile.Size + x - tile.Left];
                Vector3 toLamp = patch.Position - total.Point;
                float aside = MathF.Sqrt(toLamp.X * toLamp.X + toLamp.Z * toLamp.Z) + 1e-3f;
                float falloff = LampPatch.Falloff(aside, toLamp.Y);
                total.Chest += lamp.Light * (share.X * falloff);
                total.Floor += lamp.Light * share.Y;
                total.Ceiling += lamp.Light * share.Z;
                total.Bounce += lamp.Light * share.W;

                // The bounce counts a little, so that the bearing carries on smoothly into a shadow.
                float weight = brightness * (share.X + 0.1f * share.W) * falloff;
                total.Bearing += new Vector4(toLamp.X / aside, toLamp.Z / aside, aside, patch.Position.Y) * weight;
                total.Weight += weight;
            }
        }
    }

    private void Store(in Total total, LightTile tile, int index)
    {
        // Where no lamp reaches, the merged lamp is a far one.
        const float FarWeight = 1e-4f;
        Vector4 mean = (total.Bearing + new Vector4(0f, 0f, 10f, total.Point.Y + 1.4f) * FarWeight) / (total.Weight + FarWeight);
        float near = mean.Z / (mean.Z + 2f);
        Pixel bearing = ToPixel(new Vector4(0.5f + 0.5f * mean.X * near, 0.5f + 0.5f * mean.Y * near, near, 0f));
        tile[LightLayer.Bearing][index] = bearing with { A = Heights.EncodeHeight(mean.W) };

        // Working from the distance as it was stored cancels its rounding.
        float aside = 2f * bearing.B / (255.01f - bearing.B);
        Vector3 bounced = total.Bounce * bounce;
        Vector3 lamp = total.Chest / LampPatch.Falloff(aside, mean.W - total.Point.Y) + bounced;
        float bouncedShare = Vector3.Dot(bounced, Luminance) / (Vector3.Dot(lamp, Luminance) + 1e-6f);
        Colour shade = Heights.Shade[tile.Left + index % LightTile.Size, tile.Bottom + index / LightTile.Size];
        tile[LightLayer.Lamp][index] = Encode(new Vector4(lamp * ((1f - 0.62f * shade.B) / Brightest), bouncedShare));
        tile[LightLayer.Floor][index] = Encode(new Vector4((total.Floor + bounced * 0.5f) / Brightest, shade.R * shade.R));
        tile[LightLayer.Ceiling][index] = Encode(new Vector4((total.Ceiling + bounced) / Brightest, shade.G * shade.G));
    }

    private float ChestHeightAt(int x, int y) =>
        Heights[CellsPerTexel * x, CellsPerTexel * y] is { IsSolid: false } column ? column.ChestHeight : 1.4f;

    private LightTile MakeTile(int column, int row)
    {
        const float Metres = (float)LightTile.Size / Resolution;
        var corner = new Vector3(Heights.Origin.X + column * Metres, Heights.Lowest, Heights.Origin.Y + row * Metres);
        var bounds = new Bounds(corner, corner + new Vector3(Metres, HeightField.Rise, Metres));
        return new LightTile(column * LightTile.Size, row * LightTile.Size, bounds.Grown(0.5f));
    }

    /// <summary>One lamp of the field.</summary>
    public sealed class Lamp
    {
        internal Lamp(LampPatch patch) => Patch = patch;

        /// <summary>Linear colour times intensity; zero when it is off.</summary>
        public Vector3 Light
        {
            get;
            set
            {
                if (field == value)
                    return;
                field = value;
                foreach (LightTile tile in Tiles)
                    tile.IsStale = true;
            }
        }

        internal LampPatch Patch { get; }

        internal List<LightTile> Tiles { get; } = [];
    }

    private struct Total
    {
        public Vector3 Point;
        public Vector3 Chest;
        public Vector3 Floor;
        public Vector3 Ceiling;
        public Vector3 Bounce;
        public Vector4 Bearing;
        public float Weight;
    }
}
