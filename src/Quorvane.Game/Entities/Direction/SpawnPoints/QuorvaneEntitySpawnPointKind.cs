namespace Quorvane.Game;

/// <summary>Which definitions a spawn point serves.</summary>
public enum QuorvaneEntitySpawnPointKind
{
    Any = 0,
    Stalker = 1,
    DarkEntity = 2,
    CamouflageWallEntity = 3,
}
