namespace Quorvane.Engine;

/// <summary>
/// Makes the floor below its object walkable, as far as it hangs together with the floor nearest the object's origin.
/// It is baked once, in the background, from the solid colliders that stand still. From then on it follows its object,
/// which must stay upright and unscaled, counts while it is running, and joins the surfaces that its outer edge meets.
/// </summary>
public sealed class NavigationSurface : Component
{
    private Lazy<NavigationMesh>? bake;

    /// <summary>Early, so that whatever is enabled together with a room can already find its way in it.</summary>
    public override int ExecutionOrder => -18000;

    /// <summary>Waits for the bake, or does it here and now if no thread has got round to it.</summary>
    internal NavigationMesh Mesh => BeginBake().Value;

    internal override void OnMoved()
    {
        if (IsRunning)
            Navigator.NoteChange();
    }

    protected override void Validate() => BeginBake();

    protected override void OnEnabled() => Navigator.Add(this);

    protected override void OnDisabled() => Navigator.Remove(this);

    private static bool MayMove(SceneObject part) =>
        part.Components.Any(component => component is NavigationExclusion or Animator or RigidBody or CharacterController);

    private Lazy<NavigationMesh> BeginBake() => bake ??= BakeInBackground();

    private Lazy<NavigationMesh> BakeInBackground()
    {
        List<Shape> solids = [];
        CollectSolids(Owner, solids);
        Lazy<NavigationMesh> mesh = new(() => new NavigationMesh(solids));
        Task.Run(() => mesh.Value);
        return mesh;
    }

    private void CollectSolids(SceneObject part, List<Shape> solids)
    {
        Quaternion toLocal = Owner.Rotation.Inverse();
        foreach (Component component in part.Components)
        {
            if (component is not Collider { IsTrigger: false, Enabled: true } collider)
                continue;
            Shape shape = collider.CurrentShape();
            Vector3 center = toLocal.Rotate(shape.Center - Owner.Position);
            solids.Add(shape with { Center = center, Rotation = toLocal * shape.Rotation });
        }
        foreach (SceneObject child in part.Children)
        {
            if (child.Active && !MayMove(child))
                CollectSolids(child, solids);
        }
    }
}
