using System.Diagnostics;

namespace Quorvane.Desktop;

/// <summary>
/// The driver's copies of meshes and textures: made ahead of need, and let go when the scene no longer has them.
/// </summary>
internal sealed class GpuAssets
{
    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(1);

    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<Texture, GpuTexture> textures = [];

    /// <summary>Photos that have been asked for and are still blank.</summary>
    public Queue<Texture> PhotoOrders { get; } = [];

    public GpuMesh Get(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out GpuMesh? copy))
            meshes[mesh] = copy = GpuMesh.Of(mesh);
        copy.IsInUse = true;
        return copy;
    }

    /// <summary>Starts the painting, if the texture is new, and does not wait for it.</summary>
    public GpuTexture Get(Texture texture)
    {
        if (!textures.TryGetValue(texture, out GpuTexture? copy))
        {
            textures[texture] = copy = new GpuTexture(texture);
            if (texture.Photo is not null)
                PhotoOrders.Enqueue(texture);
        }
        copy.IsInUse = true;
        return copy;
    }

    /// <summary>Shows a photo that has been taken, unless its copy was let go of while it was being taken.</summary>
    public void Develop(Texture photo, ReadOnlySpan<Pixel> print)
    {
        if (textures.TryGetValue(photo, out GpuTexture? copy))
            copy.Develop(print);
    }

    /// <summary>Starts painting and sorting what a renderer shows. True when there is nothing left to wait for.</summary>
    public bool Prepare(Renderer renderer)
    {
        Texture? texture = renderer switch
        {
            MeshRenderer shape => shape.Material?.Texture,
            SpriteRenderer picture => picture.Sprite?.Texture,
            _ => null,
        };
        bool sorted = renderer is not MeshRenderer { Mesh: { Indices.Length: > 0 } mesh } || IsSorted(mesh);
        return sorted && (texture is null || Get(texture).IsPainted);
    }

    /// <summary>Whether the mesh and its simpler form are sorted, both of which are started.</summary>
    private bool IsSorted(Mesh mesh) => Get(mesh).IsSorted & (mesh.Simpler is null || Get(mesh.Simpler).IsSorted);

    /// <summary>Hands some finished paintings and meshes to the driver, so that showing a room does not have to.</summary>
    public void UploadSome()
    {
        long started = Stopwatch.GetTimestamp();
        foreach (GpuTexture texture in textures.Values)
        {
            if (texture.AwaitsUpload && Stopwatch.GetElapsedTime(started) < UploadTimePerFrame)
                texture.Upload();
        }
        foreach (GpuMesh mesh in meshes.Values)
        {
            if (mesh.AwaitsUpload && Stopwatch.GetElapsedTime(started) < UploadTimePerFrame)
                mesh.Upload();
        }
    }

    /// <summary>From now on, only what is asked for again counts as being in use.</summary>
    public void ForgetUse()
    {
        foreach (GpuMesh copy in meshes.Values)
            copy.IsInUse = false;
        foreach (GpuTexture copy in textures.Values)
            copy.IsInUse = false;
    }

    /// <summary>Lets go of what has not been asked for since the last call.</summary>
    public void ReleaseUnused()
    {
        foreach ((Mesh mesh, GpuMesh copy) in meshes)
        {
            if (!copy.IsInUse && meshes.Remove(mesh))
                copy.Dispose();
        }
        foreach ((Texture texture, GpuTexture copy) in textures)
        {
            if (!copy.IsInUse && textures.Remove(texture))
                copy.Dispose();
        }
        ForgetUse();
    }
}
