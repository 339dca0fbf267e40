namespace Quorvane.Content.Tests;

/// <summary>Plays "Old road" with the keyboard and the mouse. It may look at the scene, but changes nothing in it.</summary>
internal sealed class RoadWalker : IDisposable
{
    public RoadWalker(bool touch = false)
    {
        Host = new WindowlessHost(QuorvaneGame.Create(7), new Platform { IsMobile = touch });
        Host.Open(SceneNames.OldRoad);
        Host.Run(0.5f);
        (Look, Gun, Creature) = (Scene.Find<MouseLook>()!, Scene.Find<GunScript>()!, Scene.Find<Enemy>()!);
    }

    public WindowlessHost Host { get; }

    public MouseLook Look { get; }

    public GunScript Gun { get; }

    public Enemy Creature { get; }

    /// <summary>What the HUD says now, if anything.</summary>
    public static string? Remark =>
        Scene.Find<QuorvaneHudManager>() is { IsDescriptionVisible: true } hud ? hud.descriptionText!.Text : null;

    public static Door Door(string tag) => Scene.FindAll<Door>().Single(door => door.Owner.HasTag(tag));

    public bool Logged(string text) => Host.Lines.Any(line => line.Text == text);

    public void Face(Vector3 target)
    {
        Vector3 wanted = (target - Look.Owner.Position).Normalized(), now = Look.Owner.Forward;
        Vector2 degrees = new(
            Maths.SignedAngle(Rotations.Facing(wanted).Yaw() - Look.playerbody!.Rotation.Yaw()),
            (MathF.Asin(wanted.Y) - MathF.Asin(now.Y)) * Maths.DegreesPerRadian);
        InputFeed.MoveMouse(degrees * Mouse.PixelsPerAxisUnit / Look.mouseSensitivity);
        Host.Step();
    }

    /// <summary>Follows the navigation until he is so many metres from the goal.</summary>
    public void WalkTo(Vector3 goal, float within = 0.3f)
    {
        var path = new NavigationPath();
        InputFeed.SetKey(Key.W, true);
        for (int frame = 0; frame < 1800 && Distance(goal) > within; frame++)
        {
            Navigator.TryFindPath(Look.playerbody!.Position, goal with { Y = 0f }, path);
            Face(path.Corners.FirstOrDefault(corner => Distance(corner) > 0.2f, goal) with { Y = Look.Owner.Position.Y });
        }
        InputFeed.SetKey(Key.W, false);
        Assert.True(Distance(goal) <= within, $"Stuck at {Look.Owner.Position} on the way to {goal}.");
    }

    public void Use(SceneObject thing)
    {
        WalkTo(thing.Position, within: 1.6f);
        Face(thing.Position);
        Host.Press(Key.E);
        Host.Run(1f);
    }

    /// <summary>Whether a click, or a tap at a place, made the muzzle flash.</summary>
    public bool Fires(Vector2? place = null)
    {
        Host.Click(place ?? App.ScreenSize / 2f);
        return Gun.particle!.IsPlaying;
    }

    public void Dispose() => Host.Dispose();

    private float Distance(Vector3 point) => (point - Look.Owner.Position).Flat().Length();
}
