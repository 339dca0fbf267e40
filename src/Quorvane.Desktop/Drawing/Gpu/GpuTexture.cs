using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>The driver's copy of a texture as a <see cref="MipSheet"/>, which is painted on another thread.</summary>
internal sealed class GpuTexture : IDisposable
{
    /// <summary>A painting is parallel in itself and needs much memory, so only a few are under way at a time.</summary>
    private static readonly TaskFactory Easels =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 3).ConcurrentScheduler);

    private readonly Texture source;
    private Lazy<Pixel[]>? painting;
    private int revision;
    private uint id;

    public GpuTexture(Texture source)
    {
        (this.source, revision) = (source, source.Revision);
        Lazy<Pixel[]> sheet = painting = new Lazy<Pixel[]>(() => MipSheet.Of(source));
        Easels.StartNew(() => sheet.Value);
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
            id = Gl.CreateTexture(painting.Value, width, height, source.Smooth);
            painting = null;
        }
        if (revision != source.Revision)
        {
            revision = source.Revision;
            if (source.HasMipLevels)
                Gl.UpdateTexture(id, 0, 0, width, height, MipSheet.Of(source));
            else
                Gl.UpdateTexture(id, 1, 1, source.Width, source.Height, source.Pixels);
        }
        return id;
    }

    public void Dispose()
    {
        if (id != 0)
            Rlgl.UnloadTexture(id);
    }
}
