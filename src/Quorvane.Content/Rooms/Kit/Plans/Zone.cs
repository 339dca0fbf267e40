namespace Quorvane.Content;

/// <summary>What a stretch of a room is made of, and its heights. Vary one with <c>with</c>.</summary>
public sealed record Zone
{
    public required Finish Floor { get; init; }

    /// <summary>Covers every wall that is seen from this zone. Without one the walls are unseen.</summary>
    public required Finish? Wall { get; init; }

    /// <summary>Without one the zone lies under the open sky.</summary>
    public required Finish? Ceiling { get; init; }

    /// <summary>Covers the faces that rise from here to a higher floor, in place of the wall's finish and trims.</summary>
    public Finish? Riser { get; init; }

    public float FloorY { get; init; }

    /// <summary>What this floor's edges are where another floor lies more than a step above or below them.</summary>
    public Rim Rim { get; init; }

    /// <summary>Measured from y = 0, not from the floor. Under the sky it is where the walls end.</summary>
    public float CeilingY { get; init; } = 2.8f;

    public IReadOnlyList<Trim> Trims { get; init; } = [];

    /// <summary>Chooses the footstep.</summary>
    public string FloorTag { get; init; } = Tags.Street;

    /// <summary>Can be seen but not entered: the street beyond a window, the trees beside a road.</summary>
    public bool IsScenery { get; init; }
}
