/*
 * Turns the arguments into one LaunchOptions and hands it to the given play function, whose result
 * becomes the exit code. Run declares the options, parses once, and stops at the first error
 * before anything is played. The custom parsers check ranges and form while parsing, so play only
 * gets values that passed them. Options left out fall back on a fresh LaunchOptions, which also
 * supplies the defaults shown in the help.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quorvane.Desktop;

/// <summary>Reads the game's options.</summary>
internal static class CommandLine
{
    private const int LargestSide = 8192;

    /// <summary>Plays with the options given, or prints the help, the version or what is wrong. Gives the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var defaults = new LaunchOptions();
        var touch = new Option<bool>("--touch") { Description = "Behave as a phone; the mouse is one finger" };
        var development = new Option<bool>("--dev") { Description = "Behave as a development build" };
        var seed =
            new Option<int?>("--seed") { Description = "The seed of every new run", HelpName = "N", CustomParser = ParseSeed };
        var scene =
            new Option<string>("--scene") { Description = $"The first scene (default: {defaults.Scene})", HelpName = "NAME" };
        // Nullable, so that an option left out gives null and the default size applies, where a
        // plain tuple would give 0 by 0.
        var size = new Option<(int, int)?>("--size")
        {
            Description = $"The window's size (default: {defaults.Size.Width}x{defaults.Size.Height})",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var data = new Option<string>("--data-dir")
        {
            Description = $"The folder of the save file and the log (default: {defaults.DataDirectory})",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };

        var command = new RootCommand("Quorvane, a first-person horror game.") { touch, development, seed, scene, size, data };
        command.SetAction(given => play(new LaunchOptions
        {
            Touch = given.GetValue(touch),
            Development = given.GetValue(development),
            Seed = given.GetValue(seed),
            Scene = given.GetValue(scene) ?? defaults.Scene,
            Size = given.GetValue(size) ?? defaults.Size,
            DataDirectory = given.GetValue(data) ?? defaults.DataDirectory,
        }));

        ParseResult parsed = command.Parse(arguments);
        // Errors are reported here in one line, so the library's own error output is not reached.
        // Its exception handler is off, so that what play throws reaches the caller, and without a
        // termination timeout it leaves the signals to DesktopHost.
        return parsed.Errors is [var error, ..]
            ? new LaunchException($"{error.Message} Try --help.").Report()
            : parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // Zero, negative numbers and numbers too big for an int, such as 2147483648, all end in
        // the error below.
        if (int.TryParse(text, out int seed) && seed > 0)
            return seed;
        argument.AddError($"--seed takes a whole number from 1 to {int.MaxValue}, not '{text}'.");
        return null;
    }

    private static string? ParseFolder(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (!string.IsNullOrWhiteSpace(text) && text.IndexOfAny(Path.GetInvalidPathChars()) < 0)
            return text;
        argument.AddError($"--data-dir takes the path of a folder, not '{text}'.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // "1280x720" splits into two parts and passes; "1280" and "1280x720x2" fail the pattern,
        // and "319x180" fails on its width.
        if (text.Split('x', 'X') is [var across, var up]
            && int.TryParse(across, out int width) && width is >= GameWindow.LeastWidth and <= LargestSide
            && int.TryParse(up, out int height) && height is >= GameWindow.LeastHeight and <= LargestSide)
        {
            return (width, height);
        }
        string least = $"{GameWindow.LeastWidth}x{GameWindow.LeastHeight}";
        argument.AddError($"--size takes WxH from {least} to {LargestSide}x{LargestSide}, not '{text}'.");
        return null;
    }
}
