/*
 * Drives a capsule controller through hand-built solids and checks where it ends, whether it stays
 * grounded and how deep it sinks. Solids.Walk does the driving: in each frame it makes one move by
 * the velocity and one fall, then runs the test's check. The frame rate sets the length of a
 * single move, 1.2 at 10 frames a second and 0.05 at 240 for a speed of 12, and the outcome must
 * not depend on it.
 */
using CsCheck;

namespace Quorvane.Engine.Tests;

public sealed class CharacterControllerTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public static TheoryData<float> FrameRates => [10f, 20f, 60f, 240f];

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_never_leaves_a_thin_walled_room_nor_sinks_into_the_clutter() => Gen.Int.Sample(seed =>
    {
        using var fresh = new WindowlessHost();
        var random = new Random(seed);
        List<Collider> solids =
        [
            Solids.Block(new(-6, -0.02f, -6), new(6, 0, 6)), Solids.Block(new(-6, 3, -6), new(6, 3.02f, 6)),
            Solids.Block(new(-5.02f, 0, -6), new(-5, 3, 6)), Solids.Block(new(5, 0, -6), new(5.02f, 3, 6)),
            Solids.Block(new(-6, 0, -5.02f), new(6, 3, -5)), Solids.Block(new(-6, 0, 5), new(6, 3, 5.02f)),
        ];
        // Clutter goes on a ring about 4.5 from the middle, where the walker starts.
        for (int i = 0; i < 20; i++)
            solids.Add(random.AnyAt(random.Within(1f).Flat().Normalized() * 4.5f + random.Within(1f), 2f));
        CharacterController walker = Solids.Walker(Vector3.Zero);

        for (int leg = 0; leg < 40; leg++)
        {
            // At 5 frames a second one move is 2.4 long, against walls only 0.02 thick.
            walker.Walk(random.Within(1f).Normalized() * 12f, 0.4f, random.GetItems([5f, 20f, 60f, 240f], 1)[0], () =>
            {
                // The inside reaches 5 to each side and 3 up. Less the radius of 0.3 and the
                // height of 1.8, the feet may reach 4.7 and 1.2, with 0.01 of tolerance.
                Assert.True(new Bounds(new(-4.71f, -0.01f, -4.71f), new(4.71f, 1.21f, 4.71f)).Contains(walker.Owner.Position));
                Capsule body = walker.CurrentShape().AsCapsule();
                Assert.True(solids.Min(solid => solid.CurrentShape().SeparationFrom(body).Gap) > -0.02f);
            });
        }
    }, iter: 60, threads: 1);

    [Theory, MemberData(nameof(FrameRates))]
    public void It_slides_along_a_wall_of_many_pieces_on_a_tiled_floor_without_snagging(float fps)
    {
        SceneObject room = Solids.At(new(400, 0, 0));
        room.LocalRotation = Rotations.FromYaw(270f);
        for (int z = -1; z < 30; z++)
        {
            Solids.Block(new(-2, -0.2f, z), new(1, 0, z + 1), room);
            Solids.Block(new(0.5f, 0, z), new(0.7f, 3, z + 1), room);
        }
        CharacterController walker = Solids.Walker(room.Position);

        walker.Walk(room.Forward * 12f + room.Right * 5f, 2f, fps, () => Assert.True(walker.IsGrounded));

        // Pressing into the wall must cost no forward speed: 12 for 2 seconds gives z = 24. The
        // wall's face at 0.5 less the radius gives x = 0.2.
        Assert.Equal(0f, Vector3.Distance(new(0.2f, 0f, 24f), room.ToLocalPoint(walker.Owner.Position)), 0.03f);
    }

    /// <summary>
    /// The walker keeps the controller's default step height, which these cases place at 0.3 or
    /// more but below 0.35.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 60f, true)]
    [InlineData(0.3f, 10f, true)]
    [InlineData(0.3f, 240f, true)]
    [InlineData(0.35f, 10f, false)]
    [InlineData(0.35f, 240f, false)]
    [InlineData(0.55f, 60f, false)]
    public void It_climbs_stairs_only_up_to_its_step_height(float rise, float fps, bool climbs)
    {
        Solids.Floor();
        for (int step = 1; step <= 4; step++)
            Solids.Block(new(-2, 0, 1 + step * 0.4f), new(2, step * rise, 20));
        CharacterController walker = Solids.Walker(Vector3.Zero);

        walker.Walk(Vectors.Forward * 2f, 3f, fps);

        Assert.Equal(climbs ? 4 * rise : 0f, walker.Owner.Position.Y, 0.01f);
        // The first riser is at z = 1.4, so a blocked walker stops a radius short, at 1.1. One
        // that climbs covers the full 2 * 3 = 6.
        Assert.Equal(climbs ? 6f : 1.1f, walker.Owner.Position.Z, 0.15f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void On_a_ramp_it_keeps_its_pace_and_its_footing_and_does_not_creep(float fps)
    {
        Solids.Floor();
        Solids.Ramp(new(0, 0, 1), 40f, 30f);
        CharacterController walker = Solids.Walker(Vector3.Zero);

        walker.Walk(Vectors.Forward * 12f, 1f, fps);
        Vector3 high = walker.Owner.Position;
        // Pace counts along the ground plan, 12 in z, and not along the slope.
        Assert.Equal(12f, high.Z, 0.05f);

        // A push straight down must not turn into a slide down the ramp.
        for (int i = 0; i < 500; i++)
            walker.Move(Vectors.Up * -5f);
        Assert.Equal(0f, Vector3.Distance(high, walker.Owner.Position), 0.005f);

        // At 10 frames a second the ramp drops about 1.0 per frame but a fresh fall only 0.1, so
        // the controller itself must hold the walker to the slope.
        walker.Walk(Vectors.Forward * -12f, 1f, fps, () => Assert.True(walker.IsGrounded));
        Assert.Equal(0f, walker.Owner.Position.Length(), 0.05f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void It_cannot_climb_a_steep_slope_and_slips_off_it(float fps)
    {
        Solids.Floor();
        Solids.Ramp(new(0, 0, 1), 60f, 10f);
        CharacterController walker = Solids.Walker(new(0, 5, 3));

        // It starts about 1.5 above the slope, lands on it and has three seconds to slip down to
        // the floor.
        walker.Walk(Vector3.Zero, 3f, fps);
        walker.Walk(Vectors.Forward * 6f, 2f, fps, () => Assert.InRange(walker.Owner.Position.Y, -0.01f, 0.05f));
    }

    [Fact]
    public void It_rests_without_trembling_in_a_sharp_corner_and_falls_off_a_ledge()
    {
        Solids.Floor(4f);
        // The two leaves cross at z = 3 with 30 degrees between them, which makes a narrowing
        // corner.
        foreach (float yaw in new[] { -15f, 15f })
            Scene.Create("Wall").AddChild("Leaf", new(0, 1, 3), yaw).Add(new BoxCollider { Size = new(0.1f, 2f, 6f) });
        CharacterController walker = Solids.Walker(Vector3.Zero);

        walker.Walk(new(0.5f, 0f, 5f), 1f);
        Vector3 wedged = walker.Owner.Position;
        walker.Walk(new(0.5f, 0f, 5f), 1f, check: () => Assert.Equal(0f, (walker.Owner.Position - wedged).Length(), 0.003f));

        // Ten units back lead past the floor's edge at z = -4, with time left to fall.
        walker.Walk(Vectors.Forward * -5f, 2f);
        Assert.False(walker.IsGrounded);
        Assert.True(walker.Owner.Position.Y < -2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swinging_door_pushes_it_clear_but_never_through_a_wall(bool wallBehind)
    {
        Solids.Floor();
        if (wallBehind)
            Solids.Block(new(-5, 0, -0.85f), new(5, 3, -0.8f));
        SceneObject hinge = Scene.Create("Hinge");
        BoxCollider leaf = Solids.Block(new(0, 0, -0.03f), new(1.2f, 2.2f, 0.03f), hinge);
        CharacterController walker = Solids.Walker(new(0.7f, 0f, -0.4f));

        // Positive yaw swings the leaf from +x towards -z, onto the walker, by 4 degrees a step.
        for (float yaw = 0f; yaw <= 100f; yaw += 4f)
        {
            hinge.LocalRotation = Rotations.FromYaw(yaw);
            host.Step();
        }
        host.Run(0.2f);

        Assert.True(leaf.CurrentShape().SeparationFrom(walker.CurrentShape().AsCapsule()).Gap > -0.01f);
        // The wall's face at -0.8 plus the radius holds the walker at -0.5. Without the wall it
        // must end up farther back.
        Assert.Equal(wallBehind, walker.Owner.Position.Z > -0.51f);
        Assert.Equal(0f, walker.Owner.Position.Y, 0.01f);
    }
}
