/*
 * TryUseEscapeDoor leaves the answer to the narrator, and with the run escape-ready it passes him
 * CompleteEscapeDoorOpen to call when he is done. That callback checks door and run again, opens
 * the door, raises OnEscapeDoorOpened and tries to start the victory scene. The opened, dialogue
 * and transition flags keep these steps from happening twice, and ForgetRun clears them between
 * runs.
 */
namespace Quorvane.Game;

// The escape door, and the way from it to the victory scene.
public sealed partial class QuorvaneRoomFlowManager
{
    private bool escapeDoorOpenedThisRun;
    private bool escapeDoorUnlockDialogueRunning;
    private bool victoryTransitionStarted;
    private bool suppressVictorySceneLoad;

    /// <summary>Set by whoever plays the ending in place of the flow. It outlasts runs.</summary>
    public void SetVictorySceneLoadSuppressed(bool suppressed) => suppressVictorySceneLoad = suppressed;

    /// <summary>Has the narrator answer a try at the door; with every key found, the door opens when he has finished.</summary>
    public bool TryUseEscapeDoor(QuorvaneDoorPortal door, SceneObject? interactor)
    {
        if (IsDoorUseCoolingDown)
            return false;
        ResolveReferences();
        if (!CheckRunStarted())
            return false;
        // Counts as handled, so pressing again during the dialogue or after the opening neither
        // registers another interaction nor restarts the narrator.
        if (escapeDoorOpenedThisRun || escapeDoorUnlockDialogueRunning)
            return true;

        // Registered before the keys are looked at, so tries at a locked door count as well.
        runManager.RegisterEscapeDoorInteraction();
        if (narrativeDirector is null)
            return Refuse("missing QuorvaneNarrativeDirector for escape door interaction.");

        StartDoorUseCooldown();
        (int collected, int total) = (runManager.GetCollectedKeys(), runManager.GetTotalKeysToEscape());
        // With the run not ready, say 3 keys of 5, the narrator gets the counts but no callback,
        // so his remark cannot open the door.
        if (!runManager.IsEscapeReady())
        {
            door.PlayLockedFeedback();
            return narrativeDirector.TryPlayEscapeDoorInteraction(collected, total, null);
        }

        // Set before the call, because the callback clears it: were it to run within the call,
        // setting the flag afterwards would leave it stuck and block later tries.
        escapeDoorUnlockDialogueRunning = true;
        if (narrativeDirector.TryPlayEscapeDoorInteraction(collected, total, () => CompleteEscapeDoorOpen(door)))
            return true;
        escapeDoorUnlockDialogueRunning = false;
        return Refuse("escape door ready dialogue could not start; door remains closed.");
    }

    private void CompleteEscapeDoorOpen(QuorvaneDoorPortal door)
    {
        // Cleared before the checks, so that a failed opening leaves the door free for another
        // try.
        escapeDoorUnlockDialogueRunning = false;
        if (escapeDoorOpenedThisRun)
            return;

        // The dialogue takes time, in which the door may have been destroyed or the run ended, so
        // what held at the start is tested again.
        if (!door.IsAlive())
        {
            LogError("escape door was destroyed before its ready dialogue completed.");
        }
        else if (!runManager.IsAlive() || !runManager.IsEscapeReady())
        {
            LogError("run is no longer escape-ready after the ready dialogue.");
        }
        else
        {
            door.PlayUnlockedFeedback();
            escapeDoorOpenedThisRun = true;
            // Listeners run before the victory transition is tried, so one that calls
            // SetVictorySceneLoadSuppressed here still prevents the load below.
            OnEscapeDoorOpened?.Invoke();
            TryStartVictoryTransition();
        }
    }

    private void TryStartVictoryTransition()
    {
        if (victoryTransitionStarted || suppressVictorySceneLoad)
            return;
        if (runManager?.RuntimeConfig is not { loadVictorySceneOnEscape: true } config)
            return;

        if (string.IsNullOrWhiteSpace(config.victorySceneName))
        {
            LogWarning("victorySceneName is empty.");
        }
        else if (!Scene.CanLoad(config.victorySceneName))
        {
            LogWarning($"scene '{config.victorySceneName}' is not in the build's list of scenes.");
        }
        else
        {
            victoryTransitionStarted = true;
            Run(LoadVictoryScene(config));
        }
    }

    private static IEnumerable<Wait> LoadVictoryScene(QuorvaneRuntimeConfig config)
    {
        if (config.victorySceneDelaySeconds > 0f)
            yield return Wait.Seconds(config.victorySceneDelaySeconds);
        Scene.Load(config.victorySceneName);
    }
}
