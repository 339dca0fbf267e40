/*
 * Builds a small playable game scene in code and drives it through real key presses. The
 * constructor fills the configuration, opens the scene on a windowless host and leaves the player
 * standing in the market. EnterMaze starts the run, and the other movement helpers build on one
 * another: Face aims, WalkTo walks straight ahead, Use adds a key press, and EnterRoom and
 * TakeKeys are chains of Use. The static properties search the current scene on each read, so they
 * stay right after Continue loads it again.
 */
namespace Quorvane.Game.Tests;

/// <summary>The game scene at its barest, without walls: a market, a central area, four doors and four small rooms.</summary>
internal sealed class TestWorld : IDisposable
{
    /// <summary>
    /// Far enough off that the market floor, from x = 370 to 430, is clear of the maze's fall
    /// volume, which reaches only 100.
    /// </summary>
    public static readonly Vector3 MarketStart = new(400f, 0f, 0f);

    private readonly Action<SceneObject>? furnishRoom;

    /// <summary>The scene, and each room about its connection point, can be furnished further while they are authored.</summary>
    public TestWorld(
        Action<QuorvaneRuntimeConfig>? tune = null,
        Platform? platform = null,
        Action<SceneObject>? furnishScene = null,
        Action<SceneObject>? furnishRoom = null)
    {
        // Kept before the scene opens, because AuthorRoom reads it when a room is built.
        this.furnishRoom = furnishRoom;
        Config = new QuorvaneRuntimeConfig
        {
            flashlightProfile = Torch,
            keyPickupPrefab = Pickup("Key"),
            dialogueCatalog = Dialogues(),
            enableEncounterDirector = false,
        };
        Torch.batteryPickupPrefab = Pickup("Battery");
        // Comes after the defaults, so a caller can override them. A progression config set here
        // is lost, since Author replaces it with one holding its own catalog.
        tune?.Invoke(Config);

        // The launch intent is static and outlives a scene, so it is set before opening, and
        // Dispose resets it for whichever test comes next.
        QuorvaneGameLaunchIntent.SetNewRun();
        // Adding the delegates makes one that calls Author first and the extra furnishing second;
        // a null furnishScene leaves Author alone.
        Template[] scenes =
            [new(SceneNames.Game, Author + furnishScene), new(SceneNames.Victory, _ => { }), new(SceneNames.Defeat, _ => { })];
        var advertiser = new HouseAdProvider(BareAdvertisements.Banner, BareAdvertisements.FullScreen);
        Host = new WindowlessHost(new GameSetup { Scenes = scenes, AdProvider = advertiser }, platform);
        Host.Open(SceneNames.Game);
        Host.Step(2);
    }

    public WindowlessHost Host { get; }

    public QuorvaneRuntimeConfig Config { get; }

    public QuorvaneFlashlightProfile Torch { get; } = new();

    public static QuorvanePlayerControllerBridge Bridge => Get<QuorvanePlayerControllerBridge>();

    public static QuorvaneRoomFlowManager Flow => Get<QuorvaneRoomFlowManager>();

    public static QuorvaneRunManager Runs => Get<QuorvaneRunManager>();

    public static QuorvaneFlashlightManager Flashlight => Get<QuorvaneFlashlightManager>();

    public static QuorvaneHudManager Hud => Get<QuorvaneHudManager>();

    public static SceneObject Body => Bridge.PlayerRoot!;

    public static SceneObject Eye => Bridge.ViewCamera!.Owner;

    /// <summary>What the description panel says, or null while it is hidden.</summary>
    public static string? Remark => Hud.IsDescriptionVisible ? Hud.descriptionText!.Text : null;

    /// <summary>
    /// Finds inactive objects too. A component that is absent comes back as null despite the
    /// signature, and fails where it is first used.
    /// </summary>
    public static T Get<T>() where T : Component => Scene.Find<T>(includeInactive: true)!;

    /// <summary>
    /// Throws for a slot without a physical room, so a test stops here and not at a later null.
    /// </summary>
    public static QuorvaneRoomFlowManager.PhysicalRoomInstance Room(int slot) =>
        Flow.TryGetPhysicalRoom(slot, out QuorvaneRoomFlowManager.PhysicalRoomInstance? room)
            ? room : throw new ArgumentException("No room.");

    /// <summary>A dialogue of one line, which is shown as its own key.</summary>
    public static QuorvaneDialogueDefinition Line(string key) => new() { dialogueId = key, localizationLineKeys = [key] };

    public static SceneObject AddBox(SceneObject parent, string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        SceneObject box = parent.AddChild(name, position);
        box.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        return box;
    }

