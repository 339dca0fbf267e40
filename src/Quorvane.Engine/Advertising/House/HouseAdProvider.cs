namespace Quorvane.Engine;

/// <summary>
/// Advertisements that ship with the game and never touch the network. Each template builds one canvas: the banner's holds
/// the strip as its first child, and the full-screen one holds an <see cref="AdCountdown"/>.
/// </summary>
public sealed class HouseAdProvider(Template banner, Template fullScreen) : IAdProvider
{
    public void Initialize(Action completed) => Notify(completed);

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => new HouseBannerAd(banner, position);

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> completed) =>
        Notify(() => completed(new HouseFullScreenAd(fullScreen, format == AdFormat.Rewarded), null));

    /// <summary>
    /// Raises a notice away from the main thread, as any provider may. Waiting for it keeps the notices in order,
    /// and makes them arrive in the same frame however fast the clock is stepped.
    /// </summary>
    internal static void Notify(Action? notice)
    {
        if (notice is null)
            return;
        var thread = new Thread(notice.Invoke) { Name = "Advertising", IsBackground = true };
        thread.Start();
        thread.Join();
    }

    internal static SceneObject SpawnKept(Template template)
    {
        SceneObject canvas = template.Spawn();
        Scene.KeepAcrossLoads(canvas);
        return canvas;
    }
}
