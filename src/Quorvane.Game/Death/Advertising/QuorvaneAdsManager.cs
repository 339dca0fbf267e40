using System.Collections.Concurrent;

namespace Quorvane.Game;

/// <summary>
/// Keeps one interstitial and one rewarded advertisement ready and the banner where it belongs. Lives for the whole
/// process, and hands every notice of the provider to the main thread, in order, before acting on it.
/// </summary>
public sealed partial class QuorvaneAdsManager : QuorvaneComponent
{
    public const string TestAndroidBannerAdUnitId = "quorvane-sample/banner";
    public const string TestAndroidInterstitialAdUnitId = "quorvane-sample/interstitial";
    public const string TestAndroidRewardedAdUnitId = "quorvane-sample/rewarded";

    private static QuorvaneAdsManager? instance;

    public bool initializeOnAwake = true;

    /// <summary>Use the sample units instead of the three configured below.</summary>
    public bool useTestAdUnitIds = true;

    /// <summary>Kept with the settings; nothing reads it.</summary>
    public bool disableAdsInEditor = false;

    public bool logEvents = true;
    public string androidBannerAdUnitId = TestAndroidBannerAdUnitId;
    public string androidInterstitialAdUnitId = TestAndroidInterstitialAdUnitId;
    public string androidRewardedAdUnitId = TestAndroidRewardedAdUnitId;
    public BannerPosition bannerPosition = BannerPosition.Bottom;
    public string mainMenuSceneName = SceneNames.Menu;
    public string endingSceneName = SceneNames.Victory;
    public string defeatSceneName = SceneNames.Defeat;

    /// <summary>The first run that opens with an interstitial.</summary>
    public int firstInterstitialRunNumber = 2;

    /// <summary>Runs from one interstitial to the next; with 0 there is only the first.</summary>
    public int interstitialRunModulo = 2;

    private readonly ConcurrentQueue<Action> notices = [];
    private bool initialized;
    private bool mobileAdsInitialized;

    public static QuorvaneAdsManager? Instance => instance.IfAlive();

    /// <summary>The provider, once it has finished initialising.</summary>
    private IAdProvider? ReadyProvider => mobileAdsInitialized ? Ads.Provider : null;

    public static QuorvaneAdsManager ResolveOrCreate() =>
        Instance ?? Scene.Find<QuorvaneAdsManager>() ?? Scene.Create("Quorvane Ads Manager").Add(new QuorvaneAdsManager());

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Scene.KeepAcrossLoads(Owner);
        Scene.Loaded += UpdateBannerForScene;
        if (initializeOnAwake)
            RequestInitialization();
        UpdateBannerForScene(Scene.Name);
    }

    protected override void OnStep()
    {
        while (notices.TryDequeue(out Action? notice))
            notice();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
        Scene.Loaded -= UpdateBannerForScene;
        bannerView?.Dispose();
        bannerView = null;
        interstitialAd.Hold(null);
        rewardedAd.Hold(null);
    }

    private void RequestInitialization()
    {
        if (initialized)
            return;
        initialized = true;
        Ads.Provider?.Initialize(OnMainThread(HandleInitialized));
    }

    private void HandleInitialized()
    {
        mobileAdsInitialized = true;
        LogInfo(logEvents, "the advertising provider has finished initialising.");
        Load(interstitialAd);
        Load(rewardedAd);
        if (bannerRequestedVisible)
            ShowBanner(currentBannerPlacement);
    }

    private Action OnMainThread(Action handler) => () => notices.Enqueue(handler);

    private Action<string> OnMainThread(Action<string> handler) => error => notices.Enqueue(() => handler(error));

    private bool TryGetUnitId(AdFormat format, out string unitId)
    {
        unitId = format switch
        {
            AdFormat.Banner => useTestAdUnitIds ? TestAndroidBannerAdUnitId : androidBannerAdUnitId,
            AdFormat.Interstitial => useTestAdUnitIds ? TestAndroidInterstitialAdUnitId : androidInterstitialAdUnitId,
            _ => useTestAdUnitIds ? TestAndroidRewardedAdUnitId : androidRewardedAdUnitId,
        };
        if (!string.IsNullOrWhiteSpace(unitId))
            return true;
        LogError($"Android {format} Ad Unit Id is empty.");
        return false;
    }
}
