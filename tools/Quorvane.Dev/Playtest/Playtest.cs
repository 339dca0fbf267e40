/*
 * Runs one PlaytestRun for each seed from the first to the last, prints each report as it is
 * finished and ends with totals. The runs share a temporary data directory, so what one run saves
 * is there for the next, and the directory is deleted even when a run throws. Passed then judges
 * the reports: a death is fine, a stuck run or a logged error is not.
 */
namespace Quorvane.Dev;

/// <summary>Has the bot play one run a seed, in order, on one fresh save.</summary>
internal static class Playtest
{
    public static List<RunReport> Play(PlaytestOptions options, TextWriter output, IPlayWatcher? watcher = null)
    {
        List<RunReport> reports = [];
        DirectoryInfo data = Directory.CreateTempSubdirectory("quorvane-playtest-");
        try
        {
            // The counter is a long, because an int could not step past a last seed of 2147483647.
            for (long seed = options.FirstSeed; seed <= options.LastSeed; seed++)
            {
                // Disposing can still add logged errors to this report, so its lines are printed
                // after the block.
                using (var run = new PlaytestRun((int)seed, options, data.FullName, watcher))
                    reports.Add(run.Play());
                foreach (string line in reports[^1].Lines())
                    output.WriteLine(line);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }

        Summarize(reports, output);
        return reports;
    }

    public static bool Passed(List<RunReport> reports) =>
        reports.TrueForAll(report => report.Outcome != RunOutcome.Stuck && report.Errors.Count == 0);

    private static void Summarize(List<RunReport> reports, TextWriter output)
    {
        int Count(RunOutcome outcome) => reports.Count(report => report.Outcome == outcome);
        output.WriteLine($"killers: {RunReport.Tally(reports.SelectMany(report => report.Killers))}");
        output.WriteLine($"achievements: {string.Join(", ", reports[^1].Achievements.DefaultIfEmpty("none"))}");
        output.WriteLine(
            $"runs={reports.Count} escaped={Count(RunOutcome.Escaped)} died={Count(RunOutcome.Died)} "
            + $"stuck={Count(RunOutcome.Stuck)} errors={reports.Sum(report => report.Errors.Count)}");
    }
}
