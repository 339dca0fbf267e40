/*
 * Runs a simulated phone at chosen frame rates and memory loads, and checks which target frame
 * rate the performance manager settles on. The constructor prepares the platform and adds the
 * manager before a test calls Launch, so tests adjust the config first and the live manager
 * afterwards. Time passes only as the host runs frames, and the reasons are read back from the
 * log.
 */
namespace Quorvane.Game.Tests;

public sealed class GovernorTests : IDisposable
{
    private readonly RunScene game = new();
    private long allocatedMb = 100;

    public GovernorTests()
    {
        // The lambda reads the field on each call, so a test changes the reported memory simply by
        // assigning it. The shift turns megabytes into bytes: 100 becomes 104,857,600.
        game.Platform = new Platform { IsMobile = true, SystemMemoryMb = 4096, AllocatedBytes = () => allocatedMb << 20 };
        game.Extras = extras => extras.Add(new QuorvaneMobilePerformanceManager());
    }

    private IEnumerable<string> Reasons => game.Host.Lines
        .Where(line => line.Text.Contains("targetFPS")).Select(line => line.Text.Split("reason=")[1].Split(',')[0]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slow_phone_drops_to_the_low_target_and_recovers_only_when_clearly_fast_and_after_the_cooldown()
    {
        game.Launch();
        // 50 fps is tolerated and 40 is not. After the drop, five seconds at 60 fps are still too
        // soon, and 52 fps is not fast enough to recover; one more second at 60 then is.
        Assert.Equal((60, false), (TargetAfter(1f, fps: 50), App.VerticalSync));
        Assert.Equal(30, TargetAfter(1f, fps: 40));
        Assert.Equal(30, TargetAfter(5f, fps: 60));
        Assert.Equal(30, TargetAfter(5f, fps: 52));
        Assert.Equal(60, TargetAfter(1f, fps: 60));
        Assert.Equal(["bootstrap", "fps-drop", "fps-recovered"], Reasons);
    }

    [Fact]
    public void Memory_pressure_the_low_memory_signal_and_the_background_each_lower_the_target_for_a_while()
    {
        allocatedMb = 1300;
        game.Launch();
        Assert.Equal(30, TargetAfter(10f));
        allocatedMb = 100;
        Assert.Equal(60, TargetAfter(1f));

        game.Host.Loop.ReportLowMemory();
        Assert.True(App.AssetReleaseRequested);
        // The signal holds the low target for about twenty seconds: it is still 30 after 19 and
        // back to 60 after 21.
        Assert.Equal((30, 60), (TargetAfter(19f), TargetAfter(2f)));

        game.Host.Loop.SetPaused(true);
        // No frame is run between the pause and this check, so the background target must apply at
        // once. The expected reasons hold only one further entry, "bootstrap", for the whole trip
        // to the background and back.
        Assert.Equal(20, App.TargetFrameRate);
        game.Host.Loop.SetPaused(false);
        Assert.Equal(60, TargetAfter(0.1f));
        Assert.Equal(
            ["bootstrap", "memory-pressure", "fps-recovered", "low-memory-signal", "fps-recovered", "bootstrap"], Reasons);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(31, false)]
    [InlineData(45, false)]
    public void Only_a_target_of_30_or_less_counts_as_low_performance_whatever_the_low_target(int low, bool lowPerformance)
    {
        game.Config.mobileLowTargetFps = low;
        game.Launch();
        Assert.Equal(low, TargetAfter(1f, fps: 25));
        Assert.Equal(lowPerformance, Scene.Find<QuorvaneMobilePerformanceManager>()!.IsLowPerformanceMode);
    }

    [Fact]
    public void A_cooldown_of_nothing_still_holds_a_target_half_a_second_and_a_low_memory_signal_a_second()
    {
        (game.Config.fpsSwitchCooldownSeconds, game.Config.lowMemoryForceLowFpsSeconds) = (0f, 0f);
        game.Launch();
        // Memory is sampled every tenth of a second here, so that waiting for a sample adds little
        // to the hold measured below.
        Scene.Find<QuorvaneMobilePerformanceManager>()!.memorySampleIntervalSeconds = 0.1f;
        game.Host.Run(1f);

        allocatedMb = 1300;
        SecondsUntil(30);
        allocatedMb = 100;
        // With the configured cooldown at zero, a floor of half a second remains; the upper bound
        // leaves room for sampling and frame steps.
        Assert.InRange(SecondsUntil(60), 0.49f, 0.55f);

        game.Host.Run(1f);
        game.Host.Loop.ReportLowMemory();
        Assert.Equal(30, App.TargetFrameRate);
        Assert.InRange(SecondsUntil(60), 0.99f, 1.05f);
    }

    [Fact]
    public void A_desktop_is_left_alone()
    {
        // Replaces the phone set up by the constructor, and must do so before Launch.
        game.Platform = new Platform();
        game.Launch().Host.Loop.ReportLowMemory();
        Assert.Equal((-1, true), (TargetAfter(2f, fps: 20), App.VerticalSync));
    }

    /// <summary>Real seconds until the target becomes <paramref name="target"/>.</summary>
    private float SecondsUntil(int target)
    {
        float start = Clock.RealNow;
        Assert.True(game.Host.RunUntil(() => App.TargetFrameRate == target, 30f));
        return Clock.RealNow - start;
    }

    private int TargetAfter(float seconds, float fps = 60)
    {
        // The frame rate stays set on the host for later runs too, until the next call changes it.
        game.Host.FramesPerSecond = fps;
        game.Host.Run(seconds);
        return App.TargetFrameRate;
    }
}
