/*
 * Builds the tour command, whose handler finds the IShots classes in this assembly by reflection
 * and lets each one take its pictures. They share one window, but each gets a new Tour, and with
 * it a newly started game. A class that throws is reported and the rest still run.
 */
using System.CommandLine;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>Writes a picture of every scene, screen, room and creature.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "The folder for the pictures" };
        var only = new Option<string>("--only") { Description = "Only the pictures whose names contain this", HelpName = "TEXT" };
        var command = new Command("tour", "Writes a picture of every scene, screen, room and creature.") { directory, only };
        command.SetAction(given => Run(given.GetRequiredValue(directory), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string directory, string only)
    {
        Directory.CreateDirectory(directory);
        using var window = new GameWindow(1280, 720);
        int failures = 0;
        Type[] types = typeof(IShots).Assembly.GetTypes();
        // A new IShots class needs no registration here, only a public constructor without
        // parameters, since it is created with no arguments.
        foreach (Type type in types.Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots))))
        {
            try
            {
                using var tour = new Tour(window, directory, only);
                ((IShots)Activator.CreateInstance(type)!).Take(tour);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{type.Name} failed: {failure}");
                failures++;
            }
        }
        // One failed class is enough for exit code 1.
        return failures == 0 ? 0 : 1;
    }
}
