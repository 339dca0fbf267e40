/*
 * Defines the listen command, which makes the clips and then either surveys the loops alone or
 * first lets the bot play with a Mixdown watching.
 */
using System.CommandLine;
using Quorvane.Content;

namespace Quorvane.Dev;

internal static class ListenCommand
{
    public static Command Create()
    {
        Option<PlaytestOptions?> seeds = PlaytestCommand.SeedsOption();
        Option<bool> clipsOnly = new("--clips-only") { Description = "Only looks at the clips, without playing." };
        Option<PlayStyle> style = new("--style") { Description = "How the bot plays.", HelpName = "careful|reckless|monkey" };
        var command = new Command("listen", "The bot plays while the game's mixer renders what the speakers would play; gives its levels.")
        {
            seeds, style, clipsOnly,
        };
        command.SetAction(parsed =>
        {
            // Every clip is made first, so that none joins late as it would on a busy machine.
            Sounds.WarmAll().Wait();
            if (parsed.GetValue(clipsOnly))
            {
                LoopSurvey.Report(Console.Out, Sounds.All);
                return 0;
            }

            var mixdown = new Mixdown();
            // The mixdown gathers its figures while this plays, so its report can only come
            // afterwards.
            List<RunReport> reports = Playtest.Play(parsed.GetValue(seeds)! with { Style = parsed.GetValue(style) }, Console.Out, mixdown);
            mixdown.Report(Console.Out);
            LoopSurvey.Report(Console.Out, Sounds.All);
            // The exit code depends on the runs alone; the levels and the loop survey are printed
            // for a person to judge and do not change it.
            return Playtest.Passed(reports) ? 0 : 1;
        });
        return command;
    }
}
