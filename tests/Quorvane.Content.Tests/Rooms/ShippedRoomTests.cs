/*
 * Spawns each shipped room, the central room and the market in a windowless host and probes them
 * with walks, rays, navigation queries and component counts. A test first puts the place under
 * trial in the shared room field, since nearly all the helpers search below it or measure in its
 * space. Check and Report then turn failures into lines in the faults list, and AssertNoFaults
 * fails the test with the whole list at once. Plain asserts stop a test where they stand. The test
 * framework makes a new instance for each case, so host and faults start fresh.
 */
namespace Quorvane.Content.Tests;

/// <summary>
/// Walks every room that ships. Faults are listed by their place, in metres and in cells from the plan's anchor.
/// </summary>
public sealed class ShippedRoomTests : IDisposable
{
    /// <summary>A little short of the interaction range, so that taking a thing never needs the one right spot.</summary>
    private const float Reach = 1.9f;

    /// <summary>The loop pool, less what beds, zones, creatures and static may need at once.</summary>
    private const int LoopsForARoom = 14;

    private const int Slots = 4;

    /// <summary>A little off the plan's lines, so that no ray runs exactly along a face.</summary>
    private static readonly Vector3 Entry = new(0.01f, 0f, 0.51f);

    private readonly WindowlessHost host = new(new GameSetup { Locales = Languages.All });
    private readonly List<string> faults = [];
    /// <summary>
    /// Must be set before any helper runs: IsInside and Report read it at the moment they are
    /// called, not when they are handed over.
    /// </summary>
    private SceneObject room = null!;

    public static TheoryData<string> RoomIds => [.. Tuning.RoomCatalog.rooms.Select(definition => definition.roomId)];

    /// <summary>
    /// Pairs each room with slots 0 to 3, so each pair is a test case with its own host.
    /// </summary>
    public static IEnumerable<object[]> RoomsInSlots =>
        Tuning.RoomCatalog.rooms.SelectMany(_ => Enumerable.Range(0, Slots), (room, slot) => new object[] { room.roomId, slot });

    public void Dispose() => host.Dispose();

    [Theory, MemberData(nameof(RoomsInSlots))]
    public void A_player_can_reach_everything_and_always_get_back(string id, int slot)
    {
        room = SpawnInSlot(id, slot);
        var rambler = new Rambler(room.ToWorldPoint(Entry), IsInside);

        CheckClosed(rambler, mayLeave: LeavesByEntry);
        CheckReadables(rambler);
        // The tuned offset is added because the reach is measured to where the key would lie, not
        // to the bare marker.
        Check(Owners<QuorvaneKeySpawnPoint>(), "key out of reach",
            key => rambler.CanTouch(key.Position + Tuning.RuntimeConfig.keySpawnOffset, Reach));
        Check(Owners<QuorvaneBatterySpawnPoint>(), "battery out of reach",
            battery => rambler.CanTouch(battery.Position + Tuning.Flashlight.batterySpawnOffset, Reach));
        SceneObject door = Assert.Single(Owners<QuorvaneSideRoomPortalDoor>());
        // Aims at a spot 1 m up and 0.3 m in front of the door, and allows only 1 m instead of the
        // usual reach.
        Check([door], "return door out of reach", _ =>
            rambler.CanTouch(door.Position + Vectors.Up + door.Forward * 0.3f, 1f, door));

        List<BoxCollider> area =
            room.FindBelow<QuorvaneRoomRuntimePoints>()!.SideRoomAreaTrigger!.Owner.FindAllBelow<BoxCollider>();
        // The boxes together must cover each place walked to. One box is enough for a place, and
        // 0.2 m of slack forgives places on a border.
        Report(rambler.Places.Where(place => !area.Any(box => box.Bounds.Grown(0.2f).Contains(place))),
            "outside the room's area");
        AssertNoFaults();
    }

