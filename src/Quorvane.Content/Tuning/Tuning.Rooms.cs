namespace Quorvane.Content;

// The side rooms that a run can draw.
public static partial class Tuning
{
    public static QuorvaneRoomCatalog RoomCatalog => field ??= new();
}
