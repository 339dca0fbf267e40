namespace Quorvane.Engine;

/// <summary>Where the running game finds its advertisements.</summary>
public static class Ads
{
    /// <summary>Null in a game that was set up without any.</summary>
    public static IAdProvider? Provider { get; internal set; }
}
