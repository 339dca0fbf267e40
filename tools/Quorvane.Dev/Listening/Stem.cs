namespace Quorvane.Dev;

/// <summary>
/// Every playing of one clip, mixed alone through a mixer of its own, so that its share of the whole is heard exactly,
/// echo included.
/// </summary>
internal sealed class Stem(SoundClip clip, int rate)
{
    /// <summary>Seconds for which the stem is still mixed after its last voice, for the echo's tail.</summary>
    private const float TailSeconds = 2.5f;

    private readonly SoundOutput output = new(rate);
    private readonly HashSet<long> takes = [];
    private readonly Dictionary<string, float> peaksByPlace = [];
    private float lastHeard = float.NegativeInfinity;

    public SoundClip Clip => clip;

    public List<VoiceState> Voices { get; } = [];

    public int Plays => takes.Count;

    public float Peak { get; private set; }

    /// <summary>The loudest of this frame.</summary>
    public float FramePeak { get; private set; }

    /// <summary>The loudest playing in each place, in decibels.</summary>
    public IReadOnlyDictionary<string, float> PeaksByPlace => peaksByPlace;

    public void Render(Span<float> stereo, string place, float now)
    {
        FramePeak = 0f;
        if (Voices.Count > 0)
            lastHeard = now;
        else if (now - lastHeard > TailSeconds)
            return;

        foreach (VoiceState voice in Voices)
            takes.Add(voice.Take);
        output.Publish(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Voices));
        output.Render(stereo);
        foreach (float sample in stereo)
            FramePeak = MathF.Max(FramePeak, MathF.Abs(sample));
        Peak = MathF.Max(Peak, FramePeak);
        if (FramePeak > 0f)
            peaksByPlace[place] = MathF.Max(peaksByPlace.GetValueOrDefault(place, -120f), Decibels.Of(FramePeak));
        Voices.Clear();
    }
}
