/*
 * Lets a bot play through a windowless host while a real window draws chosen frames, and turns
 * their costs into named figures. Measure settles the menu, then calls Play for each run; Play has
 * the pilot act and RunFrame step the game once, compare the state before and after, and decide
 * whether to draw and which samples get the cost. TimeWalking sorts walking frames by place. The
 * samples gather in fields over all the runs, and are reduced only after the last one.
 */
using System.Diagnostics;
using Quorvane.Content;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>
/// The bot plays run after run on one save, in the real window. Most frames are only stepped. Drawn and timed are those
/// in which something new appears, and short stretches of walking all through each room. When it profiles, every third
/// walking frame is measured part by part instead, and at the end so is a frame with nothing of the world in it.
/// </summary>
internal sealed class PlayFigures(GameWindow window, bool profiles) : IDisposable
{
    private const int FramesPerRoom = 200;
    /// <summary>
    /// Remainders 0 to 20 make 21 frames; the first only catches up and is dropped, so an unbroken
    /// stretch gives 20.
    /// </summary>
    private const int StretchFrames = 20, FramesBetweenStretches = 120;
    private const int FramesBetweenGlimpses = 1000;

    /// <summary>After a load, so long passes in real time, to give the background the time that a player would give it.</summary>
    private const int SettlingMilliseconds = 2500;

    /// <summary>The first runs unlock and meet every room; the rest are there to show whether memory grows.</summary>
    private const int RunsWatched = 6;

    private const float LongestRunSeconds = 1800f;

    /// <summary>
    /// An unbroken stretch gives 14 frames to the plain samples and 6 to the breakdown, so a room
    /// has about 85 profiled when its 200 plain ones are full and its timing ends.
    /// </summary>
    private const int FramesProfiledPerRoom = 100, EmptyFrames = 200;

    /// <summary>
    /// The empty scene must be added here, because MeasureEmptyWorld opens it by name.
    /// </summary>
    private readonly WindowlessHost host = new(EmptyScene.AddTo(QuorvaneGame.Create()));
    private readonly DesktopHands hands = new(1f / 60f);
    private readonly WorstCase worstCase = new();
    private readonly List<Killer> entities = [];
    private readonly List<LightMap> shownRooms = [];
    private readonly Dictionary<string, Samples> frames = [];
    private readonly Dictionary<string, Breakdown> breakdowns = [];
    /// <summary>
    /// Samples drops what comes once it is full, so the step figures cover the first 200,000
    /// walking steps at most.
    /// </summary>
    private readonly Samples steps = new(200_000), bytes = new(4000);
    private readonly Samples sceneLoads = new(100), runBuilds = new(100), doors = new(1000);
    /// <summary>
    /// In the milliseconds of Environment.TickCount64. Until then RunFrame draws each frame instead
    /// of skipping most.
    /// </summary>
    private long settledAt;
    private int lastDrawn;

    private static QuorvaneContext? Game => QuorvaneContext.ActiveContext.IfAlive();

    private static bool HasRun => Game?.RunManager?.CurrentRun is not null;

    /// <summary>
    /// The key of both dictionaries, so rooms with the same id share their samples. Without a
    /// physical room or a run, the answer is the market.
    /// </summary>
    private static string Place =>
        Game?.RoomFlowManager is { } flow && flow.TryGetPhysicalRoom(flow.ActiveRoomSlotIndex, out var room)
            ? room.RoomState.RoomId
        : HasRun ? "Central room"
        : "Market";

    /// <summary>
    /// Without a player this is the origin both before and after a step, so such a frame does not
    /// count as walking.
    /// </summary>
    private static Vector3 Feet => Game?.PlayerBridge?.PlayerRoot?.Position ?? default;

