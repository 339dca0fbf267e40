/*
 * Builds the playtest command: its options, their checks and the action that turns them into
 * PlaytestOptions and hands them to Playtest. The seeds option parses straight into a
 * PlaytestOptions holding the two ends, and the action copies that record with the remaining
 * options filled in.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quorvane.Dev;

internal static class PlaytestCommand
{
    public static Command Create()
    {
        Option<PlaytestOptions?> seeds = SeedsOption();
        Option<PlayStyle> style = new("--style") { Description = "How the bot plays.", HelpName = "careful|reckless|monkey" };
        Option<int> fps = new("--fps") { Description = "Frames a second, 10 to 1000.", DefaultValueFactory = _ => 60 };
        Option<bool> touch = new("--touch") { Description = "Play as on a phone." };
        fps.Validators.Add(result =>
        {
            // Text that is no whole number passes here and is left to the option's own parsing. 9
            // and 1001 are refused, 10 and 1000 accepted.
            if (result.Tokens is [{ } token] && int.TryParse(token.Value, out int value) && value is < 10 or > 1000)
                result.AddError("--fps must be from 10 to 1000.");
        });

        var command = new Command("playtest", "The bot plays one run a seed, in order, on one fresh save.")
        {
            seeds, style, fps, touch,
        };
        command.SetAction(parsed =>
        {
            PlaytestOptions options = parsed.GetValue(seeds)! with
            {
                Style = parsed.GetValue(style),
                FramesPerSecond = parsed.GetValue(fps),
                Touch = parsed.GetValue(touch),
            };
            // The exit code is 0 when Passed accepts the reports and 1 otherwise.
            return Playtest.Passed(Playtest.Play(options, Console.Out)) ? 0 : 1;
        });
        return command;
    }

    public static Option<PlaytestOptions?> SeedsOption() => new("--seeds")
    {
        Description = "The runs' seeds, both ends included.",
        HelpName = "A..B",
        Required = true,
        CustomParser = ParseSeeds,
    };

    private static PlaytestOptions? ParseSeeds(ArgumentResult result)
    {
        // "3..3" is a single run. "10..1", "5" and "1..2..3" fall through to the error.
        if (result.Tokens[0].Value.Split("..") is [string from, string to]
            && int.TryParse(from, out int first) && int.TryParse(to, out int last) && first <= last)
            return new PlaytestOptions(first, last);
        result.AddError("--seeds takes two whole numbers, the smaller first, such as 1..10.");
        return null;
    }
}
