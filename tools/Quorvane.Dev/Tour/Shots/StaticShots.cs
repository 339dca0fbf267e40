namespace Quorvane.Dev;

/// <summary>The static as it rises, in the real game: the bot plays one that stares the Watchman down.</summary>
internal sealed class StaticShots : IShots
{
    private const int Seed = 4;
    private const float MostSeconds = 600f;

    /// <summary>The intensities at which a picture is taken: a veil, his nearness, being seen, and the kill.</summary>
    private static readonly float[] Intensities = [0.3f, 0.5f, 0.75f, 0.95f];

    public void Take(Tour tour)
    {
        if (!tour.Wants("static"))
            return;
        tour.Restart(new Platform { RandomSeed = Seed });
        tour.Host.Open(SceneNames.Menu);
        var hands = new DesktopHands(1f / tour.Host.FramesPerSecond);
        var pilot = new Pilot(hands, new Random(Seed), weakness: "stalker");
        List<Killer> entities = [];
        int next = 0;
        while (next < Intensities.Length && Clock.RealNow < MostSeconds)
        {
            entities.Clear();
            Scene.Collect(entities);
            pilot.Act(entities, secondsWithoutProgress: 0f);
            hands.Commit();
            tour.Host.Step();
            if (Scene.Find<QuorvaneStaticFeedbackController>() is { } feedback && feedback.CurrentIntensity >= Intensities[next])
                tour.Save($"static {100f * Intensities[next++]:0}");
        }
    }
}
