namespace Quorvane.Desktop;

/// <summary>
/// A mesh's triangles, with those that face squarely along an axis gathered and sorted by depth. The ones that face the eye
/// are then six runs, each from near to far, and the driver never has to place the rest only to throw them away.
/// </summary>
internal sealed class SortedFaces
{
    public const int Sides = 6;

    private static readonly Vector3[] Axes =
        [Vectors.Right, -Vectors.Right, Vectors.Up, -Vectors.Up, Vectors.Forward, -Vectors.Forward];

    /// <summary>How far each triangle's plane lies back along the way it faces.</summary>
    private readonly float[] depths;

    /// <summary>The first triangle of each side, and then the first of the slanted ones.</summary>
    private readonly int[] starts = new int[Sides + 1];

    public SortedFaces(Mesh mesh)
    {
        int count = mesh.Indices.Length / 3;
        var keys = new (int Side, float Depth, int Triangle)[count];
        for (int triangle = 0; triangle < count; triangle++)
        {
            Vector3 Corner(int corner) => mesh.Vertices[mesh.Indices[3 * triangle + corner]].Position;
            Vector3 normal = Vector3.Normalize(Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)));
            int side = 0;
            while (side < Sides && !(Vector3.Dot(normal, Axes[side]) > 0.99999f))
                side++;
            keys[triangle] = (side, side < Sides ? -Vector3.Dot(Corner(0), Axes[side]) : 0f, triangle);
            for (int later = side + 1; later <= Sides; later++)
                starts[later]++;
        }

        Array.Sort(keys);
        depths = Array.ConvertAll(keys, key => key.Depth);
        Indices = new ushort[mesh.Indices.Length];
        for (int triangle = 0; triangle < count; triangle++)
            Array.Copy(mesh.Indices, 3 * keys[triangle].Triangle, Indices, 3 * triangle, 3);
    }

    public ushort[] Indices { get; }

    /// <summary>The indices of the triangles that face along no axis.</summary>
    public Range Slanted => (3 * starts[Sides])..Indices.Length;

    /// <summary>The indices of those triangles of a side whose fronts are seen from a point in the mesh's own space.</summary>
    public Range Facing(int side, Vector3 eye)
    {
        int found = Array.BinarySearch(depths, starts[side], starts[side + 1] - starts[side], -Vector3.Dot(eye, Axes[side]));
        return (3 * (found < 0 ? ~found : found))..(3 * starts[side + 1]);
    }
}
