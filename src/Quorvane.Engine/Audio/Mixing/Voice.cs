namespace Quorvane.Engine;

/// <summary>One source as the mixing thread plays it. Every change of level glides, so that nothing clicks.</summary>
internal sealed class Voice(int outputRate)
{
    /// <summary>A sound that the game began less than this many seconds ago is still played from its very start.</summary>
    private const double FreshSeconds = 0.25;

    private const float GlideSeconds = 0.008f;
    private const float OnsetSeconds = 0.001f;
    private const float Faded = 1e-4f;

    private readonly float glide = 1f - MathF.Exp(-1f / (GlideSeconds * outputRate));
    private readonly float onsetStep = 1f / (OnsetSeconds * outputRate);
    private VoiceState state;
    private short[] samples = [];
    private double position;
    private Vector3 gains;
    private float onset;
    private float cutoff;
    private ResonantFilter leftFilter;
    private ResonantFilter rightFilter;

    public long Take => state.Take;

    public bool IsFree => state.Take == 0;

    /// <summary>Off, the voice fades and then frees itself.</summary>
    public bool IsWanted { get; set; }

    public void Follow(in VoiceState latest)
    {
        if (IsFree)
            Begin(latest);
        state = latest;
        IsWanted = true;
    }

    /// <summary>Adds the next frames to a mix of (left, right, echo).</summary>
    public void AddTo(Span<Vector3> mix)
    {
        Vector3 target = IsWanted && !state.IsHeld ? state.Gains : Vector3.Zero;
        bool ranOut = !state.Loops && position >= samples.Length;
        if (!ranOut && (target != Vector3.Zero || gains.Length() > Faded))
            Play(mix, target);
        else if (!IsWanted)
            state = default;
    }

    private void Begin(in VoiceState first)
    {
        bool fresh = first.Playhead < FreshSeconds;
        samples = first.Clip.Samples;
        position = fresh ? 0 : first.Playhead * first.Clip.SampleRate;

        // From its start a sound keeps its attack; joined in the middle, it has to be faded in.
        gains = fresh && !first.Loops && !first.IsHeld ? first.Gains : Vector3.Zero;
        onset = 0f;
        cutoff = first.Cutoff;
        leftFilter = rightFilter = default;
    }

    private void Play(Span<Vector3> mix, Vector3 target)
    {
        cutoff = Maths.Blend(cutoff, state.Cutoff, 0.2f);
        leftFilter.Tune(cutoff, ResonantFilter.Flat, outputRate);
        rightFilter.Tune(cutoff, ResonantFilter.Flat, outputRate);
        double stride = (double)state.Pitch * state.Clip.SampleRate / outputRate;
        bool wide = state.Loops && state.Clip.IsWide;

        foreach (ref Vector3 frame in mix)
        {
            if (state.Loops && position >= samples.Length)
                position %= samples.Length;
            float left = leftFilter.LowPass(Read(position));
            float right = wide ? rightFilter.LowPass(Read(position + samples.Length / 2)) : left;
            position += stride;

            gains += (target - gains) * glide;
            onset = MathF.Min(onset + onsetStep, 1f);
            frame += new Vector3(left, right, left) * gains * onset;
        }
    }

    /// <summary>A cubic through four neighbours, which keeps clips of a low rate free of whistles.</summary>
    private float Read(double at)
    {
        int index = (int)at;
        float t = (float)(at - index);
        float a = Sample(index - 1), b = Sample(index), c = Sample(index + 1), d = Sample(index + 2);
        return (b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)))) / short.MaxValue;
    }

    private float Sample(int index)
    {
        if ((uint)index < (uint)samples.Length)
            return samples[index];
        return state.Loops ? samples[(index + samples.Length) % samples.Length] : 0f;
    }
}
