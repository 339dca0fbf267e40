using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>The driver's copy of a texture, which is painted on another thread or, for a photo, in the darkroom.</summary>
internal sealed class GpuTexture(Texture source, Darkroom? darkroom = null) : IDisposable
{
    private Task<Pixel[]>? painting = darkroom is null ? Task.Run(() => MipLevels.Of(source)) : null;
    private int revision = source.Revision;
    private uint id;

    public bool IsInUse { get; set; }

    public bool AwaitsUpload => painting is { IsCompleted: true };

    public bool IsPainted => painting is not { IsCompleted: false };

    /// <summary>The texture as it is now. Waits for the painting if need be.</summary>
    public uint Upload()
    {
        if (darkroom is not null)
            return darkroom.Print(source) ?? 0;
        if (painting is not null)
        {
            Create(painting.GetAwaiter().GetResult());
            painting = null;
        }
        if (revision != source.Revision)
        {
            revision = source.Revision;
            if (source.HasMipLevels)
                Create(MipLevels.Of(source));
            else
                Gl.UpdateTexture(id, 0, 0, source.Width, source.Height, source.Pixels);
        }
        return id;
    }

    public void Dispose()
    {
        if (id != 0)
            Rlgl.UnloadTexture(id);
    }

    private void Create(Pixel[] levels)
    {
        Dispose();
        id = Gl.CreateTexture(levels, source.Width, source.Height, MipLevels.Count(source), source.Smooth, source.Repeats);
    }
}
