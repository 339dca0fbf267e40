namespace Quorvane.Content;

/// <summary>What no scene can do without.</summary>
internal static class SceneSystems
{
    /// <summary>
    /// Adds the languages, the save and the audio, through which every scene's sounds go, and returns the object on which
    /// the scene's other systems go.
    /// </summary>
    public static SceneObject AddTo(SceneObject scene, int maxLoopSources = 8)
    {
        scene.AddChild("Languages").Add(new QuorvaneLocalizationManager());
        SceneObject systems = scene.AddChild("QuorvaneSystems");
        systems.Add(new QuorvaneSaveManager());
        systems.Add(new QuorvaneAudioManager { audioMixer = Sounds.Mixer, maxLoopSources = maxLoopSources });
        return systems;
    }
}
