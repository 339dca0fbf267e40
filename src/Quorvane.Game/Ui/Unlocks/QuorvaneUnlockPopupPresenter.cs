/*
 * Each unlock event is looked up in the catalog and becomes a PopupRequest with its texts already
 * resolved. Enqueue adds it to the queue and starts the ShowQueue routine if none is running; that
 * routine empties the queue, one card at a time. Slide alone places, fades and switches the card,
 * from the shown position that ResolveReferences has stored. That position must therefore be known
 * before the first call of HideAtOnce.
 */
namespace Quorvane.Game;

/// <summary>Announces each newly unlocked room or entity on a card that slides in and out, one after another.</summary>
public sealed class QuorvaneUnlockPopupPresenter : QuorvaneComponent
{
    public const string GameplayTable = QuorvaneLocalizationKeys.GameplayTable;
    public const string TitleKey = "unlock.popup.title";
    public const string RoomMessageKey = "unlock.popup.room";
    public const string EntityMessageKey = "unlock.popup.entity";

    public QuorvaneUnlockManager? unlockManager;
    public QuorvaneUnlockPresentationCatalog? unlockPresentationCatalog;

    /// <summary>The card, authored where it is shown. It is switched off between cards, so the presenter sits above it.</summary>
    public WidgetRect? popupRoot;
    public CanvasGroup? popupCanvasGroup;
    public ImageWidget? iconImage;
    public TextWidget? titleText;
    public TextWidget? messageText;

    /// <summary>Seconds for which a card is fully shown.</summary>
    public float visibleSeconds = 7f;

    /// <summary>Canvas units from the shown position up to the hidden one.</summary>
    public float slideOffsetY = 120f;
    public float showDurationSeconds = 0.25f;
    public float hideDurationSeconds = 0.25f;

    /// <summary>Off, the card stands still while game time is stopped.</summary>
    public bool useUnscaledTime = true;

    /// <summary>
    /// Requests outlive a stopped routine; those still waiting are shown when the next Enqueue
    /// starts a new one.
    /// </summary>
    private readonly Queue<PopupRequest> queue = [];
    private Routine? showing;
    /// <summary>
    /// The card's authored place, null until a popup root is found.
    /// </summary>
    private Vector2? visibleAnchoredPosition;

    /// <summary>Queues a room's card without a picture, for trying the card out.</summary>
    public void ShowTestRoomUnlock(string displayName) => EnqueueRoom(null, displayName);

    protected override void OnCreated()
    {
        ResolveReferences();
        HideAtOnce();
        CheckAssigned(unlockManager, "Unlock Manager");
        CheckAssigned(unlockPresentationCatalog, "Unlock Presentation Catalog");
        CheckAssigned(popupRoot, "Popup Root");
        if (popupCanvasGroup is null)
            LogError("Popup Root necesita tener asignado un grupo de lienzo.");
        CheckAssigned(iconImage, "Icon Image");
        CheckAssigned(messageText, "Message Text");
    }

    protected override void OnEnabled()
    {
        ResolveReferences();
        unlockManager?.OnContentUnlocked += OnContentUnlocked;
        // OnDisabled may have stopped a card halfway, so it is put away before the next one.
        HideAtOnce();
    }

    protected override void OnDisabled()
    {
        unlockManager?.OnContentUnlocked -= OnContentUnlocked;
        showing?.Stop();
    }

    private void ResolveReferences()
    {
        Resolve(ref unlockManager, Lookup.SkipOwnObject);
        popupRoot ??= Owner.Get<WidgetRect>();
        popupCanvasGroup ??= popupRoot?.Owner.Get<CanvasGroup>();
        // Read only once, before Slide has moved the card. Reading it again from a hidden card
        // would take in the offset, and the card would settle 120 units higher each time.
        visibleAnchoredPosition ??= popupRoot?.Position;
    }

    private void OnContentUnlocked(QuorvaneUnlockNotification unlock)
    {
        string id = unlock.ContentId;
        // The first two cases match only when the catalog has an entry. The same types without a
        // match, or without a catalog, fall through to the errors below, so the order matters.
        // Other content types are ignored.
        switch (unlock.ContentType)
        {
            case QuorvaneUnlockContentType.Room when unlockPresentationCatalog?.TryGetRoom(id, out var room) == true:
                EnqueueRoom(room.Icon, QuorvaneLocalizedText.Resolve(room.DisplayName, id));
                break;
            case QuorvaneUnlockContentType.Entity when unlockPresentationCatalog?.TryGetEntity(id, out var entity) == true:
                Enqueue(entity.Icon, EntityMessageKey, "Entity {0}", QuorvaneLocalizedText.Resolve(entity.DisplayName, id));
                break;
            case QuorvaneUnlockContentType.Room:
                LogError($"no presentation found for room unlock '{id}'.");
                break;
            case QuorvaneUnlockContentType.Entity:
                LogError($"no presentation found for entity unlock '{id}'.");
                break;
        }
    }

    /// <summary>
    /// Shared by real unlocks and the test card, so both show the same message.
    /// </summary>
    private void EnqueueRoom(Sprite? icon, string name) => Enqueue(icon, RoomMessageKey, "Room {0}", name);

    private void Enqueue(Sprite? icon, string messageKey, string fallback, string name)
    {
        // Resolved now, not when the card appears, so a request keeps its wording while it waits.
        queue.Enqueue(new PopupRequest(
            icon,
            QuorvaneLocalizedText.Resolve(GameplayTable, TitleKey, "Unlocked"),
            QuorvaneLocalizedText.Resolve(GameplayTable, messageKey, fallback, name)));
        // A running routine finds the new request by itself; a second one would move the same card
        // at the same time. While the presenter is not running, the request just waits.
        if (IsRunning && showing is not { IsRunning: true })
            showing = Run(ShowQueue());
    }

    private IEnumerable<Wait> ShowQueue()
    {
        // The queue is asked again after each card, so requests added meanwhile are shown too.
        // With the default times a card takes 0.25 + 7 + 0.25 = 7.5 seconds.
        while (queue.TryDequeue(out PopupRequest request))
        {
            titleText?.Text = request.Title;
            messageText?.Text = request.Message;
            iconImage?.Sprite = request.Icon;
            // Without a picture the image is switched off, so that no blank one is drawn.
            iconImage?.Enabled = request.Icon is not null;

            yield return Wait.Over(showDurationSeconds, t => Slide(Maths.Ease(t)), useUnscaledTime);
            // Waits on the same clock as the slides, so the whole card either follows game time or
            // ignores it.
            yield return useUnscaledTime ? Wait.RealSeconds(visibleSeconds) : Wait.Seconds(visibleSeconds);
            yield return Wait.Over(hideDurationSeconds, t => Slide(1f - Maths.Ease(t)), useUnscaledTime);
        }
    }

    private void HideAtOnce() => Slide(0f);

    /// <summary>From 0, hidden and switched off, to 1, in its place.</summary>
    private void Slide(float amount)
    {
        // Without the root, its canvas group or a stored position nothing moves, though the queue
        // is still worked off.
        if (popupRoot is null || popupCanvasGroup is null || visibleAnchoredPosition is not { } shown)
            return;
        // With an offset of 120, an amount of 0.25 puts the card 90 units above its place, at a
        // quarter of full opacity.
        popupRoot.Position = shown + new Vector2(0f, slideOffsetY * (1f - amount));
        popupCanvasGroup.Alpha = amount;
        popupRoot.Owner.Active = amount > 0f;
    }

    private readonly record struct PopupRequest(Sprite? Icon, string Title, string Message);
}
