namespace Quorvane.Content;

/// <summary>
/// Clay with skin stretched over it, from an upright axis that runs inside it. The mesh is coarse; the creases, bruises and
/// shadows that it cannot hold are painted into its texture.
/// </summary>
public sealed class Sculpture
{
    private readonly Clay clay;
    private readonly Vector3 bottom;
    private readonly Vector3 top;
    private readonly Material material;

    public Sculpture(string name, Clay clay, Skin skin, Vector3 bottom, Vector3 top, int textureSize = 256)
    {
        (this.clay, this.bottom, this.top) = (clay, bottom, top);
        material =
            skin.MaterialOf(Painter.Tiling(name, textureSize, paint => skin.Weather(paint.Fill((u, v) => ColourAt(skin, u, v)))));
    }

    /// <summary>How much of the mesh and the texture is taken from the back and spent on the front, 0 to 1.</summary>
    public float FrontBias { get; init; } = 0.7f;

    public void Draw(MeshBuilder mesh, int columns, int rows) => mesh.Use(material).Sheet(columns, rows, PointAt);

    private Vector3 PointAt(float u, float v)
    {
        float around = 2f * u - 1f, along = 2f * v - 1f;
        (float side, float front) = MathF.SinCos(MathF.PI * float.Lerp(around, around * around * around, FrontBias));
        (float rise, float level) = MathF.SinCos(MathF.PI * 0.5f * along * along * along);
        return clay.SurfaceFrom(Vector3.Lerp(bottom, top, v), new Vector3(-side * level, rise, front * level));
    }

    private Colour ColourAt(Skin skin, float u, float v)
    {
        Vector3 point = PointAt(u, v), normal = clay.NormalAt(point);
        float openness = 0.5f * (Openness(0.008f) + Openness(0.03f));
        Colour colour = Colour.Blend(skin.Bruise, skin.Colour, Painter.Ramp(0.45f, 1f, openness));
        colour *= (0.3f + 0.7f * Painter.Ramp(0.1f, 0.95f, openness)) * (0.84f + 0.16f * Vector3.Dot(normal, skin.LitFrom));
        return clay.Stained(point, colour, 0.4f * (Painter.Streaks(u, v, 90, 9) - 0.5f));

        float Openness(float reach) => Maths.Clamp01(clay.DistanceTo(point + normal * reach) / reach);
    }
}
