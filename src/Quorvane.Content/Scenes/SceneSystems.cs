namespace Quorvane.Content;

/// <summary>What no scene can do without.</summary>
internal static class SceneSystems
{
    /// <summary>Adds the languages and the save, and returns the object on which the scene's other systems go.</summary>
    public static SceneObject AddTo(SceneObject scene)
    {
        scene.AddChild("Languages").Add(new QuorvaneLocalizationManager());
        SceneObject systems = scene.AddChild("QuorvaneSystems");
        systems.Add(new QuorvaneSaveManager());
        return systems;
    }
}
