namespace Quorvane.Engine;

/// <summary>
/// A named place in the scene's tree that carries components. A new object lies dormant, and so do its components,
/// until it is put into the scene or under an object that is in it.
/// </summary>
public sealed partial class SceneObject(string name) : EngineObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool leaving;

    public override string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31, for <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    internal IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. Switching it off disables everything below and stops its routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Scene.Refresh(this);
        }
    }

    /// <summary>In the scene, and active together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among the parent's children; later widgets are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>The names from the top of the scene down to this object, joined with "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsInScene { get; private set; }

    internal bool IsKeptAcrossLoads { get; set; }

    private List<SceneObject> Siblings => Parent?.children ?? (IsInScene ? Scene.TopLevel : []);

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Whether this is <paramref name="root"/> or lies below it.</summary>
    public bool IsWithin(SceneObject? root)
    {
        for (SceneObject? ancestor = this; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == root)
                return true;
        }
        return false;
    }

    /// <summary>Adds an empty child at a local position, turned by <paramref name="yaw"/> degrees.</summary>
    public SceneObject AddChild(string childName, Vector3 position = default, float yaw = 0f)
    {
        var child = new SceneObject(childName) { LocalPosition = position, LocalRotation = Rotations.FromYaw(yaw) };
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds a component whose values are already set. On an active object it is created before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsInScene)
            Scene.Adopt(component);
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>Moves the object under another one, or to the top level. It keeps its local placement.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");

        Unlink();
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (!IsInScene && parent is { IsInScene: true })
            EnterScene();
        Scene.Refresh(this);
    }

    /// <summary>Removes the object and everything below it at once. Safe to repeat, and from its own callbacks.</summary>
    public void Destroy()
    {
        if (!Destroyed && !leaving)
            Scene.Remove([this]);
    }

    public void DestroyAfter(float gameSeconds) => Scene.After(gameSeconds, Destroy);

    internal void EnterScene()
    {
        IsInScene = true;
        foreach (Component component in components)
            Scene.Register(component);
        foreach (SceneObject child in children)
            child.EnterScene();
    }

    /// <summary>Brings <see cref="IsActiveInScene"/> up to date here and below, and lists the components concerned.</summary>
    internal void UpdateActivity(List<Component> changed)
    {
        bool now = active && IsInScene && !leaving && (Parent?.IsActiveInScene ?? true);
        if (now == IsActiveInScene)
            return;
        IsActiveInScene = now;
        changed.AddRange(components);
        foreach (SceneObject child in children)
            child.UpdateActivity(changed);
    }

    internal void BeginLeaving() => leaving = true;

    internal void FinishLeaving()
    {
        Unlink();
        Parent = null;
        MarkDestroyed();
    }

    internal void Detach(Component component) => components.Remove(component);

    private void Unlink() => Siblings.Remove(this);

    private void MarkDestroyed()
    {
        Destroyed = true;
        IsInScene = false;
        foreach (Component component in components)
            component.Destroyed = true;
        foreach (SceneObject child in children)
            child.MarkDestroyed();
    }
}
