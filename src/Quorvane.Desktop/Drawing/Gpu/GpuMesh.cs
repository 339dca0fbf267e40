using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>
/// The driver's copy of some triangles. One made of a scene's mesh has its triangles sorted on another thread, and is
/// handed to the driver when it is first drawn or when a frame has time to spare, whichever comes first.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int Float = 0x1406, UnsignedByte = 0x1401;
    private const int LeastCornersWorthSorting = 900;

    private readonly bool changes;
    private Vertex[] vertices;
    private Lazy<(ushort[] Indices, SortedFaces? Faces)>? sorting;
    private SortedFaces? faces;
    private uint array;
    private uint vertexBuffer;
    private uint indexBuffer;

    public GpuMesh(Vertex[] vertices, ushort[] indices, bool changes = false)
        : this(vertices, indices, Sorted(indices), changes) => Upload();

    private GpuMesh(Vertex[] vertices, ushort[] indices, Lazy<(ushort[], SortedFaces?)> sorting, bool changes = false)
    {
        (this.vertices, this.sorting, this.changes) = (vertices, sorting, changes);
        IndexCount = indices.Length;
        Facing = vertices.All(vertex => vertex.Normal.Y > 0.8f) ? 1 : vertices.All(vertex => vertex.Normal.Y < -0.8f) ? -1 : 0;
        if (indices is [var a, var b, var c, ..])
            SamplePoint = (vertices[a].Position + vertices[b].Position + vertices[c].Position) / 3f;
    }

    public int IndexCount { get; }

    /// <summary>1 when all of it faces up, -1 when all of it faces down, else 0.</summary>
    public int Facing { get; }

    /// <summary>A point on the surface.</summary>
    public Vector3 SamplePoint { get; }

    public bool IsInUse { get; set; }

    /// <summary>Its triangles are ready, and the driver does not have them yet.</summary>
    public bool AwaitsUpload => sorting is { IsValueCreated: true };

    public bool IsSorted => sorting is not { IsValueCreated: false };

    public static GpuMesh Of(Mesh mesh)
    {
        if (mesh.Indices.Length < LeastCornersWorthSorting)
            return new GpuMesh(mesh.Vertices, mesh.Indices, Sorted(mesh.Indices));
        Lazy<(ushort[], SortedFaces?)> sorting = new(() =>
        {
            var faces = new SortedFaces(mesh);
            return (faces.Indices, faces);
        });
        Workshop.Tasks.StartNew(() => sorting.Value);
        return new GpuMesh(mesh.Vertices, mesh.Indices, sorting);
    }

    /// <summary>Hands the triangles to the driver, if it does not have them; sorts them first if that has not been done.</summary>
    public void Upload()
    {
        if (sorting is null)
            return;
        (ushort[] indices, faces) = sorting.Value;
        sorting = null;

        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), changes);
        Describe(location: 0, parts: 3, Float, offset: 0);
        Describe(location: 2, parts: 3, Float, offset: 12);
        Describe(location: 1, parts: 2, Float, offset: 24);
        Describe(location: 3, parts: 4, UnsignedByte, offset: 32);
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        vertices = [];
        faces?.Forget();
    }

    private static Lazy<(ushort[], SortedFaces?)> Sorted(ushort[] indices) => new((indices, null));

    public void Rewrite(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(Vertex), 0);
    }

    public void Draw(Range indices)
    {
        (int first, int count) = indices.GetOffsetAndLength(IndexCount);
        if (count == 0)
            return;
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(first, count, null);
        FrameProfile.CountDraw(count / 3);
    }

    /// <summary>Draws at least the triangles whose fronts are seen from a point of the world.</summary>
    public void DrawFronts(Vector3 eye, in Matrix4x4 toWorld)
    {
        if (faces is null || !Matrix4x4.Invert(toWorld, out Matrix4x4 toMesh))
        {
            Draw(..);
            return;
        }
        Draw(faces.Slanted);
        for (int side = 0; side < SortedFaces.Sides; side++)
            Draw(faces.Facing(side, Vector3.Transform(eye, toMesh)));
    }

    public void Dispose()
    {
        if (sorting is not null)
            return;
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(uint location, int parts, int type, int offset)
    {
        Rlgl.SetVertexAttribute(location, parts, type, type == UnsignedByte, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
