namespace Quorvane.Desktop;

/// <summary>
/// A mesh's triangles, with those that face squarely along an axis gathered and sorted by depth. The ones that face the eye
/// are then six runs, each from near to far, and the driver never has to place the rest only to throw them away.
/// </summary>
internal sealed class SortedFaces
{
    public const int Sides = 6;

    private const float StepsPerMetre = 65536f;

    private static readonly Vector3[] Axes =
        [Vectors.Right, -Vectors.Right, Vectors.Up, -Vectors.Up, Vectors.Forward, -Vectors.Forward];

    /// <summary>How far each triangle's plane lies back along the way it faces.</summary>
    private readonly float[] depths;

    /// <summary>The first triangle of each side, and then the first of the slanted ones.</summary>
    private readonly int[] starts = new int[Sides + 1];

    private readonly int indexCount;

    public SortedFaces(Mesh mesh)
    {
        int count = mesh.Indices.Length / 3;
        byte[] sides = new byte[count];
        for (int triangle = 0; triangle < count; triangle++)
        {
            sides[triangle] = SideOf(mesh, triangle);
            for (int later = sides[triangle] + 1; later <= Sides; later++)
                starts[later]++;
        }

        // A key is the depth and then the triangle's number, so that those in one plane keep their order.
        long[] keys = new long[count];
        int[] next = [.. starts];
        for (int triangle = 0; triangle < count; triangle++)
        {
            int side = sides[triangle];
            float depth = side < Sides ? -Vector3.Dot(Corner(mesh, triangle, 0), Axes[side]) : 0f;
            keys[next[side]++] = (long)MathF.Round(depth * StepsPerMetre) << 32 | (uint)triangle;
        }
        for (int side = 0; side < Sides; side++)
            keys.AsSpan(starts[side]..starts[side + 1]).Sort();

        depths = Array.ConvertAll(keys, key => (key >> 32) / StepsPerMetre);
        indexCount = mesh.Indices.Length;
        Indices = new ushort[indexCount];
        for (int index = 0; index < indexCount; index++)
            Indices[index] = mesh.Indices[3 * (int)keys[index / 3] + index % 3];
    }

    /// <summary>In their new order; empty once the driver has them.</summary>
    public ushort[] Indices { get; private set; }

    /// <summary>The indices of the triangles that face along no axis.</summary>
    public Range Slanted => (3 * starts[Sides])..indexCount;

    /// <summary>Drops the copy of the indices that the driver now holds; the runs of each side stay known.</summary>
    public void Forget() => Indices = [];

    /// <summary>The indices of those triangles of a side whose fronts are seen from a point in the mesh's own space.</summary>
    public Range Facing(int side, Vector3 eye)
    {
        int found = Array.BinarySearch(depths, starts[side], starts[side + 1] - starts[side], -Vector3.Dot(eye, Axes[side]));
        return (3 * (found < 0 ? ~found : found))..(3 * starts[side + 1]);
    }

    private static Vector3 Corner(Mesh mesh, int triangle, int corner) =>
        mesh.Vertices[mesh.Indices[3 * triangle + corner]].Position;

    /// <summary><see cref="Sides"/> for a slanted triangle.</summary>
    private static byte SideOf(Mesh mesh, int triangle)
    {
        Vector3 first = Corner(mesh, triangle, 0);
        Vector3 normal = Vector3.Normalize(Vector3.Cross(Corner(mesh, triangle, 1) - first, Corner(mesh, triangle, 2) - first));
        byte side = 0;
        while (side < Sides && !(Vector3.Dot(normal, Axes[side]) > 0.99999f))
            side++;
        return side;
    }
}
