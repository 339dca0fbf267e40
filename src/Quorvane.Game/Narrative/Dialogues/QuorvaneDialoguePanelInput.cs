namespace Quorvane.Game;

/// <summary>Passes a tap on the description panel to the HUD, from which the dialogue controller hears of it.</summary>
public sealed class QuorvaneDialoguePanelInput : QuorvaneComponent, IClickable
{
    public QuorvaneHudManager? hudManager;

    public void OnClicked()
    {
        ResolveHud();
        if (CheckAssigned(hudManager, "the QuorvaneHudManager that owns this panel"))
            hudManager.NotifyDescriptionPanelPressed();
    }

    protected override void Validate() => ResolveHud();

    private void ResolveHud() =>
        hudManager = hudManager.IfAlive() ?? Owner.FindAbove<QuorvaneHudManager>() ?? Scene.Find<QuorvaneHudManager>();
}
