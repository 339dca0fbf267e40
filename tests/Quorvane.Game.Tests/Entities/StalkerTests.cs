/*
 * Tests the stalker's rules: an unbroken stare kills it into action, neglect makes it move, and a
 * kill once begun runs to its end. Tests place points around the player, wait for the stalker and
 * then steer the view with Face, since exposure grows only while it is seen. The waits bracket the
 * limits in the settings, and some tests raise other limits so that a single cause can explain the
 * outcome. Kills are followed up to the prompt, a revive or the return of the controls.
 */
using static Quorvane.Game.Tests.HauntedWorld;
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class StalkerTests
{
    [Fact]
    public void An_unbroken_stare_kills_and_glances_or_a_stare_at_a_wall_do_not()
    {
        using var game = new HauntedWorld();
        AddPoint("behind", 0f, -6f);
        QuorvaneStalkerEntity stalker = game.WaitFor<QuorvaneStalkerEntity>();
        // Three glances of 0.9 s add up to 2.7 s, well over the killing time of about 1 s, so a
        // single frame of looking away must reset the exposure.
        for (int glance = 0; glance < 3; glance++)
        {
            Face(stalker.FocusPosition);
            game.Host.Run(0.9f);
            Assert.True(stalker.WasVisibleLastFrame);
            Face(Eye.Position + Vectors.Right);
            game.Host.Step();
        }
        Face(stalker.FocusPosition);
        // The view still points at the stalker, but the wall blocks it for 2 s, so no exposure may
        // build up.
        SceneObject wall = AddBoxAhead(3f);
        game.Host.Run(2f);
        Assert.True(PlayerIsFree);

        wall.Destroy();
        game.Host.Run(1.05f);
        Assert.False(Bridge.PlayerMovement!.Enabled || Bridge.MouseLook!.Enabled || Get<QuorvanePauseGate>().CanPause);
        // The kill brings the stalker to 0.75 in front of the body.
        Assert.Equal(0f, Vector3.Distance(Body.Position + Body.Forward * 0.75f, stalker.Owner.Position), 0.01f);
        Assert.True(game.Host.RunUntil(() => IsPromptOpen, 1.9f));
    }

    [Fact]
    public void Appearing_in_view_pulls_the_view_towards_it()
    {
        using var game = new HauntedWorld();
        // Starts about 16.7 degrees down, since atan(0.3) = 16.7, and with no turn to the side.
        // The point lies about 16 degrees to the right, so after 0.4 s the view must have gone
        // only part of the way.
        Face(Eye.Position + new Vector3(0f, -0.3f, 1f));
        AddPoint("ahead", 2f, 7f);
        QuorvaneStalkerEntity stalker = game.WaitFor<QuorvaneStalkerEntity>();
        game.Host.Run(0.4f);

        Vector3 angles = Eye.Rotation.Angles();
        Assert.True(stalker.WasVisibleLastFrame);
        Assert.InRange(angles.X, 12f, 15f);
        Assert.InRange(angles.Y, 2f, 5f);
    }

    /// <summary>
    /// The stalker appears 6 away. A hold distance of 10 therefore keeps it where it is, while 1
    /// lets it move.
    /// </summary>
    [Theory]
    [InlineData(1f, "ahead")]
    [InlineData(10f, "first")]
    public void Ignored_it_moves_ahead_of_the_player_but_out_of_view_unless_the_player_is_near(
        float holdDistance, string expected)
    {
        using var game = new HauntedWorld(world => world.Stalker.approachHoldDistance = holdDistance);
        AddPoint("first", 0f, -6f);
        QuorvaneStalkerEntity stalker = game.WaitFor<QuorvaneStalkerEntity>();
        // The huge weights make a wrong choice show: if points behind the player or in view took
        // part in the draw, they would win almost surely.
        AddPoint("behind", -2f, -8f).spawnWeight = 1000f;
        AddPoint("in view", 0f, 8f).spawnWeight = 1000f;
        AddPoint("ahead", -8f, 2f);

        // The move falls between 7.8 s and 8.4 s without a look, hence the checks on both sides.
        game.Host.Run(7.8f);
        Assert.Equal("first", stalker.SpawnPoint!.PointId);
        game.Host.Run(0.6f);
        Assert.Equal(expected, stalker.SpawnPoint!.PointId);
        Assert.InRange(stalker.Owner.Forward.AngleTo((Eye.Position - stalker.Owner.Position).Flat()), 0f, 1f);
    }

    [Fact]
    public void The_cinematic_stalker_goes_by_itself_even_while_it_is_looked_at()
    {
        // The stare limit of 30 s and the lease of 40 s lie far beyond the 10 s wait, so the
        // departure at 8 s is the profile's own.
        using var game = new HauntedWorld(world =>
            (world.Stalker.behaviorProfile, world.Stalker.lookKillExposureSeconds, world.Stalker.encounterLeaseSeconds) =
            (QuorvaneStalkerBehaviorProfile.Cinematic, 30f, 40f));
        AddPoint("behind", 0f, -6f);
        QuorvaneStalkerEntity stalker = game.WaitFor<QuorvaneStalkerEntity>();
        float came = Clock.Now;
        Face(stalker.FocusPosition);

        Assert.True(game.Host.RunUntil(() => !stalker.IsAlive(), 10f));
        Assert.Equal(8f, Clock.Now - came, 0.05f);
        Assert.True(PlayerIsFree);
        game.Host.Step();
        Assert.True(game.Logged("ended Entity, reason=entity-destroyed"));
        // Leaving by itself is not surviving: the player neither outlasted the lease nor outran
        // it.
        Assert.Equal(0, TimesSurvived("stalker"));
    }

    [Fact]
    public void A_kill_is_carried_through_a_lapsed_lease()
    {
        // Longer than the stare of about 1 s that starts the kill, but shorter than the kill
        // itself, so the lease lapses in the middle of it.
        using var game = new HauntedWorld(world => world.Stalker.encounterLeaseSeconds = 1.3f);
        AddPoint("ahead", 0f, 6f);
        QuorvaneStalkerEntity stalker = game.WaitFor<QuorvaneStalkerEntity>();

        game.Host.Run(2f);
        Assert.False(Encounters.HasActiveEncounter);
        game.TakeRevive();

        Assert.False(stalker.IsAlive());
        Assert.True(PlayerIsFree);
        Assert.Equal(0, TimesSurvived("stalker"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kill_that_falls_due_as_a_note_is_opened_is_carried_through(bool byStalker)
    {
        using var game = new HauntedWorld();
        AddBoxAhead(1f, Tags.Note).Get<Collider>()!.IsTrigger = true;
        if (byStalker)
        {
            AddPoint("ahead", 0f, 6f);
            game.WaitFor<QuorvaneStalkerEntity>();
            game.Host.Run(0.5f);
            // Half a second of staring has already been gathered, so lowering the limit to 0.4 s
            // makes the kill due on the next frame, together with the key press.
            game.Stalker.lookKillExposureSeconds = 0.4f;
        }
        else
        {
            // Needs no facing, so the entity's rotation cannot keep it from killing.
            Scene.Create("Dark").Add(new QuorvaneDarkEntity { requirePlayerInFrontForKill = false });
        }

        game.Host.Press(Key.E);

        Assert.True(game.Logged("Read"));
        Assert.True(game.Host.RunUntil(() => IsPromptOpen, 3f));
    }

    /// <summary>
    /// Two ways to end without a death: the stalker is told not to load the defeat scene, or it
    /// names one that does not exist. Only the second is logged.
    /// </summary>
    [Theory]
    [InlineData(false, SceneNames.Defeat)]
    [InlineData(true, "Nowhere")]
    public void A_kill_that_leads_to_no_death_gives_the_controls_back(bool loadsDefeat, string scene)
    {
        using var game = new HauntedWorld(world =>
            (world.Stalker.loadDefeatSceneOnKill, world.Stalker.defeatSceneName) = (loadsDefeat, scene));
        AddPoint("ahead", 0f, 6f);
        QuorvaneStalkerEntity stalker = game.WaitFor<QuorvaneStalkerEntity>();

        game.Host.Run(1.2f);
        Assert.False(PlayerIsFree);
        game.Host.Run(0.7f);
        // The controls, taken by 1.2 s, must be back by 1.9 s, and the stalker must still go away
        // afterwards.
        Assert.True(PlayerIsFree);
        Assert.Equal(loadsDefeat, game.Logged("defeat scene 'Nowhere'"));
        Assert.True(game.Host.RunUntil(() => !stalker.IsAlive(), 14f));
    }

    [Fact]
    public void An_ordinary_frame_with_the_stalker_about_allocates_nothing()
    {
        using var game = new HauntedWorld();
        AddPoint("behind", 0f, -6f);
        game.WaitFor<QuorvaneStalkerEntity>();
        // A second of warm-up keeps one-time allocations out of the measurement.
        game.Host.Run(1f);

        // Counts the current thread only, so work done on another thread would not show up here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Run(2f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
