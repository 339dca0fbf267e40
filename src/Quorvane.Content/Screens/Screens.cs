namespace Quorvane.Content;

/// <summary>Everything that is drawn over the picture, as the camcorder's own overlay.</summary>
public static partial class Screens
{
    /// <summary>Adds all the screens of the game scene, with the pause gate that governs them.</summary>
    public static SceneObject InGame(SceneObject root)
    {
        SceneObject canvases = root.AddChild("CANVASES");
        SceneObject hud = AddHud(canvases);
        hud.Add(new QuorvaneDialogueController());
        AddPauseMenu(canvases, AddPauseButton(hud), "menu.controls_keys", AddPauseSettings);
        AddUnlockCard(canvases);
        AddStartFade(canvases);
        AddRevivePrompt(canvases);
        return canvases;
    }
}
