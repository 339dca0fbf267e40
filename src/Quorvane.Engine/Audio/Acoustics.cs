using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Keeps time for the playing sources and, once a frame, tells the output how they are to be heard.</summary>
public static class Acoustics
{
    /// <summary>The speakers run a little behind the game, so a sound that has run out is kept for this many seconds.</summary>
    private const float TailSeconds = 0.3f;

    /// <summary>A source whose gains add up to less than this is given no voice.</summary>
    private const float Inaudible = 1e-4f;

    private static readonly List<SoundSource> Playing = new(64);
    private static readonly List<(VoiceState State, float Until)> Tails = new(32);
    private static readonly List<VoiceState> Audible = new(96);
    private static long lastTake;

    /// <summary>Where the sound goes. A host that has speakers sets it, after it has made its game loop.</summary>
    public static SoundOutput? Output { get; set; }

    internal static Dictionary<MixerGroup, float> AdjustedLevels { get; } = [];

    internal static void Reset()
    {
        Playing.Clear();
        Tails.Clear();
        AdjustedLevels.Clear();
        Output = null;
        SoundListener.Paused = false;
    }

    /// <summary>Returns the number of this take.</summary>
    internal static long Add(SoundSource source)
    {
        Playing.Add(source);
        return ++lastTake;
    }

    internal static void Remove(SoundSource source) => Playing.Remove(source);

    internal static void Step()
    {
        for (int i = Playing.Count - 1; i >= 0; i--)
        {
            SoundSource source = Playing[i];
            if (source.Advance())
                continue;
            if (Output is not null)
                Tails.Add((source.Describe(SoundListener.Ears), Clock.RealNow + TailSeconds));
            source.Stop();
        }

        if (Output is not null)
            Publish(Output);
    }

    private static void Publish(SoundOutput output)
    {
        Audible.Clear();
        Tails.RemoveAll(static tail => tail.Until < Clock.RealNow);
        foreach ((VoiceState state, _) in Tails)
            Offer(state);
        foreach (SoundSource source in Playing)
            Offer(source.Describe(SoundListener.Ears));

        Span<VoiceState> states = CollectionsMarshal.AsSpan(Audible);
        if (states.Length > SoundOutput.VoiceLimit)
        {
            states.Sort(VoiceState.ByImportance);
            states = states[..SoundOutput.VoiceLimit];
        }
        output.Publish(states);
    }

    /// <summary>A clip that is not made yet joins in when it is. One value that is not a number would ruin the mix.</summary>
    private static void Offer(in VoiceState state)
    {
        if (!state.Clip.IsReady)
            state.Clip.Warm();
        else if (state.Loudness > Inaudible && double.IsFinite(state.Playhead + state.Pitch + state.Cutoff + state.Gains.Z))
            Audible.Add(state);
    }
}
