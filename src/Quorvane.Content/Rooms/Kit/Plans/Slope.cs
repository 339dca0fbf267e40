namespace Quorvane.Content;

/// <summary>A flight of stairs or a ramp, which climbs along <paramref name="Uphill"/> over an area of the plan.</summary>
internal sealed record Slope(Area Area, Vector2 Uphill, float Low, float High, Zone Zone, bool HasSteps)
{
    public float Length => MathF.Abs(Vector2.Dot(Area.Size, Uphill));

    public float Width => Area.Size.X + Area.Size.Y - Length;

    public float HeightAt(Vector2 point) => Maths.Blend(Low, High, 0.5f + Vector2.Dot(point - Area.Center, Uphill) / Length);
}
