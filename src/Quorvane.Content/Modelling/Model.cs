namespace Quorvane.Content;

/// <summary>
/// A shape that is built once, when it is first needed, and shared by all its copies. By custom it stands on y = 0 and faces +z.
/// </summary>
public sealed class Model
{
    private readonly Lazy<(ModelPart[] Parts, SolidBox[] Solids, SolidBox[] Barriers)> built;

    public Model(string name, Action<MeshBuilder> author)
    {
        Name = name;
        built = new(() =>
        {
            var builder = new MeshBuilder();
            author(builder);
            return (builder.ToParts(), [.. builder.Solids], [.. builder.Barriers]);
        });
    }

    public string Name { get; }

    /// <summary>One for each material, and more where a mesh outgrows its indices.</summary>
    public IReadOnlyList<ModelPart> Parts => built.Value.Parts;

    public IReadOnlyList<SolidBox> Solids => built.Value.Solids;

    public IReadOnlyList<SolidBox> Barriers => built.Value.Barriers;

    public Bounds Bounds => Parts.Aggregate(Bounds.Empty, (bounds, part) => bounds.Union(part.Mesh.Bounds));

    /// <summary>Gives the object the model's renderers and colliders.</summary>
    public SceneObject AttachTo(SceneObject target)
    {
        foreach (ModelPart part in Parts)
            target.Add(new MeshRenderer { Mesh = part.Mesh, Material = part.Material });
        foreach (SolidBox solid in Solids)
            solid.AttachTo(target);
        if (Barriers.Count > 0)
        {
            SceneObject holder = target.AddChild("Barriers");
            holder.Layer = Layers.Volumes;
            foreach (SolidBox barrier in Barriers)
                barrier.AttachTo(holder);
        }
        return target;
    }

    /// <summary>Adds a child that shows the model, and returns it.</summary>
    public SceneObject AddTo(SceneObject parent, Vector3 position = default, float yaw = 0f) =>
        AttachTo(parent.AddChild(Name, position, yaw));
}
