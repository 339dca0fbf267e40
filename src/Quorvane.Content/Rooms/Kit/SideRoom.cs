namespace Quorvane.Content;

/// <summary>
/// A room behind one of the central room's doors. Its plan knows these marks as well: 'E', the entry, a doorway in a thin wall
/// on the last line; 'R', the return door, a doorway with a closet of 3 by 2 'x' behind it; and the points 'k' (key),
/// 'b' (battery), 's' (stalker) and 'w' (wall drawing). So that it can never meet its neighbours, the open cells of the
/// n-th line above the entry keep within n + 5 columns of it.
/// </summary>
public abstract class SideRoom(string id) : Room(id)
{
    private static readonly Zone Closet = new()
    {
        Floor = Surfaces.Void,
        Wall = Surfaces.Void,
        Ceiling = Surfaces.Void,
    };

    /// <summary>What stands beside the room's door, on a plinth 1.5 m square, once all its keys are found. It faces +z.</summary>
    public abstract Model Trophy { get; }

    /// <summary>The floor level at the return door.</summary>
    protected virtual float ReturnDoorY => 0f;

    protected sealed override float CellSize => base.CellSize;

    protected sealed override (char Mark, Vector2 At) Anchor => ('E', new Vector2(0f, FloorPlan.WallThickness * 0.5f));

    /// <summary>Nothing reaches back through the central room's wall.</summary>
    protected sealed override Vector2 Fit(Vector2 corner) => corner with { Y = MathF.Max(corner.Y, 0f) };

    private protected override void DefineStandard(Legend standard) => standard
        .Opening('E', 0f, Legend.DoorHeight)
        .Opening('R', 0f, Legend.DoorHeight)
        .Ground('x', Closet with { FloorY = ReturnDoorY, CeilingY = ReturnDoorY + 2.9f });

    private protected override void DressStandard()
    {
        On('k', KeyPoint);
        On('b', BatteryPoint);
        On('s', spot => StalkerPoint(spot));
        On('w', DrawingPoint);

        Spot door = The('R');
        Live(Doors.ReturnDoor, door.Shift(0f, 1f).Zone?.Wall == Closet.Wall ? door.Turn(180f) : door);
        Put(Furniture.DoorCasing, The('E'));
        Live("Connection", The('E').Shift(0f, -Anchor.At.Y), connection =>
        {
            SceneObject area = connection.AddChild("Area");
            AddAreaVolume(area, new Area(new(-1000f, 0.6f), new(1000f, 1000f)));
            connection.Add(new QuorvaneRoomConnectionPoint());
            connection.Add(new QuorvaneRoomRuntimePoints
            {
                mainRoomConnectionPoint = connection,
                sideRoomAreaTrigger = area.Add(new QuorvanePlayerRoomAreaTrigger()),
            });
        });
    }
}
