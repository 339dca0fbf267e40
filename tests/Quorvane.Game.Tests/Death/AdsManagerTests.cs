/*
 * Drives the advertisement calls against a windowless host with three empty scenes and a house
 * provider, and checks when ads appear and when callers hear back. A request needs an ad that is
 * already loaded, so tests step the host once before asking. Running the host for six seconds then
 * lets a full-screen ad finish.
 */
using static Quorvane.Game.Tests.BareAdvertisements;

namespace Quorvane.Game.Tests;

public sealed class AdsManagerTests : IDisposable
{
    private WindowlessHost host = Start(FullScreen);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(2, new[] { 2, 4, 6 })]
    [InlineData(3, new[] { 2, 5 })]
    [InlineData(0, new[] { 2 })]
    public void Interstitials_open_the_chosen_runs_and_every_caller_is_released_once(int modulo, int[] expected)
    {
        QuorvaneAds.Manager.interstitialRunModulo = modulo;
        host.Step();
        List<int> shown = [], finished = [];

        // Counting starts from run 2: a modulo of 3 gives 2 and 5, and zero leaves run 2 alone.
        foreach (int run in Enumerable.Range(1, 6))
        {
            if (QuorvaneAds.TryShowEvenRunInterstitial(run, () => finished.Add(run)))
                shown.Add(run);
            // A caller whose ad is not shown is released before the call returns; one whose ad is
            // shown waits until it closes.
            Assert.Equal(!shown.Contains(run), finished.Contains(run));
            host.Run(6f);
        }

        Assert.Equal(expected, shown);
        Assert.Equal([1, 2, 3, 4, 5, 6], finished);
    }

    [Fact]
    public void The_reward_arrives_on_the_main_thread_while_time_is_stopped_and_the_next_is_loaded()
    {
        List<(bool Earned, int Thread)> results = [];
        int main = System.Environment.CurrentManagedThreadId;
        void Note(bool earned) => results.Add((earned, System.Environment.CurrentManagedThreadId));

        // Nothing is loaded yet, so the call is refused, but the callback still hears false.
        Assert.False(QuorvaneAds.TryShowRewardedRevive(Note));
        // Game time stands still from here, so the ad has to count down in real time.
        Clock.Scale = 0f;
        host.Step();
        Assert.True(QuorvaneAds.TryShowRewardedRevive(Note));
        // The loaded ad is used up by showing it; the check after the run proves another took its
        // place.
        Assert.False(QuorvaneAds.IsRewardedReviveAvailable);
        host.Run(6f);

        Assert.Equal([(false, main), (true, main)], results);
        Assert.True(QuorvaneAds.IsRewardedReviveAvailable);
        Assert.Null(Scene.FindNamed(FullScreen.Name));
    }

    [Fact]
    public void An_advertisement_that_fails_to_show_earns_nothing_and_is_taken_down()
    {
        // The host from the field initialiser has to go before another is started with a template
        // that cannot be shown as an ad.
        host.Dispose();
        host = Start(new Template("Broken", _ => { }));
        QuorvaneAds.PreloadRewarded();
        host.Step();
        List<bool> results = [];

        QuorvaneAds.TryShowRewardedRevive(results.Add);
        host.Step();

        Assert.Equal([false], results);
        Assert.StartsWith("QuorvaneAdsManager: rewarded ad failed to show: ", Assert.Single(host.Problems));
        Assert.Null(Scene.FindNamed("Broken"));
    }

    [Fact]
    public void The_banner_follows_the_scene_and_its_placement()
    {
        QuorvaneAds.ShowBanner(QuorvaneAdBannerPlacement.MainMenu);
        // The banner request is made once, and changing scenes alone must hide the banner in the
        // game and bring it back on defeat.
        bool[] shown = [.. new[] { SceneNames.Menu, SceneNames.Game, SceneNames.Defeat }.Select(scene =>
        {
            host.Open(scene);
            host.Step();
            return Scene.FindNamed(Banner.Name) is not null;
        })];
        Assert.Equal([true, false, true], shown);

        // The defeat scene is open, so asking for the menu placement takes the banner down at
        // once, without a frame.
        QuorvaneAds.ShowBanner(QuorvaneAdBannerPlacement.MainMenu);
        Assert.Null(Scene.FindNamed(Banner.Name));
    }

    private static WindowlessHost Start(Template fullScreen) => new(new GameSetup
    {
        Scenes = [new(SceneNames.Menu, _ => { }), new(SceneNames.Game, _ => { }), new(SceneNames.Defeat, _ => { })],
        AdProvider = new HouseAdProvider(Banner, fullScreen),
    });
}
