namespace Quorvane.Game;

// What the game has to tell the player goes on the description panel once the picture has faded in, and stays there for its
// full time: a dialogue or a remark that takes the panel meanwhile only puts it off.
public sealed partial class QuorvaneHudManager
{
    /// <summary>Game seconds for which a notice stays on the panel.</summary>
    public float noticeSeconds = 7f;

    public QuorvaneInitialFadeController? initialFade;

    private string? notice;
    private float noticeSecondsShown;

    protected override void OnStep()
    {
        if (notice is null && (!Notices.HasWaiting || !HasFadedIn() || !Notices.TryTake(out notice)))
            return;
        if (descriptionText is null)
            return;

        string text = QuorvaneNotices.Text(notice);
        if (IsDescriptionVisible && descriptionText.Enabled && descriptionText.Text == text && !dialoguePresentationActive)
        {
            noticeSecondsShown += Clock.Delta;
            if (noticeSecondsShown < noticeSeconds)
                return;
            (notice, noticeSecondsShown) = (null, 0f);
            HideDescription();
        }
        else if (!IsDescriptionVisible && !dialoguePresentationActive && HasFadedIn())
        {
            descriptionPresentationVersion++;
            Present(descriptionText, text, int.MaxValue);
        }
    }

    private bool HasFadedIn() => !Resolve(ref initialFade) || initialFade.IsComplete;
}
