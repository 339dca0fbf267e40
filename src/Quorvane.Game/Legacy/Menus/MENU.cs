/*
 * Each method answers one menu button: Restart goes through LoadScene, so both load the game
 * scene, while SwitchScene loads the intro.
 */
namespace Quorvane.Game;

#pragma warning disable CA1822 // Buttons are bound to the component in their scene.

/// <summary>What the old menu's buttons do.</summary>
public sealed class MENU : Component
{
    public void SwitchScene() => Scene.Load(SceneNames.Intro);

    public void Restart() => LoadScene();

    public void LoadScene() => Scene.Load(SceneNames.Game);

    public void Quit()
    {
        App.Quit();
        Log.Info("QUIT");
    }
}
