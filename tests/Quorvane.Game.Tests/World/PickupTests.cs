/*
 * Tests of keys, batteries and the props that mark completed rooms: where they are placed, how
 * many there are, and what remains after leaving a room or continuing a run. The placement
 * functions are tested directly with fixed seeds, the rest by walking through a TestWorld.
 * Positions are noted before an action and compared after it, because a restored pickup has to be
 * in its old place and not merely present.
 */
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class PickupTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, "abc", 625483)]
    [InlineData(1, "abcdefghijklmnop", 1032406720)]
    [InlineData(0, "", 1)]
    public void Room_seeds_never_change_because_saved_runs_rely_on_them(int runSeed, string roomId, int expected) =>
        Assert.Equal(expected, KeyPlacement.DeriveRoomSeed(runSeed, 0, roomId));

    [Fact]
    public void Keys_share_a_point_only_when_every_point_is_taken_and_are_stacked_then()
    {
        // Four keys are one more than the points of a room. The first three take a point each, and
        // the fourth goes back to the first point, 0.12 higher.
        foreach (QuorvaneRoomDefinition room in Runs.RoomCatalog!.Rooms)
            room.minimumKeys = 4;
        world.EnterMaze();
        Vector3[] keys = [.. Keys(0).Select(key => key.Owner.Position)];
        Assert.Equal(3, keys[..3].Distinct().Count());
        Assert.Equal(0.35f, keys[0].Y, 0.001f);
        Assert.Equal(0f, Vector3.Distance(keys[0] + Vectors.Up * 0.12f, keys[3]), 0.001f);
    }

    [Fact]
    public void A_continued_run_has_its_remaining_keys_where_they_were_and_the_props_of_its_completed_rooms()
    {
        world.EnterMaze();
        // Needs a room with two keys, so that one can be left behind. The other room is the next
        // slot, wrapping from 3 to 0.
        int halfDone = Enumerable.Range(0, 4).First(slot => Keys(slot).Count == 2), done = (halfDone + 1) % 4;
        Vector3 secondKey = Keys(halfDone)[1].Owner.Position;

        world.EnterRoom(halfDone);
        world.Use(Keys(halfDone)[0].Owner);
        Assert.Equal("(Llave encontrada 1/6)", Remark);
        // One key of two does not complete the room, so no prop may appear yet.
        Assert.Null(Scene.FindNamed("Trophy"));
        world.WalkTo(Vector3.Zero);
        world.EnterRoom(done);
        world.TakeKeys(done);
        Assert.Equal($"(Room completado: {Room(done).RoomId})", Remark);
        world.WalkTo(Vector3.Zero);
        Assert.Equal(new Vector3(done + 0.45f, 0f, 0f), Scene.FindNamed("Plaque")!.Position);

        world.Continue();
        QuorvaneKeyPickup left = Assert.Single(Keys(halfDone));
        // The remaining key keeps index 1 although it is now the only one. Numbering it anew would
        // put it at the first key's place.
        Assert.Equal((1, secondKey), (left.KeySlotIndex, left.Owner.Position));
        Assert.Empty(Keys(done));
        Assert.Equal(new Vector3(done, 0f, 0f), Scene.FindNamed("Trophy")!.Position);

        Runs.EndCurrentRun();
        // The props belong to the run and go when it ends.
        Assert.Null(Scene.FindNamed("Trophy"));
    }

    [Fact]
    public void Progress_shown_only_later_in_a_run_has_the_props_of_the_rooms_completed_before()
    {
        world.EnterMaze();
        world.EnterRoom(0);
        world.TakeKeys(0);

        // The manager is spawned after the room was completed, so it cannot have heard the event
        // and must read the state of the run. The prop appears at the anchor, which lies at the
        // hall's own position.
        SceneObject hall = new Template("Hall", hall =>
        {
            hall.AddChild("Anchor").Add(new QuorvaneCentralProgressAnchor { roomSlotIndex = 0 });
            hall.Add(new QuorvaneCentralProgressManager());
        }).Spawn(new Vector3(0f, 0f, 5f), Quaternion.Identity);
        Assert.Equal(new Vector3(0f, 0f, 5f), hall.FindDescendant("Trophy")!.Position);
    }

    [Theory]
    [InlineData(1, 0, "abc", 247958668)]
    [InlineData(7, 3, "room3", 775580145)]
    public void Battery_room_seeds_never_change_and_are_mixed_apart_from_the_key_seeds(
        int runSeed, int slot, string roomId, int expected)
    {
        Assert.Equal(expected, BatteryPlacement.DeriveRoomSeed(runSeed, slot, roomId));
        // The same run, slot and room must give another seed here than for keys, or both
        // placements would draw the same random sequence.
        Assert.NotEqual(expected, KeyPlacement.DeriveRoomSeed(runSeed, slot, roomId));
    }

    [Theory]
    [InlineData(1f, 0, 2, 0, 2)]
    [InlineData(0f, 1, 2, 0, 1)]
    [InlineData(0f, 0, 2, 0, 0)]
    [InlineData(0f, 9, 9, 0, 3)]
    [InlineData(0f, 0, 9, 40, 3)]
    public void The_number_of_batteries_follows_chance_and_threat_within_bounds(
        float chance, int least, int most, int threat, int expected)
    {
        QuorvaneFlashlightProfile profile = world.Torch;
        (profile.batterySpawnChancePerPoint, profile.minBatteryPickupsPerSideRoom, profile.maxBatteryPickupsPerSideRoom) =
            (chance, least, most);
        // With a chance of 1 the maximum of 2 holds. With a chance of 0 the minimum of 1 still
        // gives one. A minimum of 9 stops at the three points there are. A threat of 40 alone
        // raises a chance of 0 enough to fill all three.
        Assert.Equal(expected, BatteryPlacement.Choose(5, ["a", "b", "c"], profile, threat).Distinct().Count());
    }

    [Fact]
    public void A_battery_left_behind_is_there_again_and_a_taken_one_is_not()
    {
        (world.Torch.autoRechargeEnabled, world.Torch.minBatteryPickupsPerSideRoom) = (false, 2);
        world.EnterMaze();
        world.EnterRoom(3);
        List<QuorvaneBatteryPickup> batteries = Scene.FindAll<QuorvaneBatteryPickup>();
        Vector3 untaken = batteries[1].Owner.Position;
        world.Use(batteries[0].Owner);
        Assert.Equal(155f, Flashlight.BatterySecondsRemaining);

        world.WalkTo(Vector3.Zero);
        // Inactive objects are searched too, so the batteries are removed on leaving and not just
        // hidden. The next entry has to build the untaken one again at the same point.
        Assert.Empty(Scene.FindAll<QuorvaneBatteryPickup>(includeInactive: true));
        world.EnterRoom(3);
        Assert.Equal(untaken, Assert.Single(Scene.FindAll<QuorvaneBatteryPickup>()).Owner.Position);
    }

    [Fact]
    public void A_flashlight_that_recharges_by_itself_gets_no_batteries()
    {
        // The minimum asks for two, but autoRechargeEnabled is left on here, unlike in the test
        // above, and that outweighs it.
        world.Torch.minBatteryPickupsPerSideRoom = 2;
        world.EnterMaze();
        world.EnterRoom(0);
        Assert.Empty(Scene.FindAll<QuorvaneBatteryPickup>());
    }

    /// <summary>
    /// Finds keys in hidden rooms as well, which callers rely on when they ask before the player
    /// has entered.
    /// </summary>
    private static List<QuorvaneKeyPickup> Keys(int slot) => Room(slot).Instance.FindAllBelow<QuorvaneKeyPickup>();
}
