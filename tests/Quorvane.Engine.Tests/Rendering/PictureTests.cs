/*
 * Checks four things that decide what ends up in the picture: camera projection, blending of post
 * volumes, the list of renderers and the height of water. Each test builds its own small scene on
 * the windowless host, whose clock the water test also moves on. Expected values are worked out by
 * hand or by a second formula.
 */
namespace Quorvane.Engine.Tests;

public sealed class PictureTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_turned_camera_sees_right_as_right_and_behind_as_negative_depth()
    {
        Camera camera = Scene.Create("Eye").Add(new Camera { FieldOfView = 90f });
        camera.Owner.Place(new Vector3(1f, 2f, 3f), Rotations.FromYaw(90f));

        // Turned by 90 degrees the camera looks along +x, so the point is 9 deep, 9 up and 16 to
        // the right. That is the top right corner of a 16:9 view with a 90 degree vertical field.
        Vector3 topRight = camera.ToViewport(new Vector3(10f, 11f, -13f));
        Assert.True(Vector3.Distance(new Vector3(1f, 1f, 9f), topRight) < 1e-4f, $"{topRight}");
        Assert.True(camera.ToViewport(new Vector3(-4f, 2f, 3f)).Z < 0f);
    }

    [Fact]
    public void Volumes_are_laid_over_one_another_by_priority_and_weight()
    {
        PostVolume Volume(float exposure, float weight, float priority) => Scene.Create("Volume").Add(new PostVolume
        {
            Profile = new PostProfile("Profile") { Grade = new() { Exposure = exposure } },
            Weight = weight,
            Priority = priority,
        });
        PostVolume top = Volume(exposure: 4f, weight: 0.25f, priority: 500f);
        Volume(exposure: 2f, weight: 1f, priority: 0f);

        // The lower priority goes first: 2, then a quarter of the way to 4, gives 2.5. The top
        // volume is created first, so creation order would give another result.
        Assert.Equal(2.5f, PostVolume.Blended().Exposure);
        top.Enabled = false;
        Assert.Equal(2f, PostVolume.Blended().Exposure);
    }

    [Fact]
    public void Only_running_renderers_are_listed_and_their_bounds_follow_their_parents()
    {
        SceneObject room = Scene.Create("Room");
        SpriteRenderer[] cards =
            [.. Enumerable.Range(0, 3).Select(x => room.AddChild("Card", Vectors.Right * x).Add(new SpriteRenderer()))];
        Assert.Equal(2f, cards[2].Bounds.Center.X);

        cards[0].Owner.Destroy();
        // The bounds were already read once at x = 2, so a value kept from before the move would
        // fail the check for 12.
        room.Position = Vectors.Right * 10f;
        cards[1].Enabled = false;

        Assert.Same(cards[2], Assert.Single(Renderer.All.ToArray()));
        Assert.Equal(12f, cards[2].Bounds.Center.X);
    }

    [Fact]
    public void Water_is_the_sum_of_a_double_swell_and_a_ripple_along_each_axis()
    {
        var water =
            new WaterSurface { waveSpeed = 0.7f, waveHeight = 0.2f, waveOffset = 0.4f, smallWaveSpeed = 1.9f, waveScale = 1.3f };
        host.Run(2f);
        // After two seconds the swell has moved 0.7 * 2 = 1.4, its double lies 0.4 further, and
        // the ripple's phase is 1.9 * 2 = 3.8, added outside the scale.
        float Along(float place) =>
            MathF.Sin(1.3f * (place + 1.4f)) + MathF.Sin(1.3f * (place + 1.8f)) + MathF.Sin(1.3f * place + 3.8f);

        Assert.Equal(0.1f * (Along(3f) + Along(-5f)), water.LocalHeightAt(3f, -5f), tolerance: 1e-4f);
    }
}
