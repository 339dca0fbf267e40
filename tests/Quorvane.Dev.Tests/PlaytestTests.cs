using Xunit.Abstractions;

namespace Quorvane.Dev.Tests;

/// <summary>The short form of the playtests: the shipped game, played from menu to menu by input alone.</summary>
public sealed class PlaytestTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(5, 60, false)]
    [InlineData(1, 20, false)]
    [InlineData(1, 240, false)]
    [InlineData(2, 30, true)]
    public void A_careful_player_escapes(int runs, int fps, bool touch)
    {
        List<RunReport> reports = Play(new PlaytestOptions(1, runs) { FramesPerSecond = fps, Touch = touch });

        Assert.InRange(reports.Count(report => report.Outcome == RunOutcome.Escaped), Math.Max(1, runs - 1), runs);
        Assert.NotEmpty(reports[^1].Achievements);
    }

    [Fact]
    public void A_reckless_player_is_killed_by_every_entity()
    {
        List<RunReport> reports = Play(new PlaytestOptions(1, 12) { Style = PlayStyle.Reckless, FramesPerSecond = 30 });

        Assert.Equal(["camouflage", "stalker"], reports.SelectMany(report => report.Killers).Distinct().Order());
        Assert.Contains(reports, report => report.Outcome == RunOutcome.Died);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_minutes_of_random_input_the_run_can_still_be_brought_to_an_end(bool touch) =>
        Play(new PlaytestOptions(1, 2) { Style = PlayStyle.Monkey, FramesPerSecond = 30, Touch = touch });

    private List<RunReport> Play(PlaytestOptions options)
    {
        using var text = new StringWriter();
        List<RunReport> reports = Playtest.Play(options, text);
        output.WriteLine(text.ToString());
        Assert.True(Playtest.Passed(reports), text.ToString());
        return reports;
    }
}
