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
});
