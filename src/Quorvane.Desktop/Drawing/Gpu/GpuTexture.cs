using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>The driver's copy of a texture as a <see cref="MipSheet"/>, which is painted on another thread.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly Texture source;
    private Lazy<PixelBlock>? painting;
    private int revision;
    private uint id;

    public GpuTexture(Texture source)
    {
        (this.source, revision) = (source, source.Revision);
        Lazy<PixelBlock> sheet = painting = new Lazy<PixelBlock>(() => MipSheet.Of(source));
        Workshop.Tasks.StartNew(() => sheet.Value);
    }

    public Texture Source => source;

    public bool IsInUse { get; set; }

    public bool AwaitsUpload => painting is { IsValueCreated: true };

    public bool IsPainted => painting is not { IsValueCreated: false };

    /// <summary>The texture as it is now. If its turn to be painted has not come, it is painted at once.</summary>
    public uint Upload()
    {
        (int width, int height) = MipSheet.SizeOf(source);
        if (painting is not null)
        {
            using PixelBlock sheet = painting.Value;
            id = Gl.CreateTexture(sheet.Pixels, width, height, source.Smooth);
            painting = null;
        }
        if (revision != source.Revision)
        {
            revision = source.Revision;
            Replace(source.Lend());
        }
        return id;
    }

    /// <summary>Shows a picture just taken for the texture. Only the driver keeps it, so it is taken again for a new copy.</summary>
    public void Develop(ReadOnlySpan<Pixel> print)
    {
        Upload();
        Replace(print);
    }

    public void Dispose()
    {
        if (painting is { } unwanted)
            Workshop.Tasks.StartNew(() => unwanted.Value.Dispose());
        else
            Rlgl.UnloadTexture(id);
    }

    private void Replace(ReadOnlySpan<Pixel> pixels)
    {
        if (source.HasMipLevels)
        {
            using PixelBlock sheet = MipSheet.Of(source, pixels);
            (int width, int height) = MipSheet.SizeOf(source);
            Gl.UpdateTexture(id, 0, 0, width, height, sheet.Pixels);
        }
        else
        {
            Gl.UpdateTexture(id, 1, 1, source.Width, source.Height, pixels);
        }
    }
}
