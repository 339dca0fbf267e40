/*
 * Records which placement last asked for the banner and whether it is wanted, and shows the single
 * view only in a scene of that placement. A request made before the provider is ready is kept, and
 * HandleInitialized repeats it. Scene loads come in through UpdateBannerForScene, and a finished
 * load checks the scene again.
 */
namespace Quorvane.Game;

public sealed partial class QuorvaneAdsManager
{
    private IBannerAd? bannerView;
    private bool bannerRequestedVisible;
    private QuorvaneAdBannerPlacement currentBannerPlacement;

    /// <summary>Asks for the banner, which shows only while the scene of that placement is loaded.</summary>
    public void ShowBanner(QuorvaneAdBannerPlacement placement)
    {
        currentBannerPlacement = placement;
        bannerRequestedVisible = true;
        RequestInitialization();
        if (ReadyProvider is not { } provider)
        {
            LogInfo(logEvents, $"banner waits for initialisation, placement={placement}.");
            return;
        }

        // One view serves both placements. Without a unit id none is created, and the next request
        // tries again.
        if (bannerView is null && TryGetUnitId(AdFormat.Banner, out string unitId))
        {
            bannerView = provider.CreateBanner(unitId, bannerPosition);
            bannerView.Loaded += OnMainThread(HandleBannerLoaded);
            bannerView.FailedToLoad += OnMainThread(error => LogWarning($"failed to load banner: {error}"));
            bannerView.Load();
        }
        ApplyBannerVisibility();
    }

    public void HideBanner()
    {
        bannerRequestedVisible = false;
        // The view is hidden, not disposed, so a later request need not load it again.
        bannerView?.Hide();
    }

    private void UpdateBannerForScene(string sceneName)
    {
        if (PlacementOf(sceneName) is { } placement)
            ShowBanner(placement);
        else if (bannerRequestedVisible)
            HideBanner();
    }

    private void HandleBannerLoaded()
    {
        LogInfo(logEvents, $"banner loaded placement={currentBannerPlacement}.");
        ApplyBannerVisibility();
    }

    private void ApplyBannerVisibility()
    {
        // The scene is compared afresh each time: ShowBanner(Ending) called in the menu gives
        // MainMenu here, and the banner stays hidden.
        if (bannerRequestedVisible && PlacementOf(Scene.Name) == currentBannerPlacement)
            bannerView?.Show();
        else
            bannerView?.Hide();
    }

    private QuorvaneAdBannerPlacement? PlacementOf(string sceneName)
    {
        if (Is(mainMenuSceneName))
            return QuorvaneAdBannerPlacement.MainMenu;
        return Is(endingSceneName) || Is(defeatSceneName) ? QuorvaneAdBannerPlacement.Ending : null;

        bool Is(string name) => string.Equals(sceneName, name, StringComparison.OrdinalIgnoreCase);
    }
}
