namespace Quorvane.Engine;

/// <summary>
/// A picture. Its pixels are painted when they are first asked for, so a game without a window never pays for them.
/// Row 0 is the bottom row, at v = 0.
/// </summary>
public sealed class Texture(string name, int width, int height, Action<Pixel[]>? paint = null) : Asset(name)
{
    private Pixel[]? pixels;
    private object? painting;

    public int Width => width;

    public int Height => height;

    /// <summary>Blends between pixels; off shows each as a hard square.</summary>
    public bool Smooth { get; init; } = true;

    public bool Repeats { get; init; } = true;

    public bool HasMipLevels { get; init; } = true;

    /// <summary>Set when it is the host that fills in the pixels, by taking a picture.</summary>
    public Photo? Photo { get; internal init; }

    public Pixel[] Pixels => pixels ?? LazyInitializer.EnsureInitialized(ref pixels, ref painting, Paint);

    /// <summary>Rises with every <see cref="Upload"/>, which is how a host knows that its copy is old.</summary>
    public int Revision { get; private set; }

    /// <summary>Shows what has been written into <see cref="Pixels"/> since the last upload.</summary>
    public void Upload() => Revision++;

    /// <summary>The pixels for a host that keeps its own copy: if they have to be painted for it, they are not kept.</summary>
    public Pixel[] Lend() => pixels ?? Paint();

    private Pixel[] Paint()
    {
        var painted = new Pixel[width * height];
        paint?.Invoke(painted);
        return painted;
    }
}
