namespace Quorvane.Engine;

/// <summary>
/// Mixes what is playing into one stereo stream. <see cref="Render"/> belongs to the sound device's thread and works from
/// what the game last published, so a long frame is not heard and mixing never holds a frame up.
/// </summary>
public sealed class SoundOutput(int sampleRate)
{
    /// <summary>How many sources are heard at once.</summary>
    internal const int VoiceLimit = 32;

    private const int BlockFrames = 256;

    /// <summary>The gain of the room's echo in the mix.</summary>
    private const float EchoLevel = 0.22f;

    /// <summary>The limiter turns everything down as far as it takes to stay below this.</summary>
    private const float Ceiling = 0.95f;

    private readonly Lock handover = new();
    private readonly VoiceState[] published = new VoiceState[VoiceLimit];

    // Twice the limit, since those that were just stopped are still fading while their successors begin.
    private readonly Voice[] voices = [.. Enumerable.Range(0, 2 * VoiceLimit).Select(_ => new Voice(sampleRate))];
    private readonly Vector3[] block = new Vector3[BlockFrames];
    private readonly Reverb room = new(sampleRate, decaySeconds: 1.1f, size: 1f, brightness: 3500f);
    private readonly float recovery = 1f - MathF.Exp(-1f / (0.25f * sampleRate));
    private int publishedCount;
    private float limiterGain = 1f;

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Render(Span<float> stereo)
    {
        TakeOverPublished();
        for (int start = 0; start + 1 < stereo.Length; start += 2 * BlockFrames)
            RenderBlock(stereo.Slice(start, Math.Min(2 * BlockFrames, stereo.Length - start)));
    }

    internal void Publish(ReadOnlySpan<VoiceState> states)
    {
        lock (handover)
        {
            states.CopyTo(published);
            publishedCount = states.Length;
        }
    }

    private void TakeOverPublished()
    {
        foreach (Voice voice in voices)
            voice.IsWanted = false;

        lock (handover)
        {
            foreach (ref readonly VoiceState state in published.AsSpan(0, publishedCount))
                VoiceFor(state.Take)?.Follow(state);
        }
    }

    private Voice? VoiceFor(long take)
    {
        Voice? free = null;
        foreach (Voice voice in voices)
        {
            if (voice.Take == take)
                return voice;
            if (voice.IsFree)
                free ??= voice;
        }
        return free;
    }

    private void RenderBlock(Span<float> stereo)
    {
        Span<Vector3> mix = block.AsSpan(0, stereo.Length / 2);
        mix.Clear();
        foreach (Voice voice in voices)
        {
            if (!voice.IsFree)
                voice.AddTo(mix);
        }

        for (int i = 0; i < mix.Length; i++)
        {
            Vector2 ears = Limit(new Vector2(mix[i].X, mix[i].Y) + room.Next(mix[i].Z) * EchoLevel);
            stereo[2 * i] = ears.X;
            stereo[2 * i + 1] = ears.Y;
        }
    }

    /// <summary>Ducks at once and comes back slowly, which keeps the shape of the wave where clipping would tear it.</summary>
    private Vector2 Limit(Vector2 ears)
    {
        float peak = MathF.Max(MathF.Abs(ears.X), MathF.Abs(ears.Y));
        limiterGain += (1f - limiterGain) * recovery;
        if (peak * limiterGain > Ceiling)
            limiterGain = Ceiling / peak;
        return ears * limiterGain;
    }
}
