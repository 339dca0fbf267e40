namespace Quorvane.Engine;

/// <summary>Answers where one can stand and how to walk there, over all running <see cref="NavigationSurface"/>s.</summary>
public static class Navigator
{
    /// <summary>How far from a surface the ends of a path may be, in metres.</summary>
    private const float EndReach = 2.5f;

    private static readonly List<NavigationSurface> Surfaces = [];
    private static readonly NavigationMap Map = new();
    private static readonly PortalSearch Search = new(Map);
    private static readonly List<Portal> Chain = new(256);
    private static bool changed = true;

    /// <summary>Finds the nearest walkable point within a radius.</summary>
    public static bool TrySample(Vector3 point, float radius, out Vector3 nearest)
    {
        CatchUp();
        return Map.TrySample(point, radius, out nearest, out _);
    }

    /// <summary>Refills a path. True for a partial one too; false when an end is on no surface.</summary>
    public static bool TryFindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        CatchUp();
        path.Clear();
        if (!Map.TrySample(from, EndReach, out from, out int fromRegion)
            || !Map.TrySample(to, EndReach, out to, out int toRegion))
            return false;

        int reached = Search.Run(from, fromRegion, to, toRegion, Chain);
        path.Status = reached == toRegion ? PathStatus.Complete : PathStatus.Partial;
        Funnel.Pull(from, Chain, reached == toRegion ? to : Map.NearestIn(reached, to), path);
        return true;
    }

    internal static void Add(NavigationSurface surface)
    {
        Surfaces.Add(surface);
        NoteChange();
    }

    internal static void Remove(NavigationSurface surface)
    {
        Surfaces.Remove(surface);
        NoteChange();
    }

    internal static void NoteChange() => changed = true;

    private static void CatchUp()
    {
        if (changed)
            Map.Rebuild(Surfaces);
        changed = false;
    }
}
