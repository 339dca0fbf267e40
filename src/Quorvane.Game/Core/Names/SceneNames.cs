/*
 * Keeps scene names as compile-time constants, so that users such as the run configuration's
 * default ending scenes share one spelling.
 */
namespace Quorvane.Game;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Menu = "The menu";
    public const string Game = "The game";
    public const string Victory = "Ending";
    public const string Defeat = "Die ending";
    public const string OldMenu = "Old menu";
    public const string Intro = "intro";
    public const string OldRoad = "Old road";
}
