using Quorvane.Desktop;

return CommandLine.Run(args, options =>
{
    try
    {
        using var host = new DesktopHost(options);
        host.Run();
        return 0;
    }
    catch (LaunchException failure)
    {
        return failure.Report();
    }
    catch (Exception failure)
    {
        // Catching it is what lets the host close down, and so save, first.
        Console.Error.WriteLine($"Quorvane has failed: {failure}");
        return 1;
    }
});
