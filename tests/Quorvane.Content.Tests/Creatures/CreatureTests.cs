/*
 * Checks the shipped creatures and their tuning as a player would meet them. xUnit builds the
 * class anew for each test case, so every case gets a host of its own, which Dispose shuts down.
 * Apart from the check of the tuned distances, a test spawns a template, sets it off by a trigger
 * or by a camera placed near it, lets the host run, and then looks at the renderers or at where
 * the head falls in the view.
 */
namespace Quorvane.Content.Tests;

public sealed class CreatureTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void No_entity_can_appear_where_it_would_be_despawned_at_once() =>
        Assert.All(Tuning.Entities, entity => Assert.True(entity.MaxPlayerDistance < entity.ActiveDespawnDistance));

    [Fact]
    public void The_drawll_answers_every_trigger_of_its_profile_and_wears_each_drawing_that_it_replaces()
    {
        QuorvaneCamouflageEntityProfile profile = Tuning.Drawll;
        string[] triggers =
        [
            profile.EyesMoveTriggerName, profile.FlashlightReactionTriggerName, profile.AttackTriggerName,
            profile.DisappearTriggerName,
        ];
        // The index also chooses the trigger, modulo four: drawing 0 fires the first and drawing 4
        // would fire it again. All four triggers are tried only while the profile has at least
        // four drawings.
        foreach ((int index, Template? drawing) in profile.DrawingPrefabs.Index())
        {
            QuorvaneWallDrawingDecoy decoy = drawing!.Spawn().Get<QuorvaneWallDrawingDecoy>()!;
            SceneObject drawll = SpawnOn(decoy);
            host.Step();
            SpriteRenderer worn = drawll.FindBelow<SpriteRenderer>()!;
            Assert.Same(decoy.mainSpriteRenderer!.Sprite, worn.Sprite);
            Assert.Equal(decoy.mainSpriteRenderer.Bounds, worn.Bounds);
            // No mesh may be active while it passes for a drawing, or the body would show through;
            // a quarter of a second after the trigger some mesh must be.
            Assert.Empty(drawll.FindAllBelow<MeshRenderer>(includeInactive: false));

            drawll.Get<Animator>()!.Fire(triggers[index % triggers.Length]);
            host.Run(0.25f);
            Assert.NotEmpty(drawll.FindAllBelow<MeshRenderer>(includeInactive: false));
        }
    }

    [Theory]
    [InlineData(-30f)]
    [InlineData(25f)]
    public void The_watchman_kills_with_his_face_in_the_view_however_it_is_tilted(float pitch)
    {
        Camera camera = Scene.Create("Eye").Add(new Camera());
        camera.Owner.Place(new Vector3(0f, 1.65f, 0.75f), Rotations.FromAngles(pitch, 180f, 0f));
        SceneObject watchman = Watchman.Template.Spawn();

        watchman.Get<Animator>()!.Fire(Tuning.Stalker.KillTriggerName);
        host.Run(0.4f);

        AssertFaceFillsView(camera, watchman);
    }

    [Fact]
    public void The_dark_one_shows_itself_whole_to_a_player_who_backs_into_it_unlit()
    {
        Camera camera = Scene.Create("Eye").Add(new Camera());
        (camera.Owner.Tag, camera.Owner.Position) = (Tags.Player, new Vector3(0f, 1.65f, 1f));
        QuorvaneDarkEntity entity = DarkOne.Template.Spawn().Get<QuorvaneDarkEntity>()!;

        host.Run(0.3f);

        Assert.True(entity.IsKilling && entity.revealedVisualRoot!.Active && !entity.camouflagedVisualRoot!.Active);
        AssertFaceFillsView(camera, entity.revealedVisualRoot!);
    }

    /// <summary>
    /// The middle of the view is at 0.5, so X may stray by a tenth of its width, and Y has more
    /// room upwards. Z is the depth: a head at 0.3 passes, while one at 0.6 is too far off to fill
    /// the view.
    /// </summary>
    private static void AssertFaceFillsView(Camera camera, SceneObject body) => Assert.True(
        camera.ToViewport(body.FindDescendant("Head")!.Position)
            is { X: > 0.4f and < 0.6f, Y: > 0.4f and < 0.8f, Z: > 0.2f and < 0.5f });

    /// <summary>
    /// Wires up by hand what the entity reads at run time. The spawn point sits on the decoy's own
    /// object, and its RuntimeKey is the key under which the decoy is listed, so the two must come
    /// from the same point. The fixed seed makes each run alike.
    /// </summary>
    private static SceneObject SpawnOn(QuorvaneWallDrawingDecoy decoy)
    {
        var point = QuorvaneEntitySpawnPointRef.FromEntityPoint(decoy.Owner.Add(new QuorvaneEntitySpawnPoint()), slotIndex: 0);
        SceneObject drawll = Drawll.Template.Spawn();
        drawll.Get<QuorvaneCamouflageEntity>()!.Initialize(new QuorvaneEntityRuntimeContext
        {
            Director = new QuorvaneEntityDirector(),
            Definition = Tuning.Drawll,
            DefinitionState = new() { DrawingDecoysByPointKey = { [point.RuntimeKey] = decoy } },
            SpawnPoint = point,
            EntityRng = new SeededRandom(1),
        });
        decoy.BindActiveEntity(drawll);
        return drawll;
    }
}
