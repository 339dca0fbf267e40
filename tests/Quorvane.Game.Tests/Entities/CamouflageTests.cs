/*
 * Tests the entity that hides in place of a wall drawing: how it appears, leaves, is dispelled by
 * light and kills by touch, and how a room gets its drawings. The constructor turns the flashlight
 * off, enters room 0 and waits for the entity, so a test starts in the dark with it already
 * present. Stand and Face then place the player and the view relative to it, while the host's
 * clock supplies exposure and contact time.
 */
using static Quorvane.Game.Tests.HauntedWorld;
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class CamouflageTests : IDisposable
{
    private readonly HauntedWorld game = new(world => world.Camouflage.defaultUnlocked = true);
    private readonly QuorvaneCamouflageEntity entity;

    public CamouflageTests()
    {
        // The flashlight can only be toggled, so its state is checked first. It must be off
        // because light wears the entity down.
        if (Flashlight.IsFlashlightEnabled)
            Flashlight.ToggleFlashlight();
        game.World.EnterRoom(0);
        entity = game.WaitFor<QuorvaneCamouflageEntity>();
    }

    private SpriteRenderer Picture => entity.DrawingDecoy!.mainSpriteRenderer!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_takes_the_place_of_one_drawing_and_gives_it_back_when_the_player_leaves()
    {
        List<QuorvaneWallDrawingDecoy> drawings = Room(0).Instance.FindAllBelow<QuorvaneWallDrawingDecoy>();
        game.Host.Run(5f);
        Assert.Equal(4, drawings.Count);
        // Single demands exactly one hidden picture among the four, and Same demands that it is
        // the one the entity has taken over.
        Assert.Same(entity.DrawingDecoy, Assert.Single(drawings, drawing => !drawing.mainSpriteRenderer!.Enabled));

        // Shortened only now, after the entity has appeared, so that the walk to the origin is
        // enough to lose it.
        game.Camouflage.activeDespawnDistance = 12f;
        game.World.WalkTo(Vector3.Zero);
        game.Host.Run(0.6f);

        Assert.False(entity.IsAlive());
        Assert.All(drawings, drawing => Assert.True(drawing.mainSpriteRenderer!.Enabled));
    }

    [Fact]
    public void Enough_light_dispels_it_for_good_and_darkness_heals_it()
    {
        Face(entity.Owner.Position + Vectors.Up * 1.5f);
        // The flashlight starts off, so the passes give 3 s of light, 1 s of dark and 2.9 s of
        // light. That must fall just short, and as the light stays on, 0.6 s more finishes it.
        foreach (float seconds in (float[])[3f, 1f, 2.9f])
        {
            Flashlight.ToggleFlashlight();
            game.Host.Run(seconds);
        }
        Assert.False(entity.IsDisappearing);
        game.Host.Run(0.6f);

        Assert.False(entity.IsAlive());
        // Unlike a departure, dispelling leaves the picture hidden, and its spawn point drops out
        // of the valid ones while others remain.
        Assert.False(Picture.Enabled);
        Assert.Contains(
            QuorvaneUnlockManager.AchievementDrawllDissolved, Get<QuorvaneSaveManager>()
                .CurrentSave.progression.unlockedAchievementIds);
        List<QuorvaneEntitySpawnPointRef> valid = [];
        Director.AppendValidSpawnPointsForDefinition(game.Camouflage, valid);
        Assert.NotEmpty(valid);
        Assert.DoesNotContain(valid, point => point.RuntimeKey == entity.SpawnPoint!.RuntimeKey);
    }

    [Fact]
    public void A_touch_is_safe_from_behind_and_while_it_is_lit_and_otherwise_kills()
    {
        Stand(-0.6f);
        Assert.False(entity.HasAttackStarted);

        Flashlight.ToggleFlashlight();
        // Both stands are lit and last 1 s each: long enough to show that a lit touch is harmless,
        // too short to dispel the entity.
        Stand(2f);
        Stand(0.6f);
        Flashlight.ToggleFlashlight();
        // Looks the way the entity faces, so the player's back is to it. Contact in the dark kills
        // only after a delay: not by 0.4 s, but by 0.9 s.
        Face(Eye.Position + entity.Owner.Forward);
        game.Host.Run(0.4f);
        Assert.False(entity.HasAttackStarted);

        game.Host.Run(0.5f);
        Assert.True(entity.HasAttackStarted);
        // The kill has turned the view back, to within one degree of a point 1.5 above the
        // entity's base.
        Assert.InRange(Eye.Forward.AngleTo(entity.Owner.Position + Vectors.Up * 1.5f - Eye.Position), 0f, 1f);

        // Hiding the room does not call the kill off.
        Room(0).Instance.Active = false;
        game.TakeRevive();
        Assert.False(entity.IsAlive());
        Assert.True(PlayerIsFree);
    }

    /// <summary>
    /// Halves go to the even number: 5 walls × 0.5 = 2.5 gives 2, and 5 × 0.7 = 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(0.7f, 4)]
    public void A_room_gets_its_share_of_drawings_rounded_to_even_and_every_drawing_is_armed(float coverage, int drawings)
    {
        (game.Camouflage.minDrawingCoverage, game.Camouflage.maxDrawingCoverage, game.Camouflage.logEvents) =
            (coverage, coverage, true);
        SceneObject room = Scene.Create("Close room");
        for (int index = 0; index < 5; index++)
        {
            room.AddChild($"Wall {index}", new Vector3(index, 0f, 0f))
                .Add(new QuorvaneEntitySpawnPoint { kind = QuorvaneEntitySpawnPointKind.CamouflageWallEntity });
        }
        var state = new QuorvaneEntityDefinitionRuntimeState();

        game.Camouflage.HandleRoomBuilt(Director, state, 7, room);
        // The repeated call with the same state must add no drawings and no second warning.
        game.Camouflage.HandleRoomBuilt(Director, state, 7, room);

        Assert.Equal(drawings, room.FindAllBelow<QuorvaneWallDrawingDecoy>().Count);
        // The first argument is the superset: a point with a drawing must be armed, though armed
        // points may lack one. For 4 drawings, 4 to 6 points may be armed.
        Assert.Subset(state.ArmedPointKeys, state.DrawingDecoysByPointKey.Keys.ToHashSet());
        Assert.InRange(state.ArmedPointKeys.Count, Math.Max(2, drawings), 2 + drawings);
        Assert.True(game.Logged($"decorated slot 7 with {drawings}/5 drawing entities, armed="));
        // The walls stand 1 apart, so the 30-unit spacing cannot be met and the warning is
        // certain.
        Assert.Single(game.Host.Lines, line => line.Text.Contains("no hay suficientes puntos separados por 30 unidades"));
    }

    /// <summary>
    /// The distance runs along the entity's forward axis, so a negative value puts the player
    /// behind it. The second that is run afterwards counts as contact and light time.
    /// </summary>
    private void Stand(float inFront)
    {
        Bridge.TeleportTo(Scene.Create("Place").AddChild("Feet", entity.Owner.ToWorldPoint(Vectors.Forward * inFront)));
        Face(entity.Owner.Position + Vectors.Up * 1.5f);
        game.Host.Run(1f);
    }
}
