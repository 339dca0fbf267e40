/*
 * Checks routines, which are sequences of waits run by a component and moved on by the host's
 * frames. All tests share the setup of one probe as runner, whose diary is thrown away.
 * CountFrames makes progress visible as a number.
 */
namespace Quorvane.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly Probe runner = new("runner", []);
    private int count;

    public RoutineTests() => Scene.Create("Runner").Add(runner);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_routine_begins_inside_the_call_outlives_disabling_and_stops_with_its_object()
    {
        // The routine runs to its first wait inside the call, giving 1, and two frames make 3
        // although the runner is disabled. Switching the object off ends it for good, so switching
        // it on again adds nothing.
        Routine routine = runner.Run(CountFrames());
        Assert.Equal(1, count);

        runner.Enabled = false;
        host.Step(2);
        Assert.Equal(3, count);

        runner.Owner.Active = false;
        runner.Owner.Active = true;
        host.Step(2);
        Assert.Equal((3, false), (count, routine.IsRunning));
    }

    [Fact]
    public void Stopped_game_time_holds_game_waits_only_and_stopping_a_routine_ends_the_wait_for_it()
    {
        Clock.Scale = 0f;
        Routine game = runner.Run([Wait.Seconds(0.5f)]);
        Routine real = runner.Run([Wait.RealSeconds(0.5f)]);
        Routine waiting = runner.Run([Wait.For(game)]);

        // One second outlasts both half-second waits, but at scale 0 only real time passes.
        host.Run(1f);
        Assert.Equal((true, false, true), (game.IsRunning, real.IsRunning, waiting.IsRunning));

        game.Stop();
        host.Step();
        Assert.False(waiting.IsRunning);
    }

    [Fact]
    public void A_timed_fade_lands_exactly_on_its_end()
    {
        List<float> fractions = [];
        host.FramesPerSecond = 10f;
        host.Step();

        runner.Run([Wait.Over(0.25f, fractions.Add)]);
        host.Run(1f);

        // Frames of 0.1 s in a fade of 0.25 s give 0.4 and 0.8; the next would be 1.2 and is held
        // at 1.
        Assert.Equal([0.4f, 0.8f, 1f, 1f], fractions.Select(fraction => MathF.Round(fraction, 3)));
    }

    /// <summary>
    /// Never ends by itself, so only stopping it can make the count stand still.
    /// </summary>
    private IEnumerable<Wait> CountFrames()
    {
        while (true)
        {
            count++;
            yield return Wait.NextFrame;
        }
    }
}
