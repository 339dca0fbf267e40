/*
 * Lets the bot play with stays in side rooms while a Presence, handed to the playtest as its
 * watcher, measures how often the Watchman is about. Its report follows the play, and the exit
 * code depends on the run reports alone, not on those figures.
 */
using System.CommandLine;

namespace Quorvane.Dev;

internal static class WatchmanCommand
{
    public static Command Create()
    {
        Option<PlaytestOptions?> seeds = PlaytestCommand.SeedsOption();
        Option<float> stay = new("--stay")
        {
            Description = "Seconds that the bot stays in a side room at each threat level.",
            DefaultValueFactory = _ => 300f,
        };
        Option<int> threats = new("--threats")
        {
            Description = "Stays at the threat levels from 0 to this one.",
            DefaultValueFactory = _ => 2,
        };

        var command = new Command("watchman", "The bot plays, staying a while in side rooms, and says how often the Watchman came.")
        {
            seeds, stay, threats,
        };
        command.SetAction(parsed =>
        {
            // Copies the parsed options with the dawdling settings replaced. The highest threat
            // level is included, so 2 gives the set 0, 1 and 2.
            PlaytestOptions options = parsed.GetValue(seeds)! with
            {
                DawdleSeconds = parsed.GetValue(stay),
                DawdleThreats = Enumerable.Range(0, parsed.GetValue(threats) + 1).ToHashSet(),
            };
            var presence = new Presence();
            List<RunReport> reports = Playtest.Play(options, Console.Out, presence);
            presence.Report(Console.Out);
            return Playtest.Passed(reports) ? 0 : 1;
        });
        return command;
    }
}
