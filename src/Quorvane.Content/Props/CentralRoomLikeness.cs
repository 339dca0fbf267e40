namespace Quorvane.Content;

/// <summary>What is seen through an open return door.</summary>
public static class CentralRoomLikeness
{
    public const float RecessSize = 2.7f;

    public static readonly Model Model = new("Central room likeness", m =>
        m.Use(Materials.Backlit, 0xC8B060).Panel(new(0f, 1.35f, -2.7f), RecessSize, RecessSize));
}
