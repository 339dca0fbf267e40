/*
 * Turns a floor plan into collider boxes and, alongside them, into the open spaces and obstacles
 * of a light plan. The constructor adds the shell of walls, floors, ceilings and scenery, then a
 * ramp for each slope. Props and barriers join the same list later, and AttachTo writes that list
 * into the scene, so it has to run after the last of them.
 */
namespace Quorvane.Content;

/// <summary>A room's colliders, and the same shapes as the light sees them.</summary>
internal sealed class RoomSolids
{
    /// <summary>Metres of solid below the lowest floor and above the highest ceiling.</summary>
    private const float Margin = 0.5f;

    private readonly FloorPlan plan;
    private readonly List<(SolidBox Box, string Tag, int Layer)> solids = [];

    public RoomSolids(FloorPlan plan, Colour bounce)
    {
        // AddShell and AddSlope read this field, so it is set before either runs.
        this.plan = plan;
        Light = new LightPlan(plan.Extent) { Bounce = bounce };
        AddShell();
        foreach (Slope slope in plan.Slopes)
            AddSlope(slope);
    }

    public LightPlan Light { get; }

    public void AddProp(SolidBox box)
    {
        solids.Add((box, "", Layers.World));
        // The light plan takes a size and a yaw only. A box leaning more than about 8 degrees
        // (cosine 0.99), or upside down, is therefore passed as its unturned bounds.
        bool upright = box.Rotation.Rotate(Vectors.Up).Y > 0.99f;
        Light.AddObstacle(box.Center, upright ? box.Size : box.Bounds.Size, upright ? box.Rotation.Yaw() : 0f);
    }

    /// <summary>
    /// Goes into the colliders only; the light plan is not told, so a barrier casts no shadow.
    /// </summary>
    public void AddBarrier(SolidBox box) => solids.Add((box, "", Layers.Volumes));

    public void AttachTo(SceneObject root)
    {
        // A holder carries one tag and one layer, so each pair of them gets its own child.
        foreach (var group in solids.GroupBy(solid => (solid.Tag, solid.Layer), solid => solid.Box))
        {
            SceneObject holder = root.AddChild("Solids");
            (holder.Tag, holder.Layer) = group.Key;
            foreach (SolidBox box in group)
                box.AttachTo(holder);
        }
    }

    private void AddShell()
    {
        float bottom = plan.Lowest - Margin, top = plan.Highest + Margin;
        foreach (Area area in plan.Shell())
            solids.Add((SolidBox.Over(area, bottom, top), "", Layers.World));
        // Floors rise from one common bottom, so the side of a higher floor closes the step to a
        // lower one.
        foreach ((Area area, (float y, string tag)) in plan.Areas(FloorOf))
            solids.Add((SolidBox.Over(area, bottom, y), tag, Layers.World));
        foreach ((Area area, float y) in plan.Areas(CeilingOf))
            solids.Add((SolidBox.Over(area, y, top), "", Layers.World));
        foreach ((Area area, _) in plan.Areas(SceneryOf))
            AddBarrier(SolidBox.Over(area, bottom, top));
        foreach ((Area area, (float floor, float ceiling)) in plan.Areas(SpaceOf))
            Light.Open(area, floor, ceiling);
    }

    private static (float, string)? FloorOf(Tile tile) => tile.Zone is { } zone ? (tile.Floor, zone.FloorTag) : null;

    private static float? CeilingOf(Tile tile) => tile is { IsOpen: true, IsUnderSky: false } ? tile.Ceiling : null;

    private static bool? SceneryOf(Tile tile) => tile is { Zone.IsScenery: true, Kind: not CellKind.Opening } ? true : null;

    private static (float Floor, float Ceiling)? SpaceOf(Tile tile) =>
        tile.IsOpen ? (tile.Floor, tile.IsUnderSky ? LightPlan.Sky : tile.Ceiling) : null;

    /// <summary>Stairs are walked as a ramp too, which is deep enough to leave no hollow beneath it.</summary>
    private void AddSlope(Slope slope)
    {
        float rise = slope.High - slope.Low;
        Vector3 climb = new(slope.Uphill.X * slope.Length, rise, slope.Uphill.Y * slope.Length);
        Quaternion rotation = Rotations.Facing(climb);
        Vector3 middle = new(slope.Area.Center.X, slope.Low + rise * 0.5f, slope.Area.Center.Y);
        // Sinking the box by half its thickness along its own normal puts its top face on the
        // slope. With a rise of 1 and a length of 2 it is 1 * 2.236 / 2 = 1.118 deep vertically,
        // so its underside stays below Low even at the high end.
        Vector3 sunk = middle - rotation.Rotate(Vectors.Up) * rise * 0.5f;
        var box = new SolidBox(sunk, new(slope.Width, rise, climb.Length()), rotation);
        solids.Add((box, slope.Zone.FloorTag, Layers.World));

        int strips = (int)MathF.Ceiling(slope.Length / 0.3f);
        // Shortens the area to one strip along the climb and keeps its full width. A length of 2
        // gives 7 strips of 0.286 m, so half is 0.143 that way.
        Vector2 half = (slope.Area.Size - Vector2.Abs(slope.Uphill) * slope.Length * (1f - 1f / strips)) * 0.5f;
        for (int strip = 0; strip < strips; strip++)
        {
            Vector2 center = slope.Area.Center + slope.Uphill * slope.Length * ((strip + 0.5f) / strips - 0.5f);
            // Needs an open tile under the middle of each strip; a closed one has no space and
            // throws here.
            float ceiling = SpaceOf(plan.TileAt(center))!.Value.Ceiling;
            Light.Open(new Area(center - half, center + half), slope.HeightAt(center), ceiling);
        }
    }
}
