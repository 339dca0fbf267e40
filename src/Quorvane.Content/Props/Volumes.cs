namespace Quorvane.Content;

/// <summary>Unseen spaces that notice the player.</summary>
public static class Volumes
{
    /// <summary>Gives the object a trigger box, on the layer that looks, bullets and the player's reach pass through.</summary>
    public static SceneObject WithVolume(this SceneObject holder, Vector3 size, Vector3 center = default)
    {
        holder.Layer = Layers.Volumes;
        holder.Add(new BoxCollider { Center = center, Size = size, IsTrigger = true });
        return holder;
    }
}
