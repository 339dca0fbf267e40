/*
 * Both ways begin with the same flash, move the player to the market behind it and call
 * LeaveQuorvane. The plain return then finishes through EndTransition, while the ending clears the
 * flash, plays its dialogue, fades to endingFadeColor and loads the victory scene.
 * transitionRunning keeps a second transition from starting during either, and
 * returnToMarketOnEscape switches both off.
 */
namespace Quorvane.Game;

// The ways back to the market: a plain return, and the escape that ends the game.
public sealed partial class QuorvaneMarketTransitionController
{
    /// <summary>Real seconds of the last fade, and of the hold before the victory scene loads.</summary>
    public float endingBlackFadeInSeconds = 0.75f, endingBlackHoldSeconds = 0.35f;

    public Colour endingFadeColor = Colour.Black;

    public bool TryReturnToMarket()
    {
        if (transitionRunning || !returnToMarketOnEscape)
            return false;
        ResolveReferences();
        // The plain return needs this point, whereas the ending can do without it when a market
        // pose was saved, and so it asks only for a player.
        if (!marketReturnSpawnPoint.IsAlive())
        {
            LogWarning("missing marketReturnSpawnPoint.");
            return false;
        }
        Run(ReturnToMarket());
        return true;
    }

    public bool TryStartEscapeEndingSequence()
    {
        if (transitionRunning || !returnToMarketOnEscape)
            return false;
        ResolveReferences();
        if (!HasPlayer())
        {
            LogWarning("missing player bridge for escape ending.");
            return false;
        }
        Run(PlayEscapeEnding());
        return true;
    }

    private void HandleEscapeDoorOpened() => TryStartEscapeEndingSequence();

    private IEnumerable<Wait> ReturnToMarket()
    {
        yield return Wait.For(BeginTransition("MarketReturnTransition", returnFlashAudio));
        Arrive(marketRoot, marketReturnSpawnPoint, marketEnvironment);
        // Comes after the arrival, so that the maze is not switched off while the player still
        // stands in it.
        LeaveQuorvane();
        yield return Wait.For(EndTransition("returned to market."));
    }

    /// <summary>Keeps the pause block, and the legs, until the scene changes.</summary>
    private IEnumerable<Wait> PlayEscapeEnding()
    {
        // Set again each time, because an ending whose scene could not load leaves endingFadeColor
        // here.
        flashColor = Colour.White;
        yield return Wait.For(BeginTransition("EscapeEndingSequence", returnFlashAudio));
        // Switched on before the teleport, so that the player does not arrive in an inactive
        // market.
        marketRoot.IfAlive()?.Active = true;
        TeleportToSavedMarketPose();
        ApplyEnvironment(marketEnvironment);
        LeaveQuorvane();
        yield return FadeFlash(0f, flashFadeOutSeconds);

        playerBridge.IfAlive()?.SetLookEnabled(true);
        yield return Wait.For(PlayEscapeReturnDialogue());

        // The flash has fully cleared by now, so the change of colour is not seen.
        flashColor = endingFadeColor;
        yield return Wait.For(CoverScreen(endingBlackFadeInSeconds, endingBlackHoldSeconds));
        LoadVictoryScene();
    }

    private void LeaveQuorvane()
    {
        // Shared by both ways; whether the maze is hidden and the run ended depends on two
        // separate settings.
        enteredQuorvane = false;
        if (deactivateQuorvaneAfterReturn)
            quorvaneRoot.IfAlive()?.Active = false;
        if (endRunAfterMarketReturn)
            runManager.IfAlive()?.EndCurrentRun();
    }

    /// <summary>A point that is missing and a teleport that the bridge refuses are told apart.</summary>
    private void TeleportToSavedMarketPose()
    {
        // Failures are logged and the ending goes on from wherever the player stands.
        if (!HasPlayer())
            LogWarning("could not restore saved market pose.");
        else if (savedMarketEntryPose is null && !marketReturnSpawnPoint.IsAlive())
            LogWarning("missing saved market pose and marketReturnSpawnPoint.");
        else if (!TeleportToMarketPose(playerBridge))
            LogWarning("could not teleport player.");
    }

    private bool TeleportToMarketPose(QuorvanePlayerControllerBridge bridge)
    {
        // The pose saved on entry wins; the fixed return point serves when none was saved.
        if (savedMarketEntryPose is not var (position, rotation))
            return bridge.TeleportTo(marketReturnSpawnPoint);
        // The bridge takes a scene object, not a position and rotation, so one is made for the
        // call. The result is kept aside so that the helper is destroyed whether or not the
        // teleport succeeded.
        SceneObject pose = Scene.Create("QuorvaneSavedMarketReturnPose");
        pose.Place(position, rotation);
        bool moved = bridge.TeleportTo(pose);
        pose.Destroy();
        return moved;
    }

    /// <summary>
    /// A missing director or dialogue ends this routine without a wait, so the ending proceeds to
    /// its last fade in silence.
    /// </summary>
    private IEnumerable<Wait> PlayEscapeReturnDialogue()
    {
        if (!narrativeDirector.IsAlive())
            LogError("missing QuorvaneNarrativeDirector for escape return dialogue.");
        else if (runManager?.RuntimeConfig?.DialogueCatalog?.EscapeReturnDialogue is not { } dialogue)
            LogError("assign Escape Return Dialogue in QuorvaneDialogueCatalog.");
        else
            yield return Wait.For(narrativeDirector.PlayDialogueAndWait(dialogue));
    }

    private void LoadVictoryScene()
    {
        // A missing or blank name in the configuration gives way to SceneNames.Victory.
        string scene = (runManager?.RuntimeConfig?.victorySceneName).OrIfBlank(SceneNames.Victory);
        if (Scene.CanLoad(scene))
        {
            Scene.Load(scene);
            return;
        }
        LogWarning($"ending scene '{scene}' is not in the build's list of scenes.");
        // Released only on failure, so that another transition can start; after a successful load
        // the flag stays set and keeps others out until the scene changes.
        transitionRunning = false;
    }
}
