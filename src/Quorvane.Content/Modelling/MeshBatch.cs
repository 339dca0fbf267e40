namespace Quorvane.Content;

/// <summary>
/// The triangles of one material, cut into meshes that 16-bit indices can address. From the first detail drawn in it, it also
/// keeps the same triangles with each detail in its simpler form, and its meshes carry that form.
/// </summary>
internal sealed class MeshBatch
{
    private readonly List<Mesh> full = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private MeshBatch? simpler;
    private float detail;
    private bool inFull = true, inSimpler = true;
    private int first, simplerFirst;

    /// <summary>
    /// Makes room for the vertices of one shape, and returns the index that the first will have. A shape may be drawn in
    /// the full form only, in the simpler form only, or in both; <paramref name="detail"/> is how far the forms then differ.
    /// </summary>
    public int Reserve(int count, bool full = true, bool simple = true, float detail = 0f)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, ushort.MaxValue);
        if (!(full && simple) && simpler is null)
        {
            simpler = new MeshBatch();
            simpler.vertices.AddRange(vertices);
            simpler.indices.AddRange(indices);
        }
        if (vertices.Count + count > ushort.MaxValue || simpler?.vertices.Count + count > ushort.MaxValue)
        {
            this.full.Add(Current());
            vertices.Clear();
            indices.Clear();
            simpler?.vertices.Clear();
            simpler?.indices.Clear();
            this.detail = 0f;
        }
        if (!(full && simple))
            this.detail = MathF.Max(this.detail, detail);
        (inFull, inSimpler, first, simplerFirst) = (full, simple, vertices.Count, simpler?.vertices.Count ?? 0);
        return first;
    }

    public void Add(in Vertex vertex)
    {
        if (inFull)
            vertices.Add(vertex);
        if (inSimpler)
            simpler?.vertices.Add(vertex);
    }

    /// <summary>Adds a triangle wound to face the way its normals point, so that no shape has to mind its winding.</summary>
    public void Triangle(int a, int b, int c)
    {
        if (inFull)
            Wind(a, b, c);
        if (inSimpler && simpler is not null)
        {
            int shift = simplerFirst - first;
            simpler.Wind(a + shift, b + shift, c + shift);
        }
    }

    public IEnumerable<Mesh> ToMeshes() => indices.Count > 0 || simpler?.indices.Count > 0 ? [.. full, Current()] : full;

    private void Wind(int a, int b, int c)
    {
        Vector3 front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (front.LengthSquared() < 1e-18f)
            return;
        bool agrees = Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0f;
        indices.Add((ushort)a);
        indices.Add((ushort)(agrees ? b : c));
        indices.Add((ushort)(agrees ? c : b));
    }

    private Mesh Current() => new([.. vertices], [.. indices]) { Simpler = simpler?.Current(), Detail = detail };
}
