namespace Quorvane.Engine;

/// <summary>A loaded interstitial or rewarded advertisement, which can be shown once.</summary>
public interface IFullScreenAd : IDisposable
{
    event Action? Closed;

    event Action<string>? FailedToShow;

    bool CanShow { get; }

    /// <param name="rewardEarned">Raised before <see cref="Closed"/> when a rewarded one was watched to its end.</param>
    void Show(Action? rewardEarned = null);
}
