/*
 * Builds small rooms from text plans and checks the outcome by rays: drawn faces against
 * colliders, floor heights along the stairs, and the complaints about plans that cannot be built.
 * Sample supplies the plan and the legend that gives its characters a meaning, and everything else
 * comes from Room. Coordinates in the tests are tied to the layout of EveryKind, so moving a
 * character there means working them out again.
 */
namespace Quorvane.Content.Tests;

public sealed class RoomBuilderTests : IDisposable
{
    /// <summary>
    /// One of each thing that the legend below knows, with the lower floor behind the half wall and
    /// the raised one at the head of the stairs.
    /// </summary>
    private const string EveryKind = """
        ###########
        #..W.c,,,,#
        #..+-+,,,,#
        #@.D..//''#
        #..|..//''#
        ###########
        """;

    private readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// What is drawn and what is solid come from one plan, so every look must end on both at the same distance.
    /// </summary>
    [Fact]
    public void Walls_openings_and_levels_are_drawn_exactly_where_they_are_solid()
    {
        // The stairs become plain floor here, so only flat levels, walls and openings are
        // compared; the next test looks at the stairs.
        SceneObject room = new Sample(EveryKind.Replace('/', '.')).Template.Spawn();
        // Vertex positions are used as they are, without the renderer's transform, which is right
        // only for a room spawned unmoved and unturned.
        List<Vector3[]> triangles =
        [
            .. room.FindAllBelow<MeshRenderer>().Select(renderer => renderer.Mesh!).SelectMany(mesh =>
                mesh.Indices.Chunk(3).Select(corners => corners.Select(index => mesh.Vertices[index].Position).ToArray())),
        ];

        for (int index = 0; index < 3000; index++)
        {
            // The noise depends on the index alone, so every run takes the same looks. At 1.9 the
            // eye sees over the half wall of 1.2 and through the opening, which ends at 2.1.
            Vector3 eye = new(Noise.White(index, 0) * 8.4f, 1.9f, Noise.White(index, 1) * 0.5f - 0.25f);
            Vector3 look = Rotations.FromAngles(Noise.White(index, 2) * 120f - 60f, Noise.White(index, 3) * 360f, 0f)
                .Rotate(Vectors.Forward);
            Assert.True(Rays.Cast(eye, look, 50f, LayerMask.All, out RayHit hit));
            // A look that meets no front face gives infinity, and so fails as a gap.
            float drawn = triangles.Min(triangle => DistanceToFront(triangle, eye, look));

            // Faces overlap by a millimetre, which a look that grazes an edge may catch.
            Assert.True(drawn < hit.Distance + 0.01f, $"A gap at {hit.Point}.");
            Assert.True(drawn > hit.Distance - 0.01f || IsBesideSolid(eye + look * drawn), $"A ghost before {hit.Point}.");
        }
    }

    [Fact]
    public void Stairs_climb_from_the_lower_landing_to_the_higher()
    {
        new Sample(EveryKind).Template.Spawn();

        float[] floors = [.. ((float[])[5.3f, 6f, 7.2f, 7.9f]).Select(FloorAt)];

        Assert.Equal([0f, 0.2f, 0.6f, 0.8f], floors, (a, b) => MathF.Abs(a - b) < 0.001f);

        // A ray that finds no floor gives NaN, which fails the comparison with any height, as
        // every comparison with NaN is false.
        static float FloorAt(float x) =>
            Rays.Cast(new Vector3(x, 2f, -0.6f), -Vectors.Up, 5f, LayerMask.All, out RayHit hit) ? hit.Point.Y : float.NaN;
    }

    /// <summary>
    /// The same '?' draws two complaints: beside ground it has no meaning, but walled in on all
    /// sides it touches none. The last plan has stairs with the same level at both ends.
    /// </summary>
    [Theory]
    [InlineData("####\n#..#\n####", "exactly one '@'")]
    [InlineData("#####\n#@.?#\n#####", "\"?\" no meaning")]
    [InlineData("######\n#@.#?#\n######", "'?' touches no ground")]
    [InlineData("######\n#@./.#\n######", "joins no two levels")]
    public void A_faulty_plan_says_what_is_wrong(string plan, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(new Sample(plan).Warm).Message);

    private static bool IsBesideSolid(Vector3 point) => Scene.Find<LightMap>()!.Owner.FindAllBelow<Collider>()
        .Exists(collider => collider.Bounds.Grown(0.003f).Contains(point));

    /// <summary>
    /// Meets the look with the triangle's plane, then asks whether the point is on the inner side
    /// of all three edges. The slight tolerance keeps a point on a shared edge from slipping
    /// between two triangles. A look along the plane divides by zero, but the final test demands a
    /// negative product with the normal, so such faces, like those seen from behind, give infinity.
    /// </summary>
    private static float DistanceToFront(Vector3[] corners, Vector3 eye, Vector3 look)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        float distance = Vector3.Dot(corners[0] - eye, normal) / Vector3.Dot(look, normal);
        Vector3 point = eye + look * distance;
        bool inside = Enumerable.Range(0, 3).All(edge =>
            Vector3.Dot(Vector3.Cross(corners[(edge + 1) % 3] - corners[edge], point - corners[edge]), normal) >= -1e-6f);
        return inside && distance > 0f && Vector3.Dot(look, normal) < 0f ? distance : float.PositiveInfinity;
    }

    private sealed class Sample(string plan) : Room("Sample")
    {
        private static readonly Zone Plain = new() { Floor = Materials.Paper, Wall = Materials.Paper, Ceiling = Materials.Paper };

        protected override string Plan => plan;

        protected override Mood Mood => new() { Ambience = Sounds.MazeBed, Fog = Colour.Black, Ambient = Colour.Black };

        /// <summary>
        /// '?' must stay without an entry, since the faulty plans rely on it.
        /// </summary>
        protected override void Define(Legend legend) => legend
            .Ground('.', Plain)
            .Ground(',', Plain with { FloorY = -1f, CeilingY = 5f })
            .Ground('\'', Plain with { FloorY = 0.8f, CeilingY = 3.4f })
            .Stairs('/', Plain)
            .Opening('W', 0.9f, 2.1f)
            .HalfWall('c', 1.2f);

        /// <summary>
        /// Left bare, so that nothing but the plan itself is drawn or solid.
        /// </summary>
        protected override void Dress()
        {
        }
    }
}
