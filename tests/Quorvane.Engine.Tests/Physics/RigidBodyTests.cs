/*
 * Runs rigid bodies through whole frames of a windowless host and checks their events, their
 * motion between frames, sweeps and shoves by a walker. Ball builds the body under test, and
 * listeners on different objects write to the one heard list, so its order covers both sides of a
 * contact.
 */
namespace Quorvane.Engine.Tests;

public sealed class RigidBodyTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_body_falls_through_a_trigger_and_comes_to_rest_on_a_thin_floor()
    {
        BoxCollider floor = Solids.Block(new(-9, -0.01f, -9), new(9, 0, 9));
        floor.Owner.Add(new PhysicsListener("floor", heard));
        Solids.Block(new(-9, 4, -9), new(9, 6, 9), isTrigger: true);
        RigidBody body = Ball(new(0, 60, 0), new RigidBody { Velocity = Vectors.Right });
        PhysicsListener listener = body.Owner.Add(new PhysicsListener("body", heard));

        host.Run(5f);

        // The floor is only 0.01 thick and the ball falls from 60. Each event must come once, with
        // no repeated hit while it settles.
        Assert.Equal(["body in", "body out", "body hit", "floor hit"], heard);
        Assert.Equal(0.5f, body.Owner.Position.Y, 0.005f);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(new Contact(floor, Vectors.Up), listener.LastContact);
    }

    [Fact]
    public void It_is_drawn_evenly_between_steps_can_be_put_elsewhere_and_stops_when_kinematic()
    {
        host.FramesPerSecond = 240f;
        RigidBody body = Ball(Vector3.Zero, new RigidBody { UsesGravity = false, Velocity = Vectors.Right * 2.4f });
        host.Run(0.1f);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = body.Owner.Position.X;
            host.Step();
            // 2.4 a second over 240 frames is 0.01 a frame. A position that changed only on rarer
            // physics steps would give zeros and jumps.
            Assert.Equal(0.01f, body.Owner.Position.X - before, 0.0002f);
        }

        body.Owner.Position = Vectors.Up * 7f;
        body.IsKinematic = true;
        host.Run(1f);
        Assert.Equal(Vectors.Up * 7f, body.Position);
    }

    [Fact]
    public void A_sweep_meets_the_first_solid_and_a_walker_shoves_a_loose_body_aside()
    {
        Solids.Block(new(-1, 0, 2), new(1, 2, 3), isTrigger: true);
        BoxCollider wall = Solids.Block(new(-1, 0, 5), new(1, 2, 6));
        RigidBody body = Ball(Vectors.Up, new RigidBody { UsesGravity = false });

        // The ball's radius of 0.5 touches the wall at 5 after 4.5 of travel, so 4.4 falls short.
        // The trigger in between does not count.
        Assert.False(body.Sweep(Vectors.Forward, 4.4f, out _));
        Assert.True(body.Sweep(Vectors.Forward, 9f, out RayHit hit));
        Assert.Equal((wall, 4.5f, -Vectors.Forward), (hit.Collider, hit.Distance, hit.Normal));

        CharacterController walker = Solids.Walker(Vectors.Right * -1f);
        for (int frame = 0; frame < 60; frame++)
        {
            walker.Move(Vectors.Right * 0.05f);
            host.Step();
        }
        // 60 moves of 0.05 take the walker from -1 to 2, so the loose body must not slow it.
        Assert.Equal(2f, walker.Owner.Position.X, 0.01f);
        Assert.True(body.Position.X > 2.6f);
    }

    private static RigidBody Ball(Vector3 position, RigidBody body)
    {
        // The collider sits on a child and is in place before the body is added to the parent.
        SceneObject ball = Solids.At(position);
        ball.AddChild("Shape").Add(new SphereCollider());
        return ball.Add(body);
    }
}
