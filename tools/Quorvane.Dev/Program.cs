using System.CommandLine;
using Quorvane.Dev;

return new RootCommand("Quorvane's developer tools.") { PlaytestCommand.Create(), TourCommand.Create() }.Parse(args).Invoke();
