namespace Quorvane.Game;

/// <summary>Where the player has to be for a spawn point to count.</summary>
public enum QuorvaneEntitySpawnArea
{
    SideRoom = 0,
    Central = 1,
}
