namespace Quorvane.Game;

/// <summary>The layers that objects lie on.</summary>
public static class Layers
{
    /// <summary>Walls, floors, props, pickups and creatures.</summary>
    public const int World = 0;

    /// <summary>Area volumes and unseen barriers, which no look or beam should stop at.</summary>
    public const int Volumes = 2;

    public const int Player = 3;
}
