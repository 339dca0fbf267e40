namespace Quorvane.Content.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Shapes = new()
    {
        ["box"] = (mesh => mesh.Box(new(3f, 1f, 2f), new(1f, 2f, 3f)), 6f),
        ["bevelled box"] = (mesh => mesh.Box(Vector3.One, Vector3.One, 0.1f), 0.945f),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.One, 1f, 2f, 64), MathF.Tau),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Vector3.One, new(1f, 2f, 3f), 64), 8f * MathF.PI),
        ["cone along a path"] = (mesh => mesh.Tube([Vector3.One, new(1f, 2.5f, 1f), new(1f, 4f, 1f)], [1f, 0f], 64), MathF.PI),
        ["concave outline"] =
            (mesh => mesh.Extrude([new(0f, 0f), new(0f, 2f), new(1f, 2f), new(1f, 1f), new(2f, 1f), new(2f, 0f)], 2f), 6f),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    /// <summary>A hole, or a triangle that faces inwards, would spoil the sum.</summary>
    [Theory, MemberData(nameof(ShapeNames))]
    public void A_shape_and_its_mirror_image_are_closed_and_face_outwards(string name)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(1f, 2f, 3f, yaw: 30f, pitch: 50f))
            mesh.Mirrored(() => Shapes[name].Draw(mesh));

        Assert.InRange(Volume(mesh) / (2f * Shapes[name].Volume), 0.99f, 1.01f);
    }

    [Fact]
    public void A_material_that_outgrows_its_indices_is_split_without_loss()
    {
        var mesh = new MeshBuilder();
        for (int box = 0; box < 3000; box++)
            mesh.Use(Materials.Plastic, box).Box(Vector3.Zero, Vector3.One);

        Assert.Equal(2, mesh.ToParts().Length);
        Assert.Equal(3000f, Volume(mesh), 0.5f);
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(35f)]
    public void A_merged_models_colliders_follow_its_shape(float yaw)
    {
        var model = new Model("Plank", plank => plank.SolidBox(new(1f, 0.5f, 2f), new(3f, 1f, 0.2f)));
        var mesh = new MeshBuilder();
        using (mesh.At(5f, 0f, -2f, yaw, scale: 2f))
            mesh.Add(model);

        Bounds drawn = mesh.ToParts()[0].Mesh.Bounds, solid = Assert.Single(mesh.Solids).Bounds;
        Assert.True(Vector3.Distance(drawn.Min, solid.Min) + Vector3.Distance(drawn.Max, solid.Max) < 0.001f);
    }

    private static float Volume(MeshBuilder builder) =>
        builder.ToParts().Select(part => part.Mesh).Sum(mesh => mesh.Indices.Chunk(3)
        .Select(corners => corners.Select(index => mesh.Vertices[index].Position).ToArray())
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f));
}
