namespace Quorvane.Content;

/// <summary>What the edge of a floor is to somebody who walks up to it from a lower one.</summary>
public enum Rim
{
    /// <summary>Nothing but a rise, which is walked up, and so no higher than a step.</summary>
    Step,

    /// <summary>Plainly a wall: high, and faced like one.</summary>
    Wall,

    /// <summary>About waist high, to lean on and not to climb.</summary>
    Counter,

    /// <summary>A ledge by design, with another way up: a ladder, a flight of stairs.</summary>
    Ledge,
}
