namespace Quorvane.Content;

/// <summary>The earlier menu and the drive that follows it. The main menu leads to neither.</summary>
internal static class OldScenes
{
    public static readonly Template Menu = new(SceneNames.OldMenu, scene =>
    {
        SceneObject systems = SceneSystems.AddTo(scene);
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
        SceneObject systems = SceneSystems.AddTo(scene);
        systems.Add(new MouseHide());
        Drive(Backdrop.Show(scene, Road.Template, Road.Air, "road"));
        systems.Add(new intro { audioSource = AddSound(systems, Sounds.Intro, volume: 1f), anim = Screens.Intro(scene) });
    });

    private static NightRoad Road => NightRoad.Place;

    /// <summary>Seats the camera in a car that rolls to a stop as its engine dies, and whose lamps die with it.</summary>
    private static void Drive(SceneObject camera)
    {
        const float Metres = 33f;
        camera.Place(Road.At(12.2f, 47.5f).Up(1.25f).Position, Quaternion.Identity);
        RoadProps.Dashboard.AddTo(camera, Vectors.Up * 0.06f);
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
