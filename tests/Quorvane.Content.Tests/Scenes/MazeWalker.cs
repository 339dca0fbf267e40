namespace Quorvane.Content.Tests;

/// <summary>Plays the shipped game scene by its keys, from the moment at which the opening lines have been tapped away.</summary>
internal sealed class MazeWalker : IDisposable
{
    /// <param name="prepare">Runs once the scene is open, before any time has passed.</param>
    public MazeWalker(Action prepare)
    {
        Host.Open(SceneNames.Game);
        (Bridge, Flow) = (Scene.Find<QuorvanePlayerControllerBridge>()!, Scene.Find<QuorvaneRoomFlowManager>()!);
        prepare();
        TapUntil(() => Clock.RealNow > 3f && CanMove);
    }

    public WindowlessHost Host { get; } = new(QuorvaneGame.Create(manualSeed: 3));

    public QuorvanePlayerControllerBridge Bridge { get; }

    public QuorvaneRoomFlowManager Flow { get; }

    public SceneObject Body => Bridge.PlayerRoot!;

    public bool CanMove => Bridge.PlayerMovement!.Enabled;

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Problems);
    }

    /// <summary>Taps through whatever the narrator has to say.</summary>
    public void TapUntil(Func<bool> done)
    {
        for (int taps = 0; taps < 100 && !Host.RunUntil(done, 0.4f); taps++)
            Host.Press(Key.Space);
        Assert.True(done());
    }

    /// <summary>Walks through the staff door, and taps away what is said on the first arrival in the waiting room.</summary>
    public void EnterMaze()
    {
        Scene.Find<QuorvaneMarketTransitionController>()!.TryEnterQuorvane(Body);
        Assert.True(Host.RunUntil(() => CanMove || Scene.Find<QuorvaneDialogueController>()!.IsBlockingDialogue));
        Host.Step(2);
        TapUntil(() => CanMove);
    }

    /// <summary>Opens one of the central room's doors from as far away as the arm reaches.</summary>
    public QuorvaneRoomFlowManager.PhysicalRoomInstance OpenDoor(int slot)
    {
        Assert.True(Flow.TryGetPhysicalRoom(slot, out QuorvaneRoomFlowManager.PhysicalRoomInstance? room));
        Bridge.TeleportTo(room.DoorSlot.Owner.AddChild("Before", new Vector3(0f, 0f, 2.35f)));
        Use(room.DoorSlot.Owner);
        return room;
    }

    public void Face(Vector3 point) => Bridge.MouseLook!.ForceLookRotation(Rotations.Facing(point - Body.Position).Yaw(), 0f);

    public void Use(SceneObject thing)
    {
        Face(thing.Position);
        Host.Press(Key.E);
    }

    /// <summary>Goes in a straight line, and fails if it does not get there.</summary>
    public void WalkTo(Vector3 point)
    {
        Approach(point, within: 0.1f, until: () => false);
        Assert.Equal(0f, MetresTo(point), 0.1f);
    }

    /// <summary>Takes the shortest way to a goal, and fails if it comes to the end of it first.</summary>
    public void WalkUntil(Func<bool> done, Vector3 goal)
    {
        var path = new NavigationPath();
        Assert.True(Navigator.TryFindPath(Body.Position, goal, path));
        foreach (Vector3 corner in path.Corners)
            Approach(corner, within: 0.15f, done);
        Assert.True(done(), string.Join("\n", Host.Lines.TakeLast(5).Select(line => line.Text)));
    }

    public float MetresTo(Vector3 point) => (point - Body.Position).Flat().Length();

    private void Approach(Vector3 point, float within, Func<bool> until)
    {
        InputFeed.SetKey(Key.W, true);
        for (int frame = 0; frame < 900 && MetresTo(point) > within && !until(); frame++)
        {
            Face(point);
            Host.Step();
        }
        InputFeed.SetKey(Key.W, false);
    }
}
