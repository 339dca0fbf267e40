namespace Quorvane.Content;

public abstract partial class Room
{
    /// <summary>The cells from one corner to the other, from the floor to well over a player's head.</summary>
    public Bounds Cells(Spot corner, Spot opposite)
    {
        Vector3 margin = new(CellSize * 0.5f, 0f, CellSize * 0.5f);
        Bounds floor = Bounds.Empty.Union(corner.Position).Union(opposite.Position);
        return new Bounds(floor.Min - margin, floor.Max + margin + Vectors.Up * 8f);
    }

    /// <summary>
    /// Lets the dark entity come along the <paramref name="stops"/>. Each lamp in the <paramref name="stage"/> fails with the
    /// stop nearest to it, but for those of the first, against which the entity is seen to stand.
    /// </summary>
    public void DarkSequence(Bounds stage, Bounds start, Bounds[] escapes, params Spot[] stops) => additions.Add(root =>
    {
        ILookup<Spot, Light> failing = root.FindAllBelow<Light>().Where(light => stage.Contains(PlaceOf(light)))
            .ToLookup(light => stops.MinBy(stop => (stop.Position - PlaceOf(light)).Flat().Length()));
        DarkStop[] litStops = [.. stops.Select(stop => new DarkStop(stop.Position, [.. failing[stop]]))];
        DarkSequences.AddTo(root, start, escapes, litStops);

        Vector3 PlaceOf(Light light) => root.ToLocalPoint(light.Owner.Position);
    });
}
