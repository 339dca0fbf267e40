namespace Quorvane.Content;

/// <summary>
/// A straight, upright face as it is seen from the tile before it: a whole wall, a riser or a lintel.
/// It runs from <paramref name="From"/> to <paramref name="To"/> in the plan.
/// </summary>
internal sealed record WallFace(Vector2 From, Vector2 To, Vector2 Normal, float Bottom, float Top, Tile Before, bool IsRiser)
{
    public float Length => Vector2.Distance(From, To);

    public bool IsWhole => Bottom == Before.Floor && Top == Before.Ceiling;
}
