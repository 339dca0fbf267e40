namespace Quorvane.Game;

/// <summary>What the menus do alike: work their buttons while they are enabled, and lead to other scenes.</summary>
public abstract class QuorvaneMenuController : QuorvaneComponent
{
    public QuorvaneSaveManager? saveManager;

    protected ButtonBindings Buttons { get; } = new();

    /// <summary>Whether there is a scene to load; a blank name is reported under its label.</summary>
    protected bool CheckSceneName(string sceneName, string label) =>
        !string.IsNullOrWhiteSpace(sceneName) || Refuse($"{label} is empty.");
}
