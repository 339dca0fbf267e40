using System.Collections.Concurrent;

namespace Quorvane.Content;

/// <summary>
/// A shape that is built once, when it is first needed, and shared by all its copies. By custom it stands on y = 0 and faces +z.
/// A shape with words on it is built once for each language that it is asked for in.
/// </summary>
public sealed class Model
{
    private readonly Action<MeshBuilder> author;
    private readonly Lazy<Built> first;

    /// <summary>Made only for a model with words on it, since there are thousands of models.</summary>
    private ConcurrentDictionary<string, Lazy<Built>>? translated;

    public Model(string name, Action<MeshBuilder> author)
    {
        Name = name;
        this.author = author;
        first = new Lazy<Built>(() => Build(Words.Language));
    }

    public string Name { get; }

    /// <summary>One for each material, and more where a mesh outgrows its indices.</summary>
    public IReadOnlyList<ModelPart> Parts => Current.Parts;

    public IReadOnlyList<SolidBox> Solids => Current.Solids;

    public IReadOnlyList<SolidBox> Barriers => Current.Barriers;

    public Bounds Bounds => Parts.Aggregate(Bounds.Empty, (bounds, part) => bounds.Union(part.Mesh.Bounds));

    private Built Current
    {
        get
        {
            Built built = first.Value;
            if (!built.HasWords)
                return built;
            Words.NoteLookup();
            if (built.Language == Words.Language)
                return built;
            return LazyInitializer.EnsureInitialized(ref translated)
                .GetOrAdd(Words.Language, code => new(() => Build(code))).Value;
        }
    }

    /// <summary>Gives the object the model's renderers and colliders.</summary>
    public SceneObject AttachTo(SceneObject target)
    {
        Built built = Current;
        foreach (ModelPart part in built.Parts)
            target.Add(new MeshRenderer { Mesh = part.Mesh, Material = part.Material });
        foreach (SolidBox solid in built.Solids)
            solid.AttachTo(target);
        if (built.Barriers.Length > 0)
        {
            SceneObject holder = target.AddChild("Barriers");
            holder.Layer = Layers.Volumes;
            foreach (SolidBox barrier in built.Barriers)
                barrier.AttachTo(holder);
        }
        return target;
    }

    /// <summary>Adds a child that shows the model, and returns it.</summary>
    public SceneObject AddTo(SceneObject parent, Vector3 position = default, float yaw = 0f) =>
        AttachTo(parent.AddChild(Name, position, yaw));

    private Built Build(string language) => Words.BuildIn(language, () =>
    {
        int lookups = Words.Lookups;
        var builder = new MeshBuilder();
        author(builder);
        return new Built(builder.ToParts(), [.. builder.Solids], [.. builder.Barriers], Words.Lookups != lookups, language);
    });

    private sealed record Built(ModelPart[] Parts, SolidBox[] Solids, SolidBox[] Barriers, bool HasWords, string Language);
}
