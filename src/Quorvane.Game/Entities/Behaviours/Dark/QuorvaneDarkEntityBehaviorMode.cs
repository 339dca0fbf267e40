namespace Quorvane.Game;

/// <summary>What drives a dark entity.</summary>
public enum QuorvaneDarkEntityBehaviorMode
{
    CamouflagedWall = 0,
    TeleportSequence = 1,
}
