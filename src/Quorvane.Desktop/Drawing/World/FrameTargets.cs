namespace Quorvane.Desktop;

/// <summary>The pictures that one frame of a given size goes through.</summary>
internal sealed class FrameTargets(int width, int height) : IDisposable
{
    public RenderTarget Picture { get; } = new(width, height, hasDepth: true);

    public RenderTarget SharpMirror { get; } = new(width * 3 / 10, height * 3 / 10, hasDepth: true);

    public RenderTarget Mirror { get; } = new(width * 3 / 10, height * 3 / 10);

    /// <summary>The bright light, at a quarter of the size and at a sixteenth.</summary>
    public RenderTarget[] Glare { get; } = [new(width / 4, height / 4), new(width / 4 >> 2, height / 4 >> 2)];

    /// <summary>The glare at a sixteenth and a thirty-second, each with all the smaller sizes added.</summary>
    public RenderTarget[] Haze { get; } = Shrinking(width / 16, height / 16, 2);

    public RenderTarget Bloom { get; } = new(width / 4, height / 4, smooth: false);

    public void Dispose()
    {
        foreach (RenderTarget target in (RenderTarget[])[Picture, SharpMirror, Mirror, Bloom, .. Glare, .. Haze])
            target.Dispose();
    }

    private static RenderTarget[] Shrinking(int width, int height, int count) =>
        [.. Enumerable.Range(0, count).Select(halvings => new RenderTarget(width >> halvings, height >> halvings))];
}
