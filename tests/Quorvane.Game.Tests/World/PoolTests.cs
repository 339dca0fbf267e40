/*
 * Tests of floating objects and slide zones, built by hand under one pool object. AddFloater makes
 * a ball or a boat at water level 5, and the tests then step the host and check the body's
 * position, speed and tilt. The slide tests place a trigger box near MarketStart and watch whether
 * the player is sliding. Floaters and slides meet in one test, where a ball lies in the zone.
 */
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject pool = Scene.Create("Pool");

    private WindowlessHost Host => world.Host;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_floater_keeps_to_the_water_its_speed_limit_and_its_basin(bool ball)
    {
        foreach (Vector3 side in new[] { Vectors.Right, -Vectors.Right, Vectors.Forward, -Vectors.Forward })
            AddBox(pool, "Wall", side * 2f + Vectors.Up * 5f, new Vector3(5f) - Vector3.Abs(side) * 4f);
        RigidBody body = AddFloater(new Vector3(0f, 4f, 0f), ball).Get<RigidBody>()!;
        // Starts a metre under water and at four times the speed limit, so both have to be
        // corrected within the 3 s before the checks begin.
        body.Velocity = Vectors.Right * 3f;
        Host.Run(3f);

        float travelled = 0f;
        for (int frame = 0; frame < 3600; frame++)
        {
            Vector3 before = body.Position;
            Host.Step();
            travelled += (body.Position - before).Flat().Length();
            Assert.InRange(body.Position.Y, 5.01f, 5.09f);
            Assert.InRange(body.Velocity.Flat().Length(), 0f, 0.751f);
            Assert.InRange(MathF.Max(MathF.Abs(body.Position.X), MathF.Abs(body.Position.Z)), 0f, 1.26f);
            // Only a ball may roll over. A boat's visual has to stay within 10 degrees of upright.
            Assert.True(ball || body.Owner.Children[0].Up.AngleTo(Vectors.Up) < 10f);
        }
        // The lower bound shows that it never comes to rest for long. At 60 steps a second and
        // 0.75 a second, 45 is the most it could cover.
        Assert.InRange(travelled, 10f, 45f);
        Assert.NotEqual(Quaternion.Identity, body.Owner.Children[0].LocalRotation);
    }

    [Fact]
    public void A_floater_rides_the_waves_where_they_are_drawn()
    {
        WaterSurface waves = pool.AddChild("Water", Vectors.Up * 7f)
            .Add(new WaterSurface { waveHeight = 0.4f, waveSpeed = 0.1f, smallWaveSpeed = 0.1f, waveScale = 0.3f });
        SceneObject boat = AddFloater(new Vector3(3f, 7f, 2f), ball: false);
        // With a wave source the floater follows that surface at height 7 and no longer its own
        // level of 5. It rides 0.05 above the wave at its own x and z.
        boat.Get<QuorvanePoolFloatingObject>()!.complexWaveSource = waves;
        for (int look = 0; look < 10; look++)
        {
            Host.Run(3f);
            Assert.Equal(7.05f + waves.LocalHeightAt(boat.Position.X, boat.Position.Z), boat.Position.Y, 0.09f);
        }
    }

    [Fact]
    public void A_slide_carries_the_player_to_its_end_and_takes_no_notice_of_a_ball()
    {
        SceneObject zone = AddBox(pool, "Slide", MarketStart + new Vector3(-6f, 3f, 0f), new Vector3(8f, 8f, 2f), trigger: true);
        // The box reaches from 2 to 10 on the negative x side of MarketStart. The way is turned by
        // 90 degrees and its negative forward is used, so the slide carries the player towards -x
        // and lets him go just past 10.
        zone.Add(new QuorvaneSlideZone { slideDirectionReference = zone.AddChild("Way", yaw: 90f), useNegativeForward = true });
        SceneObject ball = AddFloater(zone.Position with { Y = 5f }, ball: true);
        Host.Run(0.2f);
        Assert.False(Bridge.PlayerMovement!.IsSliding);

        Host.Hold(Key.A, 0.4f);
        // Takes the ball out of the zone, so that the slide that follows can only come from the
        // player.
        ball.Get<RigidBody>()!.Position = new Vector3(0f, 5f, 0f);
        Host.Run(0.2f);
        Assert.True(Bridge.PlayerMovement.IsSliding);
        Host.Run(2f);
        Assert.False(Bridge.PlayerMovement.IsSliding);
        Assert.Equal(-10.4f, Body.Position.X - MarketStart.X, 0.3f);
    }

    [Fact]
    public void A_slide_whose_way_points_nowhere_is_refused_by_the_zone()
    {
        SceneObject zone = AddBox(pool, "Slide", MarketStart + Vectors.Forward, new Vector3(8f, 8f, 8f), trigger: true);
        SceneObject way = zone.AddChild("Way");
        // A default Quaternion is all zeros and not the identity, and the zone reports such a way
        // as having no direction.
        way.LocalRotation = default;
        zone.Add(new QuorvaneSlideZone { slideDirectionReference = way, logEvents = true });
        Host.Run(0.2f);

        Assert.False(Bridge.PlayerMovement!.IsSliding);
        // The player stands in the zone for many steps, yet the problem is reported once. Event
        // logging is on, so the missing "started slide" line really means that no slide began.
        Assert.Equal(["QuorvaneSlideZone: slide direction is zero."], Host.Problems.Where(line => line.Contains("slide")));
        Assert.False(Host.Lines.Exists(line => line.Text.Contains("started slide", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The "Look" child has to stay the first one, because the tests read the visual as
    /// Children[0]. Building everything in a template lets the floater be spawned complete.
    /// </summary>
    private SceneObject AddFloater(Vector3 position, bool ball) => new Template("Floater", floater =>
    {
        floater.Add(new SphereCollider { Radius = 0.25f });
        floater.Add(new RigidBody());
        floater.Add(
            new QuorvanePoolFloatingObject { simulateAsBall = ball, waterLevelY = 5f, visualRoot = floater.AddChild("Look") });
    }).Spawn(position, Quaternion.Identity, pool);
}
