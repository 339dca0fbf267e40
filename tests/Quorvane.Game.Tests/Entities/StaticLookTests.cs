using static Quorvane.Game.Tests.HauntedWorld;
using static Quorvane.Game.Tests.TestWorld;

namespace Quorvane.Game.Tests;

public sealed class StaticLookTests
{
    /// <summary>A storm of static must still leave the player the middle of the view to find the way by.</summary>
    [Fact]
    public void Full_static_gathers_at_the_edges_and_leaves_the_middle_to_see_by()
    {
        using var game = new HauntedWorld();
        AddPoint("ahead", 0f, 6f);
        game.WaitFor<QuorvaneStalkerEntity>();
        game.Host.Run(1.4f);

        Texture noise = Scene.FindNamed("QuorvaneStaticOverlay")!.Get<ImageWidget>()!.Sprite!.Texture;
        float Opacity(Func<int, int, bool> within) => (float)Enumerable.Range(0, noise.Width * noise.Height)
            .Where(i => within(i % noise.Width, i / noise.Width))
            .Average(i => noise.Pixels[i].A) / byte.MaxValue;
        float edges = Opacity((x, y) => x < 4 || y < 3 || x >= noise.Width - 4 || y >= noise.Height - 3);
        float middle = Opacity((x, y) => Math.Abs(x - noise.Width / 2) < noise.Width / 8 && Math.Abs(y - noise.Height / 2) < noise.Height / 8);

        // The rolling bar may lie across the middle, and thickens it a little.
        Assert.InRange(edges, 0.95f, 1f);
        Assert.InRange(middle, 0.1f, 0.6f);

        // Some rows tear into streaks of one value.
        Assert.Contains(Enumerable.Range(0, noise.Height), row =>
            Enumerable.Range(1, noise.Width - 1).Count(x => noise.Pixels[row * noise.Width + x].R == noise.Pixels[row * noise.Width + x - 1].R) > noise.Width / 2);
    }
}
