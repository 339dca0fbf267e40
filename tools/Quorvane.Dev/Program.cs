using System.CommandLine;
using Quorvane.Dev;

var tools =
    new RootCommand("Quorvane's developer tools.") { PlaytestCommand.Create(), TourCommand.Create(), BenchCommand.Create() };
return tools.Parse(args).Invoke();
