namespace Quorvane.Engine;

/// <summary>The edge that two regions share, with its ends as they are seen on the way from one to the other.</summary>
internal readonly record struct Portal(Vector3 Left, Vector3 Right, int From, int To)
{
    /// <summary>Where an edge on the rim of a surface leads until another surface joins it.</summary>
    public const int Outside = -1;

    public Portal Reversed => new(Right, Left, To, From);

    /// <summary>The same edge as seen on the way into one of its regions.</summary>
    public Portal Into(int region) => To == region ? this : Reversed;
}
