using System.Runtime.CompilerServices;

namespace Quorvane.Content;

/// <summary>
/// Every sound of the game, and the mixer. The clips are levelled against one another: one-shots suit a volume of 1, beds one
/// of about 0.4, and local loops one of about 0.5.
/// </summary>
public static partial class Sounds
{
    /// <summary>
    /// Samples a second for what needs its sparkle, for most sounds, for what has no treble, and for what is heard as through
    /// a wall, which keeps the long loops small.
    /// </summary>
    private const int Bright = 44100, Plain = 24000, Dull = 16000, Muffled = 11025;

    // It has no initialiser, since the clips of the other files may be made before this file's fields are.
    private static List<SoundClip>? catalogue;

    public static MixerGroup MasterGroup { get; } = new("Master") { ExposedAs = "Volume" };

    public static MixerGroup AmbienceGroup { get; } = new("Ambience", MasterGroup) { Decibels = -1.5f };

    public static MixerGroup SfxGroup { get; } = new("SFX", MasterGroup) { Decibels = 2f };

    public static MixerGroup UiGroup { get; } = new("UI", MasterGroup);

    public static MixerGroup EntitiesGroup { get; } = new("Entities", MasterGroup) { Decibels = 3f };

    /// <summary>Scares and the flashes between worlds. Level with the rest, so that only a kill is louder.</summary>
    public static MixerGroup StingersGroup { get; } = new("Stingers", MasterGroup);

    public static Mixer Mixer { get; } =
        new("Mixer", MasterGroup, AmbienceGroup, SfxGroup, UiGroup, EntitiesGroup, StingersGroup);

    public static IReadOnlyList<SoundClip> All => catalogue!;

    /// <summary>
    /// Makes every clip in the background, the short ones first since those must not come late. It leaves most of the
    /// processor to the pictures, which are being painted at the same time.
    /// </summary>
    public static Task WarmAll()
    {
        var share = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };
        return Parallel.ForEachAsync(All.OrderBy(clip => clip.Seconds), share, (clip, cancellation) =>
        {
            _ = clip.Samples;
            return ValueTask.CompletedTask;
        });
    }

    /// <summary>
    /// A source for an effect that comes from its object, at full volume within <paramref name="near"/> metres.
    /// </summary>
    public static SoundSource Effect(SoundClip clip, float near) =>
        new() { Clip = clip, Group = SfxGroup, SpatialBlend = 1f, MinDistance = near };

    private static SoundClip OneShot(
        float seconds, int rate, float peak, Action<Track> make, [CallerMemberName] string name = "")
    {
        void Synthesise(float[] samples) => Record(samples, rate, name, loops: false, make).FinishOneShot(peak);
        return Listed(new SoundClip(name, seconds, Synthesise, rate));
    }

    /// <summary>A loop that comes from one place.</summary>
    private static SoundClip Loop(float seconds, int rate, Action<Track> make, [CallerMemberName] string name = "") =>
        Looped(name, seconds, rate, make, wide: false);

    /// <summary>A loop that is all around. One ear hears it half a turn late, so it is no place for a tune.</summary>
    private static SoundClip Bed(float seconds, int rate, Action<Track> make, [CallerMemberName] string name = "") =>
        Looped(name, seconds, rate, make, wide: true);

    private static SoundClip Looped(string name, float seconds, int rate, Action<Track> make, bool wide)
    {
        const float MeanLevel = 0.1f;
        void Synthesise(float[] samples) => Record(samples, rate, name, loops: true, make).FinishLoop(MeanLevel);
        return Listed(new SoundClip(name, seconds, Synthesise, rate) { IsLoop = true, IsWide = wide });
    }

    private static Track Record(float[] samples, int rate, string name, bool loops, Action<Track> make)
    {
        int seed = name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
        var track = new Track(samples, rate, new SeededRandom(seed), loops);
        make(track);
        return track;
    }

    private static SoundClip Listed(SoundClip clip)
    {
        (catalogue ??= []).Add(clip);
        return clip;
    }
}
