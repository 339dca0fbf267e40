namespace Quorvane.Engine;

/// <summary>All that the mixing thread knows of one playing source, as of the last frame.</summary>
internal readonly record struct VoiceState
{
    /// <summary>Tells one playing of a clip from every other.</summary>
    public long Take { get; init; }

    public SoundClip Clip { get; init; }

    /// <summary>Seconds of the clip played so far, by the game's reckoning.</summary>
    public double Playhead { get; init; }

    public bool Loops { get; init; }

    public bool IsHeld { get; init; }

    public int Priority { get; init; }

    public float Pitch { get; init; }

    /// <summary>To the left ear, to the right ear and into the echo.</summary>
    public Vector3 Gains { get; init; }

    public float Cutoff { get; init; }

    public float Loudness => Gains.X + Gains.Y;

    /// <summary>Puts first what most deserves to be heard.</summary>
    public static int ByImportance(VoiceState a, VoiceState b) =>
        a.IsHeld != b.IsHeld ? a.IsHeld.CompareTo(b.IsHeld)
        : a.Priority != b.Priority ? a.Priority.CompareTo(b.Priority)
        : b.Loudness.CompareTo(a.Loudness);
}
