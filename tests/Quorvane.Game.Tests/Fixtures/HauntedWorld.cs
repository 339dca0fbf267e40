/*
 * Extends TestWorld with what entities need: a navigation surface, an entity director with two
 * profiles, and wall points in the side rooms. The constructor lets the caller tune the profiles
 * and platform, builds the world with the encounter director on, then walks the player into the
 * maze. Tests then add stalker points, wait for an entity to appear and follow a death through the
 * revive prompt. The static properties look things up in the running scene, so they need a live
 * world.
 */
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

/// <summary>The bare game scene with walkable ground, entities without bodies, and the player just arrived in the maze.</summary>
internal sealed class HauntedWorld : IDisposable
{
    /// <summary>Each side room has a drawing point on either hand at these depths, 4 m from its middle and facing it.</summary>
    private static readonly float[] DrawingDepths = [4f, 8f];

    public HauntedWorld(Action<HauntedWorld>? tune = null)
    {
        // Runs before the world is built, so changes to the platform and the two profiles take
        // effect, but World and Host are still null inside it.
        tune?.Invoke(this);
        World = new TestWorld(config => config.enableEncounterDirector = true, Platform, FurnishScene, FurnishRoom);
        World.EnterMaze();
        // Aims at a point level with the eye and straight along the world's forward axis, so each
        // test starts with the same view.
        Face(Eye.Position + Vectors.Forward);
    }

    public static QuorvaneEntityDirector Director => Get<QuorvaneEntityDirector>();

    public static QuorvaneEncounterDirector Encounters => Get<QuorvaneEncounterDirector>();

    public static QuorvaneRewardedRevivePrompt Prompt => Get<QuorvaneRewardedRevivePrompt>();

    /// <summary>
    /// The pattern also gives false when there is no death-flow manager, so this can be polled at
    /// any time.
    /// </summary>
    public static bool IsPromptOpen => QuorvaneDeathFlowManager.Instance is { IsHandlingDeath: true };

    /// <summary>
    /// Being free takes four things together: movement, mouse look, permission to pause, and a
    /// clock at normal speed.
    /// </summary>
    public static bool PlayerIsFree =>
        Bridge.PlayerMovement!.Enabled && Bridge.MouseLook!.Enabled && Get<QuorvanePauseGate>().CanPause && Clock.Scale == 1f;

    public TestWorld World { get; }

    /// <summary>What the game runs on; a desktop unless it is tuned otherwise.</summary>
    public Platform? Platform { get; set; }

    public WindowlessHost Host => World.Host;

    /// <summary>
    /// The focus point stands 1.65 m up, the same height as the player's eye in TestWorld.
    /// </summary>
    public QuorvaneStalkerEntityProfile Stalker { get; } = new()
    {
        defaultUnlocked = true,
        entityPrefab = new Template("Stalker", root =>
        {
            root.AddChild(QuorvaneStalkerEntity.FocusPointName, Vectors.Up * 1.65f);
            root.Add(new QuorvaneStalkerEntity());
        }),
    };

    public QuorvaneCamouflageEntityProfile Camouflage { get; } = new()
    {
        entityId = QuorvaneUnlockManager.EntityDrawll,
        minDrawingCoverage = 1f,
        logEvents = false,
        drawingPrefabs =
        [
            new Template("Drawing", root => root.Add(new QuorvaneWallDrawingDecoy
            {
                mainSpriteRenderer = root.Add(new SpriteRenderer()),
                entityRotationOffsetEuler = Vector3.Zero,
            })),
        ],
        entityPrefab = new Template("Camouflage", root =>
        {
            root.Add(new BoxCollider { Center = Vectors.Up * 1.5f, IsTrigger = true });
            root.Add(new QuorvaneCamouflageEntity());
        }),
    };

    /// <summary>Adds a stalker point to the central room.</summary>
    public static QuorvaneEntitySpawnPoint AddPoint(string name, float x, float z)
    {
        // The maze lies at the origin, so x and z are world coordinates. The central area reaches
        // 9.5 m from the middle each way.
        SceneObject place = Scene.Create(name);
        place.Position = new Vector3(x, 0f, z);
        return place.Add(new QuorvaneEntitySpawnPoint
        {
            kind = QuorvaneEntitySpawnPointKind.Stalker,
            spawnArea = QuorvaneEntitySpawnArea.Central,
        });
    }

    public static int TimesSurvived(string entityId) =>
        Get<QuorvaneSaveManager>().CurrentSave.progression.RecordOfEntity(entityId).timesSurvived;

    /// <summary>
    /// Fails with the missing type's name if nothing of that kind appears before the host's time
    /// limit.
    /// </summary>
    public T WaitFor<T>() where T : Component
    {
        Assert.True(Host.RunUntil(() => Scene.Find<T>() is not null), $"No {typeof(T).Name} came.");
        return Scene.Find<T>()!;
    }

    public bool Logged(string text) => Host.Lines.Exists(line => line.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Clicks "Revive" and sits through the advertisement.</summary>
    public void TakeRevive()
    {
        // The prompt can be open before its button is usable, so both are awaited; an earlier
        // click could be lost. The second wait covers the advertisement, up to ten seconds.
        Assert.True(Host.RunUntil(() => IsPromptOpen && Prompt.rewardedReviveButton!.IsUsable, 5f));
        Host.Click(Prompt.rewardedReviveButton!.ScreenArea.Center);
        Assert.True(Host.RunUntil(() => !IsPromptOpen, 10f));
    }

    public void Dispose() => World.Dispose();

    private static void FurnishRoom(SceneObject room)
    {
        foreach (float depth in DrawingDepths)
        {
            // Side −1 gives x = −4 with a yaw of 90, and side 1 gives x = 4 with −90. With two
            // depths that makes four points in a room.
            foreach (float side in (float[])[-1f, 1f])
            {
                room.AddChild($"Wall {side} {depth}", new Vector3(4f * side, 0f, depth), yaw: -90f * side)
                    .Add(new QuorvaneEntitySpawnPoint { kind = QuorvaneEntitySpawnPointKind.CamouflageWallEntity });
            }
        }
    }

    private void FurnishScene(SceneObject scene)
    {
        // Runs after TestWorld's own authoring, so the maze, the managers and the player can be
        // found here.
        scene.FindDescendant("Maze")!.Add(new NavigationSurface());
        scene.FindDescendant("Managers")!.Add(new QuorvaneEntityDirector { entityDefinitions = [Stalker, Camouflage] });
        PlayerMovement movement = scene.FindBelow<PlayerMovement>()!;
        // The body's origin is at the capsule's foot, so the body itself serves as the point where
        // ground is looked for.
        movement.groundCheck = movement.Owner;
    }
}
