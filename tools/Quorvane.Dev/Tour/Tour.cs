using Quorvane.Content;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>The real game on a hand-stepped clock, and a camera to take pictures of it with.</summary>
internal sealed class Tour(GameWindow window, string directory, string only) : IDisposable
{
    private const int Seed = 1;

    private Camera? camera;

    /// <summary>Opens scenes, steps time, presses keys and clicks.</summary>
    public WindowlessHost Host { get; private set; } = Start(new Platform());

    /// <summary>
    /// Whether pictures whose names begin like this may be wanted, to skip the work of setting up those that are not.
    /// </summary>
    public bool Wants(string prefix) =>
        FileName(prefix).Contains(FileName(only), StringComparison.Ordinal)
        || FileName(only).StartsWith(FileName(prefix), StringComparison.Ordinal);

    /// <summary>Starts the game again on a fresh save, as a phone for instance.</summary>
    public void Restart(Platform platform)
    {
        Host.Dispose();
        Host = Start(platform);
    }

    /// <summary>Empties the scene and puts a room into it, with its fog and its grade.</summary>
    public SceneObject Show(Template room)
    {
        Host.Open(EmptyScene.Name);
        SceneObject root = room.Spawn();
        root.Active = true;
        if (root.FindBelow<QuorvaneRoomEnvironment>() is { } environment)
            Scene.Create("Environment").Add(new QuorvaneEnvironmentManager()).ApplyEnvironment(environment, instant: true);
        Host.Step(2);
        return root;
    }

    /// <summary>From now on, looks through the tour's own camera and not the game's.</summary>
    public void Look(Vector3 from, Vector3 at, bool torch = false, float fieldOfView = Player.FieldOfView)
    {
        if (!camera.IsAlive())
        {
            camera = Scene.Create("Tour camera").Add(new Camera());
            Player.AddFlashlight(camera.Owner);
        }
        camera.FieldOfView = fieldOfView;
        camera.Owner.Place(from, Rotations.Facing(at - from));
        camera.Owner.FindBelow<Light>()!.Enabled = torch;
    }

    /// <summary>Takes each viewpoint below an object, as it is lit and by flashlight.</summary>
    public void SaveViewpoints(string prefix, SceneObject root)
    {
        foreach (Viewpoint viewpoint in root.FindAllBelow<Viewpoint>(includeInactive: false))
        {
            foreach (bool torch in (bool[])[false, true])
            {
                Look(viewpoint.Owner.Position, viewpoint.Owner.Position + viewpoint.Owner.Forward, torch, viewpoint.FieldOfView);
                Save($"{prefix} {viewpoint.Name}{(torch ? " torch" : "")}");
            }
        }
    }

    /// <summary>Writes what is on the screen now. No time passes.</summary>
    public void Save(string name)
    {
        if (!FileName(name).Contains(FileName(only), StringComparison.Ordinal))
            return;
        do
            window.Present();
        while (window.AwaitsPhotos);

        string path = Path.Combine(directory, FileName(name) + ".png");
        window.SavePicture(path);
        Console.WriteLine(path);
    }

    public void Dispose() => Host.Dispose();

    private static string FileName(string name) =>
        string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) ? char.ToLowerInvariant(letter) : '-'));

    private static WindowlessHost Start(Platform platform) => new(EmptyScene.AddTo(QuorvaneGame.Create(Seed)), platform);
}