    [Theory, MemberData(nameof(RoomIds))]
    public void In_every_slot_creatures_have_room_and_a_path_to_the_central_room(string id)
    {
        // The central room has to stand before any path is sought, since each path starts at its
        // arrival point. It stays up while the side rooms come and go.
        Rooms.Central.Spawn();
        var path = new NavigationPath();
        for (int slot = 0; slot < Slots; slot++)
        {
            room = SpawnInSlot(id, slot);
            // Two conditions: the navigation mesh lies within 0.9 m of the point, and a spot 0.3 m
            // in front of it can be reached from the central room.
            Check(Owners<QuorvaneEntitySpawnPoint>(), "spawn point off the navigation mesh", point =>
                Navigator.TrySample(point.Position, 0.9f, out _) && HasPathTo(point.Position + point.Forward * 0.3f));
            Check(Owners<QuorvaneSideRoomPortalDoor>(), "no path to the return door", door =>
                HasPathTo(door.Position + door.Forward));
            // The ray starts 0.1 m up and runs 2.55 m, so the space must be clear to 2.65 m above
            // the point.
            Check(Points(QuorvaneEntitySpawnPointKind.Stalker), "no headroom for the stalker",
                point => !Rambler.Blocked(point.Position + Vectors.Up * 0.1f, Vectors.Up, 2.55f));
            Check(Points(QuorvaneEntitySpawnPointKind.CamouflageWallEntity), "no bare wall for a drawing", HasBareWall);
            // Asserted within the loop, so the first slot with faults ends the test and later
            // slots are not tried.
            AssertNoFaults();
            room.Destroy();
        }

        // Finding a path is not enough: its status must be complete too, so one that stops short
        // of the point does not count.
        bool HasPathTo(Vector3 point) =>
            Navigator.TryFindPath(CentralRoom.Arrival, point, path) && path.Status == PathStatus.Complete;
    }

    [Theory, MemberData(nameof(RoomIds))]
    public void A_room_keeps_to_its_wedge_and_carries_all_that_the_game_looks_for(string id)
    {
        room = Definition(id).roomPrefab!.Spawn();
        host.Run(0.5f);

        // A chunk's bounds would take in empty corners, so meshes are judged by their vertices.
        IEnumerable<Vector3> corners = room.FindAllBelow<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh!.Vertices.Select(vertex => renderer.Owner.ToWorldPoint(vertex.Position)))
            .Concat(room.FindAllBelow<Collider>().Select(collider => collider.Bounds)
                .SelectMany(bounds => (Vector3[])[bounds.Min, bounds.Max with { Z = bounds.Min.Z }, bounds.Max]));
        // The sides open by a metre for each metre outwards: at z = 10 a corner may lie up to 19.6
        // m from the middle line. That limit is tightest at the near end, so a collider's two x
        // extremes are both tried at its lowest z, and its far corner serves for the 80 m limit.
        Report(corners.Where(corner => corner.Z is < -0.1f or > 80f || MathF.Abs(corner.X) > corner.Z + 9.6f),
            "outside the wedge");
        AssertNoFaults();

        List<QuorvanePickupSpawnPoint> pickups = room.FindAllBelow<QuorvanePickupSpawnPoint>();
        Assert.Distinct(pickups.Select(point => point.PointId));
        Assert.InRange(pickups.OfType<QuorvaneKeySpawnPoint>().Count(), 8, 30);
        Assert.InRange(pickups.OfType<QuorvaneBatterySpawnPoint>().Count(), 5, 30);

