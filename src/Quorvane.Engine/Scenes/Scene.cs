namespace Quorvane.Engine;

/// <summary>The scene that is loaded: its objects, and the way to the next scene.</summary>
public static partial class Scene
{
    private static IReadOnlyList<Template> catalog = [];
    private static Template? requested;
    private static bool loading;

    /// <summary>Raised with the scene's name, once its components have been created and enabled.</summary>
    public static event Action<string>? Loaded;

    public static string Name { get; private set; } = "";

    /// <summary>Whether another scene will replace this one at the end of the frame.</summary>
    public static bool IsLoadPending => requested is not null;

    internal static List<SceneObject> TopLevel { get; } = [];

    public static bool CanLoad(string? name) => catalog.Any(scene => scene.Name == name);

    /// <summary>Replaces the scene at the end of the frame. Of several requests in one frame the first holds.</summary>
    public static void Load(string name)
    {
        if (catalog.FirstOrDefault(scene => scene.Name == name) is { } found)
            requested ??= found;
        else
            Log.Error($"Scene: there is no scene named '{name}'.");
    }

    /// <summary>Makes an empty object at the top level.</summary>
    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Validates a dormant tree and brings it into the scene, where its components are created.</summary>
    public static SceneObject Add(SceneObject root, SceneObject? parent = null)
    {
        Validate([root]);
        if (parent is not null)
        {
            root.SetParent(parent);
            return root;
        }

        TopLevel.Add(root);
        root.EnterScene();
        Refresh(root);
        return root;
    }

    /// <summary>Lets the object, with the whole tree that it is in, survive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject kept)
    {
        while (kept.Parent is not null)
            kept = kept.Parent;
        kept.IsKeptAcrossLoads = true;
    }

    internal static void Reset(IReadOnlyList<Template> scenes)
    {
        Unload(includeKept: true);
        catalog = scenes;
        requested = null;
        Loaded = null;
        Name = "";
        ResetSteps();
    }

    /// <summary>Ends the frame: forgets what was destroyed in it and carries out a requested load.</summary>
    internal static void EndFrame()
    {
        if (requested is { } next)
        {
            Unload(includeKept: false);
            requested = null;
            Open(next);
        }
        ForgetRemoved();
    }

    private static void Unload(bool includeKept)
    {
        // Something may be made while the rest is leaving, so go round until nothing is left.
        while (TopLevel.Where(root => includeKept || !root.IsKeptAcrossLoads).ToArray() is { Length: > 0 } leaving)
            Remove(leaving);
        ForgetRemoved();
        Atmosphere.Reset();
    }

    private static void Open(Template scene)
    {
        Name = scene.Name;
        SceneObject[] roots = [.. scene.Build().Children];

        // Everything is in place, and can be found, before the first component is created.
        loading = true;
        foreach (SceneObject root in roots)
        {
            root.SetParent(null);
            TopLevel.Add(root);
            root.EnterScene();
            Refresh(root);
        }
        Validate(roots);
        loading = false;

        SettleAll(ComponentsOf(TopLevel));
        try
        {
            Loaded?.Invoke(Name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, scene);
        }
    }

    private static void Validate(IReadOnlyList<SceneObject> roots)
    {
        // Validation may add components, which are validated in their turn.
        for (bool again = true; again;)
        {
            again = false;
            foreach (Component component in ComponentsOf(roots))
                again |= component.ValidateOnce();
        }
    }

    private static List<Component> ComponentsOf(IReadOnlyList<SceneObject> roots)
    {
        List<Component> all = [];
        foreach (SceneObject root in roots)
            root.CollectBelow(all);
        return all;
    }
}
