namespace Quorvane.Engine;

/// <summary>
/// The broad phase: a grid on the ground plane that wraps round, so it needs no size and a query costs what its own
/// neighbourhood holds. Changes wait for the next query, which makes enabling and moving nearly free.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 2f;

    /// <summary>Cells along one side; a power of two, so that wrapping round is a mask.</summary>
    private const int Side = 256;

    /// <summary>The one list, after the cells, of the colliders that are too large to be worth entering cell by cell.</summary>
    private const int Everywhere = Side * Side;

    /// <summary>A collider that covers more cells than this goes on the list <see cref="Everywhere"/>.</summary>
    private const int MostCells = 600;

    /// <summary>Ends a chain of links. No link has this index, so a fresh array holds only empty chains.</summary>
    private const int End = 0;

    private readonly int[] firstLinks = new int[Everywhere + 1];
    private readonly List<Collider> changed = [];
    private readonly List<Collider> found = [];
    private Link[] links = new Link[4096];
    private int linksUsed = End + 1;
    private int firstSpareLink = End;
    private long query;

    /// <summary>Holds everything that was ever in the grid, and so ends a ray that has no end of its own.</summary>
    private Bounds extent = Bounds.Empty;

    public void NoteChange(Collider collider)
    {
        if (collider.Entry.IsChanged)
            return;
        collider.Entry.IsChanged = true;
        changed.Add(collider);
    }

    /// <summary>The colliders whose bounds overlap these. The list is the grid's own, good until the next query.</summary>
    public List<Collider> Near(Bounds bounds)
    {
        BeginQuery();
        Gather(Everywhere, bounds);
        CellRange cells = CellRange.Covering(bounds, CellSize);
        for (int z = 0; z <= Math.Min((long)cells.MaxZ - cells.MinZ, Side - 1); z++)
        {
            for (int x = 0; x <= Math.Min((long)cells.MaxX - cells.MinX, Side - 1); x++)
                Gather(CellAt(cells.MinX + x, cells.MinZ + z), bounds);
        }
        return found;
    }

    /// <summary>Offers a ray the colliders on its way, cell by cell, for as long as it still reaches.</summary>
    public void Trace(ref RayQuery ray)
    {
        BeginQuery();
        Offer(Everywhere, ref ray);

        Vector3 origin = ray.Origin, direction = ray.Direction;
        Vector3 rate = Vector3.One / Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f));
        Vector3 sign = Vector3.CopySign(Vector3.One, direction);
        Vector3 exits = Vector3.Max((extent.Min - origin) * sign, (extent.Max - origin) * sign) * rate;
        float limit = extent == Bounds.Empty ? -1f : MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));

        int x = (int)MathF.Floor(origin.X / CellSize), z = (int)MathF.Floor(origin.Z / CellSize);
        float nextX = MathF.Abs((sign.X > 0f ? x + 1 : x) * CellSize - origin.X) * rate.X;
        float nextZ = MathF.Abs((sign.Z > 0f ? z + 1 : z) * CellSize - origin.Z) * rate.Z;
        for (float reached = 0f; reached <= limit && reached <= ray.Reach;)
        {
            Offer(CellAt(x, z), ref ray);
            reached = MathF.Min(nextX, nextZ);
            if (nextX < nextZ)
                (x, nextX) = (x + (int)sign.X, nextX + CellSize * rate.X);
            else
                (z, nextZ) = (z + (int)sign.Z, nextZ + CellSize * rate.Z);
        }
    }

    /// <summary>Enters the changes since the last query.</summary>
    public void CatchUp()
    {
        foreach (Collider collider in changed)
            Refile(collider);
        changed.Clear();
    }

    private static int CellAt(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private void BeginQuery()
    {
        if (changed.Count > 0)
            CatchUp();
        query++;
        found.Clear();
    }

    private bool IsFirstMeeting(Collider collider)
    {
        bool first = collider.Entry.Query != query;
        collider.Entry.Query = query;
        return first;
    }

    private void Gather(int cell, Bounds bounds)
    {
        for (int link = firstLinks[cell]; link != End; link = links[link].Next)
        {
            Collider collider = links[link].Collider!;
            if (IsFirstMeeting(collider) && collider.Entry.Bounds.Overlaps(bounds))
                found.Add(collider);
        }
    }

    private void Offer(int cell, ref RayQuery ray)
    {
        for (int link = firstLinks[cell]; link != End; link = links[link].Next)
        {
            Collider collider = links[link].Collider!;
            if (IsFirstMeeting(collider))
                ray.Test(collider);
        }
    }

    private void Refile(Collider collider)
    {
        ref GridEntry entry = ref collider.Entry;
        entry.IsChanged = false;
        CellRange? cells = null;
        if (collider.IsRunning)
        {
            entry.Shape = collider.CurrentShape();
            entry.Bounds = entry.Shape.Bounds;
            cells = CellRange.Covering(entry.Bounds, CellSize);
            if (cells.Value.Count <= MostCells)
                extent = extent.Union(entry.Bounds);
        }

        if (cells == entry.Cells)
            return;
        if (entry.Cells is { } left)
            SetListed(collider, left, false);
        if (cells is { } entered)
            SetListed(collider, entered, true);
        entry.Cells = cells;
    }

    private void SetListed(Collider collider, CellRange cells, bool listed)
    {
        if (cells.Count > MostCells)
        {
            SetListed(collider, Everywhere, listed);
            return;
        }
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
                SetListed(collider, CellAt(x, z), listed);
        }
    }

    private void SetListed(Collider collider, int cell, bool listed)
    {
        if (listed)
            Prepend(collider, cell);
        else
            Unlink(collider, cell);
    }

    private void Prepend(Collider collider, int cell)
    {
        int link = firstSpareLink;
        if (link != End)
            firstSpareLink = links[link].Next;
        else
            link = linksUsed++;
        if (link == links.Length)
            Array.Resize(ref links, links.Length * 2);
        links[link] = new Link { Collider = collider, Next = firstLinks[cell] };
        firstLinks[cell] = link;
    }

    private void Unlink(Collider collider, int cell)
    {
        ref int pointer = ref firstLinks[cell];
        while (links[pointer].Collider != collider)
            pointer = ref links[pointer].Next;
        int link = pointer;
        pointer = links[link].Next;
        links[link] = new Link { Next = firstSpareLink };
        firstSpareLink = link;
    }

    private struct Link
    {
        public Collider? Collider;
        public int Next;
    }
}
