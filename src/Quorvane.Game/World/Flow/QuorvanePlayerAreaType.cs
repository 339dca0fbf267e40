namespace Quorvane.Game;

/// <summary>The two kinds of place between which the room flow follows the player.</summary>
public enum QuorvanePlayerAreaType
{
    MainRoom = 0,
    SideRoom = 1,
}
