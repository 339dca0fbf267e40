namespace Quorvane.Dev;

/// <summary>A scene with nothing in it, added to the game for the tools to fill.</summary>
internal static class EmptyScene
{
    public const string Name = "Empty";

    public static GameSetup AddTo(GameSetup game) => game with { Scenes = [.. game.Scenes, new Template(Name, _ => { })] };
}
