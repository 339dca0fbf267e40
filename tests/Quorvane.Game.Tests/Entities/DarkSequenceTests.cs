/*
 * Tests the scripted sequence in which a dark entity moves from stop to stop towards the player
 * while lamps fail. The constructor builds a start trigger, an escape trigger and three stops with
 * a lamp each, and WalkIn enters the start trigger to set it going. Tests then follow the entity's
 * position and the Lit snapshot through a kill, a timeout or an escape. A last test leaves the
 * sequence out and checks the reach of a lone entity.
 */
using static Quorvane.Game.Tests.HauntedWorld;
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class DarkSequenceTests : IDisposable
{
    private static readonly Vector3 Start = new(0f, 0f, 2f);

    private readonly HauntedWorld game = new();
    private readonly QuorvaneDarkEntityTeleportSequence sequence;
    private readonly Light[] lamps = [new(), new(), new()];

    /// <summary>The entity comes down the z axis in two moves, the second onto the start; the escape lies behind.</summary>
    public DarkSequenceTests()
    {
        var root = new SceneObject("Sequence");
        AddBox(root, "Start", Start, Vector3.One, trigger: true).Add(new QuorvaneDarkEntitySequenceTrigger());
        AddBox(root, "Escape", -Start, Vector3.One, trigger: true).Add(new QuorvaneDarkEntitySequenceEscapeTrigger());
        for (int index = 0; index < lamps.Length; index++)
        {
            // The stops lie at z = 14.3, 8.3 and 2.3, the last one close to the start at z = 2.
            SceneObject stop = root.AddChild($"Stop {index}", new Vector3(0f, 0f, 14.3f - 6f * index));
            // Add hands back the lamp it attached, so the blackout list holds the very object that
            // Lit reads.
            stop.Add(new QuorvaneDarkEntitySequencePoint { lightsToBlackout = [stop.Add(lamps[index])] });
        }
        sequence = root.Add(new QuorvaneDarkEntityTeleportSequence
        {
            entityPrefab =
                new Template("Dark", body => body.Add(new BoxCollider { Center = Vectors.Up * 1.5f, IsTrigger = true })),
        });
        // The root joins the scene last, with triggers, stops and sequence already in place.
        Scene.Add(root);
        // A lit flashlight holds the entity at its stop, so the tests begin with it off.
        if (Flashlight.IsFlashlightEnabled)
            Flashlight.ToggleFlashlight();
    }

    private bool[] Lit => [.. lamps.Select(lamp => lamp.Enabled)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_comes_through_failing_lamps_and_kills_and_the_revive_brings_the_light_back()
    {
        WalkIn();
        QuorvaneDarkEntity entity = sequence.ActiveEntity!;
        game.Host.Run(1.5f);
        // A lamp fails ahead of the arrival: the entity is still at the first stop while the
        // second stop's lamp is already out. The first lamp stays lit throughout.
        Assert.Equal([true, false, true], Lit);
        Assert.Equal(14.3f, entity.Owner.Position.Z, 0.01f);
        game.Host.Run(1.4f);
        Assert.Equal(8.3f, entity.Owner.Position.Z, 0.01f);

        Assert.True(game.Host.RunUntil(() => entity.HasKillStarted, 3f));
        // An escape reported after the kill has begun must change nothing. The lamps stay dark
        // until the revive.
        sequence.NotifyPlayerEscaped(Body);
        Assert.Equal([true, false, false], Lit);
        game.TakeRevive();

        Assert.Equal([true, true, true], Lit);
        Assert.False(entity.IsAlive() || sequence.IsRunning || Encounters.HasActiveEncounter);
        Assert.True(PlayerIsFree);
    }

    [Fact]
    public void The_flashlight_holds_it_past_its_lease_until_it_gives_up()
    {
        Flashlight.ToggleFlashlight();
        WalkIn();
        // The entity has not moved from its first stop after 27 s of light; the timeout must fall
        // within the next 1.1 s.
        game.Host.Run(27f);
        Assert.Equal(14.3f, sequence.ActiveEntity!.Owner.Position.Z, 0.01f);

        game.Host.Run(1.1f);
        Assert.True(game.Logged("finished reason=timeout"));
        Assert.Equal([true, true, true], Lit);
    }

    [Fact]
    public void It_waits_for_the_encounter_ends_at_the_escape_and_plays_once_a_run()
    {
        Encounters.TryBeginEncounter(QuorvaneEncounterType.Entity, "another", "test", 1f);
        Assert.False(sequence.TryStartSequence(Body));
        // Covers the other encounter's 1 s and the cooldown of about 6 s that follows it.
        game.Host.Run(7.5f);

        WalkIn();
        game.World.WalkTo(-Start);
        Assert.True(game.Logged("finished reason=escaped"));
        Assert.Null(Scene.Find<QuorvaneDarkEntity>(includeInactive: true));
        // Waits the cooldown out, so the refusal below can only come from the once-a-run rule,
        // which StartNewRun lifts.
        game.Host.Run(7f);
        Assert.False(sequence.TryStartSequence(Body));

        Runs.StartNewRun();
        Assert.True(sequence.TryStartSequence(Body));
    }

    /// <summary>An entity 0.8 m before the eyes, turned away from the player by so many degrees, and so far below them.</summary>
    [Theory]
    [InlineData(0f, 2f, true)]
    [InlineData(59f, 0f, true)]
    [InlineData(90f, 0f, false)]
    public void Its_reach_ignores_height_and_takes_only_who_is_in_front(float turnedAway, float below, bool kills)
    {
        Vector3 ahead = Eye.Forward.Flat().Normalized();
        SceneObject body = Scene.Create("Dark");
        body.Position = Eye.Position + ahead * 0.8f - Vectors.Up * below;
        // Starts from the direction towards the player and turns away from it: 59 degrees still
        // counts as in front, 90 does not.
        body.Rotation = Rotations.Facing(Vector3.Transform(-ahead, Rotations.FromAngles(new Vector3(0f, turnedAway, 0f))));
        QuorvaneDarkEntity entity = body.Add(new QuorvaneDarkEntity());

        game.Host.Run(0.1f);

        Assert.Equal(kills, entity.HasKillStarted);
    }

    private void WalkIn()
    {
        game.World.WalkTo(Start + Vectors.Up * 1.65f);
        // Checked at once, so the timings in the tests count from the moment of entry.
        Assert.True(sequence.IsRunning);
    }
}
