namespace Quorvane.Engine;

/// <summary>
/// Triangles that never change and may be shared. The front of the triangle (a, b, c) is the side that
/// Cross(b − a, c − a) points to; the back is not drawn.
/// </summary>
public sealed class Mesh(Vertex[] vertices, ushort[] indices)
{
    public Vertex[] Vertices => vertices;

    public ushort[] Indices => indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Union(vertex.Position));

    /// <summary>The same things with their details in simpler forms, to be drawn where <see cref="Detail"/> is not seen.</summary>
    public Mesh? Simpler { get; init; }

    /// <summary>Metres by which <see cref="Simpler"/> strays from this at most.</summary>
    public float Detail { get; init; }
}
