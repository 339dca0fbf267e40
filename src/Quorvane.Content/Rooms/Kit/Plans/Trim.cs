namespace Quorvane.Content;

/// <summary>
/// A band that runs along a zone's walls and stands <paramref name="Depth"/> proud of them: skirting, dado, panelling, cornice.
/// It starts <paramref name="Offset"/> above the floor, or that far below the ceiling when it hangs.
/// </summary>
public sealed record Trim(Finish Finish, float Offset, float Height, float Depth = 0.02f, bool Hangs = false)
{
    public static Trim Skirting(Finish finish, float height = 0.12f) => new(finish, 0f, height);

    public static Trim Cornice(Finish finish, float height = 0.04f, float depth = 0.03f) => new(finish, 0f, height, depth, true);
}
