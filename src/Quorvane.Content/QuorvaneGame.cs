namespace Quorvane.Content;

/// <summary>The game as it ships, ready for a host to run.</summary>
public static class QuorvaneGame
{
    /// <param name="manualSeed">The seed of every new run, or null for a fresh one each time.</param>
    public static GameSetup Create(int? manualSeed = null) => new()
    {
        Locales = Languages.All,
        AdProvider = Advertisements.CreateProvider(),
        Scenes =
        [
            MenuScenes.Menu,
            MenuScenes.Victory,
            MenuScenes.Defeat,
            GameScene.Create(manualSeed),
            OldScenes.Menu,
            OldScenes.Intro,
            OldRoadScene.Template,
        ],
    };
}
