/*
 * Plays one seed in a windowless game, frame by frame. Play opens the menu, lets the monkey loose
 * if there is one, then has the pilot reach an ending and return to the menu. Each Step decides
 * the input, commits it, advances the host by a frame, tells the watcher and calls Observe, which
 * updates the report and the milestones. A new milestone resets lastProgress, and too long without
 * one ends the run as stuck. Dispose must follow Play, as it shuts the host down and still counts
 * what that logs.
 */
using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>One sitting: starts the game, has the bot play from the menu to an ending and back, and keeps the books.</summary>
internal sealed class PlaytestRun : IDisposable
{
    private const float StuckSeconds = 120f;
    private const float MonkeySeconds = 180f;

    private readonly WindowlessHost host;
    private readonly RunReport report;
    private readonly Hands hands;
    private readonly Pilot pilot;
    private readonly Monkey? monkey;
    /// <summary>
    /// States already reached. A state counts as progress the first time, so walking to and fro
    /// between two rooms does not keep a run alive.
    /// </summary>
    private readonly HashSet<(string Scene, int Keys, int Slot, int Kills)> milestones = [];
    private readonly PlaytestOptions options;
    private readonly IPlayWatcher? watcher;
    /// <summary>
    /// Seconds already dawdled at each threat level, added up over the whole run.
    /// </summary>
    private readonly Dictionary<int, float> dawdled = [];
    private readonly List<Killer> entities = [];
    private readonly HashSet<Killer> met = [];
    private readonly HashSet<Killer> killers = [];
    /// <summary>
    /// Who was killing in the latest frame outside the defeat scene, or null.
    /// </summary>
    private string? lastKiller;
    private bool defeatChecked;
    private float lastProgress;

    public PlaytestRun(int seed, PlaytestOptions options, string dataDirectory, IPlayWatcher? watcher = null)
    {
        (this.options, this.watcher) = (options, watcher);
        var platform = new Platform { DataDirectory = dataDirectory, IsMobile = options.Touch, RandomSeed = seed };
        host = new WindowlessHost(QuorvaneGame.Create(seed), platform) { FramesPerSecond = options.FramesPerSecond };
        report = new RunReport(seed);
        float frameSeconds = 1f / options.FramesPerSecond;
        hands = options.Touch ? new TouchHands(frameSeconds) : new DesktopHands(frameSeconds);

        // Pilot and monkey draw from one generator, so an extra draw by either shifts the later
        // choices of both.
        var whims = new Random(seed);
        pilot = new Pilot(hands, whims, options.Style == PlayStyle.Reckless ? Pilot.WeaknessOf(seed) : null);
        monkey = options.Style == PlayStyle.Monkey ? new Monkey(hands, whims, host.Loop) : null;
    }

    public RunReport Play()
    {
        Guarded(() => host.Open(SceneNames.Menu));
        while (monkey is not null && Clock.RealNow < MonkeySeconds)
            Step(monkey);

        // States the monkey has reached must count again as progress for the pilot, or it could be
        // called stuck while getting on well.
        milestones.Clear();
        if (PlayUntil(() => Scene.Name is SceneNames.Victory or SceneNames.Defeat))
        {
            RunOutcome outcome = Scene.Name == SceneNames.Victory ? RunOutcome.Escaped : RunOutcome.Died;
            // The outcome stands only once the bot is back at the menu. Until then the report
            // keeps its initial Stuck, even after a victory.
            if (PlayUntil(() => Scene.Name == SceneNames.Menu))
                report.Outcome = outcome;
        }

        report.Seconds = Clock.RealNow;
        report.Achievements = [.. Scene.Find<QuorvaneSaveManager>()?.CurrentSave.progression.unlockedAchievementIds ?? []];
        return report;
    }

    public void Dispose() => Guarded(host.Dispose);

    private bool PlayUntil(Func<bool> done)
    {
        // Each wait gets its own full allowance. The goal is tested first, so reaching it wins
        // over a time limit that runs out in the same frame.
        for (lastProgress = Clock.RealNow; !done(); Step(null))
        {
            if (Clock.RealNow - lastProgress < StuckSeconds)
                continue;
            report.Predicament = pilot.Describe();
            return false;
        }
        return true;
    }

