/*
 * Kills the player through the death flow and checks whose body the defeat scene then draws. The
 * theory's number indexes Killers, and -1 sends a request without a killer, after which no
 * creature may be seen. xUnit builds the class anew for each case, so each one starts with its own
 * host and disposes of it.
 */
namespace Quorvane.Content.Tests;

public sealed class DefeatSceneTests : IDisposable
{
    private static readonly Template[] Killers = [Watchman.Template, Drawll.Template, DarkOne.Template];

    private readonly WindowlessHost host = new(QuorvaneGame.Create(manualSeed: 1));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_defeat_shows_the_one_that_killed_and_nobody_after_a_fall(int killer)
    {
        host.Open(SceneNames.Game);
        SceneObject? body = killer < 0 ? null : Killers[killer].Spawn(Vector3.Zero, Quaternion.Identity);
        Assert.True(QuorvaneDeathFlowManager.ResolveOrCreate().TryHandleDeath(new QuorvaneDeathRequest
        {
            DefeatSceneName = SceneNames.Defeat,
            KillerRoot = body,
            AllowRewardedRevive = false,
        }));
        Assert.True(host.RunUntil(() => Scene.Name == SceneNames.Defeat, 2f));
        host.Run(0.5f);

        // A body shows when some renderer below it is drawn.
        string[] shown =
        [
            .. Scene.FindAll<Renderer>().SelectMany(Ancestors).Select(thing => thing.Name).Distinct()
                .Intersect(Killers.Select(template => template.Name)),
        ];
        // Intersect leaves only names that belong to a killer template, so scenery drops out: for
        // 1 the sole name expected is that of Drawll.Template.
        Assert.Equal(killer < 0 ? [] : [Killers[killer].Name], shown);
    }

    private static IEnumerable<SceneObject> Ancestors(Renderer renderer)
    {
        for (SceneObject? thing = renderer.Owner; thing is not null; thing = thing.Parent)
            yield return thing;
    }
}
