namespace Quorvane.Engine;

/// <summary>What there is over one spot of a room: air between two heights, perhaps with an obstacle in it.</summary>
public readonly record struct Column(float Floor, float Ceiling, float Bottom = float.MaxValue, float Top = float.MinValue)
{
    public bool IsSolid => Ceiling <= Floor;

    /// <summary>Solid, or filled from floor to ceiling by its obstacle.</summary>
    internal bool IsFilled => IsSolid || (Bottom < Floor + 0.2f && Top > Ceiling - 0.2f);

    /// <summary>The height at which light is measured for walls and things: chest high, or just over an obstacle there.</summary>
    internal float ChestHeight
    {
        get
        {
            float chest = Floor + 1.4f;
            return MathF.Min(Bottom < chest && Top > chest ? Top + 0.05f : chest, Ceiling - 0.1f);
        }
    }
}
