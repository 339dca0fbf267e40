/*
 * Drives Animator in a windowless host, frame by frame, and checks how it blends between states
 * and when it raises clip events. Each test builds its states and transitions by hand and reads
 * the result from the object's rotation or from counters.
 */
namespace Quorvane.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_door_closed_while_opening_swings_back_from_where_it_stands()
    {
        // The leaf rests at 10 degrees and the clip's turn is added to that: half of 90 degrees
        // gives 55.
        SceneObject leaf = Scene.Create("Door").AddChild("Leaf", yaw: 10f);
        var closed = new AnimationState("closed");
        var open = new AnimationState("open").Turn(leaf, (0f, Vector3.Zero), (1f, new Vector3(0f, 90f, 0f)));
        Animator animator = leaf.Add(new Animator
        {
            States = [closed, open],
            Transitions =
            [
                new(closed, open) { Trigger = "Open", Seconds = 0f },
                new(open, closed) { Unless = "isOpen", Seconds = 1f },
            ],
        });

        animator.SetBool("isOpen", true);
        animator.Fire("Open");
        host.Run(0.5f);
        Assert.Equal(55f, leaf.Rotation.Yaw(), 0.5f);

        animator.SetBool("isOpen", false);
        host.Step();
        Assert.True(animator.IsInTransition);
        Assert.Equal(55f, leaf.Rotation.Yaw(), 0.5f);

        host.Run(1.5f);
        Assert.Equal(("closed", false), (animator.CurrentState, animator.IsInTransition));
        // The closed state turns nothing, so blending into it has to bring back the resting angle.
        Assert.Equal(10f, leaf.Rotation.Yaw(), 0.01f);
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(240f)]
    public void Events_are_raised_once_a_lap_and_a_finished_clip_moves_on(float framesPerSecond)
    {
        host.FramesPerSecond = framesPerSecond;
        int steps = 0, endings = 0;
        var rise = new AnimationState("rise", 0.5f).At(1f, () => endings++);
        var walk = new AnimationState("walk", 0.5f, loops: true).At(0f, () => steps++).At(0.5f, () => steps++);
        Scene.Create("Walker").Add(new Animator { States = [rise, walk], Transitions = [new(rise, walk)] });

        host.Run(2.4f);
        Clock.Scale = 0f;
        host.Run(1f);

        // After 0.5 seconds of rise, 1.9 seconds of walk are 3.8 laps: four starts and four
        // midpoints make 8 steps. The second at scale 0 adds none.
        Assert.Equal((1, 8), (endings, steps));
    }
}
