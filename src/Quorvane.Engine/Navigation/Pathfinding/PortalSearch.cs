namespace Quorvane.Engine;

/// <summary>A best-first search from portal to portal for the chain of regions that a short path goes through.</summary>
internal sealed class PortalSearch(NavigationMap map)
{
    private const int None = -1;

    private readonly PriorityQueue<int, float> open = new(1024);
    private Visit[] visits = [];
    private int search;
    private Vector2 goal;

    /// <summary>
    /// Fills <paramref name="chain"/> with the portals to pass, and returns the region that they lead to: the goal's,
    /// or when that cannot be reached, the one that comes nearest.
    /// </summary>
    public int Run(Vector3 from, int fromRegion, Vector3 to, int toRegion, List<Portal> chain)
    {
        chain.Clear();
        if (fromRegion == toRegion)
            return toRegion;
        if (visits.Length < map.Portals.Length)
            visits = new Visit[2 * map.Portals.Length];
        search++;
        goal = new Vector2(to.X, to.Z);
        open.Clear();

        Expand(None, fromRegion, new Vector2(from.X, from.Z), 0f);
        int last = None;
        while (last == None && open.TryDequeue(out int portal, out _))
        {
            ref Visit visit = ref visits[portal];
            if (visit.IsClosed)
                continue;
            visit.IsClosed = true;
            if (visit.Region == toRegion)
                last = portal;
            else
                Expand(portal, visit.Region, visit.Point, visit.Cost);
        }

        if (last == None)
            last = NearestMiss(fromRegion, to);
        for (int portal = last; portal != None; portal = visits[portal].Previous)
            chain.Add(map.Portals[portal].Into(visits[portal].Region));
        chain.Reverse();
        return last == None ? fromRegion : visits[last].Region;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Not a number counts as 0.</summary>
    private static float Limit01(float share) => share > 0f ? MathF.Min(share, 1f) : 0f;

    private void Expand(int previous, int region, Vector2 point, float cost)
    {
        foreach (ref readonly NavigationMap.Exit exit in map.ExitsOf(region))
        {
            ref Visit visit = ref visits[exit.Portal];
            bool known = visit.Search == search;
            if (known && visit.IsClosed)
                continue;
            Vector2 crossing = BestCrossing(exit.Start, exit.Span, point);
            float newCost = cost + Vector2.Distance(point, crossing);
            if (known && newCost >= visit.Cost + Vector2.Distance(visit.Point, crossing) - 0.001f)
                continue;
            float estimate = newCost + Vector2.Distance(crossing, goal);
            if (known && estimate >= visit.Estimate)
                continue;
            visit = new Visit(search, previous, exit.Region, crossing, newCost, estimate);
            open.Enqueue(exit.Portal, estimate);
        }
    }

    /// <summary>The point of an edge by way of which it is shortest from a point to the goal.</summary>
    private Vector2 BestCrossing(Vector2 start, Vector2 span, Vector2 point)
    {
        Vector2 toPoint = point - start, toGoal = goal - start;
        float pointOff = MathF.Abs(Cross(span, toPoint)), goalOff = MathF.Abs(Cross(span, toGoal));
        float along = Vector2.Dot(toPoint * goalOff + toGoal * pointOff, span);
        return start + span * Limit01(along / ((pointOff + goalOff) * span.LengthSquared()));
    }

    private int NearestMiss(int fromRegion, Vector3 to)
    {
        int best = None;
        float least = Vector3.DistanceSquared(map.NearestIn(fromRegion, to), to);
        for (int portal = 0; portal < map.Portals.Length; portal++)
        {
            if (visits[portal].Search != search)
                continue;
            float distance = Vector3.DistanceSquared(map.NearestIn(visits[portal].Region, to), to);
            if (distance < least || distance == least && best != None && visits[portal].Estimate < visits[best].Estimate)
                (best, least) = (portal, distance);
        }
        return best;
    }

    /// <summary>The best way found through a portal, into <paramref name="Region"/>.</summary>
    private record struct Visit(int Search, int Previous, int Region, Vector2 Point, float Cost, float Estimate)
    {
        public bool IsClosed { get; set; }
    }
}
