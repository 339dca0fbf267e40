/*
 * Builds the "bench" command, which measures the start, then the play, then the space, and prints
 * each group as soon as it is done. The window lives only for the play figures and is disposed
 * before space is measured.
 */
using System.CommandLine;
using System.Globalization;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>Prints one name=value a line. What lies behind the figures goes to the error stream.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "Runs for the bot to play.", DefaultValueFactory = _ => 50 };
        var profile = new Option<bool>("--profile")
        {
            Description = "Also measure frames part by part, and one that draws nothing of the world.",
        };
        var command = new Command("bench", "Measures the game against its budgets.") { runs, profile };
        command.SetAction(given =>
        {
            Print(StartFigures.Measure());
            using (var window = new GameWindow(1280, 720))
            using (var play = new PlayFigures(window, given.GetValue(profile)))
                Print(play.Measure(given.GetValue(runs)));
            Print(SpaceFigures.Measure());
        });
        return command;
    }

    private static void Print(IEnumerable<(string Name, double Value)> figures)
    {
        foreach ((string name, double value) in figures)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}={value:0.###}"));
    }
}
