/*
 * Builds a plain door from a frame and a swinging leaf, and returns the Door component, which sits
 * on the leaf.
 */
namespace Quorvane.Content;

public static partial class Doors
{
    private static readonly Model HutFrame = new("Hut door frame", mesh => DrawFrame(mesh.Use(Materials.Wood, 0x8A8478)));
    private static readonly Model HutLeaf = new("Hut door", mesh => DrawLeaf(mesh, 0x4E6A58));

    /// <summary>A door that the interaction ray knows by its tag alone.</summary>
    public static Door AddPlain(SceneObject parent, Vector3 position, float yaw, string tag)
    {
        SceneObject door = HutFrame.AddTo(parent, position, yaw);
        Animator animator = HangLeaf(door, HutLeaf);
        // HangLeaf returns the hinge's animator, so the leaf is found below it by its collider.
        SceneObject leaf = animator.Owner.FindBelow<BoxCollider>()!.Owner;
        leaf.Tag = tag;
        return leaf.Add(new Door { animator = animator });
    }
}
