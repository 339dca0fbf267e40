namespace Quorvane.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    W, A, S, D, E, F, Up, Down, Left, Right, Space, LeftShift, Escape,
}
