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

    private static Room RoomNamed(string name) => Rooms.Everywhere.Single(each => each.Name == name);

    /// <summary>Stands the shipped player in the room once for each seed, the room turned another way each time.</summary>
    private IEnumerable<(Walker Walker, int Seed)> EnterEachWay(Room room)
    {
        var walker = new Walker(host);
        foreach (int seed in Seeds)
        {
            walker.Enter(room, seed);
            yield return (walker, seed);
        }
    }

    [Theory, MemberData(nameof(Places))]
    public void Every_rise_between_two_floors_is_walked_up_unless_the_plan_says_it_is_none(string name)
    {
        Room room = RoomNamed(name);
        FloorPlan plan = room.Layout;
        foreach ((Walker walker, int seed) in EnterEachWay(room))
        {
            foreach (Rise rise in Rises(plan, seed).Where(rise => !rise.IsExcused))
            {
                if (!WalksUp(walker, plan, rise, skew: (seed - 2) * 20f))
                    faults.Add($"a rise of {rise.Height:0.00} m that is not walked up, {rise.Where(plan)}");
            }
        }
        AssertNoFaults();
    }

    [Theory, MemberData(nameof(Places))]
    public void Walking_into_anything_neither_holds_the_body_nor_fills_the_view(string name)
    {
        Room room = RoomNamed(name);
        FloorPlan plan = room.Layout;
        foreach ((Walker walker, int seed) in EnterEachWay(room))
        {
            var drawn = new Triangles(walker.Place);
            foreach ((string thing, Bounds shape) in Things(room, walker.Place))
            {
                Vector3[][] form = [.. drawn.Within(shape.Grown(0.01f))];
                for (int side = 0; side < 4; side++)
                {
                    float yaw = seed * 30f + side * 90f;
                    if (WalkInto(walker, plan, shape, yaw, aside: (seed - 2) * 0.35f) is not { } end)
                        continue;
                    string where =
                        $"{thing} at {shape.Center:0.0}, walked into at {(int)yaw} degrees from {end.Start:0.0}, seed {seed}";
                    float filled = Enumerable.Range(0, 4)
                        .Max(quarter => Filling(form, end.Eye, Rotations.FromYaw(quarter * 90f).Rotate(end.Ahead)));
                    if (filled > 0.15f)
                        faults.Add($"{where}: the eye ends among its triangles, which fill {filled:P0} of a view round");
                    if (!walker.GetsAway(end.Feet) && walker.GetsAway(end.Start))
                        faults.Add($"{where}: the body is held there");
                }
            }
        }
        AssertNoFaults();
    }

    private void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(60)));

    /// <summary>
    /// Walks from the floor beside a thing straight into it, and says where the body stopped and what the eye saw; none
    /// where there is no floor to start from, level with the thing's, or the thing stands out of the body's way.
    /// </summary>
    private static (Vector3 Start, Vector3 Feet, Vector3 Eye, Vector3 Ahead)? WalkInto(
        Walker walker, FloorPlan plan, Bounds shape, float yaw, float aside)
    {
        Vector2 way = new(MathF.Sin(yaw * Maths.RadiansPerDegree), MathF.Cos(yaw * Maths.RadiansPerDegree));
        Vector2 middle = new Vector2(shape.Center.X, shape.Center.Z) + new Vector2(way.Y, -way.X) * aside;
        float back = new Vector2(shape.Size.X, shape.Size.Z).Length() * 0.5f + 0.5f;
        Vector2 start = middle - way * back;
        float floor = plan.FloorAt(start);
        if (shape.Min.Y > floor + 1.8f || shape.Max.Y < floor + 0.3f || MathF.Abs(plan.FloorAt(middle) - floor) > 0.35f
            || !IsWalkable(plan.TileAt(start)) || !walker.PutDown(new Vector3(start.X, floor, start.Y), yaw))
            return null;
        walker.Hold(Key.W, (back + 0.3f) / 3.2f + 0.25f);
        return (new Vector3(start.X, floor, start.Y), walker.Feet, walker.Eye, walker.Ahead);
    }

    /// <summary>The share of a view that triangles fill within a hand's breadth of the eye: the eye is in their midst.</summary>
    private static float Filling(Vector3[][] triangles, Vector3 eye, Vector3 ahead)
    {
        const int Across = 16, Up = 9;
        const float Reach = 0.15f;
        Quaternion turn = Rotations.Facing(ahead);
        float tall = MathF.Tan(0.5f * Player.FieldOfView * Maths.RadiansPerDegree), wide = tall * Across / Up;
        Vector3[][] near = [.. triangles.Where(triangle => triangle.Any(corner => Vector3.Distance(corner, eye) < 2f))];
        int filled = 0;
        for (int x = 0; x < Across; x++)
        {
            for (int y = 0; y < Up; y++)
            {
                Vector3 look = turn.Rotate(new Vector3(((x + 0.5f) / Across * 2f - 1f) * wide,
                    ((y + 0.5f) / Up * 2f - 1f) * tall, 1f)).Normalized();
                if (near.Any(triangle => Hit(triangle, eye, look) < Reach))
                    filled++;
            }
        }
        return (float)filled / (Across * Up);
    }

    /// <summary>How far along a look a triangle lies, from either side; infinity if the look misses it.</summary>
    private static float Hit(Vector3[] triangle, Vector3 from, Vector3 look)
    {
        Vector3 one = triangle[1] - triangle[0], two = triangle[2] - triangle[0], p = Vector3.Cross(look, two);
        float determinant = Vector3.Dot(one, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return float.PositiveInfinity;
        Vector3 t = from - triangle[0];
        float u = Vector3.Dot(t, p) / determinant;
        Vector3 q = Vector3.Cross(t, one);
        float v = Vector3.Dot(look, q) / determinant, distance = Vector3.Dot(two, q) / determinant;
        return u < 0f || v < 0f || u + v > 1f || distance < 0f ? float.PositiveInfinity : distance;
    }

    /// <summary>What stands in a place, in the room's space: the things modelled into it and those that move.</summary>
    private static IEnumerable<(string Name, Bounds Shape)> Things(Room room, SceneObject place)
    {
        foreach (Furnishing furnishing in room.Furnishings)
            yield return (furnishing.Name, furnishing.Shape);
        foreach (SceneObject child in place.Children.Where(child => child.Name != "Surfaces"))
        {
            Bounds shape = child.FindAllBelow<MeshRenderer>().Aggregate(Bounds.Empty, (bounds, renderer) =>
                bounds.Union(Corners(renderer.Mesh!.Bounds).Aggregate(Bounds.Empty,
                    (box, corner) => box.Union(place.ToLocalPoint(renderer.Owner.ToWorldPoint(corner))))));
            if (shape != Bounds.Empty)
                yield return (child.Name, shape);
        }
    }

    private static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(corner => new Vector3(
        (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
        (corner & 4) == 0 ? box.Min.Z : box.Max.Z));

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
        Vector3 stopped = walker.Feet;
        float beyond = Vector2.Dot(new Vector2(stopped.X, stopped.Z) - rise.Edge, rise.Uphill);
        return beyond is < -0.45f or > 0.1f || stopped.Y > high - 0.05f;
    }

    private static float Heading(Vector2 way) => MathF.Atan2(way.X, way.Y) * Maths.DegreesPerRadian;

    private static bool IsWalkable(Tile tile) => tile is { IsOpen: true, IsSill: false, Zone.IsScenery: false };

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

        /// <summary>Where the feet are, in the room's space.</summary>
        public Vector3 Feet => Local(body.Position);

        /// <summary>Puts the body down on the floor of a place in the room's own space; false if it does not fit there.</summary>
        public bool PutDown(Vector3 local, float yaw)
        {
            Vector3 at = Place.ToWorldPoint(local);
            if (!HasRoomToStand(at))
                return false;
            feet.Enabled = false;
            body.Position = at;
            feet.Enabled = true;
            Face(yaw);
            host.Step();
            return feet.IsGrounded && Vector3.Distance(body.Position, at) < 0.03f;
        }

        /// <summary>Whether nothing but the floor lies within a body's breadth and height of where its feet would be.</summary>
        private static bool HasRoomToStand(Vector3 feet) => ((Vector2[])[new(0f, 0f), new(0.28f, 0f), new(-0.28f, 0f),
            new(0f, 0.28f), new(0f, -0.28f)]).All(offset =>
            !Rays.Cast(feet + new Vector3(offset.X, 1.8f, offset.Y), -Vectors.Up, 1.75f, LayerMask.All, out _, hitTriggers: false));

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

        /// <summary>Where the eye is, in the room's space.</summary>
        public Vector3 Eye => Local(look.Owner.Position);

        /// <summary>Which way the eye looks, in the room's space.</summary>
        public Vector3 Ahead => Place.ToLocalDirection(look.Owner.Forward);

        /// <summary>Whether the body, put back where it was, can walk a little way off, turning whichever way it must.</summary>
        public bool GetsAway(Vector3 from)
        {
            for (int side = 0; side < 8; side++)
            {
                feet.Enabled = false;
                body.Position = Place.ToWorldPoint(from);
                feet.Enabled = true;
                Face(side * 45f);
                Hold(Key.W, 0.3f);
                if (Vector3.Distance(Feet, from) > 0.3f)
                    return true;
            }
            return false;
        }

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
