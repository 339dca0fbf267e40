namespace Quorvane.Content.Tests;

/// <summary>
/// Finds everywhere that a player can get to, by rays alone and so without trusting the navigation mesh: a step at a time,
/// up low steps and down any drop.
/// </summary>
internal sealed class Rambler
{
    private const float Stride = 0.3f, Radius = 0.29f, Climb = 0.32f, Height = 1.8f;

    private static readonly Vector3[] Ways = [Vectors.Right, -Vectors.Right, Vectors.Forward, -Vectors.Forward];

    private readonly Dictionary<(int, int, int), int> known = [];
    private readonly List<List<int>> reachedFrom = [];

    public Rambler(Vector3 start, Func<Vector3, bool> isWithinBounds)
    {
        IndexOf(start);
        for (int index = 0; index < Places.Count; index++)
        {
            foreach (Vector3 way in Ways)
            {
                if (isWithinBounds(Places[index] + way * Stride) && Step(Places[index], way) is { } next)
                    reachedFrom[IndexOf(next)].Add(index);
            }
        }
    }

    /// <summary>Where the feet can be. The first is the start.</summary>
    public List<Vector3> Places { get; } = [];

    /// <summary>Where a step finds no floor.</summary>
    public List<Vector3> Holes { get; } = [];

    /// <summary>The floor that the middle of the body can pass over, which leaves out a margin along every wall.</summary>
    public float SquareMetres => Places.Count * Stride * Stride;

    public static bool Blocked(Vector3 from, Vector3 direction, float distance) =>
        Rays.Cast(from, direction, distance, LayerMask.All, out _, hitTriggers: false);

    /// <summary>The places from which there is no way back to the start.</summary>
    public IEnumerable<Vector3> Traps()
    {
        HashSet<int> safe = [0];
        for (Queue<int> open = new(safe); open.TryDequeue(out int index);)
            reachedFrom[index].Where(safe.Add).ToList().ForEach(open.Enqueue);

        // A drop may end closer to a wall than a body could come, and those places do not count.
        return Places.Where((place, index) => !safe.Contains(index) && HasElbowRoom(place + Vectors.Up * Climb));
    }

    /// <summary>Whether the eye can come within reach of a point with nothing but <paramref name="itself"/> in between.</summary>
    public bool CanTouch(Vector3 point, float reach, SceneObject? itself = null) => Places
        .Select(feet => feet + Vectors.Up * Player.EyeHeight)
        .Where(eye => Vector3.Distance(eye, point) < reach)
        .Any(eye => FirstThing(eye, point)?.IsWithin(itself) ?? true);

    private static SceneObject? FirstThing(Vector3 from, Vector3 to) =>
        Rays.Cast(from, (to - from).Normalized(), Vector3.Distance(from, to), LayerMask.Of(Layers.World), out RayHit hit)
            ? hit.Collider.Owner
            : null;

    private static bool HasElbowRoom(Vector3 shin) =>
        !Ways.Any(side => Blocked(shin + Vectors.Up * 0.25f, side, Radius) || Blocked(shin + Vectors.Up, side, Radius));

    private Vector3? Step(Vector3 from, Vector3 way)
    {
        Vector3 above = from + way * Stride + Vectors.Up * Climb;
        if (Blocked(from + Vectors.Up * Climb, way, Stride) || Blocked(above, Vectors.Up, Height - Climb))
            return null;
        if (!HasElbowRoom(above))
            return null;
        if (Rays.Cast(above, -Vectors.Up, 30f, LayerMask.All, out RayHit floor, hitTriggers: false))
            return floor.Point;
        Holes.Add(above);
        return null;
    }

    private int IndexOf(Vector3 place)
    {
        Vector3 steps = (place - Places.FirstOrDefault(place)) / Stride;
        var key = (Maths.RoundToInt(steps.X), Maths.RoundToInt(steps.Y * 3f), Maths.RoundToInt(steps.Z));
        if (known.TryAdd(key, Places.Count))
        {
            Places.Add(place);
            reachedFrom.Add([]);
        }
        return known[key];
    }
}
