namespace Quorvane.Content.Tests;

/// <summary>
/// The shipped sequences in the shipped game. Each test walks there from the central room at the worst of moments, with the
/// stalker just come and the whole calm after him still to run.
/// </summary>
public sealed class DarkSequenceTests : IDisposable
{
    private readonly WindowlessHost host = new(QuorvaneGame.Create(manualSeed: 3));
    private QuorvanePlayerControllerBridge bridge = null!;
    private QuorvaneDarkEntityTeleportSequence sequence = null!;
    private QuorvaneDarkEntity entity = null!;

    public static TheoryData<string> RoomIds => [Rooms.Wing.Name, Rooms.Hotel.Name];

    private Vector3 Feet => bridge.PlayerRoot!.Position;

    private List<QuorvaneDarkEntitySequencePoint> Stops => sequence.Owner.FindAllBelow<QuorvaneDarkEntitySequencePoint>();

    public void Dispose()
    {
        host.Dispose();
        Assert.Empty(host.Problems);
    }

    [Theory, MemberData(nameof(RoomIds))]
    public void Lamps_fail_ever_nearer_to_a_player_who_stands_still_until_it_has_him(string id)
    {
        WalkIntoTheDark(id, torch: false);
        foreach (QuorvaneDarkEntitySequencePoint stop in Stops.Skip(1).TakeWhile(_ => !entity.HasKillStarted))
        {
            float before = MetresTo(entity.Owner.Position);
            Assert.NotEmpty(stop.LightsToBlackout);
            Assert.True(host.RunUntil(() => Vector3.Distance(entity.Owner.Position, stop.Owner.Position) < 0.1f, 4f));
            Assert.All(stop.LightsToBlackout, lamp => Assert.False(lamp!.Enabled));
            Assert.InRange(MetresTo(entity.Owner.Position), 0f, before - 2f);
            host.Step(2);
        }
        Assert.True(entity.HasKillStarted);
    }

    [Theory, MemberData(nameof(RoomIds))]
    public void A_player_who_watches_three_lamps_fail_can_still_run_back(string id)
    {
        WalkIntoTheDark(id, torch: false);
        host.Run(7f);
        InputFeed.SetKey(Key.LeftShift, true);
        Walk(PlaceOf<QuorvaneDarkEntitySequenceEscapeTrigger>(), until: () => !sequence.IsRunning);
        AssertSurvived("escaped");
    }

    [Theory, MemberData(nameof(RoomIds))]
    public void The_torch_holds_it_off_until_it_gives_up(string id)
    {
        WalkIntoTheDark(id, torch: true);
        Face(entity.Owner.Position);
        Assert.True(host.RunUntil(() => !sequence.IsRunning, 30f));
        AssertSurvived("timeout");
    }

    [Theory, MemberData(nameof(RoomIds))]
    public void Walking_up_to_it_is_death_even_with_the_torch(string id)
    {
        WalkIntoTheDark(id, torch: true);
        Face(entity.Owner.Position);
        Assert.True(host.RunUntil(() => entity.IsCurrentlyRevealedByFlashlight, 15f));
        Walk(entity.Owner.Position, until: () => entity.HasKillStarted);
        Assert.False(bridge.PlayerMovement!.Enabled);
    }

    private void WalkIntoTheDark(string id, bool torch)
    {
        QuorvaneRoomFlowManager.PhysicalRoomInstance room = StartRunWith(id);
        SceneObject door = room.DoorSlot.Owner;
        bridge.TeleportTo(door.AddChild("Before", new Vector3(0f, 0f, 2.35f)));
        Face(door.Position);
        host.Press(Key.E);
        Assert.True(host.RunUntil(() => Scene.Find<QuorvaneStalkerEntity>() is not null, 60f));

        sequence = room.Instance.FindBelow<QuorvaneDarkEntityTeleportSequence>()!;
        Walk(PlaceOf<QuorvaneDarkEntitySequenceTrigger>(), until: () => sequence.IsRunning);
        entity = sequence.ActiveEntity!;
        if (Scene.Find<QuorvaneFlashlightManager>()!.IsFlashlightEnabled != torch)
            host.Press(Key.F);
    }

    private QuorvaneRoomFlowManager.PhysicalRoomInstance StartRunWith(string id)
    {
        host.Open(SceneNames.Game);
        QuorvaneUnlockManager unlocks = Scene.Find<QuorvaneUnlockManager>()!;
        unlocks.UnlockRoom(id, save: false);
        unlocks.ForceRoomNextRun(id, save: false);
        bridge = Scene.Find<QuorvanePlayerControllerBridge>()!;
        for (int taps = 0; taps < 100 && !host.RunUntil(() => Clock.RealNow > 3f && bridge.PlayerMovement!.Enabled, 0.4f); taps++)
            host.Press(Key.Space);
        Scene.Find<QuorvaneMarketTransitionController>()!.TryEnterQuorvane(bridge.PlayerRoot!);
        Assert.True(host.RunUntil(() => bridge.PlayerMovement!.Enabled));

        Assert.True(Scene.Find<QuorvaneRunManager>()!.TryGetRoomSlotIndex(id, out int slot));
        Assert.True(Scene.Find<QuorvaneRoomFlowManager>()!.TryGetPhysicalRoom(slot, out var room));
        return room;
    }

    /// <summary>Takes the shortest way, and fails if it comes to the end of it first.</summary>
    private void Walk(Vector3 goal, Func<bool> until)
    {
        var path = new NavigationPath();
        Assert.True(Navigator.TryFindPath(Feet, goal, path));
        InputFeed.SetKey(Key.W, true);
        foreach (Vector3 corner in path.Corners)
        {
            for (int frame = 0; frame < 900 && MetresTo(corner) > 0.15f && !until(); frame++)
            {
                Face(corner);
                host.Step();
            }
        }
        InputFeed.SetKey(Key.W, false);
        Assert.True(until(), string.Join("\n", host.Lines.TakeLast(5).Select(line => line.Text)));
    }

    private void AssertSurvived(string ending)
    {
        Assert.Contains(host.Lines, line => line.Text.EndsWith($"finished reason={ending}.", StringComparison.Ordinal));
        Assert.True(bridge.PlayerMovement!.Enabled && !entity.IsAlive());
        Assert.All(Stops.SelectMany(stop => stop.LightsToBlackout), lamp => Assert.True(lamp!.Enabled));
    }

    private Vector3 PlaceOf<T>() where T : Component => sequence.Owner.FindBelow<T>()!.Owner.Position with { Y = 0f };

    private float MetresTo(Vector3 point) => (point - Feet).Flat().Length();

    private void Face(Vector3 point) => bridge.MouseLook!.ForceLookRotation(Rotations.Facing(point - Feet).Yaw(), 0f);
}
