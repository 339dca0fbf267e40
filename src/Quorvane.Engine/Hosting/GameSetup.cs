namespace Quorvane.Engine;

/// <summary>Everything authored that the engine needs in order to run a game.</summary>
public sealed record GameSetup
{
    /// <summary>The scenes that can be loaded by name.</summary>
    public IReadOnlyList<Template> Scenes { get; init; } = [];

    /// <summary>The languages on offer; the first stands in for what another lacks.</summary>
    public IReadOnlyList<Locale> Locales { get; init; } = [];

    public IAdProvider? AdProvider { get; init; }
}
