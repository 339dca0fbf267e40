/*
 * Leads from an ending scene back to the main menu. Present runs on creation and on each enabling:
 * it restores time and sound, frees the cursor and shows the ending banner, so the button can be
 * used whatever state the run left behind. The button's action is bound while the component is
 * enabled, and settles the save before it loads the menu scene.
 */
namespace Quorvane.Game;

/// <summary>The one button of an ending scene, which leads back to the main menu.</summary>
public sealed class QuorvaneEndingMenuController : QuorvaneMenuController
{
    public string mainMenuSceneName = SceneNames.Menu;
    public Button? mainMenuButton;
    public bool clearActiveRunBeforeMainMenu = true;
    public bool forceCursorVisible = true;

    public void ReturnToMainMenu()
    {
        ResolveReferences();
        // Clearing makes the menu offer no run to continue; otherwise the save is written as it
        // stands.
        if (clearActiveRunBeforeMainMenu)
            saveManager?.ClearActiveRun();
        else
            saveManager?.Save();

        if (!CheckSceneName(mainMenuSceneName, nameof(mainMenuSceneName)))
            return;
        RestoreTimeAndSound();
        Scene.Load(mainMenuSceneName);
    }

    protected override void OnCreated() => Present();

    protected override void OnEnabled()
    {
        Present();
        Buttons.Bind(mainMenuButton, ReturnToMainMenu);
    }

    protected override void OnDisabled() => Buttons.Clear();

    private void Present()
    {
        ResolveReferences();
        RestoreTimeAndSound();
        // The cursor is left alone on mobile.
        if (forceCursorVisible && !App.IsMobile)
            Mouse.CaptureCursor(false);
        QuorvaneAds.ShowBanner(QuorvaneAdBannerPlacement.Ending);
    }

    private void ResolveReferences()
    {
        Resolve(ref saveManager, Lookup.SceneOnly);
        CheckAssigned(mainMenuButton, "Main Menu Button");
    }
}
