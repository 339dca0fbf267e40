namespace Quorvane.Engine;

/// <summary>
/// On a room's root: the lamps below it light the room, and whatever walks in it, through one picture seen from above.
/// Nothing is baked until a host wants to draw the room.
/// </summary>
public sealed class LightMap : Component
{
    public required LightPlan Plan { get; init; }
}
