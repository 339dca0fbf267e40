namespace Quorvane.Game;

/// <summary>The occasion on which an unlock rule is applied.</summary>
public enum QuorvaneUnlockTriggerType
{
    FirstRunCompleted,
    FirstRoomCompleted,
}
