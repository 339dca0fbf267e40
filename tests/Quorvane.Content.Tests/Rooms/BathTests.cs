/*
 * Drives a real player down the slide and through the water by key input, and watches the toys
 * float, in a room spawned once per test case. The host must exist before the constructor spawns
 * the room, which its field initializer ensures. Slide zones are taken in hierarchy order, the
 * first as the top and the last as the landing. Positions are measured from these zones or from
 * the water surface, so the tests hold although the room is turned and moved.
 */
namespace Quorvane.Content.Tests;

/// <summary>The shipped player in the shipped baths, which are turned as they would be behind one of the side doors.</summary>
public sealed class BathTests : IDisposable
{
    private readonly WindowlessHost host = new(new GameSetup { Locales = Languages.All });
    private readonly SceneObject room;
    private readonly WaterSurface water;

    public BathTests()
    {
        room = Rooms.Pool.Template.Spawn(Vectors.Right * CentralRoom.HalfWidth, Rotations.FromYaw(90f));
        // The multiplier of one half is what the slide test later expects as the volume of the
        // splash, which shows that the sound went through this manager.
        Scene.Create("Systems").Add(new QuorvaneAudioManager { audioMixer = Sounds.Mixer, globalVolumeMultiplier = 0.5f });
        water = room.FindBelow<WaterSurface>()!;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(60f, null)]
    [InlineData(20f, Key.A)]
    [InlineData(144f, Key.D)]
    [InlineData(60f, Key.S)]
    public void The_slide_carries_the_player_into_the_water_however_he_struggles(float framesPerSecond, Key? held)
    {
        // Set before anything runs, so the whole ride uses it. At 20 frames a second a step lasts
        // 0.05 s, and at 12 m/s a body covers 0.6 m in it, a hard case for thin triggers.
        host.FramesPerSecond = framesPerSecond;
        List<QuorvaneSlideZone> zones = room.FindAllBelow<QuorvaneSlideZone>();
        SceneObject top = zones[0].Owner, landing = zones[^1].Owner;
        ParticleEmitter spray = landing.Parent!.FindBelow<ParticleEmitter>()!;
        // He starts two metres behind the first zone, facing down the slide, and has to walk into
        // it.
        PlayerMovement player = AddPlayer(top.Position - top.Forward.Flat() * 2f - Vectors.Up * 0.8f, top.Rotation.Yaw());

        InputFeed.SetKey(Key.W, true);
        Assert.True(host.RunUntil(() => player.IsSliding, 2f));
        // Let go at once, so that the slide alone moves him, against the other key if one is held.
        InputFeed.SetKey(Key.W, false);
        if (held is { } key)
            InputFeed.SetKey(key, true);

        Assert.True(host.RunUntil(() => !player.IsSliding, 6f), $"stuck at {room.ToLocalPoint(player.Owner.Position)}");
        Assert.InRange((player.Owner.Position - landing.Position).Flat().Length(), 0f, 2.2f);
        Assert.True(player.Owner.Position.Y < water.Owner.Position.Y);
        Assert.True(spray.IsPlaying);
        Assert.Equal(0.5f, Assert.Single(Scene.FindAll<SoundSource>(), source => source.IsPlaying && source.Clip == Sounds.Splash).Volume);
    }

    [Fact]
    public void Wading_past_the_foot_of_the_slide_neither_pushes_nor_splashes()
    {
        SceneObject landing = room.FindAllBelow<QuorvaneSlideZone>()[^1].Owner;
        ParticleEmitter spray = landing.Parent!.FindBelow<ParticleEmitter>()!;
        // He starts 2.5 m to one side of the landing and the extra 90 degrees turn him across it,
        // so he wades past the foot at right angles to the slide.
        PlayerMovement player =
            AddPlayer((landing.Position - landing.Right * 2.5f) with { Y = -1.15f }, landing.Rotation.Yaw() + 90f);

        InputFeed.SetKey(Key.W, true);
        Assert.False(host.RunUntil(() => player.IsSliding || spray.IsPlaying, 1.5f));
        // Having started at about -2.5, he must be beyond 0.5. Otherwise a player stuck short of
        // the landing would pass the check above as well.
        Assert.True(landing.ToLocalPoint(player.Owner.Position).X > 0.5f);
    }

    [Fact]
    public void Toys_drift_for_minutes_and_stay_afloat_over_a_basin()
    {
        List<QuorvanePoolFloatingObject> toys = room.FindAllBelow<QuorvanePoolFloatingObject>();
        Vector3[] starts = [.. toys.Select(toy => toy.Owner.Position)];
        float[] farthest = new float[toys.Count];
        for (int second = 0; second < 240; second++)
        {
            host.Run(1f);
            foreach ((int index, QuorvanePoolFloatingObject toy) in toys.Index())
            {
                Vector3 at = toy.Owner.Position;
                Assert.Equal(water.Owner.Position.Y + toy.floatOffset, at.Y, 0.12f);
                // Triggers are left out, so that only something solid counts as the bottom. If it
                // is at or above the waterline, the toy has drifted over dry floor.
                Assert.True(Rays.Cast(at, -Vectors.Up, 2f, LayerMask.All, out RayHit bottom, hitTriggers: false));
                Assert.True(bottom.Point.Y < water.Owner.Position.Y, $"{toy.Name} is aground at {room.ToLocalPoint(at)}");
                // The greatest distance so far is kept, not the last one, since a toy may well
                // drift back to where it began.
                farthest[index] = MathF.Max(farthest[index], Vector3.Distance(at, starts[index]));
            }
        }
        Assert.NotEmpty(toys);
        Assert.All(farthest, distance => Assert.True(distance > 1f));
    }

    /// <summary>
    /// The half second lets him settle on the floor before a test presses any key.
    /// </summary>
    private PlayerMovement AddPlayer(Vector3 feet, float yaw)
    {
        SceneObject holder = new Template("Bather", root => Player.AddTo(root, feet, yaw)).Spawn();
        host.Run(0.5f);
        return holder.FindBelow<PlayerMovement>()!;
    }
}
