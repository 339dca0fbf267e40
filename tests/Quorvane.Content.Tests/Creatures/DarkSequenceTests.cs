/*
 * Plays the dark sequence from its trigger to each of its endings: death, escape and timeout.
 * WalkIntoTheDark must come first in every test, since it fills the three fields that the rest of
 * the test, the helpers and Dispose use. After it the sequence is running, its entity exists and
 * the torch is on or off as asked. Each test then steps the host or walks the player until the
 * ending, and AssertSurvived checks what the two survivable ones leave behind.
 */
namespace Quorvane.Content.Tests;

/// <summary>
/// The shipped sequences in the shipped game. Each test walks there from the central room at the worst of moments: the
/// stalker has come and gone, and the dark begins as soon as the quiet after him is over.
/// </summary>
public sealed class DarkSequenceTests : IDisposable
{
    private MazeWalker walker = null!;
    private QuorvaneDarkEntityTeleportSequence sequence = null!;
    private QuorvaneDarkEntity entity = null!;

    public static TheoryData<string> RoomIds => [Rooms.Wing.Name, Rooms.Hotel.Name];

    /// <summary>
    /// Looked up afresh at each use, in the order of the hierarchy, which the first test takes to
    /// be the order of the visits.
    /// </summary>
    private List<QuorvaneDarkEntitySequencePoint> Stops => sequence.Owner.FindAllBelow<QuorvaneDarkEntitySequencePoint>();

    public void Dispose() => walker.Dispose();

    [Theory, MemberData(nameof(RoomIds))]
    public void Lamps_fail_ever_nearer_to_a_player_who_stands_still_until_it_has_him(string id)
    {
        WalkIntoTheDark(id, torch: false);
        // TakeWhile is lazy and asks again before each stop, so a kill that begins early ends the
        // loop instead of leaving it to wait for stops that will not be visited.
        foreach (QuorvaneDarkEntitySequencePoint stop in Stops.Skip(1).TakeWhile(_ => !entity.HasKillStarted))
        {
            float before = walker.MetresTo(entity.Owner.Position);
            Assert.NotEmpty(stop.LightsToBlackout);
            Assert.True(walker.Host.RunUntil(() => Vector3.Distance(entity.Owner.Position, stop.Owner.Position) < 0.1f, 4f));
            Assert.All(stop.LightsToBlackout, lamp => Assert.False(lamp!.Enabled));
            // Each move must gain at least two metres: from 9 m away it has to arrive within 7 m.
            // From less than 2 m the upper bound would be negative and the check would fail.
            Assert.InRange(walker.MetresTo(entity.Owner.Position), 0f, before - 2f);
            walker.Host.Step(2);
        }
        Assert.True(entity.HasKillStarted);
    }

    [Theory, MemberData(nameof(RoomIds))]
    public void A_player_who_watches_three_lamps_fail_can_still_run_back(string id)
    {
        WalkIntoTheDark(id, torch: false);
        walker.Host.Run(7f);
        InputFeed.SetKey(Key.LeftShift, true);
        // Shift stays down for the whole walk, and the goal is worked out once, before it starts.
        walker.WalkUntil(() => !sequence.IsRunning, goal: PlaceOf<QuorvaneDarkEntitySequenceEscapeTrigger>());
        AssertSurvived("escaped");
    }

    [Theory, MemberData(nameof(RoomIds))]
    public void The_torch_holds_it_off_until_it_gives_up(string id)
    {
        WalkIntoTheDark(id, torch: true);
        walker.Face(entity.Owner.Position);
        Assert.True(walker.Host.RunUntil(() => !sequence.IsRunning, 30f));
        AssertSurvived("timeout");
    }

    [Theory, MemberData(nameof(RoomIds))]
    public void Walking_up_to_it_is_death_even_with_the_torch(string id)
    {
        WalkIntoTheDark(id, torch: true);
        walker.Face(entity.Owner.Position);
        // Waiting for the reveal first proves that the light does reach the entity, so the death
        // that follows happens in spite of the torch and not for want of it.
        Assert.True(walker.Host.RunUntil(() => entity.IsCurrentlyRevealedByFlashlight, 15f));
        walker.WalkUntil(() => entity.HasKillStarted, goal: entity.Owner.Position);
        Assert.False(walker.CanMove);
    }

    private void WalkIntoTheDark(string id, bool torch)
    {
        walker = new MazeWalker(prepare: () =>
        {
            // The room has to be unlocked and forced before the maze is entered, or the run might
            // not contain it and the slot lookup below would fail.
            QuorvaneUnlockManager unlocks = Scene.Find<QuorvaneUnlockManager>()!;
            unlocks.UnlockRoom(id, save: false);
            unlocks.ForceRoomNextRun(id, save: false);
        });
        walker.EnterMaze();
        Assert.True(Scene.Find<QuorvaneRunManager>()!.TryGetRoomSlotIndex(id, out int slot));
        QuorvaneRoomFlowManager.PhysicalRoomInstance room = walker.OpenDoor(slot);
        // Without this wait the next one could succeed before the stalker has come at all, when
        // there is neither an encounter nor a cooldown.
        Assert.True(walker.Host.RunUntil(() => Scene.Find<QuorvaneStalkerEntity>() is not null, 60f));

        // The dark shares the stalker's encounter, so it can begin only once his visit and the quiet after it are over:
        // the walk sets off in the last second of the quiet and arrives just after it.
        QuorvaneEncounterDirector director = Scene.Find<QuorvaneEncounterDirector>()!;
        Assert.True(walker.Host.RunUntil(() => !director.HasActiveEncounter && director.CooldownSecondsRemaining <= 1f, 90f));

        sequence = room.Instance.FindBelow<QuorvaneDarkEntityTeleportSequence>()!;
        walker.WalkUntil(() => sequence.IsRunning, goal: PlaceOf<QuorvaneDarkEntitySequenceTrigger>());
        entity = sequence.ActiveEntity!;
        // The key toggles the torch, so it is pressed only when the present state is not the
        // wanted one.
        if (Scene.Find<QuorvaneFlashlightManager>()!.IsFlashlightEnabled != torch)
            walker.Host.Press(Key.F);
    }

    /// <summary>
    /// The full stop belongs to the match, so the log line must end with exactly this reason. The
    /// lamps of all stops are checked, whether or not the entity got that far, since none may stay
    /// dark after the sequence.
    /// </summary>
    private void AssertSurvived(string ending)
    {
        Assert.Contains(walker.Host.Lines, line => line.Text.EndsWith($"finished reason={ending}.", StringComparison.Ordinal));
        Assert.True(walker.CanMove && !entity.IsAlive());
        Assert.All(Stops.SelectMany(stop => stop.LightsToBlackout), lamp => Assert.True(lamp!.Enabled));
    }

    private Vector3 PlaceOf<T>() where T : Component => sequence.Owner.FindBelow<T>()!.Owner.Position with { Y = 0f };
}