    private void Step(Monkey? intruder)
    {
        // The monkey never dawdles. When it declines to act, the pilot acts in its place.
        bool dawdling = intruder is null && Dawdles();
        if (intruder is null || !intruder.TryAct())
            pilot.Act(entities, secondsWithoutProgress: Clock.RealNow - lastProgress);
        // The input chosen above has to be committed before the host steps, or this frame would
        // run without it.
        hands.Commit();
        Guarded(() => host.Step());
        watcher?.Watch(1f / host.FramesPerSecond, dawdling);
        Observe();
    }

    /// <summary>Whether the bot stays where it is for now. Staying on purpose is not being stuck.</summary>
    private bool Dawdles()
    {
        QuorvaneContext? game = Scene.Name == SceneNames.Game ? QuorvaneContext.ActiveContext.IfAlive() : null;
        pilot.Dawdles = game?.RunManager?.CurrentRun is { } run && game.RoomFlowManager is { IsInsideSideRoom: true }
            && options.DawdleThreats.Contains(run.ThreatLevel)
            && dawdled.GetValueOrDefault(run.ThreatLevel) < options.DawdleSeconds;
        if (!pilot.Dawdles)
            return false;
        // The allowance is used up frame by frame: at 60 frames a second, 30 seconds last about
        // 1800 frames. Once spent, this threat level gets no more, even in another room.
        int threat = game!.RunManager!.CurrentRun!.ThreatLevel;
        dawdled[threat] = dawdled.GetValueOrDefault(threat) + 1f / host.FramesPerSecond;
        lastProgress = Clock.RealNow;
        return true;
    }

    /// <summary>The host throws again what the engine has caught and logged. Here that is counted, and play goes on.</summary>
    private void Guarded(Action step)
    {
        // A failure is swallowed only if its inner exception is among the logged lines. Any other
        // passes through and ends the playtest.
        try
        {
            step();
        }
        catch (InvalidOperationException failure)
            when (failure.InnerException is { } cause && host.Lines.Exists(line => line.Exception == cause))
        {
            // The host has logged it, so it is counted below.
        }

        foreach (LogLine line in host.Lines)
        {
            if (line.Level == LogLevel.Warning)
                report.Warnings.Add(line.Text);
            else if (line.Level == LogLevel.Error)
                report.Errors.Add(line.Text);
        }
        // Without this the next guarded call would count the same lines again.
        host.Lines.Clear();
    }

    /// <summary>The defeat screen shows what killed the bot last, and nobody after a fall.</summary>
    private void CheckDefeatScreen()
    {
        // The killer is noted on each frame before the defeat scene, since the comparison needs
        // the one from the frame before the change.
        if (Scene.Name != SceneNames.Defeat)
        {
            lastKiller = entities.Find(entity => entity.IsKilling)?.Owner.Name;
            return;
        }
        if (defeatChecked)
            return;
        // Compared once a run, so a mismatch is not reported again on each frame the screen stays
        // up.
        defeatChecked = true;
        if (QuorvaneDeathFlowManager.LastKillerName != lastKiller)
            report.Errors.Add($"the defeat screen shows {QuorvaneDeathFlowManager.LastKillerName ?? "nobody"}, "
                + $"but {lastKiller ?? "a fall"} killed the player.");
    }

    private void Observe()
    {
        // The list is refilled each frame. CheckDefeatScreen and the pilot's next move both read
        // it, so it is filled first.
        entities.Clear();
        Scene.Collect(entities);
        foreach (Killer entity in entities)
        {
            if (met.Add(entity))
                report.Met.Add(Pilot.NameOf(entity));
            if (entity.HasKillStarted && killers.Add(entity))
                report.Killers.Add(Pilot.NameOf(entity));
        }
        CheckDefeatScreen();

        QuorvaneContext? game = QuorvaneContext.ActiveContext.IfAlive();
        QuorvaneRunState? run = game?.RunManager?.CurrentRun;
        int slot = game?.RoomFlowManager?.ActiveRoomSlotIndex ?? -1;
        // With no run or room the numbers are -1. Entering slot 2 with one key is progress once;
        // coming back to it with one key is not, with two keys it is.
        if (!milestones.Add((Scene.Name, run?.CollectedKeys ?? -1, slot, killers.Count)))
            return;
        lastProgress = Clock.RealNow;
        // A new key count is itself a milestone, so Keys stays current. Once the run is gone, the
        // last values are kept for the report.
        if (run is not null)
            (report.Keys, report.Rooms) = (run.CollectedKeys, [.. run.Rooms.Select(room => room.RoomId)]);
    }
}
