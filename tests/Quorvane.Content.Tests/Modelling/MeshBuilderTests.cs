/*
 * Checks the mesh builder mostly by volume, a single number that betrays lost, doubled or inverted
 * triangles. Shapes are drawn under shifts, turns, mirroring and merging, turned into parts, and
 * their signed volume is compared with one known from geometry or from a mesh built directly. The
 * other tests compare bounds, to show that colliders and simpler forms keep to what is drawn.
 */
namespace Quorvane.Content.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The volumes follow from the arguments: the cylinder has π·1²·2, the ellipsoid 4/3·π·1·2·3,
    /// the cone π·1²·3/3, and the L-shaped outline an area of 3 times a depth of 2. The bevel cuts
    /// 12 prisms of 0.1²/2 by 0.8 off the unit cube, 0.048 in all, and about 0.007 at the corners,
    /// which leaves 0.945. Round shapes of 64 sides fall slightly short, within the one per cent
    /// allowed.
    /// </summary>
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

        // Both copies count, hence the factor of two. Were the mirrored one left with its corners
        // in the old order, its volume would be negative and the sum would come out near zero.
        Assert.InRange(Volume(mesh) / (2f * Shapes[name].Volume), 0.99f, 1.01f);
    }

    [Fact]
    public void A_material_that_outgrows_its_indices_is_split_without_loss()
    {
        var mesh = new MeshBuilder();
        for (int box = 0; box < 3000; box++)
            mesh.Use(Materials.Plastic, box).Box(Vector3.Zero, Vector3.One);

        Assert.Equal(2, mesh.ToParts().Length);
        // The boxes all lie in one place, but volumes add up regardless of overlap, so each must
        // contribute exactly 1.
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

        // Doubled, the plank measures 6 by 2 by 0.4. At 90 degrees its bounds merely swap sides,
        // but at 35 they are about 5.14 wide, which the collider matches only if it is turned with
        // the shape.
        Bounds drawn = mesh.ToParts()[0].Mesh.Bounds, solid = Assert.Single(mesh.Solids).Bounds;
        Assert.True(Vector3.Distance(drawn.Min, solid.Min) + Vector3.Distance(drawn.Max, solid.Max) < 0.001f);
    }

    /// <summary>Merged copy by copy into meshes that must be split, both forms must still hold every copy once.</summary>
    [Fact]
    public void A_detail_keeps_its_simpler_form_through_merging_and_splitting()
    {
        const int Copies = 200;
        Vector3 knob = new(0f, 1.2f, 0f);
        var model = new Model("Post", post => post.Box(new(0f, 0.5f, 0f), Vector3.One)
            .Detailed(0.01f, () => post.Sphere(knob, 0.2f, 24), () => post.Sphere(knob, 0.2f, 6)));
        // The expected simpler form of one post. The box has no detail of its own, so it belongs
        // to both forms.
        var coarse = new MeshBuilder();
        coarse.Box(new(0f, 0.5f, 0f), Vector3.One).Sphere(knob, 0.2f, 6);

        var mesh = new MeshBuilder();
        for (int copy = 0; copy < Copies; copy++)
        {
            using (mesh.At(copy * 2f, 0f, 0f, yaw: copy * 10f))
                mesh.Add(model);
        }

        ModelPart[] parts = mesh.ToParts();
        Assert.True(parts.Length > 1);
        Assert.All(parts, part =>
        {
            Mesh simpler = Assert.IsType<Mesh>(part.Mesh.Simpler);
            Assert.Equal(0.01f, part.Mesh.Detail);
            Assert.True(simpler.Indices.Length < part.Mesh.Indices.Length);
            // A union that adds nothing to the full bounds means that the simpler form lies within
            // them.
            Assert.Equal(part.Mesh.Bounds, part.Mesh.Bounds.Union(simpler.Bounds));
        });
        // One post holds a little more than 1, so a copy lost or doubled would exceed the
        // tolerance of 0.5.
        Assert.Equal(Copies * Volume(coarse), parts.Sum(part => Volume(part.Mesh.Simpler!)), 0.5f);
    }

    /// <summary>Drawn from far off, the goods must not stick out of the shelf that they are judged by.</summary>
    [Fact]
    public void The_goods_on_shelves_have_simpler_forms_within_the_full_ones()
    {
        ModelPart[] parts = [.. Shelving.Gondola(Stock.Fresh, seed: 3).Parts, .. Shelving.Fridge(Stock.Fresh, seed: 3).Parts];
        ModelPart[] detailed = [.. parts.Where(part => part.Mesh.Simpler is not null)];

        // Assert.All passes on an empty list, so this makes sure that there is something to judge.
        Assert.NotEmpty(detailed);
        Assert.All(detailed, part =>
        {
            Assert.InRange(part.Mesh.Detail, 0.001f, 0.05f);
            Assert.True(part.Mesh.Simpler!.Indices.Length < part.Mesh.Indices.Length * 0.9f);
            Bounds full = part.Mesh.Bounds, both = full.Union(part.Mesh.Simpler.Bounds);
            Assert.True(Vector3.Distance(full.Min, both.Min) + Vector3.Distance(full.Max, both.Max) < 0.001f);
        });
    }

    private static float Volume(MeshBuilder builder) => builder.ToParts().Sum(part => Volume(part.Mesh));

    /// <summary>
    /// Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of the
    /// triple product: positive where the face looks away from the origin, negative where it looks
    /// towards it. On a closed surface the surplus cancels wherever the shape stands. With a hole
    /// the sum depends on the position, which is why the shapes are drawn away from the origin.
    /// </summary>
    private static float Volume(Mesh mesh) => mesh.Indices.Chunk(3)
        .Select(corners => corners.Select(index => mesh.Vertices[index].Position).ToArray())
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
}
