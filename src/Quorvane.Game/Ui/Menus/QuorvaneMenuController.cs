namespace Quorvane.Game;

/// <summary>What the menus do alike: work their buttons while they are enabled, and lead to other scenes.</summary>
public abstract class QuorvaneMenuController : QuorvaneComponent
{
    public QuorvaneSaveManager? saveManager;

    protected ButtonBindings Buttons { get; } = new();

    /// <summary>Undoes whatever the scene before left stopped.</summary>
    protected static void RestoreTimeAndSound()
    {
        Clock.Scale = 1f;
        SoundListener.Paused = false;
    }

    /// <summary>Whether there is a scene to load; a blank name is reported under its label.</summary>
    protected bool CheckSceneName(string sceneName, string label)
    {
        bool blank = string.IsNullOrWhiteSpace(sceneName);
        if (blank)
            LogError($"{label} is empty.");
        return !blank;
    }
}