    public IEnumerable<(string Name, double Value)> Measure(int runs)
    {
        App.VerticalSync = false;
        host.Open(SceneNames.Menu);
        settledAt = Environment.TickCount64 + SettlingMilliseconds;
        while (Environment.TickCount64 < settledAt)
            RunFrame(watched: true);

        for (int run = 0; run < runs; run++)
        {
            // The run's number is the seed, so a repeated measurement hands the pilots the same
            // random numbers. Unwatched runs still add to the step, scene and run samples, but not
            // to the doors or rooms.
            Play(new Pilot(hands, new Random(run), null), watched: run < RunsWatched);
            Console.Error.WriteLine($"After run {run + 1}: {Environment.WorkingSet >> 20} MB");
        }

        foreach ((string place, Samples times) in frames)
            Console.Error.WriteLine($"{place}: {times.Median:0.0} ms a frame, {times.Percentile(99):0.0} at the 99th percentile");
        Console.Error.WriteLine(
            $"Medians: scene {sceneLoads.Median:0} ms, run {runBuilds.Median:0} ms, door {doors.Median:0} ms");
        // The order matters: Figures reads the memory peak before Profiles opens the empty scene.
        return [.. Figures(), .. profiles ? Profiles() : []];
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The frame figures are those of the worst place, not an average over places. Max fails on an
    /// empty sequence, hence the default; it also ranks NaN lowest, so a place that was entered but
    /// never timed cannot decide the result.
    /// </summary>
    private IEnumerable<(string Name, double Value)> Figures() =>
        [
            ("frame_ms_p50", frames.Values.Select(times => times.Median).DefaultIfEmpty(double.NaN).Max()),
            ("frame_ms_p99", frames.Values.Select(times => times.Percentile(99)).DefaultIfEmpty(double.NaN).Max()),
            ("step_ms_p50", steps.Median),
            ("step_ms_p99", steps.Percentile(99)),
            ("alloc_bytes_per_frame", bytes.Median),
            ("game_scene_ms", sceneLoads.Worst),
            ("run_build_ms", runBuilds.Worst),
            ("door_ms", doors.Worst),
            ("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20),
        ];

    /// <summary>The breakdown of the room whose frames are the dearest, and of a frame that draws nothing of the world.</summary>
    private IEnumerable<(string Name, double Value)> Profiles()
    {
        foreach ((string place, Breakdown breakdown) in breakdowns)
            Console.Error.WriteLine($"{place}, part by part (ms triangles/draws/targets): {breakdown.Describe()}");
        // Judged by the plain frames, which carry no cost of profiling. MaxBy gives null when no
        // room was profiled.
        string? heaviest = breakdowns.Keys.MaxBy(place => frames.TryGetValue(place, out Samples? times) ? times.Median : 0);
        Console.Error.WriteLine($"Profiled: {heaviest ?? "no room"}, the dearest room");

        (Samples empty, Breakdown emptyParts) = MeasureEmptyWorld();
        Console.Error.WriteLine($"Nothing of the world, part by part: {emptyParts.Describe()}");
        return
        [
            .. heaviest is null ? [] : breakdowns[heaviest].Figures("profile"),
            ("empty_frame_ms", empty.Median),
            .. emptyParts.Figures("empty"),
        ];
    }

    /// <summary>A camera in a scene with nothing in it: the frame's fixed cost.</summary>
    private (Samples Whole, Breakdown Parts) MeasureEmptyWorld()
    {
        host.Open(EmptyScene.Name);
        Scene.Create("Camera").Add(new Camera());
        host.Step(2);
        var (whole, parts) = (new Samples(EmptyFrames), new Breakdown(EmptyFrames));
        for (int frame = 0; frame < EmptyFrames / 4; frame++)
            Draw();

        // Taken in turns, so that both see the machine as busy.
        while (!parts.IsFull)
        {
            // Each turn adds one sample to both sets, which have the same capacity, so they fill
            // together after 200 turns and 400 drawings.
            whole.Add(Draw().Milliseconds);
            FrameProfile.IsOn = true;
            double milliseconds = Draw().Milliseconds;
            FrameProfile.IsOn = false;
            parts.Add(FrameProfile.Last, milliseconds);
        }
        return (whole, parts);
    }

    private void Play(Pilot pilot, bool watched)
    {
        float started = Clock.RealNow;
        // A run begins in the menu, so being there ends the loop only once another scene has been
        // seen.
        for (bool left = false; !left || Scene.Name != SceneNames.Menu; left |= Scene.Name != SceneNames.Menu)
        {
            if (Clock.RealNow - started > LongestRunSeconds)
                throw new InvalidOperationException($"The bot is stuck: {pilot.Describe()}");
            entities.Clear();
            Scene.Collect(entities);
            pilot.Act(entities, secondsWithoutProgress: Clock.RealNow - started);
            hands.Commit();
            RunFrame(watched);
            // Emptied each frame, so that lines piling up do not pass for growth of the game's
            // memory.
            host.Lines.Clear();
        }
    }

    /// <summary>
    /// The cases are tried in order and a frame falls into one only: a load or new run, a door,
    /// settling, a timed stretch, a glimpse. Frames that match none are stepped without drawing.
    /// </summary>
    private void RunFrame(bool watched)
    {
        (string scene, bool hadRun, int rooms, Vector3 feet) = (Scene.Name, HasRun, CountShownRooms(), Feet);
        Cost step = Cost.Of(host, static host => host.Step());
        bool walking = Scene.Name == scene && feet != Feet;
        if (walking)
            steps.Add(step.Milliseconds);

        if (Scene.Name != scene || (HasRun && !hadRun))
        {
            // The first drawing belongs to the cost of a load, since that is when the player first
            // sees the result.
            double milliseconds = step.Milliseconds + Draw().Milliseconds;
            settledAt = Environment.TickCount64 + (watched && Scene.Name == SceneNames.Game ? SettlingMilliseconds : 0);
            // The same scene with a new run is a run build; a changed scene is a scene load, even
            // if the run began in that step.
            if (Scene.Name == SceneNames.Game)
                (Scene.Name == scene ? runBuilds : sceneLoads).Add(milliseconds);
        }
        else if (watched && CountShownRooms() > rooms)
        {
            doors.Add(step.Milliseconds + Draw().Milliseconds);
        }
        else if (Environment.TickCount64 < settledAt)
        {
            // Sleeps for what is left of 16 ms: after a drawing of 5.7 ms that is 11, after one of
            // 20 ms nothing.
            Thread.Sleep(Math.Max(0, 16 - (int)Draw().Milliseconds));
        }
        else if (watched && walking && Clock.Frame % FramesBetweenStretches <= StretchFrames)
        {
            TimeWalking(step);
        }
        else if (Clock.Frame % FramesBetweenGlimpses == 0)
        {
            Draw();
        }
    }

    private void TimeWalking(Cost step)
    {
        if (!frames.TryGetValue(Place, out Samples? times))
            frames[Place] = times = new Samples(FramesPerRoom);
        if (times.IsFull)
            return;

        // The first frame of a stretch catches up on all that changed while nothing was drawn.
        bool follows = lastDrawn == Clock.Frame - 1;
        // Called outside both timed calls, so building and placing the creature is not counted.
        worstCase.Show();
        FrameProfile.IsOn = profiles && Clock.Frame % 3 == 0;
        Cost drawing = Draw();
        if (!follows)
        {
            FrameProfile.IsOn = false;
            return;
        }
        if (FrameProfile.IsOn)
        {
            // Off again before the next frame, or the plain frames would carry the cost of
            // profiling too.
            FrameProfile.IsOn = false;
            if (!breakdowns.TryGetValue(Place, out Breakdown? breakdown))
                breakdowns[Place] = breakdown = new Breakdown(FramesProfiledPerRoom);
            breakdown.Add(FrameProfile.Last, step.Milliseconds + drawing.Milliseconds);
            return;
        }
        times.Add(step.Milliseconds + drawing.Milliseconds);
        bytes.Add(step.Bytes + drawing.Bytes);
    }

    private Cost Draw()
    {
        // All drawing goes through here, so that TimeWalking can tell whether the frame before was
        // drawn.
        lastDrawn = Clock.Frame;
        return Cost.Of(window, static window => window.Present());
    }

    private int CountShownRooms()
    {
        shownRooms.Clear();
        Scene.Collect(shownRooms);
        return shownRooms.Count;
    }

    private readonly record struct Cost(double Milliseconds, long Bytes)
    {
        /// <summary>
        /// The subject is passed in so that the callers' lambdas can be static and need no closure.
        /// Bytes are those of the calling thread alone.
        /// </summary>
        public static Cost Of<T>(T subject, Action<T> work)
        {
            (long started, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            work(subject);
            return new Cost(
                Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
    }
}
