namespace Quorvane.Engine;

/// <summary>
/// A room as the light sees it from above, in the room's own space (an area's y is the room's z). It starts as solid rock,
/// and later strokes paint over earlier ones. Share one between all copies of a room: what is baked from it is kept with it.
/// </summary>
public sealed class LightPlan(Area extent)
{
    /// <summary>The ceiling height of a place under the open sky.</summary>
    public const float Sky = 1000f;

    private readonly List<Space> spaces = [];
    private readonly List<Obstacle> obstacles = [];
    private HeightField? heights;

    public Area Extent => extent;

    /// <summary>The colour that light takes on when it comes back off the room's floor and walls.</summary>
    public Colour Bounce { get; init; } = Colour.Hex(0xB8B4A8);

    /// <summary>The finished plan as a grid, made on first use and on any thread.</summary>
    public HeightField Heights => heights ??= new HeightField(this);

    internal IReadOnlyList<Space> Spaces => spaces;

    internal IReadOnlyList<Obstacle> Obstacles => obstacles;

    /// <summary>Hollows out a space between two heights. A doorway is a space with a low ceiling.</summary>
    public void Open(Area area, float floor, float ceiling) => spaces.Add(new Space(area, floor, ceiling));

    /// <summary>Stands a box in the room, turned by <paramref name="yaw"/> degrees. It casts shadows but hides nothing.</summary>
    public void AddObstacle(Vector3 center, Vector3 size, float yaw = 0f) => obstacles.Add(new Obstacle(center, size, yaw));

    internal readonly record struct Space(Area Area, float Floor, float Ceiling);

    internal readonly record struct Obstacle(Vector3 Center, Vector3 Size, float Yaw);
}
