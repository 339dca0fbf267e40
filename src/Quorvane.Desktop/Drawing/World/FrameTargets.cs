using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>The pictures that one frame of a given size goes through.</summary>
internal sealed class FrameTargets(int width, int height) : IDisposable
{
    public RenderTarget Picture { get; } = new(width, height, hasDepth: true);

    public RenderTarget SharpMirror { get; } = new(width / 3, height / 3, hasDepth: true);

    public RenderTarget Mirror { get; } = new(width / 3, height / 3);

    /// <summary>The bright light, at a quarter of the size and ever smaller.</summary>
    public RenderTarget[] Glare { get; } =
        [.. Enumerable.Range(2, 5).Select(halvings => new RenderTarget(
            width >> halvings, height >> halvings, format: PixelFormat.UncompressedR16G16B16A16))];

    public RenderTarget Bloom { get; } = new(width / 4, height / 4);

    public void Dispose()
    {
        foreach (RenderTarget target in (RenderTarget[])[Picture, SharpMirror, Mirror, Bloom, .. Glare])
            target.Dispose();
    }
}