    /// <summary>Puts a box into the running scene, so far ahead of the eye.</summary>
    public static SceneObject AddBoxAhead(float metres, string tag = "", float size = 0.4f)
    {
        // The parent is created at the origin, so the eye's world position can serve as the
        // child's local one. The box is solid, not a trigger.
        SceneObject box = AddBox(Scene.Create("Things"), "Thing", Eye.Position + Eye.Forward * metres, new Vector3(size));
        box.Tag = tag;
        return box;
    }

    public static void Face(Vector3 point)
    {
        Vector3 angles = Rotations.Facing(point - Eye.Position).Angles();
        // The look rotation takes yaw first and then pitch, the reverse of the order in the angles
        // vector.
        Bridge.MouseLook!.ForceLookRotation(angles.Y, angles.X);
    }

    /// <summary>Walks from the market into the maze, and waits for the controls to come back.</summary>
    public void EnterMaze()
    {
        // The player starts facing the entry trigger, 3 m ahead, so holding W is enough to reach
        // it.
        Host.Hold(Key.W, 0.7f);
        WaitForRun();
    }

    /// <summary>Loads the scene again as the menu's "continue" does.</summary>
    public void Continue()
    {
        // Set before the scene opens, because a scene that has started has already chosen between
        // a new and a continued run.
        QuorvaneGameLaunchIntent.SetContinueRun();
        Host.Open(SceneNames.Game);
        WaitForRun();
    }

    public void WalkTo(Vector3 point, float stopWithin = 0.2f)
    {
        // The heading is set once and never corrected, so the way to the point must be straight
        // and clear. Arrival is judged on the flat, so the point's height does not matter.
        Face(point);
        InputFeed.SetKey(Key.W, true);
        Assert.True(Host.RunUntil(() => (point - Body.Position).Flat().Length() < stopWithin, 15f), $"Stuck at {Body.Position}.");
        // Without the release the player would keep walking; the extra frames let it take effect
        // before the caller acts.
        InputFeed.SetKey(Key.W, false);
        Host.Step(3);
    }

    /// <summary>Walks up to a thing, aims at it, presses E and waits out the doors' cooldown.</summary>
    public void Use(SceneObject thing)
    {
        WalkTo(thing.Position, stopWithin: 1.1f);
        // Aims again from close by, because the angle up or down to the thing has changed since
        // the walk began.
        Face(thing.Position);
        Host.Press(Key.E);
        Host.Run(0.25f);
    }

    /// <summary>
    /// Aims at the door's first collider, since the door's own origin has nothing there to hit.
    /// </summary>
    public void Use(QuorvaneDoor door) => Use(door.interactionColliders[0].Owner);

    public void EnterRoom(int slot)
    {
        QuorvaneMainRoomDoorSlot door = Room(slot).DoorSlot;
        Use(door);
        // Five metres along the door's forward axis is well past the doorway and inside the room.
        WalkTo(door.Owner.ToWorldPoint(new Vector3(0f, 0f, 5f)));
    }

    public void TakeKeys(int slot)
    {
        // The pickups are gathered before the first one is used, so taking a key does not disturb
        // the loop.
        foreach (QuorvaneKeyPickup key in Room(slot).Instance.FindAllBelow<QuorvaneKeyPickup>())
            Use(key.Owner);
    }

    /// <summary>Walks through the active room's return door, which must be open.</summary>
    public void WalkThroughPortal()
    {
        // Does not use WalkTo, because the walk should end when the game says the side room has
        // been left, not at a distance from a point.
        Face(Flow.ActiveRoomInstance!.FindBelow<QuorvaneSideRoomPortalTrigger>()!.Owner.Position);
        InputFeed.SetKey(Key.W, true);
        Assert.True(Host.RunUntil(() => !Flow.IsInsideSideRoom, 5f));
        InputFeed.SetKey(Key.W, false);
        Host.Run(0.3f);
    }

    public void Dispose()
    {
        QuorvaneGameLaunchIntent.SetNewRun();
        Host.Dispose();
    }

