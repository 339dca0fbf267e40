using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>The driver's copy of a texture as a <see cref="MipSheet"/>, which is painted on another thread.</summary>
internal sealed class GpuTexture(Texture source) : IDisposable
{
    private int revision = source.Revision;
    private Task<Pixel[]>? painting = Task.Run(() => MipSheet.Of(source));
    private uint id;

    public Texture Source => source;

    public bool IsInUse { get; set; }

    public bool AwaitsUpload => painting is { IsCompleted: true };

    public bool IsPainted => painting is not { IsCompleted: false };

    /// <summary>The texture as it is now. Waits for the painting if need be.</summary>
    public uint Upload()
    {
        (int width, int height) = MipSheet.SizeOf(source);
        if (painting is not null)
        {
            id = Gl.CreateTexture(painting.GetAwaiter().GetResult(), width, height, source.Smooth);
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
