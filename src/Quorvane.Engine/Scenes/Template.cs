namespace Quorvane.Engine;

/// <summary>
/// A recipe for a tree of objects: <paramref name="author"/> fills in a fresh root that is not yet in the scene.
/// A scene is a template too, whose root's children become the top-level objects.
/// </summary>
public sealed class Template(string name, Action<SceneObject> author) : Asset(name)
{
    /// <summary>Builds a copy as part of a tree that is still being authored, or on its own without a parent.</summary>
    public SceneObject Build(SceneObject? parent = null)
    {
        var root = new SceneObject(Name);
        author(root);
        root.SetParent(parent);
        return root;
    }

    /// <summary>Puts a copy into the scene with the local placement that it was authored with.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Scene.Add(Build(), parent);

    /// <summary>Puts a copy into the scene at a world position; its components are created there.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject root = Build();
        root.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        root.LocalRotation = parent is null ? rotation : parent.Rotation.Inverse() * rotation;
        return Scene.Add(root, parent);
    }
}
