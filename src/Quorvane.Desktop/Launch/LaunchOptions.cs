/*
 * Carries the start-up choices to DesktopHost; the initial values here are also the command line's
 * defaults.
 */
using Quorvane.Game;

namespace Quorvane.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public bool Touch { get; init; }

    public bool Development { get; init; }

    public int? Seed { get; init; }

    public string Scene { get; init; } = SceneNames.Menu;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>
    /// DoNotVerify gives the path even when that folder does not exist yet; LogFile creates it.
    /// </summary>
    public string DataDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorvane");
}
