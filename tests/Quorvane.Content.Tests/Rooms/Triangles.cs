namespace Quorvane.Content.Tests;

/// <summary>
/// Every triangle that hides what lies behind it in a place, in the place's own space, filed by where it lies so that a few
/// are quick to find. Beams and halos only add light, and are left out.
/// </summary>
internal sealed class Triangles
{
    private const float Cell = 1f;

    private readonly List<Vector3[]> all = [];
    private readonly Dictionary<(int, int), List<int>> cells = [];

    public Triangles(SceneObject place)
    {
        foreach (MeshRenderer renderer in place.FindAllBelow<MeshRenderer>())
        {
            if (renderer.Material?.Blend == BlendMode.Additive)
                continue;
            Mesh mesh = renderer.Mesh!;
            Vector3[] corners =
                [.. mesh.Vertices.Select(vertex => place.ToLocalPoint(renderer.Owner.ToWorldPoint(vertex.Position)))];
            for (int index = 0; index < mesh.Indices.Length; index += 3)
                File([corners[mesh.Indices[index]], corners[mesh.Indices[index + 1]], corners[mesh.Indices[index + 2]]]);
        }
    }

    /// <summary>The triangles that lie wholly within a box.</summary>
    public IEnumerable<Vector3[]> Within(Bounds box)
    {
        HashSet<int> seen = [];
        foreach ((int, int) cell in CellsOver(box))
        {
            foreach (int index in cells.GetValueOrDefault(cell) ?? [])
            {
                if (seen.Add(index) && all[index].All(box.Contains))
                    yield return all[index];
            }
        }
    }

    private static IEnumerable<(int, int)> CellsOver(Bounds box)
    {
        for (int x = (int)MathF.Floor(box.Min.X / Cell); x <= (int)MathF.Floor(box.Max.X / Cell); x++)
        {
            for (int z = (int)MathF.Floor(box.Min.Z / Cell); z <= (int)MathF.Floor(box.Max.Z / Cell); z++)
                yield return (x, z);
        }
    }

    private void File(Vector3[] triangle)
    {
        Bounds box = triangle.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Union(corner));

        // Floors, ceilings and long walls belong to no one thing.
        if (box.Size.X > 3f || box.Size.Z > 3f)
            return;
        foreach ((int, int) cell in CellsOver(box))
        {
            if (!cells.TryGetValue(cell, out List<int>? list))
                cells[cell] = list = [];
            list.Add(all.Count);
        }
        all.Add(triangle);
    }
}
