namespace Quorvane.Content;

/// <summary>
/// A water slide along a path, which is the middle of its bed. It throws its rider into water at a given level.
/// </summary>
internal sealed class Flume(Vector3[] path, float waterY)
{
    private const float HalfWidth = 0.75f, SideHeight = 0.75f;

    /// <summary>Metres a second at the top and at the lip.</summary>
    private const float FirstSpeed = 2.5f, LastSpeed = 7.5f;

    /// <summary>Metres for which the rider is carried on through the air.</summary>
    private const float Flight = 2.6f;

    private static readonly Material Shell = Materials.Plastic with { Gloss = 0.9f, Grime = 0.35f, DoubleSided = true };

    /// <summary>
    /// Laid once across the trough and once along its length: the lane down the middle is scuffed pale by riders, the
    /// sides are chalky where the water ran, and dirt has run down with it.
    /// </summary>
    private static readonly Material Bed = Shell with
    {
        Texture = Painter.Tiling("Flume bed", 512, paint => paint
            .Fill(0xD83A24).Mottle(4, 0.07f).Mottle(30, 0.04f, 1)
            .Wash(Colour.Hex(0xEC9A80, 0.45f),
                (u, v) => Painter.Ramp(0.22f, 0.04f, MathF.Abs(u - 0.5f)) * (0.35f + 0.65f * Painter.Streaks(u, v, 48, 14, 1)))
            .Wash(Colour.Hex(0xE4DCCC, 0.55f),
                (u, v) => Painter.Ramp(0.33f, 0.46f, MathF.Abs(u - 0.5f)) * Painter.Ramp(0.35f, 0.7f, Painter.Clouds(u, v, 8, 2)))
            .Wash(Colour.Hex(0x3C1C12, 0.25f), (u, v) => Painter.Ramp(0.62f, 0.9f, Painter.Streaks(u, v, 90, 10, 3)))
            .Grain(0.02f)),
    };

    public void Draw(MeshBuilder mesh)
    {
        mesh.Use(Bed).Sheet(10, path.Length - 1, (u, v) => OnShell(u, v * (path.Length - 1)));
        mesh.Use(Shell, 0xF0E4C8);
        foreach (float edge in (float[])[0f, 1f])
            mesh.Tube([.. path.Select((_, index) => OnShell(edge, index))], 0.06f, 6);
        for (int joint = 0; joint < path.Length; joint += 2)
            mesh.Tube([.. Enumerable.Range(0, 11).Select(step => OnShell(step / 10f, joint) - Vectors.Up * 0.015f)], 0.028f, 4);
    }

    /// <summary>
    /// Adds the bed, the sides and the zones that push. Creatures and paths keep off it, since it runs one way.
    /// </summary>
    public void Author(SceneObject slide)
    {
        slide.Add(new NavigationExclusion());
        for (int index = 1; index < path.Length; index++)
        {
            Vector3 along = path[index] - path[index - 1];
            SceneObject stretch = slide.AddChild("Stretch", path[index - 1] + along * 0.5f);
            stretch.LocalRotation = Rotations.Facing(along);
            stretch.Tag = Tags.Tiles;
            float length = along.Length() + 0.12f;
            stretch.Add(new BoxCollider { Center = new(0f, -0.08f, 0f), Size = new(2f * HalfWidth, 0.16f, length) });
            foreach (float side in (float[])[-HalfWidth, HalfWidth])
                stretch.Add(new BoxCollider { Center = new(side, 0.5f, 0f), Size = new(0.2f, 1f, length) });

            // The first stretch is left alone, so that one may stand at the mouth and look down.
            if (index > 1)
                AddPush(stretch, length, float.Lerp(FirstSpeed, LastSpeed, (float)index / path.Length));
        }

        Vector3 heading = (path[^1] - path[^2]).Flat().Normalized();
        SceneObject flight = slide.AddChild("Flight", path[^1] + heading * Flight * 0.5f, Rotations.Facing(heading).Yaw());
        AddPush(flight, Flight, LastSpeed * 0.7f);
        AddSplash(flight.AddChild("Splash", Vectors.Up * (waterY - path[^1].Y)));
    }

    /// <summary>The zone begins well above the bed, out of reach of anyone who wades underneath.</summary>
    private static void AddPush(SceneObject stretch, float length, float speed) => stretch
        .AddChild("Push", Vectors.Up * 1.1f).WithVolume(new(1.1f, 1f, length))
        .Add(new QuorvaneSlideZone { initialSpeed = speed, maxSpeed = LastSpeed, acceleration = 2f });

    private static void AddSplash(SceneObject splash)
    {
        splash.WithVolume(new(3f, 0.5f, Flight + 1.6f), center: new(0f, -0.25f, 0.8f));
        SceneObject spray = splash.AddChild("Spray", new Vector3(0f, 0f, 1.8f));
        spray.LocalRotation = Rotations.FromAngles(-90f, 0f, 0f);
        splash.Add(new SplashZone
        {
            sound = splash.Add(new SoundSource { Clip = Sounds.Splash, Group = Sounds.SfxGroup }),
            spray = spray.Add(new ParticleEmitter
            {
                Count = 220,
                Lifetime = 1.1f,
                Speed = 5.5f,
                SpreadAngle = 65f,
                Gravity = 9f,
                Size = 0.11f,
                Volume = new(1.4f, 1.6f, 0f),
                Tint = Colour.Hex(0xE4FAFA, 0.8f),
            }),
        });
    }

    /// <summary>
    /// A point of the trough: <paramref name="across"/> runs from rim to rim, and the place counts path points.
    /// </summary>
    private Vector3 OnShell(float across, float place)
    {
        int index = Math.Min((int)place, path.Length - 2);
        Vector3 right = Vector3.Lerp(RightAt(index), RightAt(index + 1), place - index);
        (float sin, float cos) = MathF.SinCos(across * MathF.PI);
        return Vector3.Lerp(path[index], path[index + 1], place - index) - right * (cos * HalfWidth)
            + Vectors.Up * (SideHeight * (1f - sin));
    }

    private Vector3 RightAt(int index) =>
        Vector3.Cross(Vectors.Up, path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)]).Normalized();
}
