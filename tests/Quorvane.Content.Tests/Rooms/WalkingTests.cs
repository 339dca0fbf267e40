namespace Quorvane.Content.Tests;

/// <summary>
/// The shipped player, on its own feet, walks up every rise between two floors of every place and into everything that
/// stands in its way there. Each place is turned another way for each seed, and met at other points and angles.
/// </summary>
public sealed class WalkingTests : IDisposable
{
    private static readonly int[] Seeds = [1, 2, 3];

    private readonly WindowlessHost host = new(new GameSetup { Locales = Languages.All });
    private readonly List<string> faults = [];

    public static TheoryData<string> Places => [.. Rooms.Everywhere.Select(room => room.Name)];

    public void Dispose() => host.Dispose();

    private void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(60)));

    [Theory, MemberData(nameof(Places))]
    public void Every_rise_between_two_floors_is_walked_up_unless_the_plan_says_it_is_none(string name)
    {
        Room room = Rooms.Everywhere.Single(each => each.Name == name);
        FloorPlan plan = room.Layout;
        var walker = new Walker(host);
        foreach (int seed in Seeds)
        {
            walker.Enter(room, seed);
            foreach (Rise rise in Rises(plan, seed).Where(rise => !rise.IsExcused))
            {
                if (!WalksUp(walker, plan, rise, skew: (seed - 2) * 20f))
                    faults.Add($"a rise of {rise.Height:0.00} m that is not walked up, {rise.Where(plan)}");
            }
        }
        AssertNoFaults();
    }

    /// <summary>
    /// Whether the body, sent from the lower floor at a rise, gets over it. Where something stands before the rise or upon
    /// it, above the higher floor, the body meets that thing and not the rise; walking into things is tested on its own.
    /// </summary>
    private static bool WalksUp(Walker walker, FloorPlan plan, Rise rise, float skew)
    {
        float high = plan.FloorAt(rise.Edge + rise.Uphill * 0.1f), low = high - rise.Height, yaw = Heading(rise.Uphill) + skew;
        float? back = null;
        foreach (float metres in (float[])[1f, 0.7f, 0.45f])
        {
            Vector2 start = rise.Edge - rise.Uphill * metres;
            if (MathF.Abs(plan.FloorAt(start) - low) < 0.02f && walker.PutDown(new Vector3(start.X, low, start.Y), yaw))
            {
                back = metres;
                break;
            }
        }
        if (back is not { } way || walker.IsHeldUpAbove(high, yaw, way / MathF.Cos(skew * Maths.RadiansPerDegree) + 0.4f))
            return true;

        walker.Hold(Key.W, 1f);
        Vector3 stopped = walker.Local(walker.Feet);
        float beyond = Vector2.Dot(new Vector2(stopped.X, stopped.Z) - rise.Edge, rise.Uphill);
        return beyond is < -0.45f or > 0.1f || stopped.Y > high - 0.05f;
    }

    private static float Heading(Vector2 way) => MathF.Atan2(way.X, way.Y) * Maths.DegreesPerRadian;

    /// <summary>Where one walkable floor meets another at a different height, found on a lattice a seed shifts.</summary>
    private static IEnumerable<Rise> Rises(FloorPlan plan, int seed)
    {
        const float Spacing = 0.6f, Grain = 0.1f;
        HashSet<(int, int, int, int)> found = [];
        Vector2 shift = new Vector2(Noise.White(seed, 0), Noise.White(seed, 1)) * Spacing;
        for (float x = plan.Extent.Min.X + shift.X * 0.25f; x < plan.Extent.Max.X; x += Grain)
        {
            for (float z = plan.Extent.Min.Y + shift.Y * 0.25f; z < plan.Extent.Max.Y; z += Grain)
            {
                foreach (Vector2 axis in (Vector2[])[new(1f, 0f), new(0f, 1f)])
                {
                    Vector2 here = new(x, z), there = here + axis * Grain;
                    Tile near = plan.TileAt(here), far = plan.TileAt(there);
                    if (!IsWalkable(near) || !IsWalkable(far))
                        continue;
                    float height = plan.FloorAt(there) - plan.FloorAt(here);
                    if (MathF.Abs(height) < 0.1f)
                        continue;
                    Vector2 uphill = axis * MathF.Sign(height);
                    Vector2 edge = (here + there) * 0.5f;
                    var key = ((int)MathF.Floor((edge.X - shift.X) / Spacing), (int)MathF.Floor((edge.Y - shift.Y) / Spacing),
                        (int)uphill.X, (int)uphill.Y);
                    if (found.Add(key))
                        yield return new Rise(edge, uphill, MathF.Abs(height), Excused(near) || Excused(far));
                }
            }
        }

        static bool IsWalkable(Tile tile) => tile is { IsOpen: true, IsSill: false, Zone.IsScenery: false };

        static bool Excused(Tile tile) => tile.Zone!.Rim != Rim.Step;
    }

    /// <param name="Edge">In the room's x and z.</param>
    /// <param name="Uphill">Across the edge, towards the higher floor.</param>
    /// <param name="IsExcused">Whether the plan says that one of its floors is bordered by no step.</param>
    private readonly record struct Rise(Vector2 Edge, Vector2 Uphill, float Height, bool IsExcused)
    {
        public string Where(FloorPlan plan)
        {
            Vector2 cell = (Edge - plan.Corner) / plan.CellSize;
            string way = Uphill.X > 0f ? "east" : Uphill.X < 0f ? "west" : Uphill.Y > 0f ? "north" : "south";
            return $"going {way} at column {cell.X:0.0}, line {plan.Rows - cell.Y:0.0} of the plan";
        }
    }

    /// <summary>The shipped player in one place, put down and sent walking by its keys.</summary>
    private sealed class Walker
    {
        private readonly WindowlessHost host;
        private readonly SceneObject body;
        private readonly CharacterController feet;
        private readonly MouseLook look;

        public Walker(WindowlessHost host)
        {
            this.host = host;
            MouseLook? eye = null;
            new Template("Walker", root => eye = Player.AddTo(root, Vector3.Zero)).Spawn();
            look = eye!;
            body = look.playerbody!;
            feet = body.Get<CharacterController>()!;
        }

        public SceneObject Place { get; private set; } = null!;

        /// <summary>Puts up a place in place of the last one, turned by a quarter for each seed.</summary>
        public void Enter(Room room, int seed)
        {
            Place?.Destroy();
            Place = room.Template.Spawn(Vector3.Zero, Rotations.FromYaw(90f * seed));
            host.Run(0.2f);
        }

        public Vector3 Feet => body.Position;

        /// <summary>Puts the body down on the floor of a place in the room's own space; false if it does not fit there.</summary>
        public bool PutDown(Vector3 local, float yaw)
        {
            Vector3 at = Place.ToWorldPoint(local);
            feet.Enabled = false;
            body.Position = at;
            feet.Enabled = true;
            Face(yaw);
            host.Step();
            return feet.IsGrounded && Vector3.Distance(body.Position, at) < 0.03f;
        }

        /// <summary>Turns to a heading in the room's own space.</summary>
        public void Face(float yaw) => look.ForceLookRotation(Place.Rotation.Yaw() + yaw, 0f);

        /// <summary>Holds a key for so long, or until a wish comes true.</summary>
        public void Hold(Key key, float seconds, Func<bool>? until = null)
        {
            InputFeed.SetKey(key, true);
            host.RunUntil(until ?? (() => false), seconds);
            InputFeed.SetKey(key, false);
        }

        public Vector3 Local(Vector3 world) => Place.ToLocalPoint(world);

        /// <summary>
        /// Whether anything stands in the body's way higher than a floor: a wall, a pane, a thing. Looked for across its
        /// breadth, from above its knees to its head, so far ahead along a heading in the room's space.
        /// </summary>
        public bool IsHeldUpAbove(float floor, float yaw, float distance)
        {
            Vector3 ahead = Rotations.FromYaw(Place.Rotation.Yaw() + yaw).Rotate(Vectors.Forward);
            Vector3 side = Vector3.Cross(Vectors.Up, ahead);
            Vector3 above = body.Position with { Y = Place.ToWorldPoint(Vectors.Up * floor).Y };
            return ((float[])[-0.3f, 0f, 0.3f]).Any(across => ((float[])[0.2f, 0.6f, 1.2f, 1.7f]).Any(up =>
                Rays.Cast(above + side * across + Vectors.Up * up, ahead, distance, LayerMask.All, out _, hitTriggers: false)));
        }
    }
}
