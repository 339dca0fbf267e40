/*
 * Checks that the opening fade ends in all three cases: a clip that finishes, a clip that is too
 * long, and no animator at all. Each case measures real time until IsComplete, then looks at the
 * player's control, the overlay and the one problem reported, if any. The 60 s clip is cut off at
 * 6 s, and the missing animator ends the fade at once.
 */
namespace Quorvane.Game.Tests;

public sealed class StartFadeTests
{
    [Theory]
    [InlineData(1f, 1f, null)]
    [InlineData(60f, 6f, "fade did not complete within 6.0s.")]
    [InlineData(null, 0f, "assign the animator of the 'Fade in' object.")]
    public void The_fade_always_ends_and_gives_the_player_back(float? clipSeconds, float endsAfter, string? error)
    {
        using var world = new TestWorld();
        SceneObject overlay = Scene.Create("Fade in");
        if (clipSeconds is { } seconds)
            overlay.Add(new Animator { States = [new AnimationState("Fade", seconds)] });
        var fade = Scene.Create("Fade").Add(new QuorvaneInitialFadeController { fadeRoot = overlay });
        QuorvanePauseGate gate = TestWorld.Get<QuorvanePauseGate>();
        List<bool> heldAtCompletion = [];
        // Samples the state inside the event. With an animator the player is still held at that
        // moment and is released afterwards. Without one he is not held. Comparing with a list of
        // one also proves that the event is raised once.
        fade.OnFadeCompleted += () => heldAtCompletion.Add(!gate.CanPause && !TestWorld.Bridge.PlayerMovement!.Enabled);
        float start = Clock.RealNow;

        Assert.True(world.Host.RunUntil(() => fade.IsComplete));

        Assert.Equal(endsAfter, Clock.RealNow - start, 0.1f);
        Assert.Equal([clipSeconds is not null], heldAtCompletion);
        Assert.True(gate.CanPause && TestWorld.Bridge.PlayerMovement!.Enabled && !overlay.Active);
        const string Prefix = "QuorvaneInitialFadeController: ";
        Assert.Equal(error,
            world.Host.Problems.SingleOrDefault(line => line.StartsWith(Prefix, StringComparison.Ordinal))?[Prefix.Length..]);
    }
}
