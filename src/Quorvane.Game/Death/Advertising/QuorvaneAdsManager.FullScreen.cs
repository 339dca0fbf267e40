/*
 * Keeps one interstitial and one rewarded advertisement, each in a slot that is empty, loading or
 * holding, and that is emptied by showing. A caller's callback runs at once when nothing can be
 * shown, and otherwise through Finish, which also loads the replacement. Provider notices are
 * queued and take effect in OnStep.
 */
namespace Quorvane.Game;

public sealed partial class QuorvaneAdsManager
{
    private readonly AdSlot interstitialAd = new(AdFormat.Interstitial, "interstitial");
    private readonly AdSlot rewardedAd = new(AdFormat.Rewarded, "rewarded");

    public bool IsRewardedReviveAvailable => rewardedAd.Ad is { CanShow: true };

    public void PreloadRewarded()
    {
        RequestInitialization();
        Load(rewardedAd);
    }

    public bool TryShowRewardedRevive(Action<bool>? onFinished)
    {
        RequestInitialization();
        return TryShow(rewardedAd, onFinished);
    }

    public bool TryShowEvenRunInterstitial(int runNumber, Action? onFinished)
    {
        RequestInitialization();
        if (!OpensWithInterstitial(runNumber))
        {
            onFinished?.Invoke();
            return false;
        }

        bool shown = TryShow(interstitialAd, _ => onFinished?.Invoke());
        LogInfo(logEvents && shown, $"show interstitial reason=run-{runNumber}.");
        return shown;
    }

    private bool OpensWithInterstitial(int runNumber)
    {
        // With the defaults 2 and 2, runs 2, 4 and 6 give 0, 2 and 4 and qualify; run 1 gives -1
        // and run 3 gives 1, and neither does. The modulo is tested for zero first, because the
        // remainder would throw.
        int sinceFirst = runNumber - firstInterstitialRunNumber;
        return sinceFirst == 0 || (sinceFirst > 0 && interstitialRunModulo != 0 && sinceFirst % interstitialRunModulo == 0);
    }

    private void Load(AdSlot slot)
    {
        // A slot that is loading or full ignores the call, so callers may ask repeatedly, as the
        // revive prompt's polling does.
        if (slot.IsLoading || slot.Ad is not null)
            return;
        if (ReadyProvider is not { } provider || !TryGetUnitId(slot.Format, out string unitId))
            return;
        slot.IsLoading = true;
        provider.Load(slot.Format, unitId, (ad, error) => notices.Enqueue(() => HandleLoaded(slot, ad, error)));
    }

    private void HandleLoaded(AdSlot slot, IFullScreenAd? ad, string? error)
    {
        // Cleared on failure too, or the slot could never load again.
        slot.IsLoading = false;
        if (ad is null || error is not null)
        {
            LogWarning($"failed to load {slot.Label}: {error}");
            return;
        }
        slot.Hold(ad);
        LogInfo(logEvents, $"{slot.Label} loaded.");
    }

    private bool TryShow(AdSlot slot, Action<bool>? onFinished)
    {
        if (slot.Take() is not { } ad)
        {
            // The callback runs inside this call, before false is returned, so a caller must have
            // its own state ready beforehand.
            Load(slot);
            onFinished?.Invoke(false);
            return false;
        }

        bool rewardEarned = false, finished = false;
        // The variable is read when the queued notice runs, so a reward queued before the closing
        // counts.
        ad.Closed += OnMainThread(() => Finish(rewardEarned));
        ad.FailedToShow += OnMainThread(error =>
        {
            LogWarning($"{slot.Label} ad failed to show: {error}");
            Finish(false);
        });
        ad.Show(OnMainThread(() => rewardEarned = true));
        return true;

        void Finish(bool rewarded)
        {
            // Whichever of closing and failure comes first decides; the other must not dispose or
            // call back again.
            if (finished)
                return;
            finished = true;
            ad.Dispose();
            Load(slot);
            onFinished?.Invoke(rewarded);
        }
    }

    /// <summary>The one advertisement of a format that is kept ready.</summary>
    private sealed class AdSlot(AdFormat format, string label)
    {
        public AdFormat Format => format;

        public string Label => label;

        public IFullScreenAd? Ad { get; private set; }

        public bool IsLoading { get; set; }

        public void Hold(IFullScreenAd? ad)
        {
            Ad?.Dispose();
            Ad = ad;
        }

        /// <summary>Empties the slot. One that cannot be shown any more is dropped, to let the next one load.</summary>
        public IFullScreenAd? Take()
        {
            // The slot is emptied either way: a showable advertisement now belongs to the caller,
            // who disposes of it.
            IFullScreenAd? taken = Ad;
            Ad = null;
            if (taken is { CanShow: true })
                return taken;
            taken?.Dispose();
            return null;
        }
    }
}
