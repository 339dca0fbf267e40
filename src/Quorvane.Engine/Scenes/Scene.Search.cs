namespace Quorvane.Engine;

// Every component is listed under its type and all its base types, so that a search never has to walk the tree for one.
public static partial class Scene
{
    private static readonly Dictionary<Type, List<Component>> ComponentsByType = [];
    private static bool anythingRemoved;

    /// <summary>The first component of a type on an active object. Costs one table lookup when there is none.</summary>
    public static T? Find<T>(bool includeInactive = false, SceneObject? notOn = null) where T : Component
    {
        if (!ComponentsByType.TryGetValue(typeof(T), out List<Component>? all))
            return null;
        foreach (Component component in all)
        {
            if (IsFound(component, includeInactive) && component.Owner != notOn)
                return (T)component;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="FindAll"/> would return to a list of the caller's.</summary>
    public static void Collect<T>(List<T> found, bool includeInactive = false) where T : Component
    {
        if (!ComponentsByType.TryGetValue(typeof(T), out List<Component>? all))
            return;
        foreach (Component component in all)
        {
            if (IsFound(component, includeInactive))
                found.Add((T)component);
        }
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindNamed(string name) => FindActive(name, static candidate => candidate.Name);

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindTagged(string tag) => FindActive(tag, static candidate => candidate.Tag);

    internal static void Register(Component component)
    {
        for (Type type = component.GetType(); type != typeof(EngineObject); type = type.BaseType!)
        {
            if (!ComponentsByType.TryGetValue(type, out List<Component>? all))
                ComponentsByType[type] = all = [];
            all.Add(component);
        }
    }

    internal static void NoteRemoval() => anythingRemoved = true;

    private static bool IsFound(Component component, bool includeInactive) =>
        !component.Destroyed && (includeInactive || component.Owner.IsActiveInScene);

    private static SceneObject? FindActive(string wanted, Func<SceneObject, string> keyOf)
    {
        foreach (SceneObject root in TopLevel)
        {
            if (root.FindActive(wanted, keyOf) is { } found)
                return found;
        }
        return null;
    }

    private static void ForgetRemoved()
    {
        if (!anythingRemoved)
            return;
        anythingRemoved = false;
        foreach (List<Component> all in ComponentsByType.Values)
            all.RemoveAll(static component => component.Destroyed);
    }
}
