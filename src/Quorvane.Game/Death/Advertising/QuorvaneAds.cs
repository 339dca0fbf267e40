namespace Quorvane.Game;

/// <summary>The way to all advertising. Whatever cannot be shown completes at once, so nobody waits for it.</summary>
public static class QuorvaneAds
{
    public static QuorvaneAdsManager Manager => QuorvaneAdsManager.ResolveOrCreate();

    public static bool IsRewardedReviveAvailable => Manager.IsRewardedReviveAvailable;

    public static void ShowBanner(QuorvaneAdBannerPlacement placement) => Manager.ShowBanner(placement);

    public static void HideBanner() => Manager.HideBanner();

    public static void PreloadRewarded() => Manager.PreloadRewarded();

    /// <param name="onFinished">Called exactly once, with whether the reward was earned.</param>
    public static bool TryShowRewardedRevive(Action<bool>? onFinished) => Manager.TryShowRewardedRevive(onFinished);

    /// <param name="onFinished">Called exactly once.</param>
    public static bool TryShowEvenRunInterstitial(int runNumber, Action? onFinished) =>
        Manager.TryShowEvenRunInterstitial(runNumber, onFinished);
}
