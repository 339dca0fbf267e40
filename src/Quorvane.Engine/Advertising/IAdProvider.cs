namespace Quorvane.Engine;

/// <summary>A source of advertisements. It raises every completion and notice on a thread of its own.</summary>
public interface IAdProvider
{
    void Initialize(Action completed);

    IBannerAd CreateBanner(string unitId, BannerPosition position);

    /// <summary>Completes with the advertisement, or with the reason why there is none.</summary>
    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> completed);
}
