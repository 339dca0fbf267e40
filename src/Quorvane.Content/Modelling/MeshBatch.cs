namespace Quorvane.Content;

/// <summary>The triangles of one material, cut into meshes that 16-bit indices can address.</summary>
internal sealed class MeshBatch
{
    private readonly List<Mesh> full = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];

    /// <summary>Makes room for vertices that must share a mesh, and returns the index that the first will have.</summary>
    public int Reserve(int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, ushort.MaxValue);
        if (vertices.Count + count > ushort.MaxValue)
        {
            full.Add(Current());
            vertices.Clear();
            indices.Clear();
        }
        return vertices.Count;
    }

    public void Add(in Vertex vertex) => vertices.Add(vertex);

    /// <summary>Adds a triangle wound to face the way its normals point, so that no shape has to mind its winding.</summary>
    public void Triangle(int a, int b, int c)
    {
        Vector3 front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (front.LengthSquared() < 1e-18f)
            return;
        bool agrees = Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0f;
        indices.Add((ushort)a);
        indices.Add((ushort)(agrees ? b : c));
        indices.Add((ushort)(agrees ? c : b));
    }

    public IEnumerable<Mesh> ToMeshes() => indices.Count > 0 ? [.. full, Current()] : full;

    private Mesh Current() => new([.. vertices], [.. indices]);
}
