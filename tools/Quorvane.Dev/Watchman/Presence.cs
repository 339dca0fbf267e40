/*
 * Sorts watched time in runs by threat level into two sets of tallies, one for all play and one
 * for the frames in which the bot dawdles. Watch feeds them frame by frame, and Report prints
 * both, lowest threat first.
 */
namespace Quorvane.Dev;

/// <summary>Keeps, for each threat level, the time for which the Watchman was about while the bot stayed in a side room.</summary>
internal sealed class Presence : IPlayWatcher
{
    private readonly SortedDictionary<int, PresenceTally> dawdling = [];
    private readonly SortedDictionary<int, PresenceTally> playing = [];
    private int lastThreat = -1;

    public void Watch(float frameSeconds, bool dawdling)
    {
        QuorvaneContext? game = Scene.Name == SceneNames.Game ? QuorvaneContext.ActiveContext.IfAlive() : null;
        if (game?.RunManager?.CurrentRun is not { } run)
        {
            // Forgetting the level makes the next run's first frame interrupt the tallies even at
            // an unchanged threat, so time between runs is not measured as a quiet.
            lastThreat = -1;
            return;
        }

        bool present = game.EntityDirector?.ActiveEntity is QuorvaneStalkerEntity;
        int threat = run.ThreatLevel;
        if (threat != lastThreat)
        {
            // A visit that spans a change from 0 to 1 therefore counts as an arrival at both
            // levels.
            foreach (PresenceTally tally in this.dawdling.Values.Concat(playing.Values))
                tally.Interrupt();
            lastThreat = threat;
        }

        // Frames without dawdling interrupt the side-room tally: if he leaves at 100 s, the bot
        // stops dawdling at 110 s and he returns at 150 s, only the overall tally records a 50 s
        // quiet.
        Tally(playing, threat).Add(frameSeconds, present, Clock.Now);
        if (dawdling)
            Tally(this.dawdling, threat).Add(frameSeconds, present, Clock.Now);
        else if (this.dawdling.TryGetValue(threat, out PresenceTally? paused))
            paused.Interrupt();
    }

    public void Report(TextWriter output)
    {
        output.WriteLine("Watchman, while the bot stays in a side room:");
        foreach ((int threat, PresenceTally tally) in dawdling)
            output.WriteLine($"  threat {threat}: {tally.Describe()}");
        output.WriteLine("Watchman, over all of the play in runs:");
        foreach ((int threat, PresenceTally tally) in playing)
            output.WriteLine($"  threat {threat}: {tally.Describe()}");
    }

    private static PresenceTally Tally(SortedDictionary<int, PresenceTally> tallies, int threat) =>
        tallies.TryGetValue(threat, out PresenceTally? tally) ? tally : tallies[threat] = new PresenceTally();
}
