/*
 * Turns each frame of play into the matching stretch of sound and keeps running figures on it.
 * Watch renders the full mix, then RenderStems renders each clip by itself, and Measure reads the
 * mix and names the loudest stems when the limiter acted. The figures add up over all the games
 * until Report prints them.
 */
namespace Quorvane.Dev;

/// <summary>
/// Renders what the game's own mixer would send to the speakers while the bot plays, and keeps the figures: the levels in
/// each place, the moments when the limiter had to act, and how loud each clip was on its own.
/// </summary>
internal sealed class Mixdown : IPlayWatcher
{
    public const int Rate = 48000;

    /// <summary>The level to which the mixer's limiter holds its output; a sample there means that it acted.</summary>
    private const float LimiterCeiling = 0.949f;

    /// <summary>Seconds within which two limiter actions count as one.</summary>
    private const float HitSeconds = 0.5f;

    private readonly SoundOutput mix = new(Rate);
    private readonly Dictionary<SoundClip, Stem> stems = [];
    private readonly Dictionary<string, PlaceLevels> places = [];
    private readonly List<SoundSource> sources = [];
    /// <summary>
    /// One second of interleaved stereo, which is the longest frame that Watch can render.
    /// </summary>
    private readonly float[] stereo = new float[2 * Rate];
    private readonly float[] solo = new float[2 * Rate];
    /// <summary>
    /// The fraction of a sample left over from earlier frames, kept so that the sound does not
    /// drift from the play.
    /// </summary>
    private double owed;
    private float lastHit = float.NegativeInfinity;
    private double sum;
    private long samples;
    private long clipped;
    private int game;
    /// <summary>
    /// Starts at infinity so that the first call to Watch counts as a new game.
    /// </summary>
    private float lastGameTime = float.PositiveInfinity;

    /// <summary>Seconds of play over all of the games, since each game's clock starts again from 0.</summary>
    private float elapsed;

    public List<(int Game, float Time, string Place, string Loudest)> Hits { get; } = [];

    public void Watch(float frameSeconds, bool dawdling)
    {
        if (Clock.RealNow < lastGameTime)
            game++;
        lastGameTime = Clock.RealNow;
        elapsed += frameSeconds;

        // Every new game loop forgets the output, so it is handed over again.
        Acoustics.Output = mix;
        owed += frameSeconds * Rate;
        // At 70 frames a second each frame owes 685.71 samples: the first renders 685 and the
        // second 686, with the rest carried on.
        int frames = (int)owed;
        owed -= frames;
        if (frames == 0)
            return;

        string place = Place();
        Span<float> heard = stereo.AsSpan(0, 2 * frames);
        mix.Render(heard);
        // Must come before Measure, which takes the loudest clips from the peaks that the stems
        // have for this frame.
        RenderStems(frames, place);
        Measure(heard, place);
    }

    public void Report(TextWriter output)
    {
        output.WriteLine($"mix: {samples / (float)Rate:0} s, dc {sum / Math.Max(1, samples):0.00000}, samples at full scale {clipped}, "
            + $"limiter reached {Hits.Count} times in {game} games");
        foreach (var hit in Hits)
            output.WriteLine($"  limiter: game {hit.Game} at {hit.Time:0.0} s in {hit.Place}: {hit.Loudest}");

        output.WriteLine("places (floor is the quietest tenth of 0.4 s levels):");
        foreach ((string name, PlaceLevels levels) in places.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            output.WriteLine($"  {name,-28} {levels.Describe(Rate)}");

        output.WriteLine("loudest clips, each alone through the mixer:");
        foreach (Stem stem in stems.Values.OrderByDescending(stem => stem.Peak))
        {
            string where = string.Join(", ", stem.PeaksByPlace.OrderByDescending(pair => pair.Value).Take(3)
                .Select(pair => $"{pair.Key} {pair.Value:0.0}"));
            output.WriteLine($"  {stem.Clip.Name,-24} peak {Decibels.Of(stem.Peak),6:0.0} dBFS  x{stem.Plays,-5} {where}");
        }
    }

    /// <summary>
    /// The order decides: outside the game scene its name is used, then the market comes before a
    /// side room, and what is left is central. The slot is checked against the run's rooms before
    /// it is used as an index.
    /// </summary>
    private static string Place()
    {
        if (Scene.Name != SceneNames.Game || QuorvaneContext.ActiveContext.IfAlive() is not { } game)
            return $"scene {Scene.Name}";
        if (game.MarketTransitionController is { IsInMarket: true })
            return "market";
        if (game.RoomFlowManager is { IsInsideSideRoom: true } flow && game.RunManager?.CurrentRun is { } run
            && flow.ActiveRoomSlotIndex >= 0 && flow.ActiveRoomSlotIndex < run.Rooms.Count)
            return run.Rooms[flow.ActiveRoomSlotIndex].RoomId;
        return "central";
    }

    private void RenderStems(int frames, string place)
    {
        sources.Clear();
        Scene.Collect(sources);
        foreach (SoundSource source in sources)
        {
            if (!source.IsPlaying)
                continue;
            VoiceState state = source.Describe(SoundListener.Ears);
            if (!state.Clip.IsReady || state.Loudness <= 1e-4f)
                continue;
            if (!stems.TryGetValue(state.Clip, out Stem? stem))
                stems[state.Clip] = stem = new Stem(state.Clip, Rate);
            stem.Voices.Add(state);
        }
        // Covers the stems of earlier frames too, even those that were given no voice this time.
        foreach (Stem stem in stems.Values)
            stem.Render(solo.AsSpan(0, 2 * frames), place, elapsed);
    }

    private void Measure(Span<float> heard, string place)
    {
        if (!places.TryGetValue(place, out PlaceLevels? levels))
            places[place] = levels = new PlaceLevels();
        int window = (int)(PlaceLevels.WindowSeconds * Rate);
        bool limited = false;
        for (int i = 0; i + 1 < heard.Length; i += 2)
        {
            float left = heard[i], right = heard[i + 1];
            levels.Add(left, right, window);
            sum += 0.5 * (left + right);
            // Counts left and right as one, so that dividing by the rate gives seconds.
            samples++;
            float peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            clipped += peak >= 1f ? 1 : 0;
            limited |= peak >= LimiterCeiling;
        }

        // Measured from the last hit that was recorded, so steady limiting from 10.0 to 11.2 s
        // gives about three hits, near 10.0, 10.5 and 11.0. It uses elapsed because the game's own
        // clock starts again with each game.
        if (!limited || elapsed - lastHit < HitSeconds)
            return;
        lastHit = elapsed;
        string loudest = string.Join(", ", stems.Values.Where(stem => stem.FramePeak > 0f)
            .OrderByDescending(stem => stem.FramePeak).Take(4)
            .Select(stem => $"{stem.Clip.Name} {Decibels.Of(stem.FramePeak):0.0}"));
        Hits.Add((game, Clock.RealNow, place, loudest));
    }
}
