namespace Quorvane.Dev;

/// <summary>What happened in one run of the bot.</summary>
internal sealed class RunReport(int seed)
{
    private const int MostErrorsShown = 5;

    public RunOutcome Outcome { get; set; } = RunOutcome.Stuck;

    /// <summary>On the game's clock, which runs far faster than the one on the wall.</summary>
    public float Seconds { get; set; }

    public int Keys { get; set; }

    public List<string> Rooms { get; set; } = [];

    /// <summary>The entities that showed themselves, once for each time.</summary>
    public List<string> Met { get; } = [];

    public List<string> Killers { get; } = [];

    public List<string> Errors { get; } = [];

    public HashSet<string> Warnings { get; } = [];

    /// <summary>Where the bot was and what it wanted, when it got stuck.</summary>
    public string? Predicament { get; set; }

    /// <summary>All that the save holds after the run.</summary>
    public List<string> Achievements { get; set; } = [];

    public IEnumerable<string> Lines() =>
    [
        $"seed {seed}: {Outcome.ToString().ToLowerInvariant()} after {Seconds:0} s with {Keys} keys; "
        + $"rooms {string.Join(", ", Rooms)}; met {Tally(Met)}; killed by {Tally(Killers)}",
        .. Predicament is null ? (string[])[] : [$"  stuck: {Predicament}"],
        .. Errors.Distinct().Take(MostErrorsShown).Select(error => $"  error: {error}"),
        .. Warnings.Select(warning => $"  warning: {warning}"),
    ];

    public static string Tally(IEnumerable<string> names) =>
        string.Join(", ", names.CountBy(name => name).Select(pair => $"{pair.Key} x{pair.Value}").DefaultIfEmpty("none"));
}
