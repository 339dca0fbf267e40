namespace Quorvane.Engine;

/// <summary>
/// A sheet of moving water, centred on its object. Its tint is the water's colour, and the alpha its murkiness.
/// </summary>
public sealed class WaterSurface : Renderer
{
    /// <summary>Metres a second at which the swell travels.</summary>
    public float waveSpeed = 0.5f;

    /// <summary>Metres; the surface stays within three times this of its rest level.</summary>
    public float waveHeight = 0.02f;

    /// <summary>Metres between the two crests that make up the swell.</summary>
    public float waveOffset = 1.3f;

    /// <summary>Radians a second of the ripple that crosses the swell.</summary>
    public float smallWaveSpeed = 1.1f;

    /// <summary>Radians of wave to a metre.</summary>
    public float waveScale = 1.2f;

    public WaterSurface() => Tint = Colour.Hex(0x2E9C96, 0.5f);

    /// <summary>Metres along x and z.</summary>
    public Vector2 Size { get; set; } = new(10f, 10f);

    /// <summary>What is added to the scaled x or z in each of the three waves that run along both axes, now.</summary>
    public Vector3 Phases =>
        new(waveScale * waveSpeed * Clock.Now, waveScale * (waveSpeed * Clock.Now + waveOffset), smallWaveSpeed * Clock.Now);

    protected override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(Size.X, 6f * waveHeight, Size.Y));

    /// <summary>The height of the surface above its rest level now, in the object's own space.</summary>
    public float LocalHeightAt(float x, float z)
    {
        Vector3 phases = Phases;
        Vector3 waves = Vector3.Sin(new Vector3(waveScale * x) + phases) + Vector3.Sin(new Vector3(waveScale * z) + phases);
        return waveHeight * 0.5f * Vector3.Sum(waves);
    }
}