        CheckLoops();
        Assert.NotEmpty(Definition(id).completionProgressPrefabs![0].Build().FindAllBelow<MeshRenderer>());
        // Comes last, so that it also takes in problems from the half second of running and from
        // building the progress prefab.
        Assert.Empty(host.Problems);
    }

    [Theory, MemberData(nameof(RoomIds))]
    public void A_room_is_large_and_has_things_to_hear_read_and_watch(string id)
    {
        // Spawned without a position or turn, which lets the rambler below take Entry as it
        // stands.
        room = Definition(id).roomPrefab!.Spawn();

        // About 900 m² from wall to wall.
        Assert.InRange(new Rambler(Entry, IsInside).SquareMetres, 650f, 4000f);
        Assert.NotEmpty(Owners<QuorvaneAmbienceZoneTrigger>());
        Assert.NotEmpty(Owners<QuorvaneOneShotAudioTrigger>());
        Assert.NotEmpty(Owners<RandomAnimatorStartFrame>());
        Assert.NotEmpty(Readables());
        Assert.InRange(Owners<Viewpoint>().Count(), 3, 12);
    }

    [Fact]
    public void The_central_room_is_closed_but_for_its_four_doorways()
    {
        room = Rooms.Central.Spawn();
        Vector3[] doorways =
            [.. Enumerable.Range(0, Slots).Select(slot => Rotations.FromYaw(90f * slot).Rotate(Vectors.Forward))];
        foreach (Vector3 outwards in doorways)
        {
            // The plug is 1.21 m deep with its middle 0.6 m beyond the wall line, so it reaches 5
            // mm into the room and 5 mm below the floor and leaves no crack. Its width equals its
            // depth, so it needs no turning for the side doorways.
            SceneObject plug = room.AddChild("Plug", outwards * (CentralRoom.HalfWidth + 0.6f) + Vectors.Up * 1.1f);
            plug.Add(new BoxCollider { Size = new Vector3(1.21f, 2.21f, 1.21f) });
        }
        // Any place counts as inside here. The plugs, not a rule, have to keep the walk in, and so
        // no look may leave either.
        var rambler = new Rambler(CentralRoom.Arrival with { X = 0.01f, Z = -7.51f }, _ => true);

        CheckClosed(rambler, mayLeave: (_, _) => false);
        CheckReadables(rambler);
        CheckLoops();
        Assert.All(doorways, outwards =>
            Assert.Contains(rambler.Places, place => Vector3.Distance(place, outwards * 9.6f) < 0.3f));
        Assert.True(rambler.CanTouch(CentralRoom.EscapeDoorPosition + Vectors.Up * 1.4f, 1f));
        // Compares in order: the anchors must be found as slots 0, 1, 2, 3, with none missing or
        // doubled.
        Assert.Equal([0, 1, 2, 3], room.FindAllBelow<QuorvaneCentralProgressAnchor>().Select(anchor => anchor.RoomSlotIndex));
        Check(Owners<QuorvaneEntitySpawnPoint>(), "spawn point off the navigation mesh", point =>
            Navigator.TrySample(point.Position, 0.5f, out _));
        AssertNoFaults();
    }

    [Fact]
    public void The_market_is_closed_but_for_the_sky_and_all_that_it_offers_can_be_reached()
    {
        MarketPoints points = null!;
        // The callback hands the market's points out while the template is authored, so points is
        // null until then.
        room = new Template("Market", root => points = Market.Author(root)).Spawn();
        points.CounterDescription.Active = true;

        // The sliding door parts only for a player.
        room.FindBelow<DoorOpening>()!.anim!.Owner.Active = false;
        var rambler = new Rambler(points.Start.Position + new Vector3(0.01f, 0f, 0.01f), _ => true);

        // Only looks that rise may end in the sky. For a look of length 1, a height of 0.1 is
        // about 6 degrees above level.
        CheckClosed(rambler, mayLeave: (_, look) => look.Y > 0.1f);
        CheckReadables(rambler);
        CheckLoops();
        Check([Assert.Single(Owners<Coffee>())], "coffee out of reach",
            machine => rambler.CanTouch(machine.Position + Vectors.Up * 0.1f, Reach, machine));
        // These are walked up to, not touched: some place the rambler reached must lie within 0.5
        // m of each, height included.
        Check([points.Return, points.StoryBlock, .. Owners<RoadBlock>(), Assert.Single(Owners<QuorvaneMarketEntryTrigger>())],
            "no way there", place => rambler.Places.Exists(feet => Vector3.Distance(feet, place.Position) < 0.5f));
        AssertNoFaults();
    }

    [Fact]
    public void No_looping_prop_jumps_as_its_loop_starts_again()
    {
        foreach (Template template in Rooms.Sides.Select(side => side.Template).Append(Rooms.Central))
        {
            room = template.Spawn();
            host.Step();

            // The copier's sheets do start again: each is a new one.
            IEnumerable<SceneObject> props = Owners<RandomAnimatorStartFrame>().Where(prop => prop.Name != "Copied sheet");
            Check(props, $"a jump in {template.Name}", EndsWhereItBegan);
            room.Destroy();
        }
        AssertNoFaults();

        static bool EndsWhereItBegan(SceneObject prop)
        {
            // Stops just short of 1, where a loop would already be back at its start and any jump
            // would be hidden.
            var (first, last) = (PoseAt(prop, 0f), PoseAt(prop, 0.9999f));
            return first.Rotation.AngleTo(last.Rotation) < 0.2f && Vector3.Distance(first.Position, last.Position) < 0.01f;
        }

        static (Vector3 Position, Quaternion Rotation) PoseAt(SceneObject prop, float time)
        {
            Animator animator = prop.Get<Animator>()!;
            animator.Play(animator.CurrentState, time);
            // Applies the pose at once, so that it can be read without stepping the host.
            animator.Evaluate();
            SceneObject model = prop.FindBelow<MeshRenderer>()!.Owner;
            return (model.Position, model.Rotation);
        }
    }

    /// <summary>
    /// Throws if the id is missing from the catalogue or stands in it twice.
    /// </summary>
    private static QuorvaneRoomDefinition Definition(string id) =>
        Tuning.RoomCatalog.rooms.Single(definition => definition.roomId == id);

    private static SceneObject SpawnInSlot(string id, int slot)
    {
        // One rotation serves both the offset and the room, so the room's own z axis points away
        // from the centre in each slot.
        Quaternion outwards = Rotations.FromYaw(90f * slot);
        return Definition(id).roomPrefab!.Spawn(outwards.Rotate(Vectors.Forward * CentralRoom.HalfWidth), outwards);
    }

    /// <summary>
    /// Follows the look back to the plane z = 0 and asks whether it crosses within 0.7 m of the
    /// middle. From x = 1, z = 4 along (-0.25, 0, -1) it crosses at x = 0 and may leave. Testing
    /// for a negative z first also keeps the division from meeting zero.
    /// </summary>
    private static bool LeavesByEntry(Vector3 eye, Vector3 look) =>
        look.Z < 0f && MathF.Abs((eye - look * eye.Z / look.Z).X) < 0.7f;

    private static bool HasBareWall(SceneObject point)
    {
        Vector2[] probes = [new(-0.7f, 0.6f), new(0.7f, 0.6f), new(0f, 1.2f), new(-0.7f, 2.2f), new(0.7f, 2.2f)];
        // Each ray starts 0.4 m before the point and looks back 0.5 m. A hit beyond 0.38 m allows
        // 2 cm of relief; a nearer hit means something hangs or stands there, and no hit means an
        // opening.
        return probes.Select(probe => point.ToWorldPoint(new Vector3(probe, 0.4f))).All(before =>
            Rays.Cast(before, -point.Forward, 0.5f, LayerMask.All, out RayHit hit, hitTriggers: false) && hit.Distance > 0.38f);
    }

    private bool IsInside(Vector3 place) => room.ToLocalPoint(place).Z > 0.4f;

    /// <summary>Every look must end on something, unless it is one that may leave, given in the room's own space.</summary>
    private void CheckClosed(Rambler rambler, Func<Vector3, Vector3, bool> mayLeave)
    {
        Report(rambler.Holes, "no floor");
        Report(rambler.Traps(), "no way back");
        // Where passes each place's index along, which seeds the noise, so each place gets one
        // look of its own.
        Report(rambler.Places.Where(LooksOut), "a view out of the level");

        bool LooksOut(Vector3 feet, int index)
        {
            Vector3 eye = feet + Vectors.Up * Player.EyeHeight;
            Vector3 look = Rotations.FromAngles(Noise.White(index, 0) * 90f - 60f, Noise.White(index, 1) * 360f, 0f)
                .Rotate(Vectors.Forward);
            // The look is made in the room's space: it is turned into the world for the ray, but
            // goes to mayLeave unturned, beside an eye brought into the same space.
            return !Rambler.Blocked(eye, room.Rotation.Rotate(look), 200f) && !mayLeave(room.ToLocalPoint(eye), look);
        }
    }

    private void CheckLoops()
    {
        QuorvaneRoomEnvironment environment = room.FindBelow<QuorvaneRoomEnvironment>()!;
        Assert.NotNull(environment.Profile?.AmbienceClip);
        Assert.InRange(environment.localAmbienceSources.Count, 0, LoopsForARoom);
        Assert.All(environment.localAmbienceSources, source => Assert.True(source.Clip is { IsLoop: true }));
    }

    private void CheckReadables(Rambler rambler)
    {
        List<SceneObject> readables = [.. Readables()];
        Check(readables, "readable out of reach", thing => rambler.CanTouch(thing.Position, Reach, thing));
        foreach (Locale locale in Languages.All)
        {
            Translations.Selected = locale;
            // The pattern asks for at least one label, because TrueForAll is true of an empty list
            // and would pass a thing without any.
            Check(readables, $"no words in {locale.Code}", thing =>
                thing.FindAllBelow<QuorvaneLocalizeTextLabel>() is [_, ..] labels
                && labels.TrueForAll(label => label.stringReference is { Text.Length: > 0 }));
        }
    }

    private IEnumerable<SceneObject> Owners<T>() where T : Component =>
        room.FindAllBelow<T>().Select(component => component.Owner);

    private IEnumerable<SceneObject> Readables() => Owners<Collider>().Where(thing => thing.Tag is Tags.Note or Tags.Describe);

    private IEnumerable<SceneObject> Points(QuorvaneEntitySpawnPointKind kind) =>
        room.FindAllBelow<QuorvaneEntitySpawnPoint>().Where(point => point.Kind == kind).Select(point => point.Owner);

    /// <summary>
    /// An empty sequence brings no fault, so a test that needs a thing to exist must assert that
    /// separately.
    /// </summary>
    private void Check(IEnumerable<SceneObject> things, string fault, Func<SceneObject, bool> isSound) =>
        Report(things.Where(thing => !isSound(thing)).Select(thing => thing.Position), fault);

    /// <summary>
    /// Keeps at most eight places for each fault. AddRange works the lines out at once, while the
    /// room still stands, so it may be destroyed afterwards. A cell is 1.2 m: x = 3.6, z = 12 reads
    /// as 3 columns right and 10 lines up.
    /// </summary>
    private void Report(IEnumerable<Vector3> places, string fault) =>
        faults.AddRange(places.Take(8).Select(room.ToLocalPoint)
            .Select(place => $"{fault} at {place:0.0}: {place.X / 1.2f:0} columns right and {place.Z / 1.2f:0} lines up"));

    private void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join("\n", faults));
}
