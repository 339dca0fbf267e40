/*
 * Plays whole runs of the game through Playtest.Play in different styles, frame rates and input
 * modes, then checks the reports. The private Play helper does the running for each test: it
 * writes the transcript to the test output and fails unless Playtest.Passed accepts the reports,
 * so a test adds only its own demands.
 */
using Quorvane.Game;
using Xunit.Abstractions;

namespace Quorvane.Dev.Tests;

/// <summary>The short form of the playtests: the shipped game, played from menu to menu by input alone.</summary>
public sealed class PlaytestTests(ITestOutputHelper output)
{
    [Fact]
    public void A_careful_player_escapes_nine_times_in_ten_and_earns_every_achievement()
    {
        List<RunReport> reports = Play(new PlaytestOptions(1, 22) { FramesPerSecond = 20 });

        // 20 of 22 is just over nine in ten.
        Assert.InRange(reports.Count(report => report.Outcome == RunOutcome.Escaped), 20, 22);
        // The achievement is looked for in the last report alone.
        Assert.Contains(QuorvaneUnlockManager.AchievementVersion10Complete, reports[^1].Achievements);
    }

    [Theory]
    [InlineData(240, false)]
    [InlineData(60, true)]
    public void A_run_is_won_at_a_high_frame_rate_and_by_touch(int fps, bool touch) => Assert.Equal(
        RunOutcome.Escaped, Play(new PlaytestOptions(1, 1) { FramesPerSecond = fps, Touch = touch }).Single().Outcome);

    [Fact]
    public void A_reckless_player_is_killed_by_every_entity()
    {
        List<RunReport> reports = Play(new PlaytestOptions(1, 12) { Style = PlayStyle.Reckless, FramesPerSecond = 30 });

        Assert.Equal(["camouflage", "dark", "stalker"], reports.SelectMany(report => report.Killers).Distinct().Order());
        Assert.Contains(reports, report => report.Outcome == RunOutcome.Died);
    }

    /// <summary>
    /// The only check here is the one inside the Play helper.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_minutes_of_random_input_the_run_can_still_be_brought_to_an_end(bool touch) =>
        Play(new PlaytestOptions(1, 2) { Style = PlayStyle.Monkey, FramesPerSecond = 30, Touch = touch });

    private List<RunReport> Play(PlaytestOptions options)
    {
        using var text = new StringWriter();
        List<RunReport> reports = Playtest.Play(options, text);
        // Written before the assertion, so the transcript is there for a failing and a passing
        // test alike.
        output.WriteLine(text.ToString());
        Assert.True(Playtest.Passed(reports), text.ToString());
        return reports;
    }
}
