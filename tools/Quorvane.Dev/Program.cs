/*
 * Gathers the developer tools under one root command and returns the chosen one's exit code.
 */
using System.CommandLine;
using Quorvane.Dev;

var tools =
    new RootCommand("Quorvane's developer tools.") { PlaytestCommand.Create(), TourCommand.Create(), BenchCommand.Create(),
        WatchmanCommand.Create(), ListenCommand.Create() };
return tools.Parse(args).Invoke();
