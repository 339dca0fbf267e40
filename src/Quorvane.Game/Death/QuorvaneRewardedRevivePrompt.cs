/*
 * Puts the choice between revive and giving up on screen and passes the player's click to one of
 * two callbacks. Show resolves and binds the widgets, stores the callbacks and raises the canvas
 * group; Hide lowers it and drops the callbacks. The clicks themselves neither hide the prompt nor
 * disable its buttons, so the caller does that through Hide or the interactable setters.
 */
namespace Quorvane.Game;

/// <summary>
/// Asks whether to watch an advertisement for one more life or to give up. Its object stays active, and is kept out of
/// sight by its canvas group.
/// </summary>
public sealed partial class QuorvaneRewardedRevivePrompt : QuorvaneComponent
{
    public CanvasGroup? canvasGroup;

    /// <summary>Darkens the screen behind the panel.</summary>
    public ImageWidget? dimOverlay;
    public TextWidget? titleText;
    public TextWidget? messageText;
    public Button? rewardedReviveButton;
    public TextWidget? rewardedReviveButtonText;
    public Button? continueButton;
    public TextWidget? continueButtonText;

    public string title = "Continue?";
    public string message = "Watch an ad to get one extra life.";
    public string reviveButtonLabel = "Revive";
    public string continueButtonLabel = "Give Up";

    /// <summary>Builds the dim overlay when none is authored.</summary>
    public bool autoCreateDimOverlay = true;
    public Colour dimOverlayColor = new(0f, 0f, 0f, 0.78f);

    private readonly ButtonBindings buttons = new();
    private Action? reviveRequested;
    private Action? continueRequested;

    public void Show(bool rewardedAvailable, Action? onReviveRequested, Action? onContinueRequested)
    {
        ResolveReferences();
        // The overlay is kept in its field and used again by later calls; one that has been
        // destroyed is built anew.
        if (!dimOverlay.IsAlive() && autoCreateDimOverlay)
            dimOverlay = CreateDimOverlay();

        // First, because a prompt that has never been active hides itself as it is created.
        Owner.Active = true;
        // Also reaches buttons that were assigned after the component was enabled, as
        // CreateRuntimePrompt does.
        BindButtons();
        (reviveRequested, continueRequested) = (onReviveRequested, onContinueRequested);
        WriteTexts();
        SetRewardedAvailable(rewardedAvailable);
        SetShown(true);
    }

    public void Hide()
    {
        SetShown(false);
        // With the callbacks gone, a click that still arrives after hiding does nothing.
        reviveRequested = continueRequested = null;
    }

    public void SetRewardedAvailable(bool available) => rewardedReviveButton?.Interactable = available;

    public void SetButtonsInteractable(bool interactable)
    {
        SetReviveButtonInteractable(interactable);
        SetContinueButtonInteractable(interactable);
    }

    /// <summary>
    /// Asking for true is not enough: the button stays off while no rewarded revive is available.
    /// SetRewardedAvailable itself makes no such check.
    /// </summary>
    public void SetReviveButtonInteractable(bool interactable) =>
        SetRewardedAvailable(interactable && QuorvaneAds.IsRewardedReviveAvailable);

    public void SetContinueButtonInteractable(bool interactable) => continueButton?.Interactable = interactable;

    protected override void OnCreated()
    {
        ResolveReferences();
        SetShown(false);
    }

    protected override void OnEnabled() => BindButtons();

    protected override void OnDisabled() => buttons.Clear();

    private void ResolveReferences()
    {
        canvasGroup ??= Owner.Get<CanvasGroup>();
        // Unassigned buttons are taken by position: the first one found becomes revive and the
        // second continue, so their order below this object matters. With fewer than two, the
        // missing one stays null.
        List<Button> found = Owner.FindAllBelow<Button>();
        rewardedReviveButton ??= found.ElementAtOrDefault(0);
        continueButton ??= found.ElementAtOrDefault(1);
    }

    private void BindButtons()
    {
        buttons.Bind(rewardedReviveButton, OnReviveClicked);
        buttons.Bind(continueButton, OnContinueClicked);
    }

    private void OnReviveClicked() => reviveRequested?.Invoke();

    private void OnContinueClicked() => continueRequested?.Invoke();

    private void WriteTexts()
    {
        titleText?.Text = title;
        messageText?.Text = message;
        rewardedReviveButtonText?.Text = reviveButtonLabel;
        continueButtonText?.Text = continueButtonLabel;
    }

    private ImageWidget CreateDimOverlay()
    {
        SceneObject overlay = (Owner.Parent ?? Owner).AddWidget("Death Prompt Dim Overlay");
        // Beside the panel, the overlay takes the panel's index and pushes it one further, so the
        // panel draws on top: a panel at 2 moves to 3. Without a parent the overlay becomes the
        // first child instead.
        overlay.SiblingIndex = Owner.Parent is null ? 0 : Owner.SiblingIndex;
        return overlay.Add(new ImageWidget());
    }

    private void SetShown(bool shown)
    {
        if (dimOverlay.IsAlive())
        {
            dimOverlay.Colour = dimOverlayColor;
            // The overlay only darkens; it must not take clicks meant for the buttons.
            dimOverlay.CatchesPointer = false;
            dimOverlay.Owner.Active = shown;
        }
        if (canvasGroup is { } group)
            (group.Alpha, group.Interactable, group.BlocksPointer) = (shown ? 1f : 0f, shown, shown);
    }
}
