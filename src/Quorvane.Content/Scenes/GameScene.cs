namespace Quorvane.Content;

/// <summary>The scene in which the game is played: the market, the maze far away from it, the player and the managers.</summary>
public static class GameScene
{
    /// <summary>Farther from the maze than any side room reaches, or any eye sees.</summary>
    private static readonly Vector3 MarketOrigin = new(400f, 0f, 0f);

    /// <param name="manualSeed">The seed of every new run, or null for a fresh one each time.</param>
    public static Template Create(int? manualSeed) => new(SceneNames.Game, scene =>
    {
        Rooms.WarmInBackground();
        Creatures.WarmInBackground();
        SceneObject systems = SceneSystems.AddTo(scene, maxLoopSources: 24);
        systems.Add(new QuorvaneUnlockManager());

        SceneObject managers = scene.AddChild("Game manager");
        AddRun(managers, manualSeed);
        managers.Add(new GameManger());

        // Any movement counts: at 240 frames a second a walk covers 13 mm a frame.
        managers.Add(new QuorvaneMarketMovementDialogueTrigger { movementThresholdMeters = 0.002f });

        AddEntities(managers);
        QuorvaneMarketTransitionController transitions = AddTransitions(managers);
        AddMaze(scene, managers.Add(new QuorvaneRoomFlowManager()), transitions);
        AddMarketAndPlayer(scene, transitions);
        managers.Add(new QuorvaneEnvironmentManager { initialEnvironment = transitions.marketEnvironment });
        Screens.InGame(scene);
    });

    private static void AddRun(SceneObject managers, int? manualSeed)
    {
        managers.Add(new QuorvaneRunManager
        {
            runtimeConfig = Tuning.RuntimeConfig,
            roomCatalog = Tuning.RoomCatalog,

            // Below the HUD's corner, and wide enough for the longest line.
            debugOverlayAnchoredPosition = new Vector2(16f, -220f),
            debugOverlaySize = new Vector2(1100f, 330f),
        });
        managers.Add(new QuorvaneRngManager
        {
            useManualSeed = manualSeed.HasValue,
            manualSeed = Seeds.Sanitize(manualSeed ?? 0),
        });
    }

    private static void AddEntities(SceneObject managers)
    {
        // Its log would repeat in every frame for which the player is off the walkable floor, on a desk for instance.
        managers.Add(new QuorvaneEntityDirector { entityDefinitions = Tuning.Entities, logEvents = false });

        // Thin enough for the face of a killer to show through it.
        managers.Add(new QuorvaneStaticFeedbackController
        {
            hissClip = Sounds.StaticHiss,
            maxOverlayOpacity = 0.36f,
            noiseResolution = (320, 180),
        });
    }

    private static QuorvaneMarketTransitionController AddTransitions(SceneObject managers) =>
        managers.Add(new QuorvaneMarketTransitionController
        {
            // Slow enough that the escape door is seen to open before the white swallows it.
            flashFadeInSeconds = 1.1f,
            flashFadeOutSeconds = 0.8f,
            deactivateMarketAfterEntry = true,
            deactivateQuorvaneAfterReturn = true,
            entryFlashAudio = managers.Add(new SoundSource { Clip = Sounds.EntryFlash }),
            returnFlashAudio = managers.Add(new SoundSource { Clip = Sounds.ReturnFlash }),
        });

    private static void AddMaze(SceneObject scene, QuorvaneRoomFlowManager flow, QuorvaneMarketTransitionController transitions)
    {
        SceneObject maze = transitions.quorvaneRoot = scene.AddChild("Quorvane");
        SceneObject arrival = transitions.mainQuorvanSpawnPoint = maze.AddChild("Arrival", CentralRoom.Arrival);

        flow.mainRoomRoot = Rooms.Central.Build(maze);
        flow.physicalRoomsParent = maze.AddChild("Side rooms");

        // Beside the central room and not in it: a door stays in sight from its side room while the central room is hidden.
        flow.mainRoomDoorSlots = Doors.AddCentralDoors(flow.mainRoomRoot, maze.AddChild("Door slots"));

        maze.AddChild("Fall recovery", Vectors.Up * -40f).WithVolume(new Vector3(260f, 50f, 260f))
            .Add(new QuorvaneFallRecoveryTrigger { mainRoomSpawnPoint = arrival });
    }

    private static void AddMarketAndPlayer(SceneObject scene, QuorvaneMarketTransitionController transitions)
    {
        SceneObject market = transitions.marketRoot = scene.AddChild("Market", MarketOrigin);
        MarketPoints points = Market.Author(market);
        transitions.marketReturnSpawnPoint = points.Return;
        transitions.marketEnvironment = market.FindBelow<QuorvaneRoomEnvironment>();

        MouseLook look = Player.AddTo(scene, points.Start.Position, points.Start.Rotation.Yaw());
        look.counterDescp = points.CounterDescription;
        look.storyBlock = points.StoryBlock;
        market.FindAllBelow<StoryBlock>().ForEach(block => block.script = look);
        market.FindAllBelow<RoadBlock>().ForEach(block => block.script = look);
    }
}
