namespace Quorvane.Game;

// What the game has to tell the player goes on the description panel, once the picture has faded in and the panel is free.
public sealed partial class QuorvaneHudManager
{
    /// <summary>Game seconds for which a notice stays on the panel.</summary>
    public float noticeSeconds = 7f;

    public QuorvaneInitialFadeController? initialFade;

    protected override void OnStep()
    {
        if (!Notices.HasWaiting || dialoguePresentationActive || IsDescriptionVisible)
            return;
        if (Resolve(ref initialFade) && !initialFade.IsComplete)
            return;
        if (Notices.TryTake(out string? key))
            Run(ShowDescription(QuorvaneNotices.Text(key), noticeSeconds));
    }
}
