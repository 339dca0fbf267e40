/*
 * Builds rooms of blocks under a NavigationSurface, asks Navigator for paths and floor samples,
 * and checks them against a brute-force grid search, numbers worked by hand and a
 * CharacterController that walks the corners. Room spawns a layout given in local coordinates
 * wherever the test wants it. The one path object is refilled by each search, and the two private
 * assertions read it, so they must follow the search that they judge.
 */
using CsCheck;

namespace Quorvane.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly NavigationPath path = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The seed fixes the room, the start and the goals, so a failure can be replayed. The samples
    /// share path, hence the single thread.
    /// </summary>
    [Fact]
    public void Among_random_clutter_paths_keep_to_the_floor_are_short_and_can_be_walked() => Gen.Int.Sample(seed =>
    {
        using var fresh = new WindowlessHost();
        var random = new Random(seed);
        SceneObject room = Room(random.Within(100f), 90f * random.Next(4), root => Clutter(root, random));
        List<Vector2> open = OpenCells(room);
        Vector2 start = open[random.Next(open.Count)];
        Dictionary<Vector2, float> distances = DistancesOverCells([.. open], start);

        // The search is not exact: a single path may take the worse side of an obstacle, but not many do.
        float excess = 0f;
        for (int trial = 0; trial < 20; trial++)
        {
            Vector2 goal = open[random.Next(open.Count)];
            Assert.True(Navigator.TryFindPath(WorldOf(room, start), WorldOf(room, goal), path));
            Assert.Equal(PathStatus.Complete, path.Status);
            // No shorter than the straight line, and not far above the grid's answer: for a grid
            // distance of 9 the limit is 14.7.
            Assert.InRange(path.Length, Vector2.Distance(start, goal) - 0.01f, distances[goal] * 1.3f + 3f);
            // The added 1 keeps a goal equal to the start from dividing by zero. A grid distance
            // of 9 and a path of 9.5 give 9.5 / 10 - 1 = -0.05.
            excess += path.Length / (distances[goal] + 1f) - 1f;
            AssertStaysOnTheFloor();
            AssertCanBeWalked();
        }
        Assert.True(excess < 0f);
    }, iter: 40, threads: 1);

    [Fact]
    public void A_path_is_straight_in_the_open_and_taut_round_a_wall()
    {
        Room(Vector3.Zero, 0f, root =>
        {
            Solids.Floor(10f, root);
            Solids.Block(new(-10, 0, 2), new(4, 3, 3), root);
        });

        // 16 across and 12 along make a straight 20. The line crosses z = 2 at x = 5.33, clear of
        // the wall, which ends at x = 4.
        Navigator.TryFindPath(new(-8, 0, -8), new(8, 0, 4), path);
        Assert.Equal(2, path.Corners.Count);
        Assert.Equal(20f, path.Length, 0.01f);

        Navigator.TryFindPath(new(0, 0, 0), new(0, 0, 5), path);
        // With start and goal left out, the corners stand 0.25 off the wall's end in both x and z.
        Assert.Equal([new(4.25f, 0, 1.75f), new(4.25f, 0, 3.25f)], path.Corners.Skip(1).SkipLast(1));
    }

    [Fact]
    public void Samples_land_on_the_floor_never_on_furniture_or_the_roof_and_pass_through_what_moves()
    {
        Room(Vector3.Zero, 0f, root =>
        {
            Solids.Floor(10f, root);
            Solids.Block(new(-10, 2.5f, -10), new(10, 2.7f, 10), root);
            Solids.Block(new(-1, 0, -1), new(1, 0.8f, 3), root);
            Solids.Block(new(4, 0, 4), new(6, 2, 6), root, isTrigger: true);
            Solids.Block(new(4, 0, 4), new(6, 2, 6), root).Owner.Add(new NavigationExclusion());
        });

        // The roof's top at 2.7 is nearer than the floor, yet the floor is the answer. Neither the
        // trigger nor the excluded block standing there hides it.
        Assert.True(Navigator.TrySample(new(5, 2.4f, 5), 3f, out Vector3 below));
        Assert.Equal(0f, Vector3.Distance(new(5, 0, 5), below), 0.01f);
        Assert.True(Navigator.TrySample(new(0.8f, 0.8f, 1), 1f, out Vector3 beside));
        // The block ends at x = 1 and walkable floor begins at 1.25. From the middle of the block
        // that is 1.25 away, beyond the reach of 1, so the next sample fails.
        Assert.Equal(0f, Vector3.Distance(new(1.25f, 0, 1), beside), 0.01f);
        Assert.False(Navigator.TrySample(new(0, 0.8f, 1), 1f, out _));
        Assert.False(Navigator.TryFindPath(new(5, 0, 5), new(50, 0, 5), path));
        Assert.Equal(PathStatus.Invalid, path.Status);
    }

    [Fact]
    public void The_way_onto_a_platform_is_by_its_ramp_and_keeps_from_the_edge()
    {
        Room(Vector3.Zero, 0f, root =>
        {
            Solids.Floor(12f, root);
            Solids.Block(new(-10, 0, 4), new(10, 2, 10), root);
            // A length of 4 at 30 degrees rises 2 and runs 2 * sqrt(3), so the ramp's top edge
            // meets the platform's edge at z = 4.
            Solids.Ramp(new(8, 0, 4 - 2 * MathF.Sqrt(3f)), 30f, 4f, 2f, root);
        });

        Navigator.TryFindPath(new(-8, 0, 2), new(-8, 2, 4), path);

        Assert.Equal(PathStatus.Complete, path.Status);
        // The ramp is 16 to the side, so going there and coming back takes about 32 at least.
        Assert.InRange(path.Length, 32f, 37f);
        // The goal lies on the very edge, z = 4, and the path's end is drawn inwards from it.
        Assert.InRange(path.Corners[^1].Z, 4.2f, 4.5f);
        AssertCanBeWalked();
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(270f)]
    public void A_room_joins_the_hall_at_its_doorway_while_it_is_there_and_shown(float yaw)
    {
        Quaternion slot = Rotations.FromYaw(yaw);
        Room(Vector3.Zero, 0f, root =>
        {
            Solids.Floor(10f, root);
            for (int side = 0; side < 4; side++)
                Doorway(root.AddChild("Wall", default, 90f * side), 9.7f);
        });
        SceneObject room = Room(new(200, 0, 0), 0f, root =>
        {
            Solids.Block(new(-9, -0.2f, 0), new(9, 0, 20), root);
            Doorway(root, 0f);
        });
        Vector3 inHall = slot.Rotate(new(-5, 0, 5)), inRoom = slot.Rotate(new(-5, 0, 20));

        // The room is still far off. Its floor makes the goal valid, but the path can only run to
        // the hall's edge at x = 10.
        Assert.True(Navigator.TryFindPath(inHall, new(200, 0, 10), path));
        Assert.Equal(PathStatus.Partial, path.Status);
        Assert.Equal(10f, path.Corners[^1].X, 0.01f);

        // The room's doorway, at its own z = 0, now touches the hall's outer edge at 10 on the
        // side that yaw selects.
        room.Place(slot.Rotate(Vectors.Forward * 10f), slot);
        Assert.True(Navigator.TryFindPath(inRoom, inHall, path));
        Assert.Equal(PathStatus.Complete, path.Status);
        Assert.Equal(18.2f, path.Length, 0.3f);
        AssertCanBeWalked();

        room.Active = false;
        // With the room hidden the goal has no floor, so the search fails outright instead of
        // giving a partial path.
        Assert.False(Navigator.TryFindPath(inHall, inRoom, path));
    }

    [Fact]
    public void An_agent_goes_round_a_wall_at_its_speed_and_a_chase_allocates_nothing()
    {
        Room(Vector3.Zero, 0f, root =>
        {
            Solids.Floor(10f, root);
            Solids.Block(new(-10, 0, 2), new(4, 3, 3), root);
        });
        NavigationAgent agent = Solids.At(Vector3.Zero).Add(new NavigationAgent { Speed = 2f, Destination = new(0, 0, 5) });
        host.Run(1f);
        // The first corner is about 4.6 away, so after one second the agent is still on a straight
        // leg and its distance from the origin is the distance walked.
        Assert.Equal(2f, agent.Owner.Position.Length(), 0.05f);

        // Read after a second of walking, so allocations made on first use are not counted. The
        // destination then shifts by 0.01 in each frame, so it never stays the same.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
        {
            agent.Destination = new Vector3(frame % 2 * 0.01f, 0, 5);
            host.Step();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(0f, Vector3.Distance(new(0, 0, 5), agent.Owner.Position), 0.02f);
    }

    private static SceneObject Room(Vector3 position, float yaw, Action<SceneObject> furnish) => new Template("Room", root =>
    {
        root.Add(new NavigationSurface());
        furnish(root);
    }).Spawn(position, Rotations.FromYaw(yaw));

    /// <summary>
    /// A wall 0.3 thick with a gap 1.2 wide and 2.2 high, which lets through a walker 0.6 wide and
    /// 1.8 tall.
    /// </summary>
    private static void Doorway(SceneObject parent, float z)
    {
        Solids.Block(new(-10, 0, z), new(-0.6f, 3, z + 0.3f), parent);
        Solids.Block(new(0.6f, 0, z), new(10, 3, z + 0.3f), parent);
        Solids.Block(new(-0.6f, 2.2f, z), new(0.6f, 3, z + 0.3f), parent);
    }

    private static void Clutter(SceneObject root, Random random)
    {
        Solids.Floor(12f, root);
        for (int i = 0; i < 30; i++)
        {
            // Every third wall stands at any whole angle, the others along an axis.
            SceneObject wall = root.AddChild("Wall", random.Within(12f).Flat(), i % 3 == 0 ? random.Next(180) : 90 * (i % 2));
            wall.Add(new BoxCollider { Size = new(0.05f + random.NextSingle(), 6f, 1f + 4f * random.NextSingle()) });
        }
    }

    private static Vector3 WorldOf(SceneObject room, Vector2 cell) => room.ToWorldPoint(new(cell.X, 0f, cell.Y));

    private static List<Vector2> OpenCells(SceneObject room) =>
    [
        .. from x in Enumerable.Range(-48, 96)
           from z in Enumerable.Range(-48, 96)
           let cell = new Vector2(x + 0.5f, z + 0.5f) * FloorGrid.CellSize
           where Navigator.TrySample(WorldOf(room, cell), 0.01f, out _)
           select cell,
    ];

    /// <summary>The brute-force answer: the shortest ways from cell to cell, in eight directions.</summary>
    private static Dictionary<Vector2, float> DistancesOverCells(HashSet<Vector2> open, Vector2 start)
    {
        Dictionary<Vector2, float> distances = [];
        PriorityQueue<Vector2, float> queue = new([(start, 0f)]);
        while (queue.TryDequeue(out Vector2 cell, out float distance))
        {
            // A cell can be queued many times. The queue yields the nearest first, so the first
            // distance stored is final and later ones are dropped.
            if (!distances.TryAdd(cell, distance))
                continue;
            for (int i = 0; i < 9; i++)
            {
                // i runs over a 3 by 3 block: 5 gives (1, 0), and 4 gives the cell itself, which
                // is dropped when it leaves the queue.
                Vector2 next = cell + new Vector2(i % 3 - 1, i / 3 - 1) * FloorGrid.CellSize;
                // A diagonal step needs both cells beside it, so no corner is cut. Floats are
                // matched exactly here, so these sums must equal the centres that OpenCells gives.
                if (open.Contains(next) && open.Contains(new(next.X, cell.Y)) && open.Contains(new(cell.X, next.Y)))
                    queue.Enqueue(next, distance + Vector2.Distance(cell, next));
            }
        }
        return distances;
    }

    private void AssertStaysOnTheFloor()
    {
        foreach ((Vector3 from, Vector3 to) in path.Corners.Zip(path.Corners.Skip(1)))
        {
            for (float share = 0f; share <= 1f; share += 0.01f)
                Assert.True(Navigator.TrySample(Vector3.Lerp(from, to, share), 0.01f, out _), $"{from} to {to} leaves the floor");
        }
    }

    private void AssertCanBeWalked()
    {
        CharacterController walker = Solids.Walker(path.Corners[0]);
        foreach (Vector3 corner in path.Corners)
        {
            // The offset is measured anew before each frame. A frame covers 0.1, less than the
            // 0.15 that counts as arrival, so the walker cannot keep stepping over a corner.
            for (int frames = 0; (corner - walker.Owner.Position).Flat() is var ahead && ahead.Length() > 0.15f; frames++)
            {
                Assert.True(frames < 500, $"stuck at {walker.Owner.Position} on the way to {corner}");
                walker.Walk(ahead.Normalized() * 6f, 1f / 60f);
            }
        }
        // Only the flat offset steers the walker, so a wrong floor level would show up here alone.
        Assert.Equal(path.Corners[^1].Y, walker.Owner.Position.Y, 0.05f);
        walker.Owner.Destroy();
    }
}
