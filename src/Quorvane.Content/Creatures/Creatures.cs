namespace Quorvane.Content;

/// <summary>All that haunts the maze.</summary>
public static class Creatures
{
    private static readonly Lazy<Task> Warming = new(() => Task.Run(Warm));

    /// <summary>
    /// Has every mesh and skin made ahead of time, so that the frame in which a creature appears does not wait.
    /// </summary>
    public static void WarmInBackground() => _ = Warming.Value;

    private static void Warm()
    {
        foreach (Template creature in (Template[])[Watchman.Template, DarkOne.Template, Drawll.Template,
            .. WallDrawings.Templates])
        {
            // Building one makes the meshes that all copies share.
            creature.Build();
            Forecast.Expect(creature);
        }
    }
}
