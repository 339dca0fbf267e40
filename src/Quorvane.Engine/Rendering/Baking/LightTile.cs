namespace Quorvane.Engine;

/// <summary>A square of a <see cref="LightField"/> that is summed as one.</summary>
public sealed class LightTile
{
    /// <summary>Texels along a side.</summary>
    public const int Size = 16;

    private readonly Pixel[] texels = new Pixel[4 * Size * Size];

    internal LightTile(int left, int bottom, Bounds bounds) => (Left, Bottom, Bounds) = (left, bottom, bounds);

    public int Left { get; }

    public int Bottom { get; }

    /// <summary>The part of the room that the tile lights.</summary>
    public Bounds Bounds { get; }

    /// <summary>A lamp that reaches the tile has changed since it was summed.</summary>
    public bool IsStale { get; internal set; } = true;

    internal List<LightField.Lamp> Lamps { get; } = [];

    public Span<Pixel> this[LightLayer layer] => texels.AsSpan((int)layer * Size * Size, Size * Size);
}
