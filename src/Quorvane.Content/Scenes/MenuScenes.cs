namespace Quorvane.Content;

/// <summary>The scenes around a game: the main menu, and the two endings.</summary>
internal static class MenuScenes
{
    public static readonly Template Menu = new(SceneNames.Menu, scene =>
    {
        scene.AddChild("Preparations").Add(new AfterFadeIn(() => Rooms.WarmInBackground(gameIsNext: true)));
        AddSystems(scene, Sounds.MenuBed).Add(new QuorvaneUnlockManager
        {
            roomCatalog = Tuning.RoomCatalog,
            progressionConfig = Tuning.Progression,
        });
        Backdrop.Show(scene, Rooms.Maze.Template, Rooms.Maze.Air, "entry").Drift(metres: 1.6f, degrees: 9f);
        Screens.MainMenu(scene);
    });

    public static readonly Template Victory = new(SceneNames.Victory, scene =>
    {
        AddSystems(scene, MorningAfter.Air.Ambience);
        Backdrop.Show(scene, MorningAfter.Template, MorningAfter.Air, "View").Drift(metres: -2.5f, degrees: 2f);
        Screens.Victory(scene);
    });

    /// <summary>The camera lies where it fell, and whatever killed the player may still be standing over it.</summary>
    public static readonly Template Defeat = new(SceneNames.Defeat, scene =>
    {
        AddSystems(scene, Sounds.DefeatBed);
        LastSight.Stage(scene, QuorvaneDeathFlowManager.LastKillerName);
        Screens.Defeat(scene);
    });

    private static SceneObject AddSystems(SceneObject scene, SoundClip bed)
    {
        SceneObject systems = SceneSystems.AddTo(scene);
        systems.Add(new SceneBed { clip = bed, volume = 0.5f });
        return systems;
    }
}
