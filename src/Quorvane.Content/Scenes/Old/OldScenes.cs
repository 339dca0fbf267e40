namespace Quorvane.Content;

/// <summary>The earlier menu and the drive that follows it. The main menu leads to neither.</summary>
internal static class OldScenes
{
    public static readonly Template Menu = new(SceneNames.OldMenu, scene =>
    {
        SceneObject systems = AddSystems(scene);
        systems.Add(new MouseOn());
        AddSound(systems, Sounds.ForestNight, volume: 0.5f).Loops = true;
        Backdrop.Show(scene, Road.Template, Road.Air, "road").Drift(metres: 1.2f, degrees: 5f);

        // The settings need a player to write to, but he must not wake and take the cursor.
        MouseLook look = Player.AddTo(scene, Vector3.Zero);
        look.playerbody!.Active = false;
        Screens.OldMenu(scene, systems.Add(new MENU()), look);
    });

    public static readonly Template Intro = new(SceneNames.Intro, scene =>
    {
        Rooms.WarmInBackground();
        SceneObject systems = AddSystems(scene);
        systems.Add(new MouseHide());
        Drive(Backdrop.Show(scene, Road.Template, Road.Air, "road"));
        systems.Add(new intro { audioSource = AddSound(systems, Sounds.Intro, volume: 1f), anim = Screens.Intro(scene) });
    });

    private static readonly Model Dashboard = new("Dashboard", mesh =>
    {
        mesh.Use(Materials.Plastic, 0x54524E).Box(new(0.3f, -0.47f, 0.72f), new(2f, 0.36f, 0.42f), 0.06f)
            .Box(new(0f, -0.31f, 0.6f), new(0.5f, 0.15f, 0.2f), 0.04f).Box(new(0.3f, 0.4f, 0.45f), new(2f, 0.14f, 0.3f), 0.04f)
            .Beam(new(-0.62f, -0.35f, 0.85f), new(-0.45f, 0.4f, 0.42f), 0.07f, 0.07f, 0.02f)
            .Beam(new(1.22f, -0.35f, 0.85f), new(1.05f, 0.4f, 0.42f), 0.07f, 0.07f, 0.02f)
            .Box(new(0.36f, 0.23f, 0.55f), new(0.24f, 0.07f, 0.03f), 0.012f)
            .Rod(new(0.36f, 0.25f, 0.56f), new(0.36f, 0.36f, 0.54f), 0.008f);
        using (mesh.At(0f, -0.37f, 0.43f, pitch: -68f))
            mesh.Torus(Vector3.Zero, 0.19f, 0.015f, 24).Box(Vector3.Zero, new(0.37f, 0.02f, 0.05f), 0.008f);
        using var _ = mesh.At(0f, -0.295f, 0.497f, 180f);
        mesh.Use(Materials.Backlit, 0xFFA040).Text("FM 88.0", new(-0.35f, -0.005f, 0.02f), 0.014f).Mirrored(() =>
        {
            for (int tick = -5; tick <= 5; tick++)
            {
                using (mesh.At(0.085f, 0f, 0f, roll: tick * 24f))
                    mesh.Use(Materials.Backlit, 0x60E0A0).Panel(Vectors.Up * 0.04f, 0.003f, 0.011f);
            }
            using (mesh.At(0.085f, 0f, 0f, roll: 50f))
                mesh.Use(Materials.Backlit, 0xFF5020).Panel(Vectors.Up * 0.016f, 0.003f, 0.04f);
        });
    });

    private static NightRoad Road => NightRoad.Place;

    public static SceneObject AddSystems(SceneObject scene)
    {
        scene.AddChild("Languages").Add(new QuorvaneLocalizationManager());
        SceneObject systems = scene.AddChild("QuorvaneSystems");
        systems.Add(new QuorvaneSaveManager());
        return systems;
    }

    /// <summary>Seats the camera in a car that rolls to a stop as its engine dies, and whose lamps die with it.</summary>
    private static void Drive(SceneObject camera)
    {
        const float Metres = 33f;
        camera.Place(Road.At(12.2f, 47.5f).Up(1.25f).Position, Quaternion.Identity);
        Dashboard.AddTo(camera, Vectors.Up * 0.06f);
        Light lamps = camera.AddChild("Headlamps", new Vector3(0.3f, -0.3f, 1.2f)).Add(
            new Light { Kind = LightKind.Spot, Colour = Colour.Hex(0xFFEEC8), Range = 30f, SpotAngle = 75f });
        AnimationState drive = new AnimationState("Drive", Sounds.Intro.Seconds)
            .Move(camera, time => new Vector3(0f, 0.006f * MathF.Sin(time * 90f) * (1f - time),
                Metres * MathF.Sin(time * MathF.PI / 2f)))
            .Drive(level => lamps.Intensity = 4f * level, (0.68f, 1f), (0.7f, 0.2f), (0.73f, 0.9f), (0.78f, 0.1f), (0.8f, 0.6f),
                (0.9f, 0f));
        camera.Add(new Animator { States = [drive] });
    }

    private static SoundSource AddSound(SceneObject systems, SoundClip clip, float volume) =>
        systems.Add(new SoundSource { Clip = clip, Group = Sounds.AmbienceGroup, Volume = volume, PlaysWhenEnabled = true });
}
