namespace Quorvane.Game;

/// <summary>What the player loses while a dialogue plays.</summary>
public enum QuorvaneDialogueControlLock
{
    None,
    MovementOnly,
    MovementAndCamera,
}
