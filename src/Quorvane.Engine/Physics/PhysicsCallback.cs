namespace Quorvane.Engine;

/// <summary>What the physics has to tell a component.</summary>
internal enum PhysicsCallback
{
    TriggerEntered,
    TriggerStayed,
    TriggerExited,
    ContactBegan,
    ContactStayed,
}
