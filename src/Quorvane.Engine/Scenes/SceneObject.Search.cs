namespace Quorvane.Engine;

// Searches go depth first in child order, begin with the object itself, and allocate nothing unless they return a list.
public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this object or its ancestors.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this object or its descendants.</summary>
    public T? FindBelow<T>(bool includeInactive = true) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (SceneObject child in children)
        {
            if ((includeInactive || child.active) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every component of a type on this object and its descendants.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = true) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="FindAllBelow"/> would return to a list of the caller's.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = true) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (SceneObject child in children)
        {
            if (includeInactive || child.active)
                child.CollectBelow(found, includeInactive);
        }
    }

    /// <summary>The first descendant of that name, inactive ones included.</summary>
    public SceneObject? FindDescendant(string wanted)
    {
        foreach (SceneObject child in children)
        {
            if ((child.Name == wanted ? child : child.FindDescendant(wanted)) is { } found)
                return found;
        }
        return null;
    }

    internal SceneObject? FindActive(string wanted, Func<SceneObject, string> keyOf)
    {
        if (!IsActiveInScene)
            return null;
        if (keyOf(this) == wanted)
            return this;
        foreach (SceneObject child in children)
        {
            if (child.FindActive(wanted, keyOf) is { } found)
                return found;
        }
        return null;
    }
}
