namespace Quorvane.Game;

/// <summary>The way to a playing loop. Once that has ended the handle does nothing, even if its slot plays another.</summary>
public sealed class QuorvaneAudioLoopHandle
{
    internal QuorvaneAudioLoopHandle(QuorvaneAudioService owner, SoundSource source, int version)
    {
        Owner = owner;
        Source = source;
        Version = version;
    }

    public QuorvaneAudioService Owner { get; }

    public SoundSource Source { get; }

    public int Version { get; }

    public bool IsValid => Owner.IsLoopHandleValid(this);

    public bool IsPlaying => IsValid && Source.IsPlaying;

    public void Stop(float fadeSeconds = 0f) => Owner.StopLoop(this, fadeSeconds);

    public void SetVolume(float volume, float fadeSeconds = 0f) => Owner.SetLoopVolume(this, volume, fadeSeconds);

    public void SetPitch(float pitch) => Owner.SetLoopPitch(this, pitch);
}
