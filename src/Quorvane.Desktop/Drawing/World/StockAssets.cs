/*
 * Builds in code the few assets that drawing can't do without, so none of them is loaded from a
 * file. Grid and Square make the fixed meshes, and Paint fills textures by calling a colour
 * function for each pixel. The materials and the white texture are static and shared, while the
 * meshes, the stains and the empty room belong to the instance.
 */
namespace Quorvane.Desktop;

/// <summary>The meshes, textures and materials that the renderer brings itself.</summary>
internal sealed class StockAssets
{
    /// <summary>
    /// Each speck has four corners, so this makes 4096; the 16-bit indices from Square would run
    /// out above 16384 specks.
    /// </summary>
    public const int MostSpecks = 1024;

    public const int StainsSize = 512;

    private static readonly Pixel Plain = new(255, 255, 255, 255);

    public StockAssets()
    {
        var plan = new LightPlan(new Area(Vector2.Zero, new Vector2(4f)));
        plan.Open(plan.Extent, -LightPlan.Sky, LightPlan.Sky);
        Nowhere = new LitRoom(new SceneObject("Nowhere").Add(new LightMap { Plan = plan }));
        Nowhere.Upload();
    }

    public static Texture White { get; } = new("White", 2, 2, pixels => Array.Fill(pixels, Plain));

    /// <summary>Repeating noise: blotches (R), upright streaks (G), mottle (B) and the net of light under water (A).</summary>
    public uint Stains { get; } = Gl.CreateTexture(Paint(StainsSize, StainsAt), StainsSize, StainsSize, repeats: true);

    /// <summary>For sprites and water, which bring their own colour.</summary>
    public static Material Film { get; } = new() { Blend = BlendMode.Alpha, DoubleSided = true };

    /// <summary>
    /// Copied from Film, as Spark is from this: static initialisers run from top to bottom, so the
    /// three must keep their order.
    /// </summary>
    public static Material Speck { get; } = Film with
    {
        Texture = new Texture("Speck", 32, 32, pixels => Paint(32, SpeckAt).CopyTo(pixels, 0)),
    };

    public static Material Spark { get; } = Speck with { Blend = BlendMode.Additive, Glow = 3f };

    /// <summary>The unlit room of whatever stands in no other.</summary>
    public LitRoom Nowhere { get; }

    /// <summary>A unit square that faces +z.</summary>
    public GpuMesh Card { get; } = Grid(1, Vectors.Forward, at => new Vector3(0.5f - at.X, at.Y - 0.5f, 0f));

    /// <summary>A level unit square, fine enough to carry waves.</summary>
    public GpuMesh WaterGrid { get; } = Grid(32, Vectors.Up, at => new Vector3(at.X - 0.5f, 0f, at.Y - 0.5f));

    /// <summary>Squares of four corners each, rewritten for every emitter.</summary>
    public GpuMesh Specks { get; } = new(
        new Vertex[MostSpecks * 4], [.. Enumerable.Range(0, MostSpecks).SelectMany(speck => Square(speck * 4, 2))],
        changes: true);

    /// <summary>
    /// Corners lie row by row, one more to a side than there are cells. Adding cell / cells skips
    /// the last corner of each row: with 32 cells a side, cell 32 opens the second row at corner
    /// 33.
    /// </summary>
    private static GpuMesh Grid(int cells, Vector3 normal, Func<Vector2, Vector3> place)
    {
        int side = cells + 1;
        IEnumerable<Vector2> points =
            Enumerable.Range(0, side * side).Select(index => new Vector2(index % side, index / side) / cells);
        return new GpuMesh(
            [.. points.Select(at => new Vertex(place(at), normal, at, Plain))],
            [.. Enumerable.Range(0, cells * cells).SelectMany(cell => Square(cell + cell / cells, side))]);
    }

    /// <summary>
    /// Two triangles with the same winding. With a stride of 2, corner 4 gives 4, 6, 5 and 5, 6, 7.
    /// </summary>
    private static IEnumerable<ushort> Square(int corner, int stride) =>
        new[] { 0, stride, 1, 1, stride, stride + 1 }.Select(offset => (ushort)(corner + offset));

    /// <summary>
    /// Samples at pixel centres, from 0 to 1 across. Rows are filled in parallel, so colourAt must
    /// not change shared state.
    /// </summary>
    private static Pixel[] Paint(int size, Func<Vector2, Colour> colourAt)
    {
        var pixels = new Pixel[size * size];
        Parallel.For(0, pixels.Length, index =>
            pixels[index] = colourAt(new Vector2(index % size + 0.5f, index / size + 0.5f) / size).ToPixel());
        return pixels;
    }

    private static Colour SpeckAt(Vector2 at) => Colour.White with { A = Maths.Ease(1f - (at * 2f - Vector2.One).Length()) };

    /// <summary>
    /// Holding Y still makes the second channel's first noise constant down each column, which
    /// gives the streaks; the rest breaks them up.
    /// </summary>
    private static Colour StainsAt(Vector2 at) => new(
        Cloud(at, 6, octaves: 5, seed: 1),
        0.6f * Cloud(at with { Y = 0.3f }, 48, octaves: 2, seed: 2) + 0.4f * Cloud(at, 8, octaves: 3, seed: 3),
        Cloud(at, 14, octaves: 4, seed: 4),
        Ridge(Cloud(at, 18, octaves: 1, seed: 5)) * 0.6f + Ridge(Cloud(at, 23, octaves: 1, seed: 6)) * 0.5f);

    /// <summary>
    /// Each octave doubles the period and adds less, swinging around 0.5. Periods stay whole
    /// numbers, so the noise meets itself at the texture's edges.
    /// </summary>
    private static float Cloud(Vector2 at, int period, int octaves, int seed)
    {
        float sum = 0.5f;
        for (float weight = 0.8f; octaves > 0; octaves--, period *= 2, weight *= 0.55f)
            sum += weight * (Noise.Smooth(at.X * period, at.Y * period, seed + period, period) - 0.5f);
        return sum;
    }

    /// <summary>
    /// A thin line where the noise crosses 0.5: there it is 1, at 0.55 it is 0.65 cubed, or 0.27,
    /// and from a seventh away it is 0.
    /// </summary>
    private static float Ridge(float noise) => MathF.Pow(Maths.Clamp01(1f - 7f * MathF.Abs(noise - 0.5f)), 3f);
}
