namespace Quorvane.Dev;

/// <summary>
/// Decides afresh in every frame, from the state of the game alone, what a player who wants to get out would do next.
/// So it can take over at any moment. It reads the world freely but acts only through its hands.
/// </summary>
/// <param name="hands">What it plays with.</param>
/// <param name="whims">Settles what is a matter of taste.</param>
/// <param name="weakness">The entity that it walks up to instead of keeping clear of it.</param>
internal sealed partial class Pilot(Hands hands, Random whims, string? weakness)
{
    private readonly Legs legs = new(whims);
    private readonly bool takesRevive = whims.Next(3) > 0;
    private string intent = "";

    /// <summary>Only asked for while the game scene is loaded.</summary>
    private static QuorvaneContext Game => QuorvaneContext.ActiveContext!;

    private static MouseLook Look => Game.PlayerBridge!.MouseLook!;

    private static SceneObject Body => Game.PlayerBridge!.PlayerRoot!;

    private static Vector3 Eye => Look.Owner.Position;

    public void Act(List<Killer> entities, float secondsWithoutProgress)
    {
        if (Scene.Name != SceneNames.Game)
        {
            UseMenus();
            return;
        }
        if (Game.PlayerBridge?.MouseLook is null || AnswerScreens())
            return;

        present = entities;
        if (!DealWithEntities(mayLinger: secondsWithoutProgress < LingerSeconds) && !TryDawdle())
            PursueEscape();
        AvertEyes();
    }

    public string Describe() => Scene.Name == SceneNames.Game
        ? $"{intent}, at {Body.Position:0.0} in slot {Game.RoomFlowManager?.ActiveRoomSlotIndex}, on {legs}"
        : $"{intent} in \"{Scene.Name}\"";

    private void UseMenus()
    {
        intent = "looking for a button";
        if (Scene.Find<QuorvaneMainMenuController>() is { } menu)
        {
            ClickFirstOf(
                menu.closeSettingsButton,
                menu.closeUnlocksButton,
                menu.closeAchievementsButton,
                menu.continueRunButton,
                menu.newRunButton);
        }
        else
        {
            ClickFirstOf(Scene.Find<QuorvaneEndingMenuController>()?.mainMenuButton);
        }
    }

    /// <summary>Deals with whatever holds the game up; false when nothing does.</summary>
    private bool AnswerScreens()
    {
        intent = "answering a screen";
        if (QuorvaneDeathFlowManager.Instance is { IsHandlingDeath: true, revivePrompt: { } prompt })
            ClickFirstOf(takesRevive ? prompt.rewardedReviveButton : null, prompt.continueButton);
        else if (Look.IsNoteActive)
            hands.Interact();
        else if (Clock.Scale == 0f && Scene.Find<QuorvanePauseMenuController>() is { IsPaused: true } pause)
            ClickFirstOf(pause.closeSettingsButton, pause.resumeButton);
        else if (Game.DialogueController is { IsBlockingDialogue: true })
            hands.AdvanceDialogue();
        else
            return !Game.PlayerBridge!.PlayerMovement!.IsRunning;
        return true;
    }

    private void ClickFirstOf(params Button?[] buttons)
    {
        // A dropped-down list covers everything else, and goes away at a click beside it.
        if (!buttons.Any(hands.TryClick) && Clock.Frame % 120 == 0)
            hands.Poke(Vector2.One);
    }
}
