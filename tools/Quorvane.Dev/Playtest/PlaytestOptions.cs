namespace Quorvane.Dev;

internal sealed record PlaytestOptions(int FirstSeed, int LastSeed)
{
    public PlayStyle Style { get; init; }

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>Plays as on a phone.</summary>
    public bool Touch { get; init; }
}
