/*
 * Tests the flashlight's battery, its switching, its flicker and dimming, and the query that tells
 * whether a point is lit. Most tests call SwitchOn, which starts a run with a chosen charge and
 * presses the key, then let the host run and compare the battery, the beam or the events. Settings
 * on the world's config and torch have to be made before that call where the run should start with
 * them. The world is created anew for each test case and disposed after it.
 */
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class FlashlightTests : IDisposable
{
    private readonly TestWorld world = new();

    private WindowlessHost Host => world.Host;

    /// <summary>
    /// The light component below the eye, which shows what is really lit, as opposed to the
    /// flashlight's own on and off state.
    /// </summary>
    private static Light Beam => Eye.FindBelow<Light>()!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void It_exists_only_during_a_run_and_every_start_sets_it_up_afresh()
    {
        Host.Press(Key.F);
        Host.Step();
        Assert.False(Beam.Enabled);

        SwitchOn(charge: 120f);
        Assert.True(Beam.Enabled);

        // A resumed run starts again from its own seed, which the flashlight has already seen.
        Host.Run(5f);
        // No frame passes before the check, so the start of a run itself must switch the light off
        // and refill the battery.
        Runs.StartNewRun();
        Assert.Equal((false, 120f), (Beam.Enabled, Flashlight.BatterySecondsRemaining));

        Runs.EndCurrentRun();
        Host.Step();
        Assert.Equal((false, 0f), (Beam.Enabled, Flashlight.BatterySecondsRemaining));
    }

    /// <summary>
    /// Threat raises the drain: at level 5, ten seconds cost 11.5, or 1.15 per second, and nothing
    /// returns while the light is off. At level 0 with recharge, the net loss over both halves is
    /// 2.5. The tolerance covers the few frames outside the two runs.
    /// </summary>
    [Theory]
    [InlineData(0, true, 117.5f)]
    [InlineData(5, false, 108.5f)]
    public void Ten_seconds_on_and_ten_off_leave_what_threat_and_recharge_say(int threat, bool recharges, float left)
    {
        (world.Config.threatLevelStart, world.Torch.autoRechargeEnabled) = (threat, recharges);
        SwitchOn(charge: 120f);
        Host.Run(10f);
        Host.Press(Key.F);
        Host.Run(10f);
        Assert.Equal(left, Flashlight.BatterySecondsRemaining, 0.06f);
    }

    [Fact]
    public void An_empty_battery_goes_out_says_so_once_and_needs_a_pickup()
    {
        (world.Torch.autoRechargeEnabled, world.Torch.lowBatteryFlickerEnabled) = (false, false);
        SwitchOn(charge: 1f);
        List<string> events = [];
        Flashlight.OnBatteryDepleted += () => events.Add("depleted");
        Flashlight.OnFlashlightStateChanged += on => events.Add($"state {on}");
        Flashlight.OnFlashlightVisualStateChanged += on => events.Add($"visual {on}");
        Host.Run(1.1f);
        // The order is part of the check: depletion is announced first, then the state, then the
        // visible light. The handlers were attached after switching on, so that change is not in
        // the list.
        Assert.Equal(["depleted", "state False", "visual False"], events);
        Assert.Equal("(La bateria de la linterna se agoto.)", Remark);
        // A second save manager loads the progression afresh, which shows that the flag was stored
        // and not merely set in memory.
        QuorvaneProgressionSave saved = Scene.Create("Reader").Add(new QuorvaneSaveManager()).CurrentSave.progression;
        Assert.Contains(QuorvaneUnlockManager.FlagFlashlightBatteryDepleted, saved.flags);

        Host.Run(5f);
        Host.Press(Key.F);
        // Trying the key on an empty battery neither lights the beam nor brings the message back.
        Assert.Equal((false, null), (Flashlight.IsFlashlightEnabled, Remark));

        Flashlight.AddBatterySeconds(35f, showMessage: true);
        Host.Press(Key.F);
        Assert.True(Flashlight.IsFlashlightEnabled);
    }

    /// <summary>
    /// 35 seconds show as 19%, which puts a full battery near 180. Half a second would round to
    /// nothing, so 1% is the least shown. From 170 there is still some gain before the battery is
    /// full, while a starting charge of 500 leaves no room and the pickup returns false.
    /// </summary>
    [Theory]
    [InlineData(50f, 35f, true, "(Bateria +19%)")]
    [InlineData(50f, 0.5f, true, "(Bateria +1%)")]
    [InlineData(170f, 35f, true, "(Bateria al maximo.)")]
    [InlineData(500f, 35f, false, "(Bateria al maximo.)")]
    public void A_pickup_reports_what_it_gained(float charge, float seconds, bool gained, string message)
    {
        world.Config.initialFlashlightBatterySeconds = charge;
        Runs.StartNewRun();
        Assert.Equal(gained, Flashlight.AddBatterySeconds(seconds, showMessage: true));
        Assert.Equal(message, Remark);
    }

    [Fact]
    public void A_low_battery_flickers_alike_in_every_run_of_one_seed()
    {
        // A charge of 60 stays above the flicker threshold for all 300 frames, under five seconds.
        Assert.DoesNotContain(false, Watch(charge: 60f));
        bool[] first = Watch(charge: 30f);
        Assert.InRange(first.Count(lit => !lit), 15, 90);
        Assert.Equal(first, Watch(charge: 30f));

        bool[] Watch(float charge)
        {
            // A frame of 1/64 second is exact in binary, so frame times add up without rounding
            // and both watches can be compared frame by frame.
            Host.FramesPerSecond = 64f;
            SwitchOn(charge);
            return [.. Enumerable.Range(0, 300).Select(_ => { Host.Step(); return Beam.Enabled; })];
        }
    }

    [Fact]
    public void The_light_dims_against_a_wall_and_recovers()
    {
        SwitchOn(charge: 120f);
        SceneObject wall = AddBoxAhead(1.25f, size: 1f);
        Host.Run(1f);
        // Full intensity is 2, and at this distance 0.625 of it remains, that is 1.25. The second
        // of running lets the brightness settle.
        Assert.Equal(2f * 0.625f, Beam.Intensity, 0.01f);
        wall.Destroy();
        Host.Run(1f);
        Assert.Equal(2f, Beam.Intensity, 0.01f);
    }

    /// <summary>
    /// The cases sit just inside and outside the limits: 18 metres of range and 17 degrees to the
    /// side of the view axis.
    /// </summary>
    [Theory]
    [InlineData(17.9f, 0f, true)]
    [InlineData(18.1f, 0f, false)]
    [InlineData(5f, 16.9f, true)]
    [InlineData(5f, 17.1f, false)]
    public void The_beam_reaches_so_far_and_so_wide(float distance, float degreesOff, bool lit)
    {
        var query = new QuorvaneFlashlightQuery(Eye.Position + Rotations.FromYaw(degreesOff).Rotate(Vectors.Forward) * distance);
        Assert.False(Flashlight.IsPointIlluminated(query));
        SwitchOn(charge: 120f);
        Assert.Equal(lit, Flashlight.IsPointIlluminated(query));
    }

    [Fact]
    public void The_first_thing_in_the_beam_decides_unless_it_is_ignored()
    {
        SwitchOn(charge: 120f);
        SceneObject screen = AddBoxAhead(3f), target = AddBoxAhead(6f);
        var query = new QuorvaneFlashlightQuery(target.Position) { TargetRoot = target };
        Assert.False(Flashlight.IsPointIlluminated(query));
        // The screen is passed over, but with no target named the box at the point itself now
        // blocks the ray.
        Assert.False(Flashlight.IsPointIlluminated(query with { IgnoredRoot = screen, TargetRoot = null }));
        // Naming the screen's parent shows that an ignored root covers what hangs below it.
        Assert.True(Flashlight.IsPointIlluminated(query with { IgnoredRoot = screen.Parent }));
        // An allowed root works differently from an ignored one: the ray may end on the screen and
        // the point still counts as lit.
        Assert.True(Flashlight.IsPointIlluminated(query with { ExtraAllowedRoot = screen }));
        Assert.True(Flashlight.IsPointIlluminated(query with { RequireLineOfSight = false }));
    }

    /// <summary>
    /// The charge goes into the config first because the run reads it at its start. A new run
    /// begins with the light off, so one key press turns it on, and the step lets the beam follow.
    /// </summary>
    private void SwitchOn(float charge)
    {
        world.Config.initialFlashlightBatterySeconds = charge;
        Runs.StartNewRun();
        Host.Press(Key.F);
        Host.Step();
    }
}
