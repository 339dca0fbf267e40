/*
 * Tests who may appear, when and for how long: encounter ownership and cooldown, the choice of
 * spawn points, the removal of entities, and the static that accompanies them. Most tests build a
 * HauntedWorld with adjusted settings, add named points and let WaitFor run until the director
 * brings the stalker. The encounter is the shared resource: an entity holds it under a lease, and
 * its end starts a cooldown that delays the next one. Timings are therefore checked just before
 * and just after a limit.
 */
using static Quorvane.Game.Tests.HauntedWorld;
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class DirectionTests
{
    private const QuorvaneEncounterType Entity = QuorvaneEncounterType.Entity;

    [Fact]
    public void The_encounter_has_one_owner_who_may_extend_it_and_a_cooldown_follows_its_end()
    {
        using var game = new HauntedWorld();
        int starts = 0;
        Encounters.OnEncounterStarted += (_, _) => starts++;

        Assert.True(Encounters.TryBeginEncounter(Entity, "first", "test", 4f));
        Assert.False(Encounters.TryBeginEncounter(Entity, "second", "test", 4f));
        // The owner may ask again, but a shorter lease does not cut the current one: 4 s remain,
        // not 1.
        Assert.True(Encounters.TryBeginEncounter(Entity, "first", "test", 1f));
        Assert.Equal(4f, Encounters.ActiveSecondsRemaining, 0.01f);
        game.Host.Run(3f);
        Assert.True(Encounters.TryBeginEncounter(Entity, "first", "test", 4f));
        // This is 6.9 s after the start, beyond the first lease of 4 s, so the renewal at 3 s must
        // have counted. It raises no second start event.
        game.Host.Run(3.9f);
        Assert.True(Encounters.HasActiveEncounter);
        Assert.Equal(1, starts);

        // The lease had 0.1 s left, so this is 5.8 s into the cooldown and still too early.
        // Another 0.4 s makes 6.2 s, past its 6 s.
        game.Host.Run(5.9f);
        Assert.False(Encounters.TryBeginEncounter(Entity, "second", "test", -1f));
        game.Host.Run(0.4f);
        Assert.True(Encounters.TryBeginEncounter(Entity, "second", "test", -1f));
        // A negative duration selects the default lease, here 18 s.
        Assert.Equal(18f, Encounters.ActiveSecondsRemaining, 0.01f);
    }

    [Fact]
    public void Only_points_of_the_right_kind_area_and_walking_distance_and_out_of_view_are_offered()
    {
        // The limit of 12 shuts out the point at 13, and the view rule is switched on for the two
        // points ahead.
        using var game = new HauntedWorld(world =>
            (world.Stalker.maxPlayerDistance, world.Stalker.requireSpawnOutsideCameraView) = (12f, true));
        AddPoint("behind", 0f, -6f);
        AddPoint("too near", 0f, -2f);
        AddPoint("too far", 0f, -13f);
        AddPoint("off the floor", 0f, -6f).Owner.Position += Vectors.Up * 9f;
        AddPoint("of any kind", 1f, -6f).kind = QuorvaneEntitySpawnPointKind.Any;
        AddPoint("of a side room", 2f, -6f).spawnArea = QuorvaneEntitySpawnArea.SideRoom;
        AddPoint("in view", -3f, 7f);
        AddPoint("hidden ahead", 0f, 7f);
        // The box covers the point straight ahead at 7 but not the one 3 to the side, so only the
        // first counts as out of view.
        AddBoxAhead(4f, size: 1f);

        List<QuorvaneUnifiedEntitySpawnCandidate> candidates = [];
        Director.AppendUnifiedSpawnCandidates(candidates);

        Assert.Equal(["stalker:behind", "stalker:hidden ahead"], candidates.Select(candidate => candidate.Label));
        Assert.Equal(6f, candidates[0].Distance, 0.2f);
    }

    [Fact]
    public void An_entity_goes_with_its_lease_counts_as_survived_and_comes_again_after_the_cooldown()
    {
        using var game = new HauntedWorld(world => world.Stalker.encounterLeaseSeconds = 3f);
        AddPoint("behind", 0f, -6f);
        QuorvaneStalkerEntity stalker = game.WaitFor<QuorvaneStalkerEntity>();
        float came = Clock.Now;

        Assert.True(game.Host.RunUntil(() => !stalker.IsAlive()));
        Assert.Equal(3f, Clock.Now - came, 0.05f);
        Assert.Equal(1, TimesSurvived("stalker"));

        game.WaitFor<QuorvaneStalkerEntity>();
        // Counted from the first arrival: 3 s of lease and 6 s of cooldown.
        Assert.Equal(9f, Clock.Now - came, 0.1f);
    }

    [Fact]
    public void An_entity_that_is_outrun_is_removed_and_gives_the_encounter_back()
    {
        using var game = new HauntedWorld(world => world.Stalker.activeDespawnDistance = 9f);
        AddPoint("behind", 0f, -6f);
        QuorvaneStalkerEntity stalker = game.WaitFor<QuorvaneStalkerEntity>();

        // The stalker stands at z = -6, so this walk opens a gap of 12, past the limit of 9.
        game.World.WalkTo(new Vector3(0f, 0f, 6f));

        Assert.False(stalker.IsAlive());
        Assert.True(game.Logged("despawning active entity (too-far entity=stalker:behind"));
        Assert.False(Encounters.HasActiveEncounter);
    }

    [Fact]
    public void A_body_without_its_behaviour_leaves_nothing_behind_and_no_entities_at_all_are_reported_once()
    {
        // The prefab can be instantiated but carries no behaviour, so the director has to destroy
        // the body and end the encounter it had already begun.
        using var game = new HauntedWorld(world => world.Stalker.entityPrefab = new Template("Bare", _ => { }));
        AddPoint("behind", 0f, -6f);
        game.Host.Run(4f);

        Assert.True(game.Logged("QuorvaneEntityDirector: entity prefab 'Bare' necesita un componente QuorvaneEntityBehaviour."));
        Assert.True(game.Logged("ended Entity, reason=entity-spawn-failed"));
        Assert.Null(Scene.FindNamed("Bare"));
        Assert.False(Encounters.HasActiveEncounter);

        Director.entityDefinitions = [];
        List<QuorvaneUnifiedEntitySpawnCandidate> candidates = [];
        game.Host.Run(1f);
        // The director has run for a second with an empty list and is now asked directly too, yet
        // the log may hold the complaint only once.
        Assert.Equal(0, Director.AppendUnifiedSpawnCandidates(candidates));
        Assert.Single(game.Host.Lines, line => line.Text.Contains("falta asignar al menos una Entity Definition."));
    }

    [Fact]
    public void A_long_stay_in_a_side_room_forces_a_near_encounter_through_the_cooldown()
    {
        using var game = new HauntedWorld();
        (game.World.Config.encounterCooldownBaseSeconds, game.World.Config.forcedSideRoomEncounterDelaySeconds) = (500f, 15f);
        // A short encounter sets off the 500 s cooldown, which leaves the forced encounter as the
        // only way for an entity to appear in this test.
        Encounters.TryBeginEncounter(Entity, "test", "test", 0.5f);
        game.World.EnterRoom(0);
        foreach ((string name, float z) in new[] { ("far", 2f), ("near", 11f) })
        {
            QuorvaneEntitySpawnPoint point = AddPoint(name, 0f, z);
            point.spawnArea = QuorvaneEntitySpawnArea.SideRoom;
            point.Owner.SetParent(Flow.ActiveRoomInstance);
            // Set after the parent, so that the position counts in the world and not relative to
            // the room.
            point.Owner.Position = new Vector3(0f, 0f, z);
        }

        game.Host.Run(12f);
        Assert.Null(Director.ActiveEntity);
        // Completes the 15 s that the forced encounter waits for; of the two points it takes the
        // one nearer the player.
        game.Host.Run(3f);
        Assert.Equal("near", Director.ActiveEntity?.SpawnPoint?.PointId);
    }

    /// <summary>
    /// The weights add up to 4, so 0.25 lands on 1.0, the inclusive end of the first item's share,
    /// and 0.26 lands on 1.04 in the second's.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1f)]
    [InlineData(0.25, 1f)]
    [InlineData(0.26, 3f)]
    [InlineData(0.999, 3f)]
    public void A_weighted_draw_gives_each_item_its_share(double fraction, float expected) =>
        Assert.Equal(expected, WeightedDraw.Pick([1f, 3f], weight => weight, fraction));

    [Theory]
    [InlineData("lease", 1)]
    [InlineData("far", 1)]
    [InlineData("run end", 0)]
    [InlineData("director off", 0)]
    [InlineData("nothing to direct", 0)]
    public void Only_an_entity_that_the_player_outlasted_or_left_behind_counts_as_survived(string removal, int survived)
    {
        // Only the lease case gets a short lease. The others get 14 s, which cannot run out within
        // the 5 s wait and be mistaken for the removal under test.
        using var game = new HauntedWorld(world =>
            (world.Stalker.encounterLeaseSeconds, world.Stalker.activeDespawnDistance, world.Stalker.maxPlayerDistance) =
            (removal == "lease" ? 1.5f : 14f, 12f, 10f));
        AddPoint("behind", 0f, -6f);
        QuorvaneStalkerEntity stalker = game.WaitFor<QuorvaneStalkerEntity>();
        SceneObject far = Scene.Create("Far");
        far.Position = new Vector3(0f, 0f, 12f);

        // No branch handles "lease", as that case needs only time. The "far" case puts 18 between
        // player and stalker, over the limit of 12.
        if (removal == "far")
            Bridge.TeleportTo(far);
        else if (removal == "run end")
            Runs.EndCurrentRun();
        else if (removal == "director off")
            Director.Enabled = false;
        else if (removal == "nothing to direct")
            Director.entityDefinitions = [];

        Assert.True(game.Host.RunUntil(() => !stalker.IsAlive(), 5f));
        Assert.Equal(survived, TimesSurvived("stalker"));
    }

    [Theory]
    [InlineData(100, 0.76f, 15, 20)]
    [InlineData(1300, 0.646f, 9, 11)]
    public void A_phone_short_of_memory_thins_the_static_and_slows_its_noise_but_keeps_its_hiss(
        int allocatedMb, float alpha, int fewestPictures, int mostPictures)
    {
        // The shift turns megabytes into bytes as an int: 1300 gives 1,363,148,800, which fits,
        // but 2048 or more would overflow.
        using var game = new HauntedWorld(world =>
            world.Platform = new Platform { IsEditor = true, SystemMemoryMb = 4096, AllocatedBytes = () => allocatedMb << 20 });
        Get<QuorvaneStaticFeedbackController>().hissClip = new SoundClip("Hiss", 1f);
        ImageWidget overlay = Scene.FindNamed("QuorvaneStaticOverlay")!.Get<ImageWidget>()!;
        AddPoint("ahead", 0f, 6f);
        game.WaitFor<QuorvaneStalkerEntity>();
        game.Host.Run(1.4f);

        // Revision serves as a count of redrawn noise pictures, so its growth over one second is
        // the rate. Under memory pressure it falls from 15–20 to 9–11, and the alpha to 0.85 of
        // 0.76.
        int pictures = overlay.Sprite!.Texture.Revision;
        game.Host.Run(1f);
        Assert.Equal(alpha, overlay.Colour.A, 0.001f);
        Assert.InRange(overlay.Sprite.Texture.Revision - pictures, fewestPictures, mostPictures);
        Assert.Equal(0.35f, Scene.FindNamed("QuorvaneStaticHiss")!.Get<SoundSource>()!.Volume, 0.001f);
    }

    [Fact]
    public void The_grain_of_the_static_stays_square_when_the_window_changes_its_shape()
    {
        using var game = new HauntedWorld();
        ImageWidget overlay = Scene.FindNamed("QuorvaneStaticOverlay")!.Get<ImageWidget>()!;
        AddPoint("ahead", 0f, 6f);
        game.WaitFor<QuorvaneStalkerEntity>();

        // The height stays at 90 rows and the columns follow the shape: 90 × 2400 / 1080 = 200 and
        // 90 × 1024 / 768 = 120.
        foreach ((Vector2 window, int columns) in (ReadOnlySpan<(Vector2, int)>)[(new(2400f, 1080f), 200), (new(1024f, 768f), 120)])
        {
            App.ScreenSize = window;
            game.Host.Run(0.5f);
            Assert.Equal((columns, 90), (overlay.Sprite!.Texture.Width, overlay.Sprite.Texture.Height));
            // Catches a texture that was resized but not filled again.
            Assert.Contains(overlay.Sprite.Texture.Pixels, pixel => pixel.R > 0);
        }
    }

    [Fact]
    public void Static_lies_now_and_then_follows_the_stalker_and_dies_with_the_run()
    {
        using var game = new HauntedWorld();
        QuorvaneStaticFeedbackController feedback = Get<QuorvaneStaticFeedbackController>();
        ImageWidget overlay = Scene.FindNamed("QuorvaneStaticOverlay")!.Get<ImageWidget>()!;
        Assert.Equal(0f, overlay.Colour.A);
        // No stalker is near yet, so this is a false alarm: it must come within 16 s and be gone a
        // second later.
        Assert.True(game.Host.RunUntil(() => feedback.CurrentIntensity > 0.03f, 16f));
        game.Host.Run(1f);
        Assert.Equal(0f, feedback.CurrentIntensity);

        AddPoint("ahead", 0f, 6f);
        game.WaitFor<QuorvaneStalkerEntity>();
        game.Host.Run(1.4f);
        Assert.Equal(0.76f, overlay.Colour.A, 0.001f);
        Assert.Contains(overlay.Sprite!.Texture.Pixels, pixel => pixel.R == 255);

        Runs.EndCurrentRun();
        game.Host.Run(0.5f);
        Assert.Equal(0f, overlay.Colour.A);
    }
}
