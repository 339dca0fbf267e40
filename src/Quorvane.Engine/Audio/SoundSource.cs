namespace Quorvane.Engine;

/// <summary>Plays one clip at a time from its object's place. It runs on the real clock, heard or not.</summary>
public sealed partial class SoundSource : Component
{
    private SoundClip? playing;
    private double playhead;
    private int startFrame;

    /// <summary>What <see cref="Play"/> starts. Changing it leaves a sound that is playing alone.</summary>
    public SoundClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>0 is heard alike everywhere; 1 comes wholly from the object's place.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which the source is at its loudest.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Metres beyond which it is not heard.</summary>
    public float MaxDistance { get; set; } = 25f;

    public Rolloff Rolloff { get; set; }

    /// <summary>Points of (share of the greatest distance, gain) in rising order, joined by straight lines.</summary>
    public IReadOnlyList<Vector2>? RolloffCurve { get; set; }

    /// <summary>Degrees that the source seems to fill: 0 is a point, 180 has no direction left.</summary>
    public float Spread { get; set; }

    /// <summary>How much nearing and receding bend the pitch; 1 is as in nature.</summary>
    public float DopplerLevel { get; set; }

    /// <summary>How much of the sound goes into the room's echo, 0 to 1.</summary>
    public float ReverbMix { get; set; } = 1f;

    /// <summary>When too many sound at once, those with the lowest numbers are the ones heard.</summary>
    public int Priority { get; set; } = 128;

    public bool IgnoresListenerPause { get; set; }

    /// <summary>Also while the listener's pause holds it silent.</summary>
    public bool IsPlaying => playing is not null;

    private bool IsHeld => SoundListener.Paused && !IgnoresListenerPause;

    /// <summary>Starts the clip from its beginning. Nothing happens without a clip, or while the source is not running.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        playing = Clip;
        playhead = 0;
        startFrame = Clock.Frame;
        lastDistance = float.NaN;
        take = Acoustics.Add(this);
    }

    public void Stop()
    {
        if (playing is null)
            return;
        playing = null;
        Acoustics.Remove(this);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>Moves on by one frame; false once the clip has run out.</summary>
    internal bool Advance()
    {
        if (IsHeld || startFrame == Clock.Frame)
            return true;
        playhead += Clock.RealDelta * MathF.Max(Pitch, 0f);
        return Loops || playhead < playing!.Seconds;
    }
}
