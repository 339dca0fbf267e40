namespace Quorvane.Content;

/// <summary>
/// Draws shapes with a pen that has a place, a material and a tint, and merges them by material. Lengths are in metres,
/// angles in degrees, and textures are laid on by the metre.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly Dictionary<Material, MeshBatch> batches = [];
    private readonly List<SolidBox> solids = [];
    private readonly List<SolidBox> barriers = [];
    private Pen pen = new(Matrix4x4.Identity, Matrix4x4.Identity, Materials.Plastic, null, InFull: true, InSimpler: true, 0f);
    private Bounds drawn = Bounds.Empty;

    public IReadOnlyList<SolidBox> Solids => solids;

    /// <summary>Unseen boxes that stop bodies but neither looks nor light: the room that fronds or a cloth take up.</summary>
    public IReadOnlyList<SolidBox> Barriers => barriers;

    /// <summary>The box around every vertex drawn since the last call, which starts the next one afresh.</summary>
    public Bounds TakeDrawn()
    {
        Bounds taken = drawn;
        drawn = Bounds.Empty;
        return taken;
    }

    /// <summary>Takes up a material or finish for the shapes that follow.</summary>
    public MeshBuilder Use(Finish finish)
    {
        pen = pen with { Finish = finish, Shading = null };
        return this;
    }

    /// <summary>Takes up a material in the colour 0xRRGGBB.</summary>
    public MeshBuilder Use(Finish finish, int rgb) => Use(finish.Tinted(rgb));

    public MeshBuilder Use(Finish finish, Colour tint) => Use(finish with { Tint = tint });

    /// <summary>
    /// Until the next <c>Use</c>, multiplies each vertex's tint by a colour that depends on its place in the model.
    /// </summary>
    public MeshBuilder Shade(Func<Vector3, Colour> shading)
    {
        pen = pen with { Shading = shading };
        return this;
    }

    /// <summary>Moves and turns the pen until the result is disposed, which also restores its material.</summary>
    public Scope At(float x, float y, float z, float yaw = 0f, float pitch = 0f, float roll = 0f, float scale = 1f) =>
        At(new Vector3(x, y, z), yaw, pitch, roll, scale);

    public Scope At(Vector3 position, float yaw = 0f, float pitch = 0f, float roll = 0f, float scale = 1f) =>
        At(position, Rotations.FromAngles(pitch, yaw, roll), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var scope = new Scope(this);
        Matrix4x4 place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position) * pen.Place;
        Matrix4x4.Invert(place, out Matrix4x4 inverse);
        pen = pen with { Place = place, NormalPlace = Matrix4x4.Transpose(inverse) };
        return scope;
    }

    /// <summary>Stretches what follows, until the result is disposed.</summary>
    public Scope Scaled(float x, float y, float z) => At(Vector3.Zero, Quaternion.Identity, new Vector3(x, y, z));

    /// <summary>Draws something, and again mirrored in x.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            using (Scaled(side, 1f, 1f))
                draw();
        }
        return this;
    }

    /// <summary>Draws something <paramref name="count"/> times, evenly turned about y.</summary>
    public MeshBuilder Around(int count, Action draw)
    {
        for (int index = 0; index < count; index++)
        {
            using (At(Vector3.Zero, 360f * index / count))
                draw();
        }
        return this;
    }

    /// <summary>Adds an unseen box collider.</summary>
    public MeshBuilder Solid(Vector3 center, Vector3 size)
    {
        solids.Add(new SolidBox(center, size, Quaternion.Identity).Transformed(pen.Place));
        return this;
    }

    /// <summary>Adds an unseen box that keeps bodies out of a shape too light to stand in their way.</summary>
    public MeshBuilder Barrier(Vector3 center, Vector3 size)
    {
        barriers.Add(new SolidBox(center, size, Quaternion.Identity).Transformed(pen.Place));
        return this;
    }

    /// <summary>
    /// Draws something in full, and in a simpler form for where it is seen too small for <paramref name="detail"/>, the
    /// metres by which the forms differ, to show. Within the one form, only that form of a detail is drawn.
    /// </summary>
    public MeshBuilder Detailed(float detail, Action full, Action simpler)
    {
        using var restore = new Scope(this);
        Pen outer = pen;
        float most = MathF.Max(outer.Detail, detail);
        if (outer.InFull)
        {
            pen = outer with { InSimpler = false, Detail = most };
            full();
        }
        if (outer.InSimpler)
        {
            pen = outer with { InFull = false, Detail = most };
            simpler();
        }
        return this;
    }

    /// <summary>Merges a model in at the pen, in its own materials and with its colliders.</summary>
    public MeshBuilder Add(Model model, Colour? tint = null)
    {
        using var restore = new Scope(this);
        foreach (ModelPart part in model.Parts)
            Use(part.Material, tint ?? Colour.White).Add(part.Mesh);
        foreach (SolidBox solid in model.Solids)
            solids.Add(solid.Transformed(pen.Place));
        foreach (SolidBox barrier in model.Barriers)
            barriers.Add(barrier.Transformed(pen.Place));
        return this;
    }

    /// <summary>Merges a mesh in at the pen, in the pen's material, with its simpler form if it has one.</summary>
    public MeshBuilder Add(Mesh mesh) =>
        mesh.Simpler is { } simpler ? Detailed(mesh.Detail, () => AddTriangles(mesh), () => AddTriangles(simpler)) : AddTriangles(mesh);

    private MeshBuilder AddTriangles(Mesh mesh)
    {
        MeshBatch batch = Begin(mesh.Vertices.Length, out int first);
        foreach (Vertex vertex in mesh.Vertices)
            Emit(batch, vertex.Position, vertex.Normal, vertex.Uv, vertex.Tint.ToColour());
        for (int index = 0; index < mesh.Indices.Length; index += 3)
            batch.Triangle(first + mesh.Indices[index], first + mesh.Indices[index + 1], first + mesh.Indices[index + 2]);
        return this;
    }

    public ModelPart[] ToParts() =>
        [.. batches.SelectMany(batch => batch.Value.ToMeshes().Select(mesh => new ModelPart(mesh, batch.Key)))];

    private MeshBatch Begin(int vertexCount, out int first)
    {
        if (!batches.TryGetValue(pen.Finish.Material, out MeshBatch? batch))
            batches[pen.Finish.Material] = batch = new MeshBatch();
        first = batch.Reserve(vertexCount, pen.InFull, pen.InSimpler, pen.Detail);
        return batch;
    }

    private void Emit(MeshBatch batch, Vector3 position, Vector3 normal, Vector2 uv, Colour shade)
    {
        position = Vector3.Transform(position, pen.Place);
        drawn = drawn.Union(position);
        Colour tint = pen.Finish.Tint * shade * (pen.Shading?.Invoke(position) ?? Colour.White);
        batch.Add(new Vertex(position, Vector3.TransformNormal(normal, pen.NormalPlace).Normalized(), uv, tint.ToPixel()));
    }

    /// <summary>Puts the pen back as it was.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Pen saved;

        internal Scope(MeshBuilder builder)
        {
            this.builder = builder;
            saved = builder.pen;
        }

        public void Dispose() => builder.pen = saved;
    }

    /// <summary>Where, in what and in which forms the pen draws, and how far those forms differ.</summary>
    private readonly record struct Pen(
        Matrix4x4 Place, Matrix4x4 NormalPlace, Finish Finish, Func<Vector3, Colour>? Shading, bool InFull, bool InSimpler,
        float Detail);
}
