namespace Quorvane.Dev;

/// <summary>Finds the way to a goal, follows it, and works round what the navigation does not know of.</summary>
internal sealed class Legs(Random whims)
{
    private const float CornerReach = 0.22f;

    /// <summary>Farther than this from its way, the bot looks for a new one.</summary>
    private const float Astray = 1.5f;

    /// <summary>Less than <see cref="LeastHeadway"/> metres in so many seconds means that something is in the way.</summary>
    private const float PatienceSeconds = 0.6f;
    private const float LeastHeadway = 0.4f;

    private readonly NavigationPath path = new();
    private Vector3? goal;
    private int next;
    private int lastFrame;
    private (Vector3 Position, float Time) checkpoint;
    private (Vector3 Direction, float Until) sidestep;

    /// <summary>The length of the way between two points; infinite when there is none.</summary>
    public static float WalkingDistance(Vector3 from, Vector3 to)
    {
        var way = new NavigationPath();
        return Navigator.TryFindPath(from, to, way) && way.Status == PathStatus.Complete ? way.Length : float.PositiveInfinity;
    }

    /// <summary>The level direction in which to walk in this frame.</summary>
    public Vector3 HeadingFor(Vector3 wanted, Vector3 position)
    {
        if (lastFrame != Clock.Frame - 1)
            checkpoint = (position, Clock.Now);
        lastFrame = Clock.Frame;
        if (Clock.Now < sidestep.Until)
            return sidestep.Direction;
        if (goal is not { } planned || Vector3.Distance(planned, wanted) > 0.1f || IsAstray(position))
            Plan(position, wanted);

        while (next < path.Corners.Count && HasPassedCorner(position))
            next++;
        Vector3 heading = ((next < path.Corners.Count ? path.Corners[next] : wanted) - position).Flat().Normalized();
        CheckHeadway(position, heading);
        return heading;
    }

    public override string ToString() => $"a {path.Status} path to {goal:0.0}, at corner {next} of {path.Corners.Count}";

    private void Plan(Vector3 position, Vector3 wanted)
    {
        Navigator.TryFindPath(position, wanted, path);
        (goal, next) = (wanted, 1);
    }

    private bool HasPassedCorner(Vector3 position)
    {
        Vector3 ahead = (path.Corners[next] - position).Flat();
        bool behind = Vector3.Dot(ahead, path.Corners[next] - path.Corners[next - 1]) < 0f;
        return ahead.Length() < (behind ? 2f * CornerReach : CornerReach);
    }

    private bool IsAstray(Vector3 position)
    {
        if (next >= path.Corners.Count)
            return path.Corners.Count == 0 || (path.Corners[^1] - position).Flat().Length() > Astray;
        Vector3 leg = (path.Corners[next] - path.Corners[next - 1]).Flat(), offset = (position - path.Corners[next - 1]).Flat();
        float along = Maths.Clamp01(Vector3.Dot(offset, leg) / MathF.Max(leg.LengthSquared(), 1e-6f));
        return Vector3.Distance(offset, leg * along) > Astray;
    }

    private void CheckHeadway(Vector3 position, Vector3 heading)
    {
        if (Clock.Now - checkpoint.Time < PatienceSeconds)
            return;
        if (Vector3.Distance(position, checkpoint.Position) < LeastHeadway)
        {
            // Steps aside, or a little backwards, to the left or the right, and then plans afresh.
            float degrees = (70f + 70f * whims.NextSingle()) * (whims.Next(2) == 0 ? -1f : 1f);
            sidestep = (Rotations.FromYaw(degrees).Rotate(heading), Clock.Now + 0.2f + 0.5f * whims.NextSingle());
            goal = null;
        }
        checkpoint = (position, MathF.Max(Clock.Now, sidestep.Until));
    }
}
