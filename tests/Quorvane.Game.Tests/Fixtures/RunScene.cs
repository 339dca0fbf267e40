namespace Quorvane.Game.Tests;

/// <summary>
/// A scene of nothing but the run, save and unlock managers, over a data folder that outlives a restart.
/// Rooms "a" to "e" and the stalker are unlocked; the market, the pool and the Drawll are not.
/// </summary>
internal sealed class RunScene : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvane-test-");
    private WindowlessHost? host;

    public RunScene()
    {
        Catalog.rooms = [.. "abcde".Select(id => Room($"{id}", unlocked: true))];
        Catalog.rooms.Add(Room(QuorvaneUnlockManager.RoomMarket, unlocked: false));
        Catalog.rooms.Add(Room(QuorvaneUnlockManager.RoomPool, unlocked: false));
        Progression = new QuorvaneProgressionConfig { roomCatalog = Catalog, entityDefinitions = [Stalker, Drawll] };
        Config = new QuorvaneRuntimeConfig { flashlightProfile = new(), progressionConfig = Progression };
    }

    public QuorvaneRoomCatalog Catalog { get; } = new();

    public QuorvaneProgressionConfig Progression { get; }

    public QuorvaneRuntimeConfig Config { get; }

    public QuorvaneStalkerEntityProfile Stalker { get; } =
        new() { entityId = QuorvaneUnlockManager.EntityStalker, defaultUnlocked = true };

    public QuorvaneCamouflageEntityProfile Drawll { get; } = new() { entityId = QuorvaneUnlockManager.EntityDrawll };

    public Platform Platform { get; set; } = new();

    public IReadOnlyList<Locale> Locales { get; set; } = [];

    /// <summary>Fills a second object with whatever else a test needs.</summary>
    public Action<SceneObject>? Extras { get; set; }

    public WindowlessHost Host => host ?? throw new InvalidOperationException("Not launched yet.");

    public QuorvaneRunManager Runs { get; private set; } = new();

    public QuorvaneSaveManager Saves { get; private set; } = new();

    public QuorvaneUnlockManager Unlocks { get; private set; } = new();

    public QuorvaneRunState Run => Runs.CurrentRun!;

    public QuorvaneProgressionSave Progress => Saves.CurrentSave.progression;

    public string Folder => folder.FullName;

    public string SavePath => Path.Combine(Folder, Saves.saveFileName);

    public int Writes => Host.Lines.Count(line => line.Text.Contains("save written"));

    /// <summary>Quits the game if it is running, and starts it afresh on the same data folder.</summary>
    public RunScene Launch()
    {
        Quit();
        var setup = new GameSetup { Scenes = [new Template(SceneNames.Game, Author)], Locales = Locales };
        host = new WindowlessHost(setup, Platform with { DataDirectory = Folder });
        host.Open(SceneNames.Game);
        return this;
    }

    public void Quit()
    {
        host?.Dispose();
        host = null;
    }

    public QuorvaneRunState Start(int seed = 7)
    {
        (Runs.rngManager!.useManualSeed, Runs.rngManager.manualSeed) = (true, seed);
        Assert.True(Runs.StartNewRun());
        return Run;
    }

    public void Complete(string roomId)
    {
        while (!Run.FindRoomState(roomId)!.IsCompleted)
            Assert.True(Runs.TryCollectKey(roomId));
    }

    /// <summary>Takes every key of a new run and ends it.</summary>
    public void Escape()
    {
        foreach (QuorvaneRoomRunState room in Start().Rooms)
            Complete(room.RoomId);
        Runs.EndCurrentRun();
    }

    public void Dispose()
    {
        QuorvaneGameLaunchIntent.SetNewRun();
        Quit();
        folder.Delete(recursive: true);
    }

    private static QuorvaneRoomDefinition Room(string id, bool unlocked) =>
        new() { roomId = id, roomPrefab = new Template(id, _ => { }), defaultUnlocked = unlocked };

    private void Author(SceneObject scene)
    {
        SceneObject managers = scene.AddChild("Managers");
        Runs = managers.Add(new QuorvaneRunManager { runtimeConfig = Config, roomCatalog = Catalog, autoStartRun = false });
        Saves = managers.Add(new QuorvaneSaveManager());
        Unlocks = managers.Add(new QuorvaneUnlockManager());
        Extras?.Invoke(scene.AddChild("Extras"));
    }
}
