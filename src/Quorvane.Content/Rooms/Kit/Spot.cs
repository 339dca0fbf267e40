namespace Quorvane.Content;

/// <summary>
/// A place and a heading in a room. Each method gives a new spot, so they chain: <c>spot.ToWall().Up(1.5f)</c>.
/// </summary>
public readonly record struct Spot
{
    private const float Stride = 0.2f;
    private const float FarthestWall = 6f;

    private readonly FloorPlan plan;

    internal Spot(FloorPlan plan, Vector2 point, float yaw = 0f)
    {
        this.plan = plan;
        Position = new Vector3(point.X, plan.FloorAt(point), point.Y);
        Yaw = yaw;
    }

    public Vector3 Position { get; init; }

    /// <summary>0 faces up the plan's text and 90 to its right.</summary>
    public float Yaw { get; init; }

    public float Pitch { get; init; }

    public float Roll { get; init; }

    public Quaternion Rotation => Rotations.FromAngles(Pitch, Yaw, Roll);

    /// <summary>The zone here, or none inside a wall.</summary>
    public Zone? Zone => plan.TileAt(Point).Zone;

    public float CeilingY => plan.TileAt(Point).Ceiling;

    internal Vector2 Point => new(Position.X, Position.Z);

    /// <summary>A number in 0..1 that is always the same for this place; <paramref name="which"/> gives others.</summary>
    public float Chance(int which = 0) =>
        Noise.White(Maths.RoundToInt(Position.X * 37f), Maths.RoundToInt(Position.Z * 37f), which);

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Chance(91) * choices.Length)];

    public Spot Up(float metres) => this with { Position = Position + Vectors.Up * metres };

    /// <summary>Moves to the spot's own right and front, at the same height.</summary>
    public Spot Shift(float right, float forward) =>
        this with { Position = Position + Rotations.FromYaw(Yaw).Rotate(new Vector3(right, 0f, forward)) };

    public Spot Turn(float degrees) => this with { Yaw = Yaw + degrees };

    public Spot Facing(float yaw) => this with { Yaw = yaw };

    public Spot Facing(Spot target) => Facing(Rotations.Facing(target.Position - Position).Yaw());

    /// <summary>Tips forwards and rolls over: a fallen chair, a view that looks down.</summary>
    public Spot Tilt(float pitch, float roll = 0f) => this with { Pitch = pitch, Roll = roll };

    /// <summary>Knocked out of line by up to so many degrees and metres either way.</summary>
    public Spot Askew(float degrees = 180f, float metres = 0f) =>
        Shift((Chance(11) * 2f - 1f) * metres, (Chance(12) * 2f - 1f) * metres).Turn((Chance(13) * 2f - 1f) * degrees);

    public Spot OnFloor() => this with { Position = Position with { Y = plan.FloorAt(Point) } };

    public Spot OnCeiling() => this with { Position = Position with { Y = CeilingY } };

    /// <summary>Backs up to the wall behind, leaving a gap: half its depth for a prop, nothing for a picture.</summary>
    public Spot ToWall(float gap = 0f) => Shift(0f, MathF.Max(gap, 0.002f) - Clearance(Yaw + 180f));

    /// <summary>Metres to the first wall or rise of the floor in a direction, or 6 when there is none so near.</summary>
    public float Clearance(float yaw)
    {
        (float sin, float cos) = MathF.SinCos(yaw * Maths.RadiansPerDegree);
        float floor = plan.FloorAt(Point), clear = 0f;

        // Walk out in long steps, then close in on the face in ever shorter ones.
        for (float step = Stride; step > 0.0005f && clear < FarthestWall;)
        {
            Tile tile = plan.TileAt(Point + new Vector2(sin, cos) * (clear + step));
            if (tile.IsOpen && tile.Floor < floor + 0.5f)
                clear += step;
            else
                step *= 0.5f;
        }
        return MathF.Min(clear, FarthestWall);
    }

    /// <summary>Turns its back on the nearest wall, if one is within reach of its cell.</summary>
    internal Spot AwayFromWall()
    {
        Spot here = this;
        float yaw = ((float[])[0f, 180f, 90f, 270f]).MinBy(heading => MathF.Round(here.Clearance(heading + 180f), 1));
        return Clearance(yaw + 180f) < plan.CellSize ? Facing(yaw) : this;
    }
}