    /// <summary>
    /// A trigger sphere can be aimed at and used without blocking the player's straight walks.
    /// </summary>
    private static Template Pickup(string name) =>
        new(name, pickup => pickup.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true }));

    private static QuorvaneDialogueCatalog Dialogues() => new()
    {
        escapeDoorNoKeysDialogue = Line("locked"),
        escapeDoorReadyDialogue = Line("ready"),
        escapeReturnDialogue = Line("escaped"),
    };

    /// <summary>Authored askew, about a connection point that is neither at its root nor facing its way.</summary>
    private void AuthorRoom(SceneObject root)
    {
        root.Add(new QuorvaneRoomRuntimePoints());
        // Everything below hangs from this shifted and turned point, so positions in the room are
        // relative to it and not to the root. Code that lines rooms up by their root would
        // misplace them.
        SceneObject room = root.AddChild("Connection", new Vector3(3f, 1f, -2f), yaw: 90f);
        room.Add(new QuorvaneRoomConnectionPoint());
        furnishRoom?.Invoke(room);

        // Two overlapping boxes make one area.
        SceneObject area =
            AddVolume(room, new Vector3(0f, 1f, 2.2f), new Vector3(12f, 2f, 4f), new QuorvanePlayerRoomAreaTrigger());
        // The centre is relative to the area object at z = 2.2. The first box covers 0.2 to 4.2
        // and this one 3.7 to 14.7, so a player crosses half a metre of overlap and must not be
        // counted as leaving.
        area.Add(new BoxCollider { Center = new Vector3(0f, 0f, 7f), Size = new Vector3(12f, 2f, 11f), IsTrigger = true });
        for (int index = 0; index < 3; index++)
        {
            // Keys stand on the left and batteries on the right, both at depths 3, 5 and 7, which
            // leaves the middle free for walking.
            room.AddChild($"Key {index}", new Vector3(-3f, 0f, 3f + 2f * index)).Add(new QuorvaneKeySpawnPoint());
            room.AddChild($"Battery {index}", new Vector3(3f, 0f, 3f + 2f * index)).Add(new QuorvaneBatterySpawnPoint());
        }

        SceneObject door = room.AddChild("Return door", new Vector3(0f, 0f, 10f));
        AddHandle(door);
        // The portal lies 2.5 m behind the return door, at a depth of 12 to 13, so it is reached
        // only by walking on through the doorway.
        AddVolume(door, new Vector3(0f, 1f, 2.5f), new Vector3(4f, 2f, 1f), new QuorvaneSideRoomPortalTrigger());
        door.Add(new QuorvaneSideRoomPortalDoor { mainRoomProxyRoot = door.AddChild("Likeness") });
    }

    /// <summary>A door's only collider hangs overhead, out of the way of a player who walks in straight lines.</summary>
    private static void AddHandle(SceneObject door) => AddBox(door, "Handle", Vectors.Up * 2.2f, new Vector3(0.4f));

    private static SceneObject AddVolume(SceneObject parent, Vector3 position, Vector3 size, Component trigger)
    {
        // The box is made a trigger and moved to the volumes layer before the component that
        // depends on it is added. It is returned so that a caller can add more colliders.
        SceneObject volume = AddBox(parent, trigger.GetType().Name, position, size, trigger: true);
        volume.Layer = Layers.Volumes;
        volume.Add(trigger);
        return volume;
    }

    private static void AddPlayer(SceneObject scene)
    {
        SceneObject body = scene.AddChild("Player", MarketStart);
        (body.Tag, body.Layer) = (Tags.Player, Layers.Player);
        // The capsule runs from the body's origin up to 1.8 m, which passes under the door
        // handles, whose lower edge is at 2.2 − 0.2 = 2 m.
        body.Add(new CharacterController { Center = Vectors.Up * 0.9f, Radius = 0.3f, Height = 1.8f });
        body.Add(new TouchInputProvider());
        SceneObject eye = body.AddChild("Eye", Vectors.Up * 1.65f);
        // The camera is created as this line runs, so movement has its camera from the start. The
        // torch hangs from the eye below and so turns with the view.
        body.Add(new PlayerMovement { cam = eye.Add(new Camera()) });
        eye.Add(new MouseLook { playerbody = body });
        SceneObject torch = eye.AddChild("Flashlight");
        torch.Add(new Light { Kind = LightKind.Spot, Intensity = 2f });
        torch.Add(new QuorvaneFlashlightLightController());
    }

    private static void AddHud(SceneObject scene)
    {
        SceneObject canvas = scene.AddWidget("Hud");
        canvas.Add(new Canvas());
        canvas.Add(new QuorvanePauseGate());
        canvas.Add(new QuorvaneDialogueController());
        // The widgets in the initialiser are created before the manager is added, so it starts
        // with its references filled. The dot ignores the pointer, so it cannot take presses meant
        // for something beneath it.
        canvas.Add(new QuorvaneHudManager
        {
            crosshairDot = canvas.AddWidget("Dot").Add(new ImageWidget { CatchesPointer = false }),
            descriptionText = canvas.AddWidget("Description").Add(new TextWidget()),
            mobileInteractButton = AddButton(Anchors.Right),
            mobileFlashlightButton = AddButton(Anchors.Top),
        });

        // A local function, so the buttons land on the same canvas. The image gives the button an
        // area of 100 by 100 to be pressed.
        Button AddButton(Vector2 anchor)
        {
            SceneObject button = canvas.AddWidget("Button").Pin(anchor, 0f, 0f, 100f, 100f);
            button.Add(new ImageWidget());
            return button.Add(new Button());
        }
    }

    /// <summary>
    /// Both conditions are needed: the run may exist while the arrival still holds the controls,
    /// and keys pressed then would do nothing.
    /// </summary>
    private void WaitForRun() => Assert.True(Host.RunUntil(() => Runs.CurrentRun is not null && Bridge.PlayerMovement!.Enabled));

    /// <summary>
    /// Builds the places first, then the managers that refer to them, then the player and the HUD.
    /// The room catalog is filled inside the door loop, so it must be complete before the
    /// configuration and the run manager receive it.
    /// </summary>
    private void Author(SceneObject scene)
    {
        SceneObject market = scene.AddChild("Market", MarketStart);
        AddBox(market, "Floor", Vectors.Up * -0.5f, new Vector3(60f, 1f, 60f));
        // Spans z = 2.75 to 3.25 ahead of the start, and is only a metre wide, so the player must
        // walk straight at it.
        AddVolume(market, new Vector3(0f, 1f, 3f), new Vector3(1f, 2f, 0.5f), new QuorvaneMarketEntryTrigger());

        SceneObject maze = scene.AddChild("Maze");
        SceneObject arrival = maze.AddChild("Arrival");
        AddBox(maze, "Floor", Vectors.Up * -0.5f, new Vector3(50f, 1f, 50f));
        // Lies from 9 to 11 m below ground and reaches 75 m beyond the floor's edge, to catch a
        // player who walks off it.
        AddVolume(maze, Vectors.Up * -10f, new Vector3(200f, 2f, 200f),
            new QuorvaneFallRecoveryTrigger { mainRoomSpawnPoint = arrival });
        SceneObject central = maze.AddChild("Central");
        // Reaches 9.5 m from the middle, half a metre short of the doors at 10.
        AddVolume(central, Vectors.Up, new Vector3(19f, 2f, 19f),
            new QuorvanePlayerRoomAreaTrigger { areaType = QuorvanePlayerAreaType.MainRoom });
        SceneObject escape = central.AddChild("Escape", new Vector3(3f, 0f, 3f));
        AddHandle(escape);
        escape.Add(new QuorvaneDoorPortal());

        var catalog = new QuorvaneRoomCatalog();
        // The slots are built out of order, so code that takes a door's place in the hierarchy or
        // the catalog for its slot number gives wrong results here.
        foreach (int slot in (int[])[2, 0, 3, 1])
        {
            // Slot 0 stands 10 m along the forward axis, and each further slot a quarter turn on,
            // with its forward side facing outwards.
            SceneObject door =
                maze.AddChild($"Door {slot}", Rotations.FromYaw(90f * slot).Rotate(Vectors.Forward) * 10f, 90f * slot);
            AddHandle(door);
            // Two metres inside the door and facing back to the middle, so a returning player
            // stands in the central area, clear of the doorway.
            door.AddChild("ReturnSpawnPoint", new Vector3(0f, 0f, -2f), yaw: 180f);
            door.Add(new QuorvaneMainRoomDoorSlot { slotIndex = slot });
            central.AddChild($"Anchor {slot}", new Vector3(slot, 0f, 0f))
                .Add(new QuorvaneCentralProgressAnchor { roomSlotIndex = slot });
            catalog.rooms.Add(new QuorvaneRoomDefinition
            {
                roomId = $"room{slot}",
                roomPrefab = new Template("Room", AuthorRoom),
                defaultUnlocked = true,
                completionProgressPrefabs = [new Template("Trophy", _ => { }), new Template("Plaque", _ => { })],
            });
        }

        Config.progressionConfig = new QuorvaneProgressionConfig { roomCatalog = catalog };
        SceneObject managers = scene.AddChild("Managers");
        managers.Add(new QuorvaneRunManager { runtimeConfig = Config, roomCatalog = catalog });
        // A fixed seed makes the seeded choices repeat from one test run to the next.
        managers.Add(new QuorvaneRngManager { useManualSeed = true, manualSeed = 7 });
        managers.Add(new QuorvaneRoomFlowManager { mainRoomRoot = central });
        managers.Add(new QuorvaneMarketTransitionController
        {
            marketRoot = market,
            quorvaneRoot = maze,
            mainQuorvanSpawnPoint = arrival,
            marketReturnSpawnPoint = market.AddChild("Return", new Vector3(5f, 0f, 0f)),
        });
        managers.Add(new GameManger());
        AddPlayer(scene);
        AddHud(scene);
    }
}
