/*
 * Collects a run's keys one at a time and compares the padlocks on the escape door with the HUD's
 * counter after each. The directors are switched off before any time passes, so that neither acts
 * during the count.
 */
namespace Quorvane.Content.Tests;

public sealed class EscapeDoorTests : IDisposable
{
    private readonly MazeWalker walker = new(prepare: () =>
    {
        Scene.Find<QuorvaneEncounterDirector>()!.Enabled = false;
        Scene.Find<QuorvaneEntityDirector>()!.Enabled = false;
    });

    public void Dispose() => walker.Dispose();

    [Fact]
    public void Each_face_of_the_door_hangs_a_padlock_open_for_each_key_that_the_counter_counts()
    {
        walker.EnterMaze();
        QuorvaneRunManager runs = Scene.Find<QuorvaneRunManager>()!;
        QuorvaneEscapeDoorLocks door = Scene.Find<QuorvaneEscapeDoorLocks>()!;
        TextWidget counter = Scene.Find<QuorvaneHudManager>()!.keysText!;
        QuorvaneRunState run = runs.CurrentRun!;
        // Two locks stand for one key: if three keys were needed, the pairs would run (0, 6), (2,
        // 4), (4, 2), (6, 0).
        Assert.Equal((0, 2 * run.TotalKeysToEscape), Locks());

        foreach (QuorvaneRoomRunState room in run.Rooms)
        {
            while (runs.TryCollectKey(room.RoomId))
            {
                walker.Host.Step();
                Assert.Equal($"{run.CollectedKeys}/{run.TotalKeysToEscape}", counter.Text);
                // Without the cap, a surplus key would make the expected shut count negative.
                int opened = Math.Min(run.CollectedKeys, run.TotalKeysToEscape);
                Assert.Equal((2 * opened, 2 * (run.TotalKeysToEscape - opened)), Locks());
            }
        }
        Assert.True(run.IsEscapeReady);

        (int Open, int Shut) Locks() => (door.locks.Count(each => each.Open.Active), door.locks.Count(each => each.Shut.Active));
    }
}
