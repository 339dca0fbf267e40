namespace Quorvane.Game;

/// <summary>The tags by which the game tells objects apart.</summary>
public static class Tags
{
    public const string Player = "Player";

    public const string Building = "Building";
    public const string Note = "Note";
    public const string Describe = "Describe";
    public const string Door = "Door";
    public const string Door2 = "Door2";
    public const string DoorBlock = "DoorBlock";
    public const string Coffee = "Coffee";

    // The three floors, each with its own footstep.
    public const string Tiles = "kafelki";
    public const string Street = "street";
    public const string Forest = "forest";
}
