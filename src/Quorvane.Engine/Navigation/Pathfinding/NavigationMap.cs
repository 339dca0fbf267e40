/*
 * Joins the baked meshes of the surfaces into one graph, giving each mesh a block of region
 * numbers that starts where the previous block ended. Rebuild places the meshes one by one,
 * carries their portals into world space, adds portals where openings of different surfaces face
 * each other, and at the end groups both directions of each portal by region. The lookups read
 * what the last Rebuild left, so a region number or a span of exits holds only until the next one.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>All running surfaces as one graph in the world, with their regions numbered through.</summary>
internal sealed class NavigationMap
{
    /// <summary>Openings that face each other this closely are one doorway.</summary>
    private const float JoinDistance = 0.6f;

    private readonly List<Placement> placements = [];
    private readonly List<Portal> portals = [];
    private readonly List<Portal> openings = [];
    private readonly List<int> firstExits = [];
    private readonly List<Exit> exits = [];

    public ReadOnlySpan<Portal> Portals => CollectionsMarshal.AsSpan(portals);

    public ReadOnlySpan<Exit> ExitsOf(int region) => CollectionsMarshal.AsSpan(exits)[firstExits[region]..firstExits[region + 1]];

    public void Rebuild(List<NavigationSurface> surfaces)
    {
        placements.Clear();
        portals.Clear();
        openings.Clear();
        int regionCount = 0;
        foreach (NavigationSurface surface in surfaces)
        {
            Place(new Placement(surface.Mesh, surface.Owner.Position, surface.Owner.Rotation, regionCount));
            regionCount += surface.Mesh.RegionCount;
        }
        ListExits(regionCount);
    }

    public bool TrySample(Vector3 point, float radius, out Vector3 nearest, out int region)
    {
        (nearest, region) = (default, -1);
        foreach (Placement placement in placements)
        {
            if (!placement.Mesh.TrySample(placement.ToLocal(point), radius, out Vector3 local, out int localRegion))
                continue;
            (nearest, region) = (placement.ToWorld(local), placement.FirstRegion + localRegion);
            // The radius shrinks to the best distance so far, so a later surface is searched only
            // within it.
            radius = Vector3.Distance(nearest, point);
        }
        return region >= 0;
    }

    public Vector3 NearestIn(int region, Vector3 point)
    {
        // Placements are in rising order of FirstRegion, so the first one from the back that
        // starts at or below the region owns it. Going backwards also passes over a mesh without
        // regions, which shares its number with the next.
        int index = placements.Count - 1;
        while (placements[index].FirstRegion > region)
            index--;
        Placement placement = placements[index];
        return placement.ToWorld(placement.Mesh.NearestIn(region - placement.FirstRegion, placement.ToLocal(point)));
    }

    private void Place(Placement placement)
    {
        placements.Add(placement);
        foreach (Portal portal in placement.Mesh.Portals)
            portals.Add(placement.ToWorld(portal));

        // Counted before the loop, so that a surface's openings are tried against those of earlier
        // surfaces but not against each other.
        int earlierOpenings = openings.Count;
        foreach (Portal local in placement.Mesh.Openings)
        {
            Portal opening = placement.ToWorld(local);
            for (int i = 0; i < earlierOpenings; i++)
                TryJoin(opening, openings[i].Reversed);
            openings.Add(opening);
        }
    }

    private void TryJoin(Portal wayOut, Portal wayIn)
    {
        Vector3 span = wayOut.Right - wayOut.Left;
        // Projects a point onto the way out as a share from 0 to 1. If that is 4 m long and the
        // way in covers 3 m to 6 m of it, the shares are 0.75 and 1, and the portal spans the last
        // metre. Edges that miss each other clamp to the same end and fail the length test below.
        float Along(Vector3 point) => Maths.Clamp01(Vector3.Dot(point - wayOut.Left, span) / span.LengthSquared());
        Vector3 left = wayOut.Left + span * Along(wayIn.Left), right = wayOut.Left + span * Along(wayIn.Right);

        Vector3 otherSpan = (wayIn.Right - wayIn.Left).Flat().Normalized(), offset = wayIn.Left - left;
        bool facing = Vector3.Dot(span.Flat().Normalized(), otherSpan) > 0.99f;
        // The cross product with a unit vector measures only the gap across the edge, not any
        // shift along it.
        bool near = Vector3.Cross(offset.Flat(), otherSpan).Length() <= JoinDistance && FloorGrid.IsWithinStep(offset.Y, 0f);
        if (facing && near && Vector3.Distance(left, right) > 0.01f)
            portals.Add(new Portal(left, right, wayOut.From, wayIn.To));
    }

    /// <summary>Sorts both ways through each portal by the region that they leave, by counting.</summary>
    private void ListExits(int regionCount)
    {
        CollectionsMarshal.SetCount(firstExits, regionCount + 1);
        CollectionsMarshal.SetCount(exits, 2 * portals.Count);
        Span<int> first = CollectionsMarshal.AsSpan(firstExits);
        first.Clear();
        foreach (Portal portal in portals)
        {
            first[portal.From]++;
            first[portal.To]++;
        }
        // Running sums turn the counts into the end of each region's block, and filling backwards
        // below lowers them to its start. One portal between regions 0 and 1 gives 1, 1, 0, then
        // 1, 2, 2, and finally 0, 1, 2.
        for (int region = 1; region <= regionCount; region++)
            first[region] += first[region - 1];
        for (int i = 0; i < portals.Count; i++)
        {
            (Vector3 left, Vector3 right, int from, int to) = portals[i];
            Vector2 start = new(left.X, left.Z), span = new Vector2(right.X, right.Z) - start;
            exits[--first[from]] = new Exit(i, to, start, span);
            exits[--first[to]] = new Exit(i, from, start, span);
        }
    }

    /// <summary>A way out of a region, with its portal's edge on the ground plane.</summary>
    public readonly record struct Exit(int Portal, int Region, Vector2 Start, Vector2 Span);

    private readonly record struct Placement(NavigationMesh Mesh, Vector3 Position, Quaternion Rotation, int FirstRegion)
    {
        public Vector3 ToLocal(Vector3 world) => Rotation.Inverse().Rotate(world - Position);

        public Vector3 ToWorld(Vector3 local) => Position + Rotation.Rotate(local);

        /// <summary>
        /// Outside must stay as it is: shifted by a FirstRegion of 5, it would name region 4 of
        /// another surface.
        /// </summary>
        public Portal ToWorld(Portal local) => new(
            ToWorld(local.Left),
            ToWorld(local.Right),
            FirstRegion + local.From,
            local.To == Portal.Outside ? Portal.Outside : FirstRegion + local.To);
    }
}
