using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>Which door of one kind a collider stands for, so that the interaction ray can find the door that it hit.</summary>
internal sealed class DoorRegistry<TDoor> where TDoor : QuorvaneDoor
{
    private readonly Dictionary<Collider, TDoor> doorByCollider = [];

    /// <summary>Enters the door's solid colliders over any earlier entries; false when it has none.</summary>
    public bool RegisterSolid(TDoor door)
    {
        bool any = false;
        foreach (Collider collider in door.CollectColliders().Where(collider => !collider.IsTrigger))
        {
            doorByCollider[collider] = door;
            any = true;
        }
        return any;
    }

    /// <summary>Enters one collider, unless another live door holds it; that door is returned.</summary>
    public TDoor? Claim(Collider collider, TDoor door)
    {
        if (doorByCollider.GetValueOrDefault(collider).IfAlive() is { } holder && holder != door)
            return holder;
        doorByCollider[collider] = door;
        return null;
    }

    public void Unregister(TDoor door)
    {
        foreach (Collider collider in door.interactionColliders)
        {
            if (doorByCollider.GetValueOrDefault(collider) == door)
                doorByCollider.Remove(collider);
        }
    }

    /// <summary>The registered door, else the nearest one on the collider's object or above it.</summary>
    public bool TryResolve(Collider? collider, [NotNullWhen(true)] out TDoor? door)
    {
        door = collider.IsAlive()
            ? doorByCollider.GetValueOrDefault(collider).IfAlive() ?? collider.Owner.FindAbove<TDoor>()
            : null;
        return door is not null;
    }
}
