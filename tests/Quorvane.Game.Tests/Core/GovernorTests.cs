namespace Quorvane.Game.Tests;

public sealed class GovernorTests : IDisposable
{
    private readonly RunScene game = new();
    private long allocatedMb = 100;

    public GovernorTests()
    {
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
        Assert.Equal((30, 60), (TargetAfter(19f), TargetAfter(2f)));

        game.Host.Loop.SetPaused(true);
        Assert.Equal(20, App.TargetFrameRate);
        game.Host.Loop.SetPaused(false);
        Assert.Equal(60, TargetAfter(0.1f));
        Assert.Equal(
            ["bootstrap", "memory-pressure", "fps-recovered", "low-memory-signal", "fps-recovered", "bootstrap"], Reasons);
    }

    [Fact]
    public void A_desktop_is_left_alone()
    {
        game.Platform = new Platform();
        game.Launch().Host.Loop.ReportLowMemory();
        Assert.Equal((-1, true), (TargetAfter(2f, fps: 20), App.VerticalSync));
    }

    private int TargetAfter(float seconds, float fps = 60)
    {
        game.Host.FramesPerSecond = fps;
        game.Host.Run(seconds);
        return App.TargetFrameRate;
    }
}
