namespace Quorvane.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
internal enum Callback
{
    Validate = 1 << 0,
    Created = 1 << 1,
    Enabled = 1 << 2,
    Started = 1 << 3,
    PhysicsStep = 1 << 4,
    Step = 1 << 5,
    StepEnded = 1 << 6,
    Disabled = 1 << 7,
    Destroyed = 1 << 8,
    AppPaused = 1 << 9,
    AppFocused = 1 << 10,
    AppQuitting = 1 << 11,
}
