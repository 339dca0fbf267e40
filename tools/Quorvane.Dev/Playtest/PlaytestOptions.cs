namespace Quorvane.Dev;

internal sealed record PlaytestOptions(int FirstSeed, int LastSeed)
{
    public PlayStyle Style { get; init; }

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>Plays as on a phone.</summary>
    public bool Touch { get; init; }

    /// <summary>Seconds for which the bot stays in a side room at each of <see cref="DawdleThreats"/>.</summary>
    public float DawdleSeconds { get; init; }

    public IReadOnlySet<int> DawdleThreats { get; init; } = new HashSet<int>();
}
